using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>
/// Machine 8 of slot 22, which Ana (50,000 chips) plays at bet 12 of room type 1, with the records that its server sends written
/// out as they stand. Symbols are written short, as LN for the lion, which the machine's table names in full.
/// </summary>
static class Temple
{
    public const string Table = """{"gameUniqueId":3001,"GrandScore":0,"MajorScore":0,"MinorScore":0,"MiniScore":0,"gameStatus":2,"logicSeq":30,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":25,"betCnt":12.0,"roomType":1,"betArry":[6.0,12.0,24.0,60.0],"bOpenGamble":false,"curTimestamp":1700000000}""";

    /// <summary>Lions on reels 0 to 2 along line 10, a nine on reel 3.</summary>
    public const string GridL10 = """[{"row":0,"Symbol":["LN","A","K","Q","J"]},{"row":1,"Symbol":["K","LN","LN","9","A"]},{"row":2,"Symbol":["Q","J","10","A","K"]}]""";

    /// <summary>The answer to a spin whose line 10 wins 1,234.</summary>
    public const string StartL10 = $$"""{"iLineBolck":{{GridL10}},"winPayLineInfo":[{"iLineNum":10,"WinSymbol":"LN","winScore":6170,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":1234,"iGameDisplayResult":0,"bHaveSmallGame":false,"logicSeq":31,"timestamp":1700000010,"autoTimes":0,"iBet":12.0,"iLineCnt":25,"periode":3002,"curJetton":51222,"specReward":[]}""";

    public static readonly string StartLose = Merge(StartL10, """{"winPayLineInfo":[],"iTotalWinScore":0,"curJetton":49988}""");

    static readonly Dictionary<string, string> Symbols = new()
    {
        ["GD"] = "GOD",
        ["BD"] = "BIRD",
        ["LN"] = "LION",
        ["FS"] = "FISH",
        ["LG"] = "LONG",
        ["CN"] = "COIN",
        ["IG"] = "INGOT",
    };

    /// <summary>A record with its short symbol names written out as the machine's table names them.</summary>
    public static string Ours(string record) =>
        Symbols.Aggregate(record, (text, symbol) => text.Replace($"\"{symbol.Key}\"", $"\"{symbol.Value}\"", StringComparison.Ordinal));

    /// <summary>The room-enter answer of machine 8 with this room record; a watcher's table is Bob's.</summary>
    public static string Room(Player player, string table = Table, bool isViewer = false, long jetton = 50_000) =>
        RoomAnswers.Enter(player, "22", 8, Ours(table), isViewer ? 80_000 : jetton, isViewer);

    /// <summary>Ana, taken from the lobby to the machine; the opening tip has gone.</summary>
    public static Player Enter(string table = Table, bool isViewer = false, long jetton = 50_000) =>
        EnteredFromLobby<UIGame22Root>(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 50_000 }, player => Room(player, table, isViewer, jetton)).Wait(2.2);

    extension(Player player)
    {
        /// <summary>Takes a game message of the machine as written.</summary>
        public Player Hear22(int subcmd, string record) => player.Receive(GameMessage("22", subcmd, Ours(record)));

        /// <summary>The game messages of the machine sent since the count given, whole.</summary>
        public List<string> Sent22(int since = 0) => player.SentTo("22", since);

        public int LogicSeq22 => player.Find<UIGame22Root>().Sequence.LogicSeq;
    }
}
