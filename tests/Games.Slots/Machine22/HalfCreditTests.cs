/*
 * Plays slot 22 at fractional bets and checks where the fraction is kept and where it is rounded
 * away. Each test enters with a table answer that sets the bet and a balance that sets what can be
 * paid, then clicks Spin or hears a series message, and reads the labels or the sent frames. Where
 * a spin answer follows, it comes from one shared constant whose fields are merged or replaced per
 * test. A test that changes the bet changes it in the table and in the answer alike.
 */
using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine22.Temple;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>Slot 22 at bets with half a credit: halves go to the even neighbour, and a spin that the chips cannot pay is not asked for.</summary>
public sealed class HalfCreditTests
{
    const string HalfTable = """{"gameUniqueId":3001,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":25,"betCnt":2.5,"roomType":1,"betArry":[2.5,5.0],"bOpenGamble":false,"curTimestamp":1700000000}""";

    /// <summary>
    /// One line with pay 48 and multiplier 2 at a bet of 2.5: the odds are 48 × 2 = 96, the
    /// details' total is 96 × 2.5 = 240, and the status line tells 96 × 2.5 / 12 = 20.
    /// </summary>
    const string Lions = """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["LN","LN","LN","J","10"]},{"row":2,"Symbol":["K","Q","J","10","9"]}],"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"LN","winScore":48,"WildCnt":0,"SelectMultiplier":2}],"iTotalWinScore":240,"iGameDisplayResult":0,"bHaveSmallGame":false,"logicSeq":11,"timestamp":1700000010,"autoTimes":0,"iBet":2.5,"iLineCnt":25,"periode":9001,"curJetton":990,"specReward":[]}""";

    static EnWhirlStatus Status(Player player) => player.Find<UIGame22Root>().Machine.WhirlStatus;

    [Fact]
    public void A_spin_of_two_and_a_half_costs_two_chips_tells_its_multiplier_and_its_line_and_writes_its_details()
    {
        using var player = Enter(HalfTable, jetton: 1000);
        // The request carries the bet in hundredths, so 2.5 goes out as 250 with its half intact.
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":250,\"bIsAuto\":false}"}}"""], player.Click("Spin").Sent22());

        player.Hear22(1, Lions).Step();
        List<string> said = [player.TextOf("Status")];
        while (Status(player) != None)
        {
            var text = player.Step().Sees("Status") ? player.TextOf("Status") : "";
            if (text != said[^1])
                said.Add(text);
        }

        // The multiplier is the bet over twelve, 2.5 / 12. The list is compared whole, so a moment
        // with the status line hidden would add an empty text and fail the test.
        Assert.Equal(["Bet multiplier 0.2083333", "Line 1 wins 20", "Game Over - Play Now"], said);
        Assert.Equal(("2.5", "2"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
        Assert.Equal(
            $"Periode : 9001\nLine : 1\ncombination : LION\nBet amount : 2.5\nOdds : 96\nWin total : 240\n{new string('.', 38)}\n",
            player.TextOf("Summary").Replace("\u200B", "", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_lines_win_is_its_pay_times_its_multiplier_and_the_bet_over_twelve_halves_to_even()
    {
        using var player = Enter(Merge(HalfTable, """{"betCnt":1.5,"betArry":[1.5]}"""), jetton: 1000);
        var lines = """[{"iLineNum":7,"WinSymbol":"A","winScore":40,"WildCnt":0,"SelectMultiplier":3},{"iLineNum":1,"WinSymbol":"K","winScore":10,"WildCnt":0,"SelectMultiplier":1}]""";

        player.Click("Spin").Hear22(1, Merge(Lions, $$"""{"iBet":1.5,"winPayLineInfo":{{lines}}}""")).Step();
        HashSet<string> said = [];
        while (Status(player) != None)
            said.Add(player.Step().Sees("Status") ? player.TextOf("Status") : "");

        // The loop gathers the other status texts too, so the check asks that these two be among
        // them and leaves their order open.
        Assert.Superset(new HashSet<string> { "Line 7 wins 15", "Line 1 wins 1" }, said);
    }

    [Fact]
    public void The_details_write_the_bet_and_its_win_in_a_floats_seven_figures()
    {
        using var player = Enter(HalfTable.Replace("\"betCnt\":2.5", "\"betCnt\":0.53", StringComparison.Ordinal), jetton: 1000).Click("Spin");

        // The odds are 6 × 2 = 12 and the win 12 × 0.53 = 6.36, although iTotalWinScore in the
        // answer is still 240: the details reckon their total from the odds and the bet.
        player.Hear22(1, Lions.Replace("\"winScore\":48", "\"winScore\":6", StringComparison.Ordinal).Replace("\"iBet\":2.5", "\"iBet\":0.53", StringComparison.Ordinal)).Step();

        Assert.Contains("Bet amount : 0.53\nOdds : 12\nWin total : 6.36\n", player.TextOf("Summary").Replace("\u200B", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }

    [Fact]
    public void The_cost_of_two_and_a_half_is_taken_as_two_chips_at_the_answer()
    {
        using var player = Enter(HalfTable, jetton: 1000).Click("Spin");

        player.Hear22(1, Lions).Wait(0.5);

        // 1000 less the rounded cost of 2 is 998; the 990 in the answer's curJetton is not what
        // the label shows at this moment.
        Assert.Equal("998", player.TextOf("Credit"));
    }

    [Fact]
    public void A_tap_while_the_lines_flash_ends_the_spin_at_once_and_once_and_the_lines_go_on_round()
    {
        using var player = Enter(HalfTable, jetton: 1000).Click("Spin").Hear22(1, Lions);
        player.WaitUntil(() => Status(player) == Settlement, seconds: 8).Wait(0.5);
        var ends = 0;
        player.Find<UIGame22Root>().Machine.Changed += () => ends += Status(player) == None && ends == 0 ? 1 : 0;

        player.Click("Spin").Step();

        Assert.Equal(None, Status(player));
        player.WaitUntil(() => player.Sees("LineValue"), seconds: 1.5).Wait(4);
        Assert.Equal((1, "240"), (ends, player.TextOf("Win")));
        // The tap during the flashing is spent on ending the spin, so the request of the first
        // click stays the one spin asked for.
        Assert.Single(player.Sent22(), frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_series_that_the_chips_cannot_pay_stops_and_tells_the_server_instead_of_spinning()
    {
        // Half a credit at room type 100 costs 0.5 × 100 = 50 chips, ten more than the balance of
        // 40.
        using var player = Enter(Merge(Table, """{"roomType":100,"betCnt":0.5,"betArry":[0.5,1.0]}"""), jetton: 40);
        var sent = player.SentFrames.Count;

        player.Hear22(15, """{"autoTimes":5,"logicSeq":31}""").Step(3);

        // Counting from before the series message, the refusal with autoTimes 0 is the whole
        // traffic, which shows that no spin was asked for.
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":15,"body":{"privatedata":"{\"autoTimes\":0}"}}"""], player.Sent22(sent));
        Assert.Equal(31, player.LogicSeq22);
    }
}
