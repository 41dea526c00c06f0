using Lantern.Practice.Video;
using Lantern.Rules.Lottery;
using SkiaSharp;
using static Lantern.Practice.Video.Direction;

namespace Lantern.Practice.Games.Lottery;

/// <summary>The brass drum beside a rack for each prize. It rolls out twelve balls, the first prize last; or it idles.</summary>
/// <param name="Periode">The draw that the balls are of.</param>
/// <param name="Outcome">The numbers on the balls.</param>
/// <param name="IsRolled">False for the wait.</param>
public sealed record DrumShot(string Periode, Outcome Outcome, bool IsRolled) : IShot
{
    const int Balls = 12;
    const float DrumSize = 280;
    const float BallSize = 54;

    // Moments of a draw, in seconds.
    const double FirstBall = 2.5;
    const double BallEvery = 1.9;
    const double Flight = 1.2;
    const double LastBall = FirstBall + ((Balls - 1) * BallEvery);

    static readonly SKPoint Axle = new(158, 186);
    static readonly SKPoint Gate = new(158, 286);
    static readonly SKPoint FirstSocket = new(392, 124);
    static readonly SKSize Pitch = new(62, 72);
    static readonly SKPoint Signboard = new(462, 56);
    static readonly SKColor Cream = new(0xfffff0b8);

    public void Paint(SKCanvas canvas, Props props, double seconds)
    {
        props.DrawSet(canvas, "draw_set");
        Props.Write(canvas, $"No. {Periode}", Signboard, 22, Cream);

        float vigour = IsRolled ? Glide(seconds, 0, 1) * (1 - Glide(seconds, LastBall, LastBall + 2.5)) : 0;
        float turn = IsRolled ? 5_400 * Glide(seconds, -3, LastBall + 4) : (float)(seconds * 12 % 360);
        var (sway, hop) = float.SinCosPi((float)(seconds % 2) * 3);
        PaintTurned(canvas, props, "draw_heap", Axle + new SKPoint(0, -3 * (1 + hop) * vigour), DrumSize, (28 + (22 * sway)) * vigour);
        PaintTurned(canvas, props, "draw_cage", Axle, DrumSize, turn);
        PaintTurned(canvas, props, "draw_shine", Axle, DrumSize, 0);
        for (int ball = 0; ball < Balls; ball++)
        {
            double leaves = FirstBall + (ball * BallEvery);
            if (!IsRolled || seconds >= leaves)
            {
                PaintBall(canvas, props, ball, IsRolled ? Glide(seconds, leaves, leaves + Flight) : 1);
            }
        }
    }

    static void PaintTurned(SKCanvas canvas, Props props, string name, SKPoint middle, float size, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, middle.X, middle.Y);
        props.Draw(canvas, name, middle, new SKSize(size, size));
        canvas.Restore();
    }

    // A ball swings out of the gate towards the camera, so that its digit can be read, and settles in its socket.
    void PaintBall(SKCanvas canvas, Props props, int ball, float way)
    {
        int prize = Outcome.Prizes.Count - 1 - (ball / BetTypes.Positions);
        int position = ball % BetTypes.Positions;
        var socket = FirstSocket + new SKPoint(position * Pitch.Width, prize * Pitch.Height);
        float arc = float.SinPi(way);
        var place = new SKPoint(float.Lerp(Gate.X, socket.X, way), float.Lerp(Gate.Y, socket.Y, way * way) - (36 * arc));
        float size = BallSize * (float.Lerp(0.4f, 1, way) + (0.9f * arc));
        PaintTurned(canvas, props, $"draw_ball_{Outcome.Prizes[prize].Text[position]}", place, size, -360 * (1 - way) * (1 - way));
    }
}
