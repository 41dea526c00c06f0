/*
 * Places visible children one after another along one axis, in two passes that share the same
 * sums. Tally adds up the lengths of the children that don't grow, plus the gaps, and the grow
 * shares. Measure uses those sums to report the wanted size, while LayOutChildren uses them to
 * split the spare room and place the children from a moving cursor.
 */
namespace Lantern.Engine.Nodes;

/// <summary>Lays its visible children out one after the other. Children that grow share the room that the others leave.</summary>
public class Stack(Axis axis, float gap = 0) : Node
{
    public Axis Axis { get; set => SetLayout(ref field, value); } = axis;

    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where the children sit across the stack.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>Where the children sit along the stack, when none grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    protected override Vector2 Measure(Vector2 available)
    {
        var (fixedLength, shares, _) = Tally(available);
        var room = Axis.Along(available);
        float length = fixedLength, breadth = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;

            // With room 300, gap 10, one fixed child of 80 and growers of 1 and 3, fixedLength is
            // 100 and the growers are offered 50 and 150.
            var offered = child.Grow > 0 ? Math.Max(0, room - fixedLength) * child.Grow / shares : room;
            var desired = child.DesiredSize(Axis.Vector(offered, Axis.Across(available)));
            // Only growers add here, since fixedLength already holds the others and the gaps.
            length += child.Grow > 0 ? Axis.Along(desired) : 0;
            breadth = Math.Max(breadth, Axis.Across(desired));
        }

        return Axis.Vector(length, breadth);
    }

    protected override void LayOutChildren()
    {
        var inner = InnerSize;
        var (fixedLength, shares, count) = Tally(inner);
        var spare = Axis.Along(inner) - fixedLength;
        var breadth = Axis.Across(inner);
        // Stretch widens the gaps until the last child meets the end: three children of 60 in 300
        // with gap 10 leave 100 spare, so the gap becomes 60.
        var gap = Gap + (shares == 0 && Justify == Align.Stretch && count > 1 ? spare / (count - 1) : 0);
        var cursor = shares == 0 ? spare * Fraction(Justify) : 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            // A hidden child is still placed, but never as a grower, so shares cannot be zero in
            // the division below, and it leaves the cursor alone.
            var grows = child.Visible && child.Grow > 0;
            var offered = grows ? Math.Max(0, spare) * child.Grow / shares : Axis.Along(inner);
            var desired = child.DesiredSize(Axis.Vector(offered, breadth));
            var length = grows ? offered : Axis.Along(desired);
            var across = Stretches(child) ? breadth : Axis.Across(desired);
            child.Place(Padding.Start + Axis.Vector(cursor, (breadth - across) * Fraction(Align)), Axis.Vector(length, across));
            if (child.Visible)
                cursor += length + gap;
        }
    }

    static float Fraction(Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    /// <summary>
    /// A fixed side across the stack withstands Align.Stretch, but not a fill flag.
    /// </summary>
    bool Stretches(Node child) => Axis == Axis.Horizontal
        ? child.FillsHeight || (Align == Align.Stretch && child.Height is null)
        : child.FillsWidth || (Align == Align.Stretch && child.Width is null);

    (float FixedLength, float Shares, int Count) Tally(Vector2 available)
    {
        float length = 0, shares = 0;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;

            count++;
            shares += child.Grow;
            if (child.Grow == 0)
                length += Axis.Along(child.DesiredSize(available));
        }

        return (length + (Gap * Math.Max(0, count - 1)), shares, count);
    }
}
