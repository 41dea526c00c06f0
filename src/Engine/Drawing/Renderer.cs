/*
 * Turns one survey of the tree into pixels in one of three ways: mending the canvas itself,
 * drawing all of it, or mending a kept surface and copying that over. Each way ends in DrawPart,
 * which clips to a part and walks the nodes. A node that keeps its picture is drawn through a
 * layer of its own, which LayerOf brings up to date and DrawLayer paints. The walk finds its
 * target in painter.Canvas, origin and isKeeping, which DrawLayer swaps and puts back. The survey
 * must run first, since footprints stamped with its number decide what is drawn.
 */
namespace Lantern.Engine.Drawing;

/// <summary>Draws the tree. While little changes it keeps the last picture, and draws only the changed parts of it again.</summary>
sealed class Renderer(Stage stage) : IDisposable
{
    /// <summary>Above this share of the screen, mending the kept picture and copying it costs more than drawing afresh.</summary>
    const float MostMendedShare = 0.75f;

    readonly Painter painter = new();
    readonly Surveyor surveyor = new();
    readonly SKRoundRect roundClip = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly Dictionary<Node, KeptLayer> layers = [];
    readonly List<Node> unshown = [];
    readonly List<SKRectI> changed = [];

    /// <summary>From pixels of the screen to those of the canvas: a shift while a kept layer is drawn.</summary>
    SKMatrix origin = SKMatrix.Identity;
    bool isKeeping;
    SKSurface? kept;
    (SKSizeI Size, GRRecordingContext? Context) keptFor;
    bool isKeptCurrent;
    (nint Canvas, SKSizeI Size) shownIn;

    /// <summary>The parts of the screen, in whole pixels, that the last draw changed on the canvas.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>
    /// Matrix3x2 holds its shift in M31 and M32, while SKMatrix takes it third and sixth; M21 comes
    /// before M12 for the same reason.
    /// </summary>
    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <param name="holdsLastFrame">Whether the canvas still shows all that was drawn on it the last time.</param>
    public void Draw(SKCanvas canvas, bool holdsLastFrame)
    {
        var screen = SKRect.Create(stage.PixelSize);
        surveyor.Survey(stage.Root, stage.PixelScale, screen);
        var damage = surveyor.Damage;
        // On a screen of 1000 by 800, more than 600,000 changed pixels count as most.
        var isMostChanged = damage.Area > screen.Width * screen.Height * MostMendedShare;
        var pixels = SKRectI.Create(stage.PixelSize);
        changed.Clear();

        // A canvas that keeps its pixels is itself the kept picture, once this renderer has drawn all of it.
        var isShownThere = holdsLastFrame && shownIn == (canvas.Handle, stage.PixelSize);
        shownIn = holdsLastFrame ? (canvas.Handle, stage.PixelSize) : default;
        if (isShownThere && !isMostChanged)
        {
            Mend(canvas, damage);
            for (var i = 0; i < damage.Count; i++)
            {
                if (SKRectI.Intersect(pixels, SKRectI.Round(damage[i])) is { IsEmpty: false } part)
                    changed.Add(part);
            }
        }
        else if (isMostChanged || holdsLastFrame || KeptPicture(canvas) is not { } picture)
        {
            // This frame bypasses the kept surface, whose pixels fall behind, so its next use must
            // repaint all of it.
            isKeptCurrent = false;
            DrawPart(canvas, screen);
            changed.Add(pixels);
        }
        else
        {
            if (!isKeptCurrent)
                damage.Add(screen);
            isKeptCurrent = true;
            Mend(picture.Canvas, damage);
            picture.Draw(canvas, 0, 0, copy);
            changed.Add(pixels);
        }

        DropUnshownLayers();
        painter.ForgetUnused(stage.Frame);
    }

    public void Dispose()
    {
        painter.Dispose();
        roundClip.Dispose();
        copy.Dispose();
        kept?.Dispose();
        foreach (var layer in layers.Values)
            layer.Dispose();
        layers.Clear();
    }

    SKSurface? KeptPicture(SKCanvas canvas)
    {
        // A canvas that makes no pixels has none to keep.
        if (canvas is SKNoDrawCanvas)
            return null;

        var wanted = (stage.PixelSize, canvas.Context);
        // A surface that could not be made is remembered as null and not tried again until the
        // size or context changes.
        if (wanted == keptFor)
            return kept;

        kept?.Dispose();
        (keptFor, isKeptCurrent) = (wanted, false);
        var format = new SKImageInfo(stage.PixelSize.Width, stage.PixelSize.Height);
        return kept = wanted.Context is null
            ? SKSurface.Create(format)
            : SKSurface.Create(wanted.Context, false, format.WithColorType(SKColorType.Rgba8888));
    }

    void Mend(SKCanvas canvas, Damage damage)
    {
        for (var i = 0; i < damage.Count; i++)
            DrawPart(canvas, damage[i]);
    }

    void DrawPart(SKCanvas canvas, SKRect part)
    {
        painter.Canvas = canvas;
        var saved = canvas.Save();
        canvas.ClipRect(part);
        canvas.Clear(SKColors.Black);
        try
        {
            Draw(stage.Root, part);
        }
        catch (Exception exception)
        {
            Log.Error("Drawing failed", exception);
        }

        // Also undoes the clips that an exception left open halfway down the tree.
        canvas.RestoreToCount(saved);
    }

    void Draw(Node node, SKRect part)
    {
        // Nodes that the survey skipped carry an older number. A subtree whose whole area misses
        // the part is passed over at once.
        ref readonly var print = ref node.Footprint;
        if (print.Survey != surveyor.Number || !print.Whole.IntersectsWith(part))
            return;

        var canvas = painter.Canvas;
        // DrawLayer comes back here with the same node, so without isKeeping it would ask for its
        // layer without end. Kept nodes further in are drawn straight into the outer layer.
        if (node.KeepsPicture && !isKeeping && LayerOf(node) is { } layer)
        {
            canvas.SetMatrix(origin);
            canvas.DrawImage(layer.Picture, layer.Area.Left, layer.Area.Top, SKSamplingOptions.Default);
            return;
        }

        var paints = print.Own.IntersectsWith(part);
        // Matrices are absolute, so a node that neither paints nor clips need not set one for its
        // children.
        if (paints || node.Clips)
            canvas.SetMatrix(ToSkia(print.Matrix).PostConcat(origin));
        if (node.Clips)
            Clip(node);

        if (paints)
        {
            painter.Prepare(print.Matrix, print.Tint, print.Greyed);
            node.Draw(painter);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], part);

        if (node.Clips)
            canvas.Restore();
    }

    /// <summary>
    /// The node's kept picture, mended where anything in it has changed since, or drawn anew; none while most of it is changing.
    /// </summary>
    KeptLayer? LayerOf(Node node)
    {
        var canvas = painter.Canvas;
        ref readonly var print = ref node.Footprint;
        var area = SKRectI.Ceiling(print.Whole);
        if (canvas is SKNoDrawCanvas || area.IsEmpty || node.KeptChanges is not { } changes)
            return null;

        layers.TryGetValue(node, out var layer);
        // Draw comes here once for each damaged part the node touches; a layer brought up to date
        // on an earlier visit is used as it is.
        if (layer?.DrawnIn == surveyor.Number)
            return layer;

        var fits = layer?.Fits(area, canvas.Context) == true;
        // Changes pile up over frames until they are cleared below. In a layer of 200 by 100, up
        // to 15,000 changed pixels are mended.
        var isLittleChanged = changes.Area <= area.Width * area.Height * MostMendedShare;
        if (fits && layer!.IsWhole && isLittleChanged)
        {
            for (var i = 0; i < changes.Count; i++)
                DrawLayer(node, layer, SKRect.Intersect(changes[i], area));
        }
        else if (print.ChangedIn == surveyor.Number && !isLittleChanged)
        {
            // Until the picture is made whole again, only the changes of the frame it is made in count.
            layer?.IsWhole = false;
            changes.Clear();
            return null;
        }
        else
        {
            if (!fits)
            {
                layer?.Dispose();
                // Removed before the new one is made, so that a failure leaves no disposed layer
                // to be found.
                layers.Remove(node);
                if (KeptLayer.Create(area, canvas.Context) is not { } created)
                    return null;
                layers[node] = layer = created;
            }

            DrawLayer(node, layer!, area);
            layer!.IsWhole = true;
        }

        // Not reached when drawing throws: the changes then stay, and the next visit tries again.
        changes.Clear();
        layer.DrawnIn = surveyor.Number;
        return layer;
    }

    void DrawLayer(Node node, KeptLayer layer, SKRect part)
    {
        if (!Damage.HasArea(part))
            return;

        var (canvas, layerCanvas) = (painter.Canvas, layer.Canvas);
        (painter.Canvas, origin, isKeeping) = (layerCanvas, SKMatrix.CreateTranslation(-layer.Area.Left, -layer.Area.Top), true);
        var saved = layerCanvas.Save();
        layerCanvas.ResetMatrix();
        // Parts come in screen pixels: with a layer at (100, 50), one at (120, 60) is clipped at
        // (20, 10).
        layerCanvas.ClipRect(SKRect.Create(part.Left - layer.Area.Left, part.Top - layer.Area.Top, part.Width, part.Height));
        // Transparent, not black, so that what lies behind the node shows through.
        layerCanvas.Clear(SKColors.Transparent);
        try
        {
            Draw(node, part);
        }
        finally
        {
            // Runs after an exception too, or the rest of the screen would be drawn into the
            // layer.
            layerCanvas.RestoreToCount(saved);
            (painter.Canvas, origin, isKeeping) = (canvas, SKMatrix.Identity, false);
        }
    }

    /// <summary>
    /// A layer lasts only while its node is reached by each survey and still keeps its picture.
    /// </summary>
    void DropUnshownLayers()
    {
        foreach (var (node, layer) in layers)
        {
            if (node.Footprint.Survey != surveyor.Number || !node.KeepsPicture)
            {
                layer.Dispose();
                unshown.Add(node);
            }
        }

        foreach (var node in unshown)
            layers.Remove(node);
        unshown.Clear();
    }

    /// <summary>
    /// Needs the node's matrix set already, as the shapes are in its local units. A mask goes
    /// before a radius, and Draw restores the Save made here.
    /// </summary>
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
