/*
 * Checks the hand history page against written server answers. The helpers build hands as JSON
 * text, open the page from the table, confirm the request it sends and then deliver the answer.
 * Each test reads the facts of the selected hand, the list of rounds or the empty state, and one
 * clicks an older round to change the selection. The expected clock times are seven hours ahead of
 * UTC.
 */
using System.Text.Json.Nodes;
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.QiuQiu.Pages;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenHistoryTests
{
    /// <summary>
    /// A hand without a bought jackpot, where budi in chair 1 wins 2,850 after a fee of 150 and the
    /// player in chair 0 wins nothing. Tests derive variants by replacing exact pieces of this
    /// text, so changing its spacing or values can silently disable a replacement.
    /// </summary>
    const string Five = """{"uniqueId":101,"roomType":3,"roomId":7,"mxPlayer":5,"time":0,"selfChair":0,"Button":0,"JackPot":0,"ShowKeyCard":[],"smallBlindCount":1500,"memList":[{"bIsSet":true,"bIsPlay":true,"name":"ana","iChairId":0,"winJetton":0,"feeJetton":0,"totalJetton":9000,"icon":"5","handCards":[12,34,56,22],"betState":4},{"bIsSet":true,"bIsPlay":true,"name":"budi","iChairId":1,"winJetton":2850,"feeJetton":150,"totalJetton":12000,"icon":"3","handCards":[0,11,45,36],"betState":4}]}""";

    /// <summary>
    /// Differs from Five in each fact the page shows: room type, room number, ante and a jackpot of
    /// 5,000. Its ante of 1,234 tests the shortening, which drops the last digit to give 1.23k.
    /// </summary>
    static string Seven()
    {
        var members = Enumerable.Range(0, 7).Select(chair =>
            $$"""{"bIsSet":true,"bIsPlay":true,"name":"p{{chair}}","iChairId":{{chair}},"winJetton":0,"feeJetton":0,"totalJetton":5000,"icon":"1","handCards":[12,34,56,22],"betState":4}""");
        return $$"""{"uniqueId":103,"roomType":4,"roomId":12,"mxPlayer":7,"time":3600,"selfChair":3,"Button":5,"JackPot":5000,"ShowKeyCard":[],"smallBlindCount":1234,"memList":[{{string.Join(',', members)}}]}""";
    }

    /// <summary>
    /// Each hand goes into hisList as a JSON string, not as a nested object, so the client has to
    /// parse it a second time.
    /// </summary>
    static string Answer(params string[] hands) =>
        new JsonObject { ["cmd"] = 49, ["body"] = new JsonObject { ["hisList"] = new JsonArray([.. hands.Select(hand => (JsonNode)hand)]) } }.ToJsonString();

    static Player Opened(params string[] hands) => Opened(threeD: false, hands);

    static Player Opened(bool threeD, params string[] hands)
    {
        var player = Table(threeD: threeD);
        player.Click("History").Wait(0.5);
        // Checked before the answer is delivered: opening the page must have sent this one request
        // and nothing else.
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":49,"gameid":"5"}""")], player.SentWritten);
        return player.Receive(Answer(hands)).Wait(1);
    }

    /// <summary>
    /// Gathers the facts into a tuple, so that one comparison covers them and a failure shows them
    /// side by side.
    /// </summary>
    static (string Number, string Table, string Ante, bool Jackpot) Facts(Player player) =>
        (player.TextOf("HandNumber"), player.TextOf("TableName"), player.TextOf("Ante"), player.Sees("BoughtJackpot"));

    [Fact]
    public void The_newest_hand_comes_first_and_is_shown_with_its_room_its_ante_short_and_its_bought_jackpot()
    {
        // The hands are delivered oldest first with ids 101, 102 and 103, and the page must turn
        // them round. The times do not follow that order: 102 is stamped 86,400 and 103 only
        // 3,600, so sorting by time would put the wrong hand on top.
        using var player = Opened(Five, Five.Replace("\"uniqueId\":101", "\"uniqueId\":102", StringComparison.Ordinal).Replace("\"time\":0", "\"time\":86400", StringComparison.Ordinal), Seven());

        Assert.Equal(
            (LocManager.GetText(KEY_GAME5_HISTORY_ROOMID_PRE) + "103", RoomTexts.GetRoomType(4) + " 12", LocManager.Format(KEY_GAME5_ANTE_AMOUNT, "1.23k"), true),
            Facts(player));
        Assert.Equal("Bought Jackpot : 5000", player.TextOf("BoughtJackpot"));
        // The stamps are seconds since 1970 shown at UTC+7: 3,600 reads 08:00 on 1 January, 86,400
        // reads 07:00 on 2 January and 0 reads 07:00 on 1 January.
        Assert.Contains("01-01    08:00", player.Texts);
        Assert.Contains("01-02    07:00", player.Texts);
        Assert.Contains("01-01    07:00", player.Texts);

        // The third row is the oldest hand, of a room without a bought jackpot.
        player.Click("Round2").Wait(0.8);
        Assert.Equal(
            (LocManager.GetText(KEY_GAME5_HISTORY_ROOMID_PRE) + "101", RoomTexts.GetRoomType(3) + " 7", LocManager.Format(KEY_GAME5_ANTE_AMOUNT, "1.5k"), false),
            Facts(player));

        // The winner's seat tells the fee taken from the win; the player's, with nothing won, tells none.
        var fees = player.Find<UIGame5HistoryPage>().Descendants().OfType<Label>().Where(label => label.IsShown && label.ShownText.Length > 0)
            .Select(label => label.ShownText).Where(text => text == LocManager.Format(KEY_GAME5_FEE, ("MONEY", 150)) || text == LocManager.Format(KEY_GAME5_FEE, ("MONEY", 0)));
        // The filter lets through the text for a fee of 150 and the one for a fee of 0, so a seat
        // that wrongly announced a zero fee would appear as a second entry.
        Assert.Equal([LocManager.Format(KEY_GAME5_FEE, ("MONEY", 150))], fees);
    }

    [Fact]
    public void An_empty_answer_shows_no_hand()
    {
        // Without arguments the answer holds an empty hisList, which is still a valid reply.
        using var player = Opened();

        // The empty state lies over both sides.
        Assert.True(player.Sees("Empty"));
        Assert.False(player.Sees("Round0"));
    }

    [Fact]
    public void The_3D_table_s_history_tells_the_same_facts_and_a_jackpot_of_five()
    {
        var members = string.Join(',', Enumerable.Range(0, 5).Select(chair =>
            $$"""{"bIsSet":true,"bIsPlay":true,"name":"p{{chair}}","iChairId":{{chair}},"winJetton":0,"feeJetton":0,"totalJetton":5000,"icon":"1","handCards":[12,34,56,22],"betState":4}"""));
        // The jackpot of 5 is far below the 5,000 of the other table, yet it must still count as
        // bought and be written out as it is.
        using var player = Opened(threeD: true, $$"""{"uniqueId":201,"roomType":5,"roomId":8,"mxPlayer":5,"time":0,"selfChair":2,"Button":4,"JackPot":5,"ShowKeyCard":[],"smallBlindCount":1500,"memList":[{{members}}]}""");

        Assert.Equal(
            (LocManager.GetText(KEY_GAME5_HISTORY_ROOMID_PRE) + "201", RoomTexts.GetRoomType(5) + " 8", LocManager.Format(KEY_GAME5_ANTE_AMOUNT, "1.5k"), true),
            Facts(player));
        Assert.Equal("Bought Jackpot : 5", player.TextOf("BoughtJackpot"));
        Assert.Contains("01-01    07:00", player.Texts);
    }

    [Fact]
    public void A_hand_without_the_player_s_own_chair_is_listed_without_failing()
    {
        // Chair 7 matches neither member of this hand, so looking up the player's own seat finds
        // nobody. The hand must still be listed and its number shown.
        using var player = Opened(Five.Replace("\"selfChair\":0", "\"selfChair\":7", StringComparison.Ordinal));

        Assert.Equal(LocManager.GetText(KEY_GAME5_HISTORY_ROOMID_PRE) + "101", player.TextOf("HandNumber"));
        Assert.True(player.Sees("Round0"));
    }
}
