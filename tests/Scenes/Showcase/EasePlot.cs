/*
 * Draws the curve of an ease in a box, with lines at its start and end levels and a coin that runs
 * along it in a loop. PointAt turns a time into a place for the curve, the lines and the coin
 * alike, which keeps them together. The path is rebuilt at each layout, because its points depend
 * on the size.
 */
namespace Lantern.Scenes.Showcase;

/// <summary>The graph of an ease, with a coin that rides along it.</summary>
sealed class EasePlot : Box
{
    const int Segments = 64;

    readonly Func<float, float> ease;
    readonly Image coin = new Image("common/coin").Sized(22).At(Anchor.TopLeft).Pivoted(Anchor.Center);
    SKPath? graph;

    public EasePlot(string name, Func<float, float> ease)
        : base(Theme.Well)
    {
        this.ease = ease;
        this.Tall(146).FillWidth().Add(new Label(Theme.Caption, name).At(Anchor.Bottom, 0, -Space.Small), coin);
        // The tween stays linear because PointAt applies the ease itself; another ease here would
        // bend the motion twice.
        this.Tween(1.6f, time => coin.Position = PointAt(time)).Eased(Ease.Linear).Looped();
    }

    protected override SKRect? PaintArea => Bounds;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        for (var level = 0; level <= 1; level++)
        {
            var y = PointAt(level).Y;
            painter.Canvas.DrawLine(PointAt(0).X, y, PointAt(1).X, y, painter.Stroke(Palette.Quiet.Faded(0.25f), 1));
        }

        painter.Canvas.DrawPath(graph, painter.Stroke(Palette.Good, 2.5f));
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        using var builder = new SKPathBuilder();
        builder.MoveTo(PointAt(0));
        for (var i = 1; i <= Segments; i++)
            builder.LineTo(PointAt((float)i / Segments));

        // The path holds native memory, so the old one is freed before it is replaced.
        graph?.Dispose();
        graph = builder.Detach();
    }

    protected override void OnDestroy() => graph?.Dispose();

    /// <summary>
    /// At a height of 146, value 0 lies at y 106 and value 1 at y 36. An overshoot to 1.1 gives y
    /// 29, for which the top margin leaves room.
    /// </summary>
    Vector2 PointAt(float time) => new(float.Lerp(20, Size.X - 20, time), float.Lerp(Size.Y - 40, 36, ease(time)));
}
