namespace Lantern.Practice.Rooms;

/// <summary>The size, speed and stakes of one seat table.</summary>
/// <param name="Number">The room's number, unique in its game.</param>
/// <param name="Type">The room type, which is the tab of the room list.</param>
/// <param name="Seats">How many may sit at once.</param>
public sealed record TableSetup(int Number, int Type, int Seats)
{
    /// <summary>How many chairs there are to choose from; some tables draw more than they seat.</summary>
    public int Chairs { get; init; } = Seats;

    public bool IsFast { get; init; }

    public int TurnSeconds { get; init; }

    public int SmallBlind { get; init; }

    public int BigBlind { get; init; }

    public long MinTakeIn { get; init; }

    public long MaxTakeIn { get; init; } = long.MaxValue;

    /// <summary>What quick seat takes in, and about what a bot brings.</summary>
    public long UsualTakeIn { get; init; }

    /// <summary>Bots take every seat here.</summary>
    public bool IsCrowded { get; init; }
}
