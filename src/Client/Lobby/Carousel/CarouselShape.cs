using Lantern.Engine.Effects;

namespace Lantern.Client.Lobby.Carousel;

/// <summary>How a carousel stands. The lists say where a tile is, and how large, at 0, 1, 2 ... steps from the middle.</summary>
/// <param name="Axis">The direction of the row.</param>
/// <param name="Positions">Distances from the middle. A tile fades away before it reaches the last one.</param>
/// <param name="Scales">The tiles' scales.</param>
public sealed record CarouselShape(Axis Axis, float[] Positions, float[] Scales)
{
    public static readonly CarouselShape Horizontal = new(Axis.Horizontal, [0, 236, 426, 560], [1, 0.8f, 0.65f, 0.5f])
    {
        ArrowsAt = new(536, 0),
    };

    /// <summary>One tile behind the other, up and down the screen.</summary>
    public static readonly CarouselShape Vertical = new(Axis.Vertical, [0, 284, 380], [1.05f, 0.62f, 0.4f]) { ArrowsAt = new(284, 128) };

    public static readonly CarouselShape TwoAbreast = new(Axis.Vertical, [0, 280, 360], [1.02f, 0.59f, 0.4f])
    {
        ConstraintCount = 2,
        IsClickForOpen = true,
        ArrowsAt = new(280, 240),
    };

    /// <summary>The number of tiles that stand abreast and move as one.</summary>
    public int ConstraintCount { get; init; } = 1;

    /// <summary>Whether a tap opens any tile at once, without bringing it to the middle first.</summary>
    public bool IsClickForOpen { get; init; }

    /// <summary>Where the forward arrow is, along the row and across it; the other one mirrors it.</summary>
    public Vector2 ArrowsAt { get; init; }

    internal float PositionAt(float away) => Math.Sign(away) * Read(Positions, away);

    internal float ScaleAt(float away) => Read(Scales, away);

    internal float AlphaAt(float away) => Math.Clamp(2 * (Positions.Length - 1.5f - Math.Abs(away)), 0, 1);

    internal Curve PositionCurve(int steps) => Loop(steps, PositionAt);

    internal Curve ScaleCurve(int steps) => Loop(steps, ScaleAt);

    /// <summary>Tiles fade at the ends of the row and at the loop's seam, so that none is seen to jump.</summary>
    internal Curve AlphaCurve(int steps) =>
        Loop(steps, away => away == Seam(steps) || away == Seam(steps) + steps ? 0 : AlphaAt(away));

    /// <summary>Lies half-way between two places, so that with an even count no tile rests on it.</summary>
    static float Seam(int steps) => -((steps - 1) / 2) - 0.5f;

    /// <summary>A curve of period 1 that has the middle of the row at 0.5, and a key at every half step.</summary>
    static Curve Loop(int steps, Func<float, float> valueAt)
    {
        var keys = Enumerable.Range(0, (2 * steps) + 1).Select(half => Seam(steps) + (half / 2f)).Select(away => new Keyframe(
            0.5f + (away / steps),
            valueAt(away),
            (valueAt(away) - valueAt(away - 0.5f)) * 2 * steps,
            (valueAt(away + 0.5f) - valueAt(away)) * 2 * steps));
        return new Curve([.. keys]) { Loops = true };
    }

    static float Read(float[] values, float away)
    {
        var place = Math.Min(Math.Abs(away), values.Length - 1);
        return float.Lerp(values[(int)place], values[(int)MathF.Ceiling(place)], place % 1);
    }
}
