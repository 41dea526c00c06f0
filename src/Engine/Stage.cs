using Lantern.Engine.Platform;

namespace Lantern.Engine;

/// <summary>One running client's world: its clocks, its tree of nodes, its input and its picture.</summary>
public sealed class Stage : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    static Stage? current;

    readonly long startedAt;
    readonly Renderer renderer;
    bool isLayingOut;

    public Stage(PlatformServices platform, int pixelWidth, int pixelHeight)
    {
        Platform = platform;
        startedAt = platform.Clock.GetTimestamp();
        MakeCurrent();
        Root = new Node();
        Input = new InputRouter(this);
        renderer = new Renderer(this);
        HeldShapes = new HeldShapes(this);
        Root.BecomeRoot();
        Resize(pixelWidth, pixelHeight);
    }

    /// <summary>A picture, sound, text or glyph was asked for and does not exist: its kind and its name.</summary>
    public event Action<string, string>? Missing;

    /// <summary>The stage that runs on this thread. Every entry point of a stage makes it the current one.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public PlatformServices Platform { get; }

    public Node Root { get; }

    public InputRouter Input { get; }

    /// <summary>The objects that exist once for each running client, by their type.</summary>
    public Dictionary<Type, object> Singletons { get; } = [];

    public IAssetSource? Assets { get; set; }

    public ITextSource? Texts { get; set; }

    public Random Random => Platform.Random;

    /// <summary>The number of logic steps so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The frame clock: seconds of logic since the start. It stands still during a stall.</summary>
    public double Time { get; private set; }

    /// <summary>The real clock: seconds since the start, whatever the logic did.</summary>
    public double RealTime => Platform.Clock.GetElapsedTime(startedAt).TotalSeconds;

    public float TimeScale { get; set; } = 1;

    public float DeltaTime => StepSeconds * TimeScale;

    public SKSizeI PixelSize { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

    public bool IsPortrait => Root.IsPortrait;

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; internal set; } = true;

    /// <summary>The parts of the canvas, in pixels, that the last <see cref="Draw"/> changed.</summary>
    public IReadOnlyList<SKRectI> Changed => renderer.Changed;

    internal static Stage? CurrentOrNone => current;

    internal Scheduler Scheduler { get; } = new();

    internal HeldShapes HeldShapes { get; }

    public void MakeCurrent() => current = this;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        MakeCurrent();
        PixelSize = new SKSizeI(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        var pixels = new Vector2(PixelSize.Width, PixelSize.Height);
        var portrait = pixels.X <= pixels.Y;
        PixelScale = ReferenceCanvas.ScaleToFit(pixels, portrait);
        Root.Sized(pixels / PixelScale);
        Root.Turn(portrait);
        NeedsDraw = true;
    }

    /// <summary>Runs one step of logic: timers, tweens and sequences, then the layout.</summary>
    public void Step()
    {
        MakeCurrent();
        Frame++;
        Time += DeltaTime;
        Scheduler.Step(DeltaTime);
        HeldShapes.Step();
        LayOut();
        Input.Step();
    }

    /// <summary>Brings every size and place up to date. Costs nothing when they already are.</summary>
    public void LayOut()
    {
        if (isLayingOut)
            return;

        isLayingOut = true;
        try
        {
            Root.LayOutAsRoot();
        }
        catch (Exception exception)
        {
            Log.Error("The layout failed", exception);
        }
        finally
        {
            isLayingOut = false;
        }
    }

    /// <param name="holdsLastFrame">
    /// Whether the canvas still shows all that was drawn on it the last time, as a window's may: then only what changed is drawn again.
    /// </param>
    public void Draw(SKCanvas canvas, bool holdsLastFrame = false)
    {
        MakeCurrent();
        LayOut();
        NeedsDraw = false;
        renderer.Draw(canvas, holdsLastFrame);
    }

    /// <summary>Looks every shown text up again, after a change of language.</summary>
    public void RefreshTexts() => Root.RefreshTexts();

    public Picture? FindPicture(string name)
    {
        var picture = Assets?.FindPicture(name);
        if (picture is null)
            ReportMissing("picture", name);
        return picture;
    }

    public void ReportMissing(string kind, string name)
    {
        Log.Warn($"Missing {kind}: {name}");
        Missing?.Invoke(kind, name);
    }

    public void Dispose()
    {
        MakeCurrent();
        Root.Destroy();
        foreach (var singleton in Singletons.Values.OfType<IDisposable>().ToArray())
            singleton.Dispose();
        Singletons.Clear();
        renderer.Dispose();

        // An ended stage that stayed current would keep its whole client, its music among it, until another stage ran.
        if (current == this)
            current = null;
    }
}
