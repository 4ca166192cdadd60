using Ombrelis.Features.Runes;
using Plan = System.Collections.Generic.Dictionary<int, string?[]>;

namespace Ombrelis.Battle;

// The rune screens' one-touch actions: the best runes for the suggested heroes or for one, upgrade plans of immortal
// runes, the heroes whose runes may be melted, and the stat change of a swap. Only the all-heroes equip writes its plan
// into the local rune equipment, so the screen shows it at once; the server's answer and push then stand.
public sealed partial class RuneSkillManager
{
    const int MaxRuneLevel = 3;
    const int FullImmortalSet = 9;
    const string RuneItemId = nameof(ItemRewardType.RUNE_DIVINE);

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>Sorts by level, lowest first, a rune without one counting as 0; null for an empty list.</summary>
    public static List<ItemInstance>? SortListRuneByLevel(List<ItemInstance> runes)
    {
        if (runes.Count == 0)
            return null;
        runes.Sort((left, right) => RunePlanner.Level(left).CompareTo(RunePlanner.Level(right)));
        return runes;
    }

    /// <summary>
    /// Plans the best runes for every suggested hero, earlier groups and heroes choosing first, and calls back with
    /// (plans before, plans after, heroes outside the groups who wear runes) when any plan differs. The plans are
    /// written into the local rune equipment either way, and the heroes outside the groups lose theirs.
    /// </summary>
    public static void QuickEquipRune(
        Action<Dictionary<string, Plan>, Dictionary<string, Plan>, List<string>>? callback
    )
    {
        if (Player is not { } player)
            return;
        var equipment = player.Data.KeyEquippedGear.RuneItemEquipment;
        if (equipment.IsEmpty())
            return;
        var removed = equipment
            .EquippedRune.Keys.Where(hero => hero.Length > 0 && equipment.GetIndexGroupSuggestion(hero) == -1)
            .ToList();
        var targets = SuggestedHeroes(equipment);
        var pool = player.Inventory.FindFromItemClass(PFConstants.CLASS_RUNE_DIVINE).ToList();
        HashSet<string> assigned = [];
        Dictionary<string, Plan> before = [];
        Dictionary<string, Plan> after = [];
        foreach (var heroId in targets)
        {
            before[heroId] = RunePlanner.Copy(equipment.GetRunesEquippedByHero(heroId));
            after[heroId] = PlanFor(player, heroId, pool, assigned) ?? [];
        }
        WritePlans(equipment, removed, after);
        if (callback is not null && targets.Exists(hero => !UIHeroChangeRuneComp.Same(before[hero], after[hero])))
            callback(before, after, removed);
    }

    /// <summary>Calls back with (current plan, best plan) of one hero, or (null, null) when there is nothing to change.</summary>
    public static void QuickEquipRuneHero(string? heroInstanceId, Action<Plan?, Plan?> callback)
    {
        if (Player is not { } player || string.IsNullOrEmpty(heroInstanceId))
        {
            callback(null, null);
            return;
        }
        var worn = player.Data.KeyEquippedGear;
        var current = worn.GetRunesEquippedByHero(heroInstanceId) is { Count: > 0 } plan
            ? RunePlanner.Copy(plan)
            : RunePlanner.EmptyPlan();
        var pool = player
            .Inventory.FindFromItemId(RuneItemId)
            .Where(rune =>
                worn.FindHeroEquippedRuneBy(rune.ItemInstanceId) is ""
                || worn.FindHeroEquippedRuneBy(rune.ItemInstanceId) == heroInstanceId
            )
            .ToList();
        if (player.Inventory.FindFromInstanceId(heroInstanceId) is not { } hero)
            return;
        if (RunePlanner.BonusOf(hero.ItemId) is not { } bonus)
            return;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
        {
            callback(null, null);
            return;
        }
        var best = RunePlanner.Choose(PFHero.GetTier(hero), row, bonus, pool, []);
        if (UIHeroChangeRuneComp.Same(current, best))
            callback(null, null);
        else
            callback(current, best);
    }

    public static void QuickUpgrade(Action<Dictionary<string, List<string>>?> callback)
    {
        if (Player is not null)
            callback(GetListHeroCanUpgrade());
    }

    /// <summary>
    /// For each suggested hero that wears its nine own immortal runes, the steps that raise them with its spare
    /// runes: always the last rune of the lowest level, so the levels even out towards 3.
    /// </summary>
    public static Dictionary<string, List<string>>? GetListHeroCanUpgrade()
    {
        if (Player is not { } player)
            return null;
        var equipment = player.Data.KeyEquippedGear.RuneItemEquipment;
        if (equipment.IsEmpty())
            return null;
        Dictionary<string, List<string>> result = [];
        foreach (var heroId in SuggestedHeroes(equipment))
        {
            try
            {
                if (UpgradeSteps(player, heroId) is { } steps)
                    result[heroId] = steps;
            }
            catch (Exception problem) when (problem is not OutOfMemoryException)
            {
                Log.Warning(problem.Message);
            }
        }
        return result;
    }

    /// <summary>The spare level-0 runes bound to the same hero as <paramref name="rune"/>, once the hero wears all nine.</summary>
    public static List<ItemInstance>? GetListItemCanBeResource(ItemInstance? rune, string? heroInstanceId)
    {
        if (rune is null || Player is not { } player || string.IsNullOrEmpty(heroInstanceId))
            return null;
        if (player.Inventory.FindFromInstanceId(heroInstanceId) is not { } hero)
            return null;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is null)
            return null;
        var worn = player.Data.KeyEquippedGear;
        if (GetNumItemImmotalEquip(hero.ItemId, worn.GetRunesEquippedByHero(heroInstanceId), null) != FullImmortalSet)
            return null;
        var bound = rune.CustomData?.GetValueOrDefault("h") ?? "0";
        if (!int.TryParse(bound, out var boundId) || boundId <= 0)
            return null;
        return
        [
            .. player
                .Inventory.FindFromItemId(RuneItemId)
                .Where(spare =>
                    !worn.HasRuneEquipped(spare.ItemInstanceId)
                    && spare.CustomData?.GetValueOrDefault("h") == bound
                    && RunePlanner.Level(spare) == 0
                ),
        ];
    }

    /// <summary>The hero-bonus ids of the heroes whose runes are all at the last level.</summary>
    public static List<int>? ListHeroIdCanRecycle(ClientDataPlayer player)
    {
        var equipment = player.Data.KeyEquippedGear.RuneItemEquipment;
        if (equipment.EquippedRune.Count == 0 || equipment.GetListHeroEquipRune() is not { Count: > 0 } heroes)
            return null;
        List<int> result = [];
        foreach (var (heroId, ids) in heroes)
        {
            if (player.Inventory.FindFromInstanceId(heroId) is not { } hero)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
                continue;
            if (RunePlanner.BonusOf(row) is null)
                continue;
            for (var index = 0; index < ids.Count; index++)
            {
                var rune = player.Inventory.FindFromInstanceId(ids[index]);
                if (rune?.CustomData is not { } data || !data.ContainsKey("lv") || !data.ContainsKey("h"))
                    break;
                if (RunePlanner.Level(rune) < MaxRuneLevel)
                    break;
                if (index == ids.Count - 1 && RunePlanner.Number(rune, "h") is var bound && !result.Contains(bound))
                    result.Add(bound);
            }
        }
        return result;
    }

    /// <summary>(defence, attack, maximum HP) of the changed block less the base one.</summary>
    public static (long Defense, int Attack, long Health) CalStatChange(BaseAttribute? before, BaseAttribute? after) =>
        before is null || after is null
            ? (0, 0, 0)
            : (after.defense - before.defense, after.atkDamage - before.atkDamage, after.maxHP - before.maxHP);

    // Each id goes into the first free slot of its group, so the runes end up packed at the front.
    static void WritePlans(RuneItemEquipment equipment, List<string> removed, Dictionary<string, Plan> plans)
    {
        foreach (var heroId in removed.Concat(plans.Keys))
            equipment.RemoveRuneEquippedByHero(heroId);
        foreach (var (heroId, plan) in plans)
        foreach (var (group, ids) in plan)
        foreach (var id in ids)
            equipment.SetRuneEquippedByHero(heroId, EquippedRunes.COUNT * group, id);
    }

    static List<string> SuggestedHeroes(RuneItemEquipment equipment)
    {
        List<string> heroes = [];
        foreach (var group in equipment.listSuggestion.OrderBy(group => group.Key))
        foreach (var hero in group.Value)
        {
            if (!heroes.Contains(hero))
                heroes.Add(hero);
        }
        return heroes;
    }

    static Plan? PlanFor(ClientDataPlayer player, string heroId, List<ItemInstance> pool, HashSet<string> assigned)
    {
        if (player.Inventory.FindFromInstanceId(heroId) is not { } hero)
            return null;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return null;
        return RunePlanner.BonusOf(row) is { } bonus
            ? RunePlanner.Choose(PFHero.GetTier(hero), row, bonus, pool, assigned)
            : null;
    }

    static List<string>? UpgradeSteps(ClientDataPlayer player, string heroId)
    {
        if (heroId.Length == 0 || player.Inventory.FindFromInstanceId(heroId) is not { } hero)
            return null;
        if (PFHero.GetTier(hero) < LowestRuneSkillTier)
            return null;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return null;
        if (RunePlanner.BonusOf(row) is null)
            return null;
        var plan = player.Data.KeyEquippedGear.GetRunesEquippedByHero(heroId);
        if (plan.Count == 0 || GetNumItemImmotalEquip(hero.ItemId, plan, null) != FullImmortalSet)
            return null;
        var candidates = plan
            .Values.SelectMany(ids => ids)
            .Select(id => player.Inventory.FindFromInstanceId(id))
            .OfType<ItemInstance>()
            .Where(rune => RunePlanner.Level(rune) < MaxRuneLevel && rune.CustomData?.ContainsKey("h") == true)
            .Select(GameShareUtils.CopyItemInstance)
            .ToList();
        if (SortListRuneByLevel(candidates) is not { } sorted)
            return null;
        if (GetListItemCanBeResource(sorted[0], heroId) is not { Count: > 0 } resources)
            return null;
        return PairLowestLast(sorted, resources);
    }

    // Raises the last rune of the lowest level, one step at a time, so that the list stays sorted.
    static List<string> PairLowestLast(List<ItemInstance> sorted, List<ItemInstance> resources)
    {
        List<string> steps = [];
        var index = 0;
        while (resources.Count > 0 && index < sorted.Count)
        {
            var level = RunePlanner.Level(sorted[index]);
            var last = index == sorted.Count - 1;
            if (level < MaxRuneLevel && (last || RunePlanner.Level(sorted[index + 1]) >= level + 1))
            {
                steps.Add($"{sorted[index].ItemInstanceId}-{resources[^1].ItemInstanceId}");
                resources.RemoveAt(resources.Count - 1);
                sorted[index].CustomData!["lv"] = $"{level + 1}";
                index = 0;
            }
            else
                index++;
        }
        return steps;
    }
}
