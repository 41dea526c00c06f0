namespace Lantern.Engine.Drawing;

/// <summary>How and where a node was last drawn, in pixels.</summary>
struct Footprint
{
    public long Survey;
    public int Version;
    public Matrix3x2 Matrix;
    public Vector4 Tint;
    public bool Greyed;

    /// <summary>The part of the screen that the clips above it, and its own, leave to it.</summary>
    public SKRect Clip;

    /// <summary>What the node itself paints.</summary>
    public SKRect Own;

    /// <summary>What the node and all below it paint.</summary>
    public SKRect Whole;

    /// <summary>How many nodes, this one among them, were drawn from here down.</summary>
    public int Count;

    /// <summary>The nearest node, this one or above, that keeps a picture of all below it.</summary>
    public Node? KeptBy;

    /// <summary>The last survey in which anything from here down changed.</summary>
    public long ChangedIn;
}
