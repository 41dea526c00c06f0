/*
 * Walks the visible tree once a frame, parents first, and stores in each node a footprint with its
 * matrix, tint, clip and painted area in pixels. A footprint that differs from the former one adds
 * the old and the new area to Damage and to the changes of the kept nodes around it. Nodes that
 * painted last time but were not reached now are found afterwards in the former list of painters,
 * by their outdated number. Renderer reads all this when it draws, so Survey must come first in
 * each frame.
 */
using System.Reflection;

namespace Lantern.Engine.Drawing;

/// <summary>Works out where every shown node lies, and which parts of the picture differ from the frame before.</summary>
sealed class Surveyor
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic;

    readonly Dictionary<Type, Reach> reaches = [];
    List<Node> painters = [];
    List<Node> formerPainters = [];
    int surveyed;
    int changes;

    enum Reach
    {
        Nothing,
        PaintArea,
        Anywhere,
    }

    public Damage Damage { get; } = new();

    /// <summary>A node whose footprint carries this number is in the current picture.</summary>
    public long Number { get; private set; } = 1;

    public void Survey(Node root, float pixelScale, SKRect screen)
    {
        Number++;
        Damage.Clear();
        (formerPainters, painters) = (painters, formerPainters);
        Survey(root, new Footprint { Matrix = Matrix3x2.CreateScale(pixelScale), Tint = Vector4.One }, screen, false);
        foreach (var node in formerPainters)
        {
            if (node.Footprint.Survey != Number)
                Stale(node.Footprint.Own, node.Footprint.KeptBy);
        }

        formerPainters.Clear();
    }

    /// <summary>
    /// The upright box around a turned rectangle, from its middle and the reach of its two sides. A
    /// box of 100 by 20 turned a quarter reaches 10 across and 50 down from its middle, or 11 and
    /// 51 with the extra pixel.
    /// </summary>
    static SKRect Within(SKRect clip, in Matrix3x2 matrix, SKRect local)
    {
        var middle = Vector2.Transform(new Vector2(local.MidX, local.MidY), matrix);
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * local.Width);
        var down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * local.Height);

        // A pixel more for the smoothed edge.
        var half = ((across + down) / 2) + Vector2.One;
        return SKRect.Intersect(clip, new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y));
    }

    /// <summary>
    /// An empty rectangle at the origin would otherwise stretch the union to the screen's corner.
    /// </summary>
    static SKRect Union(SKRect first, SKRect second) =>
        !Damage.HasArea(first) ? second : !Damage.HasArea(second) ? first : SKRect.Union(first, second);

    SKRect Survey(Node node, in Footprint parent, SKRect clip, bool isAllChanged)
    {
        // The footprint keeps its old number here, by which the outer Survey finds what the node
        // painted before.
        if (!node.Visible || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return default;

        var (surveyedBefore, changesBefore) = (surveyed++, changes);
        var was = node.Footprint;
        var now = new Footprint
        {
            Survey = Number,
            Version = node.Version,
            Matrix = node.LocalMatrix * parent.Matrix,
            Tint = parent.Tint * node.Tint.ToVector() * new Vector4(1, 1, 1, Math.Min(node.Alpha, 1)),
            Greyed = parent.Greyed || node.Greyed,
            KeptBy = node.KeepsPicture ? node : parent.KeptBy,
        };
        if (node.KeepsPicture)
            (node.KeptChanges, node.KeptWithin) = (node.KeptChanges ?? new Damage(), parent.KeptBy);
        if (node.Clips)
            clip = Within(clip, now.Matrix, node.ClipMask?.Bounds ?? node.Bounds);
        (now.Clip, now.Own) = (clip, AreaOf(node, now.Matrix, clip));

        // A node that marks the parts it changes may paint elsewhere than before without all of it being drawn again.
        isAllChanged |= was.Survey != Number - 1;
        var isChanged = isAllChanged || now.Version != was.Version || now.Matrix != was.Matrix || now.Tint != was.Tint
            || now.Greyed != was.Greyed || (node.MarksChangedParts ? now.Clip != was.Clip : now.Own != was.Own);
        if (isChanged || node.StaleParts?.Count > 0)
            changes++;
        if (isChanged)
        {
            Stale(now.Own, now.KeptBy);
            Stale(was.Own, now.KeptBy);
        }

        for (var i = 0; i < node.StaleParts?.Count; i++)
            Stale(Within(clip, now.Matrix, node.StaleParts[i]), now.KeptBy);
        node.StaleParts?.Clear();

        var whole = now.Own;
        if (Damage.HasArea(whole))
            painters.Add(node);
        // A rounded or masked clip reaches the children's footprints only as an upright box, so a
        // change to it must be passed down.
        isAllChanged |= isChanged && (node.ClipRadius > 0 || node.ClipMask is not null);
        for (var i = node.FirstUncoveredChild(); i < node.Children.Count; i++)
            whole = Union(whole, Survey(node.Children[i], now, clip, isAllChanged));

        // The running total is never reset, only compared: a node with two leaves moves it from 5
        // to 8 and counts 3.
        now.Count = surveyed - surveyedBefore;
        // A child that vanished raises no change of its own, but the count falls.
        now.ChangedIn = changes > changesBefore || now.Count != was.Count ? Number : was.ChangedIn;
        node.Footprint = now with { Whole = whole };
        return whole;
    }

    void Stale(SKRect part, Node? keptBy)
    {
        Damage.Add(part);
        // Kept nodes may lie within one another, and each picture around the part has to learn of
        // it.
        for (; keptBy is not null; keptBy = keptBy.KeptWithin)
            keptBy.KeptChanges?.Add(part);
    }

    SKRect AreaOf(Node node, in Matrix3x2 matrix, SKRect clip) => ReachOf(node.GetType()) switch
    {
        Reach.Nothing => default,
        Reach.PaintArea when node.PaintArea is { } area => Damage.HasArea(area) ? Within(clip, matrix, area) : default,
        _ => clip,
    };

    // A class that changes the drawing but inherits its paint area has promised nothing, so no pixel is ever left stale.
    Reach ReachOf(Type type)
    {
        if (reaches.TryGetValue(type, out var reach))
            return reach;

        // If a class overrides Draw below the one that gave PaintArea, that area is not relied on
        // and the whole clip is used.
        var draws = type.GetMethod(nameof(Node.Draw), Declared, [typeof(Painter)])!.DeclaringType!;
        var promises = type.GetProperty(nameof(Node.PaintArea), Declared)!.DeclaringType!;
        return reaches[type] = draws == typeof(Node) ? Reach.Nothing : promises.IsAssignableTo(draws) ? Reach.PaintArea : Reach.Anywhere;
    }
}
