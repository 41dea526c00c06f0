namespace Lantern.Engine.Animation;

/// <summary>Timers and timed sequences that belong to a node.</summary>
public static class Timing
{
    extension(Node node)
    {
        public Routine Run(IEnumerable<Wait> steps) => new(node, steps);

        public Activity After(float seconds, Action action) => node.Run(Later(seconds, action));

        public Activity Every(float seconds, Action action) => new Ticker(node, seconds, action);

        public Activity EachStep(Action action) => new Ticker(node, 0, action);

        /// <summary>Ends this node's tweens, but not its timers and sequences.</summary>
        public void KillTweens(bool complete = false) =>
            node.Stage.Scheduler.ForEachOwnedBy<Tween, bool>(node, complete, static (tween, complete) => tween.Kill(complete));

        /// <summary>Ends every tween, timer and sequence of this node; its children's run on.</summary>
        public void StopAll() =>
            node.Stage.Scheduler.ForEachOwnedBy<Activity, bool>(node, false, static (activity, _) => activity.Stop());
    }

    static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
