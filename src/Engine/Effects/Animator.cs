namespace Lantern.Engine.Effects;

/// <summary>Plays one of a node's named animations at a time. Each is a way to show the node at a normalised time from 0 to 1.</summary>
public sealed class Animator(Node owner)
{
    readonly Dictionary<string, (float Seconds, Action<float> Show)> states = [];
    Activity? ticker;
    bool loops;

    /// <summary>The named animation has reached its end; a looping one does so at every lap.</summary>
    public event Action<string>? Completed;

    /// <summary>The animation that plays, or played last.</summary>
    public string? State { get; private set; }

    public float NormalizedTime { get; private set; }

    /// <summary>At 0 the animation stands where <see cref="Play"/> puts it, so that a finger can drive it.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public Animator Add(string name, float seconds, Action<float> show)
    {
        states.Add(name, (seconds, show));
        return this;
    }

    public void Play(string name, float normalizedTime = 0, bool loop = false)
    {
        (State, NormalizedTime, loops, IsPlaying) = (name, Math.Clamp(normalizedTime, 0, 1), loop, true);
        if (ticker?.IsRunning != true)
            ticker = owner.EachStep(Step);

        states[name].Show(NormalizedTime);
    }

    /// <summary>Leaves the animation where it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        ticker?.Stop();
    }

    void Step()
    {
        if (Speed == 0 || State is not { } name)
            return;

        var (seconds, show) = states[name];
        var time = NormalizedTime + (owner.Stage.DeltaTime * Speed / seconds);
        var isOver = time >= 1 - Wait.Slack;
        NormalizedTime = Math.Max(0, isOver ? (loops ? time - 1 : 1) : time);
        if (isOver && !loops)
            Stop();

        show(NormalizedTime);
        if (isOver)
            Completed?.Invoke(name);
    }
}
