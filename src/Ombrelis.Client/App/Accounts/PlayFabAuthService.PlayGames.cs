namespace PlayFabCustom;

public sealed partial class PlayFabAuthService
{
    /// <summary>
    /// Moves a player who once linked a Google account on to Play Games: links it to whichever of their characters
    /// that Google account belongs to. It reports only to the log.
    /// </summary>
    public void HandlerLinkGooglePlayGames(string curPlayFabId)
    {
        if (PlayFabClientAPI.IsClientLoggedIn())
            ServerAPINetwork.Instance.StartRoutine(LinkPlayGames(curPlayFabId));
        else
            Log.Info("HandlerLinkGooglePlayGames: IsClientLoggedIn = false");
    }

    static IEnumerable<Wait> LinkPlayGames(string curPlayFabId)
    {
        yield return Wait.Until(() => ServerAPINetwork.Instance.LoginStep == ServerAPINetwork.LOGIN_STEP.START_GAME);
        WaitForCallback<string?> ownId = new(done => GetDataAccountByPlayFabId(curPlayFabId, done));
        yield return ownId;
        if (ownId.Result is null)
            yield break;

        WaitForCallback<List<string>?> characters = new(PFClientHelper.RequestGetAllAccounts);
        yield return characters;
        WaitForCallback<string?> code = new(GooglePlayAuthenComp.Authenticate);
        yield return code;
        if (code.Result is null)
            yield break;

        WaitForCallback<LoginResult?> google = new(done =>
            PFAuthManager.LoginWithGoogleAccount(code.Result, create: false, done, _ => done(null))
        );
        yield return google;
        ServerAPINetwork.Instance.RestoreBackendSignIn();
        if (
            google.Result is not { } owner
            || owner.InfoResultPayload?.PlayerProfile?.LinkedAccounts?.Exists(link =>
                link.Platform == LoginIdentityProvider.GooglePlay
            ) != true
        )
            yield break;
        if (owner.PlayFabId == curPlayFabId || characters.Result?.Contains(owner.PlayFabId) == true)
            GooglePlayAuthenComp.LinkGooglePlayGamesAccount(owner);
    }

    static void GetDataAccountByPlayFabId(string playFabId, Action<string?> callback) =>
        PFClientHelper.GetCharacter(playFabId, player => callback(PFClientHelper.CustomIdOf(player)));
}
