/*
 * Automatic rune planning is tested here: which runes a hero should wear, which spares should
 * raise them, and how a change is compared and rated. The constructor loads the local config
 * tables, and the helpers put heroes and runes into the player's inventory, where RuneSkillManager
 * finds them by instance id. A plan maps a group, 0 to 2, to its three slots, with null for an
 * empty one. Slots turns a group into text so that a whole row can be compared at once.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.Runes;

namespace Ombrelis.Client.Tests.Battle;

public sealed class RunePlanningTests : PlayerTest
{
    /// <summary>
    /// This one is the hero binding written into a rune's "h", not a config row like the constants
    /// below it.
    /// </summary>
    const int AresBonus = 11;
    const int AresImmortal = 364;
    const int GodWarriorLegend = 264;
    const int GodMageLegend = 265;
    const int GodEpic = 107;
    const int ElfEpic = 102;

    public RunePlanningTests()
    {
        // The tables are replaced before any test body runs, since rune rows and heroes are looked
        // up in them.
        ConfigTables.Instance = new();
        ConfigTables.Instance.ReloadAllConfigLocal();
    }

    /// <summary>
    /// Numbers the runes in the order they are made. xUnit builds a new instance for each test, so
    /// the first rune of a test is "rune-00", and expected texts may rely on that.
    /// </summary>
    int next;

    /// <summary>
    /// The style, stored under "t", is the group the rune belongs to. A bound of 0 leaves "h" out
    /// altogether, which makes a rune tied to no hero.
    /// </summary>
    ItemInstance Rune(int row, int style, int level = 0, int bound = 0)
    {
        ItemInstance rune = new()
        {
            ItemId = nameof(ItemRewardType.RUNE_DIVINE),
            ItemInstanceId = $"rune-{next++:D2}",
            ItemClass = PFConstants.CLASS_RUNE_DIVINE,
            CustomData = new()
            {
                ["id"] = $"{row}",
                ["t"] = $"{style}",
                ["lv"] = $"{level}",
            },
        };
        if (bound > 0)
            rune.CustomData["h"] = $"{bound}";
        Player.Inventory.Set(rune);
        return rune;
    }

    ItemInstance Ares(int tier)
    {
        var hero = Hero("Ares", tier);
        Player.Inventory.Set(hero);
        return hero;
    }

    /// <summary>
    /// The callback runs before QuickEquipRuneHero returns, so the plan can be read straight away.
    /// If there is no callback, or it brings null, the result is an empty map.
    /// </summary>
    Dictionary<int, string?[]> Best(ItemInstance hero)
    {
        Dictionary<int, string?[]>? best = null;
        RuneSkillManager.QuickEquipRuneHero(hero.ItemInstanceId, (_, plan) => best = plan);
        return best ?? [];
    }

    /// <summary>
    /// Null slots join as empty text: one rune in the first slot gives "rune-02,,", an empty group
    /// ",,", and a group missing from the plan an empty string.
    /// </summary>
    static string Slots(Dictionary<int, string?[]> plan, int group) =>
        string.Join(",", plan.GetValueOrDefault(group) ?? []);

    /// <summary>
    /// Runes are numbered as made: 00 immortal, 01 legendary, 02 and 03 epic. Tier 2 takes epics
    /// only, tier 3 adds the legendary, and tier 4 puts the immortal ahead of it. The Elf epic, 03,
    /// stays out even with two slots free in its group.
    /// </summary>
    [Theory]
    [InlineData(2, ",,", "rune-02,,")]
    [InlineData(3, "rune-01,,", "rune-02,,")]
    [InlineData(4, "rune-00,rune-01,", "rune-02,,")]
    public void EachGradeOfRuneWaitsForItsTier(int tier, string group0, string group2)
    {
        var hero = Ares(tier);
        Rune(AresImmortal, 0, bound: AresBonus);
        Rune(GodWarriorLegend, 0);
        Rune(GodEpic, 2);
        Rune(ElfEpic, 2);

        var plan = Best(hero);

        Assert.Equal((group0, group2), (Slots(plan, 0), Slots(plan, 2)));
    }

    [Fact]
    public void ALegendaryRuneOfRaceAndClassComesBeforeOneOfTheRaceAloneAndAnEpicFillsWhatIsLeft()
    {
        var hero = Ares(3);
        // The mage rune is made before the warrior one, so the expected order cannot come from the
        // order in the inventory.
        var mage = Rune(GodMageLegend, 1);
        var warrior = Rune(GodWarriorLegend, 1);
        var epic = Rune(GodEpic, 1);

        Assert.Equal($"{warrior.ItemInstanceId},{mage.ItemInstanceId},{epic.ItemInstanceId}", Slots(Best(hero), 1));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstSuggestedHeroTakesTheBetterRunesAndThePlanIsWornLocally(bool alreadyBest, bool calledBack)
    {
        var first = Ares(3);
        var second = Ares(3);
        var outsider = Ares(3);
        var legend = Rune(GodWarriorLegend, 0);
        var epic = Rune(GodEpic, 0);
        var elf = Rune(ElfEpic, 0);
        var worn = Data.KeyEquippedGear.RuneItemEquipment;
        worn.SetRuneEquippedByHero(outsider.ItemInstanceId, 0, elf.ItemInstanceId);
        // The second hero is added first but with the later place, so the number decides who
        // chooses first, not the order of adding.
        worn.AddSuggestionHero(second.ItemInstanceId, 1);
        worn.AddSuggestionHero(first.ItemInstanceId, 0);
        // Both suggested heroes are dressed exactly as the plan would have it, the second in
        // nothing because the first takes both fitting runes. With no change left to show, the
        // callback is expected to stay silent.
        if (alreadyBest)
        {
            var best = RunePlanner.EmptyPlan();
            (best[0][0], best[0][1]) = (legend.ItemInstanceId, epic.ItemInstanceId);
            worn.EquippedRune[first.ItemInstanceId] = new(best!);
            worn.EquippedRune[second.ItemInstanceId] = new(RunePlanner.EmptyPlan()!);
        }
        (
            Dictionary<string, Dictionary<int, string?[]>>,
            Dictionary<string, Dictionary<int, string?[]>>,
            List<string>
        )? called = null;

        RuneSkillManager.QuickEquipRune((before, after, removed) => called = (before, after, removed));

        Assert.Equal(calledBack, called is not null);
        // The pattern matches only when the callback ran, so these checks are skipped in the
        // silent case.
        if (called is var (_, plans, stripped))
        {
            Assert.Equal($"{legend.ItemInstanceId},{epic.ItemInstanceId},", Slots(plans[first.ItemInstanceId], 0));
            Assert.Equal(",,", Slots(plans[second.ItemInstanceId], 0));
            Assert.Equal([outsider.ItemInstanceId], stripped);
        }
        // This holds in both cases: a hero outside the suggestions loses its runes even when
        // nobody else changes and no callback comes.
        Assert.Empty(worn.GetRunesEquippedByHero(outsider.ItemInstanceId));
        var mine = worn.GetRunesEquippedByHero(first.ItemInstanceId);
        Assert.Equal($"{legend.ItemInstanceId},{epic.ItemInstanceId},", Slots(mine, 0));
    }

    [Fact]
    public void AHeroAlreadyWearingItsBestRunesHasNothingToChange()
    {
        var hero = Ares(3);
        var legend = Rune(GodWarriorLegend, 0);
        var plan = RunePlanner.EmptyPlan();
        plan[0][0] = legend.ItemInstanceId;
        Data.KeyEquippedGear.RuneItemEquipment.EquippedRune[hero.ItemInstanceId] = new(plan!);
        var called = false;

        RuneSkillManager.QuickEquipRuneHero(
            hero.ItemInstanceId,
            (before, after) => called = before is null && after is null
        );

        Assert.True(called);
    }

    [Fact]
    public void AHeroThatNoRuneIsMadeForIsNotCalledBack()
    {
        var stranger = Hero("Nobody", 3);
        Player.Inventory.Set(stranger);
        Rune(GodWarriorLegend, 0);
        var called = false;

        RuneSkillManager.QuickEquipRuneHero(stranger.ItemInstanceId, (_, _) => called = true);

        Assert.False(called);
    }

    /// <summary>
    /// Each step raises the last rune among those of the lowest level and takes the last spare. In
    /// the first group, 0,0,1 becomes 0,1,1, then 1,1,1, then 1,1,2, which spends spares 2, 1 and 0
    /// on runes 1, 0 and 2.
    /// </summary>
    [Fact]
    public void TheUpgradePlanRaisesTheLastRuneOfTheLowestLevel()
    {
        var hero = Ares(5);
        int[] levels = [0, 0, 1, 3, 3, 3, 3, 3, 3];
        var worn = Data.KeyEquippedGear.RuneItemEquipment;
        // Dividing the slot by 3 gives the group, so slots 0 to 2, 3 to 5 and 6 to 8 get styles 0,
        // 1 and 2.
        var runes = levels.Select((level, slot) => Rune(AresImmortal, slot / 3, level, AresBonus)).ToList();
        foreach (var (slot, rune) in runes.Index())
            worn.SetRuneEquippedByHero(hero.ItemInstanceId, slot, rune.ItemInstanceId);
        List<ItemInstance> spares = [.. Enumerable.Range(0, 3).Select(_ => Rune(AresImmortal, 0, 0, AresBonus))];
        worn.AddSuggestionHero(hero.ItemInstanceId, 0);

        var steps = RuneSkillManager.GetListHeroCanUpgrade()![hero.ItemInstanceId];

        Assert.Equal(
            [
                $"{runes[1].ItemInstanceId}-{spares[2].ItemInstanceId}",
                $"{runes[0].ItemInstanceId}-{spares[1].ItemInstanceId}",
                $"{runes[2].ItemInstanceId}-{spares[0].ItemInstanceId}",
            ],
            steps
        );
        // Planning only lists the pairs; the runes themselves keep their levels.
        Assert.Equal("0", runes[0].CustomData!["lv"]);
    }

    /// <summary>
    /// The ninth slot holds a legendary rune that is not bound to the hero. That one rune is enough
    /// to leave the hero out of the upgrades and to give no material list, although a fitting spare
    /// is at hand.
    /// </summary>
    [Fact]
    public void EightOwnRunesAndAStrangerGiveNoUpgradeAndNoMaterial()
    {
        var hero = Ares(5);
        var worn = Data.KeyEquippedGear.RuneItemEquipment;
        for (var slot = 0; slot < 8; slot++)
            worn.SetRuneEquippedByHero(
                hero.ItemInstanceId,
                slot,
                Rune(AresImmortal, slot / 3, 0, AresBonus).ItemInstanceId
            );
        worn.SetRuneEquippedByHero(hero.ItemInstanceId, 8, Rune(GodWarriorLegend, 2).ItemInstanceId);
        var spare = Rune(AresImmortal, 0, 0, AresBonus);
        worn.AddSuggestionHero(hero.ItemInstanceId, 0);

        Assert.Empty(RuneSkillManager.GetListHeroCanUpgrade()!);
        Assert.Null(RuneSkillManager.GetListItemCanBeResource(spare, hero.ItemInstanceId));
    }

    /// <summary>
    /// Each material raises the leftmost rune whose level is not above the next one's; the last
    /// rune has no neighbour to wait for. With five, 0,0,1 goes 1,0,1, then 1,1,1, then 2,1,1, then
    /// 2,2,1, then 3,2,1. Level 3 is the top, so of nine materials eight are enough and one is left
    /// over.
    /// </summary>
    [Theory]
    [InlineData("0,0,1", 2, "1,1,1")]
    [InlineData("0,0,0", 3, "2,1,0")]
    [InlineData("0,0,1", 5, "3,2,1")]
    [InlineData("0,0,1", 9, "3,3,3")]
    public void OneGroupsUpgradeRaisesTheLeftmostRuneNotAboveItsNeighbour(string levels, int materials, string after)
    {
        var runes = levels.Split(',').Select(level => Rune(AresImmortal, 0, int.Parse(level), AresBonus)).ToList();
        var spares = Enumerable.Range(0, materials).Select(_ => Rune(AresImmortal, 0, 0, AresBonus)).ToList();

        PopupHeroRuneInfo.PairLeftmost(runes, spares);

        Assert.Equal(after, string.Join(",", runes.Select(RunePlanner.Level)));
    }

    /// <summary>
    /// Moving a rune within its group is no change, but moving it to another group is. Going from
    /// no map at all to an empty one changes none of the three figures.
    /// </summary>
    [Fact]
    public void RuneMapsAreAlikeWhateverTheSlotOfARuneInItsGroup()
    {
        Dictionary<int, string?[]> first = new() { [0] = ["a", null, null], [1] = [null, null, null] };
        Dictionary<int, string?[]> moved = new() { [0] = [null, "a", null], [1] = [null, null, null] };
        Dictionary<int, string?[]> regrouped = new() { [0] = [null, null, null], [1] = ["a", null, null] };

        Assert.True(UIHeroChangeRuneComp.Same(first, moved));
        Assert.False(UIHeroChangeRuneComp.Same(first, regrouped));
        Assert.Equal((0L, 0, 0L), RuneSkillManager.CalStatChange(null, new()));
    }

    // The shrine and the change summary show what runes add to a hero's power; with no bonus that is nothing, and a
    // share of health adds that health's part of the rating.
    [Fact]
    public void RunesAddThePowerOfTheStatsTheyBringAndNoBonusAddsNone()
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ares")!;
        var plain = UIHeroChangeRuneComp.PlainStats(Ares(4), row);
        var health = (long)Math.Round(plain.maxHP * 0.1);

        Assert.Equal(0, UIHeroChangeRuneComp.PowerAdded(plain, new(), row));
        // A point of health is worth 0.2 of power. With a plain maximum of 1000, ten percent is
        // 100 health and 20 power, and 19 to 21 would pass, which leaves room for rounding.
        Assert.InRange(
            UIHeroChangeRuneComp.PowerAdded(plain, new() { bonusMaxHPPercent = 10 }, row),
            (long)(health * 0.2f) - 1,
            (long)(health * 0.2f) + 1
        );
    }
}
