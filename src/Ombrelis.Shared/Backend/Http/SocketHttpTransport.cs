namespace Ombrelis.Backend;

/// <summary>Real HTTP.</summary>
/// <param name="server">Calls wait for it, so a server that is still starting can be called already.</param>
public sealed class SocketHttpTransport(Task<Uri> server) : IHttpTransport, IDisposable
{
    readonly Lazy<HttpClient> client = new(() => new() { Timeout = TimeSpan.FromSeconds(15) });

    public Task<HttpReply> SendAsync(HttpCall call) => Task.Run(() => Send(call));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<HttpReply> Send(HttpCall call)
    {
        try
        {
            using var request = ToRequest(call, await server);
            using var response = await client.Value.SendAsync(request);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return HttpReply.NoAnswer;
        }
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
