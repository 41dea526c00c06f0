using Lantern.Rules.Domino;

namespace Lantern.Games.Common.Dominoes;

/// <summary>One upright tile, twice as tall as it is wide, with the code's tens on top. A code that is no tile lies face down.</summary>
public sealed class DominoTile : TablePiece
{
    public const int FaceDown = TileCode.None;
    public const float UsualWidth = 70;

    static readonly Pictures Usual = new("cards/tile");
    static readonly Pictures Large = new("cards/tile_large");

    readonly Pictures pictures;
    readonly Image upper;
    readonly Image lower;

    public DominoTile(int code = FaceDown, float width = UsualWidth)
        : base(new Image(Usual.Back), width / 8, FaceDown)
    {
        pictures = width > UsualWidth * 1.3f ? Large : Usual;
        upper = new Image(pictures.Pips[0]).Sized(width, width).At(0, -width / 2);
        lower = new Image(pictures.Pips[0]).Sized(width, width).At(0, width * 0.45f);
        Face.With(upper, lower);
        this.Sized(width, 2 * width).Show(code);
    }

    /// <summary>A still row of tiles, for rules and records; <paramref name="pairGap"/> is added after every second tile.</summary>
    public static Row RowOf(IEnumerable<int> codes, float width, float pairGap = 0)
    {
        var gap = width / 10;
        var row = new Row(gap + pairGap);
        foreach (var pair in codes.Chunk(2))
            row.Add(new Row(gap).With([.. pair.Select(code => new DominoTile(code, width))]));
        return row;
    }

    protected override void Paint(int code)
    {
        var isTile = TileCode.IsTile(code);
        Face.Source = isTile ? pictures.Blank : pictures.Back;
        ShowPips(upper, isTile ? TileCode.Upper(code) : 0);
        ShowPips(lower, isTile ? TileCode.Lower(code) : 0);
    }

    void ShowPips(Image half, int pips)
    {
        half.Visible = pips > 0;
        if (pips > 0)
            half.Source = pictures.Pips[pips - 1];
    }

    // A face is put together from its halves, so that either half can be on top and still be lit from above.
    sealed class Pictures(string prefix)
    {
        public string Back { get; } = $"{prefix}_back";

        public string Blank { get; } = $"{prefix}_blank";

        public string[] Pips { get; } = [.. Enumerable.Range(1, TileCode.MostPips).Select(pips => $"{prefix}_pips_{pips}")];
    }
}
