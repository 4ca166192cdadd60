/*
 * Keeps a table from request path to handler and answers each HTTP call from it, from the file
 * store or with 404. The constructor has each group of calls register its routes through Map,
 * which wraps a typed handler in the checks and the JSON reading it needs. Answer then makes one
 * Caller for the call and picks the branch by method and path.
 */
namespace Ombrelis.Server;

/// <summary>Routes HTTP calls to the account backend and the file store.</summary>
sealed class BackendService
{
    static readonly HttpReply NotFound = new(404, []);

    // A server on the player's own machine has no way to tell where that is.
    static readonly HttpReply UnknownPlace = HttpReply.OfJson(
        new
        {
            city = "",
            continent = "",
            country = "",
            countryCode = "",
        }
    );

    readonly Dictionary<string, Func<Caller, HttpCall, object>> routes = [];

    public BackendService()
    {
        SignInCalls.MapTo(this);
        LinkCalls.MapTo(this);
        PlayerCalls.MapTo(this);
        UserDataCalls.MapTo(this);
        LeaderboardCalls.MapTo(this);
        TitleCalls.MapTo(this);
        PurchaseCalls.MapTo(this);
    }

    /// <summary>
    /// Adding a path that is already mapped throws, so two routes cannot share one.
    /// </summary>
    public void Map<TRequest, TResult>(BackendRoute<TRequest, TResult> route, Func<Caller, TRequest, TResult> answer)
        where TRequest : class
        where TResult : class =>
        routes.Add(
            route.Path,
            (caller, call) =>
            {
                if (route.NeedsSignIn)
                    caller.RequireSignIn();
                // The body's lists are checked before ReadJson, so an oversized one is refused
                // before any request object is built from it.
                BackendRefusal.Unless(
                    RequestLists.AreWithinCaps(call.Body ?? []),
                    PlayFabErrorCode.InvalidParams,
                    $"A list in the request holds more than {RequestLists.MostEntries} entries."
                );
                var request = call.ReadJson<TRequest>();
                BackendRefusal.Unless(
                    request is not null,
                    PlayFabErrorCode.InvalidParams,
                    "The request is unreadable."
                );
                return answer(caller, request);
            }
        );

    public void Map<TRequest>(BackendRoute<TRequest, EmptyResult> route, Action<Caller, TRequest> perform)
        where TRequest : class =>
        Map<TRequest, EmptyResult>(
            route,
            (caller, request) =>
            {
                perform(caller, request);
                return new();
            }
        );

    public HttpReply Answer(Realm realm, HttpCall call)
    {
        Caller caller = new(realm, call.SessionTicket, call.From);
        // Routes are keyed by the bare path, so the query is cut off first.
        var path = call.Url.Split('?')[0];
        var file = path.StartsWith(BackendRoutes.Files, StringComparison.Ordinal)
            ? path[BackendRoutes.Files.Length..]
            : null;
        // A GET for a file that the store lacks fails its pattern and falls through to 404. For a
        // PUT, reading caller.Player refuses whoever is not signed in before Upload runs.
        return call.Method.Method switch
        {
            "POST" when routes.TryGetValue(path, out var route) => HttpReply.OfJson(route(caller, call)),
            "GET" when path == BackendRoutes.Geolocation => UnknownPlace,
            "GET" when file is not null && FileStore.Read(realm, file) is { } content => new(200, content),
            "PUT" when file is not null => FileStore.Upload(caller.Player, file, call.Body ?? []),
            _ => NotFound,
        };
    }
}
