/*
 * Helpers for the protocol tests: Wire turns hex text and records into bytes and reads requests
 * back, while NetLog takes the place of the shared logger until it is disposed.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Ombrelis.Tests.Net;

/// <summary>Frames and bytes as the protocol tests spell them.</summary>
static class Wire
{
    public static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    /// <summary>
    /// Gives the record's own bytes without a length prefix; a test writing to a raw TCP socket
    /// adds that itself.
    /// </summary>
    public static byte[] Frame(INetData record)
    {
        var writer = new FrameWriter();
        record.Serialize(writer);
        return writer.Written.ToArray();
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the header is consumed before the catalog reads
    /// the body.
    /// </summary>
    public static INetData? ReadRequest(this RequestCatalog catalog, FrameReader reader) =>
        catalog.Read(reader.ReadHeader(), reader);
}

/// <summary>Collects the shared log while a test runs.</summary>
sealed class NetLog : ILogger, IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the earlier logger, not
    /// this one.
    /// </summary>
    readonly ILogger previous = SharedLog.Logger;

    public NetLog() => SharedLog.Logger = this;

    public ConcurrentQueue<string> Lines { get; } = [];

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => Lines.Enqueue(format(state, error));

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() => SharedLog.Logger = previous;
}
