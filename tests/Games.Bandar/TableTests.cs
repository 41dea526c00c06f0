/*
 * Runs practice tables of BandarQ, Sakong, AduQ and Dadu and compares three things: the table
 * model under Bandar.Table, what the seats and pages show, and what the player sends. Prepared
 * scenes bring a table to a certain moment, and Start, Stake, UntilHands and NextPhase lead the
 * practice server on from there. Where the server would not produce a case by itself, a test
 * writes the message and passes it in with Inject, PushMessage or Receive, or changes the room
 * record through Resync, which rebuilds the table. Time moves only as the tests wait, so many
 * checks depend on the exact waits before them.
 */
using Lantern.Practice.Games.Bandar;
using Lantern.Protocol;
using Lantern.Protocol.BandarQProto;
using static Lantern.Scenes.Bandar.BandarMoves;
using DaduCommand = Lantern.Protocol.DaduProto.command;

namespace Lantern.Games.Bandar.Tests;

public class TableTests
{
    [Fact]
    public void A_double_tap_on_the_big_tiles_slams_them_once()
    {
        using var player = BandarQScenes.OwnTiles();

        player.Click("BigTiles", times: 2).Wait(2.5);

        // CS_SUBS_SEND_BET only serves to read the frames here; the command picks them out, and
        // their number is what counts.
        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
        Assert.False(player.CanClick("BigTiles"));
        Assert.True(player.Bandar.Seats[0].Hand.IsTurned);
    }

    [Fact]
    public void A_status_message_reaches_the_table_and_leaves_the_recorded_sequence_number_alone()
    {
        using var player = BandarQScenes.Table();
        // Read before the push, because the test must show that a message 40 ahead does not move
        // it.
        var recorded = Client.Net.LobbyManager.GetInstance().mLogicSeq;
        List<object?> heard = [];
        // An argument of another type is recorded as null, which would fail the type check below
        // instead of going unnoticed.
        GlobalEventNotify.SubscribeEvent(GlobalEventDef.EVENT_CMD_GAME_MSG, args => heard.Add((args as Client.Net.GameMessage)?.Record));

        player.PushMessage(command.SUBS_GAME_STATUS, new SC_SUBS_GAME_STATUS { logicSeq = recorded + 40 });

        Assert.IsType<SC_SUBS_GAME_STATUS>(Assert.Single(heard));
        Assert.Equal(recorded, Client.Net.LobbyManager.GetInstance().mLogicSeq);
    }

    [Theory]
    [InlineData("bandarq")]
    [InlineData("sakong")]
    public void A_seated_player_who_stakes_nothing_is_dealt_no_hand(string game)
    {
        using var player = game == "bandarq" ? BandarQScenes.Table() : SakongScenes.Table();

        // Stake is left out on purpose: the player sits at chair 0 while the others stake and are
        // dealt to.
        player.Start(bandar: 2).Wait(2).NextPhase(1.5);

        Assert.False(player.Bandar.Table.Chairs[0].IsPlaying);
        Assert.True(player.Bandar.Table.Chairs[4].IsPlaying);
        Assert.DoesNotContain(player.Bandar.Seats[0].Hand.Shown(), node => node is TablePiece);
        // Chair 4 is the counter-check: it shows that the deal did take place and that only chair
        // 0 was passed over.
        Assert.Contains(player.Bandar.Seats[4].Hand.Shown(), node => node is TablePiece);
    }

    [Theory]
    [InlineData("bandarq")]
    [InlineData("sakong")]
    public void The_time_to_look_shows_only_to_a_player_who_holds_a_hand(string game)
    {
        // Each call builds a fresh table, so the player who sits out and the one who plays do not
        // share a game.
        Player Table() => game == "bandarq" ? BandarQScenes.Table() : SakongScenes.Table();

        using var sittingOut = Table().Start(bandar: 2).UntilHands();
        // The model's clock runs for the whole table; only its display depends on holding a hand.
        Assert.True(sittingOut.Bandar.Table.Look.IsRunning);
        Assert.False(sittingOut.Sees("LookClock"));

        using var playing = Table().Start(bandar: 2).Stake().UntilHands();
        Assert.True(playing.Sees("LookClock"));
    }

    [Fact]
    public void A_player_who_sat_a_Sakong_game_out_is_shown_no_hand_at_its_result()
    {
        // The result lists every chair with its cards, the seated player's who staked nothing too.
        using var player = SakongScenes.Table().Start(bandar: 2).UntilHands().Wait(13).NextPhase(2.6);

        // Without this check the test could pass simply because the result had not come yet.
        Assert.True(player.Bandar.Table.IsResult);
        AssertTheSatOutChairHoldsNoHand(player);
    }

    [Fact]
    public void A_player_who_sat_a_Sakong_game_out_is_shown_no_hand_when_the_table_is_sent_again()
    {
        // The record gives every chair cards, the seated player's who staked nothing too.
        using var player = SakongScenes.Table().Start(bandar: 2).UntilHands().Wait(13).NextPhase(2.6).Resync(room =>
        {
            // Chair 0 is given chair 4's cards in the record. The record lies serialized in
            // fixRoomPrivate, so it has to be read, changed and written back for the rebuild to
            // see it.
            Assert.True(Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record));
            record.gameStatus.chairStatusList[0].cardList = record.gameStatus.chairStatusList[4].cardList;
            room.roomInfo.fixRoomPrivate = Wire.Write(record);
        }).Wait(0.5);

        Assert.True(player.Bandar.Table.IsResult);
        AssertTheSatOutChairHoldsNoHand(player);
    }

    [Fact]
    public void A_seat_that_the_closing_of_the_stakes_confirms_at_nothing_sits_the_game_out()
    {
        using var player = SakongScenes.Table().Start(bandar: 2).Wait(0.5);
        // Every chair gets the same 30,000 chips, so a stake of nothing is all that sets chairs 0
        // and 2 apart.
        betSure Staked(int chair, long bet) => new() { charId = chair, bet = bet, totalJetton = 30_000 };

        player.Inject(command.SUBS_GAME_STOP_BET, new SC_SUBS_GAME_STOP_BET
        {
            gameStatus = enGameState.enGameState_waitDealing,
            chairBetSure = [Staked(0, 0), Staked(2, 0), Staked(4, 2_000), Staked(5, 1_000)],
        });
        // Eighteen cards are three for each of six chairs, so the message holds cards for chair 0
        // too and the table has to withhold them.
        player.Inject(command.SUBS_SEND_HAND_CARD, new SC_SUBS_SEND_HAND_CARD { cardList = [.. Enumerable.Range(1, 18)] }).Wait(1);

        Assert.False(player.Bandar.Table.IsPlay);
        AssertTheSatOutChairHoldsNoHand(player);
    }

    // The seated player at chair 0 was confirmed at nothing; chair 4 staked.
    static void AssertTheSatOutChairHoldsNoHand(Player player)
    {
        // Both sides are checked: the model must hold no cards for the chair, and the seat must
        // draw none.
        Assert.Empty(player.Bandar.Table.Chairs[0].Hand);
        Assert.DoesNotContain(player.Bandar.Seats[0].Hand.Shown(), node => node is TablePiece);
        Assert.Contains(player.Bandar.Seats[4].Hand.Shown(), node => node is TablePiece);
    }

    [Fact]
    public void A_result_that_names_a_seat_which_sat_the_game_out_shows_it_nothing()
    {
        using var player = SakongScenes.Table().Start(bandar: 2).UntilHands().Wait(13);
        // Kept for comparison, since the entry below names 50,000 as this chair's total and must
        // not be applied.
        var chips = player.Bandar.Table.Chairs[0].Chips;
        // The total follows the win: 49,000 for the Bandar's loss of 1,000 and 51,000 for chair
        // 4's win.
        CmpPlayer Entry(int chair, string id, long win) =>
            new() { CharId = chair, playerid = id, winJetton = win, holeCards = [1, 2, 3], totalJetton = 50_000 + win };

        player.Inject(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes = [Entry(0, player.Account.Id, 0), Entry(2, "bandar", -1_000), Entry(4, "four", 1_000)],
        }).Wait(3);

        Assert.True(player.Bandar.Table.IsResult);
        Assert.Equal(chips, player.Bandar.Table.Chairs[0].Chips);
        // Chair 4's result is looked for as well, so an empty chair 0 cannot be due to a result
        // that shows nowhere.
        Assert.False(player.Sees("Seat0/Result"));
        Assert.True(player.Sees("Seat4/Result"));
    }

    [Fact]
    public void The_players_win_banner_stays_until_the_table_clears()
    {
        using var player = DaduScenes.DoubleSixWins().Wait(1.4);
        Assert.True(player.Sees("BigWin"));

        player.Wait(2);
        Assert.False(player.Sees("BigWin"));
    }

    [Fact]
    public void An_AduQ_loss_rises_from_its_seat_at_once_where_BandarQ_lets_it_wait()
    {
        // The tiles of chairs 0 and 2 are fixed so that the player loses to the Bandar. Both
        // tables are then looked at 0.3 seconds into the result, when only AduQ's loss may be up.
        using var aduq = AduQScenes.Table().Start(2, (0, [11, 0]), (2, [12, 3])).UntilHands().Wait(9.6).NextPhase(0.3);
        using var bandarQ = BandarQScenes.Table().Start(bandar: 2).UntilHands().Wait(9.6).NextPhase(0.3);

        Assert.True(aduq.Bandar.Table.IsResult && bandarQ.Bandar.Table.IsResult);
        Assert.True(aduq.Sees("Seat0/Result"));
        Assert.False(bandarQ.Sees("Seat0/Result"));
    }

    [Fact]
    public void A_win_shows_its_amount_bare_and_the_chips_count_no_higher_than_ten_digits_to_the_amount()
    {
        using var player = BandarQScenes.Table().Start(bandar: 2).Wait(0.5);

        // Both amounts are beyond 32 bits, and the total of 12,000,000,000 has eleven digits, one
        // more than the count may show on its way.
        player.Inject(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes = [new() { CharId = 2, playerid = "bandar", winJetton = 3_000_000_000, holeCards = [12, 3], totalJetton = 12_000_000_000 }],
        }).Wait(2.4);
        var shown = new List<string>();
        // The text is noted at every step, because the highest number of the count stands only
        // briefly before the total replaces it.
        for (var step = 0; step < 40; step++)
            shown.Add(player.Step().TextOf("Seat2/Chips"));

        Assert.Equal("3,000,000,000", player.TextOf("Seat2/Result"));
        Assert.Contains("9,999,999,999", shown);
        // Ten digits with their commas are 13 characters. A longer text is allowed only if it is
        // the final total.
        Assert.DoesNotContain(shown, text => text.Length > "9,999,999,999".Length && text != "12,000,000,000");
        Assert.Equal("12,000,000,000", shown[^1]);
    }

    [Fact]
    public void The_Sakong_values_show_a_second_apart_by_chair_whoever_sits_between()
    {
        // Chairs 0, 2, 4 and 5 play: their values are due at 8, 10, 12 and 13 seconds into the deal.
        using var player = SakongScenes.Table().Start(bandar: 2).Stake().Wait(1).NextPhase(0.2);
        // The times count from the deal, so the test first waits for the phase in which the cards
        // are sent.
        player.WaitUntil(() => player.Bandar.Table.Phase == (int)Protocol.SAKONGProto.enGameState.enGameState_sendCard);
        // Each call moves time on, so the seconds given below add up: 9.5, 10.5, 12.5 and 13.5
        // after the deal.
        bool[] ShownAfter(double seconds)
        {
            player.Wait(seconds);
            return [.. new[] { 0, 2, 4, 5 }.Select(chair => player.Sees($"Seat{chair}/Value"))];
        }

        // 9.5 seconds tells the two rules apart: counted by players, chair 2 would be second and
        // due at 9; counted by chair number it is due at 10 and must still be hidden.
        Assert.Equal([true, false, false, false], ShownAfter(9.5));
        Assert.Equal([true, true, false, false], ShownAfter(1));
        Assert.Equal([true, true, true, false], ShownAfter(2));
        Assert.Equal([true, true, true, true], ShownAfter(1));
    }

    [Fact]
    public void Plus_stops_at_the_seats_chips_and_a_stake_goes_out_once_by_the_enter_key()
    {
        using var player = BandarQScenes.Table(chips: 3_500).Start(bandar: 2).Wait(1.4);

        player.Click("OpenKeypad").Wait(0.4);
        // 99,999 is typed and OK cuts it to the seat's 3,500 chips; three presses of Plus must
        // then leave it there.
        foreach (var digit in "99999")
            player.Click($"Keypad/{digit}");
        player.Click("Keypad/OK").Wait(0.4).Click("Plus", times: 3);
        Assert.False(player.CanClick("Chip5000"));
        Assert.Equal(3_500, player.Find<Pages.BandarStakesPage>().Stake);

        // Enter confirms the page as its button does. The stake must appear both in the one frame
        // sent and at the player's own chair.
        player.Key(Key.Enter).Wait(0.5);
        Assert.Equal([3_500L], player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET).Select(bet => bet.betCount));
        Assert.Equal(3_500, player.Bandar.Table.Own!.Stake);
    }

    [Fact]
    public void A_top_up_from_chips_below_the_smallest_stake_keeps_the_keypad_shut()
    {
        using var player = BandarQScenes.Seated();
        var profile = BandarQ.BandarQProfile.Instance;
        player.Stage.MakeCurrent();
        // Only 600 chips can be added while the smallest stake is 1,000, so there is no range to
        // type in.
        UGUITools.Push(Pages.BandarPages.Buy(profile), () => new Pages.BandarBuyPage(profile))
            .OpenTakeCoinPage(600, 1_000, 140_000, player.Bandar.Table.RoomId, 0, topUp: true);

        player.Wait(0.6).Click("OpenKeypad").Wait(0.4);
        Assert.False(player.Sees("Keypad"));
        // Plus finds nothing above 600, and the purchase sends the whole 600.
        player.Click("Plus").Click("Buy").Wait(0.3);
        Assert.Equal([600L], player.Sent<CS_SUBS_ADD_CHIPS>(command.SUBS_ADD_CHIPS).Select(add => add.addToJetton));
    }

    [Fact]
    public void AduQs_cover_lifts_sooner_than_BandarQs()
    {
        using var aduq = AduQScenes.OwnTiles();
        using var bandarq = BandarQScenes.OwnTiles();

        // The same pull of 240 to the left on both covers; only the game's own threshold decides
        // which one opens.
        foreach (var player in new[] { aduq, bandarq })
            player.Press("BigTiles").Move(new Vector2(-240, 0)).Step(2);

        Assert.True(aduq.Bandar.Reveal.IsOpened);
        Assert.False(bandarq.Bandar.Reveal.IsOpened);
    }

    [Fact]
    public void BandarQs_cover_resists_a_pull_to_the_right_and_down_more_than_one_straight_across()
    {
        using var downwards = BandarQScenes.OwnTiles();
        using var across = BandarQScenes.OwnTiles();

        // Both pulls go 540 to the right; the 150 downwards is the only difference and is enough
        // to keep the cover on.
        downwards.Press("BigTiles").Move(new Vector2(540, 150)).Step(2);
        across.Press("BigTiles").Move(new Vector2(540, 0)).Step(2);

        Assert.False(downwards.Bandar.Reveal.IsOpened);
        Assert.True(across.Bandar.Reveal.IsOpened);
    }

    [Fact]
    public void A_rebuild_shows_the_choices_that_the_server_holds_until_the_player_stands_up()
    {
        using var player = BandarQScenes.Choices();
        Assert.Equal((true, true), (player.Bandar.Table.WillSameGame, player.Bandar.Table.WillStandUp));

        // The rebuild replaces the table's state, so the choices survive it only if the server's
        // record brings them back.
        player.Resync();
        Assert.Equal((true, true), (player.Bandar.Table.WillSameGame, player.Bandar.Table.WillStandUp));

        // These phases play the game to its end, where the wish to stand up is carried out: the
        // chair becomes -1 and both choices fall away.
        player.NextPhase(1).NextPhase(1).NextPhase(7);
        Assert.Equal((-1, false, false), (player.Bandar.Table.MyChair, player.Bandar.Table.WillSameGame, player.Bandar.Table.WillStandUp));
    }

    [Fact]
    public void At_AduQ_a_rebuild_keeps_the_same_game_choice_that_its_record_does_not_hold()
    {
        using var player = AduQScenes.Table().Start(bandar: 2).Wait(1);

        // The choice reaches the table by this message alone. The rebuild after it cannot restore
        // it from the record, so the table has to keep its own.
        player.PushMessage(command.SUBS_WILL_SAME_GAME, new SC_SUBS_WILL_SAME_GAME { iCharId = 0, willSameGame = true, logicSeq = player.Bandar.Sequence.LogicSeq });
        player.Resync();

        Assert.True(player.Bandar.Table.WillSameGame);
    }

    [Fact]
    public void A_start_without_a_Bandar_keeps_the_players_chair()
    {
        using var player = BandarQScenes.Table();
        // Set before the table is let go, because releasing it lets the next start come.
        player.BandarTable.NextStartHasNoBandar = true;
        player.BandarTable.IsHeld = false;

        // Stops inside the first game: a start has been heard, the request for no Bandar has been
        // used up, and no game has been completed.
        player.WaitUntil(() => player.BandarTable.GamesPlayed == 0 && player.Bandar.Table.GameNumber > 0 && !player.BandarTable.NextStartHasNoBandar);

        Assert.Equal((0, -1), (player.Bandar.Table.MyChair, player.Bandar.Table.Bandar));
    }

    [Fact]
    public void A_refused_sit_down_says_so_and_seats_nobody()
    {
        using var player = BandarQScenes.Watching();

        // A refusal carries chair -1 and no member, so the table must not read a seat from it.
        player.Receive("""{"cmd":29,"body":{"result":false,"chair":-1}}""");

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.False(player.Bandar.Table.IsSeated);
    }

    [Fact]
    public void The_least_stake_is_enough_to_sit_down_and_a_chip_less_is_told_so()
    {
        using var player = BandarQScenes.Watching();
        // Taken from the table, so the two tries lie exactly one chip below the limit and on it.
        var least = player.Bandar.Table.MinGold;

        LoginManager.SetMyCoin(least - 1);
        player.Click("Seat0/SitDown").Wait(0.3);
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH), player.TextOf("PromptText"));
        Assert.False(player.Sees<Pages.BandarBuyPage>());

        LoginManager.SetMyCoin(least);
        player.Wait(2).Click("Seat0/SitDown").Wait(0.6);
        Assert.True(player.Sees<Pages.BandarBuyPage>());
        // Two requests for chair 0: the click that was refused for lack of money had asked as
        // well.
        Assert.Equal([0, 0], player.Sent<Protocol.ClientProto.CS_OPEN_INPUT_MONEY>().Select(request => request.sitNum));
    }

    [Fact]
    public void The_back_key_over_the_room_list_offers_to_log_out_and_cancel_leaves_the_list_open()
    {
        using var player = BandarQScenes.Rooms();
        // The answer is kept before Cancel is clicked, since the box is gone afterwards.
        var asked = player.Key(Key.Escape).Wait(0.5).Sees<UIMessageBoxPage>();
        player.Click("Cancel");

        Assert.True(asked && player.Sees<BandarQ.UIRoomBanderQPage>());
    }

    [Fact]
    public void The_back_key_of_a_seated_player_asks_to_stand_up_then_to_leave()
    {
        using var player = BandarQScenes.StakesTaken();
        player.Key(Key.Escape).Wait(0.5);
        // Counted between the two presses, to show that the first one asks to stand up and the
        // second one does not ask again.
        var standUp = player.Sent<CS_SUBS_SEND_BET>(command.SUBS_WILL_STAND_UP).Count;
        player.Key(Key.Escape).Wait(0.5);

        Assert.Equal((1, 1), (standUp, player.Sent<CS_SUBS_SEND_BET>(command.SUBS_WILL_STAND_UP).Count));
        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_WILL_LOBBY));
        // The wish to leave is only noted; the player still has the seat while the game goes on.
        Assert.Equal((true, true), (player.Bandar.Table.WillLobby, player.Bandar.Table.IsSeated));
    }

    [Fact]
    public void The_last_free_chair_of_a_table_that_no_Bandar_could_yet_hold_goes_only_to_a_player_who_could()
    {
        (int, long)[] Poor(params int[] chairs) => [.. chairs.Select(chair => (chair, 30_000L))];
        // Of eight seats, the first table has one free and seven players with 30,000 each, the
        // second has two free, and in the third one of the seven is rich enough to be Bandar.
        using var last = Watch<BandarQGame>(EightSeats, Poor(1, 2, 3, 4, 5, 6, 7));
        using var twoFree = Watch<BandarQGame>(EightSeats, Poor(1, 2, 3, 4, 5, 6));
        using var couldPlay = Watch<BandarQGame>(EightSeats, [(1, Rich), .. Poor(2, 3, 4, 5, 6, 7)]);
        var buyIn = last.Bandar.Table.BandarBuyIn;

        // True means that the chair is refused: one chip below the Bandar's buy-in is turned away,
        // the buy-in itself is let in.
        Assert.Equal((true, false), (last.Bandar.BandarEngh(buyIn - 1), last.Bandar.BandarEngh(buyIn)));
        Assert.False(twoFree.Bandar.BandarEngh(1_000));
        Assert.False(couldPlay.Bandar.BandarEngh(1_000));
    }

    [Fact]
    public void The_back_button_lights_gold_for_the_lobby_and_stays_round()
    {
        using var player = BandarQScenes.Table().Start(bandar: 2).Wait(1);
        // Fetched before the message, so the check is that this same button changes its look and
        // is not replaced by another.
        var back = player.Find<IconButton>("Lobby");

        player.PushMessage(command.SUBS_WILL_LOBBY, new SC_SUBS_WILL_LOBBY { iCharId = 0, willLobby = true, logicSeq = player.Bandar.Sequence.LogicSeq });

        Assert.Equal(ButtonKind.Gold.Face.Fill, back.Kind.Face.Fill);
        Assert.Equal(Skin.Round, back.Face.Skin!.Radius);
        Assert.Equal(ButtonKind.Gold.Ink, back.Icon.Tint);
    }

    [Fact]
    public void Impossible_entries_of_a_result_are_skipped_and_the_rest_is_shown()
    {
        using var player = BandarQScenes.OwnTiles();

        // No chair has the number 40, and chair 4's hand has one tile where two are needed. The
        // first entry is passed over whole; of the second, the chips still count.
        player.PushMessage(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes =
            [
                new CmpPlayer { CharId = 40, playerid = "x", winJetton = 5 },
                new CmpPlayer { CharId = 4, playerid = "bot", holeCards = [7], winJetton = -1_000, totalJetton = 39_000 },
            ],
            logicSeq = player.Bandar.Sequence.LogicSeq,
        });

        Assert.Equal(39_000, player.Bandar.Table.Chairs[4].Chips);
        // One tile makes no hand to judge, so the seat may not show a seal.
        Assert.False(player.Bandar.Seats[4].ShowsSeal);
    }

    [Fact]
    public void At_AduQ_the_other_hands_turn_after_the_time_to_look_and_later_slams_are_ignored()
    {
        using var player = AduQScenes.OwnTiles();
        var look = player.Bandar.Table.Look;
        Assert.Equal(8, look.Seconds);

        // 9.4 seconds outlast the eight to look and leave time for the other hands to turn.
        player.Wait(9.4);
        Assert.False(look.IsRunning);
        Assert.False(player.Bandar.Table.AcceptsSlams);
        Assert.True(player.Bandar.Seats[4].Hand.IsTurned);

        // This slam comes after the time to look, so chair 6 must not be marked as shown by it.
        player.PushMessage(command.SUBS_SHOW_CARD, new SC_SUBS_SHOW_CARD { charId = 6, cardList = [12, 34] });
        Assert.False(player.Bandar.Table.Chairs[6].IsShown);
    }

    [Fact]
    public void At_AduQ_a_player_who_sits_down_to_play_during_the_stakes_is_offered_no_stakes_page()
    {
        using var player = Watch<Practice.Games.Bandar.AduQGame>(EightSeats, Bots(2, 4, 6)).Start(bandar: 2);

        // The answer seats the player at chair 0 as already playing while stakes are being taken,
        // the one case in which a page might be expected.
        player.Receive(Wire.Write(new Protocol.ClientProto.SC_CMD_ROOM_SITDOWN
        {
            body = { result = true, chair = 0, member = { id = player.Account.Id, jetton = 20_000 }, isPlaying = true, logicSeq = player.Bandar.Sequence.LogicSeq },
        })).Wait(1.2);

        // The conditions are checked first, so that the missing page cannot be due to a wrong
        // chair or phase.
        Assert.Equal((0, true, true), (player.Bandar.Table.MyChair, player.Bandar.Table.IsPlay, player.Bandar.Table.IsBetting));
        Assert.False(player.Sees<Pages.BandarStakesPage>());
    }

    [Fact]
    public void A_result_shown_again_by_a_rebuild_raises_no_win_sign()
    {
        using var player = AduQScenes.Win();
        // Someone other than the player must have won, or there would be no sign to hold back.
        Assert.Contains(player.Bandar.Table.LastResult.AllPlayerCmpRes, entry => entry.winJetton > 0 && !Table.BandarModel.IsOwn(entry.playerid));

        player.Resync().Wait(0.3);

        Assert.False(player.Sees("WinSign"));
    }

    [Fact]
    public void An_AduQ_win_still_to_show_is_dropped_by_a_rebuild()
    {
        using var player = AduQScenes.Turned().NextPhase(0.3);
        Assert.True(player.Bandar.Table.IsResult);

        // The result has come, but its win is not yet up. The record is changed to status 0 with
        // an empty result, and three seconds would be enough for a leftover win to appear.
        player.Resync(room =>
        {
            Assert.True(Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record));
            (record.gameStatus.gameStatus, record.gameStatus.lastResult) = (0, new SC_SUBS_COMP_CARDS_RES());
            room.roomInfo.fixRoomPrivate = Wire.Write(record);
        }).Wait(3);

        Assert.False(player.Sees("Seat0/Result"));
    }

    [Fact]
    public void An_AduQ_room_names_no_Bandar_buy_in_so_a_first_seat_shows_none()
    {
        // The record is made to name 140,000, to show that the table does not take a Bandar buy-in
        // from it at AduQ.
        using var player = AduQScenes.Watching().Resync(room =>
        {
            Assert.True(Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record));
            record.bandarBuyIn = 140_000;
            room.roomInfo.fixRoomPrivate = Wire.Write(record);
        });
        // The model falls back on the smallest gold, while the page shows 0 in its place.
        Assert.Equal(player.Bandar.Table.MinGold, player.Bandar.Table.BandarBuyIn);

        player.Click("Seat0/SitDown").Wait(0.6);

        Assert.Equal("0", player.Find<Label>("BandarBuyIn").ShownText);
    }

    [Fact]
    public void A_press_on_the_rolling_dice_sends_one_stop_and_a_held_one_repeats_it_each_second()
    {
        using var player = DaduScenes.Rolling();
        // Three stops are swallowed, one for each call, so the dice roll on and a held press has a
        // reason to repeat.
        for (var i = 0; i < 3; i++)
            player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)DaduCommand.SUBS_STOP_DICE);

        // Held for 2.5 seconds, the press sends at once, after one second and after two: three
        // stops.
        player.Press("BigDice").Wait(2.5).Release();
        Assert.Equal(3, player.Sent<CS_SUBS_SEND_BET>(DaduCommand.SUBS_STOP_DICE).Count);

        // The fourth stop gets through and opens the dice, so the second click sends nothing more.
        player.Click("BigDice").Wait(0.5).Click("BigDice");
        Assert.Equal(4, player.Sent<CS_SUBS_SEND_BET>(DaduCommand.SUBS_STOP_DICE).Count);
        Assert.True(player.Bandar.Reveal.IsOpened);
    }

    [Fact]
    public void Dice_waiting_to_be_thrown_count_down_from_a_rebuild_however_long_the_wait()
    {
        using var player = DaduScenes.Table().Start(bandar: 2).Stake();

        // The record is put back to waiting for the deal with 25,000 milliseconds left. That is
        // far over the nine seconds that cap Dadu's stakes clock, and this clock must show it
        // uncut.
        player.Resync(room =>
        {
            Assert.True(Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record));
            (record.gameStatus.gameStatus, record.gameStatus.curOpRemainSec) = ((int)enGameState.enGameState_waitDealing, 25_000);
            room.roomInfo.fixRoomPrivate = Wire.Write(record);
        }).Wait(0.1);

        Assert.Equal((true, 25), (player.Bandar.Table.Look.IsRunning, player.Bandar.Table.Look.Seconds));
    }

    [Fact]
    public void At_the_result_dice_still_rolling_come_to_rest_at_once()
    {
        // The time to throw runs out: every seat's dice come, and roll for a while before they settle.
        using var player = DaduScenes.Table().Start(bandar: 2).Stake().UntilHands().NextPhase(0.1);
        // Makes sure that the dice are still rolling, or the check after the result would prove
        // nothing.
        Assert.False(player.Sees("Seat4/Value"));

        player.NextPhase(0.3);

        Assert.True(player.Bandar.Table.IsResult);
        Assert.True(player.Sees("Seat4/Value"));
    }

    [Fact]
    public void A_shake_throws_the_big_dice_and_a_later_one_stops_them()
    {
        using var player = DaduScenes.BigDice();
        var dice = player.Bandar.Reveal;

        // The acceleration stays at this value until it is changed, so the device keeps shaking
        // through the steps and the wait that follow.
        player.Tilt.Acceleration = new Vector3(2.5f, 1, -1);
        player.Step(2);
        // The first shake only throws; a stop this early would end the roll before it is seen.
        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(DaduCommand.SUBS_STOP_DICE));

        player.Wait(0.7);
        // Gravity alone, a device at rest, so no further shake is counted.
        player.Tilt.Acceleration = -Vector3.UnitZ;
        player.Wait(0.5);

        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(DaduCommand.SUBS_STOP_DICE));
        // One vibration more than there are stops: the throw is felt too but sends no stop.
        Assert.Equal(2, player.Tilt.Vibrations);
        Assert.True(dice.IsOpened);
    }

    [Fact]
    public void Dadus_time_to_stake_shows_in_the_middle_only_while_the_video_is_off()
    {
        using var off = DaduScenes.VideoOffStakes();
        using var on = DaduScenes.Stakes();

        // The clock in the middle comes in addition to the usual one and does not replace it.
        Assert.True(off.Sees("MiddleClock"));
        Assert.True(off.Sees("StakesClock"));
        Assert.False(on.Sees("MiddleClock"));
    }

    // With the dealer's video off, Dadu's clocks show only while the time to stake runs: nothing stays of them once it is out,
    // though no dice have come yet.
    [Fact]
    public void With_the_video_off_no_Dadu_stakes_clock_stays_once_its_time_is_out()
    {
        using var player = DaduScenes.VideoOffStakes();
        player.WaitUntil(() => !player.Bandar.Table.Stakes.IsRunning, 30).Wait(0.5);

        // No hand has arrived, so it must be the end of the time that took the clocks away, not
        // the dice.
        Assert.DoesNotContain(player.Bandar.Table.Chairs, chair => chair.Hand.Length > 0);
        Assert.False(player.Sees("StakesClock") || player.Sees("MiddleClock"));
    }

    [Fact]
    public void A_snapshot_during_the_cards_resumes_the_deal_where_it_stands()
    {
        using var early = SakongScenes.RestoreSqueeze();
        Assert.True(early.Bandar.Reveal.Visible);

        // Past the squeeze, the seats show their last cards and values a second apart, from the first chair on.
        using var late = SakongScenes.RestoreCards();
        Assert.False(late.Bandar.Reveal.Visible);
        // Five seconds are enough for the remaining chairs to turn their last cards one after
        // another.
        late.Wait(5);
        Assert.All(late.FindAll<PlayingCard>(), card => Assert.NotEqual(PlayingCard.FaceDown, card.Code));
    }

    [Fact]
    public void A_reconnection_that_finds_the_table_current_still_opens_the_stakes_page()
    {
        // The reconnection meets a table that has nothing to catch up on, yet the page has to open
        // as it does after an ordinary start.
        using var player = DaduScenes.Table().Start(bandar: 2).Resync(isReconnect: true).Wait(1.2);

        Assert.True(player.Sees<Pages.BandarStakesPage>());
    }

    /// <summary>
    /// Milliseconds are cut down to whole seconds and then held to nine: 12,000 gives 9, 8,999
    /// gives 8 and 500 gives 0.
    /// </summary>
    [Theory]
    [InlineData(12_000, 9)]
    [InlineData(9_999, 9)]
    [InlineData(8_999, 8)]
    [InlineData(500, 0)]
    public void Dadus_stakes_countdown_starts_from_at_most_nine(int waitTime, int seconds)
    {
        // The model is used alone, without a player or a screen, since the countdown is set as it
        // hears the start.
        var table = new Table.BandarModel(Dadu.DaduProfile.Instance);

        table.Hear(new SC_SUBS_GAME_START { button = 2, waitTime = waitTime });

        Assert.Equal(seconds, table.Stakes.Seconds);
    }

    [Fact]
    public void Opening_AduQs_rooms_asks_twice_and_shows_one_list()
    {
        using var player = AduQScenes.Rooms();

        Assert.Equal([-8, -8], player.Sent<Protocol.ClientProto.CS_CMD_QUERY_ROOMLIST>().Select(query => query.body.roomtype));
        // The second answer must replace the first, not add to it: twelve rooms, not twice as
        // many.
        Assert.Equal(12, player.Find<AduQ.UIRoomBanderADQPage>().ShownRooms.Count);
    }

    [Fact]
    public void A_buy_in_by_enter_for_a_seat_taken_meanwhile_sends_nothing_and_says_so()
    {
        using var player = BuyInForASeatTakenMeanwhile(BandarQScenes.BuyIn());

        Assert.False(player.Sees("Buy"));
    }

    [Fact]
    public void Dadu_says_on_the_tips_page_for_a_second_that_a_seat_was_taken_meanwhile()
    {
        using var player = BuyInForASeatTakenMeanwhile(DaduScenes.BuyIn());

        Assert.True(player.Sees<UITipsPage>());
        // The page must also leave by itself, which is why it is looked at again a second later.
        Assert.False(player.Wait(1).Sees<UITipsPage>());
    }

    // A bot takes the chair while the buy-in page is open; Enter then sends nothing, and the player is told why.
    static Player BuyInForASeatTakenMeanwhile(Player player)
    {
        // The player is handed back still open, so that the caller can make its own checks and
        // dispose of it.
        player.BandarTable.SeatBot(0, 50_000);
        player.Wait(0.5).Key(Key.Enter).Wait(0.3);
        Assert.Empty(player.Sent<Protocol.ClientProto.CS_CMD_ROOM_SITDOWN>());
        Assert.Contains(player.Texts, text => text == LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER));
        return player;
    }

    [Fact]
    public void The_number_button_lists_the_rooms_highest_first_then_lowest_first()
    {
        using var player = BandarQScenes.Rooms();
        // Reads the list as it is shown at the time of the call, so it can be compared before and
        // after each click.
        int[] Numbers() => [.. player.Find<BandarQ.UIRoomBanderQPage>().ShownRooms.Select(room => room.Number)];
        var numbers = Numbers().Order().ToArray();

        // A single room would look the same in both orders and prove nothing.
        Assert.True(numbers.Length > 1);

        player.Click("SortByTable").Wait(0.3);
        Assert.Equal(numbers.Reverse(), Numbers());

        player.Click("SortByTable").Wait(0.3);
        Assert.Equal(numbers, Numbers());
    }

    [Fact]
    public void The_history_leaves_out_the_answers_first_entry_lists_the_newest_first_and_marks_three_aces()
    {
        using var player = SakongScenes.History();
        // Eighteen cards, three for each of six seats: the first hand is three aces, the others
        // are all twos.
        int[] cards = [1, 17, 33, .. Enumerable.Repeat(2, 15)];
        string Game(int number) => $$"""{"uniqueId":{{number}},"Button":1,"dice":[{{string.Join(',', cards)}}],"memList":[]}""";

        // 101 stands first and is left out; 103 and 102 remain, so there is a Round0 and a Round1
        // but no Round2.
        player.Account.Send(new Protocol.ClientProto.SC_CMD_QUERY_GAMEHISTORY { body = { hisList = [Game(101), Game(102), Game(103)] } });
        player.Step(2);

        Assert.True(player.Sees("Round1"));
        Assert.False(player.Sees("Round2"));
        Assert.Contains(player.Texts, text => text.EndsWith(" 103", StringComparison.Ordinal));
        Assert.DoesNotContain(player.Texts, text => text.EndsWith(" 101", StringComparison.Ordinal));
        Assert.True(player.Sees("Mark"));
    }

    [Fact]
    public void A_void_game_in_the_history_still_shows_what_its_players_won_and_lost()
    {
        using var player = DaduScenes.History();
        const string Void = """{"uniqueId":7,"Button":1,"dice":[],"isVoid":true,"memList":[{"name":"Ana","iChairId":0,"winJetton":2500},{"name":"Bo","iChairId":1,"winJetton":-700}]}""";

        // "{}" fills the first place, which the history leaves out, so the void game becomes
        // Round0.
        player.Account.Send(new Protocol.ClientProto.SC_CMD_QUERY_GAMEHISTORY { body = { hisList = ["{}", Void] } });
        player.Step(2).Click("Round0").Step(2);

        // The game has no dice to show, so the amounts must come from its list of members, with a
        // plus sign for a win.
        Assert.Contains("+2,500", player.Texts);
        Assert.Contains("-700", player.Texts);
    }
}
