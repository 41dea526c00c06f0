/*
 * Logs in with command 66 unheard, so that the rules page waits until a test hands it an answer.
 * Accepted rules must be agreed to before the lobby opens, while a refused request leaves the
 * player with the close button and without the Yes button.
 */
using Lantern.Client.Lobby.News;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The house rules shown after the login, against rules answers written out by hand.</summary>
public class WrittenAnnouncementTests
{
    /// <summary>
    /// Returns with the page open and its rules request sent but unanswered; the wait for the page
    /// is limited to five seconds.
    /// </summary>
    static Player Announced()
    {
        var player = Player.AtLogin().Unhear(66);
        player.Type("UserName", player.Setup.Account).Type("Password", player.Setup.Password).Click("Login")
            .WaitUntil(() => player.Sees<UIAnnouncementPage>(), seconds: 5);
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":66,"body":{"isRules":true}}"""), player.SentWritten);
        return player;
    }

    [Fact]
    public void Accepted_rules_lead_to_the_lobby_and_ask_for_the_house_game()
    {
        using var player = Announced().Receive("""{"cmd":66,"body":{"result":true,"isRules":true,"content":"Play fair.","errmsg":""}}""");
        Assert.Contains("Play fair.", player.Texts);

        // Waiting does not bring the close button; Yes is the way on.
        Assert.False(player.Wait(6).CanClick("Close"));
        player.Click("Yes").Step();

        Assert.False(Phase.IsLogin);
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":46,"body":{"gameid":"4"}}"""), player.SentWritten);
    }

    [Fact]
    public void Refused_rules_offer_only_the_close_button_and_keep_the_reason_to_themselves()
    {
        using var player = Announced().Receive("""{"cmd":66,"body":{"result":false,"isRules":true,"content":"","errmsg":"12"}}""");

        Assert.Equal((true, false), (player.CanClick("Close"), player.Sees("Yes")));
        Assert.DoesNotContain(LocManager.GetText((enLanguage)12), player.Texts);
    }
}
