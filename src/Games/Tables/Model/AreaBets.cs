namespace Lantern.Games.Tables.Model;

/// <summary>The chips on one area: everybody's confirmed ones, and the player's own.</summary>
public readonly record struct AreaBets(long Overall, long Unconfirmed, long Confirmed, bool IsErrorBet)
{
    public long Own => Unconfirmed + Confirmed;
}
