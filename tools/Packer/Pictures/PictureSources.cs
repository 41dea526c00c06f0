using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lantern.Engine.Assets;
using Lantern.Engine.Nodes;
using SkiaSharp;

namespace Lantern.Packer.Pictures;

/// <summary>Reads a pack's SVG files, and spells out each family from its template and its CSV file.</summary>
static partial class PictureSources
{
    const float DefaultScale = 2;

    public static List<PictureSource> Load(Workspace workspace, string pack, ISet<string> filesRead)
    {
        var parts = new PartLibrary(filesRead);
        var pictures = new List<PictureSource>();
        foreach (var file in workspace.Sources(pack, "*.svg").Where(IsPicture))
        {
            foreach (var (name, text) in Expand(file))
            {
                var svg = new SvgFile(file, text);
                SvgLinker.Link(svg, parts);
                pictures.Add(Describe(name, svg));
            }
        }

        AssetNames.RequireUnique(pictures.Select(picture => (picture.Name, picture.File)));
        return pictures;
    }

    /// <summary>False for a file of parts.</summary>
    public static bool IsPicture(string file) => !Path.GetFileName(file).StartsWith('_');

    static IEnumerable<(string Name, string Text)> Expand(string file)
    {
        var text = File.ReadAllText(file);
        var family = Path.ChangeExtension(file, ".csv");
        if (File.Exists(family))
        {
            return CsvRow.ReadAll(family).Select(row => (row["name"], Placeholder().Replace(text, match => row[match.Groups[1].Value])));
        }

        return Placeholder().Match(text) is { Success: true } stray
            ? throw new SourceException(file, 1 + text.AsSpan(0, stray.Index).Count('\n'), $"{stray} needs {Path.GetFileName(family)}")
            : [(Path.GetFileNameWithoutExtension(file), text)];
    }

    static PictureSource Describe(string name, SvgFile svg)
    {
        var size = new Vector2(Numbers(svg, "width", 1)[0], Numbers(svg, "height", 1)[0]);
        var scale = Numbers(svg, "data-scale", 1, DefaultScale)[0];
        var slice = Numbers(svg, "data-slice", 4, 0);
        var border = new Insets(slice[0], slice[1], slice[2], slice[3]);
        var pixels = new SKSizeI((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        if (pixels is not { Width: > 0 and <= PictureDecoder.MaxSide, Height: > 0 and <= PictureDecoder.MaxSide })
        {
            throw svg.Fault(svg.Root, $"{pixels.Width} x {pixels.Height} pixels; a side must be 1 to {PictureDecoder.MaxSide}");
        }

        if (border.Total.X > size.X || border.Total.Y > size.Y)
        {
            throw svg.Fault(svg.Root, "data-slice is larger than the picture");
        }

        return new PictureSource(name, svg.Path, svg.Root.ToString(SaveOptions.DisableFormatting), size, border, pixels);
    }

    static float[] Numbers(SvgFile svg, string attribute, int count, float? fallback = null)
    {
        var text = (string?)svg.Root.Attribute(attribute);
        if (text is null && fallback is { } value)
        {
            return [.. Enumerable.Repeat(value, count)];
        }

        var words = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float[] numbers = [.. words.Select(word => float.TryParse(word, out var number) ? number : -1)];
        return numbers.Length == count && numbers.All(number => number >= 0)
            ? numbers
            : throw svg.Fault(svg.Root, $"the root's {attribute} must be {count} plain number(s)");
    }

    [GeneratedRegex(@"\{\{\s*([\w-]+)\s*\}\}")]
    private static partial Regex Placeholder();
}
