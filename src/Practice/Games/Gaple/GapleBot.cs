using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;

namespace Lantern.Practice.Games.Gaple;

/// <summary>Chooses a tile from what a player can know: it sheds weight and doubles, and leaves open what the next player lacks.</summary>
static class GapleBot
{
    const int DoubleWorth = 6;
    const int LackWorth = 8;

    /// <summary>Null when no tile fits.</summary>
    public static (int Tile, EnChoiceType End)? Choose(IEnumerable<int> hand, TableData line, IReadOnlySet<int> nextLacks)
    {
        var moves = hand.SelectMany(line.Ends.PlacesFor, (tile, end) => (tile, end)).ToList();
        return moves.Count == 0 ? null : moves.MaxBy(move => Worth(move.tile, line.With(move.tile, move.end).Ends));

        int Worth(int tile, OpenEnds after) =>
            TileCode.Pips(tile) + (TileCode.IsDouble(tile) ? DoubleWorth : 0) + (LackWorth * new[] { after.Left, after.Right }.Count(nextLacks.Contains));
    }
}
