/*
 * Checks the betting boards of the dealer games, which are roulette wheels of 24, 36 and 50
 * numbers and two three-dice games. Board turns a short name into a layout, and the tests then ask
 * that layout for payouts, for the type and start that name an area on the wire, and for the areas
 * a result wins. The house edge is computed over all possible outcomes, so a change to any payout
 * or winning rule shows up. A last test covers the road of past results.
 */
using Lantern.Protocol.SICBOProto;
using Lantern.Rules.Dealer;

namespace Lantern.Rules.Tests;

public class DealerLayoutTests
{
    /// <summary>
    /// Reads n as three digits in base 6, each raised by one, so 0 is 1 1 1 and 215 is 6 6 6. All
    /// 216 ordered throws appear once and weigh the same in an average.
    /// </summary>
    static readonly int[][] Throws = [.. Enumerable.Range(0, 216).Select(n => new[] { (n / 36) + 1, (n / 6 % 6) + 1, (n % 6) + 1 })];

    /// <summary>Each area's house edge in per cent, in the order of the indexes; "2.5*6" is six areas alike.</summary>
    [Theory]
    [InlineData("24", "4.17*24 2.5*6 3.33*3 3.75*4")]
    [InlineData("36", "2.78*36 2.5*6 3.33*6")]
    [InlineData("50", "4*50 1.2 8.8 2.5*2 4*2 3.8*2 4*5")]
    [InlineData("oglok", "7.87*6 13.89 16.2*6 18.52*6 11.11*4 16.67*15")]
    [InlineData("sicbo", "2.78*4 18.52*6 16.2*6 13.89 "
        + "29.17 13.89 12.04 9.72 12.5 18.98 12.5*2 18.98 12.5 9.72 12.04 13.89 29.17 16.67*15 7.87*6")]
    [InlineData("strict", "2.78*4 18.52*6 16.2*6 13.89 "
        + "29.17 13.89 20.83 9.72 12.5 22.22 12.5*2 22.22 12.5 9.72 20.83 13.89 29.17 16.67*15 7.87*6")]
    public void Every_outcome_against_every_area_gives_the_house_edge(string board, string edges)
    {
        // The strict board differs only at the totals 6, 9, 12 and 15, which a triple can make and
        // where that triple loses. For 6 the payout is 19 times the stake: 10 winning throws of
        // 216 leave an edge of 12.04, and 9 leave 20.83.
        var layout = Board(board);
        var outcomes = layout is RouletteLayout wheel ? [.. Enumerable.Range(1, wheel.Highest).Select(n => new[] { n })] : Throws;

        // Payout includes the returned stake, so 100 minus the mean payout on a stake of 100 is
        // the edge in per cent. A number on the wheel of 24 pays 2,300 once in 24 outcomes, which
        // leaves 4.17.
        var found = layout.Areas.OrderBy(area => area.Index).Select(area => 100 - outcomes.Average(ball => layout.Payout(area, 100, ball)));

        Assert.Equal(
            edges.Split(' ').Select(run => run.Split('*'))
                .SelectMany(run => Enumerable.Repeat(run[0], run is [_, var n] ? Numbers(n)[0] : 1)),
            found.Select(edge => FormattableString.Invariant($"{edge:0.##}")));
        // Going from an area to its type and start and back must give the same index, or a bet
        // would land on another area.
        Assert.All(layout.Areas, area => Assert.Equal(area.Index, layout.TransformBetTypeIndex(area.BetType, area.BetStart)));
    }

    /// <summary>Each triple is an index, a type and a start.</summary>
    [Theory]
    [InlineData("24", "0 0 1, 23 0 24, 60 1 1, 61 1 2, 62 2 1, 63 2 20, 64 3 2, 65 3 1, 66 5 1, 68 5 3, 69 7 20, 70 7 19, 71 8 2, 72 8 1")]
    [InlineData("36", "35 0 36, 63 2 20, 67 5 2, 78 4 1, 79 4 13, 80 4 31")]
    [InlineData("50", "0 0 50, 49 0 49, 63 2 49, 69 7 48, 70 7 49, 73 6 1, 74 6 11, 77 6 41")]
    [InlineData("oglok", "0 0 1, 6 1 1, 7 2 1, 18 3 6, 19 4 1234, 20 4 2456, 21 4 3456, 22 4 4235, 23 5 12, 36 5 46")]
    [InlineData("sicbo", "0 4 4, 1 4 17, 2 5 5, 3 5 6, 4 6 1, 15 2 6, 16 1 0, 17 7 4, 30 20 17, 31 3 12, 45 3 56, 46 0 1")]
    public void Areas_have_their_names_on_the_wire(string board, string names) => Assert.All(names.Split(", ").Select(Numbers), name =>
    {
        var area = Board(board).TransformTypeFromIndexType(name[0])!;
        Assert.Equal((name[1], name[2]), (area.BetType, area.BetStart));
    });

    /// <summary>
    /// A start that is not an area's own may still resolve within its type: on the wheel of 36,
    /// type 4 has areas starting at 1, 13 and 31, and 25 goes to index 80, the one at 31. A type
    /// with a single area can take any start, as 99 shows. Without a match the index is -1.
    /// </summary>
    [Theory]
    [InlineData("36", 0, 61, -1)]
    [InlineData("36", 4, 25, 80)]
    [InlineData("24", 4, 1, -1)]
    [InlineData("50", 6, 50, 73)]
    [InlineData("50", 1, 2, -1)]
    [InlineData("50", 0, 0, -1)]
    [InlineData("oglok", 0, 7, -1)]
    [InlineData("oglok", 5, 21, -1)]
    [InlineData("oglok", 7, 1, -1)]
    [InlineData("sicbo", 4, 10, -1)]
    [InlineData("sicbo", 7, 5, -1)]
    [InlineData("sicbo", 1, 99, 16)]
    public void A_stray_start_lands_on_its_own_type_or_nowhere(string board, int type, int start, int index) =>
        Assert.Equal(index, Board(board).TransformBetTypeIndex(type, start));

    /// <summary>
    /// Order and repeats both count. The throw 2 2 5 lists the area of face 2 twice, and the pair
    /// of 2 and 5 twice as well. A number off the wheel, a face outside 1 to 6 or a missing die
    /// wins nothing.
    /// </summary>
    [Theory]
    [InlineData("36", "7", "6 60 62 65 66 78")]
    [InlineData("24", "20", "19 61 63 64 67 69")]
    [InlineData("24", "7", "6 60 62 65 66 72")]
    [InlineData("36", "37", "")]
    [InlineData("50", "50", "0 62 64 73 71")]
    [InlineData("50", "25", "25 62 65 75 72")]
    [InlineData("24", "25", "")]
    [InlineData("oglok", "2 2 5", "1 1 4 14 30 30")]
    [InlineData("oglok", "5 4 3", "2 3 4 21 22 32 33 35")]
    [InlineData("oglok", "6 6 6", "5 5 5 6 12 18")]
    [InlineData("oglok", "1 2", "")]
    [InlineData("sicbo", "5 2 2", "47 47 50 0 2 5 22 38")]
    [InlineData("sicbo", "4 4 4", "49 49 49 16 13 7 25")]
    [InlineData("strict", "4 4 4", "49 49 49 16 13 7")]
    [InlineData("sicbo", "7 0 9", "")]
    public void Winning_areas_come_in_the_order_in_which_they_light(string board, string ball, string areas) =>
        Assert.Equal(Numbers(areas), Board(board).GetWinArray(Numbers(ball)));

    [Fact]
    public void A_road_turns_at_a_change_or_a_full_column_and_keeps_its_newest_columns()
    {
        // The numbers 1 to 20 alternate between odd and even and fill 20 columns of one. Six
        // sevens then fill a column and the seventh opens another, making 22. Only the newest 16
        // are kept and renumbered from 0, so the first cell holds ball 7.
        var road = Road.Lay([.. Enumerable.Range(1, 20), .. Enumerable.Repeat(7, 7)], int.IsEvenInteger);

        Assert.Equal((7, 0, 0), (road[0].ball, road[0].column, road[0].row));
        Assert.Equal([(14, 5), (15, 0)], road[^2..].Select(cell => (cell.column, cell.row)));
    }

    /// <summary>
    /// Empty text gives an empty array, which the rows without winning areas rely on.
    /// </summary>
    static int[] Numbers(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    static BetLayout Board(string name) => name switch
    {
        "oglok" => OglokLayout.Board,
        "sicbo" => new SicBoLayout(enLeopardDealerType.EAT_EXCEPT_NUMBER_DICE),
        "strict" => new SicBoLayout(enLeopardDealerType.EAT_EXCEPT_DICE),
        _ => RouletteLayout.All.First(wheel => wheel.Highest == Numbers(name)[0]),
    };
}
