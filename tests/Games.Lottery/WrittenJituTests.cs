using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>COLOK JITU on rooms of its own writing: a digit at a position, what the row shows and pays, its tips and what goes out.</summary>
public class WrittenJituTests
{
    static string Jitu(int normal = 1500, int multiple = 1000) => Room(3, Odds(101, 104, 80_000), Disc(normal: normal), 1000, 100_000, multiple);

    [Fact]
    public void A_head_digit_locks_the_other_positions_moves_to_the_stake_and_goes_out_with_the_next_row()
    {
        using var player = Panel(3, true, [Jitu()]).Play("@1.2;k:7");
        Assert.True(player.Find<Panels.EntryField>("Panel3/Row0/ButtonBet").IsFocused);
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(at => player.Find<Panels.EntryField>($"Panel3/Row0/Digit{at}").Enabled));

        player.Play("k:5;@3.0;k:21");
        Assert.Equal(
            (LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_Head), "8x", "750", "4,250"),
            (player.TextOf("Panel3/Row0/TextType"), player.TextOf("Panel3/Row0/TextOdds"), player.TextOf("Panel3/Row0/TextDis"), player.TextOf("Panel3/Row0/TextSubtotal")));

        Assert.Equal([Request(Bet(3, 103, "7", 5_000), Bet(3, 101, "2", 1_000))], player.ConfirmKey().Ok().BetRequests());
    }

    // The steps, and the tip; none for the box that asks.
    [Theory]
    [InlineData("2=5", "Line 2 has the wrong type")]
    [InlineData("2: 4", "The bet Number must be >= 1000 and <= 100000in row2")]
    [InlineData("@1.1;k:4101", "The bet Number must be >= 1000 and <= 100000in row1")]
    [InlineData("@1.1;k:4100", null)]
    public void The_first_faulty_row_is_told_and_nothing_goes(string steps, string? tip)
    {
        using var player = Panel(3, true, [Jitu()]).Play(steps).ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }

    // A row pays its share of the stake, a * (1 - r), which at 66 % of 50 comes to 16 where 50 less 33 would be 17.
    [Fact]
    public void A_row_pays_its_share_of_the_stake()
    {
        using var player = Panel(3, true, [Jitu(6600, 1)]).Play("@1.0;k:150");

        Assert.Equal(("33", "16", "16"), (player.TextOf("Panel3/Row0/TextDis"), player.TextOf("Panel3/Row0/TextSubtotal"), player.TextOf("Panel3/Total")));
    }
}
