using Lantern.Practice.Games.Slots;
using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;

namespace Lantern.Practice.Games.Tembrill;

/// <summary>A spin of slot 18 with its winning lists, its multiplier and its win in chips.</summary>
public sealed record TembrillOutcome(SlotGrid Grid, winPayLine[] Lists, int Times, long Win) : ISpinOutcome
{
    const double WaySeconds = 3;

    public bool GivesFreeSpins => Lists is [var first, ..] && first.Symbol() == TembrillSymbol.Scatter;

    public double Seconds => WaySeconds * Lists.Sum(list => list.GetFlickPstArray().Count);

    public SymbolInfo[] Cells => Ways.Describe(Grid, SlotGrid.Cells);

    public string[] StoredLists => [.. Lists.Select(list => Wire.Write(list))];
}
