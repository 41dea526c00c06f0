using System.Xml;
using System.Xml.Linq;

namespace Lantern.Packer.Pictures;

/// <summary>A parsed SVG source that knows its elements by id and their lines.</summary>
sealed class SvgFile
{
    readonly Dictionary<string, XElement> byId = [];

    public SvgFile(string path, string text)
    {
        Path = path;
        try
        {
            Root = XElement.Parse(text, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace);
        }
        catch (XmlException error)
        {
            throw new SourceException(path, error.LineNumber, error.Message);
        }

        foreach (var id in Root.DescendantsAndSelf().Attributes("id"))
        {
            byId.TryAdd(id.Value, id.Parent!);
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    public XElement? Find(string id) => byId.GetValueOrDefault(id);

    public SourceException Fault(XObject at, string fault) => new(Path, ((IXmlLineInfo)at).LineNumber, fault);
}
