using LiteNetLib;

namespace ServerAPI;

/// <summary>The connection to the game's server: it logs in, carries requests and pushes, and recovers from a drop.</summary>
public sealed partial class APINetworkHandler : ClientReceiveNetDataHandler
{
    readonly NetRouter<ClientDataPlayer> _router = new("API-Client-Router", World.Current.Clock);
    readonly ShowNetworkLoadingChecker _showNetworkLoadingChecker = new();
    readonly TimeOutChecker _timeOutChecker;
    readonly NetClient _netClient;

    public APINetworkHandler()
    {
        _netClient = new("api-server", this);
        _netClient.Init();
        _timeOutChecker = new(this);
        _router.RegisterHeader(() => new RequestHeader());
        _router.RegisterHeader(() => new ResponseHeader());
        SubscribePushes();
    }

    /// <summary>The player of the current connection, null until the first one. Outside the connection, only the
    /// client's own tests and the screen tool put an offline player here.</summary>
    public ClientDataPlayer? Player { get; internal set; }

    /// <summary>
    /// The server the account plays on, as its last login answered: the one source for its boards and groups of
    /// servers. Kept across reconnections, whose players are first filled from a sign-in that may predate it; 0 while
    /// unknown. A sample or a test may set it.
    /// </summary>
    public int HomeServer { get; set; }

    public bool UsesTcp { get; set; }

    ClientDataPlayer Sender =>
        Player ?? throw new InvalidOperationException("Nothing can be sent before the first connection.");

    public void Update()
    {
        _netClient.Update();
        _timeOutChecker.Update();
        _showNetworkLoadingChecker.Update();
    }

    /// <summary>Closes the connection. Requests and reconnections that are under way end without a word.</summary>
    public void Stop()
    {
        CancelReconnection();
        _netClient.Stop();
        _router.ReleaseCommands();
        _timeOutChecker.Clear();
        _showNetworkLoadingChecker.Clear();
    }

    /// <summary>Features use <see cref="ServerAPINetwork.SendRequest"/>, which adds the feedback on errors.</summary>
    /// <param name="showError">Whether a time-out that has a callback also shows its box.</param>
    public void SendRequest<TResponse>(
        INetRequest<TResponse> request,
        Action<TResponse, ClientDataPlayer>? onSuccess,
        Action<TResponse, int>? onError,
        Action<TResponse, ClientDataPlayer>? onFinally,
        int timeOut,
        Action? onTimeOut,
        float showLoadingAfter,
        bool showLoading,
        bool showError
    )
        where TResponse : INetData, INetResponse
    {
        var isRepeat = false;
        _router.SendRequest(
            Sender,
            request,
            (_, _) => StopWaitingFor((INetData)request),
            onSuccess,
            onError,
            onFinally,
            _ => isRepeat = true
        );
        if (isRepeat)
            return;

        if (showLoading)
            _showNetworkLoadingChecker.Add((INetData)request, showLoadingAfter);
        if (timeOut > 0)
            _timeOutChecker.Add((INetData)request, timeOut, onTimeOut, showError);
    }

    public void SendMessage(INetData message) => Sender.Send(message);

    public override void Perform(NetClient client, INetPeer peer, FrameReader reader, DeliveryMethod delivery) =>
        Perform(client, reader);

    public override void Perform(NetClient client, FrameReader reader)
    {
        if (Player is not null)
            _router.ReadAllPackets(reader, Player);
    }

    public override void OnTimeRequestTimeOut(RequestTimeOut timeOut)
    {
        if (Player is { IsValidConnection: true } && !NetApiConfig.mListCommandIgnoreTimeout.Contains(timeOut.command))
            ShowTimeOut();
    }

    static void ShowTimeOut() => SessionPrompts.SuggestTimeOut();

    void StopWaitingFor(INetData request)
    {
        _timeOutChecker.Remove((INetData)request);
        _showNetworkLoadingChecker.Remove(request);
        if (UIManager.IsShowingLoading())
            UIManager.HideLoading();
    }
}
