/*
 * Checks what the seats of a Texas table offer and show, for a watcher and for a seated player. A
 * room is entered with a chosen balance and member list, a chair or menu entry is clicked or a bet
 * is heard, and then the page, the tip, the sent frames and the seat's chips are compared. Two
 * limits run through the tests: 20,000 is the least take-in for sitting down, and 1,000, twice the
 * small blind, is enough for the arrow on an empty chair.
 */
using Lantern.Client.Lobby.Tables;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenSeatTests
{
    /// <summary>
    /// 19,999 and 20,000 stand on either side of the least take-in. Below it only a tip appears and
    /// nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(1_000L, false)]
    [InlineData(19_999L, false)]
    [InlineData(20_000L, true)]
    [InlineData(50_000L, true)]
    public void A_watcher_s_empty_chair_opens_the_take_in_from_the_least_take_in_which_tells_the_chair(long balance, bool opens)
    {
        using var player = Enter(Room(Waiting(balance), Watchers));
        // Entering sends frames too; without this the exact comparison below would count them.
        player.SentFrames.Clear();

        player.Click("Seat1/SitDown").Wait(0.5);

        Assert.Equal(opens, player.Sees<UITakeCoinPage>());
        Assert.Equal(!opens, player.Sees("Tip"));
        // sitNum carries the chair that was clicked, here 1.
        Assert.Equal(opens ? [WrittenFrames.Canonical("""{"cmd":87,"gameid":"4","sitNum":1}""")] : [], player.SentWritten);
    }

    [Fact]
    public void A_player_who_stands_up_mid_hand_leaves_the_round_s_chips_on_the_table()
    {
        using var player = Table();
        // Cici bets 4,000 of her 40,000, which leaves 36,000.
        player.Hears(command.SUBS_SEND_BET, """{"iCharId":3,"betType":5,"betCount":4000,"totalJetton":36000,"allPacketJetton":236000,"logicSeq":61}""").Wait(1);

        player.Receive(player.Own("""{"cmd":30,"body":{"result":true,"chair":3,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":62}}""", Ana)).Wait(1);

        // The member is gone, but the 4,000 stay in front of the chair, and the chair is not
        // offered to anyone while the hand runs.
        Assert.Null(player.Texas.Table.SeatAt(3)?.Member);
        Assert.Equal(4_000, player.Texas.mGamePlayerList[3].Marker.mChipCount);
        Assert.False(player.Sees("Seat3/SitDown"));
    }

    [Fact]
    public void A_seat_with_no_chips_left_in_the_hand_reads_all_in()
    {
        // Cici is in the hand with 0 chips, so the word stands where her chips would be read.
        // Entries with only a charId are chairs without a player.
        var chairs = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 66000, 0, true), """{"charId":1}""", Seat(2, Ana, "ana", 0, 66000, 0, true, "[17,35]"),
            Seat(3, "3001", "cici", 0, 0, 3, true), """{"charId":4}""") + "]";

        using var player = Enter(Room(River(chairs: chairs)));

        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_USER_GOLD_ALLIN), player.TextOf("Seat3/ChipsWord"));
    }

    /// <summary>
    /// Every one of the five chairs is taken, chair 2 by eko, so the own player can only watch.
    /// </summary>
    const string FullRoom = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":66000},
         {"name":"dodi","id":"4001","ip":"","icon":"7","chair":1,"sex":0,"bReady":false,"jetton":50000},
         {"name":"eko","id":"5001","ip":"","icon":"2","chair":2,"sex":0,"bReady":false,"jetton":50000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":40000},
         {"name":"fani","id":"6001","ip":"","icon":"4","chair":4,"sex":0,"bReady":false,"jetton":50000}]
        """;

    /// <summary>
    /// The full room is tried with 600,000 so that the balance cannot be the reason for its tip.
    /// The other rows have free chairs and less than 20,000.
    /// </summary>
    [Theory]
    [InlineData(true, 600_000L, enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL)]
    [InlineData(false, 15_000L, enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH)]
    [InlineData(false, 19_999L, enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH)]
    public void The_menu_s_sit_down_tells_a_full_room_or_a_short_balance_and_sends_nothing(bool isFull, long balance, enLanguage tip)
    {
        using var player = Enter(Room(Waiting(balance), isFull ? FullRoom : Watchers));
        player.SentFrames.Clear();

        player.Click("Menu").Wait(0.7).Click("SitDownEntry").Wait(0.5);

        Assert.Equal(LocManager.GetText(tip), player.TextOf("Tip"));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_watcher_is_offered_no_chips_to_add()
    {
        // The balance is ample, so it is the missing seat that keeps the button from working.
        using var player = Enter(Room(Waiting(600_000), Watchers));

        Assert.False(player.CanClick("AddChips"));
        Assert.False(player.Sees<UITakeCoinPage>());
    }

    /// <summary>
    /// The small blind is 500, so the arrow starts at 1,000, far below the 20,000 needed to sit
    /// down.
    /// </summary>
    [Theory]
    [InlineData(999L, false)]
    [InlineData(1_000L, true)]
    public void An_empty_chair_points_a_watcher_to_it_from_twice_the_small_blind(long balance, bool points)
    {
        using var player = Enter(Room(Waiting(balance), Watchers));

        var seat = player.Find<Lantern.Games.Common.Seats.FreeSeat>("Seat1/SitDown");
        // The arrow may exist but be hidden, so its visibility is checked along with its source.
        Assert.Equal(points, seat.Descendants().OfType<Image>().Any(image => image.Source == "4/sit_arrow" && image.Visible));
    }

    /// <summary>
    /// The positions are listed by chair, 0 to 4. Chair 2 stands at position 0 in both rows: it is
    /// the own chair when seated, and a watcher gets the same view.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 5, 7, 0, 2, 4 })]
    [InlineData(false, new[] { 5, 7, 0, 2, 4 })]
    public void Five_chairs_stand_on_the_positions_in_use_and_a_watcher_sees_them_as_from_chair_two(bool seated, int[] positions)
    {
        using var player = Enter(seated ? Room(Waiting(600_000)) : Room(Waiting(600_000), Watchers));

        var table = player.Texas.Table;
        Assert.Equal(positions, table.Seats.Select(table.PositionOf));
    }

    [Fact]
    public void The_menu_s_sit_down_opens_the_take_in_at_exactly_the_least_take_in_which_tells_no_chair()
    {
        using var player = Enter(Room(Waiting(20_000), Watchers));
        player.SentFrames.Clear();

        player.Click("Menu").Wait(0.7).Click("SitDownEntry").Wait(0.5);

        Assert.True(player.Sees<UITakeCoinPage>());
        // The menu names no chair, so sitNum is -1. Frames of command 38 are left out of the
        // comparison.
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":87,"gameid":"4","sitNum":-1}""")], player.SentWritten.Where(frame => !frame.Contains("\"cmd\":38", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_call_then_a_raise_in_one_round_mark_the_round_s_total_in_the_last_action_s_look_beside_the_server_s_chips()
    {
        using var player = Table();
        var budi = player.Texas.mGamePlayerList[0];

        // A call of 1,000 from 66,000 leaves 65,000, and the marker shows 1,000.
        player.Hears(command.SUBS_SEND_BET, """{"iCharId":0,"betType":4,"betCount":1000,"totalJetton":65000,"allPacketJetton":499000,"logicSeq":61}""").Wait(1);
        Assert.Equal((65_000, 1_000, Games.Cards.Betting.Seats.enChipType.CALL), (budi.Plate.Chips, budi.Marker.mChipCount, budi.Marker.mChipType));

        // The marker adds up over the round, 1,000 + 3,000 = 4,000, and takes the look of the
        // raise. The plate is not worked out: 65,000 - 3,000 would be 62,000, but the message says
        // 61,500 and that is what must show.
        player.Hears(command.SUBS_SEND_BET, """{"iCharId":0,"betType":8,"betCount":3000,"totalJetton":61500,"allPacketJetton":495500,"logicSeq":62}""").Wait(1);
        Assert.Equal((61_500, 4_000, Games.Cards.Betting.Seats.enChipType.RIASE), (budi.Plate.Chips, budi.Marker.mChipCount, budi.Marker.mChipType));
    }
}
