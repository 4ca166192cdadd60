/*
 * Links Play Games in a routine that starts its work once the game has started. It gets a platform
 * code, signs in with it to learn which player owns the Google account, and then links the current
 * character, or another of the player's characters after signing in to that one by custom id. Both
 * of these sign-ins are followed by RestoreBackendSignIn before their results are judged, so that
 * no exit skips it.
 */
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

    /// <summary>
    /// Each WaitForCallback holds the routine until its callback has been called, and only then is
    /// Result read. A callback must therefore be called on failure as well, with null, or the
    /// routine would not go on.
    /// </summary>
    static IEnumerable<Wait> LinkPlayGames(string curPlayFabId)
    {
        // Relies on the order of the LOGIN_STEP values: START_GAME and any higher step end the
        // wait. Unscaled time keeps the polling going while the game's time is stopped.
        while (ServerAPINetwork.Instance.LoginStep < ServerAPINetwork.LOGIN_STEP.START_GAME)
        {
            Log.Info($"HandlerLinkGooglePlayGames: wait for login complete: {ServerAPINetwork.Instance.LoginStep}");
            yield return Wait.UnscaledSeconds(0.1f);
        }
        WaitForCallback<string?> ownId = new(done => GetDataAccountByPlayFabId(curPlayFabId, done));
        yield return ownId;
        // Only the presence of a custom id counts here; its value is not used further on.
        if (ownId.Result is null)
        {
            Log.Info("GetDataAccountByPlayFabId - HandlerLinkGooglePlayGames: customId null");
            yield break;
        }

        // A null list does not end the routine: linking the current character does not need it,
        // and the check for other characters treats it as holding none.
        WaitForCallback<List<string>?> characters = new(GetListAccount);
        yield return characters;
        Log.Info("HandlerLinkGooglePlayGames: list accounts " + Json.Write(characters.Result));
        WaitForCallback<string?> code = new(GooglePlayAuthenComp.Authenticate);
        yield return code;
        // The platform answers null when it refuses the player, and an empty code when it has none to give.
        if (code.Result is null)
        {
            Log.Info("HandlerLinkGooglePlayGames: Authenticate failed.");
            yield break;
        }
        if (code.Result == "")
        {
            Log.Info("HandlerLinkGooglePlayGames: authCode null");
            yield break;
        }

        WaitForCallback<LoginResult?> google = new(done =>
            PlatformUtils.LoginPlayFabGoogleAccount(
                code.Result,
                (result, error) =>
                {
                    if (error is not null)
                        Log.Info("HandlerLinkGooglePlayGames: Error = " + error.GenerateErrorReport());
                    done(result);
                }
            )
        );
        yield return google;
        ServerAPINetwork.Instance.RestoreBackendSignIn();
        // A null anywhere along the payload makes the comparison with true fail, so missing
        // profile data counts as not linked.
        if (
            google.Result is not { } owner
            || owner.InfoResultPayload?.PlayerProfile?.LinkedAccounts?.Exists(link =>
                link.Platform == LoginIdentityProvider.GooglePlay
            ) != true
        )
            yield break;
        Log.Info("HandlerLinkGooglePlayGames: GoogleId isLinked next step");
        // Three cases follow: the owner is the current character and is linked directly; it is
        // another character on the player's list and is signed in to first; or it is neither, and
        // nothing is linked.
        if (owner.PlayFabId == curPlayFabId)
        {
            GooglePlayAuthenComp.LinkGooglePlayGamesAccount();
            yield break;
        }
        if (characters.Result?.Contains(owner.PlayFabId) != true)
            yield break;
        WaitForCallback<string?> otherId = new(done => GetDataAccountByPlayFabId(owner.PlayFabId, done));
        yield return otherId;
        // The pattern turns away both null and an empty id, so customId holds at least one
        // character below.
        if (otherId.Result is not [_, ..] customId)
            yield break;
        // Acts for the Google identity's player, and is no sign-in of the game's own: nothing for analytics.
        WaitForCallback<LoginResult?> other = new(done =>
            PlayFabClientAPI.Call(
                BackendRoutes.LoginWithCustomID,
                new()
                {
                    CustomId = customId,
                    CreateAccount = false,
                    TitleId = BackendRoutes.TitleId,
                },
                done,
                error =>
                {
                    Log.Warning(
                        "GetDataAccountByPlayFabId: PlayFabClientAPI.LoginWithCustomID: error "
                            + error.GenerateErrorReport()
                    );
                    // Ends the wait after an error; the null result is then caught below, after
                    // the sign-in has been restored.
                    done(null);
                },
                owner.SessionTicket
            )
        );
        yield return other;
        ServerAPINetwork.Instance.RestoreBackendSignIn();
        if (other.Result is null)
            yield break;
        Log.Info("GetDataAccountByPlayFabId: Login other: Login Success");
        // Passes on the other character's sign-in, so the link is made for that character and not
        // for the one being played.
        GooglePlayAuthenComp.LinkGooglePlayGamesAccount(other.Result);
    }

    /// <summary>
    /// Passes the list on even when it is null, so that the waiting routine goes on; only the log
    /// line depends on success.
    /// </summary>
    static void GetListAccount(Action<List<string>?> callback) =>
        PFClientHelper.RequestGetAllAccounts(accounts =>
        {
            if (accounts is not null)
                Log.Info("GetListAccount: success");
            callback(accounts);
        });

    static void GetDataAccountByPlayFabId(string playFabId, Action<string?> callback) =>
        PFClientHelper.GetCharacter(
            playFabId,
            player => callback(PFClientHelper.CustomIdOf(player)),
            error => "HandlerLinkGooglePlayGames: GetPlayerCombinedInfo error: " + error.ErrorMessage
        );
}
