using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Bandar;
using SkiaSharp;
using static Lantern.Practice.Video.Direction;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A dealer stirs tiles or cards on the cloth, deals them round the table and gathers them in, always face down.</summary>
/// <param name="Look">What the name of the set begins with.</param>
/// <param name="Back">The prop of one piece.</param>
/// <param name="Size">Its size.</param>
/// <param name="Rules">How many hands there are, and of how many pieces.</param>
/// <param name="Phase">The table's phase.</param>
sealed record DealShot(string Look, string Back, SKSize Size, BandarRules Rules, enGameState Phase) : IShot
{
    const int Pieces = 28;
    const float HandSpread = 26;
    const float GoldenAngle = 2.39996f;

    // How much of a level length the camera sees.
    const float Level = 0.8f;

    // Moments of the deal and of the result, in seconds.
    const double DealtBy = 1.4;
    const double Flight = 0.35;
    const double Gathers = 3.5;
    const double Gathered = 5;

    static readonly SKPoint Heap = new(320, 184);
    static readonly SKSize GloveSize = new(170, 220);

    public static DealShot OfTiles(string look, BandarRules rules, enGameState phase) => new(look, "tile_back", new(32, 56), rules, phase);

    public static DealShot OfCards(string look, BandarRules rules, enGameState phase) => new(look, "card_back", new(50, 66), rules, phase);

    public void Paint(SKCanvas canvas, Props props, double seconds)
    {
        props.DrawSet(canvas, $"{Look}_set");
        float stirred = Phase == enGameState.enGameState_bet ? (float)seconds : 0;
        for (int piece = Pieces - 1; piece >= 0; piece--)
        {
            var (inHeap, heapDegrees) = InHeap(piece, stirred);
            var (atChair, chairDegrees) = AtChair(piece);
            float dealt = Dealt(piece, seconds);
            canvas.Save();
            canvas.Translate(float.Lerp(inHeap.X, atChair.X, dealt), float.Lerp(inHeap.Y, atChair.Y, dealt));
            canvas.Scale(1, Level);
            canvas.RotateDegrees(float.Lerp(heapDegrees, chairDegrees, dealt));
            props.Draw(canvas, Back, default, Size);
            canvas.Restore();
        }

        PaintHand(canvas, props, seconds, side: 1);
        PaintHand(canvas, props, seconds, side: -1);
    }

    // The heap is a sunflower spiral; neighbours circle in opposite directions, which looks like stirring.
    static (SKPoint Place, float Degrees) InHeap(int piece, float stirred)
    {
        float turned = stirred * (piece % 2 == 0 ? 1 : -1) * (0.7f + (piece % 5 * 0.16f));
        float radius = MathF.Sqrt((piece + 0.5f) / Pieces) * (1 + (0.12f * MathF.Sin(turned * 3)));
        var (sin, cos) = MathF.SinCos((piece * GoldenAngle) + turned);
        return (Heap + new SKPoint(108 * radius * cos, 42 * radius * sin), (piece * 47 % 180) - 90 + (turned * 50));
    }

    (SKPoint Place, float Degrees) AtChair(int piece)
    {
        float around = ((piece % Rules.Chairs) + 0.5f) / Rules.Chairs;
        float degrees = float.Lerp(38, -38, around);
        float beside = ((piece / Rules.Chairs / (Rules.HandSize - 1f)) - 0.5f) * HandSpread;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var middle = new SKPoint(float.Lerp(36, Camera.Width - 36, around), 218 + (96 * float.SinPi(around)));
        return (middle + new SKPoint(beside * cos, beside * sin * Level), degrees);
    }

    /// <summary>How far a piece is on its way from the heap to its chair.</summary>
    float Dealt(int piece, double seconds)
    {
        int count = Rules.Chairs * Rules.HandSize;
        double leaves = (DealtBy - Flight) * piece / count;
        return piece >= count ? 0 : Phase switch
        {
            enGameState.enGameState_waitDealing => Glide(seconds, leaves, leaves + Flight),
            enGameState.enGameState_dealing => 1,
            enGameState.enGameState_result => 1 - Glide(seconds, Gathers, Gathered),
            _ => 0,
        };
    }

    void PaintHand(SKCanvas canvas, Props props, double seconds, int side)
    {
        var (sin, cos) = MathF.SinCos(((float)seconds * 4) + side);
        var (reach, work) = Phase switch
        {
            enGameState.enGameState_bet => (Glide(seconds, 0, 0.6), new SKPoint(56 + (26 * cos), 14 * sin)),
            enGameState.enGameState_waitDealing =>
                (1 - Glide(seconds, DealtBy - 0.2, DealtBy + 0.1), new SKPoint(50, 18 * MathF.Sin(((float)seconds * 20) + side))),
            enGameState.enGameState_result => (
                Glide(seconds, Gathers - 0.6, Gathers) - Glide(seconds, Gathered, Gathered + 0.8),
                new SKPoint(float.Lerp(190, 70, Glide(seconds, Gathers, Gathered)), 14)),
            _ => (0, default),
        };
        canvas.Save();
        canvas.Translate(Heap.X + (side * float.Lerp(120, work.X, reach)), float.Lerp(-56, work.Y, reach));
        canvas.Scale(side, 1);
        props.Draw(canvas, "hand", new SKPoint(0, 90), GloveSize);
        canvas.Restore();
    }
}
