using static Lantern.Games.Lottery.enLanguage_Lottery;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>KOMBINASI rows on rooms of their own writing: the order of the picks, the figures, the tips and the locks.</summary>
public class WrittenPairRowsTests
{
    static string Pairs(int minBet = 1000) => Room(13, Odds(2001, 35_000), Disc(normal: 500), minBet, 1_000_000);

    [Fact]
    public void A_row_of_two_picks_shows_the_room_s_odds_and_its_figures_and_sends_the_first_pick_first()
    {
        using var player = Panel(13, true, [Pairs()]).Play("1#3=2;1#0=0;1=100");
        Assert.Equal(("3.5x", "5,000", "95,000"), player.Figures(13));
        Assert.Equal(("100,000", "5,000", "95,000"), player.Totals(13));

        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":13,"betType":2015,"periode":"","betNumber":"0","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":100000,"betType_2":2001,"betActualJetton":0,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    // The least bet, the steps, and the tip: a whole pair without an amount is told by the limits, even where they start at 0.
    [Theory]
    [InlineData(1000, "2#0=0;2=5", "Line 2 has the wrong type")]
    [InlineData(1000, "1#0=0;1#2=3", "Line 1 The bet must be >=1000and less than <=1000000in row1")]
    [InlineData(0, "1#0=0;1#2=3", "Line 1 The bet must be >=0and less than <=1000000in row1")]
    public void A_row_that_is_not_whole_is_told_and_nothing_goes(int minBet, string steps, string tip)
    {
        using var player = Panel(13, true, [Pairs(minBet)]).Play(steps).ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }

    // Each position lists Big, Small, Odd and Even, then the guess that picks none: option 0 is Big, and the guess takes a pick back.
    [Fact]
    public void A_position_lists_the_four_traits_before_the_guess_and_each_option_sends_its_own_bet_type()
    {
        using var player = Panel(13, true, [Pairs()]);
        player.Click("Panel13/Row0/Choice0").Wait(0.3);
        Assert.Equal(
            [.. new[] { KEY_GAMETYPE_Big, KEY_GAMETYPE_Small, KEY_GAMETYPE_ODD, KEY_GAMETYPE_Even, KEY_GAMETYPE_GUESS }.Select(key => LocManager.GetText(key))],
            Enumerable.Range(0, 5).Select(option => player.TextOf($"Option{option}")));

        player.Click("Option0").Wait(0.3).Play("1#2=3;1#2=4;1#3=1;1=100");
        Assert.Equal(LocManager.GetText(KEY_GAMETYPE_GUESS), player.Find<UIDropDown>("Panel13/Row0/Choice2").CurText);
        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":13,"betType":2001,"periode":"","betNumber":"0","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":100000,"betType_2":2014,"betActualJetton":0,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    [Fact]
    public void The_panel_writes_no_multiple()
    {
        using var player = Panel(13, true, [Pairs()]);

        Assert.Equal("", player.TextOf("Panel13/Multiple"));
    }

    [Fact]
    public void Two_picks_lock_the_other_positions_until_one_is_taken_back()
    {
        using var player = Panel(13, true, [Pairs()]).Play("1#0=0;1#2=1");
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(at => player.Find<UIDropDown>($"Panel13/Row0/Choice{at}").Enabled));

        player.Play("1#0=4");
        Assert.All(Enumerable.Range(0, 4), at => Assert.True(player.Find<UIDropDown>($"Panel13/Row0/Choice{at}").Enabled));
        Assert.Equal("-", player.TextOf("Panel13/Row0/TextOdds"));
    }
}
