namespace Lantern.Engine.Platform;

/// <summary>The motion sensor of a hand-held device, and its vibrator.</summary>
public interface ITilt
{
    /// <summary>What the device feels, gravity included, in g along its own axes.</summary>
    Vector3 Acceleration { get; }

    void Vibrate();
}
