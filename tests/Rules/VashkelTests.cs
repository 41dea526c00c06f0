/*
 * Proves the payback of both machines by trying every combination of stops, then checks single
 * rows and the layout of a strip. VashkelPays supplies the strips, the win type of a row and the
 * odds of a type, and the full count ties the three together.
 */
using Lantern.Rules.Vashkel;

namespace Lantern.Rules.Tests;

public sealed class VashkelTests
{
    /// <summary>
    /// The stops are listed by win type from 1 up, and the last figure is the share of stakes paid
    /// back.
    /// </summary>
    public static TheoryData<string, long[], double> Machines => new()
    {
        { "19", [504, 3_360, 11_592, 79_764], 0.9559 },
        { "20", [336, 2_730, 10_120, 64_472, 24, 17_538], 0.9465 },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void All_stops_pay_the_published_table(string game, long[] stops, double payback)
    {
        var pays = game == "19" ? VashkelPays.Vashkel : VashkelPays.VashkelDeluxe;
        var strips = Enumerable.Range(0, VashkelPays.Reels).Select(pays.Strip).ToArray();
        // Slot 0 collects the losing rows, so it is left out of the comparison below.
        var counted = new long[pays.Odds.Length + 1];
        foreach (var first in strips[0])
        {
            foreach (var second in strips[1])
            {
                foreach (var third in strips[2])
                    counted[pays.WinType([first, second, third])]++;
            }
        }

        var all = strips.Aggregate(1L, (product, strip) => product * strip.Count);
        var paid = pays.WinTypes.Sum(type => counted[type] * pays.OddsOf(type));
        Assert.Equal(761_760, all);
        Assert.Equal(stops, counted[1..]);
        // Both machines win on 95,220 of the 761,760 combinations, which is one in eight.
        Assert.Equal(1 / 8.0, (double)stops.Sum() / all, 2);
        Assert.Equal(payback, (double)paid / all, 4);
    }

    /// <summary>
    /// Three equal symbols and a mix of the same group pay different types, as 444 and 414 show. A
    /// 0 is a blank, and a row of two cells wins nothing.
    /// </summary>
    [Theory]
    [InlineData("20", "444", 5)]
    [InlineData("20", "414", 6)]
    [InlineData("20", "123", 4)]
    [InlineData("20", "103", 0)]
    [InlineData("19", "222", 2)]
    [InlineData("19", "124", 0)]
    [InlineData("19", "31", 0)]
    public void A_pay_row_wins_only_with_a_symbol_on_every_cell(string game, string row, int winType)
    {
        var pays = game == "19" ? VashkelPays.Vashkel : VashkelPays.VashkelDeluxe;
        Assert.Equal(winType, pays.WinType([.. row.Select(cell => cell - '0')]));
    }

    [Fact]
    public void A_strip_puts_a_blank_after_each_symbol_and_a_window_wraps_round()
    {
        var strip = VashkelPays.Vashkel.Strip(2);

        Assert.Equal((90, 45), (strip.Count, strip.Count(cell => cell == VashkelPays.Blank)));
        Assert.All(strip.Where((_, place) => place % 2 == 1), cell => Assert.Equal(VashkelPays.Blank, cell));
        // The stop itself is the middle cell, so stop 0 shows the strip's last cell above it.
        Assert.Equal([strip[^1], strip[0], strip[1]], VashkelPays.Window(strip, 0));
    }
}
