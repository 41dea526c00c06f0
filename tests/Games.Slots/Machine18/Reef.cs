using System.Globalization;
using System.Text.Json.Nodes;
using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Tembrill.Model;
using Lantern.Rules.Tembrill;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>
/// A slot 18 machine that the test plays the server of: its room and its answers are written out, and nothing reaches the
/// practice server's machines. Records are written with short symbol names, as &lt;A&gt; or &lt;GF&gt;.
/// </summary>
static class Reef
{
    /// <summary>The room record of a machine at bet 10 of room type 1, whose player has 100,000 chips.</summary>
    public const string Own = """{"gameUniqueId":5001,"gameStatus":2,"logicSeq":40,"playerState":2,"lastSubMessage":"","sceneInfo":"","betCnt":100,"roomType":1,"betArry":[100,200,500,1000],"curJetton":100000,"curTimestamp":1700000100}""";

    /// <summary>The room record of a machine at bet 1 of room type 100, whose player has 500,000 chips: 5,000 credits.</summary>
    public const string Hundreds = """{"gameUniqueId":770001,"gameStatus":2,"logicSeq":20,"playerState":2,"lastSubMessage":"","sceneInfo":"","betCnt":10,"roomType":100,"betArry":[5,10,20,50,100],"curJetton":500000,"curTimestamp":1767200000}""";

    public const string Grid1 = """[{"posX":0,"posY":0,"Symbol":"<A>"},{"posX":0,"posY":1,"Symbol":"<K>"},{"posX":0,"posY":2,"Symbol":"<Q>"},{"posX":1,"posY":0,"Symbol":"<A>"},{"posX":1,"posY":1,"Symbol":"<J>"},{"posX":1,"posY":2,"Symbol":"<T>"},{"posX":2,"posY":0,"Symbol":"<K>"},{"posX":2,"posY":1,"Symbol":"<A>"},{"posX":2,"posY":2,"Symbol":"<Q>"},{"posX":3,"posY":0,"Symbol":"<J>"},{"posX":3,"posY":1,"Symbol":"<T>"},{"posX":3,"posY":2,"Symbol":"<K>"},{"posX":4,"posY":0,"Symbol":"<Q>"},{"posX":4,"posY":1,"Symbol":"<J>"},{"posX":4,"posY":2,"Symbol":"<T>"}]""";

    /// <summary>The first grid with clams on reels 0, 1 and 2: at rows 1, 0 and 2.</summary>
    public static readonly string GridS = Grid1
        .Replace("""{"posX":0,"posY":1,"Symbol":"<K>"}""", """{"posX":0,"posY":1,"Symbol":"<SC>"}""", StringComparison.Ordinal)
        .Replace("""{"posX":1,"posY":0,"Symbol":"<A>"}""", """{"posX":1,"posY":0,"Symbol":"<SC>"}""", StringComparison.Ordinal)
        .Replace("""{"posX":2,"posY":2,"Symbol":"<Q>"}""", """{"posX":2,"posY":2,"Symbol":"<SC>"}""", StringComparison.Ordinal);

    /// <summary>The three clams of <see cref="GridS"/> as a winning list.</summary>
    public const string Clams = """[{"posX":0,"posY":1,"Symbol":"<SC>"},{"posX":1,"posY":0,"Symbol":"<SC>"},{"posX":2,"posY":2,"Symbol":"<SC>"}]""";

    /// <summary>A paid spin of bet 10 that wins 50 on one way of aces.</summary>
    public static readonly string S1 = $$"""{"iLineBolck":{{Grid1}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"<A>"},{"posX":1,"posY":0,"Symbol":"<A>"},{"posX":2,"posY":1,"Symbol":"<A>"}],"winScore":50}],"iTotalWinScore":50,"bHaveSmallGame":false,"logicSeq":41,"timestamp":1700000100,"autoTimes":0,"iBet":100,"periode":880011,"curJetton":100040}""";

    /// <summary>A losing paid spin of bet 10.</summary>
    public static readonly string S0 = $$"""{"iLineBolck":{{Grid1}},"winPayLineInfo":[],"iTotalWinScore":0,"bHaveSmallGame":false,"logicSeq":41,"timestamp":1700000100,"autoTimes":0,"iBet":100,"periode":880010,"curJetton":99990}""";

    /// <summary>The room record of a machine whose player is in the free games, one spin of twelve played, nothing won.</summary>
    public static readonly string InFreeGames = Merge(Own, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":0,\"curFreeTimes\":1,\"TotalFreeTimes\":12}"}""");

    static readonly Occupants Occupants = new("Ann", "Bob", "5");

    static readonly Dictionary<string, string> Symbols = new()
    {
        ["<GF>"] = TembrillSymbol.GoldenFish,
        ["<GRF>"] = TembrillSymbol.GreenFish,
        ["<BF>"] = TembrillSymbol.BlueFish,
        ["<PF>"] = TembrillSymbol.PurpleFish,
        ["<SC>"] = TembrillSymbol.Scatter,
        ["<WD>"] = TembrillSymbol.Wind,
        ["<A>"] = "A",
        ["<K>"] = "K",
        ["<Q>"] = "Q",
        ["<J>"] = "J",
        ["<T>"] = "10",
    };

    /// <summary>A record with its short symbol names written out as the machine's table names them.</summary>
    public static string Named(string record) => Symbols.Aggregate(record, (text, symbol) => text.Replace(symbol.Key, symbol.Value, StringComparison.Ordinal));

    /// <summary>A game message of slot 18, the record in it as JSON text.</summary>
    public static string Game(int subcmd, string record) => GameMessage(TembrillModule.GameId, subcmd, Named(record));

    /// <summary>The room-enter answer of machine 7 with this room record; a watcher's table is Bob's.</summary>
    public static string Room(Player player, string table = Own, bool isOwn = true, bool isReconnect = false) =>
        RoomAnswers.Enter(player, TembrillModule.GameId, 7, Named(table), 100_000, !isOwn, isReconnect, Occupants);

    /// <summary>Ann, in the lobby with 500,000 chips, whom this room-enter answer takes to the machine; the opening tip has gone.</summary>
    public static Player Open(string table = Own, bool isOwn = true, Func<Edition, Edition>? edition = null) =>
        EnteredFromLobby<UIGame18Root>(
            new PlayerSetup { Account = "ann", Nickname = "Ann", Chips = 500_000, Edition = edition ?? (same => same) }, player => Room(player, table, isOwn)).Wait(2.2);

    extension(Player player)
    {
        public TembrillSession Machine => player.Find<UIGame18Root>().Machine;

        public int LogicSeq => player.Find<UIGame18Root>().Sequence.LogicSeq;

        /// <summary>Takes a game message of the machine.</summary>
        public Player Hear(int subcmd, string record) => player.Receive(Game(subcmd, record));

        /// <summary>The records sent under a subcommand, as JSON text, oldest first.</summary>
        public List<string> SentRecords(int subcmd) =>
            [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!)
                .Where(frame => (int?)frame["cmd"] == 11 && (string?)frame["gameid"] == "18" && (int?)frame["subcmd"] == subcmd)
                .Select(frame => (string)frame["body"]!["privatedata"]!)];

        /// <summary>Taps the spin button and takes this answer to the spin.</summary>
        public Player Spin(string answer) => player.Click("Spin").Hear(1, answer);

        /// <summary>The frames sent under a lobby command, oldest first.</summary>
        public List<JsonNode> SentUnder(int cmd) =>
            [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == cmd)];

        public long ShownCredit => long.Parse(player.TextOf("Credit").Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
    }
}
