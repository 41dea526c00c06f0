using Lantern.Games.Slots.Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>
/// Machine 5, which Ana (50,000 chips) plays at bet 10 of room type 1, with the records that its server sends written out as they
/// stand. The clam is written SC, which the machine's table names in full.
/// </summary>
static class Ana
{
    public const string Table = """{"gameUniqueId":7001,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","betCnt":100,"roomType":1,"betArry":[50,100,200,500],"curJetton":50000,"curTimestamp":1700000000}""";

    /// <summary>Rows A K Q J 10, K Q J 10 A and Q J 10 A K: nothing wins.</summary>
    public const string GridLose = """[{"posX":0,"posY":0,"Symbol":"A"},{"posX":0,"posY":1,"Symbol":"K"},{"posX":0,"posY":2,"Symbol":"Q"},{"posX":1,"posY":0,"Symbol":"K"},{"posX":1,"posY":1,"Symbol":"Q"},{"posX":1,"posY":2,"Symbol":"J"},{"posX":2,"posY":0,"Symbol":"Q"},{"posX":2,"posY":1,"Symbol":"J"},{"posX":2,"posY":2,"Symbol":"10"},{"posX":3,"posY":0,"Symbol":"J"},{"posX":3,"posY":1,"Symbol":"10"},{"posX":3,"posY":2,"Symbol":"A"},{"posX":4,"posY":0,"Symbol":"10"},{"posX":4,"posY":1,"Symbol":"A"},{"posX":4,"posY":2,"Symbol":"K"}]""";

    /// <summary>Aces on reel 0 row 0, reel 1 row 0 and reel 2 row 1.</summary>
    public const string GridA3 = """[{"posX":0,"posY":0,"Symbol":"A"},{"posX":0,"posY":1,"Symbol":"K"},{"posX":0,"posY":2,"Symbol":"Q"},{"posX":1,"posY":0,"Symbol":"A"},{"posX":1,"posY":1,"Symbol":"Q"},{"posX":1,"posY":2,"Symbol":"J"},{"posX":2,"posY":0,"Symbol":"Q"},{"posX":2,"posY":1,"Symbol":"A"},{"posX":2,"posY":2,"Symbol":"10"},{"posX":3,"posY":0,"Symbol":"J"},{"posX":3,"posY":1,"Symbol":"10"},{"posX":3,"posY":2,"Symbol":"A"},{"posX":4,"posY":0,"Symbol":"10"},{"posX":4,"posY":1,"Symbol":"K"},{"posX":4,"posY":2,"Symbol":"Q"}]""";

    /// <summary>The one way of aces on <see cref="GridA3"/>: 200 at bet 10.</summary>
    public const string WinA3 = """[{"symbolList":[{"posX":0,"posY":0,"Symbol":"A"},{"posX":1,"posY":0,"Symbol":"A"},{"posX":2,"posY":1,"Symbol":"A"}],"winScore":200}]""";

    /// <summary>Clams at (0,0), (1,1) and (2,2).</summary>
    public const string GridSc = """[{"posX":0,"posY":0,"Symbol":"SC"},{"posX":0,"posY":1,"Symbol":"K"},{"posX":0,"posY":2,"Symbol":"Q"},{"posX":1,"posY":0,"Symbol":"K"},{"posX":1,"posY":1,"Symbol":"SC"},{"posX":1,"posY":2,"Symbol":"J"},{"posX":2,"posY":0,"Symbol":"Q"},{"posX":2,"posY":1,"Symbol":"J"},{"posX":2,"posY":2,"Symbol":"SC"},{"posX":3,"posY":0,"Symbol":"J"},{"posX":3,"posY":1,"Symbol":"10"},{"posX":3,"posY":2,"Symbol":"A"},{"posX":4,"posY":0,"Symbol":"10"},{"posX":4,"posY":1,"Symbol":"A"},{"posX":4,"posY":2,"Symbol":"K"}]""";

    public const string WinSc = """[{"symbolList":[{"posX":0,"posY":0,"Symbol":"SC"},{"posX":1,"posY":1,"Symbol":"SC"},{"posX":2,"posY":2,"Symbol":"SC"}],"winScore":200}]""";

    /// <summary>The answer to the first spin: nothing won.</summary>
    public const string StartLose = $$"""{"iLineBolck":{{GridLose}},"winPayLineInfo":[],"iTotalWinScore":0,"bHaveSmallGame":false,"logicSeq":11,"timestamp":1700000010,"autoTimes":0,"iBet":100,"periode":7002,"curJetton":49990}""";

    /// <summary>The answer to the first spin: 200 won.</summary>
    public static readonly string StartWin = Merge(StartLose, $$"""{"iLineBolck":{{GridA3}},"winPayLineInfo":{{WinA3}},"iTotalWinScore":200,"curJetton":50190}""");

    /// <summary>The answer to the first spin: 200 won, and the free games with it.</summary>
    public static readonly string StartTrig = Merge(StartLose, $$"""{"iLineBolck":{{GridSc}},"winPayLineInfo":{{WinSc}},"iTotalWinScore":200,"bHaveSmallGame":true,"curJetton":50190}""");

    /// <summary>A record with the clam named as the machine's table names it.</summary>
    public static string Ours(string record) => record.Replace("\"Symbol\":\"SC\"", $"\"Symbol\":\"{Rules.Tembrill.TembrillSymbol.Scatter}\"", StringComparison.Ordinal);

    /// <summary>The room-enter answer of machine 5 with this room record; a watcher's table is Bob's.</summary>
    public static string Room5(Player player, string table = Table, bool isViewer = false, bool isReconnect = false) =>
        RoomAnswers.Enter(player, TembrillModule.GameId, 5, Ours(table), isViewer ? 80_000 : 50_000, isViewer, isReconnect);

    /// <summary>Ana, taken from the lobby to the machine; with <paramref name="tipGone"/> the opening tip has gone.</summary>
    public static Player Enter(string table = Table, bool isViewer = false, bool tipGone = true)
    {
        var player = EnteredFromLobby<UIGame18Root>(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 50_000 }, player => Room5(player, table, isViewer));
        return tipGone ? player.Wait(2.2) : player;
    }

    extension(Player player)
    {
        /// <summary>Takes a game message of the machine as written.</summary>
        public Player Hear18(int subcmd, string record) => player.Receive(Game(subcmd, Ours(record)));

        /// <summary>The game messages of the machine sent since the count given, whole, heartbeats and other commands aside.</summary>
        public List<string> Sent18(int since = 0) => player.SentTo(TembrillModule.GameId, since);
    }
}
