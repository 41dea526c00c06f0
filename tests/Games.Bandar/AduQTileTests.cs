/*
 * Handles the large view of the player's own two tiles: pulling the cover, turning the tiles over
 * and leaving them alone. Peek deals a hand and returns once the view is open, so later waits
 * count from that moment. Pull turns a movement in the view's own units into one on the screen and
 * can leave the finger down.
 */
using Lantern.Games.Bandar.Hands;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The player's own AduQ tiles, 34 face up over 16, from the moment the large view opens.</summary>
public class AduQTileTests
{
    internal static Player Peek(int[] hand)
    {
        var player = AduQScenes.Table().Start(2, (0, hand), (2, [12, 3])).UntilHands(after: 0);
        return player.WaitUntil(() => player.Sees("BigTiles"));
    }

    internal static TileReveal Tiles(Player player) => (TileReveal)player.Bandar.Reveal;

    // A pull in the units of the view's parent, y running up.
    internal static Player Pull(Player player, Vector2 by, bool release = true)
    {
        var room = Tiles(player).Parent!;
        // Taking the difference of two converted points drops the parent's position and leaves
        // only its scale and rotation; y is negated because the canvas runs downwards.
        var onScreen = room.ToCanvas(new Vector2(by.X, -by.Y)) - room.ToCanvas(Vector2.Zero);
        player.Press("BigTiles").Jump(onScreen).Step(2);
        return release ? player.Release() : player;
    }

    [Fact]
    public void A_pull_that_opens_sets_the_cover_aside_bares_the_tile_underneath_and_hides_the_turn()
    {
        using var player = Peek([34, 16]);

        // The tile is bared while the cover is still held, before any release.
        Pull(player, new(-180, 0), release: false).Wait(0.3);

        Assert.Equal((16, new Vector2(126, 5), false), (Tiles(player).Bared, Tiles(player).CoverAt, player.Sees("TurnTile")));
    }

    [Fact]
    public void A_cover_held_right_and_down_glides_home_within_three_tenths_of_a_second()
    {
        using var player = Peek([34, 16]);

        // However far down it goes, this pull does not open the tiles, so the cover returns on
        // release.
        Pull(player, new(10, -400));
        Assert.False(Tiles(player).IsOpened);

        player.Wait(0.32);
        Assert.Equal(new Vector2(0, 5), Tiles(player).CoverAt);
        Assert.True(player.Sees("TurnTile"));
    }

    [Fact]
    public void A_turn_shows_the_other_tile_only_once_the_face_is_back_and_the_pull_then_bares_the_first()
    {
        using var player = Peek([34, 16]);
        var tiles = Tiles(player);

        player.Wait(1).Click("TurnTile").Wait(0.2);
        Assert.Equal(34, tiles.Face);
        player.Wait(0.15);
        Assert.Equal(16, tiles.Face);

        // This is a full second after the click. With 16 now on top, the tile underneath is 34.
        Pull(player.Wait(0.65), new(-180, 0));
        Assert.Equal((34, false), (tiles.Bared, player.Sees("TurnTile")));
    }

    [Fact]
    public void Tiles_left_alone_are_bared_when_the_time_to_look_ends_turned_half_a_second_later_and_taken_away_at_eight_seconds()
    {
        using var player = Peek([34, 16]);
        var tiles = Tiles(player);

        player.Wait(5.9);
        Assert.Equal(DominoTile.FaceDown, tiles.Bared);
        player.Wait(0.2);
        Assert.Equal((16, new Vector2(126, 5)), (tiles.Bared, tiles.CoverAt));
        // Bared and opened are separate: 16 is bared at 6.1 seconds, but IsOpened waits for the
        // turn, which ends at about 7.1.
        Assert.False(tiles.IsOpened);

        // The turn takes six tenths of a second, as at BandarQ.
        player.Wait(1.1);
        Assert.Equal((true, 16), (tiles.IsOpened, tiles.Bared));
        Assert.True(player.Sees("BigTiles"));
        Assert.False(player.Wait(0.9).Sees("BigTiles"));
    }
}
