namespace Lantern.Rules.Bandar;

/// <summary>What a hand at a banker table is worth.</summary>
/// <param name="Kind">A special hand shows its mark in place of points.</param>
/// <param name="Points">From 0 to 9, at Sakong from 1 to 10; 0 for a special hand.</param>
public readonly record struct HandValue(HandKind Kind, int Points = 0)
{
    public static HandValue Of(int points) => new(HandKind.Points, points);

    /// <summary>Positive when this is the higher of the two.</summary>
    public int CompareTo(HandValue other) => (Kind, Points).CompareTo((other.Kind, other.Points));
}
