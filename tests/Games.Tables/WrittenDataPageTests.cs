/*
 * Opens a table's data page through Room301, feeds it a written answer of throws and reads back
 * what the page shows. The Throw and Throws helpers build the answer's JSON, and ThrowAt turns a
 * shown row back into its period and faces. Oglok's page is checked for its shares and its
 * newest-first order, Sic Bo's for keeping the order of the answer.
 */
using Lantern.Games.Tables.Cloth;

namespace Lantern.Games.Tables.Tests;

public class WrittenDataPageTests
{
    static string Throw(int period, string ball) => $$"""{"periode":{{period}},"roomType":5,"ball":{{ball}}}""";

    /// <summary>
    /// Periods count up from 101 in argument order, so two balls become periods 101 and 102.
    /// </summary>
    static string Throws(params string[] balls) => $$"""{"his":[{{string.Join(",", balls.Select((ball, index) => Throw(101 + index, ball)))}}]}""";

    /// <summary>
    /// The period is the row's first label, so a label put before it would break this. Single fails
    /// the test if the row holds no face row or more than one.
    /// </summary>
    static (string Period, IReadOnlyList<int> Faces) ThrowAt(Player player, int row)
    {
        var shown = player.Find<Node>($"Throw{row}");
        return (shown.Descendants().OfType<Label>().First().ShownText, shown.Descendants().OfType<FaceRow>().Single().Faces);
    }

    public static TheoryData<string?, string, int> LastEntries => new()
    {
        // Ten throws, six of the thirty dice on symbol 1.
        { "[2,3,4]", "20%", 10 },
        // Nine throws, six of their twenty-seven dice on symbol 1, and a last entry with no result: no row, no part of the shares.
        { null, "22%", 9 },
        { "[]", "22%", 9 },
        { "[0,0,0]", "22%", 9 },
    };

    [Theory]
    [MemberData(nameof(LastEntries))]
    public void Oglok_s_shares_are_of_the_throws_shown_newest_first_and_an_entry_without_one_gets_no_row(string? last, string share, int rows)
    {
        using var player = Room301.Enter("12");
        // Periods 101 to 106 are [1,2,3], 107 to 109 are [2,3,4], and 110 is the entry under test.
        // A null leaves the ball key out altogether instead of writing a null value.
        string[] entries = [.. Enumerable.Repeat("[1,2,3]", 6).Concat(Enumerable.Repeat("[2,3,4]", 3)).Select((ball, index) => Throw(101 + index, ball)),
            last is null ? """{"periode":110,"roomType":5}""" : Throw(110, last)];

        player.OpenData("History").Hears("12", 13, $$"""{"his":[{{string.Join(",", entries)}}]}""").Wait(0.3);

        Assert.Equal((share, rows == 10 ? "110" : "109"), (player.TextOf("Share1"), ThrowAt(player, 0).Period));
        // The list is wheeled far down before the oldest throw is read, since that one sits at the
        // last index, rows - 1.
        player.Wheel(player.Find("Throw0").Parent!, 20).Wait(0.5);
        Assert.Equal(("101", "1 2 3"), (ThrowAt(player, rows - 1).Period, string.Join(' ', ThrowAt(player, rows - 1).Faces)));
        Assert.False(player.Sees($"Throw{rows}"));
    }

    [Fact]
    public void Each_symbol_s_share_of_the_dice_is_cut_to_a_whole_percent_and_the_newest_throw_comes_first()
    {
        using var player = Room301.Enter("12");

        player.OpenData("History").Hears("12", 13, """{"his":[{"periode":1,"roomType":5,"ball":[1,2,3]},{"periode":2,"roomType":5,"ball":[1,1,6]}]}""").Wait(0.3);

        // Of the six dice, symbol 1 has three (50%) and symbols 2, 3 and 6 have one each. One in
        // six is 16.67%, cut to 16%, so the shares add up to 98 and not 100.
        Assert.Equal(["50%", "16%", "16%", "0%", "0%", "16%"], Enumerable.Range(1, 6).Select(symbol => player.TextOf($"Share{symbol}")));
        Assert.Equal([("2", [1, 1, 6]), ("1", [1, 2, 3])], Enumerable.Range(0, 2).Select(row => ThrowAt(player, row)).Select(row => (row.Period, (IReadOnlyList<int>)[.. row.Faces])));
    }

    [Fact]
    public void Sic_bo_s_throws_keep_the_answer_s_order()
    {
        using var player = Room301.Enter("13", lists: Room301.SicBoLists);

        player.OpenData("History").Hears("13", 16, Throws("[1,2,3]", "[6,6,6]")).Wait(0.3);

        // The lower period stays on row 0 here, where Oglok would put 102 on top.
        Assert.Equal([("101", [1, 2, 3]), ("102", [6, 6, 6])], Enumerable.Range(0, 2).Select(row => ThrowAt(player, row)).Select(row => (row.Period, (IReadOnlyList<int>)[.. row.Faces])));
    }

    [Fact]
    public void Oglok_s_throws_page_stands_open_in_landscape_with_the_room_s_limits_short()
    {
        using var player = Room301.Enter("12");

        // No data page is opened first: the limits are read straight after entering.
        Assert.Equal(("1k", "500k"), (player.TextOf("Min"), player.TextOf("Max")));
    }
}
