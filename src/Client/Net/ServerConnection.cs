using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>
/// The connection behind <see cref="NetworkManager"/>: it connects, sends the heartbeat, notices silence, and reconnects on a schedule.
/// </summary>
sealed class ServerConnection : QxMonoSingleton<ServerConnection>, IDisposable
{
    /// <summary>Seconds between two attempts to reconnect, and the wait for the answer to the reconnect login.</summary>
    const double RECONNECT_CD = 3;

    const double SEND_HEARTBEAT_CD = 2.5;

    /// <summary>Seconds of silence that count as a lost connection.</summary>
    const double CHECK_HEARTBEAT_CD = 5;

    const int Attempts = 3;
    const int LoginPageSeq = -1000;
    const int NoTableSeq = -1;

    readonly WebSocketImp transport = new();
    int connectTimes;
    double nextConnectTime;

    /// <summary>When the wait for the answer to the reconnect login ends; none while there is no such wait.</summary>
    double? reconnectBackTimeOut;

    public ServerConnection()
    {
        transport.mConnectEvent += OnWebSocketConnectResult;
        transport.mErrorEvent += OnWebSocketError;
        transport.mRecvStringEvent += OnWebSocketRcvStringMsg;
    }

    public event Action<bool>? mConnectEvent;

    public event Action<string>? mCloseEvent;

    public MessageRouter Router { get; } = new();

    /// <summary>The sequence counters of the live tables; the heartbeat carries the last.</summary>
    public List<Func<int>> onSendHeartLogicSeq { get; } = [];

    /// <summary>The server's address. Once known, it holds for the rest of the run.</summary>
    public Uri? Address { get; set; }

    public enConnectStatus mConnectStatus { get; private set; } = enConnectStatus.enConnectStatus_DisConnected;

    /// <summary>Whether the server has accepted a login on the present line.</summary>
    public bool IsLoggedIn { get; set; }

    public bool mIsStartReconnect { get; private set; }

    /// <summary>Whether an attempt to connect is under way; an earlier one that it replaced may still be reported as failed.</summary>
    public bool IsConnecting => transport.IsConnecting;

    /// <summary>When the last message arrived; none before the first connection.</summary>
    public double? lastGetHeartBeatTime { get; set; }

    public double lastSendHeartBeatTime { get; set; } = double.NegativeInfinity;

    static double Now => Stage.Current.RealTime;

    /// <summary>Connects afresh, to the stored address if there is one, else to this one.</summary>
    public void Connect(Uri address)
    {
        Address ??= address;
        mIsStartReconnect = false;
        ReConnect();
    }

    public void ReConnect()
    {
        if (Address is null)
            return;

        Log.Info($"Connecting to {Address}");
        IsLoggedIn = false;
        transport.Connect(Address);
        mConnectStatus = enConnectStatus.enConnectStatus_Connecting;
    }

    /// <summary>Shows the network page and starts the attempts: one now, two more at intervals.</summary>
    public void StartReconnect()
    {
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        mIsStartReconnect = true;
        reconnectBackTimeOut = null;
        connectTimes = 0;
        Attempt();
    }

    public void SetReconnectBack() => reconnectBackTimeOut = null;

    /// <summary>Answers whether the message went out.</summary>
    public bool Send(Message message)
    {
        var frame = Wire.Write(message);
        var isSent = transport.SendString(frame);
        if (isSent)
            Log.Debug($"Sent {FrameLog.Redact(frame)}");
        else
            Log.Warn($"Lost for want of a connection: {FrameLog.Redact(frame)}");
        return isSent;
    }

    public void UpdateNetwork()
    {
        transport.RunWebSocket();
        if (AwaitsRelogin())
            return;

        if (mIsStartReconnect)
        {
            FollowSchedule();
        }
        else if (Now > lastGetHeartBeatTime + CHECK_HEARTBEAT_CD && !Phase.IsLogin)
        {
            Log.Warn("The server has gone silent.");
            StartReconnect();
        }
        else if (mConnectStatus == enConnectStatus.enConnectStatus_Connected && Now > lastSendHeartBeatTime + SEND_HEARTBEAT_CD)
        {
            lastSendHeartBeatTime = Now;
            SendHeartBeat();
        }
    }

    public void Dispose() => transport.Dispose();

    bool AwaitsRelogin()
    {
        if (reconnectBackTimeOut is null)
            return false;

        lastSendHeartBeatTime = Now;
        if (Phase.IsLogin)
        {
            reconnectBackTimeOut = null;
            return false;
        }

        if (Now > reconnectBackTimeOut)
        {
            Log.Warn("The reconnect login was not answered.");
            reconnectBackTimeOut = null;
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);

            // Back to the login page without a reason of its own: only a refused session or a lost line says why.
            CStateMachine.ChangeState(CStateLogin.s_stateName);
        }

        return true;
    }

    void FollowSchedule()
    {
        if (Now <= nextConnectTime)
            return;

        if (connectTimes < Attempts)
        {
            Attempt();
        }
        else if (!Phase.IsLogin)
        {
            nextConnectTime = Now + RECONNECT_CD;
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);
            LoginManager.ReturnToLogin(LocManager.GetText(enLanguage.KEY_RECONNECT_FAIL_TO_LOGIN_PAGE));
        }
    }

    void Attempt()
    {
        connectTimes++;
        nextConnectTime = Now + RECONNECT_CD;
        ReConnect();
    }

    void SendHeartBeat()
    {
        var tableSeq = onSendHeartLogicSeq is [.., var counter] ? counter() : NoTableSeq;
        Send(new CS_HEARTBEAT { isInRoom = Phase.IsGame ? 1 : 0, logicSeq = Phase.IsLogin ? LoginPageSeq : tableSeq });
    }

    void SendReconnectLogin()
    {
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        reconnectBackTimeOut = Now + RECONNECT_CD;
        Send(new CS_CMD_RECONNECT_LOGIN { body = { gameid = LoginManager.SessionGameId, playerId = account.id, token = account.token } });
    }

    void OnWebSocketConnectResult(string? error)
    {
        mConnectStatus = error is null ? enConnectStatus.enConnectStatus_Connected : enConnectStatus.enConnectStatus_DisConnected;
        if (error is null)
        {
            lastGetHeartBeatTime = Now;
            if (mIsStartReconnect && (Phase.IsLobby || Phase.IsGame))
                SendReconnectLogin();

            // At a table the page stays until the answer has told whether the seat is still there.
            if (Phase.IsLobby)
                UGUITools.Pop(UGUITools.S_NETWORKPAGE);
            mIsStartReconnect = false;
        }
        else
        {
            Log.Warn($"Could not connect: {error}");
        }

        mConnectEvent?.Invoke(error is null);
    }

    void OnWebSocketError(string error)
    {
        Log.Warn($"The connection broke: {error}");
        IsLoggedIn = false;
        mConnectStatus = enConnectStatus.enConnectStatus_DisConnected;
        mCloseEvent?.Invoke(error);
    }

    void OnWebSocketRcvStringMsg(string frame)
    {
        lastGetHeartBeatTime = Now;
        Router.Dispatch(frame);
    }
}
