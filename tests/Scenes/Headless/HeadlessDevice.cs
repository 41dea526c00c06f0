/*
 * Stands in for the machine under the client: settable properties feed what the client reads, and
 * lists record what it opens or launches, in call order and with repeats.
 */
using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>A machine whose state a test sets, and which only notes what it is asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; } = true;

    public float? BatteryLevel { get; set; }

    public int? PingMilliseconds { get; set; } = 24;

    public List<string> OpenedUrls { get; } = [];

    public HashSet<string> InstalledApplications { get; } = [];

    public List<string> LaunchedApplications { get; } = [];

    /// <summary>
    /// Ignores the host and returns a finished task, so a null PingMilliseconds reaches the caller
    /// as a null result without any waiting.
    /// </summary>
    public Task<int?> Ping(string host) => Task.FromResult(PingMilliseconds);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public bool IsApplicationInstalled(string applicationId) => InstalledApplications.Contains(applicationId);

    public void LaunchApplication(string applicationId) => LaunchedApplications.Add(applicationId);
}
