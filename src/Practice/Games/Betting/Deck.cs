namespace Lantern.Practice.Games.Betting;

/// <summary>One hand's shuffled cards. Those that steering has promised to a place are kept back for it.</summary>
public sealed class Deck(IEnumerable<int> shuffled, IReadOnlyDictionary<int, int[]> promised)
{
    /// <summary>The place of the community cards; every other place is a chair.</summary>
    public const int Board = -1;

    readonly Queue<int> rest = new(shuffled.Except(promised.Values.SelectMany(cards => cards)));

    /// <summary>The cards that a place holds already, and then <paramref name="count"/> more.</summary>
    public int[] Deal(int place, int[] held, int count)
    {
        var wanted = promised.GetValueOrDefault(place, []);
        return [.. held, .. Enumerable.Range(held.Length, count).Select(index => index < wanted.Length ? wanted[index] : rest.Dequeue())];
    }
}
