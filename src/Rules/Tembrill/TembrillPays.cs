using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Slots;
using static Lantern.Rules.Tembrill.TembrillSymbol;

namespace Lantern.Rules.Tembrill;

/// <summary>What slot 18 pays. Bets are in tenths of a credit here, as they are on the wire.</summary>
public static class TembrillPays
{
    /// <summary>A pay counts in parts of the bet, of which it has this many.</summary>
    public const int _betMultiple = 10;
    public const int ScatterPay = 20;
    public const int FreeSpins = 12;
    public const int TopMultiplier = 10;
    public const int _MASSIVE_WIN_TRIGGER_VALUE_ = 10_000;
    public const int _MASSIVE_WIN_TRIGGER_MULTIPLE_ = 50;

    const int BetsPerCredit = 10;

    /// <summary>The pay of one way.</summary>
    public static SymbolPays Table { get; } = new(
        (GoldenFish, [20, 60, 300]),
        (GreenFish, [8, 25, 80]),
        (BlueFish, [8, 25, 80]),
        (PurpleFish, [8, 25, 80]),
        ("A", [3, 10, 30]),
        ("K", [3, 10, 30]),
        ("Q", [2, 5, 20]),
        ("J", [2, 5, 20]),
        ("10", [2, 5, 20]));

    /// <summary>The whole credits that these lists win.</summary>
    public static long Win(IEnumerable<winPayLine> lists, int bet, int times = 1) =>
        long.CreateSaturating((Int128)lists.Sum(list => (long)list.winScore) * bet * times / (BetsPerCredit * _betMultiple));

    /// <summary>The sum that decides on a massive win, for which each list's credits are cut to a multiple of the room type.</summary>
    public static long GetCurRoundWin(IEnumerable<winPayLine> lists, int bet, int times, int roomType)
    {
        double type = Math.Max(roomType, 1);
        return (long)(lists.Sum(list => Math.Truncate((float)bet / BetsPerCredit * list.winScore / _betMultiple / type)) * times * type);
    }

    public static bool IsMassiveWin(IReadOnlyList<winPayLine> lists, int bet, int times, int roomType) =>
        GetCurRoundWin(lists, bet, times, roomType) >= _MASSIVE_WIN_TRIGGER_VALUE_
        && lists.Any(list => list.winScore >= _MASSIVE_WIN_TRIGGER_MULTIPLE_ && list.HasFishOrWind());
}
