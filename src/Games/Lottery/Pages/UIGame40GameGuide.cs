using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The sixteen rules: a list of their titles, and the chosen one's text with its worked example.</summary>
[Page(Path)]
public sealed class UIGame40GameGuide : LotteryScreenPage
{
    public const string Path = "LotteryGameGuide";

    const int Rules = 16;

    readonly Label text = new(Theme.Body) { Name = "RuleText", Fit = TextFit.Wrap, Align = TextAlign.Left, AlignsTop = true };
    readonly Label heading = new(Theme.Heading with { Color = Palette.Accent }) { Align = TextAlign.Left };
    readonly Grid titles = new(1, Space.Tight);
    readonly ScrollView list;
    readonly Row body;

    public UIGame40GameGuide()
        : base(enLanguage_LotteryPages.KEY_LOTTERY_RULES, closesQuietly: true, fitsContent: true)
    {
        // A rule is chosen, and the page closed, in silence.
        foreach (var rule in Enumerable.Range(0, Rules))
            titles.Add(new ListRow(() => Show(rule))
            { Name = $"Rule{rule}", Sound = null }.With(new Label(Theme.Strong with { Size = 15 }, (KEY_GAMENAME_INSTRUCTION + rule)) { Fit = TextFit.Shrink }).FillWidth().Tall(40));
        var page = new Panel(Theme.Panel) { new Column(Space.Small) { Align = Align.Stretch }.With(heading, new ScrollView(text).Growing()).Fill() };
        list = new ScrollView(titles);
        body = new Row(Space.Medium) { Align = Align.Stretch }.With(list, page.Growing());
        Content.Add(body.Fill());
        Show(0);
    }

    protected override void ArrangeFor(bool portrait)
    {
        // Wide, the rule's text closes up under its words beside the full list of titles, rather than stretching to its foot.
        (body.Axis, body.Align) = portrait ? (Axis.Vertical, Align.Stretch) : (Axis.Horizontal, Align.Start);
        titles.Columns = portrait ? 2 : 1;
        list.Sized(portrait ? null : 240, portrait ? 360 : null);
    }

    void Show(int rule)
    {
        foreach (var (index, row) in titles.Children.OfType<ListRow>().Index())
            row.IsChosen = index == rule;
        heading.Text = KEY_GAMENAME_INSTRUCTION + rule;
        text.Text = LocManager.GetText(KEY_RULE_INSTRUCTION + rule).Replace("{CM}", ",", StringComparison.Ordinal).Replace("<br>", "\n", StringComparison.Ordinal);
    }
}
