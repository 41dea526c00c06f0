/*
 * Builds the one settings object that makes the shared Bandar table and rooms play as AduQ.
 * AduQModule returns it as its Profile, and UIRoomBanderADQPage passes it to its base page. The
 * rule sheets are handed over as a method, so none is made while the profile is being built.
 */
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Bandar;
using static Lantern.Client.Resources.enSound_BanderADuQ;
using static Lantern.Games.Bandar.AduQ.enLanguage_BanderADuQ;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Bandar.AduQ;

/// <summary>AduQ: BandarQ's tiles at the room's one stake, which the server places; the hands turn early, and there are no ties.</summary>
public static class AduQProfile
{
    /// <summary>
    /// Created once and shared by the module and the room page. Look and Peek name the same sound,
    /// so replacing that entry changes both.
    /// </summary>
    public static BandarProfile Instance { get; } = new()
    {
        RoomFigureSize = Rooms.RoomFigures.ByStake,
        GameId = AduQModule.GameId,
        Art = "aduq",
        Rules = BandarRules.AduQ,
        Sounds = new(BANDERADuQ_BG, BANDERADuQ_UICLOSE, BANDERADuQ_UICLICK, BANDERADuQ_TIME, BANDERADuQ_PLAYRSELF, BANDERADuQ_WIN, BANDERADuQ_START)
        {
            Look = BANDERADuQ_SEE,
            Slam = BANDERADuQ_LOST,
            Peek = BANDERADuQ_SEE,
        },
        Hands = TileStyle.Instance,
        Title = KEY_GAME10BDADuQ_TITLE,
        Func = enFunc.enFunc_BanderADuQ,
        HistoryCommand = ClientCommand.CMD_QUERY_GAMEHISTORY_ADUQ,
        RuleSheets = Sheets,
        QuickSeatCounts = [5, 9],
        HasSetStakes = true,
        HasBandarBuyIn = false,
        StripMarks = [null, "bandar", "players", "none"],
        CoverLiftsAt = new(60, 70),
        SetsAsideNearRest = false,
        TallCoverAsideAt = new(200, 110),
        ShowsTotalStake = true,
        TurnsAfterLook = true,
        DelaysWins = true,
        CountsOnlyWins = true,
        ResultRisesAfter = 0.1f,
        ResultSeconds = 15,
        RevealsWithinMs = 7_999,
        ListsOneStake = true,
    };

    /// <summary>
    /// An iterator: its body runs only as the result is enumerated, and each enumeration builds new
    /// sheets.
    /// </summary>
    static IEnumerable<RuleSheet> Sheets()
    {
        // Only the second row's text takes a value, the even pay-out, so it alone needs a
        // formatting lambda; the others pass their keys bare.
        yield return new(KEY_GAME10BDADuQ_TITLE, [
            (KEY_GAME10BDADuQ_TITLE1, [45, 46]),
            (Phrase.Of(() => LocManager.Format(KEY_GAME10BDADuQ_TITLE2, Payout.Even)), [12, 3]),
            (KEY_GAME10BDADuQ_TITLE3, [66]),
        ]);
        yield return new(KEY_GAME10BDADuQ_EXAMPLES, [
            (KEY_GAME10BDADuQ_IFDRAW1, [33, 14]),
            (KEY_GAME10BDADuQ_IFDRAW2, [25, 34]),
        ]);
    }
}
