/*
 * Adds decaying repeats to a channel by way of a circular delay line. The result is longer than
 * the input, so that the repeats can die away.
 */
namespace Lantern.Packer.Sounds;

/// <summary>Repeats a sound after a delay, each time quieter by the feedback.</summary>
sealed record Echo(double Delay, double Feedback, double Mix) : IEffect
{
    public float[] Apply(float[] dry, int channel)
    {
        var line = new float[Synthesiser.Frames(Delay)];
        // Counts the passes until the feedback falls to a thousandth: 0.5 gives 10, plus 1 for the
        // first repeat. A feedback of 0 gives just that one.
        var audibleRepeats = 1 + (int)Math.Ceiling(Math.Log(0.001) / Math.Log(Feedback));
        var wet = new float[dry.Length + line.Length * audibleRepeats];
        dry.CopyTo(wet, 0);
        for (var i = 0; i < wet.Length; i++)
        {
            var delayed = line[i % line.Length];
            line[i % line.Length] = wet[i] + delayed * (float)Feedback;
            wet[i] += delayed * (float)Mix;
        }

        return wet;
    }
}
