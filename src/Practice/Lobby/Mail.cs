using Lantern.Practice.Core;

namespace Lantern.Practice.Lobby;

/// <summary>A mail in a player's inbox or outbox. The house's own are read in whichever language the player has chosen.</summary>
public sealed class Mail(DateTimeOffset time, Words title, Words text)
{
    public Mail(DateTimeOffset time, string title, string text)
        : this(time, new Words(title, title, title), new Words(text, text, text))
    {
    }

    public bool IsInInbox { get; init; } = true;

    public bool IsRead { get; set; }

    /// <summary>A deleted mail keeps its place in the list, because its place is its id.</summary>
    public bool IsDeleted { get; set; }

    internal MailItem Describe(string id, enLanguageType language) =>
        new() { mailid = id, date = WireText.Time(time), title = title.In(language), information = text.In(language), isReaded = IsRead };
}
