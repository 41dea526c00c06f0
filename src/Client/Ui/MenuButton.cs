namespace Lantern.Client.Ui;

/// <summary>An icon over a caption, for a bar of entries.</summary>
public sealed class MenuButton : ThemedButton
{
    public MenuButton(string icon, Phrase caption, Action? onClick = null)
        : base(ButtonKind.Bare, onClick) =>
        this.Sized(96, 64).Face.Padded(Space.Tight).Add(new Column(Space.Tight) { new Icon(icon, 30), new Label(Theme.Caption, caption) });
}
