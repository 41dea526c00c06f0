/*
 * Measures how the server copes when a set number of clients fetch the largest pack together over
 * one HttpClient. The load is met only if each transfer ends with exactly as many bytes as the
 * pack file has on disk.
 */
using System.Buffers;
using System.Diagnostics;

namespace Lantern.Workbench.Rush.Loads;

/// <summary>Many clients download the largest pack at once, each reading it as fast as it comes.</summary>
sealed class Downloads(int clients) : ILoad
{
    public async Task<LoadOutcome> RunAsync(int port, CancellationToken cancel)
    {
        // The client's own timeout is off, so a slow download is ended only by the caller's token;
        // no system proxy comes between the load and the loopback port.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
        var clock = Stopwatch.StartNew();
        var sizes = await Task.WhenAll(Enumerable.Range(0, clients).Select(_ => DownloadAsync(http, port, cancel)));
        int whole = sizes.Count(size => size == LargestPack.Length);
        return new(
            $"{clients} downloads of {LargestPack.Address} ({LargestPack.Megabytes}) at once, done in {clock.Elapsed.TotalSeconds:0.0} s, {whole} whole",
            whole == clients);
    }

    static async Task<long> DownloadAsync(HttpClient http, int port, CancellationToken cancel)
    {
        // Returning at the headers leaves the body to be read piece by piece, instead of being
        // held whole in memory once per client.
        using var answer = await http.GetAsync($"http://127.0.0.1:{port}{LargestPack.Address}", HttpCompletionOption.ResponseHeadersRead, cancel);
        await using var body = await answer.Content.ReadAsStreamAsync(cancel);
        byte[] buffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            long total = 0;
            for (int read; (read = await body.ReadAsync(buffer, cancel)) > 0;)
                total += read;
            return total;
        }
        finally
        {
            // Returned even when a read throws or is cancelled, as the buffer is rented from the
            // shared pool.
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
