namespace Lantern.Games.Common.Chips;

/// <summary>A few piles of chips, seen from the side, that suggest an amount. They grow upwards out of the node.</summary>
/// <param name="chipWidth">How wide one chip is.</param>
/// <param name="mostPiles">How many colours are shown at most.</param>
public sealed class ChipStack(float chipWidth = 30, int mostPiles = 3) : Node
{
    const int TallestPile = 5;
    const float PileSpacing = 0.82f;

    (Picture? Chip, int Count)[] piles = [];

    public long Amount
    {
        get;
        set
        {
            if (!SetLayout(ref field, value))
                return;

            piles = [.. ChipColors.Of(value).Take(mostPiles)
                .Select(pile => (Stage.FindPicture($"common/chip_side_{pile.Color}"), (int)Math.Min(pile.Count + 1, TallestPile)))];
        }
    }

    // The piles rise above the node, and every other one stands a little lower.
    protected override SKRect? PaintArea => SKRect.Inflate(Bounds, 0, ChipHeight);

    float ChipHeight => chipWidth * 0.75f;

    protected override Vector2 Measure(Vector2 available) => new(chipWidth * (1 + (PileSpacing * (piles.Length - 1))), ChipHeight);

    protected override void Draw(Painter painter)
    {
        var thickness = chipWidth / 8;
        for (var i = 0; i < piles.Length; i++)
        {
            for (var level = 0; piles[i].Chip is { } chip && level < piles[i].Count; level++)
                painter.DrawPicture(chip, SKRect.Create(i * chipWidth * PileSpacing, ((i % 2) - level) * thickness, chipWidth, ChipHeight));
        }
    }
}
