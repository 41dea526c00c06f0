using System.Text.Json.Serialization;

namespace Lantern.Protocol.BandarQProto;

/// <summary>A new game takes stakes.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public ChairStatus[] playerIdList = [];
    public int gameUniqueId;

    /// <summary>The Bandar's seat, or -1 when there is no game.</summary>
    public int button;

    /// <summary>The time for the stakes, in milliseconds.</summary>
    public int waitTime;

    public enHistoryWinShortType[] shortHistory = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The hands are being dealt.</summary>
public sealed class SC_SUBS_GAME_DEALING : ISequenced
{
    public enGameState gameStatus;
    public string gameUniqueId = "";

    /// <summary>The time for looking at the own hand, in milliseconds.</summary>
    public int waitTime;

    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>One seat's tiles or dice; at Sakong the three cards of every seat, in seat order.</summary>
public sealed class SC_SUBS_SEND_HAND_CARD : ISequenced
{
    /// <summary>Not at Sakong.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? charId;

    public int[] cardList = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>A seat slammed its tiles on the table.</summary>
public sealed class SC_SUBS_SHOW_CARD
{
    public int charId;
    public int[] cardList = [];
}
