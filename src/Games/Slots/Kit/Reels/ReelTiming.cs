namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>The pace of a machine's reels, in seconds, and the plans that follow from it.</summary>
public sealed record ReelTiming
{
    public float timeRaise { get; init; } = 0.3f;

    /// <summary>The roll of the first reel.</summary>
    public float timeRoll { get; init; } = 2.5f;

    public float timeDown { get; init; } = 0.18f;

    public float timeRebound { get; init; } = 0.32f;

    /// <summary>How much longer each reel rolls than the one before it.</summary>
    public float timeClip { get; init; } = 0.5f;

    /// <summary>The passes of the strip in a full roll.</summary>
    public int quanshu { get; init; } = 3;

    /// <summary>The time that a reel has for all its phases when it is not late.</summary>
    public float EachWhirlTime { get; init; } = 6;

    /// <summary>The most that a late reel has.</summary>
    public float EachDelayTime { get; init; } = 0.4f;

    /// <summary>A reel's spin, shortened when the spin began on the server so many seconds ago.</summary>
    public ReelPlan Spin(int reel, float catchUp)
    {
        var delay = reel * timeClip;
        var budget = catchUp > delay ? Math.Max(0, EachDelayTime - (catchUp - delay)) : EachWhirlTime;
        var raise = Phase(timeRaise);
        var pass = (timeRoll + delay) / quanshu;
        var passes = (int)MathF.Ceiling(quanshu * (Phase(timeRoll + delay) / (timeRoll + delay)));
        return new ReelPlan(raise, Math.Max(passes, 1), pass, Phase(timeDown), Phase(timeRebound));

        // A phase takes what is left of the reel's budget, at most its own length; a late reel only ever gets shorter.
        float Phase(float nominal)
        {
            var seconds = Math.Clamp(budget, 0, nominal);
            budget -= nominal;
            return seconds;
        }
    }

    public ReelPlan QuickStop(int reel) =>
        new(0, 1, Math.Min((timeRoll + (reel * timeClip)) / quanshu, reel * timeClip), timeDown, timeRebound);
}
