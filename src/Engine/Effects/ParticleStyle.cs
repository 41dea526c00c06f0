namespace Lantern.Engine.Effects;

/// <summary>What an emitter sends out. Times are in seconds, lengths in canvas units, angles in degrees clockwise from the right.</summary>
/// <param name="Pictures">Each particle takes one of these at random.</param>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>Particles sent at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles sent in each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long the emitter keeps up its rate; by default until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    /// <summary>The width of a particle; its height follows from its picture.</summary>
    public Spread Size { get; init; } = 24;

    public Spread Speed { get; init; }

    /// <summary>Where a particle heads; -90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>How fast the air slows a particle: at 1 it loses about two thirds of its speed in a second.</summary>
    public float Drag { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second in the plane of the screen.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second about the particle's own upright axis, as a coin or a scrap of paper turns.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Points a particle along its path and lengthens it by the distance that it covers in this time.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle is tinted with one of these at random.</summary>
    public SKColor[] Colors { get; init; } = [SKColors.White];

    /// <summary>Opacity from birth (time 0) to death (time 1).</summary>
    public Curve Fade { get; init; } = new((0, 0), (0.08f, 1), (0.7f, 1), (1, 0));

    /// <summary>A factor on the size from birth (time 0) to death (time 1).</summary>
    public Curve? Grow { get; init; }

    /// <summary>Adds the particles' light to what lies behind them, as sparks do.</summary>
    public bool Additive { get; init; }
}
