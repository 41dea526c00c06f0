/*
 * Works slot 18's buttons as a player would and checks which requests result. Open seats the
 * player, Press with Wait and Release makes a tap or a hold, and SentRecords lists the bodies sent
 * under one subcommand, with 1 for a paid spin and 10 for a bet. The hold tests depend on timing:
 * three seconds make a hold, and the next spin follows one second after the last has ended.
 */
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's controls: the spin button pressed or held, the bet menu, and the cashier.</summary>
public sealed class ControlTests
{
    /// <summary>From the answer to the landing of the last reel.</summary>
    const double Landing = 5.2;

    /// <summary>
    /// The body of a paid spin at bet 10, the same whether a tap or a hold sent it.
    /// </summary>
    const string Plain = """{"iBet":100,"bIsAuto":false}""";

    /// <summary>
    /// 2.9 and 3.05 seconds lie close on either side of the three-second limit, and 4 shows that
    /// holding on sends nothing more before an answer.
    /// </summary>
    public static TheoryData<double, bool> Presses => new() { { 2.9, false }, { 3.05, true }, { 4, true } };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_held_three_seconds_repeats_the_spins_at_once_and_a_shorter_one_spins_once_on_release(double held, bool isLong)
    {
        using var player = Open().Press("Spin").Wait(held);
        // Read while the button is still down: a long press has already sent its spin, a short one
        // nothing.
        Assert.Equal(isLong ? [Plain] : [], player.SentRecords(1));

        player.Release();

        // Both cases end with one spin, so letting go of a long press must not send a second.
        Assert.Equal([Plain], player.SentRecords(1));
        Assert.Equal(isLong, player.Machine.Auto.IsHeld);
        Assert.Equal(41, player.LogicSeq);
        Assert.False(player.Find<TextButton>("PlainSpin").Enabled);
    }

    [Fact]
    public void Held_spins_follow_a_second_after_each_end_and_a_tap_between_them_does_nothing()
    {
        using var player = Open().Press("Spin").Wait(3.05).Release();
        player.Hear(1, S0).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: Landing + 0.5);

        // The tap falls into the one-second pause between two repeated spins.
        player.Click("Spin");
        Assert.Single(player.SentRecords(1));
        Assert.Single(player.Wait(0.9).SentRecords(1));
        player.Wait(0.2);

        // Nothing had gone out 0.9 seconds after the end, and the spin is there at 1.1. The
        // counter at 42 confirms two spins, with none for the tap.
        Assert.Equal([Plain, Plain], player.SentRecords(1));
        Assert.Equal(42, player.LogicSeq);
        player.Hear(1, Merge(S0, """{"logicSeq":42}""")).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: Landing + 0.5);
        Assert.Equal(3, player.Wait(1.1).SentRecords(1).Count);
    }

    [Fact]
    public void A_second_hold_while_the_reels_turn_ends_the_repeating_after_that_spin()
    {
        using var player = Open().Press("Spin").Wait(3.05).Release().Hear(1, S1).Wait(0.2);

        // This hold ends about 3.25 seconds after the answer, well before the last reel lands at
        // 5.2.
        player.Press("Spin").Wait(3.05).Release();

        Assert.False(player.Machine.Auto.IsHeld);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 10);
        // Two seconds are twice the usual pause, enough for another spin to show if the repeating
        // went on.
        Assert.Single(player.Wait(2).SentRecords(1));
    }

    [Fact]
    public void A_hold_in_the_free_games_asks_for_no_paid_spin()
    {
        using var player = Open(InFreeGames);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE);

        // Long enough to start repeated spins if it were done on the spin button of the paid game.
        player.Press("FreeGame").Wait(3.1).Release();

        Assert.Empty(player.SentRecords(1));
        Assert.False(player.Machine.Auto.IsHeld);
    }

    [Fact]
    public void The_bet_menu_lists_the_bets_from_the_highest_in_tenths_and_a_choice_goes_out_as_listed()
    {
        // The bets are in tenths, so 10, 25 and 50 are listed as 1, 2.5 and 5.
        using var player = Open(Merge(Own, """{"betArry":[10,25,50],"betCnt":10}""")).Click("BetMenu");

        var items = player.FindAll<TextButton>().Where(button => button.Name is "Bet10" or "Bet25" or "Bet50").ToList();
        // Sorted by height on the screen, since the order in which the buttons are found need not
        // be the order shown.
        Assert.Equal(["Bet50", "Bet25", "Bet10"], items.OrderBy(button => button.CanvasBounds.Top).Select(button => button.Name));
        Assert.Equal(["5", "2.5", "1"], items.OrderBy(button => button.CanvasBounds.Top).Select(button => button.Caption.ShownText));
        player.Click("Bet25");
        // The request carries the 25 from the table, not the 2.5 on the button.
        Assert.Equal(["""{"bet":25}"""], player.SentRecords(10));
    }

    [Fact]
    public void The_bet_menu_stays_shut_while_the_reels_turn()
    {
        using var player = Open().Spin(S1).Wait(0.5);
        var sent = player.SentFrames.Count;

        var bounds = player.Find("BetMenu").CanvasBounds;
        player.ClickAt(new Vector2(bounds.MidX, bounds.MidY));

        Assert.True(player.Machine.IsWhirlingNow);
        Assert.False(player.Sees("Bets"));
        Assert.Equal(sent, player.SentFrames.Count);
    }

    /// <summary>
    /// The store flag comes first, then whether the seat is the player's own. Only the seat decides
    /// what is seen.
    /// </summary>
    public static TheoryData<bool, bool> Cashiers => new() { { true, true }, { false, true }, { false, false } };

    [Theory]
    [MemberData(nameof(Cashiers))]
    public void The_cashier_and_the_refresh_are_there_for_the_player_of_the_machine_whether_or_not_a_store_is_in_use(bool isStore, bool isOwn)
    {
        using var player = Open(isOwn: isOwn, edition: isStore ? edition => edition with { ApplicationId = "com.lantern.skin5.chips" } : null);

        // Confirms that the changed application id did switch the store, without which the two
        // own-seat cases would test the same thing.
        Assert.Equal(isStore, LoginManager.GetInstance().IsShowStore);
        Assert.Equal((isOwn, isOwn), (player.Sees("Cashier"), player.Sees("Refresh")));
    }
}
