namespace Lantern.Protocol.TexaspokerProto;

/// <summary>Why a stack changed.</summary>
public enum enChgGoldReason
{
    enChgGoldReason_ALLIN = 3,
    enChgGoldReason_CALL = 4,
    /// <summary>
    /// Covers both a bet and a raise, while enTPBetState splits them into 5 and 8, and 8 here is a
    /// win.
    /// </summary>
    enChgGoldReason_BETORRAISE = 5,
    enChgGoldReason_BIGBLIND = 6,
    enChgGoldReason_SMALLBLIND = 7,
    enChgGoldReason_WIN = 8,
    enChgGoldReason_JACKPOT = 9,
}
