namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    public bool HasClaimableHeroGrowthPack()
    {
        var growth = KeyEventOffer.HeroGrowthEvent;
        return growth.heroes.Exists(entry =>
            entry.hero is { } hero && growth.IsActive(hero) && HasFreeTierPackage(hero)
        );
    }

    public static bool IsPackageGrowthAvailable(PackageInfo packageInfo, string heroCatalogId, GrowthPackType type) =>
        type == GrowthPackType.HeroTier && IsPackageCustomAvailable(packageInfo, heroCatalogId);

    /// <summary>Whether the player's first copy of the hero has reached the package's grade.</summary>
    public static bool IsPackageCustomAvailable(PackageInfo packageInfo, string heroCatalogId) =>
        CustomGrowthRules.IsReached(
            packageInfo,
            heroCatalogId,
            ServerAPINetwork.GetPlayerMe()?.Inventory.FindFirst(heroCatalogId)
        );

    // Both times are compared as floats, so within a couple of minutes of each other they count as equal.
    public static bool NotSeenHeroCustomYet() =>
        PFDataManager.notices is { } notices && (float)notices.tickHeroGrowthCustom <= (float)UtcTime.CurrentSeconds;

    /// <summary>Fits the packages' rewards to a hero, in place.</summary>
    public static List<PackageInfo> UdpateHeroCustomReward(List<PackageInfo> currentInfo, string catalogId)
    {
        foreach (var rewards in currentInfo.Select(package => package.r))
        {
            foreach (var (key, quantity) in rewards.ToArray())
            {
                if (UpdateKey(key, catalogId) is var item && item == key)
                    continue;
                rewards.Remove(key);
                rewards[item] = quantity;
            }
        }
        return currentInfo;
    }

    /// <summary>The item that a general reward stands for with this hero.</summary>
    public static string UpdateKey(string currentKey, string catalogId) =>
        CustomGrowthRules.Resolve(currentKey, catalogId);

    bool HasFreeTierPackage(string hero) =>
        GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId(hero) is { } row
        && row.ListFreeReward.Exists(package =>
            IsPackageCustomAvailable(package, hero)
            && !KeyShop.shopHeroGrowthPack.IsClaimedFreePack(hero, package.id, GrowthPackType.HeroTier)
        );
}
