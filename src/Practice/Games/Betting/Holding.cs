namespace Lantern.Practice.Games.Betting;

/// <summary>A hand at the showdown.</summary>
/// <param name="Score">The higher wins; equal ones split.</param>
/// <param name="Type">The game's own hand type.</param>
/// <param name="Cards">The cards that count, in the order in which they are shown.</param>
/// <param name="KeyCards">The cards to light up.</param>
public sealed record Holding(long Score, int Type, int[] Cards, int[] KeyCards);
