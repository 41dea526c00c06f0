using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>A stored spin's three reels with the pay row marked, as large as the record's one section allows.</summary>
sealed class RecordGrid3 : Node
{
    static readonly Vector2 WideCell = new(128, 110);
    static readonly Vector2 UprightCell = new(168, 132);

    /// <param name="profile">The machine.</param>
    /// <param name="grid">The symbols by reel and row; none leaves every cell empty.</param>
    public RecordGrid3(VashkelProfile profile, int[][]? grid)
    {
        var payRow = new Image(profile.Skin.Picture("pay_row")) { Fit = ImageFit.Stretch };
        // The metal frame lies under the reels, its edge just outside them, so that the reels are what it holds.
        Add(new Box(new Skin(default, 4) { Edge = profile.Skin.Metal, EdgeWidth = 2 }).Fill(-2));
        Add(new Image(profile.Skin.Picture("reels")) { Fit = ImageFit.Stretch }.Fill(), payRow);
        var cells = new Image[VashkelPays.Reels * VashkelPays.Rows];
        for (var index = 0; index < cells.Length; index++)
        {
            var symbol = grid?[index / VashkelPays.Rows][index % VashkelPays.Rows] ?? 0;
            Add(cells[index] = new Image(symbol == 0 ? null : profile.SymbolPicture(symbol)) { Fit = ImageFit.Contain, Name = $"Cell{index}" });
        }

        this.Sized(WideCell * new Vector2(VashkelPays.Reels, VashkelPays.Rows)).Arranged((node, portrait) =>
        {
            var cell = portrait ? UprightCell : WideCell;
            node.Sized(cell * new Vector2(VashkelPays.Reels, VashkelPays.Rows));
            payRow.Sized(node.Width!.Value, cell.Y);
            for (var index = 0; index < cells.Length; index++)
            {
                var (reel, row) = (index / VashkelPays.Rows, index % VashkelPays.Rows);
                cells[index].Sized(cell * 0.9f).At(Anchor.TopLeft, (reel + 0.05f) * cell.X, (row + 0.05f) * cell.Y);
            }
        });
    }
}
