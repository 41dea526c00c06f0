using Lantern.Protocol.ClientProto;
using static Lantern.Client.Core.GlobalEventDef;

namespace Lantern.Client.Net;

// The answers that move the player between the login page, the lobby and a table, and that seat players there.
public sealed partial class LobbyManager
{
    /// <summary>An answer whose chips are fewer than this carries no balance: it leaves the player's as it was.</summary>
    public const long LeastBalance = -999_999_998;

    /// <summary>When the wait for a room-enter answer ends; none while no entry is awaited.</summary>
    double? roomAwaitedUntil;

    /// <summary>Whether a request to enter a room, or for a quick seat, still waits for its answer.</summary>
    public bool IsAwaitingRoom => roomAwaitedUntil is not null;

    /// <summary>
    /// Runs every step. An answer that is lost or cannot be read would leave the player on the room list with no word of why, while
    /// the server may hold them at the table, so after the wait page's time the player is told, and may try again.
    /// </summary>
    internal void WatchRoomEntry()
    {
        if (!(Stage.Current.RealTime > roomAwaitedUntil))
            return;

        roomAwaitedUntil = null;
        if (Phase.IsLogin)
            return;

        UGUITools.Pop(UGUITools.S_WAITPAGE);
        GameManager.ShowMessageTips(enLanguage_Lantern.KEY_ROOM_NOT_ANSWERED);
    }

    static void AwaitRoom() => GetInstance().roomAwaitedUntil = Stage.Current.RealTime + UIWaitTipsPage.Seconds;

    static void EndSeatRequest()
    {
        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        GlobalEventNotify.SetEvent(EVENT_CMD_ROOM_SITDOWN);
    }

    void HandRoomEnterEvent(SC_CMD_ROOM_ENTER answer)
    {
        roomAwaitedUntil = null;
        var room = answer.body;
        if (!room.result)
        {
            UGUITools.Pop(UGUITools.S_WAITPAGE);
            GameManager.ShowReasonType(room.errmsg, enMessageType.enType_Tip);
        }
        else if (!GameManager.CheckGameSceneHave(room.gameid))
        {
            GameManager.RefuseMissingGame(room.gameid);
        }
        else if (!GameManager.CheckForGameHave(room.gameid))
        {
            PlayerMustInRoomId = room.gameid;
            mBackLobbyInfo = GameManager.TextAboutGame(enLanguage.KEY_STILL_AT_GAME, room.gameid);

            // A lobby that is already open stays as it is, so nothing else would end its wait.
            UGUITools.Pop(UGUITools.S_WAITPAGE);
            CStateMachine.ChangeState(CStateLobby.s_stateName);
        }
        else if (room.roomid.Length == 0)
        {
            RefuseNoRoom(room.gameid);
        }
        else
        {
            Enter(answer);
        }
    }

    // An answer that names no room would seat the player at an empty table that no message of the server's ever fills: the player
    // stays where they were, and the room held so far is kept. A room whose own record its game cannot read is the game's to show.
    static void RefuseNoRoom(string gameId)
    {
        Log.Warn($"An entry to a room of game {gameId} names no room.");
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        GameManager.ReplaceTips(enLanguage.KEY_THIRD_INTERNAL_ERROR);
    }

    // In the login phase the room is only kept: the game list, which ends that phase, goes on to it.
    void Enter(SC_CMD_ROOM_ENTER answer)
    {
        PlayerMustInRoomId = "";
        roomEnterBody = answer.body;
        IsBalanceNewerThanRoom = false;
        if (Phase.IsGame)
        {
            TableInbox.Forget();
            GlobalEventNotify.SetEvent(EVENT_CMD_ROOM_ENTER, answer);
            return;
        }

        TableInbox.Open();
        if (!Phase.IsLogin)
            CStateMachine.ChangeState(CStateGame.s_stateName);
    }

    void HandBackLobbyEvent(SC_CMD_ROOM_BACKLOBBY answer)
    {
        if (answer.body.result)
            BackToLobby(answer.body.jetton, answer.body.reason);
    }

    /// <summary>The player has left a room: takes the balance, if one is given, and goes to the lobby, which shows the reason.</summary>
    public static void BackToLobby(long jetton, string reason)
    {
        if (jetton >= LeastBalance)
            LoginManager.SetMyCoin(jetton);

        if (Phase.IsGame)
        {
            GetInstance().mBackLobbyInfo = GameManager.GetLocalTextByReason(reason);
            CStateMachine.ChangeState(CStateLobby.s_stateName);
        }
    }

    void HandSitDownEvent(SC_CMD_ROOM_SITDOWN answer)
    {
        if (answer.body.result)
        {
            ProcessLogicSeq(answer.body.logicSeq);
        }
        else
        {
            answer.body = new() { chair = -1 };
        }

        GlobalEventNotify.SetEvent(EVENT_CMD_UPDATE_SITDOWN, answer);
        GlobalEventNotify.SetEvent(EVENT_CMD_ROOM_SITDOWN);
    }

    void HandStandUpEvent(SC_CMD_ROOM_STANDUP answer)
    {
        if (answer.body.result)
        {
            ProcessLogicSeq(answer.body.logicSeq);
            GlobalEventNotify.SetEvent(EVENT_CMD_UPDATE_STANDUP, answer);
        }

        GlobalEventNotify.SetEvent(EVENT_CMD_ROOM_STANDUP);
    }

    static void HandAutoSitdownEvent(SC_CMD_AUTO_SITDOWN answer)
    {
        if (!answer.body.result)
        {
            GetInstance().roomAwaitedUntil = null;
            UGUITools.Pop(UGUITools.S_WAITPAGE);
            GameManager.ShowReasonType(answer.body.reason, enMessageType.enType_Tip);
        }
    }

    static void EndReloginWait()
    {
        NetworkManager.SetReconnectBack();
        if (Phase.IsGame)
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);
    }

    static void HandReloginEvent(SC_CMD_RECONNECT_LOGIN answer)
    {
        ServerConnection.GetInstance().IsLoggedIn = answer.body.result;
        if (!answer.body.result && !Phase.IsLogin)
        {
            // The player was at a table or in the lobby a moment ago: say why the login page is back.
            var reason = GameManager.GetLocalTextByReason(answer.body.errmsg);
            LoginManager.ReturnToLogin(reason.Length > 0 ? reason : LocManager.GetText(enLanguage.KEY_RECONNECT_FAIL_TO_LOGIN_PAGE));
        }
        else if (!answer.body.isBindServer && Phase.IsGame)
        {
            CStateMachine.ChangeState(CStateLobby.s_stateName);
        }
    }

    static void HandReloginKick(SC_CMD_KICK_RELOGIN kick)
    {
        if (Phase.IsLogin)
            return;

        LoginManager.ReturnToLogin(kick switch
        {
            { reason: > 0 } => LocManager.FindText((enLanguage)kick.reason) ?? "",
            { reasonStr.Length: > 0 } => GameManager.GetLocalTextByReason(kick.reasonStr),
            _ => LoginManager.GetInstance().mBackLoginReason,
        });
    }
}
