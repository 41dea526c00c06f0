/*
 * Exercises the controls and number displays around the three reels: bet menu, spin and hold
 * buttons, taps on the reels, credit, bet, win and odds. Each test seats a player, sometimes with
 * altered table data, notes how many frames were sent so far, acts, and compares the frames sent
 * since with the expected text. The same press means different things by state, starting a spin at
 * rest and holding reels while they turn, so tests first bring the reels to a known whirl status.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelBarTests
{
    /// <summary>
    /// The exact frame the player sends to hold one reel, counted from 0. It is compared as whole
    /// text, so the reel number and the wire format are both checked.
    /// </summary>
    static string Hold(int reel) => G20(19, $$"""{"reel":{{reel}}}""");

    [Fact]
    public void The_bet_menu_lists_the_rooms_bets_in_its_order_and_closes_on_the_answer()
    {
        using var player = AtVashkel(TableOf("""{"betArry":[5,10,25]}"""));
        var sent = player.Sent20().Count;

        player.Click("BetMenu").Settle(0.5);
        // Captions show credits, a tenth of the amounts in betArry, while the buttons are named
        // after the raw amount: Bet25 reads 2.5.
        Assert.Equal(["0.5", "1", "2.5"], player.Find("Bets").Descendants().OfType<TextButton>().Select(item => item.Caption.ShownText));
        player.Click("Bet25").Step(2);

        Assert.Equal([G20(10, """{"bet":25}""")], player.Sent20().Skip(sent));
        // The request has moved the sequence to 11, and the answer below carries that number.
        Assert.Equal(11, player.LogicSeq20());
        player.Receive(G20(10, """{"bet":25,"logicSeq":11}""")).Wait(0.3);
        Assert.False(player.Sees("Bets"));
    }

    [Fact]
    public void A_bet_reads_as_a_single_precision_number_of_at_most_seven_figures()
    {
        using var player = AtVashkel(TableOf("""{"betArry":[5,12345678],"betCnt":12345678}"""), jetton: 100_000_000);

        player.Click("BetMenu").Settle(0.5);

        // 12345678 is 1234567.8 credits, which seven figures round to 1234568. The menu and the
        // Bet text leave out the thousands separators that OtherBet has.
        Assert.Equal(["0.5", "1234568"], player.Find("Bets").Descendants().OfType<TextButton>().Select(item => item.Caption.ShownText));
        Assert.Equal(("1234568", "1,234,568"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
    }

    [Fact]
    public void An_empty_bet_list_opens_an_empty_menu_and_its_steps_send_nothing_and_are_silent()
    {
        using var player = AtVashkel(TableOf("""{"betArry":[]}"""));

        player.Click("BetMenu").Settle(0.5);

        Assert.Empty(player.Find("Bets").Descendants().OfType<TextButton>());
        // Both marks are taken after the menu has opened, so the click that opened it does not
        // count.
        var (pressed, sent) = (player.Stage.Time, player.Sent20().Count);
        player.Click("Plus").Click("Minus").Step(2);
        Assert.Empty(player.Sent20().Skip(sent));
        Assert.DoesNotContain(player.Sounds, sound => sound.At >= pressed && sound.Clip == player.Vashkel.Profile.Skin.Click);
    }

    [Theory]
    [InlineData(2.9, 1, true)]
    [InlineData(3.2, 1, false)]
    public void A_short_press_spins_on_release_and_a_long_one_while_still_held(double seconds, int spins, bool onRelease)
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;

        player.Press("Spin").Wait(seconds);
        // The limit lies between 2.9 and 3.2 seconds. A press below it has sent nothing yet at
        // this point, and one above it has already sent its spin; the check after the release
        // shows that letting go adds no second one.
        Assert.Equal(onRelease ? 0 : spins, player.SpinsSince(sent).Count);
        player.Release().Step(2);

        Assert.Equal([G20(1, """{"iBet":10,"bIsAuto":false}""")], player.SpinsSince(sent));
    }

    [Fact]
    public void A_short_press_after_a_long_one_does_nothing_while_the_reels_rest_and_holds_them_while_they_turn()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;
        player.Press("Spin").Wait(3.1).Release().Step(2);
        player.Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2);
        var turning = player.Sent20().Count;

        player.Click("Spin").Step();

        // The long press has already sent the spin, so this short one, made while the reels turn,
        // sends one hold for each reel in order and no further spin.
        Assert.Equal([Hold(0), Hold(1), Hold(2)], player.Sent20().Skip(turning));
        Assert.Single(player.SpinsSince(sent));
    }

    [Fact]
    public void A_hold_button_holds_its_reel_only_while_the_reels_turn_and_a_tap_on_a_resting_reel_spins()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;
        // Whether the button can be pressed at rest is left open here; what counts is that nothing
        // is sent either way.
        if (player.CanClick("Hold1"))
            player.Click("Hold1").Step(2);
        Assert.Empty(player.Sent20().Skip(sent));

        player.Click("Reel0").Step(2);
        Assert.Equal([G20(1, """{"iBet":10,"bIsAuto":false}""")], player.Sent20().Skip(sent));
        player.Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2);
        player.Click("Hold1").Step();

        Assert.Equal(Hold(1), player.Sent20()[^1]);
    }

    [Fact]
    public void The_end_of_a_spin_makes_every_hold_button_usable_again_though_a_press_at_rest_sends_nothing()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2).Click("Hold1").Step();
        // The answer names reel 1 as held and carries sequence 12, after the spin and the hold
        // request. The wait for None matters, since the buttons come back only with the end of the
        // spin.
        player.Receive(G20(19, """{"haveHoldReel":[1],"logicSeq":12}""")).UntilWhirl(None).Settle(1);
        var sent = player.Sent20().Count;

        Assert.Equal((true, true, true), (player.CanClick("Hold0"), player.CanClick("Hold1"), player.CanClick("Hold2")));
        player.Click("Hold1").Step(2);
        Assert.Empty(player.Sent20().Skip(sent));
    }

    [Fact]
    public void A_press_of_the_spin_button_while_its_spin_is_awaited_clicks_and_asks_for_nothing_more()
    {
        using var player = AtVashkel();
        var (pressed, sent) = (player.Stage.Time, player.Sent20().Count);

        player.Click("Spin").Step().Click("Spin").Step(2);

        Assert.Single(player.SpinsSince(sent));
        // The second press is heard although it sends nothing, so there are two sounds for one
        // request.
        Assert.Equal(2, player.Sounds.Count(sound => sound.At >= pressed && sound.Clip == player.Vashkel.Profile.SpinSound));
    }

    [Fact]
    public void A_held_reels_button_and_tap_area_rest_through_the_win_show_until_the_spin_ends()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Win)).UntilWhirl(Scrolling).Wait(0.2).Click("Hold1").Step();
        player.Receive(G20(19, """{"haveHoldReel":[1],"logicSeq":12}""")).UntilWhirl(Settlement);

        // Only the held reel's controls are out of use during the win show; reel 0 can still be
        // tapped.
        Assert.Equal((false, false, true), (player.CanClick("Hold1"), player.CanClick("Reel1"), player.CanClick("Reel0")));
        player.UntilWhirl(None).Settle(1);
        Assert.Equal((true, true), (player.CanClick("Hold1"), player.CanClick("Reel1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_anywhere_while_the_reels_turn_holds_all_three_for_the_player_only(bool watching)
    {
        using var player = AtVashkel(watching: watching);
        if (!watching)
            player.Click("PlainSpin");
        player.Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2);
        var sent = player.Sent20().Count;

        player.Click("Backdrop").Step();

        // A watcher's tap sends nothing, while the player's sends a hold for each of the three
        // reels.
        Assert.Equal(watching ? [] : [Hold(0), Hold(1), Hold(2)], player.Sent20().Skip(sent));
    }

    [Fact]
    public void The_win_is_told_in_credits_of_the_room()
    {
        using var player = AtVashkel(TableOf("""{"roomType":2}"""), jetton: 1000);
        Assert.Equal("500", player.TextOf("Credit"));

        player.Click("PlainSpin").Receive(G20(1, WinWith("""{"curJetton":1018}"""))).UntilWhirl(None).Wait(0.5);

        // Room type 2 halves the amounts. The credit is the answer's 1018 / 2 = 509, not the
        // opening 500 plus the win of 10.
        Assert.Equal(("10", "509"), (player.TextOf("Win"), player.TextOf("Credit")));
    }

    [Fact]
    public void A_pay_table_with_an_entry_it_cannot_show_shows_minus_one_everywhere()
    {
        using var player = AtVashkel(TableOf("""{"gameOddsList":[{"type":9,"odds":3}]}"""));

        // Type 9 has no place in the table, and one such entry turns all six odds to -1.
        Assert.All(Enumerable.Range(1, 6), type => Assert.Equal("-1", player.TextOf($"Odds{type}")));
    }

    [Theory]
    [InlineData(10, 12_345, "1,234")]
    [InlineData(1, 300, "300")]
    public void The_chips_are_shown_in_credits_cut_toward_zero(int roomType, long jetton, string credit)
    {
        using var player = AtVashkel(TableOf($$"""{"roomType":{{roomType}}}"""), jetton: jetton);

        Assert.Equal(credit, player.TextOf("Credit"));
        player.Receive(G20(18, """{"nowCoin":0,"allPacketJetton":43210,"logicSeq":0}""")).Step();
        // The integer division cuts as the display does: 12,345 / 10 shows 1,234. The new credit
        // follows allPacketJetton, 4,321 at room type 10 and 43,210 at 1, although nowCoin is 0.
        Assert.Equal((43_210 / roomType).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), player.TextOf("Credit"));
    }
}
