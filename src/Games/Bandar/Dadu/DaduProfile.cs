/*
 * Builds the one settings object that makes the shared Bandar table and rooms play as Dadu, for
 * DaduModule and UIRoomBanderDaDuPage alike. Its single rule sheet is made on enumeration, with
 * pay-outs and example dice read from the game's rules.
 */
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Bandar;
using static Lantern.Games.Bandar.Dadu.enSound_BanderDaDu;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Bandar.Dadu;

/// <summary>Dadu: two dice a seat, eight chairs; a double six and a 9 pay double.</summary>
public static class DaduProfile
{
    /// <summary>
    /// HistoryFigureSize shrinks long amounts: 9,999,999 won or lost gets 18, 10,000,000 gets 16.
    /// The cast to decimal comes before Abs because the lowest value of a signed integer type has
    /// no positive counterpart there and would overflow.
    /// </summary>
    public static BandarProfile Instance { get; } = new()
    {
        RoomFigureSize = Rooms.RoomFigures.AboveAMillion,
        GameId = DaduModule.GameId,
        Art = "dadu",
        Rules = BandarRules.Dadu,
        Sounds = new(BANDERDADU_BG, BANDERDADU_UICLOSE, BANDERDADU_UICLICK, BANDERDADU_TIME, BANDERDADU_PLAYRSELF, BANDERDADU_WIN, BANDERDADU_START),
        Hands = DiceStyle.Instance,
        Title = KEY_GAME8BDDADU_TITLE,
        Func = enFunc.enFunc_BanderDaDu,
        HistoryCommand = ClientCommand.CMD_QUERY_GAMEHISTORY_BandarDadu,
        RuleSheets = Sheets,
        TellsOnTipsPage = true,
        MarksBandarSeats = true,
        AnswersWatchersChoices = true,
        PlusReachesRoomMost = true,
        HistoryFigureSize = win => Math.Abs((decimal)win) < 10_000_000 ? 18 : 16,
        HistoryLoss = new SKColor(255, 111, 0),
        HistoryNameSize = _ => 16,
        ShowsMiddleClockWhileVideoOff = true,
        StakesClockOutlastsStakes = true,
        StakesMostSeconds = 9,
    };

    static IEnumerable<RuleSheet> Sheets()
    {
        // Order matters: entry 0 is shown under the double six text and entry 1 under the text for
        // a hand of 9, so reordering the bonuses would mislabel them.
        var bonuses = BandarRules.Dadu.Bonuses;
        // The game is told in one paragraph, so its pay-outs share the sheet rather than leave it nearly empty.
        yield return new(KEY_GAME8BDDADU_TITLE, [
            (KEY_GAME8BDDADU_RULESTitle, [3, 5]),
            (Titled(KEY_GAME8BDDADU_HAND_DOUBLE_SIX, bonuses[0].Payout), [.. bonuses[0].Example]),
            (Titled(Phrase.Of(() => LocManager.Format(KEY_GAME8BDDADU_HAND_VALUE, 9)), bonuses[1].Payout), [.. bonuses[1].Example]),
            (Titled(KEY_GAME8BDDADU_HAND_OTHER, Payout.Even), [2, 6]),
        ]);
    }

    static Phrase Pays(Payout payout) => Phrase.Of(() => LocManager.Format(KEY_GAME8BDDADU_PAYS, payout));

    /// <summary>
    /// Joins hand and pay-out inside the lambda, so both become text together when it runs.
    /// </summary>
    static Phrase Titled(Phrase hand, Payout payout) => Phrase.Of(() => $"{hand}: {Pays(payout)}");
}
