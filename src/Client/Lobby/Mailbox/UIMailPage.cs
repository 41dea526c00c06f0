/*
 * Lists the player's mails and shows one of them. Start registers the three answer handlers and
 * asks for the selected box; a tab click or a successful send asks again. The handlers run on the
 * server's answers and keep mails, listsInbox and nowReadMail in step. A changed list or choice
 * goes through ShowMail, which ends in ShowSides, where it is settled what is visible for the
 * current orientation.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby.Mailbox;

/// <summary>The inbox and the outbox. The open message lies beside the list in landscape, and in its place in portrait.</summary>
[Page(UGUITools.S_MAILPAGE)]
public sealed class UIMailPage : ScreenPage
{
    /// <summary>
    /// The order matters: SendQueryMail takes index 0 for the inbox and any other for the outbox.
    /// </summary>
    readonly Tabs boxes = new(new Tab(KEY_MAIL_INBOX).Named("Inbox"), new Tab(KEY_MAIL_OUTBOX).Named("Outbox"));
    readonly EmptyState empty = new EmptyState(enLanguage_Lantern.KEY_MAIL_EMPTY, "lobby/mail_empty").Hidden();
    readonly EmptyState hint = new(enLanguage_Lantern.KEY_MAIL_CHOOSE);
    readonly RecyclingList<UIMailPageItem> list;
    readonly UIMailReadPage readPage;
    readonly Panel listSide = new();
    readonly Panel readSide = new();
    /// <summary>
    /// ShowItem reads this by row index, so the list's Count must follow each change of it;
    /// ShowMail sees to that.
    /// </summary>
    List<MailItem> mails = [];
    /// <summary>
    /// Null while no message is open.
    /// </summary>
    MailItem? nowReadMail;

    /// <summary>The box that the listed mails came from, which need not be the one that was asked for last.</summary>
    bool listsInbox;

    public UIMailPage()
        : base(KEY_MAIL_TITLE)
    {
        list = new(76, () => new UIMailPageItem(ReadOneMail, Delete), ShowItem) { Gap = Space.Small, Name = "Mails" };
        readPage = new UIMailReadPage(onClose: () => ShowMail(null), onDelete: HandleReadPageDeleteBtn, onReply: HandleReadPageReplyBtn);
        boxes.Clicked += _ => SendQueryMail();

        var rows = new Node { list.Fill(), empty }.FillWidth().Growing();
        listSide.Add(new Column(Space.Medium) { Align = Align.Start }.With(boxes, rows).Fill());
        readSide.Add(hint, readPage.Fill());
        Content.Add(new Row(Space.Medium) { Align = Align.Start }.With(listSide.Growing(2), readSide.Growing(3)).Fill());
        Tools.Add(new TextButton(ButtonKind.Gold, KEY_MAIL_SEND, Compose, "edit").Named("Write").Sized(176, 48));
    }

    protected override void Start()
    {
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_QUERY_MAILBOX>(HandQueryMailEvent).Popping(UGUITools.S_WAITPAGE), this);
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_READ_MAIL>(HandReadMailEvent).Popping(UGUITools.S_WAITPAGE), this);
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_SEND_MAIL>(HandSendMailEvent).Popping(UGUITools.S_WAITPAGE), this);
        SendQueryMail();
    }

    protected override void Arrange(bool portrait)
    {
        // The tabs keep their place when an empty box takes the whole width.
        (boxes.Width, boxes.FillsWidth) = (portrait ? null : 400, portrait);
        ShowSides();
    }

    /// <summary>
    /// In portrait an open message hides the list, so closing first leads back to the list and only
    /// then off the page. In landscape the list is always visible and the page closes at once.
    /// </summary>
    protected override void OnClose()
    {
        if (listSide.Visible)
            Close();
        else
            ShowMail(null);
    }

    static void Compose() => UGUITools.Push(UGUITools.S_SENDMAILPAGE);

    /// <summary>
    /// One command serves both reading and deleting, and isRead = false asks for the deletion. The
    /// row stays until HandReadMailEvent gets a successful answer.
    /// </summary>
    static void Delete(MailItem mail) => NetworkManager.Request(new CS_CMD_READ_MAIL { body = { mailId = mail.mailid, isRead = false } });

    /// <summary>
    /// Empties the list before the answer comes, so that the old box's mails don't stand under the
    /// new tab. The empty notice is hidden too, since nothing is known of the box yet.
    /// </summary>
    void SendQueryMail()
    {
        NetworkManager.Request(new CS_CMD_QUERY_MAILBOX { body = { isInBox = boxes.Selected == 0 } });
        mails = [];
        empty.Visible = false;
        ShowMail(null);
    }

    void ReadOneMail(MailItem mail)
    {
        ShowMail(mail);
        if (IsUnread(mail))
            NetworkManager.Send(new CS_CMD_READ_MAIL { body = { mailId = mail.mailid, isRead = true } });
    }

    /// <summary>
    /// The message must be taken from nowReadMail before ShowMail(null) clears it.
    /// </summary>
    void HandleReadPageDeleteBtn()
    {
        if (nowReadMail is { } mail)
            Delete(mail);
        ShowMail(null);
    }

    void HandleReadPageReplyBtn()
    {
        ShowMail(null);
        Compose();
    }

    void HandQueryMailEvent(SC_CMD_QUERY_MAILBOX answer)
    {
        (mails, listsInbox) = ([.. answer.body.mailList], answer.body.isInBox);
        empty.Visible = mails.Count == 0;
        list.ScrollTo(0);
        ShowMail(null);
    }

    void HandReadMailEvent(SC_CMD_READ_MAIL message)
    {
        var answer = message.body;
        // Null when the list was emptied or replaced after the request went out. A read answer
        // then marks nothing, and a delete answer removes nothing.
        var mail = mails.FindLast(listed => listed.mailid == answer.mailId);
        if (!answer.result)
        {
            var failure = LocManager.GetText(answer.isRead ? KEY_BANK_READ_MAIL_FAIL : KEY_BANK_READ_DELETE_FAIL);
            GameManager.ShowReasonType(answer.errmsg, enMessageType.enType_Box, failure);
        }
        else if (answer.isRead)
        {
            // The dot goes out only here, on the server's word, and not when the message is
            // opened.
            mail?.isReaded = true;
            list.Refresh();
        }
        else
        {
            mails.RemoveAll(listed => listed == mail);
            empty.Visible = mails.Count == 0;
            // Closes the reading side only if the deleted message is the open one; another open
            // message stays. The call is needed either way, as it gives the list its new length.
            ShowMail(nowReadMail == mail ? null : nowReadMail);
            GameManager.ShowMessageTips(KEY_BANK_READ_DELETE_OK);
        }
    }

    /// <summary>
    /// The send page's answer is handled here because this page holds the listener. A refusal
    /// returns before the pop, so the player's text stays on the send page for another try.
    /// </summary>
    void HandSendMailEvent(SC_CMD_SEND_MAIL answer)
    {
        if (!answer.body.result)
        {
            GameManager.ShowReasonType(answer.body.errmsg, enMessageType.enType_Box);
            return;
        }

        UGUITools.Pop(UGUITools.S_SENDMAILPAGE);
        GameManager.ShowMessageTips(KEY_BANK_SEND_MAIL_OK);
        SendQueryMail();
    }

    /// <summary>
    /// Sent mails never count as unread, so they get no dot and opening them sends no command. It
    /// asks listsInbox and not the tab, which may already be on the other box.
    /// </summary>
    bool IsUnread(MailItem mail) => listsInbox && !mail.isReaded;

    void ShowItem(UIMailPageItem item, int index)
    {
        item.Name = $"Mail{index}";
        item.SetData(mails[index], listsInbox, IsUnread(mails[index]));
        item.IsChosen = mails[index] == nowReadMail;
    }

    void ShowMail(MailItem? mail)
    {
        // Compared before nowReadMail is overwritten: showing the same message again must not
        // refill the panel and replay its animation.
        if (mail is not null && mail != nowReadMail)
            readPage.Show(mail);
        nowReadMail = mail;
        list.Count = mails.Count;
        ShowSides();
    }

    /// <summary>
    /// In portrait exactly one side shows: the letter while reading, else the list. In landscape
    /// both show, with the hint in place of a letter, but an empty box leaves the list side alone.
    /// </summary>
    void ShowSides()
    {
        var isReading = nowReadMail is not null;
        readPage.Visible = isReading;
        hint.Visible = !isReading;
        listSide.Visible = !IsPortrait || !isReading;
        readSide.Visible = !empty.Visible && (!IsPortrait || isReading);

        // An open letter is as long as its words and the list as its mails, up to all of the height; the hint and the word
        // that a box is empty stand in the middle of all of it.
        readSide.FillsHeight = !isReading;
        listSide.FillsHeight = mails.Count == 0;
    }
}
