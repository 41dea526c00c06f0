using System.Globalization;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Rules.Lottery;

/// <summary>The names and figures that read the same in every language.</summary>
public static class WriteAllCoinData
{
    /// <summary>Stands beside the room types for the page that gathers several of them; no room has it.</summary>
    public const int QuickBet = 14;

    /// <summary>The name of a market; empty for an unknown one.</summary>
    public static string JudgeCountry(int countryType) => (enCountryType)countryType switch
    {
        enCountryType.INDOLOTERE => "INDOLOTERE 11.30",
        enCountryType.KOREA => "KOREA",
        enCountryType.CHINA4D => "CHINA4D",
        enCountryType.SINGAPORE => "SINGAPORE",
        enCountryType.SINGAPORE49 => "SINGAPORE49",
        enCountryType.INDOLOTERE1730 => "INDOLOTERE 17.30",
        _ => "",
    };

    /// <summary>The name of a family of bets.</summary>
    public static string GetGameType(int roomType) => (enRoomType)roomType switch
    {
        enRoomType.SPECIALD4_D3_D2 => "4D/3D/2D SPECIAL",
        enRoomType.COLOK_JITU2 => "COLOK JITU",
        enRoomType.COLOK_BEBAS => "COLOK BEBAS",
        enRoomType.COLOK_BEBAS_2D => "COLOK BEBAS 2D",
        enRoomType.COLOK_NAGA => "COLOK NAGA",
        enRoomType.SHIO => "SHIO",
        enRoomType.TENGAH_TEPI => "TENGAH TEPI",
        enRoomType.DASAR => "DASAR",
        enRoomType.D5050 => "50-50",
        enRoomType.SILANG_HOMO => "SILANG HOMO",
        enRoomType.KEMBANG_KEMPIS => "KEMBANG KEMPIS",
        enRoomType.KOMBINASI => "KOMBINASI",
        (enRoomType)QuickBet => "QUICK BET",
        _ => "4D/3D/2D",
    };

    /// <summary>Odds as "9.5x".</summary>
    public static string WirteOddsNum(int odds) => Price.Ratio(odds).ToString("G7", CultureInfo.InvariantCulture) + "x";

    /// <summary>Odds as "0.950".</summary>
    public static string WriteOddsQuickGame(int odds) => Price.Ratio(odds).ToString("F3", CultureInfo.InvariantCulture);
}
