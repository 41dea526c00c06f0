namespace Lantern.Engine.Animation;

/// <summary>Advances a stage's activities in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Activity> activities = [];
    readonly Stack<List<Activity>> spareLists = [];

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

    /// <summary>
    /// Does <paramref name="act"/> to each running activity of the owner, from a list taken beforehand, for the act may start or
    /// end others. Counters and cards that roll call this all the time, so it makes no garbage.
    /// </summary>
    public void ForEachOwnedBy<T, TArgument>(Node owner, TArgument argument, Action<T, TArgument> act)
        where T : Activity
    {
        var owned = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var activity in activities)
        {
            if (activity is T && activity.Owner == owner && activity.IsRunning && !activity.IsAdopted)
                owned.Add(activity);
        }

        try
        {
            foreach (var activity in owned)
                act((T)activity, argument);
        }
        finally
        {
            owned.Clear();
            spareLists.Push(owned);
        }
    }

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
