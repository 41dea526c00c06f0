using System.Drawing;
using System.Numerics;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;

namespace Lantern.Rules.Gaple;

/// <summary>How a line snakes over the table: each side runs outwards, turns (the left one up, the right one down) and runs back.</summary>
public sealed class LineLayout
{
    // In half tiles; a double that lies across its run takes one.
    const int FirstRun = 10;
    const int LaterRun = 2 * FirstRun;
    public LineLayout(TableData line)
    {
        if (line.First is not { } first)
            return;
        var middle = new TilePlace(first.Code, Vector2.Zero, first.Connect == cardConnectType.en66, first.Connect == cardConnectType.en61);
        (First, Left, Right) = (middle, [.. Side(middle, line.Left, -1)], [.. Side(middle, line.Right, 1)]);
    }

    public TilePlace? First { get; }

    public IReadOnlyList<TilePlace> Left { get; } = [];

    public IReadOnlyList<TilePlace> Right { get; } = [];

    /// <summary>The first tile, the left side, then the right side.</summary>
    public IEnumerable<TilePlace> All => First is { } first ? Left.Concat(Right).Prepend(first) : [];

    /// <summary>The smallest box round every tile, in the line's units; empty for an empty line.</summary>
    public RectangleF Bounds => All.Select(place => place.Bounds).DefaultIfEmpty().Aggregate(RectangleF.Union);

    /// <summary>The point on which the line is centred, so that both of its ends stay in view however it has grown.</summary>
    public Vector2 Focus => new(Bounds.X + (Bounds.Width / 2), Bounds.Y + (Bounds.Height / 2));

    /// <summary>The tile that was laid last at a place; none where there is none.</summary>
    public TilePlace? LastAt(EnChoiceType end) => end switch
    {
        EnChoiceType.Left => Left is [.., var last] ? last : null,
        EnChoiceType.Right => Right is [.., var last] ? last : null,
        _ => First,
    };

    /// <summary>The tiles that decided a game: the two open ends, and the last tile of a winner with the one under it.</summary>
    public IEnumerable<TilePlace> Deciding(int lastTile) => First is not { } first ? [] :
    [
        .. new[] { Left, Right }.Where(side => side.Count > 0).SelectMany(side => side.Prepend(first).TakeLast(side[^1].Code == lastTile ? 2 : 1)),
        .. first.Code == lastTile ? [first] : Array.Empty<TilePlace>(),
    ];

    /// <summary>Lays one side out; <paramref name="outwards"/> is -1 for the left one and 1 for the right one.</summary>
    static IEnumerable<TilePlace> Side(TilePlace last, IEnumerable<LaidTile> tiles, int outwards)
    {
        var (heading, room, isAfterCorner, isFirst) = (outwards, FirstRun, false, true);
        foreach (var tile in tiles)
        {
            var (isDouble, isCorner) = (tile.Connect == cardConnectType.en66, !isAfterCorner && room < 2);
            if (isAfterCorner)
                (heading, room) = (-heading, LaterRun);

            var isVertical = isCorner || (isDouble && !isAfterCorner);
            var reach = last.HalfSize + TilePlace.HalfSizeOf(isVertical);

            // Round a corner a tile meets the outer half of its neighbour, or the middle of a double.
            var meetsDouble = TileCode.IsDouble(isCorner ? last.Code : tile.Code);
            var step = isCorner || isAfterCorner
                ? new Vector2(meetsDouble ? 0 : heading * TilePlace.Width / 2, -outwards * reach.Y)
                : new Vector2(heading * reach.X, 0);
            var isTurned = tile.Connect == (isCorner || heading == outwards ? cardConnectType.en61 : cardConnectType.en16);

            // A double looks the same either way round; turned, it makes a half turn as it flies in.
            if (isDouble && !isCorner && !isAfterCorner)
                isTurned = isFirst || heading != outwards;

            yield return last = new TilePlace(tile.Code, last.Center + step, isVertical, isTurned);
            (room, isAfterCorner, isFirst) = (room - (isDouble ? 1 : 2), isCorner, false);
        }
    }
}
