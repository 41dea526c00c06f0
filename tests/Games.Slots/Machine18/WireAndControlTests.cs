/*
 * Plays slot 18's less common cases: fractional bets, incomplete answers, very large wins, slow
 * answers, a held Spin button and the bet menu. A test opens the machine with Enter, acts through
 * the controls or Machine, and feeds answers with Hear18; UntilShown lets a spin's show finish
 * before the next step. Delays are measured on Stage.RealTime and compared as ranges, because the
 * game moves on in frames.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Lantern.Games.Slots.Tests.Machine18.Ana;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18 at Ana's machine: bets in tenths on the wire, odd cells, large totals, late answers, the held button and the bet menu.</summary>
public sealed class WireAndControlTests
{
    /// <summary>
    /// The flag stays up past the landing until the show is over. Only then do the bet buttons work
    /// again, and the one-second pause before an automatic spin counts from here.
    /// </summary>
    static Player UntilShown(Player player) => player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 15);

    [Fact]
    public void A_bet_of_two_and_a_half_goes_out_as_25_and_a_step_of_125_shows_as_twelve_and_a_half()
    {
        using var player = Enter(Merge(Table, """{"betCnt":25,"betArry":[5,25,125]}"""));

        // Only the stake is rounded: 2.5 becomes the even 2, hence 49,998, while the bet text
        // keeps its fraction.
        player.Click("Spin").Hear18(1, Merge(StartLose, """{"iBet":25,"curJetton":49998}"""));
        UntilShown(player).Click("Plus");
        player.Hear18(10, """{"bet":125,"logicSeq":13}""");

        Assert.Equal(["""{"iBet":25,"bIsAuto":false}"""], player.SentRecords(1));
        Assert.Equal(["""{"bet":125}"""], player.SentRecords(10));
        Assert.Equal("12.5", player.TextOf("Bet"));
        Assert.Empty(player.SentRecords(11));
    }

    [Fact]
    public void Cells_out_of_the_window_or_without_a_symbol_are_skipped_and_an_answer_without_lists_wins_nothing()
    {
        using var player = Enter().Click("Spin");
        var record = JsonNode.Parse(StartLose)!.AsObject();
        record.Remove("winPayLineInfo");
        var cells = record["iLineBolck"]!.AsArray();
        // The window is five columns by three rows, posX 0 to 4 and posY 0 to 2. This cell loses
        // its symbol and leaves an empty text at [4, 2]; the two added below lie just outside and
        // must be passed over without an index error or a change to other cells.
        cells[^1] = JsonNode.Parse("""{"posX":4,"posY":2}""");
        cells.Add(JsonNode.Parse("""{"posX":5,"posY":0,"Symbol":"A"}"""));
        cells.Add(JsonNode.Parse("""{"posX":0,"posY":3,"Symbol":"K"}"""));

        player.Hear18(1, record.ToJsonString());
        var answered = player.Stage.RealTime;
        UntilShown(player);

        // The show ends as the last reel lands.
        Assert.InRange(player.Stage.RealTime - answered, 5, 5.5);
        var grid = player.Machine.LastSpin!.Grid;
        Assert.Equal(("", "A", "10"), (grid[4, 2], grid[0, 0], grid[4, 0]));
        Assert.False(player.Sees("Summary"));
        Assert.Equal(("49,990", "0"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
    }

    [Fact]
    public void The_players_forced_leave_with_a_balance_out_of_range_leaves_and_keeps_the_balance()
    {
        using var player = Enter();

        // The leave counts even though its jetton can't be used: the player reaches the lobby with
        // the old 50,000.
        player.Hear18(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":-999999999,"reason":"","bMustOut":true}""").Step(2);

        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);
        Assert.Equal(50_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void A_total_above_what_a_float_holds_counts_in_whole_steps_and_ends_on_the_amount_itself()
    {
        using var player = Enter(Merge(Table, """{"curJetton":100000000,"betCnt":1000,"betArry":[1000]}""")).Click("Spin");
        // A float holds every whole number only up to 16,777,216, so 20,000,001 would turn into
        // 20,000,000. The credit has to end on the answer's curJetton; adding up locally,
        // 100,000,000 - 100 + 20,000,001, would give 119,999,901.
        player.Hear18(1, Merge(StartWin, """{"iBet":1000,"iTotalWinScore":20000001,"curJetton":120000001}"""));
        UntilShown(player);

        List<long> counted = [];
        // long.Parse throws on a decimal point or an exponent, so each of these twenty frames must
        // show a whole number. The sorted comparison below then proves that the count never falls.
        for (var step = 0; step < 20; step++)
            counted.Add(long.Parse(player.Step().TextOf("Win").Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture));

        Assert.Equal(counted.Order(), counted);
        Assert.Equal(("20,000,001", "120,000,001"), (player.TextOf("Win"), player.TextOf("Credit")));
    }

    [Fact]
    public void A_series_whose_answer_stays_out_sends_nothing_more_until_it_comes_and_then_goes_on()
    {
        using var player = Enter();
        player.Hear18(15, """{"autoTimes":5}""").Step();
        player.Hear18(1, Merge(StartLose, """{"autoTimes":4}"""));
        UntilShown(player);
        var t0 = player.Stage.RealTime;

        player.WaitUntil(() => player.SentRecords(1).Count > 1, seconds: 2);
        Assert.InRange(player.Stage.RealTime - t0, 0.95, 1.1);
        // Waits until ten seconds after the first show, less the time already spent, with the
        // second spin unanswered: the series must neither repeat it nor go on.
        Assert.Equal(2, player.Wait(10 - (player.Stage.RealTime - t0)).SentRecords(1).Count);

        player.Hear18(1, Merge(StartLose, """{"autoTimes":3,"logicSeq":13,"periode":7003}"""));
        UntilShown(player);
        var t1 = player.Stage.RealTime;
        player.WaitUntil(() => player.SentRecords(1).Count > 2, seconds: 2);
        Assert.InRange(player.Stage.RealTime - t1, 0.95, 1.1);
    }

    [Fact]
    public void After_the_last_free_spin_the_total_is_cut_to_whole_credits()
    {
        // The scene stands at free spin 11 of 12, so the last one is sent without a tap and its
        // answer ends the round. In room type 3 the total of 1000 shows as a third, 333.33, cut to
        // 333.
        using var player = Enter(Merge(Table, """{"roomType":3,"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":900,\"curFreeTimes\":11,\"TotalFreeTimes\":12}"}"""));
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);

        player.Hear18(2, $$"""{"curUseFreeTimes":12,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridLose}},"winPayLineInfo":[],"iTotalWinScore":1000,"logicSeq":12,"timestamp":1700000040,"iTimes":1,"curJetton":51000}""");
        UntilShown(player).WaitUntil(() => !player.Machine.IsInFreeGames, seconds: 12);

        Assert.Equal("333", player.TextOf("Win"));
    }

    [Fact]
    public void Held_three_seconds_the_button_spins_at_once_and_keeps_spinning_until_held_again()
    {
        using var player = Enter().Press("Spin").Wait(2.9);
        Assert.Empty(player.SentRecords(1));
        // Takes the hold from 2.9 to 3.05 seconds. The spin goes out while the button is still
        // down, and the release later must not add a tap.
        player.Wait(0.15);
        Assert.Equal(["""{"iBet":100,"bIsAuto":false}"""], player.SentRecords(1));
        player.Wait(1).Release();
        Assert.Single(player.SentRecords(1));
        // The held series runs in the client: no count goes out under 15, and its spins say
        // bIsAuto false, unlike those of a counted series.
        Assert.Empty(player.SentRecords(15));

        player.Hear18(1, StartLose);
        UntilShown(player);
        var ended = player.Stage.RealTime;
        player.WaitUntil(() => player.SentRecords(1).Count > 1, seconds: 2);
        Assert.InRange(player.Stage.RealTime - ended, 0.95, 1.1);
        Assert.Equal("""{"iBet":100,"bIsAuto":false}""", player.SentRecords(1)[1]);

        // A second long hold, made while the reels turn, ends the series: this spin is shown to
        // its end and none follows.
        player.Hear18(1, Merge(StartLose, """{"logicSeq":12,"periode":7003}""")).Wait(0.5).Press("Spin").Wait(3.1).Release();
        UntilShown(player);
        Assert.Equal(2, player.Wait(2).SentRecords(1).Count);
    }

    [Fact]
    public void A_press_shorter_than_three_seconds_is_a_tap()
    {
        using var player = Enter().Press("Spin").Wait(2.9);
        Assert.Empty(player.SentRecords(1));

        player.Release();

        Assert.Equal(["""{"iBet":100,"bIsAuto":false}"""], player.SentRecords(1));
    }

    [Fact]
    public void The_bet_menu_lists_the_last_step_first_in_tenths_and_a_pick_waits_for_the_servers_answer()
    {
        using var player = Enter(Merge(Table, """{"betArry":[10,20,50],"betCnt":10}""")).Click("BetMenu");
        // The menu reverses betArry and shows tenths, so 50 comes first as 5, while its buttons
        // are named after the wire value, as in Bet20.
        Assert.Equal(["5", "2", "1"], player.Find<PopupMenu>("Bets").Shown().OfType<TextButton>().Select(button => button.Caption.ShownText));

        player.Click("Bet20");
        Assert.Equal(["""{"bet":20}"""], player.SentRecords(10));
        Assert.Equal("1", player.TextOf("Bet"));

        player.Hear18(10, """{"bet":20,"logicSeq":12}""");
        Assert.Equal("2", player.TextOf("Bet"));
        Assert.False(player.Wait(0.5).Sees("Bets"));
    }

    [Fact]
    public void While_the_reels_turn_the_bet_menu_stays_shut()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartLose).Wait(0.5);

        player.Machine.SendBetAdd(1);
        Assert.False(player.Find<ThemedButton>("BetMenu").Enabled);

        Assert.False(player.Sees("Bets"));
        Assert.Empty(player.SentRecords(10));
    }
}
