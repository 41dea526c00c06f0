using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lantern.Packer.Pictures;

/// <summary>Checks a picture's references and copies into it, under fresh ids, whatever they name in other files.</summary>
sealed partial class SvgLinker(SvgFile picture, PartLibrary parts)
{
    readonly XElement defs = new(picture.Root.Name.Namespace + "defs");
    readonly Dictionary<SvgFile, string> prefixes = new() { [picture] = "" };
    readonly HashSet<string> copied = [];

    public static void Link(SvgFile picture, PartLibrary parts) => new SvgLinker(picture, parts).Link();

    void Link()
    {
        Rewrite(picture, picture.Root, picture.Root);
        picture.Root.AddFirst(defs);
    }

    // A copy has no line numbers, so the original is walked beside it.
    void Rewrite(SvgFile file, XElement original, XElement copy)
    {
        foreach (var (source, target) in original.DescendantsAndSelf().Attributes().Zip(copy.DescendantsAndSelf().Attributes()))
        {
            if (source.Name.LocalName == "href" && source.Value.Split('#') is [var path, var id])
            {
                target.Value = "#" + Resolve(file, source, path, id);
            }
            else if (source.Value.Contains("url(", StringComparison.Ordinal))
            {
                target.Value =
                    Url().Replace(source.Value, url => $"url(#{Resolve(file, source, url.Groups[1].Value, url.Groups[2].Value)})");
            }
        }
    }

    string Resolve(SvgFile from, XAttribute reference, string path, string id)
    {
        var file = path == "" ? from : parts.Open(from, path) ?? throw from.Fault(reference, $"there is no file {path}");
        var element = file.Find(id) ?? throw from.Fault(reference, $"nothing in {Path.GetFileName(file.Path)} has the id '{id}'");
        if (!prefixes.TryGetValue(file, out var prefix))
        {
            prefixes[file] = prefix = $"part{prefixes.Count}-";
            defs.Add(file.Root.Descendants(file.Root.Name.Namespace + "style"));
        }

        if (file != picture && !copied.Contains(prefix + id))
        {
            var copy = new XElement(element);
            foreach (var inner in copy.DescendantsAndSelf().Attributes("id"))
            {
                // An inner element may be here already, from a reference of its own.
                inner.Value = copied.Add(prefix + inner.Value) ? prefix + inner.Value : $"{prefix}{id}-{inner.Value}";
            }

            defs.Add(copy);
            Rewrite(file, element, copy);
        }

        return prefix + id;
    }

    [GeneratedRegex("""url\(\s*['"]?([^#'")]*)#([^'")\s]+)['"]?\s*\)""")]
    private static partial Regex Url();
}
