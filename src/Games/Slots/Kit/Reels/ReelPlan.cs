namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>One reel's motion, in seconds: it winds up, passes its strip some times, drops past its place and bounces back.</summary>
public readonly record struct ReelPlan(float Raise, int Passes, float Pass, float Down, float Rebound)
{
    public float LandsAt => Raise + (Passes * Pass);

    public float RestsAt => LandsAt + Down + Rebound;
}
