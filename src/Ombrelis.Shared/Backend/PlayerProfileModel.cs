namespace Ombrelis.Backend;

/// <summary>A player's profile, holding only the parts that were asked for.</summary>
public sealed class PlayerProfileModel
{
    public string PlayerId = "";
    public string? DisplayName;
    public string? AvatarUrl;
    public DateTime? Created;
    public DateTime? LastLogin;
    public uint? TotalValueToDateInUSD;
    public List<StatisticModel>? Statistics;
    public List<ContactEmailInfoModel>? ContactEmailAddresses;
    public List<LinkedPlatformAccountModel>? LinkedAccounts;
}

/// <summary>An address at which the player can be reached.</summary>
public sealed class ContactEmailInfoModel
{
    public string? EmailAddress;
    public EmailVerificationStatus? VerificationStatus;
}

/// <summary>An outside account that signs in to this player.</summary>
public sealed class LinkedPlatformAccountModel
{
    public LoginIdentityProvider? Platform;
    public string? PlatformUserId;
}

/// <summary>The ways of signing in that the game tells apart.</summary>
public enum LoginIdentityProvider
{
    Unknown = 0,
    GameCenter = 3,
    GooglePlay = 4,
    Facebook = 9,
    OpenIdConnect = 18,
    GooglePlayGames = 21,
}

/// <summary>Whether the player has proved that an address is theirs.</summary>
public enum EmailVerificationStatus
{
    Unverified,
    Pending,
    Confirmed,
}
