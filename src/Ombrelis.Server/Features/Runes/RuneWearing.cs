/*
 * Keeps the record of which hero wears which rune, in the player's equipped-gear block. Equip and
 * Unequip move a single rune, while QuickEquip clears the named heroes and lets RunePlanner fill
 * them again from the free runes. RequireFit holds the rule for style and tier, and both Equip and
 * the check of a quick-equip plan go through it. Suggest stores only the player's ranking of
 * heroes and moves no rune.
 */
using Share.APIServer.Request.RuneDivine;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Which hero wears which rune, and the heroes the player ranks for runes. A slot group takes runes of its own style;
/// a hero wears epic runes from tier 2, legendary ones from tier 3 and runes bound to a hero from tier 4. A quick
/// equip is planned here again by the screens' own rule: the plan sent is checked, and the answer is what was worn.
/// </summary>
[Handlers]
static class RuneWearing
{
    const int MaxHeroes = 300;
    /// <summary>
    /// Equip addresses a slot by one flat index over all groups, from 0 to Slots - 1.
    /// </summary>
    const int Slots = RunePlanner.Groups * RunePlanner.Slots;

    static RuneDivineEquipResponse Equip(Player player, RuneDivineEquipRequest request)
    {
        RuneForge.RequireUnlocked(player);
        var rune = player.Inventory.Require(request.itemInstanceId, CLASS_RUNE_DIVINE, RUNE_DIVINE_NOT_FOUND);
        var hero = player.Inventory.Require(request.heroInstanceId, CLASS_HERO);
        Refuse.If(request.index is < 0 or >= Slots, PARAM_INVALID);
        // The quotient is the group and the remainder the slot within it: an index of
        // RunePlanner.Slots + 2 means group 1, slot 2, counting from 0, when a group has more than
        // two slots.
        var (group, slot) = Math.DivRem(request.index, RunePlanner.Slots);
        RequireFit(hero, rune, group);
        var worn = player.Blocks.EquippedGear.RuneItemEquipment;
        // Taken off wherever it is worn now, perhaps by another hero or in another slot of this
        // one, so that a rune never sits in two places.
        worn.RemoveRuneEquipped(rune.ItemInstanceId);
        // A hero without an entry yet gets an empty plan first, since Set needs one to write into.
        if (!worn.EquippedRune.TryGetValue(hero.ItemInstanceId, out var runes))
            worn.EquippedRune[hero.ItemInstanceId] = runes = new(RunePlanner.EmptyPlan()!);
        runes.Set(group, slot, rune.ItemInstanceId);
        return new(request);
    }

    static RuneDivineUnequipResponse Unequip(Player player, RuneDivineUnequipRequest request)
    {
        var rune = player.Inventory.Require(request.itemInstanceId, CLASS_RUNE_DIVINE, RUNE_DIVINE_NOT_FOUND);
        var worn = player.Blocks.EquippedGear;
        Refuse.Unless(worn.HasRuneEquipped(rune.ItemInstanceId), RUNE_DIVINE_NOT_EQUIPPED);
        worn.RemoveRuneEquipped(rune.ItemInstanceId);
        return new(request);
    }

    static RuneDivineQuickEquipResponse QuickEquip(Player player, RuneDivineQuickEquipRequest request)
    {
        RuneForge.RequireUnlocked(player);
        var plans = request.listHeroEquip ?? [];
        var stripped = request.listHeroUnEquip ?? [];
        Refuse.If(plans.Count is 0 or > MaxHeroes || stripped.Count > MaxHeroes, PARAM_INVALID);
        // A hero may be stripped only once, and may not be both stripped and planned for in one
        // request.
        Refuse.If(stripped.Distinct().Count() != stripped.Count || stripped.Exists(plans.ContainsKey), PARAM_INVALID);
        foreach (var id in stripped)
            player.Inventory.Require(id, CLASS_HERO);
        // ToList runs the ownership checks now; left lazy, they would wait until the list was
        // first walked.
        var targets = plans.Keys.Select(id => player.Inventory.Require(id, CLASS_HERO)).ToList();
        CheckPlans(player, targets, plans);

        var worn = player.Blocks.EquippedGear.RuneItemEquipment;
        // Stripped and planned heroes are all cleared before the pool is gathered, so their runes
        // can be handed out again. Runes on heroes outside the request stay worn and out of the
        // pool.
        foreach (var id in stripped.Concat(plans.Keys))
            worn.RemoveRuneEquippedByHero(id);
        var pool = player
            .Inventory.OfItem(RuneForge.RuneItemId)
            .FindAll(rune => !worn.HasRuneEquipped(rune.ItemInstanceId));
        // One set is passed to the planner for all heroes, as they draw on the same pool; the
        // heroes are planned in the order of the request's keys.
        HashSet<string> assigned = [];
        Dictionary<string, Dictionary<int, string?[]>> answer = [];
        foreach (var hero in targets)
        {
            answer[hero.ItemInstanceId] = [];
            var row = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId);
            // A hero with no row or no rune bonus gets an empty answer and ends up wearing
            // nothing, because its runes came off above.
            if (row is null || RunePlanner.BonusOf(row) is not { } bonus)
                continue;
            var plan = RunePlanner.Choose(PFHero.GetTier(hero), row, bonus, pool, assigned);
            worn.EquippedRune[hero.ItemInstanceId] = new(plan!);
            answer[hero.ItemInstanceId] = plan!;
        }
        return new(request) { listHeroEquip = answer };
    }

    static RuneDivineListHeroSuggestionResponse Suggest(Player player, RuneDivineListHeroSuggestionRequest request)
    {
        var groups = request.listSuggest ?? [];
        Refuse.If(groups.Keys.Any(group => group is < 0 or >= RunePlanner.Groups), PARAM_INVALID);
        var heroes = groups.Values.SelectMany(ids => ids ?? []).ToList();
        Refuse.If(heroes.Count > MaxHeroes || heroes.Distinct().Count() != heroes.Count, PARAM_INVALID);
        foreach (var id in heroes)
            player.Inventory.Require(id, CLASS_HERO);
        // Every group gets an entry, and one that the request omits or sends as null becomes an
        // empty list, so leaving a group out clears its ranking.
        player.Blocks.EquippedGear.UpdateListSuggestion(
            Enumerable
                .Range(0, RunePlanner.Groups)
                .ToDictionary(group => group, group => groups.GetValueOrDefault(group) ?? [])
        );
        return new(request);
    }

    // A plan may name only the player's own runes, each once, in the group of its style and on a hero who may wear it.
    static void CheckPlans(
        Player player,
        List<ItemInstance> heroes,
        Dictionary<string, Dictionary<int, string?[]>> plans
    )
    {
        // Spans all heroes, so a rune named for one of them cannot be named again for another.
        HashSet<string> named = [];
        foreach (var hero in heroes)
        foreach (var (group, ids) in plans[hero.ItemInstanceId] ?? [])
        {
            // An array shorter than the group's slots is accepted; only a longer or missing one is
            // refused.
            Refuse.If(
                group is < 0 or >= RunePlanner.Groups || ids is null || ids.Length > RunePlanner.Slots,
                PARAM_INVALID
            );
            // An empty slot travels as nil; an empty id means the same.
            foreach (var id in ids.OfType<string>().Where(id => id.Length > 0))
            {
                Refuse.Unless(named.Add(id), DUPLICATE_PARAMS);
                RequireFit(hero, player.Inventory.Require(id, CLASS_RUNE_DIVINE, RUNE_DIVINE_NOT_FOUND), group);
            }
        }
    }

    static void RequireFit(ItemInstance hero, ItemInstance rune, int group)
    {
        Refuse.If(RunePlanner.RowOf(rune) is null, RUNE_DIVINE_NOT_FOUND);
        // The style is stored as text, so the group is turned into text to compare; group 1 takes
        // only runes whose "t" is "1". A rune without that entry fits no group.
        Refuse.Unless(rune.CustomData?.GetValueOrDefault("t") == $"{group}", PARAM_INVALID);
        Refuse.Unless(RunePlanner.MayWear(PFHero.GetTier(hero), rune), HERO_NOT_ENOUGH_LEVEL);
    }
}
