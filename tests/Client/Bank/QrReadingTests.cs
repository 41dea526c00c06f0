/*
 * Checks the QR encoder from outside: text is encoded, drawn as a picture, saved as a PNG and
 * handed to zbarimg, whose output must equal the text. One path draws the bare code on a white
 * card, the other photographs whole scenes of the client. Both end in the same reader call, which
 * skips the test when the program cannot be started, unless an environment variable demands it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Lantern.Client.Bank.Qr;
using Lantern.Rules.Qr;
using Lantern.Scenes.Bank;

namespace Lantern.Client.Tests.Bank;

/// <summary>Has an independent decoder, zbarimg, read the codes. Without that program these are skipped, except in CI.</summary>
public class QrReadingTests
{
    [Fact]
    public void Every_version_is_read_when_it_is_full()
    {
        // The fixed seed keeps a failure repeatable within one runtime.
        var random = new Random(1);
        for (var version = 1; version <= MiniQrCode.LastVersion; version++)
        {
            // In byte mode the header takes 4 bits for the mode and 8 for the length, or 16 from
            // version 10 on. That is 12 or 20 bits, so 2 or 3 bytes are kept free and the text
            // fills the rest exactly.
            var text =
                random.GetString("abcdefghijklmnopqrstuvwxyz0123456789 -", MiniQrCode.DataCapacity(version) - (version < 10 ? 2 : 3));
            Assert.Equal(version, MiniQrCode.Encode(text).Version);
            Assert.Equal(text, ReadBack(text));
        }
    }

    [Fact]
    public void Every_mask_and_a_thai_text_are_read()
    {
        // The encoder picks the mask itself, so numbered texts are tried until one is found for
        // each mask.
        var texts = Enumerable.Range(0, 2_000).Select(i => $"REF {i}")
            .DistinctBy(text => MiniQrCode.Encode(text).Mask).Take(Symbol.MaskCount).ToList();

        // Without this check a mask that no text reached would go untested unnoticed.
        Assert.Equal(Symbol.MaskCount, texts.Count);
        // A plain loop, so that a skip for a missing reader is not taken for a failed item.
        foreach (var text in texts.Append("ชิปสำหรับฝึกเล่น ไม่ใช่การชำระเงิน"))
            Assert.Equal(text, ReadBack(text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_code_is_read_from_the_gallerys_pictures(bool portrait)
    {
        const string Usual = "LANTERN PRACTICE - NOT A PAYMENT - REF 000001 - 50000";
        // The orientation is set before the scenes are built, so that they are laid out in it.
        using var staging = new Staging { Portrait = portrait };
        (Func<Player> Scene, string Text)[] shots =
            [(QrScenes.Code, Usual), (QrScenes.CodeInCashier, Usual), (QrScenes.Largest, QrScenes.LongestText)];
        foreach (var (scene, text) in shots)
        {
            using var player = scene();
            using var picture = player.Photograph();
            Assert.Equal(text, Read(picture));
        }
    }

    static string ReadBack(string text)
    {
        const int Scale = 4;
        using var code = QrCard.ToTexture(MiniQrCode.Encode(text), Scale);
        // Adds 32 pixels to each side length, which leaves a white margin of 16, or four modules,
        // all round; the QR standard asks for that quiet zone.
        using var card = SKSurface.Create(new SKImageInfo(code.Width + (8 * Scale), code.Height + (8 * Scale)));
        card.Canvas.Clear(SKColors.White);
        card.Canvas.DrawImage(code, 4 * Scale, 4 * Scale, SKSamplingOptions.Default);
        using var picture = card.Snapshot();
        return Read(picture);
    }

    static string Read(SKImage picture)
    {
        var file = Path.GetTempFileName();
        try
        {
            picture.SavePng(file);
            // Other barcode kinds are switched off, so a stray match cannot add output. The "png:"
            // prefix names the format, which the temporary file's extension does not.
            using var reader = Process.Start(new ProcessStartInfo("zbarimg", ["-q", "--raw", "-Sdisable", "-Sqrcode.enable", $"png:{file}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardOutputEncoding = Encoding.UTF8,
            })!;
            // Only the line end that zbarimg adds is cut, as a random text may itself end in a
            // space.
            return reader.StandardOutput.ReadToEnd().TrimEnd('\n');
        }
        catch (Win32Exception) when (Environment.GetEnvironmentVariable("LANTERN_NEEDS_ZBAR") is null)
        {
            // Skip throws, so the rethrow after it is there just to satisfy the compiler that no
            // path lacks a result.
            Assert.Skip("zbarimg is not installed.");
            throw;
        }
        finally
        {
            File.Delete(file);
        }
    }
}
