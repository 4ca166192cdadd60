/*
 * Raises worn, hero-bound runes by using up spare ones. Upgrade checks the size of the request and
 * the ownership of each hero, then passes every step to Raise, which validates one pair of runes,
 * removes the material and writes the new level. Because each step changes the inventory before
 * the next is read, later steps build on earlier ones.
 */
using Share.APIServer.Request.RuneDivine;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A rune bound to a hero, worn by that hero, rises a level by consuming a free level-0 rune bound to the same hero,
/// up to the last level its bonus row has (3). The steps of one request are taken in order.
/// </summary>
[Handlers]
static class RuneUpgrades
{
    const int MaxLevel = 3;
    const int MaxHeroes = 50;
    /// <summary>
    /// As many steps as it takes to bring a rune in every slot of a hero from level 0 to the top.
    /// </summary>
    const int MaxStepsPerHero = RunePlanner.Groups * RunePlanner.Slots * MaxLevel;

    static RuneDivineQuickUpgradeResponse Upgrade(Player player, RuneDivineQuickUpgradeRequest request)
    {
        RuneForge.RequireUnlocked(player);
        var heroes = request.listHeroUpgrade ?? [];
        Refuse.If(heroes.Count is 0 or > MaxHeroes, PARAM_INVALID);
        var worn = player.Blocks.EquippedGear;
        // Shared by all heroes of the request, so a material named under one hero cannot be named
        // again under another.
        HashSet<string> consumed = [];
        foreach (var (heroId, steps) in heroes)
        {
            Refuse.If(steps is null || steps.Count is 0 or > MaxStepsPerHero, PARAM_INVALID);
            var hero = player.Inventory.Require(heroId, CLASS_HERO);
            foreach (var step in steps)
                Raise(player, worn, hero, step, consumed);
        }
        return new(request);
    }

    static void Raise(Player player, KeyEquippedGear worn, ItemInstance hero, string step, HashSet<string> consumed)
    {
        var parts = step.Split('-');
        // A step reads "rune-material": exactly two non-empty ids around one hyphen, so a missing
        // or extra part is refused.
        Refuse.Unless(parts is [{ Length: > 0 }, { Length: > 0 }], PARAM_INVALID);
        var (runeId, materialId) = (parts[0], parts[1]);
        Refuse.If(runeId == materialId || !consumed.Add(materialId), DUPLICATE_PARAMS);
        var rune = player.Inventory.Require(runeId, CLASS_RUNE_DIVINE, RUNE_DIVINE_NOT_FOUND);
        var material = player.Inventory.Require(materialId, CLASS_RUNE_DIVINE, RUNE_DIVINE_NOT_FOUND);
        Refuse.Unless(worn.FindHeroEquippedRuneBy(runeId) == hero.ItemInstanceId, RUNE_DIVINE_NOT_EQUIPPED);
        Refuse.If(worn.HasRuneEquipped(materialId), RUNE_DIVINE_ALREADY_EQUIPPED);
        // RuneForge writes "h" only for runes bound to a hero, and its value is the id of the
        // bonus row looked up below.
        var bound = RunePlanner.Number(rune, "h");
        Refuse.If(
            bound < 1 || RunePlanner.Number(material, "h") != bound || RunePlanner.Level(material) > 0,
            PARAM_INVALID
        );
        var level = RunePlanner.Level(rune);
        var levels = ConfigTables
            .ConfigRuneHeroBonus.GetConfigByID(bound)
            ?.statBonus.GetValueOrDefault(RunePlanner.Group(rune));
        // The list has an entry for each level, starting at 0, so the next level needs index level
        // + 1 to exist. With three entries a rune stops at level 2, even though MaxLevel is 3.
        Refuse.If(level >= MaxLevel || levels is null || levels.Count <= level + 1, RUNE_DIVINE_MAX_LEVEL);
        player.Inventory.Remove(material);
        rune.CustomData!["lv"] = $"{level + 1}";
    }
}
