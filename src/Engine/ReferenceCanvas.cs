namespace Lantern.Engine;

/// <summary>The size that pages are designed for. A window of another shape shows more canvas along one axis, never less.</summary>
public static class ReferenceCanvas
{
    public const float Long = 1136;
    public const float Short = 640;

    public static Vector2 SizeOf(bool portrait) => portrait ? new(Short, Long) : new(Long, Short);

    public static float ScaleToFit(Vector2 space, bool portrait)
    {
        var ratio = space / SizeOf(portrait);
        return Math.Min(ratio.X, ratio.Y);
    }
}
