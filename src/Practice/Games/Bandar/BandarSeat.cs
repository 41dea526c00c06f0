using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A seat at a banker table. Its stake stays in its stack until the result.</summary>
public sealed class BandarSeat(Member member, int chair) : Seat(member, chair)
{
    /// <summary>False while the seat waits for the next game.</summary>
    public bool IsPlaying { get; internal set; }

    public long Stake { get; internal set; }

    /// <summary>The latest stake, of whichever game; 0 before the first.</summary>
    public long LastStake { get; internal set; }

    public bool RepeatsStake { get; internal set; }

    /// <summary>Steering: what this bot stakes, a second after each start; with 0 it sits the games out.</summary>
    public long? FixedStake { get; set; }
}
