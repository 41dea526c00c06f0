/*
 * Plays tiles on the player's own turn and checks what goes to the server. The helper brings the
 * table to a turn with 3 open on the left and 6 on the right, then clears the sent frames, so each
 * test sees only what its own action sends.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenTileTests
{
    const string MyTurn = """{"iCharId":1,"turnSec":8000,"leftCanPlayCardDice":3,"rightCanPlayCardDice":6,"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"logicSeq":31}""";

    static Player OnTurn()
    {
        var player = Table(Playing).Hears(2, MyTurn).Wait(1);
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>
    /// 13 has a 3 and goes left; 56 and 66 have a 6 and go right. The drop offset is a distractor.
    /// </summary>
    [Theory]
    // A tile that fits one end goes there, even when dropped nearer the other.
    [InlineData(13, 200f, true)]
    [InlineData(56, -200f, false)]
    [InlineData(66, 0f, false)]
    public void A_tile_that_fits_one_end_only_is_played_there(int tile, float aside, bool isLeft)
    {
        using var player = OnTurn();

        player.Lay(tile, aside).Wait(0.5);

        Assert.Equal([Sent(3, $$"""{"betType":2,"isLeft":{{(isLeft ? "true" : "false")}},"playCard":{{tile}}}""")], player.SentWritten);
    }

    [Fact]
    public void A_tile_that_fits_neither_end_cannot_be_picked_up()
    {
        using var player = OnTurn();

        // 4-4 matches neither 3 nor 6, so trying to lay it sends nothing.
        player.Lay(44).Wait(0.5);

        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void Auto_play_at_the_own_seat_offers_the_take_over_which_asks_once()
    {
        using var player = OnTurn();

        // The move is made at chair 1, the player's own, with isAutoPlay true, which is what
        // brings up the button.
        player.Hears(3, """{"isOk":true,"error":"","iCharId":1,"betType":2,"isLeft":false,"playCard":66,"notHaveDice":[],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3},{"card":66,"connectType":2,"chairId":1}],"leftCardCount":5,"myLeftJetton":45000,"winMoneyCharId":-1,"winJetton":0,"feeJetton":0,"winPlayerLeftJetton":0,"isAutoPlay":true,"logicSeq":32}""").Wait(1);

        // Two presses must still give one request.
        player.Click("TakeOver", times: 2).Wait(0.3);
        Assert.Equal([Sent(11, "{}")], player.SentWritten);
    }
}
