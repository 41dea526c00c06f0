namespace Lantern.Scenes.Lobby;

/// <summary>The lobby screen in its forms and editions.</summary>
public static class LobbyScenes
{
    [Scene("lobby/home")]
    public static Player Home() => Player.InLobby().Wait(1);

    [Scene("lobby/home-then-rooms")]
    public static Player Rooms() => Player.InLobby().OpenGame("4").Wait(1);
}
