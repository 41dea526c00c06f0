/*
 * Works through the mailbox: reading, deleting, server answers, writing and scrolling. One command
 * serves both reading and deleting, told apart by its isRead flag, so the tests look at that flag
 * as well as the rows. Successes appear as a passing tip and refusals in a message box, which is
 * why the checks read either "Tip" or "Message".
 */
using Lantern.Client.Lobby.Mailbox;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Tests.Lobby;

public sealed class MailTests
{
    [Fact]
    public void Opening_an_unread_mail_marks_it_once_and_deleting_removes_it()
    {
        using var player = MailScenes.Inbox();
        Assert.True(player.Sees("Mail0/Unread"));

        // The mail is opened twice but reported as read only the first time; the request with
        // isRead false that follows is the delete.
        player.Click("Mail0").Click("CloseMail").Click("Mail0").Turn().Click("Delete");

        Assert.Equal([true, false], player.Sent<CS_CMD_READ_MAIL>().Select(request => request.body.isRead));
        Assert.Contains("""{"cmd":40,"body":{"mailId":"13","isRead":true}}""", player.SentFrames);
        Assert.Equal(LocManager.GetText(KEY_BANK_READ_DELETE_OK), player.TextOf("Tip"));
        Assert.DoesNotContain("Welcome to Lantern", player.Texts);
    }

    [Fact]
    public void A_refused_delete_says_why_and_keeps_the_mail()
    {
        using var player = MailScenes.Inbox();
        // The refusal must be arranged before the click, as it applies to the next request of that
        // command.
        player.Server.Steer.RefuseNext(command.CMD_READ_MAIL, "Busy");

        player.Click("Mail0/Trash");

        Assert.Equal(LocManager.GetText(KEY_BANK_READ_DELETE_FAIL) + "Busy", player.TextOf("Message"));
        Assert.Contains("Welcome to Lantern", player.Texts);
    }

    /// <summary>
    /// The flag in the answer picks the wording: false speaks of deleting, true of reading. A
    /// numeric errmsg such as "12" is the id of a text to look up, while "Busy" is appended as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":40,"body":{"result":true,"mailId":"zz","isRead":false,"errmsg":""}}""", KEY_BANK_READ_DELETE_OK, 0, "")]
    [InlineData("""{"cmd":40,"body":{"result":false,"mailId":"m1","isRead":false,"errmsg":"12"}}""", KEY_BANK_READ_DELETE_FAIL, 12, "")]
    [InlineData("""{"cmd":40,"body":{"result":false,"mailId":"m1","isRead":true,"errmsg":"Busy"}}""", KEY_BANK_READ_MAIL_FAIL, 0, "Busy")]
    public void A_mail_answer_for_no_listed_mail_keeps_the_list_and_says_what_became_of_the_request(
        string answer, enLanguage told, int reasonId, string reason)
    {
        using var player = MailScenes.Inbox().Unhear(_ => true);
        var rows = player.Texts.Count;

        player.Receive(answer);

        var because = reasonId > 0 ? LocManager.GetText((enLanguage)reasonId) : reason;
        Assert.Equal(LocManager.GetText(told) + because, told == KEY_BANK_READ_DELETE_OK ? player.TextOf("Tip") : player.TextOf("Message"));
        Assert.Contains("Welcome to Lantern", player.Texts);
        // The message adds texts of its own, so the count may grow; a smaller one would mean that
        // rows were lost.
        Assert.True(player.Texts.Count >= rows);
    }

    [Fact]
    public void A_box_answer_replaces_the_rows_and_the_outbox_has_no_dots()
    {
        const string Outbox = """{"cmd":39,"body":{"isInBox":false,"mailList":[{"mailid":"1","title":"Hi","isReaded":false}]}}""";
        // The same one-mail answer comes twice. If rows were appended there would be a Mail1. The
        // mail is marked unread, yet in the outbox it shows no dot and opening it sends nothing.
        using var player = MailScenes.Inbox().Receive(Outbox, Outbox).Click("Mail0");

        Assert.False(player.Sees("Mail1") || player.Sees("Unread"));
        Assert.Empty(player.Sent<CS_CMD_READ_MAIL>());
    }

    [Fact]
    public void A_mail_needs_both_fields_goes_out_trimmed_and_shows_in_the_outbox()
    {
        // Spaces alone count as empty. The title is checked first, so its message appears even
        // though the content has not been filled in either.
        using var player = MailScenes.Compose().Type("Title", "   ").Click("Send");
        Assert.Equal(LocManager.GetText(KEY_MAIL_INSERT_MESSAGE_TITLE_NOT_NULL), player.TextOf("Tip"));
        player.Type("Title", " Hi ").Type("Content", " ").Click("Send");
        Assert.Equal(LocManager.GetText(KEY_MAIL_INSERT_MESSAGE_MESSAGE_NOT_NULL), player.TextOf("Tip"));

        player.Type("Content", "There ").Click("Send").Wait(0.2);

        var sent = Assert.Single(player.Sent<CS_CMD_SEND_MAIL>()).body;
        Assert.Equal(("Hi", "There"), (sent.title, sent.message));
        Assert.False(player.Sees<UISendMailPage>());
        Assert.Contains("Hi", player.Texts);
    }

    [Fact]
    public void A_mail_of_a_hundred_kilobytes_scrolls()
    {
        using var player = MailScenes.LongMail();
        var view = player.Find<ScrollView>();

        player.Wheel(view, 5).Wait(1);

        // The view must have moved, but a few notches may cover no more than a tenth of so long a
        // text.
        Assert.InRange(view.Offset, 1, view.MaxOffset / 10);
    }
}
