namespace Lantern.Client.Net;

/// <summary>The variants of the client: the live build, the normal one, and a skin for each row of an edition's table.</summary>
public enum EnPackageName
{
    Normal_Live = -1,
    Normal,
    Huanpi_1,
    Huanpi_2,
    Huanpi_3,
    Huanpi_4,
    Huanpi_5,
    Huanpi_6,
    Huanpi_7,
    Huanpi_8,
    Huanpi_9,
    Huanpi_10,
    Huanpi_11,
    Huanpi_12,
    Huanpi_13,
    Huanpi_14,
    Huanpi_15,
    Huanpi_16,
    Huanpi_11_COPY,
    Huanpi_17,
    Huanpi_18,
    Huanpi_19,
    Huanpi_20,
    Huanpi_21,
    Huanpi_22,
    Huanpi_23,
    Huanpi_24,
}
