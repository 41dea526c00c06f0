namespace Lantern.Protocol.BandarQProto;

/// <summary>The phases of BandarQ, AduQ and Dadu; Sakong shares the first four.</summary>
public enum enGameState
{
    enGameState_noStart = 0,
    enGameState_bet = 1,
    enGameState_waitDealing = 2,
    enGameState_dealing = 3,
    enGameState_result = 4,
}
