using System.Globalization;
using static Lantern.Games.Slots.Kit.enLanguage_SlotTable;

namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>The bar along a machine's foot: the player, the bet and its menu, and the win. A subclass adds the ways to spin.</summary>
public abstract class SlotBar : Node
{
    // Spots count from the middle of the bar: one line in landscape, three in portrait.
    protected static readonly Spot SpinSpot = new(494, -24, 0, 70);
    protected static readonly Spot AutoSpot = new(252, 2, -192, 76);
    protected static readonly Spot ExtraSpot = new(368, 2, 192, 76);
    static readonly Spot BetSpot = new(-196, 2, 0, -32);
    const float WatchingWidth = 180;

    readonly Label lines = new(Readout.Figure) { Name = "Lines" };
    readonly Label chosenBet = new(Readout.Figure) { Name = "Bet" };
    readonly Label otherBet = new(Readout.Figure) { Name = "OtherBet" };
    readonly ChipCounter win = new(Theme.LargeAmount) { Name = "Win" };
    readonly UIGame17PlayerInfo player = new();
    readonly Label watching = new(Theme.Heading, KEY_WATCHING) { Name = "Watching", Align = TextAlign.Left };
    readonly RoundButton freeGameButton;
    readonly ThemedButton betButton;
    readonly ThemedButton[] betButtons;
    readonly PopupMenu betMenu;
    Node? spinButton;

    /// <summary>The win, in chips, whose count a newer spin has stopped; the figure stays where it stopped until that spin ends or replaces the win.</summary>
    long? stoppedWin;

    /// <summary>Whether something newer has stopped what was shown since the bar was last shown.</summary>
    bool isInterrupted;

    protected SlotBar(SlotSession session)
    {
        (Session, Skin) = (session, session.Profile.Skin);
        win.Steps = player.Steps = Skin.Counts;
        var (chosen, other) = session.Profile.ShowsTotalBets
            ? (KEY_TOTAL_BET, KEY_LINE_BET)
            : (session.Profile.BetCaption ?? KEY_LINE_BET, (Enum)KEY_TOTAL_BET);
        betButton = new ThemedButton(Skin.Buttons, ToggleBetMenu) { Name = "BetMenu", Sound = null }.Sized(104, 56);
        betButtons = [BetStep("minus", -1), BetStep("plus", 1)];
        freeGameButton = new RoundButton(
            Skin.Picture(FreeGameFace), session.Profile.FreeGameButtonSpins ? session.HandleSpinSortClick : session.HandleFreeGameButtonClick).Named("FreeGame");
        freeGameButton.Sound = Skin.Click;
        freeGameButton.Face.Add(new Label(RoundButton.Word, KEY_SKIP).Wide(88));
        betMenu = MenuOver(BetSpot, 128).Named("Bets");
        AutoMenu = MenuOver(AutoSpot, 168).Named("AutoMenu");
        AutoMenu.Items.Add(session.Profile.AutoCounts.Select(count =>
            Skin.TextButton($"Auto{count}", Number(count), () => session.SendAutoTimes(count), Skin.Choices).Tall(Space.Target)));

        // The figure lies over the button's face, so that it stays bright while the bet cannot be changed, and stays when the
        // button goes for the free games.
        var betFigure = new Node { betButton, new Readout(chosen, chosenBet, 96) }.Sized(104, 56);
        Add(
            new Image(Skin.Picture("bar")) { TakesPointer = true }.Fill(),
            player.At(new Spot(-462, 2, -192, -100)),
            new Readout(session.Profile.Ways > 0 ? KEY_WAYS : KEY_LINES, lines, 56).At(new Spot(-336, 2, -216, -32)),
            new Row(Space.Tight) { betButtons[0], betFigure, betButtons[1] }.At(BetSpot),
            new Readout(other, otherBet, 96).At(new Spot(-38, 2, 216, -32)),
            new Image(Skin.Picture("plate")).Sized(168, 64).With(new Readout(KEY_WIN, win, 144)).At(new Spot(102, 2, 192, -100)),
            // Lying wide the line ends short of the round spin button, and a long word shrinks rather than slips under it.
            new Row(Space.Small) { new Icon("eye", 32), watching.Wide(WatchingWidth) }.At(new Spot(312, 2, -192, 76)),
            freeGameButton.At(SpinSpot),
            PlayerControls.Fill(),
            betMenu,
            AutoMenu);
        win.Color = Skin.Metal.Middle;
        session.BetChanged += () => betMenu.IsOpen = false;
        session.Interrupted += () =>
        {
            win.Stop();
            (stoppedWin, isInterrupted) = (session.Win, true);
        };
        session.BalanceRefreshed += () => player.RefreshPlayerChips(session);
        session.SeriesSet += () => AutoMenu.IsOpen = false;
        session.Restored += () =>
        {
            betMenu.IsOpen = AutoMenu.IsOpen = false;

            // A rebuilt machine shows its balance and win as they stand; only what happens after is counted.
            player.RefreshPlayerChips(session);
            win.Amount = session.CreditsOf(session.Win);
        };
    }

    /// <summary>Whether the free games' controls are up, which a show may bring before the session has turned to the free games.</summary>
    public Func<bool>? IsInFreeGames { get; init; }

    protected SlotSession Session { get; }

    protected SlotSkin Skin { get; }

    /// <summary>Holds what only the player has, and only outside the free games.</summary>
    protected Node PlayerControls { get; } = new();

    protected PopupMenu AutoMenu { get; }

    /// <summary>
    /// Puts the spin button on the bar. A watcher keeps it too: it lands the reels and skips the show on the watcher's own screen.
    /// The player's gives way to the button of the free games.
    /// </summary>
    protected void AddSpinButton(Node button) => Add((spinButton = button).At(SpinSpot));

    /// <summary>The picture of the button that skips through the free games.</summary>
    protected abstract string FreeGameFace { get; }

    public virtual void Show()
    {
        var (isPlayer, canBet) = (Session.IsMyPlayNow, Session.CheckForChangeBet());
        player.Show(Session);
        lines.Text = Number(Session.Profile.Ways > 0 ? Session.Profile.Ways : Session.LineCount);
        chosenBet.Text = ShownBetText(Session.Profile.ShowsTotalBets);
        otherBet.Text = ShownBetText(!Session.Profile.ShowsTotalBets);
        if (isInterrupted && stoppedWin != Session.Win)
        {
            // What a newer spin or the end of the free games puts in place of the win shows at once.
            (stoppedWin, win.Amount) = (null, Session.CreditsOf(Session.Win));
        }
        else if (stoppedWin is null || !Session.IsWhirlingNow)
        {
            stoppedWin = null;
            win.CountTo(Session.CreditsOf(Session.Win), Readout.CountSeconds);
        }

        isInterrupted = false;

        Array.ForEach(betButtons, button => button.Enabled = canBet);

        // An open menu can still be folded away while the bet can't change.
        betButton.Enabled = canBet || betMenu.IsOpen;
        betButton.Visible = !(IsInFreeGames?.Invoke() ?? Session.IsInFreeGames);
        watching.Parent!.Visible = !isPlayer;
        freeGameButton.Visible = isPlayer && Session.IsInFreeGames;
        if (spinButton is not null)
            spinButton.Visible = !freeGameButton.Visible;
        PlayerControls.Visible = isPlayer && !Session.IsInFreeGames;
        betMenu.IsOpen &= Session.Profile.LocksBet ? canBet : isPlayer && Session.IsInMainGame;
        AutoMenu.IsOpen &= isPlayer && Session.IsInMainGame;
    }

    protected static string Number(int count) => count.ToString(CultureInfo.InvariantCulture);

    protected override void Arrange(bool portrait) => this.At(Anchor.Bottom).FillWidth().Tall(portrait ? 296 : 88);

    IconButton BetStep(string icon, int step)
    {
        var button = Skin.IconButton(icon, () =>
        {
            if (Session.SendBetAdd(step) || !Session.Profile.ClicksOnlySentBetSteps)
                SoundManager.PlaySound(Skin.Click);
        });
        button.Sound = null;
        return button;
    }

    PopupMenu MenuOver(Spot button, float width) => new PopupMenu(Skin, width).Pivoted(Anchor.Bottom)
        .At(new Spot(button.Landscape - new Vector2(0, 36), button.Portrait - new Vector2(0, 36)));

    string BetText(int bet, bool isTotal) => isTotal ? Session.TotalBetText(bet) : Session.LineBetText(bet);

    string ShownBetText(bool isTotal) => BetText(isTotal ? Session.IsTotalBetCleared ? 0 : Session.Bet : Session.ShownLineBet, isTotal);

    void ToggleBetMenu()
    {
        const int MostBets = 9;
        // A menu that may not open now is folded away without a click.
        if (!Session.CheckForChangeBet())
        {
            betMenu.IsOpen = false;
            return;
        }

        SoundManager.PlaySound(Skin.Click);
        betMenu.Toggle();
        if (!betMenu.IsOpen)
            return;

        betMenu.Items.DestroyChildren();
        var columns = (Session.Bets.Count + MostBets - 1) / MostBets;
        var bets = Session.Profile.ListsBetsInOrder ? Session.Bets : Session.Bets.Reverse();
        var choices = bets.Select(bet => new TextButton(
            bet == Session.Bet ? ButtonKind.Gold : Skin.Choices,
            Session.MenuBetText(bet),
            () => Session.SendBetChange(bet))
        {
            Name = $"Bet{bet}",
            Sound = null,
        }.Sized(112, Space.Target));
        betMenu.Wide(null).Items.Add(new Grid(Math.Max(columns, 1), Space.Small).With(choices));
    }
}
