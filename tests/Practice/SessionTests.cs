/*
 * Checks what a connection may do before, during and after a login: opening and registering
 * accounts, changing passwords, resuming with a token and surviving bad input. Each test gets a
 * fresh server, so the first account has the id 100001, on which the resume request relies. Tests
 * of password hashing replace the server's Offload with HeldOffload, send requests while the
 * hashes wait, and then release them to see which answers follow. Others move the clock or arm
 * faults through Steer.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests;

public class SessionTests
{
    readonly PracticeServer server = NewServer();

    [Fact]
    public void A_new_name_opens_an_account_that_only_its_password_opens_again()
    {
        var answers = new RawClient(server).LogIn("mali", appId: "org.example.lantern.chips");

        Expect(
            answers,
            """
            {"cmd":1,"body":{"result":true,"data":{"account":"mali","name":"","id":"100001","coin":1000000},"isShowCashier":true,
             "isShowChat":true,"isShowChat_game5":true,"gameDownloadUrlBase":"http://127.0.0.1:7440/packs","isChips":true,
             "newIconGameId":[17],"centerGameId":4}}
            """,
            """{"cmd":3}""");
        // Compared as full text, unlike the frames above, so an extra key or another key order in
        // the last list entry fails here.
        Assert.Equal(
            """{"gameid":"1000","name":"org.example.lantern.outside:http://127.0.0.1:7440/link"}""",
            answers[1]["body"]!["gamelist"]!.AsArray()[^1]!.ToJsonString());
        // The same name now meets an existing account, so a wrong password is refused and no
        // second account is opened.
        Expect(new RawClient(server).LogIn("mali", "guess"), """{"cmd":1,"body":{"result":false,"errmsg":"366"}}""");
    }

    [Fact]
    public void A_name_registers_once_and_a_changed_password_replaces_the_old()
    {
        const string Register = """{"cmd":2,"body":{"account":"mali","password":"secret1"}}""";
        var client = new RawClient(server);
        client.Check(Register, """{"cmd":2,"body":{"result":true}}""");
        client.Check(Register, """{"cmd":2,"body":{"result":false,"errmsg":"361"}}""");
        client.LogIn("mali");

        client.Check(
            """{"cmd":36,"body":{"oldpasswd":"guess","newpasswd":"x"}}""",
            """{"cmd":36,"body":{"result":false,"errmsg":"378"}}""");
        client.Check("""{"cmd":36,"body":{"oldpasswd":"secret1","newpasswd":"secret2"}}""", """{"cmd":36,"body":{"result":true}}""");

        // LogIn defaults to secret1, which is the replaced password by now.
        Expect(client.LogIn("mali"), """{"body":{"result":false}}""");
        Expect(client.LogIn("mali", "secret2"), """{"body":{"result":true}}""", """{"cmd":3}""");
    }

    /// <summary>
    /// Each row gives two requests, whether the first line hangs up, and the frames expected at
    /// once and after the release, joined by a bar; an empty text means no frame. The rows cover a
    /// heartbeat that need not wait for a hash, a name registered twice where the first one wins, a
    /// login that is kicked by the next, and a line that closes before its hash is done.
    /// </summary>
    [Theory]
    [InlineData(LogInMali, Heartbeat, false, """{"cmd":50}""", """{"cmd":1,"body":{"result":true}}|{"cmd":3}""", "")]
    [InlineData(RegisterMali, RegisterMali, false, "", """{"cmd":2,"body":{"result":true}}""", """{"cmd":2,"body":{"result":false,"errmsg":"361"}}""")]
    [InlineData(LogInMali, LogInMali, false, "", """{"cmd":1,"body":{"result":true}}|{"cmd":3}|{"cmd":55,"reason":149}""", """{"cmd":1,"body":{"result":true}}|{"cmd":3}""")]
    [InlineData(LogInMali, Heartbeat, true, """{"cmd":50}""", "", "")]
    public void A_password_is_hashed_off_the_loop_and_its_answer_follows_what_happened_meanwhile(
        string first, string second, bool firstHangsUp, string secondAtOnce, string firstAfter, string secondAfter)
    {
        var offload = new HeldOffload();
        // Must be in place before the first request, or that hash would not be held.
        server.Offload = offload;
        var (one, two) = (new RawClient(server), new RawClient(server));

        Assert.Empty(one.Ask(first));
        Expect(two.Ask(second), Frames(secondAtOnce));
        if (firstHangsUp)
            one.Line.Close();
        offload.Release();

        Expect(one.Received(), Frames(firstAfter));
        Expect(two.Received(), Frames(secondAfter));
        // An account exists exactly when some answer came after the release. In the row where the
        // first line hangs up nobody is answered, and its login must not leave an account behind.
        Assert.Equal(firstAfter.Length > 0 || secondAfter.Length > 0, server.Accounts.Find("mali") is not null);
    }

    [Fact]
    public void A_line_takes_one_login_at_a_time_and_drops_those_sent_while_its_password_is_hashed()
    {
        var offload = new HeldOffload();
        server.Offload = offload;
        var client = new RawClient(server);

        Assert.Empty(client.Ask(LogInMali));
        // Other names are used for the dropped requests, so that a request wrongly carried out
        // would show up as an extra account below.
        Assert.Empty(client.Ask(LogInMali.Replace("mali", "nali", StringComparison.Ordinal)));
        Assert.Empty(client.Ask(RegisterMali.Replace("mali", "oli", StringComparison.Ordinal)));
        offload.Release();

        Expect(client.Received(), """{"cmd":1,"body":{"result":true,"data":{"account":"mali"}}}""", """{"cmd":3}""");
        Assert.Equal(["mali"], server.Accounts.All.Select(account => account.Login));
        // The line takes logins again once the first is finished: this one waits for its hash and
        // is then answered with a refusal.
        Assert.Empty(client.Ask(LogInMali.Replace("secret1", "guess", StringComparison.Ordinal)));
        offload.Release();
        Expect(client.Received(), """{"cmd":1,"body":{"result":false,"errmsg":"366"}}""");
    }

    [Fact]
    public void A_second_login_kicks_the_first_and_voids_its_token()
    {
        var first = new RawClient(server);
        string resume = Resume((string)first.LogIn("mali")[0]["body"]!["data"]!["token"]!);

        LoggedIn(server, "mali");

        Expect(first.Received(), """{"cmd":55,"reason":149}""");
        // The kicked line still stands but is no longer logged in, so a balance request gets no
        // answer.
        first.Check("""{"cmd":81}""");
        first.Check(resume, """{"cmd":52,"body":{"result":false}}""");
    }

    /// <summary>
    /// One second on either side of the 60 for which the room is kept.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void A_cut_line_keeps_the_room_for_a_minute(int seconds, bool isKept)
    {
        var client = new RawClient(server);
        string resume = Resume((string)client.LogIn("mali")[0]["body"]!["data"]!["token"]!);
        client.Ask("""{"cmd":31,"body":{"gameid":"4","roomid":"1","takeInJetton":-1}}""");

        server.Steer.CutLines();
        client.Wait(seconds);

        // The token is accepted in both cases. What differs is the room: within the minute
        // isBindServer is true and a snapshot of the room follows, later it is false and nothing
        // follows.
        string[] answers = isKept
            ? ["""{"cmd":52,"body":{"result":true,"isBindServer":true}}""", """{"cmd":31,"body":{"roomid":"1","isReconnect":true}}"""]
            : ["""{"cmd":52,"body":{"result":true,"isBindServer":false}}"""];
        Assert.False(client.Line.IsOpen);
        new RawClient(server).Check(resume, answers);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"cmd":""")]
    [InlineData("""{"cmd":9999}""")]
    [InlineData("""{"cmd":1,"body":7}""")]
    [InlineData("""{"cmd":81}""")]
    public void Rubbish_and_requests_before_a_login_are_dropped(string frame)
    {
        var client = new RawClient(server);

        client.Check(frame);
        // The heartbeat needs no login, and its answer proves that the line has survived the
        // dropped frame.
        client.Check("""{"cmd":50,"isInRoom":0,"logicSeq":-1000,"tstamp":0}""", """{"cmd":50,"tstamp":0}""");
    }

    [Fact]
    public void No_command_throws_on_an_empty_request()
    {
        // Every request gets a fresh login, so a command that ends the session or enters a room
        // cannot influence the next. There is nothing to compare; the test fails if an exception
        // comes out of Ask.
        foreach (var command in Enum.GetValues<command>())
        {
            LoggedIn(server).Ask($$"""{"cmd":{{(int)command}},"body":null}""");
            LoggedIn(server).Ask($$$"""{"cmd":{{{(int)command}}},"body":{}}""");
        }
    }

    [Fact]
    public void Each_steered_fault_strikes_once()
    {
        const string Balance = """{"cmd":81}""";
        var client = LoggedIn(server);
        server.Steer.IgnoreNext(command.CMD_CHECK_BALANCE);
        server.Steer.DropNext(Steering.Is(command.CMD_CHECK_BALANCE));
        server.Steer.DelayNext(2);

        // None of these four is answered at once. Two answers turn up during the wait and two
        // never come, and the fifth request is answered immediately, so no fault is left over.
        client.Check(Balance);
        client.Check(Balance);
        client.Check(Balance);
        client.Check(Balance);
        // The request text doubles as the expected frame, because only the keys it names are
        // compared.
        Expect(client.Wait(2), Balance, Balance);
        client.Check(Balance, """{"cmd":81,"body":{"balance":1000000}}""");
    }

    static string Resume(string token) => $$$"""{"cmd":52,"body":{"gameid":"4","playerId":"100001","token":"{{{token}}}"}}""";

    /// <summary>
    /// Constants rather than fields, since attribute arguments must be known at compile time.
    /// </summary>
    const string LogInMali = """{"cmd":1,"body":{"account":"mali","password":"secret1","version":223}}""";
    const string RegisterMali = """{"cmd":2,"body":{"account":"mali","password":"secret1"}}""";
    const string Heartbeat = """{"cmd":50,"isInRoom":0,"logicSeq":-1,"tstamp":0}""";

    /// <summary>
    /// Empty entries are removed so that an empty text gives no frames; otherwise it would give one
    /// empty string, which is not valid JSON.
    /// </summary>
    static string[] Frames(string joined) => joined.Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Keeps every hash waiting until the test lets them all finish, in the order in which they were asked for.</summary>
    sealed class HeldOffload : Core.Offload
    {
        readonly Queue<Action> waiting = [];

        /// <summary>
        /// Queues the work together with its continuation, so the hash is not computed before
        /// Release, and then on the thread of the test.
        /// </summary>
        public override void Run<T>(Func<T> work, Action<T> then) => waiting.Enqueue(() => then(work()));

        public void Release()
        {
            // The queue is asked again after each item, so work that a continuation adds is run in
            // the same call.
            while (waiting.TryDequeue(out var next))
                next();
        }
    }
}
