/*
 * Sends a camera's pictures as parts of one endless HTTP response. ServeAsync registers the viewer
 * with Watch, then on each beat takes an exposure under the host's lock, develops it after the
 * lock is released and writes it before waiting again. It runs until the client leaves or a write
 * fails, and Leave is called on the way out.
 */
using System.Text;
using Lantern.Practice.Video;
using Microsoft.AspNetCore.Http;

namespace Lantern.Practice.Hosting;

/// <summary>Streams a camera to one viewer as MJPEG. A slow viewer gets fewer frames, never old ones.</summary>
static class VideoLine
{
    const string Boundary = "frame";

    public static async Task ServeAsync(PracticeHost host, HttpContext context, TimeProvider clock)
    {
        Camera? camera = null;
        host.Use(server => camera = server.Studio.Watch(context.Request.Path.Value ?? ""));
        if (camera is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        try
        {
            context.Response.ContentType = $"multipart/x-mixed-replace; boundary={Boundary}";
            var (body, gone) = (context.Response.Body, context.RequestAborted);
            await using var deadline = new Deadline(clock, context.Abort);
            // Ticks that pass during a slow write merge into one, so the loop skips beats instead
            // of catching up.
            using var beat = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / Camera.FramesPerSecond), clock);
            do
            {
                Exposure? moment = null;
                host.Use(_ => moment = camera.Expose());
                if (moment?.Develop() is { } jpeg)
                {
                    byte[] head = Encoding.ASCII.GetBytes($"--{Boundary}\r\nContent-Type: image/jpeg\r\nContent-Length: {jpeg.Length}\r\n\r\n");
                    await deadline.MeetAsync(body.WriteAsync((byte[])[.. head, .. jpeg, .. "\r\n"u8], gone));
                }
            }
            while (await beat.WaitForNextTickAsync(gone));
        }
        finally
        {
            // Pairs with a Watch that gave a camera; the 404 path never gets here.
            host.Use(server => server.Studio.Leave());
        }
    }
}
