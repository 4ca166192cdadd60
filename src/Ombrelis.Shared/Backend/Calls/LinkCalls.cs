namespace Ombrelis.Backend;

/// <summary>Adds a way of signing in to the caller's account.</summary>
public abstract class LinkRequest
{
    /// <summary>Takes it away from any other account that has it.</summary>
    public bool ForceLink;
}

public sealed class LinkCustomIDRequest : LinkRequest
{
    public string? CustomId;
}

public sealed class LinkGameCenterAccountRequest : LinkRequest
{
    public string? GameCenterId;
}

public sealed class LinkOpenIdConnectRequest : LinkRequest
{
    public string? ConnectionId;
    public string? IdToken;
}

public sealed class LinkFacebookAccountRequest : LinkRequest
{
    public string? AccessToken;
}

public sealed class LinkGoogleAccountRequest : LinkRequest
{
    public string? ServerAuthCode;
}

/// <summary>Lets the caller sign in by e-mail from now on.</summary>
public sealed class AddUsernamePasswordRequest
{
    public string? Username;
    public string? Email;
    public string? Password;
}

public sealed class AddOrUpdateContactEmailRequest
{
    public string? EmailAddress;
}
