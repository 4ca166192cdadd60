/*
 * Checks RiderAwaken in scripted battles: his frost ram, his ultimate's ring, his rune and the
 * skill that wards his side. A test first calls Start with the two line-ups and a hero level, and
 * only then looks up heroes, since the lookups read the running battle. Some tests let the battle
 * play until he casts by himself; others take a copy of the ultimate, start it through
 * AddExtraAbility and StartAbility, and then read the live ability from the controller's
 * CachingInit. Rune tests call the hero's events by hand, so the number of hits is exact.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RiderAwakenTests : HeroBattleTest
{
    const int RiderAwaken = 90;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Reaches the live ability behind a skill through its controller. A missing skill, controller
    /// or ability gives null, and the type assertion fails on null, so callers need no check of
    /// their own.
    /// </summary>
    static T Running<T>(Skill? skill)
        where T : class => Assert.IsAssignableFrom<T>(skill?._AbilityController?.CachingInit);

    /// <summary>
    /// Picks the units on the board by the tag of their scene object, so the count reflects who is
    /// on the board at the time of the call.
    /// </summary>
    List<BaseCharacter> Side(string side) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisFrozenStampStripsTheFoesItCatchesAndEndsOnceInItsLists(int skillLevel)
    {
        // The first list is the player's side and the second the enemy's. The level is worked out
        // from rarity and skill level, so the hero has the ability level under test.
        Start([RiderAwaken, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Legendary", skillLevel));
        var rider = Hero("RiderAwaken");
        var ram = Running<RiderAwakenAbility>(rider.skillController!.FindPassiveSkill());
        Assert.NotNull(ram.frostAction);
        Assert.NotSame(ram.frostActionConfig, ram.frostAction);
        var ultimate = rider.skillController.FindUltimateSkill()!;
        var ends = 0;
        // Hooked before the battle is stepped, because the ultimate's live ability can be reached
        // only once the skill is used. The end counter is attached at that moment, early enough to
        // catch the ring's end.
        ultimate.OnUseSkill += skill =>
        {
            if (skill._AbilityController?.CachingInit is RiderAwakenUltimate stamp)
                stamp.OnTauntEnemy += (_, _) => ends++;
        };
        UntilUltimates(rider, 1);
        var stamp = Running<RiderAwakenUltimate>(ultimate);
        var attack = rider.AttackDamage;
        // Waits for the end event, the ability's completion or the end of the battle, whichever
        // comes first. The two seconds beyond the duration bound the wait if none of them happens.
        Host.StepUntil(() => ends > 0 || stamp._IsCompleted || Battle.gamePhase == GamePhase.END, stamp.Duration + 2f);
        Assert.Equal(1, ends);
        // His attack was read just after the cast, so a rise here comes after it. A rider who died
        // during the ring is excused.
        Assert.True(rider.IsDied || rider.AttackDamage > attack, "the ring's end did not steel him");
        Assert.NotEmpty(stamp.cachEnemy);
        Assert.All(stamp.cachEnemy, foe => Assert.NotEqual(rider.IdTeam, foe.IdTeam));
    }

    /// <summary>
    /// 3 / 1 = 3 and 2.4 / 0.6 = 4 are whole numbers of ticks, so a tick lands on the duration and
    /// the end is raised once. 3.5 / 1 = 3.5 and 2.7 / 0.6 = 4.5 are not, so none is raised.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 1)]
    [InlineData(2.4f, 0.6f, 1)]
    [InlineData(3.5f, 1f, 0)]
    [InlineData(2.7f, 0.6f, 0)]
    public void TheRingEndsOnlyWhenOneOfItsTicksFallsAtItsTime(float duration, float interval, int expected)
    {
        // The clock running out stops the ring without its end: a time that is no whole number of ticks has none.
        Start([RiderAwaken, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var rider = Hero("RiderAwaken");
        // The duration, interval and zone are changed on a deep copy, which keeps the test's
        // values off the ability registered under this name.
        var stamp = (RiderAwakenUltimate)AbilityManager.GetAbility("RiderAwakenUltimate_Lv1")!.DeepCopy();
        (stamp.Duration, stamp.Interval) = (duration, interval);
        // A range of 99 puts both foes inside the ring wherever they stand, which the count of two
        // below relies on.
        stamp._Zone = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        var foe = Hero("Tusker", "Enemy");
        var magic = foe.MagicResist;
        var controller = AbilityManager.AddExtraAbility(rider, stamp)!;
        controller.StartAbility();
        // Events and state are read from the controller's running ability, not from the copy
        // handed in. The listener is added after StartAbility, so it counts ends from the later
        // ticks only.
        var cast = (RiderAwakenUltimate)controller.CachingInit!;
        var ends = 0;
        cast.OnTauntEnemy += (_, _) => ends++;
        // Both foes stood in the first tick, which comes as the ring starts, and each was cut once.
        Assert.True(foe.MagicResist < magic);
        Assert.Equal(2, cast.cachEnemy.Count);
        Host.StepUntil(() => cast._IsCompleted, duration + 2f);
        Assert.Equal(expected, ends);
    }

    /// <summary>
    /// Eight and nine runes sit on either side of the threshold: the frost is swapped in both
    /// cases, while the taunt hook and the doubling need nine.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void HisRuneSwapsTheFrostAndAtNineFrostsTheTauntedAndDoublesHisRamAtEveryHit(int runes, bool full)
    {
        Start([RiderAwaken, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var rider = Hero("RiderAwaken");
        var ram = Running<RiderAwakenAbility>(rider.skillController!.FindPassiveSkill());
        var rune = StartRune<RiderAwakenRuneSkill>(rider, "RiderAwakenRuneSkill", runes);
        Assert.NotNull(rune.frostInGame);
        // One frost instance must sit in all three places: the ram's own action, its sub-action
        // and the effect on normal attacks. A place left with the old frost would make his hits
        // differ by source.
        Assert.Same(rune.frostInGame, ram.frostAction);
        Assert.Same(rune.frostInGame, ram.actionFromAnotherAbility!.subAction);
        Assert.Equal([rune.frostInGame!], ram.effectOnNormalAttack!.effectUsed!._Acts);
        // The designer's ram is left as it was.
        var designed = (RiderAwakenAbility)AbilityManager.GetAbility("RiderAwakenAbility1_Lv1")!;
        Assert.DoesNotContain(designed.effectOnNormalAttackConfig!.effect!._Acts, act => act is FrostAction);

        var foe = Hero("Tusker", "Enemy");
        // The comparison with true turns an event without subscribers, which is null, into false,
        // so the eight-rune case passes without a hook.
        Assert.Equal(full, foe.OnTauntWithTimer?.GetInvocationList().Any(hook => hook.Target == rune) == true);

        var blow = new CreateDamage { Name = "RiderAwakenRam", PercentBasedOnCasterAttribute = new FlatValue(50f) };
        // The event comes at every hit of one action, and each doubles it again.
        for (var hit = 0; hit < 3; hit++)
            rider.OnCreateSkillDamage?.Invoke(blow);
        // With nine runes 50 becomes 100, 200, then 400 over the three hits; with eight it stays
        // at 50.
        Assert.Equal(full ? 400f : 50f, blow.PercentBasedOnCasterAttribute._Value);
    }

    /// <summary>A blow doubled at every hit of a long fight stops at the largest share a number holds, never infinite.</summary>
    [Fact]
    public void HisRamDoubledAtEveryHitNeverGrowsPastAFiniteShare()
    {
        Start([RiderAwaken, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var rider = Hero("RiderAwaken");
        StartRune<RiderAwakenRuneSkill>(rider, "RiderAwakenRuneSkill", 9);
        // 85 doubled 121 times is about 2.3e38, still under the float limit of about 3.4e38. The
        // next doubling would overflow to infinity, so 200 hits go well past the point where the
        // bound matters.
        var blow = new CreateDamage { Name = "RiderAwakenRam", PercentBasedOnCasterAttribute = new FlatValue(85f) };
        for (var hit = 0; hit < 200; hit++)
            rider.OnCreateSkillDamage?.Invoke(blow);

        var share = blow.PercentBasedOnCasterAttribute._Value;
        Assert.True(float.IsFinite(share) && share > float.MaxValue / 2f, $"the share is {share}");
    }

    /// <summary>A rune that names no action doubles every blow he deals: every name contains the empty one.</summary>
    [Fact]
    public void ARuneNamingNoActionDoublesEveryBlow()
    {
        Start([RiderAwaken, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var rider = Hero("RiderAwaken");
        var rune = StartRune<RiderAwakenRuneSkill>(rider, "RiderAwakenRuneSkill", 9);
        // Set after the rune has started, so the result depends on the name being compared when
        // the blow arrives.
        rune.BuffNamePassive = "";
        var blow = new CreateDamage { Name = "RiderSlash", PercentBasedOnCasterAttribute = new FlatValue(50f) };
        rider.OnCreateSkillDamage?.Invoke(blow);
        Assert.Equal(100f, blow.PercentBasedOnCasterAttribute._Value);
    }

    [Fact]
    public void HisAwakeningWardsHisSideAndHisFallMendsAndWardsThemOnce()
    {
        Start([RiderAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1), 0);
        var rider = Hero("RiderAwaken");
        // Found among all abilities in the game, not through the hero's ultimate or passive.
        // Single fails if there is none or more than one.
        var skill = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<RiderAwakenSkill>()
            .Single();
        Assert.Single(skill.ShieldList);
        var ward = skill.ShieldInGame!;
        Assert.Equal(Side("Player").Count, ward.listTarget.Count);
        // A different object in ShieldInGame shows that the ward was renewed after its cooldown.
        // The list must still hold one entry, so the old ward has to leave when the new one comes.
        Host.StepUntil(() => !ReferenceEquals(ward, skill.ShieldInGame), skill.Cooldown + 1f);
        Assert.Single(skill.ShieldList);

        var friend = Hero("Tusker");
        // At a quarter of his health the friend has room to be healed; at full health a heal could
        // not show.
        friend.CurrentHp = friend.MaxHP / 4;
        var hp = friend.CurrentHp;
        // The death handler is called directly, so the mending and the change of wards are seen
        // without waiting for the battle to kill him.
        skill.OnDied(rider);
        Assert.True(friend.CurrentHp > hp);
        Assert.Empty(skill.ShieldList);
        Assert.NotNull(skill.ShieldWhenDiedInGame);
    }

    [Fact]
    public void HisRingLeavesTheGroundWhenHisUltimateEnds()
    {
        Start([RiderAwaken, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var rider = Hero("RiderAwaken");
        var stamp = (RiderAwakenUltimate)AbilityManager.GetAbility("RiderAwakenUltimate_Lv1")!.DeepCopy();
        var controller = AbilityManager.AddExtraAbility(rider, stamp)!;
        controller.StartAbility();
        var cast = (RiderAwakenUltimate)controller.CachingInit!;
        // Kept in a local before Exit, so the same object can be checked afterwards whatever the
        // ultimate does with its own field.
        var ring = cast._ZoneLook;
        Assert.True(ring is { ActiveInHierarchy: true }, "the ring shows no effect");

        cast.Exit(controller);

        Assert.False(ring!.ActiveInHierarchy, "the ring still shows after the ultimate's end");
    }
}
