using Lantern.Engine.Assets;
using Lantern.Engine.Platform;
using Lantern.Practice.Video;

namespace Lantern.Scenes.Headless;

/// <summary>The frames of one camera. Only those that are drawn are painted, so hours of unseen video cost nothing.</summary>
sealed class StudioStream(Camera? camera, Action<StudioStream> onClosed, Func<bool> isFrugal) : IVideoStream
{
    const int StepsPerFrame = Stage.StepsPerSecond / Camera.FramesPerSecond;

    long steps;
    long paintedAt = long.MinValue;
    Exposure? unpainted;
    Picture? painted;
    bool wasDrawn;

    public long Frames { get; private set; }

    public SKSizeI Size => new(Camera.Width, Camera.Height);

    public string? Ending => camera is null ? "there is no such camera" : null;

    public void Step()
    {
        if (++steps % StepsPerFrame != 0 || camera?.Expose() is not { } moment)
            return;
        Frames++;
        unpainted = moment;

        // While frames are drawn the next is made ahead, as the desktop's threads do, so that the bench times only its drawing.
        if (wasDrawn && !isFrugal())
            Paint();
        wasDrawn = false;
    }

    public Picture? Newest()
    {
        wasDrawn = true;
        if (!isFrugal() || steps - paintedAt >= Stage.StepsPerSecond)
            Paint();
        return painted;
    }

    public void Dispose()
    {
        painted?.Atlas.Dispose();
        onClosed(this);
    }

    void Paint()
    {
        if (unpainted is not { } moment)
            return;
        painted?.Atlas.Dispose();
        (painted, unpainted, paintedAt) = (PictureDecoder.Decode(moment.Develop()), null, steps);
    }
}
