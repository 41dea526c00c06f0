using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting.Model;

// The end of a hand. The stacks are final at once; what the seats show catches up as the pots are paid.
public sealed partial class BettingModel
{
    public event Action<SC_SUBS_COMP_CARDS_RES>? HandEnded;

    /// <summary>The last hand's cards, bets and words are to go.</summary>
    public event Action? Cleared;

    /// <summary>A pot leaves the middle; with the last one, the fees go too.</summary>
    public void TakeFromMiddle(PotCmpRes pot, bool isLast)
    {
        if (Profile.LogsWinsAsPaid)
            history.Paid(pot, isLast);
        mAllGameChip = isLast ? 0 : Math.Max(0, mAllGameChip - Total([.. pot.CmpPlayerList.Select(winner => winner.winJetton)]));
        Publish();
    }

    /// <summary>Won chips have reached their seat.</summary>
    public void Pay(BettingSeat seat, long chips)
    {
        seat.Unpaid -= Math.Clamp(chips, 0, seat.Unpaid);
        Publish();
    }

    /// <summary>Won chips have reached their seat, which now shows the chips that the pot's result gives it.</summary>
    public void PayTo(BettingSeat seat, long chips)
    {
        if (!seat.IsSettling)
            return;
        seat.Unpaid = seat.Stack - Math.Max(0, chips);
        Publish();
    }

    /// <summary>Lets every seat show its final chips, but for one whose jackpot is still being counted out.</summary>
    public void PayAll(BettingSeat? except = null)
    {
        foreach (var seat in Seats.Where(seat => seat != except))
            (seat.Unpaid, seat.IsSettling) = (0, false);
        Publish();
    }

    public void ClearTable()
    {
        mAllGameChip = 0;
        foreach (var seat in Seats)
            seat.ClearHand();
        Cleared?.Invoke();
        Publish();
    }

    void EndHand(SC_SUBS_COMP_CARDS_RES result)
    {
        mIsGameStart = false;
        PassTurn(null);
        CollectBets();
        if (!Profile.LogsWinsAsPaid)
            history.Won(result.GameResult);
        foreach (var player in result.AllPlayerCmpRes)
        {
            TakeBalance(SeatAt(player.CharId), player.allPacketJetton);
            if (SeatOf(player.playerid) is { } seat)
                (seat.Unpaid, seat.Stack, seat.IsSettling) = (Math.Max(0, player.totalJetton - seat.ShownStack), player.totalJetton, true);
        }

        HandEnded?.Invoke(result);
    }
}
