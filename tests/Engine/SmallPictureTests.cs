namespace Lantern.Engine.Tests;

public sealed class SmallPictureTests
{
    /// <summary>Page sizes, and the share of its natural width at which a picture on it is shown.</summary>
    public static TheoryData<int, int, float> Cases => new()
    {
        { 204, 160, 0.39f },
        { 204, 160, 0.3f },
        { 204, 160, 0.11f },
        { 336, 96, 0.36f },
        { 336, 96, 0.2f },
        { 203, 157, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pack_page_drawn_small_shows_the_same_pixels_as_the_whole_page_would(int width, int height, float share)
    {
        using var pattern = Pattern(width, height);
        using var encoded = pattern.Encode(SKEncodedImageFormat.Png, 100);
        using var packPage = SKImage.FromEncodedData(encoded);
        using var wholePage = SKImage.FromBitmap(pattern);
        Assert.True(packPage.IsLazyGenerated && !wholePage.IsLazyGenerated);

        // Pixel scale and all, as a pack picture with its gutter around it would be drawn among others.
        using var fromPack = Shown(packPage, share);
        using var fromWhole = Shown(wholePage, share);

        Assert.Equal(SKBitmap.FromImage(fromWhole).Pixels, SKBitmap.FromImage(fromPack).Pixels);
    }

    static SKImage Shown(SKImage page, float share)
    {
        var source = SKRect.Create(12, 8, page.Width - 24, page.Height - 20);
        var picture = new Picture(page, source, new Vector2(source.Width, source.Height));
        using var player = Player.OnStage(() => new Node().With(
            new Image { Picture = picture, Width = source.Width * share }.At(13.25f, 9),
            new Image { Picture = picture, Width = source.Width * share * 0.8f, Rotation = 20 }.At(120, 60)));
        return player.Photograph();
    }

    // Fine stripes and noise, which any wrong level or filter would blur or shift.
    static SKBitmap Pattern(int width, int height)
    {
        var random = new Random(5);
        var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var stripe = (x + (y / 3)) % 5 < 2 ? 220 : 30;
                bitmap.SetPixel(x, y, new SKColor((byte)stripe, (byte)random.Next(256), (byte)(x * 255 / width), (byte)(y % 7 == 0 ? 128 : 255)));
            }
        }

        return bitmap;
    }
}
