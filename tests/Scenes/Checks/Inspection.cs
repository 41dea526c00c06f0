
namespace Lantern.Scenes.Checks;

/// <summary>The gallery's checks of one moment: nothing is missing, every text fits, every control can be reached.</summary>
public static class Inspection
{
    const float Slack = 1;

    /// <summary>One line for each fault.</summary>
    public static List<string> Faults(Player player)
    {
        // Some things are only looked up, shaped or fitted when they are drawn.
        player.DrawUnseen();

        var shown = player.Stage.Root.Shown().FindAll(node => node.Lineage().All(IsApparent));
        var overflowing = shown.OfType<Label>().Where(label => label.Overflows);

        // A layer that takes the pointer all over the screen is there to put the controls behind it out of reach.
        var controls = shown.Skip(shown.FindLastIndex(IsShield) + 1).Where(node => node.IsControl());
        return
        [
            .. player.Missing.Select(thing => $"missing {thing}"),
            .. overflowing.Select(label => $"the text \"{label.ShownText}\" overflows {label.Describe()} ({SizeOf(label)})"),
            .. controls.Select(control => FaultOf(control, player.Covers)).OfType<string>(),
        ];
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
