/*
 * Turns each HTTP request into an HttpCall, queues it in the HttpInbox and writes the reply back.
 * The constructor starts Kestrel before it returns, so requests may arrive from then on and the
 * inbox has to be set first. A request waits without blocking a thread until AnswerAll drains the
 * inbox.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ombrelis.Server;

/// <summary>The HTTP port: bare Kestrel, which starts far sooner than a web host, passing every call to the loop.</summary>
sealed class HttpFront : IHttpApplication<HttpContext>, IDisposable
{
    const string Bearer = "Bearer ";

    readonly KestrelServer kestrel;
    readonly HttpInbox inbox;

    public HttpFront(IPAddress address, int port, HttpInbox inbox)
    {
        this.inbox = inbox;
        ListenOptions? endpoint = null;
        KestrelServerOptions options = new() { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = FileStore.MaxFileSize;
        // The callback only keeps the ListenOptions, whose endpoint Kestrel updates on binding:
        // asked for port 0, Port then gives the one really bound.
        options.Listen(address, port, bound => endpoint = bound);

        var logs = NullLoggerFactory.Instance;
        SocketTransportFactory sockets = new(Options.Create(new SocketTransportOptions()), logs);
        kestrel = new(Options.Create(options), sockets, logs);
        // Blocks until the socket is bound, so a port already in use throws here.
        kestrel.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        Port = endpoint?.IPEndPoint?.Port ?? port;
    }

    public int Port { get; }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, aborted) = (context.Request, context.RequestAborted);
        using MemoryStream body = new();
        // A body over MaxRequestBodySize throws here, before anything is queued.
        await request.Body.CopyToAsync(body, aborted);

        var authorization = request.Headers.Authorization.ToString();
        // "Bearer abc" gives "abc"; a missing header or "bearer abc" gives null, as case counts.
        var ticket = authorization.StartsWith(Bearer, StringComparison.Ordinal) ? authorization[Bearer.Length..] : null;
        HttpCall call = new(new(request.Method), request.Path.Value?.TrimStart('/') ?? "", body.ToArray(), ticket)
        {
            From = context.Connection.RemoteIpAddress?.ToString(),
        };
        // A client that hangs up ends only this wait: its call stays queued and is still answered,
        // unread.
        var reply = await inbox.SendAsync(call).WaitAsync(aborted);

        context.Response.StatusCode = reply.Status;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, aborted);
    }

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public void Dispose() => kestrel.Dispose();
}
