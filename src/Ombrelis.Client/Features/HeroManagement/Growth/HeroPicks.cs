namespace Ombrelis.Features.HeroManagement;

/// <summary>The hero lists of the reset and retire dialogs: their order, and filters that must all match.</summary>
public static class HeroPicks
{
    /// <summary>Tier, then level, then division, highest first; equals keep the inventory's order.</summary>
    public static List<ItemInstance> Ordered(IEnumerable<ItemInstance> heroes) =>
        [
            .. heroes
                .OrderByDescending(hero => HeroCells.Grade(hero).tier)
                .ThenByDescending(PFHero.GetLevel)
                .ThenByDescending(hero => HeroCells.Grade(hero).division),
        ];

    /// <summary>An empty filter hides no hero; otherwise it hides each whose table field is not exactly the filter.</summary>
    public static bool Hides(string filter, string? value) =>
        filter.Length > 0 && !string.Equals(value, filter, StringComparison.Ordinal);

    /// <summary>What a level reset gives back: the hero itself, the cost of its levels, and the gear it wears.</summary>
    public static GiftPack ResetRefund(IHeroOwner owner, ItemInstance hero)
    {
        GiftPack pack = new();
        pack.AddItem(hero.ItemId, 1);
        AscendRules.AddLevelCosts(pack, PFHero.GetLevel(hero));
        AddWornGear(pack, owner, hero, hero.ItemId);
        return pack;
    }

    /// <summary>What retiring the heroes gives back: coins and gold by grade, their levels, emblems and worn gear.</summary>
    public static GiftPack RetireRefund(IHeroOwner owner, IEnumerable<string> heroIds)
    {
        GiftPack pack = new();
        var (gold, coins, exp, essence) = (0, 0, 0, 0);
        Dictionary<string, int> emblems = [];
        foreach (var id in heroIds)
        {
            if (owner.Inventory.FindFromInstanceId(id) is not { } hero)
            {
                Log.Error("????" + id);
                continue;
            }
            if (HeroCells.RowOf(hero) is not { } row)
            {
                Log.Error("Config not exits");
                continue;
            }
            var grade = HeroCells.Grade(hero);
            var worth = GameFormula.IsSpecialRace(row._Race)
                ? GameFormula.RetireHeroCoinSpecialRace
                : GameFormula.RetireHeroCoin;
            if (worth.TryGetValue(grade, out var price))
                (coins, gold) = (coins + price.heroCoin, gold + price.gold);
            var levels = AscendRules.LevelCosts(1, PFHero.GetLevel(hero));
            (gold, exp, essence) = (gold + levels.Gold, exp + levels.HeroExp, essence + levels.HeroEssence);
            AddEmblems(emblems, PFHero.GetSignatureLevel(hero), row._Race);
            AddWornGear(pack, owner, hero, hero.ItemInstanceId);
        }
        if (gold > 0)
            pack.IncGold(gold);
        if (coins > 0)
            pack.IncHeroCoin(coins);
        if (exp > 0)
            pack.IncHeroExp(exp);
        if (essence > 0)
            pack.IncHeroEssence(essence);
        foreach (var emblem in EmblemOrder)
            if (emblems.GetValueOrDefault(emblem) >= 1)
                pack.AddItem(emblem, emblems[emblem]);
        return pack;
    }

    static readonly string[] EmblemOrder =
    [
        "EMBLEM_REGULAR",
        "EMBLEM_SUPER",
        "EMBLEM_BEAST",
        "EMBLEM_ELF",
        "EMBLEM_HUMAN",
        "EMBLEM_GOBLIN",
        "EMBLEM_UNDEAD",
        "EMBLEM_DEMON",
        "EMBLEM_GOD",
    ];

    static void AddEmblems(Dictionary<string, int> emblems, int signature, ERace race)
    {
        if (signature < 0)
            return;
        var table = GameConfigManager.ConfigSignatureEnhance;
        emblems["EMBLEM_REGULAR"] =
            emblems.GetValueOrDefault("EMBLEM_REGULAR") + table.GetEmblemRegularByLevel(signature);
        emblems["EMBLEM_SUPER"] = emblems.GetValueOrDefault("EMBLEM_SUPER") + table.GetEmblemSuperByLevel(signature);
        var mighty = table.GetEmblemMightyByLevel(signature);
        if (
            mighty > 0
            && race
                is ERace.Beast
                    or ERace.Elf
                    or ERace.Goblin
                    or ERace.Undead
                    or ERace.Human
                    or ERace.Demon
                    or ERace.God
        )
        {
            var key = $"EMBLEM_{race.ToString().ToUpperInvariant()}";
            emblems[key] = emblems.GetValueOrDefault(key) + mighty;
        }
    }

    /// <param name="named">How a gear missing from the inventory names its hero in the log.</param>
    static void AddWornGear(GiftPack pack, IHeroOwner owner, ItemInstance hero, string named)
    {
        if (
            owner.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId) is not { } worn
            || worn.CountNumOfWearingGears() == 0
        )
            return;
        for (var slot = EquippedGears.INDEX_WEAPON; slot <= EquippedGears.INDEX_ARTIFACT; slot++)
        {
            if (worn.Get(slot) is not { Length: > 0 } id)
                continue;
            if (owner.Inventory.FindFromInstanceId(id) is { } gear)
                pack.AddItemInstance(gear);
            else
                Log.Error($"Equiped Gear not exist in Inventory, hero={named}");
        }
    }
}
