using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.FourChairs;

// What a player may ask for apart from a move.
public abstract partial class FourChairTable<TSeat>
{
    /// <summary>In a game this sets or withdraws the wish for its end; anyone else goes at once.</summary>
    protected void ToggleWish(Account account, Wish wish)
    {
        var seat = SeatOf(account);
        if (seat is { IsInGame: true })
        {
            var before = seat.Wish;
            seat.Wish = before == wish ? Wish.Stay : wish;
            if (before != Wish.Stay && before != wish)
            {
                AnnounceWish(seat, before);
            }

            AnnounceWish(seat, wish);
        }
        else if (wish == Wish.Leave)
        {
            Remove(account);
        }
        else if (seat is not null)
        {
            StandUp(seat);
        }
    }

    /// <summary>Gives the play back to a person, with what is left of a turn that they have a choice in.</summary>
    protected void CancelAutoPlay(TSeat seat, bool hasChoice)
    {
        if (seat.IsAutoPlay && seat == TurnSeat && hasChoice)
        {
            Reschedule((TurnMillisecondsLeft / 1_000.0) + GraceSeconds);
        }

        seat.IsAutoPlay = false;
    }

    /// <summary>Tells the table whether the seat has this wish now.</summary>
    protected abstract void AnnounceWish(TSeat seat, Wish wish);
}
