namespace Ombrelis.Model;

/// <summary>
/// The best runes for a hero, chosen alike by the rune screens and by the server, which plans a quick equip again.
/// A slot takes the hero's own immortal rune from tier 4, a legendary one of its race or class from tier 3, and an
/// epic one of its race from tier 2, whichever comes first.
/// </summary>
public static class RunePlanner
{
    public const int Groups = EquippedRunes.COUNT;
    public const int Slots = EquippedRunes.COUNT;
    public const string HeroPrefix = "hero_";

    const int ImmortalTier = 3;
    const int LegendaryTier = 2;
    const int EpicTier = 1;

    /// <summary>Three groups of three empty slots.</summary>
    public static Dictionary<int, string?[]> EmptyPlan() =>
        new()
        {
            [0] = new string?[Slots],
            [1] = new string?[Slots],
            [2] = new string?[Slots],
        };

    /// <summary>A copy that shares no array with the plan it copies.</summary>
    public static Dictionary<int, string?[]> Copy(Dictionary<int, string?[]> plan) =>
        plan.ToDictionary(group => group.Key, group => (string?[])group.Value.Clone());

    /// <summary>The hero's own bonus row, found by its name; none for a hero that no rune is made for.</summary>
    public static ConfigRuneHeroBonusRecord? BonusOf(ConfigHeroRecord row) => BonusOf(row.catalogId);

    /// <summary>The bonus row of the hero of that catalogue id, whether or not the hero has a configuration row.</summary>
    public static ConfigRuneHeroBonusRecord? BonusOf(string catalogId) =>
        ConfigTables.ConfigRuneHeroBonus.GetConfigByNameHero(
            catalogId.Replace(HeroPrefix, "", StringComparison.Ordinal)
        );

    /// <summary>
    /// Fills a new plan from <paramref name="pool"/>, in pool order, leaving out and adding to <paramref name="assigned"/>.
    /// </summary>
    public static Dictionary<int, string?[]> Choose(
        int tier,
        ConfigHeroRecord hero,
        ConfigRuneHeroBonusRecord bonus,
        IEnumerable<ItemInstance> pool,
        HashSet<string> assigned
    )
    {
        var free = pool.Where(rune => !assigned.Contains(rune.ItemInstanceId)).ToList();
        var own = $"{bonus.id}";
        var immortal = free.FindAll(rune => rune.CustomData?.GetValueOrDefault("h") == own);
        var legendary = Legendary(free, hero.races, hero.classes);
        var epic = free.FindAll(rune => RowOf(rune) is { Rarity: RuneItemRarity.EPIC } row && row.race == hero.races);

        var plan = EmptyPlan();
        for (var group = 0; group < Groups; group++)
        for (var slot = 0; slot < Slots; slot++)
        {
            ItemInstance? taken = null;
            if (tier > ImmortalTier && immortal.Count > 0)
            {
                immortal = [.. immortal.OrderBy(Level)];
                immortal.Reverse();
                taken = FirstOfGroup(immortal, group);
            }
            if (taken is null && tier > LegendaryTier && legendary.Count > 0)
                taken = FirstOfGroup(legendary, group);
            if (taken is null && tier > EpicTier && epic.Count > 0)
                taken = FirstOfGroup(epic, group);
            if (taken is null)
                continue;
            immortal.Remove(taken);
            legendary.Remove(taken);
            epic.Remove(taken);
            assigned.Add(taken.ItemInstanceId);
            plan[group][slot] = taken.ItemInstanceId;
        }
        return plan;
    }

    /// <summary>Whether a hero of this tier may wear the rune: epic from 2, with a class from 3, bound to a hero from 4.</summary>
    public static bool MayWear(int tier, ItemInstance rune)
    {
        var needed = EpicTier + 1;
        if (RowOf(rune) is { } row && Enum.TryParse<EClass>(row.classRune, out var runeClass) && runeClass != 0)
            needed = LegendaryTier + 1;
        if (Number(rune, "h") >= 1)
            needed = ImmortalTier + 1;
        return tier >= needed;
    }

    public static int Level(ItemInstance rune) => Number(rune, "lv");

    public static int Group(ItemInstance rune) => Number(rune, "t");

    public static ConfigRuneItemRecord? RowOf(ItemInstance rune) =>
        ConfigTables.ConfigRuneItem.GetConfigByID(Number(rune, "id"));

    public static int Number(ItemInstance rune, string key) =>
        int.TryParse(rune.CustomData?.GetValueOrDefault(key), out var value) ? value : 0;

    static ItemInstance? FirstOfGroup(List<ItemInstance> runes, int group) =>
        runes.Find(rune => rune.CustomData?.GetValueOrDefault("t") == $"{group}");

    // Both race and class first, then the race alone, then the class alone.
    static List<ItemInstance> Legendary(List<ItemInstance> free, string race, string heroClass)
    {
        var rows = free.ConvertAll(rune => (Rune: rune, Row: RowOf(rune)))
            .FindAll(pair => pair.Row?.Rarity == RuneItemRarity.LEGENDARY);
        return
        [
            .. rows.Where(pair => pair.Row!.classRune == heroClass && pair.Row.race == race).Select(pair => pair.Rune),
            .. rows.Where(pair => pair.Row!.race == race && pair.Row.classRune != heroClass).Select(pair => pair.Rune),
            .. rows.Where(pair => pair.Row!.classRune == heroClass && pair.Row.race != race).Select(pair => pair.Rune),
        ];
    }
}
