namespace Lantern.Client.Lobby.Carousel;

/// <summary>A game's picture with its name on it.</summary>
public sealed class TileFace : Node
{
    public static readonly Vector2 FullSize = new(240, 330);

    static readonly TextStyle TitleStyle = Theme.Title with { Size = 26, Color = Palette.Text, GradientTo = Palette.Gold.Top };

    public TileFace(string picture, Phrase title)
    {
        Picture = new Image(picture).Fill();
        var name = new Label(TitleStyle, title) { Name = "Title", Fit = TextFit.Wrap };
        this.Sized(FullSize).Add(Picture, name.Sized(198, 72).At(Anchor.Bottom, 0, -16));
    }

    public Image Picture { get; }

    /// <summary>A name that the text table keeps in two halves.</summary>
    public static Phrase Title(Phrase first, Phrase second) => Phrase.Of(() => $"{first} {second}");
}
