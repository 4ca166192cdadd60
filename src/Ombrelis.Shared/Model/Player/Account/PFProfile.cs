/*
 * Gathers a player's public profile and sign-in links from two PlayFab models. ImportFromPlayFab
 * copies the profile's values and then has ImportLinks combine its linked accounts with the
 * account info. Either model may be null, and without a profile only the player id is set.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A player's name, picture and linked sign-ins.</summary>
[MessagePackObject]
public class PFProfile
{
    string? _displayName;

    [Key(0), JsonProperty("0")]
    public virtual string DisplayName
    {
        // The fallback is made on reading, so serializers, which use this getter, write "New
        // Player" for a nameless player.
        get => string.IsNullOrEmpty(_displayName) ? "New Player" : _displayName;
        set => _displayName = value;
    }

    [Key(1), JsonProperty("1")]
    public bool IsLinkedFacebook;

    [Key(2), JsonProperty("2")]
    public bool IsLinkedGoogle;

    [Key(3), JsonProperty("3")]
    public bool IsLinkedGameCenter;

    [Key(4), JsonProperty("4")]
    public bool IsLinkedOpenId;

    [Key(5), JsonProperty("5")]
    public string? playfabId;

    [Key(6), JsonProperty("6")]
    public bool IsLinkedEmail;

    [Key(7), JsonProperty("7")]
    public bool IsLinkedGooglePlayGames;

    /// <summary>The address of the player's own picture.</summary>
    [Key(8), JsonProperty("8")]
    public string? Avatar;

    /// <summary>
    /// This field and the next two are left out of both formats, so they hold values only on the
    /// instance that ran the import.
    /// </summary>
    [IgnoreMember, JsonIgnore]
    public DateTime TimeCreated;

    [IgnoreMember, JsonIgnore]
    public uint TotalPurchased;

    [IgnoreMember, JsonIgnore]
    public bool EmailVerified;

    public void ImportFromPlayFab(PlayerProfileModel? profile, UserAccountInfo? account)
    {
        if (profile == null)
        {
            SharedLog.Trace("Create new PlayFab player, PlayerProfileModel is null");
            // The account is the only other source of the id; if it is missing too, the id becomes
            // empty, not null.
            playfabId = account?.PlayFabId ?? "";
            return;
        }

        playfabId = profile.PlayerId;
        DisplayName = profile.DisplayName ?? "";
        TimeCreated = profile.Created ?? default;
        Avatar = profile.AvatarUrl;
        TotalPurchased = profile.TotalValueToDateInUSD ?? 0;
        // Only the first contact address is examined. A null or empty list, or a first address not
        // yet confirmed, gives false.
        EmailVerified =
            profile.ContactEmailAddresses is [{ VerificationStatus: EmailVerificationStatus.Confirmed }, ..];
        ImportLinks(profile.LinkedAccounts ?? [], account);
    }

    // Either source may miss a link that the other knows.
    void ImportLinks(List<LinkedPlatformAccountModel> links, UserAccountInfo? account)
    {
        // Game Center is read from the profile's links alone, while the links below also accept a
        // non-empty id from the account.
        IsLinkedGameCenter = Lists(LoginIdentityProvider.GameCenter);
        IsLinkedFacebook =
            Lists(LoginIdentityProvider.Facebook) || account?.FacebookInfo?.FacebookId is { Length: > 0 };
        IsLinkedGoogle = Lists(LoginIdentityProvider.GooglePlay) || account?.GoogleInfo?.GoogleId is { Length: > 0 };
        IsLinkedOpenId = Lists(LoginIdentityProvider.OpenIdConnect) || account?.OpenIdInfo is { Count: > 0 };
        IsLinkedGooglePlayGames =
            Lists(LoginIdentityProvider.GooglePlayGames)
            || account?.GooglePlayGamesInfo?.GooglePlayGamesPlayerId is { Length: > 0 };
        // The email link is inferred from the account having a username, so a null account always
        // gives false.
        IsLinkedEmail = account?.Username is { Length: > 0 };

        bool Lists(LoginIdentityProvider platform)
        {
            foreach (var link in links)
            {
                if (link.Platform == platform)
                    return true;
            }
            return false;
        }
    }
}
