using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.QiuQiu;
using Lantern.Scenes.Texas;

namespace Lantern.Games.Cards.Tests.Betting;

// From the server's turn to the bar that answers it there is the bar's own slide, and nothing else: the practice room's turn is
// meant for reading the table, not for waiting on the client.
public class TurnTimingTests
{
    [Theory]
    [InlineData("texas")]
    [InlineData("qiuqiu")]
    public void The_bar_is_up_half_a_second_after_the_server_gives_the_turn(string game)
    {
        using var player = OwnTurnComes(game);

        Assert.True(player.Wait(0.45).Find("TurnBar").Y > 0);
        Assert.Equal(0, player.Wait(0.05).Find("TurnBar").Y);
    }

    [Theory]
    [InlineData("texas")]
    [InlineData("qiuqiu")]
    public void The_bar_takes_a_press_on_its_way_up(string game)
    {
        using var player = OwnTurnComes(game).Wait(0.25);
        Assert.True(player.Find("TurnBar").Y > 0);

        player.Click("TurnBar/FoldButton").Wait(0.4);

        Assert.Equal(enTPBetState.enTPBetState_FOLD, Assert.Single(player.Sent<CS_SUBS_SEND_BET>()).betType);
    }

    // The step on which the server hands the player the turn.
    static Player OwnTurnComes(string game)
    {
        var player = game == "texas" ? TexasScenes.Seated().StartHand() : QiuQiuScenes.ThreePlayers().StartHand();
        var own = player.Betting.Table.OwnSeat!.Chair;
        return player.WaitUntil(() => player.ServerTable.TurnChair == own);
    }
}
