/*
 * Checks what the name, profile, settings and log-out pages send, and how the name page reacts to
 * a refusal typed in as JSON. Where a test supplies the answer itself, it first calls Unhear with
 * that command's number so that the test server's own reply does not interfere. Where the exact
 * set of frames matters, SentFrames is cleared after the scene is built, so that frames from
 * opening it do not count.
 */
using Lantern.Client.Lobby.Profile;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The name and profile pages, with the frames that they send written out by hand.</summary>
public class WrittenAccountTests
{

    [Fact]
    public void A_name_is_lowered_as_it_is_typed_and_a_refusal_keeps_the_page()
    {
        using var player = FirstVisitScenes.Name().Unhear(37).Type("Nickname", "Ab");
        Assert.Equal("ab", player.Find<Field>("Nickname").Text);

        // Typing replaces the field's text, so abc goes out and not ababc.
        player.Type("Nickname", "Abc").Click("Submit");
        Assert.Equal((true, true), (player.HasSent("""{"cmd":37,"body":{"nickName":"abc"}}"""), UGUITools.IsExist(UGUITools.S_WAITPAGE)));

        player.Receive("""{"cmd":37,"body":{"result":false,"nickName":""}}""");

        Assert.Equal((LocManager.GetText((enLanguage)207), true), (player.TextOf("Tip"), player.Sees<UIInputNamePage>()));
    }

    [Fact]
    public void The_old_password_is_sent_as_typed()
    {
        // The trailing space is part of the password and must reach the server untrimmed.
        using var player = AccountScenes.Profile().Type("OldPassword", "o1 ").Type("NewPassword", "n1").Type("Confirmation", "n1")
            .Unhear(36).Click("Submit");

        Assert.True(player.HasSent("""{"cmd":36,"body":{"oldpasswd":"o1 ","newpasswd":"n1"}}"""));
        Assert.DoesNotContain(player.Log.Lines, line => $"{line}".Contains("o1 ", StringComparison.Ordinal));
    }

    [Fact]
    public void Ending_an_edit_sends_the_name_as_it_stands()
    {
        using var player = AccountScenes.Profile().Click("Edit").Key(Key.Enter);

        Assert.True(player.HasSent("""{"cmd":37,"body":{"nickName":"Mali"}}"""));
    }

    /// <summary>
    /// The number told is the option's position plus one: option 2 sends 3 and option 0 sends 1.
    /// </summary>
    [Theory]
    [InlineData(2, "IN", 3)]
    [InlineData(0, "EN", 1)]
    public void A_language_chosen_is_stored_and_told_to_the_server_even_when_it_is_the_one_in_use(int option, string tag, int told)
    {
        using var player = AccountScenes.Settings().Click("Language").Wait(0.5);
        player.SentFrames.Clear();

        player.Click($"Option{option}");

        Assert.Equal(tag, player.Preferences.GetString("_LANGUAGE_TAG_"));
        Assert.Equal([WrittenFrames.Canonical($$$"""{"cmd":102,"language":{{{told}}}}""")], player.SentWritten);
    }

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Cancel", false)]
    public void Only_a_confirmed_log_out_tells_the_server(string answer, bool leaves)
    {
        using var player = AccountScenes.LogOut();
        player.SentFrames.Clear();

        player.Click(answer).Step();

        Assert.Equal((leaves, leaves), (player.HasSent("""{"cmd":82}"""), Phase.IsLogin));
        // The log-out command is the one frame sent after OK; Cancel sends nothing.
        Assert.Equal(leaves ? 1 : 0, player.SentWritten.Count);
    }
}
