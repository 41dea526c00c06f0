/*
 * Checks that the video picture shows the outcome that was stacked for the room. Each test draws
 * every possible number or die face as a reference, takes a frame of the running room with
 * FrameAtRest and picks the reference with the smallest Distance to the same spot. Sample cuts
 * these spots out of drawings and frames in the same way, so their bytes can be compared one by
 * one.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Games.Dealer;
using Lantern.Practice.Video;
using SkiaSharp;

namespace Lantern.Practice.Tests.Dealer;

/// <summary>Reads the outcome off the frame one second before the result is sent, by the closest of all that it could show.</summary>
public sealed class ShotTests
{
    readonly PracticeServer server = RawClient.NewServer();

    [Theory]
    [InlineData(1, 24, 57)]
    [InlineData(4, 36, 50)]
    [InlineData(7, 50, 36)]
    public void The_ball_rests_under_the_number(int room, int highest, float size)
    {
        var table = Open(server.Game<RouletteGame>().Table(room));
        var numbers = Enumerable.Range(1, highest).ToList();
        var printed = numbers.ToDictionary(
            number => number,
            number => Sample(new SKPoint(320, 127.5f), 22, canvas =>
                Props.Write(canvas, WireText.Digits(number), default, size, SKColors.White)));

        foreach (int number in numbers)
        {
            using var frame = FrameAtRest(table, number);
            byte[] seen = Sample(frame, new SKPoint(320, 127.5f), 22);

            Assert.Equal(number, numbers.MinBy(candidate => Distance(seen, printed[candidate])));
            // Tests the ball apart from the number, by one bright pixel below it.
            Assert.True(frame.GetPixel(320, 174).Green > 200, "The ball is not in the pocket.");
        }
    }

    [Theory]
    [InlineData("12", "oglok")]
    [InlineData("13", "sicbo")]
    public void Each_die_rests_with_its_face_on_top(string game, string look)
    {
        var table = Open(((DealerGame)server.FindGame(game)!).Table(1));
        var props = new Props(server.Options.Files);
        SKPoint[] tops = [new(197.6f, 190), new(320, 220.7f), new(442.4f, 186.7f)];
        // Dice come to rest slightly turned, so each face is drawn at 19 angles from -18 to 18
        // degrees in steps of 2, which makes 114 references.
        var printed = (
            from face in Enumerable.Range(1, 6)
            from degrees in Enumerable.Range(-9, 19).Select(step => step * 2)
            select (face, pixels: Sample(new SKPoint(320, 180), 28, canvas =>
            {
                // Skia applies the later call to the drawing first, so the face is turned and then
                // flattened, as a tilted top would look.
                canvas.Scale(1, 0.86f);
                canvas.RotateDegrees(degrees);
                props.Draw(canvas, $"{look}_face_{face}", default, new SKSize(92, 92));
            }))).ToList();

        foreach (int first in Enumerable.Range(0, 6))
        {
            // The offsets 0, 2 and 5 keep the three dice different: first = 0 gives 1, 3 and 6.
            // Over the six rounds each die shows every face.
            int[] dice = [first + 1, ((first + 2) % 6) + 1, ((first + 5) % 6) + 1];
            using var frame = FrameAtRest(table, dice);

            var faces = tops.Select(top => Sample(frame, top, 28));
            Assert.Equal(dice, faces.Select(seen => printed.MinBy(one => Distance(seen, one.pixels)).face));
        }
    }

    /// <summary>
    /// Zip stops at the shorter array, so both samples need the same reach.
    /// </summary>
    static int Distance(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Sum();

    static byte[] Sample(SKPoint middle, int reach, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Camera.Width, Camera.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xff303030));
        canvas.Translate(middle);
        draw(canvas);
        return Sample(bitmap, middle, reach);
    }

    /// <summary>
    /// The cast cuts 127.5 down to 127, so a reach of 22 covers rows 105 to 148. Drawings and
    /// frames are cut alike and stay aligned.
    /// </summary>
    static byte[] Sample(SKBitmap picture, SKPoint middle, int reach) =>
    [
        .. from y in Enumerable.Range((int)middle.Y - reach, 2 * reach)
           from x in Enumerable.Range((int)middle.X - reach, 2 * reach)
           select picture.GetPixel(x, y).Green,
    ];

    DealerRoom Open(DealerRoom table)
    {
        table.Enter(RawClient.LoggedIn(server).Account, -1);
        return table;
    }

    /// <summary>
    /// Must be called at the start of a period and ends at the start of the next, since 38 + 7 = 45
    /// seconds; calls can therefore follow each other. The caller disposes the bitmap.
    /// </summary>
    SKBitmap FrameAtRest(DealerRoom table, params int[] outcome)
    {
        table.Stack(outcome);
        server.Advance(TimeSpan.FromSeconds(38));
        var frame = SKBitmap.Decode(table.Camera.Expose()!.Value.Develop());
        server.Advance(TimeSpan.FromSeconds(7));
        return frame;
    }
}
