using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Cloth;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Chips;

/// <summary>The chip models of an amount, in up to three heaps. A model, once made, is kept and keeps its place.</summary>
/// <param name="pieces">The chips' shapes.</param>
/// <param name="heapStep">The step along x from one heap to the next.</param>
sealed class ChipHeaps(PieceSet pieces, float heapStep) : Body
{
    public const int MostHeaps = 3;

    const float Mess = 0.007f;

    readonly List<Model>[] heaps = [[], [], []];
    readonly int[] heights = new int[MostHeaps];

    public int HeightOf(int heap) => heights[heap];

    public Model ChipAt(int heap, int level) => heaps[heap][level];

    public Vector3 BaseOf(int heap) => heap < 2 ? new(heap * heapStep, 0, 0) : new(heapStep / 2, 0, 0.15f);

    /// <summary>Where a chip lies; a little off the one below, and the same way each time.</summary>
    public Vector3 PlaceOf(int heap, int level)
    {
        var (x, z) = MathF.SinCos(Whirl(heap, level));
        return BaseOf(heap) + new Vector3(x * Mess, (level + 0.5f) * PieceSet.ChipThickness, z * Mess);
    }

    public void Show(long amount)
    {
        var split = ChipHeap.Split(amount);
        for (var heap = 0; heap < MostHeaps; heap++)
        {
            var (chips, models) = (heap < split.Count ? split[heap].Chips : [], heaps[heap]);
            heights[heap] = chips.Count;
            for (var level = 0; level < chips.Count; level++)
            {
                var mesh = pieces.Chip(chips[level]);
                if (level == models.Count)
                    models.Add(Add(new Model(mesh)));
                (models[level].Mesh, models[level].Position, models[level].Rotation) = (mesh, PlaceOf(heap, level), TurnOf(heap, level, chips.Count));

                // Lying front up, a chip's top is covered by the chip above it and its bottom by the chip below.
                models[level].Covered = (level < chips.Count - 1 ? Faces.Front : Faces.None) | (level > 0 ? Faces.Back : Faces.None);
            }

            for (var level = 0; level < models.Count; level++)
                models[level].Visible = level < chips.Count;
        }
    }

    static float Whirl(int heap, int level) => (level + (7 * heap)) * 2.4f;

    // The top chip lies square, so that its printed value reads upright: a turned 1 looks like a 7.
    static Vector3 TurnOf(int heap, int level, int height) =>
        PointLayout.Lying with { Y = level == height - 1 ? 0 : 24 * MathF.Sin(Whirl(heap, level)) };
}
