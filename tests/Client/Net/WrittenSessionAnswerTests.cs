/*
 * Delivers session answers of the server to a client in the lobby or on the login page, then
 * checks the phase it ends in and what the player is told. Reasons to show are kept in the shared
 * LoginManager and LobbyManager, so a test that depends on one sets it before the frame arrives.
 */
namespace Lantern.Client.Tests.Net;

/// <summary>The hub's session answers in the lobby, written out by hand: forced logouts, refused relogins and leaves.</summary>
public sealed class WrittenSessionAnswerTests
{
    /// <summary>
    /// An empty text keeps "Server busy", the text "0" replaces it and no box appears, and a reason
    /// of 7 wins over its text "Maintenance" and is shown as language entry 7.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":55,"reason":0,"reasonStr":"0"}""", "")]
    [InlineData("""{"cmd":55,"reason":0,"reasonStr":""}""", "Server busy")]
    [InlineData("""{"cmd":55,"reason":7,"reasonStr":"Maintenance"}""", "7")]
    public void A_forced_logout_keeps_the_reason_set_before_only_when_it_names_none(string kick, string told)
    {
        using var player = Player.InLobby();
        LoginManager.GetInstance().mBackLoginReason = "Server busy";

        player.Receive(kick).WaitUntil(() => Phase.IsLogin && LoginManager.GetInstance().isGetAdUrl).Wait(0.5);

        if (told.Length == 0)
            Assert.False(player.Sees("Message"));
        else
            Assert.Equal(int.TryParse(told, out var id) ? LocManager.GetText((enLanguage)id) : told, player.BoxMessage());
    }

    [Fact]
    public void A_refused_relogin_in_the_lobby_returns_to_the_login_page()
    {
        using var player = Player.InLobby();

        player.Receive("""{"cmd":52,"body":{"result":false,"isBindServer":false,"errmsg":"0"}}""").WaitUntil(() => Phase.IsLogin);

        Assert.True(Phase.IsLogin);
    }

    [Fact]
    public void A_leave_answered_in_the_lobby_only_takes_the_balance()
    {
        using var player = Player.InLobby();
        // Emptied first, so that the answer's reason "12" would show up below if it were stored.
        LobbyManager.GetInstance().mBackLobbyInfo = "";

        player.Receive("""{"cmd":32,"body":{"result":true,"jetton":900000,"reason":"12"}}""").Wait(1);

        Assert.Equal((900_000, true, ""), (LoginManager.GetInstance().mAccountBaseInfo.coin, Phase.IsLobby, LobbyManager.GetInstance().mBackLobbyInfo));
        Assert.False(player.Sees("Tip"));
    }

    [Fact]
    public void A_refused_relogin_that_comes_late_on_the_login_page_changes_nothing()
    {
        using var player = Player.AtLogin();

        player.Receive("""{"cmd":52,"body":{"result":false,"isBindServer":false,"errmsg":""}}""").Wait(1);

        Assert.True(Phase.IsLogin);
        Assert.False(player.Sees("Message"));
    }
}
