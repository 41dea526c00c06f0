namespace Lantern.Engine.Animation;

/// <summary>What a timed sequence waits for before its next line. A tween or another sequence converts to one.</summary>
public readonly struct Wait
{
    /// <summary>Absorbs rounding, so that one second is sixty steps and not sixty-one.</summary>
    internal const float Slack = 1e-4f;

    readonly object? subject;

    Wait(float seconds, object? subject) => (Duration, this.subject) = (seconds, subject);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal Routine? Nested => subject as Routine;

    internal bool IsMet => subject switch
    {
        Activity activity => !activity.IsRunning,
        Func<bool> condition => condition(),
        Task task => task.IsCompleted,
        _ => true,
    };

    public static implicit operator Wait(Activity activity) => new(0, activity);

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits for background work. The sequence goes on on the main thread, whatever the outcome.</summary>
    public static Wait For(Task task) => new(0, task);
}
