namespace Lantern.Engine.Drawing;

/// <summary>The way in which a partly shown picture fills up.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
    Clockwise,
    CounterClockwise,
}
