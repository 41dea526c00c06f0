using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Texas;
using Lantern.Games.Cards.Texas.Pages;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.Texas;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Texas;

/// <summary>How a scene sets a hold'em table up and plays on it. The player has chair 0.</summary>
public static class TexasMoves
{
    public const int SixSeats = 1;
    public const int FiveSeats = 2;
    public const int NineSeats = 4;
    public const int TwoSeats = 7;
    public const long TakeIn = 10_000;

    /// <summary>A watcher at a table that deals no hand yet. Its bots call whatever they are not told to do.</summary>
    public static Player Watch(int room, (int Chair, long Chips)[] bots, PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        var table = player.Server.Game<TexasGame>().Table(room);
        table.SeatBots(bots);
        (table.IsHeld, table.UnscriptedMove, table.NextButton) = (true, Move.Call, 0);
        return player.EnterRoom(TexasModule.GameId, table.Id);
    }

    /// <summary>Bots with stacks of different sizes on these chairs.</summary>
    public static (int Chair, long Chips)[] Bots(params int[] chairs) => [.. chairs.Select(chair => (chair, 8_000L + (1_350 * chair)))];

    extension(Player player)
    {
        public TexasTable ServerTable => (TexasTable)player.Account.Room!;

        public UIGame4Root Texas => player.Find<UIGame4Root>();

        public Player Sit(int chair = 0, long chips = TakeIn)
        {
            player.ServerTable.TrySit(player.Account, chair, chips);
            return player.Wait(1);
        }

        /// <summary>Lets a hand start, with any cards fixed as in "AS KH 0D".</summary>
        public Player Deal(string board = "", params (int Chair, string Cards)[] hands)
        {
            player.ServerTable.StackDeck(board, hands);
            player.ServerTable.IsHeld = false;
            return player.WaitUntil(() => player.Texas.Table.mIsGameStart);
        }

        /// <summary>Tells the bots of some chairs what to do on their coming turns.</summary>
        public Player Script(params (int Chair, Move Move)[] moves)
        {
            foreach (var (chair, move) in moves)
                player.ServerTable.Script(chair, move);
            return player;
        }

        /// <summary>Has the server send the whole table again, and changes the room's record on its way.</summary>
        public Player ResyncTexas(Action<FixRoomTexasInfo> edit) => player.Resync(room =>
        {
            var record = BettingModel.RecordOf(room)!;
            edit(record);
            room.roomInfo.fixRoomPrivate = Wire.Write(record);
        });

        public Player UntilPeek() => player.WaitUntil(player.Sees<UICheckCardPage>).Wait(0.3);

        /// <summary>Waits until the player's turn has come and the bar is up.</summary>
        public Player UntilOwnTurn() => player.WaitUntil(() => player.Texas.Table.Turn is { AwaitsAnswer: true }).Wait(0.6);

        /// <summary>Presses a button of the turn bar on the player's next turn, and waits until the action is out.</summary>
        public Player Act(string button) => player.UntilOwnTurn().Click($"TurnBar/{button}").Wait(0.4);

        public Player GoAllIn() => player.Act("RaiseButton").Click("AllInButton").Click("ConfirmButton");

        /// <summary>Checks or calls on every turn until something is so.</summary>
        public Player CallUntil(Func<bool> condition)
        {
            while (true)
            {
                player.WaitUntil(() => condition() || player.Texas.Table.Turn is { AwaitsAnswer: true });
                if (condition())
                    return player;

                player.Act(player.Texas.Table.Turn!.Notice.bShowCheck ? "CheckButton" : "CallButton");
            }
        }

        public Player CallUntilBoard(int cards) => player.CallUntil(() => player.Texas.Hand.mPublicPokerList.Length == cards);

        public Player CallUntilResult() => player.CallUntil(() => player.Texas.Results.mIsDoTing);
    }
}
