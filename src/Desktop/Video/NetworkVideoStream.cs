/*
 * Two background tasks start with the object: one receives encoded frames, the other decodes them,
 * and a channel with room for one frame joins them. HTTP addresses are tried directly as MJPEG
 * first; where that does not apply, ffmpeg converts the stream and its output takes the same path.
 * Publish leaves the decoded picture in a field, from which Newest takes it for the caller. The
 * lock guards the pictures and the converter process, which Dispose may release while both tasks
 * are still running.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Threading.Channels;
using Lantern.Engine.Assets;
using Lantern.Engine.Drawing;
using Lantern.Engine.Platform;
using SkiaSharp;

namespace Lantern.Desktop.Video;

/// <summary>Receives and decodes one stream in the background. Frames that the decoder or the screen is too slow for are dropped.</summary>
sealed class NetworkVideoStream : IVideoStream
{
    readonly Lock gate = new();
    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// With DropOldest a write never waits: a new frame replaces the one that the decoder has not
    /// yet taken, so slow decoding does not hold up receiving.
    /// </summary>
    readonly Channel<byte[]> encoded =
        Channel.CreateBounded<byte[]>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });
    Process? converter;
    /// <summary>
    /// Decoded but not yet handed out; it becomes the shown picture at the next call of Newest.
    /// </summary>
    Picture? arrived;
    Picture? shown;
    long frames;
    volatile string? ending;

    public NetworkVideoStream(Uri address, HttpClient http, Func<string?> findFfmpeg)
    {
        _ = Task.Run(DecodeAsync);
        _ = Task.Run(async () =>
        {
            ending = await ReceiveAsync(address, http, findFfmpeg);
            // Lets the decoding loop end once it has taken the last waiting frame.
            encoded.Writer.Complete();
        });
    }

    public long Frames => Interlocked.Read(ref frames);

    public SKSizeI Size { get; private set; }

    public string? Ending => ending;

    /// <summary>
    /// The picture still belongs to this object: its atlas is disposed when a later call finds a
    /// newer one, or by Dispose, so callers must not keep it beyond that.
    /// </summary>
    public Picture? Newest()
    {
        lock (gate)
        {
            if (arrived is not null)
            {
                shown?.Atlas.Dispose();
                (shown, arrived) = (arrived, null);
            }

            return shown;
        }
    }

    // The process is ended here and now, for the program may be about to exit.
    public void Dispose()
    {
        // Cancelled before the lock is taken, so that StartConverter and Publish, which check this
        // under the same lock, either finish first and have their work released below, or see the
        // cancellation.
        stop.Cancel();
        lock (gate)
        {
            converter?.Kill();
            converter?.Dispose();
            arrived?.Atlas.Dispose();
            shown?.Atlas.Dispose();
            (converter, arrived, shown) = (null, null, null);
        }
    }

    /// <summary>Runs until no more frames come, and says why.</summary>
    async Task<string> ReceiveAsync(Uri address, HttpClient http, Func<string?> findFfmpeg)
    {
        try
        {
            // A false result means that the address answered with something other than readable
            // MJPEG, and the same address then goes to ffmpeg.
            if (address.Scheme is not ("http" or "https") || !await TryReceiveMjpegAsync(address, http))
            {
                if (findFfmpeg() is not { } program)
                    return "this kind of stream needs ffmpeg, which is not installed";
                await ReceiveFramesAsync(StartConverter(program, address), Ffmpeg.Boundary);
            }

            return "the stream has ended";
        }
        catch (Exception error) when (error is IOException or InvalidDataException or HttpRequestException or Win32Exception
            or OperationCanceledException or ObjectDisposedException)
        {
            return error.Message;
        }
    }

    async Task<bool> TryReceiveMjpegAsync(Uri address, HttpClient http)
    {
        // Returns as soon as the headers are in, since the body of a live stream may never end.
        using var answer = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);

        // Only ffmpeg sends the name and password that an address may hold.
        if (answer.StatusCode == HttpStatusCode.Unauthorized && address.UserInfo != "")
            return false;

        // An error status throws here, and ReceiveAsync turns the exception into the text of
        // Ending; ffmpeg is not tried.
        var type = answer.EnsureSuccessStatusCode().Content.Headers.ContentType;
        var boundary = type?.Parameters.FirstOrDefault(parameter => Is(parameter.Name, "boundary"))?.Value;
        if (!Is(type?.MediaType, "multipart/x-mixed-replace") || boundary is null)
            return false;

        await ReceiveFramesAsync(await answer.Content.ReadAsStreamAsync(stop.Token), boundary);
        return true;

        static bool Is(string? text, string word) => word.Equals(text, StringComparison.OrdinalIgnoreCase);
    }

    Stream StartConverter(string program, Uri address)
    {
        lock (gate)
        {
            // Keeps a process from being started after Dispose has run, when nothing would be left
            // to kill it.
            stop.Token.ThrowIfCancellationRequested();
            converter = Ffmpeg.Start(program, address);
            return converter.StandardOutput.BaseStream;
        }
    }

    async Task ReceiveFramesAsync(Stream source, string boundary)
    {
        await using (source)
        {
            await foreach (var frame in new MjpegReader(source, boundary).ReadAsync(stop.Token))
                encoded.Writer.TryWrite(frame);
        }
    }

    // A frame that is damaged or too large is left out; a stream of nothing else is one without frames.
    async Task DecodeAsync()
    {
        await foreach (var jpeg in encoded.Reader.ReadAllAsync())
        {
            if (PictureDecoder.Decode(jpeg) is { } frame)
                Publish(frame);
        }
    }

    void Publish(Picture frame)
    {
        lock (gate)
        {
            // After Dispose nothing else would release a picture that was still being decoded.
            if (stop.IsCancellationRequested)
            {
                frame.Atlas.Dispose();
                return;
            }

            // A picture that Newest never took is released here. If two are published between two
            // calls, the first is dropped, yet Frames rises by 2.
            arrived?.Atlas.Dispose();
            (arrived, Size) = (frame, frame.Atlas.Info.Size);
            Interlocked.Increment(ref frames);
        }
    }
}
