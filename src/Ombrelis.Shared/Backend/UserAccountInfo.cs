namespace Ombrelis.Backend;

/// <summary>The signed-in player's account and the sign-ins linked to it.</summary>
public sealed class UserAccountInfo
{
    public string PlayFabId = "";

    /// <summary>Present only when the account has an e-mail and password sign-in.</summary>
    public string? Username;

    /// <summary>Shown to the account's owner only.</summary>
    public UserCustomIdInfo? CustomIdInfo;
    public UserFacebookInfo? FacebookInfo;
    public UserGoogleInfo? GoogleInfo;
    public UserGooglePlayGamesInfo? GooglePlayGamesInfo;
    public List<UserOpenIdInfo>? OpenIdInfo;
}

/// <summary>A guest sign-in.</summary>
public sealed class UserCustomIdInfo
{
    public string? CustomId;
}

/// <summary>A linked Facebook sign-in.</summary>
public sealed class UserFacebookInfo
{
    public string? FacebookId;
}

/// <summary>A linked Google sign-in.</summary>
public sealed class UserGoogleInfo
{
    public string? GoogleId;
}

/// <summary>A linked Google Play Games sign-in.</summary>
public sealed class UserGooglePlayGamesInfo
{
    public string? GooglePlayGamesPlayerId;
}

/// <summary>A linked OpenID sign-in.</summary>
public sealed class UserOpenIdInfo
{
    public string? ConnectionId;
    public string? Subject;
}
