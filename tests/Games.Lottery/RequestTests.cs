using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Tests;

public class RequestTests
{
    const string Bet = """
        {"countryType":3,"roomType":{0},"betType":{1},"periode":"","betNumber":"{2}","odds":{3},"odds_1":0,"odds_2":0,"disc":{4},"betJetton":{5},"betType_2":{6},"betActualJetton":{7},"bet_time":""}
        """;

    public static TheoryData<string, string[]> Panels => new()
    {
        { "lottery/4d", [Line(1, 1, "1234", 0, 5_000, 5_000, 0, 2_500), Line(1, 2, "567", 0, 2_500, 20_000, 0, 15_000), Line(1, 5, "88", 0, 1_000, 300_000, 0, 270_000)] },
        { "lottery/4d-type-b", [Line(2, 21, "9012", 0, 5_000, 10_000, 0, 5_000), Line(2, 22, "345", 0, 2_500, 4_000, 0, 3_000)] },
        { "lottery/single-layout", [Line(1, 1, "1234", 0, 0, 5_000, 0, 2_500)] },
        { "lottery/jitu", [Line(3, 103, "7", 0, 0, 10_000), Line(3, 101, "2", 0, 0, 4_000)] },
        { "lottery/bebas", [Line(4, 201, "0", 0, 0, 3_000), Line(4, 201, "5", 0, 0, 25_000)] },
        { "lottery/bebas-2d", [Line(5, 301, "38", 0, 0, 12_000)] },
        { "lottery/naga", [Line(6, 401, "147", 0, 1_000, 8_000, 0, 7_200)] },
        { "lottery/tengah-tepi", [Line(8, 601, "0", 0, 0, 30_000), Line(8, 602, "0", 0, 0, 2_000)] },
        { "lottery/dasar", [Line(9, 704, "0", 0, 0, 40_000), Line(9, 701, "0", 0, 0, 9_000)] },
        { "lottery/5050", [Line(10, 807, "0", 0, 0, 11_000), Line(10, 806, "0", 0, 0, 4_000)] },
        { "lottery/silang-homo", [Line(11, 905, "0", 0, 0, 7_000), Line(11, 904, "0", 0, 0, 12_000)] },
        { "lottery/kembang-kempis", [Line(12, 1001, "0", 0, 0, 50_000), Line(12, 1003, "0", 0, 0, 3_000)] },
        { "lottery/kombinasi", [Line(13, 2001, "0", 0, 0, 20_000, 2015)] },
        { "lottery/quick-bet", [Line(10, 803, "0", 0, 0, 25_000)] },
        { "lottery/generator-deleted", [.. new[] { "132", "213", "231", "312", "321" }.Select(number => Line(1, 2, number, 0, 0, 2_000)), Line(1, 5, "12", 0, 0, 2_000), .. new[] { "13", "21", "23", "31", "32" }.Select(number => Line(1, 5, number, 0, 0, 2_000))] },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_panel_sends_its_rows_as_one_literal_request(string scene, string[] bets)
    {
        using var player = Scene.Find(scene).Single(found => found.Name == scene).Play();

        player.SendTicket();

        var request = player.SentFrames.Select(Request).Last(request => request is { gameid: "40", subcmd: 1 });
        Assert.Equal($"{{\"betLists\":[{string.Join(',', bets)}]}}", request!.body.privatedata);
    }

    [Fact]
    public void The_balance_is_asked_for_with_a_bare_record_behind_the_wait_page_and_its_answer_takes_the_page_down()
    {
        using var player = LotteryMoves.Market().Unhear(frame => frame.Contains("\"subcmd\":14", StringComparison.Ordinal));
        var sent = player.SentFrames.Count;

        player.Click("RefreshCoin").Wait(0.3);

        Assert.Equal(["""{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"{\"allPacketJetton\":0,\"logicSeq\":0}"}}"""],
            player.SentFrames.Skip(sent).Where(frame => frame.Contains("\"subcmd\":14", StringComparison.Ordinal)));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        player.ReceiveGame(Protocol.LotteryProto.command.SUBS_REFRESH_BALANCE, """{"allPacketJetton":123456,"logicSeq":SEQ}""");
        Assert.Equal((false, "123,456"), (UGUITools.IsExist(UGUITools.S_WAITPAGE), player.TextOf("MyCoin")));
    }

    static CS_CMD_GAME_MESSAGE? Request(string frame) => Wire.TryRead(frame, out CS_CMD_GAME_MESSAGE? request) ? request : null;

    static string Line(int room, int type, string number, int odds, int disc, long stake, int second = 0, long paid = 0) =>
        Bet.Replace("{0}", $"{room}").Replace("{1}", $"{type}").Replace("{2}", number).Replace("{3}", $"{odds}").Replace("{4}", $"{disc}")
            .Replace("{5}", $"{stake}").Replace("{6}", $"{second}").Replace("{7}", $"{paid}");
}
