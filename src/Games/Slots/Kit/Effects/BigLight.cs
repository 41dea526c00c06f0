using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>Bulbs that run round a cell or a card.</summary>
public sealed class BigLight : UISpriteAnimation
{
    const int Frames = 6;

    /// <param name="color">The bulbs' tint.</param>
    /// <param name="fps">The pace at which they run, in frames a second.</param>
    public BigLight(SKColor color, float fps = 10)
        : base(Enumerable.Range(1, Frames).Select(frame => $"slots/big_light_{frame:00}")) =>
        (Tint, FPS, Loop, AutoPlay) = (color, fps, true, true);
}
