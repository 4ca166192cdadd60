namespace Ombrelis.Net;

/// <summary>Logs the player in, and is the game's gateway to its server.</summary>
public sealed partial class ServerAPINetwork : MonoSingleton<ServerAPINetwork>
{
    public static NetApiConfig netApiConfig => NetApiConfig.Instance;

    public APINetworkHandler APINetworkHandler { get; } = new();

    /// <summary>Whether the server list asks for TCP in place of reliable UDP. The connection reads it as it connects.</summary>
    public static bool useTCP
    {
        get => HasInstance && Instance.APINetworkHandler.UsesTcp;
        set => Instance.APINetworkHandler.UsesTcp = value;
    }

    protected override Pace Pace => Pace.Frame;

    /// <summary>Null until the first connection. Each later one makes a new player, so ask every time.</summary>
    public static ClientDataPlayer? GetPlayerMe() => HasInstance ? Instance.PlayerMe : null;

    public ClientDataPlayer? PlayerMe => APINetworkHandler.Player;

    /// <summary>The server the player plays on, as the login named it: 1 until it is known.</summary>
    public static int HomeServer => Math.Max(1, HasInstance ? Instance.APINetworkHandler.HomeServer : 0);

    /// <summary>
    /// Sends a request and shows the feedback of any known error. A repeat of a command that is still under way is
    /// dropped for a second, without any callback.
    /// </summary>
    /// <param name="timeOut">In seconds; below 1 for none.</param>
    /// <param name="onTimeOut">Must hide the loading indicator itself. A late answer still runs the other callbacks.</param>
    /// <param name="autoShowError">Without it, <paramref name="onError"/> hears only of the errors that have feedback.</param>
    public static void SendRequest<TResponse>(
        INetRequest<TResponse> request,
        Action<TResponse, ClientDataPlayer>? onSuccess = null,
        Action<TResponse, int>? onError = null,
        Action<TResponse, ClientDataPlayer>? onFinally = null,
        int timeOut = 5,
        Action? onTimeOut = null,
        float showLoadingAfter = 0.5f,
        bool autoShowError = true,
        bool showLoading = true
    )
        where TResponse : INetData, INetResponse
    {
        // The completion of a judged fight carries the sync check of the fight the player has just watched.
        if (request is ISyncedCompletion { sync: null } completion && GameManager.instance.OrNull() is { } battle)
            completion.sync = battle.heroesManager.SyncSoFar();
        Instance.APINetworkHandler.SendRequest(
            request,
            onSuccess,
            Refused,
            onFinally,
            timeOut,
            onTimeOut,
            showLoadingAfter,
            showLoading,
            showError: false
        );

        void Refused(TResponse response, int error)
        {
            if (APINetworkErrorHandler.OnError(error) || autoShowError)
                onError?.Invoke(response, error);
        }
    }

    /// <summary>Sends a record that expects no answer.</summary>
    public static void SendMessage(INetData message) => Instance.APINetworkHandler.SendMessage(message);

    public void StopService() => APINetworkHandler.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        gameServerSuggestion = SceneObject.GetOrAddComponent<GameServerSuggestion>();
        playFabConfig = SceneObject.GetOrAddComponent<PlayFabConfig>();
        // Heard from creation on, not from the first frame: a sign-in may be asked for, and answered, before it.
        ListenForLogin();
    }

    protected override void OnStart()
    {
        netApiConfig.OnApplicationFocusOrUnPause -= APINetworkHandler.OnApplicationFocusOrUnPause;
        netApiConfig.OnApplicationFocusOrUnPause += APINetworkHandler.OnApplicationFocusOrUnPause;
    }

    protected override void OnUpdate() => APINetworkHandler.Update();

    protected override void OnDestroy()
    {
        if (NetApiConfig.HasInstance)
            netApiConfig.OnApplicationFocusOrUnPause -= APINetworkHandler.OnApplicationFocusOrUnPause;
        StopService();
    }
}
