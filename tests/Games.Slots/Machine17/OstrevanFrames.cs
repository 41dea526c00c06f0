using System.Text.Json.Nodes;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>
/// A slot-17 machine spoken for by the test alone: the room-enter answer of an idle machine at room type 100 with 30 lines
/// and 1 credit a line, its spin results, and the envelope that carries a game message.
/// </summary>
static class OstrevanFrames
{
    const int RoomId = 205;

    static readonly Occupants Occupants = new("Ayu", "Bo", "3");

    public const string Table =
        """{"gameUniqueId":880001,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":50000,"MiniScore":10000,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":30,"betCnt":10,"roomType":100,"betArry":[5,10,20,50],"bOpenGamble":true,"curTimestamp":1700000000}""";

    /// <summary>A main-game spin that wins nothing, at 1 credit on each of 30 lines.</summary>
    public const string Spin =
        """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["9","A","K","Q","J"]},{"row":2,"Symbol":["10","9","A","K","Q"]}],"winPayLineInfo":[],"iTotalWinScore":0,"bHaveJackPot":false,"bHaveSmallGame":false,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":50000,"MiniScore":10000,"logicSeq":11,"timestamp":1700000005,"autoTimes":0,"iBet":10,"iLineCnt":30,"periode":990002,"bOpenGamble":true,"curJetton":497000}""";

    /// <summary>The losing spin's grid alone.</summary>
    public const string SpinGrid =
        """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["9","A","K","Q","J"]},{"row":2,"Symbol":["10","9","A","K","Q"]}]}""";

    /// <summary>A main-game spin that wins 40 credits on the middle row's three aces.</summary>
    public static string OneLine => Edit(Spin, spin =>
    {
        spin["iLineBolck"] = JsonNode.Parse("""[{"row":0,"Symbol":["K","Q","J","10","9"]},{"row":1,"Symbol":["A","A","A","K","Q"]},{"row":2,"Symbol":["9","10","J","Q","K"]}]""");
        spin["winPayLineInfo"] = JsonNode.Parse("""[{"iLineNum":1,"WinSymbol":"A","winScore":40,"WildCnt":0,"SelectMultiplier":1}]""");
        (spin["iTotalWinScore"], spin["curJetton"]) = (4000, 501000);
    });

    /// <summary>The table with some of its fields replaced, as a JSON object of them.</summary>
    public static string TableWith(string overrides) => Merge(Table, overrides);

    /// <summary>The losing spin with some of its fields replaced.</summary>
    public static string SpinWith(string overrides) => Merge(Spin, overrides);

    /// <summary>
    /// A player at a machine whose game messages only the test sends, rebuilt from the table, who has half a million chips;
    /// the machine's player is this account, or another for a watcher.
    /// </summary>
    public static Player AtTable(string table = Table, long jetton = 500_000, bool watching = false, bool untilTipGoes = true, bool moonrise = false) =>
        OstrevanMoves.AtMachine(moonrise, setup: new PlayerSetup { Chips = 500_000 })
            .EnteredBy(OstrevanModule.GameId, RoomId, table, watching ? 300_000 : jetton, watching, untilTipGoes, Occupants);

    /// <summary>The room-enter answer of the machine.</summary>
    public static string Enter(Player player, string table, long jetton = 500_000, bool watching = false, bool isReconnect = false) =>
        RoomAnswers.Enter(player, OstrevanModule.GameId, RoomId, table, jetton, watching, isReconnect, Occupants);

    /// <summary>The game messages of slot 17 that the client has sent, oldest first.</summary>
    public static List<string> Sent17(this Player player) => player.SentTo(OstrevanModule.GameId);

    /// <summary>The four pools as the main screen shows them, from the grand down.</summary>
    public static long[] Pools(this Player player) =>
        [.. Enumerable.Range(1, 4).Select(pool => player.Find<UIGame17ImageNumberText>($"Pool{pool}").Amount)];

    /// <summary>Whether the client has asked for the room's state again since so many frames were sent.</summary>
    public static bool AskedToRevert(this Player player, int since = 0) =>
        player.SentFrames.Skip(since).Any(frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));

    public static int LogicSeq(this Player player) => player.Find<UIGame17Root>().Sequence.LogicSeq;

    /// <summary>The client's game message of slot 17, as it must go out.</summary>
    public static string C17(int subcmd, string record) => S17(subcmd, record);

    /// <summary>The server's game message of slot 17.</summary>
    public static string S17(int subcmd, string record) => GameMessage(OstrevanModule.GameId, subcmd, record);
}
