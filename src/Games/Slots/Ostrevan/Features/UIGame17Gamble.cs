/*
 * Shows the cards drawn so far, the stake and what each kind of guess would win, and sends the
 * player's guess or collect through the session. What comes of it is read from the shared Gamble
 * object: its cards, amount and history. That object must therefore hold the new draw before
 * SetCardShow is called, which turns the card and refreshes the figures later. Show applies what
 * depends on whose play it is and on whether the gamble is closed, so it has to run again when
 * either changes.
 */
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using static Lantern.Games.Slots.Kit.enLanguage_SlotTable;
using static Lantern.Protocol.OstrevanProto.enCardSelect;

namespace Lantern.Games.Slots.Ostrevan.Features;

/// <summary>The double-up: five cards that are turned from the right, the stake, and the six guesses.</summary>
public sealed class UIGame17Gamble : FeaturePage
{
    const int HistoryLength = 10;
    const float TurnSeconds = 0.5f;
    /// <summary>
    /// Longer than the turn of 0.5 s, so the figures do not give the result away before the card
    /// lies open.
    /// </summary>
    const float _GAMBLE_TEXT_JUMP_AFTER_CARD_TURNED_TIME_ = 0.7f;

    // The colour guesses are lacquer in their own colour, rimmed in gold like the suits' medallions.
    static readonly ButtonKind Red = Rimmed(Palette.Ruby);
    static readonly ButtonKind Black = Rimmed(new Gradient(new SKColor(0xff5a5670), Palette.Shade));

    readonly OstrevanSession machine;
    readonly Gamble gamble;
    readonly Image[] cards;
    /// <summary>
    /// The width is fixed at 10 × 36 = 360, for marks of 32 each, so the row keeps its size while
    /// it fills.
    /// </summary>
    readonly Row history = new Row(Space.Tight) { Name = "History" }.Sized(HistoryLength * 36, 32);
    readonly ChipCounter stake = new(Theme.LargeAmount) { Name = "Stake" };
    readonly ChipCounter colorWin = new(Readout.Figure) { Name = "ColorWin" };
    readonly ChipCounter suitWin = new(Readout.Figure) { Name = "SuitWin" };
    readonly Node controls = new Node().Fill();
    readonly ThemedButton collect;

    /// <summary>A watcher's collect button asks whether to leave the machine, as <paramref name="leave"/> does.</summary>
    public UIGame17Gamble(OstrevanProfile profile, OstrevanSession machine, Gamble gamble, Action leave)
        : base(profile, gamble)
    {
        (this.machine, this.gamble) = (machine, gamble);
        stake.Steps = colorWin.Steps = suitWin.Steps = Skin.Counts;
        // The index is the order of drawing. The row below lays the cards out reversed without
        // changing this array, so draw 0 stands rightmost and SetCardShow can still index by draw.
        cards = [.. Enumerable.Range(0, DoubleUp.MostCards).Select(CreateCard)];
        // The cast needs each suit to have the same number in both enums; that number also picks
        // the picture.
        var suits = Enum.GetValues<enCardType>().Select(suit => Guess((enCardSelect)suit, Skin.Buttons, new Image(SuitMark((int)suit))));
        controls.Add(
            new Row(Space.Small) { Color(enCardSelect_RED, Red, "red", KEY_RED), Color(enCardSelect_BLACK, Black, "black", KEY_BLACK) }
                .At(new Spot(-340, 232, 0, 152)),
            new Row(Space.Small).With(suits).At(new Spot(340, 232, 0, 344)));
        // Whose play it is gets checked at the click, not when the button is built, so the action
        // follows a change of player.
        collect = Skin.TextButton("Collect", KEY_COLLECT, () => (machine.IsMyPlayNow ? machine.SendGambleClose : leave)(), ButtonKind.Gold);
        var lastCards = new Row(Space.Medium) { new Label(Theme.Strong with { Size = 16 }, KEY_LAST_CARDS), history };
        Content.Add(
            Tray().At(new Spot(-340, 190, 0, 112)),
            Tray().At(new Spot(340, 190, 0, 304)),
            new Label(Skin.Title with { Size = 44 }, enLanguage_OSTREVAN.KEY_GAME17_RECORDS_GAMBLE_TITLE).At(new Spot(0, -276, 0, -456)),
            Hint(KEY_GUESS_HINT).At(new Spot(0, -232, 0, -408)),
            new Row().With(cards.Reverse()).Arranged((row, portrait) => row.Gap = portrait ? 8 : 24).At(new Spot(0, -92, 0, -264)),
            new Box(Theme.Pill).Padded(new Insets(Space.Medium, 6)).With(lastCards).At(new Spot(0, 56, 0, -136)),
            Plate(KEY_COLOR_WINS, colorWin).At(new Spot(-340, 148, 0, 72)),
            Plate(KEY_STAKE, stake).Sized(240, 76).At(new Spot(0, 142, 0, -48)),
            Plate(KEY_SUIT_WINS, suitWin).At(new Spot(340, 148, 0, 264)),
            controls,
            collect.Sized(240, 72).At(new Spot(0, 232, 0, 480)));
        ShowFigures();
    }

    /// <summary>
    /// A watcher loses the guesses but keeps the collect button, which is how he leaves; once the
    /// gamble is closed, it ignores everyone.
    /// </summary>
    public override void Show() => (controls.Visible, controls.IgnoresPointer, collect.IgnoresPointer) = (machine.IsMyPlayNow, gamble.IsClosed, gamble.IsClosed);

    /// <summary>Turns the card that has just been drawn; the figures follow when it lies open.</summary>
    public void SetCardShow()
    {
        // Started before the check below, so the figures are refreshed even when there is no card
        // to turn: with no cards drawn the index is -1 and the lookup gives none.
        this.After(_GAMBLE_TEXT_JUMP_AFTER_CARD_TURNED_TIME_, ShowFigures);
        if (cards.ElementAtOrDefault(gamble.Cards.Count - 1) is not { } card)
            return;

        // Taken now and not in the callback, so a draw that arrives during the turn cannot change
        // what this card reveals.
        var face = FaceOf(gamble.Cards[^1]);
        Profile.Play(enSound_Ostrevan.OSTREVAN_GAMBLE_TURN);
        // The card narrows to nothing in 0.25 s, changes its picture while it cannot be seen, and
        // widens again in another 0.25 s.
        card.ScaleTo(new Vector2(0, 1.1f), TurnSeconds / 2).Eased(Ease.InSine).Then(() =>
        {
            card.Source = face;
            card.ScaleTo(1, TurnSeconds / 2);
        });
    }

    static string? FaceOf(int card) => UIGame4Config.GetPokerBigTexture(DoubleUp.Shown(card));

    static string SuitMark(int suit) => $"slots/suit_{suit}";

    /// <summary>
    /// Cards already drawn are open from the start: with two in the gamble, draws 0 and 1 show
    /// their faces and the rest their backs.
    /// </summary>
    Image CreateCard(int draw) => new Image(draw < gamble.Cards.Count ? FaceOf(gamble.Cards[draw]) : Skin.Picture("card_back"))
        .Named($"Draw{draw}").Arranged((card, portrait) => card.Wide(portrait ? 104 : 160));

    /// <summary>The tray that holds one guess, its win over its buttons, so that each reads as one offer.</summary>
    static Box Tray() => new Box(Theme.Panel with { Fill = Palette.Shade.Faded(0.35f), Edge = Palette.Gold.Faded(0.2f), Shadow = default })
        .Arranged((tray, portrait) => tray.Sized(portrait ? 416 : 384, 176));

    static ButtonKind Rimmed(Gradient fill) =>
        new(Theme.Lacquer(fill) with { Edge = Palette.Gold.Faded(0.85f), EdgeWidth = 2, Gloss = 0.2f }, Palette.Text);

    /// <summary>A colour's guess shows two fanned cards of that colour beside its word.</summary>
    ThemedButton Color(enCardSelect guess, ButtonKind kind, string colour, Phrase text) =>
        Guess(guess, kind, new Row(Space.Tight) { new Image($"slots/fan_{colour}").Sized(52, 46), new Label(Theme.Heading, text) }).Wide(176);

    ThemedButton Guess(enCardSelect guess, ButtonKind kind, Node mark)
    {
        var button = new ThemedButton(kind, () => machine.SendGambleSelect(guess)) { Name = $"Guess{(int)guess}", Sound = Skin.Click };
        button.Face.Add(mark);
        return button.Sized(80, 72);
    }

    /// <summary>
    /// Both wins are multiples of the stake in credits, converted once from the gamble's amount.
    /// </summary>
    void ShowFigures()
    {
        var credits = machine.CreditsOf(gamble.Amount);
        stake.CountTo(credits, Readout.CountSeconds);
        colorWin.CountTo(credits * DoubleUp.ColorTimes, Readout.CountSeconds);
        suitWin.CountTo(credits * DoubleUp.SuitTimes, Readout.CountSeconds);
        // The row is rebuilt each time, or the old marks would stay beside the new ones.
        history.DestroyChildren();
        // Entries that are no suit are dropped before the ten are taken, so they use up no place.
        // Of twelve valid entries the last ten show, the last one first.
        history.Add(gamble.History.Reverse().Where(suit => Enum.IsDefined((enCardType)suit)).Take(HistoryLength)
            .Select(suit => new Image(SuitMark(suit)).Sized(32)));
    }
}
