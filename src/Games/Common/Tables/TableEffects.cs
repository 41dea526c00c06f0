using Lantern.Engine.Effects;

namespace Lantern.Games.Common.Tables;

/// <summary>The flourishes that tables share.</summary>
public static class TableEffects
{
    /// <summary>One burst of golden sparks, for a win.</summary>
    public static readonly ParticleStyle Sparks = new("common/spark")
    {
        Burst = 22,
        Life = (0.6f, 1.2f),
        Size = (12, 28),
        Speed = (70, 220),
        Drag = 2,
        Spin = (-120, 120),
        Colors = [Palette.Gold.Top, Palette.Gold.Middle],
        Additive = true,
    };

    /// <summary>Sends a ring out from the middle of a control that has been pressed.</summary>
    public static void Ripple(this Node control)
    {
        var ring = new Image("common/ring") { IgnoresPointer = true }.Sized(Space.Target).Tinted(Palette.Gold.Top);
        control.Add(ring);
        ring.ScaleTo(2.4f, Motion.Calm);
        ring.FadeTo(0, Motion.Calm).Then(ring.Destroy);
    }
}
