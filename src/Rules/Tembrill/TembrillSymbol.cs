namespace Lantern.Rules.Tembrill;

/// <summary>The short names of slot 18's pictured symbols; the others are the card ranks from "10" to "A".</summary>
public static class TembrillSymbol
{
    public const string GoldenFish = "GOLDENFISH";
    public const string GreenFish = "GREENFISH";
    public const string BlueFish = "BLUEFISH";
    public const string PurpleFish = "PURPLEFISH";
    public const string Scatter = "SCATTER";

    /// <summary>The whirlpool, which is wild.</summary>
    public const string Wind = "WIND";

    public static bool IsFishOrWind(string symbol) => symbol is GoldenFish or GreenFish or BlueFish or PurpleFish or Wind;
}
