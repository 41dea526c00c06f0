/*
 * Runs the client against a ScriptedServer on loopback, through real sockets wrapped in
 * CountedSockets. LogIn launches the client and plays the login up to the lobby, so it opens each
 * test. From there a test sends, cuts or refuses on the server's side and looks at the client's
 * state, log or frames. Two clocks are in play: Await and SpinUntil spend real time waiting for
 * the wire, while player.Wait and player.WaitUntil move the virtual clock on which heartbeats and
 * retries run.
 */
using System.Net.WebSockets;
using System.Text;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes;
using Lantern.Scenes.Headless;

namespace Lantern.Desktop.Tests;

/// <summary>The whole client over the desktop's sockets. Its clock is virtual, and stands still while a test waits for the wire.</summary>
public sealed class RealSocketTests : IDisposable
{
    /// <summary>
    /// Broken over two lines only for reading; LogIn removes the line break before comparing. The
    /// quote in the password must arrive escaped and the Thai letters unescaped.
    /// </summary>
    const string Login = """
        {"cmd":1,"body":{"account":"mali","password":"รหัส\"1","accesstoken":"","openid":"","channel":0,"version":223,
        "isLoginTwice":false,"deviceToken":"","media":"android","appId":"com.lantern.room","language":1,"website":true}}
        """;

    /// <summary>
    /// Real time, not the client's: the limit after which a wait for the wire counts as failed.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ScriptedServer server = new();
    readonly CountedSockets sockets = new();
    /// <summary>
    /// Filled by LogIn, which therefore has to run before anything else uses the player, Dispose
    /// included.
    /// </summary>
    Player player = null!;

    static long Balance => LoginManager.GetInstance().mAccountBaseInfo.coin;

    public void Dispose()
    {
        server.Dispose();
        player.Dispose();
    }

    [Fact]
    public void Login_heartbeat_and_reconnect_login_have_their_exact_bytes()
    {
        LogIn();

        // Long enough on the virtual clock for the next heartbeat to fall due. Its logicSeq is -1,
        // where the one before login had -1000.
        player.Wait(2.6);
        Expect("""{"cmd":50,"isInRoom":0,"logicSeq":-1,"tstamp":0}""");
        server.Cut();
        // The id and token are those of the login reply, so the client logs in again without the
        // password.
        Expect("""{"cmd":52,"body":{"gameid":"4","playerId":"1001","token":"t0ken"}}""");
    }

    [Fact]
    public void Rubbish_between_frames_changes_nothing()
    {
        LogIn();
        var marked = false;
        // Command 54 raises this event. Frames arrive in order, so once it fires, the rubbish sent
        // before it has been dealt with.
        GlobalEventNotify.SubscribeEvent(GlobalEventDef.EVENT_CMD_BUY_JACKPOT_FALSE, _ => marked = true);

        string[] rubbish = ["", "null", "[81]", "{", """{"cmd":"x"}""", """{"cmd":9999}""", """{"cmd":81}""", """{"cmd":52,"body":7}"""];
        Array.ForEach(rubbish, text => server.Send(text));
        server.Send([0xff, 0xfe, 0x00, 0x7b]);
        server.Send(Encoding.UTF8.GetBytes(new string('[', 100_000)));
        // The two sends make one message, {"cmd":54}, which must be joined before it is parsed.
        server.Send("""{"cmd":""", isWhole: false);
        server.Send("54}");
        Await(() => marked);

        // Still in the lobby with the 700 coins from login, and a single attempt: none of the
        // rubbish made the client reconnect.
        Assert.Equal((CStateLobby.s_stateName, 700, 1), (CStateMachine.s_curruntStateName, Balance, server.Attempts));
    }

    [Fact]
    public void After_a_cut_the_client_tries_at_0_3_and_6_seconds_and_gives_up_at_9()
    {
        LogIn();
        // Must be set before the cut, or the first retry might be let in.
        server.Refuses = true;
        server.Cut();

        // Attempt 1 was the login, so 2, 3 and 4 are the retries at 0, 3 and 6 seconds. After each
        // refusal nothing may happen for 2.95 seconds, and the next step must come within 0.15
        // more. After attempt 4 that step is the login page, at 9 seconds.
        for (var attempts = 2; attempts <= 4; attempts++)
        {
            Await(() => server.Attempts == attempts && NetworkManager.GetNetStatus() == enConnectStatus.enConnectStatus_DisConnected);
            player.Wait(2.95);
            Assert.Equal(enConnectStatus.enConnectStatus_DisConnected, NetworkManager.GetNetStatus());
            Assert.True(Phase.IsLobby);
            player.WaitUntil(() => NetworkManager.GetNetStatus() == enConnectStatus.enConnectStatus_Connecting || Phase.IsLogin, 0.15);
        }

        var reason = LocManager.GetText(enLanguage.KEY_RECONNECT_FAIL_TO_LOGIN_PAGE);
        player.WaitUntil(() => Phase.IsLogin && player.Texts.Contains(reason), seconds: 1);
    }

    [Fact]
    public void A_message_above_16_megabytes_is_a_broken_connection()
    {
        LogIn();

        // One byte over 16,777,216. The client may break the line while the server is still
        // sending, so an exception here is allowed; the proof is the second attempt.
        Record.Exception(() => server.Send(new byte[(16 << 20) + 1]));

        Await(() => server.Attempts == 2);
    }

    [Fact]
    public void Ten_messages_text_and_binary_that_come_between_two_frames_are_all_handed_on_in_the_next_in_order()
    {
        LogIn();
        // 19 characters before the padding, 300,000 of it and 2 after make the 300021 that the log
        // line reports after its first 4000.
        var large = $"{{\"cmd\":9001,\"pad\":\"{new string('a', 300_000)}\"}}";
        player.Log.Lines.Clear();

        server.Send("""{"cmd":9001,"n":0}""");
        server.Send("""{"cmd":9001,"n":1}"""u8.ToArray());
        server.Send("สวัสดี");
        server.Send(Encoding.UTF8.GetBytes("สวัสดี"));
        server.Send("");
        server.Send([]);
        // These three sends are one message, which makes ten in all. The cuts fall after the first
        // letter of the padding and before the closing quote.
        server.Send(large[..20], isWhole: false);
        server.Send(large[20..^2], isWhole: false);
        server.Send(large[^2..]);
        server.Send("""{"cmd":9001,"t":"é"}"""u8.ToArray());
        server.Send("""{"cmd":9001,"n":8}""");
        server.Send("""{"cmd":9001,"n":9}"""u8.ToArray());
        // Counting takes messages off the socket without running a frame, so all ten are waiting
        // when the single Step below polls.
        Assert.True(SpinWait.SpinUntil(() => sockets.Arrived == 10, Patience));
        player.Stage.Step();

        // The unreadable characters are counted as characters, not bytes: the Thai word has 6,
        // though it takes 18 bytes. Text and binary frames give the same lines.
        string[] handed =
        [
            """Received {"cmd":9001,"n":0}""", """Received {"cmd":9001,"n":1}""",
            "Dropped a frame that cannot be read: (6 unreadable characters)", "Dropped a frame that cannot be read: (6 unreadable characters)",
            "Dropped a frame that cannot be read: (0 unreadable characters)", "Dropped a frame that cannot be read: (0 unreadable characters)",
            $"Received {large[..4000]}... (300021 characters)", """Received {"cmd":9001,"t":"é"}""",
            """Received {"cmd":9001,"n":8}""", """Received {"cmd":9001,"n":9}""",
        ];
        Assert.Equal(handed, Handed());
        Assert.Equal(0, sockets.Arrived);
    }

    [Fact]
    public void A_line_cut_with_messages_waiting_is_reported_once_and_hands_none_of_them_on()
    {
        LogIn();
        server.Send("""{"cmd":9001,"n":0}""");
        server.Send("""{"cmd":9001,"n":1}"""u8.ToArray());
        server.Send("""{"cmd":9001,"n":2}""");
        // Without this wait the cut could overtake the messages, and their absence from the log
        // would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => sockets.Arrived == 3, Patience));
        server.Cut();
        Assert.True(SpinWait.SpinUntil(() => sockets.Error is not null, Patience));
        // Kept before the steps, because Error speaks for the newest socket and a reconnect puts
        // another in its place.
        var error = sockets.Error;
        player.Log.Lines.Clear();

        // The second step would show a repeated report.
        player.Stage.Step();
        player.Stage.Step();

        Assert.Equal([$"The connection broke: {error}"], Handed());
    }

    [Fact]
    public void A_send_on_a_line_that_has_broken_reports_it_once_and_the_message_is_dropped()
    {
        LogIn();
        server.Cut();
        Assert.True(SpinWait.SpinUntil(() => sockets.Error is not null, Patience));
        var error = sockets.Error;
        player.Log.Lines.Clear();

        // No frame has run since the break, so this send is the first to meet it. It must log the
        // break before the lost message, and the step after it must not report the break again.
        NetworkManager.Send(new CS_HEARTBEAT { logicSeq = -1 });
        player.Stage.Step();

        Assert.Equal([$"The connection broke: {error}", """Lost for want of a connection: {"cmd":50,"isInRoom":0,"logicSeq":-1,"tstamp":0}"""], Handed());
    }

    /// <summary>What the poll and the sends made of the messages, as the log tells it.</summary>
    List<string> Handed() => [.. player.Log.Lines
        .Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..])
        .Where(line => line.StartsWith("Received ", StringComparison.Ordinal) || line.StartsWith("Dropped a frame", StringComparison.Ordinal)
            || line.StartsWith("The connection broke", StringComparison.Ordinal) || line.StartsWith("Lost for want", StringComparison.Ordinal))];

    void LogIn()
    {
        // The client learns the server's address from server.dat: JSON in Base64 with its
        // characters reversed. Building it here points the client at the port that the system
        // chose.
        var address = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"ip":"127.0.0.1","port":{{server.Port}}}"""));
        byte[] file = [.. Enumerable.Reverse(Encoding.ASCII.GetBytes(address))];
        player = Player.Launch(new PlayerSetup
        {
            Sockets = sockets,
            Prepare = player => player.Http.Answer = url => url.AbsolutePath == "/server.dat" ? MemoryHttp.Reply(file) : null,
        });
        player.WaitUntil(() => Phase.IsLogin);
        Expect("""{"cmd":83,"appId":"com.lantern.room","webUrl":""}""");
        Expect("""{"cmd":50,"isInRoom":0,"logicSeq":-1000,"tstamp":0}""");

        LoginManager.SendLoginReq("mali", "รหัส\"1", isLoginTwice: false);
        Expect(Login.ReplaceLineEndings(""));
        server.Send("""{"cmd":1,"body":{"result":true,"data":{"account":"mali","id":"1001","coin":700,"token":"t0ken"}}}""");
        // The game list goes out as binary and the login reply as text; the client has to take
        // both.
        server.Send("""{"cmd":3,"body":{"gamelist":[]}}"""u8.ToArray());
        Expect("""{"cmd":46,"body":{"gameid":"4"}}""");
        Await(() => Phase.IsLobby);
    }

    /// <summary>Passes over the other frames until one with this frame's command comes, which must be this one, as binary.</summary>
    void Expect(string frame)
    {
        var expected = Encoding.UTF8.GetBytes(frame);
        // The start up to and including the first comma, such as {"cmd":50, for a heartbeat. The
        // comma keeps command 5 from matching 50. The frame given must therefore have a comma,
        // with only ASCII before it.
        var start = expected[..(frame.IndexOf(',') + 1)];
        (WebSocketMessageType Type, byte[] Bytes) got = (default, []);
        // Frames passed over are gone, so calls to Expect must follow the order in which the
        // client sends.
        Await(() => server.Received.TryDequeue(out got) && got.Bytes.AsSpan().StartsWith(start));

        Assert.Equal(WebSocketMessageType.Binary, got.Type);
        Assert.Equal(frame, Encoding.UTF8.GetString(got.Bytes));
    }

    /// <summary>
    /// Runs a frame before each look at the condition, since messages reach the client's logic only
    /// when it polls. The condition may have side effects, as in Expect, because it is not asked
    /// again once true.
    /// </summary>
    void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            player.Stage.Step();
            return condition();
        },
        Patience));
}
