namespace Lantern.Engine.Platform;

/// <summary>A live picture, of which only the newest frame is kept. Disposing it ends all that was started for it.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>How many frames have arrived.</summary>
    long Frames { get; }

    /// <summary>The size of the frames, once one has arrived.</summary>
    SKSizeI Size { get; }

    /// <summary>Why no more frames will come, in words that do not repeat the address; null while they may.</summary>
    string? Ending { get; }

    /// <summary>The newest frame, which is good until the next call.</summary>
    Picture? Newest();
}
