/*
 * Brings a player to single moments of OGLOK. The table is held, so a phase ends only where a
 * scene moves it on. Scenes build on one another: Win, Reload and others start from Bets, and
 * Payment from Win, so a change to an early scene alters those after it.
 */
namespace Lantern.Scenes.Dealer;

/// <summary>The moments and the pages of OGLOK.</summary>
public static class OglokScenes
{
    /// <summary>
    /// The bots lay 500, 2,000, 3,500 and 5,000, in the order of their areas. Area 1 ends up with a
    /// bot's bet, a confirmed bet and an open one.
    /// </summary>
    [Scene("oglok/bets")]
    public static Player Bets() => DealerMoves.Oglok().OthersBet(1, 3, 6, 25).Bet(2, 1, 14, 30, 21).ConfirmBets().Bet(1, 1, 9).Wait(0.6);

    [Scene("oglok/held-area")]
    public static Player HeldArea() => Bets().Press("Area20").Wait(0.3);

    [Scene("oglok/pad")]
    public static Player Pad() => DealerMoves.Oglok().TypeAmount("2500");

    [Scene("oglok/dealing")]
    public static Player Dealing() => Bets().Throw(2, 2, 5);

    [Scene("oglok/video-off")]
    public static Player VideoOff() => DealerMoves.Oglok().WithoutVideo();

    [Scene("oglok/win")]
    public static Player Win() => Bets().ResultOf(2, 2, 5);

    [Scene("oglok/loss")]
    public static Player Loss() => DealerMoves.Oglok().Bet(2, 0).ConfirmBets().ResultOf(2, 2, 5);

    [Scene("oglok/late-result")]
    public static Player LateResult() => Bets().DelayedResultOf(2, 2, 5);

    [Scene("oglok/reload")]
    public static Player Reload() => Bets().Resync().Wait(0.3);

    [Scene("oglok/payment")]
    public static Player Payment() => Win().NextPhase().Bet(1, 0).ConfirmBets().OpenData("Payment");

    [Scene("oglok/payment-empty")]
    public static Player PaymentEmpty() => DealerMoves.Oglok().OpenData("Payment");

    /// <summary>
    /// Payment bets again after the win, so the newer period is Row0 and the won one Row1.
    /// </summary>
    [Scene("oglok/detail-win")]
    public static Player DetailOfWin() => Payment().Click("Row1").Wait(0.5);

    [Scene("oglok/detail-bets")]
    public static Player DetailOfBets() => Bets().OpenData("Payment").Click("Row0").Wait(0.5);

    [Scene("oglok/history")]
    public static Player History() => DealerMoves.Oglok().OpenData("History");

    /// <summary>
    /// The table's results are forgotten before the player enters.
    /// </summary>
    [Scene("oglok/history-empty")]
    public static Player HistoryEmpty() => DealerMoves.Oglok(isFresh: true).OpenData("History");

    [Scene("oglok/rules")]
    public static Player Rules() => DealerMoves.Oglok().OpenData("Rules");

    [Scene("oglok/rooms")]
    public static Player Rooms() => DealerMoves.Hall().Click("Typeoglok").Wait(0.6);
}
