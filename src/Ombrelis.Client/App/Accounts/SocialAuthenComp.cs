namespace Ombrelis.App;

/// <summary>
/// Links a platform's identity to the player's account, or switches to the account that it belongs to. Each operation
/// answers its callback once, and tells the player why when it fails.
/// </summary>
public abstract class SocialAuthenComp : Component
{
    protected abstract Complaints Texts { get; }

    /// <summary>
    /// What the network log is told at each step of a link or a switch; null writes nothing. With
    /// <see cref="Journal.LinkRefusals"/> the error log also gets the words that a refused link shows, and with
    /// <see cref="Journal.SwitchRefusals"/> the code of the backend's refusal of a switch.
    /// <see cref="Journal.SwitchAuthFailedOnDevice"/> goes to the device's log instead.
    /// </summary>
    protected virtual Journal Logs => new();

    // Only the last request is answered: a second one before the first has answered takes its place.
    string _currentPlayerId = "";
    Action<bool>? _linkCallback;
    Action<bool>? _switchCallback;

    public void LinkAccount(string currentPlayerId, Action<bool> linkCallback)
    {
        (_currentPlayerId, _linkCallback) = (currentPlayerId, linkCallback);
        linkCallback = ok => _linkCallback?.Invoke(ok);
        Write(Logs.TryLink);
        WithCredential(
            ok =>
            {
                Write(Logs.LinkAuthCompleted, ok);
                WriteError(Logs.LinkAuthFailed);
                linkCallback(ok);
            },
            credential =>
                Link(
                    credential,
                    () =>
                    {
                        Write(Logs.Linked);
                        OnLinked(_currentPlayerId);
                        linkCallback(true);
                    },
                    error =>
                    {
                        var complaint = LinkComplaint(error.Error);
                        if (Logs.LinkRefusals)
                            WriteError(complaint);
                        Refuse(linkCallback, complaint);
                    }
                )
        );
    }

    /// <summary>A switch that goes ahead ends in the login scene.</summary>
    public void SwitchAccount(string currentPlayerId, Action<bool> callback)
    {
        (_currentPlayerId, _switchCallback) = (currentPlayerId, callback);
        callback = ok => _switchCallback?.Invoke(ok);
        Write(Logs.TrySwitch);
        BeforeSwitch();
        WithCredential(
            ok =>
            {
                WriteError(Logs.SwitchAuthFailed);
                if (Logs.SwitchAuthFailedOnDevice is { } line)
                    Log.Warning(line);
                callback(ok);
            },
            credential =>
            {
                RememberCredential(credential);
                SignIn(
                    credential,
                    result =>
                    {
                        if (Unfit(result) is { } unfit)
                            Refuse(callback, unfit);
                        else if (result.PlayFabId == _currentPlayerId)
                        {
                            Write(Logs.SamePlayer);
                            ForgetCredential();
                            Refuse(callback, Texts.SamePlayer);
                        }
                        else if (!Adopt(result, credential))
                            Refuse(callback, "UI_SWITCH_ACCOUNT_FAILED");
                        else
                            MoveTo(callback);
                    },
                    error =>
                    {
                        if (error is null)
                        {
                            WriteError(Logs.SwitchAuthFailed);
                            callback(false);
                            return;
                        }
                        if (Logs.SwitchRefusals)
                            Debugger.WriteError("Login PlayFab fail, error={0}", error.Error.ToString());
                        Refuse(callback, error.Error == PlayFabErrorCode.AccountNotFound ? Texts.NotLinked : null);
                    }
                );
            }
        );
    }

    /// <summary>Readies the platform before a switch asks who the player is.</summary>
    protected virtual void BeforeSwitch() { }

    /// <summary>Whether a switch that goes ahead closes the dialogs open before the login scene is loaded.</summary>
    protected virtual bool ClosesDialogsOnSwitch => false;

    /// <summary>Whether a result carries the player it stands for; when it does not, the switch is refused.</summary>
    protected virtual string? Unfit(LoginResult result) => null;

    void MoveTo(Action<bool> callback)
    {
        if (ClosesDialogsOnSwitch)
            UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();
        ServerAPINetwork.Instance.StopService();
        ServerChatNetwork.Instance.OrNull()?.StopService();
        callback(true);
        DVSceneManager.LoadLevel(SceneName.Login);
    }

    /// <summary>Asks the platform who the player is. Null when it will not say.</summary>
    public abstract void GetCredential(Action<string?> callback);

    public abstract void Link(string credential, Action onSuccess, Action<PlayFabError> onError, bool force = false);

    /// <param name="onError">Gets no record when the platform, asked again, will not say who the player is.</param>
    public abstract void SignIn(string credential, Action<LoginResult> onSuccess, Action<PlayFabError?> onError);

    /// <summary>Makes the next automatic sign-in reach that account; false when it cannot.</summary>
    protected abstract bool Adopt(LoginResult result, string credential);

    protected virtual void OnLinked(string playerId) { }

    /// <summary>Keeps the credential of a switch in this platform's sign-in cache before the backend is asked.</summary>
    protected virtual void RememberCredential(string credential) { }

    /// <summary>Empties this platform's sign-in cache after a switch to the account already signed in.</summary>
    protected virtual void ForgetCredential() { }

    protected virtual string? LinkComplaint(PlayFabErrorCode code) =>
        code switch
        {
            PlayFabErrorCode.AccountAlreadyLinked => Texts.PlayerHasOne,
            PlayFabErrorCode.LinkedAccountAlreadyClaimed => Texts.Claimed,
            _ => null,
        };

    /// <param name="complaint">A term, or a text that stands as it is.</param>
    static void Refuse(Action<bool> callback, string? complaint)
    {
        ServerAPINetwork.Instance.RestoreBackendSignIn();
        if (complaint is not null)
            UIManager.ShowMessage(Localization.Find(complaint) ?? complaint);
        callback(false);
    }

    void WithCredential(Action<bool> callback, Action<string> next) =>
        GetCredential(credential =>
        {
            if (credential is null)
                callback(false);
            else
                next(credential);
        });

    static void Write(string? text, params object?[] args)
    {
        if (text is not null)
            Debugger.Write(text, args);
    }

    static void WriteError(string? text)
    {
        if (text is not null)
            Debugger.WriteError(text);
    }

    protected sealed record Journal(
        string? TryLink = null,
        string? TrySwitch = null,
        string? LinkAuthCompleted = null,
        string? LinkAuthFailed = null,
        string? Linked = null,
        string? SwitchAuthFailed = null,
        string? SamePlayer = null,
        bool LinkRefusals = false,
        bool SwitchRefusals = false,
        string? SwitchAuthFailedOnDevice = null
    );

    protected sealed record Complaints(string PlayerHasOne, string Claimed, string NotLinked, string SamePlayer);
}
