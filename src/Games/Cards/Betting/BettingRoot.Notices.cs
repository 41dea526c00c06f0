using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting;

// What the table tells the player, in tips and sounds.
public abstract partial class BettingRoot
{
    const float TipSeconds = 1;

    Turn? announcedTurn;

    /// <summary>Where tips appear, so that they hide no cards.</summary>
    protected abstract Spot TipSpot { get; }

    public void ShowTips(Phrase text) => ShowTips(text, TipSeconds);

    /// <summary>The timer of the seat whose turn it is has turned red.</summary>
    protected void WarnOfTime()
    {
        if (Table.Turn is { AwaitsAnswer: true })
            SoundManager.PlaySound(Sounds.TimeRunningOut);
    }

    void ShowTips(Phrase text, float seconds)
    {
        UGUITools.Pop(UGUITools.S_TIPSPAGE);
        var tip = UGUITools.Push<UITipsPage>();
        // Over a table that is held in landscape the tip lies on the same floor, so that it keeps its place on the table.
        var placed = GameModules.Find(mGameID) is { IsHeldInLandscape: true } ? tip.KeepInLandscape(opaque: false).Children[0] : tip;
        placed.At(TipSpot);
        tip.OpenTipsPage(text, seconds);
    }

    void AnnounceTurn()
    {
        if (Table.Turn == announcedTurn)
            return;

        announcedTurn = Table.Turn;
        if (announcedTurn is not { IsOwn: true, Notice: var notice })
            return;

        SoundManager.PlaySound(Sounds.OwnTurn);
        ShowTips(Describe(notice), Table.Profile.TurnTipSeconds);
    }

    void PlayAction(SC_SUBS_SEND_BET bet)
    {
        SoundManager.PlaySound(bet.betType switch
        {
            enTPBetState.enTPBetState_FOLD => Sounds.Fold,
            enTPBetState.enTPBetState_CHECK => Sounds.Check,
            enTPBetState.enTPBetState_ALLIN when !Sounds.AllInClinks => "",
            _ => Sounds.Bet,
        });
        if (bet.totalJetton == 0)
            SoundManager.PlaySound(Sounds.AllIn);
    }

    string Describe(SC_SUBS_NOTICE_BET notice) => notice switch
    {
        { iAllInVal: > 0 } => LocManager.Format(Texts.TipAllIn, notice.iAllInVal),
        { callValue: > 0 } => LocManager.Format(Texts.TipCall, notice.callValue),
        { bShowCheck: true } => LocManager.GetText(Texts.TipCheck),
        _ => "",
    };

    string Describe(SC_SUBS_BUY_JACKPOT purchase) => LocManager.Format(
        !purchase.result ? Texts.JackpotRefused : purchase.jackpotVal == 0 ? Texts.JackpotGivenUp : Texts.JackpotBought,
        purchase.jackpotVal);
}
