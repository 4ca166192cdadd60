/*
 * Builds the views of a player that go out to clients: the profile model, whose fields are chosen
 * by constraints, and the account info. Both take isOwner from the caller and do no ownership
 * check of their own, so a wrong value there would show private data to others. Sign-ins are read
 * from the realm only when they are needed and were not passed in.
 */
namespace Ombrelis.Server;

/// <summary>What the backend shows of a player. Sign-ins and addresses are shown to their owner only.</summary>
static class Profiles
{
    /// <summary>
    /// Also acts as a filter: LinksOf drops the kinds that have no entry here, which are custom
    /// ids, the two device ids and e-mail. A new platform kind has to be added here before it shows
    /// among the linked accounts.
    /// </summary>
    static readonly Dictionary<SignInKind, LoginIdentityProvider> Platforms = new()
    {
        [SignInKind.GameCenter] = LoginIdentityProvider.GameCenter,
        [SignInKind.OpenId] = LoginIdentityProvider.OpenIdConnect,
        [SignInKind.Facebook] = LoginIdentityProvider.Facebook,
        [SignInKind.Google] = LoginIdentityProvider.GooglePlay,
        [SignInKind.GooglePlayGames] = LoginIdentityProvider.GooglePlayGames,
    };

    /// <summary>
    /// Used when a request brings no constraints, so that the answer then holds just the id and the
    /// display name.
    /// </summary>
    static readonly PlayerProfileViewConstraints NameOnly = new() { ShowDisplayName = true };

    /// <summary>All that <see cref="PFProfile"/> is made from.</summary>
    public static PlayerProfileViewConstraints Whole { get; } =
        new()
        {
            ShowDisplayName = true,
            ShowAvatarUrl = true,
            ShowCreated = true,
            ShowContactEmailAddresses = true,
            ShowLinkedAccounts = true,
        };

    /// <param name="signIns">The player's sign-ins, when the caller has read them already.</param>
    public static PlayerProfileModel Of(
        Player player,
        PlayerProfileViewConstraints? wanted,
        bool isOwner = false,
        Dictionary<SignInKind, string>? signIns = null
    )
    {
        // The id is given whatever the constraints say; the other fields stay null unless their
        // flag is set. Contact addresses and linked accounts need isOwner too, and the condition
        // is tested before the sign-ins are read, so a stranger's request costs no query for them.
        var (account, show) = (player.Account, wanted ?? NameOnly);
        return new()
        {
            PlayerId = player.Id,
            DisplayName = show.ShowDisplayName ? account.Name : null,
            AvatarUrl = show.ShowAvatarUrl ? account.AvatarUrl : null,
            Created = show.ShowCreated ? account.Created : null,
            LastLogin = show.ShowLastLogin ? account.LastLogin : null,
            Statistics = show.ShowStatistics ? StatisticsOf(player) : null,
            ContactEmailAddresses = isOwner && show.ShowContactEmailAddresses ? AddressesOf(account) : null,
            LinkedAccounts =
                isOwner && show.ShowLinkedAccounts ? LinksOf(signIns ?? player.Realm.SignIns.Of(player.Id)) : null,
        };
    }

    /// <param name="signIns">The player's sign-ins, when the caller has read them already.</param>
    public static UserAccountInfo AccountOf(Player player, bool isOwner, Dictionary<SignInKind, string>? signIns = null)
    {
        // Anyone but the owner gets the id alone, and the sign-ins are not even read.
        if (!isOwner)
            return new() { PlayFabId = player.Id };

        signIns ??= player.Realm.SignIns.Of(player.Id);
        // The lookups share the variable id: each one overwrites it, and its value is used only in
        // the branch where that same lookup succeeded. The stored subject is what fills each
        // platform id. The OpenId connection is not stored with the sign-in, so the app's
        // identifier is given for it.
        return new()
        {
            PlayFabId = player.Id,
            Username = player.Account.Username,
            CustomIdInfo = signIns.TryGetValue(SignInKind.CustomId, out var id) ? new() { CustomId = id } : null,
            FacebookInfo = signIns.TryGetValue(SignInKind.Facebook, out id) ? new() { FacebookId = id } : null,
            GoogleInfo = signIns.TryGetValue(SignInKind.Google, out id) ? new() { GoogleId = id } : null,
            GooglePlayGamesInfo = signIns.TryGetValue(SignInKind.GooglePlayGames, out id)
                ? new() { GooglePlayGamesPlayerId = id }
                : null,
            OpenIdInfo = signIns.TryGetValue(SignInKind.OpenId, out id)
                ? [new() { ConnectionId = AppInfo.Identifier, Subject = id }]
                : null,
        };
    }

    static List<StatisticModel> StatisticsOf(Player player) =>
        [.. player.Statistics.All().Select(each => new StatisticModel { Name = each.Key, Value = each.Value })];

    // No mail leaves this server, so an address that waited for its confirmation would never sign in.
    static List<ContactEmailInfoModel> AddressesOf(Account account) =>
        account.ContactEmail is { } address
            ? [new() { EmailAddress = address, VerificationStatus = EmailVerificationStatus.Confirmed }]
            : [];

    /// <summary>
    /// The filter has to come before the select, since indexing Platforms with a kind it lacks
    /// would throw.
    /// </summary>
    static List<LinkedPlatformAccountModel> LinksOf(Dictionary<SignInKind, string> signIns) =>
        [
            .. from link in signIns
            where Platforms.ContainsKey(link.Key)
            select new LinkedPlatformAccountModel { Platform = Platforms[link.Key], PlatformUserId = link.Value },
        ];
}
