namespace Lantern.Engine.Effects;

/// <summary>An image that spins for as long as it is on the stage.</summary>
public sealed class UIRotate(string? source = null) : Image(source)
{
    /// <summary>Positive is clockwise.</summary>
    public float DegreesPerStep { get; set; } = -1;

    protected override void Start() => this.EachStep(() => Rotation = (Rotation + DegreesPerStep) % 360);
}
