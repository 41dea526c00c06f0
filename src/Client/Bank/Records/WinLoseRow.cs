/*
 * Shows one round with a single set of cells that moves between a landscape line and a portrait
 * card. Columns defines each cell's caption, text, share of the width and colour. Show fills in
 * what depends on the entry, and Arrange sets what depends on the orientation, so either can run
 * without the other. When a round has a record page of its own, LinkOf finds it and the details
 * button opens it.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bank;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Bank.Records;

/// <summary>One round: a line of ten columns in landscape, a card of several lines in portrait.</summary>
sealed class WinLoseRow : Box
{
    const float ColumnGap = 12;

    /// <summary>
    /// The first and last places matter: Arrange treats the time and the details specially by
    /// position. CardLines, in contrast, finds columns by name, so a renamed column must be renamed
    /// there too.
    /// </summary>
    static readonly TableColumn<transWinLoseInfo>[] Columns =
    [
        new("time", KEY_TRANSACTION_INPAGE_TITLE_TIME, entry => entry.time, 96) { Color = _ => Palette.Quiet },
        new("periode", KEY_TRANSACTION_INPAGE_TITLE_RIGHT_PERIODE, entry => entry.periode, 72),
        new("table", KEY_TRANSACTION_INPAGE_TITLE_RIGHT_TABLE, entry => entry.table, 52),
        new("sit", KEY_TRANSACTION_INPAGE_TITLE_RIGHT_SIT, entry => entry.chair, 38),
        new("category", KEY_TRANSACTION_INPAGE_TITLE_STATUS, entry => entry.category, 58),
        new("before", enLanguage_Bank.KEY_BEFORE, entry => entry.before, 84) { Align = TextAlign.Right },
        new("change", KEY_TRANSACTION_WIN_LOSE, entry => entry.change, 96)
        {
            Align = TextAlign.Right,
            Color = entry => RecordLooks.ColorOfChange(entry.change),
        },
        new("after", enLanguage_Bank.KEY_AFTER, entry => entry.after, 84) { Align = TextAlign.Right },
        new("ref", enLanguage_Bank.KEY_REFERENCE, entry => entry.refStr, 78) { Align = TextAlign.Right, Color = _ => Palette.Quiet },
        new("card", enLanguage_Bank.KEY_DETAILS, Detail, 248) { Color = entry => LinkOf(entry) is null ? Palette.Text : Palette.Accent },
    ];

    /// <summary>The columns on each line of the card.</summary>
    static readonly string[][] CardLines =
        [["time", "category", "ref"], ["periode", "table", "sit"], ["before", "change", "after"], ["card"]];

    /// <summary>
    /// Each column is kept with its captioned cell and the label inside, so Show can set the label
    /// and Arrange can move the cell without searching.
    /// </summary>
    readonly (TableColumn<transWinLoseInfo> Column, Captioned Cell, Label Value)[] cells = [.. Columns.Select(Cell)];
    readonly Row line = new Row(ColumnGap).Fill(new Insets(ColumnGap, 0));
    readonly Column card = new Column { Align = Align.Stretch, Justify = Align.Stretch }.Fill(new Insets(Space.Medium, 12));
    readonly ThemedButton details;
    RoundLink? link;

    public WinLoseRow()
        : base(Theme.Row)
    {
        details = new ThemedButton(ButtonKind.Bare, HandleWinloseItemClick).Named("Details").Fill();
        // The card starts with one empty row for each entry of CardLines; Arrange puts the cells
        // in.
        Add(details, line, card.With(CardLines.Select(_ => new Row(ColumnGap))));
    }

    /// <summary>
    /// The added Space.Small + 1 matches the inset of the list in WinLoseWindow, Fill(1) and
    /// Padded(Space.Small). With the same gap and shares as the line, each heading stands over its
    /// column.
    /// </summary>
    public static Row Headings() => new Row(ColumnGap).Padded(new Insets(ColumnGap + Space.Small + 1, 0)).With(Columns.Select(column =>
        new Label(Theme.Caption with { Color = Palette.Accent }, column.Heading) { Align = column.Align }.Growing(column.Share)));

    public void Show(transWinLoseInfo entry)
    {
        // Set anew for each entry, null included, so a row used again cannot open the round it
        // showed before.
        link = LinkOf(entry);
        details.Visible = link is not null;
        foreach (var (column, _, value) in cells)
            (value.Text, value.Color) = (column.Text(entry), column.Color(entry));
    }

    protected override void Arrange(bool portrait)
    {
        (line.Visible, card.Visible) = (!portrait, portrait);
        // All cells go back to the line in column order, even in portrait, where the loop below
        // then moves them into the card. This restores the order when the player turns from
        // portrait to landscape.
        foreach (var (column, cell, value) in cells)
        {
            var isDetail = column == Columns[^1];
            // In landscape the shared headings name the columns, so captions show only in the
            // card, and not on the details.
            cell.Children[0].Visible = portrait && !isDetail;
            value.Style = value.Style with { Size = portrait ? 16 : isDetail ? 13 : 14 };
            value.Align = portrait ? TextAlign.Left : column.Align;
            value.Fit = isDetail || (!portrait && column == Columns[0]) ? TextFit.Wrap : TextFit.Shrink;
            value.Height = portrait && !isDetail ? null : 42;
            line.Add(cell.Growing(portrait ? 1 : column.Share));
        }

        if (!portrait)
            return;
        // Pairs each list of names with the card row at the same place. Every name must exist in
        // Columns: Array.Find would otherwise return a default tuple, whose Cell is null.
        foreach (var (names, row) in CardLines.Zip(card.Children))
            row.Add(names.Select(name => Array.Find(cells, cell => cell.Column.Name == name).Cell));
    }

    static (TableColumn<transWinLoseInfo>, Captioned, Label) Cell(TableColumn<transWinLoseInfo> column)
    {
        // Only the details hold markup, which Detail escapes and colours itself; the other columns
        // show the server's text as it is.
        var value = new Label(Theme.Figure) { Name = column.Name, Markup = column == Columns[^1] };
        return (column, new Captioned(column.Heading, value) { Gap = 0 }, value);
    }

    /// <summary>
    /// A round that brings its cards shows them in the row; only one with an empty card text is
    /// looked up, and that may still give no link.
    /// </summary>
    static RoundLink? LinkOf(transWinLoseInfo entry) =>
        entry.card.Length == 0 ? RoundLink.Of(entry.refStr, entry.table, entry.periode) : null;

    static string Detail(transWinLoseInfo entry)
    {
        if (LinkOf(entry) is not null)
            return LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_CLICK_FOR_DETAILS);

        // The wide gap after the board is the best place to break the line.
        var text = CardTexts.Describe(entry.refStr, entry.card, entry.chair).Replace("]   ", "]\n").Replace("\t", "   ").TrimEnd();
        // Escaping comes first, as it would otherwise also escape the colour marks that are put
        // around the red suits.
        return ColorMarkup.Escape(text).Replace("♥", ColorMarkup.Colored("♥", Palette.Bad))
            .Replace("♦", ColorMarkup.Colored("♦", Palette.Bad));
    }

    void HandleWinloseItemClick()
    {
        // Nothing opens unless the round has a link, the game passes the check and a module for it
        // is found.
        if (link is not null && GameManager.CheckForGameHave(link.GameId))
            GameModules.Find(link.GameId)?.OpenRecordPage(link.RoomId, link.Round);
    }
}
