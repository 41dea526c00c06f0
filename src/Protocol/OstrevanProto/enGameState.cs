namespace Lantern.Protocol.OstrevanProto;

/// <summary>What a machine is showing: main game, free games, wild choice, card pick or double-up.</summary>
public enum enGameState
{
    enGameState_Init = 1,
    enGameState_In_CommonGame = 2,
    enGameState_In_SmallGame = 3,
    enGameState_In_Select_Dragons = 4,
    enGameState_In_TURNOVER_DRAGON = 5,
    enGameState_In_GAMBLE = 6,
}
