using System.Diagnostics;

namespace Lantern.Desktop.Video;

/// <summary>The ffmpeg program, which turns the picture of any network stream into MJPEG.</summary>
public static class Ffmpeg
{
    /// <summary>The boundary between the frames that it writes.</summary>
    public const string Boundary = "ffmpeg";

    /// <summary>Binds what a playlist or a redirection may lead to, too.</summary>
    const string NetworkProtocols = "http,https,httpproxy,rtmp,rtmps,rtsp,rtp,tcp,tls,udp,crypto";

    /// <summary>The program on the search path; null where it is not installed. The working folder is never searched.</summary>
    public static string? Find() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    /// <summary>Starts it, with its frames on standard output. It writes no messages, for they would repeat the whole address.</summary>
    public static Process Start(string program, Uri address)
    {
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", NetworkProtocols, "-max_pixels", "16777216",
            "-analyzeduration", "1000000", "-re", "-i", address.AbsoluteUri,
            "-an", "-sn", "-dn", "-vf", "scale='min(1280,iw)':-2", "-fpsmax", "30", "-q:v", "5", "-f", "mpjpeg", "pipe:1",
        ];
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true })!;
    }
}
