using Lantern.Games.Bandar.Hands;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Games.Bandar.Tests;

public class GestureTests
{
    // Movements in the units of the table, y running up, as the rules of the gestures count them.
    static Vector2 OnScreen(Player player, Node view, Vector2 by)
    {
        var room = view.Parent!;
        return room.ToCanvas(new Vector2(by.X, -by.Y)) - room.ToCanvas(Vector2.Zero);
    }

    static Player Moved(Player player, Node view, IEnumerable<Vector2> moves)
    {
        foreach (var move in moves)
            player.Jump(OnScreen(player, view, move));
        return player;
    }

    public static TheoryData<Vector2[], bool, int, float, bool> Squeezes => new()
    {
        // The first movement chooses the direction and leaves the fold at its start.
        { [new(-10, 6)], false, 1, 200, false },
        { [new(6, 6)], false, 2, 140, false },
        { [new(6, -10)], false, 4, -140, false },
        { [new(10, -6)], false, 3, -200, false },

        // Pushed back past its start, the fold comes from the opposite edge.
        { [new(-10, 6), new(10, 0)], false, 3, -190, false },
        { [new(6, 6), new(0, -10)], false, 4, -130, false },

        // The fold is held within its limit.
        { [new(-10, 0), new(-500, 0)], false, 1, -240, true },
        { [new(6, 6), new(0, 400)], false, 2, -180, true },

        // Committed once past its line, the card opens when let go, even when pulled back first; short of it, it falls back flat.
        { [new(-10, 0), new(-250, 0), new(150, 0)], true, 0, -240, true },
        { [new(-10, 0), new(-230, 0)], true, 0, 200, false },
        { [new(6, 6), new(0, 170)], true, 0, 140, false },
        { [new(6, 6), new(0, 181)], true, 0, -180, true },
    };

    [Theory]
    [MemberData(nameof(Squeezes))]
    public void The_squeeze_follows_its_directions_starts_limits_and_lines(Vector2[] moves, bool letsGo, int state, float fold, bool committed)
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;

        Moved(player.Press("Squeeze"), squeeze, moves);
        if (letsGo)
            player.Release().Wait(1.5);

        Assert.Equal((state, fold, committed), (squeeze.State, squeeze.Fold, squeeze.IsCommitted));
        Assert.Equal(letsGo && committed, squeeze.IsOpened);
    }

    [Fact]
    public void A_lower_corner_lifts_first_and_opens_past_its_own_line()
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        var card = player.Find("Squeeze").CanvasBounds;

        Moved(player.PressAt(new Vector2(card.Left + 20, card.Bottom - 20)), squeeze, [new(0, 10), new(0, 150)]);
        Assert.Equal((5, 70f), (squeeze.State, squeeze.Fold));

        Moved(player, squeeze, [new(0, 100)]).Release().Wait(1.5);
        Assert.True(squeeze.IsOpened);
        Assert.Equal(-260, squeeze.Fold);
    }

    [Fact]
    public void A_press_stops_the_fall_where_the_fold_stands()
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;

        Moved(player.Press("Squeeze"), squeeze, [new(-10, 0), new(-230, 0)]).Release().Step(3);
        var falling = squeeze.Fold;
        player.Press("Squeeze").Wait(1);

        Assert.Equal((1, falling), (squeeze.State, squeeze.Fold));
        Assert.InRange(falling, -29, 199);
    }

    public static TheoryData<string, Vector2, bool> Pulls => new()
    {
        // The cover lifts at 75 across, after the square root of twenty times the pull, counted where the view stands.
        { "bandarq", new(285, 0), true },
        { "bandarq", new(275, 0), false },
        { "bandarq", new(-285, 0), true },
        { "aduq", new(-180, 0), true },
        { "aduq", new(-125, 0), false },

        // At AduQ the cover also lifts up and down, at 70 from its rest 5 above the middle: sooner upwards than downwards.
        { "aduq", new(0, 220), true },
        { "aduq", new(0, -220), false },
        { "aduq", new(0, -290), true },
        { "aduq", new(0, 245), true },
        { "aduq", new(0, -245), false },
        { "aduq", new(0, -285), true },
        { "aduq", new(0, 212), true },
        { "aduq", new(0, 211), false },

        // Held to 65 once the pull runs right and down, the cover stops short of its line; straight down it is held to 80.
        { "aduq", new(10, -400), false },
        { "aduq", new(1, -400), false },
        { "aduq", new(0, -400), true },
        { "aduq", new(-10, -400), true },

        // Right and down the cover is held to 65 a side.
        { "bandarq", new(600, -200), false },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void The_tiles_cover_lifts_by_the_pull_in_the_tables_units_and_directions(string game, Vector2 pull, bool lifts)
    {
        using var player = game == "bandarq" ? BandarQScenes.OwnTiles() : AduQScenes.OwnTiles();
        var tiles = player.Bandar.Reveal;

        player.Press("BigTiles").Jump(OnScreen(player, tiles, pull)).Step(2);

        Assert.Equal(lifts, tiles.IsOpened);
    }

    public static TheoryData<string, Vector2, bool> TallPulls => new()
    {
        // Upright, the cover lifts at 85 across and at 58 up or down: what lifts it lying wide may not lift it here.
        { "aduq", new(-180, 0), false },
        { "aduq", new(-365, 0), true },
        { "aduq", new(0, 125), false },
        { "aduq", new(0, 145), true },
        { "aduq", new(0, 141), true },
        { "aduq", new(0, 140), false },
        { "bandarq", new(-285, 0), false },
        { "bandarq", new(-365, 0), true },
        { "bandarq", new(0, 145), true },

        { "aduq", new(0, 150), true },
        { "aduq", new(0, -150), false },
        { "aduq", new(-150, 0), false },
        { "aduq", new(-400, 0), true },

        // Nor is a pull right and down held short: only to 150 across and 100 up or down.
        { "aduq", new(400, -10), true },
    };

    [Theory]
    [MemberData(nameof(TallPulls))]
    public void Upright_the_tiles_cover_lifts_at_its_own_distances(string game, Vector2 pull, bool lifts)
    {
        using var player = (game == "bandarq" ? BandarQScenes.OwnTiles() : AduQScenes.OwnTiles()).Turn();
        var tiles = player.Bandar.Reveal;

        player.Press("BigTiles").Jump(OnScreen(player, tiles, pull)).Step(2);

        Assert.Equal(lifts, tiles.IsOpened);
    }

    public static TheoryData<Vector2[], int, float, bool> TallSqueezes => new()
    {
        // Upright, the fold moves by 1.3 times the finger's movement; the first movement still only chooses the direction.
        { [new(-10, 6)], 1, 200, false },
        { [new(-10, 0), new(-100, 0)], 1, 70, false },
        { [new(-10, 0), new(-200, 0)], 1, -60, true },
        { [new(6, 6), new(0, 100)], 2, 10, false },
    };

    [Theory]
    [MemberData(nameof(TallSqueezes))]
    public void Upright_the_squeeze_moves_the_fold_further_than_the_finger(Vector2[] moves, int state, float fold, bool committed)
    {
        using var player = SakongScenes.Squeeze().Turn();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;

        Moved(player.Press("Squeeze"), squeeze, moves);

        Assert.Equal((state, fold, committed), (squeeze.State, MathF.Round(squeeze.Fold, 2), squeeze.IsCommitted));
    }

    // Opening the tiles by hand in one game leaves the next game's tiles to be opened for the player when the time is up.
    [Fact]
    public void Tiles_opened_by_hand_in_one_reveal_are_still_opened_for_the_player_at_the_end_of_the_next()
    {
        using var player = AduQScenes.OwnTiles();
        var tiles = player.Bandar.Reveal;
        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(-180, 0))).Step(2).Release();
        Assert.True(tiles.IsOpened);

        tiles.Begin([33, 12]);
        Assert.False(tiles.IsOpened);
        tiles.EndGestures();
        tiles.OpenRest();
        player.Wait(0.5);

        Assert.True(tiles.IsOpened);
    }

    // The player's own tiles at AduQ are 53 and 41, 53 face up on top.
    static Player OwnTiles53And41() => AduQScenes.Table().Start(2, (0, [53, 41]), (2, [12, 3])).UntilHands();

    static TileReveal Tiles(Player player) => (TileReveal)player.Bandar.Reveal;

    [Fact]
    public void A_pull_that_lifts_the_cover_bares_the_second_tile_hides_the_turn_and_ends_the_drag()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);

        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(0, 212))).Step(2);
        player.Jump(OnScreen(player, tiles, new(0, 88))).Release().Wait(0.5);

        Assert.Equal((41, false), (tiles.Bared, player.Sees("TurnTile")));
        Assert.Equal(new Vector2(126, 5), tiles.CoverAt);
    }

    [Fact]
    public void A_cover_let_go_short_of_its_line_glides_home_a_sixth_of_the_way_each_step_and_stops_within_a_tenth()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);
        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(-125, 0))).Step(2);
        Assert.Equal(-50, tiles.CoverAt.X, 0.01);

        player.Release();
        var path = new List<Vector2> { tiles.CoverAt };
        while (path[^1] != new Vector2(0, 5) && path.Count < 100)
        {
            player.Step();
            path.Add(tiles.CoverAt);
        }

        Assert.All(path, at => Assert.Equal(5, at.Y, 0.001));
        Assert.All(path.Zip(path.Skip(1)).SkipLast(1), pair => Assert.Equal(pair.First.X * 5 / 6, pair.Second.X, 0.001));
        Assert.InRange(path[^2].X, -0.1, -0.0001);
        Assert.True(player.Sees("TurnTile"));
        Assert.Equal(DominoTile.FaceDown, tiles.Bared);
    }

    [Fact]
    public void A_turn_before_opening_puts_the_other_tile_on_top_and_bares_the_first()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);

        player.Click("TurnTile").Wait(0.5);
        Assert.Equal(41, tiles.Face);
        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(-180, 0))).Step(2).Release();

        Assert.Equal(53, tiles.Bared);
    }

    [Fact]
    public void Tiles_left_closed_are_bared_for_the_player_when_the_time_to_look_ends_and_take_no_taps_from_then()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);

        player.Wait(5);
        Assert.Equal(DominoTile.FaceDown, tiles.Bared);
        player.Wait(1.2);
        player.Click("BigTiles", times: 2).Wait(0.3);

        Assert.Equal((41, new Vector2(126, 5)), (tiles.Bared, tiles.CoverAt));
        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
    }

    [Fact]
    public void Tiles_opened_by_hand_take_no_taps_once_the_time_to_look_is_over()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);
        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(-180, 0))).Step(2).Release();

        player.Wait(6.1).Click("BigTiles", times: 2).Wait(0.3);

        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
    }

    [Fact]
    public void A_tap_after_a_drag_counts_so_that_two_of_them_slam_the_tiles()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);

        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(-50, 0))).Step(2).Release();
        player.Click("BigTiles", times: 2).Wait(0.3);

        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
    }
}
