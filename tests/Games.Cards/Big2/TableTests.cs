/*
 * Plays a Big2 table through a simulated player and checks what the client sends, keeps and shows
 * when it is clicked, refused or handed server messages. A test first brings a scene to a known
 * point, on turn, seated or watching, then clicks or feeds in a message, lets scene time pass, and
 * reads the sent frames, the table's state or the widgets. Refusals are set up on the server
 * before the click that they are to meet. The waits belong to the checks, because many of them
 * look at an animation or a timer part of the way through.
 */
using Lantern.Engine.Effects;
using Lantern.Games.Cards.Big2.Seats;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Big2;
using static Lantern.Scenes.Big2.Big2Moves;
using ClientCommand = Lantern.Protocol.ClientProto.command;
using command = Lantern.Protocol.Big2Proto.command;

namespace Lantern.Games.Cards.Tests.Big2;

/// <summary>
/// Durations in the server's messages are milliseconds, while the waits are seconds of scene time.
/// Cards are lifted by their place in the row, counted from 0.
/// </summary>
public class TableTests
{
    [Fact]
    public void A_double_click_on_play_sends_one_play_and_the_cards_leave_the_hand_once_the_server_takes_it()
    {
        using var player = Big2Scenes.OwnTurn().Lift(0);

        // Both clicks land before any time passes, so the second meets a play that is still
        // unanswered. The second of waiting lets the answer arrive and take the one card away, 13
        // - 1 = 12.
        player.Click("Play", times: 2).Wait(1);

        var sent = Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET));
        Assert.Equal([Card("3d")], sent.cardList);
        Assert.Equal(enTPCardType.CT_SINGLE, sent.playCardType);
        Assert.Equal(12, player.Big2.Table.Hand.AllCards.Count());
    }

    [Fact]
    public void Only_the_promise_to_stand_up_is_told_and_a_later_wish_to_leave_tells_it_no_more()
    {
        using var player = Seated(0, 1, 3).Wait(3);
        var seq = player.ServerTable.Seq;

        player.PushMessage(command.SUBS_WILL_STAND_UP, new SC_SUBS_WILL_STANDUP { iCharId = 0, willStandUp = true, logicSeq = seq });
        Assert.True(player.Sees<UITipsPage>());

        // The three seconds let the first tip go away, since the check below can't tell an old tip
        // from a new one.
        player.Wait(3).PushMessage(command.SUBS_WILL_LOBBY, new SC_SUBS_WILL_LOBBY { iCharId = 0, willLobby = true, logicSeq = seq });
        Assert.False(player.Sees<UITipsPage>());
        // Both flags must stand: the second message is applied although it shows no tip, and it
        // doesn't undo the first promise.
        Assert.True(player.Big2.Table.OwnSeat is { willStandUp: true, willLobby: true });
    }

    [Fact]
    public void The_lobby_records_the_sequence_number_of_a_table_message()
    {
        using var player = Seated(0, 1, 3).Wait(3);
        // Two past the server table's own number, so the check can't be met by a number that the
        // lobby had already recorded.
        var seq = player.ServerTable.Seq + 2;

        player.PushMessage(command.SUBS_WILL_STAND_UP, new SC_SUBS_WILL_STANDUP { iCharId = 1, willStandUp = true, logicSeq = seq });

        Assert.Equal(seq, Client.Net.LobbyManager.GetInstance().mLogicSeq);
    }

    [Fact]
    public void A_refused_play_lowers_the_cover_keeps_the_hand_and_the_turn_goes_on()
    {
        using var player = Big2Scenes.OwnTurn().Lift(0);
        // Only the next play is refused, so the second one further down goes through.
        player.Server.Steer.RefuseNext(ClientCommand.CMD_GAME_MESSAGE, "No.", (int)command.SUBS_SEND_BET);

        player.Click("Play").Wait(0.5);

        Assert.False(player.Sees("InputCover"));
        Assert.Equal(13, player.Big2.Table.Hand.AllCards.Count());
        Assert.True(player.Big2.Table.IsOwnTurn);
        // The second card is tapped up and down again, which proves that the hand takes input and
        // leaves the first card lifted by itself. One card then goes out, and 12 stay.
        player.Lift(1).Lift(1).Click("Play").Wait(1);
        Assert.Equal(12, player.Big2.Table.Hand.AllCards.Count());
    }

    [Fact]
    public void A_refused_pass_leaves_pass_open_when_passing_is_all_that_the_turn_allows()
    {
        using var player = Big2Scenes.OnlyPass();
        player.Server.Steer.RefuseNext(ClientCommand.CMD_GAME_MESSAGE, "No.", (int)command.SUBS_SEND_BET);

        player.Click("Pass").Wait(0.5);

        Assert.True(player.Find<TextButton>("Pass").Enabled);
        // Play stays shut: after a refusal the buttons return to what the turn allows and aren't
        // simply all opened.
        Assert.False(player.Find<TextButton>("Play").Enabled);
        player.Click("Pass").Wait(0.5);
        // The sent frames aren't cleared in between, so the two are the refused pass and the
        // repeated one.
        Assert.Equal(2, player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET).Count);
    }

    [Fact]
    public void The_seats_travel_after_an_accepted_sit_down_and_not_after_a_refused_one()
    {
        using var player = Watch(0, 1).Settle(1);
        player.Server.Steer.RefuseNext(ClientCommand.CMD_ROOM_SITDOWN, "No.");

        player.Click("Seat3/SitDown").Wait(0.5).Click("Bring").Wait(1);

        Assert.False(player.Big2.Table.IsSeated);
        Assert.False(player.Big2.IsAnimating);
        Assert.False(player.Sees("InputCover"));
        Assert.Equal(LocManager.GetText(enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_CONTENT), player.TextOf("Message"));
        // Escape closes the message, which would otherwise stand over the table. The refusal is
        // used up, so this sit-down is accepted, and a few frames after the click catch the seats
        // under way.
        player.Key(Key.Escape).Click("Seat3/SitDown").Wait(0.5).Click("Bring").Step(20);
        Assert.True(player.Big2.IsAnimating);
        player.Wait(1.5);
        // Station 2 is the bottom. For a watcher each chair stands at the station of its own
        // number, so chair 3 has moved from 3 to 2 and chair 0 from 0 to 3.
        Assert.Equal(2, player.Big2.Seats[3].Station);
        Assert.Equal(3, player.Big2.Seats[0].Station);
    }

    /// <summary>
    /// A row holds the clicks that open the buy-in, the chairs told to the server before it, and
    /// the chair that is sat on in the end. Chairs 0 and 1 are taken, which makes 2 the lowest free
    /// one.
    /// </summary>
    public static TheoryData<string[], int[], int> SitDownWays => new()
    {
        // A tap on an empty chair tells the server the chair that chips are being chosen for, and the buy-in sits on it.
        { ["Seat3/SitDown"], [3], 3 },
        // The table's sit-down button and the menu's take the lowest free chair and tell nothing before the buy-in.
        { ["SitDownButton"], [], 2 },
        { ["Menu", "SitDownEntry"], [], 2 },
    };

    [Theory]
    [MemberData(nameof(SitDownWays))]
    public void Only_a_tapped_chair_is_told_before_the_buy_in_which_then_sits_down_with_the_whole_balance(string[] clicks, int[] told, int chair)
    {
        using var player = Watch(0, 1).Settle(1);
        // Read before the buy-in, so that the expected amount doesn't depend on what sitting down
        // does to the balance.
        var balance = LoginManager.GetInstance().mAccountBaseInfo.coin;
        player.SentFrames.Clear();

        foreach (var click in clicks)
            player.Click(click).Wait(0.7);
        // Collected before Bring is clicked, so a request found here was sent ahead of the buy-in.
        var asked = player.Sent<CS_OPEN_INPUT_MONEY>();
        Assert.Equal(told, asked.Select(request => request.sitNum));
        Assert.All(asked, request => Assert.Equal("14", request.gameid));
        player.Click("Bring").Wait(0.5);

        var sitDown = Assert.Single(player.Sent<CS_CMD_ROOM_SITDOWN>()).body;
        Assert.Equal((chair, player.Account.Room!.Id, balance), (sitDown.chair, sitDown.roomid, sitDown.takeInJetton));
        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_WILL_STAND_UP));
    }

    [Fact]
    public void The_stand_up_button_of_a_seated_player_asks_to_stand_after_the_game_and_opens_no_buy_in()
    {
        using var player = Seated(0, 1, 3).Settle(1);
        player.SentFrames.Clear();

        player.Click("StandUp").Wait(0.5);

        var ask = Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_WILL_STAND_UP));
        // The request travels in the same record as a play, so its fields have to say that no
        // cards are played.
        Assert.Equal((enTPBetState.enTPBetState_WAIT, enTPCardType.CT_INVALID, 0), (ask.betType, ask.playCardType, ask.cardList.Length));
        Assert.Empty(player.Sent<CS_OPEN_INPUT_MONEY>());
        Assert.False(player.Sees<Lantern.Games.Cards.Big2.Pages.UIGame14BuyIn>());
    }

    [Fact]
    public void On_a_sit_down_the_other_seats_arrive_after_their_share_of_the_way_and_the_own_seat_takes_the_whole_second()
    {
        using var player = Watch(0, 1).Settle(1);

        // The 0.8 seconds count from the start of the movement and not from the click, because the
        // server's answer comes in between. They must stay under the one second that the own seat
        // travels.
        player.Click("Seat3/SitDown").Wait(0.5).Click("Bring").WaitUntil(() => player.Big2.IsAnimating, 5).Wait(0.8);
        var (other, own) = (player.Big2.Seats[0].Position, player.Big2.Seats[3].Position);

        player.Wait(1);
        Assert.False(player.Big2.IsAnimating);
        // The places noted at 0.8 seconds are compared with the final ones: chair 0 had already
        // arrived, while the own chair 3 was still moving.
        Assert.Equal(player.Big2.Seats[0].Position, other);
        Assert.NotEqual(player.Big2.Seats[3].Position, own);
    }

    [Fact]
    public void A_countdown_longer_than_the_digits_runs_its_whole_time_and_shows_a_digit_from_nine_seconds_on()
    {
        using var player = Big2Moves.Seated().Settle(1);
        player.Account.Send(new Protocol.ClientProto.SC_CMD_ROOM_COUNTDOWN { body = { time = 15_000, logicSeq = player.ServerTable.Seq } });

        // Of 15 seconds, 14.5 are left here, too many for a digit. Later 8.5 left shows 9 and 0.5
        // left shows 1, so the digit is rounded up, and at 15.5 seconds the countdown is over.
        player.Wait(0.5);
        Assert.True(player.Big2.Hud.IsCountingDown);
        Assert.Equal(0, player.Big2.Hud.ShownDigit);
        player.Wait(6);
        Assert.Equal(9, player.Big2.Hud.ShownDigit);
        player.Wait(8);
        Assert.Equal(1, player.Big2.Hud.ShownDigit);
        player.Wait(1);
        Assert.False(player.Big2.Hud.IsCountingDown);
    }

    [Fact]
    public void A_turn_counts_whole_seconds_and_drops_what_is_left_over()
    {
        using var player = Big2Scenes.OwnTurn();
        var table = player.Big2.Table;

        table.Apply(new SC_SUBS_NOTICE_BET { iCharId = table.OwnChair, selfTurnSec = 14_500, turnSec = 14_500, mustHaveCard = -1 });

        // Read with no step after the message, so nothing has run off yet: 14,500 ms is 14.5
        // seconds, and the half is dropped from both values.
        Assert.Equal((14f, 14f), (table.TurnSeconds, table.TurnSecondsLeft));
    }

    [Fact]
    public void The_own_ring_in_portrait_turns_yellow_green_at_seven_whole_seconds_left_and_keeps_its_colour_in_landscape()
    {
        using var player = Big2Scenes.OwnTurn();
        var timer = player.Big2.Seats.Single(seat => seat.IsOwn).Head.Timer;
        var yellowGreen = UIGame14Player.OwnRingColor(7);

        player.Turn().Step();
        Assert.Equal(UIGame14Player.OwnRingColor(int.MaxValue), timer.Color);
        player.WaitUntil(() => timer.Color == yellowGreen, 30);
        // The fill is the share of the turn still left, so multiplying it by the turn's whole
        // seconds gives the seconds left.
        var left = timer.FillAmount * MathF.Floor(player.Big2.Table.TurnSeconds);
        Assert.InRange(left, 6, 7.05);
        // Without a different colour at eight, the wait above could have ended before the count
        // reached seven.
        Assert.NotEqual(yellowGreen, UIGame14Player.OwnRingColor(8));

        // Less than about seven seconds are left now, yet back in landscape the ring must have the
        // colour of a turn with plenty of time.
        player.Turn().Step();
        Assert.Equal(UIGame14Player.OwnRingColor(int.MaxValue), timer.Color);
    }

    [Fact]
    public void A_seat_s_ring_shows_the_share_of_the_turn_that_is_left()
    {
        using var player = Big2Scenes.OwnTurn();
        var timer = player.Big2.Seats[1].Head.Timer;

        player.Inject(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = 1, turnSec = 15_000, mustHaveCard = -1 }).Wait(5);

        // After 5 of 15 seconds the share left is 10 / 15, about 0.67. The bounds allow 9.45 to
        // 10.5 seconds.
        Assert.InRange(timer.FillAmount, 0.63f, 0.7f);
    }

    [Fact]
    public void A_seat_s_ring_keeps_its_colour_through_the_turn()
    {
        using var player = Big2Scenes.OwnTurn();
        var timer = player.Big2.Seats[1].Head.Timer;

        player.Inject(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = 1, turnSec = 15_000, mustHaveCard = -1 }).Wait(1);
        var first = timer.Color;
        // Thirteen of the 15 seconds are gone by now, well past the point where the own ring in
        // portrait changes colour.
        player.Wait(12);

        Assert.Equal(first, timer.Color);
    }

    [Fact]
    public void A_ring_whose_time_is_up_stays_empty_until_the_chair_acts()
    {
        using var player = Big2Scenes.OwnTurn();
        var timer = player.Big2.Seats[1].Head.Timer;

        // The wait outlasts the two-second turn by one second, with no action from chair 1 in
        // between.
        player.Inject(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = 1, turnSec = 2_000, mustHaveCard = -1 }).Wait(3);
        Assert.True(timer.Visible);
        Assert.Equal(0, timer.FillAmount);

        player.Inject(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET { isOk = true, iCharId = 1, betType = enTPBetState.enTPBetState_PASS, leftCardCount = 13 }).Step();
        Assert.False(timer.Visible);
    }

    [Fact]
    public void A_sweep_goes_on_over_the_same_cards_when_the_row_is_drawn_again_under_it()
    {
        using var player = Big2Scenes.OwnTurn();
        var row = player.Big2.cardManager.Row;
        var hand = player.Big2.Table.Hand;
        player.PressAt(row.SlotAt(5).CanvasCenter).Move(row.SlotAt(7).CanvasCenter - row.SlotAt(5).CanvasCenter);

        // Draws the row again while the pointer is still down between the press and the release,
        // as a message arriving in mid-sweep might.
        row.Show(hand.Row, hand.Lifted, slides: false);
        Assert.True(row.IsSweeping);
        player.Move(row.SlotAt(8).CanvasCenter - row.SlotAt(7).CanvasCenter).Release().Wait(0.3);

        // Cards 5 to 7 stay lifted and 8 joins them. A sweep that began anew at the redraw could
        // drop or turn back the earlier ones.
        Assert.Equal([5, 6, 7, 8], hand.Lifted.Order());
    }

    [Fact]
    public void The_result_page_opens_at_once_and_its_rows_slide_in_together_after_a_fifth_of_a_second()
    {
        using var player = Big2Scenes.OwnTurn();
        var seats = player.Big2.Table.Seats;
        CmpPlayer Line(int chair, long win) => new() { CharId = chair, playerid = seats[chair].playerid, nickName = seats[chair].playerNickName, winJetton = win };

        // Three frames end well before the fifth of a second is up, so the page is there and its
        // rows aren't.
        player.Inject(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES { AllPlayerCmpRes = [Line(0, 300), Line(1, -100), Line(2, -200), Line(3, 0)] }).Step(3);
        Assert.True(player.Sees("ResultRows"));
        Assert.False(player.Sees("ResultRow0"));

        player.Wait(0.35);
        // Zero is a row's resting place. All four have reached it 0.15 seconds after the delay
        // ended, which leaves no time for one row to wait for another.
        Assert.All(Enumerable.Range(0, 4), chair => Assert.Equal(Vector2.Zero, player.Find($"ResultRow{chair}").Position));
    }

    [Fact]
    public void The_deal_follows_the_chairs_in_the_order_that_the_game_start_lists_them()
    {
        using var player = Big2Scenes.OwnTurn();
        ChairStatus Chair(int chair, bool playing = true) => new() { charId = chair, isPlaying = playing };

        player.Inject(command.SUBS_GAME_START, new SC_SUBS_GAME_START { playerIdList = [Chair(2), Chair(0), Chair(1, playing: false), Chair(3), Chair(2)] });

        // Chair 1 isn't playing and is left out, and the second entry for chair 2 adds nothing, so
        // five entries give three chairs.
        Assert.Equal([2, 0, 3], player.Big2.Table.DealOrder);
    }

    [Fact]
    public void A_combination_button_stands_lit_while_the_others_keep_their_plain_face()
    {
        using var player = Big2Scenes.OwnTurn();

        player.Click("FullHouse").Wait(0.3);

        Assert.Equal(ButtonKind.Jade, player.Find<TextButton>("FullHouse").Kind);
        Assert.Equal(ButtonKind.Outline, player.Find<TextButton>("Straight").Kind);
    }

    /// <summary>
    /// Leading zeros go because the id is read as a number; an id that isn't a number, such as x1,
    /// is shown as it stands.
    /// </summary>
    [Theory]
    [InlineData("007", "7")]
    [InlineData("12", "12")]
    [InlineData("x1", "x1")]
    public void The_room_line_reads_the_room_number_as_a_whole_number(string roomId, string shown)
    {
        using var player = Big2Moves.Seated().Settle(1);

        player.Big2.Hud.SetRoom(0, roomId, 100, 1);

        Assert.Equal(shown, player.TextOf("RoomLine"));
    }

    /// <summary>
    /// The seated rows follow station = (chair - own chair + 2) mod 4: with own chair 1, chair 0
    /// gets 1 and chair 3 gets 0. A negative own chair means watching, where station and chair
    /// number agree.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 0, 1, 2, 3 })]
    [InlineData(1, new[] { 1, 2, 3, 0 })]
    [InlineData(3, new[] { 3, 0, 1, 2 })]
    public void The_own_chair_sits_at_the_bottom_and_the_next_ones_left_top_and_right(int ownChair, int[] stations)
    {
        using var player = (ownChair < 0 ? Watch(0, 1, 2, 3) : Big2Moves.Seated(ownChair)).Settle(2);

        Assert.Equal(stations, player.Big2.Seats.Select(seat => seat.Station));
    }

    [Fact]
    public void A_game_that_starts_before_the_last_reset_keeps_its_new_hand()
    {
        using var player = Big2Scenes.OwnTurn();
        var seats = player.Big2.Table.Seats;
        CmpPlayer Line(int chair) => new() { CharId = chair, playerid = seats[chair].playerid, nickName = seats[chair].playerNickName };

        // The new game starts one second after the result, while the old game's clearing up is
        // still to come. The six seconds then let that run out, and it must not take the new hand
        // with it.
        player.Inject(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES { AllPlayerCmpRes = [Line(0), Line(1), Line(2), Line(3)] }).Wait(1)
            .Inject(command.SUBS_GAME_START, new SC_SUBS_GAME_START { playerIdList = [.. seats.Select(seat => new ChairStatus { charId = seat.charId, isPlaying = true })] })
            .Inject(command.SUBS_SEND_HAND_CARD, new SC_SUBS_SEND_HAND_CARD { cardList = Big2Moves.Cards(Big2Scenes.OwnHand) })
            .Wait(6);

        Assert.Equal(13, player.Big2.cardManager.Row.Count);
        Assert.True(player.Big2.cardManager.Row.Visible);
    }

    [Fact]
    public void Bad_entries_are_skipped_or_bounded_and_the_table_plays_on()
    {
        using var player = Big2Scenes.OwnTurn();

        // A code is sixteen times the suit plus a rank from 1 to 13, so 0, 14 and 62 name no card.
        // Chair 7 lies beyond the four seats, and the last notice gives a turn of no length.
        player.Inject(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
        {
            isOk = true,
            iCharId = 1,
            betType = enTPBetState.enTPBetState_PLAY,
            playCardType = enTPCardType.CT_5STRAIGHT,
            cardList = [0, 14, 62, .. Big2Moves.Cards("4d 5d 6d 7d 8d 9d")],
            leftCardCount = 99,
        })
            .Inject(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET { isOk = true, iCharId = 7, betType = enTPBetState.enTPBetState_PASS })
            .Inject(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = 2, turnSec = 0, mustHaveCard = -1 })
            .Wait(0.5);

        // The bad codes go before the play is cut to five cards. Cutting first would leave only 4d
        // and 5d.
        Assert.Equal(Big2Moves.Cards("4d 5d 6d 7d 8d"), player.Big2.Table.Seats[1].playCardList);
        Assert.Equal(13, player.Big2.Seats[1].CardsShown);
        // Puts a second entry for chair 0 ahead of the real ones, holding 17 codes: three that
        // name no card and 14 that do, one more than a hand can hold.
        player.Resync(room => room.roomInfo.fixRoomPrivate = room.roomInfo.fixRoomPrivate
            .Replace("\"chairStatusList\":[", "\"chairStatusList\":[{\"charId\":0,\"holeCards\":[0,14,62,1,2,3,4,5,6,7,8,9,10,11,12,13,17]},", StringComparison.Ordinal)).Wait(0.5);
        Assert.Equal(4, player.Big2.Table.Seats.Count);
        Assert.True(player.Big2.Table.Hand.AllCards.Count() <= 13);
        player.Wait(40);
        // Either a finished game or a seat on turn shows that play went on after the bad messages.
        Assert.True(player.ServerTable.GamesPlayed >= 1 || player.ServerTable.TurnSeat is not null);
    }

    /// <summary>
    /// The rows give own seat, win, past game and whether it sparkles. The sign of the win decides,
    /// except at 0, where only another player's seat sparkles; a past game overrules even a win of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(true, 100, false, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(false, 0, false, true)]
    [InlineData(false, -100, false, false)]
    [InlineData(false, 100, true, false)]
    public void A_win_sparkles_on_its_seat_and_an_even_game_on_another_seat_only_and_a_past_game_never(bool isOwn, long win, bool isPast, bool sparkles)
    {
        using var player = Player.OnStage(() => new Node());
        var seat = new UIGame14Player(1, _ => { }, _ => { });
        seat.Show(new ChairStatus { playerid = "p1", playerNickName = "Ana" }, null, isOwn);

        seat.ShowCoin(win, 1_000, isPast);

        Assert.Equal(sparkles, seat.Descendants().OfType<ParticleEmitter>().Any(burst => burst.IsEmitting));
    }
}
