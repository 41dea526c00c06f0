namespace Lantern.Practice.Money;

/// <summary>One line in a player's books. A round that is booked before its result is amended afterwards.</summary>
public sealed class LedgerEntry(DateTimeOffset time, EntryKind kind, long change, Round? round = null)
{
    public DateTimeOffset Time => time;

    public EntryKind Kind => kind;

    public long Change { get; set; } = change;

    public Round? Round { get; set; } = round;

    /// <summary>The status that the records show for a round, where its game words that itself.</summary>
    public string? Category { get; set; }
}
