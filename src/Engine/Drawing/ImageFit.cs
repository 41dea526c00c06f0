namespace Lantern.Engine.Drawing;

/// <summary>What a picture does in a node of other proportions.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows whole.</summary>
    Contain,

    /// <summary>Keeps its proportions and is cropped so that it fills the node.</summary>
    Cover,
}
