/*
 * Draws a groove and, inside its rim, a filling whose width follows Value.
 */
namespace Lantern.Client.Ui;

/// <summary>A groove that fills with gold from the left.</summary>
public sealed class ProgressBar : Node
{
    static readonly Skin Groove = Theme.Pill with { Edge = Palette.Accent.Faded(0.45f) };
    static readonly Skin Filling = new(Palette.Gold, Skin.Round);

    public ProgressBar() => Height = 16;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Set(ref field, Math.Clamp(value, 0, 1)); }

    protected override SKRect? PaintArea => Bounds;

    protected override void Draw(Painter painter)
    {
        const float Rim = 3;
        Groove.Draw(painter, Size);
        if (Value <= 0)
            return;

        var inner = Size - new Vector2(2 * Rim);
        painter.Canvas.Translate(Rim, Rim);
        // The width runs from the filling's own height, so a tiny value still shows a whole round
        // end. At 200 by 16 the inside is 194 by 10, and 0.5 gives 102.
        Filling.Draw(painter, inner with { X = float.Lerp(inner.Y, inner.X, Value) });
    }
}
