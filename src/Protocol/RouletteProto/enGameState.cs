namespace Lantern.Protocol.RouletteProto;

/// <summary>The phases of a period at a dealer table.</summary>
public enum enGameState
{
    enGameState_noStart = 0,
    enGameState_bet = 1,
    enGameState_waitDealing = 2,
    enGameState_dealing = 3,
    enGameState_result = 4,
}
