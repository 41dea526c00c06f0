using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>A motion sensor that lies still until a test shakes it, and counts the vibrations that it is asked for.</summary>
public sealed class HeadlessTilt : ITilt
{
    public Vector3 Acceleration { get; set; } = -Vector3.UnitZ;

    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;
}
