using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>Bulbs that run round a cell or a card.</summary>
public sealed class BigLight : UISpriteAnimation
{
    const int Frames = 6;

    public BigLight(SKColor color)
        : base(Enumerable.Range(1, Frames).Select(frame => $"slots/big_light_{frame:00}")) =>
        (Tint, FPS, Loop, AutoPlay) = (color, 10, true, true);
}
