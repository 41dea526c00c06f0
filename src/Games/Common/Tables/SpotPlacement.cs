namespace Lantern.Games.Common.Tables;

/// <summary>Places things on a table.</summary>
public static class SpotPlacement
{
    /// <summary>Keeps the node on a spot through every turn of the window. Animate a child of it, whose home stays at zero.</summary>
    public static T At<T>(this T node, Spot spot)
        where T : Node => node.Arranged((placed, portrait) => placed.Position = spot.In(portrait));
}
