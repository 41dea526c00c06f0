/*
 * Opens the mailbox scenes, leaves a command unheard and plays its answer by hand. Results come
 * back as a tip on success and as a message on refusal, and the listed mail or the writing page
 * must stay when nothing was done. Fixed texts are looked up by id, so the checks do not spell out
 * their wording.
 */
using Lantern.Client.Lobby.Mailbox;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The mailbox against read and delete answers written out by hand.</summary>
public class WrittenMailTests
{
    static string Text(int id) => LocManager.GetText((enLanguage)id);

    [Fact]
    public void A_delete_answer_for_a_mail_not_listed_still_confirms_and_removes_nothing()
    {
        // The id zz matches no listed mail, yet the success tip still appears.
        using var player = MailScenes.Inbox().Unhear(40);
        player.Receive("""{"cmd":40,"body":{"result":true,"mailId":"zz","isRead":false,"errmsg":""}}""");

        Assert.Equal(Text(284), player.TextOf("Tip"));
        Assert.True(player.Sees("Mail0"));
    }

    [Theory]
    [InlineData(false, "12", 285)]
    [InlineData(true, "Busy", 283)]
    public void A_refusal_names_what_was_refused_before_the_reason(bool isRead, string reason, int what)
    {
        using var player = MailScenes.Inbox().Unhear(40)
            .Receive($$$"""{"cmd":40,"body":{"result":false,"mailId":"m1","isRead":{{{(isRead ? "true" : "false")}}},"errmsg":"{{{reason}}}"}}""");

        // A reason that parses as a number is looked up as a text id, so 12 becomes that text,
        // while Busy is appended as it stands.
        Assert.Equal(Text(what) + (int.TryParse(reason, out var id) ? Text(id) : reason), player.TextOf("Message"));
        Assert.True(player.Sees("Mail0"));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "Too long")]
    public void A_mail_goes_out_trimmed_and_its_acceptance_shows_the_box_it_was_written_from(bool isAccepted, string reason)
    {
        using var player = MailScenes.EmptyOutbox().Unhear(42, 39).Click("Write")
            .Type("Title", "  Help  ").Type("Content", " Need chips ").Click("Send");
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":42,"body":{"title":"Help","message":"Need chips"}}"""), player.SentWritten);
        player.SentFrames.Clear();

        player.Receive($$$"""{"cmd":42,"body":{"result":{{{(isAccepted ? "true" : "false")}}},"errmsg":"{{{reason}}}"}}""");

        // Acceptance asks for the list again with isInBox false; a refusal asks for nothing.
        Assert.Equal(isAccepted ? [WrittenFrames.Canonical("""{"cmd":39,"body":{"isInBox":false}}""")] : [], player.SentWritten);
        Assert.Equal(isAccepted ? Text(286) : reason, isAccepted ? player.TextOf("Tip") : player.TextOf("Message"));
        Assert.Equal(!isAccepted, player.Sees<UISendMailPage>());
    }
}
