/*
 * Checks how the betting areas of the three games map to the server's betType and betStart, in
 * both directions, and what an area shows of its chips, hint, limits and odds. For the way out, a
 * test taps a chip and an area and compares the frame sent; for the way back, it feeds an echo and
 * looks for the area that now holds a bet. An echo, not the tap, puts chips on an area, so the
 * tests of amounts and pictures start from Hears.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenAreaTests
{
    /// <summary>
    /// Each row is game, area index, betType and betStart. Sic Bo's totals have a type each, three
    /// above the total, at the area thirteen above it: total 4 is type 7 at area 17, and total 17
    /// is type 20 at area 30.
    /// </summary>
    public static TheoryData<string, int, int, int> Areas => new()
    {
        // OGLOK: symbols by their server numbers, the any triple, the groups of four as four digits and the pairs as two.
        { "12", 0, 0, 1 }, { "12", 5, 0, 6 }, { "12", 6, 1, 1 }, { "12", 7, 2, 1 }, { "12", 12, 2, 6 }, { "12", 13, 3, 1 }, { "12", 18, 3, 6 },
        { "12", 19, 4, 1234 }, { "12", 20, 4, 2456 }, { "12", 21, 4, 3456 }, { "12", 22, 4, 4235 }, { "12", 23, 5, 12 }, { "12", 36, 5, 46 }, { "12", 37, 5, 56 },
        // Sic Bo: small and big, odd and even, pairs, triples, the any triple, totals, two faces and one face.
        { "13", 0, 4, 4 }, { "13", 1, 4, 17 }, { "13", 2, 5, 5 }, { "13", 3, 5, 6 }, { "13", 4, 6, 1 }, { "13", 15, 2, 6 }, { "13", 16, 1, 0 },
        { "13", 17, 7, 4 }, { "13", 30, 20, 17 }, { "13", 31, 3, 12 }, { "13", 45, 3, 56 }, { "13", 46, 0, 1 }, { "13", 51, 0, 6 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Each_area_goes_out_as_its_kind_and_start(string game, int area, int type, int start)
    {
        // Sic Bo has bet types up to 20 and so needs its lists of 21 entries; null leaves OGLOK
        // with the six default ones.
        using var player = Room301.Enter(game, lists: game == "13" ? Room301.SicBoLists : null);
        player.SentFrames.Clear();

        player.Click("Chip0").Click($"Area{area}").Wait(0.3);

        Assert.Equal([Room301.Sent(game, 1, $$"""{"betType":{{type}},"betStart":{{start}},"betCount":1000}""")], player.SentWritten);
    }

    [Fact]
    public void Oglok_taps_go_out_in_their_order_and_wait_for_their_echoes()
    {
        using var player = Room301.Enter("12");
        player.SentFrames.Clear();

        // The areas are tapped in neither rising nor falling order, so frames sorted by area or by
        // type would fail the comparison below.
        player.Click("Chip0").Click("Area36").Click("Area22").Click("Area6").Click("Area9").Wait(0.3);
        Assert.Equal(
            [.. new[] { (5, 46), (4, 4235), (1, 1), (2, 3) }.Select(bet => Room301.Sent("12", 1, $$"""{"betType":{{bet.Item1}},"betStart":{{bet.Item2}},"betCount":1000}"""))],
            player.SentWritten);
        // Four bets are on their way, yet no area may show an own bet before its echo.
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.Bets.Own > 0);

        // Two of the four taps are echoed, so areas 36 and 22 take their bets while 6 and 9 stay
        // empty.
        player.Hears("12", 1, """{"playerid":"1001","bet":{"betType":5,"betStart":46,"betCount":1000},"totalJetton":599000,"logicSeq":81}""")
            .Hears("12", 1, """{"playerid":"1001","bet":{"betType":4,"betStart":4235,"betCount":1000},"totalJetton":598000,"logicSeq":82}""").Wait(0.3);
        Assert.Equal([22, 36], player.DealerTable.Board.Areas.Where(button => button.Bets.Own > 0).Select(button => button.Area.Index).Order());
    }

    /// <summary>
    /// The way back for OGLOK: type, start and the area expected. The digits of a group must be
    /// matched as the server writes them, such as 4235 for area 22, which is not in rising order.
    /// </summary>
    [Theory]
    [InlineData(5, 46, 36)]
    [InlineData(4, 4235, 22)]
    [InlineData(4, 2456, 20)]
    [InlineData(3, 6, 18)]
    [InlineData(2, 3, 9)]
    [InlineData(1, 1, 6)]
    public void An_oglok_echo_lands_on_its_area(int type, int start, int area)
    {
        using var player = Room301.Enter("12");

        player.Hears("12", 1, $$"""{"playerid":"1001","bet":{"betType":{{type}},"betStart":{{start}},"betCount":1000},"totalJetton":600000,"logicSeq":81}""").Wait(0.3);

        Assert.Equal([area], player.DealerTable.Board.Areas.Where(button => button.Bets.Own > 0).Select(button => button.Area.Index));
    }

    /// <summary>
    /// Each row is room type, area, betType and betStart; room type 3 has 36 numbers and 4 has 50.
    /// With 36, a number's area is the number less one (36 at area 35), while with 50 the area is
    /// the number itself, except 50 at area 0.
    /// </summary>
    public static TheoryData<int, int, int, int> RouletteAreas => new()
    {
        // The 36 numbers: an outside area goes out as one number inside its group, not always its first.
        { 3, 60, 1, 1 }, { 3, 61, 1, 2 }, { 3, 63, 2, 20 }, { 3, 64, 3, 2 }, { 3, 68, 5, 3 }, { 3, 78, 4, 1 }, { 3, 79, 4, 13 }, { 3, 80, 4, 31 }, { 3, 35, 0, 36 },
        // The 50 numbers: the number 50 stands at area 0.
        { 4, 0, 0, 50 }, { 4, 1, 0, 1 }, { 4, 63, 2, 49 }, { 4, 69, 7, 48 }, { 4, 70, 7, 49 }, { 4, 74, 6, 11 }, { 4, 77, 6, 41 }, { 4, 72, 8, 1 },
    };

    [Theory]
    [MemberData(nameof(RouletteAreas))]
    public void Each_roulette_area_goes_out_as_its_kind_and_start(int roomType, int area, int type, int start)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: roomType);
        player.SentFrames.Clear();

        player.Click("Chip0").Click($"Area{area}").Wait(0.3);

        Assert.Equal([Room301.Sent("7", 1, $$"""{"betType":{{type}},"betStart":{{start}},"betCount":1000}""")], player.SentWritten);
    }

    /// <summary>
    /// An echo may name any number of an outside group, not just the one the client sends: area 80
    /// goes out as 31, but an echo of type 4 with 25 lands there too. An area of -1 expects the bet
    /// to land nowhere.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 31, 80)]
    [InlineData(3, 4, 25, 80)]
    [InlineData(3, 5, 17, 67)]
    [InlineData(3, 2, 18, 62)]
    [InlineData(3, 2, 19, 63)]
    [InlineData(4, 0, 50, 0)]
    [InlineData(4, 1, 2, -1)]
    public void A_roulette_echo_lands_on_the_area_of_its_group(int roomType, int type, int start, int area)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: roomType);

        player.Hears("7", 1, $$"""{"playerid":"1001","bet":{"betType":{{type}},"betStart":{{start}},"betCount":1000},"totalJetton":600000,"logicSeq":81}""").Wait(0.3);

        Assert.Equal(area < 0 ? [] : [area], player.DealerTable.Board.Areas.Where(button => button.Bets.Own > 0).Select(button => button.Area.Index));
        // The table's total takes the bet even in the row where no area does.
        Assert.Equal(1_000, player.DealerTable.Table.Bets.CurUnConfirmChips);
    }

    [Theory]
    // A rack of 100, 500, 1,000, 5,000 and 10,000: below its least the typed chip's picture, from 10,000 the last value's.
    [InlineData(50, 6)]
    [InlineData(100, 0)]
    [InlineData(499, 0)]
    [InlineData(500, 1)]
    [InlineData(4_999, 2)]
    [InlineData(5_000, 3)]
    [InlineData(10_000, 4)]
    public void An_area_s_chip_is_the_rack_s_highest_value_that_its_amount_reaches(long chips, int picture)
    {
        // Limits from 1 to 100,000 hold each amount of the rows, so that no limit comes into play.
        const string Lists = """blindMinLists":[1,1,1,1,1,1,1,1,1],"blindMaxLists":[100000,100000,100000,100000,100000,100000,100000,100000,100000],"odds":[35,1,1,1,2,2,5,3,3]""";
        using var player = Room301.Enter("7", lists: Lists, chips: "[100,500,1000,5000,10000,-1]");

        player.Hears("7", 1, $$"""{"playerid":"1001","bet":{"betType":0,"betStart":17,"betCount":{{chips}}},"totalJetton":600000,"logicSeq":81}""").Wait(0.3);

        // The picture's number is the position in the rack: 4,999 reaches 1,000 at position 2 but
        // not 5,000 at position 3. An amount of 50 reaches no value and takes picture 6.
        Assert.Equal($"NumberGame/chip_{picture}", player.Find<Image>("Area16/Chip").Source);
    }

    /// <summary>
    /// Thousands are cut, not rounded, so 1,999 reads 1k. The last amount is far past the number's
    /// limit of 10,000, and an echo is still shown in full.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000, "1k")]
    [InlineData(1_999, "1k")]
    [InlineData(1_234_567, "1,234k")]
    public void An_area_writes_its_amount_in_thousands_from_one_thousand(long chips, string text)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists);

        player.Hears("7", 1, $$"""{"playerid":"1001","bet":{"betType":0,"betStart":17,"betCount":{{chips}}},"totalJetton":600000,"logicSeq":81}""").Wait(0.3);

        Assert.Equal(text, player.TextOf("Area16/Unconfirmed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_oglok_area_pressed_is_hinted_alone_while_betting_is_open_and_its_release_puts_the_hint_out(bool isOpen)
    {
        using var player = Room301.Enter("12");
        // The closing record is given a second to take effect before the press. Without it the
        // table stays in the stakes in which Room301 seats the player.
        if (!isOpen)
            player.Hears("12", 9, """{"gameStatus":2,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""").Wait(1);
        player.SentFrames.Clear();

        player.Press("Area13").Wait(0.3);
        Assert.Equal(isOpen ? [13] : [], player.DealerTable.Board.Areas.Where(button => button.IsHinted).Select(button => button.Area.Index));

        player.Release().Wait(0.3);
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.IsHinted);
        // A press and its release make one bet while betting is open and none once it is closed.
        Assert.Equal(isOpen ? 1 : 0, player.SentWritten.Count);
    }

    [Fact]
    public void A_press_while_betting_is_closed_hints_no_area()
    {
        // Area60 covers a group of numbers, so a hint here could light many areas; the check
        // therefore runs over the whole board, during the press and after it.
        using var player = Room301.Enter("7", lists: Room301.RouletteLists)
            .Hears("7", 9, """{"gameStatus":2,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""").Wait(1);

        player.Press("Area60").Wait(0.3);
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.IsHinted);

        player.Release().Wait(0.3);
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.IsHinted);
    }

    [Theory]
    [InlineData("35", "x 35")]
    [InlineData("1.5", "x 1.5")]
    public void A_held_number_shows_the_room_s_odds_in_their_shortest_form(string odds, string text)
    {
        // Only the first entry of the odds is replaced, the one for a single number. The row with
        // 35 leaves the lists as they were.
        using var player = Room301.Enter("7", lists: Room301.RouletteLists.Replace("\"odds\":[35", $"\"odds\":[{odds}", StringComparison.Ordinal));

        // The area is pressed and not released, because the floating box is read while it is held.
        player.Press("Area16").Wait(0.3);

        Assert.Equal(("1,000", "10,000", text), (player.TextOf("FloatingBox/Min"), player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));
    }

    [Fact]
    public void A_held_area_of_a_kind_that_the_room_s_lists_leave_out_shows_no_odds_and_the_room_s_own_limits()
    {
        // Lists of one entry cover betType 0 alone, and Area60 is of betType 1. Its most therefore
        // comes from the room's 500,000 instead of the list's 10,000, and its odds read -1.
        using var player = Room301.Enter("7", lists: """blindMinLists":[1000],"blindMaxLists":[10000],"odds":[35]""");

        player.Press("Area60").Wait(0.3);

        Assert.Equal(("1,000", "500,000", "x -1"), (player.TextOf("FloatingBox/Min"), player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));
    }
}
