using System.Runtime.CompilerServices;

namespace Lantern.Engine.Animation;

/// <summary>The tweens of a node. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween Tween(float seconds, Action<float> apply) => new(node, seconds, apply);

        public Tween Tween(float from, float to, float seconds, Action<float> apply) =>
            new(node, seconds, t => apply(float.Lerp(from, to, t)));

        /// <summary>Counts a 64-bit amount, ending exactly on its goal; on its way it shows the running value as <paramref name="steps"/> says.</summary>
        public Tween Count(long from, long to, float seconds, Action<long> apply, CountSteps steps = CountSteps.Down) =>
            new(node, seconds, t => apply(t >= 1 ? to : Step(from, to, t, steps)));

        /// <summary>Whether a tween is carrying the node to another place at this moment.</summary>
        public bool IsMoving
        {
            get
            {
                var moving = new StrongBox<bool>();
                node.Stage.Scheduler.ForEachOwnedBy<Tween, StrongBox<bool>>(node, moving, static (tween, moving) => moving.Value |= tween.Channel == nameof(Node.Position));
                return moving.Value;
            }
        }

        public Tween MoveTo(Vector2 position, float seconds) =>
            Drive(node, nameof(Node.Position), seconds, n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, position, t));

        /// <summary>Flies to another node, anywhere in the tree, and still arrives if the window turns meanwhile.</summary>
        public Tween MoveTo(Node target, float seconds) => Drive(node, nameof(Node.Position), seconds, n => n.Position, (n, from, t) =>
        {
            if (target.IsAttached)
                n.Position = Vector2.Lerp(from, n.PositionOver(target), t);
        });

        /// <summary>Jumps onto another node and flies from there to the position that it had.</summary>
        public Tween MoveFrom(Node source, float seconds)
        {
            var home = node.Position;
            node.Position = node.PositionOver(source);
            return node.MoveTo(home, seconds);
        }

        public Tween MoveXTo(float x, float seconds) =>
            Drive(node, nameof(Node.X), seconds, n => n.X, (n, from, t) => n.X = float.Lerp(from, x, t));

        public Tween MoveYTo(float y, float seconds) =>
            Drive(node, nameof(Node.Y), seconds, n => n.Y, (n, from, t) => n.Y = float.Lerp(from, y, t));

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Drive(node, nameof(Node.Scale), seconds, n => n.Scale, (n, from, t) => n.Scale = Vector2.Lerp(from, scale, t));

        public Tween RotateTo(float degrees, float seconds) =>
            Drive(node, nameof(Node.Rotation), seconds, n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, degrees, t));

        public Tween FadeTo(float alpha, float seconds) =>
            Drive(node, nameof(Node.Alpha), seconds, n => n.Alpha, (n, from, t) => n.Alpha = float.Lerp(from, alpha, t));

        public Tween TintTo(SKColor tint, float seconds) =>
            Drive(node, nameof(Node.Tint), seconds, n => n.Tint, (n, from, t) => n.Tint = from.Mix(tint, t));
    }

    static Tween Drive<T>(Node node, string channel, float seconds, Func<Node, T> read, Action<Node, T, float> write)
        where T : struct
    {
        T? from = null;
        return new Tween(node, seconds, t => write(node, from ??= read(node), t)) { Channel = channel };
    }

    static long Step(long from, long to, float t, CountSteps steps)
    {
        float start = from, end = to;
        return steps switch
        {
            CountSteps.SingleDown => long.CreateSaturating(MathF.Floor(start + ((end - start) * t))),
            CountSteps.Nearest => long.CreateSaturating(Math.Round(from + (((double)to - from) * t))),
            _ => (long)(from + (((double)to - from) * t)),
        };
    }
}

/// <summary>How a count shows its running value.</summary>
public enum CountSteps
{
    /// <summary>Exact, its fraction cut off.</summary>
    Down,

    /// <summary>As a single-precision number, rounded down.</summary>
    SingleDown,

    /// <summary>Exact, rounded to the nearest whole number.</summary>
    Nearest,
}
