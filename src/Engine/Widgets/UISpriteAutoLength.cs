namespace Lantern.Engine.Widgets;

/// <summary>An image stretched by the whole number of times that the window's width goes into its height; a wide window hides it.</summary>
public sealed class UISpriteAutoLength(string? source = null) : Image(source)
{
    protected override void Start()
    {
        Stretch();
        this.EachStep(Stretch);
    }

    void Stretch() => Scale = Scale with { Y = Scale.X * (Stage.PixelSize.Height / Stage.PixelSize.Width) };
}
