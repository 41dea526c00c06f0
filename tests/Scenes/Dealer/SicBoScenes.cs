/*
 * Builds the Sic Bo table up to one moment or page per method, as a chain of player actions that
 * returns the player where the scene ends. Scenes extend one another by calling the earlier
 * method, which replays its whole chain. Bets is the root of the held area, the dealing, the win,
 * the late result, the reload and the bets' detail; Win leads on to Payment, and Payment to
 * DetailOfWin. A change to Bets therefore shows in all of these.
 */
namespace Lantern.Scenes.Dealer;

/// <summary>The moments and the pages of Sic Bo.</summary>
public static class SicBoScenes
{
    /// <summary>
    /// Two batches: the bets on 0, 5, 22 and 38 are confirmed, while those on 0 and 50 are left
    /// unconfirmed, so the scene holds both states, with area 0 in each.
    /// </summary>
    [Scene("sicbo/bets")]
    public static Player Bets() => DealerMoves.SicBo().OthersBet(0, 1, 16, 24).Bet(2, 0, 5, 22, 38).ConfirmBets().Bet(1, 0, 50).Wait(0.6);

    [Scene("sicbo/held-area")]
    public static Player HeldArea() => Bets().Press("Area30").Wait(0.3);

    [Scene("sicbo/pad")]
    public static Player Pad() => DealerMoves.SicBo().TypeAmount("2500");

    [Scene("sicbo/dealing")]
    public static Player Dealing() => Bets().Throw(2, 2, 5);

    [Scene("sicbo/video-off")]
    public static Player VideoOff() => DealerMoves.SicBo().WithoutVideo();

    [Scene("sicbo/win")]
    public static Player Win() => Bets().ResultOf(2, 2, 5);

    /// <summary>
    /// Uses the same dice as Win, so only the bet on area 1 makes the difference.
    /// </summary>
    [Scene("sicbo/loss")]
    public static Player Loss() => DealerMoves.SicBo().Bet(2, 1).ConfirmBets().ResultOf(2, 2, 5);

    [Scene("sicbo/late-result")]
    public static Player LateResult() => Bets().DelayedResultOf(2, 2, 5);

    [Scene("sicbo/reload")]
    public static Player Reload() => Bets().Resync().Wait(0.3);

    [Scene("sicbo/payment")]
    public static Player Payment() => Win().NextPhase().Bet(1, 1).ConfirmBets().OpenData("Payment");

    [Scene("sicbo/payment-empty")]
    public static Player PaymentEmpty() => DealerMoves.SicBo().OpenData("Payment");

    /// <summary>
    /// Payment confirms a bet in a further round after the win, so the win is looked up in Row1 and
    /// not in Row0.
    /// </summary>
    [Scene("sicbo/detail-win")]
    public static Player DetailOfWin() => Payment().Click("Row1").Wait(0.5);

    [Scene("sicbo/detail-bets")]
    public static Player DetailOfBets() => Bets().OpenData("Payment").Click("Row0").Wait(0.5);

    [Scene("sicbo/history")]
    public static Player History() => DealerMoves.SicBo().OpenData("History");

    [Scene("sicbo/history-empty")]
    public static Player HistoryEmpty() => DealerMoves.SicBo(isFresh: true).OpenData("History");

    [Scene("sicbo/roads")]
    public static Player Record() => DealerMoves.SicBo().OpenData("Record");

    [Scene("sicbo/roads-empty")]
    public static Player RecordEmpty() => DealerMoves.SicBo(isFresh: true).OpenData("Record");

    [Scene("sicbo/rules")]
    public static Player Rules() => DealerMoves.SicBo().OpenData("Rules");

    [Scene("sicbo/rooms")]
    public static Player Rooms() => DealerMoves.Hall().Click("Typesicbo").Wait(0.6);

    /// <summary>
    /// Range(0, 52) bets on areas 0 to 51.
    /// </summary>
    [Scene("sicbo/result-full-board")]
    public static Player ResultFullBoard() => DealerMoves.SicBo().Bet(1, Enumerable.Range(0, 52)).ConfirmBets().ResultOf(3, 5, 6);
}
