/*
 * Sends each call through one lazily created HttpClient and turns the outcome into an HttpReply.
 * SendAsync moves the work to the thread pool, where Send awaits the server's address, builds the
 * request and has ReadBody collect the reply. Failures on that path, timeouts included, become
 * NoAnswer; only running out of memory faults the task.
 */
namespace Ombrelis.Backend;

/// <summary>Real HTTP.</summary>
/// <param name="server">Calls wait for it, so a server that is still starting can be called already.</param>
public sealed class SocketHttpTransport(Task<Uri> server) : IHttpTransport, IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    readonly Lazy<HttpClient> client = new(() => new() { Timeout = patience });

    public Task<HttpReply> SendAsync(HttpCall call) => Task.Run(() => Send(call));

    public void Dispose()
    {
        // Reading Value on an unused client would create one just to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<HttpReply> Send(HttpCall call)
    {
        try
        {
            using var request = ToRequest(call, await server);
            // HttpClient's own timeout ends once the headers are in, so ReadBody must time the
            // body itself.
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return new((int)response.StatusCode, await ReadBody(response.Content, call));
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return HttpReply.NoAnswer;
        }
    }

    // A large download may take any time, as long as it keeps coming.
    static async Task<byte[]> ReadBody(HttpContent content, HttpCall call)
    {
        await using var stream = await content.ReadAsStreamAsync();
        using MemoryStream body = new();
        var chunk = new byte[16 << 10];
        // Each read gets a fresh 15 seconds, so a stall ends the download but its total length
        // does not.
        while (await stream.ReadAsync(chunk).AsTask().WaitAsync(patience) is > 0 and var count)
        {
            // Checked before writing, so the buffer never outgrows the limit; Send turns the
            // exception into NoAnswer.
            if (body.Length + count > call.MaxReplyBytes)
                throw new InvalidDataException("The reply is too long.");
            body.Write(chunk, 0, count);
            call.OnProgress?.Invoke(body.Length);
        }
        return body.ToArray();
    }

    static HttpRequestMessage ToRequest(HttpCall call, Uri home)
    {
        var address = new Uri(home, call.Url);
        var request = new HttpRequestMessage(call.Method, address);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body);
        if (call.SessionTicket is not null && home.IsBaseOf(address))
            request.Headers.Authorization = new("Bearer", call.SessionTicket);
        return request;
    }
}
