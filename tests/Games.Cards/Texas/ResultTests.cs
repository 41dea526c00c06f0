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
        Assert.Equal((9_880, 0), (seats[0].Plate.Chips, seats[3].Plate.Chips));

        player.Wait(4);
        Assert.Equal(("Main Pot Winner", "A  A"), (player.TextOf("Seat3/WinWord"), player.TextOf("KeyCards")));
        Assert.Equal([true, false, false, false, true], player.Texas.Board.Cards.Select(card => card.IsGray));

        player.Wait(2.5);
        Assert.Empty(player.Texas.Board.Cards);
        Assert.False(player.Sees("Rank"));
        Assert.Equal((9_880, 8_820), (player.Texas.Table.OwnSeat!.Stack, seats[3].Plate.Chips));
        Assert.Equal(player.Account.Balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void Chips_still_in_flight_do_not_undo_a_newer_amount()
    {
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

        player.Click("Mask");
        Assert.Equal(("50000", before), (player.TextOf("JackpotWon"), plate.Chips));

        player.Click("Mask");
        Assert.False(player.Sees<UIGame4WinJackpotPage>());
        Assert.Equal(before + 50_000, plate.Chips);
    }
}
