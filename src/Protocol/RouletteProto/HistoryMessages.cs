namespace Lantern.Protocol.RouletteProto;

/// <summary>A room's result roads; sent empty, the request.</summary>
public sealed class SC_SUBS_QUERY_HISTORY
{
    public int roomId;
    public historyBallLists bigBallList = new();
}

/// <summary>The recent results, and their places on the even/odd and the big/small road.</summary>
public sealed class historyBallLists
{
    public int[] balls = [];
    public historyBall[] evenLists = [];
    public historyBall[] bigLists = [];
}

/// <summary>One cell of a road.</summary>
public sealed class historyBall
{
    public int ball;
    public int column;
    public int row;
}

/// <summary>The player's periods at all dealer tables, oldest first; sent empty, the request.</summary>
public sealed class SC_SUBS_QUERY_ROW_HISTORY
{
    public GameHistory[] his = [];
}

/// <summary>One period in which the player bet.</summary>
public sealed class GameHistory
{
    public string gameId = "";
    public int periode;
    public string type = "";
    public int roomType;
    public long amount;
    public int[] ball = [];
    public long finalJetton;
    public int historyUniqueId;
}

/// <summary>Asks for the bets of one history entry.</summary>
public sealed class CS_SUBS_QUERY_HISTORY_DETAIL
{
    public int historyUniqueId;
}

/// <summary>The bets of one history entry.</summary>
public sealed class SC_SUBS_QUERY_HISTORY_Detail
{
    public string gameId = "";
    public int periode;
    public string type = "";
    public int[] ball = [];
    public HistoryBet[] betLists = [];
}

/// <summary>One recorded bet; its times are milliseconds since 1970.</summary>
public sealed class HistoryBet
{
    public long time;
    public long win;
    public long winTime;
    public string odds = "";
    public oneBet bet = new();
}
