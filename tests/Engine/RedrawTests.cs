/*
 * Checks that redrawing only the changed parts gives the same picture as drawing everything. The
 * tests keep one bitmap across frames, change nodes, step and draw into it, and then compare it
 * with a full drawing. Stage.Changed names the areas that were touched, and pixels outside them
 * must stay as they were. The last test measures garbage instead of pixels.
 */
namespace Lantern.Engine.Tests;

public sealed class RedrawTests
{
    static readonly string[] Scenes =
    [
        "engine/figure", "engine/motion", "engine/particles", "start/keypad", "lobby/rooms", "qiuqiu3d/full-table",
        "sicbo/result-full-board", "slot18/massive-win", "qiuqiu3d/jackpot-win", "slot17/rules-pays", "lobby/settings",
    ];

    /// <summary>Each scene on a canvas that is drawn on afresh each frame, and on one that keeps its pixels as a window's may.</summary>
    public static TheoryData<string, bool> Cases => [.. Scenes.SelectMany(scene => new[] { (scene, false), (scene, true) })];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_picture_that_was_mended_frame_by_frame_equals_one_drawn_afresh(string scene, bool holdsLastFrame)
    {
        using var player = Scene.Find(scene)[0].Play();
        var size = player.Stage.PixelSize;
        using var mended = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(mended);
        for (var frame = 0; frame < 12; frame++)
        {
            // Collected again on each frame, because earlier changes reorder and move nodes. Large
            // nodes are left out so that the changes stay local.
            var nodes = player.Stage.Root.Descendants().Where(node => node is Image or Label && node.Size.X < 400).ToArray();
            // Steps of 7 spread the changes over the tree, while the kind of change goes round
            // every four frames, so each kind comes three times.
            var node = nodes[frame * 7 % nodes.Length];
            Action[] changes = [node.SendToBack, () => node.Visible = false, () => node.X += 30, () => node.Greyed = true];
            changes[frame % changes.Length]();
            var shown = mended.Pixels;
            player.Step(3).Stage.Draw(canvas, holdsLastFrame);

            // A window shows only the parts said to have changed, so no other pixel may differ from the frame before.
            var changed = player.Stage.Changed;
            var strays = shown.Zip(mended.Pixels).Select((pair, index) => (pair, index))
                .Where(pixel => pixel.pair.First != pixel.pair.Second)
                .Select(pixel => new SKPointI(pixel.index % size.Width, pixel.index / size.Width))
                .Where(pixel => !changed.Any(part => part.Contains(pixel)));
            Assert.Empty(strays);
        }

        player.Stage.Draw(canvas, holdsLastFrame);
        var before = mended.Pixels;
        // Raising the layers one after another ends in the order they began with, so the picture
        // should be the same, but every layer has been touched and must be drawn again.
        foreach (var layer in player.Stage.Root.Children.ToArray())
            layer.BringToFront();
        player.Stage.Draw(canvas);

        Assert.DoesNotContain(before.Zip(mended.Pixels), pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.25f);
    }

    [Fact]
    public void A_kept_picture_within_another_is_mended_in_both_where_something_in_it_changes()
    {
        // The spot lies in a kept picture that itself lies in a kept picture, so a move must renew
        // both or the old spot would remain.
        static Node Nested(float spot) => new Box(new Skin(SKColors.Navy)) { KeepsPicture = true }.Fill().With(
            new Node { KeepsPicture = true }.Sized(300).With(new Box(new Skin(SKColors.Red)).Named("Spot").Sized(40).At(spot, 0)));
        using var player = Player.OnStage(() => Nested(0));
        using var mended = new SKBitmap(player.Stage.PixelSize.Width, player.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(mended);
        // Several still frames come first, so that both pictures have been kept before the spot
        // moves.
        for (var frame = 0; frame < 4; frame++)
            player.Step().Stage.Draw(canvas);

        player.Find("Spot").X += 100;
        player.Step().Stage.Draw(canvas);
        using var afresh = Player.OnStage(() => Nested(100));
        using var expected = SKBitmap.FromImage(afresh.Photograph());

        Assert.Equal(expected.Pixels, mended.Pixels);
    }

    [Fact]
    public void A_still_kept_picture_under_a_moving_part_is_drawn_each_frame_without_garbage()
    {
        using var player = Player.OnStage(() => new Node().Fill().With(
            new Box(new Skin(SKColors.Navy)) { KeepsPicture = true }.Fill(), new Box(new Skin(SKColors.Red)).Named("Spot").Sized(40)));
        var spot = player.Find("Spot");

        // Only the spot moves, wrapping round at 500, so the kept background has to be drawn again
        // from its picture with at most 16 bytes a frame.
        Assert.InRange(Garbage.PerFrame(player, () => spot.X = (spot.X + 7) % 500), 0, 16);
    }
}
