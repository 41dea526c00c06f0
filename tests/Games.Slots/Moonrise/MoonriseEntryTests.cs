/*
 * Checks how the Moonrise screen is built from the server's room answer: a plain entry, a
 * watcher's entry, a reconnection and a return into an unfinished round. The table handed to
 * AtMoonrise holds the state to restore, and its lastSubMessage holds the message to be replayed.
 * A replay is judged by where it ends, since the chips and the state in the table already include
 * its result. The last tests cover the back key and the counting of the chips.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseEntryTests
{
    [Fact]
    public void Room_type_zero_counts_as_one_and_a_bet_of_two_and_a_half_goes_out_whole_times_ten()
    {
        // A bet of 25 is 2.5 credits a line, and over 30 lines that makes 75. The tip is not
        // waited out because its text and its duration are both checked.
        using var player = AtMoonrise(TableOf("""{"roomType":0,"betCnt":25}"""), untilTipGoes: false);

        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "1"), player.TextOf("Tip"));
        Assert.Equal(("500,000", "75", "2.5", "0", "P:778899"),
            (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("RoundId")));
        Assert.Contains($"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} 5", player.Texts);
        // The tip lasts about two seconds: it is still there after 1.9 and must go within the next
        // half second.
        player.Wait(1.9);
        Assert.True(player.Sees("Tip"));
        player.WaitUntil(() => !player.Sees("Tip"), seconds: 0.5);

        var sent = player.Sent17().Count;
        player.Click("Spin").Step(2);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":25,"bIsAuto":false}""")], player.SpinsSince(sent));
        // At room type 1 a chip is a credit, so the spin's price of 75 takes 500,000 to 499,925.
        player.Receive(S17(1, LoseWith("""{"iBet":25,"curJetton":499925}"""))).UntilReels(Scrolling).Wait(0.5);
        Assert.Equal("499,925", player.TextOf("Credit"));
    }

    [Fact]
    public void A_watcher_sees_the_players_name_without_chips_and_its_taps_send_nothing_but_the_pool_poll()
    {
        using var player = AtMoonrise(watching: true);
        var (sent, start) = (player.Sent17().Count, player.Stage.Time);

        Assert.Equal((false, false, "bob"), (player.Sees("Refresh"), player.Sees("Cashier"), player.TextOf("PlayerName")));
        Assert.DoesNotContain("8,000", player.Texts);
        foreach (var control in new[] { "Plus", "Spin" })
        {
            if (player.CanClick(control))
                player.Click(control);
        }

        player.WaitUntil(() => player.Sent17().Count > sent, seconds: 10);
        // The wait ends at the first frame sent. Had one of the taps sent anything, that frame
        // would have come long before the poll and would stand here instead.
        Assert.Equal([C17(3, """{"autoTimes":0}""")], player.Sent17().Skip(sent));
        Assert.InRange(player.Stage.Time - start, 7.5, 10.5);
    }

    [Theory]
    [InlineData(true, 41, false)]
    [InlineData(true, 0, true)]
    public void A_reconnection_answer_in_step_keeps_the_screen_and_one_at_zero_rebuilds_it(bool isReconnect, int logicSeq, bool rebuilds)
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, Lose)).UntilReels(None).Settle(1);
        // The lost spin cost 30 credits and counted the sequence from 40 to 41. Both values differ
        // from the table's, which makes a rebuild visible below.
        Assert.Equal(("4,970", 41), (player.TextOf("Credit"), player.LogicSeq()));

        player.Receive(Room(player, TableOf($$"""{"logicSeq":{{logicSeq}}}"""), isReconnect: isReconnect)).Step(2);

        // A rebuild takes the chips and the sequence from the table, giving 5,000 and 0. A
        // reconnection whose number matches the player's 41 leaves both as they were, and the
        // entry tip does not appear either.
        Assert.Equal(rebuilds ? ("5,000", logicSeq) : ("4,970", 41), (player.TextOf("Credit"), player.LogicSeq()));
        Assert.Equal((rebuilds, "0"), (player.Sees("Tip"), player.TextOf("Win")));
    }

    [Fact]
    public void A_replayed_plain_spin_shows_no_lines_is_not_checked_and_ends_on_the_servers_chips()
    {
        var table = TableOf("""{"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}"}""");
        // The number 99 is far out of step with the table's. A live answer would be checked
        // against the counter, a replayed one must not be.
        table = Edit(table, table => table["lastSubMessage"] = S17(1, WinWith("""{"logicSeq":99,"iTotalWinScore":6000,"curJetton":509000}""")));
        using var player = AtMoonrise(table, jetton: 509_000, untilTipGoes: false);

        // The 509,000 chips already hold the win of 6,000. The replay therefore begins at 5,090
        // less 60, which is 5,030, and gives the win back at its end.
        Assert.Equal("5,030", player.Wait(0.3).TextOf("Credit"));
        player.UntilReels(None);
        Assert.False(player.Sees<WinLineDrawing>());
        player.Settle();

        Assert.Equal("5,090", player.TextOf("Credit"));
        Assert.False(player.AskedToRevert());
    }

    // A choice of another machine's message is not this one's to replay.
    [Theory]
    [InlineData("17", 3)]
    [InlineData("20", 0)]
    public void A_replayed_wild_choice_counts_the_choice_it_replays_among_those_left(string gameId, int choicesLeft)
    {
        // The message tells two choices left after the one it reports. Until the replay has
        // finished, that one still counts, which makes three.
        var choice = """{"SelectWildName":"Red","PayLineNum":30,"rmaindSelectDragonTimes":2,"iBet":10,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":200000,"MiniScore":50000,"curFreeTimes":0,"curTotalFreeTimes":10,"logicSeq":40,"bOpenGamble":true}""";
        // The game's id is what decides: under id 20 the same message is passed over, and no
        // choice is counted at all.
        var table = Edit(TableOf("""{"gameStatus":4,"playerState":8}"""), table => table["lastSubMessage"] = GameMessage(gameId, 6, choice));

        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Step(3);

        Assert.Equal(choicesLeft, player.Slot17.ChoicesLeft);
    }

    [Fact]
    public void A_last_free_spin_left_to_replay_shows_its_total_in_credits_in_the_main_game_and_is_not_spun_again()
    {
        // All ten free games are used up, so the replayed message is the last of them and there is
        // nothing left to spin.
        var scene = """{"totalWin":0,"curFreeTimes":10,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        var last = Merge(Lose, """{"curUseFreeTimes":10,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":500,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":1,"logicSeq":40}""");
        var table = Edit(TableOf("""{"roomType":5,"gameStatus":3,"playerState":4}"""), table => (table["sceneInfo"], table["lastSubMessage"]) = (scene, S17(2, last)));

        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Wait(0.5);

        // The win of 500 chips at room type 5 makes 100 credits.
        Assert.Equal(("100", Protocol.OstrevanProto.enGameState.enGameState_In_CommonGame, None), (player.TextOf("Win"), player.Slot17.CurGameStatus, player.Slot17.WhirlStatus));
    }

    [Fact]
    public void The_back_key_only_tips_in_the_free_games()
    {
        const string scene = """{"totalWin":0,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        using var player = AtMoonrise(Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene));
        var sent = player.SentFrames.Count;

        player.Key(Key.Escape).Step(2);

        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_FREEGAME_LEAVE_LIMIT), player.TextOf("Tip"));
        Assert.False(player.Sees("Cancel"));
        // A frame beginning with cmd 32 is the request to leave; the key may send none during the
        // free games.
        Assert.DoesNotContain(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":32", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_opens_and_shuts_the_leave_box_whose_OK_leaves_once()
    {
        using var player = AtMoonrise();
        var sent = player.SentFrames.Count;

        // The key toggles the box. The odd number of presses leaves it open, so that OK can be
        // pressed afterwards.
        foreach (var opens in new[] { true, false, true })
        {
            player.Key(Key.Escape).Settle(0.5);
            Assert.Equal(opens, player.Sees("Cancel"));
        }

        Assert.DoesNotContain(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":32", StringComparison.Ordinal));
        player.Click("OK").Settle(0.5);
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":32", StringComparison.Ordinal));
    }

    [Fact]
    public void The_chips_count_to_a_paid_win_in_a_quarter_of_a_second()
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, Win)).UntilReels(None).Wait(0.1);

        // The final 4,980 is 5,000 less the bet of 30 plus a win of 10. After a tenth of a second
        // the count must still be under way, and two tenths later it must be over.
        Assert.NotEqual("4,980", player.TextOf("Credit"));
        player.Wait(0.2);
        Assert.Equal("4,980", player.TextOf("Credit"));
    }
}
