namespace Lantern.Engine.Audio;

/// <summary>One voice of the <see cref="Mixer"/>: plays one clip at a time.</summary>
public sealed class SoundPlayer
{
    // Muting takes 5 ms, so that it does not click.
    const float GainPerFrame = 200f / Mixer.SampleRate;

    readonly Lock gate;
    Clip.Predictor left;
    Clip.Predictor right;
    int frame;
    float gain;
    bool paused;

    internal SoundPlayer(Lock gate) => this.gate = gate;

    /// <summary>The clip that <see cref="Play"/> starts; putting one on stops the player.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            lock (gate)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>A muted player goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>False while stopped or paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        lock (gate)
        {
            Rewind();
            gain = Mute ? 0 : 1;
            paused = false;
            IsPlaying = Clip is { Frames: > 0 };
        }
    }

    public void Pause()
    {
        lock (gate)
        {
            paused |= IsPlaying;
            IsPlaying = false;
        }
    }

    /// <summary>Goes on from where <see cref="Pause"/> halted; a stopped player stays stopped.</summary>
    public void UnPause()
    {
        lock (gate)
        {
            IsPlaying |= paused;
            paused = false;
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            IsPlaying = paused = false;
        }
    }

    internal void AddTo(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length && IsPlaying && Clip is { } clip; i += Mixer.Channels)
        {
            gain = Math.Clamp(gain + (Mute ? -GainPerFrame : GainPerFrame), 0, 1);
            var sample = clip.Read(frame, 0, ref left);
            buffer[i] += gain * sample;
            buffer[i + 1] += gain * (clip.Channels == 1 ? sample : clip.Read(frame, 1, ref right));
            if (++frame == clip.Frames)
            {
                Rewind();
                IsPlaying = Loop;
            }
        }
    }

    internal void Skip(int frames)
    {
        if (IsPlaying && Clip is { } clip)
        {
            IsPlaying = Loop || frame + frames < clip.Frames;
            frame = (frame + frames) % clip.Frames;
        }
    }

    void Rewind() => (frame, left, right) = (0, default, default);
}
