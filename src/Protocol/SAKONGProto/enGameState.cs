namespace Lantern.Protocol.SAKONGProto;

/// <summary>Sakong's phases: the cards are shown in one of their own.</summary>
public enum enGameState
{
    enGameState_noStart = 0,
    enGameState_bet = 1,
    enGameState_waitDealing = 2,
    enGameState_dealing = 3,
    enGameState_sendCard = 4,
    enGameState_result = 5,
}
