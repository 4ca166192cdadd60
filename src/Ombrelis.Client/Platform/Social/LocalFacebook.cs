/*
 * Plays the social network with one LocalSignIn account, from which the token, profile id and
 * login state are all read. Answers to callers go through Later, and Outcome is worked out only
 * when an answer is given, so Fails and Cancels count as they stand at that moment. Init must come
 * before LogIn if the game is to hear that it is covered and shown again.
 */
namespace Ombrelis.Platform;

/// <summary>The social network as one made-up account, whose posts go to the journal and the share sheet.</summary>
public sealed class LocalFacebook : LocalService, IFacebook
{
    readonly LocalSignIn account = new(nameof(Phone.Facebook));
    Action<bool>? gameShown;

    /// <summary>Makes the user back out of the login.</summary>
    public bool Cancels { get; set; }

    public string AppId => AppInfo.Identifier;
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => AccessToken is not null;
    public SocialIdentity? AccessToken => account.Identity;
    public string? ProfileId => AccessToken?.UserId;

    /// <summary>
    /// Fails outranks Cancels: with both set the result holds an error and is not marked as
    /// cancelled.
    /// </summary>
    FacebookResult Outcome => Fails ? new(Error: "Out of order") : new(Cancels ? null : "{}", Cancelled: Cancels);

    public void Init(Action completed, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        Later(() =>
        {
            IsInitialized = !Fails;
            completed();
        });
    }

    public void EnableAdvertiserTracking() => Journal.Write("facebook", "advertiser_tracking");

    public void ActivateApp() => Journal.Write("facebook", "activate_app");

    public void FetchDeferredAppLink(Action<string?> answered) => Later(() => answered(null));

    public void LogIn(string[] readPermissions, Action<FacebookResult> answered)
    {
        gameShown?.Invoke(false);
        // A cancelled login must fail in the account too, or it would set an identity and
        // IsLoggedIn would turn true. A failed attempt also clears the identity of an earlier
        // login.
        account.Fails = Fails || Cancels;
        account.Authenticate(_ =>
        {
            // Shown again before the answer, so the game is uncovered when its callback runs.
            gameShown?.Invoke(true);
            answered(Outcome);
        });
    }

    public void LogOut() => account.SignOut();

    public void ShareLink(string link) => Phone.ShareSheet.Share(new(Url: link));

    public void LogPurchase(float amount, string currency)
    {
        // Checked first, so that a purchase that throws leaves no journal entry.
        ThrowIfFailing();
        Journal.Write("facebook", "purchase", new() { ["amount"] = amount, ["currency"] = currency });
    }

    public void Graph(string path, FacebookForm? form, Action<FacebookResult> answered)
    {
        Journal.Write(
            "facebook",
            path,
            form is null ? null : new() { ["message"] = form.Message, ["image"] = form.FileName }
        );
        Later(() => answered(Outcome));
    }
}
