using Lantern.Rules.Slots;

namespace Lantern.Rules.Ostrevan;

/// <summary>The extra prize of a free spin that shows a red envelope on both outer reels.</summary>
public static class RedEnvelopes
{
    /// <summary>In total bets; each is as likely as the others.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [2, 5, 8];

    public static IEnumerable<Cell> On(SlotGrid grid) => grid.Find(OstrevanSymbol.RedEnvelope, 0, SlotGrid.Reels - 1);

    public static bool Win(SlotGrid grid) => On(grid).DistinctBy(cell => cell.Reel).Count() == 2;
}
