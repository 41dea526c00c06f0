namespace Lantern.Engine.Platform;

/// <summary>The services of the machine and its operating system.</summary>
public interface IDevice
{
    /// <summary>The system's language, as a two-letter ISO code.</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }

    /// <summary>From 0 to 1; none on a machine without a battery.</summary>
    float? BatteryLevel { get; }

    /// <summary>One echo to a host: the round trip in milliseconds, or none.</summary>
    Task<int?> Ping(string host);

    /// <summary>Opens an http or https address in the browser; any other is refused.</summary>
    void OpenUrl(string url);

    bool IsApplicationInstalled(string applicationId);

    void LaunchApplication(string applicationId);
}
