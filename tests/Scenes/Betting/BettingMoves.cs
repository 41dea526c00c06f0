using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Betting;

/// <summary>How a scene sets a betting table up and plays on it, whatever the game.</summary>
public static class BettingMoves
{
    public const long TakeIn = 10_000;

    /// <summary>Bots with stacks of different sizes on these chairs.</summary>
    public static (int Chair, long Chips)[] Bots(params int[] chairs) => [.. chairs.Select(chair => (chair, 8_000L + (1_350 * chair)))];

    extension(Player player)
    {
        public BettingTable ServerTable => (BettingTable)player.Account.Room!;

        public BettingRoot Betting => player.Find<BettingRoot>();

        /// <summary>Goes to watch a table that deals no hand yet. Its bots call whatever they are not told to do.</summary>
        public Player Watch(BettingTable table, (int Chair, long Chips)[] bots)
        {
            table.SeatBots(bots);
            (table.IsHeld, table.UnscriptedMove, table.NextButton) = (true, Move.Call, 0);
            return player.EnterRoom(table.Game.Id, table.Id);
        }

        public Player Sit(int chair = 0, long chips = TakeIn)
        {
            player.ServerTable.TrySit(player.Account, chair, chips);
            return player.Wait(1);
        }

        public Player StartHand()
        {
            player.ServerTable.IsHeld = false;
            return player.WaitUntil(() => player.Betting.Table.mIsGameStart);
        }

        /// <summary>Tells the bots of some chairs what to do on their coming turns.</summary>
        public Player Script(params (int Chair, Move Move)[] moves)
        {
            foreach (var (chair, move) in moves)
                player.ServerTable.Script(chair, move);
            return player;
        }

        /// <summary>Has the server send the whole table again, and changes the room's record on its way.</summary>
        public Player ResyncRecord(Action<FixRoomTexasInfo> edit) => player.Resync(room =>
        {
            var record = BettingModel.RecordOf(room)!;
            edit(record);
            room.roomInfo.fixRoomPrivate = Wire.Write(record);
        });

        /// <summary>Waits until the player's turn has come and the bar is up.</summary>
        public Player UntilOwnTurn() => player.WaitUntil(() => player.Betting.Table.Turn is { AwaitsAnswer: true }).Wait(0.6);

        /// <summary>Presses a button of the turn bar on the player's next turn, and waits until the action is out.</summary>
        public Player Act(string button) => player.UntilOwnTurn().Click($"TurnBar/{button}").Wait(0.4);

        public Player GoAllIn() =>
            player.UntilOwnTurn().Act(player.Sees("TurnBar/BetButton") ? "BetButton" : "RaiseButton")
                .Click("AllInButton").Click("ConfirmButton");

        /// <summary>Checks or calls on every turn until something is so.</summary>
        public Player CallUntil(Func<bool> condition)
        {
            while (true)
            {
                player.WaitUntil(() => condition() || player.Betting.Table.Turn is { AwaitsAnswer: true });
                if (condition())
                    return player;

                player.Act(player.Betting.Table.Turn!.Notice.bShowCheck ? "CheckButton" : "CallButton");
            }
        }

        public Player Emote(int chair, string name) => player.Chat(chair, name, enChatType.enChatType_Image);

        /// <summary>The player on that chair taps a phrase of the quick chat, which reads in the language of the room.</summary>
        public Player Say(int chair, enLanguage phrase) => player.Chat(chair, LocManager.GetText(phrase), enChatType.enChatType_Text);

        Player Chat(int chair, string text, enChatType type)
        {
            player.ServerTable.Chat(player.ServerTable.SeatAt(chair)!.Member, _ => new chatContent { type = type, tent = text });
            return player;
        }

        public Player CallUntilResult() => player.CallUntil(() => player.Betting.Results.mIsDoTing);
    }
}
