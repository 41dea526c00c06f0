using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.FourChairs;

// What the players send.
public abstract partial class FourChairTable<TSeat>
{
    /// <summary>The requests, by the numbers that the protocol of every game for four gives them.</summary>
    enum Asked
    {
        Move = 3,
        Leave = 7,
        StandUp = 8,
        CancelAutoPlay = 11,
    }

    public sealed override void OnMessage(Account account, Request request)
    {
        switch ((Asked)request.Subcmd)
        {
            case Asked.Move:
                TakeMove(account, request);
                break;
            case Asked.Leave:
                SetWish(account, Wish.Leave);
                break;
            case Asked.StandUp:
                SetWish(account, Wish.StandUp);
                break;
            case Asked.CancelAutoPlay when SeatOf(account) is { } seat:
                CancelAutoPlay(seat);
                AnnounceAutoPlayCancelled(seat, request.Subcmd);
                break;
        }
    }

    /// <summary>Takes a play or a pass of the seat whose turn it is, or refuses it.</summary>
    protected abstract void TakeMove(Account account, Request request);

    /// <summary>Whether the seat, whose turn it is, is still awaited and has more than one move to make.</summary>
    protected abstract bool HasChoice(TSeat seat);

    /// <summary>Tells the table that the server no longer plays for the seat.</summary>
    protected abstract void AnnounceAutoPlayCancelled(TSeat seat, int subcmd);

    /// <summary>
    /// In a game this sets the wish for its end, in place of another; anyone else goes at once. The tables offer no way to withdraw
    /// a wish, so asking again, after a confirmation that said nothing of withdrawing, keeps it.
    /// </summary>
    void SetWish(Account account, Wish wish)
    {
        var seat = SeatOf(account);
        if (seat is { IsInGame: true })
        {
            var before = seat.Wish;
            seat.Wish = wish;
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
    void CancelAutoPlay(TSeat seat)
    {
        if (seat.IsAutoPlay && seat == TurnSeat && HasChoice(seat))
        {
            Reschedule((TurnMillisecondsLeft / 1_000.0) + GraceSeconds);
        }

        seat.IsAutoPlay = false;
    }

    /// <summary>Tells the table whether the seat has this wish now.</summary>
    protected abstract void AnnounceWish(TSeat seat, Wish wish);
}
