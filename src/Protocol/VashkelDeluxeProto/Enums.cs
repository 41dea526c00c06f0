namespace Lantern.Protocol.VashkelDeluxeProto;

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
