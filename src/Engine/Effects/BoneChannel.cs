namespace Lantern.Engine.Effects;

/// <summary>What an animation can change in a bone. Moves and degrees count from its rest; the bones that it carries follow.</summary>
public enum BoneChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Applies to the bone's own picture only.</summary>
    Alpha,
}
