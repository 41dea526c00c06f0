using Lantern.Engine.Effects;
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>The layer over the reels on which winning symbols move in place of their still pictures.</summary>
public sealed class CellAnimations(ReelSet reels) : Node
{
    readonly Dictionary<Cell, Node> covered = [];

    public bool Covers(Cell cell) => covered.ContainsKey(cell);

    /// <summary>Loops some pictures in a cell, over a ground if one is named.</summary>
    public void Play(Cell cell, IEnumerable<string> frames, float fps, string? ground = null, bool yoyo = false)
    {
        var animation = new UISpriteAnimation(frames) { FPS = fps, Loop = true, Yoyo = yoyo, AutoPlay = true };
        Cover(cell, new Image(ground).With(animation.Sized(reels.CellSize.Y)));
    }

    /// <summary>Shows a node in place of a cell's symbol.</summary>
    public void Cover(Cell cell, Node standIn)
    {
        covered.GetValueOrDefault(cell)?.Destroy();
        Add(covered[cell] = standIn.Sized(reels.CellSize));
        standIn.Position = reels.PlaceOf(cell);
        reels.Hide(cell);
    }

    public void Clear()
    {
        foreach (var cell in covered.Keys)
            reels.Hide(cell, false);
        covered.Clear();
        DestroyChildren();
    }
}
