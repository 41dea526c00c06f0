using Lantern.Practice.Accounts;

namespace Lantern.Practice.Games.Dealer;

/// <summary>One player's bets in one room, and the count of the messages that the room has sent them.</summary>
sealed class Punter(Account account)
{
    readonly Stack<Stake[]> steps = [];

    public Account Account => account;

    public int Seq { get; private set; }

    public Stake[] Unconfirmed => steps.TryPeek(out var stakes) ? stakes : [];

    /// <summary>This period's confirmed bets; null while there are none.</summary>
    public BetRecord? Record { get; set; }

    public IEnumerable<Stake> Confirmed => Record?.Stakes ?? [];

    /// <summary>The bets of the last period in which the player had any.</summary>
    public Stake[] LastPeriod { get; private set; } = [];

    public int NextSeq() => ++Seq;

    /// <summary>Replaces the unconfirmed bets, in a step that can be undone.</summary>
    public void Change(IEnumerable<Stake> unconfirmed) => steps.Push(Stake.Merge(unconfirmed));

    public void Undo() => steps.TryPop(out _);

    public void Clear() => steps.Clear();

    public void StartPeriod()
    {
        LastPeriod = Record is null ? LastPeriod : Stake.Merge(Record.Stakes);
        Record = null;
    }
}
