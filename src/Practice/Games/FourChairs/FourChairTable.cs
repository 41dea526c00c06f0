using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.FourChairs;

/// <summary>A table for four: the countdown, turns that the server takes over, the fee, and the wishes to go after the game.</summary>
public abstract partial class FourChairTable<TSeat>(PracticeGame game, TableSetup setup) : SeatTable<TSeat>(game, setup)
    where TSeat : FourChairSeat
{
    protected const int CountdownMilliseconds = 5_000;
    const double CountdownSeconds = 5.2;

    /// <summary>How long the server waits before it moves for someone.</summary>
    const double GraceSeconds = 1;

    bool isCountingDown;
    DateTimeOffset turnEnd;

    /// <summary>The number of the running game, or of the last.</summary>
    public int GameNumber { get; private set; }

    public int GamesPlayed { get; private set; }

    /// <summary>The seat whose move is awaited; null between turns.</summary>
    public TSeat? TurnSeat { get; private set; }

    /// <summary>The seats in the running game, by chair.</summary>
    protected IReadOnlyList<TSeat> Players => [.. Seats.Where(seat => seat.IsInGame)];

    protected int Stake => Setup.SmallBlind;

    protected int TurnMilliseconds => Setup.TurnSeconds * 1_000;

    protected int TurnMillisecondsLeft => TurnSeat is null ? 0 : Math.Max(0, (int)(turnEnd - Server.Now).TotalMilliseconds);

    protected abstract int FeePercent { get; }

    protected override long LeastStack => Setup.MinTakeIn;

    protected override int CountdownLeft => isCountingDown ? Math.Min(MillisecondsLeft, CountdownMilliseconds) : 0;

    public override bool CanLeave(Account account) => SeatOf(account) is not { IsInGame: true };

    protected sealed override IEnumerable<double> PlayRound()
    {
        isCountingDown = true;
        Broadcast(new SC_CMD_ROOM_COUNTDOWN { body = { time = CountdownMilliseconds, logicSeq = NextSeq() } });
        yield return CountdownSeconds;
        if (!isCountingDown)
        {
            yield break;
        }

        isCountingDown = false;
        GameNumber++;
        foreach (var seat in Seats)
        {
            (seat.IsInGame, seat.ChipsAtStart) = (true, seat.Stack.Chips);
            seat.Hand.Clear();
        }

        foreach (double wait in PlayGame())
        {
            yield return wait;
        }
    }

    /// <summary>One game of the <see cref="Players"/>, from its start message to the pause after <see cref="CloseGame"/>.</summary>
    protected abstract IEnumerable<double> PlayGame();

    /// <summary>The players in the order of play, beginning with a chair or the first one after it.</summary>
    protected IReadOnlyList<TSeat> PlayersFrom(int chair) => [.. Players.OrderBy(seat => seat.Chair < chair)];

    /// <summary>Gives a seat the turn, and returns how long to wait before the server moves for it.</summary>
    protected double OpenTurn(TSeat seat, bool hasChoice = true)
    {
        (TurnSeat, turnEnd) = (seat, Server.Now.AddSeconds(Setup.TurnSeconds));
        return !hasChoice || seat.IsAutoPlay ? GraceSeconds
            : seat.Account is null ? Random.Between(1, 3)
            : Setup.TurnSeconds + GraceSeconds;
    }

    /// <summary>Ends the turn. The server goes on playing for a person whose time is up.</summary>
    protected void CloseTurn(bool wasAnswered)
    {
        TurnSeat?.IsAutoPlay |= !wasAnswered && TurnSeat.Account is not null && Server.Now >= turnEnd;
        TurnSeat = null;
    }

    /// <summary>Moves chips, at most all that the payer has, and returns what arrives and what the house keeps.</summary>
    protected (long Net, long Fee) Pay(TSeat payer, TSeat payee, long amount)
    {
        long paid = Math.Min(amount, payer.Stack.Chips);
        long fee = paid * FeePercent / 100;
        payer.Stack.Pay(payee.Stack, paid - fee);
        payer.Stack.Pay(Server.Ledger.House, fee);
        return (paid - fee, fee);
    }

    /// <summary>Books the game, whose chips have all moved, and sets its players free.</summary>
    protected void CloseGame(string recordPrefix)
    {
        GamesPlayed++;
        foreach (var seat in Players)
        {
            long change = seat.Stack.Chips - seat.ChipsAtStart;
            var round = new Round(Game.Id, recordPrefix + WireText.Digits(GameNumber), Id, GameNumber) { Chair = seat.Chair + 1 };
            Server.Ledger.BookRound(seat.Member, round, change);
            BotRemark(seat, change > 0 ? Remark.Won : Remark.Lost);
            (seat.IsInGame, seat.IsAutoPlay) = (false, false);
        }
    }

    // Only a snapshot turns the client's table so that the own chair is at the bottom.
    protected override void OnSeated(Seat seat)
    {
        if (seat.Account is { } account && Visitors.Contains(account))
        {
            SendSnapshot(account);
        }
    }

    protected override void OnStoodUp(Seat seat)
    {
        seat.Account?.SendBalance();
        if (isCountingDown && Seats.Count < 2)
        {
            isCountingDown = false;
            Broadcast(new SC_CMD_ROOM_COUNTDOWN { body = { isCancel = true, logicSeq = NextSeq() } });
            Proceed();
        }
    }
}
