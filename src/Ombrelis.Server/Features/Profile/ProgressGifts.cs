/*
 * Pays two kinds of one-time gift: a reward for each newcomer day reached, and awaken scrolls
 * during the gift of time event. Both claims are checked and marked in the player's blocks before
 * the grant. The newcomer days depend on Arrive having stored the start date.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The newcomer's login days, and the gift of time while its event runs.</summary>
[Handlers]
static class ProgressGifts
{
    /// <summary>The newcomer's days count from here, whenever the reward block is first read.</summary>
    [On(Moment.NewPlayer)]
    static void Arrive(Player player) => player.Blocks.Reward.CreatePlayerAt = UtcTime.Now;

    static ClaimNewComerLoginResponse ClaimNewcomerDay(Player player, ClaimNewComerLoginRequest request)
    {
        var row = ConfigTables.ConfigNewComerLogin.GetConfigRecordById(request.day) ?? throw new Refusal(PARAM_INVALID);
        var reward = player.Blocks.Reward;
        Refuse.If(reward.NewComerLoginReward.IsClaimed(request.day), ALREADY_CLAIMED_REWARD);
        // Calendar dates are compared, not hours played: a player created at 23:00 on the 1st is
        // on day 2 at 01:00 on the 2nd. Days already reached stay claimable later, since only days
        // still ahead are refused.
        var daysPlayed = (UtcTime.Now.Date - reward.CreatePlayerAt.Date).Days + 1;
        Refuse.If(daysPlayed < request.day, LOCK_FEATURE);
        reward.NewComerLoginReward.AddClaimed(request.day);
        return new(request) { reward = player.Grant(row.ToGiftPack()) };
    }

    static EventGiftOfTimeClaimRewardResponse ClaimGiftOfTime(Player player, EventGiftOfTimeClaimRewardRequest request)
    {
        Refuse.Unless(ConfigEvent.IsEventActive(GameEventType.GiftOfTime), END_EVENT);
        var gift = player.Blocks.Event.eventGiftOfTime;
        Refuse.If(gift.claimedReward, ALREADY_CLAIMED_REWARD);
        gift.claimedReward = true;
        GiftPack scrolls = new();
        scrolls.AddItem(
            ItemRewardType.AWAKEN_SCROLL,
            ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.NUM_REWARD_GIFT_OF_TIME, 1)
        );
        return new(request) { reward = player.Grant(scrolls) };
    }
}
