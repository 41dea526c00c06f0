namespace Lantern.Engine.Drawing;

/// <summary>A part of an atlas, in pixels, with its natural size and its nine-slice border, both in canvas units.</summary>
public sealed record Picture(SKImage Atlas, SKRect Source, Vector2 Size, Insets Border = default)
{
    /// <summary>A whole image, one pixel to a unit.</summary>
    public static Picture Of(SKImage image) => new(image, SKRect.Create(image.Width, image.Height), new(image.Width, image.Height));
}
