/*
 * Checks the slot rules on small grids written as text, one row per string with symbols joined by
 * dashes. Win lines are found in a grid or read back from their stored record, and the bet, credit
 * and double-up sums are checked on their own.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;

namespace Lantern.Rules.Tests;

public sealed class SlotTests
{
    /// <summary>
    /// In the last case W stands between two SC and nothing pays, so a wild does not complete a run
    /// of SC.
    /// </summary>
    [Theory]
    [InlineData("P1-K-J-P3-9 A-A-Q-K-P4 Q-RE-10-P2-J", "")]
    [InlineData("A-K-A-P3-A P1-W-Q-W-P4 Q-RE-10-P2-J", "24-A-200-2-3 30-A-60-2-3 11-Q-35-2-3 27-Q-35-2-3")]
    [InlineData("P1-P1-P1-P3-9 SC-SC-SC-K-P4 Q-RE-10-P2-J", "1-SC-30-0-1 2-P1-60-0-1 20-P1-60-0-1")]
    [InlineData("P1-K-J-P3-9 SC-W-SC-K-P4 Q-RE-10-P2-J", "")]
    public void Lines_pay_their_run_with_coins_first_and_only_wild_lines_multiplied(string rows, string lines) =>
        Assert.Equal(lines, string.Join(' ', WinLines.Find(SlotGrid.FromRecord(rows.Split()), 3).Select(line => line.ToRecord())));

    [Theory]
    [InlineData("4-A-20", 3)]
    [InlineData("4-K", 0)]
    [InlineData("0-A", 0)]
    [InlineData("31-A-x", 0)]
    [InlineData("", 0)]
    public void A_stored_line_matches_up_to_its_first_miss(string line, int cells) =>
        Assert.Equal(cells, WinLines.FromRecord(line).MatchedCells(SlotGrid.FromRecord(["A-K-K-K-A", "Q-W-Q-Q-Q", "J-J-A-J-J"])).Count);

    [Fact]
    public void A_grid_takes_stray_rows_and_symbols()
    {
        // Row 5 lands in the last row and row -1 in the first, while the sixth symbol is dropped.
        var grid = new SlotGrid([(5, ["A", "K", "Q", "J", "10", "9"]), (-1, ["SC"])]);

        Assert.Equal(["SC----", "----", "A-K-Q-J-10"], grid.ToRecord());
        Assert.False(grid.IsFull);
    }

    /// <summary>
    /// A bet of 7 is not in the list and steps to its start.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 50)]
    [InlineData(50, 1, 5)]
    [InlineData(5, 1, 10)]
    [InlineData(7, -1, 5)]
    public void The_bet_steps_round_its_list(int bet, int step, int next) => Assert.Equal(next, Credits.Step([5, 10, 20, 50], bet, step));

    /// <summary>
    /// Bets are in tenths of a credit: 0.5 × 30 lines × 1,000 chips = 15,000.
    /// </summary>
    [Fact]
    public void Half_a_credit_on_thirty_lines_costs_fifteen() =>
        Assert.Equal((15_000, "0.5", "15"), (Credits.Chips(5, 30, 1000), Credits.Text(5), Credits.Text(5, 30)));

    [Theory]
    [InlineData(1, new[] { 4, 0, 0, 0, 0, 2 })]
    [InlineData(29, new[] { 0, 4, 0, 0, 0, 2 })]
    [InlineData(33, new[] { 0, 0, 4, 0, 2, 0 })]
    [InlineData(61, new[] { 0, 0, 0, 4, 2, 0 })]
    public void A_card_pays_its_suit_and_its_colour(int card, int[] times) =>
        Assert.Equal(times, Enum.GetValues<enCardSelect>().Select(guess => DoubleUp.Times(guess, card)));
}
