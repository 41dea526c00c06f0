namespace Lantern.Client.Resources;

/// <summary>The row layouts of a text table.</summary>
public enum TextLayout
{
    /// <summary>Keyed by number, with the unread Chinese and Vietnamese columns.</summary>
    SixColumns,

    /// <summary>Keyed by number, with English, Thai and Indonesian only.</summary>
    FourColumns,

    /// <summary>Keyed by the name of the enumeration's member, so that its numbers are free to change.</summary>
    Named,
}
