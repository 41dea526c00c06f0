namespace Lantern.Client.Lobby.Rooms;

/// <summary>The page that a game's tile opens: the list of its rooms, tables or machines.</summary>
public interface IRoomPage
{
    /// <summary>Called right after the push. A page without tabs ignores the index.</summary>
    void OpenRoomPage(string gameId, int roomTypeIndex);
}
