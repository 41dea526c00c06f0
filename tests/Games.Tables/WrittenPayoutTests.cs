/*
 * Checks the roulette payout, limit and statistic pages for several room types. The payout and
 * limit tests hand blind and odds lists to Room301.Enter, open a page and read its labels through
 * Kinds or Lines. The statistic tests go through Statistic, which sends the room a second time
 * with past numbers in its status, and then read the strip or, through Marks, the roads. Expected
 * kind names come from LocManager, so they follow the language in use.
 */
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenPayoutTests
{
    /// <summary>
    /// Takes the first label found under each line as its kind, so a label placed before the name
    /// would break the tests that use this.
    /// </summary>
    static string[] Kinds(Player player, string page) =>
        [.. player.Find<Node>($"{page}Lines").Children.Select(line => line.Descendants().OfType<Label>().First().ShownText)];

    [Fact]
    public void The_thirty_six_wheel_pays_five_kinds_and_writes_its_limits_short()
    {
        // The text begins without the opening quote of its first key, because a raw string in
        // three quotes cannot start with one; the JSON around it has to supply that quote.
        const string Lists = """blindMinLists":[500,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[1000000,50000,50000,50000,50000,50000,50000,50000,50000],"odds":[35,1,1,1,2,2,5,3,3]""";
        using var player = Room301.Enter("7", lists: Lists);

        player.OpenData("Payout");
        Enum[] five = [KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_REDBLACK, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_DOZEN];
        Assert.Equal([.. five.Select(LocManager.GetText)], Kinds(player, "Payout"));

        player.OpenData("Limit");
        // An amount below a thousand is written in full and a larger one in thousands, so 500 and
        // 1000000 read "500 - 1,000k".
        Assert.Contains(player.Find<Node>("LimitLines").Children[0].Descendants().OfType<Label>(), label => label.ShownText == "500 - 1,000k");
    }

    [Fact]
    public void The_fifty_wheel_has_no_colours_and_no_dozens()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: 4);

        player.OpenData("Payout");

        Assert.DoesNotContain(LocManager.GetText(KEY_GAME7_PAYOUT_TYPE_REDBLACK), Kinds(player, "Payout"));
        Assert.DoesNotContain(LocManager.GetText(KEY_GAME7_PAYOUT_TYPE_DOZEN), Kinds(player, "Payout"));
    }

    /// <summary>
    /// Pairs the first two labels of each line as kind and value. A line with fewer than two labels
    /// throws instead of being passed over.
    /// </summary>
    static (string Kind, string Value)[] Lines(Player player, string page) =>
        [.. player.Find<Node>($"{page}Lines").Children.Select(line => line.Descendants().OfType<Label>().ToArray()).Select(labels => (labels[0].ShownText, labels[1].ShownText))];

    [Fact]
    public void The_thirty_six_wheel_opens_on_its_payouts_each_one_to_its_odds_and_its_limits_short_by_kind()
    {
        // The nine entries feed five lines: positions 4 and 5 both hold 30000 and 2, which the
        // dozen shows once, and the zeros at the end give no line.
        const string Lists = """blindMinLists":[500,1000,1000,1000,1000,1000,0,0,0],"blindMaxLists":[1000000,50000,50000,50000,30000,30000,0,0,0],"odds":[35,1,1,1,2,2,0,0,0]""";
        using var player = Room301.Enter("7", lists: Lists);
        string[] five = [.. new Enum[] { KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_REDBLACK, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_DOZEN }
            .Select(kind => LocManager.GetText(kind).ToString())];

        // No page has been opened by the test yet, so this pins the payouts as the page shown on
        // entry, with the first tab marked.
        Assert.Equal((true, 0), (player.Sees("PayoutLines"), player.Find<Tabs>("DataButtons").Selected));
        Assert.Equal([.. five.Zip(["1 : 35", "1 : 1", "1 : 1", "1 : 1", "1 : 2"])], Lines(player, "Payout"));

        player.OpenData("Limit");
        Assert.Equal([.. five.Zip(["500 - 1,000k", "1k - 50k", "1k - 50k", "1k - 50k", "1k - 30k"])], Lines(player, "Limit"));
    }

    [Fact]
    public void The_twenty_four_wheel_pays_seven_kinds_in_their_shortest_odds_and_a_limit_past_the_32_bit_range_whole()
    {
        // 3000000000 is above 2147483647, the largest 32-bit signed number, so the limit has to be
        // carried in a wider type to read 3,000,000k. The zero in the odds at position 6 gives no
        // line.
        const string Lists = """blindMinLists":[500,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[3000000000,50000,50000,50000,50000,50000,50000,50000,50000],"odds":[22,0.95,0.95,0.95,1.9,1.9,0,2.85,2.85]""";
        using var player = Room301.Enter("7", lists: Lists, roomType: 2);
        string[] seven = [.. new Enum[] { KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_REDBLACK, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_DOZEN, KEY_GAME7_PAYOUT_TYPE_BIGEVENODD, KEY_GAME7_PAYOUT_TYPE_SMALLEVENODD }
            .Select(kind => LocManager.GetText(kind).ToString())];

        Assert.Equal([.. seven.Zip(["1 : 22", "1 : 0.95", "1 : 0.95", "1 : 0.95", "1 : 1.9", "1 : 2.85", "1 : 2.85"])], Lines(player, "Payout"));

        player.OpenData("Limit");
        Assert.Equal("500 - 3,000,000k", Lines(player, "Limit")[0].Value);
    }

    [Fact]
    public void The_fifty_wheel_pays_its_numbers_halves_parities_heads_and_the_halves_by_parity()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: 4);

        player.OpenData("Payout");

        // The order counts as well as the set, because the two sequences are compared item by
        // item.
        Enum[] six = [KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_HEAD, KEY_GAME7_PAYOUT_TYPE_BIGEVENODD, KEY_GAME7_PAYOUT_TYPE_SMALLEVENODD];
        Assert.Equal([.. six.Select(LocManager.GetText)], Kinds(player, "Payout"));
    }

    /// <summary>
    /// Enters a room, then sends it again as a reconnect whose status carries the given balls and
    /// roads, and opens the statistic page. The caller owns the returned player and must dispose
    /// it.
    /// </summary>
    static Player Statistic(string balls, string even = "[]", string big = "[]")
    {
        var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: 2);
        // Replace gives the status back unchanged when the empty list is not found letter for
        // letter, so a change to the text Room301.Status writes would leave the page without its
        // numbers.
        var status = Room301.Status("7", seq: 81).Replace(
            """bigBallList":{"balls":[],"evenLists":[],"bigLists":[]}""", $$"""bigBallList":{"balls":{{balls}},"evenLists":{{even}},"bigLists":{{big}}}""", StringComparison.Ordinal);
        return player.Receive(player.Own(Room301.Room("7", status, reconnect: true, lists: Room301.RouletteLists, roomType: 2), Room301.Ana)).Wait(0.5).OpenData("Statistic");
    }

    [Theory]
    [InlineData("[3,18,0,7,22]", "3 18 0 7 22")]
    [InlineData("[1,2,3,4,5,6,7,8,9,10,11,12]", "1 2 3 4 5 6 7 8 9 10 11 12")]
    public void The_strip_shows_the_last_numbers_oldest_first(string balls, string shown)
    {
        using var player = Statistic(balls);

        // The labels are joined in tree order without sorting, so the check covers the order on
        // the strip and also that 0 and a full twelve numbers are shown.
        Assert.Equal(shown, string.Join(' ', player.Find("Strip").Descendants().OfType<Label>().Select(label => label.ShownText)));
    }

    /// <summary>
    /// Counts a box as a mark if it has a skin and a label as its sole child, and calls it red if
    /// its fill is Palette.Ruby. Sorting by text frees the expected values from drawing order, but
    /// it is ordinal, so "10" comes before "7".
    /// </summary>
    static (string Text, bool IsRed)[] Marks(Player player, string road) =>
        [.. player.Find<Pages.RoadBoard>(road).Descendants().OfType<Box>().Where(mark => mark.Skin is not null && mark.Children is [Label])
            .Select(mark => (((Label)mark.Children[0]).ShownText, mark.Skin!.Fill == Palette.Ruby)).OrderBy(mark => mark.Item1, StringComparer.Ordinal)];

    [Fact]
    public void The_twenty_four_wheel_s_roads_put_twelve_with_the_small_and_thirteen_with_the_big_and_skip_a_cell_past_the_board()
    {
        // The parity road gets two cells with a 7: column 15, row 5 is drawn and column 16 is
        // dropped, so a single mark remains. In the size road 12 is red and 13 is not, which puts
        // the border between them.
        using var player = Statistic("[12,13,7]", """[{"ball":7,"column":15,"row":5},{"ball":7,"column":16,"row":0}]""", """[{"ball":12,"column":0,"row":0},{"ball":13,"column":0,"row":1}]""");

        Assert.Equal([("12", true), ("13", false)], Marks(player, "SizeRoad"));
        Assert.Equal([("7", true)], Marks(player, "ParityRoad"));
    }
}
