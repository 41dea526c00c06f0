using System.Globalization;
using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>How rooms are named in lists, at tables and in histories.</summary>
public static class RoomTexts
{
    /// <summary>The names of the room types, by tab.</summary>
    public static IReadOnlyList<Phrase> TypeNames { get; } =
    [
        enLanguage.KEY_ROOMLIST_TAP_SAMLLEST,
        enLanguage.KEY_ROOMLIST_TAP_SAMLL,
        enLanguage.KEY_ROOMLIST_TAP_MEDIUM,
        enLanguage.KEY_ROOMLIST_TAP_LARGE,
        enLanguage.KEY_ROOMLIST_TAP_VIP,
    ];

    /// <summary>A room type's name; empty for a type that has none.</summary>
    public static string GetRoomType(int roomType) => TypeNames.ElementAtOrDefault(RoomTypes.TabOf(roomType)).ToString();

    /// <summary>A room's number with at least three digits.</summary>
    public static string Number(int roomId) => roomId.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>Two short amounts, as the blinds or the take-in bounds are written: "500/1k".</summary>
    public static string Pair(long first, long second) => $"{MoneyConvert.GetKg(first, 1)}/{MoneyConvert.GetKg(second, 1)}";
}
