using System.Globalization;
using System.Net.NetworkInformation;
using Lantern.Engine;
using Lantern.Engine.Platform;
using static SDL.SDL3;

namespace Lantern.Desktop.Services;

/// <summary>The machine that the program runs on. A desktop has none of a phone's other applications, and says so.</summary>
public sealed class DesktopDevice : IDevice
{
    const int PingTimeoutMilliseconds = 2000;

    public string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    // The practice server is on loopback, which is always there; a real outage shows as a request that fails.
    public bool IsNetworkReachable => true;

    public unsafe float? BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? null : percent / 100f;
        }
    }

    /// <summary>The address as the browser gets it, or null for anything but http and https.</summary>
    public static string? ToWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address.AbsoluteUri : null;

    public Task<int?> Ping(string host) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host, PingTimeoutMilliseconds);
            return reply.Status == IPStatus.Success ? (int?)reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return null;
        }
    });

    public void OpenUrl(string url)
    {
        if (ToWebAddress(url) is not { } address)
            Log.Warn("An address that is neither http nor https was not opened");
        else if (!SDL_OpenURL(address))
            Log.Warn($"The browser could not be opened: {SDL_GetError()}");
    }

    public bool IsApplicationInstalled(string applicationId) => false;

    public void LaunchApplication(string applicationId) => Log.Warn($"The application {applicationId} does not exist on a desktop");
}
