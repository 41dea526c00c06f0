namespace Lantern.Games.Tables.Tests;

public class WrittenSicBoTests
{
    static Player SicBo() => Room301.Enter("13", lists: Room301.SicBoLists);

    [Fact]
    public void A_held_total_shows_its_kind_s_limits_and_the_game_s_own_odds_whatever_the_room_pays()
    {
        using var player = SicBo();

        player.Press("Area30").Wait(0.3);
        Assert.Equal(("1,000", "50,000", "x 50"), (player.TextOf("FloatingBox/Min"), player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));

        player.Release().Wait(0.3);
        Assert.False(player.Sees("FloatingBox"));
    }

    [Fact]
    public void An_echo_of_no_area_is_counted_and_drawn_nowhere()
    {
        using var player = SicBo();

        player.Hears("13", 1, """{"playerid":"1001","bet":{"betType":3,"betStart":21,"betCount":1000},"totalJetton":600000,"logicSeq":81}""")
            .Hears("13", 1, """{"playerid":"1001","bet":{"betType":4,"betStart":10,"betCount":1000},"totalJetton":600000,"logicSeq":82}""").Wait(0.3);

        Assert.Equal(2_000, player.DealerTable.Table.Bets.CurUnConfirmChips);
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.Bets.Own > 0);
    }
}
