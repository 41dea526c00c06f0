/*
 * Checks, with written server messages, how a seat shows that its player is on auto-play, for the
 * own seat and for another's.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenAutoPlayTests
{
    /// <summary>
    /// A pass made by auto-play, with no chips changing hands.
    /// </summary>
    static string Play(int chair, int seq) =>
        $$$"""{"isOk":true,"error":"","iCharId":{{{chair}}},"betType":1,"isLeft":false,"playCard":0,"notHaveDice":[],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"myLeftJetton":45000,"winMoneyCharId":-1,"winJetton":0,"feeJetton":0,"winPlayerLeftJetton":0,"isAutoPlay":true,"logicSeq":{{{seq}}}}""";

    [Fact]
    public void Another_s_auto_play_is_only_marked_and_the_own_ends_on_the_server_s_word()
    {
        using var player = Table(Playing).Hears(3, Play(3, 31)).Hears(3, Play(1, 32)).Wait(1);
        // Seats count from the player's own chair: chair 1 is shown at seat 0, and chair 3 two
        // places on, at seat 2.
        var (ana, cici) = (player.Gaple.Seats[0], player.Gaple.Seats[2]);

        Assert.Equal((true, false), (player.Sees($"{cici.Name}/AutoPlay"), player.Sees($"{cici.Name}/TakeOver")));
        Assert.True(player.Sees($"{ana.Name}/TakeOver"));

        // Ends auto-play for chair 1, so both marks must go.
        player.Hears(11, """{"chairId":1,"logicSeq":33}""").Wait(0.5);
        Assert.False(player.Sees($"{ana.Name}/TakeOver") || player.Sees($"{ana.Name}/AutoPlay"));
    }
}
