namespace Lantern.Games.Slots.Vashkel;

/// <summary>Where the parts of a three-reel machine lie, in landscape and in portrait.</summary>
static class VashkelLayout
{
    // Upright the cabinet is a little smaller than lying wide, so that the logo, the reels, the hold buttons, the pay table with up
    // to three rows of pays and the bar each keep a margin of their own.
    public const float PortraitScale = 0.94f;

    public static readonly Spot Cabinet = new(-44, -26, 0, -226);
    public static readonly Spot PayTable = new(404, -40, 0, 144);
    public static readonly Spot Logo = new(-464, -214, 0, -494);
    public static readonly Spot MachineLabel = new(-464, -116, -232, -460);
    public static readonly Spot Summary = new(-430, 90, 232, -446);
    public static readonly Spot Broadcast = new(0, -298, 0, -536);
}
