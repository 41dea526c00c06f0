/*
 * Plays slot 17 through a simulated player and a practice server, and checks what the client
 * sends, what it shows and how many chips it holds. A test seats the player with AtMachine, fixes
 * the coming outcome where it matters, by Stack or Spin17, and then clicks and lets time pass
 * until the reels reach a given status. An outcome has to be stacked before the click that uses
 * it. Spins reads the requests back from the sent frames, and SpinAnswer picks the server's answer
 * that a test drops or rewrites.
 */
using Lantern.Practice;
using Lantern.Practice.Bank;
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using Lantern.Rules.Ostrevan;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Ostrevan.StackedSpin;
using static Lantern.Scenes.Slots.OstrevanMoves;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests;

public sealed class OstrevanSpinTests
{
    /// <summary>
    /// Matches game messages with subcommand 1, the answer to a spin, so that steering one leaves
    /// other traffic alone.
    /// </summary>
    static readonly Predicate<string> SpinAnswer = Steering.Is(Lobby.command.CMD_GAME_MESSAGE, 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_stakes_once_and_the_win_is_paid_after_its_show(bool moonrise)
    {
        using var player = AtMachine(moonrise);
        player.Machine17.Stack(OneLine);

        // At settlement the stake is gone but the win is not yet added: 10,000 credits less 30
        // leave 9,970. After the show the win of 20 makes it 9,990.
        player.Click("Spin", times: 2).UntilReels(Settlement);
        Assert.Equal(("9,970", "0"), (player.TextOf("Credit"), player.TextOf("Win")));
        player.UntilReels(None).Wait(0.5);

        Assert.Equal((10, 30, false), Assert.Single(Spins(player).Select(spin => (spin.iBet, spin.LineCount, spin.bIsAuto))));
        Assert.Equal(("9,990", "20"), (player.TextOf("Credit"), player.TextOf("Win")));
        Assert.Contains("Odds : 20", player.TextOf("Summary"));
    }

    [Fact]
    public void The_bet_steps_round_its_list_and_a_spin_that_cannot_be_paid_is_not_sent()
    {
        // One chip short on purpose. The bet steps down from 1 to 0.5 and then wraps round to 10;
        // over 30 lines that is 300 credits, or 30,000 chips at 100 a credit, against 29,999 held.
        using var player = AtMachine(moonrise: false, setup: new PlayerSetup { Chips = 29_999 });

        player.Click("Minus");
        Assert.Equal(("0.5", "15"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
        player.Click("Minus").Click("Spin");

        Assert.Equal("10", player.TextOf("Bet"));
        Assert.True(player.Sees("Tip"));
        Assert.Empty(Spins(player));
    }

    [Fact]
    public void The_servers_series_pauses_resumes_and_stops()
    {
        using var player = AtMachine(moonrise: false);

        // While the series runs, a click on Auto pauses it, so two of the 50 spins are used and 48
        // stay. The long wait gives a spin that ignored the pause time to show up.
        player.Click("Auto").Click("Auto50").WaitUntil(() => Spins(player).Count == 2).Click("Auto").Wait(20);
        Assert.Equal((2, 48), (Spins(player).Count, player.Slot17.Auto.Times));
        player.Click("Auto").Click("AutoStart").WaitUntil(() => Spins(player).Count == 3);
        // The first click pauses the resumed series and the second brings up the choice with
        // AutoStop. Stopping must also clear the count on the server's machine, not just the
        // client's.
        player.Click("Auto").Click("Auto").Click("AutoStop").Wait(20);

        Assert.Equal((3, 0), (Spins(player).Count, player.Machine17.AutoTimes));
    }

    [Fact]
    public void The_clients_series_ends_with_its_count_even_in_a_feature_and_a_new_one_starts()
    {
        using var player = AtMachine(moonrise: true);
        player.Machine17.Stack(Loss, FreeGames);
        // This series is counted by the client: despite the method's name, no request to set auto
        // times goes out, as the last assertion checks.
        player.Slot17.SendAutoTimes(2);

        // The second stacked outcome is a feature, so the count runs out inside it. The extra five
        // seconds would expose a third automatic spin.
        player.Click("Yellow").WaitUntil(() => player.Slot17.CanSpin).Wait(5);
        Assert.Equal([true, true], Spins(player).Select(spin => spin.bIsAuto));
        Assert.False(player.Slot17.Auto.IsOn);
        player.Click("Auto").Click("Auto50").Wait(0.5);

        Assert.Equal(3, Spins(player).Count);
        Assert.Empty(player.Sent<CS_SUBS_SET_AUTO_TIMES>(command.SUBS_SET_AUTO_TIMES));
    }

    [Fact]
    public void Holding_the_button_repeats_spins_until_it_is_held_again()
    {
        using var player = AtMachine(moonrise: false);

        // The first hold starts the repeating and the second ends it. Releasing the button after
        // the second hold must not count as a click, or a third spin would be sent.
        player.Press("Spin").Wait(3.1).Release().WaitUntil(() => Spins(player).Count == 2);
        player.Press("Spin").Wait(3.1).Release().Wait(20);

        Assert.Equal(2, Spins(player).Count);
        Assert.Empty(player.Sent<CS_SUBS_SET_AUTO_TIMES>(command.SUBS_STOP_SHOWRESULT));
    }

    [Fact]
    public void A_lost_answer_is_made_up_for_by_a_snapshot_and_never_by_a_second_request()
    {
        using var player = AtMachine(moonrise: false);
        player.Server.Steer.DropNext(SpinAnswer);

        // The click falls while the answer is still missing. It must not send another request,
        // which would stake twice, and at this point the client has not yet asked for the table's
        // state either.
        player.Spin17(OneLine).Wait(4.5).Click("Spin");
        Assert.Empty(player.Sent<Lobby.CS_CMD_REVERT_GAME>());
        player.WaitUntil(() => player.Slot17.CanSpin, seconds: 4);

        Assert.Single(Spins(player));
        Assert.Equal(player.Account.Balance, player.Slot17.Chips);
    }

    [Fact]
    public void A_deposit_approved_at_the_machine_shows_at_once_and_a_win_on_show_is_still_paid_at_its_end()
    {
        using var player = AtMachine(moonrise: false);

        // Approving 100,000 raises the balance by 105,000, from 1,000,000 to 1,105,000. The second
        // time a stake of 3,000 goes off first: 1,105,000 - 3,000 + 105,000 = 1,207,000, and the
        // win of 2,000 on show is added only at its end, giving 1,209,000.
        Transfer.Request(player.Server, player.Account, isDeposit: true, 100_000).Approve();
        player.Wait(2);
        Assert.Equal((1_105_000, "11,050"), (player.Account.Balance, player.TextOf("Credit")));

        player.Spin17(OneLine).UntilReels(Settlement);
        Transfer.Request(player.Server, player.Account, isDeposit: true, 100_000).Approve();
        player.Step(2);
        Assert.Equal((1_207_000, "0"), (player.Slot17.Chips, player.TextOf("Win")));
        player.UntilReels(None).Wait(2);

        Assert.Equal((1_209_000, "12,090"), (player.Account.Balance, player.TextOf("Credit")));
    }

    /// <summary>
    /// Line numbers 0 and 31 lie just outside the machine's 30 lines. The other cases give an
    /// unknown symbol, one symbol too many in a list, and a field under another name.
    /// </summary>
    [Theory]
    [InlineData("iLineNum\\\":1,", "iLineNum\\\":0,")]
    [InlineData("iLineNum\\\":1,", "iLineNum\\\":31,")]
    [InlineData("\\\"A\\\"", "\\\"??\\\"")]
    [InlineData("\\\"P4\\\"]", "\\\"P4\\\",\\\"K\\\"]")]
    [InlineData("iLineBolck", "other")]
    public void Bad_entries_are_skipped_and_play_goes_on(string sound, string broken)
    {
        using var player = AtMachine(moonrise: true);
        player.Server.Steer.ReplaceNext(frame => Unescaped(frame).Replace(sound, broken), SpinAnswer);

        player.Spin17(OneLine).UntilReels(None).Wait(3);

        // Shows that the broken text reached the client; a pattern that matched nothing would
        // otherwise let the test pass on a sound answer.
        Assert.Contains(player.ReceivedFrames, frame => frame.Contains(broken));
        Assert.True(player.Slot17.CanSpin);
        Assert.Equal(player.Account.Balance, player.Slot17.Chips);

        static string Unescaped(string frame) => frame.Replace("\\u0022", "\\\"");
    }

    [Fact]
    public void Two_editions_share_a_machine_and_the_watcher_takes_it_over_without_the_series()
    {
        using var player = AtMachine(moonrise: false);
        var watcher = AtMachine(moonrise: true, setup: new PlayerSetup { Account = "budi", Beside = player });
        player.Machine17.Stack(FiveLines);

        player.Click("Auto").Click("Auto50").UntilReels(Scrolling).Click("Spin").Wait(0.3);
        Assert.Equal((true, ScrollEnd), (watcher.Sees("Spin"), watcher.Slot17.WhirlStatus));
        // Ten seconds after the seat is given up, a series carried over to the watcher would have
        // sent a spin, and the last assertion would fail.
        player.Wait(40).Click("Leave").Click("OK").Wait(10);

        Assert.Empty(player.Sent<Lobby.CS_CMD_REVERT_GAME>().Concat(watcher.Sent<Lobby.CS_CMD_REVERT_GAME>()));
        Assert.False(player.IsAtTable);
        Assert.True(watcher.Slot17.CanSpin);
        Assert.Empty(Spins(watcher));
    }

    [Fact]
    public void Only_a_win_above_ten_bets_is_big_and_it_is_counted_in_credits()
    {
        using var player = AtMachine(moonrise: true);

        player.Spin17(FiveLines).UntilReels(None);
        player.Spin17(BigWin).WaitFor("BigWin");
        player.Wait(13.2);

        // The expected amount is worked out from the stacked grid by the rules' own line finder,
        // and is compared as plain digits without conversion to chips.
        var credits = WinLines.Find(BigWin.Grid()).Sum(line => line.winScore);
        Assert.Equal($"{credits}", player.Find<UIGame17ImageNumberText>("BigWin/BannerAmount").text);
    }

    /// <summary>
    /// Builds a new list from the sent frames at each call, so conditions that wait on its count
    /// see later requests.
    /// </summary>
    static List<CS_SUBS_GAME_START> Spins(Player player) => [.. player.Sent<CS_SUBS_GAME_START>(command.SUBS_GAME_START)];
}
