/*
 * Draws one road as coloured, numbered marks on a fixed grid, under a key that explains the two
 * colours. The factory methods choose the captions, the corner radius and the test that makes a
 * result blue. Show replaces the marks, and the nested Cells node turns each mark's column and row
 * into a place whenever it is laid out.
 */
namespace Lantern.Games.Tables.Pages;

/// <summary>One road: results in the cells where the server has put them, red for one side and blue for the other.</summary>
public sealed class RoadBoard : Column
{
    static readonly TextStyle Number = Theme.Amount with { Size = 12, Color = Palette.Paper, LetterSpacing = -0.5f };

    readonly Cells cells = new();
    readonly Skin red;
    readonly Skin blue;
    readonly Func<int, bool> isBlue;

    RoadBoard(string name, Enum redSide, Enum blueSide, float radius, Func<int, bool> isBlue)
        : base(2)
    {
        (Name, Align, this.isBlue) = (name, Align.Stretch, isBlue);
        (red, blue) = (new Skin(Palette.Ruby, radius), new Skin(Palette.Sapphire, radius));
        // The key keeps its own height, and the grid, which measures as zero, grows into what is
        // left.
        Add(new Row(Space.Medium) { Justify = Align.Center }.With(Key(red, redSide), Key(blue, blueSide)), cells.Growing());

        Row Key(Skin skin, Enum side) =>
            new(6) { new Box(skin with { Radius = radius / 2 }).Sized(10), new Label(Theme.Caption with { Size = 12 }, side) };
    }

    /// <summary>The results that are drawn.</summary>
    public int Count => cells.Children.Count;

    /// <summary>
    /// Odd results are red and even ones blue.
    /// </summary>
    public static RoadBoard OfParity() =>
        new("ParityRoad", KEY_GAME7_HISTORY_DETAIL_BET_TYPE_ODD, KEY_GAME7_HISTORY_DETAIL_BET_TYPE_EVEN, 3, int.IsEvenInteger);

    /// <summary>
    /// Results that pass isBig are blue, the others red.
    /// </summary>
    public static RoadBoard OfSize(Func<int, bool> isBig) =>
        new("SizeRoad", KEY_GAME7_HISTORY_DETAIL_BET_TYPE_SMALL, KEY_GAME7_HISTORY_DETAIL_BET_TYPE_BIG, Skin.Round, isBig);

    public void Show(IEnumerable<historyBall> road)
    {
        // The old marks go first, as each call brings the whole road and not an addition to it.
        cells.DestroyChildren();
        // Reversing before DistinctBy lets the later of two entries for one cell win: of 5 and
        // then 8 in the same cell, only 8 is drawn.
        var drawn = road.Where(Road.Holds).Reverse().DistinctBy(cell => (cell.row, cell.column));
        cells.Add(drawn.Select(cell => new Mark(cell, isBlue(cell.ball) ? blue : red)));
    }

    sealed class Mark : Box
    {
        public Mark(historyBall cell, Skin skin)
            : base(skin)
        {
            // The column is X and the row is Y, so that the vector can be multiplied by the pitch.
            Cell = new Vector2(cell.column, cell.row);
            var label = new Label(Number, Digits(cell.ball)).Sized(32, 24);
            Add(label.Arranged((text, portrait) => text.Style = Number with { Size = portrait ? 16 : 12 }));
        }

        public Vector2 Cell { get; }
    }

    sealed class Cells : Node
    {
        static readonly SKColor Lines = Palette.Quiet.Faded(0.16f);

        protected override SKRect? PaintArea => Bounds;

        Vector2 Pitch => Size / new Vector2(Road.Columns, Road.Rows);

        protected override Vector2 Measure(Vector2 available) => Vector2.Zero;

        protected override void LayOutChildren()
        {
            // Marks are squares one unit smaller than the shorter side of a cell, and centred: a
            // pitch of 20 by 16 gives a side of 15, set in by 2.5 and 0.5.
            var size = new Vector2(Math.Min(Pitch.X, Pitch.Y) - 1);
            foreach (var mark in Children.Cast<Mark>())
                mark.Place((mark.Cell * Pitch) + ((Pitch - size) / 2), size);
        }

        protected override void Draw(Painter painter)
        {
            painter.Canvas.DrawRect(Bounds, painter.Fill(Palette.Shade.Faded(0.4f)));
            // Starting at 1 draws only the lines between cells; the half unit centres each on its
            // boundary.
            for (var column = 1; column < Road.Columns; column++)
                painter.Canvas.DrawRect((column * Pitch.X) - 0.5f, 0, 1, Size.Y, painter.Fill(Lines));
            for (var row = 1; row < Road.Rows; row++)
                painter.Canvas.DrawRect(0, (row * Pitch.Y) - 0.5f, Size.X, 1, painter.Fill(Lines));
        }
    }
}
