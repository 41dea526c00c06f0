using Lantern.Games.Bandar.Table;
using Lantern.Practice.Games.Bandar;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Bandar;

/// <summary>How a scene sets a banker table up. The table plays no game until it is let go, and its bots do as they are told.</summary>
public static class BandarMoves
{
    /// <summary>A room of eight at the smallest stakes: 1,000 to 10,000, and a Bandar brings 140,000 at BandarQ.</summary>
    public const int EightSeats = 1;

    public const long TakeIn = 20_000;
    public const long Rich = 400_000;

    /// <summary>Bots with the chips to be the Bandar on the first chair named, and a smaller purse on the others.</summary>
    public static (int Chair, long Chips)[] Bots(params int[] chairs) =>
        [.. chairs.Select((chair, i) => (chair, i == 0 ? Rich : 30_000L + (2_500 * chair)))];

    /// <summary>A watcher at a table that starts no game yet.</summary>
    public static Player Watch<TGame>(int room, (int Chair, long Chips)[] bots, PlayerSetup? setup = null)
        where TGame : BandarGame => Watch<TGame>(room, bots, setup, hasPast: true);

    /// <summary>A watcher at an empty table with no past games, for a room that frames written out in full then set.</summary>
    public static Player WatchBare<TGame>(PlayerSetup? setup = null)
        where TGame : BandarGame => Watch<TGame>(EightSeats, [], setup, hasPast: false);

    static Player Watch<TGame>(int room, (int Chair, long Chips)[] bots, PlayerSetup? setup, bool hasPast)
        where TGame : BandarGame
    {
        var player = Player.InLobby(setup);
        var table = player.Server.Game<TGame>().Table(room);
        table.HasNoPast = !hasPast;
        table.SeatBots(bots);
        table.IsHeld = true;
        foreach (var seat in table.Seats)
            seat.FixedStake = table.MinGold * (1 + seat.Chair % 3);
        return player.EnterRoom(table.Game.Id, table.Id).Wait(0.5);
    }

    extension(Player player)
    {
        public BandarTable BandarTable => (BandarTable)player.Account.Room!;

        public BandarRoot Bandar => player.Find<BandarRoot>();

        public Player Sit(int chair = 0, long chips = TakeIn)
        {
            player.BandarTable.TrySit(player.Account, chair, chips);
            return player.Wait(1);
        }

        /// <summary>Lets the next game start, with the Bandar and any hands fixed.</summary>
        public Player Start(int bandar, params (int Chair, int[] Hand)[] hands)
        {
            var table = player.BandarTable;
            table.NextBandar = bandar;
            foreach (var (chair, hand) in hands)
                table.Promise(chair, hand);
            table.IsHeld = false;
            player.WaitUntil(() => player.Bandar.Table.IsBetting);
            table.IsHeld = true;
            return player.Wait(0.2);
        }

        /// <summary>Stops the dealer's video by its own button, which leaves its notice up, and puts the buttons away again.</summary>
        public Player StopVideo() => player.Click("VideoMenu").Wait(0.5).Click("VideoPlay").Click("VideoMenu").Wait(0.5);

        /// <summary>Ends the running phase early.</summary>
        public Player NextPhase(double seconds = 0.6)
        {
            player.BandarTable.EndPhase();
            return player.Wait(seconds);
        }

        /// <summary>Stakes through the stakes page, which opens a second after the start.</summary>
        public Player Stake(params string[] presses)
        {
            player.WaitFor("Confirm", 3);
            foreach (var press in presses)
                player.Click(press);
            return player.Click("Confirm").Wait(0.5);
        }

        /// <summary>From the start of a game to its hands, with the stakes closed early.</summary>
        public Player UntilHands(double after = 0.8) => player.Wait(1.5).NextPhase(0.2).WaitUntil(() => player.Bandar.Table.Phase >= 3).Wait(after);

        /// <summary>Hands the table a game message as if the server had sent it, numbered to pass the check.</summary>
        public Player Inject(Enum subcmd, object record)
        {
            record.GetType().GetField("logicSeq")?.SetValue(record, player.Bandar.Sequence.LogicSeq);
            return player.Receive(Wire.Write(new SC_CMD_GAME_MESSAGE
            {
                gameid = player.Bandar.Profile.GameId,
                subcmd = Convert.ToInt32(subcmd, System.Globalization.CultureInfo.InvariantCulture),
                body = { privatedata = Wire.Write(record) },
            }));
        }

        public Player ShowHand(int chair)
        {
            player.BandarTable.ShowHand(chair);
            return player.Wait(0.1);
        }
    }
}
