namespace Lantern.Games.Slots.Tembrill;

/// <summary>Where the parts of slot 18 lie, in landscape and in portrait.</summary>
static class TembrillLayout
{
    public const float LandscapeScale = 0.9f;
    public const float PortraitScale = 0.74f;

    public static readonly Spot Cabinet = new(0, -8, 0, -64);
    public static readonly Spot Logo = new(490, -206, 0, -452);
    public static readonly Spot Messages = new(0, -262, 0, -324);
    public static readonly Spot MachineLabel = new(-488, -232, -240, -482);
    // Upright the free spins count stands under the buttons at the top right and the free games' win under it, so that the win
    // details have the whole width under the machine; lying wide the win stands over the machine, right of its messages. Neither
    // hides a symbol.
    public static readonly Spot FreeSpins = new(-488, -148, 236, -465);
    public static readonly Spot Summary = new(-466, 62, 0, 190);
    public static readonly Spot Multiplier = new(490, 20, 0, -272);
    public static readonly Spot FreeWin = new(300, -268, 224, -378);
    public static readonly Spot Broadcast = new(0, 214, 0, -398);
}
