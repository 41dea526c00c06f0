using Lantern.Rules.Gaple;
using static Lantern.Games.Cards.Gaple.enLanguage_Gaple;

namespace Lantern.Games.Cards.Gaple.Pages;

/// <summary>The rules of Gaple, on illustrated pages that are swiped. Turning the window keeps the page.</summary>
[Page(S_GAME42_RULEPAGE)]
public sealed class UIGame42RulePage : DialogPage
{
    public const string S_GAME42_RULEPAGE = "UIGame42RulePage";

    const float TileWidth = 26;

    readonly ViewForDragons pager;
    int page;

    public UIGame42RulePage()
        : base(KEY_GAME46_RULE_TITLE)
    {
        Frame.CloseButton.Sound = UIGame42Config.Buttons.Close;
        pager = new ViewForDragons([Dealing(), Laying(), Passing(), AutoPlay(), WinTypes(), House()], UIGame42Config.Buttons.Click)
        {
            Name = "RulePager",
        };
        Body.Add(pager.Growing());
    }

    protected override void Arrange(bool portrait)
    {
        page = pager.Page;
        Frame.Sized(portrait ? new Vector2(PortraitWidth, 820) : new Vector2(860, 560));
        if (pager.IsAttached)
            pager.SetPageAtStart(page);
    }

    static Column Dealing() => Sheet(
        Line(DominoTile.RowOf([3, 15, 24, 33, 46, 56, 0], TileWidth), KEY_GAME42_RULE_0),
        Line(new Row(6) { new Icon("star", 32), new DominoTile(36, TileWidth) }, KEY_GAME42_RULE_1));

    static Column Laying() => Sheet(
        Line(new Row(2) { new DominoTile(13, TileWidth) { Rotation = -90 }, new DominoTile(33, TileWidth), new DominoTile(35, TileWidth) { Rotation = 90 } }
            .Margined(new Insets(20, 0)), KEY_GAME42_RULE_2));

    static Column Passing() => Sheet(
        Line(new Row(4) { new Image("Gaple/lack_2").Sized(30), new Image("Gaple/lack_5").Sized(30), new Icon("bolt", 28) }, KEY_GAME42_RULE_3),
        Line(new Row(4) { new Image("Gaple/pip_4").Sized(30), new Label(Theme.Figure with { Size = 24 }, "3") }, KEY_GAME42_RULE_4));

    static Column AutoPlay() => Sheet(Line(new Icon("clock", 44), KEY_GAME42_RULE_5));

    static Column WinTypes() => Sheet(
        Line(new Icon("trophy", 40), KEY_GAME42_RULE_6),
        WinLine(1, KEY_GAME42_RULE_7),
        WinLine(2, KEY_GAME42_RULE_8),
        WinLine(3, KEY_GAME42_RULE_9),
        WinLine(4, KEY_GAME42_RULE_10),
        WinLine(5, KEY_GAME42_RULE_11));

    static Column House() => Sheet(Line(
        new Image("common/chip_red").Sized(44),
        new Label(Theme.Body, Phrase.Of(() => LocManager.Format(KEY_GAME42_RULE_12, GapleRules.FeePercent, GapleRules.LeastStakes)))
        {
            Fit = TextFit.Wrap,
            Align = TextAlign.Left,
        }));

    static Column Sheet(params Node[] lines) => new Column(8) { Align = Align.Stretch }.Fill().With(lines);

    static Box Line(Node picture, Enum text) => Line(picture, new Label(Theme.Body, text) { Fit = TextFit.Wrap, Align = TextAlign.Left });

    static Box Line(Node picture, Node words) =>
        new Box(Theme.Row) { new Row(12) { new Node { picture }.Wide(210), words.Growing() }.Fill() }.Padded(new Insets(12, 6)).Growing();

    static Box WinLine(int winType, Enum text)
    {
        var name = new Label(Theme.Amount with { Size = 16 }, UIGame42Config.WinTypeName(winType)) { Fit = TextFit.Shrink };
        var times = new Label(Theme.Figure with { Size = 16, Color = Palette.Paper }, $"x{winType}");
        var words = new Label(Theme.Body with { Size = 15 }, text) { Fit = TextFit.Wrap, Align = TextAlign.Left };
        return new Box(Theme.Row) { new Row(10) { name.Wide(130), times.Wide(30), words.Growing() }.Fill() }.Padded(new Insets(10, 2)).Growing();
    }
}
