namespace Lantern.Games.Tables.Cloth;

/// <summary>Where each area of a board lies, built band by band in units of the plan's own choosing.</summary>
public sealed class BoardPlan
{
    readonly Dictionary<int, SKRect> cells = [];
    SKRect extent;

    /// <summary>The indexes of a run of areas.</summary>
    public static IEnumerable<int> Run(int first, int count) => Enumerable.Range(first, count);

    /// <summary>Shares a rectangle evenly among some areas, from left to right.</summary>
    public BoardPlan Band(float left, float top, float width, float height, params IEnumerable<int> areas)
    {
        int[] indexes = [.. areas];
        var step = width / indexes.Length;
        foreach (var (place, index) in indexes.Index())
            Put(index, SKRect.Create(left + (place * step), top, step, height));
        return this;
    }

    /// <summary>Adds a band of the plan's whole width under all the others.</summary>
    public BoardPlan Row(float height, params IEnumerable<int> areas) => Band(0, extent.Bottom, Math.Max(1, extent.Right), height, areas);

    /// <summary>The same board a quarter turn clockwise: its left end is at the top.</summary>
    public BoardPlan Turned()
    {
        var turned = new BoardPlan();
        foreach (var (index, cell) in cells)
            turned.Put(index, new SKRect(extent.Bottom - cell.Bottom, cell.Left, extent.Bottom - cell.Top, cell.Right));
        return turned;
    }

    /// <summary>An area's rectangle, when the plan is stretched over a field.</summary>
    public SKRect CellOf(int index, SKRect field) =>
        SKMatrix.CreateScaleTranslation(field.Width / extent.Right, field.Height / extent.Bottom, field.Left, field.Top)
            .MapRect(cells[index]);

    void Put(int index, SKRect cell)
    {
        cells[index] = cell;
        extent = SKRect.Union(extent, cell);
    }
}
