namespace Lantern.Games.Slots.Vashkel;

/// <summary>Where the parts of a three-reel machine lie, in landscape and in portrait.</summary>
static class VashkelLayout
{
    // Upright the cabinet is a little larger than lying wide, yet leaves the pay table, with up to three rows of pays, room of its
    // own between the hold buttons and the bar.
    public const float PortraitScale = 1.04f;

    public static readonly Spot Cabinet = new(-44, -26, 0, -206);
    public static readonly Spot PayTable = new(404, -40, 0, 162);
    public static readonly Spot Logo = new(-464, -214, 0, -494);
    public static readonly Spot MachineLabel = new(-464, -116, -232, -460);
    public static readonly Spot Summary = new(-430, 90, 232, -446);
    public static readonly Spot Broadcast = new(0, -298, 0, -536);
}
