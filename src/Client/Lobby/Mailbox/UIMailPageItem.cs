/*
 * Draws one row of the mail list. The constructor wires the open and delete callbacks once, and
 * they read the mail field when clicked, so a row that SetData fills again acts on the message it
 * shows now.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Mailbox;

/// <summary>A message in the list: its title and date, a dot while it is unread, and a button that deletes it.</summary>
sealed class UIMailPageItem : ListRow
{
    readonly Icon icon = new("mail");
    readonly Box dot = new Box(Theme.Lacquer(Palette.Ruby, Skin.Round)).Sized(14).At(Anchor.TopRight).Named("Unread");
    readonly Label title = new(Theme.Strong) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Label date = new(Theme.Caption) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    /// <summary>
    /// A blank message until the first SetData, so the callbacks never pass null.
    /// </summary>
    MailItem mail = new();

    public UIMailPageItem(Action<MailItem> open, Action<MailItem> delete)
    {
        Clicked += () => open(mail);
        Face.Add(new Row(12)
        {
            new Box(Theme.Pill) { icon, dot }.Sized(Space.Target),
            new Column(2) { title.FillWidth(), date.FillWidth() }.Growing(),
            new IconButton("trash", () => delete(mail), ButtonKind.Bare with { Ink = Palette.Quiet }),
        }.Fill());
    }

    /// <summary>
    /// Sets each part that depends on the message, as a reused row still wears the last one's. It
    /// does not watch the message: a changed isReaded shows only when the list calls this again.
    /// </summary>
    public void SetData(MailItem shown, bool isInBox, bool isUnread)
    {
        mail = shown;
        icon.Show(isInBox ? "mail" : "send");
        dot.Visible = isUnread;
        title.Text = mail.title;
        title.Style = isUnread ? Theme.Strong : Theme.Body;
        date.Text = mail.date;
    }
}
