/*
 * Tests two games that pay differently: Tembrill by ways, where any choice of rows on neighbouring
 * reels counts, and Drevossa by fixed lines. List builds a ways win from compact cell codes, while
 * the Drevossa tests read a SlotGrid from text. Both games also have a test for when a win is big
 * enough to be called massive.
 */
using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;
using PayLineData = Lantern.Protocol.OstrevanProto.PayLineData;

namespace Lantern.Rules.Tests;

public sealed class WaysAndLinesTests
{
    /// <summary>
    /// The ways are the product of the rows on each reel, here 1 × 2 × 1 = 2. A missing reel
    /// between two others leaves no way at all, and cells outside the window, such as row 9 or reel
    /// 7, are dropped.
    /// </summary>
    [Theory]
    [InlineData("01 12 10 21", "121 101")]
    [InlineData("10 00 01 11", "00 01 10 11")]
    [InlineData("00 10 30", "")]
    [InlineData("00 19 11 70", "01")]
    [InlineData("", "")]
    public void A_list_has_a_way_for_each_choice_of_rows(string cells, string ways) => Assert.Equal(
        ways,
        string.Join(' ', List(0, cells).GetFlickPstArray().Select(way => string.Concat(way.Select(cell => cell.Row)))));

    /// <summary>
    /// Each reel gets 2,000 copies of a cell, whose full product would be 2,000 to the fifth power.
    /// The result stops at 3 rows over 5 reels, 243.
    /// </summary>
    [Fact]
    public void Repeated_cells_give_no_more_ways_than_the_window_has() =>
        Assert.Equal(243, List(0, string.Concat(Enumerable.Repeat("00 10 20 30 40 ", 2000))).GetFlickPstArray().Count);

    /// <summary>
    /// 50 × 20,000 and 50 × 2,000 × 10 both reach 1,000,000, which 19,998 just misses. A score of
    /// 49 fails however large the bet.
    /// </summary>
    [Theory]
    [InlineData("GOLDENFISH", 50, 20_000, 1, true)]
    [InlineData("GOLDENFISH", 50, 19_998, 1, false)]
    [InlineData("WIND", 50, 2000, 10, true)]
    [InlineData("GOLDENFISH", 49, 50_000, 1, false)]
    [InlineData("SCATTER", 50, 50_000, 1, false)]
    public void A_massive_win_of_ways_needs_the_sum_and_a_good_fish(string symbol, int score, int bet, int times, bool isMassive) =>
        Assert.Equal(isMassive, TembrillPays.IsMassiveWin([List(score, "00", symbol)], bet, times, roomType: 10));

    /// <summary>
    /// The win is score × multiple × bet / 12. So 9 × 2 / 12 = 1.5 becomes 2, but 15 × 2 / 12 = 2.5
    /// becomes 2 as well.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 0.5f, 8)]
    [InlineData(3, 1, 2f, 0)]
    [InlineData(9, 1, 2f, 2)]
    [InlineData(120, 0, 1f, 0)]
    [InlineData(6170, 1, 12f, 6170)]
    [InlineData(15, 1, 2f, 2)]
    [InlineData(60, 3, 1f, 15)]
    public void A_line_win_rounds_halves_to_even(long score, int multiple, float bet, long win) =>
        Assert.Equal(win, DrevossaPays.TransformWinScore(score, multiple, bet));

    /// <summary>
    /// These bets have no exact binary form, so cutting off instead of rounding could send one
    /// hundredth too few.
    /// </summary>
    [Theory]
    [InlineData(2.1f, 210)]
    [InlineData(0.53f, 53)]
    [InlineData(1.06f, 106)]
    public void A_bet_goes_out_in_hundredths_to_the_nearest(float bet, int sent) =>
        Assert.Equal(sent, DrevossaPays.SpinBet(bet));

    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void A_massive_win_of_lines_is_above_the_trigger(int score, bool isMassive) =>
        Assert.Equal(isMassive, DrevossaPays.IsMassiveWin([new PayLineData { winScore = score, SelectMultiplier = 2 }], 600, roomType: 1));

    [Fact]
    public void A_line_runs_over_an_ingot_but_its_record_stops_there()
    {
        var grid = SlotGrid.FromRecord(["A-K-Q-J-INGOT", "9-9-9-9-9", "K-COIN-A-A-10"]);
        var line = new PayLineData { iLineNum = 24, WinSymbol = "A" };

        // Cells are numbered down each reel in turn, three to a reel: 5 is the COIN at the bottom
        // of the second, which stands in for A.
        Assert.Equal([0, 5, 8, 11, 12], DrevossaLines.Run(line, grid).Select(cell => cell.Index));
        Assert.Equal(4, DrevossaLines.RecordedRun(line, grid).Count);
    }

    /// <summary>
    /// Three FU and three COIN together give only the FU games, and COIN alone gives none while the
    /// prize list is empty. With one prize listed, the ten games move from INGOT to COIN.
    /// </summary>
    [Theory]
    [InlineData("FU-K-FU-J-FU A-COIN-COIN-COIN-INGOT", 0, "INGOT:10")]
    [InlineData("FU-K-FU-J-FU A-COIN-COIN-COIN-INGOT", 1, "INGOT:0 COIN:10")]
    [InlineData("FU-COIN-FU-J-FU A-K-COIN-COIN-9", 0, "FU:10")]
    [InlineData("FU-K-COIN-J-FU A-COIN-Q-COIN-9", 0, "")]
    public void A_spin_gives_free_games_once(string rows, int prizes, string rewards) => Assert.Equal(
        rewards,
        string.Join(' ', SpecialRewards.Find(SlotGrid.FromRecord(rows.Split()), new int[prizes]).Select(one => $"{one.symbol}:{one.freeCnt}")));

    // A cell is its reel's digit and then its row's.
    static winPayLine List(int score, string cells, string symbol = "A") => new()
    {
        winScore = score,
        symbolList =
        [
            .. cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(cell => new SymbolInfo { posX = cell[0] - '0', posY = cell[1] - '0', Symbol = symbol }),
        ],
    };
}
