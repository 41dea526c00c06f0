namespace Lantern.Rules.Drevossa;

/// <summary>The short names of slot 22's pictured symbols; the others are the card ranks from "9" to "A".</summary>
public static class DrevossaSymbol
{
    public const string God = "GOD";
    public const string Bird = "BIRD";
    public const string Lion = "LION";
    public const string Fish = "FISH";

    /// <summary>The river dragon.</summary>
    public const string Dragon = "LONG";
    public const string Coin = "COIN";
    public const string Ingot = "INGOT";
    public const string Fu = "FU";

    public static bool IsWild(string symbol) => symbol is Coin or Ingot;
}
