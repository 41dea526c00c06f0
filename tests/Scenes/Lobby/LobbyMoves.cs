using Lantern.Client.Lobby.Carousel;

namespace Lantern.Scenes;

/// <summary>What a player does in the lobby.</summary>
public static class LobbyMoves
{
    extension(Player player)
    {
        /// <summary>Turns the picker until a game's tile is in the middle.</summary>
        public Player TurnTo(string gameId)
        {
            var tiles = player.Stage.Root.Descendants().OfType<GameTile>().ToList();
            var goal = tiles.Find(tile => tile.Id == gameId) ?? throw new SceneException($"The lobby has no tile {gameId}.");
            for (var turn = 0; turn < tiles.Count && !goal.IsSelected && player.Sees("Next"); turn++)
                player.Click(goal is { IsShown: true } && IsBehind(player, goal) ? "Previous" : "Next").Wait(0.6);
            return player;
        }

        /// <summary>Brings a game's tile to the middle and taps it.</summary>
        public Player TapTile(string gameId) => player.TurnTo(gameId).Click(player.Find<GameTile>(gameId));

        /// <summary>Opens a game's room page from its tile, and puts off reading any new mail.</summary>
        public Player OpenGame(string gameId) => player.PutMailOff().TapTile(gameId).PutMailOff();

        /// <summary>Starts the lobby anew, as a return from a table does.</summary>
        public Player ReenterLobby()
        {
            Boot.GetInstance().LoadScene(CStateLobby.s_sceneName);
            return player.Step(2);
        }

        public Player PutMailOff() =>
            player.Texts.Contains(LocManager.GetText(enLanguage.KEY_UNREAD_MESSAGE_TITLE)) ? player.Click("Cancel") : player;
    }

    static bool IsBehind(Player player, GameTile tile)
    {
        var (back, forward) = (player.Find("Previous").CanvasCenter, player.Find("Next").CanvasCenter);
        return Vector2.Distance(tile.CanvasCenter, back) < Vector2.Distance(tile.CanvasCenter, forward);
    }
}
