/*
 * Checks how long a prompt stays, that a new one takes the place of the old, and how a wide
 * picture is fitted. The timing tests look just short of two seconds and again just past them, so
 * they pin the end of a prompt from both sides.
 */
namespace Lantern.Games.Bandar.Tests;

public class PromptTests
{
    [Fact]
    public void A_second_prompt_replaces_the_first_and_stays_its_own_two_seconds()
    {
        using var player = BandarQScenes.Watching();

        player.Bandar.ShowTips("Table restored");
        player.Wait(1.5).Bandar.ShowTips("Network problem");
        // This is 3.4 seconds after the first prompt, whose two seconds are over, so the second
        // must run on its own time.
        player.Wait(1.9);
        Assert.Equal("Network problem", player.TextOf("Prompt"));

        player.Wait(0.5);
        Assert.False(player.Sees("Prompt"));
    }

    [Theory]
    [InlineData(400, 400)]
    [InlineData(500, 500)]
    [InlineData(650, 468)]
    [InlineData(1_000, 504)]
    public void A_picture_wider_than_the_prompt_shrinks_by_factors_that_multiply(float width, float shown)
    {
        // 468 is 650 times 0.72, and 504 is 1,000 times 0.504, which is 0.72 times 0.7: the wider
        // picture takes a further factor on top.
        Assert.Equal(shown, Table.BandarPrompt.Fitted(new(width, 100)).X, 0.01f);
    }

    [Fact]
    public void At_AduQ_a_reconnection_prompt_gives_way_to_a_network_problem_which_lasts_two_seconds_from_then()
    {
        using var player = Written.At(WrittenRooms.ThreeAtAduQ(), WrittenRooms.Balance, "ana");

        player.Receive(WrittenRooms.ThreeAtAduQ().With(Written.StatusOf, """{"logicSeq":30}""").With(room => room["body"]!, """{"isReconnect":true}""").Wire(player)).Step();
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_REVERT_OVER), player.TextOf("PromptText"));

        player.Wait(1.5).Hear(6, """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"1001","nickName":"ana","bet":0,"winJetton":0,"feeJetton":0,"cardType":0,"holeCards":[],"totalJetton":20000,"allPacketJetton":150000}],"logicSeq":31}""");
        Assert.Equal(LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_NETPROBLEM), player.TextOf("PromptText"));

        Assert.True(player.Wait(1.85).Sees("Prompt"));
        Assert.False(player.Wait(0.2).Sees("Prompt"));
    }
}
