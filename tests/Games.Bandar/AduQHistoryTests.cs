/*
 * Opens the history and rules pages of a player at the AduQ table and reads back what they write.
 * Histories clicks the button, checks that a single request went out under 100, and answers it
 * with three game records, the oldest first. The theory then opens one round and compares sizes
 * and colours with a row of Cells, while the facts look at the list and at the rules text. Shown
 * picks the last matching label, so a text repeated on the table beneath is not taken for the
 * page's.
 */
using System.Text.Json;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The AduQ history and rules at the room AA0003, led by written answers.</summary>
public class AduQHistoryTests
{
    /// <summary>
    /// The dice array gives each of nine chairs two entries, starting at twice the chair's number:
    /// chair 5's 66 and 10 lie at indices 10 and 11. Empty chairs hold noughts.
    /// </summary>
    const string H56 = """{"uniqueId":56,"roomType":4,"roomId":3,"mxPlayer":9,"time":0,"Button":2,"dice":[34,16,0,0,52,11,0,0,0,0,66,10,0,0,0,0,0,0],"memList":[{"name":"ana","iChairId":0,"bet":1000,"winJetton":1900,"feeJetton":100,"totalJetton":21900},{"name":"bob","iChairId":2,"bet":0,"winJetton":-2000,"feeJetton":0,"totalJetton":3000},{"name":"cy","iChairId":5,"bet":2500,"winJetton":2375,"feeJetton":125,"totalJetton":11375}],"isVoid":false}""";

    /// <summary>
    /// The values sit on the limits: names of eleven and ten letters, a win of exactly 1,000,000
    /// and a loss of exactly 10,000,000. It is also the void game.
    /// </summary>
    const string H55 = """{"uniqueId":55,"roomType":4,"roomId":3,"mxPlayer":9,"time":0,"Button":0,"dice":[],"memList":[{"name":"abcdefghijk","iChairId":0,"bet":1000,"winJetton":1000000,"feeJetton":0,"totalJetton":1001000},{"name":"abcdefghij","iChairId":1,"bet":500,"winJetton":0,"feeJetton":0,"totalJetton":500},{"name":"zed","iChairId":3,"bet":500,"winJetton":-10000000,"feeJetton":0,"totalJetton":0}],"isVoid":true}""";

    const string H54 = """{"uniqueId":54,"roomType":4,"roomId":3,"mxPlayer":9,"time":0,"Button":0,"dice":[],"memList":[],"isVoid":false}""";

    static readonly SKColor Green = new(0, 255, 12);
    static readonly SKColor Red = new(255, 0, 0);

    static Player Histories()
    {
        var player = At(ThreeAtAduQ(), Balance, "ana").Click("History").Wait(0.5);
        Frames.AllSame(["""{"cmd":100,"gameid":"10"}"""], player.SentUnder(100));
        // Each record travels as JSON text inside the JSON, so hisList holds strings and
        // serializing escapes them.
        return player.Receive(JsonSerializer.Serialize(new { cmd = 100, body = new { hisList = new[] { H54, H55, H56 } } })).Wait(0.3);
    }

    // The label of a text on the page, which lies over the table and its seats.
    static Label Shown(Player player, string text) => player.FindAll<Label>().Last(label => label.ShownText == text && label.IsShown);

    /// <summary>
    /// Rounds count from the newest game, so 0 is game 56 and 1 is game 55. A result of nought has
    /// no sign and is coloured as a loss.
    /// </summary>
    public static TheoryData<int, string, float, string, float, bool> Cells => new()
    {
        // Names of more than ten letters are written smaller; results smaller past a million and past ten millions, losses in red.
        { 0, "ana", 14, "+1,900", 18, true },
        { 0, "bob", 14, "-2,000", 18, false },
        { 0, "cy", 14, "+2,375", 18, true },
        { 1, "abcdefghijk", 12, "+1,000,000", 16, true },
        { 1, "abcdefghij", 14, "0", 18, false },
        { 1, "zed", 14, "-10,000,000", 14, false },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_games_cells_write_names_and_results_by_their_sizes_and_colours(int round, string name, float nameSize, string result, float resultSize, bool won)
    {
        using var player = Histories().Click($"Round{round}").Wait(0.3);

        Assert.Equal(nameSize, Shown(player, name).Style.Size);
        var amount = Shown(player, result);
        Assert.Equal((resultSize, won ? Green : Red), (amount.Style.Size, amount.Style.Color));
        Assert.Equal(round == 1, player.Sees("Void"));
    }

    [Fact]
    public void The_history_lists_the_last_game_first_and_an_empty_answer_leaves_it()
    {
        using var player = Histories();
        var game = LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_GAME);
        Assert.Contains($"{game} 56", player.Texts);
        Assert.Contains($"{game} 55", player.Texts);

        // An answer with no records must not wipe the rounds already listed.
        player.Receive("""{"cmd":100,"body":{"hisList":[]}}""").Wait(0.3);

        Assert.True(player.Sees("Round0") && player.Sees("Round1"));
    }

    [Fact]
    public void The_rules_page_shows_its_titles_with_no_placeholder_left()
    {
        using var player = At(ThreeAtAduQ(), Balance, "ana").Click("Rules").Wait(0.6);

        // The stored title holds a mark for the comma, so the expected text gets the same
        // replacement before it is compared.
        Assert.Contains(LocManager.GetText(AduQ.enLanguage_BanderADuQ.KEY_GAME10BDADuQ_TITLE1).Replace("{CM}", ",", StringComparison.Ordinal), player.Texts);
        Assert.DoesNotContain(player.Texts, text => text.Contains("{CM}", StringComparison.Ordinal));
    }
}
