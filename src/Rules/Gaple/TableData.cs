using System.Collections.Immutable;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;

namespace Lantern.Rules.Gaple;

/// <summary>The line of play: its first tile, and each side's tiles from there out to the open end.</summary>
public sealed class TableData
{
    TableData(LaidTile? first, ImmutableArray<LaidTile> left, ImmutableArray<LaidTile> right) => (First, Left, Right) = (first, left, right);

    public static TableData Empty { get; } = new(null, [], []);

    public LaidTile? First { get; }

    public ImmutableArray<LaidTile> Left { get; }

    public ImmutableArray<LaidTile> Right { get; }

    /// <summary>The first tile, the left side, then the right side.</summary>
    public IEnumerable<int> Codes => First is { } first ? Left.Concat(Right).Prepend(first).Select(tile => tile.Code) : [];

    public OpenEnds Ends => First is { } first ? new(Left.LastOrDefault(first).LeftPip, Right.LastOrDefault(first).RightPip) : OpenEnds.Any;

    /// <summary>Reads a server's line. Codes that are no tiles are skipped, and it holds no more than a set does.</summary>
    public static TableData From(cardPutInTable? first, IEnumerable<cardPutInTable>? left, IEnumerable<cardPutInTable> right)
    {
        if (first is null || !TileCode.IsTile(first.card))
            return Empty;
        var room = TileCode.Set.Length - 1;
        var leftSide = Side(left ?? [], room);
        return new TableData(LaidTile.From(first), leftSide, Side(right, room - leftSide.Length));

        static ImmutableArray<LaidTile> Side(IEnumerable<cardPutInTable> tiles, int most) =>
            [.. tiles.Where(tile => TileCode.IsTile(tile.card)).Take(most).Select(LaidTile.From)];
    }

    /// <summary>The line with one more tile, which must fit that end.</summary>
    public TableData With(int tile, EnChoiceType end, int chair = 0)
    {
        var laid = new LaidTile(tile, Ends.ConnectType(tile, end), chair);
        return end switch
        {
            EnChoiceType.Left => new TableData(First, Left.Add(laid), Right),
            EnChoiceType.Right => new TableData(First, Left, Right.Add(laid)),
            _ => new TableData(laid, [], []),
        };
    }
}
