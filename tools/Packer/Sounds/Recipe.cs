namespace Lantern.Packer.Sounds;

/// <summary>What a .sound file says: layers that are summed, and what is done to the sum.</summary>
sealed class Recipe(string file)
{
    public string File { get; } = file;

    /// <summary>The clip's peak.</summary>
    public double Level { get; set; } = 0.7;

    public double SecondsPerBeat { get; set; } = 0.5;

    /// <summary>The length of a seamless loop, or null for a sound that plays once.</summary>
    public double? LoopBeats { get; set; }

    public List<IEffect> Effects { get; } = [];

    public List<Layer> Layers { get; } = [];
}
