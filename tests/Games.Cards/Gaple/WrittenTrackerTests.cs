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
}
