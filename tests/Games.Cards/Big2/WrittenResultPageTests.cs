/*
 * Feeds settlement answers, written out as JSON, to a client seated at a table and checks the
 * result page that they open. Rows are found by the chair number in their names, so their order
 * and their contents are read separately. The checks lean on timing: the page builds up over more
 * than a second, and its Ok button marks the end of that.
 */
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Protocol.Big2Proto;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenResultPageTests
{
    /// <summary>
    /// Here ana's row must read 300, neither 285 nor 315, although her line also carries a fee of
    /// 15.
    /// </summary>
    const string ThreeWays = """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"2001","nickName":"budi","winJetton":-100,"feeJetton":0,"finalJetton":79900},{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":300,"feeJetton":15,"finalJetton":50285},{"CharId":3,"playerid":"3001","nickName":"cici","winJetton":-200,"feeJetton":0,"finalJetton":69800}],"logicSeq":41}""";
    /// <summary>
    /// Both wins are equal, and the expected rows keep the message's order, chair 1 before chair 0,
    /// so sorting ties by chair number would fail.
    /// </summary>
    const string Even = """{"AllPlayerCmpRes":[{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":0,"feeJetton":0,"finalJetton":50000},{"CharId":0,"playerid":"2001","nickName":"budi","winJetton":0,"feeJetton":0,"finalJetton":80000}],"logicSeq":41}""";
    const string Nameless = """{"AllPlayerCmpRes":[{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":500,"feeJetton":0,"finalJetton":50500},{"CharId":3,"playerid":"3001","nickName":"","winJetton":-500,"feeJetton":0,"finalJetton":69500}],"logicSeq":41}""";

    public static TheoryData<string, int[], string[], bool[]> Pages => new()
    {
        // The biggest win first, a crown only for a gain, the amounts counted from nothing without a sign or the fee.
        { ThreeWays, [1, 0, 3], ["300", "-100", "-200"], [true, false, false] },
        // Nothing won is drawn as a loss.
        { Even, [1, 0], ["0", "0"], [false, false] },
        // A line without a name still tells its amount.
        { Nameless, [1, 3], ["500", "-500"], [true, false] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_result_page_lists_the_seats_by_their_win_and_counts_the_amounts_once_the_rows_are_in(string result, int[] chairs, string[] amounts, bool[] crowns)
    {
        using var player = Table(H1);

        player.Hears(command.SUBS_COMP_CARDS_RES, result).Wait(1);
        Assert.False(player.Sees("ResultOk"));
        player.Wait(0.7);

        // "ResultRow" is nine letters long, so name[9] is the first character after it; the length
        // test guards that index, and the digit test keeps the rows themselves. The list keeps
        // FindAll's order, which the next check compares.
        var rows = player.FindAll<Box>().Where(row => row.Name is { Length: > 9 } name && name.StartsWith("ResultRow", StringComparison.Ordinal) && char.IsDigit(name[9])).ToList();
        Assert.Equal(chairs.Select(chair => $"ResultRow{chair}"), rows.Select(row => row.Name));
        Assert.Equal(amounts, chairs.Select(chair => player.TextOf($"ResultRow{chair}/ResultAmount")));
        Assert.Equal(crowns, chairs.Select(chair => player.Sees($"ResultRow{chair}/Crown")));
        Assert.True(player.Sees("ResultOk"));
    }

    [Fact]
    public void Ok_or_the_next_countdown_closes_the_result_page()
    {
        using var player = Table(H1);
        player.Hears(command.SUBS_COMP_CARDS_RES, Even).Wait(2);

        player.Click("ResultOk").Wait(0.3);
        Assert.False(player.Sees<UIGame14Result>());

        // A fresh table is needed, since the first one's page is already closed by Ok.
        using var other = Table(H1);
        other.Hears(command.SUBS_COMP_CARDS_RES, Even).Wait(2);
        other.Receive(other.Own("""{"cmd":33,"body":{"isCancel":false,"time":5000,"logicSeq":42}}""", Ana)).Wait(0.3);
        Assert.False(other.Sees<UIGame14Result>());
    }
}
