namespace Lantern.Games.Slots.Kit.Records;

/// <summary>What a record says of its round as a whole. The time is in seconds since 1970.</summary>
public sealed record RoundHead(string GameId, string Player, Phrase Win, long Time)
{
    /// <summary>None for a machine without lines.</summary>
    public Phrase? LineBet { get; init; }

    public Phrase? TotalBet { get; init; }
}
