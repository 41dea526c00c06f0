namespace Lantern.Engine.Widgets;

/// <summary>A list of like rows that holds only those in view: a row that scrolls out is shown again with another index.</summary>
/// <param name="rowLength">A row's size along the list.</param>
/// <param name="createRow">Makes an empty row; it is stretched to its cell.</param>
/// <param name="showRow">Fills a row with the entry of an index.</param>
/// <param name="axis">The direction in which the list scrolls.</param>
public class RecyclingList<TRow>(float rowLength, Func<TRow> createRow, Action<TRow, int> showRow, Axis axis = Axis.Vertical)
    : Scroller(axis)
    where TRow : Node
{
    const int Unused = -1;

    readonly List<(TRow Row, int Index)> slots = [];
    double lastPitch;

    public float RowLength { get; set => SetLayout(ref field, value); } = rowLength;

    /// <summary>How many rows lie side by side.</summary>
    public int Lanes { get; set => SetLayout(ref field, value); } = 1;

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>The number of entries. Setting it, even to the same, shows every row afresh.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The rows that show an entry now, with its index.</summary>
    public IEnumerable<(TRow Row, int Index)> RowsInView => slots.Where(slot => slot.Index != Unused).OrderBy(slot => slot.Index);

    public override double ContentLength => (Math.Ceiling((double)Count / Lanes) * Pitch) - Gap + Axis.Along(Padding.Total);

    double Pitch => RowLength + Gap;

    /// <summary>Shows the rows in view again, after their entries have changed.</summary>
    public void Refresh()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Index >= Count)
                Release(i);
            else if (slots[i].Index != Unused)
                showRow(slots[i].Row, slots[i].Index);
        }

        InvalidateLayout();
    }

    public void ScrollToRow(int index, bool glide = false) => ScrollTo(index / Lanes * Pitch, glide);

    protected override void OnLanguageChanged() => Refresh();

    // As long as its rows, at most as long as it is offered; a list that fills or grows is given its room whatever it measures. The
    // padding that the content's length holds is added again round what is measured, so it is left out of it here.
    protected override Vector2 Measure(Vector2 available) =>
        Axis.Vector((float)Math.Clamp(ContentLength - Axis.Along(Padding.Total), 0, Axis.Along(available)), 0);

    protected override void LayOutChildren()
    {
        // After a turn of the window the same entries stay in view.
        var pitch = Pitch / Lanes;
        if (lastPitch > 0 && pitch != lastPitch)
            Rebase(Offset / lastPitch * pitch);
        lastPitch = pitch;
        base.LayOutChildren();
    }

    protected override void PlaceContent()
    {
        var start = Offset - Axis.Along(Padding.Start);
        var first = (int)Math.Clamp(Math.Floor(start / Pitch) * Lanes, 0, Count);
        var end = (int)Math.Clamp(Math.Ceiling((start + ViewLength) / Pitch) * Lanes, 0, Count);
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Index < first || slots[i].Index >= end)
                Release(i);
        }

        var breadth = (Axis.Across(InnerSize) - (Gap * (Lanes - 1))) / Lanes;
        for (var index = first; index < end; index++)
        {
            var corner = Axis.Vector((float)((index / Lanes * Pitch) - Offset), index % Lanes * (breadth + Gap));
            RowOf(index).Place(Padding.Start + corner, Axis.Vector(RowLength, breadth));
        }

        foreach (var (row, index) in slots)
            row.Visible = index != Unused;
    }

    void Release(int slot) => slots[slot] = (slots[slot].Row, Unused);

    TRow RowOf(int index)
    {
        var free = Unused;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Index == index)
                return slots[i].Row;
            if (slots[i].Index == Unused && (free == Unused || slots[i].Row.Visible))
                free = i;
        }

        if (free == Unused)
        {
            free = slots.Count;
            slots.Add((createRow(), Unused));
            Add(slots[free].Row);
        }

        var row = slots[free].Row;
        slots[free] = (row, index);
        showRow(row, index);
        return row;
    }
}
