namespace Lantern.Games.Bandar.Table;

/// <summary>One page of a banker game's rules: a heading, its lines, and an example hand or two drawn beside them.</summary>
/// <param name="Heading">The page's title.</param>
/// <param name="Lines">Each line with the hand that shows it, if any.</param>
public sealed record RuleSheet(Phrase Heading, IReadOnlyList<(Phrase Text, int[]? Hand)> Lines);
