using Lantern.Games.Cards.Gaple.Pages;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenResultRowTests
{
    const string Budi = """{"CharId":0,"playerid":"2001","nickName":"budi","holeCards":[],"finalJetton":82850,"allPacketJetton":302850}""";
    const string Ana = """{"CharId":1,"playerid":"1001","nickName":"ana","holeCards":[66,15],"finalJetton":43500,"allPacketJetton":598500}""";
    const string Cici = """{"CharId":3,"playerid":"3001","nickName":"cici","holeCards":[4],"finalJetton":68500,"allPacketJetton":248500}""";

    static string Result(params string[] lines) =>
        $$$"""{"AllPlayerCmpRes":[{{{string.Join(',', lines)}}}],"winMultiple":2,"winChair":0,"winJetton":2850,"feeJetton":150,"loseJetton":1500,"lastCardIfNotDeadEnd":56,"stepNeedTime":10000,"logicSeq":31}""";

    static Player Shown(Player player, string result)
    {
        player.Hears(4, result);
        // The buttons are the last of the page to come.
        return player.WaitUntil(() => player.Sees("CarryOn"), 10);
    }

    static Label Amount(Player player, int chair) => player.Find<Label>($"Row{chair}/ResultAmount");

    /// <summary>The own row is lit by whose it is, not by where it stands: the first of the list here is the player's, on chair 1.</summary>
    [Fact]
    public void The_own_row_is_lit_wherever_the_result_lists_it_and_the_winner_alone_gains()
    {
        using var player = Shown(Table(Playing), Result(Ana, Budi, Cici));

        Assert.Equal(["-1,500", "+2,850", "-1,500"], new[] { 1, 0, 3 }.Select(chair => Amount(player, chair).ShownText));
        Assert.Equal([Palette.Accent, Palette.Paper, Palette.Paper], new[] { 1, 0, 3 }.Select(chair => Amount(player, chair).Color));
        Assert.Equal([false, true, false], new[] { 1, 0, 3 }.Select(chair => player.Sees($"Row{chair}/WinnerMark")));
        Assert.True(player.Sees("ResultStandUp"));

        // Three players, three rows: none stands for the empty chair.
        Assert.False(player.Sees("Row2"));
    }

    [Fact]
    public void A_watcher_gets_no_stand_up_on_the_result()
    {
        using var player = Shown(Watching(), Result(Budi, Cici));

        Assert.False(player.Sees("ResultStandUp"));
        Assert.True(player.Sees("CarryOn"));
        Assert.Single(player.FindAll<UIGame42ResultPage>());
    }
}
