namespace Lantern.Client.Ui;

/// <summary>An entry of a list that can be clicked and chosen. Its content goes on its face.</summary>
public class ListRow : ThemedButton
{
    static readonly ButtonKind Resting = new(Theme.Row, Palette.Text);
    static readonly ButtonKind Chosen = new(Theme.Row with { Fill = Palette.Plum, Edge = Palette.Gold, EdgeWidth = 2 }, Palette.Text);

    public ListRow(Action? onClick = null)
        : base(Resting, onClick)
    {
        PressedScale = 0.985f;
        Face.Padding = new Insets(Space.Medium, Space.Small);
    }

    public bool IsChosen { get => Kind == Chosen; set => Kind = value ? Chosen : Resting; }
}
