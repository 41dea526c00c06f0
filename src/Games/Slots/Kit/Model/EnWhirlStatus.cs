namespace Lantern.Games.Slots.Kit.Model;

/// <summary>How far the spin on the screen has come.</summary>
public enum EnWhirlStatus
{
    None,
    Scrolling,

    /// <summary>The first reel has landed.</summary>
    ScrollEnd,

    /// <summary>All reels rest, and the win is being shown.</summary>
    Settlement,
}
