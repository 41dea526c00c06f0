using System.Globalization;
using Lantern.Protocol.ClientProto;

namespace Lantern.Rules.Rooms;

/// <summary>The tables of a room-list answer, unpacked: the wire names for each property the rooms that have it.</summary>
public sealed class RoomDirectory
{
    /// <summary>Lists may name a room more than once, but a hostile answer must not name rooms without end.</summary>
    const int MostMentions = 10 * RoomIdFormat.MostRooms;

    readonly Dictionary<string, RoomInfo> byId = [];
    readonly RoomIdFormat format;

    public RoomDirectory(SC_CMD_QUERY_ROOMLIST_body answer, RoomIdFormat format)
    {
        this.format = format;
        var list = answer.roomList;
        Rooms = [.. format.Expand(list.roomId ?? "").Select(id => new RoomInfo(id, format.NumberOf(id) ?? 0, answer.roomType))];
        foreach (var room in Rooms)
            byId.TryAdd(room.Id, room);

        Apply([list.fastRoom], ids => ids, (room, _) => room.IsFast = true);
        Apply(list.maxMemberRoomId.Index(), seats => seats.Item, (room, seats) => room.Seats = seats.Index);
        Apply(list.minMax, bounds => bounds.room, (room, bounds) => (room.MinCoin, room.MaxCoin) = (bounds.min, bounds.max));
        Apply(list.blind, blinds => blinds.room, (room, blinds) => (room.SmallBlind, room.BigBlind) = (blinds.small, blinds.big));
        SetRoomListsCurMember(answer.playerCount);
    }

    /// <summary>In the order of the answer.</summary>
    public IReadOnlyList<RoomInfo> Rooms { get; }

    /// <summary>Takes the player counts of a run of rooms. An empty entry is 0; one that is no count changes nothing.</summary>
    public void SetRoomListsCurMember(RoomPlayerCount playerCount)
    {
        if (playerCount.count.Length == 0)
            return;

        foreach (var (entry, id) in playerCount.count.Split(',').Zip(format.From(playerCount.startRoomId)))
        {
            var isCount = int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var players) || entry.Length == 0;
            if (isCount && byId.TryGetValue(id, out var room))
                room.Players = players;
        }
    }

    void Apply<T>(IEnumerable<T> entries, Func<T, string> idsOf, Action<RoomInfo, T> set)
    {
        foreach (var (entry, id) in entries.SelectMany(entry => format.Expand(idsOf(entry)), (entry, id) => (entry, id)).Take(MostMentions))
        {
            if (byId.TryGetValue(id, out var room))
                set(room, entry);
        }
    }
}
