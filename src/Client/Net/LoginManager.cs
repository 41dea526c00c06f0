using Lantern.Engine.Assets;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>The session: who is logged in, and what the server and the edition offer them.</summary>
public sealed partial class LoginManager : QxMonoSingleton<LoginManager>
{
    /// <summary>The client's version, as the server counts.</summary>
    public const int version = ContentLayout.ClientVersion;

    public const bool isDownLoadFromWebSite = true;

    /// <summary>The game id that the session's own requests carry, whichever game is played.</summary>
    internal const string SessionGameId = "4";

    /// <summary>Seconds without a step after which the connection is taken to be gone.</summary>
    const double LongAbsence = 200;

    /// <summary>The real time of the last step; none before the first.</summary>
    double focusTime = -1;

    /// <summary>The last successful login's answer.</summary>
    SC_CMD_LOGIN_body session = new() { isShowCashier = true };

    /// <summary>The player; an empty record before the first login. <c>coin</c> is the balance that all pages show.</summary>
    public AccountBaseInfo mAccountBaseInfo => session.data;

    /// <summary>The games that the server offers; null until it has named them.</summary>
    public SC_CMD_GAMELIST_body? mGameListBody { get; private set; }

    /// <summary>Why the client came back to the login page; the page shows it once and clears it.</summary>
    public string mBackLoginReason { get; set; } = "";

    /// <summary>The push service's token for this device; empty until it gives one.</summary>
    public string deviceToken { get; set; } = "";

    /// <summary>Whether the advert query has been answered in this run.</summary>
    public bool isGetAdUrl { get; private set; }

    /// <summary>The games that the lobby shows to this player.</summary>
    public IReadOnlyList<int> GameId => session.gameId;

    /// <summary>The games that the lobby marks as new.</summary>
    public IReadOnlyList<int> NewIconGameId => session.newIconGameId;

    /// <summary>The game on which the lobby's carousel is centred.</summary>
    public int CenterGameId => session.centerGameId;

    /// <summary>The base address of the game packs, as the server gave it: unchecked, and empty before a login answer.</summary>
    public string DownloadURL { get; private set; } = "";

    /// <summary>The address of a newer client, as the server gave it: unchecked.</summary>
    public string updateUrl { get; private set; } = "";

    /// <summary>Whether the cashier is the chip store instead of the bank.</summary>
    public bool IsShowStore => session.isChips;

    /// <summary>Whether Texas hold'em and Big2 have a chat.</summary>
    public bool isShowChat => session.isShowChat;

    /// <summary>Whether Domino QiuQiu has a chat.</summary>
    public bool isShowChatGame5 => session.isShowChat_game5;

    /// <summary>Whether cashier and bank buttons are shown anywhere.</summary>
    public static bool GetIsShowCashier() => GetInstance().session.isShowCashier && !IsSkin24;

    /// <summary>Sets the balance. Pages read it when they redraw; before a login there is none to set.</summary>
    public static void SetMyCoin(long chips)
    {
        if (GetInstance().session is { result: true } session)
            session.data.coin = chips;
    }

    /// <summary>Goes back to the login page, which then shows the reason.</summary>
    public static void ReturnToLogin(string reason)
    {
        GetInstance().mBackLoginReason = reason;
        CStateMachine.ChangeState(CStateLogin.s_stateName);
    }

    /// <summary>Leaves the login page: for the table that the server holds for the player, else for the lobby.</summary>
    public static void GoToRoomOrLobby()
    {
        if (LobbyManager.GetInstance().roomEnterBody is null)
            GoToLobby();
        else
            CStateMachine.ChangeState(CStateGame.s_stateName);
    }

    /// <summary>Opens the lobby, and asks whether the player still sits in a room.</summary>
    public static void GoToLobby()
    {
        GameManager.GetInstance().mFunc = enFunc.enFunc_Default;
        CStateMachine.ChangeState(CStateLobby.s_stateName);
        NetworkManager.Request(new CS_CMD_QUERY_CURRENTFIXROOM { body = { gameid = SessionGameId } });
    }

    /// <summary>Runs every step, so that a return to the window can tell how long the client stood still.</summary>
    internal void KeepFocusTime() => focusTime = Stage.Current.RealTime;

    /// <summary>
    /// The window gained or lost the focus. Coming back after a long time without a step, as from a suspended process, shows the
    /// network page outside the login phase: the connection is likely gone, and its silence check finds that out meanwhile.
    /// </summary>
    internal void OnApplicationFocus(bool hasFocus)
    {
        var now = Stage.Current.RealTime;
        Log.Info(FormattableString.Invariant($"applicationFocus:{hasFocus}:{focusTime}:{now}"));
        if (hasFocus && focusTime > 0 && now - focusTime > LongAbsence && !Phase.IsLogin)
            UGUITools.Push(UGUITools.S_NETWORKPAGE);
    }
}
