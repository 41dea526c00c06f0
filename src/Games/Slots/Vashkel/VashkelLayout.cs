namespace Lantern.Games.Slots.Vashkel;

/// <summary>Where the parts of a three-reel machine lie, in landscape and in portrait.</summary>
static class VashkelLayout
{
    public const float PortraitScale = 1.18f;

    public static readonly Spot Cabinet = new(-44, -26, 0, -196);
    public static readonly Spot PayTable = new(404, -40, 0, 268);
    public static readonly Spot Logo = new(-464, -214, 0, -484);
    public static readonly Spot MachineLabel = new(-464, -116, -216, 198);
    public static readonly Spot Summary = new(-464, 90, 216, 198);
    public static readonly Spot Broadcast = new(0, 212, 0, -268);
}
