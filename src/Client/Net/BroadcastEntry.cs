namespace Lantern.Client.Net;

/// <summary>One text waiting for the broadcast line. It is plain text, never markup.</summary>
/// <param name="GameId">The game at whose tables it is shown, or <see cref="Everywhere"/>.</param>
/// <param name="Text">What the line shows.</param>
/// <param name="TableType">For a game with several types of table: the code of the type that shows it; otherwise empty.</param>
/// <param name="WinSound">What picks the table's sound for another player's win; empty for none.</param>
public sealed record BroadcastEntry(string GameId, string Text, string TableType = "", string WinSound = "")
{
    /// <summary>Words the text again in the language of the moment, for an entry that the client worded itself.</summary>
    public Func<string>? Reword { get; init; }

    /// <summary>What the line shows now: the player may have changed the language since the entry came.</summary>
    public string Shown => Reword?.Invoke() ?? Text;

    /// <summary>The game id of an entry that every page shows.</summary>
    public const string Everywhere = "0";

    /// <summary>The table code of an entry that every table of its game shows.</summary>
    public const string EveryTable = "00";
}
