namespace Lantern.Protocol.VashkelDeluxeProto;

/// <summary>The symbol in a cell; slot 19 has no gold.</summary>
public enum enDragon
{
    enDragon_EMPTY = 0,
    enDragon_BLUE = 1,
    enDragon_BLACK = 2,
    enDragon_RED = 3,
    enDragon_GOLD = 4,
}

/// <summary>The kind of a win of slot 20, and the key of its odds.</summary>
public enum enWinVashkelDeluxeType
{
    enWinVashkelDeluxeType_NONE = 0,
    enWinVashkelDeluxeType_BLUE = 1,
    enWinVashkelDeluxeType_BLACK = 2,
    enWinVashkelDeluxeType_RED = 3,
    enWinVashkelDeluxeType_ANY = 4,
    enWinVashkelDeluxeType_GOLD = 5,
    enWinVashkelDeluxeType_GOLD1_ANY = 6,
}

/// <summary>The kind of a win of slot 19, and the key of its odds.</summary>
public enum enWinVashkelType
{
    enWinVashkelType_NONE = 0,
    enWinVashkelType_BLUE = 1,
    enWinVashkelType_BLACK = 2,
    enWinVashkelType_RED = 3,
    enWinVashkelType_ANY = 4,
}

/// <summary>What a machine is doing.</summary>
public enum enGameState
{
    enGameState_Init = 1,
    enGameState_In_CommonGame = 2,
}

/// <summary>How the one who holds the machine stands.</summary>
public enum enPlayerState
{
    enPlayerState_Init = 1,
    enPlayerState_Sit = 2,
    enPlayerState_Playing_CommonGame_Show = 3,
    enPlayerState_OffLine = 4,
}
