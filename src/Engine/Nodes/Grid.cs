namespace Lantern.Engine.Nodes;

/// <summary>Lays its visible children out in equal cells, row by row. A child sits in its cell by its own anchor and fill.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public Vector2 Gap { get; set => SetLayout(ref field, value); } = new(gap);

    /// <summary>Whether a last row that is not full stands in the middle, as a menu's does, rather than at the start.</summary>
    public bool CentresLastRow { get; set => SetLayout(ref field, value); }

    protected override Vector2 Measure(Vector2 available)
    {
        var cells = Cells();
        var cell = base.Measure(CellSize(available, cells) with { Y = available.Y });
        return (cell * cells) + (Gap * (cells - Vector2.One));
    }

    protected override void LayOutChildren()
    {
        var cell = CellSize(InnerSize, Cells());
        var count = VisibleCount();
        var lastRow = count - 1 - ((count - 1) % Columns);
        var shift = CentresLastRow ? (Columns - (count - lastRow)) * (cell.X + Gap.X) / 2 : 0;
        var index = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var corner = Padding.Start + (new Vector2(index % Columns, index / Columns) * (cell + Gap));
            Children[i].PlaceWithin(index >= lastRow ? corner with { X = corner.X + shift } : corner, cell);
            if (Children[i].Visible)
                index++;
        }
    }

    Vector2 CellSize(Vector2 room, Vector2 cells) => Vector2.Max((room - (Gap * (cells - Vector2.One))) / cells, Vector2.Zero);

    Vector2 Cells() => new(Columns, Math.Max(1, (VisibleCount() + Columns - 1) / Columns));

    int VisibleCount()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Visible ? 1 : 0;
        return count;
    }
}
