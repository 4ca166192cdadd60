namespace Ombrelis.Server.Features;

/// <summary>How new divine runes are made: their row, their style (which group of slots takes them) and picture.</summary>
static class RuneForge
{
    public const string RuneItemId = nameof(ItemRewardType.RUNE_DIVINE);
    const int Styles = 3;
    const int PicturesPerStyle = 3;

    /// <summary>A rune of the row, of a style drawn evenly, bound to a hero when <paramref name="heroBonus"/> is one.</summary>
    public static MailBoxItemInstance Make(ConfigRuneItemRecord row, int heroBonus = 0)
    {
        var style = Dice.Source.Next(Styles);
        Dictionary<string, string> data = new()
        {
            ["id"] = $"{row.id}",
            ["t"] = $"{style}",
            ["lv"] = "0",
            ["idxImg"] = $"{style * PicturesPerStyle + Dice.Source.Next(1, PicturesPerStyle + 1)}",
        };
        if (heroBonus > 0)
            data["h"] = $"{heroBonus}";
        return new() { ItemId = RuneItemId, CustomData = data };
    }

    /// <summary>The row of a rarity for a race and, from legendary up, a class.</summary>
    public static ConfigRuneItemRecord? RowFor(RuneItemRarity rarity, string race, string? runeClass) =>
        ConfigTables
            .ConfigRuneItem.GetRuneItemByRarity(rarity)
            ?.Find(row => row.race == race && (runeClass is null || row.classRune == runeClass));

    /// <summary>An immortal rune of the hero's race and class, bound to it; none when the hero has no rune of its own.</summary>
    public static MailBoxItemInstance? Immortal(ConfigRuneHeroBonusRecord bonus)
    {
        var hero = ConfigTables.configHero.GetConfigRecordByCatalogId(RunePlanner.HeroPrefix + bonus.name);
        return hero is not null && RowFor(RuneItemRarity.IMMORTAL, hero.races, hero.classes) is { } row
            ? Make(row, bonus.id)
            : null;
    }

    /// <summary>The free runes of a player: those that no hero wears.</summary>
    public static int CountFree(Player player)
    {
        var worn = player.Blocks.EquippedGear;
        return player.Inventory.OfItem(RuneItemId).Count(rune => !worn.HasRuneEquipped(rune.ItemInstanceId));
    }

    public static void RequireUnlocked(Player player) =>
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.RuneDivine, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
}
