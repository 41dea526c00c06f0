using System.Globalization;
using Lantern.Engine.Effects;
using Lantern.Games.Common.PlayingCards;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Big2.Seats;

/// <summary>
/// One chair of the Big2 table: an empty chair with its number, or a player's head with the turn ring, the name and chips, the
/// cards left, the pass mark, the last play and the result. The widget belongs to its chair and travels to the chair's place.
/// </summary>
public sealed class UIGame14Player : Node
{
    const float PlayedCardWidth = 40;
    const float PassPulseSeconds = 0.2f;

    /// <summary>How far the result badge rises above the head.</summary>
    const float ResultRise = -60;
    const float ChipCountSeconds = 0.5f;

    static readonly Skin Badge = new(Palette.Shade.Faded(0.75f), Skin.Round) { Edge = Palette.Accent.Faded(0.6f) };
    static readonly Skin PassSkin = new(Palette.Ruby, Skin.Round) { Edge = Palette.Paper.Faded(0.8f), EdgeWidth = 2 };
    static readonly SKColor Green = new(41, 255, 3);

    readonly SeatPlate plate = new SeatPlate().At(0, 64);
    readonly FreeSeat freeSeat;
    readonly Node seated = new();
    readonly Box chairBadge = new Box(Badge).Named("ChairNumber").Sized(26);
    readonly Image chairNumber = new Image().Sized(16, 20);
    readonly Node cardsLeft = new Node().Named("CardsLeft").Sized(46, 56);
    readonly Label cardsLeftCount = new(Theme.Figure with { Size = 20, Color = Palette.Paper, Outline = Palette.Ink, OutlineWidth = 2 }) { Name = "CardsLeftCount" };
    readonly Box passMark = new Box(PassSkin).Named("Pass").Sized(78, 30);
    readonly Node lastPlay = new Node().Named("LastPlay");
    readonly Image arrow = new Image("Big2/arrow").Named("TurnArrow").Sized(34, 28).Hidden();
    readonly Box waitBox = new Box(Badge).Named("Waiting").Padded(new Insets(10, 4));
    readonly Icon standMark = new Icon("stand", 22).Named("WillStand");
    readonly Icon leaveMark = new Icon("logout", 22).Named("WillLeave");
    readonly Icon autoMark = new Icon("bolt", 22).Named("AutoPlay");
    readonly Node result = new Node().Named("ResultBadge").Hidden();
    readonly Box resultBack = new(Theme.Pill);
    readonly Image resultArrow = new Image().Sized(18, 22);
    readonly Label resultAmount = new(Theme.Amount with { Size = 18 }) { Name = "ResultAmount" };
    readonly ParticleEmitter burst = new(TableEffects.Sparks);

    public UIGame14Player(int chair, Action<int> onSit, Action<UIGame14Player> onHead)
    {
        Chair = chair;
        Name = $"Seat{chair}";
        Head = new SeatHead();
        Head.Clicked += () => onHead(this);
        freeSeat = new FreeSeat("4/chair", () => onSit(Chair)) { Sound = null };
        freeSeat.OfferSitDown(showsArrow: false);
        chairBadge.Add(chairNumber);
        cardsLeft.Add(new PlayingCard().Sized(40, 56).Rotated(-8), cardsLeftCount);
        passMark.Add(new Label(Theme.Heading with { Size = 16, Color = Palette.Paper }, enLanguage_Big2.KEY_GAME14_PASS));
        waitBox.Add(new Label(Theme.Caption with { Color = Palette.Paper }, enLanguage_Big2.KEY_GAME14_WAIT));
        result.Add(resultBack.Fill(new Insets(-14, -4)), new Row(4) { resultArrow, resultAmount });
        var marks = new Row(4) { standMark, leaveMark, autoMark }.At(0, -52);
        seated.Add(Head, plate, cardsLeft, passMark, arrow, waitBox, marks, burst, result);
        Add(lastPlay, freeSeat, seated, chairBadge, Talk);
        Show(new ChairStatus { charId = chair }, null, isOwn: false);
    }

    /// <summary>The chair that this widget shows, always the same.</summary>
    public int Chair { get; }

    public SeatHead Head { get; }

    public UIGame4Talk Talk { get; } = new();

    public SeatPlate Plate => plate;

    public string PlayerId { get; private set; } = "";

    public string PlayerName { get; private set; } = "";

    public string HeadIcon { get; private set; } = "";

    public bool IsOwn { get; private set; }

    /// <summary>The anchor of the screen at which the widget stands: 2 at the bottom, 3 left, 0 top, 1 right.</summary>
    public int Station { get; set; }

    /// <summary>The cards that the count shows.</summary>
    public int CardsShown { get; private set; }

    public long Chips => plate.Chips;

    /// <summary>Draws the chair as the table knows it; a chair that waits for the next game is greyed.</summary>
    public void Show(ChairStatus status, RoomMember? member, bool isOwn, bool offersSeat = false, bool isGameOn = false)
    {
        IsOwn = isOwn;
        var isSet = status.playerid.Length > 0;
        (freeSeat.Visible, seated.Visible) = (!isSet && offersSeat, isSet);
        (PlayerId, PlayerName, HeadIcon) = (status.playerid, status.playerNickName, member?.icon ?? "");
        chairNumber.Source = $"Big2/chair_{Chair + 1}";
        chairBadge.Visible = !isSet || !isOwn;
        if (isSet)
            chairBadge.At(-44, -26);
        else
            chairBadge.At(0, 44);
        Head.Timer.CloseAnimation();
        arrow.Visible = false;
        if (!isSet)
        {
            Talk.Hide();
            ShowLastPlay([]);
            ShowCardsLeft(0);
            return;
        }

        Head.Show(HeadIcon);
        Head.IsGray = isGameOn && !status.isPlaying;
        waitBox.Visible = isGameOn && !status.isPlaying;
        plate.ShowName(status.playerNickName);
        plate.ShowChips(status.totalJetton);
        plate.IsLit = isOwn;
        ShowCardsLeft(status.isPlaying && isGameOn && !isOwn ? status.cardCount : 0);
        var passed = isGameOn && status.isPlaying && status.playerAction == enTPBetState.enTPBetState_PASS;
        passMark.Visible = passed;
        ShowLastPlay(isGameOn && status.isPlaying && !isOwn ? status.playCardList : []);
        (standMark.Visible, leaveMark.Visible) = (status.willStandUp, status.willLobby);
    }

    public void ShowMarks(ChairStatus status, bool isAutoPlay) =>
        (standMark.Visible, leaveMark.Visible, autoMark.Visible) = (status.willStandUp, status.willLobby, isAutoPlay && IsOwn);

    public void ShowCardsLeft(int count)
    {
        CardsShown = count;
        cardsLeft.Visible = count > 0;
        cardsLeftCount.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts the ring and the arrow of a turn; the seat's last play and pass give way to it. The own turn runs in whole seconds.</summary>
    public void ShowTime(float secondsLeft, float totalSeconds)
    {
        var (left, total) = IsOwn ? (MathF.Floor(secondsLeft), MathF.Floor(totalSeconds)) : (secondsLeft, totalSeconds);
        Head.Timer.TickColor = IsOwn && IsPortrait ? OwnRingColor : null;
        Head.Timer.PlayTimeCutDown((int)(left * 1000), (int)(total * 1000));
        arrow.Visible = true;
        passMark.Visible = false;
        ShowLastPlay([]);
    }

    public void StopTime()
    {
        Head.Timer.CloseAnimation();
        arrow.Visible = false;
    }

    /// <summary>The mark of a pass, which pulses twice.</summary>
    public void ShowPass(bool show)
    {
        passMark.KillTweens();
        (passMark.Visible, passMark.Scale) = (show, Vector2.One);
        if (!show)
            return;
        StopTime();
        passMark.ScaleTo(1.2f, PassPulseSeconds).Looped(LoopMode.BackAndForth, 4);
    }

    /// <summary>The chair's last play, in front of the seat towards the middle; a new one drops onto the felt.</summary>
    public void ShowLastPlay(IReadOnlyList<int> cards, bool drops = false)
    {
        lastPlay.DestroyChildren();
        var toward = Big2Layout.TowardMiddle(Station, IsPortrait);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = new PlayingCard(cards[i]).Sized(PlayedCardWidth, PlayedCardWidth * 1.39f);
            card.Position = new Vector2((i - ((cards.Count - 1) / 2f)) * 26, 0);
            lastPlay.Add(card);
        }

        lastPlay.Position = toward;
        if (drops && cards.Count > 0)
        {
            (lastPlay.Scale, lastPlay.Alpha) = (new Vector2(1.5f), 0);
            lastPlay.ScaleTo(1, 0.15f);
            lastPlay.FadeTo(1, 0.1f);
        }
    }

    /// <summary>
    /// The win or the loss rises from the head and the chips count to what is left; a win also sparkles, and so does another's even
    /// game, but not the own. A past game's badge stands in its place at once, without sparkle.
    /// </summary>
    public void ShowCoin(long win, long chipsAfter, bool isPast = false)
    {
        result.KillTweens();
        resultAmount.Text = (win > 0 ? "+" : "") + MoneyConvert.GetThousandsSeparator(win);
        resultAmount.Color = win >= 0 ? Palette.Accent : new SKColor(200, 200, 210);
        resultArrow.Source = win >= 0 ? "Big2/win_arrow" : "Big2/loss_arrow";
        (result.Visible, result.Alpha) = (true, 1);
        if (isPast)
        {
            result.Position = new Vector2(0, ResultRise);
            plate.ShowChips(chipsAfter);
            return;
        }

        result.Position = Vector2.Zero;
        result.MoveYTo(ResultRise, 1).Then(() => plate.ShowChips(chipsAfter, counts: true, seconds: ChipCountSeconds));
        if (win > 0 || (win == 0 && !IsOwn))
            burst.Play();
    }

    public void HideResult()
    {
        result.KillTweens();
        result.Visible = false;
        burst.Stop(clear: true);
    }

    /// <summary>A face-down card of the deal lands on the seat; the count goes up.</summary>
    public void TakeDealtCard(int count)
    {
        if (IsOwn)
            return;
        ShowCardsLeft(count);
        cardsLeft.KillTweens();
        cardsLeft.Scale = new Vector2(1.15f);
        cardsLeft.ScaleTo(1, 0.1f);
    }

    /// <summary>Whether the seat is on its way between two places, where turning the window leaves it.</summary>
    public bool IsTravelling { get; set; }

    /// <summary>Puts the seat on its place at once.</summary>
    public void Settle()
    {
        IsTravelling = false;
        Position = Big2Layout.Anchors[Station].In(IsPortrait);
        Arrange(IsPortrait);
    }

    protected override void Arrange(bool portrait)
    {
        if (!IsTravelling)
            Position = Big2Layout.Anchors[Station].In(portrait);
        var side = Big2Layout.SideOf(Station, portrait);
        cardsLeft.At(side * -62, 4);
        passMark.At(0, -50);
        arrow.At(0, -62);
        waitBox.At(Station == Big2Layout.Bottom ? 70 : 0, -56);
        Talk.Lean(side);
        lastPlay.Position = Big2Layout.TowardMiddle(Station, portrait);
        Head.Timer.TickColor = IsOwn && portrait ? OwnRingColor : null;
    }

    /// <summary>The own ring in portrait: green, then yellow-green from 7 s left, orange from 5 and red from 3.</summary>
    public static SKColor OwnRingColor(int secondsLeft) => secondsLeft switch
    {
        <= 0 => Green,
        <= 3 => new SKColor(255, 0, 0),
        <= 5 => new SKColor(255, 191, 0),
        <= 7 => new SKColor(207, 255, 0),
        _ => Green,
    };
}
