/*
 * Follows the seats of an AduQ table through sitting down, a game's result and standing up. The
 * sit-down tests begin with Ana as a watcher or make her one by a lobby answer, then read the
 * request sent for the chair. The result test plays a whole game first and adds up its waits to
 * tell losses, which show at once, from wins, which come a second later.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The seats of the AduQ room AA0003 led by written frames: a sit-down's checks, the result labels and the own seat.</summary>
public class AduQSeatTests
{
    [Theory]
    [InlineData(999, false)]
    [InlineData(1_000, true)]
    public void An_empty_chair_asks_for_the_chip_entry_first_then_offers_the_buy_in_only_from_the_smallest_stake(long balance, bool offered)
    {
        using var player = At(BobAtAduQ(), balance, "ana");

        player.Click("Seat6/SitDown").Wait(0.5);

        // The request for the chair goes out even with a balance of 999, so it does not depend on
        // the money check.
        Frames.AllSame(["""{"cmd":87,"gameid":"10","sitNum":6}"""], player.SentUnder(87));
        Assert.Equal(offered, player.Sees<BandarBuyPage>());
        // The prompt's text is read only if the prompt is in view, as with enough money there is
        // none.
        Assert.Equal(!offered, player.Sees("PromptText") && player.TextOf("PromptText") == LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH));
        Assert.Empty(player.SentUnder(29));
        if (offered)
            Assert.Equal(("1,000", "1,000", "0"), (player.TextOf("Amount"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
    }

    [Fact]
    public void A_loss_shows_at_once_without_counting_and_a_win_shows_a_second_later_then_counts_its_chips()
    {
        using var player = At(ThreeAtAduQ(), Balance, "ana").Hear(7, StartQ()).Wait(0.5).Hear(9, StopQ).Wait(0.6)
            .Hear(10, DealQ).Wait(0.1).Hear(1, HandQ0).Hear(1, HandQ2).Hear(1, HandQ5).Wait(9);

        // Without fees the sums are plain: Bob goes from 5,000 to 3,750 and Cy from 9,000 to
        // 10,250.
        player.Hear(6, """{"AllPlayerCmpRes":[{"CharId":2,"playerid":"2002","nickName":"bob","bet":0,"winJetton":-1250,"feeJetton":0,"cardType":1,"holeCards":[52,11],"totalJetton":3750,"allPacketJetton":78750},{"CharId":5,"playerid":"3003","nickName":"cy","bet":2500,"winJetton":1250,"feeJetton":0,"cardType":1,"holeCards":[66,10],"totalJetton":10250,"allPacketJetton":41250}],"logicSeq":27}""").Wait(0.3);
        Assert.Equal(("-1,250", "5,000"), (player.TextOf("Seat2/Result"), player.TextOf("Seat2/Chips")));
        Assert.Equal((true, false), (player.Sees("Seat5/WinSign"), player.Sees("Seat5/Result")));

        player.Wait(1);
        // At 1.3 seconds the win is written, but the winner's chips have not begun to count.
        Assert.Equal(("1,250", "9,000"), (player.TextOf("Seat5/Result"), player.TextOf("Seat5/Chips")));
        player.Wait(1.5);
        Assert.Equal(("10,250", "5,000"), (player.TextOf("Seat5/Chips"), player.TextOf("Seat2/Chips")));

        // The waits now reach 15.3 seconds, past the clearing, when the loser's chips finally
        // drop.
        player.Wait(12.5);
        Assert.Equal("3,750", player.TextOf("Seat2/Chips"));
    }

    [Fact]
    public void The_own_seat_is_ringed_and_once_it_is_left_every_free_chair_is_offered_by_its_number_from_nought()
    {
        using var player = At(AnswerQ([Chair(0, "ana", 20_000, 150_000, aduq: true), Chair(2, "bob", 5_000, 80_000, aduq: true)], [Member("ana", 0, 20_000), Member("bob", 2, 5_000)]), Balance, "ana");
        Assert.Equal((true, false), (player.Sees("Seat0/OwnRing"), player.Sees("Seat2/OwnRing")));
        Assert.Equal(("ana", "20,000", "bob", "5,000"), (player.TextOf("Seat0/NickName"), player.TextOf("Seat0/Chips"), player.TextOf("Seat2/NickName"), player.TextOf("Seat2/Chips")));
        Assert.DoesNotContain(player.Bandar.Seats, seat => seat.FreeSeat.Visible);

        player.HearLobby("""{"cmd":30,"body":{"result":true,"chair":0,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":21}}""").Wait(0.5);
        // Each chair but Bob's is free, Ana's old one included, and they keep the numbers the
        // server uses, from 0 to 8.
        Assert.Equal([0, 1, 3, 4, 5, 6, 7, 8], player.Bandar.Seats.Where(seat => seat.FreeSeat.Visible).Select(seat => seat.Chair));

        player.Click("Seat8/SitDown").Wait(0.3);
        Frames.AllSame(["""{"cmd":87,"gameid":"10","sitNum":8}"""], player.SentUnder(87));
    }
}
