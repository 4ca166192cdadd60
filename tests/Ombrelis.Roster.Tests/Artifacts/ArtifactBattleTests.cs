namespace Ombrelis.Roster.Tests;

/// <summary>Artifacts of the shipped tables worn by a shipped hero, driven by the battle's own ultimates and fury.</summary>
public sealed class ArtifactBattleTests : HeroBattleTest
{
    // Lorki, Tusker, Snik, Durin and Capling.
    static readonly int[] Heroes = [39, 104, 103, 23, 100];
    const int Almanac = 60017;
    const int WispJar = 60019;

    /// <summary>A stat of the hero just before and just after the artifact hears each of its ultimates.</summary>
    readonly List<(float Before, float After)> around = [];

    /// <summary>
    /// Lorki wearing the artifact, which starts between two listeners on its ultimate: what they read differs by the
    /// artifact's own work alone, whatever else the battle does to the hero.
    /// </summary>
    BaseCharacter Wearing(int artifact, int stars, Func<BaseCharacter, float> stat)
    {
        Start(Heroes, Heroes, 60);
        var hero = Hero("Lorki");
        // Tough enough to live to its second ultimate.
        hero.MaxHP = 1_000_000;
        hero.CurrentHp = hero.MaxHP;
        var ultimate = hero.skillController!.FindUltimateSkill()!;
        var before = 0f;
        ultimate.OnUseSkill += _ => before = stat(hero);
        hero.listGearEquipped = [new HeroGearInfo { id = artifact, lv = stars }];
        ArtifactManager.Instance.InitAI(hero);
        ultimate.OnUseSkill += _ => around.Add((before, stat(hero)));
        return hero;
    }

    static T Running<T>(BaseCharacter hero)
        where T : BaseArtifact =>
        Assert.Single(
            AbilityManager
                .Instance.AllAbilityInGame.Where(each => each.Caster == hero)
                .Select(each => each.CachingInit)
                .OfType<T>()
        );

    [Fact]
    public void TheAlmanacSharpensTheHeroAtItsFirstUltimateAndTakesItBackAtTheSecond()
    {
        var hero = Wearing(Almanac, 5, hero => hero.AttackDamage);
        var omen = Running<ArtifactOmenRitual>(hero);

        UntilUltimates(hero, 1);
        Assert.True(omen.appliedBuffs);
        UntilUltimates(hero, 2);
        Assert.False(omen.appliedBuffs);

        Assert.True(around[0].After > around[0].Before, $"attack {around[0]} at the first ultimate");
        Assert.True(around[1].After < around[1].Before, $"attack {around[1]} at the second ultimate");
    }

    [Fact]
    public void TheWispJarFillsTheFuryAtItsShareAndItsDebuffStaysUntilTheNextUltimate()
    {
        var hero = Wearing(WispJar, 1, hero => hero.Defense);
        var vessel = Running<ArtifactSiphonedVessel>(hero);
        List<(float Fury, bool Debuffed)> seen = [];
        hero.OnFuryChange += () => seen.Add((hero.Fury, vessel.appliedDebuffs));

        UntilUltimates(hero, 1);

        // Fury of 70 or more is lifted to full at once, which casts the ultimate there and then: no change ever
        // shows 70 or more, and the debuff comes right after the cast.
        var before = seen.TakeWhile(change => !change.Debuffed).ToList();
        Assert.True(before.Count < seen.Count, "the debuff never came");
        Assert.All(before, change => Assert.True(change.Fury < 70f, string.Join(" ", seen)));
        Assert.Equal(0, vessel.currentFirstUltisCount);
        Assert.True(vessel.appliedDebuffs);

        UntilUltimates(hero, 2);
        Assert.False(vessel.appliedDebuffs);
        Assert.True(around[1].After > around[1].Before, $"defence {around[1]} at the next ultimate");
    }
}
