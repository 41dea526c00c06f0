using Lantern.Protocol;

namespace Lantern.Games.Slots.Kit.Model;

/// <summary>What the snapshots of all machines have alike. Bets are as they are on the wire.</summary>
public sealed record SlotSnapshot(int LogicSeq, int RoomType, int Bet, IReadOnlyList<int> Bets, int Lines, long Period) : ISequenced
{
    /// <summary>The server's clock, in seconds.</summary>
    public long Timestamp { get; init; }

    /// <summary>The seated player's chips, where the snapshot holds them; else the room's member says.</summary>
    public long? Chips { get; init; }

    /// <summary>The machine's last game message, whole, which is shown again.</summary>
    public string LastSubMessage { get; init; } = "";
}
