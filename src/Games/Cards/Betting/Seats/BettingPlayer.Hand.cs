using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting.Seats;

// What a seat shows of a hand: the one in play, or one from the history.
public abstract partial class BettingPlayer
{
    readonly Image winBurst = new Image().Sized(180).Hidden();
    Turn? timedTurn;
    Activity? pendingNote;
    string remark = "";
    bool isWaiting;

    /// <summary>Brings the seat up to the model, leaving the cards and whatever is in flight alone.</summary>
    public virtual void Show(BettingSeat seat, BettingModel table, bool immediately = false)
    {
        var wasTaken = occupant.Visible;
        ShowOccupant(seat.Member is not null);
        Marker.OpenChipsAnimation(ActionLook.Of(seat.mBetState, texts).Marker, seat.Bet, immediately);
        ShowTurn(table.Turn?.Chair == seat.Chair ? table.Turn : null);
        ShowAllIn(table.mIsGameStart && seat is { IsLive: true, Stack: 0 });
        if (seat.Member is not { } member)
        {
            ShowFree(table);
            return;
        }

        var sitsOut = table.mIsGameStart && !seat.mIsPlaying;
        head.Show(member.icon);
        plate.ShowName(member.name);
        plate.IsLit = IsOwn || timedTurn is not null;
        if (seat is { IsLive: true, ShownStack: 0 })
            plate.ShowWord(texts.AllInWord);
        else
            plate.ShowChips(seat.ShownStack, counts: wasTaken && !immediately && table.Profile.ChipCountSeconds is not null, seconds: table.Profile.ChipCountSeconds ?? 0);

        (head.IsGray, dealerButton.Visible, isWaiting) = (sitsOut || seat.HasFolded, seat.Chair == table.mZhuangJiaChair, sitsOut && IsOwn);
        ShowAction(seat.mIsPlaying && table.mIsGameStart ? seat.mBetState : enTPBetState.enTPBetState_NONE);
        ShowRemark();
    }

    /// <summary>Takes away the cards and the words of the last hand.</summary>
    public virtual void InitStatus()
    {
        InitPlayerWin();
        SetCardTypeAndFeeShow("");
    }

    /// <summary>Shows the name of the hand or the fee, at once or after a delay.</summary>
    public void SetCardTypeAndFeeShow(string text, float delay = 0)
    {
        pendingNote?.Stop();
        if (delay > 0)
        {
            pendingNote = this.After(delay, () => SetCardTypeAndFeeShow(text));
            return;
        }

        remark = text;
        ShowRemark();
    }

    public void ShowFee(long fee, float delay = 0) =>
        SetCardTypeAndFeeShow(LocManager.Format(texts.Fee, ("MONEY", fee)), delay);

    public virtual void InitPlayerWin() => winBurst.Visible = false;

    /// <summary>Shows how a past hand went for this chair; none leaves it free.</summary>
    public void SetHistoryItem(hisMemberInfo? member, bool isZhuang)
    {
        InitStatus();
        ShowOccupant(member is { bIsSet: true });
        FreeSeat.OfferInvite();
        if (member is not { bIsSet: true })
            return;

        var hasFolded = member.betState == enTPBetState.enTPBetState_FOLD;
        var isWinner = member.winJetton > 0 && !hasFolded;
        head.Show(member.icon);
        (head.IsGray, dealerButton.Visible) = (hasFolded || !member.bIsPlay, isZhuang);
        plate.ShowName(member.name);
        plate.ShowChips(member.winJetton, color: member.winJetton switch { > 0 => Palette.Good, < 0 => Palette.Bad, _ => Palette.Quiet });
        ShowPastHand(head.IsGray ? [] : member.handCards, isWinner);
        ShowAction(hasFolded ? member.betState : enTPBetState.enTPBetState_NONE);
        if (member.feeJetton > 0)
            ShowFee(member.feeJetton);
    }

    /// <summary>Lets the light of a win break out behind the head.</summary>
    protected void PlayWinBurst()
    {
        BringToFront();
        winBurst.KillTweens();
        winBurst.Visible = true;
        winBurst.Scaled(0.3f).ScaleTo(1, Motion.Slow).Eased(Ease.OutBack);
        winBurst.Rotated(0).RotateTo(50, 1.5f);
        winBurst.Faded(1).FadeTo(0, Motion.Calm).Delayed(3.5f);
    }

    /// <summary>Lays down the cards of a past hand; there are none for a player who was out of it.</summary>
    protected abstract void ShowPastHand(int[] cards, bool isWinner);

    void ShowFree(BettingModel table)
    {
        if (table.OwnSeat is null)
            FreeSeat.OfferSitDown(showsArrow: LoginManager.GetInstance().mAccountBaseInfo.coin >= 2L * table.mSmallBlind);
        else
            FreeSeat.OfferInvite();
    }

    void ShowRemark() => ShowNote(isWaiting ? LocManager.GetText(texts.WaitForNextHand) : remark);

    void ShowTurn(Turn? turn)
    {
        if (turn == timedTurn)
            return;

        timedTurn = turn;
        Timer.PlayTimeCutDown(turn?.RemainingMs ?? 0, turn?.TotalMs ?? 0);
    }

    void ShowAllIn(bool isAllIn)
    {
        if (isAllIn == allInGlow.Visible)
            return;

        allInGlow.KillTweens();
        allInGlow.Visible = isAllIn;
        if (!isAllIn)
            return;

        allInGlow.Rotated(0).RotateTo(360, 9).Eased(Ease.Linear).Looped();
        allInGlow.Scaled(0.94f).ScaleTo(1.06f, Motion.Slow).Eased(Ease.InOutSine).Looped(LoopMode.BackAndForth);
    }
}
