namespace Lantern.Games.Cards.Texas.Seats;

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
