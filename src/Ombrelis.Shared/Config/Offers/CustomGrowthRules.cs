namespace Share.Configs;

/// <summary>
/// The growth packs for a hero of the player's choice: which heroes may be chosen, which items the ladder's general
/// rewards stand for with that hero, and whether the hero has grown to a step. The client shows them by these rules
/// and the server delivers by them.
/// </summary>
public static class CustomGrowthRules
{
    /// <summary>The growth pack row whose offer steps the chosen hero's ladder takes.</summary>
    public const string Row = "custom_pack";

    /// <summary>Epic and above, and summonable: the heroes the choice may ever name.</summary>
    public static bool IsEligible(ConfigHeroRecord hero) =>
        hero.GetHeroRarity >= ItemRarity.Epic && hero.unableSummon == 0;

    /// <summary>Eligible, and without a growth pack of its own on sale now.</summary>
    public static bool CanChoose(ConfigHeroRecord hero, DateTime now) =>
        IsEligible(hero)
        && !ConfigTables.ConfigHeroGrowthPack.Records.Exists(pack =>
            pack.catalogId == hero.catalogId && pack.dtStart <= now && now < pack.dtEnd
        );

    /// <summary>The item that a general reward stands for with this hero.</summary>
    public static string Resolve(string key, string catalogId)
    {
        var hero = ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId);
        var (stone, chest) = hero?._Classes switch
        {
            EClass.Knight or EClass.Warrior => ("_K_W", "KWChoiceChest"),
            EClass.Mage or EClass.Supporter => ("_M_W", "MWChoiceChest"),
            _ => ("_A_R", "ARChoiceChest"),
        };
        return key switch
        {
            "shard" => catalogId.Replace("hero_", "shard_"),
            "ENHANCE_STONE_T1" or "ENHANCE_STONE_T2" => key + stone,
            "EMBLEM" => $"EMBLEM_{hero?.races.ToUpperInvariant()}",
            "UltimateGear" => key + chest,
            _ => key,
        };
    }

    /// <summary>
    /// A step's items for the hero, leaving the table's own keys as they are. Before a hero is chosen, only the items
    /// that are the same for every hero.
    /// </summary>
    public static Dictionary<string, int> ItemsFor(PackageInfo step, string catalogId)
    {
        Dictionary<string, int> items = [];
        foreach (var (key, quantity) in step.r)
        {
            var id = Resolve(key, catalogId);
            if (catalogId == "" && id != key)
                continue;
            items[id] = items.GetValueOrDefault(id) + quantity;
        }
        return items;
    }

    /// <summary>By the player's first copy of the hero, not the best one: tier (at least its rarity), then division.</summary>
    public static bool IsReached(PackageInfo step, string catalogId, ItemInstance? firstCopy)
    {
        if (firstCopy is null)
            return false;
        var tier = PFHero.GetTier(firstCopy, ConfigTables.configHero.GetHeroRarityByCatalogId(catalogId));
        return tier > step.t || (tier == step.t && PFHero.GetDivision(firstCopy) >= step.d);
    }
}
