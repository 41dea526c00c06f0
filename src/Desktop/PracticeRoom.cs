using Lantern.Client.Core;
using Lantern.Engine.Platform;
using Lantern.Practice;
using Lantern.Practice.Hosting;
using Lantern.Practice.Web;

namespace Lantern.Desktop;

/// <summary>
/// The embedded practice server. It starts in the background on any free port, so the client is given a stand-in host name
/// for it; as an HTTP handler, this holds requests for that name until the server is up and then passes them to it.
/// </summary>
sealed class PracticeRoom(int seed, ILogSink log, HttpMessageHandler network) : DelegatingHandler(network)
{
    const string StandInHost = "practice.invalid";

    readonly Task<PracticeHost> starting = Task.Run(() => PracticeHost.StartAsync(
        new PracticeOptions { Seed = seed, Port = 0 }, error => log.Write(LogLevel.Error, "The practice server failed", error)));

    /// <summary>An edition whose addresses lead here.</summary>
    public static Edition Serve(Edition edition) =>
        edition with { AddressMirrors = [Url(WebSite.AddressFile)], JSON_CONFIG = Url(WebSite.Configuration) };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is { Host: StandInHost } address)
            request.RequestUri = new Uri((await starting.WaitAsync(cancellationToken)).Address + address.PathAndQuery);
        return await base.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
        base.Dispose(disposing);
    }

    static string Url(string path) => $"http://{StandInHost}{path}";
}
