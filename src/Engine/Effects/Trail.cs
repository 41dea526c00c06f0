namespace Lantern.Engine.Effects;

/// <summary>A ribbon of light along another node's recent path. Put it before that node, under a parent that stands still.</summary>
public sealed class Trail(Node target, SKColor color) : Node
{
    readonly List<(Vector2 Place, double Time)> path = [];
    readonly TriangleBatch batch = new();

    /// <summary>The ribbon's width at its head.</summary>
    public float Thickness { get; init; } = 24;

    /// <summary>How long a point of the path glows.</summary>
    public float Seconds { get; init; } = 0.4f;

    /// <summary>Turn it off before the target jumps: that also wipes the ribbon.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            if (Set(ref field, value))
                path.Clear();
        }
    } = true;

    protected internal override SKRect? PaintArea
    {
        get
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var (place, _) in path)
                (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            return SKRect.Inflate(new SKRect(least.X, least.Y, most.X, most.Y), Thickness, Thickness);
        }
    }

    bool IsFollowing => IsEmitting && target.IsShown;

    protected internal override void Draw(Painter painter)
    {
        if (path.Count < 2)
            return;

        batch.Begin(painter.Canvas, additive: true);
        var before = Section(painter, 0);
        for (var i = 1; i < path.Count; i++)
        {
            var next = Section(painter, i);
            batch.Add(before.Left, next.Left, next.Middle, before.Middle);
            batch.Add(before.Right, next.Right, next.Middle, before.Middle);
            before = next;
        }

        batch.Flush();
    }

    protected override void Start() => this.EachStep(Follow);

    protected override void OnDestroy() => batch.Dispose();

    void Follow()
    {
        if (path.Count > 1)
            Invalidate();

        // The last point stays while the target rests, so that the ribbon starts there when it moves again.
        while (path.Count > (IsFollowing ? 1 : 0) && Stage.Time - path[0].Time > Seconds)
            path.RemoveAt(0);

        if (!IsFollowing)
            return;

        var place = ToLocal(target.CanvasCenter);
        if (path.Count == 0 || Vector2.Distance(path[^1].Place, place) > 1)
            path.Add((place, Stage.Time));
    }

    /// <summary>The ribbon across one point of the path: bright in the middle and clear at both edges.</summary>
    (Vertex Left, Vertex Middle, Vertex Right) Section(Painter painter, int index)
    {
        var (place, time) = path[index];
        var along = path[Math.Min(index + 1, path.Count - 1)].Place - path[Math.Max(index - 1, 0)].Place;
        var strength = Math.Max(0, 1 - ((float)(Stage.Time - time) / Seconds));
        var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), 1) * Thickness / 2 * MathF.Sqrt(strength);
        var (middle, edge) = (painter.Shade(color.Mix(SKColors.White, strength / 2).Faded(strength)), painter.Shade(color.Faded(0)));
        return (new Vertex(place - across, default, edge), new Vertex(place, default, middle), new Vertex(place + across, default, edge));
    }
}
