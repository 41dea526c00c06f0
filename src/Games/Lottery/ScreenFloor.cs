namespace Lantern.Games.Lottery;

/// <summary>The ground of a lottery page: it keeps the lottery's own layout, fitted upright into any window.</summary>
/// <param name="holdsLandscape">Keeps landscape whatever is stored, for a page that has no other layout.</param>
public sealed class ScreenFloor(bool holdsLandscape = false) : Viewport(!holdsLandscape && LotteryScreen.Settle())
{
    /// <summary>Takes up the stored layout again.</summary>
    public void Follow() => Hold(!holdsLandscape && LotteryScreen.IsPortrait);
}
