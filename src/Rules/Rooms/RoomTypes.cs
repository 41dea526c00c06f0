using Lantern.Protocol.ClientProto;

namespace Lantern.Rules.Rooms;

/// <summary>Room types and the tabs that stand for them, the smallest stakes first.</summary>
public static class RoomTypes
{
    const int First = (int)enRoomType.enRoomType_Smallest;

    public static int OfTab(int tab) => tab + First;

    public static int TabOf(int roomType) => roomType - First;
}
