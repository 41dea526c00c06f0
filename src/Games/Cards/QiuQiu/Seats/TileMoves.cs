namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>How a tile that is shown large joins its hand.</summary>
static class TileMoves
{
    /// <summary>Moves, shrinks and straightens a tile until it covers a place.</summary>
    public static Tween GlideInto(this DominoTile tile, Node place, float seconds)
    {
        var unit = tile.Parent!.Scale.X * tile.Width!.Value;
        tile.ScaleTo(place.CanvasBounds.Width / unit, seconds);
        tile.RotateTo(0, seconds);
        return tile.MoveTo(place, seconds);
    }
}
