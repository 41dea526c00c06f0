/*
 * Moves the cards and bets of a hand across the table, mostly in answer to events that the
 * constructor wires up. Deal throws the cards and starts peekWait; when that runs out, the
 * player's own cards turn up and the peek page may open. EndPeek cuts this short, and can be
 * called when nothing is pending. RestoreCards draws a hand already under way without the deal, on
 * a table that ClearCloth has emptied.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Texas.Pages;

namespace Lantern.Games.Cards.Texas;

// A hand in play: the shuffle, the deal, the peek, the bets and the board.
public sealed partial class UIGame4Root
{
    const float FlopNamedAfter = 4;
    const float StreetNamedAfter = 2;

    static readonly int[] Backs = [PlayingCard.FaceDown, PlayingCard.FaceDown];

    Activity? peekWait;

    void ClearCloth()
    {
        // Stopped before EndPeek, which would otherwise find the wait running and turn up cards
        // that are about to be cleared.
        peekWait?.Stop();
        EndPeek();
        banner.Visible = false;
        flights.Clear();
        shuffle.Show(false);
        Board.Show([]);
        seats.Clear();
    }

    void RestoreCards()
    {
        dealer.Rest();
        shuffle.Show(Hand.WasShuffling);
        Board.Show(Hand.mPublicPokerList);
        foreach (var seat in Table.Seats.Where(seat => seat.IsLive && Hand.IsDealt))
            PlayerOn(seat).HoleCards.ShowImmediately(Backs);
        if (Hand.OwnCards.Length == 0 || OwnPlayer is not { } own)
            return;

        // Replaces the backs that the loop above may have laid at the player's own seat, so it has
        // to come after it.
        own.HoleCards.ShowImmediately(Hand.OwnCards);
        own.SetCardTypeAndFeeShow(Hand.OwnHandName);
        if (Table.OwnSeat is { HasFolded: true })
            own.HoleCards.AllGray();
    }

    void Deal(DealPlan plan)
    {
        shuffle.Show(false);
        dealer.Deal(plan.Throws.Count);
        foreach (var seat in Table.Seats.Where(seat => seat.IsLive))
        {
            // Laying the backs at rest also drops the turned-up pose of the last hand, before Play
            // throws the cards.
            PlayerOn(seat).HoleCards.ShowImmediately(Backs);
            PlayerOn(seat).SetCardTypeAndFeeShow("");
        }

        foreach (var (chair, card, delay) in plan.Throws)
            mGamePlayerList[chair].HoleCards.Play(card, delay, dealer.Deck);

        peekWait?.Stop();
        peekWait = this.After(plan.Seconds, () =>
        {
            // The cards turn up even when there is no peek time; the page opens only if they did
            // and the time is above zero.
            if (TurnOwnCardsUp() && Hand.mCheckCardCD > 0)
                UICheckCardPage.OpenCheckCardPage(Hand.OwnCards, Hand.mCheckCardCD, () => Hand.PeekSecondsLeft);
        });
    }

    bool TurnOwnCardsUp()
    {
        if (Hand.OwnCards.Length == 0 || OwnPlayer is not { } own)
            return false;

        own.HoleCards.TurnUp(Hand.OwnCards);
        own.SetCardTypeAndFeeShow(Hand.OwnHandName);
        return true;
    }

    // Once the player must act or the hand is over, the cards are simply shown.
    void EndPeek()
    {
        if (peekWait is { IsRunning: true })
        {
            peekWait.Stop();
            TurnOwnCardsUp();
        }

        UGUITools.Pop(UICheckCardPage.S_CHECKCARD);
    }

    void ShowAction(BettingSeat seat)
    {
        if (!seat.HasFolded)
            return;

        // The player's own folded cards stay in view, greyed, while another seat's go to the
        // dealer.
        if (seat == Table.OwnSeat)
            PlayerOn(seat).HoleCards.AllGray();
        else
            PlayerOn(seat).HoleCards.PlayFold(dealer.Deck);
    }

    void CollectBets()
    {
        foreach (var player in mGamePlayerList)
            player.Marker.PlaySendChipToTableRootAnimation(Pot);
    }

    void RevealBoard()
    {
        Board.Reveal(Hand.mPublicPokerList, dealer);
        // Three public cards mean the flop, whose hand name waits 4 instead of 2.
        if (Hand.OwnCards.Length > 0)
            OwnPlayer?.SetCardTypeAndFeeShow(Hand.OwnHandName, Hand.mPublicPokerList.Length == 3 ? FlopNamedAfter : StreetNamedAfter);
    }
}
