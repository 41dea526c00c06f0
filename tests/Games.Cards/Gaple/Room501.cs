using Lantern.Games.Cards.FourChairs;
using Lantern.Practice.Games.Gaple;

namespace Lantern.Games.Cards.Tests.Gaple;

/// <summary>
/// The Gaple room 501 as the server writes it, stake 1,000, take-in from 20,000, with a server that answers nothing and no
/// game yet: Budi on chair 0 with 80,000 of 300,000, the player Ana on chair 1 with 45,000 of 600,000, Cici on chair 3 with
/// 70,000 of 250,000.
/// </summary>
static class Room501
{
    /// <summary>The player's id in the frames below.</summary>
    const string Ana = "1001";

    static string Chair(int chair, string id, string name, long total, long all) =>
        $$$"""{"charId":{{{chair}}},"bIsSet":true,"playerid":"{{{id}}}","playerNickName":"{{{name}}}","totalJetton":{{{total}}},"allPacketJetton":{{{all}}},"cardCount":0,"isPlaying":false,"playerAction":0,"holeCards":[],"notHaveDice":[],"willStandUp":false,"willLobby":false}""";

    static readonly string Waiting =
        $$$"""{"gameUniqueId":0,"gameStatus":1,"logicSeq":30,"firstPlayer":-1,"button":0,"chairStatusList":[{{{Chair(0, "2001", "budi", 80000, 300000)}}},{{{Chair(1, Ana, "ana", 45000, 600000)}}},{"charId":2,"bIsSet":false},{{{Chair(3, "3001", "cici", 70000, 250000)}}}],"curOpChair":-1,"curOpRemainSec":0,"curOpAllSce":0,"isFirstTurn":false,"leftSendCardTime":0,"myAllPackageMoney":600000,"isAutoPlay":false}""";

    static string Answer => new System.Text.Json.Nodes.JsonObject
    {
        ["cmd"] = 31,
        ["body"] = new System.Text.Json.Nodes.JsonObject
        {
            ["result"] = true,
            ["errmsg"] = "",
            ["gameid"] = "42",
            ["roomid"] = "501",
            ["memberlist"] = System.Text.Json.Nodes.JsonNode.Parse("""
                [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":80000},
                 {"name":"ana","id":"1001","ip":"","icon":"3","chair":1,"sex":0,"bReady":false,"jetton":45000},
                 {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":70000}]
                """),
            ["isCountDownStart"] = false,
            ["countDownTime"] = 0,
            ["roomInfo"] = new System.Text.Json.Nodes.JsonObject
            {
                ["roomId"] = 501,
                ["roomtype"] = 3,
                ["maxmember"] = 4,
                ["curMember"] = 3,
                ["fastTime"] = 0,
                ["fixRoomPrivate"] = $$"""{"blind":1000,"smallStake":20000,"gameStatus":{{Waiting}}}""",
            },
            ["isReconnect"] = false,
        },
    }.ToJsonString();

    /// <summary>Ana, logged in with 600,000, seated at the table.</summary>
    public static Player Table()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        var table = player.Server.Game<GapleGame>().Table(Scenes.Gaple.GapleMoves.Room);
        table.IsHeld = true;
        return player.EnterWritten("42", table.Id, Answer, Ana).Wait(1);
    }

    /// <summary>The head of the seat that shows a chair.</summary>
    public static SeatHead HeadOf(this Player player, int chair) =>
        player.FindAll<FourChairPlayer>().First(seat => seat.Chair == chair && seat.Visible).Head;
}
