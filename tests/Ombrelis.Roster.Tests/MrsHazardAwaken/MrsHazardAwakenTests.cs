/*
 * Plays out one hero's barrage ultimate, critical-stacking passive, rune and awakening skill in
 * simulated battles and checks what they change and what they leave behind. Start comes first in
 * each test, because the helpers look units up in the battle it sets up. A test then either lets
 * the hero cast her own ultimate or adds a further copy through Extra, whose thresholds can be
 * rewritten before StartAbility. Passive and Crits reach into live skill copies, so that stacks
 * and listeners can be compared with those on the loaded asset.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MrsHazardAwakenTests : HeroBattleTest
{
    const int MrsHazardAwaken = 89;
    const int Tusker = 104;

    /// <summary>
    /// Reads the delegate behind the blast's crit event by name. It is null when nobody listens, so
    /// the same helper serves to prove that a hook is gone and to raise a crit by hand.
    /// </summary>
    static System.Action<BaseCharacter?>? Crits(CreateDamageHasCriticalPercent blast) =>
        Listeners.Of<System.Action<BaseCharacter?>>(blast, nameof(blast.OnSkillDamageCrit));

    List<BaseCharacter> Side(string side) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>
    /// The returned copy is the controller's own CachingInit, so fields set on it between this call
    /// and StartAbility shape that cast. The cast to T throws if the asset holds another kind of
    /// ability.
    /// </summary>
    static (AbilityController Controller, T Copy) Extra<T>(BaseCharacter hero, string asset)
        where T : BaseAbility
    {
        var controller = AbilityManager.AddExtraAbility(hero, AbilityManager.GetAbility(asset)!)!;
        return (controller, (T)controller.CachingInit!);
    }

    /// <summary>
    /// Goes through the hero's own skill controller rather than the asset registry, so two heroes
    /// of the same kind on opposite sides give separate passives.
    /// </summary>
    static MrsHazardAwakenAbility1 Passive(BaseCharacter hazard) =>
        Assert.IsType<MrsHazardAwakenAbility1>(
            hazard.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerBarrageStrikesOnItsBeatWithBlastsOfItsOwn(int skillLevel)
    {
        Start([MrsHazardAwaken, Tusker, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", skillLevel));
        var hazard = Hero("MrsHazardAwaken");
        var passive = Passive(hazard);
        var asset = (MrsHazardAwakenUltimate)AbilityManager.GetAbility($"MrsHazardAwakenUltimate_Lv{skillLevel}")!;
        var ultimate = hazard.skillController!.FindUltimateSkill()!;
        Assert.True(hazard.CriticalRate > 5f, "her opening eye was not given");

        UntilUltimates(hazard, 1);
        var cast = Assert.IsType<MrsHazardAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        // The cast must own its damage objects. If it shared them with the asset, the crit hooks
        // laid on the cast would also sit on the asset, which the last checks below rule out.
        Assert.NotSame(asset.NormalDamage, cast.NormalDamage);
        Assert.Equal(4, passive.heardBlasts.Count);
        Host.StepUntil(() => cast.IsCompleted(), cast.Duration + 2f);
        // The ceiling allows one strike per interval, rounded up, plus one. A barrage of 2 s with
        // a beat of 0.3 s could strike at most 7 + 1 = 8 times.
        Assert.InRange(cast._AmountTick, 2f, MathF.Ceiling(cast.Duration / cast.Interval) + 1f);
        // The cast being complete and the skill being out of use are two separate moments. The
        // passive's list and the crit hooks are checked after the second.
        Host.StepUntil(() => !ultimate._isUsing, 2f);
        Assert.Empty(passive.heardBlasts);
        Assert.All(cast.Blasts(), blast => Assert.Null(Crits(blast)));
        Assert.All(asset.Blasts(), blast => Assert.Null(Crits(blast)));

        UntilUltimates(hazard, 2);
    }

    [Fact]
    public void HerBarrageStopsWhenSheFalls()
    {
        Start([MrsHazardAwaken, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var hazard = Hero("MrsHazardAwaken");
        var (controller, cast) = Extra<MrsHazardAwakenUltimate>(hazard, "MrsHazardAwakenUltimate_Lv1");
        var blasts = 0;
        controller.StartAbility();
        // The counter is hooked on after StartAbility, so a strike raised inside the start itself
        // is not counted and the wait below needs one from a later step.
        cast.OnHitTargets += _ => blasts++;
        Host.StepUntil(() => blasts > 0, cast.Duration);
        Assert.True(blasts > 0, "her barrage never struck");

        hazard.ImDead();
        // Taken after the fall, so a strike that lands during ImDead is allowed and a later one
        // fails the test.
        var struck = blasts;
        Host.StepUntil(() => cast.IsCompleted(), cast.Duration);

        Assert.True(cast.IsCompleted(), "her barrage went on after she fell");
        // Her fallen side still has a Tusker, so the battle goes on. This shows that the barrage
        // stopped because of her fall and not because the fight ended.
        Assert.Equal(GamePhase.BATTLE, Battle.gamePhase);
        Assert.Equal(struck, blasts);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void SheLeapsOnlyWhenMoreFoesThanAllowedCrowdHerAndWithNoMarkStillLands(int fewer, bool leaps)
    {
        Start([MrsHazardAwaken], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var hazard = Hero("MrsHazardAwaken");
        var (controller, cast) = Extra<MrsHazardAwakenUltimate>(hazard, "MrsHazardAwakenUltimate_Lv1");
        // Every corner has a foe in range, and she finds no mark to face.
        cast.RangeCheck = 99f;
        // The count must be exceeded, not just reached. With fewer = 0 the limit is 3 and three
        // foes do not move her; with fewer = 1 the limit is 2, and 3 > 2 makes her leap.
        cast.AmountEnemyTriggerJump = 3 - fewer;
        cast.targetFound = null;
        var from = hazard.GridPoint;

        controller.StartAbility();

        Assert.Empty(cast.cachLowestHPEnemy);
        // Read with no step in between: a leap changes her grid point within StartAbility.
        Assert.Equal(leaps, !hazard.GridPoint.Equals(from));
        Host.StepUntil(() => cast.IsCompleted(), cast.Duration + 2f);
        Assert.True(cast.IsCompleted());
    }

    [Fact]
    public void FromTheLowerRightSheAlwaysMakesForTheUpperLeft()
    {
        Start([MrsHazardAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var hazard = Hero("MrsHazardAwaken");
        var (_, cast) = Extra<MrsHazardAwakenUltimate>(hazard, "MrsHazardAwakenUltimate_Lv1");
        // FindEdgeBoard is called here without starting the ability, so the owner it measures from
        // has to be set by hand.
        cast._Owner = hazard;
        cast.RangeCheck = 99f;
        // She gives up her starting cell before taking the corner, so the board does not go on
        // holding the old one for her.
        BoardSet.Release(hazard);
        BoardSet.Set(hazard, BoardGeometryHexagon.LOW_RIGHT);

        Assert.Equal(BoardGeometryHexagon.TOP_LEFT, cast.FindEdgeBoard());
    }

    [Theory]
    [InlineData(-1f, false)]
    [InlineData(2f, false)]
    [InlineData(3f, true)]
    public void TheStrongerBlastsComeOnlyWhenFewEnoughFoesAreLeft(float line, bool stronger)
    {
        Start([MrsHazardAwaken], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var hazard = Hero("MrsHazardAwaken");
        var (controller, cast) = Extra<MrsHazardAwakenUltimate>(hazard, "MrsHazardAwakenUltimate_Lv1");
        // The limit is inclusive: with three foes standing, 3 brings the stronger blasts and 2
        // does not. A limit of -1 can never be met by a count.
        cast.EnemyCountTriggerAdditionalDamage = line;

        controller.StartAbility();

        Assert.Equal(stronger, cast.isUsingExtraDamage);
    }

    [Fact]
    public void OnlyHerOwnCastsCritsStackHerAndTheOtherSidesMrsHazardHearsNone()
    {
        Start([MrsHazardAwaken, Tusker], [MrsHazardAwaken, Tusker], HeroLevelFor("Legendary", 1));
        var (left, right) = (Hero("MrsHazardAwaken"), Hero("MrsHazardAwaken", "Enemy"));
        var (mine, theirs) = (Passive(left), Passive(right));
        var ultimate = left.skillController!.FindUltimateSkill()!;
        left.skillController.UseSkill(ultimate);
        var cast = Assert.IsType<MrsHazardAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        // Both counts are read after the cast has begun, so stacks gained before this point do not
        // blur the two crits raised below.
        var (before, theirsBefore) = (mine.CurrentStack, theirs.CurrentStack);

        // Each raised crit should add one stack. A missing hook does not throw here because of the
        // null check, but shows up as a count short of before + 2.
        Crits(cast.NormalDamage!)?.Invoke(left);
        Crits(cast.AdditionaDamageForTarget!)?.Invoke(left);

        Assert.Equal(before + 2, mine.CurrentStack);
        Assert.Equal(theirsBefore, theirs.CurrentStack);
        Assert.All(
            ((MrsHazardAwakenUltimate)AbilityManager.GetAbility("MrsHazardAwakenUltimate_Lv1")!).Blasts(),
            blast => Assert.Null(Crits(blast))
        );
    }

    [Fact]
    public void HerCriticalStacksStopAtTheCapAndLowHealthGivesItsBonusOnce()
    {
        Start([MrsHazardAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var hazard = Hero("MrsHazardAwaken");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(hazard);
        // Cleared first, so the count starts from nothing whatever the opening of the battle gave
        // her.
        passive.CurrentStack = 0;

        // Three crits more than the cap: with a cap of 10, thirteen crits must still leave 10.
        for (var crit = 0; crit < passive.StackAmount + 3; crit++)
            hazard.OnDamageIsCritical?.Invoke(hazard, foe);
        Assert.Equal(passive.StackAmount, passive.CurrentStack);

        var speed = hazard.AttackSpeed;
        // Health goes to 30%, back to 90% and down to 20%, so it drops low twice. The new value is
        // passed by hand, and a bonus given on each drop would make the final speed exceed the
        // first gain.
        hazard.OnHpChanged((long)hazard.CurrentHp, hazard.MaxHP * 0.3f);
        var once = hazard.AttackSpeed;
        hazard.OnHpChanged((long)hazard.CurrentHp, hazard.MaxHP * 0.9f);
        hazard.OnHpChanged((long)hazard.CurrentHp, hazard.MaxHP * 0.2f);
        Assert.True(once > speed, "low health gave no bonus");
        Assert.Equal(once, hazard.AttackSpeed, 3);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HerRuneBuffsHerWhileTheUltimateRunsAndPerHeroItHits(int runes, bool first, bool full)
    {
        Start([MrsHazardAwaken], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var hazard = Hero("MrsHazardAwaken");
        var rune = StartRune<MrsHazardAwakenRuneSkill>(hazard, "MrsHazardAwakenRuneSkill", runes);
        // Read after the rune has started but before the ultimate, so the gains checked below must
        // come from using the skill.
        var (attack, armour) = (hazard.AttackDamage, hazard.PhysicResist);
        var ultimate = hazard.skillController!.FindUltimateSkill()!;

        hazard.skillController.UseSkill(ultimate);

        Assert.Equal(first, hazard.AttackDamage > attack);
        Assert.Equal(full, hazard.PhysicResist > armour);
        if (runes < 3)
            return;
        var cast = Assert.IsType<MrsHazardAwakenUltimate>(ultimate._AbilityController!.CachingInit);
        Assert.NotNull(cast.OnHitTargets);
        var foes = Side("Enemy");
        // With one of the two foes turned into a summon, the first hit measures the gain from a
        // hero and a summon together. The second hit, on the summon alone, must add nothing, which
        // proves that the whole gain came from the hero.
        foes[1]._Type = CharacterType.Summon;
        var speed = hazard.AttackSpeed;
        cast.OnHitTargets!([.. foes]);
        var perHero = hazard.AttackSpeed - speed;
        Assert.True(perHero > 0f, "a hit hero gave nothing");
        cast.OnHitTargets!([foes[1]]);
        Assert.Equal(speed + perHero, hazard.AttackSpeed, 3);

        // Completion is told by hand. The attack gain must go back to its earlier value and the
        // rune must take its listener off the cast.
        rune.OnCompleteUlti(hazard, ultimate);
        Assert.Equal(attack, hazard.AttackDamage, 3);
        Assert.Null(cast.OnHitTargets);
    }

    [Fact]
    public void HerAwakeningMarksHeldFoesForHerOwnHitsAndOnlyOnceInItsCoolDown()
    {
        Start([MrsHazardAwaken, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1), 0);
        var hazard = Hero("MrsHazardAwaken");
        var friend = Hero("Tusker");
        var skill = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<MrsHazardAwakenSkill>()
            .Single();
        var foe = Side("Enemy")[0];
        var armour = foe.PhysicResist;

        // The hold is credited to the friend, so the mark does not depend on who held the foe.
        // Repeating it inside the cool-down must neither add an entry nor take armour again.
        foe.OnAfterReceiveCC!(foe, new CCValueTimer(1f), friend);
        var marked = foe.PhysicResist;
        foe.OnAfterReceiveCC!(foe, new CCValueTimer(1f), friend);

        Assert.Single(skill.TrackEnemyList);
        Assert.True(marked < armour, "the mark took no armour");
        Assert.Equal(marked, foe.PhysicResist, 3);
        // Raises just the event of a normal attack, with no attack behind it, so the health lost
        // is what the listeners dealt. Health is filled first, so successive hits do not add up or
        // kill the foe.
        long Hit(BaseCharacter attacker)
        {
            foe.CurrentHp = foe.MaxHP;
            var hp = foe.CurrentHp;
            foe.OnTakeNormalAttackData?.Invoke(attacker, foe, new BasicAttackData());
            return (long)(hp - foe.CurrentHp);
        }
        Assert.True(Hit(hazard) > 0, "her hit on a marked foe set off nothing");
        Assert.Equal(0, Hit(friend));

        // The entry outlives its mark: past TrackDuration her hits set off nothing, yet the same
        // timer runs on to TrackCooldown, after which a new hold restarts it from 0.
        Host.StepUntil(() => skill.TrackEnemyList[0].currentTimer > skill.TrackDuration, skill.TrackDuration + 1f);
        Assert.Equal(0, Hit(hazard));
        Host.StepUntil(() => skill.TrackEnemyList[0].currentTimer > skill.TrackCooldown, skill.TrackCooldown + 1f);
        foe.OnAfterReceiveCC!(foe, new CCValueTimer(1f), friend);
        Assert.Equal(0f, skill.TrackEnemyList[0].currentTimer, 3);
        Assert.True(Hit(hazard) > 0, "a new mark after the cool-down did not take");
    }
}
