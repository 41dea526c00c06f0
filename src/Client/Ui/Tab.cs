namespace Lantern.Client.Ui;

/// <summary>One choice of a row of <see cref="Tabs"/>: lacquer red while it is the chosen one.</summary>
public sealed class Tab : ThemedToggle
{
    static readonly Skin Chosen = Theme.Lacquer(Palette.Ruby, 10) with { Edge = Palette.Gold.Faded(0.8f), ShadowSpread = 4 };
    static readonly Skin Lit = new(SKColors.White.Faded(0.08f), 10);

    readonly Box face = new Box(null).Fill().Padded(new Insets(12, 0));
    readonly Label caption = new(Theme.ButtonText with { Size = 17 });

    /// <param name="text">The caption.</param>
    /// <param name="picture">A picture to show before the caption, by its full name.</param>
    public Tab(Phrase text, string? picture = null)
    {
        Text = text;
        var content = new Row(Space.Small);
        if (picture is not null)
            content.Add(new Image(picture).Tall(30));
        this.Tall(Space.Target).Add(face.With(content.With(caption.Growing())));
    }

    public Phrase Text { get => caption.Text; set => caption.Text = value; }

    /// <summary>Starts the content at the left, so that the pictures of tabs that stand one under the other line up.</summary>
    public void AlignLeft(bool isLeft) => face.Children[0].At(isLeft ? Anchor.Left : Anchor.Center, isLeft ? Space.Small : 0);

    protected override void ShowState()
    {
        base.ShowState();
        face.Skin = IsOn ? Chosen : IsLit ? Lit : null;
        caption.Color = IsOn || IsLit ? Palette.Text : Palette.Quiet;
    }
}
