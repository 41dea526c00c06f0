/*
 * Measures when heartbeats, connection attempts, logins and page changes happen, to the exact step
 * of a simulated clock. Silent cuts the player off from the server's own frames and clears the
 * records; Watch then runs the stage step by step and notes a Moment for each. The tests search
 * that list for the first step where something changed and compare its time with the deadline
 * through AssertFirstAfter. Since nothing else is heard, a test must deliver the frames that keep
 * the connection alive itself.
 */
namespace Lantern.Client.Tests.Net;

// The connection's deadlines, step by step: each is passed on the first step that is strictly later than it.
public sealed class ConnectionTimingTests
{
    /// <summary>
    /// The length of one step, and so the furthest a step can lie behind a deadline it is the first
    /// to pass.
    /// </summary>
    const double Frame = 1.0 / Stage.StepsPerSecond;
    /// <summary>
    /// Compared as whole text, so the order of keys counts. The lobby beat differs from the login
    /// page's only in logicSeq, -1 against -1000.
    /// </summary>
    const string LobbyBeat = """{"cmd":50,"isInRoom":0,"logicSeq":-1,"tstamp":0}""";
    const string LoginBeat = """{"cmd":50,"isInRoom":0,"logicSeq":-1000,"tstamp":0}""";
    const string Relogin = """{"cmd":52,"body":{"gameid":"4","playerId":"1001","token":"TK-77"}}""";
    const string ReloginOk = """{"cmd":52,"body":{"result":true,"isBindServer":true,"errmsg":""}}""";

    [Fact]
    public void The_heartbeat_goes_out_on_the_first_step_more_than_two_and_a_half_seconds_after_the_last()
    {
        using var player = Silent(Player.InLobby());
        // Starts the 2.5 seconds at a known moment, which is read into start before any step runs.
        NetworkManager.PostponeHeartBeat();
        var start = player.Stage.RealTime;

        // A frame each second keeps the silence below five seconds; without it the six-second
        // watch would run into a reconnection.
        var steps = Watch(player, 6, every: 1, """{"cmd":50,"tstamp":0}""");

        var beats = steps.Where(step => step.Sent.Length > 0).ToList();
        Assert.All(beats, beat => Assert.Equal([LobbyBeat], beat.Sent));
        // Beats fall just after 2.5 and 5 seconds; a third would be due after 7.5, beyond the
        // watch.
        Assert.Equal(2, beats.Count);
        AssertFirstAfter(start + 2.5, beats[0].At);
        AssertFirstAfter(beats[0].At + 2.5, beats[1].At);
        Assert.True(Phase.IsLobby && !UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    [Fact]
    public void Five_silent_seconds_in_the_lobby_bring_three_attempts_three_seconds_apart_then_the_login_page()
    {
        using var player = Silent(Player.InLobby());
        player.Server.Steer.IsDown = true;
        NetworkManager.SetGetHeartBeatTimeNow();
        var silenceFrom = player.Stage.RealTime;

        // Fifteen seconds cover the whole course: loss just after 5, further attempts near 8 and
        // 11, and the login page near 14.
        var steps = Watch(player, 15);

        var lost = steps.First(step => step.NetworkPage);
        AssertFirstAfter(silenceFrom + 5, lost.At);
        var gaveUp = steps.First(step => step.AtLogin);
        // Attempts is a running total, so an attempt began on a step where it is higher than on
        // the step before. The first step has none before it and is skipped.
        var attempts = steps.Where((step, i) => i > 0 && step.At < gaveUp.At && step.Attempts > steps[i - 1].Attempts).ToList();
        Assert.Equal(3, attempts.Count);
        Assert.Equal(lost.At, attempts[0].At);
        AssertFirstAfter(attempts[0].At + 3, attempts[1].At);
        AssertFirstAfter(attempts[1].At + 3, attempts[2].At);

        // The state asked for on the step after the third wait is entered at the next.
        Assert.InRange(gaveUp.At, attempts[2].At + 3 + 1e-6, attempts[2].At + 3 + (2 * Frame) + 1e-6);

        // The network page is pushed once, and takes itself away after its three seconds.
        Assert.All(steps.Where(step => step.At >= lost.At && step.At < lost.At + 3), step => Assert.True(step.NetworkPage));
        Assert.DoesNotContain(steps, step => step.At >= lost.At + 3.1 && step.NetworkPage);
        Assert.DoesNotContain(steps, step => step.At >= lost.At && step.At < gaveUp.At && step.Sent.Length > 0);
        Assert.True(Phase.IsLogin);
        Assert.Equal(LocManager.GetText(enLanguage.KEY_RECONNECT_FAIL_TO_LOGIN_PAGE), player.BoxMessage());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reconnection_in_the_lobby_logs_in_again_and_waits_three_seconds_for_the_answer(bool isAnswered)
    {
        using var player = Silent(Player.InLobby());
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        (account.id, account.token) = ("1001", "TK-77");
        player.Server.Steer.IsDown = true;
        NetworkManager.SetGetHeartBeatTimeNow();
        // The first attempt comes just after 5 seconds and fails, since the server is down. The
        // server returns at 5.5, ready for the second attempt near 8.
        var failing = Watch(player, 5.5);
        Assert.Equal(1, failing[^1].Attempts);
        player.Server.Steer.IsDown = false;

        var steps = Watch(player, 2.6);
        // Watches a little longer, so that Single below also rules out a second frame right after
        // the login.
        steps.AddRange(Watch(player, 0.1));
        var opened = Assert.Single(steps, step => step.Sent.Length > 0);
        Assert.Equal([Relogin], opened.Sent);
        Assert.False(opened.NetworkPage);
        Assert.Equal(2, steps[^1].Attempts);
        // Runs up to two seconds after the login, still inside its three-second limit, and no beat
        // may go out while the answer is pending.
        steps = Watch(player, opened.At + 2 - player.Stage.RealTime);
        Assert.DoesNotContain(steps, IsBeat);

        if (isAnswered)
        {
            player.Deliver(ReloginOk);
            var answered = Watch(player, 0.01)[0];
            var after = Watch(player, 3);
            var beat = after.First(IsBeat);
            Assert.Contains(LobbyBeat, beat.Sent);
            // The 2.5 seconds count from the clock as it stood before the step that handled the
            // answer, hence one Frame less than that step's time.
            AssertFirstAfter(answered.At - Frame + 2.5, beat.At);
            Assert.Equal(2, after[^1].Attempts);
            Assert.True(Phase.IsLobby);
        }
        else
        {
            // From two seconds after the login to 3.5, which takes in the three-second limit.
            var waiting = Watch(player, 1.5);
            var back = waiting.First(step => step.AtLogin);
            Assert.DoesNotContain(waiting, step => step.At < back.At && IsBeat(step));

            // The state asked for on that step is entered at the next.
            Assert.InRange(back.At, opened.At + 3 + 1e-6, opened.At + 3 + (2 * Frame) + 1e-6);
            Assert.False(back.NetworkPage);
            Assert.Single(player.SentFrames, frame => frame.StartsWith("""{"cmd":52""", StringComparison.Ordinal));
            player.Wait(1);
            Assert.False(UGUITools.IsExist(UGUITools.S_MESSAGEBOX));
        }
    }

    [Fact]
    public void On_the_login_page_a_silent_minute_only_brings_heartbeats()
    {
        using var player = Silent(Player.AtLogin());

        var steps = Watch(player, 60);

        var beats = steps.Where(step => step.Sent.Length > 0).ToList();
        Assert.All(beats, beat => Assert.Equal([LoginBeat], beat.Sent));
        // 60 / 2.5 is 24, but a beat goes out only on the step after its deadline; these delays
        // add up and can push the last one out of the minute.
        Assert.InRange(beats.Count, 23, 24);
        for (var i = 1; i < beats.Count; i++)
            AssertFirstAfter(beats[i - 1].At + 2.5, beats[i].At);
        Assert.DoesNotContain(steps, step => step.NetworkPage || step.Attempts > 0);
        Assert.True(Phase.IsLogin);
    }

    [Fact]
    public void Junk_between_frames_neither_stops_the_poll_nor_reaches_a_handler_but_counts_as_life()
    {
        using var player = Silent(Player.InLobby());
        var raised = player.RecordEvents();
        NetworkManager.SetGetHeartBeatTimeNow();
        // Four seconds are within the limit, so the connection is still up when the junk arrives.
        player.Wait(4);

        player.Deliver(
            "not json",
            """{"cmd":"50","tstamp":9}""",
            """{"cmd":11,"gameid":"777","subcmd":7,"body":{"privatedata":"{}"}}""",
            """{"body":{"result":true}}""",
            """{"cmd":"48","body":{"msg":"Hello all"}}""",
            """{"cmd":"48","body":{"msg":"0Hello all"}}""");
        var poll = Watch(player, 0.01)[0];


        // A broadcast line that names no game, neither "0" nor a game id, is shown nowhere.
        Assert.Equal(["Hello all"], player.Wait(1).Texts.Where(text => text.Contains("Hello all", StringComparison.Ordinal)));
        // Neither the unknown game's row nor the frame without a cmd may raise an event.
        Assert.Empty(raised);
        // The five seconds start again at the poll that read the junk; counted from before the
        // wait, the page would have come about four seconds sooner.
        AssertFirstAfter(poll.At + 5, Watch(player, 6).First(step => step.NetworkPage).At);
    }

    // What one step did: when it ran, the frames it sent, whether the network page was up, how many connects had begun, whether
    // the client was back at its login.
    sealed record Moment(double At, string[] Sent, bool NetworkPage, int Attempts, bool AtLogin);

    // The server's own frames are kept from the client, so that the test alone speaks for it.
    static Player Silent(Player player)
    {
        player.Unhear(_ => true).SentFrames.Clear();
        // Attempts are counted from log lines, so clearing the log makes them start at zero.
        player.Log.Lines.Clear();
        return player;
    }

    /// <summary>
    /// With every left at 0 no frame is delivered and the client hears nothing during the watch.
    /// </summary>
    static List<Moment> Watch(Player player, double seconds, double every = 0, string frame = "")
    {
        List<Moment> steps = [];
        var until = player.Stage.RealTime + seconds;
        var nextFrame = player.Stage.RealTime + every;
        while (player.Stage.RealTime < until)
        {
            if (every > 0 && player.Stage.RealTime >= nextFrame)
            {
                player.Deliver(frame);
                // Adding to the planned time rather than to the current one keeps the rhythm from
                // drifting by parts of a step.
                nextFrame += every;
            }

            // Taken before the step, so that Sent holds only the frames of this step.
            var sentBefore = player.SentFrames.Count;
            player.Step();
            steps.Add(new(
                player.Stage.RealTime,
                [.. player.SentFrames.Skip(sentBefore)],
                UGUITools.IsExist(UGUITools.S_NETWORKPAGE),
                player.Log.Lines.Count(line => line.Contains("Connecting to", StringComparison.Ordinal)),
                Phase.IsLogin));
        }

        return steps;
    }

    static bool IsBeat(Moment step) => step.Sent.Any(frame => frame.StartsWith("""{"cmd":50,""", StringComparison.Ordinal));

    /// <summary>
    /// The lower bound makes the step strictly later than the deadline, the upper one at most one
    /// step later; the millionth absorbs rounding in the summed clock.
    /// </summary>
    static void AssertFirstAfter(double deadline, double at) => Assert.InRange(at, deadline + 1e-6, deadline + Frame + 1e-6);
}
