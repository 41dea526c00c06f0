namespace Lantern.Rules.Dealer;

/// <summary>A dealer table's board: its areas, their names on the wire, what wins and what it pays.</summary>
/// <remarks>A result is always as it travels: one number for roulette, three faces from 1 to 6 for the dice games.</remarks>
public abstract class BetLayout(IReadOnlyList<BetArea> areas, IReadOnlyList<decimal> odds)
{
    /// <summary>The index of a bet that no area shows.</summary>
    public const int NoArea = -1;

    /// <summary>A win at these odds or better is a lucky one.</summary>
    public const int LongOdds = 10;

    /// <summary>In the order in which winning areas light up.</summary>
    public IReadOnlyList<BetArea> Areas => areas;

    /// <summary>The house's usual odds to 1, by bet type; 0 for a type that this board does not offer.</summary>
    public IReadOnlyList<decimal> Odds => odds;

    /// <summary>The area of an index, with the type and start that a bet on it sends.</summary>
    public BetArea? TransformTypeFromIndexType(int index) => areas.FirstOrDefault(area => area.Index == index);

    /// <summary>The index of the area on which a bet lies, or <see cref="NoArea"/>.</summary>
    public int TransformBetTypeIndex(int betType, int betStart) => AreaOf(betType, betStart)?.Index ?? NoArea;

    public BetArea? AreaOf(int betType, int betStart) => areas.FirstOrDefault(area => area.BetType == betType && IsNamed(area, betStart));

    /// <summary>Whether the table's wheel or dice can show this.</summary>
    public abstract bool IsResult(IReadOnlyList<int> ball);

    /// <summary>The indexes of the winning areas, some more than once; none for what is not a result.</summary>
    public int[] GetWinArray(IReadOnlyList<int> ball) =>
        IsResult(ball) ? [.. areas.SelectMany(area => Enumerable.Repeat(area.Index, Hits(area, ball)))] : [];

    /// <summary>Stake and win together, rounded down; 0 for a lost bet. Only a single face is paid for each die.</summary>
    public long Payout(BetArea area, long stake, IReadOnlyList<int> ball)
    {
        int hits = Hits(area, ball);
        return hits == 0 ? 0 : (long)(stake * (1 + (odds[area.BetType] * (area.Kind == AreaKind.Face ? hits : 1))));
    }

    /// <summary>Whether a bet of the area's type with this start lies on it.</summary>
    protected abstract bool IsNamed(BetArea area, int betStart);

    /// <summary>In how many ways a result meets the area.</summary>
    protected abstract int Hits(BetArea area, IReadOnlyList<int> ball);
}
