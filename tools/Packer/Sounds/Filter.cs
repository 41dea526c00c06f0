using Lantern.Engine.Audio;

namespace Lantern.Packer.Sounds;

/// <summary>A two-pole filter whose cutoff slides from one frequency to another while a note is held.</summary>
sealed record Filter(Filter.Pass Kind, double From, double To, double Resonance = 0.707)
{
    public enum Pass
    {
        Lowpass,
        Highpass,
        Bandpass,
    }

    // The state-variable form stays stable however fast the cutoff moves.
    public void Apply(Span<float> samples, double held)
    {
        var damping = 1 / Resonance;
        double tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                var cutoff = From * Math.Pow(To / From, Math.Min(1, i / (held * Mixer.SampleRate)));
                tuning = Math.Tan(Math.PI * Math.Min(cutoff / Mixer.SampleRate, 0.45));
            }

            var band = (bandState + tuning * (samples[i] - lowState)) / (1 + tuning * (tuning + damping));
            var low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            samples[i] = (float)(Kind switch
            {
                Pass.Lowpass => low,
                Pass.Bandpass => damping * band,
                _ => samples[i] - damping * band - low,
            });
        }
    }
}
