/*
 * Puts an optional icon and a caption on the button's face, both in the ink of the current kind.
 */
namespace Lantern.Client.Ui;

/// <summary>A button with a word on it, and perhaps an icon before the word.</summary>
public class TextButton : ThemedButton
{
    readonly Icon? icon;

    public TextButton(ButtonKind kind, Phrase text, Action? onClick = null, string? icon = null)
        : base(kind, onClick)
    {
        this.icon = icon is null ? null : new Icon(icon);
        Caption.Text = text;
        Height = Space.Control;
        var content = new Row(Space.Small);
        if (this.icon is not null)
            content.Add(this.icon);
        Face.Padded(new Insets(Space.Medium, 0)).Add(content.With(Caption.Growing()));
        // The base constructor already ran ShowKind by setting Kind, but the icon was still null
        // then, so this second call tints it.
        ShowKind();
    }

    public Label Caption { get; } = new(Theme.ButtonText);

    public Phrase Text { get => Caption.Text; set => Caption.Text = value; }

    protected sealed override void ShowKind()
    {
        Caption.Color = Kind.Ink;
        icon?.Tint = Kind.Ink;
    }
}
