namespace Lantern.Engine.Text;

/// <summary>What becomes of a text that is too long for its box.</summary>
public enum TextFit
{
    /// <summary>It gets smaller, down to <see cref="TextStyle.SmallestSize"/>; beyond that it is cut, and overflows.</summary>
    Shrink,

    /// <summary>It breaks into lines; if those are too tall for the box it goes on as <see cref="Shrink"/> does.</summary>
    Wrap,

    /// <summary>It keeps its size and is cut on purpose, as a player's name is.</summary>
    Ellipsis,
}
