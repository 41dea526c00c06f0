using Lantern.Client.Lobby.Rooms;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Home;

/// <summary>The lobby screen: the first after the login, and the one that every table leads back to.</summary>
[Page(CStateLobby.s_sceneName)]
public sealed partial class UILobby : Page, IRoomPageHost
{
    readonly LobbyProfile profile = LobbyProfile.Current;
    double nextCheckBalanceTime;
    double nextQueryJackpotTime;

    /// <summary>The log-out box while it is open: the back key opens no second one.</summary>
    UIMessageBoxPage? escapeBox;

    public UILobby() => Build();

    protected override void Start()
    {
        SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        this.On<SC_SUBS_QUERY_MAIL_ISREAD>(GlobalEventDef.EVENT_CMD_QUERY_MAIL_ISREAD, ShowUnreadMail);
        nextCheckBalanceTime = Stage.RealTime + LobbyManager.CHECK_BALANCE_CD;
        QueryJackpot();
        this.EachStep(Poll);

        if (LoginManager.GetInstance().mAccountBaseInfo.name.Length == 0)
        {
            UGUITools.Push(UGUITools.S_INPUTNAMEPAGE);
            return;
        }

        OpenReturnPage();
        ShowBackReason();
        LobbyManager.GetInstance().msgQueue.Clear();
    }

    protected override bool OnBack()
    {
        if (RoomPages.TakeBackKey)
        {
            string[] pagesOverRooms =
                [UGUITools.S_TAKECOINPAGE, UGUITools.S_QUICKSEATPAGE, UGUITools.S_BANKPAGE, UGUITools.S_BANKPAGE_WLUNIX];
            foreach (var path in pagesOverRooms)
                UGUITools.Pop(path);
            CloseRoomPage();
        }
        else if (escapeBox is not { IsDestroyed: false })
        {
            // A box that is already up is filled with the question rather than a second one being opened.
            escapeBox = UIMessageBoxPage.Show(
                enMessageBoxType.enMessageBoxType_OK_CACNEL,
                enLanguage.KEY_NOTICE_TITLE,
                enLanguage.KEY_ESCAPE_LOBBY,
                onOk: () => CStateMachine.ChangeState(CStateLogin.s_stateName));
        }

        return true;
    }

    public override bool TakesBackKeyOverBoxes => true;

    /// <summary>Tells of unread mail, where this lobby has a mail button to read it by; a build without one would offer a box whose Read leads nowhere.</summary>
    static void ShowUnreadMail(SC_SUBS_QUERY_MAIL_ISREAD answer)
    {
        if (!answer.isHaveUnreadMail || !LobbyProfile.Current.AllowedButtons.HasFlag(LobbyButtons.Mail))
            return;

        UIMessageBoxPage.Show(
            enMessageBoxType.enMessageBoxType_READ_CLOSE,
            enLanguage.KEY_UNREAD_MESSAGE_TITLE,
            Phrase.Of(() => LocManager.Format(enLanguage.KEY_UNREAD_MESSAGE_CONTENT, answer.unreadMailCount)),
            onOk: () => UGUITools.Push(UGUITools.S_MAILPAGE));
    }

    static void ShowBackReason()
    {
        var lobby = LobbyManager.GetInstance();
        if (lobby.mBackLobbyInfo.Length > 0)
            GameManager.ShowMessageTips(lobby.mBackLobbyInfo);
        lobby.mBackLobbyInfo = "";
    }

    void Poll()
    {
        if (Stage.RealTime > nextCheckBalanceTime)
        {
            nextCheckBalanceTime = Stage.RealTime + LobbyManager.CHECK_BALANCE_CD;
            LobbyManager.SendCheckBalance();
        }

        // While such a list is open the deadline stays, so the query goes out on the first step after it closes.
        if (Stage.RealTime > nextQueryJackpotTime && profile.Picker != LobbyPicker.None && !RoomPages.ShowsOwnJackpot)
            QueryJackpot();
    }

    void QueryJackpot()
    {
        nextQueryJackpotTime = Stage.RealTime + LobbyManager.QUERY_JACKPOT_AND_PLAYERCOUNT_CD;
        LobbyManager.SendQueryJackPot();
    }
}
