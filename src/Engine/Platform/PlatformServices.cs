using Lantern.Engine.Audio;
using Lantern.Engine.Platform.Purchases;

using System.Diagnostics.CodeAnalysis;

namespace Lantern.Engine.Platform;

/// <summary>All that a client needs of the world outside it. The desktop hands in the real things, a test its own.</summary>
public sealed record PlatformServices
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required ILogSink Log { get; init; }

    public required IPreferences Preferences { get; init; }

    public required ISecretStore Secrets { get; init; }

    public required IWindow Window { get; init; }

    public required IDevice Device { get; init; }

    public required IBackgroundWork Background { get; init; }

    public required HttpClient Http { get; init; }

    public required ISocketFactory Sockets { get; init; }

    public required IPushMessages Push { get; init; }

    public required IVideoSource Video { get; init; }

    public required IPurchaseService Purchases { get; init; }

    /// <summary>What the client plays into, and the sound device pulls from.</summary>
    public Mixer Mixer { get; init; } = new();

    /// <summary>None on a machine without a motion sensor, such as a desktop.</summary>
    public ITilt? Tilt { get; init; }

    /// <summary>None on a desktop, where the player is told where a downloaded update lies.</summary>
    public IPackageInstaller? Installer { get; init; }

    /// <summary>The player's writable folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where games are unpacked: the player's folder, unless many test clients share one installation.</summary>
    [AllowNull]
    public string GamesFolder { get => field ?? DataFolder; init; }

    /// <summary>The read-only folder with the baked packs and tables that the program ships with.</summary>
    public required string BuiltInFolder { get; init; }
}
