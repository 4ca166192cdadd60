using System.Diagnostics;
using System.Net;

namespace Ombrelis.Server;

/// <summary>A client without a game, which speaks the real protocols and waits for each answer: for tests and tools.</summary>
/// <param name="pump">Runs while waiting. It polls the server, unless that has a thread of its own.</param>
public sealed class ScriptedClient(ServerAccess access, Action pump) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // How many new links a login takes when the server turns each away before it has taken it in (see
    // ScriptedLink.WasTurnedAway): a server that does so again and again is not merely busy.
    const int LinksPerLogin = 5;

    readonly List<ScriptedLink> links = [];

    /// <summary>Where the server sees this client's links come from: on a network in memory, one address of the internet; over TCP, an address of this machine.</summary>
    public IPAddress? From { get; set; }

    public string PlayerId { get; set; } = "";
    public string? Ticket { get; set; }

    public ScriptedLink Api
    {
        get => field ?? throw new InvalidOperationException("The client has not logged in.");
        private set;
    }

    public HttpReply Send(HttpCall call)
    {
        var reply = access.Http.SendAsync(call);
        WaitUntil(() => reply.IsCompleted);
        return reply.Result;
    }

    public (TResult? Result, PlayFabError? Error) Try<TRequest, TResult>(
        BackendRoute<TRequest, TResult> route,
        TRequest request
    )
        where TRequest : class
        where TResult : class => route.Decode(Send(route.Encode(request, Ticket)));

    public TResult Call<TRequest, TResult>(BackendRoute<TRequest, TResult> route, TRequest request)
        where TRequest : class
        where TResult : class
    {
        var (result, error) = Try(route, request);
        return result ?? throw new InvalidOperationException(error?.GenerateErrorReport());
    }

    public LoginResult SignIn(string customId)
    {
        var result = Call(BackendRoutes.LoginWithCustomID, new() { CustomId = customId, CreateAccount = true });
        (PlayerId, Ticket) = (result.PlayFabId, result.SessionTicket);
        return result;
    }

    public TitleDataServers ServerList()
    {
        var titleData = Call(BackendRoutes.GetTitleData, new() { Keys = [ServerAccess.ServerListKey] }).Data;
        return StoredServerList.Read(titleData[ServerAccess.ServerListKey]) ?? new();
    }

    /// <summary>Connects to the API as the server list says, and logs in.</summary>
    /// <param name="address">Where to reach the API's port in place of the address the list gives.</param>
    public LoginResponse LogIn(LoginRequest? request = null, string? address = null)
    {
        var entry = ServerList().Servers?[0] ?? new();
        request ??= new LoginRequest(PlayerId, Ticket);
        var (link, response) = LogInOnNewLink(() => Connect(address ?? entry.ip ?? "", entry.port, entry.tcp), request);
        (Api, link.Token) = (link, response.token);
        return response;
    }

    public ScriptedLink JoinChat(string language, out ChatLoginResponse response)
    {
        var entry = ServerList().Chat?[0] ?? new();
        ChatPlayerLoginRequest request = new(PlayerId, Ticket, 1) { pullHistory = true, language = language };
        (var chat, response) = LogInOnNewLink(() => Connect(entry.ips?[0] ?? "", entry.port), request);
        chat.Token = response.token;
        return chat;
    }

    /// <summary>
    /// Logs in on a link of its own, and on a new one while the server turns the link away before taking it in: a
    /// login replaces the session, so asking it again does no harm.
    /// </summary>
    (ScriptedLink Link, TResponse Response) LogInOnNewLink<TResponse>(
        Func<ScriptedLink> connect,
        INetRequest<TResponse> login
    )
        where TResponse : INetData, INetResponse
    {
        for (var tried = 1; ; tried++)
        {
            var link = connect();
            var response = link.Try(login);
            if (link.WasTurnedAway && tried < LinksPerLogin)
            {
                links.Remove(link);
                link.Dispose();
                continue;
            }
            return (link, response);
        }
    }

    public ScriptedLink Connect(string address, int port, bool tcp = false, string? key = null)
    {
        ScriptedLink link = new(this, access.Network, address, port, tcp ? null : key ?? access.ConnectionKey, From);
        links.Add(link);
        WaitUntil(() => link.HasOpened || link.Closed is not null);
        return link;
    }

    /// <summary>Lets the server and this client's links run, at least once, until the condition holds.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < Patience; Thread.Yield())
        {
            pump();
            links.ForEach(link => link.Poll());
            if (condition())
                return;
        }
        throw new TimeoutException("The server did not answer.");
    }

    public void Dispose() => links.ForEach(link => link.Dispose());
}
