/*
 * Bakes sound recipes into a pack, plays them through a mixer and examines the samples that come
 * out. Play puts a recipe on a new player of the shared mixer, and Listen mixes the next stretch
 * of time and returns the first channel. Time moves on only with Listen and Skip, so the order of
 * these calls decides where in a clip a test is.
 */
using Lantern.Engine.Assets;
using Lantern.Engine.Audio;

namespace Lantern.Packer.Tests;

/// <summary>From a recipe, through a pack, to what the sound device gets.</summary>
public sealed class SoundTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void A_note_has_its_pitch_its_level_and_its_length()
    {
        var player = Play("level 0.5\nsine A4\n  length 1\n  envelope 0.01 0 1 0.01");

        var heard = Listen(1.1);

        // Counts the rises through zero within one second, which for A4 at 440 Hz gives 440, give
        // or take one at the ends.
        Assert.InRange(heard[..Mixer.SampleRate].Zip(heard[1..]).Count(pair => pair is ( < 0, >= 0)), 439, 441);
        Assert.Equal(0.5, heard.Max(Math.Abs), 0.005);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_loop_whose_notes_ring_past_its_end_has_no_seam()
    {
        // Two beats at 120 a minute last one second, so the 2 s below hold exactly two rounds.
        var player = Play("tempo 120\nloop 2\nreverb 1 0.3\npad\n  pan 0.5\n  notes C3 E3+G3");
        player.Loop = true;

        var heard = Listen(2);

        var steps = heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).ToArray();
        Assert.Equal(1, player.Clip!.Seconds);
        // This step joins the last sample of round one to the first of round two; it may be no
        // larger than the largest step inside a round.
        Assert.True(steps[Mixer.SampleRate - 1] <= steps[..(Mixer.SampleRate - 1)].Max());
        // The first round already equals the second, so the ringing tail has to be part of the
        // clip's beginning from the start.
        Assert.Equal(heard[..Mixer.SampleRate], heard[Mixer.SampleRate..]);
    }

    [Fact]
    public void Loud_sounds_on_top_of_each_other_stay_within_full_scale()
    {
        for (var i = 0; i < 3; i++)
            Play("level 1\nnoise");

        // Three full-level noises could add up to 3, yet the mix must stay loud without passing 1.
        Assert.InRange(Listen(0.2).Max(Math.Abs), 0.9, 1);
    }

    [Fact]
    public void A_paused_player_keeps_its_place_and_a_muted_one_does_not()
    {
        var player = Play("sine\n  length 1");

        player.Pause();
        Assert.Equal(0, Listen(2).Max());
        player.UnPause();
        Assert.NotEqual(0, Listen(0.5).Max());
        player.Mute = true;
        // The first 500 samples are left out of the check, so the sound need not stop on the very
        // first one.
        Assert.Equal(0, Listen(0.4)[500..].Max());
        // Muted time counts: 0.5 + 0.4 + 0.3 = 1.2 s passes the end of the 1 s clip, so UnPause
        // finds nothing left to play.
        mixer.Skip(0.3);
        player.UnPause();
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// Against storage for 1 s, a clip of 0.6 s fits and fills over half, 0.4 s fills too little,
    /// and 1 s does not fit into 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.6, true)]
    [InlineData(1.0, 0.4, false)]
    [InlineData(0.6, 1.0, false)]
    public void A_clip_is_read_into_the_storage_of_the_last_when_it_fits_and_fills_half_of_it(double first, double second, bool reused)
    {
        var writer = new PackWriter();
        writer.Add("first", AssetKind.Sound, Clip.Encode(Tone(first), 1));
        writer.Add("second", AssetKind.Sound, Clip.Encode(Tone(second), 1));
        var pack = PackFile.FromBytes(writer.ToArray());
        byte[]? storage = null;
        pack.LoadClip("first", ref storage);
        var firstStorage = storage;

        var player = mixer.CreatePlayer();
        player.Clip = pack.LoadClip("second", ref storage);
        player.Play();

        Assert.Equal(reused, ReferenceEquals(firstStorage, storage));
        Assert.Equal(pack.LoadClip("second")!.Frames, player.Clip!.Frames);
        var heard = Listen(first + second);
        Assert.InRange(heard[..player.Clip.Frames].Zip(Tone(second), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01);
        // Reused storage may be longer than the new clip, and what lies behind its last frame must
        // not be heard.
        Assert.All(heard[player.Clip.Frames..], sample => Assert.Equal(0, sample));

        static float[] Tone(double seconds) =>
            [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => 0.5f * MathF.Sin(i * 440 * MathF.Tau / Mixer.SampleRate))];
    }

    SoundPlayer Play(string recipe)
    {
        using var checkout = new Checkout().With("p/s.sound", recipe);
        var player = mixer.CreatePlayer();
        // The clip is loaded before the checkout is deleted on return.
        player.Clip = checkout.Bake("p").LoadClip("s");
        player.Play();
        return player;
    }

    float[] Listen(double seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(buffer);
        // Samples of the channels alternate, so each Mixer.Channels-th one belongs to the first
        // channel.
        return [.. buffer.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
