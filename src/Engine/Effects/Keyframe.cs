namespace Lantern.Engine.Effects;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. Flat slopes ease in and out.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}
