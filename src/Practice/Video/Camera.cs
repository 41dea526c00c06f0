namespace Lantern.Practice.Video;

/// <summary>One live stream. A game only tells it which shot is on; nothing is painted unless someone watches.</summary>
public sealed class Camera(PracticeServer server, string path, Props props)
{
    public const int Width = 640;
    public const int Height = 360;
    public const int FramesPerSecond = 15;

    IShot? shot;
    DateTimeOffset startedAt;

    public string Address => server.Web.Url(path);

    /// <summary>Steering: the stream stays open, but no frames come.</summary>
    public bool IsStalled { get; set; }

    /// <summary>How long the current shot has run.</summary>
    public double Seconds => (server.Now - startedAt).TotalSeconds;

    /// <summary>Cuts to the beginning of a shot.</summary>
    public void Show(IShot next) => (shot, startedAt) = (next, server.Now);

    /// <summary>Lets the current shot have run at least this long.</summary>
    public void SkipTo(double seconds) => startedAt = server.Now - TimeSpan.FromSeconds(Math.Max(seconds, Seconds));

    /// <summary>This moment, not yet painted; null while there is nothing to see.</summary>
    public Exposure? Expose() => shot is null || IsStalled ? null : new Exposure(shot, props, Seconds);
}
