namespace Lantern.Protocol.BandarQProto;

/// <summary>Why a seat's chips changed.</summary>
public enum enChgGoldReason
{
    enChgGoldReason_BET = 3,
    enChgGoldReason_WIN = 4,
}
