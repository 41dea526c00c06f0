/*
 * Checks which clips slots 19 and 20 play for wins and slowing reels, when they start, and how
 * slot 19's effects switch cuts them off. Each test plays one spin with a hand-written answer and
 * then reads the player's Sounds, a record of clips with their start, stop and loop flag. Clip
 * names come from LocManager, looked up by each game's own sound enum, so the two slots are never
 * compared by the same clip.
 */
using Lantern.Games.Slots.Vashkel;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

/// <summary>What the three-reel machines sound at a win, by its type, and what their effects switch silences.</summary>
public sealed class VashkelSoundTests
{
    /// <summary>
    /// The big type differs by game: in slot 19 it is type 1 and type 5 sounds like an ordinary
    /// win, while in slot 20 it is type 5 and type 1 sounds like an ordinary win.
    /// </summary>
    public static TheoryData<string, int, Enum> Wins => new()
    {
        { "19", 1, enSound_Vashkel.VASHKEL_WINBIG },
        { "19", 3, enSound_Vashkel.VASHKEL_WIN },
        { "19", 5, enSound_Vashkel.VASHKEL_WIN },
        { "20", 5, enSound_VashkelDeluxe.VASHKELDELUXE_WIN_WILD },
        { "20", 1, enSound_VashkelDeluxe.VASHKELDELUXE_WIN_LINE },
        { "20", 3, enSound_VashkelDeluxe.VASHKELDELUXE_WIN_LINE },
    };

    /// <summary>
    /// Both win clips of the game are returned, so a test can catch the wrong one sounding as well
    /// as the right one missing.
    /// </summary>
    static string[] WinSounds(string game) => game == "19"
        ? [LocManager.GetSoundName(enSound_Vashkel.VASHKEL_WIN), LocManager.GetSoundName(enSound_Vashkel.VASHKEL_WINBIG)]
        : [LocManager.GetSoundName(enSound_VashkelDeluxe.VASHKELDELUXE_WIN_LINE), LocManager.GetSoundName(enSound_VashkelDeluxe.VASHKELDELUXE_WIN_WILD)];

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_sounds_half_a_second_after_the_reels_its_big_type_apart_from_the_others(string game, int winType, Enum expected)
    {
        using var player = AtVashkel(game: game);
        player.Click("PlainSpin").Receive(G20(1, WinWith($$"""{"winType":{{winType}}}"""), game)).UntilWhirl(Settlement);
        var settled = player.Stage.Time;

        // The spin is run to its end before the sounds are read, so that a second win clip played
        // late in the show would break the Single below.
        player.UntilWhirl(None);

        var win = Assert.Single(player.Sounds, sound => WinSounds(game).Contains(sound.Clip));
        Assert.Equal((LocManager.GetSoundName(expected), false), (win.Clip, win.Loops));
        Assert.InRange(win.At - settled, 0.45, 0.55);
    }

    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void A_losing_spin_sounds_no_win(string game)
    {
        using var player = AtVashkel(game: game);

        player.Click("PlainSpin").Receive(G20(1, Lose, game)).UntilWhirl(None).Wait(1);

        Assert.DoesNotContain(player.Sounds, sound => WinSounds(game).Contains(sound.Clip));
    }

    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void Each_reel_sounds_its_slowing_once_as_it_comes_to_its_hold(string game)
    {
        using var player = AtVashkel(game: game);
        var slowing = LocManager.GetSoundName(game == "19" ? enSound_Vashkel.VASHKEL_REELSTOP : enSound_VashkelDeluxe.VASHKELDELUXE_WHIRL_END);

        player.Click("PlainSpin").Receive(G20(1, Lose, game)).UntilWhirl(None);

        // Three false values check two things at once: the clip was played exactly three times,
        // once for each reel, and no playing of it loops.
        Assert.Equal([false, false, false], player.Sounds.Where(sound => sound.Clip == slowing).Select(sound => sound.Loops));
    }

    [Fact]
    public void Slot_19s_effects_switch_cuts_off_the_turning_reels_at_once_with_no_click_and_switching_back_starts_nothing()
    {
        using var player = AtVashkel(game: "19");
        player.Click("PlainSpin").Receive(G20(1, Lose, "19")).UntilWhirl(Scrolling).Wait(0.5);
        // The loop that is not music is the sound of the turning reels. It must be found still
        // playing, or the switch would have nothing to cut off.
        var rolling = Assert.Single(player.Sounds, sound => sound is { IsMusic: false, Loops: true });
        Assert.Null(rolling.StoppedAt);
        var pressed = player.Stage.Time;
        var count = player.Sounds.Count;

        player.Click("Effects");
        // A sound that was never stopped becomes NaN, which compares below every number and so
        // fails the range.
        Assert.InRange(rolling.StoppedAt ?? double.NaN, pressed, pressed + 0.1);
        player.Click("Effects");

        // The count was taken before the first press, so an equal count rules out a button click
        // as well as a restarted reel sound.
        Assert.Equal(count, player.Sounds.Count);
    }
}
