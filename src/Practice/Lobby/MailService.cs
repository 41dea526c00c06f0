/*
 * Answers the mailbox requests from the account's single mail list, which holds inbox, outbox and
 * deleted mails together. A mail's id is its place in that list, so mails are appended and
 * flagged, not removed; Kept gives the ids and hides deleted mails for both listing and lookup.
 * Post files a player's mail and schedules the house's reply.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Lobby;

/// <summary>The mailboxes, and the house's reply to every mail that a player sends.</summary>
sealed class MailService(PracticeServer server) : IService
{
    const double ReplySeconds = 10;

    public void AddRoutes(Router router)
    {
        router.On<CS_CMD_QUERY_MAILBOX>((account, request) => SendBox(account, request.body.isInBox));
        router.On<CS_SUBS_QUERY_MAIL_ISREAD>((account, _) => SendUnreadCount(account));
        router.On<CS_CMD_READ_MAIL>(ReadOrDelete);
        router.On<CS_CMD_SEND_MAIL>(Post);
    }

    /// <summary>
    /// Numbers before it filters, so ids survive deletions: of three mails with the second deleted,
    /// 1 and 3 remain.
    /// </summary>
    static IEnumerable<(string Id, Mail Mail)> Kept(Account account) =>
        account.Mail.Select((mail, index) => (Id: WireText.Digits(index + 1), Mail: mail)).Where(kept => !kept.Mail.IsDeleted);

    static void SendBox(Account account, bool isInbox)
    {
        var newestFirst = Kept(account).Where(kept => kept.Mail.IsInInbox == isInbox).Reverse();
        account.Send(new SC_CMD_QUERY_MAILBOX
        {
            body = { isInBox = isInbox, mailList = [.. newestFirst.Select(kept => kept.Mail.Describe(kept.Id, account.Language))] },
        });
    }

    static void SendUnreadCount(Account account)
    {
        int unread = account.Mail.Count(mail => mail is { IsInInbox: true, IsRead: false, IsDeleted: false });
        account.Send(new SC_SUBS_QUERY_MAIL_ISREAD { isHaveUnreadMail = unread > 0, unreadMailCount = unread });
    }

    void ReadOrDelete(Account account, CS_CMD_READ_MAIL request)
    {
        var order = request.body;
        var mail = Kept(account).Where(kept => kept.Id == order.mailId).Select(kept => kept.Mail).FirstOrDefault();
        // Steer's refusal is asked for first and wins over a missing mail.
        string? refusal = server.Steer.TakeRefusal(request.cmd) ?? (mail is null ? Reason.NoData : null);
        if (mail is not null && refusal is null)
        {
            mail.IsRead = true;
            // The request's isRead tells the two orders apart: true only marks the mail as read,
            // false deletes it as well.
            mail.IsDeleted = !order.isRead;
        }

        account.Send(new SC_CMD_READ_MAIL
        {
            body = { result = refusal is null, mailId = order.mailId, isRead = order.isRead, errmsg = refusal ?? "" },
        });
    }

    void Post(Account account, CS_CMD_SEND_MAIL request)
    {
        string title = request.body.title;
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (title.Length == 0 ? Reason.MailWithoutTitle : null)
            ?? (request.body.message.Length == 0 ? Reason.MailWithoutText : null);
        if (refusal is null)
        {
            account.Mail.Add(new Mail(server.Now, title, request.body.message) { IsInInbox = false, IsRead = true });
            // The time is read when the callback runs, so the reply is dated about ten seconds
            // after the player's mail, and it lands unread in the inbox by Mail's defaults.
            server.Clock.After(ReplySeconds, () => account.Mail.Add(new Mail(server.Now, LobbyWords.ReplyTitle(title), LobbyWords.Reply)));
        }

        account.Send(new SC_CMD_SEND_MAIL { body = { result = refusal is null, errmsg = refusal ?? "" } });
    }
}
