/*
 * Drives the portrait screen, where a bet is filled in on an entry line, added to a slip and sent
 * with the others by the confirm key. Slip opens the 4D/3D/2D family in type A or B on given
 * rooms, and Add fills the entry and adds one line; the KOMBINASI, SHIO and NAGA tests open their
 * own panels. Tests that send a bet tell the server to ignore it first, so the slip and the
 * request can be read before an answer arrives.
 */
using Lantern.Protocol.LotteryProto;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The tall screen's 4D/3D/2D slip on rooms of its own writing: the odds it shows, its limits, a full slip and the send.</summary>
public class WrittenSlipTests
{
    /// <summary>
    /// Type A plays on panel 1 and type B on panel 2, so a test must use the entry path that
    /// matches its mode.
    /// </summary>
    const string Entry = "Panel1/Entry";
    const string Special = "Panel2/Entry";

    /// <summary>
    /// The last argument makes the keypad count in single units: keying 1000 stakes 1,000, not a
    /// thousand times that. The discount 6600 is 66%.
    /// </summary>
    static readonly string Room1 = Room(1, Odds(1, 30_000_000), Disc(6600), 1, 100_000, 1);

    /// <summary>
    /// The play mode is stored before the room answer is received, then the family of the same mode
    /// is opened: 1 for type A, 2 for type B. Rooms passed in must belong to that mode.
    /// </summary>
    static Player Slip(bool isModeA, params string[] rooms)
    {
        var player = LotteryMoves.Market(isPortrait: true);
        player.Preferences.SetInt(LotteryScreen.PlayModeKey, isModeA ? 1 : 2);
        player.Receive(Enter(player, isModeA, rooms)).Wait(0.3);
        return player.Family(isModeA ? 1 : 2);
    }

    /// <summary>
    /// Keys the number from the first cell, so it suits four-digit bets; 2D rear bets start at
    /// Digit2 and are entered by hand.
    /// </summary>
    static Player Add(Player player, string number, string stake, string entry = Entry)
    {
        // Cutting the last six characters removes "/Entry", so "Panel1/Entry" leads to
        // "Panel1/AddSlip".
        player.Click($"{entry}/Digit0").Keys(number).Click($"{entry}/ButtonBet").Keys(stake).Click($"{entry[..^6]}/AddSlip");
        return player.Wait(0.6);
    }

    [Fact]
    public void A_slip_of_one_4d_bet_shows_its_odds_and_totals_and_goes_out_at_the_confirm_key_with_the_tables_click()
    {
        using var player = Slip(true, Room1);
        player.Click($"{Entry}/Digit0").Keys("1234").Click($"{Entry}/ButtonBet").Keys("1000");
        // The entry line already prices the bet before it is added: 30,000,000 in ten-thousandths
        // is 3000x.
        Assert.Equal(("4D", "3000x", "66%"), (player.TextOf($"{Entry}/TextType"), player.TextOf($"{Entry}/TextOdds"), player.TextOf($"{Entry}/TextDis")));

        player.Click("Panel1/AddSlip").Wait(0.6);
        Assert.Equal(("1", "4", "1,000", "340"), (player.TextOf("Panel1/Slip0/Cell0/TextNum"), player.TextOf("Panel1/Slip0/Cell3/TextNum"), player.TextOf("Panel1/Slip0/TextBet"), player.TextOf("Panel1/Slip0/TextSub")));
        Assert.Equal("1,000  -660  = 340", player.TextOf("Panel1/Totals"));

        player.Sounds.Clear();
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();
        // A slip bet carries its odds, discount and net amount, whereas the helper writes odds as
        // 0. The replacement touches only that field, as "odds_1" and "odds_2" have other keys.
        Assert.Equal(Request(Bet(1, 1, "1234", 1000, 6600, 340)).Replace("\"odds\":0", "\"odds\":30000000", StringComparison.Ordinal), player.BetRequests().Single());
        Assert.Equal([LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK), "Bandar_click"], player.Effects);
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.Null(player.Box());
    }

    // The pay amount is reckoned in single precision and cut off: 5,000 less 66 % is 1,699.
    [Fact]
    public void A_stake_of_5000_at_66_percent_pays_1699()
    {
        using var player = Slip(true, Room1);
        Add(player, "1234", "5000");

        Assert.Equal(("5,000", "1,699"), (player.TextOf("Panel1/Slip0/TextBet"), player.TextOf("Panel1/Slip0/TextSub")));
        // The discount shown is the stake less the cut-off pay, 5,000 - 1,699 = 3,301, so the
        // three figures still add up.
        Assert.Equal("5,000  -3,301  = 1,699", player.TextOf("Panel1/Totals"));
    }

    // A 2D rear bet of type B fills the last two cells of its line and reads one line of odds.
    [Fact]
    public void A_2d_rear_bet_of_type_b_fills_the_last_two_cells_of_its_slip_line()
    {
        using var player = Slip(false, Room(2, Odds(25, 700_000), Disc(d2: 2950), 1, 100_000, 1));
        // Typing starts at the third cell, which is what makes 47 a rear bet; the first two cells
        // stay blank on the slip.
        player.Click($"{Special}/Digit2").Keys("47").Click($"{Special}/ButtonBet").Keys("10").Click("Panel2/AddSlip").Wait(0.6);

        Assert.Equal(["", "", "4", "7"], Enumerable.Range(0, 4).Select(cell => player.TextOf($"Panel2/Slip0/Cell{cell}/TextNum")));
        Assert.Equal((LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_2DREAR), "70x"), (player.TextOf("Panel2/Slip0/TextType"), player.TextOf("Panel2/Slip0/Odds0")));
        Assert.False(player.Sees("Panel2/Slip0/Odds1"));
    }

    // KOMBINASI goes out with its two picks in the order picked, and its stake field never offers the last amount.
    [Fact]
    public void A_kombinasi_slip_sends_its_two_picks_and_never_offers_the_last_amount()
    {
        using var player = LotteryMoves.Market(isPortrait: true);
        player.Receive(Enter(player, true, [Room(13, Odds(2007, 35_000), Disc(normal: 1000), 1, 99_999, 1)], 3)).Wait(0.3);
        // Choose takes the line, the position and the option: KOP gets Odd first, then AS gets
        // Big. Bet types run in fours from 2001, so position 1 with option 2 is 2001 + 4 + 2 =
        // 2007.
        player.Family(13).Choose(0, 1, 2).Choose(0, 0, 0).Click("Panel13/Entry/ButtonBet").Keys("200");
        Assert.Equal(("3.5x", "10%"), (player.TextOf("Panel13/Entry/TextOdds"), player.TextOf("Panel13/Entry/TextDis")));

        player.Click("Panel13/AddSlip").Wait(0.6).Click("Panel13/Entry/ButtonBet");
        // A bet of 200 has just been added, so the button is disabled even though there is a last
        // amount.
        Assert.False(player.Find<Button>("Panel13/LastAmount").Enabled);
        // Each pick fills two cells, the position's name and then its trait, in the order picked.
        Assert.Equal(["Kop", LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_ODD), "As", LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_Big)],
            Enumerable.Range(0, 4).Select(cell => player.TextOf($"Panel13/Slip0/Cell{cell}/TextNum")));

        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();
        // The first pick goes as betType and the second as betType_2; 200 less 10% gives the
        // actual 180.
        Assert.Equal(
            """{"betLists":[{"countryType":3,"roomType":13,"betType":2007,"periode":"","betNumber":"0","odds":35000,"odds_1":0,"odds_2":0,"disc":1000,"betJetton":200,"betType_2":2001,"betActualJetton":180,"bet_time":""}]}""",
            player.BetRequests().Single());
    }

    // The slip's lists are the rows': Big, Small, Odd and Even, then the guess; options 0 and 2 are Big at AS and Odd at KOP.
    [Fact]
    public void A_kombinasi_slip_lists_the_four_traits_before_the_guess_and_sends_the_types_of_the_options_picked()
    {
        using var player = LotteryMoves.Market(isPortrait: true);
        player.Receive(Enter(player, true, [Room(13, Odds(2001, 35_000), Disc(normal: 1000), 1, 99_999, 1)], 3)).Wait(0.3);
        player.Family(13).Click("Panel13/Entry/Choice1").Wait(0.3);
        Assert.Equal(
            [.. new[] { enLanguage_Lottery.KEY_GAMETYPE_Big, enLanguage_Lottery.KEY_GAMETYPE_Small, enLanguage_Lottery.KEY_GAMETYPE_ODD, enLanguage_Lottery.KEY_GAMETYPE_Even, enLanguage_Lottery.KEY_GAMETYPE_GUESS }
                .Select(key => LocManager.GetText(key))],
            Enumerable.Range(0, 5).Select(option => player.TextOf($"Option{option}")));

        // Option 4 is the guess, so KOP holds no pick when AS is chosen. AS therefore comes first
        // and the types go out as 2001, then 2007, the reverse of the test above.
        player.Click("Option4").Wait(0.3).Choose(0, 0, 0).Choose(0, 1, 2).Click("Panel13/Entry/ButtonBet").Keys("200").Click("Panel13/AddSlip").Wait(0.6);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey();
        Assert.Equal(
            """{"betLists":[{"countryType":3,"roomType":13,"betType":2001,"periode":"","betNumber":"0","odds":35000,"odds_1":0,"odds_2":0,"disc":1000,"betJetton":200,"betType_2":2007,"betActualJetton":180,"bet_time":""}]}""",
            player.BetRequests().Single());
    }

    // On the slip a pick of KOMBINASI or of SHIO makes no sound; the stake field that it leaves for clicks, as every field does.
    [Theory]
    [InlineData(13)]
    [InlineData(7)]
    public void A_pick_on_the_slips_entry_line_makes_no_sound(int family)
    {
        using var player = Rooms.Panel(family, true, Singapore.All(true), isPortrait: true);
        player.Sounds.Clear();

        // SHIO has one list, at position 0, while KOMBINASI needs picks at two positions to make a
        // bet.
        player.Choose(0, family == 13 ? 1 : 0, 3);
        if (family == 13)
            player.Choose(0, 0, 1);
        Assert.Empty(player.Effects);

        // This click shows that the sounds are being recorded, so the silence before it means
        // something.
        player.Click($"Panel{family}/Entry/ButtonBet");
        Assert.Equal([LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK)], player.Effects);
    }

    // Only the 4D/3D/2D slip refuses a blocked number: a NAGA number that its room blocks goes into the slip without a word.
    [Fact]
    public void A_naga_number_that_its_room_blocks_goes_into_the_slip()
    {
        // The number must be one that the shared Singapore rooms block for NAGA, or the test would
        // prove nothing.
        using var player = Rooms.Panel(6, true, Singapore.All(true), isPortrait: true);
        player.Click("Panel6/Entry/Digit0").Keys("123").Click("Panel6/Entry/ButtonBet").Keys("5").Click("Panel6/AddSlip").Wait(0.6);

        Assert.Equal((true, false), (player.Sees("Panel6/Slip0"), player.Sees("Tip")));
        Assert.Equal(["1", "2", "3"], Enumerable.Range(0, 3).Select(cell => player.TextOf($"Panel6/Slip0/Cell{cell}/TextNum")));
    }

    // Each row: the stake typed, and the tip that the add raises; a stake at either limit goes in.
    [Theory]
    [InlineData("1", null)]
    [InlineData("100", null)]
    [InlineData("101", "The bet Number must be >= 1000 and <= 100000")]
    public void A_slip_takes_a_stake_at_either_limit_and_refuses_one_past(string stake, string? tip)
    {
        // Here the keypad counts in thousands, so 1 and 100 are exactly the limits of 1,000 and
        // 100,000, and 101 is 101,000.
        using var player = Slip(true, Room(1, Odds(5, 700_000), Disc(d2: 2950), 1000, 100_000, 1000));
        player.Click($"{Entry}/Digit2").Keys("47").Click($"{Entry}/ButtonBet").Keys(stake).Click("Panel1/AddSlip");

        Assert.Equal(tip, player.Sees("Tip") ? player.TextOf("Tip") : null);
        Assert.Equal(tip is null, player.Wait(0.6).Sees("Panel1/Slip0"));
        // An accepted bet empties the stake field for the next one, while a refused bet leaves it
        // as typed for correction.
        Assert.Equal(tip is null ? "" : stake, player.TextOf($"{Entry}/ButtonBet/TextNum"));
    }

    [Fact]
    public void A_blocked_number_of_type_b_is_told_and_kept_on_the_entry_even_on_a_full_slip()
    {
        // Bet type 21 carries three odds, and the entry line shows the first, 25,000,000 as 2500x.
        using var player = Slip(false, Room(2, Odds(21, 25_000_000, 5_000_000, 2_500_000), Disc(6600), 1, 100_000, 1, blocked: Numbers(21, ("1234", 0))));
        // Ten different numbers fill the slip, none of them the blocked 1234.
        foreach (var number in new[] { "1111", "2222", "3333", "4444", "5555", "6666", "7777", "8888", "9999", "1357" })
            Add(player, number, "10", Special).Wait(1.2);

        player.Click($"{Special}/Digit0").Keys("1234").Click($"{Special}/ButtonBet").Keys("10");
        Assert.Equal("2500x", player.TextOf($"{Special}/TextOdds"));
        player.Click("Panel2/AddSlip");
        // The block is reported although the slip has no room left, so that check must come before
        // any complaint about a full slip.
        Assert.Equal("1234 is block", player.TextOf("Tip"));
        Assert.Equal("10", player.TextOf($"{Special}/ButtonBet/TextNum"));
        // Lines count from 0, so Slip10 would be an eleventh.
        Assert.False(player.Wait(0.6).Sees("Panel2/Slip10"));
    }

    [Fact]
    public void A_deleted_line_closes_up_the_slip_and_its_totals()
    {
        using var player = Slip(true, Room(1, Odds((1, 30_000_000), (2, 4_000_000)), Disc(6600, 5900), 1, 100_000, 1));
        // Each number starts with a different digit, so the first cell alone tells which line has
        // moved up.
        foreach (var (number, stake) in new[] { ("1111", "100"), ("2222", "200"), ("3333", "300") })
            Add(player, number, stake).Wait(1.2);

        player.Click("Panel1/Slip0/Delete").Wait(0.6);
        Assert.Equal(("2", "3"), (player.TextOf("Panel1/Slip0/Cell0/TextNum"), player.TextOf("Panel1/Slip1/Cell0/TextNum")));
        Assert.False(player.Sees("Panel1/Slip2"));
        // The 200 and 300 that remain make 500. Exactly 34% of it is 170, but the cut-off pay
        // comes to 169 and the discount to 331.
        Assert.Equal("500  -331  = 169", player.TextOf("Panel1/Totals"));
    }

    /// <summary>
    /// The answer is ignored at the server and fed in by hand, so the three seconds are counted
    /// from a known moment: both lines still stand at 2.9 and are gone at 3.1.
    /// </summary>
    [Fact]
    public void A_taken_slip_clears_three_seconds_after_the_answer_and_an_empty_one_goes_out_empty()
    {
        using var player = Slip(true, Room1);
        Add(player, "1234", "10").Wait(1.2);
        Add(player, "5678", "20").Wait(1.2);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        player.ConfirmKey().Receive(Accepted(player));

        Assert.True(player.Wait(2.9).Sees("Panel1/Slip1"));
        Assert.False(player.Wait(0.2).Sees("Panel1/Slip0"));
        // The first ignore was used up by the earlier confirm, so the second send needs its own.
        player.Wait(1).Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);
        // Confirming an empty slip raises no tip in its place: a request with an empty bet list is
        // sent, and it is the latest one recorded.
        Assert.Equal(Request(), player.Click("Back").Wait(0.5).ConfirmKey().BetRequests()[^1]);
    }
}
