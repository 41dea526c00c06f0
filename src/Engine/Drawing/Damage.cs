namespace Lantern.Engine.Drawing;

/// <summary>The parts of the picture that are out of date, as a few rectangles of whole pixels that do not overlap.</summary>
sealed class Damage
{
    const int MostParts = 16;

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

        Insert(new SKRect(MathF.Floor(rect.Left), MathF.Floor(rect.Top), MathF.Ceiling(rect.Right), MathF.Ceiling(rect.Bottom)));
        while (parts.Count > MostParts)
        {
            var (first, second) = CheapestMerge();
            var merged = SKRect.Union(parts[first], parts[second]);
            parts.RemoveAt(second);
            parts.RemoveAt(first);
            Insert(merged);
        }
    }

    static float AreaOf(SKRect rect) => rect.Width * rect.Height;

    /// <summary>Adds a part, merged with any that it overlaps.</summary>
    void Insert(SKRect rect)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].IntersectsWith(rect))
            {
                rect = SKRect.Union(rect, parts[i]);
                parts.RemoveAt(i);
                i = parts.Count;
            }
        }

        parts.Add(rect);
    }

    /// <summary>The two parts whose union covers the fewest pixels that neither of them does; the first comes before the second.</summary>
    (int First, int Second) CheapestMerge()
    {
        var (best, leastWaste) = ((0, 1), float.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var waste = AreaOf(SKRect.Union(parts[i], parts[j])) - AreaOf(parts[i]) - AreaOf(parts[j]);
                if (waste < leastWaste)
                    (best, leastWaste) = ((i, j), waste);
            }
        }

        return best;
    }
}
