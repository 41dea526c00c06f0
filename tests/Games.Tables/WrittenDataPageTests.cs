using Lantern.Games.Tables.Cloth;

namespace Lantern.Games.Tables.Tests;

public class WrittenDataPageTests
{
    static string Throw(int period, string ball) => $$"""{"periode":{{period}},"roomType":5,"ball":{{ball}}}""";

    static string Throws(params string[] balls) => $$"""{"his":[{{string.Join(",", balls.Select((ball, index) => Throw(101 + index, ball)))}}]}""";

    static (string Period, IReadOnlyList<int> Faces) ThrowAt(Player player, int row)
    {
        var shown = player.Find<Node>($"Throw{row}");
        return (shown.Descendants().OfType<Label>().First().ShownText, shown.Descendants().OfType<FaceRow>().Single().Faces);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Oglok_s_shares_divide_by_three_dice_an_entry_over_every_entry_and_one_without_a_throw_gets_no_row(bool lastUnthrown)
    {
        using var player = Room301.Enter("12");
        string[] balls = [.. Enumerable.Repeat("[1,2,3]", 6), .. Enumerable.Repeat("[2,3,4]", lastUnthrown ? 3 : 4), .. lastUnthrown ? new[] { "[]" } : []];

        player.OpenData("History").Hears("12", 13, Throws(balls)).Wait(0.3);

        Assert.Equal("20%", player.TextOf("Share1"));
        Assert.Equal(lastUnthrown ? "109" : "110", ThrowAt(player, 0).Period);
    }

    [Fact]
    public void Sic_bo_s_throws_keep_the_answer_s_order()
    {
        using var player = Room301.Enter("13", lists: Room301.SicBoLists);

        player.OpenData("History").Hears("13", 16, Throws("[1,2,3]", "[6,6,6]")).Wait(0.3);

        Assert.Equal([("101", [1, 2, 3]), ("102", [6, 6, 6])], Enumerable.Range(0, 2).Select(row => ThrowAt(player, row)).Select(row => (row.Period, (IReadOnlyList<int>)[.. row.Faces])));
    }

    [Fact]
    public void Oglok_s_throws_page_stands_open_in_landscape_with_the_room_s_limits_short()
    {
        using var player = Room301.Enter("12");

        Assert.Equal(("1k", "500k"), (player.TextOf("Min"), player.TextOf("Max")));
    }
}
