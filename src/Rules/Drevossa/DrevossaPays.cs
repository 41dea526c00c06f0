using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;
using static Lantern.Rules.Drevossa.DrevossaSymbol;

namespace Lantern.Rules.Drevossa;

/// <summary>What slot 22 pays. Bets are in credits, and are reckoned in single precision as its server does.</summary>
public static class DrevossaPays
{
    /// <summary>A pay counts in parts of the bet, of which it has this many.</summary>
    public const int BetParts = 12;

    /// <summary>A request carries this many times the bet.</summary>
    public const int RequestScale = 100;
    public const int FreeSpins = 10;
    public const int FreeMultiplier = 2;
    public const int MostIngotPrizes = 3;
    public const int _MASSIVE_WIN_TRIGGER_VALUE_ = 3000;

    const int RoundWinParts = 60;

    public static SymbolPays Table { get; } = new(
        (God, [100, 300, 1000]),
        (Bird, [40, 100, 400]),
        (Lion, [40, 100, 400]),
        (Fish, [40, 100, 400]),
        (Dragon, [40, 100, 400]),
        ("A", [20, 50, 150]),
        ("K", [20, 50, 150]),
        ("Q", [10, 30, 100]),
        ("J", [10, 30, 100]),
        ("10", [10, 30, 100]),
        ("9", [10, 30, 100]));

    /// <summary>What one prize of an ingot may be, in bets.</summary>
    public static IReadOnlyList<int> IngotPrizes { get; } = [2, 5, 10];

    /// <summary>The bet as the requests carry it: the nearest whole number of hundredths.</summary>
    public static int SpinBet(float bet) => (int)MathF.Round(bet * RequestScale);

    /// <summary>The chips that a spin costs.</summary>
    public static long Cost(float bet, int roomType) => (long)Math.Round((double)bet * Math.Max(roomType, 1));

    /// <summary>A line's win in credits; a half goes to the even neighbour.</summary>
    public static long TransformWinScore(long winscore, int multiple, float bet) => (long)MathF.Round(winscore * multiple * bet / BetParts);

    public static long Win(this PayLineData line, float bet) => TransformWinScore(line.winScore, line.SelectMultiplier, bet);

    /// <summary>The sum that decides on a massive win. It is smaller than the real win, and leaves the multipliers out.</summary>
    public static long GetCurRoundWin(IEnumerable<PayLineData> lines, float bet, int roomType)
    {
        double type = Math.Max(roomType, 1);
        return (long)(lines.Sum(line => Math.Truncate(bet * line.winScore / RoundWinParts / type)) * type);
    }

    public static bool IsMassiveWin(IEnumerable<PayLineData> lines, float bet, int roomType) =>
        GetCurRoundWin(lines, bet, roomType) > (long)Math.Max(roomType, 1) * _MASSIVE_WIN_TRIGGER_VALUE_;
}
