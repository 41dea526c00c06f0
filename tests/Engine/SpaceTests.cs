/*
 * Checks the 3D view by building small scenes, photographing them and comparing single pixels or
 * whole pictures, beside projection, picking and the field of view. View puts a SpaceView of 400
 * on a stage, Plain gives unlit colours that can be compared exactly, and ColorAt draws a picture
 * and reads one point of it. Tests about redrawing take a picture before the change, because a
 * fault in what is kept between frames can show only from the second picture on.
 */
using Lantern.Engine.Space;

namespace Lantern.Engine.Tests;

public class SpaceTests
{
    /// <summary>
    /// Looks at the origin from 500 away, as 300 up and 400 back make a 3-4-5 triangle.
    /// </summary>
    static readonly Camera AboveTable = new(new Vector3(0, 300, -400), Vector3.Zero, 30);
    /// <summary>
    /// Turns a mesh a quarter about X, so that its thickness, which runs along Z, points up.
    /// </summary>
    static readonly Vector3 Lying = new(90, 0, 0);

    [Fact]
    public void Points_go_to_the_canvas_and_back_and_a_pin_follows_its_parent()
    {
        using var player = View(AboveTable, out var view);
        var label = new Label(new TextStyle(), "Pot");
        var seat = view.World.Add(new Body { Rotation = new Vector3(0, 90, 0) });
        // The parent's quarter turn about Y takes the local (0, 0, 50) to (50, 0, 0); with the
        // parent at (10, 0, 20) the pin ends at (60, 0, 20).
        var pin = seat.Add(new Pin(label, unitSize: 1) { Position = new Vector3(0, 0, 50) });

        seat.MoveTo(new Vector3(10, 0, 20), 0.2f);
        // The wait outlasts the move of 0.2 s, and the turn changes the canvas, so the label must
        // be placed anew for the new shape.
        player.Wait(0.3).Turn();

        Assert.InRange(Vector3.Distance(new Vector3(60, 0, 20), pin.WorldPosition), 0, 0.01f);
        Assert.InRange(Vector2.Distance(view.Project(pin.WorldPosition), label.CanvasCenter), 0, 0.01f);
        // The way back works because the pin lies at height 0, on the very plane that the ray
        // through the label is cut with.
        Assert.InRange(Vector3.Distance(pin.WorldPosition, view.PointOn(new Plane(Vector3.UnitY, 0), label.CanvasCenter)!.Value), 0, 0.01f);
    }

    [Fact]
    public void What_lies_on_top_is_in_front_although_its_centre_is_farther_away()
    {
        using var player = View(AboveTable, out var view);
        var tile = Mesh.Slab(new Vector3(100, 100, 4), 2);
        // Both slabs are 4 thick, so at height 4 this one rests on the other. Its centre is about
        // 522 from the camera against 500 for the lower one, so sorting by centres would draw them
        // the wrong way round.
        var top = view.World.Add(new Model(tile, Plain(SKColors.Red)) { Position = new Vector3(0, 4, 30), Rotation = Lying });
        view.World.Add(new Model(tile, Plain(SKColors.Blue)) { Rotation = Lying });

        Assert.Equal(SKColors.Red, ColorAt(player, view.CanvasCenter));
        Assert.Same(top, view.ModelAt(view.CanvasCenter));
        // The tiles reach 50 to either side of the middle, so a point at 80 misses both.
        Assert.Null(view.ModelAt(view.Project(new Vector3(80, 0, 0))));
    }

    [Fact]
    public void A_model_that_moves_or_goes_leaves_nothing_behind()
    {
        using var player = View(Camera.Facing(400), out var view);
        // Both sheets lie in the same plane, so the layer, not the depth, has to keep blue behind
        // red.
        view.World.Add(new Model(Mesh.Sheet(new Vector2(300)), Plain(SKColors.Blue)) { Layer = -1 });
        var hand = view.World.Add(new Body());
        hand.Add(new Model(Mesh.Sheet(new Vector2(40)), Plain(SKColors.Red)));
        var (from, to) = (view.CanvasCenter, view.CanvasCenter + new Vector2(100, 0));

        // The second picture is the first that is kept and mended.
        for (var picture = 0; picture < 2; picture++)
            Assert.Equal(SKColors.Red, ColorAt(player, from));

        // Only the parent is moved. The old place must be painted blue again and the new one red,
        // which needs both areas redrawn.
        hand.Position = new Vector3(100, 0, 0);
        Assert.Equal((SKColors.Blue, SKColors.Red), (ColorAt(player, from), ColorAt(player, to)));
        hand.Destroy();
        Assert.Equal(SKColors.Blue, ColorAt(player, to));
    }

    [Fact]
    public void A_named_float_folds_a_sheet_over_to_show_its_other_side()
    {
        using var player = View(Camera.Facing(400), out var view);
        var material = new Material { Color = SKColors.Blue, IsLit = false, Back = Plain(SKColors.Red), ["distance"] = 100 };
        // The bend reads the float whenever it runs, so a new value changes the shape without a
        // new material or mesh.
        material.Bend = point => new Fold(Vector2.UnitX, material["distance"], 5).Apply(point);
        view.World.Add(new Model(Mesh.Sheet(new Vector2(200), 40, 2), material));
        Assert.Equal(SKColors.Blue, ColorAt(player, view.CanvasCenter));
        // Nothing may be waiting to be drawn here, or the check after the change would pass
        // without the change having caused it.
        Assert.False(player.Step().Stage.NeedsDraw);

        // The sheet reaches from -100 to 100. A fold at 100 leaves it flat; at 20 the part beyond
        // folds back over the centre, showing its red side and leaving the background bare at 60.
        material["distance"] = 20;

        Assert.True(player.Stage.NeedsDraw);
        Assert.Equal(SKColors.Red, ColorAt(player, view.CanvasCenter));
        Assert.Equal(SKColors.Black, ColorAt(player, view.CanvasCenter + new Vector2(60, 0)));
        Assert.InRange(Garbage.PerFrame(player, () => material["distance"]++), 0, 16);
    }

    [Fact]
    public void A_sheet_that_loses_its_bend_is_drawn_again_where_the_bend_had_taken_it()
    {
        using var player = View(Camera.Facing(400), out var view);
        var bent = new Material { Color = SKColors.Blue, IsLit = false };
        bent.Bend = point => point + new Vector3(bent["shift"], 0, 0);
        bent["shift"] = -150;
        var sheet = view.World.Add(new Model(Mesh.Sheet(new Vector2(80), 4, 4), bent));
        using var mended = new SKBitmap(player.Stage.PixelSize.Width, player.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(mended);
        // The same bitmap is handed to both draws, and the flag says that it still holds the last
        // frame, so the second draw may repaint just what changed.
        player.Step().Stage.Draw(canvas, holdsLastFrame: true);
        Assert.Equal(SKColors.Blue, mended.GetPixel((int)view.CanvasCenter.X - 150, (int)view.CanvasCenter.Y));

        // Without the bend the sheet jumps from 150 left of the centre back to the centre, and its
        // old place has to be cleared although the new material knows nothing of the shift.
        sheet.Material = Plain(SKColors.Blue);
        player.Step().Stage.Draw(canvas, holdsLastFrame: true);

        using var afresh = SKBitmap.FromImage(player.Photograph());
        Assert.Equal(afresh.Pixels, mended.Pixels);
    }

    [Theory]
    [InlineData("light")]
    [InlineData("camera")]
    [InlineData("parent")]
    public void A_still_model_looks_as_it_would_drawn_afresh_after_the_light_the_camera_or_its_parent_changes(string change)
    {
        // Keyed by name because attribute arguments must be constants and cannot hold delegates.
        var changes = new Dictionary<string, Action<SpaceView, Body>>
        {
            ["light"] = (view, _) => view.Light = new Light(new Vector3(-0.6f, -0.2f, 0.7f), 0.3f),
            ["camera"] = (view, _) => view.Camera = AboveTable with { Position = new Vector3(120, 200, -420) },
            ["parent"] = (_, stack) => stack.Rotation = new Vector3(0, 35, 0),
        };

        using var changed = View(AboveTable, out var view);
        Stack(view);
        // Drawn before the change, so that anything kept from this picture and wrongly reused
        // shows up in the next one.
        using var before = changed.Photograph();
        changes[change](view, view.World.Children[0]);
        using var after = changed.Photograph();
        using var afresh = View(AboveTable, out var other);
        changes[change](other, Stack(other));

        // Guards the comparison below: a change that altered no pixel would make it pass without
        // proving anything.
        Assert.NotEqual(Pixels(before), Pixels(after));
        Assert.Equal(Pixels(afresh.Photograph()), Pixels(after));

        static Body Stack(SpaceView view)
        {
            var stack = view.World.Add(new Body());
            var chip = Mesh.Disc(90, 12);
            for (var level = 0; level < 3; level++)
            {
                var place = new Vector3(level * 9, level * 12, 0);
                stack.Add(new Model(chip, new Material { Color = SKColors.Goldenrod }) { Position = place, Rotation = Lying });
            }

            return stack;
        }

        static byte[] Pixels(SKImage image) => SKBitmap.FromImage(image).Bytes;
    }

    [Fact]
    public void Covered_faces_of_a_stack_lose_only_the_soft_edge_where_the_chips_meet()
    {
        using var smooth = View(AboveTable, out var view);
        var chips = Stack(view);
        using var before = smooth.Photograph();
        // With four chips the lowest covers its front, the two in the middle both faces and the
        // highest its back; the outer faces of the stack stay drawn.
        for (var level = 0; level < chips.Length; level++)
            chips[level].Covered = (level < chips.Length - 1 ? Faces.Front : Faces.None) | (level > 0 ? Faces.Back : Faces.None);
        using var after = smooth.Photograph();

        var (was, now) = (SKBitmap.FromImage(before), SKBitmap.FromImage(after));
        var changes = new List<int>();
        for (var y = 0; y < was.Height; y++)
        {
            for (var x = 0; x < was.Width; x++)
            {
                var (a, b) = (was.GetPixel(x, y), now.GetPixel(x, y));
                // Takes the largest difference of the three colour channels, so a pixel counts as
                // changed if any one of them differs.
                var change = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (change > 0)
                    changes.Add(change);
            }
        }

        // Only pixels along the joints change, where the lower chip or the background shows unsmoothed; a hole would be more.
        var shown = was.Pixels.Count(pixel => pixel != SKColors.Black);
        // At least one change shows that covering has an effect; the upper bound keeps it to a
        // tenth of the pixels that are not black.
        Assert.InRange(changes.Count, 1, shown / 10);
        Assert.InRange(changes.Count(change => change > 96), 0, shown / 50);

        static Model[] Stack(SpaceView view)
        {
            var chip = Mesh.Disc(90, 12);
            // Steps of 12 equal the thickness of a chip, so neighbouring faces touch, while the
            // shift of 3 leaves a sliver of each lower chip uncovered.
            return [.. Enumerable.Range(0, 4).Select(level => view.World.Add(
                new Model(chip, new Material { Color = SKColors.Goldenrod }) { Position = new Vector3(level * 3, level * 12, 0), Rotation = Lying }))];
        }
    }

    /// <summary>
    /// The wide cases fit 60 × (16/9) ÷ (width/height) in whole degrees: 2400 × 1080 gives 48, and
    /// 2160 × 1080 gives 53.3, hence 53. The upright screen ends at 30.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 60)]
    [InlineData(2400, 1080, 48)]
    [InlineData(1024, 768, 80)]
    [InlineData(2160, 1080, 53)]
    [InlineData(1080, 1920, 30)]
    public void The_field_of_view_follows_a_wide_screen(int width, int height, float degrees)
    {
        using var player = View(AboveTable, out var view);

        player.Resize(width, height);
        view.Add(new UICameraScale());

        Assert.Equal(degrees, view.Camera.FieldOfView);
    }

    static Material Plain(SKColor color) => new() { Color = color, IsLit = false };

    /// <summary>
    /// Canvas coordinates serve directly as pixel indices, so this holds only while one canvas unit
    /// is one pixel. Each call draws a new picture, which also moves the stage on to its next frame
    /// of redrawing.
    /// </summary>
    static SKColor ColorAt(Player player, Vector2 point)
    {
        using var picture = SKBitmap.FromImage(player.Photograph());
        return picture.GetPixel((int)point.X, (int)point.Y);
    }

    /// <summary>
    /// The view can be found only once the stage has built it. The caller owns the player and has
    /// to dispose it.
    /// </summary>
    static Player View(Camera camera, out SpaceView view)
    {
        var player = Player.OnStage(() => new SpaceView(camera).Sized(400));
        view = player.Find<SpaceView>();
        return player;
    }
}
