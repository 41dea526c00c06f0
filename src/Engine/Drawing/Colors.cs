/*
 * Blends and fades colours, blending by way of vectors whose parts run from 0 to 1.
 */
namespace Lantern.Engine.Drawing;

/// <summary>Colour arithmetic.</summary>
public static class Colors
{
    public static Vector4 ToVector(this SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    public static SKColor ToColor(this Vector4 vector)
    {
        // Adding a half makes the cast to byte round to the nearest: 0.5 becomes 127.5, then 128.
        var bytes = (Vector4.Clamp(vector, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>
    /// An amount outside 0 to 1 overshoots, and ToColor clamps the result.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) =>
        Vector4.Lerp(from.ToVector(), to.ToVector(), amount).ToColor();

    /// <summary>The colour with its alpha multiplied.</summary>
    public static SKColor Faded(this SKColor color, float alpha) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(alpha, 0, 1)));
}
