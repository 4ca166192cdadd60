using System.Diagnostics.CodeAnalysis;
using System.Text;
using Volatile = System.Threading.Volatile;

namespace Ombrelis.Assets;

/// <summary>A download or upload that a routine can wait for.</summary>
public sealed class WebRequest
{
    readonly Task<HttpReply> reply;
    long received;

    WebRequest(HttpCall call) =>
        reply = Web.Current.Transport.SendAsync(
            call with
            {
                OnProgress = bytes => Volatile.Write(ref received, bytes),
            }
        );

    public bool IsDone => reply.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    public long Received => Body?.Length ?? Volatile.Read(ref received);

    /// <summary>Null until it has succeeded.</summary>
    public byte[]? Body => IsDone && reply.Result.IsSuccess ? reply.Result.Body : null;

    public string? Text => Body is { } body ? Encoding.UTF8.GetString(body) : null;

    public string Error => IsDone && reply.Result.Status is not 0 and var status ? $"HTTP {status}" : "No answer";

    public static WebRequest Get(string url) => new(new(HttpMethod.Get, url));

    public static WebRequest Get(string url, long maxBytes) =>
        new(new(HttpMethod.Get, url) { MaxReplyBytes = maxBytes });

    public static WebRequest Put(string url, byte[] body) =>
        new(new(HttpMethod.Put, url, body, Web.Current.SessionTicket));

    /// <summary>Whether a name can be joined into an address or a path without changing where that leads.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is not (null or "" or ".")
        && !name.Contains("..")
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.' or ' ');
}
