using Lantern.Engine.Space;
using CardModel = Lantern.Engine.Space.Model;

namespace Lantern.Games.Cards.Texas.Pages;

/// <summary>Two large cards, face down, whose near edges roll up until they lie over on their backs.</summary>
sealed class PeeledCards : SpaceView
{
    const string Lift = "lift";
    const float ViewHeight = 520;
    const float RollRadius = 20;

    static readonly Vector2 CardSize = new(180, 250);

    // Fine enough to roll; it never changes, so that every card and every opening of the page shares it.
    static readonly Mesh Paper = Mesh.Sheet(CardSize, 1, 50);

    readonly List<CardModel> cards = [];

    public PeeledCards(IReadOnlyList<int> codes)
        : base(Camera.Facing(ViewHeight, fieldOfView: 20))
    {
        this.Sized(520, ViewHeight);
        for (var i = 0; i < codes.Count; i++)
        {
            var face = new Material(UIGame4Config.GetPokerBigTexture(codes[i]) ?? UIGame4Config.BigBack);
            var paper = new Material(UIGame4Config.BigBack) { Back = face };
            paper.Bend = point => new Fold(Vector2.UnitY, paper[Lift], RollRadius, 176).Apply(point);

            // Upside down, so that the edge that lifts first is the one with the index.
            cards.Add(World.Add(new CardModel(Paper, paper) { Rotation = new Vector3(0, 0, 180) }));
        }

        Peel(0);
    }

    protected override SKRect? PaintArea => Bounds;

    /// <summary>Shows the peel from 0, flat, to 1, turned over.</summary>
    public void Peel(float progress)
    {
        var lifted = progress * (CardSize.Y + (RollRadius * MathF.PI / 2));
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Material[Lift] = (CardSize.Y / 2) - lifted;
            cards[i].Position = new Vector3((i - 0.5f) * (CardSize.X + 12), -progress * progress * CardSize.Y, 0);
        }
    }
}
