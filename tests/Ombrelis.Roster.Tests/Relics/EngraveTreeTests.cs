namespace Ombrelis.Roster.Tests;

/// <summary>
/// Every hero with a relic has an engrave tree of sound nodes and a text for each tier, and pressing its nodes as the
/// engraving rules allow carries the total to 30 and 60, where the relic starts at those tiers, and on to the hero's cap.
/// </summary>
public sealed class EngraveTreeTests : HeroBattleTest
{
    public static TheoryData<string> Heroes =>
        [.. RosterIds.All.Where(hero => !hero.Traits.HasFlag(RosterTrait.Boss)).Select(hero => hero.Name)];

    /// <summary>Raises the first node that may rise, over and over, until the total reaches the goal or nothing rises.</summary>
    static int RaiseTo(ConfigHeroRecord hero, ConfigEngraveHero tree, Dictionary<int, int> levels, int goal)
    {
        while (EngraveRules.Total(levels) < goal)
        {
            var raised = tree.Records.Any(node =>
                EngraveRules.Raise(hero, tree, GameConfigManager.configRelic, levels, node.id).Refusal
                == EngraveRefusal.None
            );
            if (!raised)
                break;
        }
        return EngraveRules.Total(levels);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AHeroWithARelicHasASoundTreeThatReachesItsRelic(string name)
    {
        var hero = GameConfigManager.configHero.Records.Single(row => row.name == name);
        if (AbilityManager.GetAbility(EngraveManager.RelicName(hero.catalogId)) is not BaseRelicAbility)
            return;
        var tree = GameConfigManager.configEngraveHeroes.GetConfigByName(hero.catalogId);
        Assert.NotNull(tree);

        var ids = tree.Records.Select(node => node.id).ToHashSet();
        Assert.Contains(1, ids);
        Assert.All(tree.Records, node => Assert.NotEmpty(node.bonus));
        Assert.All(tree.Records, node => Assert.Subset(ids, node.childsNode.ToHashSet()));
        Assert.Equal([30, 60], tree.GetConfigById(1)!.buffLevelDict.Keys.Where(total => total < 80).Order());
        // The engraving screen tells each tier of the relic in the hero's own words.
        Assert.All([30, 60], total => Assert.True(Localization.Has($"UI_ENGRAVE_{name.ToUpperInvariant()}_{total}")));

        Dictionary<int, int> levels = [];
        BaseRelicAbility? Relic() =>
            EngraveManager.GetAbility(
                new BattleHeroInfo
                {
                    id = hero.id,
                    tier = 5,
                    division = 1,
                    engraveLevel = levels,
                }
            );
        Assert.Equal(29, RaiseTo(hero, tree, levels, 29));
        Assert.Null(Relic());
        Assert.Equal(30, RaiseTo(hero, tree, levels, 30));
        Assert.Equal(30, Relic()?.level);
        Assert.Equal(60, RaiseTo(hero, tree, levels, 60));
        Assert.Equal(60, Relic()?.level);
        Assert.Equal(EngraveRules.TotalCap(hero), RaiseTo(hero, tree, levels, int.MaxValue));
        Assert.Equal(ids, levels.Keys.ToHashSet());
    }
}
