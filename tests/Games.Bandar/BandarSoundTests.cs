/*
 * Plays written BandarQ and AduQ games and checks which clips sound, and when, from the list that
 * the player keeps in Sounds. A test brings the table to a certain moment and clears that list, so
 * that earlier music and effects do not count. It then feeds in the one frame it is about. Times
 * are measured on the stage's own clock, as the difference between a clip's At and the moment the
 * frame arrived.
 */
using Lantern.Games.Bandar.BandarQ;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.BandarQ.enSound_BanderQ;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>What a BandarQ table plays through a game: its music, the start, the own tiles, and a win but never a loss.</summary>
public class BandarSoundTests
{
    /// <summary>
    /// Looks the clip up by its key, so that the tests hold no clip names of their own.
    /// </summary>
    static string Name(enSound_BanderQ sound) => LocManager.GetSoundName(sound);

    [Fact]
    public void The_table_loops_its_music_from_the_start_and_sounds_the_game_s_start_and_only_the_own_tiles()
    {
        using var player = At(Room9());
        var music = player.Sounds.Last(sound => sound.IsMusic);
        Assert.Equal((Name(BANDERQ_BG), true, null), (music.Clip, music.Loops, music.StoppedAt));
        player.Sounds.Clear();

        player.Hear(7, Start9(Chairs9)).Wait(0.5);
        Assert.Contains(Name(BANDERQ_START), player.Effects);

        // The start's chime has rung out by the deal, so that the own tiles' sound does not give way to the reveal's at once.
        player.Hear(2, StakeA).Wait(2).Hear(9, Stop9()).Wait(0.5).Hear(10, Deal9).Sounds.Clear();

        player.Hear(1, HandA).Wait(0.5);
        // The own tiles must be the first effect after the clearing; HandC, another player's hand,
        // then adds nothing to the count.
        Assert.Equal(Name(BANDERQ_PLAYRSELF), player.Effects[0]);
        var count = player.Sounds.Count;
        player.Hear(1, HandC).Wait(0.5);
        Assert.Equal(count, player.Sounds.Count);
        // The clearing dropped the record of the music, so it is put back in front. Single then
        // fails if any music started again during the game.
        Assert.Equal(Name(BANDERQ_BG), Assert.Single(player.Sounds.Where(sound => sound.IsMusic).Prepend(music)).Clip);
    }

    [Theory]
    [InlineData(4_750, 1)]
    [InlineData(-5_000, 0)]
    [InlineData(0, 0)]
    public void The_result_sounds_the_own_win_at_once_and_no_loss(long won, int wins)
    {
        using var player = At(Room9()).UpToHands().Wait(1);
        player.Sounds.Clear();
        var arrived = player.Stage.Time;

        // For 4,750 the replacement leaves the frame as it was; the other rows make it a loss or
        // an even result, and both must stay silent.
        player.Hear(6, Result9().Replace("\"winJetton\":4750", $"\"winJetton\":{won}", StringComparison.Ordinal)).Wait(1);

        var played = player.Sounds.Where(sound => sound.Clip == Name(BANDERQ_WIN)).ToList();
        Assert.Equal(wins, played.Count);
        // This also passes on an empty list, so the count before it is what proves that a win
        // sounded.
        Assert.All(played, sound => Assert.InRange(sound.At - arrived, 0, 0.1));
        Assert.DoesNotContain(Name(BANDERQ_LOST), player.Effects);
    }

    [Fact]
    public void The_stakes_page_closes_with_its_sound_when_the_time_to_stake_runs_out_and_stakes_nothing()
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9, waitTime: 5_000));
        player.WaitFor<BandarStakesPage>(3);
        player.Sounds.Clear();

        // The wait ends as soon as the page is gone, which lets the checks below demand that the
        // closing sound is the latest one and at most 0.05 seconds old.
        player.WaitUntil(() => !player.Sees<BandarStakesPage>(), 6);

        var close = Assert.Single(player.Sounds, sound => sound.Clip == Name(BANDERQ_UICLOSE));
        Assert.Same(close, player.Sounds[^1]);
        Assert.InRange(player.Stage.Time - close.At, 0, 0.05);
        Assert.Empty(player.SentGame("9", 2));
    }

    [Theory]
    [InlineData(1_900, 1)]
    [InlineData(-1_000, 0)]
    public void At_aduq_the_own_win_sounds_at_once_though_its_amount_shows_a_second_later(long won, int wins)
    {
        // The frames must come in the order of the game: start, stop, deal, then the hands of
        // chairs 0, 2 and 5. The long wait lets their sounds pass before the list is cleared.
        using var player = At(WrittenRooms.ThreeAtAduQ(), WrittenRooms.Balance, "ana")
            .Hear(7, WrittenRooms.StartQ()).Wait(0.5).Hear(9, WrittenRooms.StopQ).Wait(0.6)
            .Hear(10, WrittenRooms.DealQ).Wait(0.1).Hear(1, WrittenRooms.HandQ0).Wait(0.1).Hear(1, WrittenRooms.HandQ2).Hear(1, WrittenRooms.HandQ5).Wait(9);
        player.Sounds.Clear();
        var (arrived, win) = (player.Stage.Time, LocManager.GetSoundName(enSound_BanderADuQ.BANDERADuQ_WIN));

        player.Hear(6, WrittenRooms.ResultQ.Replace("\"winJetton\":1900", $"\"winJetton\":{won}", StringComparison.Ordinal)).Wait(1.5);

        var played = player.Sounds.Where(sound => sound.Clip == win).ToList();
        Assert.Equal(wins, played.Count);
        Assert.All(played, sound => Assert.InRange(sound.At - arrived, 0, 0.1));
    }

    [Fact]
    public void With_effects_switched_off_a_whole_game_sounds_none_and_its_music_plays_on()
    {
        using var player = At(Room9());
        player.Preferences.SetInt(GameConfig.SETTING_SOUND, GameConfig.VAL_FALSE);
        player.Sounds.Clear();

        player.UpToHands().Wait(1).Hear(6, Result9()).Wait(6);

        // Sounds records music too, so the empty list means no effect and no restart of the music,
        // while the next check shows that the old music still runs.
        Assert.Empty(player.Sounds);
        Assert.True(SoundManager.IsBGPlaying());
        Assert.Empty(player.Missing);
    }
}
