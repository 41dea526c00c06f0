/*
 * Checks the tracker of halves not yet seen, which counts the player's hand and the line as known.
 * The counters are read from a running table, and pressing one opens a panel with the tiles of
 * that pip.
 */
using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Rules.Domino;
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenTrackerTests
{
    [Fact]
    public void Each_counter_is_eight_halves_less_those_in_the_hand_and_on_the_line()
    {
        using var player = Table(Playing).Wait(1);

        // The hand 1-3, 3-5, 4-4, 5-6, 6-0, 6-6 and the line 3-3, 3-6.
        Assert.Equal([7, 7, 8, 3, 6, 6, 3], player.Gaple.Tracker.Shown);
    }

    [Fact]
    public void A_watcher_sees_no_tracker()
    {
        using var player = Watching();

        Assert.False(player.Wait(1).Gaple.Tracker.Visible);
    }

    [Fact]
    public void A_counter_opens_the_seven_tiles_of_its_pip_the_known_ones_grey_and_the_shield_closes_them()
    {
        using var player = Table(Playing).Wait(1);

        player.Click("Tracker/Pip6").Wait(0.3);
        var tiles = player.Find("TrackerPanel").Descendants().OfType<UIGame42Card>().ToList();

        // The hand holds 6-0, 5-6 and 6-6, the line 3-6.
        Assert.Equal(7, tiles.Count);
        // Grey tiles carry Mask beside their face, so comparing with Front alone picks out the
        // three unknown ones.
        Assert.Equal([16, 26, 46], tiles.Where(tile => tile.State == EnCardState.Front).Select(tile => TileCode.Normal(tile.CardPoint)).Order());
        Assert.Equal(4, tiles.Count(tile => tile.State.HasFlag(EnCardState.Mask)));

        player.Click("TrackerShield").Wait(0.3);
        Assert.False(player.Sees("TrackerPanel"));
    }
}
