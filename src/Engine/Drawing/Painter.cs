namespace Lantern.Engine.Drawing;

/// <summary>What a node draws with. Its paints carry the inherited tint, alpha and greyed look, and are reused: keep none.</summary>
public sealed class Painter : IDisposable
{
    const int LargestBakedSkin = 2400;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKPaint texturePaint = new();
    readonly PaintCache cache = new();
    readonly SkinCache skins = new();
    readonly ReducedPages reducedPages = new();
    Vector4 tint;
    bool greyed;
    bool isUpright;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Pixels to one local unit of the node that is being drawn.</summary>
    public float PixelScale { get; private set; }

    /// <summary>A colour as this node shows it.</summary>
    public SKColor Shade(SKColor color)
    {
        var value = color.ToVector();
        if (greyed)
            value = new Vector4(new Vector3(Vector4.Dot(value, PaintCache.Luma)), value.W);
        return (value * tint).ToColor();
    }

    public SKPaint Fill(SKColor color) => Shape(Shade(color), null, null, 0);

    public SKPaint Fill(SKShader shader) => Shape(Shade(SKColors.White), shader, cache.Filter(tint, greyed), 0);

    public SKPaint Stroke(SKColor color, float width) => Shape(Shade(color), null, null, width);

    public SKPaint Stroke(SKShader shader, float width) => Shape(Shade(SKColors.White), shader, cache.Filter(tint, greyed), width);

    /// <summary>A shared shader that runs through the colours from y = 0 down to <paramref name="height"/>.</summary>
    public SKShader Gradient(Gradient colors, float height) => cache.Shader(colors, height);

    /// <summary>The paint for pictures, atlases and textured meshes.</summary>
    public SKPaint Texture(SKColor color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var shade = tint * color.ToVector();
        texturePaint.Color = SKColors.White.Faded(shade.W);
        texturePaint.ColorFilter = cache.Filter(shade, greyed);
        texturePaint.Shader = null;
        texturePaint.BlendMode = blend;
        texturePaint.IsAntialias = false;
        return texturePaint;
    }

    public void DrawPicture(Picture picture, SKRect area) => DrawPicture(picture, area, Texture(SKColors.White));

    public void DrawPicture(Picture picture, SKRect area, SKPaint paint)
    {
        if (picture.Border != default)
        {
            DrawSliced(picture, area, paint, true);
            return;
        }

        // Below half size, plain filtering skips pixels of the source and fine lines break up.
        var isReduced = Math.Max(area.Width / picture.Source.Width, area.Height / picture.Source.Height) * PixelScale < 0.4f;
        paint.IsAntialias = !isUpright;
        if (isReduced && reducedPages.Find(picture.Atlas, Canvas.Context as GRContext, Stage.Current.Frame) is { } half)
        {
            var (left, top, right, bottom) = (picture.Source.Left, picture.Source.Top, picture.Source.Right, picture.Source.Bottom);
            Canvas.DrawImage(half, new SKRect(left / 2, top / 2, right / 2, bottom / 2), area, Reduced, paint);
        }
        else
        {
            Canvas.DrawImage(picture.Atlas, picture.Source, area, isReduced ? Reduced : Smooth, paint);
        }
    }

    /// <summary>A soft edge around a rounded rectangle, for shadows and glows. The middle is left for the caller to cover.</summary>
    public void DrawHalo(SKRect area, float radius, float spread, SKColor color)
    {
        var corner = (2 * spread) + (radius / 2);
        DrawSliced(Halo.Picture, SKRect.Inflate(area, spread, spread), Texture(color), false, corner / Halo.Picture.Border.Left);
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        texturePaint.Dispose();
        cache.Dispose();
        skins.Dispose();
        reducedPages.Dispose();
    }

    internal void DrawSkin(Skin skin, Vector2 size)
    {
        // Half as fine again as the screen, so that a thin edge survives filtering; in steps, so that a tween finds its picture again.
        var density = MathF.Ceiling(Math.Max(PixelScale, Stage.Current.PixelScale) * 1.5f);
        if (size.Y * density > LargestBakedSkin)
            skin.DrawShapes(this, size);
        else
            DrawSliced(skins.Get(skin, size, density, Canvas.Context as GRContext, Stage.Current.Frame), SkinCache.AreaOf(skin, size), Texture(SKColors.White), true);
    }

    /// <summary>Lets go of what was made for pictures that have not been drawn for a while.</summary>
    internal void ForgetUnused(long step)
    {
        skins.ForgetUnused(step);
        reducedPages.ForgetUnused(step);
    }

    internal void Prepare(in Matrix3x2 matrix, Vector4 newTint, bool isGreyed)
    {
        (tint, greyed) = (newTint, isGreyed);
        isUpright = matrix.M12 == 0 && matrix.M21 == 0;
        PixelScale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    SKPaint Shape(SKColor color, SKShader? shader, SKColorFilter? filter, float strokeWidth)
    {
        shapePaint.Color = color;
        shapePaint.Shader = shader;
        shapePaint.ColorFilter = filter;
        shapePaint.IsAntialias = true;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.StrokeCap = SKStrokeCap.Round;
        shapePaint.StrokeJoin = SKStrokeJoin.Round;
        return shapePaint;
    }

    void DrawSliced(Picture picture, SKRect area, SKPaint paint, bool withMiddle, float borderScale = 1)
    {
        var (source, border) = (picture.Source, picture.Border);
        var density = source.Width / picture.Size.X;
        var scale = Math.Min(borderScale, Math.Min(Ratio(area.Width, border.Total.X), Ratio(area.Height, border.Total.Y)));
        Span<float> fromX = [source.Left, source.Left + (border.Left * density), source.Right - (border.Right * density), source.Right];
        Span<float> fromY = [source.Top, source.Top + (border.Top * density), source.Bottom - (border.Bottom * density), source.Bottom];
        Span<float> toX = [area.Left, area.Left + (border.Left * scale), area.Right - (border.Right * scale), area.Right];
        Span<float> toY = [area.Top, area.Top + (border.Top * scale), area.Bottom - (border.Bottom * scale), area.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var to = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            if (to.Width > 0 && to.Height > 0 && (withMiddle || cell != 4))
                Canvas.DrawImage(picture.Atlas, new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), to, Smooth, paint);
        }

        static float Ratio(float room, float needed) => needed > 0 ? room / needed : float.MaxValue;
    }
}
