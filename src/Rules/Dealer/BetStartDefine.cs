namespace Lantern.Rules.Dealer;

/// <summary>The starts of the Sic Bo bets that are not named by their faces or their total.</summary>
public static class BetStartDefine
{
    public const int ANYTRIPLE_1 = 0;
    public const int SMALL = 4;
    public const int ODD = 5;
    public const int EVEN = 6;
    public const int BIG = 17;
}
