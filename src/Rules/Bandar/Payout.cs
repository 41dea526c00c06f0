namespace Lantern.Rules.Bandar;

/// <summary>What a winning hand is paid beside its stake: <paramref name="Win"/> chips for every <paramref name="Stake"/>.</summary>
public readonly record struct Payout(int Win, int Stake = 1)
{
    public static Payout Even { get; } = new(1);

    /// <summary>The win on a stake, rounded down.</summary>
    public long On(long stake) => stake * Win / Stake;

    public override string ToString() => FormattableString.Invariant($"{Win}:{Stake}");
}
