using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>Rockets that burst here and there over its parent.</summary>
public sealed class Fireworks : Node
{
    const float Interval = 0.7f;

    static readonly SKColor[] Colors = [Palette.Accent, Palette.Bad, Palette.Good, Palette.Sapphire.Top];

    readonly ParticleEmitter[] rockets = [.. Colors.Select(color => new ParticleEmitter(TableEffects.Sparks with
    {
        Burst = 48,
        Life = (0.7f, 1.1f),
        Size = (14, 30),
        Speed = (140, 290),
        Gravity = new Vector2(0, 110),
        Stretch = 0.12f,
        Colors = [color, color, color.Mix(SKColors.White, 0.5f)],
        Additive = false,
    }))];

    int fired;

    public Fireworks() => this.Fill().Add(rockets);

    public void Play()
    {
        this.StopAll();
        Fire();
        this.Every(Interval, Fire);
    }

    public void Stop()
    {
        this.StopAll();
        Array.ForEach(rockets, rocket => rocket.Stop(clear: true));
    }

    // They go off left and right in turn, and leave the middle to what is being celebrated.
    void Fire()
    {
        var rocket = rockets[fired++ % rockets.Length];
        var (across, up) = (0.22f + (0.18f * Stage.Random.NextSingle()), 0.18f + (0.18f * Stage.Random.NextSingle()));
        rocket.Position = Size * new Vector2(fired % 2 == 0 ? across : -across, -up);
        rocket.Play();
    }
}
