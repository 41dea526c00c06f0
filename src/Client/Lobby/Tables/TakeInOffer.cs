namespace Lantern.Client.Lobby.Tables;

/// <summary>What a table opens the take-in page with.</summary>
/// <param name="OpenType">What the page's main button does.</param>
/// <param name="GameId">The table's game.</param>
/// <param name="RoomId">The table's room.</param>
/// <param name="TableMin">The least that may be brought to the table.</param>
/// <param name="TableMax">The most that may be brought to the table.</param>
public sealed record TakeInOffer(TakeInType OpenType, string GameId, string RoomId, long TableMin, long TableMax)
{
    /// <summary>The chair to sit on; -1 leaves it to the server.</summary>
    public int ChairId { get; init; } = -1;

    /// <summary>The chips that the player's seat holds now.</summary>
    public long SeatChips { get; init; }
}
