namespace Ombrelis.Model;

/// <summary>The stats that a hero's runes give.</summary>
public static class RuneBonus
{
    /// <summary>The bonus of the runes that an owned hero carries, or of a planned set of the owner's runes.</summary>
    public static BonusAttribute? For(IHeroOwner owner, ItemInstance hero, Dictionary<int, string?[]>? planned = null)
    {
        var groups = planned ?? owner.Data.KeyEquippedGear.GetRunesEquippedByHero(hero.ItemInstanceId);
        var runes = groups
            .Values.SelectMany(ids => ids)
            .Select(id => owner.Inventory.FindFromInstanceId(id)?.CustomData);
        return For(HeroRows.Of(hero), runes);
    }

    /// <summary>The bonus of runes given by their custom data. One unknown rune voids it all.</summary>
    public static BonusAttribute? For(ConfigHeroRecord hero, IEnumerable<Dictionary<string, string>?> runes)
    {
        var total = new BonusAttribute();
        foreach (var rune in runes.OfType<Dictionary<string, string>>())
        {
            if (ConfigTables.ConfigRuneItem.GetConfigByID(Number(rune, "id")) is not { } row)
            {
                SharedLog.Error("ConfigRuneItemRecord not found with id: " + rune.GetValueOrDefault("id"));
                return null;
            }

            foreach (var bonus in BonusesOf(rune, row, hero).OfType<BonusAttribute>())
                total.AddBonusAttribute(bonus);
        }
        return total;
    }

    // A rune gives one bonus for a matching race, one for a matching class, and one to the hero it is bound to.
    static IEnumerable<BonusAttribute?> BonusesOf(
        Dictionary<string, string> rune,
        ConfigRuneItemRecord row,
        ConfigHeroRecord hero
    )
    {
        var type = Number(rune, "t");
        if (row.race == hero._Race.ToString())
            yield return row.statItem?.ElementAtOrDefault(type);
        if (row.classRune == hero._Classes.ToString())
            yield return row.statTypeItem?.GetValueOrDefault(type);

        var bound = ConfigTables.ConfigRuneHeroBonus;
        if (Number(rune, "h") is > 0 and var boundId && bound.GetConfigByID(boundId)?.name == hero.name)
            yield return bound.GetBonusByNameHero(hero.name, type)?.ElementAtOrDefault(Number(rune, "lv"));
    }

    static int Number(Dictionary<string, string> rune, string key) =>
        int.TryParse(rune.GetValueOrDefault(key), out var value) ? value : 0;
}
