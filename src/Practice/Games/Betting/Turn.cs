using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Practice.Games.Betting;

/// <summary>A player's turn. What its notice offered stays on offer, even if somebody leaves the table meanwhile.</summary>
sealed record Turn(Contender Player, SC_SUBS_NOTICE_BET Notice, DateTimeOffset Ends)
{
    /// <summary>The chips that an action puts in; null for one that the notice does not allow.</summary>
    public long? Price(CS_SUBS_SEND_BET action) => action.betType switch
    {
        enTPBetState_FOLD => 0,
        enTPBetState_CHECK when Notice.bShowCheck => 0,
        enTPBetState_CALL when Notice.callValue > 0 && action.betCount == Notice.callValue => action.betCount,
        enTPBetState_ALLIN when Notice.iAllInVal > 0 => Notice.iAllInVal,
        enTPBetState_BET when Notice.bShowBet && IsRaise(action.betCount) => action.betCount,
        enTPBetState_RAISE when !Notice.bShowBet && IsRaise(action.betCount) => action.betCount,
        _ => null,
    };

    bool IsRaise(long chips) =>
        Notice.iRaiseLeast > 0
        && chips >= Notice.iCurTurnMaxJetton + Notice.iRaiseLeast - Notice.iTurnJetton
        && chips <= Notice.iAllInMost - Notice.iTurnJetton;
}
