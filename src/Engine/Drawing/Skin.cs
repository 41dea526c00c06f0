namespace Lantern.Engine.Drawing;

/// <summary>The look of a rounded box, lit from above: a gradient, an edge, a gloss and a soft shadow or glow.</summary>
public sealed record Skin(Gradient Fill, float Radius = 0)
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    public Gradient Edge { get; init; }

    public float EdgeWidth { get; init; } = 1;

    /// <summary>The strength of the sheen on the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public SKColor Shadow { get; init; }

    public float ShadowSpread { get; init; } = 8;

    /// <summary>How far down the shadow falls; 0 makes it a glow.</summary>
    public float ShadowDrop { get; init; } = 3;

    /// <summary>Whether the skin paints nothing at all, as a button's bare frame does.</summary>
    public bool IsBlank => Fill.IsClear && Edge.IsClear && Gloss <= 0 && Shadow.Alpha == 0;

    /// <summary>All that a box of these bounds paints, its shadow included.</summary>
    public SKRect AreaAround(SKRect bounds) => Shadow.Alpha > 0 ? SKRect.Inflate(bounds, ShadowSpread, ShadowSpread + Math.Abs(ShadowDrop)) : bounds;

    /// <summary>Draws the box from the local origin.</summary>
    public void Draw(Painter painter, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0 || IsBlank)
            return;

        if (Radius == 0 && Edge.IsClear && Shadow.Alpha == 0)
            DrawShapes(painter, size);
        else
            painter.DrawSkin(this, size);
    }

    internal void DrawShapes(Painter painter, Vector2 size)
    {
        var area = SKRect.Create(size.X, size.Y);
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        if (Shadow.Alpha > 0)
            painter.DrawHalo(SKRect.Create(0, ShadowDrop, size.X, size.Y), radius, ShadowSpread, Shadow);

        if (!Fill.IsClear)
        {
            var paint = Fill.IsFlat ? painter.Fill(Fill.Top) : painter.Fill(painter.Gradient(Fill, size.Y));
            paint.IsAntialias = radius > 0;
            painter.Canvas.DrawRoundRect(area, radius, radius, paint);
        }

        if (Gloss > 0)
        {
            var sheen = new SKRect(3, 3, size.X - 3, size.Y / 2);
            var sheenRadius = Math.Clamp(radius - 3, 0, Math.Max(0, sheen.Height / 2));
            sheen.Inflate(-Math.Max(0, radius - 3 - sheenRadius) / 2, 0);
            painter.Canvas.DrawRoundRect(sheen, sheenRadius, sheenRadius, painter.Fill(SKColors.White.Faded(Gloss)));
        }

        if (!Edge.IsClear)
        {
            var inset = EdgeWidth / 2;
            var paint = Edge.IsFlat ? painter.Stroke(Edge.Top, EdgeWidth) : painter.Stroke(painter.Gradient(Edge, size.Y), EdgeWidth);
            painter.Canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }
}
