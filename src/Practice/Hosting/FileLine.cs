using System.Buffers;
using Lantern.Practice.Web;
using Microsoft.AspNetCore.Http;

namespace Lantern.Practice.Hosting;

/// <summary>
/// Sends a file from the disk a piece at a time, each once the client has taken the last: a download holds one piece, never a copy
/// of the file, and a client that stops reading loses its line.
/// </summary>
static class FileLine
{
    const int Piece = 64 * 1024;

    public static async Task ServeAsync(HttpContext context, WebAnswer answer, FileInfo file, TimeProvider clock)
    {
        await using var source = new FileStream(
            file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, FileOptions.Asynchronous | FileOptions.SequentialScan);
        await using var deadline = new Deadline(clock, context.Abort);
        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = source.Length;
        byte[] piece = ArrayPool<byte>.Shared.Rent(Piece);
        try
        {
            for (int read; (read = await source.ReadAsync(piece.AsMemory(0, Piece), context.RequestAborted)) > 0;)
            {
                await deadline.MeetAsync(context.Response.Body.WriteAsync(piece.AsMemory(0, read), context.RequestAborted));
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // The client went away, or took too long to read: its line is closed, and that is all.
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }
}
