namespace Lantern.Engine.Effects;

/// <summary>A value over time: cubic Hermite segments between keys, which are given in the order of their times.</summary>
public sealed class Curve
{
    readonly Keyframe[] keys;

    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys.ToArray();
    }

    /// <summary>Whether the curve repeats before and after its keys; otherwise it holds its first and last values.</summary>
    public bool Loops { get; init; }

    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params Keyframe[] keys) =>
        new([.. keys.Select((key, i) => key with { InTangent = Slope(keys, i - 1, i), OutTangent = Slope(keys, i, i + 1) })]);

    /// <summary>Runs through the inner keys without stopping at them.</summary>
    public static Curve Smooth(params Keyframe[] keys) =>
        new([.. keys.Select((key, i) => key with { InTangent = Slope(keys, i - 1, i + 1), OutTangent = Slope(keys, i - 1, i + 1) })]);

    public float Evaluate(float time)
    {
        var (start, length) = (keys[0].Time, EndTime - keys[0].Time);
        if (Loops && length > 0)
            time -= MathF.Floor((time - start) / length) * length;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bow = t * (1 - t) * span * ((1 - t) * from.OutTangent - t * to.InTangent);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bow;
    }

    static float Slope(Keyframe[] keys, int from, int to) => from < 0 || to == keys.Length || keys[to].Time == keys[from].Time
        ? 0
        : (keys[to].Value - keys[from].Value) / (keys[to].Time - keys[from].Time);
}
