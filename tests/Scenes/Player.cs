using Lantern.Client.Resources;
using Lantern.Engine.Assets;
using Lantern.Engine.Platform;
using Lantern.Scenes.Headless;

namespace Lantern.Scenes;

/// <summary>Drives one headless client as a person would, in virtual time. An exception that the client logs is thrown here.</summary>
public sealed partial class Player : IDisposable
{
    readonly World world;
    readonly Stage stage;

    static Player() => SKGraphics.SetResourceCacheTotalByteLimit(512L << 20);

    Player()
    {
        world = new World();
        var size = ReferenceCanvas.SizeOf(Staging.Current?.Portrait ?? false);
        stage = new Stage(MakePlatform(), (int)size.X, (int)size.Y);
        stage.Missing += (kind, name) => Missing.Add($"{kind}: {name}");
        world.Players.Add(this);
    }

    /// <summary>This player's stage. Asking for it makes it the one that static accessors resolve to.</summary>
    public Stage Stage
    {
        get
        {
            stage.MakeCurrent();
            return stage;
        }
    }

    public MemoryLog Log { get; } = new();

    public Preferences Preferences { get; } = new();

    public MemorySecrets Secrets { get; } = new();

    public HeadlessWindow Window { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public HeadlessPush Push { get; } = new();

    /// <summary>The pictures, sounds, texts and glyphs that were asked for and do not exist.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>A stage with pictures and texts, but no client: it shows what <paramref name="build"/> makes.</summary>
    public static Player OnStage(Func<Node> build)
    {
        var player = new Player();
        player.Stage.Assets = new BuiltInPictures();
        LocManager.Init();
        LocManager.SetLanguage((Staging.Current?.Language ?? "en").ToUpperInvariant());
        player.Stage.Root.Add(build());
        return player.Step();
    }

    public void Dispose()
    {
        world.Dispose();
        Log.ThrowIfFailed();
    }

    internal void StepAlone()
    {
        stage.Step();
        Log.ThrowIfFailed();
    }

    internal void Close()
    {
        world.Players.Remove(this);
        stage.Dispose();
    }

    PlatformServices MakePlatform() => new()
    {
        Clock = world.Clock,
        Random = new Random(Staging.Current?.Seed ?? 1),
        Log = Log,
        Preferences = Preferences,
        Secrets = Secrets,
        Window = Window,
        Device = Device,
        Background = new InlineWork(),
        Http = null!,
        Sockets = null!,
        Push = Push,
        DataFolder = "",
        BuiltInFolder = ContentLayout.Root,
    };
}
