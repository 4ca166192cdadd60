namespace Ombrelis.Platform;

/// <summary>An account that the player already has with a platform.</summary>
public interface ISocialSignIn
{
    /// <summary>Null while signed out.</summary>
    SocialIdentity? Identity { get; }

    /// <summary>Answers with the identity, or null when the player gave up or the platform refused.</summary>
    void Authenticate(Action<SocialIdentity?> answered);

    void SignOut();
}

/// <param name="Token">Proves the identity to the backend.</param>
public sealed record SocialIdentity(string UserId, string Token)
{
    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => UserId;
}
