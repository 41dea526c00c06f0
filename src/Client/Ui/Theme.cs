namespace Lantern.Client.Ui;

/// <summary>The text styles and the skins that pages are made of.</summary>
public static class Theme
{
    public static readonly TextStyle Body = new() { Size = 18, Color = Palette.Text };
    public static readonly TextStyle Strong = Body with { Font = Font.SansMedium };
    public static readonly TextStyle Quiet = Body with { Size = 16, Color = Palette.Quiet };
    public static readonly TextStyle Caption = Quiet with { Font = Font.SansMedium, Size = 14 };
    public static readonly TextStyle Heading = Body with { Font = Font.SansBold, Size = 22 };
    public static readonly TextStyle ButtonText = Heading with { Size = 19 };

    /// <summary>The small, spaced-out line over a figure.</summary>
    public static readonly TextStyle Overline = Heading with { Size = 13, Color = Palette.Accent, LetterSpacing = 1.5f };

    public static readonly TextStyle Amount = Heading with { Size = 18, Color = Palette.Accent, Tabular = true };
    public static readonly TextStyle LargeAmount = Amount with { Size = 30 };
    public static readonly TextStyle Figure = Strong with { Tabular = true };

    public static readonly TextStyle Title = new()
    {
        Font = Font.Display,
        Size = 30,
        Color = Palette.Gold.Top,
        GradientTo = Palette.Gold.Middle,
        Shadow = Palette.Shade.Faded(0.6f),
    };

    /// <summary>A word that is shouted over a table.</summary>
    public static readonly TextStyle Banner = Title with { Size = 52, Outline = Palette.Ink, OutlineWidth = 3 };

    /// <summary>The frame of a dialogue.</summary>
    public static readonly Skin Dialog = new(Palette.Panel, 22)
    {
        Edge = Palette.Gold.Faded(0.85f),
        EdgeWidth = 2,
        Shadow = Palette.Shade.Faded(0.7f),
        ShadowSpread = 24,
        ShadowDrop = 10,
    };

    /// <summary>A raised area of a page.</summary>
    public static readonly Skin Panel = new(Palette.Panel, 16) { Edge = Palette.Gold.Faded(0.35f), Shadow = Palette.Shade.Faded(0.5f) };

    /// <summary>A small raised plate under a name or a figure.</summary>
    public static readonly Skin Plate = Panel with { Radius = 12, Edge = Palette.Gold.Faded(0.5f), ShadowSpread = 6 };

    /// <summary>A plate that stands out from its like: the player's own, or the chosen one.</summary>
    public static readonly Skin LitPlate = Plate with { Edge = Palette.Gold, EdgeWidth = 2 };

    /// <summary>A sunken area: the ground of a list, a field or a bar.</summary>
    public static readonly Skin Well = new(Palette.Shade.Faded(0.45f), 12) { Edge = Palette.Quiet.Faded(0.2f) };

    /// <summary>A dark lozenge that makes a line of text readable over anything.</summary>
    public static readonly Skin Pill = new(Palette.Shade.Faded(0.6f), Skin.Round) { Edge = Palette.Accent.Faded(0.3f) };

    /// <summary>A bar along an edge of the window.</summary>
    public static readonly Skin Bar = new(Palette.Panel) { Edge = Palette.Accent.Faded(0.4f) };

    public static readonly Skin Row = new(Palette.Plum.Faded(0.35f), 12) { Edge = Palette.Quiet.Faded(0.14f) };

    /// <summary>What a dialogue lays over the page behind it.</summary>
    public static readonly Skin Scrim = new(Palette.Shade.Faded(0.72f));

    /// <summary>A glossy lozenge or button face in one of the palette's gradients.</summary>
    public static Skin Lacquer(Gradient fill, float radius = 12) => new(fill, radius)
    {
        Edge = new Gradient(fill.Top.Mix(SKColors.White, 0.35f), fill.Bottom.Mix(SKColors.White, 0.12f)),
        Gloss = 0.13f,
        Shadow = Palette.Shade.Faded(0.45f),
        ShadowSpread = 6,
    };
}
