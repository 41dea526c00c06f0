/*
 * Fixes the scales and positions of slot 22's parts, one set for each orientation, so either can
 * be tuned alone.
 */
namespace Lantern.Games.Slots.Drevossa;

/// <summary>Where the parts of slot 22 lie, in landscape and in portrait.</summary>
static class DrevossaLayout
{
    public const float LandscapeScale = 0.9f;
    public const float PortraitScale = 0.74f;

    public static readonly Spot Cabinet = new(0, -8, 0, -40);
    /// <summary>
    /// The landscape pair comes first: (490, -206) there, (0, -452) in portrait.
    /// </summary>
    public static readonly Spot Logo = new(490, -206, 0, -452);
    public static readonly Spot Status = new(0, -262, 0, -296);
    public static readonly Spot SmallGod = new(490, 40, 214, -290);
    public static readonly Spot MachineLabel = new(-488, -232, -240, -482);
    public static readonly Spot FreeSpins = new(-488, -148, 24, 212);
    public static readonly Spot Summary = new(-474, 62, -188, 208);
    public static readonly Spot Broadcast = new(0, 214, 0, -398);
}
