using Lantern.Practice.Accounts;
using Lantern.Practice.Games.FourChairs;
using Lantern.Protocol.GAPLEProto;

namespace Lantern.Practice.Games.Gaple;

/// <summary>A seat at a Gaple table.</summary>
public sealed class GapleSeat(Member member, int chair) : FourChairSeat(member, chair)
{
    /// <summary>The pips that the seat's passes have given away.</summary>
    public SortedSet<int> Lacks { get; } = [];

    public enTPBetState LastAction { get; set; }
}
