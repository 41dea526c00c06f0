/*
 * Checks how the client loses, reopens and resumes its connection, how it picks a server address
 * from its mirrors, and how push messages reach the login and the banner. Most tests steer a
 * simulated server (dropping, ignoring or refusing answers, cutting lines), let time pass with
 * Wait, then read the frames sent and the phase or pages shown. The address tests go through
 * FirstAddressOfFiles, which starts a player with prepared mirror files and reads the chosen
 * address from its log. Deadlines are bracketed by one wait just short of them and one just past.
 */
using System.Text;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Headless;

namespace Lantern.Client.Tests.Net;

public sealed class ConnectionTests
{
    /// <summary>
    /// The port is a string of digits here, which the client must accept as well as a number.
    /// </summary>
    const string Server = """{"ip":"game.example","port":"8080"}""";

    [Fact]
    public void Five_silent_seconds_start_a_reconnection_that_resumes_the_session()
    {
        using var player = Player.InLobby();
        var silent = true;
        // The predicate reads the captured variable when a frame comes by, so setting silent to
        // false later lets the server be heard again, whatever drops are left.
        for (var i = 0; i < 20; i++)
            player.Server.Steer.DropNext(_ => silent);
        // Restarts the count of silence, so that the 4.9 and 0.2 seconds below bracket the
        // five-second limit from a known start.
        NetworkManager.SetGetHeartBeatTimeNow();

        player.Wait(4.9);
        Assert.Empty(player.Sent<CS_CMD_RECONNECT_LOGIN>());
        player.WaitUntil(() => UGUITools.IsExist(UGUITools.S_NETWORKPAGE), seconds: 0.2);
        silent = false;
        player.Wait(10);

        Assert.Single(player.Sent<CS_CMD_RECONNECT_LOGIN>());
        Assert.True(Phase.IsLobby);
    }

    [Fact]
    public void A_reconnect_login_that_is_not_answered_returns_to_the_login_page_after_three_seconds()
    {
        using var player = Player.InLobby();
        player.Server.Steer.IgnoreNext(command.CMD_RECONNECT_LOGIN);
        player.Server.Steer.CutLines();
        // Clears earlier traffic, so that the check for heartbeats sees only what is sent while
        // the login is unanswered.
        player.SentFrames.Clear();

        player.Wait(2.9);
        Assert.True(Phase.IsLobby);
        Assert.Empty(player.Sent<CS_HEARTBEAT>());
        player.Wait(0.3);
        Assert.True(Phase.IsLogin);
        // Leaves time for a late message box: an unanswered login ends without words, unlike a
        // refused one.
        player.Wait(1);
        Assert.False(UGUITools.IsExist(UGUITools.S_MESSAGEBOX));
    }

    [Fact]
    public void At_a_table_an_unanswered_reconnect_login_keeps_the_network_page_until_the_player_returns_to_the_login_page()
    {
        using var player = Wiretap.AtTable().Wait(1);
        player.Server.Steer.IgnoreNext(command.CMD_RECONNECT_LOGIN);
        player.Server.Steer.CutLines();
        // The three seconds run from the login frame, not from the cut, so the test first waits
        // until cmd 52 is the latest frame sent.
        player.WaitUntil(() => player.SentFrames.Count > 0 && player.SentFrames[^1].StartsWith("""{"cmd":52,""", StringComparison.Ordinal), seconds: 10);
        player.SentFrames.Clear();

        player.Wait(2.9);
        Assert.Equal((true, true), (Phase.IsGame, UGUITools.IsExist(UGUITools.S_NETWORKPAGE)));
        Assert.Empty(player.Sent<CS_HEARTBEAT>());

        player.Wait(0.3);
        Assert.True(Phase.IsLogin);
        player.Wait(1);
        Assert.False(UGUITools.IsExist(UGUITools.S_MESSAGEBOX));
    }

    /// <summary>
    /// Reason 369 has a text of its own; reason 0 gets the general one for a failed reconnection.
    /// </summary>
    [Theory]
    [InlineData("369", enLanguage.KEY_THIRD_USER_NOT_LOGIN)]
    [InlineData("0", enLanguage.KEY_RECONNECT_FAIL_TO_LOGIN_PAGE)]
    public void A_refused_reconnect_login_returns_to_the_login_page_and_says_why(string reason, enLanguage told)
    {
        using var player = Player.InLobby();
        player.Server.Steer.RefuseNext(command.CMD_RECONNECT_LOGIN, reason);
        player.Server.Steer.CutLines();

        player.WaitUntil(() => Phase.IsLogin, seconds: 2);
        Assert.Equal(LocManager.GetText(told), player.BoxMessage());
    }

    [Fact]
    public void On_the_login_page_a_refused_connect_is_told_and_not_repeated()
    {
        using var player = Player.AtLogin();
        player.Server.Steer.IsDown = true;

        NetworkManager.ReConnect();
        player.Step(2);

        Assert.Equal(LocManager.GetText(enLanguage.KEY_LOGINPAGE_CONNECT_ERROR), player.Tip());
        player.Server.Steer.IsDown = false;
        // The server is reachable again for a whole minute, so staying disconnected shows that no
        // retry was pending.
        player.Wait(60);
        Assert.Equal(enConnectStatus.enConnectStatus_DisConnected, NetworkManager.GetNetStatus());
    }

    [Fact]
    public void An_attempt_replaced_by_a_newer_one_fails_first_and_quietly_and_the_newer_one_opens()
    {
        using var player = Player.AtLogin();
        List<bool> outcomes = [];
        NetworkManager.mConnectEvent += outcomes.Add;

        NetworkManager.ReConnect();
        // The second call comes before any step has run, so it replaces an attempt that is still
        // open.
        NetworkManager.ReConnect();
        player.Step();

        // The order matters: listeners hear the old attempt's failure before the new one's
        // success, so the last outcome they get is the true state.
        Assert.Equal([false, true], outcomes);
        Assert.Contains(player.Log.Lines, line => line.EndsWith("we can not connect", StringComparison.Ordinal));
        Assert.False(player.Sees("Tip"));
        Assert.Equal(enConnectStatus.enConnectStatus_Connected, NetworkManager.GetNetStatus());
    }

    [Fact]
    public void A_gap_in_a_tables_messages_asks_for_its_state_and_holds_the_heartbeat_back()
    {
        using var player = Player.InLobby();
        var table = new Node();
        var sequence = new TableSequence(table) { LogicSeq = 10 };

        // The same number, the next one and a jump of two (11 to 13) are accepted; the jump of
        // three below (13 to 16) is refused.
        Assert.True(sequence.Accept(10) && sequence.Accept(11) && sequence.Accept(13));
        Assert.Equal(13, player.Wait(2.6).HeartbeatSeqs()[^1]);

        player.SentFrames.Clear();
        Assert.False(sequence.Accept(16));
        Assert.Equal("""{"cmd":51}""", Assert.Single(player.SentFrames));
        // A beat would normally be due after 2.5 seconds. The state request delays it to between
        // 4.4 and 4.6 seconds, and it then carries -1 in place of the last number.
        Assert.Empty(player.Wait(4.4).HeartbeatSeqs());
        Assert.Equal([-1], player.Wait(0.2).HeartbeatSeqs());

        sequence.LogicSeq = 20;
        table.Destroy();
        // The list still holds the -1 from before, so just one beat is new. It says -1 and not 20,
        // because the destroyed table no longer supplies the number.
        Assert.Equal([-1, -1], player.Wait(2.6).HeartbeatSeqs());
    }

    /// <summary>
    /// Ports 0 and 65536 lie just outside the valid range of 1 to 65535. The host a.b.c is refused
    /// although a.b.cd is accepted in the next theory. The second mirror's address is then used.
    /// </summary>
    [Theory]
    [InlineData("""{"ip":"a.b.c","port":80}""")]
    [InlineData("""{"ip":"bad host/path","port":80}""")]
    [InlineData("""{"ip":"first.example","port":0}""")]
    [InlineData("""{"ip":"first.example","port":65536}""")]
    [InlineData("""{"ip":"first.example","port":"http"}""")]
    [InlineData("not json")]
    public void A_mirror_that_names_no_usable_server_is_passed_over(string first) =>
        Assert.Equal("ws://game.example:8080/", FirstAddress(first, Server));

    /// <summary>
    /// Rows that expect game.example hold a first file that cannot be used, so the address comes
    /// from the second mirror.
    /// </summary>
    [Theory]
    [InlineData("9BDOwgjOiQncvBnIsICMz4iMuEjLwEjI6ICcpJye", "ws://10.1.2.30:8080/")]
    [InlineData("=0nIxADM3IiOiQncvBnIsISO54SOukjLwEjI6ICcpJye", "ws://10.9.9.99:7001/")]
    [InlineData("9BDMwkjOiQncvBnIsICZj5iYuEmI6ICcpJye", "ws://a.b.cd:9000/")]
    [InlineData("eyJpcCI6IjEwLjEuMi4zMCIsInBvcnQiOjgwODB9", "ws://game.example:8080/")]
    [InlineData("9BjOiQncvBnIsICMz4iMuEjLwEjI6ICcpJye", "ws://game.example:8080/")]
    public void A_mirrors_file_is_read_backwards_with_its_port_as_a_number_or_digits(string file, string address) =>
        Assert.Equal(address, FirstAddressOfFiles(Encoding.ASCII.GetBytes(file), AddressFile(Server)));

    [Fact]
    public void The_first_mirror_to_answer_wins() =>
        Assert.Equal("ws://game.example:8080/", FirstAddress(Server, """{"ip":"second.example","port":1}"""));

    [Fact]
    public void Push_messages_give_the_login_its_token_and_show_their_body()
    {
        using var player = Player.AtLogin();

        player.Push.GiveToken("device-1");
        // An empty body must raise no banner, which is checked before the real message puts one
        // up.
        player.Push.Deliver("");
        Assert.False(UGUITools.IsExist(UGUITools.S_NOTIFITIONTOPTIPS));
        player.Push.Deliver("Free chips");
        LoginManager.SendLoginReq("mali", "secret1", isLoginTwice: false);

        Assert.True(UGUITools.IsExist(UGUITools.S_NOTIFITIONTOPTIPS));
        Assert.Equal("device-1", Assert.Single(player.Sent<CS_CMD_LOGIN>()).body.deviceToken);
        Assert.Equal(["/topics/alluser", "/topics/comlanternroom", "/topics/android"], player.Push.Topics);
    }

    [Fact]
    public void A_second_push_message_refills_the_banner_which_stays_five_seconds_from_then_and_slides_away_in_half_a_second()
    {
        using var player = Player.AtLogin();
        player.Push.Deliver("First");
        player.Wait(3);
        player.Push.Deliver("Second");

        Assert.Single(player.FindAll<NotificationTopTipsPage>());
        Assert.Equal("Second", player.TextOf("Notification"));
        // This is 7.95 seconds after the first message, so the banner is still up only because the
        // second restarted its five seconds. It then slides from 5 to 5.5 seconds: present at
        // 5.45, gone at 5.55.
        player.Wait(4.95);
        Assert.True(UGUITools.IsExist(UGUITools.S_NOTIFITIONTOPTIPS));
        player.Wait(0.5);
        Assert.True(UGUITools.IsExist(UGUITools.S_NOTIFITIONTOPTIPS));
        player.Wait(0.1);
        Assert.False(UGUITools.IsExist(UGUITools.S_NOTIFITIONTOPTIPS));
    }

    static string FirstAddress(params string[] mirrors) => FirstAddressOfFiles([.. mirrors.Select(AddressFile)]);

    static string FirstAddressOfFiles(params byte[][] files)
    {
        // The last character of the path picks the file, so /1 gives files[1]; a test with a
        // single file must therefore never reach the second mirror. Other hosts get null. The hook
        // is set in Prepare because the addresses are fetched during the start.
        using var player = Player.AtLogin(new PlayerSetup
        {
            Edition = edition => edition with { AddressMirrors = ["http://mirror/0", "http://mirror/1"] },
            Prepare = player => player.Http.Answer = url =>
                url.Host == "mirror" ? MemoryHttp.Reply(files[url.AbsolutePath[^1] - '0']) : null,
        });
        // Single also demands that just one address was logged; it is the last word of that line.
        return Assert.Single(player.Log.Lines, line => line.Contains("ws://")).Split(' ')[^1];
    }

    /// <summary>
    /// Does the reverse of the client's reading: UTF-8 JSON to Base64, then the characters back to
    /// front.
    /// </summary>
    static byte[] AddressFile(string json) =>
        [.. Enumerable.Reverse(Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(json))))];
}
