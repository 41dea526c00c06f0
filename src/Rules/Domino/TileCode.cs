using System.Collections.Immutable;

namespace Lantern.Rules.Domino;

/// <summary>A domino tile as one number: the pips of its upper half in the tens, of its lower half in the units.</summary>
public static class TileCode
{
    /// <summary>No tile. Code 0 is the double blank.</summary>
    public const int None = -1;

    public const int MostPips = 6;

    /// <summary>The 28 tiles, smaller half first, in ascending order.</summary>
    public static ImmutableArray<int> Set { get; } =
        [.. Enumerable.Range(0, Of(MostPips, MostPips) + 1).Where(code => IsTile(code) && code == Normal(code))];

    public static int Of(int upper, int lower) => (upper * 10) + lower;

    public static bool IsTile(int code) => code >= 0 && Upper(code) <= MostPips && Lower(code) <= MostPips;

    public static int Upper(int code) => code / 10;

    public static int Lower(int code) => code % 10;

    public static int Pips(int code) => Upper(code) + Lower(code);

    public static bool IsDouble(int code) => Upper(code) == Lower(code);

    /// <summary>The same tile with its smaller half first, so that two codes can be compared.</summary>
    public static int Normal(int code) => IsTile(code) && Upper(code) > Lower(code) ? Of(Lower(code), Upper(code)) : code;

    /// <summary>The last digit of the tiles' pips, from 0 to 9. A code that is no tile counts nothing.</summary>
    public static int Points(params IEnumerable<int> codes) => codes.Where(IsTile).Sum(Pips) % 10;

    /// <summary>Settles a tie, the higher winning: a double first, then more pips, then the higher half. It is below 256.</summary>
    public static int Strength(int code) => (IsDouble(code) ? 128 : 0) + (Pips(code) * 8) + Math.Max(Upper(code), Lower(code));
}
