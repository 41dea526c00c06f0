using Lantern.Practice.Accounts;

namespace Lantern.Practice.Games.Bandar;

/// <summary>How one game ended for one player.</summary>
/// <param name="Member">Who played.</param>
/// <param name="Chair">Where.</param>
/// <param name="Stake">0 for the Bandar.</param>
/// <param name="Chips">The table chips before the settlement.</param>
sealed record Outcome(Member Member, int Chair, long Stake, long Chips)
{
    /// <summary>Negative for a loss.</summary>
    public long Win { get; init; }
}
