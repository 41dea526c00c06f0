using Lantern.Protocol.Big2Proto;
using Lantern.Games.Cards.Big2.Seats;
using Lantern.Scenes.Big2;
using static Lantern.Scenes.Big2.Big2Moves;

namespace Lantern.Games.Cards.Tests.Big2;

/// <summary>
/// The Big2 room 2041 as the server writes it, stake 1,000, with a server that answers nothing. Budi sits on chair 0 with
/// 80,000, the player Ana on chair 1 with 50,000 of 600,000, and Cici on chair 3 with 70,000; Budi is on turn.
/// </summary>
static class Room2041
{
    /// <summary>The player's id in the frames below.</summary>
    public const string Ana = "1001";

    public const string Budi = """{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":80000}""";
    public const string AnaMember = """{"name":"ana","id":"1001","ip":"","icon":"3","chair":1,"sex":0,"bReady":false,"jetton":50000}""";
    public const string Cici = """{"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":70000}""";
    public const string Eko = """{"name":"eko","id":"5001","ip":"","icon":"2","chair":1,"sex":0,"bReady":false,"jetton":40000}""";
    public const string Dodi = """{"name":"dodi","id":"4001","ip":"","icon":"7","chair":2,"sex":0,"bReady":false,"jetton":60000}""";

    static string Chair(int chair, string id, long total, bool playing) =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","totalJetton":{{{total}}},"cardCount":{{{(playing ? 13 : 0)}}},"isPlaying":{{{(playing ? "true" : "false")}}},"playerAction":0,"playCardList":[],"holeCards":[]}""";

    static string ChairAna(int[] hand) =>
        $$$"""{"charId":1,"playerid":"1001","totalJetton":50000,"cardCount":13,"isPlaying":true,"playerAction":0,"playCardList":[],"holeCards":[{{{string.Join(",", hand)}}}]}""";

    static string Empty(int chair) =>
        $$"""{"charId":{{chair}},"playerid":"","totalJetton":0,"cardCount":0,"isPlaying":false,"playerAction":0,"playCardList":[],"holeCards":[]}""";

    // Hands in server codes; the row puts them in hand order, 3 up to 2.
    public static readonly int[] H1 = [3, 4, 36, 21, 55, 8, 41, 26, 59, 13, 2, 34, 18];
    public static readonly int[] H2 = [35, 51, 5, 22, 39, 56, 9, 10, 43, 28, 61, 1, 50];
    public static readonly int[] H3 = [33, 2, 3, 20, 53, 38, 7, 24, 57, 42, 11, 44, 29];
    public static readonly int[] H4 = [35, 20, 52, 5, 37, 22, 55, 9, 42, 27, 60, 13, 17];
    public static readonly int[] H5 = [19, 51, 20, 52, 6, 39, 56, 9, 42, 28, 60, 29, 17];

    /// <summary>A game in play, Budi on turn, the player holding the hand given.</summary>
    public static string Playing(int[] hand, int seq = 40, string? budi = null, string? ana = null, string? cici = null) =>
        $$$"""{"gameUniqueId":5501,"gameStatus":2,"logicSeq":{{{seq}}},"chairStatusList":[{{{budi ?? Chair(0, "2001", 80_000, true)}}},{{{ana ?? ChairAna(hand)}}},{{{Empty(2)}}},{{{cici ?? Chair(3, "3001", 70_000, true)}}}],"curOpChair":0,"curOpRemainSec":15000,"curOpAllSce":15000,"noticeBet":{"iCharId":0,"turnSec":15000,"playCardType":0,"buttonState":3,"bigThancardList":[],"mustHaveCard":-1,"leftCardCount":13,"selfTurnSec":15000,"logicSeq":40},"myAllPackageMoney":600000,"isAutoPlay":false}""";

    /// <summary>Waiting for players, Budi and Cici seated.</summary>
    public static string Waiting(long balance = 600_000) =>
        $$$"""{"gameUniqueId":0,"gameStatus":1,"logicSeq":40,"chairStatusList":[{{{Chair(0, "2001", 80_000, false)}}},{{{Empty(1)}}},{{{Empty(2)}}},{{{Chair(3, "3001", 70_000, false)}}}],"curOpChair":-1,"curOpRemainSec":0,"curOpAllSce":0,"noticeBet":{},"myAllPackageMoney":{{{balance}}},"isAutoPlay":false}""";

    /// <summary>The room-enter answer around members and a status record.</summary>
    public static string Room(string[] members, string status, bool reconnect = false) =>
        WrittenFrames.Room("14", "2041", $"[{string.Join(",", members)}]", 3, 4, $$"""{"smallStake":1000,"gameStatus":{{status}}}""", reconnect);

    /// <summary>Ana, logged in with 600,000, at the table that the answer describes.</summary>
    public static Player Enter(string room)
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        var table = player.Server.Game<Practice.Games.Big2.Big2Game>().Table(Scenes.Big2.Big2Moves.Room);
        table.IsHeld = true;
        return player.EnterWritten("14", table.Id, room, Ana).Wait(1);
    }

    /// <summary>Ana seated on chair 1 with the hand given, Budi on turn.</summary>
    public static Player Table(int[] hand) => Enter(Room([Budi, AnaMember, Cici], Playing(hand)));

    /// <summary>The seat widget that shows a chair.</summary>
    public static UIGame14Player SeatOf(this Player player, int chair) => player.Big2.Seats.First(seat => seat.Chair == chair);

    /// <summary>Ana watching Budi and Cici wait.</summary>
    public static Player Watching(long balance = 600_000) => Enter(Room([Budi, Cici], Waiting(balance)));

    /// <summary>A Big2 game message as the server writes it.</summary>
    public static Player Hears(this Player player, command subcmd, string record) =>
        player.Receive(player.Own(WrittenFrames.Game("14", (int)subcmd, record), Ana));

    /// <summary>The turn notice for the player on chair 1.</summary>
    public static Player Noticed(this Player player, int type, int buttons, int[] table, int must = -1, int seq = 41) =>
        player.Hears(command.SUBS_NOTICE_BET,
            $$$"""{"iCharId":1,"turnSec":15000,"playCardType":{{{type}}},"buttonState":{{{buttons}}},"bigThancardList":[{{{string.Join(",", table)}}}],"mustHaveCard":{{{must}}},"leftCardCount":13,"selfTurnSec":15000,"logicSeq":{{{seq}}}}""")
            .Wait(0.3);

    /// <summary>Taps the own cards by their widget's number, the first on the left being 1.</summary>
    public static Player Tap(this Player player, params int[] cards) => player.Lift([.. cards.Select(card => card - 1)]);

    /// <summary>A Big2 game frame as the client writes it, in canonical form.</summary>
    public static string Sent(int subcmd, string record) => WrittenFrames.Canonical(WrittenFrames.Game("14", subcmd, record));
}
