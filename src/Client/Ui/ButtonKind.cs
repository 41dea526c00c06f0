namespace Lantern.Client.Ui;

/// <summary>The look of a button: its face at rest and under the pointer, and the colour of what is written on it.</summary>
public sealed record ButtonKind(Skin Face, SKColor Ink)
{
    /// <summary>The main action. A page has one.</summary>
    public static readonly ButtonKind Gold = new(Theme.Lacquer(Palette.Gold) with { Gloss = 0 }, Palette.Ink);

    public static readonly ButtonKind Plain = new(Theme.Lacquer(Palette.Plum), Palette.Text);
    public static readonly ButtonKind Jade = new(Theme.Lacquer(Palette.Jade), Palette.Text);
    public static readonly ButtonKind Ruby = new(Theme.Lacquer(Palette.Ruby), Palette.Text);

    /// <summary>A dark face with a gold rim.</summary>
    public static readonly ButtonKind Outline = new(Theme.Plate, Palette.Accent);

    /// <summary>No face until the pointer is over it.</summary>
    public static readonly ButtonKind Bare = new(new Skin(default, 12), Palette.Accent);

    public Skin HoveredFace => Face with
    {
        Fill = Face.Fill.IsClear ? SKColors.White.Faded(0.08f) : Face.Fill.Mix(SKColors.White, 0.12f),
        Edge = Face.Edge.IsClear ? Face.Edge : Face.Edge.Mix(Palette.Gold.Top, 0.4f),
    };

    public ButtonKind Rounded() => this with { Face = Face with { Radius = Skin.Round } };
}
