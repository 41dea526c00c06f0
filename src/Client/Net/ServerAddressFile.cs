using System.Buffers;
using System.Buffers.Text;
using System.Text;
using Lantern.Protocol;
using Lantern.Protocol.Common;

namespace Lantern.Client.Net;

/// <summary>Finds the game server through a small file that the operator keeps on mirror hosts. The first valid answer wins.</summary>
static class ServerAddressFile
{
    const int ShortestHost = 6;
    const int MaxBytes = 4096;

    /// <summary>Asks all mirrors at once, and connects as soon as one has named a server.</summary>
    public static void Fetch()
    {
        foreach (var mirror in Edition.Current.AddressMirrors)
            Coroutiner.StartCoroutine(SendGet(mirror));
    }

    /// <summary>The address to connect to, or null when no connection to such a host and port could ever succeed.</summary>
    public static Uri? ToAddress(string host, int port) =>
        Uri.CheckHostName(host) != UriHostNameType.Unknown && port is > 0 and <= ushort.MaxValue
            && Uri.TryCreate(new UriBuilder(Uri.UriSchemeWs, host, port).ToString(), UriKind.Absolute, out var address)
            ? address
            : null;

    static IEnumerable<Wait> SendGet(string url)
    {
        var download = Web.Get(url, MaxBytes);
        yield return Wait.For(download);
        if (ServerConnection.GetInstance().Address is not null)
            yield break;

        if (download.IsCompletedSuccessfully && Read(download.Result) is { } address)
            ServerConnection.GetInstance().Connect(address);
        else
            Log.Warn($"{url} names no server. {download.Exception?.GetBaseException().Message}");
    }

    // The file is the Base64 form of a JSON object, written backwards.
    static Uri? Read(byte[] file)
    {
        Array.Reverse(file);
        return Base64.DecodeFromUtf8InPlace(file, out var length) == OperationStatus.Done
            && Wire.TryRead(Encoding.UTF8.GetString(file, 0, length), out IPData? server) && server.ip.Length >= ShortestHost
            ? ToAddress(server.ip, server.port)
            : null;
    }
}
