using System.Text;

namespace Ombrelis.Client.Tests.Net;

/// <summary>
/// An account backend that answers at once, as its test says, and a file store. Other calls reach no server.
/// </summary>
public sealed class ScriptedBackend : IHttpTransport
{
    readonly Dictionary<string, Func<HttpCall, object>> script = [];

    public List<HttpCall> Calls { get; } = [];

    /// <summary>The store's files by their full address.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Whether the store keeps a file put in it; otherwise an upload goes unanswered.</summary>
    public bool KeepsUploads { get; set; }

    /// <param name="answer">Gives the route's result, or a <see cref="PlayFabError"/>.</param>
    public void On<TRequest, TResult>(BackendRoute<TRequest, TResult> route, Func<TRequest, object> answer)
        where TRequest : class
        where TResult : class => script[route.Path] = call => answer(Read<TRequest>(call));

    public void OnGet(string path, object answer) => script[path] = _ => answer;

    public List<TRequest> Received<TRequest, TResult>(BackendRoute<TRequest, TResult> route)
        where TRequest : class
        where TResult : class => [.. Calls.Where(call => call.Url == route.Path).Select(Read<TRequest>)];

    public Task<HttpReply> SendAsync(HttpCall call)
    {
        Calls.Add(call);
        if (KeepsUploads && call.Method == HttpMethod.Put && call.Body is { } upload)
            Files[call.Url] = upload;
        if (Files.TryGetValue(call.Url, out var file))
            return Task.FromResult(new HttpReply(200, file));
        var answer = script.GetValueOrDefault(call.Url.Split('?')[0])?.Invoke(call);
        return Task.FromResult(
            answer is null ? HttpReply.NoAnswer : HttpReply.OfJson(answer, answer is PlayFabError ? 400 : 200)
        );
    }

    static T Read<T>(HttpCall call) =>
        Json.Read<T>(Encoding.UTF8.GetString(call.Body ?? [])) ?? throw new InvalidDataException();
}
