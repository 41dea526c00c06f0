using System.Text.Json.Serialization;
using Lantern.Protocol.Json;

namespace Lantern.Protocol.RouletteProto;

/// <summary>Betting opens for <c>waitTime</c> milliseconds.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public enGameState gameStatus;
    public string gameUniqueId = "";
    public int waitTime;
    public string vedioAddress = "";
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The period moves on: betting closes, or the dealer deals.</summary>
public sealed class SC_SUBS_GAME_STOP_BET : ISequenced
{
    public enGameState gameStatus;
    public string gameUniqueId = "";
    public int waitTime;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The period's outcome, and what it means to the player who is told.</summary>
public sealed class SC_SUBS_GAME_RESULET : ISequenced
{
    public CmpPlayer nowPlayer = new();

    /// <summary>Three dice, or roulette's one number, which travels bare. A first value of 0 is a result still to come.</summary>
    [JsonConverter(typeof(OneOrManyConverter))]
    public int[] ball = [];
    public winBet[] winBet = [];
    public int waitTime;

    /// <summary>Roulette only.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public historyBallLists? bigBallList;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The player's side of a result.</summary>
public sealed class CmpPlayer
{
    public string playerid = "";
    public string nickName = "";
    public long bet;
    public long confirmBet;
    public long winLose;

    /// <summary>The player's chips before the winning bets are paid.</summary>
    public long totalJetton;
}

/// <summary>A winning bet; <c>winJetton</c> is its stake and its win together.</summary>
public sealed class winBet
{
    public int betType;
    public int betStart;
    public long betCount;
    public long winJetton;
}
