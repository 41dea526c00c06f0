namespace Lantern.Engine.Animation;

/// <summary>Advances a stage's activities in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Activity> activities = [];

    public void Add(Activity activity) => activities.Add(activity);

    public void Step(float seconds)
    {
        // Whatever starts during this step gets its first share of time in the next.
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            var activity = activities[i];
            if (!activity.IsRunning || activity.IsPaused || activity.IsAdopted)
                continue;

            try
            {
                activity.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Error($"A timed step of {activity.Owner} failed", exception);
                if (activity is not Ticker)
                    activity.Stop();
            }
        }

        activities.RemoveAll(static activity => !activity.IsRunning || activity.IsAdopted);
    }

    public List<T> OwnedBy<T>(Node owner)
        where T : Activity => [.. activities.OfType<T>().Where(activity => activity.Owner == owner && activity.IsRunning && !activity.IsAdopted)];

    /// <summary>Stops the tweens that have begun to drive the property that <paramref name="winner"/> now takes over.</summary>
    public void Displace(Tween winner)
    {
        foreach (var activity in activities)
        {
            if (activity is Tween { HasBegun: true } tween && tween != winner && tween.Owner == winner.Owner && tween.Channel == winner.Channel)
                tween.Stop();
        }
    }
}
