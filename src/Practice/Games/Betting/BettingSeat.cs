using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.Betting;

/// <summary>A seat at a betting table, with what lasts from one hand to the next.</summary>
public sealed class BettingSeat(Member member, int chair) : Seat(member, chair)
{
    /// <summary>What the seat pays into the jackpot at the start of every hand; 0 for nothing.</summary>
    public int JackpotLevel { get; set; }

    internal bool HasPlayed { get; set; }

    /// <summary>How many turns in a row have run out.</summary>
    internal int MissedTurns { get; set; }

    /// <summary>The moves that steering has laid down for a bot.</summary>
    internal Queue<Move> Script { get; } = [];
}
