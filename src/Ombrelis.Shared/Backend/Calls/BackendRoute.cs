namespace Ombrelis.Backend;

/// <summary>
/// One call of the account backend: a POST of the request as JSON, answered by the result as JSON, or by a
/// <see cref="PlayFabError"/> under a status other than 200.
/// </summary>
public sealed record BackendRoute<TRequest, TResult>(string Name, bool NeedsSignIn = true)
    where TRequest : class
    where TResult : class
{
    public string Path => BackendRoutes.Prefix + Name;

    public HttpCall Encode(TRequest request, string? sessionTicket) =>
        new(HttpMethod.Post, Path, System.Text.Encoding.UTF8.GetBytes(Json.Write(request)), sessionTicket);

    /// <summary>Gives exactly one of the two, whatever came back.</summary>
    public (TResult? Result, PlayFabError? Error) Decode(HttpReply reply)
    {
        if (reply.IsSuccess && reply.ReadJson<TResult>() is { } result)
            return (result, null);

        var error = reply.IsSuccess ? null : reply.ReadJson<PlayFabError>();
        error ??= new() { Error = PlayFabErrorCode.ServiceUnavailable, ErrorMessage = PlayFabError.NoAnswerMessage };
        error.ApiEndpoint = Name;
        return (null, error);
    }
}
