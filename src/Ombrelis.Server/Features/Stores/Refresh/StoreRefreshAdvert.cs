using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The daily deal's and the clan store's adverts: one free restock a UTC day each. It leaves the count of paid
/// refreshes, and so their price, as it was; the new goods reach the client with the shop block.
/// </summary>
static class StoreRefreshAdvert
{
    public static GiftPack Claim(Player player, StoreType store)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Store, player.Stage, player.VipLevel), LOCK_FEATURE);
        var adverts = player.Blocks.Reward.AdsReward;
        ref var used = ref store == StoreType.DAILY_DEAL
            ? ref adverts.refreshedDailyStore
            : ref adverts.refreshedClanStore;
        Refuse.If(used, ADS_REWARD_TIME_INVALID);
        used = true;
        Stock.Restock(player, store, onTheClock: false);
        return new();
    }
}
