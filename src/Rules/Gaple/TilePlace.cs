using System.Drawing;
using System.Numerics;

namespace Lantern.Rules.Gaple;

/// <summary>Where a tile of the line lies: x runs to the right and y upwards from the first tile's middle.</summary>
/// <param name="Code">The tile.</param>
/// <param name="Center">Its middle.</param>
/// <param name="IsVertical">Whether its long side runs along y.</param>
/// <param name="IsTurned">Whether its top half lies on the right, or below; else that lies on the left, or above.</param>
public readonly record struct TilePlace(int Code, Vector2 Center, bool IsVertical, bool IsTurned)
{
    public const float Width = 70;

    public Vector2 HalfSize => HalfSizeOf(IsVertical);

    public RectangleF Bounds => new(Center.X - HalfSize.X, Center.Y - HalfSize.Y, 2 * HalfSize.X, 2 * HalfSize.Y);

    /// <summary>The clockwise turn, in degrees, that lays an upright tile here.</summary>
    public int Degrees => (IsVertical ? 0 : -90) + (IsTurned ? 180 : 0);

    internal static Vector2 HalfSizeOf(bool isVertical) => isVertical ? new(Width / 2, Width) : new(Width, Width / 2);
}
