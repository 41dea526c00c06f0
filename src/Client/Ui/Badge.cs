namespace Lantern.Client.Ui;

/// <summary>A word or a count on a small lozenge, red unless it is given another colour.</summary>
public sealed class Badge : Box
{
    static readonly TextStyle Style = Theme.Heading with { Size = 13 };

    readonly Label label = new(Style);

    public Badge(Phrase text = default, Gradient? fill = null)
        : base(null)
    {
        this.Tall(24).Padded(new Insets(10, 0)).Add(label);
        Show(text, fill ?? Palette.Ruby);
    }

    public void Show(Phrase text, Gradient fill)
    {
        label.Text = text;
        label.Color = fill == Palette.Gold ? Palette.Ink : Palette.Text;
        Skin = Theme.Lacquer(fill, Skin.Round) with { Gloss = 0, ShadowSpread = 3, ShadowDrop = 1 };
    }
}
