namespace Lantern.Protocol.DrevossaProto;

/// <summary>How the god appears in a spin: not at all, with coins or a rainbow, with the lotus, or with the bagua.</summary>
public enum enGameDisplayResult
{
    enGameDisplay_None = 0,
    enGameDisplay_Normal = 1,
    enGameDisplay_LIANHUA = 2,
    enGameDisplay_DAO = 3,
}
