/*
 * Bakes small asset folders into packs and checks the pictures, the rebuilding and the error
 * messages. Each test has its own Checkout, writes sources into it with With, and calls Bake,
 * which runs the bakery over the whole workspace and opens one pack. Tests that bake twice change
 * or delete sources in between and compare the output. PixelOf reads colours back from the atlas
 * page that a picture lies on.
 */
using System.Numerics;
using Lantern.Engine.Drawing;
using Lantern.Engine.Nodes;
using SkiaSharp;
using static Lantern.Packer.Tests.Checkout;

namespace Lantern.Packer.Tests;

public sealed class BakeTests : IDisposable
{
    readonly Checkout checkout = new();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void A_family_that_spills_over_several_pages_keeps_every_picture_apart()
    {
        // Red runs from 0 to 4 * 59 = 236, which fits a byte and gives each picture its own
        // colour, so a mix-up between neighbours shows.
        var shades = Enumerable.Range(0, 60).Select(i => new SKColor((byte)(4 * i), 128, 0)).ToList();
        checkout
            .With("p/tile.csv",
                "name,fill,side\n" + string.Join('\n', shades.Select((c, i) => $"t{i},\"rgb({c.Red},128,0)\",{50 + (2 * i)}")))
            .With("p/tile.svg",
                SvgOf("<rect width='999' height='999' fill='{{fill}}'/>", "width='{{side}}' height='90' data-slice='1 2 3 4'"));

        var pack = checkout.Bake("p");

        var pictures = shades.Select((_, i) => pack.LoadPicture($"T{i}")!).ToList();
        Assert.Equal(shades, pictures.Select(picture => PixelOf(picture, 0, 0)));
        // This pixel lies just outside the bottom right corner and must still have the picture's
        // colour, so the edge is repeated around it and sampling there picks up no neighbour.
        Assert.Equal(shades, pictures.Select(picture => PixelOf(picture, (int)picture.Source.Width, 180)));
        Assert.True(pictures.DistinctBy(picture => picture.Atlas).Count() > 1);
        // Pixels are twice the units: 50 by 90 becomes 100 by 180, while the border below stays in
        // units.
        Assert.Equal((new Vector2(50, 90), new SKSize(100, 180)), (pictures[0].Size, pictures[0].Source.Size));
        Assert.Equal(new Insets(1, 2, 3, 4), pictures[0].Border);
    }

    [Fact]
    public void A_changed_part_bakes_the_packs_that_use_it_and_no_other()
    {
        static string Parts(string colour) =>
            SvgOf($"<linearGradient id='ink'><stop stop-color='{colour}'/></linearGradient>"
                + "<rect id='box' width='9' height='9' fill='url(#ink)'/>");
        // The user's own element is also called ink; the box must still find the gradient of its
        // own file.
        checkout
            .With("shared/_parts.svg", Parts("red"))
            .With("user/a.svg", SvgOf("<g id='ink'/><use href='../shared/_parts.svg#box'/>", "width='10' height='10' data-slice='1 1 1 1'"))
            .With("other/b.svg", SvgOf(""));
        Assert.Equal(SKColors.Red, PixelOf(checkout.Bake("user").LoadPicture("a")!, 5, 5));
        // Overwriting the other pack with plain text marks it: had it been baked again, the text
        // would be gone.
        File.WriteAllText(checkout.PathOf("other"), "left alone");

        checkout.With("shared/_parts.svg", Parts("blue"));

        Assert.Equal(SKColors.Blue, PixelOf(checkout.Bake("user").LoadPicture("a")!, 5, 5));
        Assert.Equal("left alone", File.ReadAllText(checkout.PathOf("other")));
    }

    [Fact]
    public void Deleted_sources_leave_the_output()
    {
        // Baking p also writes the pack of gone, since the bakery handles the whole workspace.
        checkout.With("p/a.svg", SvgOf("")).With("p/b.svg", SvgOf("")).With("gone/c.svg", SvgOf("")).Bake("p");
        File.Delete(Path.Combine(checkout.Workspace.Assets, "p/b.svg"));
        Directory.Delete(Path.Combine(checkout.Workspace.Assets, "gone"), recursive: true);

        Assert.Equal("a", Assert.Single(checkout.Bake("p").Entries).Name);
        Assert.False(File.Exists(checkout.PathOf("gone")));
    }

    /// <summary>
    /// Blank lines and comments count as lines, and a sine with gain 0 is reported at the line of
    /// the sine, not of the gain.
    /// </summary>
    [Theory]
    [InlineData("a.svg", "<svg width='1' height='1'>\n\n<g></svg>", 3)]
    [InlineData("a.svg", "<svg width='1' height='1'>\n<g fill='url(#nothing)'/></svg>", 2)]
    [InlineData("a.svg", "<svg width='1' height='1'>\n<use href='_none.svg#a'/></svg>", 2)]
    [InlineData("a.svg", "<svg width='1' height='1'>\n{{stray}}</svg>", 2)]
    [InlineData("a.svg", "<svg width='50000' height='1'/>", 1)]
    [InlineData("a.sound", "sine A4\n# a comment\n  glide H2", 3)]
    [InlineData("a.sound", "level 0.5\ngain 1", 2)]
    [InlineData("a.sound", "sine\n  gain 0", 1)]
    public void A_broken_source_is_named_with_its_line(string file, string text, int line)
    {
        // ThrowsAny accepts a wrapping exception too; SourceException.Within then finds the source
        // errors inside it, and there must be exactly one.
        var error = Assert.ThrowsAny<Exception>(() => checkout.With("p/" + file, text).Bake("p"));

        Assert.Contains($"{file}({line}): error:", Assert.Single(SourceException.Within(error)).Message);
    }

    static SKColor PixelOf(Picture picture, int x, int y)
    {
        using var page = SKBitmap.FromImage(picture.Atlas);
        return page.GetPixel((int)picture.Source.Left + x, (int)picture.Source.Top + y);
    }
}
