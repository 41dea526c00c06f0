namespace Lantern.Games.Lottery;

/// <summary>The ground of a lottery page: it keeps the lottery's own layout, fitted upright into any window.</summary>
public sealed class ScreenFloor() : Viewport(LotteryScreen.IsPortrait)
{
    /// <summary>Takes up the stored layout again.</summary>
    public void Follow() => Lock(LotteryScreen.IsPortrait);
}
