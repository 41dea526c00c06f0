namespace Lantern.Games.Slots.Ostrevan.Model;

/// <summary>One double-up.</summary>
public sealed class Gamble
{
    /// <summary>The chips at stake.</summary>
    public long Amount { get; internal set; }

    /// <summary>The suits of the machine's last cards, the oldest first.</summary>
    public IReadOnlyList<int> History { get; internal set; } = [];

    /// <summary>The cards drawn so far.</summary>
    public IReadOnlyList<int> Cards { get; internal set; } = [];

    /// <summary>Whether it is over, and only its closing show is left.</summary>
    public bool IsClosed { get; internal set; }
}
