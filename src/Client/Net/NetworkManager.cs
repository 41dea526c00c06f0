using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>The client's single point of contact with the game server.</summary>
public static class NetworkManager
{
    static ServerConnection Connection => ServerConnection.GetInstance();

    /// <summary>Names the server of this run ahead of the first connect, so that neither configuration nor address file is asked.</summary>
    public static void UseServer(string host, int port) => Connection.Address = ServerAddressFile.ToAddress(host, port);

    /// <summary>Connects to a server. One that was named earlier in the run wins; with none named, the address file is asked.</summary>
    public static void Connect(string host, int port)
    {
        if ((Connection.Address ?? ServerAddressFile.ToAddress(host, port)) is { } address)
            Connection.Connect(address);
        else
            ServerAddressFile.Fetch();
    }

    /// <summary>Connects afresh to the server of this run, fetching its address first if that is not known yet.</summary>
    public static void ReConnect() => Connect("", 0);

    public static enConnectStatus GetNetStatus() => Connection.mConnectStatus;

    /// <summary>Whether an attempt to connect is under way, so that a failure reported meanwhile was an earlier attempt's.</summary>
    public static bool IsConnecting => Connection.IsConnecting;

    /// <summary>Raised with the outcome of every attempt to connect, once the status tells it.</summary>
    public static event Action<bool> mConnectEvent
    {
        add => Connection.mConnectEvent += value;
        remove => Connection.mConnectEvent -= value;
    }

    /// <summary>Sends a message. Without a connection it is lost: nothing is queued.</summary>
    public static void Send(Message message) => Connection.Send(message);

    /// <summary>Sends a message that must not be lost, unless the player is not logged in on a live connection.</summary>
    public static bool TrySendLoggedIn(Message message) => Connection.IsLoggedIn && !Phase.IsLogin && Connection.Send(message);

    /// <summary>Puts up a blocking page, the wait page unless another is named, and sends a message whose answer takes it down.</summary>
    public static void Request(Message message, string blockingPage = UGUITools.S_WAITPAGE)
    {
        UGUITools.Push(blockingPage);
        Send(message);
    }

    /// <summary>Sends a record of a game's own protocol.</summary>
    public static void SendGameMessageReq(string gameId, Enum subcmd, object record) =>
        Send(new CS_CMD_GAME_MESSAGE { gameid = gameId, subcmd = Subcommand.Number(subcmd), body = { privatedata = Wire.Write(record) } });

    /// <summary>Sends a record of a game's own protocol from outside its table.</summary>
    public static void SendSingleGameMessage(string gameId, Enum subcmd, object record) =>
        Send(new CS_CMD_SINGLG_GAME_GLOBAL_MSG
        {
            body = { gameId = gameId, subMsgId = Subcommand.Number(subcmd), subMsg = Wire.Write(record) },
        });

    /// <summary>Asks the server to send the current table's state again.</summary>
    public static void SendRevertGame() => Send(new CS_CMD_REVERT_GAME());

    /// <summary>Routes a lobby command, in place of any earlier route: for the whole run, or for as long as its owner lives.</summary>
    public static void AddListerner(LobbyRoute route, Node? owner = null) => Listen(new RouteKey(route.Cmd), route.Handle, owner);

    /// <summary>Routes a game's subcommand, in place of any earlier route: for the whole run, or for as long as its owner lives.</summary>
    public static void AddGSListerner(string gameId, GameRoute route, Node? owner = null) =>
        Listen(RouteKey.Game(gameId, route.Subcmd), frame => route.Handle(gameId, Frames.PrivateData(frame)), owner);

    /// <summary>Lets the heartbeat carry a table's sequence counter for as long as the table lives.</summary>
    public static void RegistLogicSeq(Node table, Func<int> counter)
    {
        var counters = Connection.onSendHeartLogicSeq;
        counters.Add(counter);
        table.WhenDestroyed(() => counters.Remove(counter));
    }

    /// <summary>Counts the heartbeat's period from now, or from some seconds ahead.</summary>
    public static void PostponeHeartBeat(double seconds = 0) => Connection.lastSendHeartBeatTime = Stage.Current.RealTime + seconds;

    /// <summary>Keeps a pause of the client's own from counting as the server's silence.</summary>
    public static void SetGetHeartBeatTimeNow() => Connection.lastGetHeartBeatTime = Stage.Current.RealTime;

    internal static void SetReconnectBack() => Connection.SetReconnectBack();

    /// <summary>The per-frame pump: dispatches what has arrived, and keeps the connection alive.</summary>
    internal static void UpdateNetwork() => Connection.UpdateNetwork();

    static void Listen(RouteKey key, Action<string> handler, Node? owner)
    {
        var router = Connection.Router;
        router.Add(key, handler);
        owner?.WhenDestroyed(() => router.Remove(key, handler));
    }
}
