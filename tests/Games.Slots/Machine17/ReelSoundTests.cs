/*
 * Checks which sounds a slot-17 spin plays and when, using the player's record of sounds with
 * their clip, start, stop and loop flag. A test clicks Spin, feeds the server's answer, lets the
 * reels finish and looks the clips up by name. Times are compared on Stage.Time, from the moment
 * the answer or the tap is given. Two tests clear the record after the click, so that they judge
 * only what the answer sets off.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Ostrevan.enSound_Ostrevan;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>The sounds of a slot-17 spin: the reels' loop and its end at the first reel, a quick stop, and the win by its show.</summary>
public sealed class ReelSoundTests
{
    static string Name(enSound_Ostrevan sound) => LocManager.GetSoundName(sound);

    /// <summary>
    /// The win sounds the show is checked against; a sound missing from this list would go
    /// unnoticed by the comparison.
    /// </summary>
    static readonly string[] Wins = [.. new[] { OSTREVAN_WIN_LINE, OSTREVAN_WIN_MEDIUM, OSTREVAN_SCATTER_HAVE, OSTREVAN_WIN_WILD_FREEGAME }.Select(Name)];

    /// <summary>
    /// The row and the pay line must name the same symbol, so both are changed. The second change
    /// is a text replacement and relies on the JSON being written without spaces.
    /// </summary>
    static string KirinLine => RoomAnswers.Edit(OneLine, spin => spin["iLineBolck"]![1]!["Symbol"] = System.Text.Json.Nodes.JsonNode.Parse("""["P2","P2","P2","K","Q"]"""))
        .Replace("\"WinSymbol\":\"A\"", "\"WinSymbol\":\"P2\"", StringComparison.Ordinal);

    /// <summary>
    /// A null sound means that none of the Wins may play; the label only names the case when it
    /// fails.
    /// </summary>
    public static TheoryData<string, string, enSound_Ostrevan?> Spins => new()
    {
        { "no win", Spin, null },
        { "three aces: no animal, a plain line", OneLine, OSTREVAN_WIN_LINE },
        { "three kirins, whose frames play", KirinLine, OSTREVAN_WIN_MEDIUM },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void The_reels_loop_until_the_first_lands_which_sounds_once_and_the_show_sounds_its_kind(string label, string spin, enSound_Ostrevan? win)
    {
        using var player = AtTable();
        player.Click("Spin").Sounds.Clear();
        var asked = player.Stage.Time;

        player.Receive(S17(1, spin)).UntilReels(None).Wait(0.5);

        var loop = Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_WHIRL_START));
        Assert.True(loop.Loops);
        Assert.InRange(loop.At - asked, 0, 0.1);
        var landing = Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_WHIRL_END));
        // The loop must stop at the very moment the landing sounds, with neither a gap nor an
        // overlap.
        Assert.Equal((false, loop.StoppedAt), (landing.Loops, landing.At));
        Assert.InRange(landing.At - loop.At, 2.7, 3.1);
        // Comparing whole sequences also catches a win sound played twice or a second kind beside
        // the right one.
        Assert.True(player.Sounds.Where(sound => Wins.Contains(sound.Clip)).Select(sound => sound.Clip).SequenceEqual(win is { } kind ? [Name(kind)] : []), label);
    }

    [Fact]
    public void A_quick_stop_cuts_the_reels_loop_at_the_tap_and_the_first_reel_lands_with_its_sound_at_once()
    {
        using var player = AtTable();
        // One second in is well before the 2.7 seconds or more that an unskipped first reel takes
        // to land.
        player.Click("Spin").Receive(S17(1, Spin)).UntilReels(Scrolling).Wait(1);
        var loop = player.Sounds.Last(sound => sound.Clip == Name(OSTREVAN_WHIRL_START));
        var tapped = player.Stage.Time;

        player.Click("Spin").UntilReels(None);

        // A loop that never stopped gives NaN, which sorts below every number and so fails the
        // range.
        Assert.InRange(loop.StoppedAt ?? double.NaN, tapped, tapped + 0.1);
        var landing = Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_WHIRL_END));
        Assert.InRange(landing.At - tapped, 0, 0.1);
        Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_WHIRL_START));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stake_sounds_the_credit_change_at_the_answer_and_a_main_game_win_shows_the_servers_chips_without_the_credit_win(bool wins)
    {
        using var player = AtTable();
        player.Click("Spin").Sounds.Clear();
        var answered = player.Stage.Time;

        player.Receive(S17(1, wins ? OneLine : Spin)).UntilReels(None).Wait(1);

        var change = Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_CREDIT_CHANGE));
        Assert.InRange(change.At - answered, 0, 0.1);
        Assert.DoesNotContain(player.Sounds, sound => sound.Clip == Name(OSTREVAN_CREDIT_WIN));
        // 500,000 chips less the stake of 3,000 are 497,000, shown as 4,970; the winning spin adds
        // 4,000 and shows 5,010.
        Assert.Equal(wins ? "5,010" : "4,970", player.TextOf("Credit"));
    }
}
