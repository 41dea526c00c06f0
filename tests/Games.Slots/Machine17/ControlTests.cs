/*
 * Plays the bet panel of a slot 17 table and compares what it shows with what it sends. The tests
 * build a table from a TableWith override; those that click first note how many frames have gone
 * out, so Skip leaves the frames that the click caused. The table starts at sequence 10, and a
 * request raises it to 11.
 */
using System.Globalization;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class ControlTests
{
    /// <summary>
    /// A bet of 5 on 25 lines costs 0.5 × 25 = 12.5, rounded to 12, so 12 chips pay at room type 1.
    /// The last row costs 8 credits, or 24 chips at room type 3; its 22 chips would have covered a
    /// cost of 7.
    /// </summary>
    [Theory]
    [InlineData("""{"roomType":1000,"betCnt":5,"lineCnt":30}""", 14_999, "14", null)]
    [InlineData("""{"roomType":1000,"betCnt":5,"lineCnt":30}""", 15_000, "15", """{"LineCount":30,"iBet":5,"bIsAuto":false}""")]
    [InlineData("""{"roomType":1,"betCnt":5,"lineCnt":25}""", 12, "12", """{"LineCount":25,"iBet":5,"bIsAuto":false}""")]
    // In single precision 2.1 on 15 lines is 31.4999981, and 0.3 on 25 lines 7.50000048.
    [InlineData("""{"roomType":1,"betCnt":21,"lineCnt":15}""", 31, "31", """{"LineCount":15,"iBet":21,"bIsAuto":false}""")]
    [InlineData("""{"roomType":3,"betCnt":3,"lineCnt":25}""", 22, "7", null)]
    public void A_spin_goes_out_only_when_the_chips_pay_its_cost_rounded_half_to_even(string table, long chips, string credit, string? request)
    {
        using var player = AtTable(TableWith(table), jetton: chips);
        var sent = player.Sent17().Count;

        player.Click("PlainSpin").Step(2);

        Assert.Equal(request is null ? [] : [C17(1, request)], player.Sent17().Skip(sent));
        Assert.Equal((credit, 10 + (request is null ? 0 : 1)), (player.TextOf("Credit"), player.LogicSeq()));
        Assert.Equal(request is null, player.Sees("Tip"));
    }

    /// <summary>
    /// The row of 21 on 15 lines tells the precisions apart, as an exact 31.5 would round to the
    /// even 32.
    /// </summary>
    [Theory]
    [InlineData(5, 25, "12")]
    [InlineData(21, 15, "31")]
    [InlineData(3, 25, "8")]
    public void The_total_bet_is_the_single_precision_product_rounded_half_to_even(int betCnt, int lines, string total)
    {
        using var player = AtTable(TableWith($$"""{"roomType":1,"betCnt":{{betCnt}},"lineCnt":{{lines}}}"""), jetton: 10_000);

        Assert.Equal(total, player.TextOf("OtherBet"));
    }

    [Theory]
    [InlineData(5, "Minus", 50)]
    [InlineData(50, "Plus", 5)]
    [InlineData(15, "Plus", 5)]
    [InlineData(15, "Minus", 5)]
    public void The_bet_steps_wrap_round_the_list_and_only_the_answer_changes_the_bet(int betCnt, string step, int bet)
    {
        using var player = AtTable(TableWith($$"""{"betCnt":{{betCnt}}}"""));
        var (sent, shown) = (player.Sent17().Count, player.TextOf("Bet"));

        player.Click(step).Step(2);

        Assert.Equal([C17(10, $$"""{"bet":{{bet}}}""")], player.Sent17().Skip(sent));
        Assert.Equal((shown, 11), (player.TextOf("Bet"), player.LogicSeq()));
        player.Receive(S17(10, $$"""{"bet":{{bet}},"logicSeq":11}""")).Step();
        // On 30 lines the total is bet / 10 × 30, so a bet of 50 shows 5 and 150.
        Assert.Equal(((bet / 10f).ToString(CultureInfo.InvariantCulture), (bet * 3).ToString("N0", CultureInfo.InvariantCulture)), (player.TextOf("Bet"), player.TextOf("OtherBet")));
    }
}
