/*
 * Checks the page that shows one past spin of slots 19 and 20. Asking opens the page from the
 * lobby for round 3456, and Detail builds the server's answer to it, which the tests feed in
 * before they read the page's texts. The last test calls the page's grid conversion directly,
 * without a player.
 */
using System.Text.Json.Nodes;
using Lantern.Games.Slots.Vashkel.Pages;
using Lantern.Games.Slots.Vashkel;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelRecordTests
{
    static Player Asking(string game = "20", string roomId = "12")
    {
        var player = Player.InLobby();
        GameModules.Find(game)!.OpenRecordPage(roomId, "3456");
        return player.Step(2);
    }

    /// <summary>
    /// The answer is JSON within JSON: subMsg is a string holding a whole message, and the be field
    /// inside it is again a string. That is why baseGame is encoded as a JSON string before it is
    /// put into the record.
    /// </summary>
    static string Detail(string baseGame, string game = "20") => new JsonObject
    {
        ["cmd"] = 302,
        ["body"] = new JsonObject
        {
            ["gameId"] = game,
            ["subMsgId"] = 17,
            ["subMsg"] = new JsonObject
            {
                ["cmd"] = 17,
                ["body"] = new JsonObject
                {
                    ["roomId"] = 12,
                    ["periode"] = 3456,
                    ["recode"] = JsonNode.Parse($$"""{"ui":0,"gi":"{{game}}","pe":"ana","ee":0,"we":1234567,"ie":0,"tp":0,"be":{{JsonValue.Create(baseGame).ToJsonString()}}}"""),
                },
            }.ToJsonString(),
        },
    }.ToJsonString();

    /// <summary>
    /// A room id that is not a number is sent as 0 and does not stop the request.
    /// </summary>
    [Theory]
    [InlineData("20", "12", 12)]
    [InlineData("20", "abc", 0)]
    [InlineData("19", "12", 12)]
    public void The_page_asks_for_its_spin_without_a_wait_page(string game, string roomId, int room)
    {
        using var player = Asking(game, roomId);

        Assert.Single(player.SentFrames, $$$"""{"cmd":302,"body":{"gameId":"{{{game}}}","subMsgId":17,"subMsg":"{\"cmd\":17,\"body\":{\"roomId\":{{{room}}},\"periode\":3456}}"}}""");
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    /// <summary>
    /// The multiple is the win divided by the bet as shown. A bet of 25 is 2.5 credits, shown as 2,
    /// so a win of 10 is 5 times and not 4. A bet of 5 stays 0.5, which makes the same win 20
    /// times.
    /// </summary>
    [Theory]
    [InlineData("""{"lb":["1-1-1","2-2-2","3-3-3"],"wo":[],"te":100,"bet":20}""", "2 coin", "2", 50, 100)]
    [InlineData("""{"lb":["1-1-1","2-2-2","3-3-3"],"wo":[],"te":10,"bet":25}""", "2 coin", "2", 5, 10)]
    [InlineData("""{"lb":["1-1-1","2-2-2","3-3-3"],"wo":[],"te":10,"bet":5}""", "0.5 coin", "0.5", 20, 10)]
    public void A_won_spin_tells_its_head_and_its_win_in_whole_bets_of_its_own_half_credits(string baseGame, string totalBet, string bet, int times, int win)
    {
        using var player = Asking().Receive(Detail(baseGame)).Settle(1);

        // The head's win is the record's we field, not the te of the base game, and a tp of 0
        // shows as the start of Unix time.
        Assert.Equal(("3456", "ana", "12", "1,234,567 coin", totalBet, "1970/01/01 00:00:00"),
            (player.TextOf("Round"), player.TextOf("Player"), player.TextOf("Machine"), player.TextOf("Win"), player.TextOf("TotalBet"), player.TextOf("Time")));
        Assert.Contains(LocManager.Format(enLanguage_VASHKELDELUXE.KEY_GAME20_RECORDS_BASEGAME_WIN, bet, times, win), player.Texts);
    }

    [Fact]
    public void A_lost_spin_tells_its_loss()
    {
        using var player = Asking().Receive(Detail("""{"lb":["1-0-2","0-3-0","4-0-1"],"wo":[],"te":0,"bet":10}""")).Settle(1);

        Assert.Equal("1 coin", player.TextOf("TotalBet"));
        // The loss sentence is slot 18's text, used here with a win of 0.
        Assert.Contains(LocManager.Format(Tembrill.enLanguage_TEMBRILL.KEY_GAME18_RECORDS_BASEGAME_LOSS, 0), player.Texts);
    }

    /// <summary>
    /// The input is rows and the result is reels. In the first case reel one reads 1, 2, 3 and its
    /// middle 2 blanks the rest, giving 0,2,0. In the second its middle is 0, so 1 and 4 stay; slot
    /// 19's pays do not know 4, which becomes 0.
    /// </summary>
    [Theory]
    [InlineData("20", "1-1-1|2-2-2|3-3-3", "0,2,0|0,2,0|0,2,0")]
    [InlineData("20", "1-0-2|0-3-0|4-0-1", "1,0,4|0,3,0|2,0,1")]
    [InlineData("19", "1-0-2|0-3-0|4-0-1", "1,0,0|0,3,0|2,0,1")]
    public void A_symbol_on_the_pay_row_blanks_its_reels_other_cells(string game, string rows, string reels)
    {
        var profile = game == "19" ? VashkelProfile.Orchard : VashkelProfile.Cellar;
        var grid = UIGame20RecordPage.TransDataForLocalUse(rows.Split('|'), profile.Pays);

        Assert.Equal(reels, string.Join('|', grid!.Select(reel => string.Join(',', reel))));
        // A grid that has not all three rows gives null instead of a partly filled result.
        Assert.Null(UIGame20RecordPage.TransDataForLocalUse(["1-1-1", "2-2-2"], VashkelProfile.Cellar.Pays));
    }
}
