using Lantern.Engine.Audio;

namespace Lantern.Packer.Sounds;

/// <summary>Gives a note's next sample; <paramref name="step"/> is its pitch of the moment, in cycles a sample.</summary>
delegate double Oscillator(double step);

/// <summary>A timbre: the envelope it has unless the recipe gives one, and how to start a note of it at a pitch.</summary>
sealed record Voice(Envelope Envelope, Func<Layer, double, Random, Oscillator> Start)
{
    static readonly Envelope Plain = new(0.005, 0, 1, 0.05);

    public static Voice? Named(string name) => name switch
    {
        "sine" => Wave((layer, phase, _) => Math.Sin(Math.Tau * phase + layer.Fm.Index * Math.Sin(Math.Tau * phase * layer.Fm.Ratio))),
        "triangle" => Wave((_, phase, _) => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1),
        "square" => Wave((_, phase, step) => 0.7 * (Saw(phase, step) - Saw(phase + 0.5, step))),
        "saw" => Wave((_, phase, step) => Saw(phase, step)),
        "noise" => new Voice(Plain, (_, _, random) => _ => 2 * random.NextDouble() - 1),
        "pad" => Wave((_, phase, step) => Pad(phase, step)) with { Envelope = new(0.4, 0, 1, 0.9) },
        "pluck" => Struck(0.35, [.. Enumerable.Range(1, 10).Select(n => (n * (1 + 0.0002 * n * n), Math.Sin(n * 0.6) / n, 0.8 / n))]),
        "bell" =>
            Struck(1.2, [(1, 0.6, 0.9), (2.003, 0.25, 0.55), (2.76, 0.2, 0.35), (4.07, 0.1, 0.2), (5.4, 0.08, 0.12), (8.93, 0.04, 0.05)]),
        "keys" => Struck(0.3, [(1, 0.7, 1.3), (2, 0.25, 0.7), (3, 0.09, 0.35), (4, 0.05, 0.2), (7.02, 0.03, 0.05)]),
        "marimba" => Struck(0.4, [(1, 0.85, 0.28), (3.93, 0.25, 0.06), (9.2, 0.08, 0.02)]),
        _ => null,
    };

    static Voice Wave(Func<Layer, double, double, double> shape) => new(Plain, (layer, _, _) =>
    {
        var phase = 0.0;
        return step => shape(layer, phase += step, step);
    });

    /// <summary>A sum of partials that each die away at their own pace, as those of a string, a bar or a bell do.</summary>
    static Voice Struck(double release, (double Ratio, double Gain, double Seconds)[] partials) =>
        new(new Envelope(0.002, 0, 1, release), (_, pitch, _) => Ring(partials, pitch));

    static Oscillator Ring((double Ratio, double Gain, double Seconds)[] partials, double pitch)
    {
        var audible = partials.Where(partial => partial.Ratio * pitch < 0.42 * Mixer.SampleRate).ToArray();
        var gains = audible.Select(partial => partial.Gain).ToArray();
        var decays = audible.Select(partial => Math.Exp(-1 / (partial.Seconds * Mixer.SampleRate))).ToArray();
        var phase = 0.0;
        return step =>
        {
            phase += Math.Tau * step;
            var sum = 0.0;
            for (var i = 0; i < gains.Length; i++)
            {
                sum += Math.Abs(gains[i]) < 1e-4 ? 0 : (gains[i] *= decays[i]) * Math.Sin(phase * audible[i].Ratio);
            }

            return sum;
        };
    }

    // The jump is rounded off over two samples, or high notes would alias.
    static double Saw(double phase, double step)
    {
        var place = phase - Math.Floor(phase);
        var (after, before) = (1 - place / step, 1 - (1 - place) / step);
        return 2 * place - 1 + (after > 0 ? after * after : 0) - (before > 0 ? before * before : 0);
    }

    static double Pad(double phase, double step)
    {
        var sum = 0.0;
        for (var n = 1; n <= 4 && n * step < 0.42; n++)
        {
            sum += (Math.Sin(Math.Tau * n * phase * 0.9975) + 0.6 * Math.Sin(Math.Tau * n * phase * 1.0025 + n)) / (n * n);
        }

        return 0.5 * sum;
    }
}
