namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>The looks of a bet marker.</summary>
public enum enChipType
{
    MIN_BLIND,
    BIG_BLIND,
    CALL,
    FOLD,
    CHECK,
    RIASE,
}
