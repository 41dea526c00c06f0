/*
 * Shows the end of a hand in two steps driven by Results: ShowPlayerCards turns up the other
 * players' cards, and ShowPot presents one pot with its winners, board and banner. PayWinner plays
 * a winner's effects and sends the chips on their way, and the model is credited only when they
 * land.
 */
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas;

// The showdown, and the paying of the pots.
public sealed partial class UIGame4Root
{
    const float WinFlightSeconds = 1.5f;

    void ShowPlayerCards(SC_SUBS_COMP_CARDS_RES result)
    {
        foreach (var entry in result.AllPlayerCmpRes)
        {
            if (Table.SeatAt(entry.CharId) is { mIsPlaying: true } seat && seat != Table.OwnSeat)
                PlayerOn(seat).HoleCards.TurnUp(entry.holeCards);
        }
    }

    void ShowPot(PotCmpRes pot)
    {
        // Takes away the previous pot's words and sparks, so that only this pot's winners are
        // marked.
        foreach (var player in mGamePlayerList)
            player.InitPlayerWin();
        foreach (var winner in pot.CmpPlayerList)
            PayWinner(winner, pot.winNoticeType);
        // Matches exactly one winner with directOver set: the win is paid, but no cards are
        // compared and no banner opens.
        if (pot.CmpPlayerList is [{ directOver: true }])
            return;

        Board.ShowWinners(pot);
        foreach (var seat in Table.Seats)
        {
            // A seat that did not win this pot gets null, which greys both its cards.
            var winner = pot.CmpPlayerList.FirstOrDefault(entry => entry.playerid == seat.Member?.id);
            PlayerOn(seat).HoleCards.ProcessResultPokerInfo(winner, pot.ShowKeyCard);
        }

        banner.OpenResultPage(pot);
    }

    void PayWinner(CmpPlayer winner, enwinNoticeType type)
    {
        if (Table.SeatOf(winner.playerid) is not { } seat)
            return;

        var player = PlayerOn(seat);
        player.ResultShowWinAnimation(type);
        player.ShowFee(winner.feeJetton, WinFlightSeconds);
        flights.Toss(winner.winJetton, Pot, player.Plate);
        // The seat takes the chips that the pot's result gives it, unless it has changed hands on the way.
        flights.Carry(winner.winJetton, Pot, player.Plate, WinFlightSeconds).Then(() =>
        {
            if (seat.Member?.id == winner.playerid)
                Table.PayTo(seat, winner.totalJetton);
        });
    }
}
