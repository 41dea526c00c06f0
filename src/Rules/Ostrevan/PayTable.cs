using static Lantern.Rules.Ostrevan.OstrevanSymbol;

namespace Lantern.Rules.Ostrevan;

/// <summary>What a line of slot 17 pays, in bets on a line.</summary>
public static class PayTable
{
    public const int ShortestRun = 3;

    /// <summary>For coins on the first three reels; never multiplied.</summary>
    public const int ScatterPay = 30;

    /// <summary>Each symbol's pay for a run of three, four and five, the best first.</summary>
    public static IReadOnlyList<(string Symbol, IReadOnlyList<int> Pays)> Rows { get; } =
    [
        (Phoenix, [60, 250, 1200]),
        (Kirin, [50, 200, 800]),
        (RedEnvelope, [40, 120, 500]),
        (Fish, [30, 100, 400]),
        (Turtle, [30, 100, 400]),
        ("A", [20, 60, 200]),
        ("K", [20, 60, 200]),
        ("Q", [10, 35, 125]),
        ("J", [10, 35, 125]),
        ("10", [10, 35, 125]),
        ("9", [10, 35, 125]),
    ];

    public static int Pay(string symbol, int run) => run < ShortestRun ? 0
        : symbol == Scatter ? ScatterPay
        : Rows.FirstOrDefault(row => row.Symbol == symbol).Pays?[run - ShortestRun] ?? 0;
}
