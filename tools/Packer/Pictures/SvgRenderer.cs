/*
 * Draws an SVG source at its stated pixel size and returns the result as an image. Render sets up
 * and scales the canvas, while Parse loads the drawing and turns a failure there into a
 * SourceException.
 */
using SkiaSharp;
using Svg.Skia;

namespace Lantern.Packer.Pictures;

/// <summary>Turns a picture's SVG into pixels, on any thread.</summary>
sealed class SvgRenderer(string fontFolder)
{
    /// <summary>
    /// Made at the first Render and then shared by later calls, whichever thread they come from.
    /// </summary>
    readonly Lazy<ProjectFonts> fonts = new(() => new ProjectFonts(fontFolder));

    public SKImage Render(PictureSource source)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [fonts.Value];
        using var surface = SKSurface.Create(new SKImageInfo(source.Pixels.Width, source.Pixels.Height));
        // Maps picture units to pixels: a width of 100 units on 200 pixels is drawn at twice the
        // size.
        surface.Canvas.Scale(source.Pixels.Width / source.Size.X, source.Pixels.Height / source.Size.Y);
        surface.Canvas.DrawPicture(Parse(svg, source));
        return surface.Snapshot();
    }

    static SKPicture Parse(SKSvg svg, PictureSource source)
    {
        try
        {
            return svg.FromSvg(source.Svg) ?? throw new InvalidDataException("it is not an SVG picture");
        }
        catch (Exception error)
        {
            throw new SourceException(source.File, 1, $"{source.Name} cannot be drawn: {error.Message}");
        }
    }
}
