/*
 * Feeds MJPEG and H.264 streams to a live video panel from local servers and checks what the panel
 * shows, logs and gives up on. The constructor builds a new player and panel for each test case,
 * and Dispose ends the player before the HTTP client it streams through. Apart from the first
 * test, which drives MjpegReader through a pipe, a test hands the panel an address and then calls
 * Await, which alternates real waiting with virtual steps until a condition holds.
 */
using System.Diagnostics;
using System.IO.Pipelines;
using System.Text;
using Lantern.Desktop.Video;
using Lantern.Games.Common.Video;
using Lantern.Practice;
using Lantern.Practice.Games.Dealer;
using Lantern.Practice.Hosting;
using Lantern.Scenes;
using Lantern.Scenes.Showcase;

namespace Lantern.Desktop.Tests;

/// <summary>The video panel over real sockets. Its clock is virtual, and all but stands still while a test waits for the wire.</summary>
public sealed class VideoTests : IDisposable
{
    const string Mjpeg = "multipart/x-mixed-replace; boundary=--cut";

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly Player player;
    readonly UIGame7LiveStream panel;
    /// <summary>
    /// Stays null unless a test sets it. The constructor passes a lambda, not the value, so a path
    /// set later in the test is still seen.
    /// </summary>
    string? ffmpeg;

    public VideoTests()
    {
        player = VideoScenes.Panel(setup: new PlayerSetup { Video = new NetworkVideo(http, () => ffmpeg) });
        panel = player.Find<UIGame7LiveStream>();
    }

    public void Dispose()
    {
        player.Dispose();
        http.Dispose();
    }

    [Fact]
    public async Task Frames_are_found_wherever_the_stream_is_split()
    {
        var cancel = TestContext.Current.CancellationToken;
        // The first part announces 9 bytes, exactly "A\r\n--cutB", so the boundary text inside it
        // must not end it. The second has bare line feeds and no length, so only the next boundary
        // ends it.
        var whole = "junk\r\n--cut\r\ncontent-length: 9\r\n\r\nA\r\n--cutB\r\n--cut\nKind: jpeg\n\nC-\0D--cut--\r\n"u8.ToArray();
        for (var at = 1; at < whole.Length; at++)
        {
            // This writer waits until the first piece has been read.
            var pipe = new Pipe(new PipeOptions(pauseWriterThreshold: 1, resumeWriterThreshold: 1));
            // Reading has to start before the first write, because that write completes only when
            // a reader has taken its bytes.
            var frames = new MjpegReader(pipe.Reader.AsStream(), "cut").ReadAsync(cancel).ToListAsync(cancel);
            await pipe.Writer.WriteAsync(whole.AsMemory(..at), cancel);
            await pipe.Writer.WriteAsync(whole.AsMemory(at..), cancel);
            await pipe.Writer.CompleteAsync();

            Assert.Equal(["A\r\n--cutB", "C-\0D"], (await frames).Select(Encoding.ASCII.GetString));
        }
    }

    [Fact]
    public void A_stream_that_comes_byte_by_byte_shows_its_newest_good_frame()
    {
        byte[] stream = [.. Part(Jpeg(SKColors.Blue)), .. Part([1, 2, 3]), .. Part(Jpeg(SKColors.Red))];
        using var server = new VideoServer(Mjpeg, stream.Chunk(1));

        panel.OnPathPrepared(server.Address);

        Await(IsRed);
    }

    [Fact]
    public void A_giant_picture_is_never_shown()
    {
        var giant = Jpeg(SKColors.Red);
        // In a JPEG the marker FF C0 is followed by a two-byte length and one byte of precision,
        // so height and width start 5 bytes after it. C3 50 is 50,000, which makes the picture
        // claim 50,000 by 50,000 pixels.
        var size = giant.AsSpan().IndexOf((byte[])[0xff, 0xc0]) + 5;
        ((byte[])[0xc3, 0x50, 0xc3, 0x50]).CopyTo(giant, size);
        using var server = new VideoServer(Mjpeg, [Part(giant)], hangsUp: true);

        panel.OnPathPrepared(server.Address);

        Await(() => panel.IsShowLiveOffText);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("Video playing"));
    }

    [Theory]
    [InlineData(Mjpeg, "--cut\r\n\r\n", "too large")]
    [InlineData(Mjpeg, "--cut\r\nContent-Length: 9999999999\r\n\r\n", "too large")]
    [InlineData("video/mp2t", "", "needs ffmpeg")]
    public void A_stream_that_cannot_be_played_gives_the_notice(string type, string head, string reason)
    {
        // The body is practically endless but costs one 64 KiB array, since the sequence is lazy
        // and repeats the same block. No boundary ever ends the first case, and the second
        // announces a length beyond the range of an int.
        using var server = new VideoServer(type, Enumerable.Repeat(new byte[65_536], int.MaxValue).Prepend(Encoding.ASCII.GetBytes(head)));

        panel.OnPathPrepared(server.Address);

        Await(() => panel.IsShowLiveOffText);
        Assert.Contains(player.Log.Lines, line => line.Contains(reason));
    }

    [Fact]
    public void The_practice_server_streams_its_camera()
    {
        List<Exception> errors = [];
        var host = Finish(PracticeHost.StartAsync(new PracticeOptions { Port = 0, HashIterations = 1 }, errors.Add));
        host.Use(server =>
        {
            var room = server.Game<SicBoGame>().Table(1);
            room.Enter(server.Accounts.Open("viewer", "secret1"), -1);
            panel.OnPathPrepared(room.VideoAddress);
        });

        Await(() => panel.IsPlaying);
        Assert.Contains(player.Log.Lines, line => line.Contains("640x360"));
        // Closing is started but not waited for here, so that Await can go on stepping the panel
        // while the host shuts down.
        var closing = host.DisposeAsync().AsTask();
        Await(() => closing.IsCompleted && panel.IsShowLiveOffText);
        Assert.Empty(errors);
    }

    /// <summary>Runs only when it is asked for, as continuous integration does, since it needs ffmpeg.</summary>
    [Fact(Explicit = true)]
    public void An_h264_stream_plays_through_ffmpeg_which_ends_on_leaving()
    {
        ffmpeg = Ffmpeg.Find();
        Assert.NotNull(ffmpeg);
        using var server = new VideoServer("video/mp2t", [RedH264(ffmpeg)]);

        panel.OnPathPrepared(server.Address);
        Await(IsRed);
        Assert.True(IsConverting(server.Address));

        panel.Destroy();
        Await(() => !IsConverting(server.Address));
    }

    static T Finish<T>(Task<T> task) => task.GetAwaiter().GetResult();

    /// <summary>
    /// The announced length covers the JPEG alone: three bytes give "Content-Length: 3", and the
    /// line break after them lies outside the count.
    /// </summary>
    static byte[] Part(byte[] jpeg) =>
        [.. Encoding.ASCII.GetBytes($"--cut\r\nContent-Length: {jpeg.Length}\r\n\r\n"), .. jpeg, .. "\r\n"u8];

    static byte[] Jpeg(SKColor color)
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(color);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return jpeg.ToArray();
    }

    static byte[] RedH264(string program)
    {
        const string Arguments = "-loglevel error -f lavfi -i color=red:320x180:15 -t 120 -c:v libx264 -preset ultrafast -f mpegts pipe:1";
        using var encoder = Process.Start(new ProcessStartInfo(program, Arguments) { RedirectStandardOutput = true })!;
        using var video = new MemoryStream();
        // Reads until the encoder closes its output, so the whole clip of 120 seconds is in memory
        // before a server offers it.
        encoder.StandardOutput.BaseStream.CopyTo(video);
        return video.ToArray();
    }

    /// <summary>
    /// Looks for the address in each ffmpeg command line, so other ffmpeg processes do not count.
    /// It reads /proc and therefore needs Linux; a process that ends between the listing and the
    /// read counts as not converting.
    /// </summary>
    static bool IsConverting(string address) => Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(address);
        }
        catch (IOException)
        {
            return false;
        }
    });

    bool IsRed()
    {
        if (!panel.IsPlaying)
            return false;
        using var picture = player.Photograph();
        using var pixels = SKBitmap.FromImage(picture);
        // JPEG and H.264 are lossy, so the centre pixel only has to be near pure red.
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2) is { Red: > 220, Green: < 40, Blue: < 40 };
    }

    // A step for each tenth of a second leaves the wire a real minute before the panel loses patience.
    void Await(Func<bool> isDone)
    {
        for (var steps = 0; !isDone(); steps++)
        {
            // 550 waits of 100 ms are 55 real seconds, yet only about 9 virtual ones at 60 steps a
            // second.
            Assert.True(steps < 550, "Waited in vain.");
            TestContext.Current.CancellationToken.WaitHandle.WaitOne(100);
            player.Step();
        }
    }
}
