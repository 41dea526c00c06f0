using Lantern.Protocol.OstrevanProto;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Ostrevan.Model;

// The free games: a choice of the wild, its spins, and again for as long as choices are left.
public sealed partial class OstrevanSession
{
    bool isFreeGameWill;
    bool hasChosen;
    int freeTimes;

    /// <summary>The spin that has been shown has won free games; the view answers with <see cref="OpenChoice"/>.</summary>
    public event Action? FreeGamesTriggered;

    /// <summary>The server has confirmed a wild; the view answers with <see cref="BeginFreeGames"/>.</summary>
    public event Action? DragonChosen;

    /// <summary>The last spin of a wild has been shown; the view answers with <see cref="EndFreeGames"/>.</summary>
    public event Action? FreeSpinsEnded;

    /// <summary>The wild of the free games; empty outside them.</summary>
    public string ChoiceDragonName { get; private set; } = "";

    public (int Played, int Granted) FreeSpins { get; private set; }

    /// <summary>The choices of a wild that are still to come.</summary>
    public int ChoicesLeft { get; private set; }

    public long FreeGameTotalWin { get; private set; }

    /// <summary>The choices that the panel counts: in the free games those to come, and before a choice is made at least the one in hand.</summary>
    public int ChoicesShown => CurGameStatus switch
    {
        enGameState_In_SmallGame => ChoicesLeft,
        enGameState_In_Select_Dragons => hasChosen ? ChoicesLeft : Math.Max(ChoicesLeft, 1),
        _ => 0,
    };

    /// <summary>Whether a tap on a wild may ask for it: while the choice is up, before its answer and while the chosen wild plays.</summary>
    public bool CanChooseDragon => IsMyPlayNow && CurGameStatus == enGameState_In_Select_Dragons;

    /// <summary>Whether the choice waits for the player: it is up, and no answer to it has come.</summary>
    public bool IsChoiceAwaited => CanChooseDragon && !hasChosen;

    public void OpenChoice()
    {
        Interrupt();
        (isFreeGameWill, hasChosen) = (false, false);
        SetGameStatus(enGameState_In_Select_Dragons);
        Notify();
    }

    /// <summary>
    /// Asks for a wild, one at a time: a second choice before the answer would put the counter ahead of the server's, so that the
    /// answer to the first were dropped and the whole table asked for again.
    /// </summary>
    public void SendChoiceDragon(string dragonName)
    {
        if (!CanChooseDragon || Link.IsWaitingFor(SUBS_GAME_SMALLGAME_SELECT_DRAGON))
            return;

        // One while the chosen wild plays is sent alone: the answer has settled the choice, and the server answers a later one in
        // turn or not at all.
        var choice = new CS_SUBS_GAME_SMALLGAME_SELECT_DRAGON { SelectWildName = dragonName };
        if (hasChosen)
            Link.Send(SUBS_GAME_SMALLGAME_SELECT_DRAGON, choice);
        else
            Link.Ask(SUBS_GAME_SMALLGAME_SELECT_DRAGON, choice);
    }

    public void BeginFreeGames()
    {
        SetGameStatus(enGameState_In_SmallGame);
        ArmNextSpin();
        Notify();
    }

    /// <summary>Goes on to the next choice, to a pick that the same spin won, or back to the main game.</summary>
    public void EndFreeGames()
    {
        if (ChoicesLeft > 0)
        {
            OpenChoice();
            LeaveIfPutOut();
            return;
        }

        ForgetFreeGames();
        BackToMainGame(roundWin, offersGamble: roundWin > 0 && !isJackpotWill);
        if (isJackpotWill)
            JackpotTriggered?.Invoke();
    }

    protected override void SendFreeGameStart()
    {
        if (freeTimes > 0)
            Link.Ask(SUBS_GAME_SMALLGAME_START, new CS_SUBS_GAME_START());
    }

    void ProcessChoiceDragon(SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON choice)
    {
        OpenChoice();
        (hasChosen, ChoiceDragonName, ChoicesLeft) = (true, choice.SelectWildName, choice.rmaindSelectDragonTimes);
        (LineCount, Win, CanOpenGame, NamedLineBet) = (choice.PayLineNum, FreeGameTotalWin, choice.bOpenGamble, choice.iBet);
        CountFreeSpins(choice.curFreeTimes, choice.curTotalFreeTimes);
        freeTimes = Math.Max(freeTimes, 1);
        SetJackpotPoolValue(choice.GrandScore, choice.MajorScore, choice.MinorScore, choice.MiniScore);
        DragonChosen?.Invoke();
    }

    void ProcessFreeStart(SC_SUBS_GAME_SMALLGAME_START start)
    {
        Interrupt();
        var spin = new Spin(start.iLineBolck, IsReplaying ? [] : start.winPayLineInfo)
        {
            Win = start.iTotalWinScore - FreeGameTotalWin,
            EnvelopeTimes = start.RedEnvelopeTimes,
        };
        ServerChips = IsReplaying ? ServerChips : start.curJetton;
        roundWin = FreeGameTotalWin = start.iTotalWinScore;
        (LineCount, ChoicesLeft, CanOpenGame, isFreeGameWill) = (start.PayLineNum, start.rmaindSelectDragonTimes, start.bOpenGamble, false);
        CountFreeSpins(start.curUseFreeTimes, start.curTotalFreeTimes);
        SetJackpotPoolValue(start.GrandScore, start.MajorScore, start.MinorScore, start.MiniScore);
        StartReels(enGameState_In_SmallGame, spin, start.timestamp);
    }

    void EndFreeSpin()
    {
        if (freeTimes < 1)
        {
            FreeSpinsEnded?.Invoke();
            return;
        }

        ArmNextSpin();
        LeaveIfPutOut();
    }

    void RestoreFreeGames(FreeGame_Scene scene)
    {
        Win = roundWin = FreeGameTotalWin = scene.totalWin;
        (ChoicesLeft, ChoiceDragonName) = (scene.rmaindSelectDragonTimes, scene.selectDragonName);
        CountFreeSpins(scene.curFreeTimes, scene.TotalFreeTimes);
        SetGameStatus(freeTimes > 0 ? enGameState_In_SmallGame
            : ChoicesLeft > 0 ? enGameState_In_Select_Dragons
            : enGameState_In_CommonGame);

        // Their win joins the balance when they end.
        if (!IsInMainGame)
            Chips = Math.Max(0, Chips - scene.totalWin);
    }

    void CountFreeSpins(int played, int granted) => (FreeSpins, freeTimes) = ((played, granted), granted - played);

    void ForgetFreeGames() => (ChoiceDragonName, FreeGameTotalWin, ChoicesLeft, freeTimes, hasChosen) = ("", 0, 0, 0, false);
}
