namespace Ombrelis.Platform;

/// <summary>A desktop has no push address, so tokens and messages arrive only when they are handed in here.</summary>
public sealed class LocalPushMessages : LocalService, IPushMessages
{
    public event Action<string?>? TokenReceived;
    public event Action<string?>? MessageReceived;

    public bool HasPermission { get; private set; }

    public void RequestPermission(Action granted) =>
        Later(() =>
        {
            HasPermission = !Fails;
            if (HasPermission)
                granted();
        });

    public void DeliverToken(string? token) => Later(() => TokenReceived?.Invoke(token));

    public void DeliverMessage(string? body) => Later(() => MessageReceived?.Invoke(body));
}
