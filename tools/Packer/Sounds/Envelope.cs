namespace Lantern.Packer.Sounds;

/// <summary>A note's loudness over time: attack, decay and release in seconds, and the level that it is sustained at.</summary>
readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Any edge shorter than this is heard as a click.
    const double ShortestEdge = 0.0005;

    /// <summary>How long a note is held when the recipe does not say: one that dies away by itself is left to do so.</summary>
    public double NaturalLength => Sustain == 0 ? Attack + Decay : 0.2;

    public double End(double held) => held + Math.Max(Release, ShortestEdge);

    public double Level(double time, double held) =>
        time < held ? WhileHeld(time) : WhileHeld(held) * Fall((time - held) / Math.Max(Release, ShortestEdge));

    double WhileHeld(double time)
    {
        var attack = Math.Max(Attack, ShortestEdge);
        return time < attack ? time / attack : Sustain + (1 - Sustain) * Fall((time - attack) / Math.Max(Decay, ShortestEdge));
    }

    static double Fall(double progress) => progress >= 1 ? 0 : (1 - progress) * (1 - progress) * (1 - progress);
}
