using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>A stored spin's three reels, small, with the pay row marked.</summary>
sealed class RecordGrid3 : Node
{
    static readonly Vector2 CellSize = new(100, 86);

    /// <param name="profile">The machine.</param>
    /// <param name="grid">The symbols by reel and row; none leaves every cell empty.</param>
    public RecordGrid3(VashkelProfile profile, int[][]? grid)
    {
        var size = CellSize * new Vector2(VashkelPays.Reels, VashkelPays.Rows);
        this.Sized(size).Add(new Image(profile.Skin.Picture("reels")) { Fit = ImageFit.Stretch }.Fill());
        Add(new Image(profile.Skin.Picture("pay_row")) { Fit = ImageFit.Stretch }.Sized(size.X, CellSize.Y));
        for (var index = 0; index < VashkelPays.Reels * VashkelPays.Rows; index++)
        {
            var (reel, row) = (index / VashkelPays.Rows, index % VashkelPays.Rows);
            var symbol = grid?[reel][row] ?? 0;
            var image = new Image(symbol == 0 ? null : profile.SymbolPicture(symbol)) { Fit = ImageFit.Contain, Name = $"Cell{index}" };
            Add(image.Sized(CellSize * 0.9f).At(Anchor.TopLeft, (reel + 0.05f) * CellSize.X, (row + 0.05f) * CellSize.Y));
        }

        Add(new Box(new Skin(default, 4) { Edge = profile.Skin.Metal, EdgeWidth = 2 }).Fill(-2));
    }
}
