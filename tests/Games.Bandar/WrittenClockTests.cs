/*
 * Times the stakes clock by its sounds: each test sends a start, takes the moment of the start
 * clip as zero and measures the ticks from there, rounded to a tenth of a second. The sounds are
 * cleared before the start because Single fails on a second start clip.
 */
using static Lantern.Games.Bandar.BandarQ.enSound_BanderQ;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The table's clocks as the written starts set them: their seconds, their colours and their sounds.</summary>
public class WrittenClockTests
{
    [Fact]
    public void The_stakes_clock_ticks_aloud_as_it_falls_to_three_two_one_and_nought_a_second_apart()
    {
        using var player = At(Room9());
        player.Sounds.Clear();
        player.Hear(7, Start9(Chairs9, waitTime: 12_999));
        var start = player.Sounds.Single(sound => sound.Clip == LocManager.GetSoundName(BANDERQ_START)).At;

        player.Wait(14);

        var ticks = player.Sounds.Where(sound => sound.Clip == LocManager.GetSoundName(BANDERQ_TIME)).Select(sound => Math.Round(sound.At - start, 1));
        // 12,999 counts as twelve whole seconds, so three is reached 12 - 3 = 9 seconds after the
        // start and nought at 12.
        Assert.Equal([9.0, 10.0, 11.0, 12.0], ticks);
    }

    [Fact]
    public void A_start_without_a_Bandar_still_shows_and_runs_the_stakes_clock_but_asks_for_no_stake()
    {
        using var player = At(Room9());
        player.Sounds.Clear();
        player.Hear(7, Start9(Chairs9, button: -1, waitTime: 5_000)).Wait(0.2);
        var start = player.Sounds.Single(sound => sound.Clip == LocManager.GetSoundName(BANDERQ_START)).At;
        Assert.Equal("5", player.TextOf("StakesClock"));

        player.Wait(7);

        var ticks = player.Sounds.Where(sound => sound.Clip == LocManager.GetSoundName(BANDERQ_TIME)).Select(sound => Math.Round(sound.At - start, 1));
        // From five seconds, three is reached at 5 - 3 = 2.
        Assert.Equal([2.0, 3.0, 4.0, 5.0], ticks);
        Assert.False(player.Sees("StakesClock") || player.Sees<Lantern.Games.Bandar.Pages.BandarStakesPage>());
    }
}
