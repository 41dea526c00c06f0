/*
 * Checks the record pages of the three dealer tables, in portrait for the histories, and the rules
 * window in both layouts. A test presses a button under DataButtons, compares the request that
 * goes out, feeds an answer built by Entry and Answer, and reads the rows back with RowAt.
 * Pressing the same button again closes some pages and leaves others open, so the tests check the
 * page, the marked button and the silence on the wire together. SentFrames is cleared before each
 * step whose requests matter, since it otherwise keeps the earlier ones.
 */
using Lantern.Games.Tables.Pages;
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenRecordTests
{
    /// <summary>
    /// ball is pasted in as JSON text, so an empty list is written "[]". The id comes back in the
    /// request for a row's bets.
    /// </summary>
    static string Entry(string game, int period, string type, int roomType, long amount, string ball, long balance, int id) =>
        $$"""{"gameId":"{{game}}","periode":{{period}},"type":"{{type}}","roomType":{{roomType}},"amount":{{amount}},"ball":{{ball}},"finalJetton":{{balance}},"historyUniqueId":{{id}}}""";

    static string Answer(params string[] entries) => $$"""{"his":[{{string.Join(",", entries)}}]}""";

    static (string Game, string Period, string Type, string Amount, string Balance) RowAt(Player player, int row) =>
        (player.TextOf($"Row{row}/Game"), player.TextOf($"Row{row}/Period"), player.TextOf($"Row{row}/Type"), player.TextOf($"Row{row}/Amount"), player.TextOf($"Row{row}/Balance"));

    static string Title(Enum text) => LocManager.GetText(text).ToString();

    /// <summary>
    /// Gives the index of the marked button, or -1 when none is marked.
    /// </summary>
    static int Lit(Player player) => player.Find<Tabs>("DataButtons").Selected;

    [Fact]
    public void The_history_in_portrait_lists_every_period_newest_first_asks_for_a_row_s_bets_and_closes_on_a_second_press()
    {
        using var player = Room301.Enter("7", portrait: true, lists: Room301.RouletteLists, roomType: 2);
        player.SentFrames.Clear();

        player.OpenData("History");
        Assert.Equal([Room301.Sent("7", 14, """{"his":[]}""")], player.SentWritten);
        Assert.True(player.Sees<UIGame7DataHistory>() && Lit(player) >= 0);

        // The period numbers 501, 601 and 0 are deliberately out of step with the order of the
        // entries: the last entry has period 0 and still comes out on top, so rows cannot be
        // sorted by period.
        player.Hears("7", 14, Answer(
            Entry("7", 501, "BET", 3, 2000, "[]", 98000, 9001),
            Entry("12", 601, "WIN", 5, 5000, "[1,2,2]", 103000, 9002),
            Entry("13", 0, "BET", 4, 1000, "[]", 102000, 9003))).Wait(0.3);
        // The title follows the entry and not the table the player sits at: game 7 with roomType 3
        // is named as the 36 wheel, although this room has roomType 2.
        Assert.Equal(
            [
                (Title(Tables.SicBo.enLanguage_SICBO.KEY_GAME13_TITLE), "0", "BET", "1,000", "102,000"),
                (Title(Tables.Oglok.enLanguage_OGLOK.KEY_GAME12_TITLE), "601", "WIN", "5,000", "103,000"),
                (Title(KEY_GAME7_LOBBY_TABLE_TITLE_36), "501", "BET", "2,000", "98,000"),
            ],
            Enumerable.Range(0, 3).Select(row => RowAt(player, row)));

        player.SentFrames.Clear();
        // Row1 is the middle entry, so the request must carry its id 9002, and the detail opens
        // before any answer has come.
        player.Click("Row1").Wait(0.3);
        Assert.True(player.Sees<UIGame12DataHistroyItem>());
        Assert.Equal([Room301.Sent("7", 15, """{"historyUniqueId":9002}""")], player.SentWritten);

        // The detail is closed first, so that the next press on History reaches the list below.
        // That press must close the page without asking for it again.
        player.Key(Key.Escape).Wait(0.5);
        player.SentFrames.Clear();
        player.Click("DataButtons/History").Wait(0.5);
        Assert.Equal((false, -1), (player.Sees<UIGame7DataHistory>(), Lit(player)));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void Oglok_s_payments_in_portrait_close_on_a_second_press_and_its_throws_stay_open_unmarked_and_unasked()
    {
        using var player = Room301.Enter("12", portrait: true);
        player.SentFrames.Clear();

        player.OpenData("Payment");
        // The payments are asked for with subcommand 14, while the throws further down use 13 and
        // an empty record.
        Assert.Equal([Room301.Sent("12", 14, """{"his":[]}""")], player.SentWritten);
        Assert.Equal(1, Lit(player));

        player.Hears("12", 14, Answer(
            Entry("7", 501, "BET", 2, 2000, "[]", 98000, 9001),
            Entry("12", 601, "WIN", 5, 5000, "[1,2,2]", 103000, 9002))).Wait(0.3);
        Assert.Equal(
            [
                (Title(Tables.Oglok.enLanguage_OGLOK.KEY_GAME12_TITLE), "601", "WIN", "5,000", "103,000"),
                (Title(KEY_GAME7_LOBBY_TABLE_TITLE_24), "501", "BET", "2,000", "98,000"),
            ],
            Enumerable.Range(0, 2).Select(row => RowAt(player, row)));

        // Cleared after the answer, so the closing press is shown to send nothing.
        player.SentFrames.Clear();
        player.Click("DataButtons/Payment").Wait(0.5);
        Assert.Equal((false, -1), (player.Sees<UIGame7DataHistory>(), Lit(player)));
        Assert.Empty(player.SentWritten);

        player.OpenData("History");
        Assert.Equal([Room301.Sent("12", 13, "{}")], player.SentWritten);
        Assert.Equal(0, Lit(player));

        player.SentFrames.Clear();
        player.Click("DataButtons/History").Wait(0.5);
        // Unlike the payments, the throws stay on screen after the second press; just the mark
        // goes, from 0 to -1.
        Assert.Equal((true, -1), (player.Sees("Share1"), Lit(player)));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void Sic_bo_s_payments_in_portrait_closed_by_a_second_press_leave_no_button_marked_and_its_throws_and_roads_stay_marked()
    {
        using var player = Room301.Enter("13", portrait: true, lists: Room301.SicBoLists);

        player.OpenData("Payment");
        // Payments is the third button at this table, index 2, while at Oglok's it is the second,
        // index 1.
        Assert.Equal(2, Lit(player));
        player.Click("DataButtons/Payment").Wait(0.5);
        Assert.Equal((false, -1), (player.Sees<UIGame7DataHistory>(), Lit(player)));

        player.OpenData("Record");
        player.SentFrames.Clear();
        player.Click("DataButtons/Record").Wait(0.5);
        // A second press on Record keeps both the roads and their mark, where the payments above
        // lost both.
        Assert.Equal((true, 1), (player.Sees("ParityRoad"), Lit(player)));
        Assert.Empty(player.SentWritten);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rules_open_over_the_table_close_by_a_tap_beside_them_or_their_button_and_send_nothing(bool portrait)
    {
        using var player = Room301.Enter("12", portrait);
        player.SentFrames.Clear();

        player.Click("DataButtons/Rules").Wait(0.5);
        Assert.True(player.Sees<UIGame12DataRule>());
        // The tap lands near the corner of the screen, outside the rules.
        player.ClickAt(new System.Numerics.Vector2(4, 4)).Wait(0.5);
        Assert.False(player.Sees<UIGame12DataRule>());

        player.Click("DataButtons/Rules").Wait(0.5).Click("UIGame12DataRule/Close").Wait(0.5);
        Assert.False(player.Sees<UIGame12DataRule>());
        // The frames were cleared once at the start, so this covers both openings and both ways of
        // closing.
        Assert.Empty(player.SentWritten);
    }
}
