using System.Globalization;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Big2.Seats;

/// <summary>
/// One chair of the Big2 table: an empty chair with its number, or a player's head with the turn ring, the name and chips, the
/// cards left, the pass mark, the last play and the result. The widget belongs to its chair and travels to the chair's place.
/// </summary>
public sealed class UIGame14Player : FourChairPlayer
{
    const float PlayedCardWidth = 40;

    /// <summary>How far the result badge rises above the head.</summary>
    const float ResultRise = -60;
    const float ChipCountSeconds = 0.5f;

    /// <summary>How far a side seat's words and result stand aside from its head, towards the middle, lying wide.</summary>
    const float TalkAside = 84;
    const float ResultAside = 110;

    /// <summary>Upright, where a side seat's result stands beside its head towards the middle: past the head's ring, a little low.</summary>
    static readonly Vector2 ResultBeside = new(48, 6);

    /// <summary>Upright, where the top seat's result stands: beside its plate, away from its cards, past the badge's own margin.</summary>
    static readonly Vector2 ResultByPlate = new((SeatPlate.Across / 2) + 22, 64);

    /// <summary>The badge comes a moment after the result, then rises.</summary>
    const float ResultAfter = 0.1f;

    static readonly Skin Badge = new(Palette.Shade.Faded(0.75f), Skin.Round) { Edge = Palette.Accent.Faded(0.6f) };
    static readonly SKColor Green = new(41, 255, 3);

    readonly Box chairBadge = new Box(Badge).Named("ChairNumber").Sized(26);
    readonly Image chairNumber = new Image().Sized(16, 20);
    readonly Node cardsLeft = new Node().Named("CardsLeft").Sized(46, 56);
    readonly Label cardsLeftCount = new(Theme.Figure with { Size = 20, Color = Palette.Paper, Outline = Palette.Ink, OutlineWidth = 2 }) { Name = "CardsLeftCount" };
    readonly Node lastPlay = new Node().Named("LastPlay");
    readonly Image arrow = new Image("Big2/arrow").Named("TurnArrow").Sized(34, 28).Hidden();
    readonly Node result = new Node().Named("ResultBadge").Hidden();
    readonly Node resultRising = new();
    readonly Box resultBack = new(Theme.Pill);
    readonly Image resultArrow = new Image().Sized(18, 22);
    readonly Label resultAmount = new(Theme.Amount with { Size = 18 }) { Name = "ResultAmount" };

    public UIGame14Player(int chair, Action<int> onSit, Action<FourChairPlayer> onHead)
        : base(chair, onSit, onHead, enLanguage_Big2.KEY_GAME14_WAIT, Badge)
    {
        chairBadge.Add(chairNumber);
        // The ring empties with the turn, on the frame clock, and one whose time is up stays, empty, until the chair acts.
        (Head.Timer.StaysWhenOut, Head.Timer.FillsWithTimeLeft, Head.Timer.CountsFrameTime) = (true, true, true);
        // The count stands on a dark disc, so that the pattern of the card's back does not run through its figures.
        var disc = new Box(new Skin(Palette.Shade.Faded(0.75f), Skin.Round) { Edge = Palette.Gold.Top.Faded(0.6f) }).Sized(30);
        cardsLeft.Add(new PlayingCard().Sized(40, 56).Rotated(-8), disc, cardsLeftCount);
        // The badge rests where the seat's arrangement puts it; what rises is its content, so that turning the window mid-rise moves the rest.
        result.Add(resultRising.With(resultBack.Fill(new Insets(-14, -4)), new Row(4) { resultArrow, resultAmount }));
        // What the player means to do is written across the foot of the head, clear of the turn's arrow above it.
        var marks = new Row(4) { StandMark, LeaveMark }.At(0, 22);
        Seated.Add(Head, Plate, cardsLeft, PassMark, arrow, WaitBox, AutoMark.At(0, -52), marks, Burst, result);
        Add(lastPlay, FreeSeat, Seated, chairBadge, Talk);
        Show(new ChairStatus { charId = chair }, null, isOwn: false);
    }

    /// <summary>The anchor of the screen at which the widget stands: 2 at the bottom, 3 left, 0 top, 1 right.</summary>
    public int Station { get; set; }

    /// <summary>The cards that the count shows.</summary>
    public int CardsShown { get; private set; }

    /// <summary>Draws the chair as the table knows it; a chair that waits for the next game is greyed.</summary>
    public void Show(ChairStatus status, RoomMember? member, bool isOwn, bool offersSeat = false, bool isGameOn = false)
    {
        var isSet = status.playerid.Length > 0;
        chairNumber.Source = $"Big2/chair_{Chair + 1}";
        chairBadge.Visible = !isSet || !isOwn;
        if (isSet)
            chairBadge.At(-44, -26);
        else
            chairBadge.At(0, 44);
        StopTime();
        if (!ShowPlayer(status.playerid, status.playerNickName, status.totalJetton, member, isOwn, offersSeat, isGameOn && !status.isPlaying))
        {
            ShowLastPlay([]);
            ShowCardsLeft(0);
            return;
        }

        WaitBox.Visible = isGameOn && !status.isPlaying;
        ShowCardsLeft(status.isPlaying && isGameOn && !isOwn ? status.cardCount : 0);
        PassMark.Visible = isGameOn && status.isPlaying && status.playerAction == enTPBetState.enTPBetState_PASS;
        ShowLastPlay(isGameOn && status.isPlaying && !isOwn ? status.playCardList : []);
        (StandMark.Visible, LeaveMark.Visible) = (status.willStandUp, status.willLobby);
    }

    public void ShowMarks(ChairStatus status, bool isAutoPlay) => ShowMarks(status.willStandUp, status.willLobby, isAutoPlay);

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
        Head.Timer.TickColor = RingColor(IsPortrait);
        Head.Timer.PlayTimeCutDown((int)(left * 1000), (int)(total * 1000));
        arrow.Visible = true;
        PassMark.Visible = false;
        ShowLastPlay([]);
    }

    public override void StopTime()
    {
        base.StopTime();
        arrow.Visible = false;
    }

    /// <summary>
    /// The chair's last play, in front of the seat towards the middle; a new one drops onto the felt. The seat on the right lays it
    /// from its own side, the first card rightmost; the others lay it left to right.
    /// </summary>
    public void ShowLastPlay(IReadOnlyList<int> cards, bool drops = false)
    {
        lastPlay.DestroyChildren();
        var toward = Big2Layout.TowardMiddle(Station, IsPortrait);
        var step = Station == 1 ? -26 : 26;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = new PlayingCard(cards[i]).Sized(PlayedCardWidth, PlayedCardWidth * 1.39f);
            card.Position = new Vector2((i - ((cards.Count - 1) / 2f)) * step, 0);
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
        resultRising.KillTweens();
        resultAmount.Text = MoneyConvert.GetThousandsSeparator(win);
        resultAmount.Color = win >= 0 ? Palette.Accent : new SKColor(200, 200, 210);
        resultArrow.Source = win >= 0 ? "Big2/win_arrow" : "Big2/loss_arrow";
        (result.Visible, result.Alpha) = (true, 1);
        if (isPast)
        {
            resultRising.Y = 0;
            Plate.ShowChips(chipsAfter);
            return;
        }

        (resultRising.Y, result.Visible) = (-ResultRise, false);
        resultRising.MoveYTo(0, 1).Delayed(ResultAfter).OnStart(() => result.Visible = true)
            .Then(() => Plate.ShowChips(chipsAfter, counts: true, seconds: ChipCountSeconds));
        if (win > 0 || (win == 0 && !IsOwn))
            Burst.Play();
    }

    public void HideResult()
    {
        resultRising.KillTweens();
        result.Visible = false;
        Burst.Stop(clear: true);
    }

    /// <summary>Where a dealt card flies in: the face-down card beside the head that keeps the count, not the plate.</summary>
    public Node DealtCardsPlace => cardsLeft;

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
        PassMark.At(0, -50);
        arrow.At(0, -62);
        WaitBox.At(Station == Big2Layout.Bottom ? 70 : 0, -56);
        // Lying wide, a side seat stands under the corner of the screen, and of the rail: its words and its result stand aside, over the felt.
        // Upright it stands on the rail, under the plate of the seat above: its result stands beside the head, growing towards the middle.
        // The top seat's head stands on the rail too: its result stands beside its plate, on the side away from its cards.
        var isSide = Station is 1 or 3;
        var beside = portrait && isSide;
        var byPlate = portrait && Station == 0;
        Talk.Lean(side, !portrait && isSide ? TalkAside : 0);
        result.Pivoted(new Vector2(beside || byPlate ? (1 - side) / 2f : 0.5f, 0.5f)).Position = beside
            ? new Vector2(side * ResultBeside.X, ResultBeside.Y)
            : byPlate ? new Vector2(side * ResultByPlate.X, ResultByPlate.Y)
            : new Vector2(isSide ? side * ResultAside : 0, ResultRise);
        lastPlay.Position = Big2Layout.TowardMiddle(Station, portrait);
        Head.Timer.TickColor = RingColor(portrait);
    }

    // Only the own ring in portrait changes colour; every other ring keeps its green.
    Func<int, SKColor> RingColor(bool portrait) => IsOwn && portrait ? OwnRingColor : _ => Green;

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
