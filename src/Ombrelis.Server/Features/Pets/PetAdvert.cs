namespace Ombrelis.Server.Features;

/// <summary>The pet summon's advert: one lure without its spice, and then a rest of a few hours.</summary>
static class PetAdvert
{
    public static GiftPack Claim(Player player)
    {
        Refuse.Unless(PetSummons.Unlocked(player), LOCK_FEATURE);
        var adverts = player.Blocks.Reward.AdsReward;
        Refuse.If(adverts.nextClaimSummonPet > UtcTime.Now, ADS_REWARD_TIME_INVALID);
        var hours = ConfigTables.ConfigSingleValue.GetIntValue("PET_ADS_COOLDOWN_HOURS", 24);
        (adverts.claimedSummonPet, adverts.nextClaimSummonPet) = (true, UtcTime.Now.AddHours(hours));
        return player.Grant(PetSummons.AdvertLure(player));
    }
}
