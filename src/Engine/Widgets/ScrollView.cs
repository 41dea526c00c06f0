namespace Lantern.Engine.Widgets;

/// <summary>Scrolls one node of any length. For many like rows use a <see cref="RecyclingList{TRow}"/>.</summary>
public class ScrollView : Scroller
{
    float contentLength;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
        : base(axis) => Add(Content = content);

    public Node Content { get; }

    public override double ContentLength => contentLength;

    /// <summary>Scrolls as little as it takes to show a node of the content whole.</summary>
    public void Reveal(Node node)
    {
        var (start, end) = (Axis.Along(ToLocal(node.ToCanvas(Vector2.Zero))), Axis.Along(ToLocal(node.ToCanvas(node.Size))));
        ScrollTo(Offset + Math.Min(start, Math.Max(0, end - ViewLength)), glide: true);
    }

    protected override Vector2 Measure(Vector2 available) => Vector2.Min(available, DesiredContent(available));

    protected override void LayOutChildren()
    {
        var length = Math.Max(Axis.Along(DesiredContent(InnerSize)), Axis.Along(InnerSize));
        contentLength = length + Axis.Along(Padding.Total);
        Content.Place(Padding.Start, Axis.Vector(length, Axis.Across(InnerSize)));
        base.LayOutChildren();
    }

    protected override void PlaceContent() => Content.Position = Axis.Vector((float)-Offset, 0);

    Vector2 DesiredContent(Vector2 room) => Content.DesiredSize(Axis.Vector(float.PositiveInfinity, Axis.Across(room)));
}
