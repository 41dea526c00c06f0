using System.Runtime.InteropServices;

namespace Lantern.Engine.Effects;

/// <summary>Sends particles out from anywhere in its rectangle, which is a point unless it is given a size.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Node
{
    const int MostParticles = 2000;

    readonly List<Particle> particles = [];
    readonly TriangleBatch batch = new();
    Picture?[]? pictures;
    Vector2[]?[]? outlines;
    Activity? ticker;
    Vector2? lastOrigin;
    float age;
    float owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Starts the emitter as soon as it joins the stage.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Seconds that are skipped at each start, so that a drift of embers is there from the first frame.</summary>
    public float Prewarm { get; init; }

    /// <summary>Whether particles stay where they are when the emitter moves on, instead of moving with it.</summary>
    public bool LeavesParticlesBehind { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    protected internal override SKRect? PaintArea
    {
        get
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                var reach = ReachOf(particle);
                (least, most) = (Vector2.Min(least, particle.Place - reach), Vector2.Max(most, particle.Place + reach));
            }

            return new SKRect(least.X, least.Y, most.X, most.Y);
        }
    }

    /// <summary>A few sparks far apart have only their own few pixels drawn again, not all that lies between them.</summary>
    protected internal override bool MarksChangedParts => true;

    /// <summary>Starts anew; particles that are under way live on.</summary>
    public void Play()
    {
        pictures ??= [.. Style.Pictures.Select(Stage.FindPicture)];
        (age, owed, lastOrigin, IsEmitting) = (0, Style.Burst, null, true);
        if (ticker?.IsRunning != true)
            ticker = this.EachStep(Step);
    }

    /// <summary>Stops emitting; the particles fade in their own time unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (!clear)
            return;

        particles.Clear();
        Invalidate();
    }

    protected internal override void Draw(Painter painter)
    {
        batch.Begin(painter.Canvas, Style.Additive);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            Draw(painter, particle);

        batch.Flush();
    }

    protected override void Start()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDestroy() => batch.Dispose();

    void Step()
    {
        MarkParticles();
        if (age == 0 && IsEmitting)
        {
            // The emitter's area is known only once it has been laid out.
            Stage.LayOut();
            for (var skipped = 0f; skipped < Prewarm; skipped += 0.1f)
                Advance(0.1f, Vector2.Zero);
        }

        var shift = lastOrigin is { } origin ? ToLocal(origin) : Vector2.Zero;
        lastOrigin = LeavesParticlesBehind ? ToCanvas(Vector2.Zero) : null;
        Advance(Stage.DeltaTime, shift);
        MarkParticles();
        if (!IsPlaying)
            ticker?.Stop();
    }

    void Advance(float seconds, Vector2 shift)
    {
        var slowing = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (Style.Gravity * seconds)) * slowing;
            particle.Place += (particle.Velocity * seconds) + shift;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsEmitting)
            return;

        age += seconds;
        IsEmitting = Style.Rate > 0 && age < Style.Duration;
        for (owed += Style.Rate * seconds; owed >= 1; owed--)
            Emit(Stage.Random);
    }

    void Emit(Random random)
    {
        var kind = random.Next(pictures!.Length);
        if (particles.Count == MostParticles || pictures[kind] is not { } picture)
            return;

        outlines ??= new Vector2[pictures.Length][];

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw(random)));
        var tumble = float.DegreesToRadians(Style.Tumble.Draw(random));
        particles.Add(new Particle
        {
            Picture = picture,
            Outline = outlines[kind] ??= Outline.Of(picture),
            Color = Style.Colors[random.Next(Style.Colors.Length)],
            Place = Size * new Vector2(random.NextSingle(), random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Style.Speed.Draw(random),
            Life = Style.Life.Draw(random),
            Width = Style.Size.Draw(random),
            Rotation = float.DegreesToRadians(Style.Rotation.Draw(random)),
            Spin = float.DegreesToRadians(Style.Spin.Draw(random)),
            Tumble = tumble,
            TumblePhase = tumble == 0 ? 0 : random.NextSingle() * MathF.Tau,
        });
    }

    void Draw(Painter painter, in Particle particle)
    {
        var (picture, progress) = (particle.Picture, particle.Age / particle.Life);
        var half = HalfSize(particle);
        var facing = Math.Abs(MathF.Cos(particle.TumblePhase + (particle.Tumble * particle.Age)));
        half.X = (half.X * Math.Max(facing, 0.12f)) + StreakOf(particle);

        var angle = Style.Stretch > 0
            ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
            : particle.Rotation + (particle.Spin * particle.Age);
        var (sin, cos) = MathF.SinCos(angle);
        var (across, down) = (new Vector2(cos, sin) * half.X, new Vector2(-sin, cos) * half.Y);

        // Whatever turns away from the viewer catches less light.
        var light = new Vector4(new Vector3(0.7f + (0.3f * facing)), Style.Fade.Evaluate(progress));
        var color = painter.Shade((particle.Color.ToVector() * light).ToColor());
        // The picture's clear corners are left out, which spares large soft sparks much of their cost.
        var (source, outline) = (picture.Source, particle.Outline);
        var (middle, scale) = (new Vector2(source.MidX, source.MidY), new Vector2(2 / source.Width, 2 / source.Height));
        batch.Use(picture.Atlas);
        var corners = (stackalloc int[outline.Length]);
        for (var i = 0; i < outline.Length; i++)
        {
            var along = (outline[i] - middle) * scale;
            corners[i] = batch.Add(new Vertex(particle.Place + (across * along.X) + (down * along.Y), outline[i], color));
        }

        for (var i = 2; i < outline.Length; i++)
            batch.Join(corners[0], corners[i - 1], corners[i]);
    }

    Vector2 HalfSize(in Particle particle) =>
        particle.Picture.Size * (particle.Width * (Style.Grow?.Evaluate(particle.Age / particle.Life) ?? 1) / particle.Picture.Size.X / 2);

    /// <summary>Half the side of a square about the particle's place that holds all of it, however it is turned.</summary>
    Vector2 ReachOf(in Particle particle) => new(HalfSize(particle).Length() + StreakOf(particle));

    /// <summary>Asks for the particles to be drawn again where they are: before a step, where they were; after it, where they are.</summary>
    void MarkParticles()
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var reach = ReachOf(particle);
            Invalidate(new SKRect(particle.Place.X - reach.X, particle.Place.Y - reach.Y, particle.Place.X + reach.X, particle.Place.Y + reach.Y));
        }
    }

    float StreakOf(in Particle particle) => particle.Velocity.Length() * Style.Stretch / 2;

    struct Particle
    {
        public Picture Picture;

        /// <summary>The corners of the picture's coloured part, in pixels of its atlas.</summary>
        public Vector2[] Outline;
        public SKColor Color;
        public Vector2 Place;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Width;
        public float Rotation;
        public float Spin;
        public float Tumble;
        public float TumblePhase;
    }
}
