namespace Lantern.Engine.Space;

/// <summary>Holds a node, such as a label or an emitter, centred on a point in space. It is drawn over all models.</summary>
/// <param name="content">The node.</param>
/// <param name="unitSize">How large one of the node's units is in space; with none it keeps its size at any distance.</param>
public sealed class Pin(Node content, float? unitSize = null) : Body
{
    readonly Node holder = new() { content };

    /// <summary>Foreshortens and turns the node with this body's x and y axes, as for words printed on a table.</summary>
    public bool LiesInPlane { get; init; }

    public override void Destroy()
    {
        holder.Destroy();
        base.Destroy();
    }

    internal override void Refresh()
    {
        base.Refresh();
        if (View is null || holder.IsDestroyed)
            return;

        if (holder.Parent != View)
            View.Add(holder);

        var lens = View.Lens;
        var seen = lens.Project(WorldPosition);
        holder.Visible = IsShown && seen.Z > lens.Near && View.Size.Y > 0;
        holder.Position = seen.AsVector2() - (View.Size / 2);
        if (unitSize is not { } unit || !holder.Visible)
            return;

        if (LiesInPlane)
        {
            var across = (lens.Project(ToWorld(Vector3.UnitX * unit)) - seen).AsVector2();
            var up = (lens.Project(ToWorld(Vector3.UnitY * unit)) - seen).AsVector2();
            holder.Scale = new Vector2(across.Length(), Math.Abs(Vector2.Cross(across, up)) / Math.Max(across.Length(), 1e-6f));
            holder.Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        }
        else
        {
            holder.Scale = new Vector2(lens.ScaleAt(seen.Z) * Vector3.Distance(ToWorld(Vector3.UnitX * unit), WorldPosition));
        }
    }
}
