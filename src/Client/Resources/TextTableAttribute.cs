namespace Lantern.Client.Resources;

/// <summary>Marks an enumeration as the keys of the text table <paramref name="name"/>.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class TextTableAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The layout of the table's rows; the file itself does not tell.</summary>
    public TextLayout Layout { get; init; }
}
