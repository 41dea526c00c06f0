namespace Lantern.Games.Tables.Model;

/// <summary>The state of a dealer table: its room, the period and its phase, the bets, and the last result.</summary>
public sealed class DealerModel
{
    const int MillisecondsInASecond = 1000;

    readonly DealerProfile profile;

    public DealerModel(DealerProfile profile)
    {
        this.profile = profile;
        var noRoom = new PveRoomRouletteInfo();
        (Layout, Limits) = (profile.LayoutOf(noRoom), new RoomLimits(noRoom, profile));
        Bets = new BetBook(this, profile.Texts);
    }

    /// <summary>A room record has been taken over; its phase is entered next.</summary>
    public event Action? Restored;

    /// <summary>Carries the whole seconds that are left of the phase, and whether the change is animated.</summary>
    public event Action<int, bool>? PhaseEntered;

    public event Action? PeriodStarted;

    public event Action<string>? VideoNamed;

    /// <summary>The result has been settled; its <c>ball</c> may be one that the table cannot show.</summary>
    public event Action<SC_SUBS_GAME_RESULET>? ResultCame;

    public event Action? ResultDelayed;

    /// <summary>Carries a record that is for the data pages.</summary>
    public event Action<object>? Answered;

    public BetLayout Layout { get; private set; }

    public RoomLimits Limits { get; private set; }

    public BetBook Bets { get; }

    public enGameState Phase { get; private set; }

    public bool IsBetting => Phase == enGameState_bet;

    /// <summary>The period's id.</summary>
    public string CurUniqueId { get; private set; } = "";

    public string PlayerName { get; private set; } = "";

    public long CurWinLose { get; private set; }

    /// <summary>Roulette's recent numbers and roads.</summary>
    public historyBallLists BigballList { get; private set; } = new();

    public static bool IsOwn(string playerId) => playerId == LoginManager.GetInstance().mAccountBaseInfo.id;

    public void Send(Enum subcmd, object record) => NetworkManager.SendGameMessageReq(profile.GameId, subcmd, record);

    public void UpdateRoom(PveRoomRouletteInfo room)
    {
        var status = room.gameStatus;
        (Layout, Limits) = (profile.LayoutOf(room), new RoomLimits(room, profile));
        (CurUniqueId, PlayerName, CurWinLose) = (status.gameUniqueId, status.nowPlayer.playerNickName, 0);
        BigballList = status.bigBallList ?? new();
        Bets.Restore(status);
        Restored?.Invoke();

        var hasResult = status.gameStatus == enGameState_result;
        if (!hasResult || !IsOwn(status.lastResult.nowPlayer.playerid) || IsStillToCome(status.lastResult))
            SetGameStatus(hasResult ? enGameState_dealing : status.gameStatus, status.curOpRemainSec, isTween: false);
        if (hasResult)
            ProcessGameRes(status.lastResult);
        NameVideo(status.vedioAddress);
    }

    public void Hear(GameMessage message)
    {
        switch (message.Record)
        {
            case SC_SUBS_GAME_START start:
                ProcessGameStart(start);
                break;
            case SC_SUBS_GAME_STOP_BET stop:
                Bets.ClearUnConfirmBet();
                CurUniqueId = stop.gameUniqueId;
                SetGameStatus(stop.gameStatus, 0, isTween: message.Is(SUBS_GAME_STOP_BET));
                break;
            case SC_SUBS_GAME_RESULET result:
                ProcessGameRes(result);
                break;
            case Protocol.ISequenced answer:
                Bets.Hear(answer);
                break;
            case { } answer:
                Answered?.Invoke(answer);
                break;
        }
    }

    static bool IsStillToCome(SC_SUBS_GAME_RESULET result) => result.ball is [] or [0, ..];

    void ProcessGameStart(SC_SUBS_GAME_START start)
    {
        (CurUniqueId, CurWinLose) = (start.gameUniqueId, 0);
        Bets.ClearAllBetEvent();
        SetGameStatus(enGameState_bet, start.waitTime, isTween: true);
        PeriodStarted?.Invoke();
        NameVideo(start.vedioAddress);
    }

    void ProcessGameRes(SC_SUBS_GAME_RESULET result)
    {
        if (!IsOwn(result.nowPlayer.playerid))
            return;

        if (IsStillToCome(result))
        {
            ResultDelayed?.Invoke();
            return;
        }

        // The phase comes first, so that the chips are seen to count up from where they stood.
        SetGameStatus(enGameState_result, 0, isTween: profile.EasesIntoResult);
        (PlayerName, CurWinLose) = (result.nowPlayer.nickName, result.nowPlayer.winLose);
        BigballList = result.bigBallList ?? BigballList;
        Bets.Settle(result);
        ResultCame?.Invoke(result);
    }

    void SetGameStatus(enGameState gameStatus, int millisecondsLeft, bool isTween)
    {
        if (!Enum.IsDefined(gameStatus))
        {
            Log.Warn("Error game status.");
            return;
        }

        Phase = gameStatus;
        PhaseEntered?.Invoke(Math.Max(0, millisecondsLeft / MillisecondsInASecond), isTween);
    }

    void NameVideo(string address)
    {
        if (address.Length > 0 || profile.TakesEmptyAddress)
            VideoNamed?.Invoke(address);
    }
}
