
namespace Lantern.Client.Resources.Packs;

/// <summary>One HTTP GET into a file, which the main thread polls. A failed transfer leaves its part of the file behind.</summary>
sealed class FileTransfer
{
    const long MaxBytes = 2L << 30;

    long expected;

    public FileTransfer(string address, string path, CancellationToken cancel) =>
        Completion = Fetch(Stage.Current.Platform.Http, address, path, cancel);

    /// <summary>Ends with the reason why the transfer failed, or with null.</summary>
    public Task<Exception?> Completion { get; }

    public long Received { get; private set; }

    /// <summary>From 0 to 1; stays 0 when the server does not say how long the file is.</summary>
    public float Progress => expected > 0 ? Math.Min(1, (float)Received / expected) : 0;

    /// <summary>Whether it was the disk that failed, not the network.</summary>
    public bool CouldNotWrite { get; private set; }

    async Task<Exception?> Fetch(HttpClient http, string address, string path, CancellationToken cancel)
    {
        if (!Web.TryParse(address, out var uri))
            return new HttpRequestException("The address is not an http or https address.");

        var isWriting = false;
        try
        {
            using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            expected = response.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0;
            using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            cancel.ThrowIfCancellationRequested();
            isWriting = true;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            var buffer = new byte[1 << 16];
            while (true)
            {
                isWriting = false;
                var count = await body.ReadAsync(buffer, cancel).ConfigureAwait(false);
                if (count == 0)
                    return Received < expected ? new EndOfStreamException("The file is cut short.") : null;
                if (Received + count > MaxBytes)
                    return new InvalidDataException("The file is too large.");

                isWriting = true;
                file.Write(buffer, 0, count);
                Received += count;
            }
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException || PackErrors.Covers(error))
        {
            CouldNotWrite = isWriting;
            return error;
        }
    }
}
