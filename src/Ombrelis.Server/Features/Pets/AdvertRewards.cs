using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// What watching an advert pays. The pet summon's is one lure, and then rests for a few hours. A placement that pays
/// nothing here is refused, never answered with an empty reward.
/// </summary>
[Handlers]
static class AdvertRewards
{
    static AdsRewardResponse Claim(Player player, AdsRewardRequest request)
    {
        var ads = player.Blocks.Reward.AdsReward;
        Refuse.If(ads.IsUsedUp(request.adsType) == true, ADS_CLAIMED_REWARD);
        return request.adsType switch
        {
            AdsPlacement.Summon_Pet => new(request) { giftPack = SummonPet(player, ads) },
            _ => throw new Refusal(FEATURE_NOT_SUPPORTED),
        };
    }

    static GiftPack SummonPet(Player player, AdsReward ads)
    {
        Refuse.Unless(PetSummons.Unlocked(player), LOCK_FEATURE);
        var hours = GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.PET_ADS_COOLDOWN_HOURS, 24);
        ads.claimedSummonPet = true;
        ads.nextClaimSummonPet = UtcTime.Now.AddHours(hours);
        return player.Grant(PetSummons.AdvertLure(player));
    }
}
