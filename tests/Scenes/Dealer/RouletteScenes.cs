/*
 * Brings a player to single moments of roulette, in the Wheel36 room unless a scene names another.
 * The table is held, so the scenes themselves move it from betting through dealing to the result.
 * Many are chains: History starts from Win and Win from Bets, so the bets laid first decide what
 * the later pages show.
 */
namespace Lantern.Scenes.Dealer;

/// <summary>The moments and the pages of roulette.</summary>
public static class RouletteScenes
{
    /// <summary>
    /// Area 16 gets a bot's 2,000, a confirmed bet and an open one; 61 and 79 are only confirmed,
    /// 22 and 67 only open.
    /// </summary>
    [Scene("roulette/bets")]
    public static Player Bets() =>
        DealerMoves.Roulette().OthersBet(7, 16, 60, 63, 30).Bet(2, 16, 61, 79).ConfirmBets().Bet(1, 16, 22, 67).Wait(0.6);

    [Scene("roulette/held-area")]
    public static Player HeldArea() => Bets().Press("Area60").Wait(0.3);

    [Scene("roulette/pad")]
    public static Player Pad() => DealerMoves.Roulette().TypeAmount("2500");

    [Scene("roulette/dealing")]
    public static Player Dealing() => Bets().Throw(17);

    [Scene("roulette/video-off")]
    public static Player VideoOff() => DealerMoves.Roulette().WithoutVideo();

    [Scene("roulette/win")]
    public static Player Win() => Bets().ResultOf(17);

    [Scene("roulette/loss")]
    public static Player Loss() => DealerMoves.Roulette().Bet(2, 0).ConfirmBets().ResultOf(17);

    [Scene("roulette/late-result")]
    public static Player LateResult() => Bets().DelayedResultOf(17);

    /// <summary>
    /// The bets on 16, 22 and 67 are still unconfirmed when the table is sent again.
    /// </summary>
    [Scene("roulette/reload")]
    public static Player Reload() => Bets().Resync().Wait(0.3);

    [Scene("roulette/history")]
    public static Player History() => Win().NextPhase().Bet(1, 0).ConfirmBets().OpenData("History");

    /// <summary>
    /// This page lists the player's own bets, so not betting is enough to empty it; StatisticEmpty
    /// needs a table that has forgotten its results.
    /// </summary>
    [Scene("roulette/history-empty")]
    public static Player HistoryEmpty() => DealerMoves.Roulette().OpenData("History");

    /// <summary>
    /// History bets once more after the win, which puts the won period second, at Row1.
    /// </summary>
    [Scene("roulette/detail-win")]
    public static Player DetailOfWin() => History().Click("Row1").Wait(0.5);

    [Scene("roulette/detail-bets")]
    public static Player DetailOfBets() => Bets().OpenData("History").Click("Row0").Wait(0.5);

    [Scene("roulette/statistics")]
    public static Player Statistic() => DealerMoves.Roulette().OpenData("Statistic");

    [Scene("roulette/statistics-empty")]
    public static Player StatisticEmpty() => DealerMoves.Roulette(isFresh: true).OpenData("Statistic");

    [Scene("roulette/payout")]
    public static Player Payout() => DealerMoves.Roulette(DealerMoves.Wheel24).OpenData("Payout");

    [Scene("roulette/limit")]
    public static Player Limit() => DealerMoves.Roulette(DealerMoves.Wheel50).OpenData("Limit");

    [Scene("roulette/bets-24")]
    public static Player BetsOn24() =>
        DealerMoves.Roulette(DealerMoves.Wheel24).OthersBet(3, 69).Bet(2, 3, 66, 72).ConfirmBets().Bet(1, 20, 61).Wait(0.6);

    [Scene("roulette/bets-50")]
    public static Player BetsOn50() =>
        DealerMoves.Roulette(DealerMoves.Wheel50).OthersBet(25, 63).Bet(2, 0, 73, 62).ConfirmBets().Bet(1, 25, 70).Wait(0.6);

    [Scene("roulette/win-50")]
    public static Player WinOn50() => BetsOn50().ResultOf(50);

    /// <summary>
    /// Clicks Confirm directly, because ConfirmBets waits 2.1 seconds and this moment is 0.6
    /// seconds after the press.
    /// </summary>
    [Scene("roulette/banner")]
    public static Player Banner() => DealerMoves.Roulette().Bet(1, 4).Click("Confirm").Wait(0.6);

    [Scene("roulette/leave")]
    public static Player Leave() => DealerMoves.Roulette().Click("Leave").Wait(0.5);

    [Scene("roulette/rooms")]
    public static Player Rooms() => DealerMoves.Hall();

    /// <summary>
    /// Goes one step past Leave by answering OK, then opens the records from the room page.
    /// </summary>
    [Scene("roulette/records")]
    public static Player Records() =>
        Win().Click("Leave").Click("OK").Wait(1).Click($"{UGUITools.S_ROOMPAGE_NUMBERGAME}/Records").Wait(1);

    [Scene("roulette/sent-away")]
    public static Player SentAway()
    {
        var player = DealerMoves.Roulette();
        player.DealerRoom.Dismiss(player.Account, "396");
        return player.Wait(0.5);
    }

    [Scene("roulette/room-panel")]
    public static Player RoomPanel() => Rooms().Click("Type36").Wait(0.6);
}
