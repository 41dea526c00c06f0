/*
 * Follows what a seat's plate, note and head show: the chips and fee after a win, the card opened
 * by a tap, and the jackpot page. Each test enters a written table, sends a result or clicks, and
 * waits for the animation before it reads the screen. The waits are therefore tied to the length
 * of the show.
 */
using Lantern.Games.Cards.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class SeatFaceTests
{
    [Theory]
    [InlineData(350, "350")]
    [InlineData(12_500, "12500")]
    public void Won_chips_land_and_count_up_to_the_results_stack_and_the_fee_follows_in_plain_digits(long fee, string shown)
    {
        using var player = Enter(state: State.Replace("\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[7000],\"potShow\":[7000]", StringComparison.Ordinal));
        var ana = player.Find<UIGame5Root>().mGamePlayerList[2];
        // FEE stands where a number belongs, so the text is valid JSON once it has been replaced.
        // The stack is 50,000 + 7,000 - 350 = 56,650 and stays so in the row with a fee of 12,500,
        // as the plate takes the result's totalJetton.
        const string Win = """{"CharId":2,"playerid":"1001","nickName":"ana","directOver":false,"winJetton":7000,"feeJetton":FEE,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":56650,"allPacketJetton":556650}""";
        var win = Win.Replace("FEE", $"{fee}", StringComparison.Ordinal);

        player.Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{win}}],"WinnerList":[2],"ShowKeyCard":[12,34],"winNoticeType":1}],
             "AllPlayerCmpRes":[{{win}}],"AllJackpotWinRes":[],"logicSeq":51}
            """)).Wait(7.4);
        // Twenty samples, from 7.5 to 9.4 seconds after the result, catch the count on its way. It
        // must end on 56,650 without showing 57,000, the stack before the fee.
        var stacks = new List<long>();
        for (var step = 0; step < 20; step++)
            stacks.Add(player.Wait(0.1).Find<UIGame5Root>().mGamePlayerList[2].Plate.Chips);

        Assert.DoesNotContain(57_000, stacks);
        Assert.Equal(56_650, stacks[^1]);
        Assert.Equal(LocManager.Format(KEY_GAME5_FEE, ("MONEY", shown)), ana.Shown<Label>(label => label.Name == "Note").Single().ShownText);
    }

    [Theory]
    [InlineData(3, "cici")]
    public void A_tap_on_a_head_opens_the_players_card_and_a_second_closes_it(int chair, string name)
    {
        using var player = Enter();

        // The point is kept from before the card opens, so the second tap lands on the same spot
        // while the card is up.
        var head = player.Find($"Seat{chair}/Head").CanvasCenter;
        player.ClickAt(head).Wait(0.8);
        Assert.True(player.Sees<UIGame4ProfilePage>());
        Assert.Contains(name, player.Find<UIGame4ProfilePage>().Shown<Label>(_ => true).Select(label => label.ShownText));

        player.ClickAt(head).Wait(0.8);
        Assert.False(player.Sees<UIGame4ProfilePage>());
    }

    [Fact]
    public void The_players_own_card_tells_the_balance_beyond_the_tables_chips()
    {
        using var player = Enter();

        player.Click("Seat2/Head").Wait(0.8);

        // The balance of 500,000 less the 50,000 on the table gives 450,000.
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_PROFILE_ALLMONEY_PRE) + "450,000", player.TextOf("ChipsAll"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_jackpot_page_gives_each_hand_its_multiple_of_the_stake(bool isPointTable)
    {
        // The room's record travels as text inside the answer, its quotes escaped.
        using var player = Enter(isPointTable, edit: answer => answer.Replace("\\u0022fullHouseTimes\\u0022:5", "\\u0022fullHouseTimes\\u0022:0", StringComparison.Ordinal))
            .Click("Jackpot").Wait(1);

        // A multiple of zero still gets its line, as "= 0x".
        Assert.Contains("= 100x", player.Texts);
        Assert.Contains("= 0x", player.Texts);
    }
}
