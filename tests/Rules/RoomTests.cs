/*
 * Covers what the client works out about rooms: reading id lists, unpacking the server's room
 * list, sorting it, choosing a quick seat, listing jackpot winners and bounding a take-in.
 * Directory parses one small answer from JSON, and both the unpacking and the sorting test start
 * from a fresh copy, so later player counts set in one do not reach the other. The remaining tests
 * build their inputs in place. Several inputs are broken or enormous on purpose, because lists and
 * amounts must stay within bounds for them too.
 */
using CsCheck;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;
using static Lantern.Rules.Rooms.RoomSort;

namespace Lantern.Rules.Tests;

public class RoomTests
{
    /// <summary>
    /// A bad entry is dropped alone and its neighbours still count. A falling range such as 10-8 is
    /// empty, and the range ending at the largest int must stop without counting past it.
    /// </summary>
    [Theory]
    [InlineData("1-3,7,,10-8", "1 2 3 7")]
    [InlineData("x,4,-2,3-,1-2-3,5-y,99999999999, 6", "4 6")]
    [InlineData("2147483646-2147483647", "2147483646 2147483647")]
    [InlineData("", "")]
    public void An_id_list_skips_what_it_cannot_read(string list, string ids) =>
        Assert.Equal(ids, string.Join(' ', RoomIdFormat.Plain.Expand(list)));

    [Fact]
    public void An_endless_answer_gives_a_bounded_list()
    {
        const string Endless = "1-2000000000,x,7";
        var answer = new SC_CMD_QUERY_ROOMLIST_body
        {
            roomList = { roomId = Endless, fastRoom = Endless, maxMemberRoomId = [.. Enumerable.Repeat(Endless, 100_000)] },
        };

        var rooms = new RoomDirectory(answer, RoomIdFormat.Plain).Rooms;

        // The range asks for two billion rooms, but the directory stops at 10,000.
        Assert.Equal(10_000, rooms.Count(room => room.IsFast));
    }

    [Fact]
    public void An_answer_is_unpacked_room_by_room_and_takes_later_counts()
    {
        var directory = Directory();
        // Counts run on from room 3: it gets 2, the blank sets room 4 from 1 to 0, and the
        // unreadable x leaves room 5 at its earlier 5. The next message has no usable start and
        // changes nothing.
        directory.SetRoomListsCurMember(new() { startRoomId = "3", count = "2,,x" });
        directory.SetRoomListsCurMember(new() { startRoomId = "x", count = "9,9" });

        Assert.Equal(
            ["12 0/9 False 50/100 0/0", "3 2/2 False 50/100 2000/20000", "4 0/2 True 25/50 2000/20000", "5 5/9 True 50/100 0/0"],
            directory.Rooms.Select(r => $"{r.Id} {r.Players}/{r.Seats} {r.IsFast} {r.SmallBlind}/{r.BigBlind} {r.MinCoin}/{r.MaxCoin}"));
    }

    /// <summary>
    /// Pressing a button again turns its order round. The result 12 3 4 5 arises in two ways: as
    /// the server's own order for ids, and as the player counts 0, 1, 1, 5. Rooms that tie come by
    /// rising id in both directions, as 3, 5 and 12 do by blinds.
    /// </summary>
    [Theory]
    [InlineData(TYPE_SORT_PLAYER_DOWN, TYPE_SORT_ID_UP, "12 3 4 5")]
    [InlineData(TYPE_SORT_NORMAL, TYPE_SORT_ID_UP, "12 5 4 3")]
    [InlineData(TYPE_SORT_ID_DOWN, TYPE_SORT_ID_UP, "12 3 4 5")]
    [InlineData(TYPE_SORT_PLAYER_DOWN, TYPE_SORT_JETTON_UP, "4 3 5 12")]
    [InlineData(TYPE_SORT_JETTON_UP, TYPE_SORT_JETTON_UP, "3 5 12 4")]
    [InlineData(TYPE_SORT_PLAYER_DOWN, TYPE_SORT_PLAYER_UP, "12 3 4 5")]
    [InlineData(TYPE_SORT_PLAYER_UP, TYPE_SORT_PLAYER_UP, "5 3 4 12")]
    public void A_sort_button_leads_to_its_next_order(RoomSort now, RoomSort pressed, string order)
    {
        var sorted = RoomOrder.Sort(Directory().Rooms, RoomOrder.GetNowType(now, pressed));

        Assert.Equal(order, string.Join(' ', sorted.Select(room => room.Id)));
    }

    /// <summary>
    /// Choices are offsets from two: table 0 is room type 2, and players 3 means five seats. The
    /// player count moves first and the speed follows, so nine seats at table 0 drop from fast to
    /// normal. Table 4 offers only 1 or 10 seats, neither usable, and falls back to zeros.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 3, 1)]
    [InlineData(0, 7, 1, 7, 0)]
    [InlineData(1, 3, 0, 7, 1)]
    [InlineData(4, 7, 1, 0, 0)]
    public void A_quick_seat_moves_to_what_exists(int table, int players, int speed, int newPlayers, int newSpeed)
    {
        (int Type, int Seats, bool Fast)[] open = [(2, 5, false), (2, 5, true), (2, 9, false), (3, 9, true), (6, 1, true), (6, 10, true)];
        var options = open.Select(o => new QuickSeatOpenThing { roomType = o.Type, maxPlayer = o.Seats, isFast = o.Fast }).ToList();

        Assert.Equal(new QuickSeatChoice(table, newPlayers, newSpeed), new QuickSeatChoice(table, players, speed).Within(options));
    }

    /// <summary>
    /// The next slot to be written holds the oldest item, so reading starts one before it and
    /// wraps: with 5 slots and next 2 it goes 1, 0, 4, 3, 2. A next equal to the size counts as 0,
    /// and one beyond it gives no winners.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "1 0 4 3 2")]
    [InlineData(3, 0, "2 1 0")]
    [InlineData(3, 3, "2 1 0")]
    [InlineData(3, 4, "")]
    public void The_winners_are_read_backwards_round_the_ring(int size, int next, string slots)
    {
        JackPotItem[] items = [.. Enumerable.Range(0, size).Select(slot => new JackPotItem { win = slot })];
        var ring = new JackPotGroup { jackPotType = (enJackPotType)2, nextSaveIndex = next, itemList = items };

        Assert.Equal(slots, string.Join(' ', JackpotWinners.NewestFirst([ring], prize: 1).Select(item => item.win)));
        Assert.Empty(JackpotWinners.NewestFirst([ring], prize: 0));
    }

    [Fact]
    public void A_take_in_moves_in_two_hundredths_of_the_maximum()
    {
        var range = TakeInRange.For(2_000, 10_000, seatChips: 0, cap: null);
        var stepless = TakeInRange.For(20, 199, seatChips: 0, cap: null);

        // The step is 10,000 / 200 = 50. At 0.505 the slider stands at 6,040, which is cut down to
        // 6,000.
        Assert.Equal([6_000, 6_000], [range.AtSlider(0.5f), range.AtSlider(0.505f)]);
        Assert.Equal([5_950, 10_000], [range.StepDown(6_000), range.StepUp(9_990)]);
        // 199 / 200 is 0 in whole numbers, so there is no step: the slider stays at the minimum
        // until its far end, and the buttons leave the amount alone.
        Assert.Equal([20, 199, 50], [stepless.AtSlider(0.9f), stepless.AtSlider(1), stepless.StepUp(50)]);
        Assert.Equal([4_650, 2_050], [range.AtSlider(0.3337f), range.StepUp(2_000)]);

        var small = TakeInRange.For(20, 150, seatChips: 0, cap: null);
        Assert.Equal([20, 150, 150, 150], [small.AtSlider(0.6f), small.AtSlider(1), small.StepUp(150), small.StepDown(150)]);
    }

    [Fact]
    public void A_take_in_of_a_thousand_to_fifty_thousand_steps_by_250_and_one_under_200_does_not_step()
    {
        var range = TakeInRange.For(1_000, 50_000, seatChips: 0, cap: 50_000);
        Assert.Equal(250, range.Step);
        Assert.Equal([50_000, 49_750], [range.StepUp(50_000), range.StepDown(50_000)]);
        // At 0.3 the slider reaches 1,000 + 14,700 = 15,700, cut to the step of 250 below it.
        Assert.Equal([25_500, 1_000, 50_000, 15_500], [range.AtSlider(0.5f), range.AtSlider(0.00001f), range.AtSlider(1), range.AtSlider(0.3f)]);

        var stepless = TakeInRange.For(100, 150, seatChips: 0, cap: 150);
        Assert.Equal([150, 150, 100, 150], [stepless.StepUp(150), stepless.StepDown(150), stepless.AtSlider(0.9f), stepless.AtSlider(1)]);
        Assert.False(TakeInRange.For(1_000, 1_000, seatChips: 0, cap: 1_000).HasChoice);
    }

    [Fact]
    public void No_press_takes_an_amount_out_of_its_bounds() =>
        Gen.Select(Gen.Long, Gen.Long, Gen.Long, Gen.Select(Gen.Int[0, 3], Gen.Float[0, 1], Gen.Long).Array[0, 20])
            .Sample((min, max, balance, presses) =>
            {
                var range = TakeInRange.For(min, max, seatChips: 0, balance);
                var amount = range.Clamp(balance);
                // Random bounds are often reversed or equal, and only a range with a choice
                // promises valid amounts.
                foreach (var (control, place, typed) in range.HasChoice ? presses : [])
                {
                    // All four results are worked out for each press and one is picked, so none of
                    // them may throw, even for a control that was not pressed.
                    amount = new[] { range.StepUp(amount), range.StepDown(amount), range.AtSlider(place), range.Clamp(typed) }[control];
                    Assert.InRange(amount, min, Math.Min(max, balance));
                }
            }, iter: 5_000);

    static RoomDirectory Directory()
    {
        // Entries overlap on purpose. Room 5 is in both seat lists and takes the later, 9, and
        // room 4 takes the later blinds. The position in maxMemberRoomId is the seat count, and
        // room 6 is fast but not listed, so it must not appear.
        Assert.True(Wire.TryRead("""
            {"cmd":28,"body":{"gameid":"4","roomType":2,"playerCount":{"startRoomId":"3","count":"1,1,5"},
             "roomList":{"roomId":"12,3-5","maxMemberRoomId":["","","3-5","","","","","","","5-12"],"fastRoom":"4-6",
              "minMax":[{"min":2000,"max":20000,"room":"3,4"}],
              "blind":[{"small":50,"big":100,"room":"1-20"},{"small":25,"big":50,"room":"4"}]}}}
            """, out SC_CMD_QUERY_ROOMLIST? answer));
        return new RoomDirectory(answer.body, RoomIdFormat.Plain);
    }
}
