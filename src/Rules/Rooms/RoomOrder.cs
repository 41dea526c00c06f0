using System.Globalization;
using static Lantern.Rules.Rooms.RoomSort;

namespace Lantern.Rules.Rooms;

/// <summary>The sorting and the search of a room list.</summary>
public static class RoomOrder
{
    public static bool IsDescending(this RoomSort sort) => sort is TYPE_SORT_ID_DOWN or TYPE_SORT_JETTON_DOWN or TYPE_SORT_PLAYER_DOWN;

    /// <summary>The rising order by the same key, which is what names a sort button.</summary>
    public static RoomSort Ascending(this RoomSort sort) =>
        sort == TYPE_SORT_NORMAL ? TYPE_SORT_ID_UP : sort.IsDescending() ? sort - 1 : sort;

    /// <summary>The order that a press of a sort button leads to: its own rising one, or the falling one after that.</summary>
    public static RoomSort GetNowType(RoomSort now, RoomSort wish) => now.Ascending() == wish && !now.IsDescending() ? wish + 1 : wish;

    /// <summary>Rooms that tie go by their numbers, rising.</summary>
    public static IEnumerable<T> Sort<T>(IEnumerable<T> rooms, RoomSort sort)
        where T : IListedRoom => sort switch
        {
            TYPE_SORT_ID_DOWN => rooms.OrderByDescending(room => room.Number),
            TYPE_SORT_JETTON_UP => rooms.OrderBy(room => room.Stake).ThenBy(room => room.Number),
            TYPE_SORT_JETTON_DOWN => rooms.OrderByDescending(room => room.Stake).ThenBy(room => room.Number),
            TYPE_SORT_PLAYER_UP => rooms.OrderBy(room => room.Players).ThenBy(room => room.Number),
            TYPE_SORT_PLAYER_DOWN => rooms.OrderByDescending(room => room.Players).ThenBy(room => room.Number),
            _ => rooms,
        };

    /// <summary>The number that a search text asks for, without leading zeros; none unless it is a number from 0 up.</summary>
    public static string? SearchedNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0
            ? number.ToString(CultureInfo.InvariantCulture)
            : null;
}
