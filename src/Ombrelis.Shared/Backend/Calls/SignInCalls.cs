namespace Ombrelis.Backend;

/// <summary>What every way of signing in has in common.</summary>
public abstract class SignInRequest
{
    public string? TitleId;
    public bool CreateAccount;
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters;
}

/// <summary>Signs a guest in. The id is as secret as a password.</summary>
public sealed class LoginWithCustomIDRequest : SignInRequest
{
    public string? CustomId;
}

public sealed class LoginWithAndroidDeviceIDRequest : SignInRequest
{
    public string? AndroidDeviceId;
    public string? AndroidDevice;
    public string? OS;
}

public sealed class LoginWithIOSDeviceIDRequest : SignInRequest
{
    public string? DeviceId;
    public string? DeviceModel;
    public string? OS;
}

public sealed class LoginWithGameCenterRequest : SignInRequest
{
    public string? PlayerId;
}

public sealed class LoginWithOpenIdConnectRequest : SignInRequest
{
    public string? ConnectionId;
    public string? IdToken;
}

public sealed class LoginWithFacebookRequest : SignInRequest
{
    public string? AccessToken;
}

public sealed class LoginWithGoogleRequest : SignInRequest
{
    public string? ServerAuthCode;
}

public sealed class LoginWithEmailAddressRequest : SignInRequest
{
    public string? Email;
    public string? Password;
}

/// <summary>Makes a new account that signs in by e-mail.</summary>
public sealed class RegisterPlayFabUserRequest : SignInRequest
{
    public string? Email;
    public string? Password;
    public bool RequireBothUsernameAndEmail;
}

public sealed class SendAccountRecoveryEmailRequest
{
    public string? TitleId;
    public string? Email;
    public string? EmailTemplateId;
}

/// <summary>A successful sign-in. The ticket opens the backend, the API and the chat.</summary>
public sealed class LoginResult
{
    public string PlayFabId = "";
    public string SessionTicket = "";
    public bool NewlyCreated;
    public EntityTokenResponse EntityToken = new();
    public GetPlayerCombinedInfoResultPayload? InfoResultPayload;
}

/// <summary>Names the signed-in player as an entity.</summary>
public sealed class EntityTokenResponse
{
    public EntityKey Entity = new();
}
