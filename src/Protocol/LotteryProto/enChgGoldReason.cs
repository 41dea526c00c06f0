namespace Lantern.Protocol.LotteryProto;

/// <summary>Why a balance changed.</summary>
public enum enChgGoldReason
{
    enChgGoldReason_BET = 3,
    enChgGoldReason_WIN = 4,
}
