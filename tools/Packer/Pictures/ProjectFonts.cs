using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Lantern.Packer.Pictures;

/// <summary>Answers every request for a font from the repository's own, so that a bake is the same on every machine.</summary>
sealed class ProjectFonts(string folder) : ITypefaceProvider
{
    const string DefaultFamily = "Inter";

    readonly List<SKTypeface> faces = Directory.GetFiles(folder, "*.?tf", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(file => SKTypeface.FromFile(file))
        .ToList();

    public SKTypeface? FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        // Between two weights that are equally near, the heavier is taken.
        var weight = (int)fontWeight + 1;
        return (fontFamily ?? "").Split(',').Select(family => family.Trim(' ', '\'', '"')).Append(DefaultFamily)
            .Select(family => faces.Where(face => face.FamilyName == family).MinBy(face => Math.Abs(face.FontWeight - weight)))
            .FirstOrDefault(face => face is not null);
    }
}
