namespace Lantern.Protocol.LotteryProto;

/// <summary>The families of bets, which the wire calls rooms; the first two are the play modes A and B.</summary>
public enum enRoomType
{
    D4_D3_D2 = 1,
    SPECIALD4_D3_D2 = 2,
    COLOK_JITU2 = 3,
    COLOK_BEBAS = 4,
    COLOK_BEBAS_2D = 5,
    COLOK_NAGA = 6,
    SHIO = 7,
    TENGAH_TEPI = 8,
    DASAR = 9,
    D5050 = 10,
    SILANG_HOMO = 11,
    KEMBANG_KEMPIS = 12,
    KOMBINASI = 13,
}
