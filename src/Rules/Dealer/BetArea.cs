namespace Lantern.Rules.Dealer;

/// <summary>One area of a board.</summary>
/// <param name="Index">The key under which a table keeps the area's chips.</param>
/// <param name="Kind">What it bets on.</param>
/// <param name="BetType">The first half of its name on the wire; also its place in the lists of limits and odds.</param>
/// <param name="BetStart">The second half of its name on the wire.</param>
/// <param name="Numbers">On roulette the numbers that it covers; on a dice board the faces that it pictures.</param>
public sealed record BetArea(int Index, AreaKind Kind, int BetType, int BetStart, IReadOnlyList<int> Numbers);
