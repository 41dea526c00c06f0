namespace Lantern.Engine.Animation;

/// <summary>Tweens laid out in time, to be delayed, looped and killed as one.</summary>
public sealed class Timeline(Node owner) : Tween(owner)
{
    readonly List<(float At, Tween Tween)> entries = [];
    float lastStart;
    float shownTime;

    public Timeline Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts a tween together with the one added before it.</summary>
    public Timeline Join(Tween tween) => Insert(lastStart, tween);

    public Timeline Insert(float at, Tween tween)
    {
        tween.IsAdopted = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        lastStart = at;
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    /// <summary>Calls an action at a time, or after all that was added so far.</summary>
    public Timeline Call(Action action, float? at = null) => Insert(at ?? Duration, new Tween(Owner, 0, static _ => { }).Then(action));

    private protected override void Apply(float amount)
    {
        var time = amount * Duration;
        if (time < shownTime - (Duration / 2))
        {
            // A new lap: finish the old one, then wind back.
            SeekAll(Duration);
            Rewind(-1);
        }
        else if (time < shownTime)
        {
            Rewind(time);
        }

        SeekAll(shownTime = time);
    }

    void SeekAll(float time)
    {
        for (var i = 0; i < entries.Count && IsRunning && entries[i].At <= time + Wait.Slack; i++)
            entries[i].Tween.Seek(time - entries[i].At);
    }

    // Last first, so that the earliest tween of a property has the last word.
    void Rewind(float time)
    {
        for (var i = entries.Count - 1; i >= 0 && entries[i].At > time; i--)
            entries[i].Tween.Seek(-1);
    }
}
