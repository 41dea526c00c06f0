/*
 * Feeds damaged packs and unsuitable pictures to the loaders and checks that they refuse them in
 * the expected way. One test bakes a real pack with a picture and a sound, then alters bytes or
 * cuts it short. Use goes on to draw and play whatever was loaded, so damage that opening lets
 * through has to surface there.
 */
using CsCheck;
using Lantern.Engine.Assets;
using Lantern.Engine.Audio;
using SkiaSharp;

namespace Lantern.Packer.Tests;

public sealed class HostileInputTests
{
    [Fact]
    public void A_mangled_pack_is_refused_or_harmless()
    {
        using var checkout = new Checkout().With("p/a.svg", Checkout.SvgOf("<circle r='5'/>"))
            .With("p/s.sound", "sine\n length 0.001\n envelope 0 0 1 0");
        checkout.Bake("p");
        var sound = File.ReadAllBytes(checkout.PathOf("p"));

        // Changes one to four bytes among the first 301, or among all of them if the pack is
        // shorter.
        Gen.Select(Gen.Int[0, Math.Min(sound.Length - 1, 300)], Gen.Byte).Array[1, 4].Sample(edits =>
        {
            // A fresh copy keeps the edits of one sample out of the others.
            var bytes = sound.ToArray();
            foreach (var (at, value) in edits)
                bytes[at] = value;

            Assert.True(Record.Exception(() => Use(PackFile.FromBytes(bytes))) is null or InvalidDataException);
        }, iter: 3000);
        // Cuts the pack at each length from 0 to one byte short; all of these must be refused on
        // opening.
        Assert.All(Enumerable.Range(0, sound.Length),
            length => Assert.Throws<InvalidDataException>(() => PackFile.FromBytes(sound[..length])));
    }

    [Fact]
    public void Only_a_whole_picture_of_a_sane_size_is_decoded()
    {
        var small = Png(64, 32);

        Assert.Equal(new(64, 32), PictureDecoder.Decode(small)!.Size);
        Assert.Null(PictureDecoder.Decode(small.AsSpan(0, small.Length / 2)));
        // This PNG is intact, so only its width of 50,000 can be the reason for the null.
        Assert.Null(PictureDecoder.Decode(Png(50_000, 1)));
        Assert.Null(PictureDecoder.Decode("<html>"u8));
        Assert.Null(PictureDecoder.Decode([]));
    }

    static void Use(PackFile pack)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        if (pack.LoadPicture("a") is { } picture)
            surface.Canvas.DrawImage(picture.Atlas, picture.Source, SKRect.Create(8, 8), SKSamplingOptions.Default);

        var mixer = new Mixer();
        // Looping makes a clip shorter than the buffer start over, so its end is crossed as well
        // as its beginning.
        var player = mixer.CreatePlayer();
        (player.Clip, player.Loop) = (pack.LoadClip("s"), true);
        player.Play();
        mixer.Mix(new float[2000]);
    }

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Gold);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
