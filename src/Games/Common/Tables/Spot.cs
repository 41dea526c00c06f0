namespace Lantern.Games.Common.Tables;

/// <summary>A point of a table in both arrangements, measured from the middle of the screen.</summary>
public readonly record struct Spot(Vector2 Landscape, Vector2 Portrait)
{
    public Spot(float landscapeX, float landscapeY, float portraitX, float portraitY)
        : this(new Vector2(landscapeX, landscapeY), new Vector2(portraitX, portraitY))
    {
    }

    /// <summary>The same point on the other side of the table's upright axis.</summary>
    public Spot Mirrored => new(-Landscape.X, Landscape.Y, -Portrait.X, Portrait.Y);

    public Vector2 In(bool portrait) => portrait ? Portrait : Landscape;
}
