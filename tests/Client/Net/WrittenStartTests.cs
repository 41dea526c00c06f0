/*
 * Drives the client's phases and its connection through lost focus, broken lines, logins and phase
 * changes, and checks pages, sent frames and log lines. A phase is asked for with ChangeState and
 * entered at a later Step, so it matters on which side of that step an assertion stands. Several
 * tests clear the log or the sent frames first, so that they see only what the action under test
 * caused.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

/// <summary>The phases and the connection's handlers against what was worked out by hand.</summary>
public sealed class WrittenStartTests
{
    /// <summary>
    /// The columns are the label, whether the client is on the login page, the seconds away and the
    /// number of network pages expected. The limit is exclusive: 200 opens none and 201 opens one,
    /// except on the login page.
    /// </summary>
    public static TheoryData<string, bool, double, int> ReturnsToTheWindow => new()
    {
        { "exactly 200 s in the lobby", false, 200, 0 },
        { "201 s in the lobby", false, 201, 1 },
        { "201 s on the login page", true, 201, 0 },
    };

    [Theory]
    [MemberData(nameof(ReturnsToTheWindow))]
    public void Coming_back_to_the_window_after_more_than_200_s_without_a_step_shows_the_network_page_outside_the_login_phase(
        string label, bool isAtLogin, double away, int pages)
    {
        using var player = isAtLogin ? Player.AtLogin() : Player.InLobby();
        // A known starting time of 100 makes the logged times below predictable.
        player.WaitUntil(() => player.Stage.RealTime >= 100, seconds: 100);
        player.Log.Lines.Clear();
        player.Window.ChangeFocus(false);

        // What the server said meanwhile waits at the first poll, so that the silence check has no part in what follows.
        player.Suspend(away).Deliver("""{"cmd":50,"tstamp":0}""");
        player.Window.ChangeFocus(true);
        player.Step();

        Assert.True(pages == player.FindAll<UINetworkPage>().Count, label);
        Assert.Empty(player.Sent<CS_CMD_RECONNECT_LOGIN>());
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("Connecting to", StringComparison.Ordinal));
        // The last number is the real time, while the one before it stays at 100 because no step
        // ran during the suspension: 201 s away logs True:100:301.
        Assert.Equal(
            ["Info: applicationFocus:False:100:100", $"Info: applicationFocus:True:100:{100 + away}"],
            player.Log.Lines.Where(line => line.Contains("applicationFocus", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first try meets a server that is down, the second one that is up. Both take the page
    /// away, and even the second sends no further cmd 83, since that was already asked for on
    /// reaching the login page.
    /// </summary>
    [Fact]
    public void On_the_login_page_a_connect_pops_the_network_page_and_asks_once_for_the_advert()
    {
        using var player = Player.AtLogin();
        Assert.Single(player.SentFrames, frame => frame.StartsWith("""{"cmd":83""", StringComparison.Ordinal));
        player.Server.Steer.IsDown = true;
        player.SentFrames.Clear();

        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        NetworkManager.ReConnect();
        player.Step(2);
        Assert.Equal((false, 0), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), player.SentWritten.Count));

        player.Server.Steer.IsDown = false;
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        NetworkManager.ReConnect();
        player.Step(2);
        Assert.Equal((false, false), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), player.HasSentCommand(83)));
    }

    /// <summary>
    /// The page is pushed before the line is cut, so a reconnect that opened its own would make
    /// two.
    /// </summary>
    [Fact]
    public void A_broken_line_in_the_lobby_under_the_network_page_reconnects_without_a_second_page()
    {
        using var player = Player.InLobby();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        player.Server.Steer.IsDown = true;
        player.Server.Steer.CutLines();
        player.Log.Lines.Clear();

        player.Step(2);

        Assert.Single(player.FindAll<UINetworkPage>());
        Assert.Single(player.Log.Lines, line => line.Contains("Connecting to", StringComparison.Ordinal));
    }

    /// <summary>
    /// The token is read anew for each login, so the first carries an empty one. One topic is the
    /// application id without its dots: com.ex.game becomes comexgame.
    /// </summary>
    [Fact]
    public void A_login_before_the_push_token_carries_none_and_one_after_it_carries_the_token()
    {
        using var player = Player.AtLogin(new PlayerSetup { Edition = edition => edition with { ApplicationId = "com.ex.game" } });

        LoginManager.SendLoginReq("mali", "secret1", isLoginTwice: false);
        player.Push.GiveToken("tok123");
        LoginManager.SendLoginReq("mali", "secret1", isLoginTwice: false);

        Assert.Equal(["", "tok123"], player.Sent<CS_CMD_LOGIN>().ConvertAll(login => login.body.deviceToken));
        Assert.Equal(["/topics/alluser", "/topics/comexgame", "/topics/android"], player.Push.Topics);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("tok123", StringComparison.Ordinal));
    }

    /// <summary>
    /// The later request replaces the earlier one before the step enters anything, so the table
    /// phase leaves no trace in the log.
    /// </summary>
    [Fact]
    public void Of_two_phases_asked_for_in_one_step_the_last_is_entered()
    {
        using var player = Player.InLobby();
        player.Log.Lines.Clear();

        CStateMachine.ChangeState(CStateGame.s_stateName);
        CStateMachine.ChangeState(CStateLogin.s_stateName);
        player.Step();

        Assert.True(Phase.IsLogin);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains(CStateGame.s_stateName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The missing table is noticed inside ChangeState, before any step. From the lobby the reason
    /// is stored and shown once the login page is reached; on the login page the box opens at once
    /// and nothing is stored.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_that_the_build_lacks_sends_the_player_to_the_login_page_with_its_name(bool isAtLogin)
    {
        var setup = new PlayerSetup { Edition = edition => edition with { ApplicationId = "com.lantern.skin9" } };
        using var player = isAtLogin ? Player.AtLogin(setup) : Player.InLobby(setup);
        Assert.False(GameManager.CheckGameSceneHave("30"));
        var reason = GameManager.TextAboutGame(enLanguage.KEY_LOAD_SCENE_ERROR, "30");
        LobbyManager.GetInstance().roomEnterBody = new SC_CMD_ROOM_ENTER_body { result = true, gameid = "30", roomid = "3001" };
        UGUITools.Push(UGUITools.S_WAITPAGE);

        CStateMachine.ChangeState(CStateGame.s_stateName);

        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal(isAtLogin ? "" : reason, LoginManager.GetInstance().mBackLoginReason);
        Assert.Equal(isAtLogin, UGUITools.IsExist(UGUITools.S_MESSAGEBOX));
        player.Step();
        Assert.True(Phase.IsLogin);
        Assert.Equal(reason, player.BoxMessage());
    }

    /// <summary>
    /// The phase changes even without a room, but with no table to load the lobby's page stays in
    /// view.
    /// </summary>
    [Fact]
    public void The_table_phase_without_a_room_is_entered_with_a_warning_and_changes_no_scene()
    {
        using var player = Player.InLobby();
        LobbyManager.GetInstance().roomEnterBody = null;

        CStateMachine.ChangeState(CStateGame.s_stateName);
        player.Step();

        Assert.True(Phase.IsGame);
        Assert.Contains(player.Log.Lines, line => line.EndsWith("There is no room to enter", StringComparison.Ordinal));
        Assert.True(player.Sees<Client.Lobby.Home.UILobby>());
    }

    [Fact]
    public void The_phase_already_current_is_not_entered_again()
    {
        using var player = Player.InLobby();
        player.Log.Lines.Clear();

        CStateMachine.ChangeState(CStateLobby.s_stateName);
        player.Step();

        Assert.True(Phase.IsLobby);
        Assert.DoesNotContain(player.Log.Lines, line => line.StartsWith("Entering", StringComparison.Ordinal));
    }
}
