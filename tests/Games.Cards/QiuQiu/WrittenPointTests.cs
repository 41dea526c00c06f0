using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Seats;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenPointTests
{
    // Tiles laid in a hand and the points that its discs show: one pair's once two tiles lie, both once three or four do; a nine is golden.
    [Theory]
    [InlineData(new[] { 30, 40, 12, 5 }, new[] { 7, 8 }, false)]
    [InlineData(new[] { 45, 0, 36, 12 }, new[] { 9, 2 }, true)]
    [InlineData(new[] { 45, 0 }, new[] { 9 }, true)]
    [InlineData(new[] { 45 }, new int[0], false)]
    public void A_hand_shows_its_pair_points_in_the_servers_order(int[] tiles, int[] points, bool isGolden)
    {
        using var player = Table();
        var hand = new PairedTiles(46);
        player.Find<UIGame5Root>().Add(hand);

        hand.ShowImmediately(tiles);
        player.Step();

        Assert.Equal(points, hand.Points);
        var first = hand.Descendants().OfType<Image>().FirstOrDefault(disc => disc.Name == "Points" && disc.Visible);
        if (first is not null)
            Assert.Equal(isGolden ? new SKColor(250, 195, 48) : Palette.Paper, first.Descendants().OfType<Label>().Single().Color);
    }
}
