namespace Lantern.Engine.Effects;

/// <summary>One channel of one bone over the seconds of an animation.</summary>
public sealed record BoneTrack(string Bone, BoneChannel Channel, Curve Curve)
{
    public BoneTrack(string bone, BoneChannel channel, params ReadOnlySpan<Keyframe> keys)
        : this(bone, channel, new Curve(keys))
    {
    }
}
