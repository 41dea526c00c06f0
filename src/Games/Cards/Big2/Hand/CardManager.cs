using System.Globalization;
using Lantern.Games.Cards.Big2.Model;
using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;
using static Lantern.Games.Cards.Big2.enLanguage_Big2;

namespace Lantern.Games.Cards.Big2.Hand;

/// <summary>
/// The player's own place at the table: the row of cards, the groups, and the controls of a turn. The hand model decides what the
/// selection is and whether it may go; this view asks it, draws it and sends the play or the pass.
/// </summary>
public sealed partial class CardManager : Node
{
    const float PortraitCombinationWidth = 160;

    static readonly Skin NoticeSkin = new(Palette.Shade.Faded(0.7f), Skin.Round) { Edge = Palette.Accent.Faded(0.5f) };

    readonly Big2Model table;
    readonly Action<command, object> send;
    readonly Action<bool> showMask;
    readonly Label mustLine = new(Theme.Strong with { Size = 17, Color = Palette.Paper }) { Name = "MustCard" };
    readonly Box mustBox = new Box(NoticeSkin).Named("MustCardBox").Padded(new Insets(16, 6)).Hidden();
    readonly Label passLine = new(Theme.Strong with { Size = 17, Color = Palette.Paper }) { Name = "OnlyPass" };
    readonly Box passBox = new Box(NoticeSkin).Named("OnlyPassBox").Padded(new Insets(16, 6)).Hidden();
    readonly Row played = new Row(-30) { Name = "OwnPlay" };
    // While the table plays for the player, its notice takes the band of the turn's lines and buttons and of the combinations.
    readonly Node noticeBand = new Node().Named("NoticeBand");
    readonly Node turnBand = new Node().Named("TurnBand");
    readonly Node combinationBand = new Node().Named("CombinationBand");
    int shownSeconds = -1;

    /// <summary>Whether the running own turn lets the player pass.</summary>
    bool mayPass;

    public CardManager(Big2Model table, Action<command, object> send, Action<bool> showMask)
    {
        (this.table, this.send, this.showMask) = (table, send, showMask);
        Name = "CardManager";
        this.Fill();
        IgnoresPointer = false;
        hint = TurnButton("Hint", ButtonKind.Plain, KEY_GAME14_HINT, ClickHit);
        pass = TurnButton("Pass", ButtonKind.Ruby, KEY_GAME14_PASS, ClickPass);
        play = TurnButton("Play", ButtonKind.Gold, KEY_GAME14_PLAY, ClickPlay);
        group = new TextButton(ButtonKind.Jade, KEY_GAME14_GROUP, ClickGroup) { Name = "Group", Sound = null }.Sized(118, 40).Hidden();
        group.Caption.Style = Theme.ButtonText with { Size = 16 };
        combinations = [.. CardDataManager.FiveCardKinds.Select(CombinationButton)];
        mustBox.Add(mustLine);
        passBox.Add(passLine);
        Row.Swept += positions =>
        {
            table.Hand.Toggle(positions);
            BtnGray();
        };
        Groups.Tapped += index =>
        {
            table.Hand.TapGroup(index);
            BtnGray();
        };
        Add(
            played.At(Big2Layout.OwnPlay),
            noticeBand.With(mustBox.At(Big2Layout.Notice), passBox.At(Big2Layout.Notice)),
            Groups.At(Big2Layout.Groups),
            group.Arranged((button, portrait) => Narrow(button, portrait).Position =
                Big2Layout.Groups.In(portrait) + (portrait ? new Vector2(-430, -2) : new Vector2(63, 0))),
            turnBand.With(new Row(12) { pass, hint, play }.Named("TurnButtons").Arranged((_, portrait) =>
            {
                foreach (var button in new[] { pass, hint, play })
                    Narrow(button, portrait);
            }).At(Big2Layout.TurnButtons)),
            Row.At(Big2Layout.Hand), // Over the buttons, which the cards dealt fly past.
            combinationBand.With(new Node().Named("Combinations").With(combinations).Arranged((_, portrait) => ArrangeCombinations(portrait))));
        table.Hand.Changed += ShowHand;
        this.EachStep(ShowSeconds);
        InitialData();
    }

    public HandRow Row { get; } = new();

    public GroupPanels Groups { get; } = new();

    /// <summary>Whether the table plays for the player: its cover then stands where the turn's lines and buttons would.</summary>
    public void ShowHosted(bool hosted) => noticeBand.Visible = turnBand.Visible = combinationBand.Visible = !hosted;

    /// <summary>Whether the player is on turn and may play.</summary>
    public bool mySendCard { get; private set; }

    /// <summary>A play or a pass has gone out and its answer has not come.</summary>
    public bool IsAwaiting { get; private set; }

    /// <summary>Between games: no cards, no turn, no lines.</summary>
    public void InitialData()
    {
        (mySendCard, IsAwaiting, mayPass) = (false, false, false);
        Row.Visible = Groups.Visible = false;
        played.DestroyChildren();
        (mustBox.Visible, passBox.Visible) = (false, false);
        ShowThreeBtn(false);
        ShowHand();
    }

    /// <summary>The hand is on the table, dealt or restored.</summary>
    public void SendCardState(bool show)
    {
        Row.Visible = Groups.Visible = show;
        ShowThreeBtn(show && !IsPortrait);
        ShowHand();
    }

    /// <summary>The own turn, with a play to beat or a free lead.</summary>
    public void MoreThanLastCard(bool passAllowed)
    {
        (mySendCard, IsAwaiting, shownSeconds, mayPass) = (true, false, int.MaxValue, passAllowed);
        ShowThreeBtn(true);
        var must = table.Hand.MustCard;
        mustBox.Visible = must > 0;
        if (must > 0)
        {
            var server = Big2Card.ToServer(must);
            mustLine.Text = LocManager.Format(KEY_GAME14_MUSTHAVECARD,
                ("CARD", Big2Card.RankOf(must).ToString(CultureInfo.InvariantCulture)), ("CARDTYPE", UIGame14Root.CARD_TYPE_SHOW[server / 16]));
        }

        passBox.Visible = false;
        BtnMaskPass(passAllowed);
        BtnMaskHint(table.Hand.MoreThanLCard());
        played.DestroyChildren();
        ShowHand();
        SoundManager.PlaySound(enSound_BigTwo.BigTwo_TIMES);
    }

    /// <summary>The own turn, when nothing in the hand beats the play: only Pass, with the seconds left.</summary>
    public void NoCardThanLast()
    {
        (mySendCard, IsAwaiting, mayPass) = (false, false, true);
        ShowThreeBtn(true);
        (mustBox.Visible, passBox.Visible) = (false, true);
        shownSeconds = int.MaxValue;
        ShowSeconds();
        BtnMaskPlay(false);
        BtnMaskHint(false);
        BtnMaskPass(true);
        played.DestroyChildren();
        SoundManager.PlaySound(enSound_BigTwo.BigTwo_TIMES);
    }

    /// <summary>The server has taken the own play or pass: the turn is over.</summary>
    public void EndTurn(IReadOnlyList<int> playedCards)
    {
        (mySendCard, IsAwaiting, mayPass) = (false, false, false);
        (mustBox.Visible, passBox.Visible) = (false, false);
        BtnMaskPlay(false);
        BtnMaskHint(false);
        BtnMaskPass(false);
        if (IsPortrait)
            ShowThreeBtn(false);
        ShowPlayed(playedCards, drops: true);
        BtnGray();
        ShowHand();
    }

    /// <summary>The server refused the play or the pass: the cover goes, Pass is as the turn had it, and Play waits for a new selection.</summary>
    public void Refused()
    {
        IsAwaiting = false;
        BtnMaskPass(mayPass && table.IsOwnTurn);
        BtnMaskHint(mySendCard && table.Hand.MThanL);
    }

    /// <summary>The own last play, above the hand.</summary>
    public void ShowPlayed(IReadOnlyList<int> cards, bool drops = false)
    {
        played.DestroyChildren();
        played.Add(cards.Select(code => new Common.PlayingCards.PlayingCard(code).Sized(58, 80)));
        if (drops && cards.Count > 0)
        {
            (played.Scale, played.Alpha) = (new Vector2(1.4f), 0);
            played.ScaleTo(1, 0.1f);
            played.FadeTo(1, 0.1f);
        }
    }

    /// <summary>Draws the row, the groups and the group button as the hand model has them, and judges Play again.</summary>
    void ShowHand()
    {
        var hand = table.Hand;
        Row.Show(hand.Row, hand.Lifted, dealing);
        Groups.Show(hand.Groups, hand.SelectedGroup);
        var (shown, ungroups) = hand.GroupButton;
        group.Visible = shown && dealing is null && Row.Visible;
        group.Text = ungroups ? KEY_GAME14_UNGROUP : KEY_GAME14_GROUP;
        DecideCanPlay();
        BtnlistWhetherClick();
    }

    /// <summary>The seconds of the own turn: the only-pass line counts them, and the last three tick.</summary>
    void ShowSeconds()
    {
        if (!table.IsOwnTurn || (!mySendCard && !passBox.Visible))
            return;
        var seconds = (int)Math.Ceiling(table.TurnSecondsLeft);
        if (seconds == shownSeconds)
            return;
        if (seconds is > 0 and <= 3 && shownSeconds > seconds)
            SoundManager.PlaySound(enSound_BigTwo.BigTwo_TIMEOne);
        shownSeconds = seconds;
        if (!passBox.Visible)
            return;
        passLine.Text = LocManager.Format(KEY_GAME14_PassTitle, ("TIME", seconds.ToString(CultureInfo.InvariantCulture)));
        if (seconds <= 0)
            passBox.Visible = false;
    }

    /// <summary>In portrait the turn buttons show only in the own turn; in landscape they stay while the hand is on the table.</summary>
    protected override void Arrange(bool portrait)
    {
        if (pass.Parent is { } buttons && !mySendCard && !passBox.Visible)
            buttons.Visible = Row.Visible && !portrait;
    }

    // Lying wide, the group and turn buttons narrow, their words closer to their edges, so that the row stands between the groups and
    // the combination buttons.
    static TextButton Narrow(TextButton button, bool portrait)
    {
        button.Face.Padded(new Insets(portrait ? Space.Medium : Space.Small, 0));
        return button.Wide(portrait ? 118 : 106);
    }

    void ArrangeCombinations(bool portrait)
    {
        // In portrait the five stand in two rows across the felt, three over two, each wide enough for its name on one line.
        var spot = Big2Layout.Combinations.In(portrait);
        for (var i = 0; i < combinations.Length; i++)
        {
            combinations[i].Wide(portrait ? PortraitCombinationWidth : 136);
            var (row, column, inRow) = i < 3 ? (0, i, 3) : (1, i - 3, 2);
            combinations[i].Position = portrait
                ? spot + new Vector2((column - ((inRow - 1) / 2f)) * (PortraitCombinationWidth + Space.Small), row * 46)
                : spot + new Vector2(0, (i - 2) * 42);
        }
    }
}
