namespace Lantern.Engine.Audio;

/// <summary>Sums its players into one stereo stream, which the sound device pulls on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    const float Knee = 0.8f;

    readonly List<SoundPlayer> players = [];
    readonly Lock gate = new();

    public SoundPlayer CreatePlayer()
    {
        var player = new SoundPlayer(gate);
        lock (gate)
        {
            players.Add(player);
        }

        return player;
    }

    /// <summary>Fills the buffer with the next interleaved samples, none beyond -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var player in players)
            {
                player.AddTo(buffer);
            }
        }

        // Sounds that pile up are bent towards full scale rather than cut off at it.
        foreach (ref var sample in buffer)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    /// <summary>Lets time pass in place of <see cref="Mix"/> where there is no sound device, so that clips still end.</summary>
    public void Skip(double seconds)
    {
        lock (gate)
        {
            foreach (var player in players)
            {
                player.Skip((int)Math.Round(seconds * SampleRate));
            }
        }
    }
}
