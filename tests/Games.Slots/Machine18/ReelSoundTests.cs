/*
 * Plays a spin against written answers and then reads the player's sound record: each entry holds
 * a clip, its start, whether it loops and when it stopped. Both tests tap Spin, hear an answer and
 * wait for the whirl to end before they judge the record.
 */
using static Lantern.Games.Slots.Tembrill.enSound_Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>The sounds of a slot-18 spin: the reels' loop and its end at the first reel, a quick stop, and a line's win or none.</summary>
public sealed class ReelSoundTests
{
    static string Name(Tembrill.enSound_Tembrill sound) => LocManager.GetSoundName(sound);

    static readonly string[] Wins = [Name(TEMBRILL_WIN_LINE), Name(TEMBRILL_WIN_FISH), Name(TEMBRILL_WIN_MASSIVE)];

    [Theory]
    [InlineData("a way of aces", true)]
    [InlineData("no win", false)]
    public void The_reels_loop_until_the_first_lands_which_sounds_once_and_only_a_win_sounds_its_line(string label, bool wins)
    {
        using var player = Open().Click("Spin");
        // Clearing after the tap means a loop begun by the tap itself would be lost, so the single
        // loop found below must have started with the answer.
        player.Sounds.Clear();
        var answered = player.Stage.Time;

        player.Hear(1, wins ? S1 : S0).WaitUntil(() => !player.Machine.IsWhirlingNow).Wait(0.5);

        var loop = Assert.Single(player.Sounds, sound => sound.Clip == Name(TEMBRILL_WHIRL_START));
        Assert.True(loop.Loops, label);
        Assert.InRange(loop.At - answered, 0, 0.1);
        var landing = Assert.Single(player.Sounds, sound => sound.Clip == Name(TEMBRILL_WHIRL_END));
        // The landing sound starts at the very time the loop stops, with no gap or overlap.
        Assert.Equal((false, loop.StoppedAt), (landing.Loops, landing.At));
        Assert.InRange(landing.At - loop.At, 2.7, 3.1);
        Assert.Equal(wins ? [Name(TEMBRILL_WIN_LINE)] : [], player.Sounds.Where(sound => Wins.Contains(sound.Clip)).Select(sound => sound.Clip));
    }

    [Fact]
    public void A_quick_stop_cuts_the_reels_loop_at_the_tap()
    {
        using var player = Open().Click("Spin").Hear(1, S0).Wait(1);
        var loop = player.Sounds.Last(sound => sound.Clip == Name(TEMBRILL_WHIRL_START));
        var tapped = player.Stage.Time;

        player.Click("Spin").WaitUntil(() => !player.Machine.IsWhirlingNow);

        // A loop that was not stopped gives NaN, which lies outside the range and fails.
        Assert.InRange(loop.StoppedAt ?? double.NaN, tapped, tapped + 0.1);
        Assert.Single(player.Sounds, sound => sound.Clip == Name(TEMBRILL_WHIRL_START));
    }
}
