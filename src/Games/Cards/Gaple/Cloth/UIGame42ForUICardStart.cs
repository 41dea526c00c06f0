using Lantern.Games.Cards.Gaple.Tiles;

namespace Lantern.Games.Cards.Gaple.Cloth;

/// <summary>The pile in the middle of the table: 28 face-down tiles gather into it, and the deal takes them from its top.</summary>
public sealed class UIGame42ForUICardStart : Node
{
    const int Tiles = 28;
    const float TileWidth = 24;
    const float SpaceSeconds = 0.02f;
    const float FlySeconds = 0.15f;

    static readonly Vector2 StartPoint = new(19, 118);

    readonly UIGame42Card[] tiles = [.. Enumerable.Range(0, Tiles).Select(_ => new UIGame42Card(width: TileWidth))];

    public UIGame42ForUICardStart()
    {
        IgnoresPointer = true;
        this.Named("Pile").Sized(14 * TileWidth, 2 * TileWidth + 4).Add(tiles);
        Visible = false;
    }

    /// <summary>Fourteen columns of two, the upper of each pair a little higher, centred.</summary>
    public static Vector2 PlaceOf(int index) => new((((index / 2) - 6.5f) * TileWidth) + ((index % 2) * 2), index % 2 == 1 ? -4 : 0);

    /// <summary>Gathers the tiles into the pile, one after the other.</summary>
    public IEnumerable<Wait> Gather()
    {
        Visible = true;
        SoundManager.PlaySound(enSound_Gaple.POKER_DEAL);
        foreach (var (index, tile) in tiles.Index())
        {
            tile.KillTweens();
            (tile.Visible, tile.Position, tile.Scale, tile.Alpha) = (true, StartPoint, new Vector2(0.6f), 0);
            var place = PlaceOf(index);
            tile.MoveTo(place, FlySeconds).Delayed(index * SpaceSeconds);
            tile.ScaleTo(1, FlySeconds * 0.75f).Delayed(index * SpaceSeconds);
            tile.FadeTo(1, FlySeconds * 0.5f).Delayed(index * SpaceSeconds);
        }

        yield return Wait.Seconds((Tiles * SpaceSeconds) + FlySeconds);
    }

    /// <summary>Takes the top tile off the pile and gives the node from which a dealt tile sets out; the pile itself once it is empty.</summary>
    public Node Take()
    {
        var top = tiles.LastOrDefault(tile => tile.Visible);
        if (top is null)
            return this;

        top.Visible = false;
        return top;
    }

    public void Hide()
    {
        foreach (var tile in tiles)
            tile.KillTweens();
        Visible = false;
    }
}
