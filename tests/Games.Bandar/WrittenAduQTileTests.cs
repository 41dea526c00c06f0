using static Lantern.Games.Bandar.Tests.AduQTileTests;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The player's own AduQ tiles led by written pulls: where the cover lifts.</summary>
public class WrittenAduQTileTests
{
    // A pull goes the root of twenty times its length: 180 units make 60, the width at which the cover lifts; 125 make 50.
    [Theory]
    [InlineData(-180, true)]
    [InlineData(-125, false)]
    public void A_pull_across_lifts_the_cover_from_sixty_units_of_its_own(float across, bool lifts)
    {
        using var player = Peek([34, 16]);

        Pull(player, new(across, 0), release: false).Wait(0.3);

        Assert.Equal(lifts, Tiles(player).IsOpened);
    }

    [Fact]
    public void Two_taps_within_two_seconds_send_the_slam_as_written()
    {
        using var player = Peek([34, 16]);
        player.SentFrames.Clear();

        player.Click("BigTiles").Wait(1.5).Click("BigTiles").Wait(0.3);

        Assert.Equal(["""{"cmd":11,"gameid":"10","subcmd":13,"body":{"privatedata":"{\"betCount\":0}"}}"""],
            player.SentFrames.Where(frame => frame.StartsWith("""{"cmd":11""", StringComparison.Ordinal)));
    }
}
