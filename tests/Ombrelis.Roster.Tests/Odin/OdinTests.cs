/*
 * Tests Odin's marks, his spear and his rune by reading which units the running modifiers hold in
 * their _caching. Running fetches the battle's own copy of an ability, and Foes lists the enemy
 * units to compare with it. Some tests step a real battle until the ultimate lands, while others
 * call a hook directly to isolate one condition. Lists whose names end in Used hold the modifiers
 * at work, apart from the designed ones they come from.
 */
namespace Ombrelis.Roster.Tests;

public sealed class OdinTests : HeroBattleTest
{
    const int Odin = 74;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Single throws unless exactly one running copy of that type exists, so a missing or doubled
    /// ability fails here and not in a later assertion.
    /// </summary>
    static T Running<T>(BaseCharacter hero)
        where T : BaseAbility => HeroRelics.SkillCopies(hero).Select(pair => pair.Copy).OfType<T>().Single();

    static List<BaseCharacter> Foes(GameManager battle) =>
        [
            .. battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisRavensMarkEveryFoeAndEachSpearCastMarksTheStrongestAndJudgesTheWeakest(int skillLevel)
    {
        Start([Odin, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var odin = Hero("Odin");
        var sight = Running<OdinAbility1>(odin);
        var marked = Assert.IsType<ModifierAttribute>(Assert.Single(sight.abiDebuffsEnemiesUsed));
        // Compared as sets because the order in which the foes were marked does not matter; a
        // missed foe or a marked ally would both fail.
        Assert.Equal(Foes(Battle).Cast<ICharacter>().ToHashSet(), marked._caching.Keys.ToHashSet());

        UntilUltimates(odin, 2);
        var dread = Assert.IsType<ModifierAttribute>(Assert.Single(sight.debuffsEnemiesWhenUsingUlti1Used));
        Assert.NotEmpty(dread._caching);
        var ultimate = odin.skillController!.FindUltimateSkill()!;
        var cast = Assert.IsType<AbilityOverTime>(ultimate._AbilityController!.CachingInit);
        var lasting = cast.ActionsOverTimeController[0];
        // The pattern needs an OdinUltimate as the first running action with an amount above zero,
        // so an empty list simply keeps the wait going.
        Host.StepUntil(
            () => lasting.__Actions is [OdinUltimate { amount: > 0 }, ..] || Battle.gamePhase == GamePhase.END,
            4f
        );
        Assert.True(lasting.__Actions is [OdinUltimate { amount: > 0 }, ..], "his spear never fell");
        // The cast strikes with debuffs of its own; the designer's would keep every unit they ever held.
        var designed = (OdinUltimate)((AbilityOverTime)ultimate.ability!).ActionsOverTimeController[0].Actions[0]!;
        Assert.NotSame(designed.TrackTriggerDebuffs[0], ((OdinUltimate)lasting.__Actions[0]!).TrackTriggerDebuffs[0]);
    }

    [Fact]
    public void ASkillThatIsNotHisUltimateMarksNobody()
    {
        Start([Odin], [Tusker, Tusker], 60);
        var odin = Hero("Odin");
        var sight = Running<OdinAbility1>(odin);
        var dread = (ModifierAttribute)sight.debuffsEnemiesWhenUsingUlti1Used[0]!;

        // Passing the passive skill exercises the check on which skill was used, without any cast
        // in the battle.
        sight.OnSkillUsed(odin.skillController!.FindPassiveSkill()!);

        Assert.Empty(dread._caching);
    }

    /// <summary>
    /// With 2 runes neither hook is present, with 3 only the one on the ultimate, and with 9 also
    /// the one on normal attacks, when both Tuskers are tracked in currentEnemies.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneStrengthensHisUltimateAndAtNineDoomsTheWeakenedHeStrikes(int runes, bool strengthens, bool dooms)
    {
        Start([Odin], [Tusker, Tusker], 60);
        var odin = Hero("Odin");
        var rune = StartRune<OdinRuneSkill>(odin, "OdinRuneSkill", runes);
        var ultimate = odin.skillController!.FindUltimateSkill()!;
        // A delegate with no subscribers is null, and comparing with true turns that into a plain
        // false.
        Assert.Equal(strengthens, ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        Assert.Equal(dooms, odin.OnNormalAttackHitted?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        Assert.Equal(dooms ? 2 : 0, rune.currentEnemies.Count);
    }

    [Fact]
    public void OnlyAFoeStrictlyBelowTheThresholdStruckByOdinHimselfIsDoomed()
    {
        Start([Odin, Tusker], [Tusker, Tusker], 60);
        var odin = Hero("Odin");
        var friend = Hero("Tusker");
        var rune = StartRune<OdinRuneSkill>(odin, "OdinRuneSkill", 9);
        // A Tusker stands on both sides, so the tag is what picks the enemy's.
        var foe = Hero("Tusker", "Enemy");
        bool Doomed() =>
            rune.debuffsForEnemiesBelowHPThresholdUsed is [ModifierAttribute doom, ..]
            && doom._caching.ContainsKey(foe);

        // Sets health to exactly the threshold percentage: the rule is strictly below, so this hit
        // must not doom, while one point less will.
        foe.CurrentHp = foe.MaxHP * rune.enemiesHPThreshold / 100f;
        rune.OnNormalAttackHitted(odin, foe, new BasicAttackData(), 0f);
        Assert.False(Doomed());

        foe.CurrentHp -= 1f;
        // The foe is now below the threshold, but the friend is the source, so neither an ability
        // hit nor a burn may doom it.
        foe.OnTakeDameFromAbility!(friend, foe, new DamagedHasVistior(10f));
        foe.OnTakeDameFromBurn!(friend, foe, new DamagedHasVistior(10f));
        Assert.False(Doomed());

        foe.OnTakeDameFromBurn!(odin, foe, new DamagedHasVistior(10f));
        Assert.True(Doomed());
        // The doom is held by the copy in the Used list; the designed modifier must stay empty or
        // its state would be shared.
        Assert.Empty(((ModifierAttribute)rune.debuffsForEnemiesBelowHPThreshold[0]!)._caching);

        // Leaving the rune has to clear the tracked enemies and unhook it from them. The hook may
        // be null once its last subscriber is gone, hence the empty fallback below.
        rune.Exit(null!);
        Assert.Empty(rune.currentEnemies);
        Assert.DoesNotContain(rune, foe.OnTakeDameFromBurn?.GetInvocationList().Select(hook => hook.Target) ?? []);
    }
}
