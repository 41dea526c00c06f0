/*
 * Builds all the rule pages once, when the dialog is created, and then only switches which of them
 * is visible. Each page is a Sheet: a heading above lines that pair a picture with a text, put
 * together by Line, Special, Scored and Beats. Show is the one place that changes the page, and it
 * keeps the buttons and the page number in step with it.
 */
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Rules.Domino;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.QiuQiu.Pages;

/// <summary>The four pages of the rules, each illustrated with tiles.</summary>
[Page(S_GAME5_RULESPAGE)]
public sealed class UIGame5RulesPage : DialogPage
{
    public const string S_GAME5_RULESPAGE = "Prefabs/Game5/Game5RulesPage";

    const int Back = DominoTile.FaceDown;
    const float TileWidth = 28;

    /// <summary>
    /// The order here is the order of reading. The builders are static because a field initialiser
    /// cannot call instance methods.
    /// </summary>
    readonly Node[] pages = [TilesAndPoints(), Steps(), SpecialHands(), WhoWins()];
    readonly Label number = new(Theme.Figure with { Color = Palette.Quiet }) { Name = "PageNumber" };
    readonly TextButton previous;
    readonly TextButton next;
    /// <summary>
    /// The index of the visible page, from 0. The buttons read it at the moment of the click, so
    /// they step from the current page.
    /// </summary>
    int shown;

    public UIGame5RulesPage()
        : base(KEY_GAME5_RULESPAGE_TITLE)
    {
        // One sound serves the close button and both page buttons.
        var click = Frame.CloseButton.Sound = QiuQiuProfile.Buttons.Click;
        previous = new TextButton(ButtonKind.Plain, KEY_GAME5_RULERS_PREVPG, () => Show(shown - 1)) { Name = "Previous", Sound = click };
        next = new TextButton(ButtonKind.Gold, KEY_GAME5_RULERS_NEXTPG, () => Show(shown + 1)) { Name = "Next", Sound = click };
        Body.Gap = 12;
        Body.Add(new Node().With(pages).Growing(), new Row { previous.Wide(176), number.Growing(), next.Wide(176) });
        // Needed before the first display, as it hides the other pages and sets the buttons and
        // the number.
        Show(0);
    }

    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? new Vector2(PortraitWidth, 860) : new Vector2(900, 608));

    static Column TilesAndPoints() => Sheet(
        KEY_GAME5_RULESPAGE_1_Des1,
        Line(DominoTile.RowOf([1, 23, 45, 66], TileWidth), KEY_GAME5_RULESPAGE_1_Des2),
        Line(DominoTile.RowOf([36, 46, 26, 15], TileWidth, pairGap: 10), KEY_GAME5_RULESPAGE_1_Des3),
        Line(Scored(36, 46, 26, 15), KEY_GAME5_RULESPAGE_1_Des4));

    /// <summary>
    /// Follows one hand through its stages: three tiles face down, a bet, the fourth tile still
    /// hidden, then the score. The tiles are those of the first page.
    /// </summary>
    static Column Steps() => Sheet(
        KEY_GAME5_RULESPAGE_2_Des1,
        Line(DominoTile.RowOf([Back, Back, Back], TileWidth), KEY_GAME5_RULESPAGE_2_Des2),
        Line(new ChipStack(44) { Amount = 3_700 }, KEY_GAME5_RULESPAGE_2_Des3),
        Line(DominoTile.RowOf([36, 46, 26, Back], TileWidth), KEY_GAME5_RULESPAGE_2_Des4),
        Line(Scored(36, 46, 26, 15), KEY_GAME5_RULESPAGE_2_Des5));

    /// <summary>
    /// The examples are taken from SpecialHand.All by index while the texts are named one by one,
    /// so a change of order in that list would put tiles beside the wrong name. The last hand is
    /// not taken from that list and spells out its own tiles.
    /// </summary>
    static Column SpecialHands() => Sheet(
        KEY_GAME5_RULESPAGE_SPECAIL_TITLE,
        new Label(Theme.Quiet, KEY_GAME5_RULESPAGE_SPECAIL_DES) { Fit = TextFit.Wrap },
        Special(SpecialHand.All[0].Example, KEY_GAME5_RULESPAGE_SIX_DEVIL_TITLE, KEY_GAME5_RULESPAGE_SIX_DEVIL_DES),
        Special(SpecialHand.All[1].Example, KEY_GAME5_RULESPAGE_TWIN_TITLE, KEY_GAME5_RULESPAGE_TWIN_DES),
        Special(SpecialHand.All[2].Example, KEY_GAME5_RULESPAGE_BIG_TITLE, KEY_GAME5_RULESPAGE_BIG_DES),
        Special(SpecialHand.All[3].Example, KEY_GAME5_RULESPAGE_SMALL_TITLE, KEY_GAME5_RULESPAGE_SMALL_DES),
        Special([45, 55, 36, 46], KEY_GAME5_RULESPAGE_QIUQIU_TITLE, KEY_GAME5_RULESPAGE_QIUQIU_DES));

    static Column WhoWins() => Sheet(
        KEY_GAME5_RULESPAGE_4_Des1,
        Line(Scored(14, 13, 25, 1), KEY_GAME5_RULESPAGE_4_Des2),
        Line(Beats(66, 55), KEY_GAME5_RULESPAGE_4_Des3),
        Line(Beats(56, 46), KEY_GAME5_RULESPAGE_4_Des4),
        Line(new ChipStack(44) { Amount = 31_000 }, KEY_GAME5_RULESPAGE_4_Des5));

    static Column Sheet(Enum heading, params Node[] lines) =>
        new Column(6) { Align = Align.Stretch }.Fill().With(new Label(Theme.Heading with { Color = Palette.Accent }, heading)).With(lines);

    static Box Line(Node picture, Enum text) => Line(picture, new Label(Theme.Body, text) { Fit = TextFit.Wrap, Align = TextAlign.Left });

    /// <summary>
    /// The fixed width of 144 makes the words of all lines start at the same place. Four tiles of
    /// 28 take 112 of it, which leaves 32 for gaps.
    /// </summary>
    static Box Line(Node picture, Node words) =>
        new Box(Theme.Row) { new Row(12) { new Node { picture }.Wide(144), words.Growing() }.Fill() }.Padded(new Insets(12, 0)).Growing();

    static Box Special(IEnumerable<int> tiles, Enum name, Enum text) => Line(
        DominoTile.RowOf(tiles, 25),
        new Column { Align = Align.Start }.With(new Label(Theme.Amount, name), new Label(Theme.Body with { Size = 16 }, text)));

    static PairedTiles Scored(params int[] tiles)
    {
        var hand = new PairedTiles(TileWidth).Margined(new Insets(0, 0, 0, 18));
        hand.ShowImmediately(tiles);
        return hand;
    }

    /// <summary>
    /// The order of the arguments decides the meaning: the first tile is lit as the winner.
    /// </summary>
    static Row Beats(int winner, int loser) =>
        new(12) { new DominoTile(winner, TileWidth) { IsLit = true }, new Icon("right"), new DominoTile(loser, TileWidth) };

    /// <summary>
    /// Does not check its argument. The disabled buttons keep it in range: with four pages, page 0
    /// disables Previous and page 3 disables Next.
    /// </summary>
    void Show(int page)
    {
        shown = page;
        for (var i = 0; i < pages.Length; i++)
            pages[i].Visible = i == page;
        (previous.Enabled, next.Enabled) = (page > 0, page < pages.Length - 1);
        // The reader counts from 1, so index 0 of four pages reads "1 / 4".
        number.Text = $"{page + 1} / {pages.Length}";
    }
}
