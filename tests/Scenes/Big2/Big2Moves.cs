using Lantern.Games.Cards.Big2;
using Lantern.Practice.Games.Big2;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using command = Lantern.Protocol.Big2Proto.command;

namespace Lantern.Scenes.Big2;

/// <summary>How a scene sets a Big2 table up. The player takes chair 0 unless told otherwise.</summary>
public static class Big2Moves
{
    /// <summary>A room of the smallest stake with the usual turns.</summary>
    public const int Room = 1;

    public const long TakeIn = 20_000;

    /// <summary>The server code of a card written as rank and suit: "3d", "10s", "Ah", "2c".</summary>
    public static int Card(string card)
    {
        var rank = card[..^1] switch
        {
            "A" => 1,
            "J" => 11,
            "Q" => 12,
            "K" => 13,
            var digits => int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture),
        };
        return ("dhcs".IndexOf(card[^1], StringComparison.Ordinal) * 16) + rank;
    }

    /// <summary>The server codes of cards written apart by blanks.</summary>
    public static int[] Cards(string cards) => [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    /// <summary>A watcher at a table that starts no game yet.</summary>
    public static Player Watch(params int[] bots)
    {
        var player = Player.InLobby();
        var table = player.Server.Game<Big2Game>().Table(Room);
        table.SeatBots([.. bots.Select(chair => (chair, TakeIn + (500L * chair)))]);
        table.IsHeld = true;
        return player.EnterRoom(table.Game.Id, table.Id);
    }

    /// <summary>The player on a chair, with bots on the others that are named.</summary>
    public static Player Seated(int chair = 0, params int[] bots) =>
        Watch(bots.Length == 0 ? [.. Enumerable.Range(0, 4).Where(other => other != chair)] : bots).Sit(chair);

    extension(Player player)
    {
        public Big2Table ServerTable => (Big2Table)player.Account.Room!;

        public UIGame14Root Big2 => player.Find<UIGame14Root>();

        public Player Sit(int chair = 0, long chips = TakeIn)
        {
            player.ServerTable.TrySit(player.Account, chair, chips);
            return player.Wait(1.5);
        }

        /// <summary>Lets a game start, with some chairs' cards fixed, and waits for the first turn.</summary>
        public Player StartGame(params (int Chair, string Cards)[] hands)
        {
            foreach (var (chair, cards) in hands)
                player.ServerTable.Promise(chair, Cards(cards));
            player.ServerTable.IsHeld = false;
            return player.WaitUntil(() => player.Big2.Table.Turn is not null, 30);
        }

        public Player UntilOwnTurn() => player.WaitUntil(() => player.Big2.Table.IsOwnTurn && !player.Big2.IsAnimating, 40).Wait(0.3);

        /// <summary>Clicks the cards of the own row at these positions, one by one.</summary>
        public Player Lift(params int[] positions)
        {
            foreach (var position in positions)
                player.ClickAt(player.Big2.cardManager.Row.SlotAt(position).CanvasCenter);
            return player.Wait(0.3);
        }

        /// <summary>Hands the table a game message as if the server had sent it, numbered to pass the check.</summary>
        public Player Inject(command subcmd, object record)
        {
            var seq = player.Big2.Sequence.LogicSeq;
            record.GetType().GetField("logicSeq")?.SetValue(record, seq);
            return player.Receive(Wire.Write(new SC_CMD_GAME_MESSAGE
            {
                gameid = Big2Module.GameId,
                subcmd = (int)subcmd,
                body = { privatedata = Wire.Write(record) },
            }));
        }
    }
}
