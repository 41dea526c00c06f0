using Lantern.Games.Bandar.Hands;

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

        // Held to 65 once the pull runs right and down, the cover stops short of its line; straight down it is held to 80.
        { "aduq", new(10, -400), false },
        { "aduq", new(0, -400), true },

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
}
