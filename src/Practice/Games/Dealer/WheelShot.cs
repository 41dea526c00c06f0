/*
 * Paints a roulette wheel as it stands at a given second of its shot. Paint works out the zoom and
 * the wheel's turn, then draws from back to front: set, pockets, cone, light, ball, turret. Angles
 * are degrees clockwise from the top. The wheel is drawn as a flat circle on a canvas squeezed by
 * Tilt, while At applies the same squeeze to the ball's place, so the two must agree. Positions
 * follow from the record and the time alone, with nothing carried over between frames.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Video;
using Lantern.Rules.Dealer;
using SkiaSharp;
using static Lantern.Practice.Video.Direction;

namespace Lantern.Practice.Games.Dealer;

/// <summary>
/// A roulette wheel. It idles with the ball on the last number; or it is spun, and stops with the new one at the top, close up.
/// </summary>
public sealed record WheelShot(RouletteLayout Layout, int Before, WheelShot.Spin? Spun) : IShot
{
    const float Tilt = 0.62f;
    const float IdleDegreesASecond = 11;
    const float CloseUp = 2.5f;

    // Radii, from the track on which the ball is thrown inwards to the cone.
    const float Track = 218;
    const float Rim = 188;
    const float Numbers = 170;
    const float PocketsEnd = 152;
    const float Pockets = 137;
    const float Cone = 122;

    // Moments of a spin, in seconds.
    const double Thrown = 0.35;
    const double Drops = 2.5;
    const double Lands = 3.9;
    /// <summary>
    /// Earlier than the end of the room's six seconds of dealing, so by the clock the wheel stands
    /// still before the result is announced.
    /// </summary>
    const double Rests = 4.9;

    static readonly SKPoint Hub = new(320, 196);
    static readonly SKPoint Subject = new(320, 66);
    static readonly SKColor Brass = new(0xffe9bd62);

    /// <summary>
    /// The numbers clockwise; a number's index times Step is its angle on the wheel.
    /// </summary>
    readonly int[] order = Arrange(Layout);

    float Step => 360f / order.Length;

    public void Paint(SKCanvas canvas, Props props, double seconds)
    {
        // An idle shot starts close up on the last number and draws back in 1.4 seconds; a spin
        // closes in from 3.5 to 4.9, as the ball lands.
        float near = Spun is null ? 1 - Glide(seconds, 0, 1.4) : Glide(seconds, Lands - 0.4, Rests);
        float turn = Spun is null ? IdleTurn(seconds) : SpinTurn(Spun, seconds);
        canvas.Zoom(Subject, float.Lerp(1, CloseUp, near));
        props.DrawSet(canvas, "wheel_set");

        canvas.Save();
        canvas.Translate(Hub);
        canvas.Scale(1, Tilt);
        canvas.RotateDegrees(turn);
        PaintPockets(canvas, lit: Spun?.Number ?? Before, near);
        props.Draw(canvas, "wheel_cone", default, new SKSize(2 * Cone, 2 * Cone));
        canvas.Restore();

        // Drawn after Restore so that the light stays put while the wheel turns; its height must
        // therefore be squeezed here.
        props.Draw(canvas, "wheel_light", Hub, new SKSize(2 * Rim, 2 * Rim * Tilt));
        PaintBall(canvas, props, seconds, turn);
        PaintTurret(canvas, props, turn);
    }

    /// <summary>The numbers clockwise: the colours take turns, and each strides through its numbers to mix high and low.</summary>
    static int[] Arrange(RouletteLayout layout)
    {
        var numbers = Enumerable.Range(1, layout.Highest);
        int[] reds = [.. numbers.Where(number => layout.GetNumberColor(number) == NumberColor.Red)];
        int[] others = [.. numbers.Except(reds).Reverse()];
        // The stride of 7 visits each number once only if the count of a colour is no multiple of
        // 7: twelve reds are taken at 0, 7, 2, 9, 4 and so on. The pairing also relies on there
        // being as many others as reds.
        return [.. reds.SelectMany((_, pair) => (int[])[reds[pair * 7 % reds.Length], others[pair * 7 % others.Length]])];
    }

    static SKColor ColorOf(NumberColor color) => new(color switch
    {
        NumberColor.Red => 0xffc9283b,
        NumberColor.Black => 0xff1a1526,
        NumberColor.Blue => 0xff2553b8,
        _ => 0xffd79a1e,
    });

    static SKPoint At(float degrees, float radius)
    {
        // The sine goes to x and the negated cosine to y, as y grows downwards: 0 degrees at
        // radius 188 is about 117 above the hub, 90 degrees is 188 to its right.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return Hub + new SKPoint(sin * radius, -cos * radius * Tilt);
    }

    static void PaintTurret(SKCanvas canvas, Props props, float turn)
    {
        props.Draw(canvas, "wheel_turret", Hub + new SKPoint(0, -14), new SKSize(72, 80));
        canvas.Save();
        canvas.Translate(Hub + new SKPoint(0, -34));
        canvas.Scale(1, Tilt);
        // Only the arms turn with the wheel; the turret was drawn upright.
        canvas.RotateDegrees(turn + 45);
        props.Draw(canvas, "wheel_arms", default, new SKSize(132, 132));
        canvas.Restore();
    }

    float AngleOf(int number) => Array.IndexOf(order, number) * Step;

    /// <summary>
    /// Starts with the last number at the top, just where a spin to it ends, so the change of shot
    /// shows no jump. Then it eases into 11 degrees a second.
    /// </summary>
    float IdleTurn(double seconds) => -AngleOf(Before) + (IdleDegreesASecond * (float)(seconds * Glide(seconds, 0, 3)));

    // The wheel is pushed, then coasts through at least one whole turn.
    float SpinTurn(Spin spin, double seconds)
    {
        float from = IdleTurn(spin.IdledFor);
        // The remainder keeps the sign in C#, hence the second 360. From 100 to a number at 30
        // degrees, -130 becomes 230 and the way 590; the wheel ends at 690, which is 330, and the
        // number is at the top.
        float way = 360 + ((((-AngleOf(spin.Number) - from) % 360) + 360) % 360);
        float t = MathF.Pow(Progress(seconds, 0, Rests), 1.25f);
        return from + (way * (1 - MathF.Pow(1 - t, 2.6f)));
    }

    void PaintPockets(SKCanvas canvas, int lit, float glow)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        foreach (int number in order)
        {
            var color = ColorOf(Layout.GetNumberColor(number));
            Band(Cone - 1, Rim, color, Step);
            Band(Cone - 1, PocketsEnd, SKColors.Black.WithAlpha(95), Step);
            canvas.Save();
            // Undoes the tilt about the number's own centre. This is exact for the pocket at the
            // top, the one seen close up.
            canvas.Scale(1, 1 / Tilt, 0, -Numbers);
            Props.Write(canvas, WireText.Digits(number), new SKPoint(0, -Numbers), Math.Min(23, Step * 2), SKColors.White);
            canvas.Restore();
            if (number != lit)
            {
                Band(Cone - 1, Rim, SKColors.Black.WithAlpha((byte)(105 * glow)), Step);
            }

            // Each pocket is painted at the top and then turned away. A full round brings the
            // canvas back to where it began, which the next loop relies on.
            canvas.RotateDegrees(Step);
        }

        foreach (int _ in order)
        {
            // Half a step before and after puts each line on the border between two pockets.
            canvas.RotateDegrees(Step / 2);
            (paint.Color, paint.StrokeWidth) = (Brass, 1.6f);
            canvas.DrawLine(0, -Cone, 0, -Rim, paint);
            canvas.RotateDegrees(Step / 2);
        }

        canvas.DrawCircle(0, 0, PocketsEnd, paint);
        paint.StrokeWidth = 3;
        canvas.DrawCircle(0, 0, Rim, paint);

        void Band(float inner, float outer, SKColor color, float sweep)
        {
            // A band is one thick stroke along its middle: 121 to 188 gives radius 154.5 and width
            // 67. Skia counts arc angles from the right, so -90 less half the sweep centres it at
            // the top.
            float middle = (inner + outer) / 2;
            (paint.Color, paint.StrokeWidth) = (color, outer - inner);
            canvas.DrawArc(new SKRect(-middle, -middle, middle, middle), -90 - (sweep / 2), sweep, useCenter: false, paint);
        }
    }

    void PaintBall(SKCanvas canvas, Props props, double seconds, float turn)
    {
        var size = new SKSize(22, 22);
        if (Spun is null || seconds < Thrown)
        {
            // Until the throw, the old ball fades out while still riding in its pocket.
            float opacity = Spun is null ? 1 : 1 - Progress(seconds, 0, Thrown);
            props.Draw(canvas, "wheel_ball", At(turn + AngleOf(Before), Pockets), size, opacity);
            return;
        }

        // It runs against the wheel, ever slower, and hops over the frets into its pocket. Fainter balls behind it are its blur.
        for (int behind = seconds < Drops ? 4 : 0; behind >= 0; behind--)
        {
            // Copies are painted from the farthest back, at opacities 0.1 to 0.4, so that the
            // solid ball comes last and on top.
            double moment = seconds - (behind * 0.006);
            // The lead shrinks to 0 at Lands, after which the ball turns with its pocket.
            float ahead = 1500 * MathF.Pow(1 - Progress(moment, Thrown, Lands), 1.7f);
            float fall = Progress(moment, Drops, Lands);
            // The sine's absolute value makes four hops over the fall, each lower than the last.
            float hop = MathF.Abs(float.SinPi(4 * fall)) * (1 - fall) * Glide(moment, Drops + 0.2, Drops + 0.5);
            float radius = float.Lerp(Track, Pockets, Glide(moment, Drops - 0.2, Drops + 0.6)) + (30 * hop);
            var place = At(turn + AngleOf(Spun.Number) + ahead, radius) + new SKPoint(0, -14 * hop);
            props.Draw(canvas, "wheel_ball", place, size, behind == 0 ? 1 : 0.4f / behind);
        }
    }

    /// <summary>The number that comes, and for how many seconds the wheel had idled before.</summary>
    public sealed record Spin(int Number, double IdledFor);
}
