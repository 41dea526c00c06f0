/*
 * Plays the QUICK BET panel, where a button carries one bet type and the stake is keyed in
 * thousands. Market supplies the two rooms that the buttons draw on, and each test picks a button,
 * keys a stake and calls Confirm. Confirm silences the server's next bet answer first, so the
 * tests judge the request, the tip and the network page before any reply changes them.
 */
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>QUICK BET on rooms of its own writing: the send without a box, the limits, the choice of one button, and no stake.</summary>
public class WrittenQuickBetTests
{
    const int QuickBet = 14;

    static string Tengah(int minBet = 1000) => Room(8, Odds((601, 19_500), (602, 19_000)), Disc(normal: 500), minBet, 100_000);

    /// <summary>
    /// Minimum applies to room 8 alone; room 10 is there for the 803 and 805 buttons.
    /// </summary>
    static string[] Market(int minBet = 1000) => [Tengah(minBet), Room(10, Odds(801, 816, 19_000), Disc(normal: 500))];

    /// <summary>
    /// The ignore has to be set before the key is pressed, since the press itself sends the bet.
    /// </summary>
    static Player Confirm(Player player)
    {
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)Lantern.Protocol.LotteryProto.command.SUBS_BET);
        return player.ConfirmKey();
    }

    [Fact]
    public void A_stake_on_middle_is_priced_and_goes_at_once_with_the_tables_click_and_no_box()
    {
        using var player = Panel(QuickBet, true, Market()).Click("Panel14/Bet601").Wait(0.6).Keys("5");
        Assert.Equal(("TENGAH TEPI(Disc 5%)", "1.950"), (player.TextOf("Panel14/Title8"), player.TextOf("Panel14/Bet601/TextOdds")));
        // The stake of 5,000 less 5% costs 4,750; the payout adds the winnings of 5,000 x 1.95 =
        // 9,750 to that, giving 14,500.
        Assert.Equal(("4,750", "14,500"), (player.TextOf("PayArea/TextPay"), player.TextOf("PayArea/TextPayOut")));
        player.Sounds.Clear();

        Confirm(player);
        // No box opens, and the network page stays up because the bet is left unanswered.
        Assert.Equal((null, true), (player.Box(), UGUITools.IsExist(UGUITools.S_NETWORKPAGE)));
        Assert.Contains(LocManager.GetSoundName(enSound_BanderADuQ.BANDERADuQ_UICLICK), player.Effects);
        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":8,"betType":601,"periode":"","betNumber":"0","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":5000,"betType_2":0,"betActualJetton":0,"bet_time":""}]}""",
            Assert.Single(player.BetRequests()));
    }

    // The stake, and the tip; none where the bet goes.
    [Theory]
    [InlineData("1", null)]
    [InlineData("100", null)]
    [InlineData("101", "The bet Number must be >= 1000 and <= 100000")]
    public void A_stake_at_either_limit_goes_and_one_past_is_told(string stake, string? tip)
    {
        using var player = Panel(QuickBet, true, Market()).Click("Panel14/Bet601").Wait(0.6).Keys(stake);

        Confirm(player);
        // Looking for the tip before reading it lets a bet that goes through compare as null.
        Assert.Equal(tip, player.Sees("Tip") ? player.TextOf("Tip") : null);
        Assert.Equal(tip is null ? 1 : 0, player.BetRequests().Length);
    }

    // The chosen button tapped again leaves nothing chosen: the keypad falls, and a confirm finds no bet type to send.
    [Fact]
    public void One_button_is_chosen_at_a_time_and_a_second_tap_takes_it_back()
    {
        using var player = Panel(QuickBet, true, Market()).Click("Panel14/Bet803").Wait(0.6).Click("Panel14/Bet805").Wait(0.6);
        Assert.Equal((ButtonKind.Plain, ButtonKind.Ruby), (player.Find<ThemedButton>("Panel14/Bet803").Kind, player.Find<ThemedButton>("Panel14/Bet805").Kind));

        // A stake is keyed before the button is released, so the empty request list is not owed to
        // a missing amount.
        player.Keys("5").Click("Panel14/Bet805").Wait(0.6);
        Assert.Equal((ButtonKind.Plain, false), (player.Find<ThemedButton>("Panel14/Bet805").Kind, player.Sees("Keypad/KeyConfirm")));
        Confirm(player);
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void No_stake_is_told_by_the_limits_even_where_they_start_at_0()
    {
        // With a minimum of 0 an empty stake read as 0 would pass the limits, yet it must still be
        // refused.
        using var player = Panel(QuickBet, true, Market(minBet: 0)).Click("Panel14/Bet601").Wait(0.6);

        Confirm(player);
        Assert.Equal("The bet Number must be >= 0 and <= 100000", player.TextOf("Tip"));
        Assert.Empty(player.BetRequests());
    }

    // A family listed twice: the later room gives the discount and the limits, the first the odds that the buttons read.
    [Fact]
    public void A_family_listed_twice_takes_its_terms_from_the_later_room()
    {
        // The later room differs in odds, discount and minimum, so each figure below shows which
        // room it came from.
        var later = Room(8, Odds((601, 30_000), (602, 30_000)), Disc(normal: 1000), 2000, 100_000);
        using var player = Panel(QuickBet, true, [Tengah(), later]).Click("Panel14/Bet601").Wait(0.6).Keys("1");
        Assert.Equal(("TENGAH TEPI(Disc 10%)", "1.950"), (player.TextOf("Panel14/Title8"), player.TextOf("Panel14/Bet601/TextOdds")));

        Confirm(player);
        // The keyed 1 is 1,000, enough for the first room but under the later one's 2,000.
        Assert.Equal("The bet Number must be >= 2000 and <= 100000", player.TextOf("Tip"));
        player.Wait(1.2).Keys("d5");
        // The d key removes the 1, leaving 5,000: less 10% that is 4,500, and the first room's
        // 1.95 adds 9,750 for 14,250.
        Assert.Equal(("4,500", "14,250"), (player.TextOf("PayArea/TextPay"), player.TextOf("PayArea/TextPayOut")));
    }
}
