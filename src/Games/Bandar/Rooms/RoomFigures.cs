namespace Lantern.Games.Bandar.Rooms;

/// <summary>How large a room card writes its amounts: the larger the amounts, the smaller the figures, so that they fit.</summary>
public static class RoomFigures
{
    const long Million = 1_000_000;
    const long TenMillion = 10_000_000;

    /// <summary>Smallest for a Bandar's amount above ten million, smaller for any amount above a million.</summary>
    public static float ByBandar(long bandar, long min, long max) => bandar > TenMillion ? 14 : ByAny(bandar, min, max);

    /// <summary>Smallest for a smallest stake above ten million, smaller for any amount above a million.</summary>
    public static float ByStake(long bandar, long min, long max) => min > TenMillion ? 14 : ByAny(bandar, min, max);

    /// <summary>One step smaller for any amount above a million.</summary>
    public static float AboveAMillion(long bandar, long min, long max) => Math.Max(bandar, Math.Max(min, max)) > Million ? 18 : 20;

    static float ByAny(long bandar, long min, long max) => Math.Max(bandar, Math.Max(min, max)) > Million ? 16 : 20;
}
