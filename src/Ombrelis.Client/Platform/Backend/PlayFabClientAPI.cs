namespace Ombrelis.Platform;

/// <summary>Calls the account backend. Exactly one of a call's callbacks runs, on a later frame.</summary>
public static class PlayFabClientAPI
{
    static readonly PlayFabError SignedOut = new()
    {
        Error = PlayFabErrorCode.NotAuthenticated,
        ErrorMessage = "Must be logged in to call this method",
    };

    public static bool IsClientLoggedIn() => !string.IsNullOrEmpty(Web.Current.SessionTicket);

    public static void ForgetAllCredentials() => Web.Current.SessionTicket = null;

    /// <summary>A sign-in that succeeds leaves its ticket for the calls and uploads that follow.</summary>
    /// <param name="onError">Without one the error is logged.</param>
    /// <param name="sessionTicket">Acts for another sign-in than the current one.</param>
    public static void Call<TRequest, TResult>(
        BackendRoute<TRequest, TResult> route,
        TRequest request,
        Action<TResult>? onSuccess = null,
        Action<PlayFabError>? onError = null,
        string? sessionTicket = null
    )
        where TRequest : class
        where TResult : class
    {
        if (route.NeedsSignIn && !IsClientLoggedIn())
            HttpDispatcher.Deliver(Task.FromResult(HttpReply.OfJson(SignedOut, status: 401)), Answer);
        else
            HttpDispatcher.Send(route.Encode(request, sessionTicket ?? Web.Current.SessionTicket), Answer);

        void Answer(HttpReply reply)
        {
            var (result, error) = route.Decode(reply);
            if (result is LoginResult login)
                Web.Current.SessionTicket = login.SessionTicket;

            if (result is not null)
                onSuccess?.Invoke(result);
            else if (error is not null)
                (onError ?? LogError)(error);
        }
    }

    public static void LogError(PlayFabError error) => Log.Error(error.GenerateErrorReport());
}
