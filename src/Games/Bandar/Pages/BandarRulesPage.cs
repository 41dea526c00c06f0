using Lantern.Games.Bandar.Seats;
using Lantern.Games.Bandar.Table;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Pages;

/// <summary>How a banker game is played, a page at a time, each line with a drawn hand that shows it.</summary>
public sealed class BandarRulesPage : DialogPage
{
    // As wide as the mark of a special hand.
    const float ValueWidth = 60;

    readonly Node[] pages;
    readonly Label number = new(Theme.Figure with { Color = Palette.Quiet }) { Name = "PageNumber" };
    readonly TextButton previous;
    readonly TextButton next;
    int shown;

    public BandarRulesPage(BandarProfile profile)
        : base(KEY_GAME8BDDADU_RULES)
    {
        Frame.CloseButton.Sound = profile.Buttons.Close;
        var click = profile.Buttons.Click;
        var sheets = profile.RuleSheets();
        var rows = sheets.Max(sheet => sheet.Lines.Count);
        pages = [.. sheets.Select(sheet => Sheet(profile, sheet, rows))];
        previous = new TextButton(ButtonKind.Plain, enLanguage_Domino.KEY_GAME5_RULERS_PREVPG, () => Show(shown - 1)) { Name = "Previous", Sound = click };
        next = new TextButton(ButtonKind.Gold, enLanguage_Domino.KEY_GAME5_RULERS_NEXTPG, () => Show(shown + 1)) { Name = "Next", Sound = click };
        Body.Gap = 12;
        // A game told on one sheet has nothing to turn to.
        var paging = new Row { previous.Wide(176), number.Growing(), next.Wide(176) };
        paging.Visible = pages.Length > 1;
        Body.Add(new Node().With(pages).Growing(), paging);
        Show(0);
    }

    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? new Vector2(PortraitWidth, 860) : new Vector2(900, 600));

    /// <summary>A sheet's lines are as tall as on the fullest sheet, so that a short sheet reads as a list rather than one long box.</summary>
    static Column Sheet(BandarProfile profile, RuleSheet sheet, int rows)
    {
        var column = new Column(8) { Align = Align.Stretch }.Fill().With(new Label(Theme.Heading with { Color = Palette.Accent }, WithCommas(sheet.Heading)));

        // Hands of two pieces leave the words more of the line. A line of many words takes a larger share of the height, up to
        // twice a short one's, so that it is not squeezed while the short lines stand in empty boxes.
        var pictureWidth = sheet.Lines.Any(line => line.Hand is { Length: > 2 }) ? 168 : 128;
        var lengths = sheet.Lines.Select(line => (float)WithCommas(line.Text).ToString().Length).ToList();
        var usual = Math.Max(1, lengths.Average());
        foreach (var ((text, hand), length) in sheet.Lines.Zip(lengths))
        {
            var words = new Label(Theme.Body, WithCommas(text)) { Fit = TextFit.Wrap, Align = TextAlign.Left };
            // A line without a hand speaks of the Bandar, whose seal stands in for the picture.
            var picture = hand is null ? new Image("BandarDaDu/bandar").Sized(40) : profile.Hands.Draw(hand, 22);
            var value = HandMarks.Value(hand is null ? null : profile.Rules.ValueOf(hand), Theme.Amount, 28);
            // The hand is drawn larger where the line has the height for it, upright most, as far as its column is wide: a hand of
            // three cards is wider than one of two tiles or dice.
            var (upright, wide) = hand is { Length: > 2 } ? (1.15f, 1f) : (1.6f, 1.25f);
            picture.Arranged((drawn, portrait) => drawn.Scaled(portrait ? upright : wide));
            column.Add(new Box(Theme.Row)
            {
                new Row(12) { new Node { picture }.Wide(pictureWidth), new Node { value }.Wide(ValueWidth), words.Growing() }.Fill(),
            }.Padded(new Insets(12, 6)).Growing(Math.Clamp(length / usual, 1, 2)));
        }

        if (sheet.Lines.Count < rows)
            column.Add(new Node().Growing(rows - sheet.Lines.Count));
        return column;
    }

    // The rule texts write a comma as "{CM}", which the tables that hold them cannot carry as it is.
    static Phrase WithCommas(Phrase text) => Phrase.Of(() => text.ToString().Replace("{CM}", ",", StringComparison.Ordinal));

    void Show(int page)
    {
        shown = page;
        for (var i = 0; i < pages.Length; i++)
            pages[i].Visible = i == page;
        (previous.Enabled, next.Enabled) = (page > 0, page < pages.Length - 1);
        number.Text = $"{page + 1} / {pages.Length}";
    }
}
