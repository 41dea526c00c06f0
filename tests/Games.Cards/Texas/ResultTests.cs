/*
 * Plays the end of a hold'em hand on a client and checks how pots, labels, chips and the jackpot
 * page follow one another. A scene or a written result message sets up the table, Wait moves its
 * time on, and the plates, labels and board are read in between. The checks rest on one timetable:
 * a pot starts some seconds after the result, its chips land 1.5 s later, and the final stacks
 * come at the end. Waits add up within a test, so a changed pause shifts the checks that follow
 * it.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;
using Lantern.Scenes.Betting;
using Lantern.Scenes.Texas;

namespace Lantern.Games.Cards.Tests.Texas;

public class ResultTests
{
    [Fact]
    public void The_pots_are_paid_one_by_one_and_the_labels_end_on_the_stacks()
    {
        using var player = TexasResultScenes.ThreeStacksAllIn();
        player.ServerTable.IsHeld = true;
        var seats = player.Texas.mGamePlayerList;
        Assert.Equal(CardCode.Parse("AS AH"), seats[3].HoleCards.Cards.Select(card => card.Code));
        Assert.Contains("Mali wins a side pot of 5,880 (fee 120): One pair ♠K♥K♠J♥9♦7", player.Texas.Table.Moves.Lines);

        player.Wait(6);
        Assert.Equal(("Side Pot Winner", "Fee 120"), (player.TextOf("Seat0/WinWord"), player.TextOf("Seat0/Note")));
        // The side pot is paid and the main pot is not: seat 0 went from 4,000 to 4,000 + 5,880 =
        // 9,880, while seat 3 stays at 0 until its own pot comes.
        Assert.Equal((9_880, 0), (seats[0].Plate.Chips, seats[3].Plate.Chips));

        player.Wait(4);
        Assert.Equal(("Main Pot Winner", "A  A"), (player.TextOf("Seat3/WinWord"), player.TextOf("KeyCards")));
        // The two aces in the hand leave room for three of the five community cards, so the two
        // that do not count turn grey.
        Assert.Equal([true, false, false, false, true], player.Texas.Board.Cards.Select(card => card.IsGray));

        player.Wait(2.5);
        Assert.Empty(player.Texas.Board.Cards);
        Assert.False(player.Sees("Rank"));
        Assert.Equal((9_880, 8_820), (player.Texas.Table.OwnSeat!.Stack, seats[3].Plate.Chips));
        Assert.Equal(player.Account.Balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    // The own seat holds 10,000 before the result; the pots' own figures differ from that plus their wins.
    const string OneShowdownPot = """[{"CmpPlayerList":[{"CharId":0,"playerid":"OWN","nickName":"Me","directOver":false,"winJetton":2000,"feeJetton":100,"cardType":2,"cardList":[49,33,2,18,7],"holeCards":[49,33],"totalJetton":90000,"allPacketJetton":400000}],"WinnerList":[0],"ShowKeyCard":[49,33],"winNoticeType":1}]""";
    /// <summary>
    /// With directOver set and no cards to compare there is no showdown to sit through, so this pot
    /// starts 2.5 s sooner than a shown one.
    /// </summary>
    const string WonByFolds = """[{"CmpPlayerList":[{"CharId":0,"playerid":"OWN","nickName":"Me","directOver":true,"winJetton":2000,"feeJetton":100,"cardType":0,"cardList":[],"holeCards":[],"totalJetton":90000,"allPacketJetton":400000}],"WinnerList":[0],"ShowKeyCard":[],"winNoticeType":0}]""";
    /// <summary>
    /// The first pot gives 60,000 and the second 95,000, so a plate that jumped to the final figure
    /// too early would be caught between them.
    /// </summary>
    const string SideThenMain = """[{"CmpPlayerList":[{"CharId":0,"playerid":"OWN","nickName":"Me","directOver":false,"winJetton":1500,"feeJetton":75,"cardType":2,"cardList":[49,33,2,18,7],"holeCards":[49,33],"totalJetton":60000,"allPacketJetton":400000}],"WinnerList":[0],"ShowKeyCard":[49,33],"winNoticeType":4},{"CmpPlayerList":[{"CharId":0,"playerid":"OWN","nickName":"Me","directOver":false,"winJetton":3000,"feeJetton":150,"cardType":2,"cardList":[49,33,2,18,7],"holeCards":[49,33],"totalJetton":95000,"allPacketJetton":400000}],"WinnerList":[0],"ShowKeyCard":[49,33],"winNoticeType":6}]""";

    /// <summary>
    /// Waits and chips pair up by index, and each wait counts from the check before it. In the
    /// first row the checks fall at 5.3, 5.7 and 8.3 s, so the first two stand on either side of
    /// the landing at 4 + 1.5 = 5.5 s; in the last row the second pot lands at 8 + 1.5 = 9.5 s,
    /// between 9.3 and 9.7 s.
    /// </summary>
    public static TheoryData<string, double[], long[]> PaidPots => new()
    {
        // Shown cards first, the pot 4 s on; its chips land 1.5 s later with the pot's own figure, and the end brings the final one.
        { OneShowdownPot, [5.3, 0.4, 2.6], [10_000, 90_000, 95_000] },
        // Won by folds: the pot comes after 1.5 s.
        { WonByFolds, [2.8, 0.4, 2.6], [10_000, 90_000, 95_000] },
        // Two pots, 4 s apart, each with its own figure.
        { SideThenMain, [5.3, 0.4, 3.6, 0.4, 2.6], [10_000, 60_000, 60_000, 95_000, 95_000] },
    };

    [Theory]
    [MemberData(nameof(PaidPots))]
    public void A_paid_pot_shows_on_the_seat_as_the_chips_that_its_result_gives_and_the_end_as_the_final_chips(string pots, double[] waits, long[] chips)
    {
        using var player = TexasScenes.Seated(5).Settle(1);
        var (own, bot) = (player.Texas.Table.SeatAt(0)!.Member!.id, player.Texas.Table.SeatAt(5)!.Member!.id);
        var final = $$$"""[{"CharId":0,"playerid":"{{{own}}}","nickName":"Me","winJetton":4500,"feeJetton":225,"totalJetton":95000,"allPacketJetton":400000},{"CharId":5,"playerid":"{{{bot}}}","nickName":"Bot","winJetton":-4500,"totalJetton":10250,"allPacketJetton":0}]""";

        player.ReceiveGame(command.SUBS_COMP_CARDS_RES, $$$"""{"GameResult":{{{pots.Replace("OWN", own, StringComparison.Ordinal)}}},"AllPlayerCmpRes":{{{final}}},"AllJackpotWinRes":[],"logicSeq":SEQ}""");

        foreach (var (wait, shown) in waits.Zip(chips))
            Assert.Equal(shown, player.Wait(wait).Texas.mGamePlayerList[0].Plate.Chips);
    }

    /// <summary>
    /// The width is 57 + 8 per character of the shown text, commas included, and not below 105,
    /// which is what six characters give. "1,000,000" has nine characters, so 57 + 72 = 129; it
    /// also shows that the plate adds up the pots in the list.
    /// </summary>
    [Theory]
    [InlineData("[500]", "500", 105)]
    [InlineData("[99999]", "99,999", 105)]
    [InlineData("[100000]", "100,000", 113)]
    [InlineData("[600000,400000]", "1,000,000", 129)]
    [InlineData("[12345678]", "12,345,678", 137)]
    public void The_pot_plate_is_105_wide_up_to_six_characters_and_then_8_a_character_and_57(string pots, string shown, float width)
    {
        using var player = TexasScenes.Seated(5).Settle(1);

        player.ReceiveGame(command.SUBS_UPDATE_POTLIST, $$$"""{"potList":{{{pots}}},"logicSeq":SEQ}""").Wait(1);

        Assert.Equal(shown, player.TextOf("Pot/Amount"));
        Assert.Equal(width, player.Find("Pot").Size.X);
        Assert.False(player.Find<Label>("Pot/Amount").Overflows);
    }

    [Fact]
    public void Chips_still_in_flight_do_not_undo_a_newer_amount()
    {
        // At 4.5 s the side pot's chips are on their way with a figure of 9,880; they land during
        // the 2 s wait below and must not replace the 20,000 that arrived meanwhile.
        using var player = TexasResultScenes.ThreeStacksAllIn().Wait(4.5);

        player.PushMessage(command.SUBS_ADD_CHIPS, new SC_SUBS_ADD_CHIPS { addToJetton = 20_000, logicSeq = player.ServerTable.Seq });

        Assert.Equal("20,000", player.Wait(2).TextOf("Seat0/Chips"));
    }

    [Fact]
    public void A_jackpot_reaches_the_seat_when_its_page_closes()
    {
        using var player = TexasResultScenes.JackpotPage();
        var plate = player.Texas.mGamePlayerList[0].Plate;
        var before = plate.Chips;

        // The first press brings up the full amount and leaves the page open with the plate
        // unchanged; the second closes the page, and that is what pays the seat.
        player.Click("Mask");
        Assert.Equal(("50000", before), (player.TextOf("JackpotWon"), plate.Chips));

        player.Click("Mask");
        Assert.False(player.Sees<UIGame4WinJackpotPage>());
        Assert.Equal(before + 50_000, plate.Chips);
    }
}
