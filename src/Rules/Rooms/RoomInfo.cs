/*
 * Holds one room as RoomDirectory unpacks it: the identity is fixed at construction, while the
 * other properties are filled in later and stay 0 or false if the answer gives none.
 */
namespace Lantern.Rules.Rooms;

/// <summary>One table of the standard room list.</summary>
public sealed class RoomInfo(string id, int number, int roomType) : IListedRoom
{
    public string Id { get; } = id;

    public int Number { get; } = number;

    public int RoomType { get; } = roomType;

    public int Seats { get; internal set; }

    public int Players { get; internal set; }

    public bool IsFast { get; internal set; }

    public long MinCoin { get; internal set; }

    public long MaxCoin { get; internal set; }

    public int SmallBlind { get; internal set; }

    public int BigBlind { get; internal set; }

    /// <summary>
    /// Sorting by stake therefore compares small blinds.
    /// </summary>
    long IListedRoom.Stake => SmallBlind;
}
