using System.Net;

namespace Lantern.Scenes.Headless;

/// <summary>The body of an HTTP answer that arrives only as far as a script lets it.</summary>
public sealed class SlowFile(byte[] bytes) : MemoryStream(bytes)
{
    TaskCompletionSource more = new();
    long arrived;

    public Task<HttpResponseMessage> Reply() => Task.FromResult(
        new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(this) { Headers = { ContentLength = Length } } });

    /// <summary>Lets the file through up to a share of its length.</summary>
    public void Arrive(double share)
    {
        arrived = (long)Math.Ceiling(Length * share);
        var waiting = more;
        more = new TaskCompletionSource();
        Wake(waiting);
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        while (Position == arrived && arrived < Length)
        {
            using (cancellationToken.Register(() => Wake(more)))
                await more.Task.ConfigureAwait(false);
            cancellationToken.ThrowIfCancellationRequested();
        }

        return Read(buffer.Span[..(int)Math.Min(buffer.Length, arrived - Position)]);
    }

    static void Wake(TaskCompletionSource reader) => Synchronously.Run(() => reader.TrySetResult());
}
