namespace Lantern.Engine.Space;

/// <summary>The one light of a view: the direction in which it shines, and how bright a face is that it does not reach.</summary>
public readonly record struct Light(Vector3 Direction, float Ambient = 0.55f)
{
    /// <summary>From above, a little to the left and in front, as in all the art.</summary>
    public static Light Overhead => new(new Vector3(0.25f, -0.8f, 0.55f));
}
