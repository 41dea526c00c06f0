using Lantern.Practice.Video;
using SkiaSharp;
using static Lantern.Practice.Video.Direction;

namespace Lantern.Practice.Games.Dealer;

/// <summary>Three dice on a dish. The bowl comes down on the last throw and waits; or it is shaken, and lifted off a new one.</summary>
/// <param name="Look">What the names of the set, the bowl and the faces begin with.</param>
/// <param name="Dice">The faces that lie on top; with none, the bowl is never lifted.</param>
/// <param name="IsShaken">False for the wait.</param>
public sealed record BowlShot(string Look, IReadOnlyList<int> Dice, bool IsShaken) : IShot
{
    const float CloseUp = 1.7f;
    const float Half = 27;

    // How much of a level length, and of an upright one, the camera sees.
    const float Level = 0.86f;
    const float Upright = 0.5f;

    // Moments of a shake, in seconds.
    const double Gripped = 0.5;
    const double SetDown = 3.1;
    const double Lifted = 4.3;
    const double Rests = 4.9;

    static readonly SKPoint Dish = new(320, 232);
    static readonly SKPoint Subject = new(320, 236);
    static readonly SKPoint[] Places = [new(-72, 4), new(0, 22), new(72, 2)];
    static readonly SKColor Ivory = new(0xffcdbfa6);
    static readonly SKSize FaceSize = new(2 * Half, 2 * Half);

    public void Paint(SKCanvas canvas, Props props, double seconds)
    {
        float lift = Dice.Count == 0 ? 0 : IsShaken ? Glide(seconds, SetDown + 0.3, Lifted) : 1 - Glide(seconds, 0.5, 1.7);
        float near = Dice.Count == 0 ? 0 : IsShaken ? Glide(seconds, SetDown + 0.5, Rests) : 1 - Glide(seconds, 0, 1.2);
        float grip = IsShaken ? Glide(seconds, 0, Gripped) : 1 - Glide(seconds, 1.8, 2.6);
        canvas.Zoom(Subject, float.Lerp(1, CloseUp, near));
        props.DrawSet(canvas, $"{Look}_set");

        float vigour = IsShaken ? Glide(seconds, Gripped, Gripped + 0.3) * (1 - Glide(seconds, SetDown - 0.4, SetDown)) : 0;
        var (swing, bounce) = float.SinCosPi((float)seconds * 6.4f);
        canvas.Translate(16 * swing * vigour, 0);
        props.Draw(canvas, "dish_shadow", Dish + new SKPoint(0, 20), new SKSize(400, 220), 1 - (0.35f * vigour));
        canvas.Translate(0, -(20 + (13 * bounce)) * vigour);
        canvas.RotateDegrees(4 * swing * vigour, Dish.X, Dish.Y);
        props.Draw(canvas, "dish", Dish, new SKSize(340, 200));
        if (lift > 0)
        {
            foreach (int die in (int[])[0, 2, 1])
            {
                PaintDie(canvas, props, die);
            }
        }

        props.Draw(canvas, "dish_shadow", Dish, new SKSize(320, 170), 0.8f * Math.Max(0, 1 - (lift * 1.6f)) * Math.Min(1, lift * 30));
        canvas.Translate(40 * lift, -340 * lift);
        canvas.RotateDegrees(12 * lift, Dish.X, Dish.Y);
        props.Draw(canvas, $"{Look}_bowl", Dish + new SKPoint(0, -34), new SKSize(280, 210));
        props.Draw(canvas, "hand", Dish + new SKPoint(22 + (30 * (1 - grip)), -186 - (190 * (1 - grip))), new SKSize(170, 220));
    }

    void PaintDie(SKCanvas canvas, Props props, int die)
    {
        int top = Dice[die];
        var foot = Dish + Places[die];

        // Each throw lies a little differently, but never so askew that it is hard to read.
        float degrees = ((((Dice.Sum() * 7) + (top * 5) + (die * 11)) % 13) + 6) * (die == 1 ? -1 : 1);
        var (sin, cos) = float.SinCosPi(degrees / 180);
        SKPoint right = new(cos, sin * Level), front = new(-sin, cos * Level), down = new(0, Upright);
        var middle = foot - Times(down, Half);
        props.Draw(canvas, "dish_shadow", foot + new SKPoint(2, 5), new SKSize(98, 76));

        // Opposite faces add up to seven, so neither the top nor its opposite is seen on a side.
        int[] sides = [.. Enumerable.Range(1, 3).Where(face => face != top && face != 7 - top)];
        var flank = degrees > 0 ? right : Times(right, -1);
        Face(sides[0], middle + Times(flank, Half), degrees > 0 ? Times(front, -1) : front, down, shade: 160);
        Face(7 - sides[1], middle + Times(front, Half), right, down, shade: 120);
        Face(top, middle - Times(down, Half), right, front, shade: 0);

        void Face(int face, SKPoint centre, SKPoint across, SKPoint downwards, byte shade)
        {
            canvas.Save();
            canvas.Concat(new SKMatrix(across.X, downwards.X, centre.X, across.Y, downwards.Y, centre.Y, 0, 0, 1));
            using var paint = new SKPaint { Color = Ivory, IsAntialias = true };

            // A slightly larger ground closes the seams between the faces.
            canvas.DrawRoundRect(-Half - 0.7f, -Half - 0.7f, (2 * Half) + 1.4f, (2 * Half) + 1.4f, 1.5f, 1.5f, paint);
            props.Draw(canvas, $"{Look}_face_{face}", default, FaceSize);
            paint.Color = new SKColor(0x3a, 0x22, 0x18, shade);
            canvas.DrawRoundRect(-Half, -Half, 2 * Half, 2 * Half, 3, 3, paint);
            canvas.Restore();
        }
    }

    static SKPoint Times(SKPoint vector, float times) => new(vector.X * times, vector.Y * times);
}
