/*
 * Draws a fixed load of images and texts, whose times and memory the scenes are measured against.
 * The pictures are painted and the texts shaped once, at construction, so that a frame costs
 * drawing alone. Each frame, BenchRun calls Step to move the clock and then Draw, which places
 * everything from that clock and the sprite's or text's index. A change to the counts, sizes or
 * positions shifts the yardstick, and with it every ratio in BudgetTable.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lantern.Workbench.Bench;

/// <summary>The bench's yardstick: one background, 150 sprites and 30 texts, drawn straight on Skia with none of the engine.</summary>
sealed class Floor : IDisposable
{
    const int Sprites = 150;
    const int Texts = 30;
    const int SpriteSide = 64;
    /// <summary>
    /// A cell is twice the sprite's side, so each sprite is drawn from 128 pixels down to 64 units.
    /// </summary>
    const int Cell = SpriteSide * 2;
    const int AtlasColumns = 4;

    /// <summary>
    /// Positions are in these units; Draw stretches them to the window, by about 1.127 across and
    /// 1.125 down at 1280 by 720.
    /// </summary>
    static readonly SKRect Canvas = SKRect.Create(1136, 640);
    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    readonly SKImage background = PaintBackground();
    readonly SKImage atlas = PaintAtlas();
    readonly SKTextBlob[] texts = ShapeTexts();
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    float time;

    /// <summary>
    /// A fixed step, not the real time passed, so that each run draws the same sequence of frames.
    /// </summary>
    public void Step() => time += 1 / 60f;

    public void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        canvas.Save();
        canvas.Scale(pixels.Width / Canvas.Width, pixels.Height / Canvas.Height);
        canvas.DrawImage(background, Canvas, Linear);
        for (var i = 0; i < Sprites; i++)
        {
            // Fifteen sprites a row, each circling its place by 12 units. Sprite 17 is in column 2
            // of row 1, so it circles (164, 73).
            var x = 16 + (i % 15 * 74) + (12 * MathF.Sin(time + i));
            var y = 12 + (i / 15 * 61) + (12 * MathF.Cos(time + i));
            canvas.DrawImage(atlas, CellOf(i), SKRect.Create(x, y, SpriteSide, SpriteSide), Linear);
        }

        for (var i = 0; i < Texts; i++)
        {
            // Five texts a row: text 7 starts at x 468, with its baseline at y 168.
            canvas.DrawText(texts[i], 24 + (i % 5 * 222), 64 + (i / 5 * 104), ink);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        background.Dispose();
        atlas.Dispose();
        ink.Dispose();
        Array.ForEach(texts, text => text.Dispose());
    }

    /// <summary>
    /// The sixteen cells are used over and over: sprite 17 takes column 1 of row 0, as sprite 1
    /// does.
    /// </summary>
    static SKRect CellOf(int sprite) =>
        SKRect.Create(sprite % AtlasColumns * Cell, sprite / AtlasColumns % AtlasColumns * Cell, Cell, Cell);

    static SKImage PaintBackground()
    {
        // Twice the canvas each way, so the background too is scaled at drawing.
        using var surface = SKSurface.Create(new SKImageInfo(2272, 1280, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var night = SKShader.CreateRadialGradient(
            new SKPoint(1136, 300), 1400, [new SKColor(0xff3a1f52), new SKColor(0xff0c0918)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = night };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    static SKImage PaintAtlas()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Cell * AtlasColumns, Cell * AtlasColumns));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < AtlasColumns * AtlasColumns; i++)
        {
            // The last hue is 15 * 22 = 330, so the colours do not come round to the first again.
            paint.Color = SKColor.FromHsl(i * 22, 60, 40);
            // Two pixels are left clear at each edge, so that linear filtering does not blend in
            // the neighbouring cell.
            surface.Canvas.DrawOval(SKRect.Inflate(CellOf(i), -2, -2), paint);
        }

        return surface.Snapshot();
    }

    static SKTextBlob[] ShapeTexts()
    {
        var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "floor.ttf"));
        using var font = new SKFont(typeface, 20) { Subpixel = true };
        using var shaper = new SKShaper(typeface);
        // Each text is shaped into a blob of its own, though the words are the same.
        return [.. Enumerable.Range(0, Texts).Select(_ => Shape("ยินดีต้อนรับสู่โต๊ะที่หนึ่ง"))];

        SKTextBlob Shape(string text)
        {
            var shaped = shaper.Shape(text, font);
            using var builder = new SKTextBlobBuilder();
            // After shaping, the code points are glyph numbers of this typeface, which is why they
            // can go to the builder as glyphs.
            builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), font, shaped.Points);
            return builder.Build()!;
        }
    }
}
