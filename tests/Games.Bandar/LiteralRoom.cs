/*
 * Builds the JSON of a room from its seats upward, so that a test knows the chairs, amounts and
 * numbers on the table. Chair writes one seat, Seats and Watching gather them, Answer wraps them
 * in the room-enter frame, and Table feeds that to a fresh player. Start and Hear then carry the
 * game on with further frames. The practice server behind the player is held back along the way,
 * since its own room would overwrite this one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

/// <summary>
/// The Dadu room AD0003 written out in full as the server answers it, then led by the server's frames alone: Sari is the Bandar
/// on chair 0 with 400,000 of 900,000, the player sits on chair 2 with 30,000 of 500,000 and Andi on chair 5 with 50,000
/// of 80,000; stakes 1,000 to 20,000.
/// </summary>
sealed class LiteralRoom(string gameId, string room, int chairs, string buyIn, Func<Player> watch)
{
    /// <summary>Eight chairs, and a Bandar brings 100,000.</summary>
    public static LiteralRoom Dadu { get; } =
        new("8", "AD0003", 8, "\"bandarBuyIn\":100000,", () => WatchBare<DaduGame>(new PlayerSetup { Chips = 500_000 }));

    public string Room => room;

    /// <summary>
    /// Whether a chair is taken follows from the id alone: without one, bIsSet and isPlaying are
    /// false. The texts go in unescaped, so a quote in a name would break the JSON, and cards is
    /// the bare inside of the array.
    /// </summary>
    public static string Chair(int chair, string id = "", string name = "", long jetton = 0, long all = 0, bool bandar = false, bool choices = false, string cards = "")
    {
        static string Of(bool value) => value ? "true" : "false";
        return $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":{{{Of(id.Length > 0)}}},"bet":0,"jetton":{{{jetton}}},"allPacketJetton":{{{all}}},"isPlaying":{{{Of(id.Length > 0)}}},"cardList":[{{{cards}}}],"willStandUp":{{{Of(choices)}}},"willLobby":{{{Of(choices)}}},"willSameGame":{{{Of(choices)}}},"isBandarSit":{{{Of(bandar)}}}}""";
    }

    /// <summary>
    /// The position in the array has to equal the chair number, as Watching finds the player's seat
    /// by index. With eight chairs the range yields chairs 3 to 7, of which only 5 is taken.
    /// </summary>
    public string[] Seats(bool choices = false) =>
    [
        Chair(0, "2002", "Sari", 400_000, 900_000, bandar: true), Chair(1),
        Chair(2, Frames.OwnId, "Budi", 30_000, 500_000, choices: choices),
        .. Enumerable.Range(3, chairs - 3).Select(chair => chair == 5 ? Chair(5, "3003", "Andi", 50_000, 80_000) : Chair(chair)),
    ];

    /// <summary>The seats with the player's chair empty: a watcher's view.</summary>
    public string[] Watching() => [.. Seats().Select((seat, chair) => chair == 2 ? Chair(2) : seat)];

    /// <summary>The room-enter answer; a chair's entry with <c>bIsSet</c> false leaves its member out.</summary>
    public string Answer(
        string[]? seats = null, int phase = 0, int remain = 0, int all = -1, int sequence = 10, bool reconnect = false, int minGold = 1000,
        string? record = null, string result = "[]")
    {
        seats ??= Seats();
        var members = seats.Select(seat => JsonNode.Parse(seat)!)
            .Where(seat => (bool)seat["bIsSet"]!)
            .Select(seat => new { name = (string)seat["playerNickName"]!, id = (string)seat["playerid"]!, icon = "3", chair = (int)seat["charId"]!, jetton = (long)seat["jetton"]! });
        // A negative all means that the full time equals what remains: remain 9000 alone writes
        // 9000 into both fields.
        var status = $$$"""{"gameUniqueId":77,"gameStatus":{{{phase}}},"logicSeq":{{{sequence}}},"button":0,"chairStatusList":[{{{string.Join(',', seats)}}}],"curOpRemainSec":{{{remain}}},"curOpAllSce":{{{(all < 0 ? remain : all)}}},"shortHistory":[],"vedioAddress":"rtmp://live.example/{{{room}}}","lastResult":{"AllPlayerCmpRes":{{{result}}}}}""";
        // buyIn brings its own trailing comma. A record from the caller replaces this one whole,
        // so phase, remain, sequence and result then have no effect and the seats reach only the
        // member list.
        record ??= $$$"""{"minGold":{{{minGold}}},"maxGold":20000,{{{buyIn}}}"gameStatus":{{{status}}}}""";
        return JsonSerializer.Serialize(new
        {
            cmd = 31,
            body = new
            {
                result = true,
                errmsg = "",
                gameid = gameId,
                roomid = room,
                isReconnect = reconnect,
                isCountDownStart = false,
                countDownTime = 0,
                memberlist = members.ToArray(),
                roomInfo = new { roomId = room, roomtype = 3, maxmember = chairs, curMember = 3, fastTime = 0, fixRoomPrivate = record },
            },
        });
    }

    /// <summary>The table as the answer describes it, with the practice server's own view of the room kept away.</summary>
    public Player Table(Func<string>? answer = null)
    {
        var player = watch();
        // A cmd 31 from the practice server would lay its own room over the written one, so four
        // of them are dropped.
        for (var i = 0; i < 4; i++)
            player.Server.Steer.DropNext(frame => frame.StartsWith("""{"cmd":31""", StringComparison.Ordinal));
        // The caller's answer is built only after watch has run.
        return player.Receive(answer is null ? Answer() : answer()).Wait(1);
    }

    public Player Hear(Player player, int subcmd, string record)
    {
        // If the message makes the client ask for the table anew, a reply would wipe out what the
        // message did.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_REVERT_GAME);
        return player.Receive(Frames.Game(gameId, subcmd, record));
    }

    static string Playing(string id, int chair, long jetton, long all) =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","bIsSet":true,"bet":0,"jetton":{{{jetton}}},"allPacketJetton":{{{all}}},"isPlaying":true,"cardList":[]}""";

    /// <summary>
    /// Number 11 follows the 10 that Answer gives by default, so the client sees no gap; further
    /// frames have to count on from there.
    /// </summary>
    public Player Start(Player player, int waitTime = 10000, int button = 0, int sequence = 11, long ownChips = 30_000, long ownAll = 500_000, string history = "[0,1,2,3]") =>
        Hear(player, 7, $$$"""
            {"playerIdList":[{{{Playing("2002", 0, 400_000, 900_000)}}},{{{Playing(Frames.OwnId, 2, ownChips, ownAll)}}},{{{Playing("3003", 5, 50_000, 80_000)}}}],
            "gameUniqueId":78,"button":{{{button}}},"waitTime":{{{waitTime}}},"shortHistory":{{{history}}},"logicSeq":{{{sequence}}}}
            """);
}
