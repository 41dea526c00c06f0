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

    public void Add(Model model) => entries.Add(new Entry(model, entries.Count));

    public List<Model> Sort(Vector3 seenFrom)
    {
        eye = seenFrom;
        entries.Sort(static (a, b) => (a.Layer, b.Extent.Depth, a.Number).CompareTo((b.Layer, a.Extent.Depth, b.Number)));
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
            if (!all[i].IsPlaced && IsBehind(all[i].Extent, entry.Extent))
                Place(all, i);
        }

        ordered.Add(entry.Model);
    }

    bool IsBehind(in Extent a, in Extent b)
    {
        if (!a.Screen.IntersectsWith(b.Screen))
            return false;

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

    struct Entry(Model model, int number)
    {
        public readonly Model Model = model;
        public readonly int Layer = model.Layer;
        public readonly int Number = number;
        public readonly Extent Extent = model.Extent;
        public bool IsPlaced;
    }
}
