/*
 * Fires rockets over the parent on a repeating timer until it is stopped. Play starts the timer,
 * and each tick of it picks the next shell, chooses a random burst point and launches the shell
 * there. The shell moves itself along the climb with its trail running, and the end of that move
 * sets off its three burst emitters. The shells are built once and reused in rotation, so the
 * timing must let one finish before its turn returns.
 */
using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>Rockets that climb on a trail of sparks and burst here and there over its parent.</summary>
public sealed class Fireworks : Node
{
    /// <summary>
    /// With four shells, each is launched again after 4 x 0.7 = 2.8 seconds. Its climb and longest
    /// stars take 0.4 + 1.8 = 2.2 seconds, so a burst is over before its shell moves. Keep that
    /// margin when changing the interval, the climb, the colours or the particle lives.
    /// </summary>
    const float Interval = 0.7f;
    const float Climb = 0.4f;

    static readonly SKColor[] Colors = [Palette.Gold.Top, Palette.Ruby.Top, Palette.Jade.Top, Palette.Sapphire.Top];

    readonly Shell[] shells = [.. Colors.Select(color => new Shell(color))];

    int fired;

    public Fireworks() => this.Fill().Add(shells);

    public void Play()
    {
        // Ends an earlier repeat first, or a second call would leave two timers firing.
        this.StopAll();
        Fire();
        this.Every(Interval, Fire);
    }

    public void Stop()
    {
        this.StopAll();
        // Ending the timer only prevents new launches; the shells must also drop their climbs and
        // particles.
        Array.ForEach(shells, shell => shell.Stop());
    }

    // They go off left and right in turn, above the reels' upper corners, and leave the middle to what is being celebrated.
    void Fire()
    {
        var shell = shells[fired++ % shells.Length];
        // The counter has already moved on, so the first shot goes left. As the number of shells
        // is even, each colour keeps to one side.
        var side = fired % 2 == 0 ? 1 : -1;
        var (across, up) = (0.14f + (0.14f * Stage.Random.NextSingle()), 0.16f + (0.16f * Stage.Random.NextSingle()));
        // In an area of 1000 by 600, shares of 0.2 and 0.25 on the right give a burst at (200,
        // -150), launched from (224, 20): lower and further out, so the rocket leans inwards.
        var burst = Size * new Vector2(side * across, -up);
        shell.Launch(burst + new Vector2(side * 24, 170), burst);
    }

    /// <summary>One rocket: its trail, the flash where it bursts, the coloured stars, and the glitter that hangs on after them.</summary>
    sealed class Shell : Node
    {
        readonly ParticleEmitter trail = new(new ParticleStyle("common/glow")
        {
            Rate = 90,
            Life = (0.25f, 0.45f),
            Size = (6, 10),
            Speed = (10, 40),
            Direction = (60, 120),
            Gravity = new Vector2(0, 60),
            Colors = [Palette.Gold.Top, Palette.Paper],
            Grow = new Curve((0, 1), (1, 0.3f)),
            Additive = true,
        })
        { LeavesParticlesBehind = true };

        readonly ParticleEmitter flash;
        readonly ParticleEmitter stars;
        readonly ParticleEmitter glitter;

        public Shell(SKColor color)
        {
            var hot = color.Mix(SKColors.White, 0.45f);
            flash = new ParticleEmitter(new ParticleStyle("common/glow")
            {
                Burst = 1,
                Life = (0.3f, 0.4f),
                Size = (150, 180),
                Colors = [hot],
                Fade = new Curve((0, 0.9f), (0.25f, 0.7f), (1, 0)),
                Grow = new Curve((0, 0.3f), (0.3f, 1), (1, 1.3f)),
                Additive = true,
            });
            stars = new ParticleEmitter(new ParticleStyle("common/glow")
            {
                Burst = 72,
                Life = (1.3f, 1.8f),
                Size = (12, 18),
                Speed = (120, 330),
                Gravity = new Vector2(0, 60),
                Drag = 1.8f,
                Stretch = 0.35f,
                Colors = [color, color, hot],
                Fade = new Curve((0, 1), (0.6f, 0.9f), (1, 0)),
                Grow = new Curve((0, 1), (1, 0.5f)),
                Additive = true,
            });
            // Unseen for the first quarter of its life, then flares three times, so it shows once
            // the flash has faded.
            glitter = new ParticleEmitter(new ParticleStyle("common/spark")
            {
                Burst = 20,
                Life = (1.2f, 1.8f),
                Size = (10, 16),
                Speed = (60, 260),
                Gravity = new Vector2(0, 45),
                Drag = 2.6f,
                Spin = (-200, 200),
                Colors = [Palette.Gold.Top, hot],
                Fade = new Curve((0, 0), (0.25f, 0), (0.35f, 1), (0.5f, 0.35f), (0.62f, 1), (0.76f, 0.3f), (0.88f, 0.8f), (1, 0)),
                Additive = true,
            });
            Add(trail, flash, stars, glitter);
        }

        public void Launch(Vector2 from, Vector2 to)
        {
            this.StopAll();
            Position = from;
            trail.Play();
            this.MoveTo(to, Climb).Eased(Ease.OutQuad).Then(Burst);
        }

        public void Stop()
        {
            // Cancels the climb before clearing, so that its end cannot set off a burst
            // afterwards.
            this.StopAll();
            foreach (var emitter in new[] { trail, flash, stars, glitter })
                emitter.Stop(clear: true);
        }

        void Burst()
        {
            trail.Stop();
            flash.Play();
            stars.Play();
            glitter.Play();
        }
    }
}
