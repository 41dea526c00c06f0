namespace Lantern.Engine.Effects;

/// <summary>A panel's rectangle that the particles flying below it are cut to, in canvas units, so on a window of any shape.</summary>
public class MyMask : Node
{
    public MyMask() => Clips = true;
}
