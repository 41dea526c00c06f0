namespace Lantern.Engine.Drawing;

/// <summary>The parts of the picture that are out of date, as a few rectangles of whole pixels that do not overlap.</summary>
sealed class Damage
{
    const int MostParts = 8;

    readonly List<SKRect> parts = [];

    public int Count => parts.Count;

    public float Area
    {
        get
        {
            var sum = 0f;
            foreach (var part in parts)
                sum += AreaOf(part);
            return sum;
        }
    }

    public SKRect this[int index] => parts[index];

    public static bool HasArea(SKRect rect) => rect.Right > rect.Left && rect.Bottom > rect.Top;

    public void Clear() => parts.Clear();

    public void Add(SKRect rect)
    {
        if (!HasArea(rect))
            return;

        rect = new SKRect(MathF.Floor(rect.Left), MathF.Floor(rect.Top), MathF.Ceiling(rect.Right), MathF.Ceiling(rect.Bottom));
        while (PartToMerge(rect) is >= 0 and var index)
        {
            rect = SKRect.Union(rect, parts[index]);
            parts.RemoveAt(index);
        }

        parts.Add(rect);
    }

    static float AreaOf(SKRect rect) => rect.Width * rect.Height;

    /// <summary>A part that overlaps; else, when there is no room for another, the one that wastes least by merging; else -1.</summary>
    int PartToMerge(SKRect rect)
    {
        var (best, leastWaste) = (-1, float.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].IntersectsWith(rect))
                return i;

            var waste = AreaOf(SKRect.Union(rect, parts[i])) - AreaOf(parts[i]);
            if (parts.Count >= MostParts && waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }

        return best;
    }
}
