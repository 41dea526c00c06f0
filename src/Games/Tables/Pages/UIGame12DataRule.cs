/*
 * Shows rule chapters in a scrolling dialogue, one panel per chapter with its example faces beside
 * the title and wrapped text. Open is the way in, since the constructor is private: it hands
 * UGUITools.Push a factory, and the constructor turns each chapter into a panel through Entry.
 */
namespace Lantern.Games.Tables.Pages;

/// <summary>The rules of a dice game.</summary>
public sealed class UIGame12DataRule : TableDialog
{
    UIGame12DataRule(IEnumerable<RuleChapter> chapters, DealerSounds sounds)
        : base(KEY_GAME7_PAGE_RULE, sounds) =>
        Body.Add(new ScrollView(new Column(Space.Small) { Align = Align.Stretch }.With(chapters.Select(Entry))).Growing());

    public static void Open(IEnumerable<RuleChapter> chapters, DealerSounds sounds) =>
        UGUITools.Push(nameof(UIGame12DataRule), () => new UIGame12DataRule(chapters, sounds));

    /// <summary>
    /// Portrait leaves the height null and sets only the width; landscape fixes both, at 860 by
    /// 592.
    /// </summary>
    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? PortraitWidth : 860, portrait ? null : 592);

    static Panel Entry(RuleChapter chapter)
    {
        var words = new Column(2) { Align = Align.Stretch }.With(
            new Label(Theme.Heading with { Size = 18, Color = Palette.Accent }, chapter.Title) { Align = TextAlign.Left },
            new Label(Theme.Body with { Size = 16 }, chapter.Text) { Align = TextAlign.Left, Fit = TextFit.Wrap });
        // A chapter with an empty Example still gets its panel and text, but its face row is
        // hidden.
        var example = new FaceRow { Visible = chapter.Example.Length > 0 }.Showing(chapter.Faces, chapter.Example).Sized(136, 44);
        return new Panel(Theme.Row) { new Row(Space.Medium) { example, words.Growing() }.FillWidth() }.Padded(new Insets(Space.Medium, 10));
    }
}
