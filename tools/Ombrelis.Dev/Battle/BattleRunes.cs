using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// The divine runes each side's heroes wear, as the game lets them. With runes, every hero stands at a grade that its
/// level allows and its rarity reaches, and wears only what that grade may: epic runes from Epic, legendary ones from
/// Legendary, its own immortal ones from Immortal (their rune skill wakes at Ultimate), three to a group of slots.
/// A named set, "A,B" (epic, legendary or immortal; "-" for none), fills the nine slots of the first hero of its side
/// whose grade wears it with the best runes of that rarity at the top level, so that it weighs as one wearer, and every
/// hero stands at the grade its level calls for. With "draw", each hero stands at a grade drawn between that of its
/// level and the highest of its rarity (ascending asks no level), and wears what the rune planner chooses for it from
/// runes of a rarity drawn for it, or none.
/// </summary>
static class BattleRunes
{
    /// <summary>Drawn runes come from a stream of their own, so that the heroes, pets and artifacts drawn stay those of the seed.</summary>
    const ulong RuneStream = 0x165667b19e3779f9;

    const int Groups = RunePlanner.Groups;
    const int SlotsPerGroup = RunePlanner.Slots;
    const int Slots = Groups * SlotsPerGroup;

    /// <summary>The sets by name, each with the lowest grade that wears it.</summary>
    static readonly (string Name, RuneItemRarity Rarity, ItemRarity Grade)[] Sets =
    [
        ("epic", RuneItemRarity.EPIC, ItemRarity.Epic),
        ("legendary", RuneItemRarity.LEGENDARY, ItemRarity.Legendary),
        ("immortal", RuneItemRarity.IMMORTAL, ItemRarity.Immortal),
    ];

    public static bool Drawn(string runes) => runes.Equals("draw", StringComparison.OrdinalIgnoreCase);

    /// <summary>Raises and dresses both teams in place; a team's heroes are in slot order.</summary>
    public static void Dress(BattleSetup setup, List<BattleHeroInfo> player, List<BattleHeroInfo> enemy)
    {
        if (string.IsNullOrWhiteSpace(setup.Runes))
            return;
        if (Drawn(setup.Runes))
        {
            RandomStream draw = new((ulong)setup.Seed ^ RuneStream);
            foreach (var hero in player.Concat(enemy))
                if (Row(hero) is { } row)
                {
                    Raise(hero, DrawnGrade(row, hero.level, draw));
                    Wear(hero, row, DrawnPool(hero, row, draw));
                }
            return;
        }
        var names = setup.Runes.Split(',', StringSplitOptions.TrimEntries);
        Dress(player, Named(names.ElementAtOrDefault(0), setup.Level));
        Dress(enemy, Named(names.ElementAtOrDefault(1), setup.Level));
    }

    /// <summary>The set a hero wears, named after the rarest of its runes; null for none.</summary>
    public static string? SetOf(BattleHeroInfo hero)
    {
        var rarities = (hero.listRuneEquipped ?? [])
            .Select(rune => RowOf(rune.customData))
            .OfType<ConfigRuneItemRecord>()
            .Select(row => row.Rarity)
            .ToList();
        return rarities.Count == 0 ? null : Array.Find(Sets, set => set.Rarity == rarities.Max()).Name;
    }

    static void Dress(List<BattleHeroInfo> team, (string Name, RuneItemRarity Rarity, ItemRarity Grade)? set)
    {
        foreach (var hero in team)
            if (Row(hero) is { } row)
                Raise(hero, Grades(row, hero.level)[0]);
        if (set is not { } named)
            return;
        foreach (var hero in team)
        {
            if (Row(hero) is not { } row || FullSet(hero, row, named.Rarity) is not { } pool)
                continue;
            Wear(hero, row, pool);
            return;
        }
    }

    static (string Name, RuneItemRarity Rarity, ItemRarity Grade)? Named(string? name, int level)
    {
        if (string.IsNullOrEmpty(name) || name == "-")
            return null;
        var set = Array.FindIndex(Sets, set => string.Equals(set.Name, name, StringComparison.OrdinalIgnoreCase));
        if (set < 0)
            throw new DevException($"There is no rune set {name}: name epic, legendary or immortal.");
        var (setName, _, grade) = Sets[set];
        var lowest = LowestLevelOf(grade);
        if (level < lowest)
            throw new DevException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{(setName[0] is 'e' or 'i' ? "An" : "A")} {setName} rune set needs grade {grade}: give --level {lowest} or above."
                )
            );
        return Sets[set];
    }

    /// <summary>The lowest level whose grade is <paramref name="grade"/>: one past the cap of the step before it.</summary>
    static int LowestLevelOf(ItemRarity grade) =>
        ConfigTables
            .ConfigHeroLevelCap.Records.Where(step => step.Tier < grade)
            .Select(step => step.levelCap + 1)
            .DefaultIfEmpty(1)
            .Max();

    /// <summary>
    /// The grades a hero of this level may stand at, lowest first: from the first whose cap reaches the level to the
    /// highest its rarity ascends to. A level past all of them leaves only the highest.
    /// </summary>
    static List<(int Tier, int Division)> Grades(ConfigHeroRecord row, int level)
    {
        var rarity = row.GetHeroRarity;
        var top = GameShareUtils.MaxHeroTierDivision(rarity);
        List<(int Tier, int Division)> grades =
        [
            .. ConfigTables
                .ConfigHeroLevelCap.Records.Where(step =>
                    step.levelCap >= level && step.Tier >= rarity && ((int)step.Tier, step.division).CompareTo(top) <= 0
                )
                .Select(step => ((int)step.Tier, step.division)),
        ];
        return grades.Count > 0 ? grades : [top];
    }

    // A grade first, then a division of it, so that the five divisions of Ultimate weigh as one grade.
    static (int Tier, int Division) DrawnGrade(ConfigHeroRecord row, int level, RandomStream draw)
    {
        var grades = Grades(row, level);
        var tiers = grades.Select(grade => grade.Tier).Distinct().ToList();
        var tier = draw.Pick(tiers);
        return draw.Pick(grades.FindAll(grade => grade.Tier == tier));
    }

    // A signature already stands its hero at Immortal; a grade below that leaves it there.
    static void Raise(BattleHeroInfo hero, (int Tier, int Division) grade)
    {
        if (grade.Tier >= hero.tier)
            (hero.tier, hero.division) = grade;
    }

    /// <summary>Nine runes of the rarity, the best for the hero and at the top level, or none when its grade may not wear them.</summary>
    static List<ItemInstance>? FullSet(BattleHeroInfo hero, ConfigHeroRecord row, RuneItemRarity rarity)
    {
        var best = rarity switch
        {
            RuneItemRarity.EPIC => Epic(row),
            RuneItemRarity.LEGENDARY => Legendaries(row)
                .Find(rune => rune.classRune == row.classes && rune.race == row.races),
            _ => Immortal(row),
        };
        if (best is null)
            return null;
        var bound = rarity == RuneItemRarity.IMMORTAL ? RunePlanner.BonusOf(row) : null;
        List<ItemInstance> pool =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot => Rune(hero, slot, best, slot / SlotsPerGroup, TopLevel(bound), bound)),
        ];
        return RunePlanner.MayWear(hero.tier, pool[0]) ? pool : null;
    }

    /// <summary>
    /// Runes of a rarity that the hero's grade wears, drawn with none among them: epic ones of its race, legendary
    /// ones of its race or class, or some of its own immortal runes at drawn levels with legendary ones in the other
    /// slots.
    /// </summary>
    static List<ItemInstance> DrawnPool(BattleHeroInfo hero, ConfigHeroRecord row, RandomStream draw)
    {
        var legendaries = Legendaries(row);
        var bound = RunePlanner.BonusOf(row);
        List<RuneItemRarity> rarities = [];
        if (Epic(row) is { } epicRow && RunePlanner.MayWear(hero.tier, Rune(hero, 0, epicRow, 0)))
            rarities.Add(RuneItemRarity.EPIC);
        if (legendaries.Count > 0 && RunePlanner.MayWear(hero.tier, Rune(hero, 0, legendaries[0], 0)))
            rarities.Add(RuneItemRarity.LEGENDARY);
        var immortal = Immortal(row);
        if (
            immortal is not null
            && bound is not null
            && RunePlanner.MayWear(hero.tier, Rune(hero, 0, immortal, 0, 0, bound))
        )
            rarities.Add(RuneItemRarity.IMMORTAL);
        var pick = draw.Range(0, rarities.Count + 1);
        if (pick == rarities.Count)
            return [];
        var rarity = rarities[pick];
        var own = rarity == RuneItemRarity.IMMORTAL ? draw.Range(1, Slots + 1) : 0;
        List<ItemInstance> pool = [];
        for (var slot = 0; slot < Slots; slot++)
        {
            var group = slot / SlotsPerGroup;
            pool.Add(
                slot < own ? Rune(hero, slot, immortal!, group, draw.Range(0, TopLevel(bound) + 1), bound)
                : rarity == RuneItemRarity.EPIC ? Rune(hero, slot, Epic(row)!, group)
                : legendaries.Count > 0 ? Rune(hero, slot, draw.Pick(legendaries), group)
                : Rune(hero, slot, immortal!, group, 0, bound)
            );
        }
        return pool;
    }

    /// <summary>Puts on the runes the planner chooses from the pool, once the game's own rules let the hero wear them.</summary>
    static void Wear(BattleHeroInfo hero, ConfigHeroRecord row, List<ItemInstance> pool)
    {
        var plan = RunePlanner.Choose(hero.tier, row, RunePlanner.BonusOf(row) ?? new(), pool, []);
        var byId = pool.ToDictionary(rune => rune.ItemInstanceId);
        List<PlayerBattleRuneData> worn = [];
        foreach (var (group, ids) in plan.OrderBy(pair => pair.Key))
        {
            var runes = ids.OfType<string>().Select(id => byId[id]).ToList();
            if (group is < 0 or >= Groups || runes.Count > SlotsPerGroup)
                throw new DevException($"{row.name} may not wear {runes.Count} runes in group {group}.");
            foreach (var rune in runes)
            {
                if (RunePlanner.Group(rune) != group || !RunePlanner.MayWear(hero.tier, rune))
                    throw new DevException(
                        $"{row.name} at grade {(ItemRarity)hero.tier} may not wear rune {rune.ItemInstanceId}."
                    );
                worn.Add(
                    new()
                    {
                        hid = hero.instanceId,
                        id = rune.ItemInstanceId,
                        customData = rune.CustomData,
                    }
                );
            }
        }
        hero.listRuneEquipped = worn;
    }

    static ItemInstance Rune(
        BattleHeroInfo hero,
        int slot,
        ConfigRuneItemRecord row,
        int group,
        int level = 0,
        ConfigRuneHeroBonusRecord? bound = null
    )
    {
        var culture = CultureInfo.InvariantCulture;
        Dictionary<string, string> data = new()
        {
            ["id"] = row.id.ToString(culture),
            ["t"] = group.ToString(culture),
            ["lv"] = level.ToString(culture),
        };
        if (bound is not null)
            data["h"] = bound.id.ToString(culture);
        return new()
        {
            ItemId = nameof(ItemRewardType.RUNE_DIVINE),
            ItemInstanceId = string.Create(culture, $"rune-{hero.idx}-{slot}"),
            ItemClass = PFConstants.CLASS_RUNE_DIVINE,
            CustomData = data,
        };
    }

    /// <summary>The highest level of a bound rune: the last its hero's bonus row has.</summary>
    static int TopLevel(ConfigRuneHeroBonusRecord? bound) =>
        bound is null
            ? 0
            : Math.Max(0, (bound.statBonus.Values.Select(levels => levels.Count).DefaultIfEmpty(1).Min()) - 1);

    static ConfigRuneItemRecord? Epic(ConfigHeroRecord row) =>
        Rows(RuneItemRarity.EPIC).Find(rune => rune.race == row.races);

    static List<ConfigRuneItemRecord> Legendaries(ConfigHeroRecord row) =>
        Rows(RuneItemRarity.LEGENDARY).FindAll(rune => rune.race == row.races || rune.classRune == row.classes);

    static ConfigRuneItemRecord? Immortal(ConfigHeroRecord row) =>
        RunePlanner.BonusOf(row) is null
            ? null
            : Rows(RuneItemRarity.IMMORTAL).Find(rune => rune.race == row.races && rune.classRune == row.classes);

    static List<ConfigRuneItemRecord> Rows(RuneItemRarity rarity) =>
        ConfigTables.ConfigRuneItem.GetRuneItemByRarity(rarity) ?? [];

    static ConfigRuneItemRecord? RowOf(Dictionary<string, string>? rune) =>
        int.TryParse(rune?.GetValueOrDefault("id"), CultureInfo.InvariantCulture, out var id)
            ? ConfigTables.ConfigRuneItem.GetConfigByID(id)
            : null;

    static ConfigHeroRecord? Row(BattleHeroInfo hero) => ConfigTables.configHero.GetConfigRecordById(hero.id);
}
