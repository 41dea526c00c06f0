using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Line;

/// <summary>The outline of a place where the dragged tile would fit. The one that a drop would go to glows.</summary>
public sealed class TrialPlace : Box
{
    static readonly Skin Outline = new(Palette.Paper.Faded(0.12f), 8) { Edge = Palette.Paper.Faded(0.75f), EdgeWidth = 3 };
    static readonly Skin Glow = new(Palette.Gold.Faded(0.35f), 8)
    {
        Edge = Palette.Gold,
        EdgeWidth = 5,
        Shadow = Palette.Accent,
        ShadowSpread = 16,
    };

    public TrialPlace()
        : base(Outline)
    {
        IgnoresPointer = true;
        this.Named("Trial").Sized(TilePlace.Width, 2 * TilePlace.Width);
    }

    public bool IsLit { get => Skin == Glow; set => Skin = value ? Glow : Outline; }

    /// <summary>Shows the tile that has been dropped here, for as long as the place stands.</summary>
    public void Hold(Node tile)
    {
        Alpha = 0;
        WhenDestroyed(tile.Destroy);
    }
}
