/*
 * Checks how written table messages reach the seats: which chair each seat shows, how the message
 * count is kept, and how names, chips and won amounts appear. A test enters the room as a player
 * or a watcher, feeds it a message or calls the seat directly, and then reads the seats in their
 * order on screen, which differs from the order of chairs.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenSeatTests
{
    [Fact]
    public void The_own_chair_sits_at_the_bottom_and_the_others_follow_round_the_table()
    {
        using var player = Table();

        // Seat i shows chair (own chair + i) modulo 4: from chair 1 that gives 1, 2, 3, 0. Look a
        // seat up by its Chair, not by its index.
        Assert.Equal([1, 2, 3, 0], player.Gaple.Seats.Select(seat => seat.Chair));
        Assert.True(player.Gaple.Seats[0].IsOwn);
        Assert.Equal(("cici", "budi", ""), (player.Gaple.Seats[2].PlayerName, player.Gaple.Seats[3].PlayerName, player.Gaple.Seats[1].PlayerId));
    }

    [Fact]
    public void A_watcher_sees_chair_nought_on_the_third_seat()
    {
        using var player = Watching();

        // With no chair of their own, watchers count from chair 2, so chair 0 comes to index 2.
        Assert.Equal([2, 3, 0, 1], player.Gaple.Seats.Select(seat => seat.Chair));
    }

    const string Turn = """{"iCharId":1,"turnSec":8000,"leftCanPlayCardDice":3,"rightCanPlayCardDice":6,"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"logicSeq":31}""";

    [Fact]
    public void A_message_up_to_two_past_the_count_is_taken_and_one_further_asks_for_the_table_again()
    {
        using var player = Table(Playing).Hears(2, Turn).Wait(0.3);
        // The count is set by hand to put the next messages at known distances: 34 is two past 32
        // and is taken, while 37 is three past 34 and is refused.
        player.Gaple.Sequence.LogicSeq = 32;

        player.Hears(7, """{"iCharId":0,"willLobby":true,"logicSeq":34}""").Wait(0.3);
        Assert.Equal(34, player.Gaple.Sequence.LogicSeq);

        player.SentFrames.Clear();
        player.Hears(7, """{"iCharId":3,"willLobby":true,"logicSeq":37}""").Wait(0.3);
        Assert.Equal(["""{"cmd":51}"""], player.SentWritten);
        // After the refusal the count is -1 rather than 37, and the only frame sent is the request
        // for the table.
        Assert.Equal(-1, player.Gaple.Sequence.LogicSeq);
    }

    // A gain, a nought among them, is gold with its sign; a loss is grey.
    [Theory]
    [InlineData(0, "+0", true)]
    [InlineData(-1500, "-1,500", false)]
    [InlineData(25_000, "+25,000", true)]
    public void A_won_or_lost_amount_rises_over_the_seat_in_its_colour_and_goes(long amount, string shown, bool isGain)
    {
        using var player = Table();
        var seat = player.Gaple.Seats.First(seat => seat.Chair == 0);

        seat.PlayWinChips(amount);
        player.Wait(1);

        // The label stays in the tree after it has gone, so it is fetched once and its IsShown is
        // read at 1 s and again at 2.6 s.
        var label = seat.Descendants().OfType<Label>().Single(label => label.Name == "WinAmount");
        Assert.Equal((shown, true), (label.ShownText, label.IsShown));
        Assert.Equal(isGain ? new SKColor(255, 193, 90) : new SKColor(184, 184, 184), label.Color);
        player.Wait(1.6);
        Assert.False(label.IsShown);
    }

    [Fact]
    public void A_seat_is_numbered_one_above_its_chair()
    {
        using var player = Table();

        // Chair 2 is empty at this table and is left out.
        Assert.Equal(["1", "2", "4"], new[] { 0, 1, 3 }.Select(chair =>
            player.Find($"Seat{chair}/SeatNumber").Descendants().OfType<Label>().Single().ShownText));
    }

    [Fact]
    public void A_newcomer_sits_with_the_take_in_as_the_chips_and_a_head_that_is_not_a_number_counts_as_the_first()
    {
        using var player = Table();

        // The member carries a single amount, jetton 4000, which must fill both the chips at the
        // table and the whole holding.
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":2,"member":{"name":"eka","id":"5001","ip":"","icon":"x7","chair":2,"sex":0,"bReady":true,"jetton":4000},"isPlaying":false,"logicSeq":31}}""", Ana)).Wait(0.5);

        var seat = player.Gaple.Table.SeatAt(2)!;
        Assert.Equal(("5001", 4000L, 4000L), (seat.playerid, seat.totalJetton, seat.allPacketJetton));
        Assert.Contains("4,000", player.Find("Seat2").Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.ShownText));
        // Text that does not parse, such as x7, gives head 0, while 3 stays 3.
        Assert.Equal([0, 3, 0], new[] { "x7", "3", "" }.Select(Avatar.HeadOf));
    }
}
