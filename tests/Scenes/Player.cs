using Lantern.Client.Lobby.Store;
using Lantern.Engine.Assets;
using Lantern.Engine.Platform;
using Lantern.Practice;
using Lantern.Scenes.Headless;

namespace Lantern.Scenes;

/// <summary>Drives one headless client as a person would, in virtual time. An exception that the client logs is thrown here.</summary>
public sealed partial class Player : IDisposable
{
    readonly World world;
    readonly Stage stage;
    readonly MemoryLink link;

    Player(PlayerSetup setup)
    {
        var staging = Staging.Current;
        var seed = staging?.Seed ?? 1;
        Setup = setup;
        world = setup.Beside?.world ?? new World(setup.Server(new PracticeOptions { Seed = seed, HashIterations = 1 }));
        link = new MemoryLink(Server);
        Http = new MemoryHttp(Server.Web);
        Purchases = new StandInPurchases(setup.CanPurchase);
        Video = new StudioVideo(Server);
        Device = new HeadlessDevice { Language = staging?.Language switch { null => "en", "in" => "id", var other => other } };

        var size = ReferenceCanvas.SizeOf(staging?.Portrait ?? false);
        stage = new Stage(MakePlatform(seed + world.Players.Count), (int)size.X, (int)size.Y);
        stage.Missing += (kind, name) => Missing.Add($"{kind}: {name}");
        Window.Turning = portrait =>
        {
            if (stage.IsPortrait != portrait)
                stage.Resize(stage.PixelSize.Height, stage.PixelSize.Width);
        };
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

    public PlayerSetup Setup { get; }

    public PracticeServer Server => world.Server;

    /// <summary>The time zone of the players' machines.</summary>
    public TimeZoneInfo TimeZone
    {
        get => world.Clock.Zone;
        set => world.Clock.Zone = value;
    }

    public MemoryHttp Http { get; }

    public StudioVideo Video { get; }

    public MemoryLog Log { get; } = new();

    public Preferences Preferences { get; } = new();

    public MemorySecrets Secrets { get; } = new();

    public HeadlessWindow Window { get; } = new();

    public HeadlessDevice Device { get; }

    public HeadlessTilt Tilt { get; } = new();

    public HeadlessPush Push { get; } = new();

    public StandInPurchases Purchases { get; }

    /// <summary>The pictures, sounds, texts and glyphs that were asked for and do not exist.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>Ends this player, and with the first player of a server all the others on it.</summary>
    public void Dispose()
    {
        if (Setup.Beside is null)
            world.Dispose();
        else
            Close();
        Log.ThrowIfFailed();
    }

    /// <summary>The first half of a step, for whoever wants to time <see cref="StepAlone"/>.</summary>
    internal void StepOthers() => world.Step(except: this);

    internal void StepAlone()
    {
        Speaker.Listen();
        stage.Step();
        Speaker.Listen();
        stage.Platform.Mixer.Skip(Engine.Stage.StepSeconds);
        Speaker.Passed();
        Log.ThrowIfFailed();
    }

    internal void Close()
    {
        if (!world.Players.Remove(this))
            return;
        stage.Dispose();

        // A test may have put a file in the folder's place, so that nothing can be written there.
        var folder = stage.Platform.DataFolder;
        if (File.Exists(folder))
            File.Delete(folder);
        else
            Directory.Delete(folder, recursive: true);
    }

    PlatformServices MakePlatform(int seed) => new()
    {
        Clock = world.Clock,
        Random = Setup.Random ?? new Random(seed),
        Log = Log,
        Preferences = Preferences,
        Secrets = Secrets,
        Window = Window,
        Device = Device,
        Tilt = Tilt,
        Background = new InlineWork(),
        Http = new HttpClient(Http) { Timeout = Timeout.InfiniteTimeSpan },
        Sockets = Setup.Sockets ?? link,
        Push = Push,
        Video = Setup.Video ?? Video,
        Purchases = Purchases,
        DataFolder = Directory.CreateTempSubdirectory("lantern-").FullName,
        GamesFolder = Setup.IsFirstStart ? null : SharedInstallation.Folder,
        BuiltInFolder = Setup.BuiltInFolder ?? ContentLayout.Root,
    };
}
