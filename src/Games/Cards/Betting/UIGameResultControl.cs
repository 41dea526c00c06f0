using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting;

/// <summary>Paces a hand's result: first the players' cards, then one pot at a time, then the end. It draws nothing itself.</summary>
public sealed class UIGameResultControl : Node
{
    const float StepSeconds = 4;
    const long mBigWinCount = 100_000;

    readonly BettingModel table;
    Routine? showing;

    public UIGameResultControl(BettingModel table)
    {
        this.table = table;
        table.Restored += _ => Stop();
        table.HandStarted += _ => Stop();
    }

    public event Action<SC_SUBS_COMP_CARDS_RES>? OnShowPlayerCard;

    /// <summary>A pot is paid. Whoever brings its chips to a seat tells the model when they have arrived.</summary>
    public event Action<PotCmpRes>? OnShowPot;

    /// <summary>The player has won a jackpot. Their seat keeps its old figure until the model is told to pay all.</summary>
    public event Action<JackpotRes>? OnShowJackPotWin;

    public bool mIsDoTing => showing?.IsRunning == true;

    public void SetResultData(SC_SUBS_COMP_CARDS_RES result)
    {
        Stop();
        showing = this.Run(Show(result));
    }

    public void Stop() => showing?.Stop();

    void PlayWinSound(SC_SUBS_COMP_CARDS_RES result)
    {
        var isBig = result.AllJackpotWinRes.Any(win => win.CharId == table.OwnSeat?.Chair && win.winJetton >= mBigWinCount);
        SoundManager.PlaySound((isBig ? table.Profile.Sounds.BigWin : null) ?? table.Profile.Sounds.FirstPot);
    }

    IEnumerable<Wait> Show(SC_SUBS_COMP_CARDS_RES result)
    {
        var pots = result.GameResult;
        var isWonByFolds = pots is [{ winNoticeType: enwinNoticeType.enwinNoticeType_NoShowdown }, ..];
        if (!isWonByFolds)
            OnShowPlayerCard?.Invoke(result);
        yield return Wait.Seconds(isWonByFolds ? table.Profile.SecondsToPotAfterFolds : StepSeconds);

        foreach (var pot in pots)
        {
            if (pot == pots[0])
                PlayWinSound(result);
            if (pot.CmpPlayerList.Length > 0)
                OnShowPot?.Invoke(pot);
            else
                Log.Warn("A pot has no players.");
            table.TakeFromMiddle(pot, isLast: pot == pots[^1]);
            yield return Wait.Seconds(StepSeconds);
        }

        var jackpot = result.AllJackpotWinRes.FirstOrDefault(win => win.CharId == table.OwnSeat?.Chair);
        table.ClearTable();
        table.PayAll(except: jackpot is not null && table.Profile.HoldsOwnJackpotChips ? table.OwnSeat : null);
        if (jackpot is not null)
            OnShowJackPotWin?.Invoke(jackpot);
    }
}
