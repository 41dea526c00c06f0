/*
 * Plays the 3D QiuQiu table against the practice server and compares what the cloth shows with the
 * model and with the requests sent. A test takes a player from a prepared scene, acts by clicks,
 * drags or pushed server messages, and waits for the animations before it reads the seats, bets
 * and pots. The helpers at the top reach the 3D scene through the root page, so they need a player
 * whose table is open. Each player is disposed at the end of its test.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.QiuQiu3D;
using Lantern.Games.Cards.QiuQiu3D.Pages;
using Lantern.Games.Cards.QiuQiu3D.Tiles;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol.DominoProto;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.QiuQiu;
using Lantern.Scenes.QiuQiu3D;

namespace Lantern.Games.Cards.Tests.QiuQiu3D;

public class PointTableTests
{
    static Point3DController Scene(Player player) => player.Find<RootForPointGame>().m_3DController;

    /// <summary>
    /// Gives the codes in the order in which the tiles lie on the seat, so comparisons with it also
    /// check the order.
    /// </summary>
    static int[] Codes(Player player, int chair) => [.. Scene(player).Seats[chair].Cards.Tiles.Select(tile => tile.Code)];

    static int Requests(Player player) => player.Sent<CS_SUBS_SHOW_LAST_CARD>(command.SUBS_SHOW_LAST_CARD).Count;

    /// <summary>
    /// Writes the cloth as text: a line per seat with stack, bet and tiles, a line per pot, then
    /// the count of middle tiles and the pot total. Two tables that look alike in these points give
    /// equal strings.
    /// </summary>
    static string Picture(Player player) => string.Join('\n', Scene(player).Seats
        .Select((seat, chair) => $"{seat.Stack.ShownAmount} {seat.Bet.ShownAmount} {string.Join(',', Codes(player, chair))}")
        .Concat(Scene(player).Pots.Select(pot => $"{pot.ShownAmount}"))
        .Append($"{Scene(player).Middle.Count} {player.TextOf("PotTotal")}"));

    [Fact]
    public void A_room_of_six_has_six_seats_with_the_own_tiles_in_front()
    {
        using var player = PointScenes.SixPlayers();

        // Chair 4 is the player's own and takes place 0; chairs 5, 0, 1, 2 and 3 follow on places
        // 1 to 5.
        Assert.Equal([2, 3, 4, 5, 0, 1], Scene(player).Seats.Select(seat => PointLayout.Places.ToList().IndexOf(seat.Place)));
        Assert.Equal(player.QiuQiu.Tiles.OwnTiles, Codes(player, 4));
    }

    [Fact]
    public void In_every_order_of_the_fourth_deal_the_three_tiles_stay_and_the_new_one_is_held_up()
    {
        using var player = Player.OnStage(() => new Point3DController(2, 0));
        var cards = player.Find<Point3DController>().Seats[0].Cards;
        int[] four = [46, 26, 15, 36];
        // Four tiles have 4 × 3 × 2 × 1 = 24 orders, and one set of cards goes through them in
        // turn, so each round first lays the three tiles anew.
        foreach (var order in Orders(four))
        {
            cards.SendCardWithoutAni(four[..3]);
            cards.SendCard(order, [0]);
            player.UntilPeek();
            // For the order 36, 46, 26, 15 the peek still shows 46, 26, 15, 36: the three tiles
            // keep their places and the new one comes last.
            Assert.Equal(four, cards.Tiles.Select(tile => tile.Code));

            // The dealt order counts only after the peek, and the next round must not start while
            // this deal still runs.
            player.WaitUntil(() => !cards.IsDealing);
            Assert.Equal(order, cards.Tiles.Select(tile => tile.Code));
        }

        // Puts each tile in front of every order of the remaining ones, down to a single tile.
        // Except removes by value, so the tiles must differ from one another.
        static IEnumerable<int[]> Orders(int[] tiles) => tiles.Length == 1
            ? [tiles]
            : tiles.SelectMany(tile => Orders([.. tiles.Except([tile])]).Select(rest => (int[])[tile, .. rest]));
    }

    /// <summary>
    /// On the covered tile two taps count as a double tap when 0.25 s apart, not when 0.45 s apart.
    /// A slide of 40 leaves it covered enough that one tap does nothing; after a slide of 200 one
    /// tap is enough, but the slide alone asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 2, 0.25, 1)]
    [InlineData(0, 2, 0.45, 0)]
    [InlineData(40, 1, 0, 0)]
    [InlineData(200, 0, 0, 0)]
    [InlineData(200, 1, 0, 1)]
    [InlineData(200, 4, 0, 1)]
    public void A_double_tap_or_one_tap_on_the_uncovered_tile_shows_it_once(float slide, int taps, double gap, int requests)
    {
        using var player = PointScenes.Peek();
        if (slide > 0)
            player.Drag("FourthTile", new Vector2(slide, 0));
        // TryClick ends the loop once the tile can no longer be clicked, so the row of four taps
        // may make fewer.
        for (var tap = 0; tap < taps && player.TryClick("FourthTile"); tap++)
            player.Wait(gap);

        Assert.Equal(requests, Requests(player));
        player.UntilOwnTurn();
        // Whether the tile was shown or not, the seat must hold the model's tiles in the model's
        // order by the player's turn.
        Assert.Equal(player.QiuQiu.Tiles.OwnTiles, Codes(player, 0));
    }

    [Fact]
    public void A_tile_whose_request_gets_no_answer_is_put_back_by_the_next_turn()
    {
        using var player = PointScenes.Peek();
        var cards = Scene(player).Seats[0].Cards;

        // The hold is started on the cards directly, not by a tap, and after 4 s the tile is still
        // up; the coming turn has to end it.
        cards.HoldFourthTile();
        player.Wait(4);
        Assert.True(player.Sees("FourthTile"));

        player.WaitUntil(() => player.Betting.Table.Turn is not null);
        Assert.False(player.Sees("FourthTile"));
        // Height 0 means that the tile lies on the cloth again.
        Assert.All(cards.Tiles, tile => Assert.Equal(0, tile.Pose.Position.Y));
    }

    [Fact]
    public void The_cover_keeps_out_of_the_upper_left_corner()
    {
        // The finger is not lifted, so the slide is read in the middle of the drag, before a
        // release could move the cover.
        using var player = PointScenes.Peek().Press("FourthTile").Move(new Vector2(-120, -60));

        Assert.Equal(0.07f, player.Find<UIPointDragCard>().Slide.Y);
    }

    [Fact]
    public void A_fold_leaves_its_bet_and_adding_chips_leaves_the_others_tiles()
    {
        // Chair 1's last call is delayed by 15, well beyond the 4 s of waits in which the chips
        // are added, so the hand is still being played when the tiles are counted.
        using var player = PointScenes.AtTable(QiuQiuMoves.SevenSeats, 1, 3)
            .Script((1, Move.RaiseTo(200)), (1, Move.RaiseTo(2_000)), (3, Move.Call), (3, Move.Call.After(1)), (1, Move.Call.After(15)))
            .Deal().Act("RaiseButton").Wait(0.5).Click("ConfirmButton").Act("FoldButton").Wait(0.5);
        Assert.True(Scene(player).Seats[0].Bet.ShownAmount > 0);
        Assert.Equal("FOLD", Scene(player).Seats[0].Bet.Caption.Descendants().OfType<Label>().First().ShownText);

        player.UntilTiles(4).Wait(2).Click("AddChips").Wait(0.5).Click("Bring").Wait(1.5);

        // The folded player has no tiles left, while chairs 1 and 3 must keep their four although
        // the player's stack has changed.
        Assert.Equal([0, 4, 4], [Codes(player, 0).Length, Codes(player, 1).Length, Codes(player, 3).Length]);
    }

    [Fact]
    public void A_rebuild_gives_the_picture_of_the_unbroken_table()
    {
        // The table is rebuilt at two points of the hand: at the first bet, and again after the
        // fourth tile with a raise to answer.
        using var player = PointScenes.FacingABet().Wait(1);
        Rebuilds();
        player.UntilTiles(4).Wait(2).Slap(3).Script((1, Move.RaiseTo(700))).UntilOwnTurn().Wait(1);
        Rebuilds();

        // Arguments are evaluated from left to right, so the first picture is taken before the
        // resync. In the other order the rebuilt table would be compared with itself.
        void Rebuilds() => Assert.Equal(Picture(player), Picture(player.Resync().Wait(0.3)));
    }

    [Fact]
    public void One_hand_ends_in_the_same_model_and_the_same_requests_on_both_tables()
    {
        Assert.Equal(Play(null), Play(PointScenes.Setup));

        // Plays the same all-in hand on the table that the setup chooses and returns seats, piles
        // and the sent game frames as text. The array is filled before the player is disposed, so
        // nothing in it depends on the closed table.
        static string[] Play(PlayerSetup? setup)
        {
            using var player = QiuQiuResultScenes.SevenAllIn(setup);
            var table = player.Betting.Table;
            return
            [
                .. table.Seats.Select(seat => $"{seat.Stack} {seat.mBetState} {string.Join(',', player.QiuQiu.Tiles.TilesOf(seat))}"),
                string.Join(',', player.QiuQiu.Piles.Amounts),
                .. player.SentFrames.Where(frame => frame.Contains("subcmd", StringComparison.Ordinal)),
            ];
        }
    }

    /// <summary>
    /// From 12, 79 only the first tile is turned up; the second and the missing third lie face
    /// down. From five tiles the first three are dealt and the rest dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 79 }, 1)]
    [InlineData(new[] { 12, 13, 14, 15, 16 }, 3)]
    public void A_bad_list_of_tiles_is_dealt_as_far_as_it_goes(int[] tiles, int faceUp)
    {
        using var player = PointScenes.Seated().Deal();

        var deal = new SC_SUBS_SEND_HAND_CARD { isFirstTurn = true, cardList = tiles, logicSeq = player.ServerTable.Seq };
        player.PushMessage(command.SUBS_SEND_HAND_CARD, deal).Wait(5.5);

        Assert.Equal(3, Codes(player, 0).Length);
        Assert.Equal(faceUp, Scene(player).Seats[0].Cards.Tiles.Count(tile => tile.Pose.Turn == 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_room_of_no_known_size_is_an_empty_table(int size)
    {
        // The resync hands the client a room whose seat count was changed on the way, in the
        // middle of a running hand, so seats that already stand must go too.
        using var player = PointScenes.FacingABet().Resync(room => room.roomInfo.maxmember = size).Wait(1);

        Assert.Empty(Scene(player).Seats);
        // Even without seats the menu must answer, as the player needs it to leave.
        Assert.True(player.CanClick("Menu"));
    }

    [Fact]
    public void All_pots_fly_to_the_first_winner_and_every_stack_ends_right()
    {
        using var player = PointResultScenes.SidePot();
        // The server's table is held before the wait, so that the stacks are compared as this hand
        // leaves them.
        player.ServerTable.IsHeld = true;
        Assert.Equal("000,000,000", player.TextOf("PotTotal"));

        player.WaitUntil(() => !player.Betting.Results.mIsDoTing).Wait(1.2);

        Assert.Equal(player.Betting.Table.Seats.Select(seat => seat.Stack), Scene(player).Seats.Select(seat => seat.Stack.ShownAmount));
        // A set from 0-0 to 6-6 has 28 tiles, so this count means that none is left on a seat.
        Assert.Equal(28, Scene(player).Middle.Count);
    }

    [Fact]
    public void Large_pots_are_grouped_from_the_right_and_either_order_of_halves_is_one_face()
    {
        using var player = PointScenes.FacingABet();

        // The amount is beyond the range of a 32-bit integer, and its eleven digits do not divide
        // evenly into threes.
        Scene(player).Pots[0].SetChips(12_345_678_901);
        var pieces = new Cards.QiuQiu3D.Cloth.PieceSet();

        Assert.Equal("12,345,678,901", player.Step().TextOf("PotTotal"));
        // Assert.Same compares references: 36 and 63 must give one shared face, not two equal
        // ones.
        Assert.Same(pieces.FaceOf(36, isNear: false), pieces.FaceOf(63, isNear: false));
    }

    /// <summary>
    /// In the second row the third pot holds 300 + 400 = 700. Pots that the list does not name show
    /// 0, and the last row needs 64-bit amounts.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 250 }, 250, new long[] { 250, 0, 0 })]
    [InlineData(new long[] { 100, 200, 300, 400 }, 1_000, new long[] { 100, 200, 700 })]
    [InlineData(new long[] { 5_000_000_000 }, 5_000_000_000, new long[] { 5_000_000_000, 0, 0 })]
    public void A_pot_list_sets_the_pots_and_their_total_and_chips_past_the_third_join_the_last(long[] potShow, long total, long[] piles)
    {
        using var player = PointScenes.Dealing();
        var pots = new SC_SUBS_UPDATE_POTLIST { potList = [total], potShow = potShow, logicSeq = player.ServerTable.Seq };

        player.PushMessage(command.SUBS_UPDATE_POTLIST, pots).Wait(1.5);

        Assert.Equal(piles, Scene(player).Pots.Select(pot => pot.ShownAmount));
        // The total has at least nine digits: 250 reads 000,000,250, while 5,000,000,000 simply
        // grows longer.
        Assert.Equal($"{total:000,000,000}", player.TextOf("PotTotal"));
    }

    [Fact]
    public void A_second_press_opens_one_raise_page_and_sends_one_bet()
    {
        // The second click comes before any wait, while the first may still be opening the page;
        // the same goes for the confirming clicks below.
        using var player = PointScenes.FacingABet().Click("TurnBar/RaiseButton", times: 2).Wait(1);
        Assert.Single(player.Sent<CS_SUBS_OPEN_RAISE>());
        Assert.Single(player.FindAll<UIGame4ConfirmPage>());

        player.Click("OnePotButton").Wait(0.5).Click("ConfirmButton", times: 2).Wait(1);

        Assert.Single(player.Sent<CS_SUBS_SEND_BET>());
        Assert.False(player.Sees<UIGame4ConfirmPage>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_raise_page_slides_in_from_the_right_edge_on_either_table(bool is3D)
    {
        using var player = is3D ? PointScenes.FacingABet() : QiuQiuScenes.FacingABet();

        // Two steps after the page appears the slide has hardly begun, so the button must still
        // lie beyond the right edge.
        player.Click("TurnBar/RaiseButton").WaitUntil(() => player.Sees<UIGame4ConfirmPage>()).Step(2);
        var edge = player.Find<UIGame4ConfirmPage>().CanvasBounds.Right;
        var entering = player.Find("ConfirmButton").CanvasCenter.X;

        Assert.True(entering > edge, $"{entering} lies within {edge}");
        Assert.True(player.Wait(1).Find("ConfirmButton").CanvasCenter.X < edge);
    }

    [Fact]
    public void No_click_closes_the_jackpot_win()
    {
        using var player = PointResultScenes.JackpotWin().Click("Mask", times: 2);

        Assert.True(player.Sees<UIGame4WinJackpotPage>());
        // The page outlives both clicks and then goes by itself within 2 s.
        Assert.False(player.Wait(2).Sees<UIGame4WinJackpotPage>());
    }

    [Fact]
    public void Home_closes_the_hall_under_the_landscape_lobby()
    {
        // The edition is the point table's own with just the lobby exchanged, so the hall opens as
        // usual under another lobby.
        var setup = new PlayerSetup { Edition = edition => PointScenes.Setup.Edition(edition) with { Lobby = LobbyClass.UILobby } };
        using var player = Player.InLobby(setup).OpenGame("5").Settle();
        Assert.True(player.Sees<UIPointGameHallPage>());

        Assert.False(player.Click("Home").Wait(0.5).Sees<UIPointGameHallPage>());
    }
}
