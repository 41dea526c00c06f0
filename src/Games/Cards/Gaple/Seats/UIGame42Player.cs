using System.Globalization;
using Lantern.Games.Cards.FourChairs;
using Lantern.Games.Cards.Gaple.Cloth;
using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.GAPLEProto;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>
/// One chair of the Gaple table: the head with its turn ring, the name and chips, the tiles left, and the marks of what the
/// player has done and means to do. <see cref="Side"/> is -1 on the left of the screen, 1 on the right and 0 in the middle.
/// </summary>
public sealed class UIGame42Player : FourChairPlayer
{
    const float WarningSeconds = 3;

    static readonly Skin Badge = new(Palette.Shade.Faded(0.7f), Skin.Round) { Edge = Palette.Accent.Faded(0.6f) };

    readonly UIGame42ImageText timerDigits = new UIGame42ImageText(3, 17).Named("TimerDigits");
    readonly Box timerBadge = new Box(Badge).Sized(30).Hidden();
    readonly Node tilesLeft = new Node().Named("TilesLeft").Sized(44, 40);
    readonly Label tilesLeftCount = new(Theme.Figure with { Size = 16, Color = Palette.Paper }) { Name = "TilesLeftCount" };
    readonly Box dealer = new Box(new Skin(Palette.Gold, Skin.Round) { Edge = Palette.Ink.Faded(0.5f) }).Named("Dealer").Sized(26);
    readonly LackRow lacks = new();
    readonly Box seatNumber = new Box(new Skin(Palette.Shade.Faded(0.85f), Skin.Round) { Edge = Palette.Accent, EdgeWidth = 1.5f }).Named("SeatNumber").Sized(24);
    readonly Label seatNumberText = new(Theme.Figure with { Size = 13, Color = Palette.Accent });
    readonly SeatFoot foot;
    readonly Row shownHand = new Row(3) { Name = "ShownHand" };
    readonly UIGame42WinTips winTips = new UIGame42WinTips().At(0, -58);
    readonly Label winAmount = new Label(Theme.Amount with { Size = 24, Outline = Palette.Ink, OutlineWidth = 2 }).Named("WinAmount");
    readonly TextButton takeOver;
    Spot lackSpot = GapleLayout.Lacks[0];
    double countdownEnds;
    int shownSeconds = -1;

    public UIGame42Player(int chair, Action<int> onSit, Action<FourChairPlayer> onHead, Action onTakeOver)
        : base(chair, onSit, onHead, enLanguage_Gaple.KEY_GAME42_WAIT, Badge)
    {
        takeOver = new TextButton(ButtonKind.Jade, enLanguage_FourChairs.KEY_TAKE_OVER, () =>
        {
            takeOver!.Enabled = false;
            onTakeOver();
        })
        { Name = "TakeOver", Sound = UIGame42Config.Buttons.Click };
        takeOver.Caption.Style = Theme.ButtonText with { Size = 15 };
        // The ring empties with the turn, in the one green that it starts with.
        (Head.Timer.WarningSeconds, Head.Timer.FillsWithTimeLeft, Head.Timer.CountsFrameTime, Head.Timer.CapsAtWhole) = (WarningSeconds, true, true, true);
        Head.Timer.TickColor = _ => UIGame4PlayerTimeCutdown.ColorAt(0);
        Head.Timer.RunningOut += () => SoundManager.PlaySound(enSound_Gaple.PLAYER_LAST5S);
        timerBadge.Add(timerDigits);
        tilesLeft.Add(new UIGame42Card(width: 18).At(-8, 0), tilesLeftCount.At(12, 0));
        dealer.Add(new Label(Theme.Heading with { Size = 15, Color = Palette.Ink }, "D"));
        foot = new SeatFoot(new Row(4) { LeaveMark, StandMark }.Named("Marks"), AutoMark);
        seatNumber.Add(seatNumberText);
        Seated.Add(Head, Plate, seatNumber, timerBadge, tilesLeft, dealer, PassMark, lacks, foot, WaitBox, shownHand, Burst, winTips, winAmount, takeOver.Sized(120, 40));
        Add(FreeSeat, Seated, Talk);
        this.EachStep(ShowTimer);
    }

    /// <summary>Which way the seat's marks lean, towards the middle of the table.</summary>
    public int Side { get; private set; } = 1;

    public bool LacksBelow { get; private set; }

    public Node ChipsTarget => Head;

    /// <summary>Draws a chair as the table knows it; <paramref name="isGameOn"/> greys the head of one who waits.</summary>
    public void Show(int chair, ChairStatus status, RoomMember? member, bool isOwn, bool isGameOn, bool isFirst)
    {
        (Chair, Name) = (chair, $"Seat{chair}");
        if (!ShowPlayer(status.playerid, status.playerNickName, status.totalJetton, member, isOwn, offersSeat: true, isGameOn && !status.isPlaying))
        {
            Head.Timer.CloseAnimation();
            return;
        }

        seatNumberText.Text = (chair + 1).ToString(CultureInfo.InvariantCulture);

        // The own plate leaves the name out, as the player knows it, and shows the chips alone.
        Plate.ShowsName = !isOwn;
        ShowTilesLeft(status.isPlaying && !isOwn ? status.cardCount : 0);
        dealer.Visible = isFirst;
        PassMark.Visible = false;
        lacks.Show(status.isPlaying ? status.notHaveDice : []);
        PlaceLacks();
        (LeaveMark.Visible, StandMark.Visible) = (status.willLobby, status.willStandUp);
        WaitBox.Visible = isOwn && !status.isPlaying;
        ShowHand([]);
        winTips.Stop();
        winAmount.Visible = false;
        Burst.Stop(clear: true);
    }

    public void ShowMarks(ChairStatus status, bool isAutoPlay)
    {
        ShowMarks(status.willStandUp, status.willLobby, isAutoPlay);
        (takeOver.Visible, takeOver.Enabled) = (IsOwn && isAutoPlay, true);
    }

    public void ShowTilesLeft(int count)
    {
        tilesLeft.Visible = count > 0;
        tilesLeftCount.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts the ring of a turn with the time left; none ends it.</summary>
    public void SetCountdown(float secondsLeft, float totalSeconds)
    {
        countdownEnds = Stage.Time + secondsLeft;
        Head.Timer.PlayTimeCutDown((int)(secondsLeft * 1000), (int)(totalSeconds * 1000));
    }

    /// <summary>Ends the ring of a turn, and the sound of its last seconds with it.</summary>
    public override void StopTime()
    {
        base.StopTime();
        SoundManager.StopSound(enSound_Gaple.PLAYER_LAST5S);
    }

    /// <summary>The tiles that a player still holds, shown when the game is over.</summary>
    public void ShowHand(IReadOnlyList<int> codes)
    {
        shownHand.DestroyChildren();
        foreach (var code in codes)
        {
            var tile = new UIGame42Card(code, 28);
            tile.ShowCardGray();
            shownHand.Add(tile);
        }
        shownHand.Visible = codes.Count > 0 && !IsOwn;
        if (shownHand.Visible)
            ShowTilesLeft(0);
    }

    /// <summary>An amount that rises from the head and fades: a gain in gold, a loss in grey.</summary>
    public void PlayWinChips(long amount)
    {
        winAmount.KillTweens();
        winAmount.Text = (amount >= 0 ? "+" : "") + MoneyConvert.GetThousandsSeparator(amount);
        winAmount.Color = amount >= 0 ? new SKColor(255, 193, 90) : new SKColor(184, 184, 184);
        (winAmount.Visible, winAmount.Alpha, winAmount.Position) = (true, 0, new Vector2(0, 44));
        winAmount.FadeTo(1, 0.25f);
        winAmount.MoveYTo(-44, 1.5f).Then(() => winAmount.FadeTo(0, 0.25f).Delayed(0.5f).Then(() => winAmount.Visible = false));
    }

    /// <summary>Turns the seat's marks towards the middle of the table: -1 leans them left, 1 right.</summary>
    public void Lean(int side, bool lacksBelow, Spot lacksAt)
    {
        if ((side, lacksBelow, lacksAt) == (Side, LacksBelow, lackSpot))
            return;
        (Side, LacksBelow, lackSpot) = (side, lacksBelow, lacksAt);
        Arrange(IsPortrait);
    }

    public void SetChips(long amount) => Plate.ShowChips(amount, counts: true);

    /// <summary>The mark of the game's first player, from whose seat the deal sets out.</summary>
    public void SetD(bool isFirst) => dealer.Visible = isFirst;

    public void PlayHeadExplosion() => Burst.Play();

    public void ShowWinTips() => winTips.Play();

    protected override void Arrange(bool portrait)
    {
        var side = Side;
        timerBadge.At(30, -30);
        // In portrait a seat on the side keeps its count above the head, clear of the line between the side seats.
        var countsAbove = portrait && LacksBelow;
        tilesLeft.At(countsAbove ? 0 : side * 66, countsAbove ? -62 : -6);
        dealer.At(-side * 46, -22);
        PassMark.At(0, countsAbove ? -98 : -50);
        seatNumber.At(-50, 44);
        PlaceLacks();
        // The badges of what the player means to do sit across the foot of the head; the mark of automatic play by its side.
        foot.At(0, 22).Side = side;
        WaitBox.At(-36, -62).Pivoted(Anchor.Left);
        shownHand.At(side * (IsOwn ? 0 : 130), 4);
        winAmount.At(0, -44);
        takeOver.At(portrait ? 0 : 118, portrait ? -64 : -14);
        Talk.Lean(side);
    }

    /// <summary>The first row of lacked pips stands where the layout puts it; further rows stand above it.</summary>
    void PlaceLacks()
    {
        var first = IsPortrait ? lackSpot.Portrait : lackSpot.Landscape;
        var sinks = first.Y > 0 ? (lacks.Rows - 1) * LackRow.Pitch : 0;
        lacks.At(first.X, first.Y + sinks);
    }

    void ShowTimer()
    {
        var ring = Head.Timer;
        timerBadge.Visible = ring.Visible && Seated.Visible;
        if (!timerBadge.Visible)
            return;

        // The whole seconds left, one above: 4.3 s and 4.0 s both read 5.
        var seconds = (int)Math.Max(0, countdownEnds - Stage.Time) + 1;
        if (seconds != shownSeconds)
            timerDigits.SetIntValue(shownSeconds = seconds);
    }
}
