/*
 * Answers HTTP requests on a loopback port from the byte arrays in Files, with 404 for an unknown
 * path. A request with a body is filed before the lookup, so an upload is answered 200 with its
 * own bytes. The constructor starts the Serve loop, which takes one request at a time and notes
 * its path in Asked, until Dispose closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Ombrelis.Client.Tests.Assets;

/// <summary>A static file host on a real socket, which also takes uploads.</summary>
sealed class LoopbackFileHost : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackFileHost()
    {
        // Port 0 lets the system pick a free port. The probe is disposed before the listener binds
        // that same port.
        using (TcpListener probe = new(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Asked { get; } = [];

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            // The leading slash is cut, so "/a/b.bin" is looked up as "a/b.bin"; a query string
            // would stay part of the key.
            var path = exchange.Request.RawUrl![1..];
            Asked.Enqueue(path);
            using MemoryStream upload = new();
            await exchange.Request.InputStream.CopyToAsync(upload);
            if (upload.Length > 0)
                Files[path] = upload.ToArray();
            exchange.Response.StatusCode = Files.TryGetValue(path, out var body) ? 200 : 404;
            exchange.Response.Close(body ?? [], willBlock: false);
        }
    }
}
