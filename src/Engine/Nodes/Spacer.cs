namespace Lantern.Engine.Nodes;

/// <summary>Takes up a stack's spare room, pushing its neighbours apart.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}
