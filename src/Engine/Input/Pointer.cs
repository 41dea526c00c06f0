namespace Lantern.Engine.Input;

/// <summary>The pointer during a press, in canvas units; <see cref="Node.ToLocal"/> brings a point into a node.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Start">Where the press began.</param>
/// <param name="Delta">The move since the last report.</param>
/// <param name="Velocity">Units a second, over the last few steps.</param>
/// <param name="Clicks">2 for the second press of a double click, and so on.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Start, Vector2 Delta, Vector2 Velocity, int Clicks)
{
    public Vector2 Travel => Position - Start;
}
