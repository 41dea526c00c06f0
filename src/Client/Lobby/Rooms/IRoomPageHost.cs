namespace Lantern.Client.Lobby.Rooms;

/// <summary>The lobby, as its room pages see it.</summary>
public interface IRoomPageHost
{
    /// <summary>A room page's home button was pressed.</summary>
    void CloseRoomPage();
}
