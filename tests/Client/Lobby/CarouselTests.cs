/*
 * Drives a looping row of game tiles with drags, taps and arrow buttons, and checks which tile
 * ends up selected and which games open. The Rig puts the carousel on a stage, turns gestures into
 * pointer input and collects the ids from the Opened event. One test feeds it random gestures in
 * several shapes; the others fix the tile count and check snapping, wrapping and taps that
 * interrupt a move.
 */
using CsCheck;
using Lantern.Client.Lobby.Carousel;

namespace Lantern.Client.Tests.Lobby;

public sealed class CarouselTests
{
    static readonly CarouselShape[] Shapes =
    [
        CarouselShape.Horizontal,
        CarouselShape.Vertical,
        CarouselShape.TwoAbreast,
        CarouselShape.TwoAbreast with { IsClickForOpen = false },
    ];

    [Fact]
    public void After_any_handling_the_row_comes_to_rest_and_a_tap_in_the_middle_opens_a_game()
    {
        // A gesture is a kind from 0 to 4, a distance and the steps to let pass afterwards; Handle
        // gives these their meaning.
        var gesture = Gen.Select(Gen.Int[0, 4], Gen.Int[-700, 700], Gen.Int[0, 15]);
        Gen.Select(Gen.Int[1, 13], Gen.Int[0, Shapes.Length - 1].Select(index => Shapes[index]), gesture.Array[0, 12]).Sample(
            (count, shape, gestures) =>
            {
                using var rig = new Rig(count, shape);
                foreach (var (kind, distance, steps) in gestures)
                    rig.Handle(kind, distance, steps);

                // A short drag followed by a quarter second ends whatever motion the gestures
                // left, so the checks see a row at rest.
                rig.Drag(30, steps: 6).Wait(0.25);
                var middle = rig.Selected;
                Assert.False(rig.View.IsMoving);
                Assert.InRange(middle.Count, 1, shape.ConstraintCount);
                // Only a row that shows its arrows is held to the exact centre and can move on; a
                // row without them is checked just for its selection and its tap.
                if (rig.Player.Sees("Next"))
                    Assert.All(middle, tile => Assert.Equal(0, shape.Axis.Along(tile.Position), tolerance: 0.5));

                // The random gestures may have opened games themselves, so their ids are cleared
                // first.
                rig.Opened.Clear();
                rig.Player.Click(middle[0]);
                Assert.Equal([middle[0].Id], rig.Opened);
                if (rig.Player.Sees("Next"))
                    Assert.NotEqual(middle[0].Id, rig.Press("Next").Selected[0].Id);
            },
            iter: 150,
            threads: 1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(12)]
    public void A_nudge_snaps_back_and_a_drag_of_one_step_goes_round_the_loop_in_both_directions(int count)
    {
        using var rig = new Rig(count, CarouselShape.Horizontal);

        foreach (var direction in (int[])[1, -1])
        {
            for (var step = 0; step < count; step++)
            {
                // Adding count keeps the remainder from going negative: with five tiles, step 1
                // backwards gives (-1 + 5) % 5 = 4. After count drags the row is back at 0, where
                // the other direction starts.
                var expected = $"{((direction * step) + count) % count}";
                rig.Drag(20, steps: 6).Wait(0.25);
                rig.Drag(-20, steps: 6).Wait(0.25);
                Assert.Equal(expected, Assert.Single(rig.Selected).Id);
                rig.Drag(-200 * direction, steps: 6).Wait(0.25);
            }
        }
    }

    [Fact]
    public void Arrows_wrap_a_side_tile_comes_to_the_middle_and_a_tap_during_a_move_is_lost()
    {
        using var rig = new Rig(7, CarouselShape.Horizontal);

        Assert.Equal("6", rig.Press("Previous").Selected[0].Id);
        // The first click sends tile 1 towards the middle; the second comes during that move and
        // neither opens the game nor disturbs the selection.
        rig.Player.Click("1").Click("1").Wait(0.25);
        Assert.Equal("1", rig.Selected[0].Id);
        Assert.Empty(rig.Opened);

        rig.Player.Click("1");
        Assert.Equal(["1"], rig.Opened);
    }

    [Fact]
    public void A_slipped_tap_opens_the_game_but_one_that_cuts_a_move_off_snaps()
    {
        using var rig = new Rig(7, CarouselShape.Horizontal);

        rig.Drag(10, steps: 0);
        Assert.Equal(["0"], rig.Opened);

        // Six steps in, the move to tile 1 is still under way. The same short slip that opened a
        // game at rest now only cuts the move off, and the row settles on tile 1.
        rig.Player.Click("Next").Step(6);
        rig.Drag(-10, steps: 0).Wait(0.25);
        Assert.Equal(("1", 0), (rig.Selected[0].Id, MathF.Round(rig.Selected[0].X)));
        Assert.Single(rig.Opened);
    }

    /// <summary>A carousel alone on a stage; its tiles are named 0, 1, 2 and so on.</summary>
    sealed class Rig : IDisposable
    {
        readonly Axis axis;

        public Rig(int count, CarouselShape shape)
        {
            axis = shape.Axis;
            var tiles = Enumerable.Range(0, count).Select(i => new GameTile($"{i}", "lobby/tile_4", ""));
            Player = Player.OnStage(() => new InfiniteLoopView([.. tiles], 0, shape, shape));
            // A vertical row gets a turned stage.
            if (axis == Axis.Vertical)
                Player.Turn();
            View = Player.Find<InfiniteLoopView>();
            View.Opened += tile => Opened.Add(tile.Id);
        }

        public Player Player { get; }

        public InfiniteLoopView View { get; }

        public List<string> Opened { get; } = [];

        /// <summary>
        /// Worked out again at each read, so it reflects the tiles as they are at that moment.
        /// </summary>
        public List<GameTile> Selected => [.. View.Tiles.Where(tile => tile.IsSelected)];

        public Rig Press(string arrow)
        {
            Player.Click(arrow).Wait(0.25);
            return this;
        }

        /// <summary>
        /// Takes a distance in canvas units along the row's axis and scales it to the pointer's
        /// pixels. The pointer moves at once and is held for the given steps; with 0 steps it is
        /// released before any step passes, which makes a slipped tap.
        /// </summary>
        public Player Drag(float distance, int steps)
        {
            var (from, input, scale) = (View.CanvasCenter, Player.Stage.Input, Player.Stage.PixelScale);
            var to = (from + axis.Vector(distance, 0)) * scale;
            input.PointerDown(from * scale);
            input.PointerMove(to);
            Player.Step(steps).Stage.Input.PointerUp(to);
            return Player;
        }

        /// <summary>
        /// Kind 0 is a held drag, 1 a slip of at most 35 units, 2 a tap beside the centre line, and
        /// 3 and 4 an arrow chosen by the sign, skipped when there are no arrows.
        /// </summary>
        public void Handle(int kind, int distance, int steps)
        {
            if (kind == 0)
                Drag(distance, steps);
            else if (kind == 1)
                Drag(distance / 20f, steps: 0);
            else if (kind == 2)
                Player.ClickAt(View.CanvasCenter + axis.Vector(distance * 0.7f, 20));
            else if (Player.Sees("Next"))
                Player.Click(distance < 0 ? "Previous" : "Next");
            // With few steps or none the next gesture can land in the middle of a move.
            Player.Step(steps);
        }

        public void Dispose() => Player.Dispose();
    }
}
