
namespace Lantern.Scenes.Checks;

/// <summary>
/// The gallery's checks of one moment: nothing is missing, every text fits and stays on what holds it, every control can be reached.
/// </summary>
public static partial class Inspection
{
    const float Slack = 1;

    /// <summary>One line for each fault.</summary>
    public static List<string> Faults(Player player)
    {
        // Some things are only looked up, shaped or fitted when they are drawn.
        player.DrawUnseen();

        var shown = player.Stage.Root.Shown().FindAll(node => node.Lineage().All(IsApparent));
        var labels = shown.OfType<Label>().Where(label => label.ShownText.Length > 0).ToList();

        // A layer that takes the pointer all over the screen is there to put the controls behind it out of reach.
        var controls = shown.Skip(shown.FindLastIndex(IsShield) + 1).Where(node => node.IsControl());
        return
        [
            .. player.Missing.Select(thing => $"missing {thing}"),
            .. labels.Where(label => label.Overflows).Select(label => $"the text \"{label.ShownText}\" overflows {label.Describe()} ({SizeOf(label)})"),
            .. labels.Select(Straying).OfType<string>(),
            .. controls.Select(control => FaultOf(control, player.Covers)).OfType<string>(),
            .. ReadingFaults(shown, labels, player.AsSent),
        ];
    }

    /// <summary>
    /// Whether a text runs out of the nearest button, skin or picture around it. What the code means to overhang is a box of its
    /// own, as a badge or a chip on a corner is, or lies wholly beside its holder; what a list's viewport cuts off is not drawn, so
    /// only the part inside every clip above the text counts.
    /// </summary>
    static string? Straying(Label label)
    {
        if (label.Lineage().Skip(1).FirstOrDefault(IsHolder) is not { } holder)
            return null;

        var text = CanvasRect(label, label.TextBounds);
        foreach (var clip in label.Lineage().Where(above => above.Clips))
        {
            if (!text.IntersectsWith(clip.CanvasBounds))
                return null;
            text.Intersect(clip.CanvasBounds);
        }

        // A text wholly beside its holder is set there on purpose, as a shout above a panel is; one that crosses the edge has run out.
        var room = holder.CanvasBounds;
        if (Holds(room, text) || !room.IntersectsWith(text))
            return null;

        (string Side, float By)[] beyond =
            [("bottom", text.Bottom - room.Bottom), ("top", room.Top - text.Top), ("left", room.Left - text.Left), ("right", text.Right - room.Right)];
        var (side, by) = beyond.MaxBy(each => each.By);
        return $"the text \"{label.ShownText}\" runs {by:0} px out of the {side} of {holder.Describe()} ({SizeOf(holder)})";
    }

    // A bare layout node only places things; these are what a player sees a text written on. A node whose first child is such a
    // ground laid over all of it holds what is drawn over that ground.
    static bool IsHolder(Node node) =>
        IsGround(node) || node is Button || (node.Children is [var first, ..] && IsGround(first) && first.Size == node.Size && first.Position == default);

    static bool IsGround(Node node) => node is Box { Skin.IsBlank: false } or Image { Picture: not null, Additive: false };

    static SKRect CanvasRect(Node node, SKRect local)
    {
        ReadOnlySpan<Vector2> corners =
        [
            node.ToCanvas(new(local.Left, local.Top)), node.ToCanvas(new(local.Right, local.Top)),
            node.ToCanvas(new(local.Left, local.Bottom)), node.ToCanvas(new(local.Right, local.Bottom)),
        ];
        var (least, most) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));

        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    static string SizeOf(Node node) => $"{node.Size.X:0} x {node.Size.Y:0}";

    static bool IsApparent(Node node) => node.Alpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0;

    static bool IsInert(Node node) => node.Lineage().Any(above => above.IgnoresPointer);

    static bool IsShield(Node node) => node.TakesPointer && !IsInert(node) && Holds(node.CanvasBounds, node.Stage.Root.Bounds);

    static bool Holds(SKRect outer, SKRect inner) => SKRect.Inflate(outer, Slack, Slack).Contains(inner);

    static string? FaultOf(Node control, HashSet<string> covers)
    {
        if (IsInert(control) || IsScrolledAway(control))
            return null;
        if (!Holds(control.Stage.Root.Bounds, control.CanvasBounds))
            return $"{control.Describe()} is off the screen, at {SKRectI.Round(control.CanvasBounds)}";
        if (control.Reach() is not null)
            return null;
        if (control.Stage.Input.HitTest(control.CanvasCenter) is not { } other)
            return $"{control.Describe()} cannot be hit ({SizeOf(control)})";

        var isExcused = other.Lineage().Any(panel => covers.Contains(panel.ToString()) || covers.Contains(panel.GetType().Name));
        return isExcused ? null : $"{control.Describe()} cannot be hit: the pointer meets {other.Describe()}";
    }

    static bool IsScrolledAway(Node control) => control.Lineage().Skip(1)
        .Any(above => above is { Clips: true, TakesPointer: true } && !Holds(above.CanvasBounds, control.CanvasBounds));
}
