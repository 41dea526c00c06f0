/*
 * Lays tiles by dragging them from the hand and checks the frame that goes out, the sequence
 * number and the hand. OnFirstTurn and OnFours each rewrite the Playing status into a special
 * line, let the player hear a turn notice (message 2) and clear the sent frames. The tests then
 * hold and release a tile, or ask NearestTrial directly which end a point belongs to.
 */
using Lantern.Rules.Gaple;
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenLayTests
{
    /// <summary>
    /// Must match the text in Playing exactly, or Replace finds nothing and the line stays as it
    /// was. The space at the start keeps the first quote apart from the raw string's delimiter, and
    /// Trim takes it off again.
    /// </summary>
    const string Line = """ "isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}]""";

    /// <summary>A game whose line is still empty, the player on the first turn of it.</summary>
    static Player OnFirstTurn()
    {
        // Besides emptying the line, this moves the turn from chair 0 to the player's own chair 1.
        var status = Playing.Replace(Line.Trim(), "\"isFirstTurn\":true,\"leftCardList\":[],\"rightCardList\":[]", StringComparison.Ordinal)
            .Replace("\"curOpChair\":0", "\"curOpChair\":1", StringComparison.Ordinal);
        var player = Table(status)
            .Hears(2, """{"iCharId":1,"turnSec":15000,"leftCanPlayCardDice":-1,"rightCanPlayCardDice":-1,"isFirstTurn":true,"leftCardList":[],"rightCardList":[],"leftCardCount":6,"logicSeq":31}""")
            .Wait(1);
        player.SentFrames.Clear();
        return player;
    }

    [Theory]
    // The first tile of a game may be any, and goes out as laid on the left.
    [InlineData(35, 220f, true)]
    [InlineData(44, 220f, true)]
    [InlineData(13, 220f, true)]
    // Let go sixty above the hand it is played; forty above, it goes back.
    [InlineData(35, 60f, true)]
    [InlineData(35, 40f, false)]
    public void The_first_tile_goes_out_as_laid_on_the_left_once_it_is_let_go_high_enough(int tile, float rise, bool isSent)
    {
        using var player = OnFirstTurn();

        player.Hold(tile, rise).Release().Wait(1);

        Assert.Equal(isSent ? [Sent(3, $$"""{"betType":2,"isLeft":true,"playCard":{{tile}}}""")] : [], player.SentWritten);
        // Sending a play moves the sequence on from 31 to 32 at once, without an answer; a tile
        // that goes back leaves it alone.
        Assert.Equal(isSent ? 32 : 31, player.Gaple.Sequence.LogicSeq);
        Assert.Equal(!isSent, player.Gaple.Hand.Codes.Contains(tile));
    }

    const string Fours = """{"iCharId":1,"turnSec":15000,"leftCanPlayCardDice":4,"rightCanPlayCardDice":4,"isFirstTurn":false,"firstCard":{"card":44,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[],"leftCardCount":6,"logicSeq":31}""";

    /// <summary>The line a lone 4-4, both its ends open on 4, and the player on turn holding 2-4.</summary>
    static Player OnFours()
    {
        // 44 now lies on the table, so it leaves the hand and 24 comes in, which keeps the hand at
        // six tiles.
        var status = Playing.Replace(Line.Trim(), "\"isFirstTurn\":false,\"firstCard\":{\"card\":44,\"connectType\":1,\"chairId\":0},\"leftCardList\":[],\"rightCardList\":[]", StringComparison.Ordinal)
            .Replace("[13,35,44,56,60,66]", "[24,13,35,56,60,66]", StringComparison.Ordinal);
        var player = Table(status).Hears(2, Fours).Wait(1);
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>
    /// A negative aside drops the tile nearer the left end, a positive one nearer the right. Tile
    /// 24 has a 4 for either, so the distance alone decides.
    /// </summary>
    [Theory]
    [InlineData(-200f, true)]
    [InlineData(200f, false)]
    public void A_tile_that_fits_both_ends_goes_to_the_nearer(float aside, bool isLeft)
    {
        using var player = OnFours();

        player.Lay(24, aside).Wait(1);

        Assert.Equal([Sent(3, $$"""{"betType":2,"isLeft":{{(isLeft ? "true" : "false")}},"playCard":24}""")], player.SentWritten);
    }

    [Fact]
    public void A_turn_notice_during_a_drag_puts_the_tile_back_and_the_release_sends_nothing()
    {
        using var player = OnFours();

        // The notice carries the next sequence number, 32, and arrives while the tile is still
        // held. It ends the drag, so the later release has nothing to play.
        player.Hold(24).Hears(2, Fours.Replace("\"logicSeq\":31", "\"logicSeq\":32", StringComparison.Ordinal)).Wait(0.3);
        player.Release().Wait(1);

        Assert.Empty(player.SentWritten);
        Assert.Contains(24, player.Gaple.Hand.Codes);
    }

    [Fact]
    public void A_drop_as_near_to_both_ends_goes_right()
    {
        using var player = OnFours();
        player.Hold(24);
        var trials = player.Gaple.CardTable.Trials;

        // Halfway between the two ends the distances are equal and right wins. One unit towards
        // the left breaks the tie.
        var middle = (trials[EnChoiceType.Left].CanvasCenter + trials[EnChoiceType.Right].CanvasCenter) / 2;

        Assert.Equal(EnChoiceType.Right, player.Gaple.NearestTrial(middle));
        Assert.Equal(EnChoiceType.Left, player.Gaple.NearestTrial(middle - Vector2.UnitX));
        player.Release();
    }
}
