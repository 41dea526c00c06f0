namespace Lantern.Games.Lottery.Panels;

/// <summary>Which of a bet's figures a panel sends; the server prices every bet again anyway.</summary>
public enum Filling
{
    Nothing,

    /// <summary>The price alone, reckoned as the share of the stake that the discount leaves, <c>a * (1 - r)</c>, which may lie a chip below the shown subtotal.</summary>
    Share,
    DiscountAndPrice,
}
