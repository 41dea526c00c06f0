using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>The hub between the connection and the screens: it keeps the session's room state and turns answers into events.</summary>
public sealed partial class LobbyManager : QxMonoSingleton<LobbyManager>
{
    /// <summary>Seconds between two balance checks of the lobby.</summary>
    public const float CHECK_BALANCE_CD = 11;

    /// <summary>Seconds between two queries for the jackpot and the player counts.</summary>
    public const float QUERY_JACKPOT_AND_PLAYERCOUNT_CD = 10;

    const int UsualSequenceStep = 2;

    /// <summary>The room last entered. It outlasts the return to the lobby, and is null from each login until the first entry.</summary>
    public SC_CMD_ROOM_ENTER_body? roomEnterBody { get; set; }

    /// <summary>Whether the server has given a newer balance since the room-enter answer, which the table takes in when it opens.</summary>
    public bool IsBalanceNewerThanRoom { get; set; }

    /// <summary>The chair at which the player last sat; <see cref="GetMasterChair"/> falls back on it.</summary>
    public int mChairId { get; set; }

    /// <summary>The last quick-seat answer.</summary>
    public SC_CMD_QUICKSEAT_INFO_body? mQuickSeatInfo { get; private set; }

    /// <summary>The game for which <see cref="mQuickSeatInfo"/> was asked; a page sets it when it asks.</summary>
    public string mQuickSeatGameId { get; set; } = "";

    /// <summary>Why the player left a table; the lobby shows it once and clears it.</summary>
    public string mBackLobbyInfo { get; set; } = "";

    /// <summary>The last sequence number recorded, for the log only: each table checks its own.</summary>
    public int mLogicSeq { get; private set; }

    /// <summary>The game that still seats the player although its pack is not installed; empty when there is none.</summary>
    public string PlayerMustInRoomId { get; private set; } = "";

    public BroadcastQueue msgQueue { get; } = new();

    /// <summary>Registers the lobby's routes and those of every game.</summary>
    internal void Init()
    {
        foreach (var route in Routes)
            NetworkManager.AddListerner(route);

        foreach (var game in GameModules.All)
        {
            foreach (var route in game.Routes)
                NetworkManager.AddGSListerner(game.Id, route);
        }
    }

    /// <summary>Records a table's sequence number, so that a gap shows in the log. No message is held back for it.</summary>
    internal void ProcessLogicSeq(int iLogicSeq)
    {
        if (iLogicSeq != mLogicSeq + UsualSequenceStep)
            Log.Debug($"The sequence number went from {mLogicSeq} to {iLogicSeq}.");

        mLogicSeq = iLogicSeq;
    }

    /// <summary>The player's chair as the current room lists it, or -1.</summary>
    public static int GetMasterChairIDReal()
    {
        var playerId = LoginManager.GetInstance().mAccountBaseInfo.id;
        foreach (var member in GetInstance().roomEnterBody?.memberlist ?? [])
        {
            if (member.id == playerId)
                return member.chair;
        }

        return -1;
    }

    /// <summary>The chair from which the player sees the table: their own, else the last one they had, else chair 0.</summary>
    public static int GetMasterChair()
    {
        var lobby = GetInstance();
        var remembered = lobby.mChairId < lobby.roomEnterBody?.roomInfo.maxmember ? Math.Max(lobby.mChairId, 0) : 0;
        var listed = GetMasterChairIDReal();
        lobby.mChairId = listed >= 0 ? listed : remembered;
        return lobby.mChairId;
    }
}
