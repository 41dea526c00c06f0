using Lantern.Rules.Qr;

namespace Lantern.Client.Bank.Qr;

/// <summary>A QR code on an opaque white card. A module is a whole number of screen pixels, so that a camera sees sharp squares.</summary>
public sealed class QrCard : Node
{
    const int TextureScale = 6;
    const int QuietModules = 4;

    static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    readonly SKImage texture;
    readonly int modules;

    public QrCard(Symbol code)
    {
        (texture, modules) = (ToTexture(code, TextureScale), code.Size);
        WhenDestroyed(texture.Dispose);
    }

    /// <summary>The code in black on a transparent ground, without a margin.</summary>
    /// <param name="code">What to paint.</param>
    /// <param name="scale">Pixels to a module, 1 to 8.</param>
    public static SKImage ToTexture(Symbol code, int scale)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(scale, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(scale, 8);
        using var surface = SKSurface.Create(new SKImageInfo(code.Size * scale, code.Size * scale));
        using var ink = new SKPaint { Color = SKColors.Black };
        surface.Canvas.Clear(SKColors.Transparent);
        for (var y = 0; y < code.Size; y++)
        {
            for (var x = 0; x < code.Size; x++)
            {
                if (code[x, y])
                    surface.Canvas.DrawRect(x * scale, y * scale, scale, scale, ink);
            }
        }

        return surface.Snapshot();
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var room = canvas.TotalMatrix.MapRect(Bounds);
        var across = modules + (2 * QuietModules);
        var module = Math.Max(1, MathF.Floor(Math.Min(room.Width, room.Height) / across));
        var side = across * module;
        var card = SKRect.Create(MathF.Round(room.MidX - (side / 2)), MathF.Round(room.MidY - (side / 2)), side, side);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRoundRect(card, 2 * module, 2 * module, painter.Fill(SKColors.White));
        canvas.DrawImage(
            texture, SKRect.Inflate(card, -QuietModules * module, -QuietModules * module), Sharp, painter.Texture(SKColors.White));
        canvas.Restore();
    }
}
