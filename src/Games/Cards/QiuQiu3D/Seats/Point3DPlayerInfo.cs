/*
 * Lays out and fills what one chair shows around its head. On a live table Point3DSeat.Show
 * refreshes it through SetPlayerInfo, and RootForPointGame then sets the remark; a past hand fills
 * it through SetHistoryInfo instead. Both begin with ShowOccupant, which swaps the occupant and
 * the free seat, and fill in head and plate only for a taken chair. Gain, fee and remark are
 * written through Write, which also decides whether their shared box is seen.
 */
using System.Globalization;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Games.Cards.QiuQiu3D.Chips;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu3D.Seats;

/// <summary>A chair's head and plate on the 3D table, with its timer, its bubble and its words; centred on the head.</summary>
public sealed class Point3DPlayerInfo : Node
{
    const float WarningSeconds = 3;

    static readonly TextStyle Line = Theme.Strong with { Size = 14 };

    readonly Node occupant = new Node().Fill();
    readonly Label gain = new Label(Theme.Amount with { Size = 16, Color = Palette.Good }).Named("Gain").Hidden();
    readonly Label fee = new Label(Line).Named("Fee").Hidden();
    readonly Label remark = new Label(Line).Named("Note").Hidden();
    readonly Box lines = new Box(Theme.Pill with { Fill = Palette.Shade.Faded(0.82f), Radius = 11 }).Padded(new Insets(10, 2)).Hidden();
    /// <summary>
    /// The turn last handed to the timer, kept so that a refresh during the same turn does not
    /// start the countdown again.
    /// </summary>
    Turn? timedTurn;

    internal Point3DPlayerInfo(int chair, SeatPlace place)
    {
        // A head at X = -2.5 gives side -1 and counts as at the edge: its number sits at x = -38
        // and its bubble leans the other way, by +1.
        var (side, isFar, isAtEdge) = (Math.Sign(place.Head.X), place.Head.Z > 1.5f, Math.Abs(place.Head.X) > 2);
        var m_ChairText = new Label(Theme.Caption with { Size = 15 }, (chair + 1).ToString(CultureInfo.InvariantCulture));
        var number = new Box(Theme.Plate with { Radius = Skin.Round, ShadowSpread = 2 }) { m_ChairText }.Sized(24).At(side * 38, 14);
        // The lambda reads the event at the moment of the click, so handlers added after
        // construction are heard. RootForPointGame plays the click sound in its own handler.
        FreeSeat = new FreeSeat("4/chair", () => FreeSeatClicked?.Invoke()) { Sound = null };
        Head.Timer.WarningSeconds = WarningSeconds;
        Talk.Lean(isAtEdge ? -side : 0);

        // Under a far plate lie its tiles, and under the nearest one the controls.
        lines.Add(new Column(-2) { gain, fee, remark });
        if (!isAtEdge)
            lines.At(side * 60, 48).Pivoted(side < 0 ? Anchor.Right : Anchor.Left);
        else
            lines.At(0, 73).Pivoted(Anchor.Top);
        // A far head stands just under the news banner: its ribbon lies lower on the head, clear of the banner.
        Result.At(0, isFar ? -24 : -42);
        // Head, plate and words vanish together when the chair falls free. Result and Talk lie
        // outside this group, so whoever empties the chair must clear them separately, as
        // RootForPointGame.ShowStandUp does.
        occupant.Add(Head, Plate.At(0, 48), lines);
        this.Named($"Seat{chair}").Sized(280, 200).Add(FreeSeat, occupant, number, Result, Talk);
    }

    public event Action? FreeSeatClicked;

    public SeatHead Head { get; } = new();

    public SeatPlate Plate { get; } = new();

    public UIGame5PlayerResult Result { get; } = new();

    public UIGame4Talk Talk { get; } = new();

    FreeSeat FreeSeat { get; }

    public void SetPlayerInfo(BettingSeat seat, BettingModel table)
    {
        ShowOccupant(seat.Member is not null, offersSitDown: table.OwnSeat is null);
        var turn = table.Turn?.Chair == seat.Chair ? table.Turn : null;
        // This runs before the check for a member, so that a chair just vacated also gives up its
        // countdown: without a turn the timer gets 0 and 0.
        if (turn != timedTurn)
            Head.Timer.PlayTimeCutDown(turn?.RemainingMs ?? 0, turn?.TotalMs ?? 0);
        timedTurn = turn;
        if (seat.Member is not { } member)
            return;

        Head.Show(member.icon);
        Head.IsGray = seat.HasFolded || !member.bReady || (table.mIsGameStart && !seat.mIsPlaying);
        Plate.ShowName(member.name);
        Plate.IsLit = turn is not null || seat == table.OwnSeat;
        // Only a live seat with nothing left is all-in; any other seat with an empty stack shows
        // its zero.
        if (seat.IsLive && seat.ShownStack == 0)
            Plate.ShowWord(QiuQiuProfile.Texts.AllInWord);
        else
            Plate.ShowChips(seat.ShownStack);
    }

    /// <summary>The line under the plate: the sign to wait, or the name of a special hand.</summary>
    public void ShowRemark(Enum? key) => Write(remark, key is null ? "" : LocManager.GetText(key));

    public void SetPlayerWinInfo(long winCount, long freeCount)
    {
        Write(gain, $"+{MoneyConvert.GetThousandsSeparator(winCount)}");
        ShowFee(MoneyConvert.GetThousandsSeparator(freeCount));
    }

    /// <summary>Takes away the words of the last hand.</summary>
    public void InitStatus()
    {
        // The remark is left alone here, because RootForPointGame.ShowTable writes it anew at each
        // refresh.
        Result.InitPlayerWin();
        Write(gain, "");
        Write(fee, "");
    }

    /// <summary>Shows how a past hand went for this chair; none leaves it free.</summary>
    public void SetHistoryInfo(hisMemberInfo? member)
    {
        // A missing member and one that is not set are treated alike, and a past hand offers no
        // sitting down.
        ShowOccupant(member is { bIsSet: true }, offersSitDown: false);
        if (member is not { bIsSet: true })
            return;

        Head.Show(member.icon);
        Head.IsGray = member.betState == enTPBetState.enTPBetState_FOLD;
        Write(remark, Head.IsGray ? Point3DChips.FoldWord : "");
        Plate.ShowName(member.name);
        Plate.ShowChips(member.winJetton, color: member.winJetton > 0 ? Palette.Good : member.winJetton < 0 ? Palette.Bad : Palette.Quiet);
        Result.PlayJustSetWinWord(member.winJetton > 0, member.handCards);
        if (member.feeJetton > 0)
            ShowFee(member.feeJetton);
    }

    /// <summary>
    /// Takes an object because the live table passes formatted text and the history a plain number.
    /// </summary>
    void ShowFee(object amount) => Write(fee, LocManager.Format(QiuQiuProfile.Texts.Fee, ("MONEY", amount)));

    void Write(Label line, string text)
    {
        (line.Text, line.Visible) = (text, text.Length > 0);
        // Must follow the change to the line itself: the box stays as long as one of the three
        // lines has text, and goes with the last.
        lines.Visible = gain.Visible || fee.Visible || remark.Visible;
    }

    void ShowOccupant(bool isTaken, bool offersSitDown)
    {
        (occupant.Visible, FreeSeat.Visible) = (isTaken, !isTaken);
        if (offersSitDown)
            FreeSeat.OfferSitDown(showsArrow: false);
        else
            FreeSeat.OfferInvite();
    }
}
