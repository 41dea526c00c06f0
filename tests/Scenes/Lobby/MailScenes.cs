/*
 * Fills the player's mailbox on the server, then opens the mail pages by clicking. Read and
 * EmptyOutbox start from Inbox, and Compose and Sent carry on from the outbox, so a change to
 * Inbox reaches all of these.
 */
using Lantern.Practice.Lobby;

namespace Lantern.Scenes.Lobby;

/// <summary>The mail pages.</summary>
public static class MailScenes
{
    static readonly string[] Subjects =
    [
        "Your deposit has arrived",
        "Lantern festival: double jackpot all weekend, at every table of the night market",
        "เทศกาลโคมไฟเริ่มแล้ว มาร่วมสนุกและลุ้นแจ็กพอตสองเท่าได้ทุกโต๊ะตลอดสุดสัปดาห์นี้",
        "Re: A question about side pots",
        "New rooms have opened",
        "Selamat, Anda menang!",
    ];

    [Scene("lobby/mail-inbox")]
    public static Player Inbox()
    {
        var player = Player.InLobby();
        // The welcome mail is taken out before the box is cleared, to be added back last.
        var welcome = player.Account.Mail[0];
        player.Account.Mail.Clear();
        // Mails run from twelve days old to one, oldest first. The remainder picks the subject, so
        // day 12 takes index 0, day 11 index 5, and each of the six appears twice. Only days 2 and
        // 1 stay unread.
        for (var day = 12; day > 0; day--)
        {
            var subject = Subjects[day % Subjects.Length];
            player.Account.Mail.Add(new Mail(player.Server.Now.AddDays(-day), subject, "Good luck!") { IsRead = day > 2 });
        }

        welcome.IsRead = false;
        player.Account.Mail.Add(welcome);
        return player.Click("Mail").Wait(0.5);
    }

    [Scene("lobby/mail-read")]
    public static Player Read() => Inbox().Click("Mail0").Wait(0.5);

    [Scene("lobby/mail-long")]
    public static Player LongMail()
    {
        var player = Player.InLobby();
        // The sentence has 56 characters with its trailing space, so the text comes to 100,800.
        var text = string.Concat(Enumerable.Repeat("The lanterns are lit and the tables are open till dawn. ", 1800));
        player.Account.Mail.Add(new Mail(player.Server.Now, Subjects[2], text));
        return player.Click("Mail").Click("Mail0").Wait(0.5);
    }

    [Scene("lobby/mail-empty")]
    public static Player EmptyOutbox() => Inbox().Click("Outbox").Wait(0.5);

    [Scene("lobby/mail-compose")]
    public static Player Compose() =>
        EmptyOutbox().Click("Write").Type("Title", "  A question ").Type("Content", "How are side pots shared?").Wait(0.5);

    [Scene("lobby/mail-sent")]
    public static Player Sent() => Compose().Click("Send").Wait(0.5);
}
