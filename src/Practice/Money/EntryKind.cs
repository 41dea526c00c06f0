namespace Lantern.Practice.Money;

/// <summary>Why a player's balance changed.</summary>
public enum EntryKind
{
    /// <summary>The opening chips, or chips set by steering.</summary>
    Grant,
    Deposit,
    Bonus,

    /// <summary>Negative, or positive where a voided withdrawal is returned.</summary>
    Withdrawal,
    Purchase,
    Round,
}
