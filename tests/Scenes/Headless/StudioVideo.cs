using Lantern.Engine.Platform;
using Lantern.Practice;

namespace Lantern.Scenes.Headless;

/// <summary>Plays the practice server's cameras in virtual time.</summary>
public sealed class StudioVideo(PracticeServer server) : IVideoSource
{
    readonly List<StudioStream> streams = [];

    /// <summary>Every address that was opened, in order.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>How many streams are open now.</summary>
    public int OpenStreams => streams.Count;

    public IVideoStream Open(Uri address)
    {
        Opened.Add(address);
        streams.Add(new StudioStream(server.Studio.Find(address.AbsolutePath), closed => streams.Remove(closed)));
        return streams[^1];
    }

    internal void Step()
    {
        foreach (var stream in streams)
            stream.Step();
    }
}
