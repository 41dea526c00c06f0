using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenChipTests
{
    // The bet states of a seat's action and the marker that each puts on the cloth; an all-in is marked as a raise. A check or a fold
    // lays no chips: the seat tells it by its word alone.
    [Theory]
    [InlineData(4, 3000, enChipType.CALL)]
    [InlineData(3, 40000, enChipType.RIASE)]
    [InlineData(5, 2000, enChipType.RIASE)]
    [InlineData(8, 2000, enChipType.RIASE)]
    [InlineData(2, 0, null)]
    [InlineData(1, 0, null)]
    public void A_bet_puts_its_marker_and_its_amount_by_the_seat(int betType, long amount, enChipType? marker)
    {
        using var player = Enter().Wait(1);
        var left = 40_000 - (betType == 1 || betType == 2 ? 0 : amount);

        player.Receive(Game(4, $$"""{"iCharId":3,"betType":{{betType}},"betCount":{{amount}},"totalJetton":{{left}},"allPacketJetton":500000,"logicSeq":51}""")).Wait(1.5);

        var seat = player.Find<UIGame5Root>().mGamePlayerList[3];
        Assert.Equal(amount, seat.Marker.mChipCount);
        if (marker is not null)
            Assert.Equal(marker, seat.Marker.mChipType);
    }

    // A bet counts the seat's stack down to what is left in half a second.
    [Fact]
    public void A_stack_counts_to_its_new_amount_in_half_a_second()
    {
        using var player = Enter().Wait(1);
        var plate = player.Find<UIGame5Root>().mGamePlayerList[3].Plate;

        player.Deliver(Game(4, """{"iCharId":3,"betType":4,"betCount":3000,"totalJetton":37000,"allPacketJetton":500000,"logicSeq":51}"""));
        player.WaitUntil(() => plate.Chips == 37_000, 2);

        Assert.NotEqual("37,000", player.Wait(0.3).TextOf("Seat3/Chips"));
        Assert.Equal("37,000", player.Wait(0.22).TextOf("Seat3/Chips"));
    }

    // A bet's chips fly to the seat's marker in 0.6 s, and its amount then counts up from nought in half a second.
    [Fact]
    public void A_bet_s_amount_counts_up_in_half_a_second_once_its_chips_have_landed()
    {
        using var player = Enter().Wait(1);
        var amount = player.Find<UIGame5Root>().mGamePlayerList[3].Marker.Descendants().OfType<Label>().Single(label => label.Name == "Bet");

        player.Deliver(Game(4, """{"iCharId":3,"betType":4,"betCount":3000,"totalJetton":37000,"allPacketJetton":500000,"logicSeq":51}"""));

        player.Wait(0.55);
        Assert.Equal("0", amount.ShownText);
        player.Wait(0.45);
        Assert.NotEqual("3,000", amount.ShownText);
        player.Wait(0.15);
        Assert.Equal("3,000", amount.ShownText);
    }

    // A raise over a call keeps the call's colour until its chips land, and then takes the raise's; a fold shows at once.
    [Fact]
    public void A_raise_takes_its_marker_s_look_as_its_chips_land_and_a_fold_at_once()
    {
        using var player = Enter().Wait(1);
        var marker = player.Find<UIGame5Root>().mGamePlayerList[3].Marker;
        var amount = marker.Descendants().OfType<Label>().Single(label => label.Name == "Bet");
        player.Receive(Game(4, """{"iCharId":3,"betType":4,"betCount":3000,"totalJetton":37000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(1.5);
        var called = amount.Color;

        player.Deliver(Game(4, """{"iCharId":3,"betType":8,"betCount":5000,"totalJetton":32000,"allPacketJetton":500000,"logicSeq":52}"""));
        player.Wait(0.4);
        Assert.Equal(called, amount.Color);
        player.Wait(0.4);
        Assert.NotEqual(called, amount.Color);
        var raised = amount.Color;

        player.Deliver(Game(4, """{"iCharId":3,"betType":1,"betCount":0,"totalJetton":32000,"allPacketJetton":500000,"logicSeq":53}""")).Step(2);
        Assert.NotEqual(raised, amount.Color);
    }

    // A check or a fold that lays no chips shows its badge alone by the seat until the round's bets are collected, like any bet's marker.
    [Fact]
    public void A_check_or_a_fold_without_chips_shows_its_badge_until_the_bets_are_collected()
    {
        using var player = Enter().Wait(1);
        List<string?> Badges() => [.. player.FindAll<Image>().Where(image => image.IsShown && image.Source?.StartsWith("5/marker", StringComparison.Ordinal) == true).Select(image => image.Source).Order()];

        player.Receive(Game(4, """{"iCharId":3,"betType":2,"betCount":0,"totalJetton":40000,"allPacketJetton":500000,"logicSeq":51}"""));
        player.Receive(Game(4, """{"iCharId":0,"betType":1,"betCount":0,"totalJetton":60000,"allPacketJetton":500000,"logicSeq":52}""")).Wait(1);
        Assert.Equal(["5/marker_check", "5/marker_fold"], Badges());

        player.Receive(Game(12, """{"potList":[3000],"potShow":[3000],"logicSeq":53}""")).Wait(1.5);
        Assert.Empty(Badges());
    }

    /// <summary>A seat in the hand with no chips left shows the all-in word in place of a nought.</summary>
    [Fact]
    public void A_stack_of_nought_in_the_hand_reads_all_in()
    {
        using var player = Enter().Wait(1);

        player.Receive(Game(4, """{"iCharId":3,"betType":3,"betCount":40000,"totalJetton":0,"allPacketJetton":460000,"logicSeq":51}""")).Wait(1.5);

        Assert.Contains(LocManager.GetText(Lantern.Games.Common.Dominoes.enLanguage_Domino.KEY_GAME5_USER_GOLD_ALLIN), player.Find("Seat3").Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.ShownText));
    }

    [Fact]
    public void A_fold_greys_the_head_and_leaves_the_others()
    {
        using var player = Enter().Wait(1);

        player.Receive(Game(4, """{"iCharId":3,"betType":1,"betCount":0,"totalJetton":40000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(1.5);

        Assert.Equal([false, true], new[] { 0, 3 }.Select(chair => player.Find<SeatHead>($"Seat{chair}/Head").IsGray));
    }
}
