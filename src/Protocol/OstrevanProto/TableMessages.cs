namespace Lantern.Protocol.OstrevanProto;

/// <summary>A machine's whole state, as the room-enter answer carries it.</summary>
public sealed class TableInfo : ISequenced
{
    public long gameUniqueId;
    public long GrandScore;
    public long MajorScore;
    public long MinorScore;
    public long MiniScore;
    public enGameState gameStatus;
    public int logicSeq;
    public enPlayerState playerState;

    /// <summary>The machine's last game message, envelope and all.</summary>
    public string lastSubMessage = "";

    /// <summary>The scene record that the player's state names.</summary>
    public string sceneInfo = "";
    public int lineCnt;
    public int betCnt;

    /// <summary>Chips to a credit.</summary>
    public int roomType;
    public int[] betArry = [];
    public bool bOpenGamble;
    public long curTimestamp;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The scene of a machine in its free games.</summary>
public sealed class FreeGame_Scene
{
    public long totalWin;
    public int curFreeTimes;
    public int TotalFreeTimes;
    public int rmaindSelectDragonTimes;
    public string selectDragonName = "";
}

/// <summary>The scene of a machine in the card pick.</summary>
public sealed class TurnOverDragon_Scene
{
    public long totalWin;
    public HaveTurnOverDragon[] haveTurnOver = [];
}

/// <summary>A card of the pick that lies face up.</summary>
public sealed class HaveTurnOverDragon
{
    public int posX;
    public int posY;
    public enJackPotDragon Dragon;
}

/// <summary>The scene of a machine in the double-up.</summary>
public sealed class Gamble_Scene
{
    public int[] cardColorHistory = [];
    public int[] haveShowCard = [];
    public long GambleAmount;
}

/// <summary>A player's lines and bet. No client reads it.</summary>
public sealed class ChairStatus
{
    public int lineCnt;
    public int betCnt;
}
