namespace Lantern.Rules.Rooms;

/// <summary>The orders of a room list. The first two both keep the order of the answer.</summary>
public enum RoomSort
{
    TYPE_SORT_NORMAL,
    TYPE_SORT_ID_UP,
    TYPE_SORT_ID_DOWN,
    TYPE_SORT_JETTON_UP,
    TYPE_SORT_JETTON_DOWN,
    TYPE_SORT_PLAYER_UP,
    TYPE_SORT_PLAYER_DOWN,
}
