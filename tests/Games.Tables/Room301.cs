using Lantern.Practice.Games.Dealer;

namespace Lantern.Games.Tables.Tests;

/// <summary>
/// The dealer tables' room 301 as the server writes it, with a server that answers nothing: a period in its stakes, 20 of
/// 30 seconds left, the player Ana with 600,000 and no stakes yet.
/// </summary>
static class Room301
{
    /// <summary>The player's id in the frames below.</summary>
    public const string Ana = "1001";

    /// <summary>The period's record of each game, its sequence number and the player's confirmed bets given.</summary>
    public static string Status(string game, int seq = 80, string confirmed = "[]", int leopard = 1, string video = "", string unconfirmed = "[]", int phase = 1)
    {
        var player = $$$"""{"playerid":"1001","playerNickName":"ana","notSureBetList":{{{unconfirmed}}},"confirmBetLists":{{{confirmed}}},"jetton":600000}""";
        var rule = game == "13" ? $"\"leopardType\":{leopard}," : "";
        var balls = game == "7" ? ""","bigBallList":{"balls":[],"evenLists":[],"bigLists":[]}""" : "";
        return $$$"""{"gameUniqueId":"20261230101","gameStatus":{{{phase}}},{{{rule}}}"logicSeq":{{{seq}}},"nowPlayer":{{{player}}},"allConfirmBetLists":[],"curOpRemainSec":20000,"curOpAllSce":30000,"vedioAddress":"{{{video}}}"{{{balls}}},"lastResult":{}}""";
    }

    // The limit lists, but for the quote that opens the first key.
    const string SixLists = """blindMinLists":[1000,1000,1000,1000,1000,1000],"blindMaxLists":[100000,20000,20000,50000,50000,50000],"odds":[1,150,30,8,2,5]""";

    /// <summary>The limits of the roulette of 36 numbers: a number from 1,000 to 10,000, paid 35 times.</summary>
    public const string RouletteLists = """blindMinLists":[1000,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[10000,50000,50000,50000,50000,50000,50000,50000,50000],"odds":[35,1,1,1,2,2,5,3,3]""";

    /// <summary>The limits of Sic Bo's 21 kinds of bet, each from 1,000 to 50,000 and paid twice.</summary>
    public static readonly string SicBoLists =
        $"blindMinLists\":[{string.Join(",", Enumerable.Repeat(1000, 21))}],\"blindMaxLists\":[{string.Join(",", Enumerable.Repeat(50000, 21))}],\"odds\":[{string.Join(",", Enumerable.Repeat(2, 21))}]";

    static int TypeOf(string game) => game switch { "12" => 5, "13" => 4, _ => 3 };

    /// <summary>The room-enter answer around a period's record.</summary>
    public static string Room(string game, string status, bool reconnect = false, string? lists = null, int? roomType = null, string chips = "[1000,5000,10000,50000,100000]", long min = 1_000, long max = 500_000) =>
        WrittenFrames.Room(game, "301", "[]", roomType ?? TypeOf(game), 100,
            $$"""{"blindMin":{{min}},"blindMax":{{max}},"blindShow":{{chips}},"{{lists ?? SixLists}},"gameStatus":{{status}}}""", reconnect);

    /// <summary>Ana, logged in with 600,000, at the game's table, which starts from the written answer.</summary>
    public static Player Enter(string game, bool portrait = false, string confirmed = "[]", string? lists = null, long jetton = 600_000, int leopard = 1, int? roomType = null, string chips = "[1000,5000,10000,50000,100000]", long min = 1_000, long max = 500_000, string video = "", string unconfirmed = "[]", int phase = 1)
    {
        var player = Scenes.Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        if (portrait)
            player.Turn();
        var room = game switch
        {
            "12" => player.Server.Game<OglokGame>().Table(1).Id,
            "13" => player.Server.Game<SicBoGame>().Table(1).Id,
            _ => player.Server.Game<RouletteGame>().Table(Scenes.Dealer.DealerMoves.Wheel36).Id,
        };
        return player.EnterWritten(game, room, Room(game, Status(game, confirmed: confirmed, leopard: leopard, video: video, unconfirmed: unconfirmed, phase: phase).Replace("600000", $"{jetton}", StringComparison.Ordinal), lists: lists, roomType: roomType, chips: chips, min: min, max: max), Ana).Wait(0.5);
    }

    /// <summary>A game message of the game as the server writes it.</summary>
    public static Player Hears(this Player player, string game, int subcmd, string record) =>
        player.Receive(player.Own(WrittenFrames.Game(game, subcmd, record), Ana));

    /// <summary>A game frame as the client writes it, in canonical form.</summary>
    public static string Sent(string game, int subcmd, string record) => WrittenFrames.Canonical(WrittenFrames.Game(game, subcmd, record));

    /// <summary>The subcommands of the game frames sent: requests with no fields of their own are known by them.</summary>
    public static int[] Subcmds(this Player player) =>
        [.. player.SentWritten.Select(frame => System.Text.Json.Nodes.JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 11).Select(frame => (int)frame["subcmd"]!)];
}
