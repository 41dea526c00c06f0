namespace Lantern.Games.Tables.Cloth;

/// <summary>Faces side by side, as large as its box allows. Without a width it is as wide as its height asks.</summary>
public sealed class FaceRow : Node
{
    const float Pitch = 1.06f;

    Picture[] pictures = [];

    public IReadOnlyList<int> Faces { get; private set; } = [];

    protected override SKRect? PaintArea => Bounds;

    public FaceRow Showing(FaceSet set, IReadOnlyList<int> faces)
    {
        Faces = faces;
        pictures = [.. faces.Select(face => Stage.FindPicture(set.PictureOf(face))).OfType<Picture>()];
        InvalidateLayout();
        return this;
    }

    protected override Vector2 Measure(Vector2 available) => new(Math.Min(available.X, (Height ?? 0) * Pitch * pictures.Length), 0);

    protected override void Draw(Painter painter)
    {
        var side = Math.Min(Size.Y, Size.X / (Pitch * pictures.Length));
        var left = (Size.X - (side * ((Pitch * (pictures.Length - 1)) + 1))) / 2;
        for (var i = 0; i < pictures.Length; i++)
            painter.DrawPicture(pictures[i], SKRect.Create(left + (i * side * Pitch), (Size.Y - side) / 2, side, side));
    }
}
