namespace Lantern.Games.Tables.Cloth;

/// <summary>Something that lies flat on the board, and so is drawn in the board's perspective.</summary>
abstract class TiltedLayer : Node
{
    public SKMatrix Perspective { get; set => Set(ref field, value); } = SKMatrix.Identity;

    protected sealed override SKRect? PaintArea => Perspective.MapRect(FlatArea);

    /// <summary>What the layer covers while the board is flat.</summary>
    protected abstract SKRect FlatArea { get; }

    protected sealed override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Concat(Perspective);
        DrawFlat(painter);
        painter.Canvas.Restore();
    }

    protected abstract void DrawFlat(Painter painter);
}
