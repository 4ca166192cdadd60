/*
 * Tells whether the player has something to act on among friends: gifts, mercenaries, referral
 * rewards or friend quests. The checks only read the KeyFriend data and do not depend on one
 * another. The gift check also needs the caller's friend list.
 */
namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    const int DailyFriendGifts = 20;

    public bool CanSendOrCanReceiveFriendGift(List<FriendInfo> friendList)
    {
        var gifts = KeyFriend.friendReward;
        // Only the counts are compared: 4 sent among 5 friends is enough, whatever has been
        // received.
        if (gifts.todaySent.Count < friendList.Count)
            return true;

        // A waiting gift counts only while fewer than 20 were received today and its sender is
        // still in the list.
        return gifts.todayReceived.Count < DailyFriendGifts
            && gifts
                .todayGiftsFromFriends.Except(gifts.todayReceived)
                .Any(sender => friendList.Exists(friend => friend.FriendPlayFabId == sender));
    }

    /// <summary>Someone waits for a loan, or the mercenaries have grown in number or all gone since the last look.</summary>
    public bool HasNotifyInMercenaryTab()
    {
        // With 3 last seen, a count of 4 or 0 notifies, while 1 to 3 stay quiet.
        var (count, seen) = (KeyFriend.rentMercenaries.Slots.Count, KeyFriend.rentMercenaries.lastSeemNumOfMercenary);
        return KeyFriend.loanApplicants.Slots.Count > 0 || (count == 0 ? seen > 0 : count > seen);
    }

    /// <summary>Also true until the first invitation succeeds, to draw the player in.</summary>
    public bool HasClaimableReferralReward()
    {
        // A reward with no entry in dictClaimReward counts as unclaimed.
        var invited = KeyFriend.friendReferral.GetCountInvitedSuccess();
        return invited < 1
            || GameConfigManager.configReferralReward.Records.Exists(row =>
                row.rewardId.StartsWith("milestone", StringComparison.Ordinal)
                && row.numInviteRequire <= invited
                && !KeyFriend.friendReferral.dictClaimReward.GetValueOrDefault(row.id)
            );
    }

    public bool CanClaimAnyFriendQuest() =>
        (KeyFriend.friendExplore.friendExploreQuest ?? []).Exists(quest =>
            quest is { isClaimedReward: false, dispatched: 1 } && UtcTime.Now > quest.claimAt
        );

    public bool HasNewBossFriendExplore() => KeyFriend.friendExplore.isNewBossApproach;
}
