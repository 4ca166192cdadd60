namespace Ombrelis.Server.Features;

/// <summary>What a span of idle time at the player's stage pays, in whole units.</summary>
static class IdleYields
{
    const int SecondsPerMinute = 60;

    /// <summary>Adds the span to what is left over from the last collection, pays the whole units and keeps the rest.</summary>
    public static GiftPack Earn(Player player, long seconds, IdleRemainder left)
    {
        if (ConfigTables.ConfigIdleReward.GetConfigByStage(player.Stage) is not { } row)
            return new();
        return Earn(row, player.Inventory.OfClass(PFConstants.CLASS_HERO).Count, seconds, left);
    }

    /// <summary>What a span pays at a node's rates for a roster of so many heroes.</summary>
    internal static GiftPack Earn(ConfigIdleRewardRecord row, int heroes, long seconds, IdleRemainder left)
    {
        GiftPack pack = new();
        pack.IncGold(Rate(seconds, IdleYield.GoldPerMinute(row, heroes), ref left.gold));
        pack.IncHeroExp(Rate(seconds, IdleYield.HeroExpPerMinute(row, heroes), ref left.heroExp));
        pack.IncAccountExp(Rate(seconds, IdleYield.AccountExpPerMinute(row, heroes), ref left.accountExp));
        pack.IncHeroEssence(Drops(seconds, row.HeroEssenceCooldown, left, "HE"));
        pack.IncBlessingEssence(Drops(seconds, row.BlessingEssenceCooldown, left, "BE"));
        for (var rarity = ItemRarity.Common; rarity <= ItemRarity.Ultimate; rarity++)
            AddGear(pack, rarity, Drops(seconds, row.GearCooldown(rarity), left, $"gear{(int)rarity}"));
        foreach (var (item, cooldown) in Intervals(row))
            if (Drops(seconds, cooldown, left, item) is > 0 and var count)
                pack.AddItem(item, count);
        foreach (var (kind, yields, choices) in Flagged(row))
            for (var i = Drops(seconds, yields > 0 ? FlaggedCooldown : 0, left, kind); i > 0; i--)
                pack.AddItem(choices[Dice.Source.Next(choices.Length)], 1);
        return pack;
    }

    /// <summary>
    /// A node that yields stones, artifact pieces, emblems, class fragments or ore says only that it does; each of
    /// them then drops once a day of idle time, one of its kind's items drawn evenly.
    /// </summary>
    public const int FlaggedCooldown = 24 * 3600;

    static (string Item, int Cooldown)[] Intervals(ConfigIdleRewardRecord row) =>
        [
            (nameof(ItemRewardType.TWISTED_ESSENCE), row.twistedEssenceCooldown),
            (nameof(ItemRewardType.ITEM_BAIT), row.itemBaitCooldown),
            (nameof(ItemConsumableType.ITEM_RELIC_CORE), row.itemRelicCoreCooldown),
            (nameof(ItemConsumableType.ITEM_RELIC_SHARD), row.itemRelicShardCooldown),
        ];

    static (string Kind, int Yields, string[] Choices)[] Flagged(ConfigIdleRewardRecord row) =>
        [
            ("stone1", row.StoneT1, Stones(1)),
            ("stone2", row.StoneT2, Stones(2)),
            ("stone3", row.StoneT3, Stones(3)),
            ("artifact", row.Artifact, ArtifactPieces),
            ("emblem", row.emblemRegular, [nameof(ItemConsumableType.ITEM_EMBLEM)]),
            ("emblemSuper", row.emblemSuper, [nameof(ItemRewardType.EMBLEM_SUPER)]),
            ("classFragment", row.ClassArtifactFragment, [nameof(ItemRewardType.ARTIFACT_CLASS_FRAGMENT)]),
            ("ore", row.ObsidianOre, [nameof(ItemRewardType.OBSIDIAN_ORE)]),
        ];

    static string[] Stones(int tier) =>
        [$"ENHANCE_STONE_T{tier}_K_W", $"ENHANCE_STONE_T{tier}_M_W", $"ENHANCE_STONE_T{tier}_A_R"];

    // Copies of the seven first artifacts, each a fragment toward its next star.
    static readonly string[] ArtifactPieces =
    [
        nameof(ItemRewardType.ZEUS_AEGIS),
        nameof(ItemRewardType.ZEUS_GAUNTLET),
        nameof(ItemRewardType.ZEUS_TALARIA),
        nameof(ItemRewardType.ZEUS_DRAPE),
        nameof(ItemRewardType.ZEUS_MASTER_BOLT),
        nameof(ItemRewardType.ZEUS_CROWN),
        nameof(ItemRewardType.ZEUS_CHALICE),
    ];

    /// <summary>What a number of minutes pays outright, as a fast reward does.</summary>
    public static GiftPack Forward(Player player, int minutes) => Earn(player, minutes * 60L, new());

    // Counted in sixtieths of a unit, so that a part of a minute is kept whole.
    static int Rate(long seconds, int perMinute, ref long sixtieths)
    {
        var total = seconds * perMinute + sixtieths;
        sixtieths = total % SecondsPerMinute;
        return checked((int)(total / SecondsPerMinute));
    }

    static int Drops(long seconds, int cooldown, IdleRemainder left, string kind)
    {
        if (cooldown <= 0)
            return 0;
        var total = seconds + left.cooldowns.GetValueOrDefault(kind);
        left.cooldowns[kind] = total % cooldown;
        return checked((int)(total / cooldown));
    }

    static void AddGear(GiftPack pack, ItemRarity rarity, int count)
    {
        var choices = ConfigTables.configGear.Records.FindAll(gear => gear.rarity == (int)rarity);
        for (var i = 0; i < count && choices.Count > 0; i++)
            pack.AddItemUnstack(choices[Dice.Source.Next(choices.Count)].unstackCatalogId, 1);
    }
}

/// <summary>The parts of units that the idle battle has earned and not yet paid.</summary>
sealed class IdleRemainder
{
    public long gold;
    public long heroExp;
    public long accountExp;

    /// <summary>Seconds counted toward the next drop, by kind.</summary>
    public Dictionary<string, long> cooldowns = [];
}
