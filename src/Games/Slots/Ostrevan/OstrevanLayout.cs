/*
 * Fixes a position for each part of the slot's screen as one Spot. The first two numbers reach 490
 * to the side and the last two only 240, which fits landscape first, then portrait.
 */
namespace Lantern.Games.Slots.Ostrevan;

/// <summary>Where the parts of slot 17 lie, in landscape and in portrait.</summary>
static class OstrevanLayout
{
    /// <summary>
    /// As a factor it turns 100 into 78.
    /// </summary>
    public const float PortraitScale = 0.78f;

    public static readonly Spot Cabinet = new(0, -20, 0, -62);
    public static readonly Spot Logo = new(490, -206, 0, -496);
    public static readonly Spot Pools = new(0, -284, 0, -346);
    public static readonly Spot Broadcast = new(0, 212, 0, -260);
    public static readonly Spot MachineLabel = new(-488, -232, -240, -482);
    public static readonly Spot Summary = new(-488, -8, -188, 194);
    public static readonly Spot FreeSpins = new(488, -104, 24, 194);
    public static readonly Spot ChoicesLeft = new(488, -30, 216, 242);
    public static readonly Spot Lotus = new(488, 62, 216, 164);
    public static readonly Spot Gamble = new(488, 104, 216, 194);
}
