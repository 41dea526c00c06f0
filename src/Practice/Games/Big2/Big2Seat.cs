using Lantern.Practice.Accounts;
using Lantern.Practice.Games.FourChairs;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Practice.Games.Big2;

/// <summary>A seat at a Big2 table. The hand holds server codes.</summary>
public sealed class Big2Seat(Member member, int chair) : FourChairSeat(member, chair)
{
    public enTPBetState LastAction { get; set; }

    /// <summary>The seat's last play in the trick; empty after a pass or a new trick.</summary>
    public int[] LastPlay { get; set; } = [];
}
