using System.Runtime;
using System.Text.Json;
using Lantern.Client.Core;
using Lantern.Client.Lobby.Store;
using Lantern.Client.Net;
using Lantern.Desktop.Services;
using Lantern.Desktop.Video;
using Lantern.Desktop.Windowing;
using Lantern.Engine;
using Lantern.Engine.Assets;
using Lantern.Engine.Platform;
using Lantern.Games.Catalog;

namespace Lantern.Desktop;

/// <summary>Puts the window, the system's services and a client together, and runs them.</summary>
static class Application
{
    /// <summary>The file in the data folder that lists the methods which the start compiles.</summary>
    const string StartProfile = "start.jitprofile";

    /// <exception cref="StartupException">The edition, the data folder or the display cannot be used.</exception>
    public static void Run(Options options)
    {
        FreedMemory.ReturnLargeBlocks();
        var edition = ReadEdition(options.EditionFile);
        var folder = MakeFolder(options.DataFolder);

        // The runtime notes which methods it compiled as this run started; the next start compiles them beforehand, on other cores.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(StartProfile);

        // The window takes a while to open, in which the games are loaded and their pages found, and the reading of records readied.
        _ = Task.Run(() => Boot.FindPages(GameCatalog.Modules));
        _ = Task.Run(Boot.PrepareRecords);
        var seed = options.Seed ?? Random.Shared.Next();
        using var log = new FileLog(folder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(LogLevel.Error, "Crashed", crash.ExceptionObject as Exception);

        using var window = new Window("Lantern", options.Size, verticalSync: true);
        if (window.OpenGlFailure is { } reason)
            log.Write(LogLevel.Warning, $"There is no OpenGL, so the CPU draws: {reason}", null);

        var network = new SocketsHttpHandler { Proxy = new SystemProxy() };
        using var http = new HttpClient(options.Server is null ? new PracticeRoom(seed, log, network) : network);
        var input = new WindowInput(window);
        var platform = new PlatformServices
        {
            Clock = TimeProvider.System,
            Random = new Random(seed),
            Log = log,
            Preferences = new FilePreferences(folder, log),
            Secrets = new SystemSecrets(folder, log),
            Window = input,
            Device = new DesktopDevice(),
            Background = new ThreadPoolWork(),
            Http = http,
            Sockets = new WebSockets(),
            Push = new NoPushMessages(),
            Purchases = new StandInPurchases(isAvailable: options.Server is null),
            Video = new NetworkVideo(http, Ffmpeg.Find),
            DataFolder = folder,
            BuiltInFolder = ContentLayout.Root,
        };

        using var stage = new Stage(platform, window.Pixels.Width, window.Pixels.Height);
        Boot.Start(stage, options.Server is null ? PracticeRoom.Serve(edition) : edition, GameCatalog.Modules);
        if (options.Server is { } server)
            NetworkManager.UseServer(server.Host, server.Port);
        new MainLoop(window, input, stage).Run();
    }

    static Edition ReadEdition(string? file)
    {
        try
        {
            return file is null ? new Edition() : Edition.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            throw new StartupException($"The edition file '{file}' cannot be used: {error.Message.ReplaceLineEndings(" ")}", error);
        }
    }

    static string MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartupException($"The data folder '{path}' cannot be used: {error.Message}", error);
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;
}
