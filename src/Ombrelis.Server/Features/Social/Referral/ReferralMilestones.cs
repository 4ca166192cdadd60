using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.Server.Features;

/// <summary>
/// The rewards for bringing friends to the game. An invitee counts once their campaign reaches the stage the table
/// names; each milestone pays its row's rewards once.
/// </summary>
[Handlers]
static class ReferralMilestones
{
    const int DefaultCountingStage = 504;
    const int LongestLink = 200;

    /// <summary>The rows that are milestones, in table order.</summary>
    public static IEnumerable<ConfigReferralRewardRecord> Milestones =>
        ConfigTables.configReferralReward.Records.Where(row =>
            row.rewardId.StartsWith("milestone", StringComparison.Ordinal)
        );

    static ClaimRewardResponse Claim(Player player, ClaimRewardRequest request)
    {
        Recount(player);
        var referral = player.Blocks.Friend.friendReferral;
        var row = Milestones.FirstOrDefault(row => row.id == request.rewardIndex);
        Refuse.If(row is null, REFERRAL_NULL_REWARD_CONFIG);
        Refuse.If(referral.dictClaimReward.GetValueOrDefault(row!.id), REFERRAL_ALREADY_CLAIMED);
        Refuse.If(referral.completedInvitees.Count < row.numInviteRequire, REFERRAL_INVALID_REWARD);

        referral.dictClaimReward[row.id] = true;
        return new(request) { reward = player.Grant(row.GenerateGiftPack()) };
    }

    /// <summary>Keeps the first link the player shares; only a link to a web page of reasonable length.</summary>
    static UpdateLinkInviteResponse SaveLink(Player player, UpdateLinkInviteRequest request)
    {
        var referral = player.Blocks.Friend.friendReferral;
        var link = request.linkInvite ?? "";
        Refuse.Unless(
            link.Length <= LongestLink
                && Uri.TryCreate(link, UriKind.Absolute, out var uri)
                && uri.Scheme == Uri.UriSchemeHttps,
            PARAM_INVALID
        );
        if (string.IsNullOrEmpty(referral.linkInvite))
            referral.linkInvite = link;
        return new(request) { linkInvite = referral.linkInvite };
    }

    /// <summary>Invitees who have come far enough count from then on; looked at when the inviter signs in and claims.</summary>
    [On(Moment.Login)]
    public static void Recount(Player inviter)
    {
        var referral = inviter.Blocks.Friend.friendReferral;
        foreach (var id in referral.allInvitees.Except(referral.completedInvitees).ToList())
            if (inviter.Realm.FindPlayer(id) is { } invitee && invitee.Stage >= CountingStage)
                referral.completedInvitees.Add(id);
    }

    static int CountingStage =>
        ConfigTables.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.REQUIRE_STAGE_UPDATE_REWARD_REFERRAL,
            DefaultCountingStage
        );
}
