namespace Lantern.Engine.Platform;

/// <summary>Opens live video streams.</summary>
public interface IVideoSource
{
    /// <summary>Starts receiving, and returns at once; whatever goes wrong shows in the stream's ending.</summary>
    IVideoStream Open(Uri address);
}
