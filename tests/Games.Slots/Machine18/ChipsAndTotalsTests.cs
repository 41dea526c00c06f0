/*
 * Follows the credit and win labels of slot 18 through paid spins, a balance refresh and the free
 * games. Enter seats Ana with 50,000 chips, Hear18 feeds in the server's answers, and Watch
 * samples both labels frame by frame, because the numbers count towards their new values instead
 * of jumping. UntilShown marks the end of a spin's show, the point that divides the stake's change
 * from the win's.
 */
using System.Globalization;
using static Lantern.Games.Slots.Tests.Machine18.Ana;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's chips and totals at Ana's machine: when the stake goes, when a win comes, and how the totals count.</summary>
public sealed class ChipsAndTotalsTests
{
    /// <summary>The chips and the total win, frame by frame, for the seconds given, with the seconds since the start.</summary>
    static List<(double At, string Credit, string Win)> Watch(Player player, double seconds)
    {
        // Times are kept relative to this moment, so tests can name seconds since the call.
        var start = player.Stage.RealTime;
        List<(double, string, string)> seen = [];
        // Each turn steps first and reads afterwards, so time and labels belong to the same frame,
        // and the last sample lies at or just past the end of the stretch.
        while (player.Stage.RealTime - start < seconds)
            seen.Add((player.Step().Stage.RealTime - start, player.TextOf("Credit"), player.TextOf("Win")));
        return seen;
    }

    /// <summary>Waits frame by frame until the spin's show has ended.</summary>
    static Player UntilShown(Player player) => player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 12);

    [Fact]
    public void At_room_type_10_the_balance_is_cut_to_credits_and_the_bets_show_in_their_own_forms()
    {
        // The tip is read below, so Enter must not wait the 2.2 seconds after which it has gone.
        using var player = Enter(Merge(Table, """{"roomType":10,"curJetton":123456,"betCnt":15,"betArry":[15,30]}"""), tipGone: false);

        // 123,456 tenths are 12,345.6 credits, shown cut and not rounded to 12,346. The bet of 15
        // shows as 1.5 in one label and as 2 in the other.
        Assert.Equal(("12,345", "1.5", "2", "0"), (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win")));
        Assert.Equal(("P:7001", $"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} 5"), (player.TextOf("RoundId"), player.TextOf("MachineId")));
        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, 1, 10), player.TextOf("Tip"));
    }

    [Fact]
    public void The_stake_goes_at_the_answer_and_the_win_and_the_servers_balance_come_at_the_end_of_the_show()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartWin);
        Assert.Equal("0", player.TextOf("Win"));
        var taken = Watch(player, 0.3);
        Assert.Equal(("49,990", "0"), (taken[^1].Credit, taken[^1].Win));
        // While it counts down, the credit may not leave the range between the old balance and the
        // old balance less the stake of 10.
        Assert.All(taken, seen => Assert.InRange(long.Parse(seen.Credit.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture), 49_990, 50_000));

        UntilShown(player);
        var atEnd = Watch(player, 0.3);
        Assert.Equal(("50,190", "200"), (atEnd[^1].Credit, atEnd[^1].Win));
        // At least one frame must show a value between 0 and 200, which proves that the win counts
        // up.
        Assert.Contains(atEnd, seen => seen.Win is not ("0" or "200"));
    }

    [Fact]
    public void Before_the_end_of_the_show_neither_the_win_nor_the_servers_balance_shows()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartWin).Wait(0.3);

        List<(string Credit, string Win)> seen = [];
        while (player.Machine.IsWhirlingNow)
            seen.Add((player.Step().TextOf("Credit"), player.TextOf("Win")));

        // The last sample is left out: the loop tests before it steps, so that sample comes from
        // the frame in which the show ended and may already have changed.
        Assert.All(seen[..^1], shown => Assert.Equal(("49,990", "0"), shown));
    }

    [Fact]
    public void A_lost_spin_keeps_the_stake_off_and_the_balance_answer_shows_at_once_without_moving_the_counter()
    {
        // The server's balance is 5 below what the client works out, which tells the two apart:
        // the label keeps 49,990 until a balance answer comes.
        using var player = Enter().Click("Spin").Hear18(1, Merge(StartLose, """{"curJetton":49985}"""));
        UntilShown(player).Wait(0.5);
        Assert.Equal(("49,990", "0"), (player.TextOf("Credit"), player.TextOf("Win")));
        var sent = player.SentFrames.Count;

        player.Click("Refresh");
        Assert.Equal(["""{"cmd":11,"gameid":"18","subcmd":17,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":0,\"logicSeq\":0}"}}"""], player.Sent18(sent));
        player.Hear18(17, """{"nowCoin":0,"allPacketJetton":49985,"logicSeq":0}""");
        Assert.Equal("49,985", player.TextOf("Credit"));
        // Every frame already shows the new balance, so a refresh sets the label without counting
        // towards it.
        Assert.All(Watch(player, 0.4), seen => Assert.Equal("49,985", seen.Credit));

        // The first spin made the counter 11 and this one makes it 12, so the refresh between them
        // was not counted.
        player.Click("Spin").Hear18(1, Merge(StartLose, """{"logicSeq":12,"curJetton":49975}"""));
        Assert.Equal((12, true), (player.LogicSeq, player.Machine.IsWhirlingNow));
        Assert.Empty(player.SentUnder(51));
    }

    [Fact]
    public void The_win_that_brings_the_free_games_stays_shown_until_the_dark_when_the_chips_rise_and_the_win_counts_down()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartTrig);
        UntilShown(player);

        // The stretch runs past the five-second mark at which the win is moved to the chips. The
        // checks leave out the frames close to it.
        var trigger = Watch(player, 5.4);
        Assert.Equal(("49,990", "200"), (trigger.Last(seen => seen.At < 4.95).Credit, trigger.Last(seen => seen.At < 4.95).Win));
        // The first 0.3 seconds are skipped because the win is still counting up to 200.
        Assert.All(trigger.Where(seen => seen.At is > 0.3 and < 4.95), seen => Assert.Equal(("49,990", "200"), (seen.Credit, seen.Win)));
        Assert.All(trigger.Where(seen => seen.At < 4.95), seen => Assert.Equal("49,990", seen.Credit));
        // A credit between the two balances shows that the chips rise by counting, not in one
        // jump.
        Assert.Contains(trigger, seen => seen.At is > 4.95 and < 5.35 && seen.Credit is not ("49,990" or "50,190"));
        Assert.Equal(("50,190", "0"), (trigger[^1].Credit, trigger[^1].Win));
        Assert.Equal(("1", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
    }

    [Fact]
    public void In_the_free_games_the_total_grows_from_spin_to_spin_the_counters_follow_the_server_and_no_stake_goes()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartTrig);
        // Subcommand 2 asks for a free spin, so its first record means that the trigger's show is
        // over.
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 20);
        Assert.Equal("0", player.Wait(0.3).TextOf("Win"));
        // The total of 300 is the running sum of the free games, and the balance stays at 50,190
        // in every answer.
        var first = $$"""{"curUseFreeTimes":1,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridA3}},"winPayLineInfo":{{WinA3}},"iTotalWinScore":300,"logicSeq":12,"timestamp":1700000030,"iTimes":2,"curJetton":50190}""";

        player.Hear18(2, first).Step();
        Assert.Equal(("1", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
        UntilShown(player);
        Assert.Equal("300", player.Wait(0.3).TextOf("Win"));
        player.WaitUntil(() => player.SentRecords(2).Count > 1, seconds: 2);

        // The second total is 500, and the label must end at 500, not at 300 and 500 added up.
        player.Hear18(2, Merge(first, """{"curUseFreeTimes":2,"iTotalWinScore":500,"logicSeq":13,"timestamp":1700000040}""")).Step();
        Assert.Equal(("2", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
        List<(string Credit, string Win)> turning = [];
        while (player.Machine.IsWhirlingNow)
            turning.Add((player.Step().TextOf("Credit"), player.TextOf("Win")));
        // During the second spin the old total stays up and the credit does not move, so neither
        // the new win nor a stake shows early.
        Assert.All(turning[..^1], seen => Assert.Equal(("50,190", "300"), seen));
        Assert.Equal(("50,190", "500"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
    }
}
