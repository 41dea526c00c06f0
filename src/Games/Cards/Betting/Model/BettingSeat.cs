using Lantern.Protocol.ClientProto;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Model;

/// <summary>One chair of a betting table: who sits there, and how they stand in the hand.</summary>
public sealed class BettingSeat(int chair)
{
    public int Chair => chair;

    public RoomMember? Member { get; private set; }

    public string Name => Member?.name ?? "";

    /// <summary>The seat's chips as the server knows them.</summary>
    public long Stack
    {
        get => Member?.jetton ?? 0;
        internal set => Member?.jetton = value;
    }

    /// <summary>
    /// How far the stack is ahead of what the seat shows while the result is being shown: what has been won but not brought to the
    /// seat yet. A pot's own figure may put the seat above its final stack for a moment.
    /// </summary>
    public long Unpaid { get; internal set; }

    public long ShownStack => Stack - Unpaid;

    /// <summary>Whether the seat is still being paid from a result; a newer stack from the server ends that.</summary>
    public bool IsSettling { get; internal set; }

    /// <summary>The chips put in during this betting round.</summary>
    public long mTurnAllChip { get; private set; }

    /// <summary>The chips that lie in front of the seat: the round's, until they are collected.</summary>
    public long Bet { get; private set; }

    /// <summary>The last action. A fold or an all-in stands for the rest of the hand, any other until the bets are collected.</summary>
    public enTPBetState mBetState { get; private set; }

    /// <summary>Whether the seat has acted in this betting round: until its bets are collected.</summary>
    public bool HasActedInRound { get; private set; }

    /// <summary>Whether the seat was dealt into the hand.</summary>
    public bool mIsPlaying { get; internal set; }

    public bool HasFolded => mIsPlaying && mBetState == enTPBetState_FOLD;

    /// <summary>Whether the seat still holds cards.</summary>
    public bool IsLive => mIsPlaying && !HasFolded;

    internal void Seat(RoomMember member) => (Member, Unpaid, IsSettling, mIsPlaying) = (member, 0, false, false);

    /// <summary>What the player had put in stays on the table, as a folded hand's.</summary>
    internal void Vacate() => (Member, Unpaid, IsSettling, mIsPlaying, mBetState, HasActedInRound) = (null, 0, false, false, enTPBetState_FOLD, false);

    internal void Act(enTPBetState action, long chips)
    {
        (mBetState, HasActedInRound) = (action, true);
        Bet = mTurnAllChip += chips;
    }

    internal void Collect()
    {
        (Bet, HasActedInRound) = (0, false);
        if (mBetState is not (enTPBetState_FOLD or enTPBetState_ALLIN))
            mBetState = enTPBetState_NONE;
    }

    internal void StartRound() => mTurnAllChip = 0;

    internal void ClearHand() => (mTurnAllChip, Bet, mBetState, mIsPlaying, HasActedInRound) = (0, 0, enTPBetState_NONE, false, false);
}
