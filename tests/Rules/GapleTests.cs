/*
 * Checks how a line of dominoes is laid out on the table and how a Gaple game ends. Lines grow
 * from TableData.Empty by With, which returns the next line, and LineLayout then gives each tile a
 * place to the left or right of the middle one. Fixed lines pin exact positions, and random legal
 * lines check that no tiles overlap and that neighbours match. The last part plays whole random
 * games and compares the shares of the win types with known values.
 */
using System.Numerics;
using CsCheck;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;

namespace Lantern.Rules.Tests;

public class GapleTests
{
    /// <summary>
    /// Half a tile's width serves as the unit for positions. A tile is 2 units wide and 4 long, so
    /// plain tiles in a run lie 4 apart and a double set across the run moves its neighbours by 3.
    /// </summary>
    const float U = TilePlace.Width / 2;

    [Fact]
    public void A_side_of_plain_tiles_runs_out_five_turns_up_and_runs_back_ten()
    {
        var line = TableData.Empty.With(1, EnChoiceType.Mid);
        // The order matters, as each tile has to match the open pip: the middle tile leaves 0 on
        // the left, then 2, 3, 4 and so on.
        int[] left = [2, 23, 34, 45, 56, 16, 13, 35, 15, 14, 24, 12];
        foreach (var tile in left)
            line = line.With(Fitting(line, tile, EnChoiceType.Left), EnChoiceType.Left);

        var places = new LineLayout(line).Left;
        Assert.Equal([-4, -8, -12, -16, -20], places.Take(5).Select(place => place.Center.X / U));
        // The fifth tile covers x from -22 to -18. The corner tile stands upright under the same
        // outer edge, from -22 to -20, so its centre is at -21, and the run back starts again at
        // -20.
        Assert.Equal(new Vector2(-21, 3) * U, places[5].Center);
        Assert.True(places[5].IsVertical);
        Assert.Equal(new Vector2(-20, 6) * U, places[6].Center);
        Assert.Equal(new Vector2(0, 6) * U, places[11].Center);
    }

    // A side laid along a path of pips from the middle tile; x and y of the tile at the index in half widths of a tile.
    [Theory]
    [InlineData(1, true, "0 4 1 5 2 6 3 0 5 3 1 6 4 2 0 6 5 4 3 2 1", 15, 16, 6, false, null)]
    [InlineData(1, true, "0 4 1 5 2 6 3 0 5 3 1 6 4 2 0 6 5 4 3 2 1", 16, 17, 9, true, null)]
    [InlineData(1, true, "0 4 1 5 2 6 3 0 5 3 1 6 4 2 0 6 5 4 3 2 1", 17, 16, 12, false, null)]
    [InlineData(1, false, "1 2 3 4 5 6 0 2 4 6 1 3 5 0 3 6 2 5 1 4 0", 4, 20, 0, false, null)]
    [InlineData(1, false, "1 2 3 4 5 6 0 2 4 6 1 3 5 0 3 6 2 5 1 4 0", 5, 21, -3, true, null)]
    [InlineData(1, false, "1 2 3 4 5 6 0 2 4 6 1 3 5 0 3 6 2 5 1 4 0", 6, 20, -6, false, null)]
    [InlineData(1, false, "1 2 3 4 5 6 0 2 4 6 1 3 5 0 3 6 2 5 1 4 0", 15, -16, -6, false, null)]
    [InlineData(1, false, "1 2 3 4 5 6 0 2 4 6 1 3 5 0 3 6 2 5 1 4 0", 16, -17, -9, true, null)]
    [InlineData(1, false, "1 2 3 4 5 6 0 2 4 6 1 3 5 0 3 6 2 5 1 4 0", 17, -16, -12, false, null)]
    [InlineData(13, true, "1 1", 0, -3, 0, true, true)]
    [InlineData(13, false, "3 3 4 4", 0, 3, 0, true, true)]
    [InlineData(13, false, "3 3 4 4", 2, 9, 0, true, false)]
    [InlineData(1, true, "0 4 4 1 5 2 6", 1, -7, 0, true, false)]
    [InlineData(1, true, "0 4 4 1 5 2 6", 5, -19, 3, true, null)]
    [InlineData(1, true, "0 4 1 5 2 2 6", 4, -19, 0, true, false)]
    [InlineData(1, true, "0 4 1 5 2 2 6", 5, -19, 4, true, null)]
    [InlineData(1, true, "0 4 1 5 2 6 3 3", 6, -21, 6, false, false)]
    [InlineData(1, true, "0 4 1 5 2 6 3 0 0", 7, -17, 6, true, true)]
    // A double just round the corner lies along the run back, centred over the corner tile; the next runs on from it.
    [InlineData(1, true, "0 4 1 5 2 6 3 3 4", 6, -21, 6, false, null)]
    [InlineData(1, true, "0 4 1 5 2 6 3 3 4", 7, -17, 6, false, null)]
    public void Each_side_runs_turns_and_runs_back_as_its_tiles_allow(
        int middle, bool isLeft, string pips, int index, int x, int y, bool isVertical, bool? isTurned)
    {
        var end = isLeft ? EnChoiceType.Left : EnChoiceType.Right;
        var line = TableData.Empty.With(middle, EnChoiceType.Mid);
        // Neighbouring numbers in the path form the tiles, so a path of n pips lays n - 1 tiles.
        // It has to start with the middle tile's open pip on that side, which for tile 1 is 0 on
        // the left and 1 on the right.
        int[] path = [.. pips.Split(' ').Select(int.Parse)];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            line = line.With(Fitting(line, TileCode.Normal(TileCode.Of(from, to)), end), end);

        // The right side mirrors the left in both axes: its corner tile is at (21, -3), the left
        // one at (-21, 3). A double at the end of the run, as in 0 4 1 5 2 2 6, reaches 2 units
        // from the axis instead of 1, so the corner tile after it sits at y 4 instead of 3.
        var layout = new LineLayout(line);
        var place = (isLeft ? layout.Left : layout.Right)[index];
        Assert.Equal(new Vector2(x, y) * U, place.Center);
        Assert.Equal(isVertical, place.IsVertical);
        // Null in a row means that the turn is not checked there.
        if (isTurned is { } turned)
            Assert.Equal(turned, place.IsTurned);
    }

    [Fact]
    public void A_double_lies_across_its_run_and_upright_in_the_middle()
    {
        // The upright middle double takes only 1 unit on each side, so the neighbours are centred
        // at 3 and not at 4. The double 44 then follows the tile that ends at 5 and is centred at
        // 6.
        var line = TableData.Empty.With(33, EnChoiceType.Mid).With(13, EnChoiceType.Left).With(34, EnChoiceType.Right).With(44, EnChoiceType.Right);
        var layout = new LineLayout(line);

        Assert.True(layout.First!.Value.IsVertical);
        Assert.Equal(-3 * U, layout.Left[0].Center.X);
        Assert.Equal(3 * U, layout.Right[0].Center.X);
        Assert.True(layout.Right[1].IsVertical);
        Assert.Equal(6 * U, layout.Right[1].Center.X);
    }

    // The middle tile 35, then the left side and the right side; the tiles that stay lit when the game ends on the last tile given.
    [Theory]
    [InlineData(new[] { 13 }, new[] { 56, 64 }, 13, new[] { 13, 35, 64 })]
    [InlineData(new[] { 13 }, new[] { 56, 64 }, 64, new[] { 13, 56, 64 })]
    [InlineData(new[] { 13 }, new[] { 56, 64 }, -1, new[] { 13, 64 })]
    // With an empty side the middle tile is not lit, though it is that side's open end.
    [InlineData(new int[0], new[] { 56 }, -1, new[] { 56 })]
    public void A_finished_line_lights_its_open_ends_and_the_tile_under_the_winning_one(int[] left, int[] right, int last, int[] lit)
    {
        var line = TableData.Empty.With(35, EnChoiceType.Mid);
        foreach (var tile in left)
            line = line.With(Fitting(line, tile, EnChoiceType.Left), EnChoiceType.Left);
        foreach (var tile in right)
            line = line.With(Fitting(line, tile, EnChoiceType.Right), EnChoiceType.Right);

        // Deciding gives the outer tile of each side that has one, plus the neighbour of the last
        // tile played: for 13 that is the middle tile 35, for 64 it is 56. With -1 no neighbour is
        // added. The codes are sorted because the test does not care about their order.
        Assert.Equal(lit, new LineLayout(line).Deciding(last).Select(place => place.Code).Order());
    }

    [Fact]
    public void Random_legal_lines_never_overlap_and_their_touching_halves_match()
    {
        // The seed alone determines the line, so a failing case can be repeated from the value
        // that CsCheck reports.
        Gen.Int[0, 1_000_000].Sample(seed =>
        {
            var line = RandomLine(new Random(seed));
            var layout = new LineLayout(line);
            var places = layout.All.ToList();
            for (var i = 0; i < places.Count; i++)
            {
                for (var j = i + 1; j < places.Count; j++)
                {
                    var overlap = System.Drawing.RectangleF.Intersect(Shrunk(places[i]), Shrunk(places[j]));
                    Assert.True(overlap.IsEmpty, $"tiles {places[i].Code} and {places[j].Code} overlap in {string.Join(' ', line.Codes)}");
                }
            }

            foreach (var side in new[] { layout.Left, layout.Right })
            {
                // Both sides start from the middle tile, so its two joints are checked as well as
                // those further out.
                var previous = layout.First!.Value;
                foreach (var place in side)
                {
                    // At a joint, the half of each tile that lies nearer the other tile's centre
                    // must show the same pips. This catches a tile laid the wrong way round, which
                    // the overlap check cannot see.
                    Assert.Equal(PipNearest(previous, place.Center), PipNearest(place, previous.Center));
                    previous = place;
                }
            }
        }, iter: 300);
    }

    [Fact]
    public void Even_choices_among_legal_moves_give_the_known_shares_of_the_win_types()
    {
        var random = new Random(42);
        // Win types index both arrays directly, so there is one slot more than the highest type.
        var counts = new int[GapleRules.BestWinType + 1];
        const int Games = 20_000;
        for (var game = 0; game < Games; game++)
            counts[PlayRandomGame(random)]++;

        // The shares from index 1 on add up to 1. With 20,000 games the standard error is at most
        // about 0.0035, so a band of 0.02 leaves room for chance, and the fixed seed keeps the
        // result repeatable on one runtime.
        double[] expected = [0, 0.27, 0.43, 0.125, 0.14, 0.035];
        for (var type = GapleRules.Blocked; type <= GapleRules.BestWinType; type++)
            Assert.InRange(counts[type] / (double)Games, expected[type] - 0.02, expected[type] + 0.02);
    }

    /// <summary>
    /// Each pip has 8 halves in the set, as it is on seven tiles and twice on its double. Seeing 66
    /// and 16 leaves 8 - 2 - 1 = 5 sixes. The codes 1 and 10 are the same tile and count once, and
    /// codes that are no tile are ignored.
    /// </summary>
    [Fact]
    public void The_unseen_halves_count_a_double_twice_and_a_tile_seen_twice_once()
    {
        Assert.Equal(5, GapleRules.Unseen(6, [66, 16]));
        Assert.Equal(7, GapleRules.Unseen(0, [1, 1, 10]));
        Assert.Equal(8, GapleRules.Unseen(3, [70, 99, -1]));
    }

    /// <summary>
    /// Throws when the tile does not fit, so a mistake in a test's own line stops there instead of
    /// producing a layout that means nothing.
    /// </summary>
    static int Fitting(TableData line, int wanted, EnChoiceType end) =>
        line.Ends.PlacesFor(wanted).Contains(end) ? wanted : throw new InvalidOperationException($"{wanted} does not fit");

    static System.Drawing.RectangleF Shrunk(TilePlace place)
    {
        var box = place.Bounds;
        // Neighbours touch along their edges; taking 1 off each side keeps mere contact or
        // rounding from counting as overlap.
        box.Inflate(-1, -1);
        return box;
    }

    /// <summary>The pips of the half of a tile that lies nearer a point.</summary>
    static int PipNearest(TilePlace place, Vector2 point)
    {
        // An upright tile has its upper half on top; the turn is clockwise on the screen, whose y runs down.
        var turn = place.Degrees * MathF.PI / 180;
        var up = new Vector2(MathF.Sin(turn), MathF.Cos(turn));
        // A tile is 4 units long, so one unit from its centre along its length is the middle of a
        // half.
        var upper = place.Center + (up * U);
        var lower = place.Center - (up * U);
        return Vector2.Distance(upper, point) < Vector2.Distance(lower, point) ? TileCode.Upper(place.Code) : TileCode.Lower(place.Code);
    }

    static TableData RandomLine(Random random)
    {
        var line = TableData.Empty;
        // Ordering by random keys shuffles the set, and as tiles leave the stock once laid, no
        // tile is used twice.
        var stock = TileCode.Set.OrderBy(_ => random.Next()).ToList();
        var length = random.Next(1, 25);
        while (line.Codes.Count() < length)
        {
            // A tile that fits both ends gives two moves, so each pair of tile and end is equally
            // likely.
            var moves = stock.SelectMany(line.Ends.PlacesFor, (tile, end) => (tile, end)).ToList();
            // The line may stop short of the wanted length when no tile left in the stock fits.
            if (moves.Count == 0)
                break;
            var (tile, end) = moves[random.Next(moves.Count)];
            stock.Remove(tile);
            line = line.With(tile, end);
        }

        return line;
    }

    /// <summary>Four players, seven tiles each, each choosing evenly among its tiles and ends; the win type.</summary>
    static int PlayRandomGame(Random random)
    {
        var deck = TileCode.Set.OrderBy(_ => random.Next()).ToList();
        // Deals seven tiles to each chair without overlap, so four hands use up all 28 tiles and
        // there is no stock to draw from.
        var hands = Enumerable.Range(0, GapleRules.Chairs).Select(chair => deck.Skip(chair * 7).Take(7).ToList()).ToList();
        var line = TableData.Empty;
        for (var turn = random.Next(4); ; turn = (turn + 1) % 4)
        {
            var hand = hands[turn];
            var moves = hand.SelectMany(line.Ends.PlacesFor, (tile, end) => (tile, end)).ToList();
            // A player without a move passes. The loop still ends, because a game in which no hand
            // fits is closed right after the move that caused it.
            if (moves.Count == 0)
                continue;

            var (tile, end) = moves[random.Next(moves.Count)];
            // WinType needs the ends as they were before the winning tile, so they are taken
            // before the line grows.
            var before = line.Ends;
            hand.Remove(tile);
            line = line.With(tile, end);
            if (hand.Count == 0)
                return GapleRules.WinType(tile, before);
            // This comes after the check for an empty hand, so a last tile that also blocks the
            // line counts as a win by going out.
            if (!hands.Any(other => other.Exists(line.Ends.Fits)))
                return GapleRules.Blocked;
        }
    }
}
