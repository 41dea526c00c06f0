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

    internal static Player Moved(Player player, Node view, IEnumerable<Vector2> moves)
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

        // A pull to the left commits below -40; an upward pull lowers the fold, and commits below -40 too.
        { [new(-5, 3), new(-100, 0)], false, 1, 100, false },
        { [new(-5, 3), new(-100, 0), new(-150, 0)], false, 1, -50, true },
        { [new(3, 3), new(0, 100), new(0, 100)], false, 2, -60, true },
        { [new(3, 3), new(0, 100), new(0, 100)], true, 0, -180, true },

        // Past -40 on the right edge the card is committed and opens when let go; crossing back over its start, either edge comes from the other side.
        { [new(-5, 3), new(-150, 0), new(-100, 0)], true, 0, -240, true },
        { [new(-5, 3), new(10, 0)], false, 3, -190, false },
        { [new(3, 3), new(0, -10)], false, 4, -130, false },

        // The step that switches the edge tests no line; the next one does, within the new limit.
        { [new(-5, 3), new(10, 0), new(250, 0)], false, 3, 60, true },
        { [new(-5, 3), new(-205, 0), new(-100, 0)], true, 0, -240, true },

        // From the far edge the line is 40 itself short of it, and one past it commits: let go after a pull back, the card opens to 240.
        { [new(-5, 3), new(10, 0), new(230, 0)], false, 3, 40, false },
        { [new(-5, 3), new(10, 0), new(230, 0), new(1, 0)], false, 3, 41, true },
        { [new(-5, 3), new(10, 0), new(230, 0), new(1, 0), new(-100, 0)], true, 0, 240, true },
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

    // Let go, the fold moves each step by its speed times the whole time since the release, at sixty steps a second.
    public static TheoryData<Vector2[], float[]> Motions => new()
    {
        // Committed at -50 on the right edge: it opens at 280 a second.
        { [new(-5, 3), new(-100, 0), new(-150, 0)], [-54.67f, -64, -78] },
        // Short of the line at -30: it falls back at 280 a second.
        { [new(-5, 3), new(-230, 0)], [-25.33f, -16, -2] },
        // Committed at -50, it opens until below -240 and lies there; short of the line at -30, it falls back until it lies flat at 200.
        { [new(-5, 3), new(-150, 0), new(-100, 0)], [-54.67f, -64, -78, -96.67f, -120, -148, -180.67f, -218, -240] },
        { [new(-5, 3), new(-150, 0), new(-80, 0)], [-25.33f, -16, -2, 16.67f, 40, 68, 100.67f, 138, 180, 200] },
        // Committed at -60 on the bottom edge: it opens at 400 a second.
        { [new(3, 3), new(0, 100), new(0, 100)], [-66.67f, -80, -100] },
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void A_let_go_card_moves_faster_the_longer_it_has_been_let_go(Vector2[] moves, float[] folds)
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        Moved(player.Press("Squeeze"), squeeze, moves);

        player.Stage.Input.PointerUp(player.Stage.Input.Position * player.Stage.PixelScale);

        Assert.Equal(folds, folds.Select(_ => MathF.Round(player.Step().Bandar.Reveal is CardSqueeze { Fold: var fold } ? fold : 0, 2)));
    }

    [Fact]
    public void A_new_card_lies_flat_whatever_the_last_one_did_and_a_card_without_a_picture_is_squeezed_all_the_same()
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        player.Drag("Squeeze", OnScreen(player, squeeze, new(-300, 0))).Wait(1);
        Assert.True(squeeze.IsOpened);

        squeeze.Begin([1, 2, 14]);

        Assert.Equal((0, 200f, false, false), (squeeze.State, squeeze.Fold, squeeze.IsCommitted, squeeze.IsOpened));
        Assert.Contains(player.Log.Lines, line => line.StartsWith("Error: ", StringComparison.Ordinal) && line.Contains("14", StringComparison.Ordinal));
        // The last card's commitment is gone: let go short of the line, this one falls back.
        Moved(player.Press("Squeeze"), squeeze, [new(-5, 3), new(-230, 0)]).Release().Wait(1);
        Assert.Equal((0, 200f, false), (squeeze.State, squeeze.Fold, squeeze.IsOpened));
    }

    [Fact]
    public void A_press_while_the_card_opens_changes_nothing()
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        Moved(player.Press("Squeeze"), squeeze, [new(-5, 3), new(-100, 0), new(-150, 0)]).Release();

        Moved(player.Press("Squeeze"), squeeze, [new(100, 0)]).Wait(1);

        Assert.Equal((true, -240f), (squeeze.IsOpened, squeeze.Fold));
    }

    // A touch that goes down beside the card is followed from the step at which it comes over the card, which only takes its place.
    public static TheoryData<Vector2[], int, float> Beside => new()
    {
        { [new(-30, 0), new(-20, 0), new(-100, 0)], 1, 100 },
        { [new(30, 0), new(-20, 0), new(-100, 0)], 0, 200 },
        { [new(-40, 0), new(-10, 0)], 1, 200 },
    };

    [Theory]
    [MemberData(nameof(Beside))]
    public void A_touch_beside_the_card_squeezes_only_once_it_has_come_over_the_card(Vector2[] moves, int state, float fold)
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        var card = player.Find("Squeeze").CanvasBounds;

        Moved(player.PressAt(new Vector2(card.Right + 10, card.Top + (card.Height / 2))), squeeze, moves);

        Assert.Equal((state, fold), (squeeze.State, squeeze.Fold));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 6)]
    public void A_lower_corner_pulled_up_commits_below_minus_twenty_five_and_opens_to_minus_two_hundred_and_sixty(bool left, int state)
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        var card = player.Find("Squeeze").CanvasBounds;
        player.PressAt(new Vector2(left ? card.Left + 20 : card.Right - 20, card.Bottom - 20));

        Moved(player, squeeze, [new(4, 6)]);
        Assert.Equal((state, 220f), (squeeze.State, squeeze.Fold));
        Moved(player, squeeze, [new(0, 100), new(0, 150)]);
        Assert.Equal((-30f, true), (squeeze.Fold, squeeze.IsCommitted));

        player.Release().Wait(1);
        Assert.Equal((true, -260f), (squeeze.IsOpened, squeeze.Fold));
        // Open, the card shows at the player's seat with the hand's value.
        Assert.True(player.Sees($"Seat{player.Bandar.Table.MyChair}/Value"));
    }

    public static TheoryData<Vector2[]> CornerPulls => new()
    {
        { [new(4, 6), new(0, 100), new(0, 150)] },
        // Across, the lower left corner moves by the pull to the right.
        { [new(10, -2), new(100, 0), new(100, 0), new(50, 0)] },
    };

    [Theory]
    [MemberData(nameof(CornerPulls))]
    public void A_lower_corner_let_go_opens_on_the_step_that_takes_it_below_minus_two_hundred_and_forty(Vector2[] moves)
    {
        using var player = SakongScenes.Squeeze();
        var squeeze = (CardSqueeze)player.Bandar.Reveal;
        var card = player.Find("Squeeze").CanvasBounds;
        Moved(player.PressAt(new Vector2(card.Left + 20, card.Bottom - 20)), squeeze, moves);
        Assert.Equal((5, -30f, true), (squeeze.State, squeeze.Fold, squeeze.IsCommitted));

        player.Stage.Input.PointerUp(player.Stage.Input.Position * player.Stage.PixelScale);

        // At 480 a second times the time since the release: -38, -54, -78, -110, -150, -198, then -254 opens it.
        Assert.Equal([-38f, -54, -78, -110, -150, -198], Enumerable.Range(0, 6).Select(_ => MathF.Round(player.Step().Bandar.Reveal is CardSqueeze { Fold: var fold } ? fold : 0, 2)));
        Assert.False(squeeze.IsOpened);
        player.Step();
        Assert.Equal((true, -260f), (squeeze.IsOpened, squeeze.Fold));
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

        // The press keeps the direction: the next movement carries the fold on from where it stopped.
        Moved(player, squeeze, [new(-50, 0)]);
        Assert.Equal((1, falling - 50), (squeeze.State, squeeze.Fold));
    }

    public static TheoryData<string, Vector2, bool> Pulls => new()
    {
        // The cover lifts at 75 across, after the square root of twenty times the pull, counted where the view stands.
        { "bandarq", new(285, 0), true },
        { "bandarq", new(275, 0), false },
        { "bandarq", new(-285, 0), true },
        { "aduq", new(-180, 0), true },
        { "aduq", new(-125, 0), false },
        { "aduq", new(-179, 0), false },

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

    // Points of one drag at BandarQ, from where it began, in the table's units with y running up; the cover's place as the rules count it.
    public static TheoryData<bool, Vector2[], bool, Vector2> BandarQPulls => new()
    {
        // Lying wide the cover moves by the square root of twenty times the pull, and lifts at 75 across.
        { false, [new(280, 0)], false, new(74.83f, 5) },
        { false, [new(281.3f, 0)], true, new(126, 5) },
        // A movement right and down since the last is held to 65; the next, no longer down, to 80 again.
        { false, [new(100, 0), new(600, -1)], false, new(65, 4.82f) },
        { false, [new(100, 0), new(600, -1), new(600, 0)], true, new(126, 5) },
        // Straight up the cover is held to 80 above its rest, short of its line of 100.
        { false, [new(0, 1000)], false, new(0, 85) },
        { false, [new(0, 500)], false, new(0, 85) },
        // A first movement right and down is held to 65; straight across, to 80, which lifts it; once lifted, it moves no more.
        { false, [new(400, -10)], false, new(65, 2.76f) },
        { false, [new(400, 0)], true, new(126, 5) },
        { false, [new(281.3f, 0), new(-300, 0)], true, new(126, 5) },

        // Upright, a pull of 150 upwards lifts it and the same pull downwards does not; across it lifts from 361.25.
        { true, [new(0, 150)], true, new(126, 5) },
        { true, [new(0, -150)], false, new(0, -49.77f) },
        { true, [new(0, 140)], false, new(0, 57.92f) },
        { true, [new(0, 141)], true, new(126, 5) },
        { true, [new(0, -199)], true, new(126, 5) },
        { true, [new(360, 0)], false, new(84.85f, 5) },
        { true, [new(361.3f, 0)], true, new(126, 5) },
    };

    [Theory]
    [MemberData(nameof(BandarQPulls))]
    public void At_BandarQ_the_cover_follows_the_pull_within_its_holds_and_lifts_at_its_lines(bool upright, Vector2[] points, bool lifts, Vector2 cover)
    {
        using var player = upright ? BandarQScenes.OwnTiles().Turn() : BandarQScenes.OwnTiles();
        var tiles = (TileReveal)player.Bandar.Reveal;

        player.Press("BigTiles");
        var at = Vector2.Zero;
        foreach (var point in points)
            (_, at) = (player.Jump(OnScreen(player, tiles, point - at)), point);
        player.Step(2);
        if (lifts)
            player.Wait(0.3);

        Assert.Equal(lifts, tiles.IsOpened);
        Assert.Equal((cover.X, cover.Y), (MathF.Round(tiles.CoverAt.X, 2), MathF.Round(tiles.CoverAt.Y, 2)));
    }

    [Theory]
    [InlineData(false, 0, 1000, 126)]
    [InlineData(true, 0, -150, 0)]
    public void A_cover_let_go_off_its_lines_glides_aside_lying_wide_near_its_rest_and_home_upright(bool upright, float x, float y, float restsAt)
    {
        using var player = upright ? BandarQScenes.OwnTiles().Turn() : BandarQScenes.OwnTiles();
        var tiles = (TileReveal)player.Bandar.Reveal;

        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(x, y))).Step(2).Release().Wait(1.5);

        Assert.Equal((false, new Vector2(restsAt, 5)), (tiles.IsOpened, tiles.CoverAt));
        // Set aside, the next pull starts from there, and a step up of 45 leaves it 126 across: it lifts.
        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(0, 100))).Step(2);
        Assert.Equal(!upright, tiles.IsOpened);
    }

    [Theory]
    [InlineData(-100, true, 126)]
    [InlineData(-200, false, 62.75f)]
    public void A_cover_let_go_near_its_middle_glides_aside_a_fifth_of_the_way_at_a_time_and_the_next_pull_starts_there(float x, bool lifts, float coverX)
    {
        using var player = BandarQScenes.OwnTiles();
        var tiles = (TileReveal)player.Bandar.Reveal;

        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(0, 20))).Step(2).Release().Wait(1.5);
        Assert.Equal((false, new Vector2(126, 5)), (tiles.IsOpened, tiles.CoverAt));

        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(x, 0))).Step(2).Wait(lifts ? 0.3 : 0);
        Assert.Equal((lifts, coverX), (tiles.IsOpened, MathF.Round(tiles.CoverAt.X, 2)));
    }

    public static TheoryData<Vector2[], int, float, bool> TallSqueezes => new()
    {
        // Upright, the fold moves by 1.3 times the finger's movement; the first movement still only chooses the direction.
        { [new(-10, 6)], 1, 200, false },
        { [new(-10, 0), new(-100, 0)], 1, 70, false },
        { [new(-10, 0), new(-200, 0)], 1, -60, true },
        { [new(6, 6), new(0, 100)], 2, 10, false },
        { [new(0, 20), new(0, 50), new(0, 50), new(0, 50)], 2, -55, true },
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
        player.Wait(0.7);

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
    public void A_cover_let_go_short_of_its_line_glides_home_a_fifth_of_the_way_fifty_times_a_second_and_stops_within_a_tenth()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);
        player.Press("BigTiles").Jump(OnScreen(player, tiles, new(-125, 0))).Step(2);
        Assert.Equal(-50, tiles.CoverAt.X, 0.01);

        player.Release();
        var start = tiles.CoverAt.X;
        var path = new List<Vector2> { tiles.CoverAt };
        for (var frame = 0; frame < 30; frame++)
        {
            player.Step();
            if (tiles.CoverAt != path[^1])
                path.Add(tiles.CoverAt);
        }

        // Half a second holds twenty-five steps, whatever the frames.
        Assert.Equal(start * MathF.Pow(0.8f, 25), tiles.CoverAt.X, 0.001);
        Assert.All(path, at => Assert.Equal(5, at.Y, 0.001));
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.Equal(pair.First.X * 4 / 5, pair.Second.X, 0.001));
        player.Wait(0.1);
        Assert.Equal(new Vector2(0, 5), tiles.CoverAt);
        Assert.True(player.Sees("TurnTile"));
        Assert.Equal(DominoTile.FaceDown, tiles.Bared);
    }

    [Fact]
    public void A_turn_before_opening_puts_the_other_tile_on_top_and_bares_the_first()
    {
        using var player = OwnTiles53And41();
        var tiles = Tiles(player);

        player.Sounds.Clear();
        player.Click("TurnTile").Wait(0.5);
        Assert.Equal(41, tiles.Face);
        // The turn button turns the face without a sound of its own.
        Assert.Empty(player.Effects);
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
