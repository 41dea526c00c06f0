using System.Globalization;

namespace Lantern.Games.Tables.Dealer;

/// <summary>The timings and the forms of figures that all dealer tables share.</summary>
public static class UIGame7Config
{
    /// <summary>How long the board tilts, the bar slides, an amount counts, a chip flies and a light blinks.</summary>
    public const float TweenTime = 0.5f;

    /// <summary>An amount in whole thousands, the rest cut off: 1,999 is "1k".</summary>
    public static string GetKg(long iValue) => iValue < 1000 ? Digits(iValue) : MoneyConvert.GetThousandsSeparator(iValue / 1000) + "k";

    public static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string RangeText(long min, long max) => $"{GetKg(min)}-{GetKg(max)}";

    /// <summary>Odds in their shortest form, such as "35" or "0.95".</summary>
    public static string OddsText(float odds) => odds.ToString(CultureInfo.InvariantCulture);

    /// <summary>What one chip wins, such as "1 : 35".</summary>
    public static Phrase PayoutText(float odds) => Phrase.Of(() => LocManager.Format(KEY_GAME7_PAYOUT_TYPE_VALUE, "1", OddsText(odds)));

    /// <summary>The full name of one of the dealer tables' pictures.</summary>
    public static string Art(string name) => $"{GameConfig.GAME_NAME_NUMBERGAME}/{name}";

    /// <summary>The name of a table of any dealer game; empty for a game or a wheel that there is not.</summary>
    public static Phrase TableTitle(string gameId, int roomType) => (gameId, (enRoomType)roomType) switch
    {
        (RouletteModule.GameId, enRoomType.enRoomType_24ball) => KEY_GAME7_LOBBY_TABLE_TITLE_24,
        (RouletteModule.GameId, enRoomType.enRoomType_36ball) => KEY_GAME7_LOBBY_TABLE_TITLE_36,
        (RouletteModule.GameId, enRoomType.enRoomType_50ball) => KEY_GAME7_LOBBY_TABLE_TITLE_50,
        (OglokModule.GameId, _) => enLanguage_OGLOK.KEY_GAME12_TITLE,
        (SicBoModule.GameId, _) => enLanguage_SICBO.KEY_GAME13_TITLE,
        _ => default(Phrase),
    };
}
