/*
 * Links a player to the one who invited them by writing both sides: the invitee's invitedBy and
 * the inviter's allInvitees, from which ReferralMilestones later counts.
 */
using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.Server.Features;

/// <summary>Naming the player who brought one to the game.</summary>
[Handlers]
static class Referrals
{
    const int DefaultLastStage = 102;

    static UpdateInviterResponse NameInviter(Player player, UpdateInviterRequest request)
    {
        var lastStage = ConfigTables.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.REQUIRE_STAGE_UPDATE_INVITER_REFERRAL,
            DefaultLastStage
        );
        var own = player.Blocks.Friend.friendReferral;
        Refuse.Unless(string.IsNullOrEmpty(own.invitedBy), INVITER_REGISTERED);
        // The limit is inclusive: with the default, stage 102 may still name an inviter and stage
        // 103 may not.
        Refuse.If(player.Stage > lastStage, LOCK_FEATURE);

        var inviter = player.Realm.FindPlayer(request.inviterId);
        // The MasterId test also rules out naming oneself.
        Refuse.If(
            inviter is not { HasEntered: true } || inviter.Account.MasterId == player.Account.MasterId,
            WRONG_INVITER
        );
        var theirs = inviter.Blocks.Friend.friendReferral;
        Refuse.If(theirs.invitedBy == player.Id, WRONG_INVITER);

        own.invitedBy = inviter.Id;
        // The count stops at the cap, while the list below still grows.
        theirs.numInvited = Math.Min(theirs.numInvited + 1, GameConst.MAX_REFER_FRIEND);
        if (!theirs.allInvitees.Contains(player.Id))
            theirs.allInvitees.Add(player.Id);
        return new(request);
    }
}
