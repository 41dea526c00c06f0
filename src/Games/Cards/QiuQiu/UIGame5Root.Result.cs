/*
 * Draws what Results announces: ShowPlayerCards turns the hands up, and ShowPot celebrates one
 * pot's winners, sends them their chips and marks the tiles that decided it.
 */
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu;

// The showdown, and the paying of the pots.
public sealed partial class UIGame5Root
{
    const float FeeShownAfter = 1.5f;

    // Each hand but the player's own turns up with a flip of its own.
    void ShowPlayerCards(SC_SUBS_COMP_CARDS_RES result)
    {
        foreach (var entry in result.AllPlayerCmpRes.Where(entry => entry.CharId != Table.OwnSeat?.Chair))
        {
            SoundManager.PlaySound(enDominoSound.DOMINO_FLIPPING_CARDS);
            if (entry.holeCards.Length > 0 && Table.SeatAt(entry.CharId) is { mIsPlaying: true } seat)
                PlayerOn(seat).Hand.ResultShowHandCard(QiuQiuTiles.Cut(entry.holeCards));
        }
    }

    void ShowPot(PotCmpRes pot)
    {
        // Clears ribbons and words left from a pot shown before.
        foreach (var player in mGamePlayerList)
            player.InitPlayerWin();
        foreach (var winner in pot.CmpPlayerList)
            PayWinner(winner, pot.CmpPlayerList[0].cardType);
        // A pot won outright has no tiles to compare, so none are greyed or lit.
        if (pot.CmpPlayerList is [{ directOver: true }])
            return;

        foreach (var seat in Table.Seats)
        {
            // A seat that did not win this pot gets an empty list, which greys its whole hand.
            var winner = pot.CmpPlayerList.FirstOrDefault(entry => entry.playerid == seat.Member?.id);
            PlayerOn(seat).Hand.ProcessResultPokerInfo(winner?.cardList ?? [], pot.ShowKeyCard);
        }
    }

    void PayWinner(CmpPlayer winner, int cardType)
    {
        // A winner who no longer has a seat gets no animation and no payment here.
        if (Table.SeatOf(winner.playerid) is not { } seat)
            return;

        var player = PlayerOn(seat);
        SoundManager.PlaySound(enDominoSound.DOMINO_GET_CHIPS);
        player.ResultShowWinAnimation(cardType);
        player.ShowFee(winner.feeJetton, FeeShownAfter);
        // The seat's chips go up only once the flight has landed.
        LetChipsFly(winner.winJetton, Pot.Chips, player.Plate).Then(() => Table.Pay(seat, winner.winJetton));
    }
}
