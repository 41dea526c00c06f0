/*
 * Collects a title and a text and hands them to LobbyManager once both are filled in. It neither
 * waits for the answer nor closes itself after sending.
 */
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby.Mailbox;

/// <summary>Writes a message to the operator. The mail page under it hears the answer, and closes it.</summary>
[Page(UGUITools.S_SENDMAILPAGE)]
public sealed class UISendMailPage : DialogPage
{
    readonly Field title = new(KEY_MAIL_INSERT_MESSAGE_TITLE_NOTICE, "mail") { Name = "Title" };
    readonly Field content = new(KEY_MAIL_INSERT_MESSAGE) { Name = "Content", IsMultiline = true };

    public UISendMailPage()
        : base(KEY_MAIL_SEND)
    {
        title.Submitted += _ => content.Focus();
        Body.Add(title, content, new TextButton(ButtonKind.Gold, KEY_MAIL_PAGE_SEND, HandleSendEvent, "send").Named("Send"));
    }

    protected override void Start() => title.Focus();

    protected override void Arrange(bool portrait)
    {
        Frame.Wide(portrait ? PortraitWidth : 720);
        content.Tall(portrait ? 440 : 264);
    }

    /// <summary>
    /// Complains of one thing at a time, the title first. Text of spaces alone counts as empty, and
    /// outer spaces are cut before sending: "  Hello " goes out as "Hello".
    /// </summary>
    void HandleSendEvent()
    {
        if (string.IsNullOrWhiteSpace(title.Text))
            GameManager.ShowMessageTips(KEY_MAIL_INSERT_MESSAGE_TITLE_NOT_NULL);
        else if (string.IsNullOrWhiteSpace(content.Text))
            GameManager.ShowMessageTips(KEY_MAIL_INSERT_MESSAGE_MESSAGE_NOT_NULL);
        else
            LobbyManager.SendOneMail(title.Text.Trim(), content.Text.Trim());
    }
}
