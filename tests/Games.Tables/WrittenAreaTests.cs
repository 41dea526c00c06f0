namespace Lantern.Games.Tables.Tests;

public class WrittenAreaTests
{
    public static TheoryData<string, int, int, int> Areas => new()
    {
        // OGLOK: symbols by their server numbers, the any triple, the groups of four as four digits and the pairs as two.
        { "12", 0, 0, 1 }, { "12", 5, 0, 6 }, { "12", 6, 1, 1 }, { "12", 7, 2, 1 }, { "12", 12, 2, 6 }, { "12", 13, 3, 1 }, { "12", 18, 3, 6 },
        { "12", 19, 4, 1234 }, { "12", 20, 4, 2456 }, { "12", 22, 4, 4235 }, { "12", 23, 5, 12 }, { "12", 36, 5, 46 }, { "12", 37, 5, 56 },
        // Sic Bo: small and big, odd and even, pairs, triples, the any triple, totals, two faces and one face.
        { "13", 0, 4, 4 }, { "13", 1, 4, 17 }, { "13", 2, 5, 5 }, { "13", 3, 5, 6 }, { "13", 4, 6, 1 }, { "13", 15, 2, 6 }, { "13", 16, 1, 0 },
        { "13", 17, 7, 4 }, { "13", 30, 20, 17 }, { "13", 31, 3, 12 }, { "13", 45, 3, 56 }, { "13", 46, 0, 1 }, { "13", 51, 0, 6 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Each_area_goes_out_as_its_kind_and_start(string game, int area, int type, int start)
    {
        using var player = Room301.Enter(game, lists: game == "13" ? Room301.SicBoLists : null);
        player.SentFrames.Clear();

        player.Click("Chip0").Click($"Area{area}").Wait(0.3);

        Assert.Equal([Room301.Sent(game, 1, $$"""{"betType":{{type}},"betStart":{{start}},"betCount":1000}""")], player.SentWritten);
    }

    [Theory]
    [InlineData(5, 46, 36)]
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
}
