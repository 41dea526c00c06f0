using Lantern.Games.Cards.Big2;
using Lantern.Games.Cards.Big2.Pages;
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

    /// <summary>The buy-in of a seat at a table of stake 1,000, as a seat or the menu opens it.</summary>
    [Scene("big2/buy-in")]
    public static Player BuyIn(PlayerSetup? setup = null)
    {
        var player = Rooms(setup);
        UGUITools.Push<UIGame14BuyIn>().OpenTakeCoinPage(player.Account.Balance, 1_000, "7", 2);
        return player.Settle(1);
    }

    [Scene("big2/buy-in-keypad")]
    public static Player BuyInKeypad(PlayerSetup? setup = null) => BuyIn(setup).Click("OpenKeypad").Settle(1);
}
