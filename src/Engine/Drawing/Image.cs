/*
 * Shows a picture that is set directly or looked up by name. Measure derives the node's size from
 * the picture, and Draw places the picture through Area and clips away what overhangs or is not
 * yet filled. Straight fills need one clipped rectangle, while the two round ones go through
 * DrawSector.
 */
namespace Lantern.Engine.Drawing;

/// <summary>Shows a picture, at its natural size unless it is given one. Given one side only, it keeps its proportions.</summary>
public class Image : Node
{
    string? source;

    public Image(string? source = null) => Source = source;

    /// <summary>The name of the picture, "pack/name".</summary>
    public string? Source
    {
        get => source;
        set
        {
            // The same name is looked up again only while there is no picture, so a search that
            // found nothing can be repeated.
            if (value is not null && value == source && Picture is not null)
                return;
            Picture = value is null ? null : Stage.FindPicture(value);
            source = value;
        }
    }

    public Picture? Picture
    {
        get;
        set
        {
            // A picture set directly has no name. Source's setter therefore stores its name after
            // setting Picture, or it would be lost here.
            source = null;
            if (field?.Size == value?.Size)
                Set(ref field, value);
            else
                SetLayout(ref field, value);
        }
    }

    public ImageFit Fit { get; set => Set(ref field, value); }

    /// <summary>Adds the picture's light to what lies behind it, as a glow does.</summary>
    public bool Additive { get; set => Set(ref field, value); }

    public FillMode FillMode { get; set => Set(ref field, value); }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, value); } = 1;

    protected internal override SKRect? PaintArea => Picture is null ? SKRect.Empty : Bounds;

    protected override Vector2 Measure(Vector2 available)
    {
        if (Picture is null || Fit == ImageFit.Cover)
            return base.Measure(available);
        if (Picture.Border != default)
            return Vector2.Max(Picture.Size - Padding.Total, base.Measure(available));

        var ratio = available / Picture.Size;
        // Width decides before Height, and the fit counts only when neither is set. A picture of
        // 200 by 100 with a Width of 50 has scale 0.25 and measures 50 by 25; with Contain and 100
        // by 100 available it has scale 0.5. Contain never enlarges here.
        var scale = Width / Picture.Size.X ?? Height / Picture.Size.Y ?? (Fit == ImageFit.Contain ? Math.Min(1, Math.Min(ratio.X, ratio.Y)) : 1);
        return (Picture.Size * scale) - Padding.Total;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || FillAmount <= 0)
            return;

        var isCut = FillAmount < 1 || Fit == ImageFit.Cover;
        if (isCut)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(FilledPart());
        }

        var paint = painter.Texture(SKColors.White, Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        // The "or" belongs to the pattern, so a full picture takes the plain way whatever its
        // mode.
        if (FillAmount < 1 && FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
            DrawSector(painter, Picture, paint);
        else
            painter.DrawPicture(Picture, Area(Picture), paint);

        if (isCut)
            painter.Canvas.Restore();
    }

    SKRect Area(Picture picture)
    {
        if (Fit == ImageFit.Stretch)
            return Bounds;

        var ratio = Size / picture.Size;
        // For a node of 100 by 100 and a picture of 200 by 100, Contain takes 0.5 and leaves 25
        // above and below; Cover takes 1 and overhangs by 50 on the left and right.
        var size = picture.Size * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return SKRect.Create((Size.X - size.X) / 2, (Size.Y - size.Y) / 2, size.X, size.Y);
    }

    SKRect FilledPart() => FillMode switch
    {
        FillMode.FromLeft => Bounds with { Right = Size.X * FillAmount },
        FillMode.FromRight => Bounds with { Left = Size.X * (1 - FillAmount) },
        FillMode.FromTop => Bounds with { Bottom = Size.Y * FillAmount },
        FillMode.FromBottom => Bounds with { Top = Size.Y * (1 - FillAmount) },
        _ => Bounds,
    };

    // A sector is drawn a quarter at a time, each cut by two half-planes: turned rectangles clip without building a path.
    void DrawSector(Painter painter, Picture picture, SKPaint paint)
    {
        var canvas = painter.Canvas;
        var upright = canvas.TotalMatrix;
        var reach = Size.Length();
        var side = FillMode == FillMode.Clockwise ? 1 : -1;
        // An amount of 0.4 ends at 144 degrees: one pass covers 90 of them, the next the remaining
        // 54.
        for (float from = 0, end = 360 * FillAmount; from < end; from += 90)
        {
            canvas.Save();
            canvas.Translate(Size.X / 2, Size.Y / 2);
            // Mirroring turns the same clockwise steps into counter-clockwise ones.
            canvas.Scale(side, 1);
            canvas.RotateDegrees(from);
            canvas.ClipRect(new SKRect(0, -reach, reach, 0));
            canvas.RotateDegrees(Math.Min(90, end - from));
            // Keeps what lies before the sector's end edge; together with the quarter above, that
            // leaves the wedge of this pass.
            canvas.ClipRect(new SKRect(-reach, -reach, 0, reach));
            // The clips stay as they were set, while the picture itself must be drawn unturned.
            canvas.SetMatrix(upright);
            painter.DrawPicture(picture, Area(picture), paint);
            canvas.Restore();
        }
    }
}
