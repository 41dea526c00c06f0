namespace Lantern.Client.Ui;

/// <summary>Entries in columns under their headings. It holds only the rows in view, which are named "Row0" and so on.</summary>
public sealed class TableView<T> : Column
{
    const float CellPadding = 10;

    static readonly TextStyle CellStyle = Theme.Figure with { Size = 17 };

    readonly TableColumn<T>[] columns;
    readonly RecyclingList<EntryRow> list;
    IReadOnlyList<T> entries = [];

    public TableView(EmptyState empty, params TableColumn<T>[] columns)
        : base(Space.Small)
    {
        this.columns = columns;
        Empty = empty.Named("Empty").Hidden();
        Align = Align.Stretch;
        list = new(Space.Control, () => new EntryRow(columns), (row, index) => row.Named($"Row{index}").Show(entries[index]));
        list.Named("List").Fill(1).Padded(Space.Small).Gap = Space.Tight;
        var headings = Line(columns.Select(column => new Label(Theme.Caption with { Color = Palette.Accent }, column.Heading)));
        Add(headings, new Box(Theme.Well) { list, Empty }.Growing());
    }

    public EmptyState Empty { get; }

    /// <summary>
    /// Whether rows that would leave the well bare grow, up to half as tall again, to fill it: for a table of a few days. Rows
    /// too few to fill it even so ask no more room than they take at their tallest, so that a holder may close up under them.
    /// </summary>
    public bool RowsFillWell { get; init; }

    public void Show(IReadOnlyList<T> shown)
    {
        entries = shown;
        list.Count = shown.Count;
        list.ScrollTo(0);
        Empty.Visible = shown.Count == 0;
    }

    /// <summary>Lines labels up with the columns, as for a bar of totals.</summary>
    public Row Line(IEnumerable<Label> labels) =>
        new Row().Padded(new Insets(Space.Medium + 1, 0))
            .With(labels.Zip(columns, (label, column) => Fit(label, column).Growing(column.Share)));

    float RowLength => IsPortrait ? 64 : Space.Control;

    protected override void Arrange(bool portrait) => list.RowLength = RowLength;

    protected override Vector2 Measure(Vector2 available)
    {
        var size = base.Measure(available);
        if (!RowsFillWell || list.Count == 0)
            return size;
        var tallest = (list.Count * ((RowLength * 1.5f) + list.Gap)) - list.Gap + list.Padding.Total.Y;
        return size with { Y = Math.Min(available.Y, size.Y + Math.Max(0, tallest - (float)list.ContentLength)) };
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        if (!RowsFillWell || list.Count == 0)
            return;
        var room = list.Size.Y - list.Padding.Total.Y;
        var fitted = Math.Clamp(((room + list.Gap) / list.Count) - list.Gap, RowLength, RowLength * 1.5f);
        if (Math.Abs(fitted - list.RowLength) > 0.5f)
            list.RowLength = fitted;
    }

    static Label Fit(Label label, TableColumn<T> column)
    {
        label.Align = column.Align;
        return label.Padded(new Insets(CellPadding, 0));
    }

    sealed class EntryRow : Box
    {
        readonly List<(TableColumn<T> Column, Label Label)> cells = [];
        T? entry;

        public EntryRow(TableColumn<T>[] columns)
            : base(Theme.Row) => Add(new Row().Fill(new Insets(Space.Small, Space.Tight)).With(columns.Select(Cell)));

        public void Show(T shown)
        {
            entry = shown;
            foreach (var (column, label) in cells)
                (label.Text, label.Color) = (column.Text(shown), column.Color(shown));
        }

        Node Cell(TableColumn<T> column)
        {
            var label = Fit(column.IsUnderlined ? new UnderlinedLabel(CellStyle) : new Label(CellStyle), column);
            cells.Add((column, label));
            if (column.OnClick is not { } onClick)
                return label.Named(column.Name).Growing(column.Share);

            var button = new ThemedButton(ButtonKind.Bare, () => onClick(entry!));
            button.Face.Add(label.Fill());
            return button.Named(column.Name).Growing(column.Share).FillHeight();
        }
    }
}
