using Lantern.Games.Cards.Gaple;
using Lantern.Practice.Games.Gaple;
using Lantern.Rules.Gaple;

namespace Lantern.Scenes.Gaple;

/// <summary>How a scene sets a Gaple table up. The player takes chair 0 unless told otherwise.</summary>
public static class GapleMoves
{
    /// <summary>A room of the smallest stake with the usual turns.</summary>
    public const int Room = 1;

    public const long TakeIn = 10_000;

    /// <summary>A watcher at a table that starts no game yet.</summary>
    public static Player Watch(params int[] bots)
    {
        var player = Player.InLobby();
        var table = player.Server.Game<GapleGame>().Table(Room);
        table.SeatBots([.. bots.Select(chair => (chair, TakeIn + (500L * chair)))]);
        table.IsHeld = true;
        return player.EnterRoom(table.Game.Id, table.Id);
    }

    /// <summary>The player on chair 0, with bots on the others that are named.</summary>
    public static Player Seated(params int[] bots) => Watch(bots.Length == 0 ? [1, 2, 3] : bots).Sit();

    extension(Player player)
    {
        public GapleTable ServerTable => (GapleTable)player.Account.Room!;

        public UIGame42Root Gaple => player.Find<UIGame42Root>();

        public Player Sit(int chair = 0, long chips = TakeIn)
        {
            player.ServerTable.TrySit(player.Account, chair, chips);
            return player.Wait(1);
        }

        /// <summary>Lets a game start, with some chairs' tiles fixed, and waits for the first turn.</summary>
        public Player StartGame(params (int Chair, int[] Tiles)[] hands)
        {
            foreach (var (chair, tiles) in hands)
                player.ServerTable.Promise(chair, tiles);
            player.ServerTable.IsHeld = false;
            return player.WaitUntil(() => player.Gaple.Table.Turn is not null, 20);
        }

        /// <summary>Starts a game on a line that is already laid, with only the promised tiles in the hands.</summary>
        public Player StartOnLine(TableData line, int leader, params (int Chair, int[] Tiles)[] hands)
        {
            player.ServerTable.PromiseLine(line);
            player.ServerTable.NextLeader = leader;
            return player.StartGame(hands);
        }

        public Player UntilOwnTurn() => player.WaitUntil(() => player.Gaple.Table.IsOwnTurn && !player.Gaple.IsAnimating, 30).Wait(0.3);

        /// <summary>Drags an own tile up onto the line and holds it there, over the place that it lights.</summary>
        public Player Hold(int tile, float rise = 220, float aside = 0)
        {
            var slot = player.Gaple.Hand.Codes.ToList().IndexOf(tile);
            return player.Press(player.Gaple.Hand.SlotAt(slot)).Move(new Vector2(aside, -rise));
        }

        /// <summary>Lays an own tile on the end that is nearer a drop point.</summary>
        public Player Lay(int tile, float aside = 0) => player.Hold(tile, aside: aside).Release().Wait(0.1);
    }
}
