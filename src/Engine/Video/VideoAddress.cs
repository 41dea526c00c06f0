namespace Lantern.Engine.Video;

/// <summary>Checks the stream addresses that a server hands out.</summary>
public static class VideoAddress
{
    static readonly string[] Schemes = ["http", "https", "rtmp", "rtmps", "rtsp"];

    /// <summary>The address of a stream on the network; null for anything else.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && Schemes.Contains(address.Scheme) && address.Host != "" ? address : null;

    /// <summary>The address without its credentials and its query, either of which may be a secret.</summary>
    public static string ForLog(Uri address) =>
        address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
}
