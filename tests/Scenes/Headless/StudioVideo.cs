using Lantern.Engine.Platform;
using Lantern.Practice;

namespace Lantern.Scenes.Headless;

/// <summary>Plays the practice server's cameras in virtual time.</summary>
public sealed class StudioVideo(PracticeServer server) : IVideoSource
{
    readonly List<StudioStream> streams = [];

    /// <summary>Every address that was opened, in order.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>
    /// Whether each stream paints only frames that are drawn, and at most one a second. A soak draws for hours, and painting ahead
    /// of every frame is only there so that the bench times drawing alone.
    /// </summary>
    public bool IsFrugal { get; set; }

    /// <summary>How many streams are open now.</summary>
    public int OpenStreams => streams.Count;

    public IVideoStream Open(Uri address)
    {
        Opened.Add(address);
        streams.Add(new StudioStream(server.Studio.Find(address.AbsolutePath), closed => streams.Remove(closed), () => IsFrugal));
        return streams[^1];
    }

    internal void Step()
    {
        foreach (var stream in streams)
            stream.Step();
    }
}
