/*
 * Simulates a room in three passes over one buffer: parallel delay lines build the echoes,
 * all-pass stages in series blur them, and the dry sound is added last so that it stays sharp.
 * State lives in local variables, so channels can be rendered independently.
 */
namespace Lantern.Packer.Sounds;

/// <summary>A room: damped delay lines side by side, smeared by all-pass stages, dying away by 60 dB in the decay time.</summary>
sealed record Reverb(double Decay, double Mix) : IEffect
{
    static readonly double[] Reflections = [0.0253, 0.0269, 0.0290, 0.0307, 0.0322, 0.0338, 0.0353, 0.0367];
    static readonly double[] Smears = [0.0126, 0.0100, 0.0077, 0.0051];

    public float[] Apply(float[] dry, int channel)
    {
        // Slightly longer lines on the right make the room wide.
        var spread = channel * 0.0005;
        var wet = new float[dry.Length + Synthesiser.Frames(Decay)];
        foreach (var delay in Reflections)
        {
            var line = new float[Synthesiser.Frames(delay + spread)];
            // The loss per trip round the line, set to reach a thousandth after the decay time: a
            // decay of 1 s and a delay of 0.0253 s give about 0.84.
            var feedback = (float)Math.Pow(0.001, delay / Decay);
            var damped = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                wet[i] += slot * (float)Mix / 4;
                // Smooths what is fed back, so high frequencies die away sooner than low ones.
                damped += 0.6f * (slot - damped);
                slot = (i < dry.Length ? dry[i] : 0) + damped * feedback;
            }
        }

        foreach (var delay in Smears)
        {
            var line = new float[Synthesiser.Frames(delay + spread)];
            for (var i = 0; i < wet.Length; i++)
            {
                // Read before the slot is overwritten, as it holds the value from one line length
                // ago.
                var delayed = line[i % line.Length];
                line[i % line.Length] = wet[i] + 0.5f * delayed;
                wet[i] = delayed - 0.5f * line[i % line.Length];
            }
        }

        for (var i = 0; i < dry.Length; i++)
        {
            wet[i] += dry[i];
        }

        return wet;
    }
}
