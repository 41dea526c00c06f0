/*
 * Checks the Sic Bo pages: the list of throws, the payments with their details, and the roads. The
 * tests play the server's part, with subcommand 16 for throws, 14 for payments, 15 for one
 * period's bets and 13 for roads. Opening a page sends its request and the content follows with
 * the answer, so the tests check both the request and what is shown before and after it.
 */
using Lantern.Games.Tables.Cloth;
using Lantern.Games.Tables.Pages;
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenSicBoPageTests
{
    /// <summary>
    /// The max of 100,000 is what the table's limit label later shows as "100k".
    /// </summary>
    static Player SicBo(bool portrait = false) => Room301.Enter("13", portrait, lists: Room301.SicBoLists, max: 100_000);

    static string Title(Enum text) => LocManager.GetText(text).ToString();

    [Fact]
    public void The_throws_keep_the_answer_s_order_and_one_without_dice_keeps_its_period_and_shows_no_faces()
    {
        using var player = SicBo();

        // The third entry has no ball field at all. Its row must still appear, with an empty row
        // of faces, and the order stays 101, 102, 103, where the payments are turned round.
        player.Hears("13", 16, """{"his":[{"periode":101,"roomType":4,"ball":[1,2,3]},{"periode":102,"roomType":4,"ball":[6,6,6]},{"periode":103,"roomType":4}]}""").Wait(0.3);

        var rows = Enumerable.Range(0, 3).Select(row => player.Find($"Throw{row}"))
            .Select(row => (row.Descendants().OfType<Label>().First().ShownText, string.Join(' ', row.Descendants().OfType<FaceRow>().Single().Faces)));
        Assert.Equal([("101", "1 2 3"), ("102", "6 6 6"), ("103", "")], rows);
        Assert.Equal(("1k", "100k"), (player.TextOf("Min"), player.TextOf("Max")));
    }

    [Fact]
    public void Payments_list_newest_first_and_a_won_period_s_detail_lists_only_its_winners_at_their_paying_time()
    {
        using var player = SicBo().OpenData("Payment");

        // The ids 71 to 73 rise with the entries, so after the list is turned round Row0 stands
        // for 73 and Row2 for 71.
        player.Hears("13", 14, """{"his":[{"gameId":"7","periode":11,"type":"BET","roomType":3,"amount":1000,"ball":[],"finalJetton":9000,"historyUniqueId":71},{"gameId":"12","periode":12,"type":"WIN","roomType":5,"amount":3000,"ball":[1,2,2],"finalJetton":12000,"historyUniqueId":72},{"gameId":"13","periode":13,"type":"WIN","roomType":4,"amount":4000,"ball":[2,5,5],"finalJetton":16000,"historyUniqueId":73}]}""").Wait(0.3);
        Assert.Equal(
            [("13", Title(Tables.SicBo.enLanguage_SICBO.KEY_GAME13_TITLE)), ("12", Title(Tables.Oglok.enLanguage_OGLOK.KEY_GAME12_TITLE)), ("11", Title(KEY_GAME7_LOBBY_TABLE_TITLE_36))],
            Enumerable.Range(0, 3).Select(row => (player.TextOf($"Row{row}/Period"), player.TextOf($"Row{row}/Game"))));

        player.SentFrames.Clear();
        player.Click("Row2").Wait(0.3);
        Assert.Equal([Room301.Sent("13", 15, """{"historyUniqueId":71}""")], player.SentWritten);
        // Row2 is a period of type BET, and its detail is open here without a Win element.
        Assert.True(player.Sees<UIGame12DataHistroyItem>() && !player.Sees("Win"));

        // The first detail has to be closed before another row can be pressed, and the frames
        // cleared so that the second request stands alone.
        player.Key(Key.Escape).Wait(0.5);
        player.SentFrames.Clear();
        player.Click("Row0").Wait(0.3);
        Assert.Equal([Room301.Sent("13", 15, """{"historyUniqueId":73}""")], player.SentWritten);

        // Two bets arrive and one is listed: the second has win -1000 and winTime 0, so no Bet1
        // appears.
        player.Hears("13", 15, """{"gameId":"13","periode":13,"type":"WIN","ball":[2,5,5],"betLists":[{"time":1767081000000,"win":4000,"winTime":1767081600000,"odds":"1:1","bet":{"betType":4,"betStart":17,"betCount":1000}},{"time":1767081605000,"win":-1000,"winTime":0,"odds":"5:1","bet":{"betType":3,"betStart":26,"betCount":1000}}]}""").Wait(0.3);
        Assert.Contains(Title(Tables.Oglok.enLanguage_OGLOK.KEY_GAME12_HISTORY_DETAIL_WINTITLE), player.Texts);
        Assert.Equal("2 5 5", string.Join(' ', player.Find<FaceRow>("ResultFaces").Faces));
        // The time shown is winTime and not time, which is ten minutes earlier. 1767081600000
        // milliseconds is 08:00 in UTC, so the 15:00 on the row is seven hours ahead.
        Assert.Equal(("30/12/2025  15:00:00", "1,000", false), (player.TextOf("Bet0/Time"), player.TextOf("Bet0/Amount"), player.Sees("Bet1")));
    }

    /// <summary>
    /// Reads each skinned box that holds a single label as a mark, with Palette.Ruby as red. The
    /// result is sorted by text, so positions on the board are not checked here.
    /// </summary>
    static (string Text, bool IsRed)[] Marks(Player player, string road) =>
        [.. player.Find<RoadBoard>(road).Descendants().OfType<Box>().Where(mark => mark.Skin is not null && mark.Children is [Label])
            .Select(mark => (((Label)mark.Children[0]).ShownText, mark.Skin!.Fill == Palette.Ruby)).OrderBy(mark => mark.Item1, StringComparer.Ordinal)];

    [Fact]
    public void The_roads_draw_odd_and_small_red_a_road_opened_is_empty_till_its_answer_and_a_kept_page_asks_nothing()
    {
        using var player = SicBo(portrait: true);
        // The two balls are chosen to swap colours between the roads: 11 is odd and big, so red
        // for parity alone, and 10 is even and small, so red for size alone.
        const string Roads = """{"roomId":1301,"bigBallList":{"balls":[11,10],"evenLists":[{"ball":11,"column":0,"row":0},{"ball":10,"column":0,"row":1}],"bigLists":[{"ball":11,"column":0,"row":0},{"ball":10,"column":1,"row":0}]}}""";
        player.SentFrames.Clear();

        player.OpenData("Record");
        Assert.Equal([13], player.Subcmds());
        // Read before the answer is given, so marks found here could not have come from it.
        Assert.Empty(Marks(player, "ParityRoad"));

        player.Hears("13", 13, Roads).Wait(0.3);
        Assert.Equal([("10", false), ("11", true)], Marks(player, "ParityRoad"));
        Assert.Equal([("10", true), ("11", false)], Marks(player, "SizeRoad"));

        player.SentFrames.Clear();
        player.Click("DataButtons/Record").Wait(0.5);
        Assert.True(player.Sees("ParityRoad"));
        player.OpenData("Payment").Click("DataButtons/Payment").Wait(0.5);
        Assert.False(player.Sees<UIGame7DataHistory>());
        // Covers everything since the last clearing: the second press on Record and the closing
        // press on Payment sent nothing, which leaves the one request for payments.
        Assert.Equal([14], player.Subcmds());
    }
}
