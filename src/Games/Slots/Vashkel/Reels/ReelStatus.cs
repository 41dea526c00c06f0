namespace Lantern.Games.Slots.Vashkel.Reels;

/// <summary>How one reel moves.</summary>
public enum ReelStatus
{
    Default,
    StartAccelerate,
    FullSpeed,
    StartSlowdown,
    ScrollEnd,
}
