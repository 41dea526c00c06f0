/*
 * Checks that the picture of the lottery drum just before a draw shows the numbers about to be
 * drawn. The test fixes the three prizes, moves the clock to one second before the draw, develops
 * the camera's frame and recognises each ball by its colour.
 */
using Lantern.Practice.Games.Lottery;
using Lantern.Protocol.LotteryProto;
using SkiaSharp;

namespace Lantern.Practice.Tests.Lottery;

public sealed class DrumShotTests
{
    [Fact]
    public void The_balls_at_rest_before_the_draw_are_its_numbers()
    {
        var server = RawClient.NewServer();
        var game = server.Game<LotteryGame>();
        // The numbers are integers, so the first prize, 123, must still appear with its leading
        // zero as 0123.
        game.Market(enCountryType.CHINA4D).Stack(0_123, 4_567, 8_909);
        var balls = Enumerable.Range(0, 10).Select(digit => SKBitmap.Decode(server.Options.Files($"draw_ball_{digit}.png"))).ToList();

        server.Advance(TimeSpan.FromSeconds(179));
        using var frame = SKBitmap.Decode(game.Camera.Expose()!.Value.Develop());

        // Each digit's ball has a colour of its own, which is read just inside its left edge.
        var seen = Enumerable.Range(0, 12).Select(ball => frame.GetPixel(392 + (62 * (ball % 4)) - 22, 124 + (72 * (ball / 4))));
        // A sample 22 pixels left of the centre of a ball 54 pixels wide lies 5 pixels inside its
        // edge, hence 5/54 of the image's width here.
        var colours = balls.ConvertAll(ball => ball.GetPixel(ball.Width * 5 / 54, ball.Height / 2));
        balls.ForEach(ball => ball.Dispose());
        // The nearest colour wins, so a pixel need not match its ball exactly. Each row of four
        // balls is one prize.
        Assert.Equal("012345678909", string.Concat(seen.Select(pixel => colours.IndexOf(colours.MinBy(one => Distance(one, pixel))))));
    }

    static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
}
