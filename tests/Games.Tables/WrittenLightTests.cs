namespace Lantern.Games.Tables.Tests;

public class WrittenLightTests
{
    public static TheoryData<string, int, string, int[]> Throws => new()
    {
        // OGLOK lights the symbols, the triples, the groups and the pairs that the throw holds.
        { "12", 1, "[2,2,5]", [1, 1, 4, 14, 30, 30] },
        { "12", 1, "[5,6,1]", [0, 4, 5, 26, 27, 37] },
        { "12", 1, "[3,4,5]", [2, 3, 4, 21, 22, 32, 33, 35] },
        { "12", 1, "[6,6,6]", [5, 5, 5, 6, 12, 18] },
        { "12", 1, "[1,3,4]", [0, 2, 3, 19, 24, 25, 32] },
        // Sic Bo lights faces, small or big, odd or even, the total and the pairs of faces; a triple's total by the room's rule.
        { "13", 1, "[1,2,3]", [46, 47, 48, 0, 3, 19, 31, 32, 36] },
        { "13", 1, "[2,2,5]", [47, 47, 50, 0, 2, 5, 22, 38] },
        { "13", 1, "[3,5,6]", [48, 50, 51, 1, 3, 27, 41, 42, 45] },
        { "13", 1, "[1,6,6]", [46, 51, 51, 1, 2, 9, 26, 35] },
        { "13", 1, "[4,4,4]", [49, 49, 49, 16, 13, 7] },
        { "13", 2, "[4,4,4]", [49, 49, 49, 16, 13, 7] },
        { "13", 3, "[1,1,1]", [46, 46, 46, 16, 10, 4] },
        { "13", 3, "[4,4,4]", [49, 49, 49, 16, 13, 7, 25] },
        { "13", 3, "[6,6,6]", [51, 51, 51, 16, 15, 9] },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_throw_lights_its_winning_areas_in_their_order(string game, int leopard, string ball, int[] lit)
    {
        using var player = Room301.Enter(game, lists: game == "13" ? Room301.SicBoLists : null, leopard: leopard)
            .Hears(game, 10, """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""").Wait(0.5);

        player.Deliver(player.Own(WrittenFrames.Game(game, 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":0,"confirmBet":0,"winLose":0,"totalJetton":600000},"ball":{{{ball}}},"winBet":[],"waitTime":10000,"logicSeq":82}"""), Room301.Ana));
        List<int> counts = [];
        for (var frame = 0; frame < 60; frame++)
            counts.Add(player.Step().DealerTable.Board.LitAreas.Count);

        // One area a frame, in the list's order; an area that the throw wins twice, as a die's face or a pair of faces, is lit twice.
        Assert.Equal(lit, player.DealerTable.Board.LitAreas);
        Assert.Equal(Enumerable.Range(1, lit.Length), counts.SkipWhile(count => count == 0).Take(lit.Length));
        Assert.Equal(lit.Distinct().Count(), player.DealerTable.Board.Descendants().Count(node => node.Name?.StartsWith("Light", StringComparison.Ordinal) == true));
    }

    public static TheoryData<int, int, int[], int[]> Numbers => new()
    {
        // The number, its colour, its half, its parity, its column, its dozen; the 24 wheel its half by parity instead of a dozen.
        { 3, 7, [6, 60, 62, 65, 66, 78], [0, 6, 7, 13, 14, 15] },
        { 2, 7, [6, 60, 62, 65, 66, 72], [0, 6, 7, 13, 14, 15] },
        // The wheel of 50 has no colours: 50 is small and even, in the first head, and 25 is small.
        { 4, 50, [0, 62, 64, 73, 71], [0, 6, 12, 13, 14] },
        { 4, 25, [25, 62, 65, 75, 72], [0, 6, 12, 13, 14] },
        // A number that the wheel does not have lights nothing.
        { 2, 30, [], [] },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_number_lights_its_areas_a_tenth_of_a_second_after_the_number_and_after_its_half_and_else_a_frame_apart(int roomType, int ball, int[] lit, int[] frames)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: roomType)
            .Hears("7", 10, """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""").Wait(0.5);

        player.Deliver(player.Own(WrittenFrames.Game("7", 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":0,"confirmBet":0,"winLose":0,"totalJetton":600000},"ball":{{{ball}}},"winBet":[],"waitTime":10000,"bigBallList":{"balls":[{{{ball}}}],"evenLists":[],"bigLists":[]},"logicSeq":82}"""), Room301.Ana));
        List<int> counts = [];
        for (var frame = 0; frame < 60; frame++)
            counts.Add(player.Step().DealerTable.Board.LitAreas.Count);

        // At 60 frames a second, a tenth of a second is six frames.
        Assert.Equal(lit, player.DealerTable.Board.LitAreas);
        Assert.Equal(frames, Enumerable.Range(1, lit.Length).Select(count => counts.IndexOf(count)));
    }
}
