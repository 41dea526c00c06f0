using Lantern.Engine.Platform;

namespace Lantern.Desktop.Video;

/// <summary>Video from the network: MJPEG over HTTP by itself, and anything else through ffmpeg, where there is one.</summary>
public sealed class NetworkVideo(HttpClient http, Func<string?> findFfmpeg) : IVideoSource
{
    public IVideoStream Open(Uri address) => new NetworkVideoStream(address, http, findFfmpeg);
}
