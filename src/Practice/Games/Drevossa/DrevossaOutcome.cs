using Lantern.Practice.Games.Slots;
using Lantern.Protocol.DrevossaProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using PayLineData = Lantern.Protocol.OstrevanProto.PayLineData;

namespace Lantern.Practice.Games.Drevossa;

/// <summary>A spin of slot 22 with the god's show, its winning lines, its rewards and its win in chips.</summary>
public sealed record DrevossaOutcome(SlotGrid Grid, enGameDisplayResult Show, PayLineData[] Lines, SpecialReward[] Rewards, long Win)
    : ISpinOutcome
{
    const double LineSeconds = 1;
    const double FlightSeconds = 5;

    public bool GivesFreeSpins => SpecialRewards.Trigger(Rewards) is not null;

    public double Seconds => (LineSeconds * Lines.Length) + (FlightSeconds * Flights);

    public string[] StoredLines => [.. Lines.Select(line => line.ToRecord())];

    int Flights => SpecialRewards.OfIngot(Rewards) is { } ingot ? Math.Max(1, ingot.multipleValue.Length) : 0;
}
