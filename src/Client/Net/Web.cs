using System.Diagnostics.CodeAnalysis;

namespace Lantern.Client.Net;

/// <summary>Small downloads from addresses that a server or a file names, and that are therefore not trusted.</summary>
public static class Web
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Accepts an absolute http or https address, and nothing else.</summary>
    public static bool TryParse(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>Fetches a file whole. The task fails for a bad address, an error status, too long a file, and after ten seconds.</summary>
    public static async Task<byte[]> Get(string url, int maxBytes)
    {
        if (!TryParse(url, out var address))
            throw new ArgumentException("Only http and https addresses are fetched.", nameof(url));

        var platform = Stage.Current.Platform;
        using var timeout = new CancellationTokenSource(Patience, platform.Clock);
        using var response = await platform.Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
            .ConfigureAwait(false);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, timeout.Token).ConfigureAwait(false);
        return await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
    }
}
