/*
 * Lays a festival scene over a river backdrop: three repeating fireworks, and a prize panel with a
 * coin fountain behind it and a comet circling it. The static styles describe how particles
 * behave, and the constructor and its helpers place emitters that use them. Coins, confetti and
 * glitter play by themselves, while the fireworks emit only when a timer calls Play.
 */
using Lantern.Engine.Effects;

namespace Lantern.Scenes.Showcase;

/// <summary>Fireworks over the river, a fountain of coins, confetti that a panel clips, and a spark that trails round it.</summary>
sealed class ParticleShow : ShowPage
{
    const string River = "common/backdrop_login";

    static readonly ParticleStyle Firework = new("common/glow")
    {
        Burst = 110,
        Life = (1.3f, 1.9f),
        Size = (10, 16),
        Speed = (90, 300),
        Gravity = new Vector2(0, 50),
        Drag = 2,
        Stretch = 0.45f,
        Additive = true,
    };

    /// <summary>
    /// The directions spread 32 degrees to either side of -90, which is straight up, and gravity
    /// then pulls the coins back. A coin sent straight up at 420 is level with its start again
    /// after 2 * 420 / 700 = 1.2 seconds, within its life of 1.7.
    /// </summary>
    static readonly ParticleStyle Coins = new("common/coin")
    {
        Rate = 26,
        Life = 1.7f,
        Size = (26, 46),
        Speed = (420, 640),
        Direction = (-122, -58),
        Gravity = new Vector2(0, 700),
        Rotation = (0, 360),
        Tumble = (200, 500),
    };

    /// <summary>
    /// At 22 a second and 3 seconds of life, about 66 pieces are in the air; the emitter's Prewarm
    /// of 3 covers one whole life, so the panel starts full.
    /// </summary>
    static readonly ParticleStyle Confetti = new("showcase/confetti")
    {
        Rate = 22,
        Life = 3,
        Size = (7, 11),
        Speed = (60, 100),
        Direction = (70, 110),
        Rotation = (0, 360),
        Spin = (-160, 160),
        Tumble = (200, 500),
        Colors = [Palette.Accent, Palette.Ruby.Top, Palette.Jade.Top, Palette.Sapphire.Top],
    };

    static readonly ParticleStyle Glitter = new("common/spark")
    {
        Rate = 30,
        Life = (0.4f, 0.9f),
        Size = (12, 28),
        Speed = (10, 50),
        Colors = [Palette.Gold.Top],
        Grow = new Curve((0, 1), (1, 0)),
        Additive = true,
    };

    public ParticleShow()
        : base(Say("Festival", "เทศกาล", "Festival"), Say("Particles and trails", "อนุภาคและเส้นแสง", "Partikel dan jejak"), River)
    {
        Header.Skin = Theme.Pill with { Fill = Palette.Shade.Faded(0.8f) };
        AddFirework(new Vector2(0.2f, 0.17f), Palette.Ruby.Top, 0.1f);
        AddFirework(new Vector2(0.82f, 0.22f), Palette.Good, 0.3f);
        AddFirework(new Vector2(0.52f, 0.22f), Palette.Accent, 0);
        var comet = new Node { new ParticleEmitter(Glitter) { AutoPlay = true, LeavesParticlesBehind = true }, new Image("common/spark") };
        // Children are drawn in order: coins behind the panel, then the trail, then the comet on
        // top of its own trail.
        Content.Add(new Node().Sized(400, 176).At(0, 112).With(
            new ParticleEmitter(Coins) { AutoPlay = true, Prewarm = 2 }.Wide(120),
            Prize(),
            new Trail(comet, Palette.Accent) { Seconds = 0.8f },
            comet));
        // The half axes of 264 and 132 exceed the panel's half size of 200 by 88, so the comet
        // runs outside its sides. A full turn ends where it began, and linear easing keeps the
        // speed even, so the loop shows no seam.
        comet.Tween(0, MathF.Tau, 2.6f, angle => comet.Position = new Vector2(MathF.Cos(angle) * 264, MathF.Sin(angle) * 132))
            .Eased(Ease.Linear).Looped();
    }

    /// <summary>
    /// The mask clips the 520 wide rays and the confetti, which starts above the top edge so that
    /// its birth is hidden. The words stand outside the mask.
    /// </summary>
    static Box Prize() => new Box(Theme.Dialog).Fill().With(
        new MyMask { ClipRadius = 20 }.Fill(2).With(
            new UIRotate("common/ray_burst") { DegreesPerStep = 0.25f, Additive = true }.Sized(520).Tinted(Palette.Accent).Faded(0.3f),
            new ParticleEmitter(Confetti) { AutoPlay = true, Prewarm = 3 }.At(Anchor.Top, 0, -Space.Medium).FillWidth()),
        new Column
        {
            new Label(Theme.Banner, Say("Jackpot", "แจ็กพอต", "Jackpot")),
            new Label(Theme.LargeAmount with { Color = Palette.Text, Outline = Palette.Ink, OutlineWidth = 3 }, "184,220,950"),
        });

    void AddFirework(Vector2 place, SKColor color, float delay)
    {
        var emitter = new ParticleEmitter(Firework with { Colors = [color, color, Palette.Gold.Top] }).At(place);
        Content.Add(emitter);
        // The timers share one period, so the delays of 0, 0.1 and 0.3 seconds keep the bursts
        // apart in each round.
        emitter.After(delay, () => emitter.Every(1.5f, emitter.Play));
    }
}
