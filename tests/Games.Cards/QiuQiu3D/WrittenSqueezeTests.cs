/*
 * Opens the squeeze page over the table's history and drags its covers by hand. Squeezing prepares
 * the page for both tests, and Covers reads how far the covers have moved, with negative values
 * upwards.
 */
using Lantern.Games.Cards.QiuQiu3D.Pages;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu3D;

public class WrittenSqueezeTests
{
    static float Covers(Player player) => player.Find("Covers").Y;

    /// <summary>
    /// The caller owns the returned player and must dispose it. The history is opened first so that
    /// a test can see it go.
    /// </summary>
    static Player Squeezing()
    {
        var player = Table(threeD: true).Click("History").Wait(0.8);
        Assert.True(player.Sees<UIPointHistoryPage>());
        UIPointCheckCardPage.OpenCheckCardPage([12, 34, 56]);
        return player.Wait(0.5);
    }

    [Fact]
    public void The_squeeze_takes_the_history_away_and_shows_the_first_two_tiles()
    {
        using var player = Squeezing();

        Assert.False(player.Sees<UIPointHistoryPage>());
        // The third tile, 56, is still face down and is filtered out.
        Assert.Equal([12, 34], player.Find<UIPointCheckCardPage>().Descendants().OfType<DominoTile>().Where(tile => tile.Code != DominoTile.FaceDown).Select(tile => tile.Code));
    }

    [Fact]
    public void Let_go_at_half_way_the_covers_fall_back_and_past_it_they_run_up_and_stay()
    {
        using var player = Squeezing();

        player.Press("Peel").Move(new Vector2(0, -150)).Release().Wait(0.7);
        Assert.Equal(0, Covers(player));

        player.Press("Peel").Move(new Vector2(0, -200)).Release().Wait(0.5);
        var opened = Covers(player);
        // The covers rest at −370 × 0.75 = −277.5. The drags of 150 and 200 lie on either side of
        // 185, half of 370.
        Assert.Equal(-370 * 0.75f, opened, 1);

        // A pull downwards must not close covers that have once run up.
        player.Press("Peel").Move(new Vector2(0, 150)).Release().Wait(0.5);
        Assert.Equal(opened, Covers(player));
    }
}
