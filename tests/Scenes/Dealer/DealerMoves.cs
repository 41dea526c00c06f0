using Lantern.Games.Tables.Dealer;
using Lantern.Practice.Games.Dealer;
using Lantern.Protocol;
using Lantern.Protocol.RouletteProto;
using Lantern.Rules.Dealer;

namespace Lantern.Scenes.Dealer;

/// <summary>How a scene gets to a dealer table and plays on it. The table stays in each phase until it is moved on.</summary>
public static class DealerMoves
{
    public const int Wheel24 = 1;
    public const int Wheel36 = 4;
    public const int Wheel50 = 7;

    public static Player Roulette(int room = Wheel36, bool isFresh = false) => Enter<RouletteGame>(room, isFresh);

    public static Player Oglok(bool isFresh = false) => Enter<OglokGame>(1, isFresh);

    public static Player SicBo(bool isFresh = false) => Enter<SicBoGame>(1, isFresh);

    public static Player Hall(PlayerSetup? setup = null) => Player.InLobby(setup).OpenGame("7").Wait(0.6);

    static Player Enter<TGame>(int room, bool isFresh)
        where TGame : DealerGame
    {
        var player = Player.InLobby();
        var table = player.Server.Game<TGame>().Table(room);
        table.IsHeld = true;
        if (isFresh)
            table.ForgetResults();
        return player.EnterRoom(table.Game.Id, table.Id);
    }

    extension(Player player)
    {
        public DealerRoom DealerRoom => (DealerRoom)player.Account.Room!;

        public UIGame7Root DealerTable => player.Find<UIGame7Root>();

        /// <summary>Chooses a chip of the rack and taps some areas.</summary>
        public Player Bet(int chip, params IEnumerable<int> areas)
        {
            player.Click($"Chip{chip}");
            foreach (var area in areas)
                player.Click($"Area{area}");
            return player;
        }

        public Player ConfirmBets() => player.Click("Confirm").Wait(2.1);

        public Player OthersBet(params int[] areas)
        {
            foreach (var (place, area) in areas.Index())
                player.DealerRoom.BotBets(area, 500 + (1_500 * place));
            return player.Step(2);
        }

        /// <summary>Types an amount on the pad of the last chip.</summary>
        public Player TypeAmount(string digits) =>
            digits.Aggregate(player.Click("Chip6").Wait(0.4), (typist, digit) => typist.Click($"Keypad/{digit}"));

        public Player NextPhase(double seconds = 0.6)
        {
            player.DealerRoom.Proceed();
            return player.Wait(seconds);
        }

        /// <summary>Closes the betting and starts the dealing of a fixed outcome.</summary>
        public Player Throw(params int[] ball)
        {
            player.DealerRoom.Stack(ball);
            return player.NextPhase().NextPhase(2.5);
        }

        public Player ResultOf(params int[] ball) => player.Throw(ball).Wait(3).NextPhase(1.9);

        public Player DelayedResultOf(params int[] ball)
        {
            player.DealerRoom.DelayNextResult = true;
            return player.Throw(ball).NextPhase();
        }

        public Player WithoutVideo() => player.ResyncDealer(room => room.gameStatus.vedioAddress = "file:x").Wait(0.5);

        /// <summary>Opens a data page, unless it is the one that stands beside the table anyway.</summary>
        // A record's type is the server's own word, which the history shows as it stands in every language.
        public Player OpenData(string button) => player.Click($"DataButtons/{button}").Wait(0.5).MayCover("DataPanel")
            .MayShowAsSent(RecordType.HISTORY_SPECIAL_TYEP_BET, RecordType.HISTORY_SPECIAL_TYEP_WIN, RecordType.HISTORY_SPECIAL_TYEP_VOID, RecordType.HISTORY_SPECIAL_TYEP_PENDING);

        /// <summary>Has the server send the whole table again, and changes the room's record on its way.</summary>
        public Player ResyncDealer(Action<PveRoomRouletteInfo> edit) => player.Resync(room =>
        {
            Wire.TryRead(room.roomInfo.fixRoomPrivate, out PveRoomRouletteInfo? record);
            edit(record!);
            room.roomInfo.fixRoomPrivate = Wire.Write(record!);
        });
    }
}
