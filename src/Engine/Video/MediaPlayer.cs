/*
 * Runs one video stream at a time and shows its newest frame. Open and Restart close the old
 * stream and start the next; after that Watch, called each step, polls for an ending, a new frame
 * or a stall, and sets the state that Draw goes by. The player owns the stream, and Close is where
 * it is disposed and set to null, whether by a stop, a failure, a restart or destruction.
 */
using Lantern.Engine.Platform;

namespace Lantern.Engine.Video;

/// <summary>Plays a live stream over its whole area. A stream that fails, ends or stalls stops it, and it never retries.</summary>
public sealed class MediaPlayer : Node
{
    /// <summary>How long it waits for a frame.</summary>
    public const double PatienceSeconds = 10;

    IVideoStream? stream;
    Uri? address;
    /// <summary>
    /// The stream's count when a new frame was last noticed; 0 until the first.
    /// </summary>
    long frames;
    double lastFrameAt;

    public MediaPlayer()
    {
        // The state begins as Opening, so the patience runs from here: a player that is given no
        // address in ten seconds stops as well.
        lastFrameAt = Stage.Time;
        this.EachStep(Watch);
        WhenDestroyed(Close);
    }

    public event Action? StateChanged;

    /// <summary>The address as it was handed over; null before the first.</summary>
    public string? Path { get; private set; }

    public PlaybackState State
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
            StateChanged?.Invoke();
        }
    }

    protected internal override SKRect? PaintArea => Bounds;

    string Source => address is null ? "no usable address" : VideoAddress.ForLog(address);

    /// <summary>Leaves the stream that is playing for another.</summary>
    public void Open(string path)
    {
        (Path, address) = (path, VideoAddress.Parse(path));
        Restart();
    }

    public void Play()
    {
        if (State == PlaybackState.Stopped)
            Restart();
    }

    public void Restart()
    {
        Close();
        (frames, lastFrameAt) = (0, Stage.Time);
        // Without a Path nothing has been asked for yet, and the player goes on to wait in
        // Opening.
        if (address is null && Path is not null)
        {
            Fail("it is not a network stream");
            return;
        }

        if (address is not null)
        {
            Log.Info($"Video opening: {Source}");
            stream = Stage.Platform.Video.Open(address);
        }

        State = PlaybackState.Opening;
    }

    public void Stop()
    {
        Close();
        State = PlaybackState.Stopped;
    }

    protected internal override void Draw(Painter painter)
    {
        if (State != PlaybackState.Playing || stream?.Newest() is not { } frame)
            return;

        // The frame is cropped to cover the area.
        var seen = Size / Math.Max(Size.X / frame.Size.X, Size.Y / frame.Size.Y);
        // Keeps the middle: a frame of 200 by 100 in an area of 100 by 100 gives a seen of 100 by
        // 100 and a corner of (50, 0).
        var corner = (frame.Size - seen) / 2;
        painter.DrawPicture(frame with { Source = SKRect.Create(corner.X, corner.Y, seen.X, seen.Y) }, Bounds);
    }

    void Watch()
    {
        // A new frame is looked for before the time, so one that comes late still resets the
        // clock.
        if (stream?.Ending is { } reason)
            Fail(reason);
        else if (stream is not null && stream.Frames != frames)
            ShowFrame(stream);
        else if (State != PlaybackState.Stopped && Stage.Time - lastFrameAt >= PatienceSeconds)
            Fail("no frame has come for too long");
    }

    void ShowFrame(IVideoStream source)
    {
        if (frames == 0)
            Log.Info($"Video playing: {source.Size.Width}x{source.Size.Height}");
        (frames, lastFrameAt) = (source.Frames, Stage.Time);
        State = PlaybackState.Playing;
        // The state's setter repaints only on a change, so later frames need this.
        Invalidate();
    }

    void Fail(string reason)
    {
        Log.Error($"Video off ({Source}): {reason}");
        Stop();
    }

    void Close()
    {
        if (stream is null)
            return;
        stream.Dispose();
        stream = null;
        Log.Info("Video stopped");
    }
}
