/*
 * Maps a tween's progress to the amount shown. The In curves are written out, most Out curves
 * mirror them as 1 - In(1 - t), and the InOut ones join both halves through InOut.
 */
namespace Lantern.Engine.Animation;

/// <summary>The usual eases. Each maps 0 to 0 and 1 to 1; so may any other function that is handed to a tween.</summary>
public static class Ease
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => InOut(t, InQuad);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutCubic(float t) => InOut(t, InCubic);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    public static float InQuint(float t) => t * t * t * t * t;

    public static float InOutQuint(float t) => InOut(t, InQuint);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float InOutSine(float t) => InOut(t, InSine);

    /// <summary>
    /// Clamped because a t beyond 1 would put a negative number under the root and give NaN.
    /// </summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - (Math.Clamp(t, 0, 1) * Math.Clamp(t, 0, 1)));

    public static float InBack(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// The formula gives about 1.0005 at 1, so the ends are returned as they are.
    /// </summary>
    public static float OutElastic(float t) => t is <= 0 or >= 1 ? t : 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * MathF.Tau / 3));

    public static float InOutElastic(float t) => InOut(t, static part => 1 - OutElastic(1 - part));

    public static float OutBounce(float t)
    {
        // Picks one of four parabolas by its lowest point; neighbours meet at 1. For t = 0.5,
        // 1.375 - 1.5 squared plus 0.75 is about 0.766.
        var (peak, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return InQuad((t * 2.75f) - peak) + height;
    }

    /// <summary>
    /// With InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    static float InOut(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);
}
