namespace Lantern.Engine.Nodes;

/// <summary>A direction of layout or scrolling.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
