namespace Lantern.Games.Lottery.Panels;

/// <summary>Which of a bet's figures a panel sends; the server prices every bet again anyway.</summary>
public enum Filling
{
    Nothing,
    Price,
    DiscountAndPrice,
}
