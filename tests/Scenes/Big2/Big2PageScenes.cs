using Lantern.Games.Cards.Big2;
using Lantern.Practice.Games.Big2;

namespace Lantern.Scenes.Big2;

/// <summary>Big2's room list and the pages that it opens.</summary>
public static class Big2PageScenes
{
    [Scene("big2/rooms")]
    public static Player Rooms(PlayerSetup? setup = null) => Player.InLobby(setup).OpenGame(Big2Module.GameId).Settle();

    [Scene("big2/rooms-empty")]
    public static Player NoRooms(PlayerSetup? setup = null) => Rooms(setup).Type("Search", "999").Settle();

    [Scene("big2/rooms-notice")]
    public static Player Notice(PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        player.Server.Game<Big2Game>().RoomNotice = "Tonight the rooftop tables pay the lanterns' fee back to every winner.";
        return player.OpenGame(Big2Module.GameId).Settle();
    }

    [Scene("big2/quick-seat")]
    public static Player QuickSeat(PlayerSetup? setup = null) => Rooms(setup).Click("QuickSeat").Settle();
}
