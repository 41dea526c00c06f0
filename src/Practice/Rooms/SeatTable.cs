using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>A table with chairs, watchers and bots. It plays round after round, but only while a person is in the room.</summary>
public abstract partial class SeatTable(PracticeGame game, TableSetup setup) : Room(game, setup.Number, setup.Type)
{
    /// <summary>Asks for the first free chair.</summary>
    public const int AnyChair = -1;

    const int LeastPlayers = 2;
    const double IdleSeconds = 2;

    readonly Seat?[] chairs = new Seat?[setup.Chairs];
    Script? script;

    public TableSetup Setup => setup;

    /// <summary>The taken seats by chair; a copy, so that seats may be vacated while it is walked.</summary>
    public virtual IReadOnlyList<Seat> Seats => [.. chairs.OfType<Seat>()];

    public bool HasFreeSeat => Seats.Count < setup.Seats;

    /// <summary>A round is running, its closing pause included.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>While steering sets this, no new round starts.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The upper amount that the room list shows.</summary>
    public virtual long ListedTakeIn => setup.MaxTakeIn;

    /// <summary>A seat with less than this is stood up between rounds.</summary>
    protected virtual long LeastStack => 1;

    protected virtual string ShortStackReason => Reason.OutOfChips;

    /// <summary>What is left of the round's current wait.</summary>
    protected int MillisecondsLeft => script?.MillisecondsLeft ?? 0;

    List<int> FreeChairs => [.. Enumerable.Range(0, chairs.Length).Where(chair => chairs[chair] is null)];

    /// <summary>Null for an empty chair, and for one that does not exist.</summary>
    public virtual Seat? SeatAt(int chair) => chairs.ElementAtOrDefault(chair);

    /// <summary>Null for a watcher.</summary>
    public virtual Seat? SeatOf(Account account) => account.Room == this ? account.Seat : null;

    public override FixRoomInfo Describe() =>
        new() { roomId = Id, roomtype = Type, maxmember = setup.Seats, curMember = Seats.Count, fastTime = setup.TurnSeconds };

    /// <summary>Seats someone who is in the room, if the chair is free and the take-in within the limits.</summary>
    public bool TrySit(Account account, int chair, long takeIn)
    {
        if (account.Seat is not null || RefuseSeat(account, takeIn) is not null || (chair != AnyChair && !FreeChairs.Contains(chair)))
        {
            return false;
        }

        Sit(account, chair, takeIn);
        return true;
    }

    /// <summary>Answers a player's wish to stand up: at once, or after the round where they cannot leave it.</summary>
    public virtual void RequestStand(Account account)
    {
        var seat = SeatOf(account);
        if (seat is not null && CanLeave(account))
        {
            StandUp(seat);
            return;
        }

        seat?.Wish = Wish.StandUp;
        account.Send(new SC_CMD_ROOM_STANDUP { body = { chair = seat?.Chair ?? AnyChair, isPlaying = IsPlaying, logicSeq = Seq } });
    }

    /// <summary>Frees a chair and returns its chips; a person stays on as a watcher.</summary>
    public void StandUp(Seat seat, string reason = "")
    {
        if (seat.HasLeft)
        {
            return;
        }

        OnStandingUp(seat);
        chairs[seat.Chair] = null;
        seat.Member.Seat = null;
        seat.Stack.PayAll(seat.Member.Wallet);
        if (seat.Member is Bot)
        {
            seat.Member.Wallet.PayAll(Server.Ledger.House);
        }

        bool isSpectator = seat.Account is { } account && Visitors.Contains(account);
        Broadcast(new SC_CMD_ROOM_STANDUP
        {
            body =
            {
                result = true,
                chair = seat.Chair,
                isSpectator = isSpectator,
                isPlaying = IsPlaying,
                reason = reason,
                logicSeq = NextSeq(),
            },
        });
        OnStoodUp(seat);
    }

    /// <summary>One round, with its closing pause. Each element is a wait in seconds.</summary>
    protected abstract IEnumerable<double> PlayRound();

    protected abstract Seat NewSeat(Member member, int chair);

    /// <summary>Cuts the round's current wait short, as when the awaited action has come.</summary>
    protected void Proceed() => Reschedule(0);

    /// <summary>Lets the round's current wait end this many seconds from now.</summary>
    protected void Reschedule(double seconds) => script?.Reschedule(seconds);

    /// <summary>What the table is told of a new seat's <c>isPlaying</c>; most games mean only that a round is running.</summary>
    protected virtual bool IsPlayingAt(Seat seat) => IsPlaying;

    /// <summary>The table has been told of the new seat.</summary>
    protected virtual void OnSeated(Seat seat)
    {
    }

    /// <summary>The seat is about to be vacated and still has its chips.</summary>
    protected virtual void OnStandingUp(Seat seat)
    {
    }

    /// <summary>The table has been told of the empty chair.</summary>
    protected virtual void OnStoodUp(Seat seat)
    {
    }

    /// <summary>Carries out wishes, stands up the short stacks and lets bots come and go.</summary>
    protected virtual void BetweenRounds()
    {
        foreach (var seat in Seats)
        {
            if (seat is { Wish: Wish.Leave, Account: { } leaver })
            {
                Remove(leaver);
            }
            else if (seat.Wish == Wish.StandUp)
            {
                StandUp(seat);
            }
            else if (seat.Stack.Chips < LeastStack)
            {
                StandUp(seat, ShortStackReason);
            }
        }

        Mingle();
    }

    protected override IEnumerable<RoomMember> Members(Account viewer) => Seats.Select(seat => seat.Describe());

    protected override string? RefuseEntry(Account account, long takeIn) => takeIn > 0 ? RefuseSeat(account, takeIn) : null;

    protected override void OnEntering(Account account, long takeIn)
    {
        if (takeIn > 0)
        {
            Sit(account, AnyChair, takeIn);
        }

        if (script is not { IsRunning: true })
        {
            script = Server.Clock.Run(PlayWhileVisited());
        }
    }

    protected override void OnLeaving(Account account)
    {
        if (SeatOf(account) is { } seat)
        {
            StandUp(seat);
        }
    }

    // Where every round takes a stake, the only moment at which a player can leave is between two of them.
    protected override void OnAbandoned(Account account)
    {
        SeatOf(account)?.Wish = Wish.Leave;
        base.OnAbandoned(account);
    }

    // The balance counts, not the wallet: the chips at another table come along.
    string? RefuseSeat(Account account, long takeIn) =>
        !HasFreeSeat ? Reason.TableFull
        : takeIn < setup.MinTakeIn || takeIn > Math.Min(setup.MaxTakeIn, account.Balance) ? Reason.TooFewChipsToEnter
        : null;

    Seat Sit(Member member, int chair, long takeIn)
    {
        var seat = NewSeat(member, chair == AnyChair ? FreeChairs[0] : chair);
        member.Wallet.Pay(seat.Stack, takeIn);
        member.Seat = chairs[seat.Chair] = seat;
        Broadcast(new SC_CMD_ROOM_SITDOWN
        {
            body = { result = true, chair = seat.Chair, member = seat.Describe(), isPlaying = IsPlayingAt(seat), logicSeq = NextSeq() },
        });
        OnSeated(seat);
        return seat;
    }

    IEnumerable<double> PlayWhileVisited()
    {
        // The first wait covers the client's loading screen.
        yield return IdleSeconds;
        while (Visitors.Count > 0)
        {
            if (IsHeld || Seats.Count < LeastPlayers)
            {
                yield return IdleSeconds;
            }
            else
            {
                IsPlaying = true;
                foreach (double wait in PlayRound())
                {
                    yield return wait;
                }

                IsPlaying = false;
            }

            BetweenRounds();
        }
    }
}
