namespace Lantern.Engine.Animation;

/// <summary>How a tween goes from the end of one lap into the next.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
