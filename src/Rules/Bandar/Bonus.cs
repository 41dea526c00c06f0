namespace Lantern.Rules.Bandar;

/// <summary>A hand whose win pays more than even money.</summary>
/// <param name="Value">The hand.</param>
/// <param name="Payout">What it pays.</param>
/// <param name="CardType">Its number in the game's result record.</param>
/// <param name="Example">Codes that make it, for the rules page.</param>
public sealed record Bonus(HandValue Value, Payout Payout, int CardType, IReadOnlyList<int> Example);
