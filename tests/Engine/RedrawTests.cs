namespace Lantern.Engine.Tests;

public sealed class RedrawTests
{
    [Theory]
    [InlineData("engine/figure")]
    [InlineData("engine/motion")]
    [InlineData("engine/particles")]
    [InlineData("start/keypad")]
    [InlineData("lobby/rooms")]
    [InlineData("qiuqiu3d/full-table")]
    [InlineData("sicbo/result-full-board")]
    [InlineData("slot18/massive-win")]
    [InlineData("qiuqiu3d/jackpot-win")]
    [InlineData("slot17/rules-pays")]
    [InlineData("lobby/settings")]
    public void A_picture_that_was_mended_frame_by_frame_equals_one_drawn_afresh(string scene)
    {
        using var player = Scene.Find(scene)[0].Play();
        using var mended = new SKBitmap(player.Stage.PixelSize.Width, player.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(mended);
        for (var frame = 0; frame < 12; frame++)
        {
            var nodes = player.Stage.Root.Descendants().Where(node => node is Image or Label && node.Size.X < 400).ToArray();
            var node = nodes[frame * 7 % nodes.Length];
            Action[] changes = [node.SendToBack, () => node.Visible = false, () => node.X += 30, () => node.Greyed = true];
            changes[frame % changes.Length]();
            player.Step(3).Stage.Draw(canvas);
        }

        player.Stage.Draw(canvas);
        var before = mended.Pixels;
        foreach (var layer in player.Stage.Root.Children.ToArray())
            layer.BringToFront();
        player.Stage.Draw(canvas);

        Assert.DoesNotContain(before.Zip(mended.Pixels), pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.25f);
    }

    [Fact]
    public void A_kept_picture_within_another_is_mended_in_both_where_something_in_it_changes()
    {
        static Node Nested(float spot) => new Box(new Skin(SKColors.Navy)) { KeepsPicture = true }.Fill().With(
            new Node { KeepsPicture = true }.Sized(300).With(new Box(new Skin(SKColors.Red)).Named("Spot").Sized(40).At(spot, 0)));
        using var player = Player.OnStage(() => Nested(0));
        using var mended = new SKBitmap(player.Stage.PixelSize.Width, player.Stage.PixelSize.Height);
        using var canvas = new SKCanvas(mended);
        for (var frame = 0; frame < 4; frame++)
            player.Step().Stage.Draw(canvas);

        player.Find("Spot").X += 100;
        player.Step().Stage.Draw(canvas);
        using var afresh = Player.OnStage(() => Nested(100));
        using var expected = SKBitmap.FromImage(afresh.Photograph());

        Assert.Equal(expected.Pixels, mended.Pixels);
    }
}
