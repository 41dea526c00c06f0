using static Lantern.Games.Lottery.Tests.Singapore;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lucky digit's flip and the last amount's roll, timed as the player sees them on the market of <see cref="Singapore"/>.</summary>
public class WrittenAnimationTests
{
    const string Leaf = "Panel1/Row0/Digit0/CalendarAni/ImageMid";
    const string Under = "Panel1/Row0/Digit0/CalendarAni/ImageDown";

    // A step turns the digit on 0.6 s into its second; the flip from 7 to 2 ends after five of them.
    [Fact]
    public void A_lucky_flip_from_7_to_2_shows_8_9_0_1_2_and_enters_2_after_five_seconds()
    {
        using var player = Rooms.Panel(1, true, All(true), draws: new Draws(2));
        player.Row(0, "7").Tap(0, "Digit0").Click("Keypad/Lucky");

        // Either half of the card shows the digit that the field is turning from until the leaf turns.
        List<(string, string)> shown = [];
        foreach (var wait in new[] { 0.3, 0.3, 1, 1, 1, 1.2 })
            shown.Add((player.Wait(wait).Find<Image>(Leaf).Source!, player.Find<Image>(Under).Source!));

        Assert.Equal(new[] { 7, 8, 9, 0, 1, 2 }.Select(digit => (Panels.DigitFlip.CardOf(digit), Panels.DigitFlip.CardOf(digit))), shown);
        Assert.Equal("7", player.TextOf("Panel1/Row0/Digit0/TextNum"));
        Assert.False(player.Wait(0.25).Sees("Panel1/Row0/Digit0/CalendarAni"));
        Assert.Equal("2", player.TextOf("Panel1/Row0/Digit0/TextNum"));
        Assert.False(player.Sees("Mask"));
    }

    [Fact]
    public void A_tap_on_the_mask_mid_flip_enters_the_target_at_once_and_nothing_after()
    {
        using var player = Rooms.Panel(1, true, All(true), draws: new Draws(6));
        player.Tap(0, "Digit0").Click("Keypad/Lucky").Wait(2.5);
        Assert.Equal(Panels.DigitFlip.CardOf(2), player.Find<Image>(Leaf).Source);

        player.Click("Mask");
        Assert.False(player.Sees("Panel1/Row0/Digit0/CalendarAni"));
        Assert.Equal("6", player.TextOf("Panel1/Row0/Digit0/TextNum"));
        Assert.False(player.Sees("Mask"));
        Assert.Equal("", player.Wait(6).TextOf("Panel1/Row0/Digit1/TextNum"));
    }

    // The flipped digit goes in as a typed key does: the key's click, and the click of the focus that moves on, by itself or at a tap.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flipped_digit_clicks_as_a_typed_key_does(bool isTapped)
    {
        using var player = Rooms.Panel(1, true, All(true), draws: new Draws(5));
        player.Tap(0, "Digit2").Keys("7").Tap(0, "Digit2").Keys("d").Click("Keypad/Lucky").Wait(0.6);
        player.Sounds.Clear();

        if (isTapped)
            player.Click("Mask");
        player.Wait(isTapped ? 0.3 : 8);

        Assert.Equal(("5", 2), (player.TextOf("Panel1/Row0/Digit2/TextNum"), player.Effects.Count(clip => clip == LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK))));
    }

    // The lucky digit is entered as a typed one: the key's click, and the click of the field that the focus moves on to, whether
    // the flip ends by itself or at a tap on the mask.
    [Theory]
    [InlineData(true, 1.5)]
    [InlineData(false, 0.5)]
    public void A_lucky_digit_clicks_as_a_typed_digit_when_it_is_entered(bool runsOut, double after)
    {
        using var player = Rooms.Panel(1, true, All(true), isPortrait: true, draws: new Draws(2));
        player.Click("Panel1/Entry/Digit0").Click("Keypad/Lucky").Wait(after);
        player.Sounds.Clear();

        if (!runsOut)
            player.Click("Mask");
        player.Wait(0.8);

        Assert.Equal(("2", 2), (player.TextOf("Panel1/Entry/Digit0/TextNum"), player.Effects.Count(clip => clip == LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK))));
    }

    // The same amount is entered at once, without a roll; a longer one rolls every figure that differs.
    [Theory]
    [InlineData("250", "250", 0.05, "250")]
    [InlineData("1234", "", 0.35, "0112")]
    public void The_last_amount_rolls_only_where_it_differs(string last, string typed, double at, string shown)
    {
        using var player = Rooms.Panel(3, true, All(true), isPortrait: true);
        player.Click("Panel3/Entry/Digit1").Keys("7").Click("Panel3/Entry/ButtonBet").Keys(last).Click("Panel3/AddSlip").Wait(1.2);
        player.Click("Panel3/Entry/ButtonBet").Keys(typed).Click("Panel3/LastAmount");

        Assert.Equal(shown, last == typed ? player.Wait(at).TextOf("Panel3/Entry/ButtonBet/TextNum") : RollTimingTests.Rolled(player, at));
        Assert.Equal(last, player.Wait(0.7).TextOf("Panel3/Entry/ButtonBet/TextNum"));
        Assert.False(player.Sees("Mask"));
    }

    // The flip and the drum that turns while a taken ticket is written make no sound of their own.
    [Fact]
    public void The_lucky_flip_and_the_drum_turn_in_silence()
    {
        using var player = Rooms.Panel(1, true, All(true), draws: new Draws(3));
        player.Row(0, "1234", "5").Tap(0, "Digit0");
        player.Sounds.Clear();

        player.Click("Keypad/Lucky").Wait(3);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)Protocol.LotteryProto.command.SUBS_BET);
        player.ConfirmKey().Ok().Receive(Rooms.Accepted(player)).Wait(1);

        Assert.True(player.Sees("Drum"));
        Assert.Empty(player.Effects.Intersect(["Lottery_flip", "Lottery_drum"]));
    }
}
