/*
 * Covers the fourth tile, which the player peeks at under a cover before it joins the hand.
 * `QiuQiuScenes` brings the table to a stage of the deal, `Deal` pushes a hand-card message
 * straight to it, and the tests compare the tile model with the hand on screen and the requests
 * sent. The player sits at chair 0 in these scenes.
 */
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Protocol.DominoProto;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.QiuQiu;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class PeekTests
{
    /// <summary>
    /// The hand ends in these pairs: 36 and 46 make 19 pips, which count 9, and 15 and 26 make 14,
    /// which count 4.
    /// </summary>
    static readonly int[] Paired = [36, 46, 15, 26];

    [Fact]
    public void The_new_tile_is_peeked_at_wherever_the_list_has_it()
    {
        using var player = QiuQiuScenes.Dealt().UntilTiles(3);

        foreach (var order in Orders(QiuQiuScenes.OwnTiles))
        {
            // Going back to three tiles makes the fourth new again for each of the 24 orders.
            Deal(player, QiuQiuScenes.OwnTiles[..3]);
            Deal(player, order);

            Assert.Equal(36, player.QiuQiu.Tiles.FourthTile);
            Assert.Equal(QiuQiuScenes.OwnTiles[..3], OwnHand(player).Codes);
        }

        // Takes each tile in turn as the first and orders the rest; it removes by value, so the
        // tiles must differ.
        static IEnumerable<int[]> Orders(int[] tiles) => tiles.Length < 2
            ? [tiles]
            : tiles.SelectMany(first => Orders([.. tiles.Where(tile => tile != first)]).Select(rest => (int[])[first, .. rest]));
    }

    /// <summary>
    /// Two taps 0.3 s apart ask once, 2.5 s apart they are two single taps and ask nothing, and
    /// four at once still ask only once. After 4.2 s one tap is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 2, 0.3, 1)]
    [InlineData(0, 2, 2.5, 0)]
    [InlineData(0, 4, 0, 1)]
    [InlineData(4.2, 1, 0, 1)]
    public void A_double_tap_shows_the_tile_once_and_a_single_tap_when_it_is_face_up(double wait, int taps, double pause, int requests)
    {
        using var player = QiuQiuScenes.Peek().Wait(wait);
        var tile = player.Find("BigTile").CanvasCenter;

        for (var tap = 0; tap < taps; tap++)
            player.ClickAt(tile).Wait(pause);
        player.UntilOwnTurn();

        Assert.Equal(requests, player.Sent<CS_SUBS_SHOW_LAST_CARD>(command.SUBS_SHOW_LAST_CARD).Count);
        Assert.Equal(player.QiuQiu.Tiles.OwnTiles, OwnHand(player).Codes);
        Assert.Equal(Paired.Order(), OwnHand(player).Codes.Order());
        Assert.Equal([9, 4], OwnHand(player).Points);
    }

    /// <summary>
    /// Left or down by 200 reaches a limit, and both come to rest at the same offset of 220.
    /// </summary>
    [Theory]
    [InlineData(60, 0, false)]
    [InlineData(-200, 0, true)]
    [InlineData(0, 200, true)]
    [InlineData(0, -200, false)]
    public void The_cover_stays_aside_only_when_let_go_at_a_limit_and_R_puts_it_back(float x, float y, bool opens)
    {
        using var player = QiuQiuScenes.Peek();
        var cover = player.Find<UIGame5DragCard>();

        // Ctrl+R must leave the cover where it is; the plain R further down puts it back.
        player.Drag("BigTile", new Vector2(x, y)).Wait(1).Key(Key.R, control: true);

        Assert.Equal(new Vector2(opens ? 220 : 0, 0), cover.Offset);
        Assert.Empty(player.Sent<CS_SUBS_SHOW_LAST_CARD>(command.SUBS_SHOW_LAST_CARD));
        player.Key(Key.R);
        Assert.Equal(Vector2.Zero, cover.Offset);
    }

    [Fact]
    public void Up_and_to_the_left_the_hand_holds_the_cover_until_the_pointer_moves_right_and_down()
    {
        using var player = QiuQiuScenes.Peek();
        var cover = player.Find<UIGame5DragCard>();

        player.Press("BigTile").Move(new Vector2(-100, -100));
        var held = cover.Offset;
        // Left, then up, then right with up: none of the three steps goes both right and down, so
        // the cover stays.
        player.Move(new Vector2(-60, 0)).Move(new Vector2(0, -60)).Move(new Vector2(40, -40));
        Assert.Equal(held, cover.Offset);

        player.Move(new Vector2(60, 60));
        Assert.True(cover.Offset.X > held.X && cover.Offset.Y > held.Y, $"{cover.Offset}");
    }

    [Fact]
    public void A_rebuild_during_the_fourth_deal_still_peeks_at_the_new_tile()
    {
        using var player = QiuQiuScenes.Dealt().UntilTiles(4).Resync().Wait(1.5);

        Assert.Equal(36, player.QiuQiu.Tiles.FourthTile);
        Assert.True(player.Sees("BigTile"));
    }

    [Fact]
    public void A_rebuild_keeps_the_shown_tiles_of_later_chairs_and_the_countdown()
    {
        using var player = QiuQiuScenes.RejoinDuringPeek();

        Assert.Equal([-1, -1, -1, player.QiuQiu.Tiles.ShownTileOf(2)], player.Find<UIGame5Root>().mGamePlayerList[2].Hand.Codes);
        // Without this check, four face-down tiles would pass the line above.
        Assert.NotEqual(-1, player.QiuQiu.Tiles.ShownTileOf(2));
        Assert.True(player.Sees("PeekCountdown"));
    }

    [Fact]
    public void Surplus_tiles_are_cut_and_an_impossible_one_lies_face_down_without_points()
    {
        using var player = QiuQiuScenes.FacingABet();

        // 77 is impossible because a half ends at 6 pips, and 66 is the surplus fifth tile.
        Deal(player, [12, 77, 34, 56, 66]);

        Assert.Equal([12, 77, 34, 56], player.QiuQiu.Tiles.OwnTiles);
        Assert.Empty(OwnHand(player).Points);
    }

    static PairedTiles OwnHand(Player player) => player.Find<UIGame5Root>().mGamePlayerList[0].Hand;

    /// <summary>
    /// Three tiles are sent as the first deal, and the message carries the server table's current
    /// Seq.
    /// </summary>
    static void Deal(Player player, int[] tiles) => player.PushMessage(
        command.SUBS_SEND_HAND_CARD,
        new SC_SUBS_SEND_HAND_CARD { isFirstTurn = tiles.Length == 3, cardList = tiles, logicSeq = player.ServerTable.Seq });
}
