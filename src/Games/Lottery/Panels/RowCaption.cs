namespace Lantern.Games.Lottery.Panels;

/// <summary>The words that a row of a panel shows before its entries, under a heading.</summary>
/// <param name="Heading">The column's heading.</param>
/// <param name="Width">How wide the words stand in landscape.</param>
/// <param name="Text">The words of a row, by its index.</param>
public sealed record RowCaption(Phrase Heading, float Width, Func<int, string> Text);
