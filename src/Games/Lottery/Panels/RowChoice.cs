namespace Lantern.Games.Lottery.Panels;

/// <summary>A property that a row picks from a list, as a sign, a position or a trait.</summary>
/// <param name="Caption">The column's heading.</param>
/// <param name="Options">The words of the options; a pick is the index of one.</param>
public sealed record RowChoice(Phrase Caption, Func<oneRoom, IReadOnlyList<string>> Options)
{
    /// <summary>The small picture before each option's words, for a property that has pictures.</summary>
    public Func<oneRoom, IReadOnlyList<string>>? Pictures { get; init; }

    /// <summary>Whether the list's entry that picks nothing stands after the options; it leads them otherwise.</summary>
    public bool EmptyLast { get; init; }

    public static RowChoice Of(Enum caption, params Enum[] words) => new(caption, _ => [.. words.Select(word => LocManager.GetText(word))]);
}
