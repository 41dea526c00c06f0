using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Practice.Games.Betting;

/// <summary>One seat's part in one hand. It stays in the hand's books even when the player leaves.</summary>
public sealed class Contender(BettingSeat seat)
{
    public BettingSeat Seat => seat;

    public int Chair => seat.Chair;

    /// <summary>Empty until the deal.</summary>
    public int[] Cards { get; set; } = [];

    /// <summary>The chips put into the whole hand.</summary>
    public long Stake { get; internal set; }

    /// <summary>The part of the stake that has not been collected yet.</summary>
    public long RoundStake { get; internal set; }

    public enTPBetState LastAction { get; internal set; }

    public bool IsLive => LastAction != enTPBetState.enTPBetState_FOLD;

    public int JackpotStake { get; internal set; }

    /// <summary>What came back from the pots, after the fee.</summary>
    public long Won { get; internal set; }

    public long Fee { get; internal set; }

    public int JackpotWon { get; internal set; }

    /// <summary>The hand as it was compared; null for one that never reached a showdown.</summary>
    public Holding? Shown { get; internal set; }

    /// <summary>Has had a turn in this betting round; a forced bet is none.</summary>
    internal bool HasActed { get; set; }

    internal bool CanBet => IsLive && seat.Stack.Chips > 0;

    /// <summary>The stake of this betting round if every chip went in.</summary>
    internal long Reach => RoundStake + seat.Stack.Chips;
}
