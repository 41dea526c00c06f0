namespace Lantern.Engine.Nodes;

/// <summary>Where children sit in the room that a stack has to spare.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a stack: as wide as the stack. Along it: the spare room goes into the gaps.</summary>
    Stretch,
}
