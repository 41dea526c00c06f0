using System.Runtime.InteropServices;

namespace Lantern.Engine.Space;

/// <summary>
/// Orders models back to front. The distance of their centres is not enough: a chip at the near side of a stack may lie under one
/// that is farther off. So of two models that overlap on the screen, the one beyond a plane that separates them goes first.
/// </summary>
sealed class DepthOrder
{
    readonly List<Entry> entries = [];
    readonly List<Model> ordered = [];
    Vector3 eye;

    public void Clear() => entries.Clear();

    public void Add(Model model, in Lens lens)
    {
        var (from, to) = (model.Mesh.Min, model.Mesh.Max);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (low, high) = (min, max);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = model.ToWorld(Vector3.Lerp(from, to, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)));
            var seen = lens.Project(point);
            (min, max, low, high) = (Vector3.Min(min, point), Vector3.Max(max, point), Vector3.Min(low, seen), Vector3.Max(high, seen));
        }

        // Models that rest on each other must count as apart, whatever the rounding.
        var play = (max - min) * 0.05f;
        entries.Add(new Entry(model, entries.Count, min + play, max - play, new SKRect(low.X, low.Y, high.X, high.Y), low.Z + high.Z));
        eye = lens.Eye;
    }

    public List<Model> Sort()
    {
        entries.Sort(static (a, b) => (a.Layer, b.Depth, a.Number).CompareTo((b.Layer, a.Depth, b.Number)));
        ordered.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < all.Length; i++)
            Place(all[i..], 0);

        return ordered;
    }

    void Place(Span<Entry> all, int index)
    {
        ref var entry = ref all[index];
        if (entry.IsPlaced)
            return;

        entry.IsPlaced = true;
        for (var i = 0; i < all.Length && all[i].Layer == entry.Layer; i++)
        {
            if (!all[i].IsPlaced && all[i].Screen.IntersectsWith(entry.Screen) && IsBehind(all[i], entry))
                Place(all, i);
        }

        ordered.Add(entry.Model);
    }

    bool IsBehind(in Entry a, in Entry b)
    {
        var isApart = false;
        for (var axis = 0; axis < 3; axis++)
        {
            var (isLower, isHigher) = (a.Max[axis] < b.Min[axis], b.Max[axis] < a.Min[axis]);
            if ((isLower && eye[axis] < b.Min[axis]) || (isHigher && eye[axis] > b.Max[axis]))
                return false;

            isApart |= isLower || isHigher;
        }

        return isApart || a.Depth > b.Depth;
    }

    struct Entry(Model model, int number, Vector3 min, Vector3 max, SKRect screen, float depth)
    {
        public readonly Model Model = model;
        public readonly int Layer = model.Layer;
        public readonly int Number = number;
        public readonly Vector3 Min = min;
        public readonly Vector3 Max = max;
        public readonly SKRect Screen = screen;
        public readonly float Depth = depth;
        public bool IsPlaced;
    }
}
