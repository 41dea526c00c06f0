using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>Writes tables in the form of the standard room list, which names for each property the rooms that have it.</summary>
static class RoomListing
{
    public static RoomList Describe(IReadOnlyList<SeatTable> tables) => new()
    {
        roomId = Ids(tables),
        maxMemberRoomId =
        [
            .. Enumerable.Range(0, tables.Max(table => table.Setup.Seats) + 1)
                .Select(seats => Ids(tables.Where(table => table.Setup.Seats == seats))),
        ],
        fastRoom = Ids(tables.Where(table => table.Setup.IsFast)),
        minMax =
        [
            .. tables.GroupBy(table => (Min: table.Setup.MinTakeIn, Max: table.ListedTakeIn))
                .Select(alike => new RoomMinMax { min = alike.Key.Min, max = alike.Key.Max, room = Ids(alike) }),
        ],
        blind =
        [
            .. tables.GroupBy(table => (Small: table.Setup.SmallBlind, Big: table.Setup.BigBlind))
                .Select(alike => new RoomBlind { small = alike.Key.Small, big = alike.Key.Big, room = Ids(alike) }),
        ],
    };

    public static RoomPlayerCount Count(IReadOnlyList<SeatTable> tables) =>
        new() { startRoomId = tables[0].Id, count = string.Join(',', tables.Select(table => WireText.Digits(table.Seats.Count))) };

    // Plain numbers in a row become a range such as "1-12"; an id with letters stands alone.
    static string Ids(IEnumerable<SeatTable> tables) => string.Join(',', tables
        .Select((table, index) => (table.Id, Run: table.Id.All(char.IsAsciiDigit) ? table.Number - index : -1 - index))
        .GroupBy(room => room.Run, room => room.Id)
        .Select(run => run.Count() == 1 ? run.First() : $"{run.First()}-{run.Last()}"));
}
