/*
 * Checks how labels break, shrink, cut, colour and draw their text, in Thai and in Latin script.
 * Most tests put one label on a virtual stage, change its width, text or scale, step, and then
 * read ShownLines, ShownSize, ShownText or the pixels. The player's Missing list gathers glyphs
 * that no font could supply. Garbage.PerFrame sets the limit for what a changing or scrolling
 * label may allocate.
 */
using System.Globalization;

namespace Lantern.Engine.Tests;

public class LabelTests
{
    static readonly TextStyle Style = new() { Size = 20 };

    /// <summary>
    /// The second text is the first with spaces where a break is allowed. The test needs it because
    /// Thai is written without spaces between words.
    /// </summary>
    [Theory]
    [InlineData("ผู้เล่นที่ชนะจะได้รับเงินรางวัลทั้งหมด", "ผู้เล่น ที่ ชนะ จะ ได้ รับ เงิน รางวัล ทั้งหมด")]
    [InlineData("กรุณากรอกรหัสผ่านใหม่อีกครั้ง", "กรุณา กรอก รหัสผ่าน ใหม่ อีก ครั้ง")]
    [InlineData("The best five cards win", "The best five cards win")]
    public void Lines_break_between_words_at_every_width(string text, string words)
    {
        using var player = Player.OnStage(() => new Label(Style, text) { Fit = TextFit.Wrap });
        var label = player.Find<Label>();
        for (var width = 100; width < 200; width += 7)
        {
            label.Width = width;
            player.Step();

            Assert.True(label.ShownLines.Count() > 1);
            // The lines joined together must give back the text, so spaces at a break stay in a
            // line and nothing is lost or doubled.
            Assert.Equal(text, string.Concat(label.ShownLines));
            Assert.All(label.ShownLines, line => Assert.Contains(words.Split(' '), line.StartsWith));
            Assert.False(label.Overflows);
        }
    }

    [Theory]
    [InlineData(TextFit.Wrap)]
    [InlineData(TextFit.Ellipsis)]
    public void Unknown_Thai_is_never_parted_from_its_marks_and_vowels(TextFit fit)
    {
        using var player = Player.OnStage(() => new Label(Style, "เปี๊ยะปิ๊งเฟี้ยวแซ่บจิ๊บเจี๊ยบ") { Fit = fit });
        var label = player.Find<Label>();
        for (var width = 60; width < 200; width += 3)
        {
            label.Width = width;
            player.Step();

            // A line must not begin with a combining mark or a vowel that belongs after a
            // consonant, nor end with one of the vowels written before it, not even when an
            // ellipsis follows.
            Assert.All(label.ShownLines, line => Assert.DoesNotMatch(@"^[\p{Mn}ะาำ]|[เแ]…?$", line));
        }
    }

    /// <summary>Turning labels are drawn from pictures of their texts, which are taken on one canvas, here the wide one's first.</summary>
    [Fact]
    public void A_turning_label_shows_none_of_the_text_pictured_before_it()
    {
        static SKColor[] AroundTheDot(string before)
        {
            var style = Style with { Size = 60, Color = SKColors.White };
            using var player = Player.OnStage(() => new Node { new Label(style, before).At(0, -150), new Label(style, ".").Named("Dot") }.Fill());
            SKImage? photograph = null;
            // Both labels turn on each frame so that they are drawn as turning ones. Only the last
            // of the three photographs is kept.
            for (var frame = 0; frame < 3; frame++)
            {
                foreach (var label in player.Stage.Root.Descendants().OfType<Label>())
                    label.Rotation += 2;
                photograph?.Dispose();
                photograph = player.Step().Photograph();
            }

            var area = SKRect.Inflate(player.Find("Dot").CanvasBounds, 40, 40);
            var scale = player.Stage.PixelScale;
            using var pixels = SKBitmap.FromImage(photograph);
            using var part = new SKBitmap();
            // The subset shares memory with the full bitmap, so that bitmap must live until the
            // pixels have been copied out. Bounds are in canvas units and are scaled to pixels
            // first.
            pixels.ExtractSubset(part, SKRectI.Round(new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale)));
            photograph!.Dispose();
            return part.Pixels;
        }

        Assert.Equal(AroundTheDot(""), AroundTheDot("WWWWWWWW"));
    }

    /// <summary>
    /// Shrinking stops at size 12. At 150 wide a smaller size is enough, but at 60 even 12 is too
    /// wide, so the text is cut and reported as overflowing. Ellipsis keeps size 20 and cuts
    /// without counting as overflow.
    /// </summary>
    [Theory]
    [InlineData(TextFit.Shrink, 400, 20, 20, false, false)]
    [InlineData(TextFit.Shrink, 150, 13, 19, false, false)]
    [InlineData(TextFit.Shrink, 60, 12, 12, true, true)]
    [InlineData(TextFit.Ellipsis, 150, 20, 20, true, false)]
    [InlineData(TextFit.Wrap, 100, 12, 19, false, false)]
    [InlineData(TextFit.Wrap, 40, 12, 12, true, true)]
    public void A_long_text_is_fitted_into_its_box(TextFit fit, float width, float least, float most, bool isCut, bool overflows)
    {
        using var player = Player.OnStage(() => new Label(Style, "Waiting for players") { Fit = fit }.Sized(width, 40));
        var label = player.Find<Label>();

        Assert.InRange(label.ShownSize, least, most);
        Assert.Equal(isCut, label.ShownLines.Last().EndsWith('…'));
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Tags_are_read_only_where_markup_is_asked_for_and_not_escaped()
    {
        // Two valid colours, one with # and one with eight digits and none, and one invalid tag
        // that must stay visible as text.
        const string Tagged = "a <color=#ff0000>b</color> <color=09FF00FF>c</color> <color=x>";
        using var player = Player.OnStage(() => new Label(Style, Tagged));
        var label = player.Find<Label>();
        Assert.Equal(Tagged, label.ShownText);

        label.Markup = true;
        Assert.Equal("a b c <color=x>", label.ShownText);
        using var picture = SKBitmap.FromImage(player.Photograph());
        Assert.Contains(SKColors.Red, picture.Pixels);

        label.Text = ColorMarkup.Escape(Tagged);
        // Escaping puts word joiners (U+2060) into the text. They are removed for the comparison,
        // and the last line checks that no font reports them as missing.
        Assert.Equal(Tagged, label.ShownText.Replace("\u2060", "", StringComparison.Ordinal));
        Assert.Empty(player.Missing);
    }

    [Fact]
    public void Every_font_has_Thai_and_the_suits_and_reports_what_it_lacks()
    {
        using var player = Player.OnStage(() => new Column().With(Enum.GetValues<Font>().Select(
            font => new Label(Style with { Font = font }, "♠♥♦♣ ฿ × … น้ำ\r\n\tRp"))));
        Assert.Empty(player.Missing);

        // Only the Chinese character may be reported; the lone half of a surrogate pair is no
        // character and must be passed over.
        player.Stage.Root.Add(new Label(Style, "龍 \ud83d"));
        Assert.Equal("glyph: U+9F8D", Assert.Single(player.Missing));
    }

    [Fact]
    public void A_counting_amount_keeps_its_width_and_makes_little_garbage()
    {
        using var player = Player.OnStage(() => new Label(Style with { Tabular = true, GradientTo = SKColors.Gold }, "1,111,111"));
        var label = player.Find<Label>();
        // The amount rises by 1237 for 80 frames, to 7,098,960. It keeps seven digits and two
        // commas like the first text, so digits of equal width give an equal total.
        var (size, amount) = (label.Size, 7_000_000);

        // Each frame brings a new amount to shape; the budget is a kilobyte a frame.
        Assert.InRange(Garbage.PerFrame(player, () => label.Text = (amount += 1237).ToString("N0", CultureInfo.InvariantCulture)), 0, 1024);
        Assert.Equal(size.X, label.Size.X, 0.01f);
    }

    [Fact]
    public void A_scaled_text_ends_as_sharp_as_one_that_never_moved_and_then_rests()
    {
        using var still = Player.OnStage(() => new Label(Style, "Jackpot").Scaled(2));
        using var moved = Player.OnStage(() => new Label(Style, "Jackpot"));
        moved.Find<Label>().ScaleTo(2, 0.1f);
        // Ten steps outlast the 0.1 seconds of scaling, which is six steps, so the label has come
        // to rest and its last picture has been taken.
        for (var frame = 0; frame < 10; frame++)
        {
            if (moved.Step().Stage.NeedsDraw)
                moved.Photograph().Dispose();
        }

        Assert.False(moved.Stage.NeedsDraw);
        Assert.Equal(SKBitmap.FromImage(still.Photograph()).Bytes, SKBitmap.FromImage(moved.Photograph()).Bytes);
    }

    [Fact]
    public void Of_a_very_long_text_only_the_visible_lines_are_prepared()
    {
        // More than 100,000 characters, so preparing the whole text on each frame would go far
        // over the budget below.
        var text = string.Concat(Enumerable.Repeat("The dealer turns a card. ผู้เล่นที่ชนะจะได้รับเงินรางวัล ", 2000));
        using var player = Player.OnStage(() => new ScrollView(new Label(Style, text) { Fit = TextFit.Wrap }).Sized(400, 300));
        var view = player.Find<ScrollView>();

        // Lines that scroll into view are shaped then, so some garbage is due; the budget is a kilobyte a frame.
        Assert.InRange(Garbage.PerFrame(player, () => view.ScrollTo(view.Offset + 30)), 0, 1024);
        Assert.False(player.Find<Label>().Overflows);
    }
}
