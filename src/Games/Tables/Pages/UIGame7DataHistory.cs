/*
 * Lists the player's past periods in a recycling list and opens the bets of a row that is clicked.
 * Request holds the query that the surrounding panel sends, and Hear takes the answers from the
 * table: a history answer replaces entries and the row count, a detail answer goes to the open
 * detail page. Rows are drawn from entries on demand, so the array has to be set before the list's
 * count.
 */
namespace Lantern.Games.Tables.Pages;

/// <summary>The player's periods at all dealer tables, newest first. A row opens its bets.</summary>
public sealed class UIGame7DataHistory : DataPage
{
    /// <summary>
    /// Relative widths of the five columns, shared by the heading and the rows through Cells so
    /// that they line up. A new column needs a share here, a heading and a cell in HistoryRow.
    /// </summary>
    static readonly float[] Shares = [1.2f, 0.9f, 1, 1, 1.2f];

    readonly RecyclingList<HistoryRow> list;
    readonly Label empty = EmptyNote(KEY_GAME7_EMPTY_HISTORY);
    /// <summary>
    /// Kept in the order of the answer; ShowRow does the reversing.
    /// </summary>
    GameHistory[] entries = [];

    public UIGame7DataHistory(string key, Phrase title, DealerModel table, DealerSounds sounds)
        : base(key, title)
    {
        (Request, IsAsLongAsItsRows) = ((SUB_QUERY_ROW_HISTORY, new SC_SUBS_QUERY_ROW_HISTORY()), true);
        // Rows are reused for different entries, so whatever depends on the entry belongs in
        // HistoryRow.Show, not in the row's constructor.
        list = new(0, () => new HistoryRow(SendHistoryDetail) { Sound = sounds.ClickClip }, ShowRow) { Gap = 3 };
        Enum[] headings =
            [KEY_GAME7_COLUMN_GAME, KEY_GAME7_COLUMN_PERIODE, KEY_GAME7_COLUMN_TYPE, KEY_GAME7_COLUMN_AMOUNT, KEY_GAME7_COLUMN_BALANCE];
        var head = Cells([.. headings.Select(text => new Label(Theme.Caption with { Color = Palette.Accent }, text))]);
        Add(new Column(2) { Align = Align.Stretch }.With(head, new Node { list.Fill(), empty }.Growing()).Fill());
        table.Answered += Hear;

        // Counts from the end, so the last entry comes first: with three entries, row 0 shows
        // entries[2] and row 2 shows entries[0].
        void ShowRow(HistoryRow row, int index) => row.Show(entries[^(index + 1)], index);

        void SendHistoryDetail(GameHistory entry)
        {
            // The detail page is opened before its query is sent, because Hear looks for an open
            // page when the answer comes. In portrait the data panel also hides until that page is
            // destroyed; in landscape StepBackWhile does nothing.
            var detail = UIGame12DataHistroyItem.OpenHistroyItem(entry.periode, entry.type, sounds);
            Ancestor<UIGame7DataBase>()?.StepBackWhile(detail);
            table.Send(SUBS_QUERY_ROW_HISTORY_DETAIL, new CS_SUBS_QUERY_HISTORY_DETAIL { historyUniqueId = entry.historyUniqueId });
        }
    }

    public override void OnOpened() => list.ScrollTo(0);

    protected override void Arrange(bool portrait) => list.RowLength = portrait ? Space.Control : 38;

    static Row Cells(Label[] labels)
    {
        // The first three columns, game, period and type, are aligned left; the two money columns
        // are aligned right.
        foreach (var (column, label) in labels.Index())
            label.Growing(Shares[column]).Align = column < 3 ? TextAlign.Left : TextAlign.Right;
        return new Row(Space.Small).With(labels).Padded(new Insets(12, 0));
    }

    /// <summary>
    /// Handles both kinds of answer and ignores others. A detail answer that finds no detail page
    /// open is dropped.
    /// </summary>
    void Hear(object answer)
    {
        if (answer is SC_SUBS_QUERY_HISTORY_Detail detail)
            UGUITools.Find<UIGame12DataHistroyItem>()?.SetData(detail);
        if (answer is not SC_SUBS_QUERY_ROW_HISTORY history)
            return;

        // An entry that the answer leaves empty, with neither a period nor an id, is skipped; the others still show, period 0 too.
        entries = [.. history.his.Where(entry => entry is not { periode: 0, historyUniqueId: 0 })];
        (list.Count, empty.Visible) = (entries.Length, entries.Length == 0);
        // New entries shift what each row stands for, so the list goes back to the newest.
        list.ScrollTo(0);
    }

    sealed class HistoryRow : ListRow
    {
        static readonly TextStyle Cell = Theme.Figure with { Size = 16 };

        readonly Label game = new(Cell) { Name = "Game" };
        readonly Label period = new(Cell) { Name = "Period" };
        readonly UnderlinedLabel type = new(Cell) { Name = "Type" };
        readonly Label amount = new(Cell) { Name = "Amount" };
        readonly Label balance = new(Cell with { Color = Palette.Quiet }) { Name = "Balance" };
        /// <summary>
        /// An empty entry until the first Show, so that the click handler has a value to pass.
        /// </summary>
        GameHistory entry = new();

        public HistoryRow(Action<GameHistory> onClick)
        {
            // The lambda reads the field at the time of the click, so a reused row opens the entry
            // it shows now.
            Clicked += () => onClick(entry);
            Face.Padded(0).Add(Cells([game, period, type, amount, balance]).Fill());
        }

        public void Show(GameHistory shown, int index)
        {
            (entry, Name) = (shown, $"Row{index}");
            (game.Text, period.Text, type.Text) = (TableTitle(entry.gameId, entry.roomType), Digits(entry.periode), entry.type);
            amount.Text = MoneyConvert.GetThousandsSeparator(entry.amount);
            balance.Text = MoneyConvert.GetThousandsSeparator(entry.finalJetton);
            // Set on both branches, since a reused row may still have the colour of its last
            // entry.
            type.Color = entry.type == RecordType.HISTORY_SPECIAL_TYEP_WIN ? Palette.Good : Palette.Accent;
        }
    }
}
