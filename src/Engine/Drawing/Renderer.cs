namespace Lantern.Engine.Drawing;

/// <summary>Walks the tree and has each node draw itself.</summary>
sealed class Renderer(Stage stage) : IDisposable
{
    readonly Painter painter = new();
    readonly SKRoundRect roundClip = new();

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public void Draw(SKCanvas canvas)
    {
        painter.Canvas = canvas;
        var saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        try
        {
            Draw(stage.Root, Matrix3x2.CreateScale(stage.PixelScale), Vector4.One, false);
        }
        catch (Exception exception)
        {
            Log.Error("Drawing failed", exception);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        painter.Dispose();
        roundClip.Dispose();
    }

    void Draw(Node node, in Matrix3x2 parentMatrix, Vector4 tint, bool greyed)
    {
        if (!node.Visible || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var canvas = painter.Canvas;
        var matrix = node.LocalMatrix * parentMatrix;
        tint *= node.Tint.ToVector() * new Vector4(1, 1, 1, Math.Min(node.Alpha, 1));
        greyed |= node.Greyed;
        canvas.SetMatrix(ToSkia(matrix));
        if (node.Clips)
            Clip(node);

        painter.Prepare(matrix, tint, greyed);
        node.Draw(painter);
        for (var i = node.FirstUncoveredChild(); i < node.Children.Count; i++)
            Draw(node.Children[i], matrix, tint, greyed);

        if (node.Clips)
            canvas.Restore();
    }

    void Clip(Node node)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        if (node.ClipMask is { } mask)
        {
            canvas.ClipPath(mask, antialias: true);
        }
        else if (node.ClipRadius > 0)
        {
            roundClip.SetRect(node.Bounds, node.ClipRadius, node.ClipRadius);
            canvas.ClipRoundRect(roundClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(node.Bounds);
        }
    }
}
