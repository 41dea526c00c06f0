/*
 * Checks when the chips of a finished hand reach the seats, by feeding one written result to a
 * table and reading the stacks at chosen moments. Small builders write the result's JSON from the
 * inside out: a player's line, a pot around its winner's line, then the whole result with its pots
 * and final lines. The theory waits from one moment to the next on a single running clock, so the
 * moments of a case must never fall.
 */
using Lantern.Protocol.TexaspokerProto;
using Lantern.Games.Cards.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenResultTests
{
    const string TwoPiles = "\"potList\":[7000],\"potShow\":[2000,5000]";

    /// <summary>
    /// Three dollar signs make triple braces the holes, so the single braces of the JSON can stand
    /// as they are. The flag is spelled out because C# would print True with a capital, which JSON
    /// does not accept.
    /// </summary>
    static string Line(int chair, string id, string name, bool over, long win, long fee, long total, long all) =>
        $$$"""{"CharId":{{{chair}}},"playerid":"{{{id}}}","nickName":"{{{name}}}","directOver":{{{(over ? "true" : "false")}}},"winJetton":{{{win}}},"feeJetton":{{{fee}}},"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":{{{total}}},"allPacketJetton":{{{all}}}}""";

    static string Pot(string winner, int chair, int notice) =>
        $$$"""{"CmpPlayerList":[{{{winner}}}],"WinnerList":[{{{chair}}}],"ShowKeyCard":[],"winNoticeType":{{{notice}}}}""";

    static string Result(string[] pots, params string[] finals) =>
        $$$"""{"GameResult":[{{{string.Join(",", pots)}}}],"AllPlayerCmpRes":[{{{string.Join(",", finals)}}}],"AllJackpotWinRes":[],"logicSeq":51}""";

    static string Budi(bool over = false) => Line(0, "2001", "budi", over, 0, 0, 60_000, 360_000);

    static string Cici(bool over = false, long win = 0, long total = 40_000) => Line(3, "3001", "cici", over, win, 0, total, 240_000);

    /// <summary>
    /// The total has to agree with the win and the fee: from a stack of 50,000, a win of 7,000 less
    /// a fee of 350 gives 56,650.
    /// </summary>
    static string AnaWins(long win, long fee, long total, bool over = false) => Line(2, Ana, "ana", over, win, fee, total, 500_000 + total);

    /// <summary>
    /// The three arrays run side by side: at times[i] the seat chairs[i] must show chips[i].
    /// Readings sit 0.1 s before a payment or after the end, so a pot due at 7.5 s is read at 7.4
    /// s, still unpaid.
    /// </summary>
    public static TheoryData<string, double[], int[], long[]> Showdowns => new()
    {
        // On the 3D table: no banner; two pots at 4 and 8 s, the end at 12 s.
        { "3D" + Result([Pot(Cici(win: 3_000, total: 43_000), 3, 4), Pot(AnaWins(4_000, 200, 53_800), 2, 6)], Budi(), AnaWins(4_000, 200, 53_800), Cici(win: 3_000, total: 43_000)), [3.9, 7.9, 12.1, 12.1], [3, 2, 3, 2], [40_000, 50_000, 43_000, 53_800] },
        // After the banner's 3.5 s, the pot comes 4 s on; the seat ends on the result's total.
        { Result([Pot(AnaWins(7_000, 350, 56_650), 2, 1)], Budi(), AnaWins(7_000, 350, 56_650), Cici()), [7.4, 11.6, 11.6, 11.6], [2, 0, 2, 3], [50_000, 60_000, 56_650, 40_000] },
        // Won by folds: no banner to wait for, the pot at 4.5 s and the end at 8.5 s.
        { Result([Pot(AnaWins(7_000, 350, 56_650, over: true), 2, 0)], Budi(true), AnaWins(7_000, 350, 56_650, over: true), Cici(true)), [4.4, 8.6], [2, 2], [50_000, 56_650] },
        // Two pots, 4 s apart, the end 4 s after the last.
        { Result([Pot(Cici(win: 3_000, total: 43_000), 3, 4), Pot(AnaWins(4_000, 200, 53_800), 2, 6)], Budi(), AnaWins(4_000, 200, 53_800), Cici(win: 3_000, total: 43_000)), [7.4, 11.4, 15.6, 15.6], [3, 2, 3, 2], [40_000, 50_000, 43_000, 53_800] },
    };

    [Theory]
    [MemberData(nameof(Showdowns))]
    public void A_showdown_pays_each_pot_in_its_turn_and_ends_on_the_result_s_totals(string result, double[] times, int[] chairs, long[] chips)
    {
        // The 3D mark is the theory's own and not JSON, so its two characters are cut off before
        // the result is heard.
        var threeD = result.StartsWith("3D", StringComparison.Ordinal);
        using var player = Table(TwoPiles, threeD: threeD);

        player.Hears(command.SUBS_COMP_CARDS_RES, threeD ? result[2..] : result);

        var now = 0.0;
        foreach (var (time, chair, shown) in times.Zip(chairs, chips))
        {
            player.Wait(time - now);
            now = time;
            // Time and chair stand on both sides so that a failure names the reading that broke.
            Assert.Equal((time, chair, shown), (time, chair, player.Find<QiuQiuRoot>().Table.Seats[chair].ShownStack));
        }
    }
}
