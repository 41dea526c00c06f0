/*
 * Checks how the roulette table takes the server's answers to double and undo, which requests
 * Undo, Clear and Same send, and what becomes of unconfirmed bets once betting closes. Each test
 * seats Ana through Room301, feeds her written server records with Hears, and then compares the
 * frames she sent, the prompt and the bets that remain. The records' sequence numbers climb from
 * the room's 80 in the order in which they are heard.
 */
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenAnswerTests
{
    static string Echo(int number, long chips, int seq) =>
        $$$"""{"playerid":"1001","bet":{"betType":0,"betStart":{{{number}}},"betCount":{{{chips}}}},"totalJetton":600000,"logicSeq":{{{seq}}}}""";

    /// <summary>
    /// The bet on 17 is placed by the server's echo, since a tap alone changes no bets. SentFrames
    /// is emptied last, so that the frames a test checks come from its own steps.
    /// </summary>
    static Player Roulette(long onSeventeen)
    {
        var player = Room301.Enter("7", lists: Room301.RouletteLists).Hears("7", 1, Echo(17, onSeventeen, 81)).Wait(0.3);
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>
    /// On this wheel a number's area index is the number less one, so 17 stands at index 16.
    /// </summary>
    static long OwnOnSeventeen(Player player) => player.DealerTable.Board.Areas.Single(button => button.Area.Index == 16).Bets.Unconfirmed;

    public static TheoryData<string, string?, long> DoubleAnswers => new()
    {
        // An empty answer tells that there was nothing to double and keeps the bets.
        { """{"playerid":"1001","newBetLists":[],"errorMsg":"","logicSeq":82}""", null, 4_000 },
        // The server's own reason is shown as it stands.
        { """{"playerid":"1001","newBetLists":[],"errorMsg":"limit reached","logicSeq":82}""", "limit reached", 4_000 },
        // A list replaces the bets.
        { """{"playerid":"1001","newBetLists":[{"betType":0,"betStart":17,"betCount":8000}],"errorMsg":"","logicSeq":82}""", "", 8_000 },
    };

    [Theory]
    [MemberData(nameof(DoubleAnswers))]
    public void A_double_s_answer_replaces_the_bets_or_tells_why_not(string answer, string? prompt, long onSeventeen)
    {
        using var player = Roulette(4_000);

        player.Hears("7", 6, answer).Wait(0.3);

        // An empty prompt in the row skips this check, null stands for the table's own localised
        // text, and other text must appear unchanged.
        if (prompt != "")
            Assert.Equal(prompt ?? LocManager.GetText(KEY_GAME7_PROMPT_BET_2XBET), player.TextOf("Prompt"));
        // The area and the table's total must agree: a list with 8,000 takes the place of the
        // 4,000 and does not add up to 12,000.
        Assert.Equal((onSeventeen, onSeventeen), (OwnOnSeventeen(player), player.DealerTable.Table.Bets.CurUnConfirmChips));
    }

    [Fact]
    public void Undo_and_clear_go_at_once_with_no_check_and_same_goes_from_a_fresh_table()
    {
        using var player = Roulette(5_000);

        player.Click("Undo").Click("Clear").Wait(0.3);
        Assert.Equal([3, 4], player.Subcmds());

        using var fresh = Room301.Enter("7", lists: Room301.RouletteLists);
        fresh.SentFrames.Clear();
        fresh.Click("Same").Wait(0.3);
        Assert.Equal([5], fresh.Subcmds());
    }

    [Fact]
    public void Betting_closed_drops_the_unconfirmed_bets_and_a_late_undo_only_tells_there_is_nothing_to_undo()
    {
        using var player = Roulette(5_000);

        player.Hears("7", 9, """{"gameStatus":2,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":82}""").Wait(0.3);
        // The echo left totalJetton at 600,000, so dropping the 5,000 gives nothing back to the
        // chips in hand.
        Assert.Equal((0, 0, 600_000), (OwnOnSeventeen(player), player.DealerTable.Table.Bets.CurUnConfirmChips, player.DealerTable.Table.Bets.CurTotalJotten));
        Assert.DoesNotContain(new[] { "Confirm", "Clear", "Undo", "Double" }, name => player.Find<TextButton>(name).Enabled);

        player.Click("Area16").Wait(0.3);
        Assert.Empty(player.SentWritten);

        player.Hears("7", 3, """{"playerid":"1001","newBetLists":[],"logicSeq":83}""").Wait(0.3);
        Assert.Equal(LocManager.GetText(KEY_GAME7_PROMPT_BET_UNDO), player.TextOf("Prompt"));

        // The wait lets Ana's prompt go out first; the same answer for player 3001 must then not
        // bring it back.
        player.Wait(2.5).Hears("7", 3, """{"playerid":"3001","newBetLists":[],"logicSeq":84}""").Wait(0.3);
        Assert.False(player.Sees("Prompt"));
        Assert.Equal(0, player.DealerTable.Table.Bets.CurUnConfirmChips);
    }
}
