/*
 * Turns a recorded bet into something to show, either words or dice faces. Describe picks the
 * reading by game id: roulette bets are looked up among the areas of its layouts, while dice bets
 * are mostly decoded from the digits of their start. NameOf gives the words for an area and serves
 * both roulette and Sic Bo. A dice bet that cannot be read comes back with default words and no
 * faces.
 */
using OglokType = Lantern.Protocol.OGLOKProto.enOddsType;
using SicBoType = Lantern.Protocol.SICBOProto.enOddsType;

namespace Lantern.Games.Tables.Pages;

/// <summary>How a recorded bet is shown: in words, or as faces.</summary>
public static class BetNames
{
    const string Unknown = "error";

    /// <summary>The dice of a game; none for one without.</summary>
    public static FaceSet? FacesOf(string gameId) => gameId switch
    {
        OglokModule.GameId => FaceSet.SymbolDice,
        SicBoModule.GameId => FaceSet.Pips,
        _ => null,
    };

    /// <summary>
    /// Faces are filled only for the two games that FacesOf has a set for, and the history dialogue
    /// relies on this when it draws them. Callers should test the faces first, since the words are
    /// then left at default.
    /// </summary>
    public static (Phrase Words, int[] Faces) Describe(string gameId, oneBet bet) => gameId switch
    {
        RouletteModule.GameId => (GetBetTypeNameByOneBet(bet), []),
        OglokModule.GameId => OfOglok((OglokType)bet.betType, bet.betStart),
        SicBoModule.GameId => OfSicBo((SicBoType)bet.betType, bet.betStart),
        _ => (default, []),
    };

    /// <summary>The name of a roulette bet. Only the starts that the boards send have one.</summary>
    static Phrase GetBetTypeNameByOneBet(oneBet bet)
    {
        // A single number is its own name, so it needs no search through the layouts.
        if (bet.betType == (int)enOddsType.enOdds_straightSingle)
            return Digits(bet.betStart);

        // Type and start must both match; if several layouts hold such an area, the first one
        // found names the bet.
        var area = RouletteLayout.All.SelectMany(layout => layout.Areas)
            .FirstOrDefault(area => (area.BetType, area.BetStart) == (bet.betType, bet.betStart));
        // NameOf counts on from a first key, so keys of one group must stay consecutive: a dozen
        // with start 13 gives 13 / 12 = 1, the key after FIRSTTWELVE.
        return area is null ? Unknown : NameOf(area);
    }

    /// <summary>The name of an area that is known by a word or by its number.</summary>
    public static Phrase NameOf(BetArea area) => area.Kind switch
    {
        AreaKind.Red => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_RED,
        AreaKind.Black => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_BLACK,
        AreaKind.Small => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_SMALL,
        AreaKind.Big => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_BIG,
        AreaKind.Even => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_EVEN,
        AreaKind.Odd => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_ODD,
        AreaKind.BigEven => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_BIGEVEN,
        AreaKind.BigOdd => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_BIGODD,
        AreaKind.SmallEven => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_SMALLEVEN,
        AreaKind.SmallOdd => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_SMALLODD,
        AreaKind.Column => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_TWOTOONE1 + (area.BetStart - 1),
        AreaKind.Head => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_HEAD0 + (area.BetStart / 10),
        AreaKind.Dozen => KEY_GAME7_HISTORY_DETAIL_BET_TYPE_FIRSTTWELVE + (area.BetStart / 12),
        _ => (Phrase)Digits(area.BetStart),
    };

    /// <summary>
    /// Combinations pack one face into each decimal digit: a group start of 3456 gives 3, 4, 5, 6,
    /// and a two-face start of 25 gives 2, 5.
    /// </summary>
    static (Phrase, int[]) OfOglok(OglokType type, int start) => type switch
    {
        OglokType.enOdds_1In6 => (default, [start]),
        OglokType.enOdds_3sameIn1 => (enLanguage_OGLOK.KEY_GAME12_AREA_ANY_TRIPLE, []),
        OglokType.enOdds_3sameIn6 => (default, [start, start, start]),
        OglokType.enOdds_2sameIn6 => (default, [start, start]),
        OglokType.enOdds_3In4 => (default, [start / 1000, start / 100 % 10, start / 10 % 10, start % 10]),
        OglokType.enOdds_2In15 => (default, [start / 10, start % 10]),
        _ => (default, []),
    };

    /// <summary>
    /// The totals from 4 to 17 are caught as one range and shown by their start; types not listed
    /// are looked up in a layout made without a room.
    /// </summary>
    static (Phrase, int[]) OfSicBo(SicBoType type, int start) => type switch
    {
        SicBoType.enOdds_1In6 => (default, [start]),
        SicBoType.enOdds_3sameIn1 => (enLanguage_SICBO.KEY_GAME13_AREA_ANY_TRIPLE, []),
        SicBoType.enOdds_3sameIn6 => (default, [start, start, start]),
        SicBoType.enOdds_2sameIn6 => (default, [start, start]),
        SicBoType.enOdds_2In15 => (default, [start / 10, start % 10]),
        >= SicBoType.enOdds_addAll_4 and <= SicBoType.enOdds_addAll_17 => (Digits(start), []),
        _ => (new SicBoLayout(null).AreaOf((int)type, start) is { } area ? NameOf(area) : default, []),
    };
}
