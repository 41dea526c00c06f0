namespace Lantern.Engine.Drawing;

/// <summary>A round, soft spot. Sliced around a box it gives a shadow of any size without running a blur.</summary>
static class Halo
{
    const int Side = 66;
    const float Radius = 32;

    public static readonly Picture Picture = Picture.Of(Render()) with { Border = Radius };

    static SKImage Render()
    {
        var pixels = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var fromMiddle = Vector2.Abs(new Vector2(i % Side, i / Side) - new Vector2((Side - 1) / 2f)) - Vector2.One;
            var depth = Math.Max(0, 1 - (Vector2.Max(fromMiddle, Vector2.Zero).Length() / (Radius - 1)));
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * depth * depth * (3 - (2 * depth))));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }
}
