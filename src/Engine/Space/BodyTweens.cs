namespace Lantern.Engine.Space;

/// <summary>The tweens of a body. Like a node's, each starts from the value that it finds, and takes over from an earlier one.</summary>
public static class BodyTweens
{
    extension(Body body)
    {
        /// <summary>Moves to a point of the parent, along an arc that rises by <paramref name="hop"/> in the middle.</summary>
        public Tween MoveTo(Vector3 position, float seconds, float hop = 0) => Drive(body, nameof(Body.Position), seconds, b => b.Position,
            (from, t) => body.Position = Vector3.Lerp(from, position, t) + (Vector3.UnitY * hop * 4 * t * (1 - t)));

        public Tween RotateTo(Vector3 degrees, float seconds) =>
            Drive(body, nameof(Body.Rotation), seconds, b => b.Rotation, (from, t) => body.Rotation = Vector3.Lerp(from, degrees, t));

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Drive(body, nameof(Body.Scale), seconds, b => b.Scale, (from, t) => body.Scale = Vector3.Lerp(from, scale, t));

        public void KillTweens(bool complete = false) => body.Clock.KillTweens(complete);
    }

    static Tween Drive(Body body, string channel, float seconds, Func<Body, Vector3> read, Action<Vector3, float> write)
    {
        Vector3? from = null;
        return new Tween(body.Clock, seconds, t => write(from ??= read(body), t)) { Channel = channel };
    }
}
