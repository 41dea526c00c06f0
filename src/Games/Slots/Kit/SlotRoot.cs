using System.Globalization;
using Lantern.Client.Lobby;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.SlotProto;
using SC_SUBS_REFRESH_BALANCE = Lantern.Protocol.SlotProto.SC_SUBS_REFRESH_BALANCE;

namespace Lantern.Games.Slots.Kit;

/// <summary>The screen of a slot machine. It feeds the session and does the leaving and the tips; a machine adds what is seen.</summary>
/// <typeparam name="TSession">The machine's model.</typeparam>
public abstract class SlotRoot<TSession> : TableRoot
    where TSession : SlotSession
{
    const float TipSeconds = 1;
    const float EntryTipSeconds = 2;

    // Upright, below the row of buttons at the top.
    const float TallTipTop = 76;

    /// <summary>Owns the show that is running, so that all of it can be stopped at once.</summary>
    readonly Node shows = new();

    protected SlotRoot(SlotProfile profile, Func<SlotLink, TSession> createSession)
        : base(profile.GameId)
    {
        Machine = createSession(new SlotLink(mGameID, Sequence, () => Stage.RealTime));
        Broadcast = new UIBroadcast(mGameID) { PlayWinSound = PlayOtherWinPlaySound };
        Add(shows);
        Machine.Changed += Show;
        Machine.Interrupted += StopAniAtRoot;
        Machine.Restored += ShowEntryTip;
        Machine.Staked += () => SoundManager.PlaySound(profile.StakeSound);
        Machine.BetChanged += () => SoundManager.PlaySound(profile.BetSound);
        Machine.ChipsRanShort += () => ShowTips(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE);
        Machine.LeaveAnswered += ShowLeaveAnswer;
        Machine.Left += LeaveThisGame;

        // The account's balance, answered or pushed by the server, holds what the bank has moved meanwhile.
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () => Machine.TakeBalance(LoginManager.GetInstance().mAccountBaseInfo.coin));
    }

    public TSession Machine { get; }

    /// <summary>A tip stands above the reels, over the machine's name and its status line, which it hides for a moment.</summary>
    public override float? TipTop(bool portrait) => portrait ? TallTipTop : Space.Medium;

    /// <summary>The broadcast line, which the machine places.</summary>
    protected UIBroadcast Broadcast { get; }

    /// <summary>Asks whether to leave, unless the player's free games are running.</summary>
    public void ShowTuichuBox()
    {
        if (Machine is { IsMyPlayNow: true, IsInFreeGames: true })
            ShowTips(enLanguage_OSTREVAN.KEY_GAME17_FREEGAME_LEAVE_LIMIT);
        else
            TableRequests.AskToLeave(enLanguage.KEY_BACKPAGE_BACK_MAKESURE, Machine.Profile.ReturnFunc);
    }

    /// <summary>The ground of the screen, a click on which is the player's press of the spin button; a watcher's does nothing.</summary>
    protected Button BackdropTap()
    {
        var tap = new Button { Name = "Backdrop" }.Fill();
        tap.Clicked += () =>
        {
            if (!Machine.IsMyPlayNow)
                return;

            SoundManager.PlaySound(Machine.Profile.Skin.Click);
            Machine.HandleSpinSortClick();
        };
        return tap;
    }

    protected static void ShowTips(Phrase text, float seconds = TipSeconds) => UGUITools.Push<UITipsPage>().OpenTipsPage(text, seconds);

    /// <summary>Shows the session's state. It runs after every change, so it must leave alone what is already right.</summary>
    protected abstract void Show();

    /// <summary>Runs a timed sequence in place of the one that is running.</summary>
    protected void Play(IEnumerable<Wait> show)
    {
        shows.StopAll();
        shows.Run(show);
    }

    /// <summary>Stops the running sequence and all sounds. A machine also stops its reels and effects here.</summary>
    protected virtual void StopAniAtRoot()
    {
        shows.StopAll();
        SoundManager.StopSound();
    }

    protected override void Start()
    {
        GameManager.GetInstance().mFunc = Machine.Profile.ReturnFunc;
        LobbyManager.GetInstance().msgQueue.Clear();
        base.Start();
        this.EachStep(Machine.Step);
    }

    protected override void OnDestroy() => SoundManager.StopSound();

    protected override bool OnBack()
    {
        ShowTuichuBox();
        return true;
    }

    protected sealed override void Restore(SC_CMD_ROOM_ENTER_body room) => Machine.Restore(room);

    protected sealed override void OnRoomResent(SC_CMD_ROOM_ENTER_body room) => Machine.Restore(room, isResent: true);

    protected override void OnGameMessage(GameMessage message)
    {
        // A repeat of an answer already shown would take its stake off the chips again.
        if (SequenceNumberOf(message) is { } number && !Machine.Link.IsNews(message, number))
            Log.Info($"Message {message.iCmd} numbered {number} came again and is passed over.");
        else
            Machine.Apply(message);
    }

    protected override int? SequenceNumberOf(GameMessage message) => message.Record switch
    {
        SC_SUBS_REFRESH_BALANCE => null,
        SC_SUBS_SET_AUTO_TIMES when !Machine.Profile.ChecksAutoTimes => null,
        _ => base.SequenceNumberOf(message),
    };

    static void ShowLeaveAnswer(SC_SUBS_LEAVE leave)
    {
        UGUITools.Pop(UGUITools.S_MESSAGEBOX);
        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        if (!leave.result)
            GameManager.ShowReasonType(leave.reason, enMessageType.enType_Tip);
        else if (leave.jetton >= LobbyManager.LeastBalance)
            LoginManager.SetMyCoin(leave.jetton);
    }

    static void LeaveThisGame(string reason)
    {
        if (CStateMachine.s_curruntStateName != CStateGame.s_stateName)
            return;

        LobbyManager.GetInstance().mBackLobbyInfo = GameManager.GetLocalTextByReason(reason);
        CStateMachine.ChangeState(CStateLobby.s_stateName);
    }

    void ShowEntryTip() =>
        ShowTips(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", $"{Machine.RoomType}"), EntryTipSeconds);

    void PlayOtherWinPlaySound(string jpType)
    {
        if (int.TryParse(jpType, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind) && kind is >= 0 and <= 4)
            SoundManager.PlaySound(Machine.Profile.BroadcastSound);
    }
}
