/*
 * Shows a RecordEntry as a title, an optional footer with note and change, and an optional
 * picture. The record page's list fills the row through Show, and a click reports the index that
 * was shown last.
 */
namespace Lantern.Client.Lobby.Records;

/// <summary>One round in the list of a record page.</summary>
sealed class RecordRow : ListRow
{
    readonly Label title = new(Theme.Figure with { Size = 16 }) { Align = TextAlign.Left };
    readonly Label note = new(Theme.Caption) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Label change = new(Theme.Amount with { Size = 15 });
    readonly Row footer = new(Space.Small);
    readonly Node picture = new();
    /// <summary>
    /// Read at the click and not when the handler is made, as a row can be filled again for another
    /// round.
    /// </summary>
    int index;

    public RecordRow(Action<int> onChosen)
    {
        Clicked += () => onChosen(index);
        footer.Add(note.Growing(), change);
        Face.Add(new Row(Space.Small) { new Column { Align = Align.Stretch }.Growing().With(title, footer), picture }.FillWidth());
    }

    public void Show(int rowIndex, RecordEntry entry, bool isChosen)
    {
        (index, Name, IsChosen) = (rowIndex, $"Round{rowIndex}", isChosen);
        // The last round's picture must go first, or the new one would be added beside it.
        picture.DestroyChildren();
        picture.Visible = entry.Picture is not null;
        if (entry.Picture is { } draw)
            picture.Add(draw());
        title.Text = entry.Title;
        note.Text = entry.Note ?? "";
        footer.Visible = entry.Note is not null || entry.Change is not null;
        change.Text = entry.Change is { } amount ? (amount > 0 ? "+" : "") + MoneyConvert.GetThousandsSeparator(amount) : "";
        // Without a change both comparisons are false, so the colour is the quiet one and the text
        // empty. Zero is quiet too, and only gains get a plus sign.
        change.Color = entry.Change > 0 ? Palette.Good : entry.Change < 0 ? Palette.Bad : Palette.Quiet;
    }
}
