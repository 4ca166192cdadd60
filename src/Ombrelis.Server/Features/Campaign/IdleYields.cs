namespace Ombrelis.Server.Features;

/// <summary>What a span of idle time at the player's stage pays, in whole units.</summary>
static class IdleYields
{
    const int SecondsPerMinute = 60;

    /// <summary>Adds the span to what is left over from the last collection, pays the whole units and keeps the rest.</summary>
    public static GiftPack Earn(Player player, long seconds, IdleRemainder left)
    {
        GiftPack pack = new();
        if (GameConfigManager.ConfigIdleReward.GetConfigByStage(player.Stage) is not { } row)
            return pack;

        var heroes = player.Inventory.OfClass(PFConstants.CLASS_HERO).Count;
        pack.IncGold(Rate(seconds, IdleYield.GoldPerMinute(row, heroes), ref left.gold));
        pack.IncHeroExp(Rate(seconds, IdleYield.HeroExpPerMinute(row, heroes), ref left.heroExp));
        pack.IncAccountExp(Rate(seconds, IdleYield.AccountExpPerMinute(row, heroes), ref left.accountExp));
        pack.IncHeroEssence(Drops(seconds, row.HeroEssenceCooldown, left, "HE"));
        pack.IncBlessingEssence(Drops(seconds, row.BlessingEssenceCooldown, left, "BE"));
        for (var rarity = ItemRarity.Common; rarity <= ItemRarity.Ultimate; rarity++)
            AddGear(pack, rarity, Drops(seconds, row.GearCooldown(rarity), left, $"gear{(int)rarity}"));
        return pack;
    }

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
        var choices = GameConfigManager.configGear.Records.FindAll(gear => gear.rarity == (int)rarity);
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
