namespace Lantern.Engine.Effects;

/// <summary>One cut-out part of a figure. Its points are in the figure's units, with every part at rest.</summary>
/// <param name="Name">What animations and other bones call it.</param>
/// <param name="Parent">The bone that carries it, if any.</param>
/// <param name="Joint">The point that it turns and scales about.</param>
/// <param name="Picture">Its picture, if it has one.</param>
/// <param name="Corner">Where the top left of that picture lies.</param>
public sealed record Bone(string Name, string? Parent, Vector2 Joint, string? Picture = null, Vector2 Corner = default)
{
    /// <summary>Its opacity at rest: 0 for a closed eye or a card that only some animations show.</summary>
    public float Alpha { get; init; } = 1;
}
