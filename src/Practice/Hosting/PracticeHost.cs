using System.Net;
using Lantern.Practice.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lantern.Practice.Hosting;

/// <summary>Serves a practice server on one loopback port, WebSocket and HTTP alike, and moves it with the real clock.</summary>
/// <remarks>Kestrel is used bare: a full web host would read the environment and take over the embedding program's signals.</remarks>
public sealed class PracticeHost : IHttpApplication<HttpContext>, IAsyncDisposable
{
    static readonly TimeSpan ShortestSleep = TimeSpan.FromMilliseconds(10);
    static readonly int FileWorkers = Math.Max(1, Environment.ProcessorCount / 4);

#pragma warning disable RS0030 // This is where the real clock is handed to the server.
    static readonly TimeProvider RealTime = TimeProvider.System;
#pragma warning restore RS0030

    readonly Lock gate = new();
    readonly long startedAt = RealTime.GetTimestamp();
    readonly PracticeServer server;
    readonly Action<Exception> onError;
    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;
    readonly ITimer ticker;
    readonly TaskScheduler files = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, FileWorkers).ConcurrentScheduler;
    ListenOptions? listener;

    PracticeHost(PracticeOptions options, Action<Exception> onError)
    {
        this.onError = onError;
        server = new PracticeServer(options with { Start = RealTime.GetUtcNow() });
        server.Offload = new PooledOffload(this);

        var noLog = NullLoggerFactory.Instance;
        var settings = new KestrelServerOptions();
        settings.Listen(IPAddress.Loopback, options.Port, bound => listener = bound);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), noLog);
        kestrel = new KestrelServer(Options.Create(settings), transport, noLog);
        pipeline = new WebSocketMiddleware(ServeAsync, Options.Create(new WebSocketOptions()), noLog);
        ticker = RealTime.CreateTimer(_ => Use(_ => { }), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public int Port => server.Web.Port;

    /// <summary>The HTTP address, without a path.</summary>
    public string Address => server.Web.Url("");

    /// <summary>Starts serving. An exception inside the server goes to <paramref name="onError"/> and ends that step only.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<PracticeHost> StartAsync(PracticeOptions options, Action<Exception> onError)
    {
        var host = new PracticeHost(options, onError);
        try
        {
            await host.kestrel.StartAsync(host, CancellationToken.None).ConfigureAwait(false);
        }
        catch
        {
            await host.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        host.server.Web.Port = host.listener?.IPEndPoint?.Port ?? options.Port;
        return host;
    }

    /// <summary>Brings the server up to the present and lets one thread at a time work on it.</summary>
    public void Use(Action<PracticeServer> work)
    {
        lock (gate)
        {
            Guard(() => server.Advance(server.Options.Start + RealTime.GetElapsedTime(startedAt) - server.Now));
            Guard(() => work(server));

            // It sleeps until there is work, for it shares its process with a client that must idle cheaply.
            if (server.Clock.UntilNext is { } sleep)
            {
                ticker.Change(sleep > ShortestSleep ? sleep : ShortestSleep, Timeout.InfiniteTimeSpan);
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        await ticker.DisposeAsync().ConfigureAwait(false);
        await kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
        if (exception is not (null or OperationCanceledException))
        {
            onError(exception);
        }
    }

    void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            onError(error);
        }
    }

    async Task ServeAsync(HttpContext context)
    {
        if (context.WebSockets.IsWebSocketRequest)
        {
            await SocketLine.ServeAsync(this, context, RealTime);
            return;
        }

        if (context.Request.Path.StartsWithSegments(WebSite.Video, StringComparison.Ordinal))
        {
            await VideoLine.ServeAsync(this, context, RealTime);
            return;
        }

        var answer = HttpMethods.IsGet(context.Request.Method) ? server.Web.Get(context.Request.Path.Value ?? "") : WebAnswer.NotFound;
        if (answer.Source is { } file)
        {
            // On workers of their own, so that however many download at once, the lines' frames never queue behind them.
            await Task.Factory.StartNew(() => FileLine.ServeAsync(context, answer, file, RealTime), CancellationToken.None, TaskCreationOptions.None, files)
                .Unwrap();
            return;
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body, context.RequestAborted);
    }
}
