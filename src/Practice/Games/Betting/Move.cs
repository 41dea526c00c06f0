using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Practice.Games.Betting;

/// <summary>What a seat means to do; it becomes the nearest action that the turn allows.</summary>
public sealed record Move
{
    enTPBetState intent;
    long total;

    Move()
    {
    }

    public static Move Fold { get; } = new() { intent = enTPBetState_FOLD };

    public static Move CheckOrFold { get; } = new() { intent = enTPBetState_CHECK };

    /// <summary>Checks when there is nothing to call.</summary>
    public static Move Call { get; } = new() { intent = enTPBetState_CALL };

    /// <summary>Bets as much as anybody can match.</summary>
    public static Move AllIn { get; } = RaiseTo(long.MaxValue);

    /// <summary>How long a bot thinks first.</summary>
    public double Seconds { get; init; } = 1;

    /// <summary>Bets or raises to this stake for the round.</summary>
    public static Move RaiseTo(long total) => new() { intent = enTPBetState_RAISE, total = total };

    public Move After(double seconds) => this with { Seconds = seconds };

    public CS_SUBS_SEND_BET Answer(SC_SUBS_NOTICE_BET notice)
    {
        var range = RaiseRange.For(notice, smallBlind: 0);
        var (type, chips) = intent switch
        {
            enTPBetState_FOLD => (enTPBetState_FOLD, 0),
            enTPBetState_RAISE when notice.iRaiseLeast > 0 =>
                (notice.bShowBet ? enTPBetState_BET : enTPBetState_RAISE, range.ChipsToSend(range.Clamp(total))),
            _ when notice.bShowCheck => (enTPBetState_CHECK, 0),
            enTPBetState_CHECK => (enTPBetState_FOLD, 0),
            _ => (notice.iAllInVal > 0 ? enTPBetState_ALLIN : enTPBetState_CALL, notice.callValue),
        };
        return new CS_SUBS_SEND_BET { betType = type, betCount = chips };
    }
}
