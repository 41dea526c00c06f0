/*
 * Checks how the Sic Bo table uses limits and odds, and how it treats a bet on an area it does not
 * have. Two sources of odds are kept apart: those shown to the player belong to the game, while
 * the long-shot test follows the room's list. RoomLists makes the two differ so that a mix-up
 * would show.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenSicBoTests
{
    static Player SicBo() => Room301.Enter("13", lists: Room301.SicBoLists);

    [Fact]
    public void A_held_total_shows_its_kind_s_limits_and_the_game_s_own_odds_whatever_the_room_pays()
    {
        using var player = SicBo();

        // Press holds the area until Release, so the box has to be read between the two.
        player.Press("Area30").Wait(0.3);
        Assert.Equal(("1,000", "50,000", "x 50"), (player.TextOf("FloatingBox/Min"), player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));

        player.Release().Wait(0.3);
        Assert.False(player.Sees("FloatingBox"));
    }

    // The room's own lists: totals of 4 and 17 held up to 10,000, a pair paid 8 to 1 by the room.
    const string RoomLists = """blindMinLists":[1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[50000,20000,20000,20000,50000,50000,20000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000],"odds":[1,24,150,5,1,1,8,50,30,18,12,8,6,6,6,6,8,12,18,30,50]""";

    /// <summary>
    /// Area5 tells the two sources apart: the room's odds list has 8 for the pair, yet the box
    /// shows x 10, while the limit of 20,000 is the room's.
    /// </summary>
    [Theory]
    [InlineData(30, "10,000", "x 50")]
    [InlineData(5, "20,000", "x 10")]
    public void A_held_area_shows_the_room_s_limits_of_its_kind_and_the_game_s_own_odds(int area, string max, string odds)
    {
        using var player = Room301.Enter("13", lists: RoomLists, max: 100_000);

        player.Press($"Area{area}").Wait(0.3);

        Assert.Equal(("1,000", max, odds), (player.TextOf("FloatingBox/Min"), player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));
    }

    [Fact]
    public void A_pair_s_win_is_no_lucky_one_when_the_room_pays_it_below_ten_whatever_the_game_shows()
    {
        using var player = Room301.Enter("13", lists: RoomLists);

        // Position 6 of the room's odds is 8 and position 7 is 50, so just the second is a long
        // shot. OddsOf(6) still gives the game's 10, which must not be used to decide this.
        Assert.Equal((false, true), (player.DealerTable.Table.Limits.IsLongShot(6), player.DealerTable.Table.Limits.IsLongShot(7)));
        Assert.Equal(10, player.DealerTable.Table.Limits.OddsOf(6));
    }

    [Fact]
    public void An_echo_of_no_area_is_counted_and_drawn_nowhere()
    {
        using var player = SicBo();

        // Neither bet matches an area on the board. Both still count, twice 1,000 making the 2,000
        // unconfirmed, so the total must not be worked out from the areas.
        player.Hears("13", 1, """{"playerid":"1001","bet":{"betType":3,"betStart":21,"betCount":1000},"totalJetton":600000,"logicSeq":81}""")
            .Hears("13", 1, """{"playerid":"1001","bet":{"betType":4,"betStart":10,"betCount":1000},"totalJetton":600000,"logicSeq":82}""").Wait(0.3);

        Assert.Equal(2_000, player.DealerTable.Table.Bets.CurUnConfirmChips);
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.Bets.Own > 0);
    }
}
