/*
 * Renders the layers to mono tracks, mixes them down once per output channel, then interleaves,
 * trims and scales the result. MixDown runs each layer's effects before the sum and the recipe's
 * effects after it. The final scaling sets the peak, so gains within a recipe matter only in
 * relation to one another.
 */
using Lantern.Engine.Audio;

namespace Lantern.Packer.Sounds;

/// <summary>Turns a recipe into interleaved samples: the same ones every time, with the recipe's level as their peak.</summary>
static class Synthesiser
{
    const float Inaudible = 0.001f;

    /// <summary>
    /// Shared by all renders, which works because Filter.Apply keeps its running state in local
    /// variables.
    /// </summary>
    static readonly Filter RumbleCut = new(Filter.Pass.Highpass, 18, 18);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static (float[] Samples, int Channels) Render(Recipe recipe)
    {
        // The layer's index seeds its random numbers, which makes the result repeatable; moving a
        // layer can change its noise and scatter.
        var tracks = recipe.Layers.Select((layer, seed) => new LayerRenderer(layer, recipe.SecondsPerBeat, new Random(seed)).Render()
            ?? throw new SourceException(recipe.File, 1, "the sound is longer than five minutes")).ToList();
        var channels = recipe.Layers.Any(layer => layer.Pan != 0) ? 2 : 1;
        var sides = Enumerable.Range(0, channels).Select(channel => MixDown(recipe, tracks, channel)).ToList();

        // What rings on past the end of a loop is laid over its start, so the seam cannot be heard.
        var frames = recipe.LoopBeats is { } beats ? Frames(beats * recipe.SecondsPerBeat) : sides[0].Length;
        var samples = new float[frames * channels];
        foreach (var (channel, side) in sides.Index())
        {
            for (var i = 0; i < side.Length; i++)
            {
                // For a loop the remainder folds the tail back to the start, more than once if it
                // is longer than the loop. Otherwise frames equals the side's length and nothing
                // wraps.
                samples[i % frames * channels + channel] += side[i];
            }
        }

        var peak = samples.Max(Math.Abs);
        if (peak == 0 || !float.IsFinite(peak))
        {
            throw new SourceException(recipe.File, 1, "the sound is silent, or grows without bound");
        }

        if (recipe.LoopBeats is null)
        {
            // Dividing by the channels turns a sample index into a frame: in stereo, index 7 is
            // frame 3, so 4 frames or 8 samples are kept. Loops skip this, as their length is
            // fixed.
            var lastHeard = Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak * Inaudible) / channels;
            Array.Resize(ref samples, (lastHeard + 1) * channels);
        }

        return (Array.ConvertAll(samples, sample => sample / peak * (float)recipe.Level), channels);
    }

    static float[] MixDown(Recipe recipe, List<float[]> tracks, int channel)
    {
        var wet = recipe.Layers.Zip(tracks, (layer, track) => (layer.Pan, Samples: Apply(layer.Effects, track, channel))).ToList();
        // Gives the rumble filter time to settle after the last sound.
        var roomToSettle = Frames(0.1);
        var sum = new float[wet.Select(track => track.Samples.Length).DefaultIfEmpty().Max() + roomToSettle];
        foreach (var (pan, samples) in wet)
        {
            // Keeps the summed power constant: pan 0 gives 1 on both sides, and pan 1 gives 0 on
            // the left and about 1.41 on the right.
            var gain = (float)Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (var i = 0; i < samples.Length; i++)
            {
                sum[i] += gain * samples[i];
            }
        }

        RumbleCut.Apply(sum, held: 1);
        return Apply(recipe.Effects, sum, channel);
    }

    static float[] Apply(List<IEffect> effects, float[] dry, int channel) =>
        effects.Aggregate(dry, (samples, effect) => effect.Apply(samples, channel));
}
