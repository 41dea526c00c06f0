/*
 * Feeds the history pages of four table games with hand-written answers and checks what a finished
 * game shows. A test opens a page with History, hands it JSON from Answer, clicks a round and
 * reads labels and pictures back. Answer puts an empty object in front, since the page drops the
 * first entry, and sends each game as a JSON string rather than an object. Rounds run from the
 * back of the answer: with two games, Round0 is the last one given and Round1 the one before it.
 */
using System.Text.Json;

namespace Lantern.Games.Bandar.Tests;

public class HistoryTests
{
    // Seat t's tiles at 2t - 2 and 2t - 1; six players, the Bandar on chair 0.
    const string Tiles = """
        {"uniqueId":1021,"roomType":3,"roomId":7,"mxPlayer":9,"time":0,"isVoid":false,"Button":0,
         "dice":[65,43, 66,66, 10,0, 11,22, 33,44, 55,66, 12,34, 56,1, 20,30],
         "memList":[{"name":"BandarKing","iChairId":0,"bet":0,"winJetton":1500,"feeJetton":0,"totalJetton":0},
                    {"name":"ABCDEFGHIJ","iChairId":1,"bet":0,"winJetton":-25000,"feeJetton":0,"totalJetton":0},
                    {"name":"ABCDEFGHIJK","iChairId":2,"bet":0,"winJetton":0,"feeJetton":0,"totalJetton":0},
                    {"name":"Dewi","iChairId":3,"bet":0,"winJetton":999999,"feeJetton":0,"totalJetton":0},
                    {"name":"Eko","iChairId":4,"bet":0,"winJetton":1000000,"feeJetton":0,"totalJetton":0},
                    {"name":"Fajar","iChairId":5,"bet":0,"winJetton":-10000000,"feeJetton":0,"totalJetton":0}]}
        """;

    const string Cards = """
        {"uniqueId":77,"isVoid":false,"Button":1,"dice":[5,21,42, 1,17,33, 10,27,61, 14,2,3, 9,25,41, 13,29,45],
         "memList":[{"name":"Sari","iChairId":1,"winJetton":42000}]}
        """;

    static Player History(string game) => game switch
    {
        "9" => BandarQScenes.History(),
        "11" => SakongScenes.History(),
        "10" => AduQScenes.History(),
        _ => DaduScenes.History(),
    };

    // The table leaves out the answer's first entry, which it takes for the game still being played.
    static string Answer(int cmd, params string[] games) =>
        JsonSerializer.Serialize(new { cmd, body = new { hisList = games.Prepend("{}").Select(game => JsonDocument.Parse(game).RootElement.GetRawText()) } });

    [Theory]
    [InlineData("9", 94)]
    [InlineData("11", 99)]
    [InlineData("10", 100)]
    [InlineData("8", 90)]
    public void Opening_the_history_asks_for_the_tables_own_games_behind_the_wait_page(string game, int cmd)
    {
        using var player = History(game);

        Frames.AllSame([$$$"""{"cmd":{{{cmd}}},"gameid":"{{{game}}}"}"""], player.SentUnder(cmd));
    }

    [Fact]
    public void A_BandarQ_game_shows_each_seats_points_name_and_result_signed_and_grouped()
    {
        using var player = History("9").Receive(Answer(94, Tiles)).Wait(0.3).Click("Round0").Wait(0.3);

        // The name of eleven characters has to appear whole, and a result of nothing carries no
        // sign while a gain gets a plus.
        foreach (var shown in new[] { "BandarKing", "ABCDEFGHIJK", "+1,500", "-25,000", "0", "+999,999", "+1,000,000", "-10,000,000" })
            Assert.Contains(shown, player.Texts);
        Assert.DoesNotContain(player.Texts, text => text is "1500" or "+0" or "--25,000");
        // Points are the last digit of the sum of both tiles' digits: 65 and 43 give 6+5+4+3 = 18,
        // so 8; 12 and 34 give 10, so 0; 56 and 1 give 12, so 2. All nine pairs are counted
        // although only six seats have a player.
        Assert.Equal(["8", "4", "1", "6", "4", "2", "0", "2", "5"], Points(player));
    }

    [Fact]
    public void A_Sakong_game_counts_ten_for_a_multiple_of_ten_and_marks_three_aces_and_three_tens()
    {
        using var player = History("11").Receive(Answer(99, Cards)).Wait(0.3).Click("Round0").Wait(0.3);

        // Taken modulo 16, the hand 5, 21, 42 has the ranks 5, 5 and 10, which add up to 20; that
        // reads as 10 here, not 0.
        Assert.Equal("10", Points(player)[0]);
        // A hand with a mark adds no number to the list, so the last entry is the fifth hand: 9,
        // 25 and 41 make 27, hence 7.
        Assert.Equal("7", Points(player)[^1]);
        Assert.Equal(3, player.FindAll<Image>().Count(image => image.Source?.Contains("mark_", StringComparison.Ordinal) == true));
        Assert.Contains("+42,000", player.Texts);
    }

    [Fact]
    public void An_answer_without_games_leaves_the_games_shown()
    {
        using var player = History("9").Receive(Answer(94, Tiles)).Wait(0.3);

        // With no games given, the answer holds just the leading empty object, which the page
        // drops, so nothing is left to list and the earlier games have to stay.
        player.Receive(Answer(94)).Wait(0.3);

        Assert.True(player.Sees("Round0"));
    }

    // Budi is the Bandar on chair 0; a name of ten characters and one of eleven; a loss, nothing, and ten million won.
    const string Game501 = """
        {"uniqueId":501,"roomType":3,"roomId":1007,"mxPlayer":9,"time":0,"Button":0,
         "dice":[65,43, 10,0, 66,66, 0,0, 12,3, 0,0, 0,0, 0,0, 0,0],
         "memList":[{"name":"budi","iChairId":0,"bet":0,"winJetton":1500,"feeJetton":0,"totalJetton":801500},
                    {"name":"ana","iChairId":2,"bet":10000,"winJetton":-25000,"feeJetton":0,"totalJetton":95000},
                    {"name":"abcdefghijk","iChairId":4,"bet":50000,"winJetton":10000000,"feeJetton":0,"totalJetton":10050000},
                    {"name":"abcdefghij","iChairId":1,"bet":0,"winJetton":0,"feeJetton":0,"totalJetton":0}],
         "isVoid":false}
        """;

    /// <summary>
    /// First throws when no label has the text, so a missing text fails the test as well.
    /// </summary>
    static float SizeOf(Player player, string text) => player.FindAll<Label>().First(label => label.ShownText == text).Style.Size;

    [Fact]
    public void A_chairs_name_and_result_are_set_smaller_as_they_grow_and_each_shows_on_its_own_chair()
    {
        using var player = History("9").Receive(Answer(94, """{"uniqueId":503,"Button":0,"dice":[],"memList":[{"name":"dodi","iChairId":0,"bet":0,"winJetton":-1000000}],"isVoid":false}""", Game501))
            .Wait(0.3).Click("Round0").Wait(0.3);

        // Round0 opens Game501 though it comes last in the answer. Its fifth pair, 12 and 3, gives
        // 1+2+3 = 6, and pairs of noughts give 0.
        Assert.Equal(["8", "1", "4", "0", "6", "0", "0", "0", "0"], Points(player));
        Assert.Equal((14f, 14f, 12f), (SizeOf(player, "budi"), SizeOf(player, "abcdefghij"), SizeOf(player, "abcdefghijk")));
        // Results of up to seven characters stay at 18 and one of eleven drops to 14; -1,000,000
        // in the other game, with ten, lies between at 16.
        Assert.Equal((18f, 18f, 18f, 14f), (SizeOf(player, "+1,500"), SizeOf(player, "0"), SizeOf(player, "-25,000"), SizeOf(player, "+10,000,000")));

        player.Click("Round1").Wait(0.3);
        Assert.Equal(16, SizeOf(player, "-1,000,000"));
    }

    [Fact]
    public void A_Sakong_card_without_a_rank_counts_nought_and_cards_of_nought_make_nought()
    {
        using var player = History("11").Receive(Answer(99, """{"uniqueId":601,"Button":5,"dice":[5,21,42, 1,17,33, 10,27,61, 14,2,3, 9,9,9, 0,0,0],"memList":[],"isVoid":false}"""))
            .Wait(0.3).Click("Round0").Wait(0.3);

        // 14 counts nothing, so 14, 2 and 3 make 5, and three noughts make 0 rather than the 10
        // that a sum of 20 gives. The second and third hands have a mark in place of a number.
        Assert.Equal(["10", "5", "7", "0"], Points(player));
        Assert.Equal(2, player.FindAll<Image>().Count(image => image.Visible && image.Source?.Contains("mark_", StringComparison.Ordinal) == true && image.IsShown));
    }

    // The points beside the hands, seat by seat: labels of one or two digits alone.
    static List<string> Points(Player player) =>
        [.. player.FindAll<Label>().Where(label => label.Parent is Row row && row.Children.Count == 2 && row.Children[1] == label)
            .Select(label => label.ShownText).Where(text => text.Length is 1 or 2 && text.All(char.IsAsciiDigit))];
}
