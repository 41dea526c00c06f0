namespace Lantern.Client.Ui;

/// <summary>A thin gold line across its parent.</summary>
public sealed class Divider : Box
{
    static readonly Skin Line = new(Palette.Accent.Faded(0.25f));

    public Divider()
        : base(Line) => this.Tall(1).FillWidth();
}
