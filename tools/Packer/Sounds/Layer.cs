namespace Lantern.Packer.Sounds;

/// <summary>One voice of a recipe, and the lines that shape it. Times are seconds and pitches hertz.</summary>
sealed class Layer(Voice voice, double pitch)
{
    public Voice Voice { get; } = voice;

    public double Pitch { get; } = pitch;

    public double At { get; set; }

    public double? Length { get; set; }

    public double Gain { get; set; } = 1;

    public double Pan { get; set; }

    public Envelope Envelope { get; set; } = voice.Envelope;

    public double? Glide { get; set; }

    public (double Rate, double Semitones) Vibrato { get; set; }

    public (double Rate, double Depth) Tremolo { get; set; }

    public (double Ratio, double Index) Fm { get; set; }

    public (int Count, double Interval, double Gain, double Semitones) Repeat { get; set; } = (1, 0, 1, 0);

    public (double Seconds, double Semitones) Scatter { get; set; }

    public List<Filter> Filters { get; } = [];

    public List<IEffect> Effects { get; } = [];

    /// <summary>The beats of a note that states none.</summary>
    public double Step { get; set; } = 1;

    public int Times { get; set; } = 1;

    public List<Chord> Phrase { get; } = [];

    /// <summary>The pitches that sound together at one step of a phrase; none for a rest.</summary>
    public sealed record Chord(double[] Pitches, double? Beats, double Gain);
}
