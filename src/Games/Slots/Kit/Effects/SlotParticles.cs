using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>The particle effects that machines share.</summary>
public static class SlotParticles
{
    /// <summary>Fire that is breathed to the left.</summary>
    public static readonly ParticleStyle Fire = new("slots/flame")
    {
        Rate = 70,
        Life = (0.6f, 0.9f),
        Size = (48, 80),
        Speed = (360, 520),
        Direction = (168, 192),
        Gravity = new Vector2(0, -160),
        Drag = 0.8f,
        Spin = (-160, 160),
        Rotation = (0, 360),
        Grow = new Curve((0, 0.35f), (1, 1.9f)),
        Colors = [new SKColor(0xb0ff3a10), new SKColor(0xa0ff6a1a), new SKColor(0x80ffa030)],
        Additive = true,
    };

    /// <summary>Coins that fall over the whole window, once it is told to play.</summary>
    public static ParticleEmitter CoinRain(string coin) => new ParticleEmitter(new ParticleStyle(coin)
    {
        Rate = 26,
        Life = 2.4f,
        Size = (28, 52),
        Speed = (120, 320),
        Direction = (80, 100),
        Gravity = new Vector2(0, 380),
        Rotation = (-40, 40),
        Tumble = (200, 520),
        Fade = new Curve((0, 1), (1, 1)),
    }).At(Anchor.Top, 0, -40).FillWidth();
}
