/*
 * Drives slot 22's screen from Temple's written records and checks both ends: the exact frames
 * sent and the texts, sounds and states shown. A test enters the machine, presses buttons by name,
 * hands in the server's answers with Hear22 and lets stage time pass until the session reaches a
 * status. The logicSeq of a spin or bet answer has to suit the counter that the client keeps,
 * which starts at the room record's 30. So the order of presses and answers matters, and an
 * answer's number depends on the requests sent before it.
 */
using System.Text.Json;
using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Drevossa.Model;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine22.Temple;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>Slot 22's table at Ana's machine: the requests it sends, bets in hundredths, the room record, the counter and watching.</summary>
public sealed class TableTests
{
    static DrevossaSession Machine(Player player) => player.Find<UIGame22Root>().Machine;

    [Fact]
    public void The_stop_and_the_balance_go_out_under_their_own_numbers_with_every_field_at_zero()
    {
        // The room record holds logicSeq 30, yet the request carries zeros: its fields are not
        // filled from the machine's state.
        using var player = Enter().Click("Refresh");
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":0,\"logicSeq\":0}"}}"""], player.Sent22());
        // The shown balance comes from allPacketJetton, while nowCoin is 0 here. The answer's
        // counter of 3 is neither adopted nor treated as a mismatch, so LogicSeq stays at 30 and
        // no cmd 51 goes out.
        player.Hear22(18, """{"nowCoin":0,"allPacketJetton":64321,"logicSeq":3}""");
        Assert.Equal(("64,321", 30), (player.TextOf("Credit"), player.LogicSeq22));
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("""{"cmd":51""", StringComparison.Ordinal));

        var sent = player.SentFrames.Count;
        // The second press comes half a second into the answered spin, while the reels turn, so it
        // asks for a stop: subcmd 19 is sent, and 17 never appears.
        player.Click("Spin").Hear22(1, Merge(StartL10, """{"curJetton":65531}""")).Wait(0.5).Click("Spin");
        Assert.Equal("""{"cmd":11,"gameid":"22","subcmd":19,"body":{"privatedata":"{\"autoTimes\":0}"}}""", player.Sent22(sent)[^1]);
        Assert.DoesNotContain(player.Sent22(), frame => frame.Contains("\"subcmd\":17,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bet_answer_whose_amount_is_past_any_number_is_taken_in_once_without_failing()
    {
        using var player = Enter();
        var seq = player.LogicSeq22;

        // 1e99 is a valid double but far beyond long and decimal, so a plain conversion would
        // overflow. Both answers carry the counter that the client already holds; had either
        // counted as a mismatch, LogicSeq would read -1.
        player.Hear22(10, $$"""{"bet":1e99,"logicSeq":{{seq}}}""").Step();
        player.Hear22(10, $$"""{"bet":1e99,"logicSeq":{{seq}}}""").Step();

        Assert.Equal(seq, player.LogicSeq22);
        Assert.True(player.Sees<UIGame22Root>());
    }

    [Fact]
    public void A_watcher_follows_the_players_stop_without_reading_it()
    {
        using var player = Enter(isViewer: true).Hear22(1, StartL10).Wait(0.5);
        var sent = player.SentFrames.Count;

        // The body has no field of a stop record, so the message's arrival alone must be enough.
        // The watcher's machine still reaches Settlement within 3 seconds and sends nothing
        // itself.
        player.Hear22(19, """{"anything":1}""");
        player.WaitUntil(() => Machine(player).WhirlStatus == Settlement, seconds: 3);
        Assert.Empty(player.Sent22(sent));
    }

    [Fact]
    public void Bets_come_in_credits_and_go_out_in_hundredths_to_the_nearest()
    {
        using var player = Enter(Merge(Table, """{"betCnt":1.06,"betArry":[0.53,1.06]}"""));

        // Minus asks for the step below, 0.53, as 53 hundredths, but the bet stays until the
        // answer arrives. The spin pressed next therefore still stakes 1.06, as iBet 106.
        player.Click("Minus");
        Assert.Equal("""{"cmd":11,"gameid":"22","subcmd":10,"body":{"privatedata":"{\"bet\":53}"}}""", player.Sent22()[^1]);

        player.Click("Spin");
        Assert.Equal("""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":106,\"bIsAuto\":false}"}}""", player.Sent22()[^1]);
        // Two requests have gone out since the counter stood at 30, and this answer carries 32. It
        // is accepted: the bet turns to 0.53, whose total rounds up to 1.
        player.Hear22(10, """{"bet":0.53,"logicSeq":32}""");
        Assert.Equal(("0.53", "1"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
    }

    [Fact]
    public void Bets_read_as_the_server_tells_them_while_the_requests_carry_their_nearest_hundredths()
    {
        // Both bets are exact in binary, so the rounding is not blurred by a float error. 0.375 is
        // shown with its three decimals, its total rounds to 0, and the request carries 37.5
        // hundredths rounded to 38.
        using var player = Enter(Merge(Table, """{"betCnt":0.375,"betArry":[0.125,0.375]}""")).Click("BetMenu");
        Assert.Equal(["0.375", "0.125"], player.Find<PopupMenu>("Bets").Shown().OfType<TextButton>().Select(button => button.Caption.ShownText));
        Assert.Equal(("0.375", "0"), (player.TextOf("Bet"), player.TextOf("OtherBet")));

        player.Click("Spin");
        Assert.Equal("""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":38,\"bIsAuto\":false}"}}""", player.Sent22()[^1]);
        player.Hear22(10, """{"bet":0.125,"logicSeq":31}""");
        Assert.Equal("0.125", player.TextOf("Bet"));
    }

    [Fact]
    public void A_bet_of_two_and_a_half_shows_its_total_rounded_to_even_and_a_forced_leave_out_of_range_keeps_the_balance()
    {
        using var player = Enter(Merge(Table, """{"betArry":[2.5,5.0],"betCnt":2.5}"""));
        Assert.Equal(("2.5", "2"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
        player.Click("BetMenu");
        Assert.Equal(["5", "2.5"], player.Find<PopupMenu>("Bets").Shown().OfType<TextButton>().Select(button => button.Caption.ShownText));

        // The forced leave still takes the player to the lobby, but its negative jetton is not
        // written to the account, which keeps the 50,000 chips it was set up with.
        player.Hear22(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":-999999999,"reason":"","bMustOut":true}""").Step(2);
        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);
        Assert.Equal(50_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void The_chips_come_from_the_member_cut_to_credits_and_the_total_bet_leaves_the_lines_out()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 50_000 });
        using var _ = player;
        // The entry is built by hand because Temple's Enter waits until the opening tip has gone,
        // and this test reads that tip. The player's server ignores the next revert request, and
        // the room answer is handed in below instead.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_REVERT_GAME);
        player.Receive(Room(player, Merge(Table, """{"roomType":10}"""), jetton: 123_456)).WaitUntil(() => player.Sees<UIGame22Root>());

        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, 1, 10), player.TextOf("Tip"));
        // At room type 10, 123,456 chips make 12,345.6 credits, shown as 12,345: the fraction is
        // cut, not rounded. The total bet stays 12 rather than 12 times the 25 lines, and the
        // round id is the record's gameUniqueId.
        Assert.Equal(("12,345", "12", "12", "0", "P:3001"), (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("RoundId")));
        // Frames sent so far are skipped, so the wait ends at a new cmd 50 frame, which repeats
        // the room record's counter of 30.
        var beats = player.SentFrames.Count;
        player.WaitUntil(() => player.SentFrames.Skip(beats).Any(frame => frame.StartsWith("""{"cmd":50""", StringComparison.Ordinal)), seconds: 10);
        Assert.Contains("\"logicSeq\":30", player.SentFrames.Last(frame => frame.StartsWith("""{"cmd":50""", StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    [Fact]
    public void Only_spins_free_spins_and_bet_changes_are_checked_against_the_counter()
    {
        using var player = Enter();

        // Message 15 carries a counter far from 30 and changes nothing. The bet answer below
        // carries 33 with no request sent before it, so it is refused: the bet stays 12, the
        // counter drops to -1 and cmd 51 goes out.
        player.Hear22(15, """{"autoTimes":0,"logicSeq":99}""");
        Assert.Equal(30, player.LogicSeq22);
        player.Hear22(10, """{"bet":24.0,"logicSeq":33}""");

        Assert.Equal((-1, "12"), (player.LogicSeq22, player.TextOf("Bet")));
        Assert.Contains(player.SentFrames, frame => frame.StartsWith("""{"cmd":51""", StringComparison.Ordinal));
    }

    [Fact]
    public void A_replayed_spin_takes_the_bet_without_the_lines_again_and_ends_on_the_members_chips()
    {
        // Ours must run before the record is serialized into a string. Afterwards its quotes are
        // escaped, and the replacement of "LN" that Room makes on the whole table would no longer
        // find the short names inside it.
        var frame = $$$"""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":{{{JsonSerializer.Serialize(Ours(StartL10))}}}}}""";
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 50_000 });
        using var _ = player;
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_REVERT_GAME);
        player.Receive(Room(player, Merge(Table, $$"""{"curTimestamp":1700000020,"lastSubMessage":{{JsonSerializer.Serialize(frame)}}}"""), jetton: 51_222));
        player.WaitUntil(() => player.Sees<UIGame22Root>());

        // The member's 51,222 chips already include the win. While the spin replays, the credit
        // shows them without it: 51,222 - 1,234 = 49,988, which is also 50,000 less the bet of 12.
        // Taking the bet a second time would show 49,976.
        Assert.Equal("49,988", player.Wait(0.3).TextOf("Credit"));
        Assert.Empty(Machine(player).LastSpin!.Lines);
        player.WaitUntil(() => Machine(player).WhirlStatus == None, seconds: 5).Wait(0.5);
        Assert.Equal("51,222", player.TextOf("Credit"));
    }

    [Fact]
    public void The_players_own_panel_names_him_over_his_chips()
    {
        using var player = Enter();

        Assert.True(player.Sees("PlayerName") && player.Sees("Credit"));
        Assert.False(string.IsNullOrEmpty(player.TextOf("PlayerName")));
    }

    [Fact]
    public void A_watchers_panel_names_the_player_and_hides_the_chips_and_the_players_buttons()
    {
        using var player = Enter(isViewer: true);

        Assert.True(player.Sees("PlayerName"));
        Assert.False(player.Sees("Credit") || player.Sees("Refresh") || player.Sees("Cashier"));
        // The bet menu's button is found but disabled for a watcher, unlike the chips, Refresh and
        // Cashier, which are not seen.
        Assert.False(player.Find<ThemedButton>("BetMenu").Enabled);
    }

    [Fact]
    public void Leaving_asks_first_and_then_sends_the_leave_for_the_lobby_of_this_game()
    {
        // The first click opens a question, and the leave goes out after its OK. The lobby's
        // function is then that of this game.
        using var player = Enter().Click("Leave").Click("OK");

        Assert.Equal(enFunc.enFunc_Drevossa, GameManager.GetInstance().mFunc);
        Assert.Contains("""{"cmd":32}""", player.SentFrames);
    }

    /// <summary>
    /// The two halves together settle the rule: 2.5 goes down to 2 and 3.5 up to 4, which neither
    /// cutting nor rounding halves up would give.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2.5", "2")]
    [InlineData(3.5, "3.5", "4")]
    public void The_total_bet_is_the_bet_rounded_halves_to_even(double bet, string shown, string total)
    {
        // The invariant culture keeps the decimal point; a comma from the machine's own culture
        // would break the JSON.
        using var player = Enter(Merge(Table, $$"""{"betCnt":{{bet.ToString(System.Globalization.CultureInfo.InvariantCulture)}},"betArry":[2.5,3.5]}"""));

        Assert.Equal((shown, total), (player.TextOf("Bet"), player.TextOf("OtherBet")));
    }

    [Fact]
    public void A_total_beyond_a_floats_reach_counts_in_whole_steps_and_ends_on_itself()
    {
        // Above 16,777,216 a float holds just the even whole numbers, so a count kept in a float
        // would end on 20,000,000 instead of 20,000,001.
        using var player = Enter(Merge(Table, """{"betArry":[12.0]}"""), jetton: 100_000_000).Click("Spin");
        player.Hear22(1, Merge(StartL10, """{"iTotalWinScore":20000001,"curJetton":120000001}"""));
        player.WaitUntil(() => Machine(player).WhirlStatus == None, seconds: 15);

        List<long> counted = [];
        for (var step = 0; step < 20; step++)
            counted.Add(long.Parse(player.Step().TextOf("Win").Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture));

        // Comparing the readings with their sorted copy shows that the count never steps back;
        // equal neighbours are allowed, as when the count has ended.
        Assert.Equal(counted.Order(), counted);
        Assert.Equal("20,000,001", player.TextOf("Win"));
    }

    [Fact]
    public void The_bet_menu_lists_the_steps_in_credits_last_first_and_a_pick_waits_for_the_servers_answer()
    {
        using var player = Enter(Merge(Table, """{"betArry":[0.5,1.0,2.0],"betCnt":1.0}""")).Click("BetMenu");
        Assert.Equal(["2", "1", "0.5"], player.Find<PopupMenu>("Bets").Shown().OfType<TextButton>().Select(button => button.Caption.ShownText));

        // The button is named by its bet in hundredths, so the step of 2 credits is Bet200. The
        // menu stays open until the answer arrives and then needs a moment to close.
        player.Click("Bet200");
        Assert.Equal("""{"cmd":11,"gameid":"22","subcmd":10,"body":{"privatedata":"{\"bet\":200}"}}""", player.Sent22()[^1]);
        Assert.True(player.Sees("Bets"));

        player.Hear22(10, """{"bet":2.0,"logicSeq":31}""");
        Assert.Equal("2", player.TextOf("Bet"));
        Assert.False(player.Wait(0.5).Sees("Bets"));
    }

    [Fact]
    public void Held_three_seconds_the_spin_button_spins_at_once()
    {
        // Nothing may leave at 2.9 seconds, and the spin must have left at 3.05 with the button
        // still down. The release 0.4 seconds later must not send a second one.
        using var player = Enter().Press("Spin").Wait(2.9);
        Assert.Empty(player.Sent22());

        player.Wait(0.15);
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":1200,\"bIsAuto\":false}"}}"""], player.Sent22());
        player.Wait(0.4).Release();
        Assert.Single(player.Sent22());
    }

    [Fact]
    public void Held_three_seconds_the_spin_button_sounds_the_start_of_auto_once_and_a_tap_while_held_at_rest_is_silent()
    {
        using var player = Enter();
        // The assertion below looks at these two clips, so a tap that sounded the spin button
        // would add a second entry to the single one expected at 3.0 seconds.
        string[] clips = [LocManager.GetSoundName(enSound_Drevossa.DREVOSSA_START_AUTO), LocManager.GetSoundName(enSound_Drevossa.DREVOSSA_BUTTON_SPIN)];
        var pressed = player.Stage.Time;

        player.Press("Spin").Wait(3.1).Release().Hear22(1, StartLose);
        player.WaitUntil(() => Machine(player).WhirlStatus == None, seconds: 10);
        var rested = player.Stage.Time;
        player.Click("Spin").Wait(0.5);

        Assert.Equal([(clips[0], 3.0)], player.Sounds.Where(sound => sound.At >= pressed && clips.Contains(sound.Clip)).Select(sound => (sound.Clip, Math.Round(sound.At - pressed, 1))));
        // Held play sends its next spin about one second after the reels rest. Staying under that
        // shows that the tap itself sent nothing and that no automatic spin hid it.
        Assert.True(player.Stage.Time - rested < 1);
        Assert.Single(player.Sent22());
    }

    [Fact]
    public void While_the_button_is_held_to_spin_on_a_tap_between_spins_does_nothing()
    {
        using var player = Enter().Press("Spin").Wait(3.1).Release();
        player.Hear22(1, StartLose);
        player.WaitUntil(() => Machine(player).WhirlStatus == None, seconds: 10);
        var ended = player.Stage.RealTime;

        player.Click("Spin");
        Assert.Single(player.Sent22());
        player.WaitUntil(() => player.Sent22().Count > 1, seconds: 2);

        // The tap did not bring the next spin forward: it leaves by itself about one second after
        // the rest. That spin gets no answer, so the count stays at two.
        Assert.InRange(player.Stage.RealTime - ended, 0.95, 1.1);
        Assert.Equal(2, player.Wait(0.5).Sent22().Count);
    }

    [Fact]
    public void The_plain_spin_button_sounds_the_slots_spin_click_once_the_spin_is_sent_and_the_round_one_its_own()
    {
        using var player = Enter();
        var pressed = player.Stage.Time;
        player.Click("PlainSpin");
        player.Hear22(1, StartLose).WaitUntil(() => Machine(player).WhirlStatus == None, seconds: 12).Wait(1.5);
        var rested = player.Stage.Time;
        player.Click("Spin");

        string[] clicks = [LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK_SPIN), LocManager.GetSoundName(enSound_Drevossa.DREVOSSA_BUTTON_SPIN)];
        // The time of rest splits the two presses: the plain button's clip falls before it and the
        // round button's after it. A clip from the wrong button would change the pairs.
        Assert.Equal(
            [(clicks[0], true), (clicks[1], false)],
            player.Sounds.Where(sound => sound.At >= pressed && clicks.Contains(sound.Clip)).Select(sound => (sound.Clip, sound.At < rested)));
    }

    [Fact]
    public void The_bet_menus_button_folds_the_menu_away_without_a_click_while_the_reels_turn()
    {
        using var player = Enter().Click("BetMenu");
        // The spin is started through the session instead of a button, and the menu is still open
        // once the reels scroll.
        Machine(player).SendGameStart();
        player.Hear22(1, StartLose).WaitUntil(() => Machine(player).WhirlStatus == Scrolling, seconds: 3);
        Assert.True(player.Sees("Bets"));
        var pressed = player.Stage.Time;

        player.Click("BetMenu").Wait(0.5);

        Assert.False(player.Sees("Bets"));
        // Sounds from before the press are left out, so a click from opening the menu does not
        // count.
        Assert.DoesNotContain(player.Sounds, sound => sound.At >= pressed && sound.Clip == LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK));
    }

    [Fact]
    public void The_refresh_clicks_as_the_slots_do_and_a_watcher_has_no_free_game_button()
    {
        // The block ends this player's stage before the watcher's is set up.
        using (var player = Enter())
            Assert.Equal(LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK), player.Find<ThemedButton>("Refresh").Sound);

        using var watcher = Enter(isViewer: true);
        Assert.False(watcher.Sees("FreeGame"));
    }
}
