using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;

namespace Starhaul.LocalServices.Backend;

/// <summary>What a backend needs to run. The clock is asked from the server's threads.</summary>
public sealed record BackendOptions(string DataDirectory, string SigningText, TimeProvider Clock, Resources Resources)
{
    /// <summary>Port 0 takes a free one.</summary>
    public IPEndPoint EndPoint { get; init; } = new(IPAddress.Loopback, 0);
}

/// <summary>
/// The game's backend over HTTP. It runs Kestrel without a host, which would take over the signals and settings of the
/// process that it lives in.
/// </summary>
public sealed class BackendServer : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>What the base address itself answers, by which a client can tell that the backend is up.</summary>
    private const string SignOfLife = "ha!";

    private readonly BackendOptions options;
    private readonly Database database;
    private readonly Endpoints endpoints;
    private readonly Socket socket;
    private readonly Task<KestrelServer> kestrel;

    /// <summary>Returns as soon as the port is taken; callers queue there while the server starts in the background.</summary>
    public BackendServer(BackendOptions options)
    {
        this.options = options;
        database = new Database(Path.Combine(options.DataDirectory, "backend.db"));
        endpoints = new Endpoints(database, new Catalog(options.Resources), options.SigningText);
        socket = SocketTransportOptions.CreateDefaultBoundListenSocket(options.EndPoint);
        socket.Listen();
        Address = $"http://{socket.LocalEndPoint}/";
        kestrel = Task.Run(StartKestrel);
    }

    public string Address { get; }

    public void Dispose()
    {
        kestrel.GetAwaiter().GetResult().Dispose();
        socket.Dispose();
        database.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        if (context.Request.Path == "/")
        {
            await context.Response.WriteAsync(SignOfLife);
            return;
        }

        ApiResponse<object> reply;
        try
        {
            reply = endpoints.Answer(await Call.Read(context.Request, options.Clock.GetUtcNow().ToUnixTimeMilliseconds()));
        }
        catch (Refusal refusal)
        {
            reply = new ApiResponse<object> { code = refusal.Code, msg = refusal.Message };
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            Log.Warning($"The backend failed to answer {context.Request.Path}: {error}");
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(RecordJson.Write(reply));
    }

    private async Task<KestrelServer> StartKestrel()
    {
        // Call sets the real limits and answers with an envelope; Kestrel's own would answer first, with a bare status.
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Limits.MaxRequestLineSize = 1024 * 1024;
        settings.Limits.MaxRequestBodySize = null;
        settings.Listen(options.EndPoint);
        var transport = new SocketTransportOptions { CreateBoundListenSocket = _ => socket };
        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(transport), logs);
        var server = new KestrelServer(Options.Create(settings), sockets, logs);
        await server.StartAsync(this, CancellationToken.None);
        return server;
    }
}
