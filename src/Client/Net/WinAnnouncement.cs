using System.Globalization;

namespace Lantern.Client.Net;

/// <summary>A big win or a jackpot on its way to the broadcast line; the game's module may reword it first.</summary>
/// <param name="IsJackpot">A jackpot, as against a big win.</param>
/// <param name="Parameters">The server's values: the winner, the room, the amount, then whatever the game adds.</param>
public sealed record WinAnnouncement(bool IsJackpot, IReadOnlyList<string> Parameters)
{
    public const int LeastParameters = 3;

    /// <summary>The key of the text whose placeholders are filled.</summary>
    public Enum Template { get; init; } = IsJackpot ? enLanguage.KEY_MARQUEE_MSG_JACKPOT : enLanguage.KEY_MARQUEE_MSG_WINBIG;

    public string Money { get; init; } = Parameters[2];

    /// <summary>The name of the winning hand; empty for none.</summary>
    public string CardType { get; init; } = "";

    /// <inheritdoc cref="BroadcastEntry.WinSound"/>
    public string WinSound { get; init; } = "";

    public string Winner => Parameters[0];

    public string RoomId => Parameters[1];

    /// <summary>The game's number for the winning hand, if the server sent one.</summary>
    public int? Hand => int.TryParse(Parameters.ElementAtOrDefault(3), CultureInfo.InvariantCulture, out int hand) ? hand : null;

    /// <summary>The fifth value, whose meaning is the game's own; null when there is none.</summary>
    public string? Extra => Parameters.ElementAtOrDefault(4);

    /// <summary>The same announcement with the hand named by a text key; null names none.</summary>
    public WinAnnouncement Naming(Enum? key) => this with { CardType = key is null ? "" : LocManager.FindText(key) ?? "" };
}
