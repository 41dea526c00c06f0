namespace Lantern.Engine.Space;

/// <summary>Rolls part of a sheet up round a cylinder, as a thumb lifts a card. Use <see cref="Apply"/> in a material's bend.</summary>
/// <param name="Direction">Points across the sheet at the edge or corner that lifts; of length 1.</param>
/// <param name="Distance">How far along that direction, from the sheet's centre, the lifting starts.</param>
/// <param name="Radius">The radius of the roll.</param>
/// <param name="Angle">The degrees after which the sheet runs straight again; at 180 it lies back over itself.</param>
public readonly record struct Fold(Vector2 Direction, float Distance, float Radius, float Angle = 180)
{
    public Vector3 Apply(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Y);
        var beyond = Vector2.Dot(flat, Direction) - Distance;
        if (beyond <= 0)
            return point;

        var turn = Math.Min(beyond / Radius, float.DegreesToRadians(Angle));
        var straight = beyond - turn * Radius;
        var (sin, cos) = MathF.SinCos(turn);
        return new Vector3(flat + Direction * (Radius * sin + straight * cos - beyond), point.Z - Radius * (1 - cos) - straight * sin);
    }
}
