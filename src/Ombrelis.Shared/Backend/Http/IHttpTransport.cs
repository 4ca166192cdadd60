using System.Text;
using Newtonsoft.Json;

namespace Ombrelis.Backend;

/// <summary>Carries calls to the account backend and the file store, over sockets or in memory.</summary>
public interface IHttpTransport
{
    /// <summary>Never faults. It may complete on any thread, so the game looks at the task once a frame.</summary>
    Task<HttpReply> SendAsync(HttpCall call);
}

/// <param name="Url">Relative to the game's server, whose port may differ at every launch, or absolute.</param>
/// <param name="SessionTicket">Sent to the game's own server only.</param>
public sealed record HttpCall(HttpMethod Method, string Url, byte[]? Body = null, string? SessionTicket = null)
{
    /// <summary>A longer reply counts as no answer.</summary>
    public long MaxReplyBytes { get; init; } = 256 << 20;

    /// <summary>On the server, the address that the call came from; null for a caller in the same process.</summary>
    public string? From { get; init; }

    /// <summary>Told, on any thread, how many bytes of the reply have come so far.</summary>
    public Action<long>? OnProgress { get; init; }

    /// <summary>Null when the body is not such a record.</summary>
    public T? ReadJson<T>()
        where T : class => HttpReply.ReadJson<T>(Body ?? []);

    public override string ToString() => $"{Method} {Url}";
}

/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
public sealed record HttpReply(int Status, byte[] Body)
{
    public static HttpReply NoAnswer { get; } = new(0, []);

    public bool IsSuccess => Status is >= 200 and < 300;

    public static HttpReply OfJson(object value, int status = 200) =>
        new(status, Encoding.UTF8.GetBytes(Json.Write(value)));

    /// <summary>Null when the body is not such a record.</summary>
    public T? ReadJson<T>()
        where T : class => ReadJson<T>(Body);

    internal static T? ReadJson<T>(byte[] body)
        where T : class
    {
        try
        {
            return Json.Read<T>(Encoding.UTF8.GetString(body));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
