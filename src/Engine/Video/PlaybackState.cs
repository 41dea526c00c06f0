namespace Lantern.Engine.Video;

/// <summary>What a media player is doing.</summary>
public enum PlaybackState
{
    /// <summary>Waiting for an address or for the first frame.</summary>
    Opening,

    Playing,

    /// <summary>Stopped on request, or because the stream failed or ended.</summary>
    Stopped,
}
