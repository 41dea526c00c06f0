/*
 * Builds the three rule sheets of the game and slides them on and off the screen. Static methods
 * make the sheets as arguments for the base constructor, each from lines that pair a picture with
 * a text. The constructor, Start and OnClose then act on the one shared Frame: it is first brought
 * to rest at full size, then sent up from below, and at the end sent back down before the page
 * fades and closes.
 */
using Lantern.Games.Cards.FourChairs;
using Lantern.Rules.Gaple;
using static Lantern.Games.Cards.Gaple.enLanguage_Gaple;

namespace Lantern.Games.Cards.Gaple.Pages;

/// <summary>The rules of Gaple, on illustrated pages that are swiped. Turning the window keeps the page.</summary>
[Page(S_GAME42_RULEPAGE)]
public sealed class UIGame42RulePage : FourChairRulePage
{
    public const string S_GAME42_RULEPAGE = "UIGame42RulePage";

    const float TileWidth = 26;

    // The sheets rise from below the screen after a pause and sink back before the page fades out.
    const float RiseDelay = 0.3f;
    const float SlideSeconds = 0.4f;
    const float FadeSeconds = 0.2f;

    public UIGame42RulePage()
        : base(KEY_GAME46_RULE_TITLE, UIGame42Config.Buttons, [Playing(), Paying(), WinTypes()], new Vector2(860, 560), 820)
    {
        // The slide moves the frame by position alone, so a tween already on it is dropped and its
        // scale set to full.
        Frame.KillTweens();
        Frame.Scale = Vector2.One;
    }

    /// <summary>
    /// Worked out at each use, so a page resized while open still sinks by its present height.
    /// </summary>
    Vector2 Below => new(0, Math.Max(Size.Y, ReferenceCanvas.Short));

    protected override void Start()
    {
        base.Start();
        Frame.Position = Below;
        Frame.MoveTo(Vector2.Zero, SlideSeconds).Delayed(RiseDelay);
    }

    protected override void OnClose()
    {
        // IgnoresPointer doubles as the sign that closing has begun; without this check a second
        // call would start the slide again.
        if (IgnoresPointer)
            return;

        IgnoresPointer = true;
        // A page closed in its first 0.7 s still has its rise waiting or running, which would work
        // against the slide down.
        Frame.KillTweens();
        Frame.MoveTo(Below, SlideSeconds).Then(() => this.FadeTo(0, FadeSeconds).Then(Close));
    }

    // Three full sheets read better than six thin ones: the deal and the lay, then what a pass, the clock and the house cost.
    static Column Playing() => Sheet(
        Line(DominoTile.RowOf([3, 15, 24, 33, 46, 56, 0], TileWidth), KEY_GAME42_RULE_0),
        Line(new Row(6) { new Icon("star", 32), new DominoTile(36, TileWidth) }, KEY_GAME42_RULE_1),
        Line(new Row(2) { new DominoTile(13, TileWidth) { Rotation = -90 }, new DominoTile(33, TileWidth), new DominoTile(35, TileWidth) { Rotation = 90 } }
            .Margined(new Insets(20, 0)), KEY_GAME42_RULE_2));

    /// <summary>
    /// The fee line takes its numbers from GapleRules, so a change there reaches the text without
    /// an edit here.
    /// </summary>
    static Column Paying() => Sheet(
        Line(new Row(4) { new Image("Gaple/lack_2").Sized(30), new Image("Gaple/lack_5").Sized(30), new Icon("bolt", 28) }, KEY_GAME42_RULE_3),
        Line(new Row(4) { new Image("Gaple/pip_4").Sized(30), new Label(Theme.Figure with { Size = 24 }, "3") }, KEY_GAME42_RULE_4),
        Line(new Icon("clock", 44), KEY_GAME42_RULE_5),
        Line(new Image("common/chip_red").Sized(44), Phrase.Of(() => LocManager.Format(KEY_GAME42_RULE_12, GapleRules.FeePercent, GapleRules.LeastStakes))));

    static Column WinTypes() => Sheet(
        Line(new Icon("trophy", 40), KEY_GAME42_RULE_6),
        WinLine(1, KEY_GAME42_RULE_7),
        WinLine(2, KEY_GAME42_RULE_8),
        WinLine(3, KEY_GAME42_RULE_9),
        WinLine(4, KEY_GAME42_RULE_10),
        WinLine(5, KEY_GAME42_RULE_11));

    /// <summary>
    /// An array is no Node, so this call goes to the base's overload and not back to itself.
    /// </summary>
    static Column Sheet(params Node[] lines) => Sheet(null, lines);

    static Box Line(Node picture, Phrase text) => Line(picture, Words(text), landscapeWidth: 210, portraitWidth: 210);

    static Box WinLine(int winType, Enum text)
    {
        var name = new Label(Theme.Amount with { Size = 16 }, UIGame42Config.WinTypeName(winType)) { Fit = TextFit.Shrink };
        // The win type's number is also its multiplier: type 3 reads x3.
        var times = new Label(Theme.Figure with { Size = 16, Color = Palette.Paper }, $"x{winType}");
        var words = new Label(Theme.Body with { Size = 15 }, text) { Fit = TextFit.Wrap, Align = TextAlign.Left };
        return new Box(Theme.Row) { new Row(10) { name.Wide(130), times.Wide(30), words.Growing() }.Fill() }.Padded(new Insets(10, 2)).Growing();
    }
}
