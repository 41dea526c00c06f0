using Lantern.Rules.Domino;

namespace Lantern.Rules.Gaple;

/// <summary>The figures of Gaple, how a game is won, and the count of what a player has not seen.</summary>
public static class GapleRules
{
    public const int Chairs = 4;
    public const int HandSize = 7;

    /// <summary>The win type of a game in which nobody can play. A win type is also the number of stakes that each loser pays.</summary>
    public const int Blocked = 1;

    public const int BestWinType = 5;
    public const int FeePercent = 5;

    /// <summary>The stakes that a player needs at the table, which is a little more than one game can cost.</summary>
    public const int LeastStakes = 25;

    /// <summary>Seven tiles carry each pip value, and the double carries it twice.</summary>
    public const int HalvesOfAPip = 8;

    /// <summary>The win type of going out with a tile on these ends.</summary>
    public static int WinType(int lastTile, OpenEnds ends) =>
        2 + (TileCode.IsDouble(lastTile) ? 1 : 0) + (ends.PlacesFor(lastTile).Length == 2 ? 2 : 0);

    /// <summary>The seven tiles that carry a pip value, in ascending order.</summary>
    public static IEnumerable<int> TilesWith(int pip) => TileCode.Set.Where(tile => Halves(tile, pip) > 0);

    /// <summary>How many halves with a pip value are on none of the seen tiles. A tile that is named twice counts once.</summary>
    public static int Unseen(int pip, IEnumerable<int> seen) =>
        HalvesOfAPip - seen.Where(TileCode.IsTile).Select(TileCode.Normal).Distinct().Sum(tile => Halves(tile, pip));

    static int Halves(int tile, int pip) => (TileCode.Upper(tile) == pip ? 1 : 0) + (TileCode.Lower(tile) == pip ? 1 : 0);
}
