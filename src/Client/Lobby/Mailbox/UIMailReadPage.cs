/*
 * Lays out a heading with a close button, the letter, and the delete and reply buttons. It keeps
 * no message of its own: Show copies the texts into the labels, and the buttons only call back to
 * the mail page, which knows what is open and also sets the panel's visibility.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Mailbox;

/// <summary>The panel of the mail page that shows one message.</summary>
sealed class UIMailReadPage : Column
{
    readonly Label title = new(Theme.Heading) { Name = "Subject", Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Label date = new(Theme.Caption) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Letter letter = new();

    public UIMailReadPage(Action onClose, Action onDelete, Action onReply)
        : base(Space.Medium)
    {
        Align = Align.Stretch;
        var heading = new Column(2) { title.FillWidth(), date.FillWidth() }.Padded(new Insets(Space.Small, 0));
        var delete = new TextButton(ButtonKind.Plain, enLanguage.KEY_MAIL_DELETE, onDelete, "trash").Named("Delete");
        var reply = new TextButton(ButtonKind.Jade, enLanguage.KEY_MAIL_REPLY, onReply, "reply").Named("Reply");
        Add(
            new Row(Space.Small) { heading.Growing(), IconButton.Close(onClose).Named("CloseMail") },
            letter.Growing(),
            new Row(Space.Medium) { delete.Growing(), reply.Growing() });
    }

    /// <summary>
    /// Plays the entrance on each call, so the mail page calls it only when the message changes.
    /// </summary>
    public void Show(MailItem mail)
    {
        title.Text = mail.title;
        date.Text = mail.date;
        letter.Show(mail.information);
        letter.PopIn(from: 0.97f);
    }
}
