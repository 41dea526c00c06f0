/*
 * Plays a Gaple table as a client sees it and compares what the client shows with what the
 * practice server behind it keeps. Many tests start from one known position, the line FourFour in
 * the player's own turn, and then lay tiles, refuse a request, resend the room or push a message
 * in the server's name. Stage time moves only as a test asks for it, so a wait stands wherever an
 * answer or an animation must arrive before the check. The tests of the line's layout, the lacked
 * pips and the single tile need no game and build their views or places directly.
 */
using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Games.Cards.Gaple.Line;
using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;
using Lantern.Scenes.Gaple;
using static Lantern.Scenes.Gaple.GapleMoves;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Cards.Tests.Gaple;

public class TableTests
{
    /// <summary>
    /// Reads 4-0, 0-3, 3-4, 4-4 from left to right, so both ends are open to a four and to nothing
    /// else. The tests count on this, and on the line having four tiles.
    /// </summary>
    static readonly TableData FourFour = TableData.Empty.With(34, EnChoiceType.Mid, 1).With(44, EnChoiceType.Right, 2).With(3, EnChoiceType.Left, 3)
        .With(4, EnChoiceType.Left, 1);

    /// <summary>
    /// Of the own tiles only 24 and 45 carry a four and can be laid; the other five fit neither
    /// end. Changing a tile here changes which ones the tests expect to be grey.
    /// </summary>
    static Player OwnTurn() => Seated().StartOnLine(FourFour, 0, (0, [24, 45, 11, 0, 16, 26, 36]), (1, [14]), (2, [46]), (3, [13])).UntilOwnTurn();

    [Fact]
    public void A_refused_play_puts_the_tile_back_and_the_turn_goes_on()
    {
        using var player = OwnTurn();
        // Only the next bet is refused, so the second try with the same tile below goes through.
        player.Server.Steer.RefuseNext(ClientCommand.CMD_GAME_MESSAGE, "No.", (int)command.SUBS_SEND_BET);

        player.Lay(24).Wait(0.5);

        var root = player.Gaple;
        Assert.Contains(24, root.Hand.Codes);
        // The client must also take the tile off its own line, or the two lines would differ by
        // the refused 24.
        Assert.Equal(player.ServerTable.Line.Codes, root.CardTable.Layout.All.Select(place => place.Code));
        Assert.True(root.Table.IsOwnTurn);
        player.Lay(24).Wait(1);
        // Skipping the first 24 leaves a list that must hold no other; with the next check this
        // proves that the tile lies on the line exactly once.
        Assert.DoesNotContain(24, player.ServerTable.Line.Codes.Where(code => code == 24).Skip(1));
        Assert.Contains(24, player.ServerTable.Line.Codes);
    }

    [Fact]
    public void A_rebuild_in_the_own_turn_keeps_the_unfit_tiles_grey_and_fixed()
    {
        using var player = OwnTurn().Resync().Wait(0.3);
        var hand = player.Gaple.Hand;

        // Slots stand in the order of the codes, so one index finds both a tile's code and its
        // card. The mask flag is what makes a card grey.
        var grey = hand.Codes.Where((_, index) => ((UIGame42Card)hand.SlotAt(index).Children[0]).State.HasFlag(EnCardState.Mask)).ToList();
        Assert.Equal([11, 0, 16, 26, 36], grey);
        // A grey tile that is held and let go must send no play: the server still has 11 in the
        // hand and four tiles on the line.
        player.Hold(11).Release().Wait(0.5);
        // A seat of another kind gives an empty list, which fails the check instead of throwing.
        Assert.Contains(11, player.ServerTable.SeatAt(0) is Practice.Games.Gaple.GapleSeat seat ? seat.Hand : []);
        Assert.Equal(4, player.ServerTable.Line.Codes.Count());
    }

    /// <summary>
    /// Laying 1-4 on one of the fours leaves a one and a four open. The tiles left, 55, 22, 33 and
    /// 66, have neither, so nobody can move and the result page opens.
    /// </summary>
    [Fact]
    public void At_the_end_of_a_game_the_own_tiles_left_stay_grey_in_the_hand()
    {
        // The player lays 1-4 and blocks the game with the double 5 still in hand.
        using var player = Seated().StartOnLine(FourFour, 0, (0, [14, 55]), (1, [22]), (2, [33]), (3, [66])).UntilOwnTurn().Lay(14)
            .WaitUntil(() => UIGame42ResultPage.IsOpen, 10);
        var hand = player.Gaple.Hand;

        // Looks once as the result page opens and again five seconds later, so a hand that is
        // cleared or lit up late is caught too.
        foreach (var seconds in new[] { 0.0, 5.0 })
        {
            player.Wait(seconds);
            Assert.True(hand.Visible);
            Assert.Equal([55], hand.Codes);
            Assert.True(((UIGame42Card)hand.SlotAt(0).Children[0]).State.HasFlag(EnCardState.Mask));
        }
    }

    [Fact]
    public void The_tracker_ends_on_the_unseen_halves_of_a_laid_line_after_a_turn_and_after_a_rebuild()
    {
        // Only the double 2 is neither in the own hand nor on the line.
        using var player = Scene.Find("gaple/line-25")[0].Play().Wait(1.6);
        // One count for each pip from 0 to 6. The unseen double 2 has two halves with a two, so
        // the count at index 2 is 2 and the rest are 0.
        int[] unseen = [0, 0, 2, 0, 0, 0, 0];

        Assert.Equal(unseen, player.Gaple.Tracker.Shown);
        player.Resync().Wait(0.3);
        Assert.Equal(unseen, player.Gaple.Tracker.Shown);
    }

    /// <summary>
    /// Sends chairs, tiles, pips, multiples and times out of range, each under the server's current
    /// sequence number, so that the values and not a gap in the numbering are put to the test.
    /// </summary>
    [Fact]
    public void Bad_entries_are_skipped_or_bounded_and_the_table_plays_on()
    {
        using var player = OwnTurn();
        var seq = player.ServerTable.Seq;
        player.PushMessage(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
        {
            isOk = true,
            iCharId = 7,
            betType = enTPBetState.enTPBetState_PLAY,
            playCard = 77,
            logicSeq = seq,
        });
        player.PushMessage(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
        {
            isOk = true,
            iCharId = 1,
            betType = enTPBetState.enTPBetState_PASS,
            notHaveDice = [9, 3, -2],
            leftCardList = [.. Enumerable.Repeat(new cardPutInTable { card = 70 }, 1_000)],
            winMoneyCharId = 7,
            logicSeq = seq,
        });
        // Pips run from 0 to 6, so 9 and -2 are dropped and 3 stays.
        Assert.Equal([3], player.Gaple.Table.SeatAt(1)!.notHaveDice);
        // The thousand entries of 70 name no tile, so none of them may reach the line.
        Assert.Equal(player.ServerTable.Line.Codes, player.Gaple.CardTable.Layout.All.Select(place => place.Code));
        player.PushMessage(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES { winMultiple = 6, winChair = 7, logicSeq = seq });
        player.PushMessage(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES { winMultiple = 0, logicSeq = seq });
        player.PushMessage(command.SUBS_SEND_HAND_CARD, new SC_SUBS_SEND_HAND_CARD
        {
            cardList = [.. Enumerable.Range(0, 1_000)],
            logicSeq = seq,
        });
        player.Account.Send(new Protocol.ClientProto.SC_CMD_ROOM_COUNTDOWN { body = { time = 2_000_000_000, logicSeq = seq } });
        player.Step(3);

        // The pushed hand counts from 0 to 999, with codes such as 7 that are no tile; these must
        // go, and what remains may not outgrow a hand.
        Assert.True(player.Gaple.Hand.Codes.Count <= GapleRules.HandSize);
        Assert.All(player.Gaple.Hand.Codes, code => Assert.True(TileCode.IsTile(code)));
        // After a resend of the room the server's table is let run again. One more finished game
        // shows that the bad messages left nothing behind that stops play.
        player.Resync();
        player.ServerTable.IsHeld = false;
        var games = player.ServerTable.GamesPlayed;
        player.WaitUntil(() => player.ServerTable.GamesPlayed > games, 240);
    }

    [Fact]
    public void A_refused_sit_down_gets_its_box()
    {
        using var player = Watch(1, 3);
        player.Server.Steer.RefuseNext(ClientCommand.CMD_ROOM_SITDOWN, "Taken.");

        // The first click asks for the chair and the second confirms the chips to bring. The
        // server refuses the request that follows, so the player must stay without a seat.
        player.Click("Seat0/SitDown").Click("Bring").Wait(0.5);

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.Null(player.Gaple.Table.OwnSeat);
    }

    [Fact]
    public void Both_open_ends_of_a_long_line_stay_on_the_screen_in_both_arrangements()
    {
        using var player = Player.OnStage(() => new UIGame42CardTable());
        var view = player.Find<UIGame42CardTable>();
        // A fixed seed gives the same 40 lines on every run on the same runtime, so a failure can
        // be repeated.
        var random = new Random(7);
        for (var round = 0; round < 40; round++)
        {
            var line = TableData.Empty;
            var stock = TileCode.Set.OrderBy(_ => random.Next()).ToList();
            // The moves are worked out anew after each tile, since both the stock and the open
            // ends have changed. A round stops when nothing fits or when the line has 27 tiles.
            for (var moves = stock.SelectMany(line.Ends.PlacesFor, (tile, end) => (tile, end)).ToList(); moves.Count > 0 && line.Codes.Count() < 27;
                moves = stock.SelectMany(line.Ends.PlacesFor, (tile, end) => (tile, end)).ToList())
            {
                var (tile, end) = moves[random.Next(moves.Count)];
                stock.Remove(tile);
                line = line.With(tile, end);
            }

            foreach (var portrait in new[] { false, true })
            {
                // The stage keeps its last arrangement from round to round, so it is turned only
                // when it differs from the one wanted.
                if (player.Stage.IsPortrait != portrait)
                    player.Turn();
                view.Show(line);
                player.Step();
                // Read after the turn, because turning changes the size of the root.
                var screen = new SKRect(0, 0, player.Stage.Root.Size.X, player.Stage.Root.Size.Y);
                Assert.All(view.Tiles, tile => Assert.True(screen.Contains(tile.CanvasBounds), $"{tile.CardPoint} leaves the screen"));
            }
        }
    }

    /// <summary>
    /// Places are 32 apart, and a further row lies 32 higher, at a smaller y. One to three places
    /// are centred on 0, while a row of four runs from -32 to 64. With five, the fifth is alone in
    /// the second row and so stands at 0, -32.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f }, new[] { 0f })]
    [InlineData(2, new[] { -16f, 16 }, new[] { 0f, 0 })]
    [InlineData(3, new[] { -32f, 0, 32 }, new[] { 0f, 0, 0 })]
    [InlineData(5, new[] { -32f, 0, 32, 64, 0 }, new[] { 0f, 0, 0, 0, -32 })]
    [InlineData(7, new[] { -32f, 0, 32, 64, -32, 0, 32 }, new[] { 0f, 0, 0, 0, -32, -32, -32 })]
    public void Lacked_pips_stand_in_centred_rows_of_four_each_further_row_above(int count, float[] xs, float[] ys)
    {
        var places = Enumerable.Range(0, count).Select(index => Lantern.Games.Cards.Gaple.Seats.LackRow.PlaceOf(index, count)).ToList();

        Assert.Equal(xs, places.Select(place => place.X));
        Assert.Equal(ys, places.Select(place => place.Y));
    }

    [Fact]
    public void Only_a_plain_face_can_be_picked_up_and_a_digit_number_shows_its_first_digits()
    {
        using var player = Player.OnStage(() => new Node());
        var tile = new UIGame42Card(12);
        Assert.True(tile.IsCanClick);
        tile.ShowCardGray();
        Assert.False(tile.IsCanClick);
        tile.ShowCardLightmask();
        Assert.False(tile.IsCanClick);
        tile.Show(TileCode.None);
        // Compares the whole state, not one flag, so the grey and the light mask set before must
        // both be gone once the tile shows its back.
        Assert.Equal(EnCardState.Back, tile.State);

        var digits = new Lantern.Games.Cards.Gaple.Cloth.UIGame42ImageText(2, 18);
        digits.SetIntValue(120);
        // 120 has three digits but only two places may be visible. Their number is checked, not
        // which digits they show.
        Assert.Equal(2, digits.Children.Count(place => place.Visible));
    }

    [Fact]
    public void Only_the_promise_to_stand_up_is_told_and_a_later_wish_to_leave_tells_it_no_more()
    {
        using var player = Seated().Wait(3);
        var seq = player.ServerTable.Seq;

        player.PushMessage(command.SUBS_WILL_STAND_UP, new SC_SUBS_WILL_STANDUP { iCharId = 0, willStandUp = true, logicSeq = seq });
        Assert.True(player.Sees<UITipsPage>());

        // The wait lets the first tip go away; otherwise the next check would find that one and
        // fail.
        player.Wait(3).PushMessage(command.SUBS_WILL_LOBBY, new SC_SUBS_WILL_LOBBY { iCharId = 0, willLobby = true, logicSeq = seq });
        Assert.False(player.Sees<UITipsPage>());
        Assert.True(player.Gaple.Table.OwnSeat is { willStandUp: true, willLobby: true });
    }

    [Fact]
    public void A_yes_to_leaving_after_the_game_closes_the_menu_and_writes_the_wish_on_the_seat()
    {
        using var player = OwnTurn().Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5);
        // Cleared so that the count below covers only what the confirmation sends.
        player.SentFrames.Clear();

        // Two clicks on the button may still send only one wish. It goes out under SUBS_WILL_LOBBY
        // but is read with the record of a bet.
        player.Click("OK", times: 2).Wait(1);

        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_WILL_LOBBY));
        Assert.False(player.Sees<UIGame4BackPage>());
        Assert.Equal("Leaving", player.TextOf("Seat0/WillLeave"));
    }

    // The table writes its stake and game-number labels in the same words in every language.
    [Theory]
    [InlineData("EN")]
    [InlineData("TH")]
    [InlineData("IN")]
    public void The_stake_and_the_game_number_read_the_same_words_in_every_language(string language)
    {
        using var player = Seated().StartGame();

        // The language changes while the table is already up, so labels that follow a switch would
        // have changed by the check.
        LocManager.SetLanguage(language);
        player.Step(1);

        Assert.StartsWith("Bind: ", player.Find<Label>("Stake").ShownText, StringComparison.Ordinal);
        Assert.Equal("P : 1", player.Find<Label>("GameNumber").ShownText);
    }

    [Fact]
    public void A_rebuild_in_a_turn_runs_the_ring_over_the_whole_turn_that_the_server_names()
    {
        // A quarter of a minute left of a whole minute: the ring shows the quarter that is left.
        using var player = OwnTurn().Resync(answer =>
        {
            // The room's state travels as a written record inside the answer, so it is read,
            // changed and written back.
            Protocol.Wire.TryRead(answer.roomInfo.fixRoomPrivate, out FixRoomGAPLEInfo? record);
            (record!.gameStatus.curOpRemainSec, record.gameStatus.curOpAllSce) = (15_000, 60_000);
            answer.roomInfo.fixRoomPrivate = Protocol.Wire.Write(record);
        });

        // 15,000 of 60,000 is 0.25, with room for the moments that pass. A ring that took the time
        // left for the whole turn would stand near 1.
        Assert.InRange(player.Gaple.Seats[0].Head.Timer.FillAmount, 0.2f, 0.3f);
    }

    [Fact]
    public void The_online_check_goes_back_as_it_came()
    {
        using var player = OwnTurn();
        player.SentFrames.Clear();

        player.PushMessage(command.SUBS_IS_ONLINE, new Protocol.Common.SUBS_IS_ONLINE { uniqueId = 42 });

        // The reply must carry the same id and be sent once; the play after it shows that the
        // check did not disturb the turn.
        Assert.Equal(42, Assert.Single(player.Sent<Protocol.Common.SUBS_IS_ONLINE>(command.SUBS_IS_ONLINE)).uniqueId);
        player.Lay(24).Wait(1);
        Assert.Contains(24, player.ServerTable.Line.Codes);
    }
}
