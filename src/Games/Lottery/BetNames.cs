using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery;

/// <summary>The words for what a bet is about; each is empty for a bet type that has none.</summary>
public static class BetNames
{
    /// <summary>"4D", "2D Front" and so on, the position in COLOK JITU, and "N/A" for digits that make no bet.</summary>
    public static string Type(int betType) => BetTypes.Plain(betType) switch
    {
        enBetType.D4 => "4D",
        enBetType.D3 => "3D",
        >= enBetType.D2Front and <= enBetType.D2Rear => LocManager.GetText(KEY_GAMETYPE_2DFRONT + BetTypes.PositionOf(betType)),
        >= enBetType.JITU_A and <= enBetType.JITU_D => Position(BetTypes.PositionOf(betType)),
        _ => betType == BetTypes.Invalid ? "N/A" : "",
    };

    /// <summary>What a bet without a number guesses: its sign, its half, its trait or its kind of pair.</summary>
    public static string Guess(int betType) => (BetTypes.RoomOf(betType), BetTypes.KindOf(betType)) switch
    {
        (enRoomType.SHIO, var sign) => LocManager.GetText(KEY_GAMETYPE_MOUSE + sign),
        (enRoomType.TENGAH_TEPI, var half) => LocManager.GetText(KEY_GAMETYPE_MIDDLE + half),
        (enRoomType.DASAR or enRoomType.D5050 or enRoomType.KOMBINASI, var trait) => LocManager.GetText(KeyOf((Trait)trait)),
        (enRoomType.SILANG_HOMO, 0) => "SILANG",
        (enRoomType.SILANG_HOMO, _) => "HOMO",
        (enRoomType.KEMBANG_KEMPIS, 0) => "KEMBANG",
        (enRoomType.KEMBANG_KEMPIS, 1) => "KEMPIS",
        (enRoomType.KEMBANG_KEMPIS, _) => "KEMBAR",
        _ => "",
    };

    /// <summary>
    /// What a bet without a number guesses, and where: 50-50 and KOMBINASI name the digit before the guess, SILANG HOMO and
    /// KEMBANG KEMPIS the pair after it.
    /// </summary>
    public static string Placed(int betType) => BetTypes.RoomOf(betType) switch
    {
        enRoomType.D5050 => $"{FiftyFiftyPosition(BetTypes.PositionOf(betType))} {Guess(betType)}",
        enRoomType.KOMBINASI => $"{Position(BetTypes.PositionOf(betType))} {Guess(betType)}",
        enRoomType.SILANG_HOMO or enRoomType.KEMBANG_KEMPIS => $"{Guess(betType)} {Pair(BetTypes.PositionOf(betType))}",
        _ => Guess(betType),
    };

    /// <summary>The name of one of the four digits.</summary>
    public static string Position(int position) => position switch
    {
        0 => "As",
        1 => "Kop",
        2 => LocManager.GetText(KEY_GAMETYPE_Head),
        3 => LocManager.GetText(KEY_GAMETYPE_Tail),
        _ => "",
    };

    // 50-50 writes the first two digits in capitals.
    static string FiftyFiftyPosition(int position) => position < 2 ? Position(position).ToUpperInvariant() : Position(position);

    /// <summary>Front, middle or rear.</summary>
    public static string Pair(int pair) => LocManager.GetText(KEY_GAMETYPE_FRONT + pair);

    public static enLanguage_Lottery KeyOf(Trait trait) => trait switch
    {
        Trait.Big => KEY_GAMETYPE_Big,
        Trait.Small => KEY_GAMETYPE_Small,
        Trait.Odd => KEY_GAMETYPE_ODD,
        _ => KEY_GAMETYPE_Even,
    };
}
