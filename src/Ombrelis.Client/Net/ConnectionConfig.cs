namespace Ombrelis.Net;

/// <summary>The settings that both connections have.</summary>
public abstract class ConnectionConfig<T> : MonoSingleton<T>
    where T : ConnectionConfig<T>, new()
{
    /// <summary>Where to connect when the server list is not used.</summary>
    public string host = "127.0.0.1";

    public int port;

    /// <summary>The connection key, if it is not the one that the host was given with the server's address.</summary>
    public string? secret;

    public event Action<bool>? OnApplicationFocusOrUnPause;

    public string GetHost() => host;

    public int GetPort() => port;

    public string GetSecret() => secret ?? ServerAccess.Current?.ConnectionKey ?? "";

    protected override void OnFocusChanged(bool focused) => OnApplicationFocusOrUnPause?.Invoke(focused);
}
