/*
 * Lays out one finished spin when constructed, a picture per cell, after which callers add lines
 * and frames; marks only accumulate, so another spin needs a new grid.
 */
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Records;

/// <summary>A stored spin's window of five reels, small, with its wins marked on it.</summary>
public sealed class RecordGrid : Node
{
    static readonly Vector2 CellSize = new(66, 58);

    public RecordGrid(SlotSkin skin, Func<Cell, string?> pictureOf)
    {
        this.Sized(FullSize).Add(new Image(skin.Picture("reels")) { Fit = ImageFit.Stretch }.Fill());
        for (var index = 0; index < SlotGrid.Reels * SlotGrid.Rows; index++)
        {
            // Counts down each reel before the next: with three rows, index 7 is reel 2, row 1.
            var cell = new Cell(index / SlotGrid.Rows, index % SlotGrid.Rows);
            Put(new Image(pictureOf(cell)) { Fit = ImageFit.Contain }, cell);
        }

        Add(new Box(new Skin(default, 4) { Edge = skin.Metal, EdgeWidth = 2 }).Fill(-2));
    }

    /// <summary>
    /// Five reels by three rows give 330 by 174; RecordSection treats any picture wider than this
    /// as large.
    /// </summary>
    public static Vector2 FullSize => CellSize * new Vector2(SlotGrid.Reels, SlotGrid.Rows);

    public void DrawLine(int number, IReadOnlyList<Cell> cells, SKColor color) => Add(new WinLineDrawing().Show(number, cells, color));

    /// <summary>
    /// A cell given twice gets two frames.
    /// </summary>
    public void Frame(IEnumerable<Cell> cells, SKColor color)
    {
        foreach (var cell in cells)
            Put(new Image("slots/win_box") { Fit = ImageFit.Stretch }.Tinted(color).Named("Frame"), cell);
    }

    void Put(Node node, Cell cell) => Add(node.Sized(CellSize).At(Anchor.TopLeft, cell.Reel * CellSize.X, cell.Row * CellSize.Y));
}
