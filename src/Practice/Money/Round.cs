namespace Lantern.Practice.Money;

/// <summary>What the records show of a played round.</summary>
/// <param name="GameId">The game that was played.</param>
/// <param name="Reference">Begins with the two letters by which the client knows the game.</param>
/// <param name="Table">The room's id.</param>
/// <param name="Period">The round's number.</param>
public sealed record Round(string GameId, string Reference, string Table, long Period)
{
    /// <summary>Counted from 1; 0 in a game without chairs.</summary>
    public int Chair { get; init; }

    /// <summary>The hands in the game's card text; empty where the record links to a page of the game's own.</summary>
    public string Card { get; init; } = "";
}
