namespace Ombrelis.Platform;

/// <summary>The social network's kit.</summary>
public interface IFacebook
{
    string AppId { get; }
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>May be missing even while a user is logged in, as may <see cref="ProfileId"/>.</summary>
    SocialIdentity? AccessToken { get; }
    string? ProfileId { get; }

    /// <param name="gameShown">False while the kit's own screens cover the game, true when they are gone.</param>
    void Init(Action completed, Action<bool> gameShown);

    void EnableAdvertiserTracking();

    void ActivateApp();

    void FetchDeferredAppLink(Action<string?> answered);

    void LogIn(string[] readPermissions, Action<FacebookResult> answered);

    void LogOut();

    void ShareLink(string link);

    void LogPurchase(float amount, string currency);

    /// <summary>A call of the Graph API: a GET, or with a form a POST.</summary>
    void Graph(string path, FacebookForm? form, Action<FacebookResult> answered);
}

public sealed record FacebookResult(string? RawResult = null, string? Error = null, bool Cancelled = false);

public sealed record FacebookForm(string Message, byte[] Image, string FileName);
