namespace Lantern.Client.Ui;

/// <summary>A round button with an icon. It is named after the icon until it is given another name.</summary>
public class IconButton : ThemedButton
{
    public IconButton(string icon, Action? onClick = null, ButtonKind? kind = null, float size = Space.Target)
        : base(kind ?? ButtonKind.Outline, onClick)
    {
        Name = char.ToUpperInvariant(icon[0]) + icon[1..];
        Icon = new Icon(icon, size * 0.55f).Tinted(Kind.Ink);
        this.Sized(size).Face.Add(Icon);
    }

    public Icon Icon { get; }

    protected sealed override ButtonKind Shaped(ButtonKind kind) => kind.Rounded();

    protected sealed override void ShowKind() => Icon?.Tint = Kind.Ink;

    /// <summary>The button in a corner that closes its page.</summary>
    public static IconButton Close(Action onClick) => new("close", onClick) { Sound = SoundConfig.CLOSE };
}
