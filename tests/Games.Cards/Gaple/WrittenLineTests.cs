/*
 * Plays two tiles on the left of the line to show that tile 0, the double blank, counts as a real
 * tile and not as a missing one.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenLineTests
{
    static string Play(int chair, int tile, string left, int seq) =>
        $$$"""{"isOk":true,"error":"","iCharId":{{{chair}}},"betType":2,"isLeft":true,"playCard":{{{tile}}},"notHaveDice":[],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":{{{left}}},"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":5,"myLeftJetton":0,"winMoneyCharId":-1,"winJetton":0,"feeJetton":0,"winPlayerLeftJetton":0,"isAutoPlay":false,"logicSeq":{{{seq}}}}""";

    [Fact]
    public void The_double_blank_is_a_tile_that_the_line_takes()
    {
        using var player = Table(Playing);

        // 30 joins 33 by its 3 and leaves its blank open, which 0 then joins.
        player.Hears(3, Play(0, 30, """[{"card":30,"connectType":3,"chairId":0}]""", 31)).Wait(2)
            .Hears(3, Play(3, 0, """[{"card":30,"connectType":3,"chairId":0},{"card":0,"connectType":1,"chairId":3}]""", 32)).Wait(2);

        // Codes gives the first tile, then the left list from the first tile outwards, then the
        // right list.
        Assert.Equal([33, 30, 0, 36], player.Gaple.Table.Line.Codes);
        Assert.Equal(0, player.Gaple.Table.Ends.Left);
    }
}
