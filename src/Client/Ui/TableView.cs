/*
 * Shows a list of entries through recycled rows, whose cells follow the column definitions. Show
 * swaps in the entries, and the list then calls back with a row and an index to fill that row from
 * the current entries. Headings, cells and a bar of totals go through Fit and grow by the columns'
 * shares, which keeps them aligned.
 */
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
        // Set before Line runs below for the headings, since Line reads the columns from here.
        this.columns = columns;
        Empty = empty.Named("Empty").Hidden();
        Align = Align.Stretch;
        list = new(Space.Control, () => new EntryRow(columns), (row, index) => row.Named($"Row{index}").Show(entries[index]));
        list.Named("List").Fill(1).Padded(Space.Small).Gap = Space.Tight;
        var headings = Line(columns.Select(column => new Label(Theme.Caption with { Color = Palette.Accent }, column.Heading)));
        Add(headings, new Box(Theme.Well) { list, Empty }.Growing());
    }

    public EmptyState Empty { get; }

    public void Show(IReadOnlyList<T> shown)
    {
        // The row callback indexes this field, so it changes before the count does. The list is
        // kept, not copied: call Show again when its length changes.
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

    static Label Fit(Label label, TableColumn<T> column)
    {
        label.Align = column.Align;
        return label.Padded(new Insets(CellPadding, 0));
    }

    sealed class EntryRow : Box
    {
        readonly List<(TableColumn<T> Column, Label Label)> cells = [];
        T? entry;

        /// <summary>
        /// This inset of 8 and the list's padding of 8 make up 16 of the 17 by which Line insets
        /// the headings, so change them together.
        /// </summary>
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

            // Rows are reused, so the click looks up the row's entry when it happens, not when the
            // button is made.
            var button = new ThemedButton(ButtonKind.Bare, () => onClick(entry!));
            button.Face.Add(label.Fill());
            return button.Named(column.Name).Growing(column.Share).FillHeight();
        }
    }
}
