using Lantern.Games.Cards.QiuQiu;
using Lantern.Practice.Games.QiuQiu;
using Lantern.Scenes.Betting;

namespace Lantern.Scenes.QiuQiu;

/// <summary>How a scene sets a Domino QiuQiu table up, flat or not. The player has chair 0.</summary>
public static class QiuQiuMoves
{
    public const int SevenSeats = 1;
    public const int FiveSeats = 2;
    public const int ThreeSeats = 20;
    public const int SixSeats = 22;

    /// <summary>A watcher at a table that deals no hand yet. Its bots call whatever they are not told to do.</summary>
    public static Player Watch(int room, (int Chair, long Chips)[] bots, PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        return player.Watch(player.Server.Game<QiuQiuGame>().Table(room), bots);
    }

    extension(Player player)
    {
        public QiuQiuRoot QiuQiu => player.Find<QiuQiuRoot>();

        /// <summary>Lets a hand start, with the tiles of any chairs fixed in the order of dealing.</summary>
        public Player Deal(params (int Chair, int[] Tiles)[] hands)
        {
            foreach (var (chair, tiles) in hands)
                player.ServerTable.Promise(chair, tiles);
            return player.StartHand();
        }

        public Player UntilTiles(int count) => player.CallUntil(() => player.QiuQiu.Tiles.TilesEach == count);

        /// <summary>Checks or calls until the result has come, and the banner is about to.</summary>
        public Player UntilShowdown() => player.CallUntil(() => !player.QiuQiu.Table.mIsGameStart);

        /// <summary>Has a bot slap its fourth tile.</summary>
        public Player Slap(int chair)
        {
            ((QiuQiuTable)player.ServerTable).ShowFourthTile(chair);
            return player;
        }
    }
}
