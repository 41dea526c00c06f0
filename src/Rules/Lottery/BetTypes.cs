using Lantern.Protocol.LotteryProto;
using static Lantern.Protocol.LotteryProto.enBetType;

namespace Lantern.Rules.Lottery;

/// <summary>Makes bet types of a player's picks, and takes them apart again. Positions and pairs count from 0, from the left.</summary>
public static class BetTypes
{
    /// <summary>A position that holds no digit.</summary>
    public const int NoDigit = -1;

    /// <summary>The type of a number without any digit.</summary>
    public const int None = 0;

    /// <summary>The type of digits that make no bet.</summary>
    public const int Invalid = -1;

    /// <summary>The number of a bet whose type says it all.</summary>
    public const string NoNumber = "0";

    public const int Positions = 4;
    public const int Signs = 12;

    const int SpecialOffset = SPECAIL_D4 - D4;

    /// <summary>The 4D/3D/2D type of play mode A that four positions make; else <see cref="None"/> or <see cref="Invalid"/>.</summary>
    public static int OfDigits(ReadOnlySpan<int> digits) => digits switch
    {
        [>= 0, >= 0, >= 0, >= 0] => (int)D4,
        [< 0, >= 0, >= 0, >= 0] => (int)D3,
        [>= 0, >= 0, < 0, < 0] => (int)D2Front,
        [< 0, >= 0, >= 0, < 0] => (int)D2Middle,
        [< 0, < 0, >= 0, >= 0] => (int)D2Rear,
        [< 0, < 0, < 0, < 0] => None,
        _ => Invalid,
    };

    /// <summary>The filled positions, joined without gaps.</summary>
    public static string NumberOf(IEnumerable<int> digits) => string.Concat(digits.Where(digit => digit >= 0));

    /// <summary>A 4D/3D/2D type of mode A as the play mode sends it; any other type is left as it is.</summary>
    public static int InMode(int betType, int playMode) =>
        playMode == (int)enRoomType.SPECIALD4_D3_D2 && RoomOf(betType) == enRoomType.D4_D3_D2 ? betType + SpecialOffset : betType;

    /// <summary>Undoes <see cref="InMode"/>.</summary>
    public static enBetType Plain(int betType) =>
        (enBetType)(RoomOf(betType) == enRoomType.SPECIALD4_D3_D2 ? betType - SpecialOffset : betType);

    public static int Jitu(int position) => (int)JITU_A + position;

    public static int Shio(int sign) => (int)SHIO_Mouse + sign;

    public static int Dasar(Trait trait) => (int)DASAR_Big + (int)trait;

    public static int FiftyFifty(int position, Trait trait) => (int)D5050_A_Big + (4 * position) + (int)trait;

    public static int Kombinasi(int position, Trait trait) => (int)KOMBINASI_A_Big + (4 * position) + (int)trait;

    /// <summary>The kinds are silang and homo.</summary>
    public static int SilangHomo(int pair, int kind) => (int)HOMO_Front_Cross + (2 * pair) + kind;

    /// <summary>The kinds are kembang, kempis and kembar.</summary>
    public static int KembangKempis(int pair, int kind) => (int)KEMPIS_Front_Kembang_big + (3 * pair) + kind;

    /// <summary>The family of a bet type; null for a number that is none, or that only keys the odds of a lesser prize.</summary>
    public static enRoomType? RoomOf(int betType) => (enBetType)betType switch
    {
        >= D4 and <= D2Rear => enRoomType.D4_D3_D2,
        >= SPECAIL_D4 and <= SPECAIL_D2Rear => enRoomType.SPECIALD4_D3_D2,
        >= JITU_A and <= JITU_D => enRoomType.COLOK_JITU2,
        BEBAS => enRoomType.COLOK_BEBAS,
        >= BEBAS_2D_2D and <= BEBAS_2D_4D => enRoomType.COLOK_BEBAS_2D,
        NAGA_3D or NAGA_4D => enRoomType.COLOK_NAGA,
        >= SHIO_Mouse and <= SHIO_Pig => enRoomType.SHIO,
        TEPI_MIDDLE or TEPI_EDGE => enRoomType.TENGAH_TEPI,
        >= DASAR_Big and <= DASAR_Even => enRoomType.DASAR,
        >= D5050_A_Big and <= D5050_D_Even => enRoomType.D5050,
        >= HOMO_Front_Cross and <= HOMO_Rear_Homo => enRoomType.SILANG_HOMO,
        >= KEMPIS_Front_Kembang_big and <= KEMPIS_Rear_Kembar_equal => enRoomType.KEMBANG_KEMPIS,
        >= KOMBINASI_A_Big and <= KOMBINASI_D_Even => enRoomType.KOMBINASI,
        _ => null,
    };

    /// <summary>How many digits a bet of this type names; 0 when it takes <see cref="NoNumber"/>.</summary>
    public static int DigitsOf(int betType) => Plain(betType) switch
    {
        D4 => 4,
        D3 or NAGA_3D or NAGA_4D => 3,
        (>= D2Front and <= D2Rear) or (>= BEBAS_2D_2D and <= BEBAS_2D_4D) => 2,
        (>= JITU_A and <= JITU_D) or BEBAS => 1,
        _ => 0,
    };

    /// <summary>The position of the first, or only, digit that the bet is about; 0 for a bet that may hit anywhere.</summary>
    public static int PositionOf(int betType) => RoomOf(betType) switch
    {
        enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 => Plain(betType) switch
        {
            D3 or D2Middle => 1,
            D2Rear => 2,
            _ => 0,
        },
        enRoomType.COLOK_JITU2 => IndexOf(betType),
        enRoomType.D5050 or enRoomType.KOMBINASI => IndexOf(betType) / 4,
        enRoomType.SILANG_HOMO => IndexOf(betType) / 2,
        enRoomType.KEMBANG_KEMPIS => IndexOf(betType) / 3,
        _ => 0,
    };

    /// <summary>A bet's guess, counted from 0: the sign, the <see cref="Trait"/>, the kind, or middle and edge.</summary>
    public static int KindOf(int betType) => RoomOf(betType) switch
    {
        enRoomType.SHIO or enRoomType.TENGAH_TEPI => IndexOf(betType),
        enRoomType.DASAR or enRoomType.D5050 or enRoomType.KOMBINASI => IndexOf(betType) % 4,
        enRoomType.SILANG_HOMO => IndexOf(betType) % 2,
        enRoomType.KEMBANG_KEMPIS => IndexOf(betType) % 3,
        _ => 0,
    };

    // Every block from COLOK JITU on begins one above a hundred.
    static int IndexOf(int betType) => (betType % 100) - 1;
}
