using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The 4D/3D/2D rows of the single layout on rooms of their own writing: the figures, the tips, the boxes and the send.</summary>
public class WrittenNumberRowsTests
{
    static readonly string Room1 = Room(1, Odds(1, 30_000_000), Disc(2500), 1000, 4_000_000);

    static string Plain(int minBet, int maxBet) => Room(1, Odds((1, 30_000_000), (5, 700_000)), Disc(2500, 2000, 1000), minBet, maxBet);

    static Player Rows(bool isModeA, params string[] rooms) => Panel(isModeA ? 1 : 2, isModeA, rooms, isSingleLayout: true);

    [Fact]
    public void A_4d_row_shows_its_figures_asks_first_and_goes_out_with_the_tables_click_its_subtotal_and_no_rate()
    {
        using var player = Rows(true, Room1).Play("1:1234;1=5");
        var row = player.RowPath(0);
        Assert.Equal(("4D", "3000x", "3,750", "1,250"), (player.TextOf($"{row}/TextType"), player.TextOf($"{row}/TextOdds"), player.TextOf($"{row}/TextSubtotal"), player.TextOf($"{row}/TextDis")));

        Assert.Equal("Confirm", player.ConfirmKey().Box()?.Title);
        player.Sounds.Clear();
        player.Ok();

        Assert.Equal(["close", LocManager.GetSoundName(enSound_BanderADuQ.BANDERADuQ_UICLICK)], player.Effects.Take(2));
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":1,"betType":1,"periode":"","betNumber":"1234","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":5000,"betType_2":0,"betActualJetton":3750,"bet_time":""}]}""",
            Assert.Single(player.BetRequests()));
    }

    // The row shows the stake less its discount, a - r * a, and sends its share, a * (1 - r), which at 35 % off 3,000 lies a chip below.
    [Fact]
    public void A_row_sends_its_share_of_the_stake_which_may_lie_a_chip_below_the_subtotal_it_shows()
    {
        using var player = Rows(true, Room(1, Odds(1, 30_000_000), Disc(3500), 1000, 50_000)).Play("1:1234;1=3");
        Assert.Equal(("1,950", "1,050"), (player.TextOf($"{player.RowPath(0)}/TextSubtotal"), player.TextOf($"{player.RowPath(0)}/TextDis")));

        Assert.Equal([Request(Bet(1, 1, "1234", 3_000, paid: 1_949))], player.ConfirmKey().Ok().BetRequests());
    }

    // The rows name their types as they stand, in Thai too.
    [Fact]
    public void The_rows_name_their_types_alike_in_every_language()
    {
        using var player = Rows(true, Plain(1000, 9_000_000));
        LocManager.SetLanguage("TH");
        player.Play("1:12;2: 34;3:  56;4: 789;5:1234;6:1 3");

        Assert.Equal(["2D Front", "2D Middle", "2D Rear", "3D", "4D", "N/A"], Enumerable.Range(0, 6).Select(row => player.TextOf($"{player.RowPath(row)}/TextType")));
    }

    // The steps, and the tip; none for the box that asks.
    [Theory]
    [InlineData("1:1234;1=2;2:  47;2=1", "The bet Number must be >= 2000 and <= 9000000in row2")]
    [InlineData("1:1234;1=2;2:  47;2=2", null)]
    [InlineData("1:1 3;1=10", "Line 1 has the wrong type")]
    public void The_first_faulty_row_is_told_and_nothing_goes(string steps, string? tip)
    {
        using var player = Rows(true, Plain(2000, 9_000_000)).Play(steps).ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }

    // The most, 50 times 1,000, and one amount past it, in the second row.
    [Theory]
    [InlineData("2:1234;2=51", "The bet Number must be >= 1000 and <= 50000in row2")]
    [InlineData("2:1234;2=50", null)]
    public void The_most_is_taken_and_one_amount_past_it_is_told_by_its_row(string steps, string? tip)
    {
        using var player = Rows(true, Plain(1000, 50_000)).Play(steps).ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }

    [Fact]
    public void An_empty_panel_opens_the_box_that_finds_nothing_and_sends_nothing()
    {
        using var player = Rows(true, Room1).ConfirmKey();

        Assert.Equal(("Title", "Please check again the detail ", false, false), player.Box());
        Assert.Empty(player.Click("OK").Wait(0.3).BetRequests());
        Assert.Null(player.Box());
    }

    // A row that stayed filled after its ticket was taken would go again with the next confirm: every row empties.
    [Fact]
    public void Type_b_sends_the_types_of_the_mode_and_a_taken_ticket_leaves_no_row_to_send_again()
    {
        var room = Room(2, Odds((22, 4_000_000), (23, 700_000)), Disc(2500, 2000, 1000), 1000, 4_000_000);
        using var player = Rows(false, room).Play("1:12;1=3;2: 234;2=4").ConfirmKey().Ok();
        Assert.Equal([Request(Bet(2, 23, "12", 3_000, paid: 2_700), Bet(2, 22, "234", 4_000, paid: 3_200))], player.BetRequests());

        player.Receive(Accepted(player)).Wait(3.1);
        UGUITools.Pop(UGUITools.S_MESSAGEBOX);
        Assert.Equal(("", ""), (player.Find<Panels.EntryField>($"{player.RowPath(0)}/Digit0").Value, player.Find<Panels.EntryField>($"{player.RowPath(0)}/ButtonBet").Value));
    }

    // The steps, and the odds that the row then shows: a number that makes no bet keeps the odds it showed.
    [Theory]
    [InlineData("1:1234", "3000x")]
    [InlineData("1:1234;@1.1;k:d", "3000x")]
    [InlineData("1:  47;@1.2;k:d", "70x")]
    public void A_number_that_makes_no_bet_keeps_the_odds_it_showed(string steps, string odds)
    {
        using var player = Rows(true, Plain(1000, 9_000_000)).Play(steps);

        Assert.Equal(odds, player.TextOf($"{player.RowPath(0)}/TextOdds"));
    }

    // These rows leave a blocked number to the server: they show its odds and send it.
    [Fact]
    public void A_number_the_room_blocks_shows_its_odds_and_goes_out()
    {
        var room = Room(1, Odds(1, 30_000_000), Disc(2500), 1000, 4_000_000, blocked: Numbers(1, ("1234", 0)));
        using var player = Rows(true, room).Play("1:1234;1=5");
        Assert.Equal("3000x", player.TextOf($"{player.RowPath(0)}/TextOdds"));

        Assert.Equal([Request(Bet(1, 1, "1234", 5_000, paid: 3_750))], player.ConfirmKey().Ok().BetRequests());
    }

    // Leaving the rows empties only the row last touched; the others keep their entries for the player's return.
    [Fact]
    public void Leaving_the_rows_empties_the_row_last_touched_and_keeps_the_others()
    {
        using var player = Rows(true, Room1).Play("1:1234;1=5;2:1111;2=1");
        player.Click("Back").Wait(0.5).Family(1);

        Assert.Equal(("1", "5", ""), (player.TextOf($"{player.RowPath(0)}/Digit0"), player.Find<Panels.EntryField>($"{player.RowPath(0)}/ButtonBet").Value, player.Find<Panels.EntryField>($"{player.RowPath(1)}/Digit0").Value));
    }
}
