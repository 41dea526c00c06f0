/*
 * Measures when the lobby sends its jackpot and balance queries by advancing the stage and
 * stamping every frame sent. Record runs an action and notes what it sent, StepTo repeats that one
 * step at a time until a given moment, and AssertFirstAfter checks that a query came on the right
 * step. Each test gathers its own list of stamped frames and filters it by the exact text of the
 * query.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

// The lobby's own polls, step by step: each deadline is passed on the first step strictly later than it.
public sealed class LobbyTimerTests
{
    const double Frame = 1.0 / Stage.StepsPerSecond;
    const string Jackpot = """{"cmd":38}""";
    const string Balance = """{"cmd":81}""";

    [Fact]
    public void The_lobby_asks_for_the_jackpot_every_ten_seconds_but_not_over_the_holdem_list_and_for_the_balance_every_eleven()
    {
        using var player = LobbyScenes.Showcase();
        player.SentFrames.Clear();
        List<(double At, string Frame)> sent = [];
        // Steps until the first jackpot query, whose time anchors everything after it. Twelve
        // seconds are enough for a ten-second period and keep the loop from running forever.
        for (var i = 0; i < 12 * Stage.StepsPerSecond && !sent.Exists(frame => frame.Frame == Jackpot); i++)
            Record(player, sent, () => player.Step());
        var first = sent.Find(frame => frame.Frame == Jackpot).At;

        // The list is open only from about 3 to 7 seconds after the first query, between two
        // deadlines, so opening and closing it must not shift the next one at 10.
        StepTo(player, sent, first + 3);
        Record(player, sent, () => player.OpenGame("4"));
        Assert.True(UGUITools.IsExist(UGUITools.S_ROOMPAGE_TEXAS));
        var opened = player.Stage.RealTime;
        StepTo(player, sent, first + 7);
        Record(player, sent, () => player.Key(Key.Escape));
        Assert.False(UGUITools.IsExist(UGUITools.S_ROOMPAGE_TEXAS));
        var closed = player.Stage.RealTime;
        // Twenty-four seconds hold the deadlines near 10 and 20 but not the one near 30, hence
        // three queries with the first.
        StepTo(player, sent, first + 24);

        var jackpots = sent.Where(frame => frame.Frame == Jackpot).Select(frame => frame.At).ToList();
        Assert.Equal(3, jackpots.Count);
        AssertFirstAfter(first + 10, jackpots[1]);
        AssertFirstAfter(jackpots[1] + 10, jackpots[2]);
        Assert.DoesNotContain(jackpots, at => at > opened && at <= closed);
        var balances = sent.Where(frame => frame.Frame == Balance).Select(frame => frame.At).ToList();
        // The recording began up to twelve seconds before the first jackpot query, so the number
        // of balance queries varies while their spacing may not.
        Assert.InRange(balances.Count, 2, 3);
        for (var i = 1; i < balances.Count; i++)
            AssertFirstAfter(balances[i - 1] + 11, balances[i]);
    }

    [Fact]
    public void A_jackpot_deadline_passed_over_the_holdem_list_is_kept_for_the_first_step_after_it_closes()
    {
        using var player = LobbyScenes.Showcase();
        var start = player.Stage.RealTime;
        player.OpenGame("4");
        player.SentFrames.Clear();
        List<(double At, string Frame)> sent = [];

        // At 14 seconds the ten-second deadline has passed beneath the list. It has to be answered
        // at once on closing, and the next period counts from that late query.
        StepTo(player, sent, start + 14);
        Record(player, sent, () => player.Key(Key.Escape));
        var closed = player.Stage.RealTime;
        StepTo(player, sent, closed + 11);

        var jackpots = sent.Where(frame => frame.Frame == Jackpot).Select(frame => frame.At).ToList();
        Assert.Equal(2, jackpots.Count);
        Assert.InRange(jackpots[0], closed - (2 * Frame), closed + Frame);

        // The key's steps are stamped with the last of them, so the first query is known to a step.
        Assert.InRange(jackpots[1], closed - (2 * Frame) + 10, closed + 10 + Frame);
    }

    [Fact]
    public void Over_a_room_page_without_a_jackpot_of_its_own_the_jackpot_is_still_asked_for_every_ten_seconds()
    {
        using var player = Lantern.Scenes.Lottery.LotteryScenes.Lobby();
        Assert.True(RoomPages.TakeBackKey);
        player.SentFrames.Clear();
        List<(double At, string Frame)> sent = [];

        // Twenty-one seconds leave room for two queries ten seconds apart, wherever in its period
        // the poll happens to be.
        StepTo(player, sent, player.Stage.RealTime + 21);

        var jackpots = sent.Where(frame => frame.Frame == Jackpot).Select(frame => frame.At).ToList();
        Assert.Equal(2, jackpots.Count);
        AssertFirstAfter(jackpots[0] + 10, jackpots[1]);
    }

    // Stamps the frames that an action sends with the time of the step that sent them, or of the action's end.
    static void Record(Player player, List<(double At, string Frame)> sent, Action act)
    {
        // Only frames added by the action are taken. They all get the time at its end, so an
        // action of several steps blurs the times; single steps keep them exact.
        var before = player.SentFrames.Count;
        act();
        sent.AddRange(player.SentFrames.Skip(before).Select(frame => (player.Stage.RealTime, frame)));
    }

    static void StepTo(Player player, List<(double At, string Frame)> sent, double time)
    {
        // Stops on the first step at or past the time, so it can overshoot by up to one frame.
        while (player.Stage.RealTime < time)
            Record(player, sent, () => player.Step());
    }

    /// <summary>
    /// A query exactly on its deadline fails, and so does one more than a frame late. The small
    /// margin absorbs rounding in the summed step times.
    /// </summary>
    static void AssertFirstAfter(double deadline, double at) => Assert.InRange(at, deadline + 1e-6, deadline + Frame + 1e-6);
}
