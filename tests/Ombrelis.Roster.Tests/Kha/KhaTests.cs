/*
 * Checks how Kha's passive and her two-strike ultimate work together. The passive, KhaAbility1,
 * picks up each new ultimate cast in khaUltimateAbility, hooks the units it marks through
 * OnTakeDameFromUltimate, and adds a capped bonus to her ultimate's damage while the mark lasts.
 * Some tests let casts happen in a stepped battle, and others set the passive's fields and call
 * its handler directly. Except for the plain bonus calculation, they need Start before any hero is
 * looked up.
 */
namespace Ombrelis.Roster.Tests;

public sealed class KhaTests : HeroBattleTest
{
    const int Kha = 37;
    const int Tusker = 104;
    const int Capling = 100;

    static KhaAbility1 Mark(BaseCharacter kha) =>
        (KhaAbility1)kha.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// True when at least one handler on the unit's event belongs to this very passive object. An
    /// event without handlers is null and counts as not hooked.
    /// </summary>
    static bool Hooked(BaseCharacter unit, KhaAbility1 mark) =>
        unit.OnTakeDameFromUltimate?.GetInvocationList().Any(hook => hook.Target == mark) == true;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachCastMarksAfreshAndHerSecondStrikeComesDown(int skillLevel)
    {
        Start([Tusker, Tusker, Kha], [Capling, Capling], HeroLevelFor("Epic", skillLevel));
        var kha = Hero("Kha");
        var mark = Mark(kha);
        var handled = new List<KhaUltimateAbility>();
        var ultimate = kha.skillController!.FindUltimateSkill()!;
        Host.StepUntil(
            () =>
            {
                // Runs at every step, so the list lets each cast count once and refills her fury
                // once per cast. The end of the battle also stops the wait, and the message below
                // then tells why fewer than two came.
                if (mark.khaUltimateAbility is { } cast && !handled.Contains(cast))
                {
                    handled.Add(cast);
                    kha.Fury = 100f; // the next cast at once, before the fight is over
                }
                return handled.Count >= 2 || Battle.gamePhase == GamePhase.END;
            },
            90f
        );

        Assert.True(
            handled.Count == 2,
            $"handled {handled.Count}, Kha dead {kha.IsDied}, ultimates {Ultimates.GetValueOrDefault(kha)}"
        );
        Assert.True(mark.usingAbility);
        Assert.All(mark.targets.OfType<BaseCharacter>(), unit => Assert.True(Hooked(unit, mark)));
        // The wait above stops as soon as the second cast is picked up, with its later strike
        // possibly still to come, so the cast gets time to finish before the flag is read.
        Host.StepUntil(() => handled[^1].IsCompleted(), 3f);
        Assert.False(handled[^1].readyApplyAttack2);
        Assert.Same(ultimate._AbilityController!.CachingInit, handled[^1]);
    }

    [Theory]
    [InlineData(1000f, 0.05f, 100f, 2f, 50f)] // the share of a small health pool
    [InlineData(10000f, 0.05f, 100f, 2f, 200f)] // capped by her attack
    [InlineData(4000f, 0.05f, 100f, 2f, 200f)] // equal: the cap
    public void TheBonusIsTheShareOfHealthCappedByHerAttack(
        float victimHp,
        float share,
        float attack,
        float cap,
        float bonus
    )
    {
        // Bonus needs only these two fields and its arguments, so no battle is started. It takes
        // the smaller of health times share and attack times cap: 10000 * 0.05 = 500 is cut to 100
        // * 2 = 200.
        var mark = new KhaAbility1 { percentTargetsHPToDamage = share, percentDamageCapBasedOnAttackerAttack = cap };
        Assert.Equal(bonus, mark.Bonus(victimHp, attack), 3);
    }

    [Fact]
    public void OnlyHerOwnUltimateOnAMarkedUnitGainsAndOnlyWhileTheMarkLasts()
    {
        Start([Kha, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var kha = Hero("Kha");
        var friend = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        // The passive may not know its owner right after Start, so the battle steps until it does;
        // only then are its fields overwritten.
        Host.StepUntil(() => Mark(kha).kha is not null, 2f);
        var mark = Mark(kha);
        mark.targets = [foe];
        mark.usingAbility = true;
        mark.currentSkillTime = 0f;
        var expected = mark.Bonus(foe.MaxHP, kha.AttackDamage);

        // The handler returns nothing and changes the value inside the damage object, so each call
        // gets a fresh one of 100.
        var hers = new DamagedHasVistior(100f);
        mark.OnTargetTakeUltiDamage(kha, foe, hers);
        var others = new DamagedHasVistior(100f);
        mark.OnTargetTakeUltiDamage(friend, foe, others);
        // The clock stands exactly at skillTime, which already counts as over: the hit stays at
        // 100 and usingAbility ends up false.
        mark.currentSkillTime = mark.skillTime;
        var late = new DamagedHasVistior(100f);
        mark.OnTargetTakeUltiDamage(kha, foe, late);

        Assert.Equal(100f + expected, hers._Value, 2);
        Assert.Equal(100f, others._Value);
        Assert.Equal(100f, late._Value);
        Assert.False(mark.usingAbility);
    }

    [Fact]
    public void HerQuarryIsMarkedButNotWeakenedAndAnEarlierMarkOutlivesTheNextCast()
    {
        Start([Kha, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var kha = Hero("Kha");
        var mark = Mark(kha);
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var far = foes[^1];
        // Fills her fury and waits until the passive holds a different cast object than before,
        // then until that cast completes. The hooks can be read once it returns.
        KhaUltimateAbility? Cast()
        {
            kha.Fury = 100f;
            var before = mark.khaUltimateAbility;
            Host.StepUntil(() => mark.khaUltimateAbility != before, 10f);
            Host.StepUntil(() => mark.khaUltimateAbility!.IsCompleted(), 5f);
            return mark.khaUltimateAbility;
        }

        mark.targetsFinder = new Fixed([far]);
        Assert.NotNull(Cast());
        Assert.True(Hooked(far, mark));

        // Her current target is set before the cast, since that unit is spared the slowdown though
        // it is marked like the other. Both speeds are read beforehand for comparison.
        kha.Controller!.target = foes[0];
        var speed = foes[0].AttackSpeed;
        var other = foes[1].AttackSpeed;
        mark.targetsFinder = new Fixed([foes[0], foes[1]]);
        Cast();

        Assert.True(Hooked(foes[0], mark));
        Assert.True(Hooked(foes[1], mark));
        // Found no more, the unit of the first cast still carries her handler, and gains in this marking.
        Assert.True(Hooked(far, mark));
        Assert.Equal(speed, foes[0].AttackSpeed);
        Assert.True(foes[1].AttackSpeed < other);
    }

    /// <summary>Finds the same units wherever it is asked.</summary>
    sealed class Fixed(List<ICharacter> units) : TargetBehaviour
    {
        /// <summary>
        /// Hands out a new list at each call, so a caller that changes its result leaves the fixed
        /// units as they are.
        /// </summary>
        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [.. units];
    }

    // Her death cuts her skill short but not the ability's clock: the second blow still lands, and her body stays
    // where it fell.
    [Fact]
    public void AKhaWhoFallsBetweenHerStrikesStillBringsTheSecondDownWithoutRising()
    {
        Start([Kha, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var kha = Hero("Kha");
        var foes = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != kha.IdTeam)
            .ToList();
        // All enemies are moved onto her own position, so that a miss cannot be put down to
        // distance.
        foreach (var foe in foes)
            foe.Transform.Position = kha.Position;
        var controller = AbilityManager.AddExtraAbility(kha, AbilityManager.GetAbility("KhaUltimate_Lv1")!)!;
        controller.StartAbility();
        var strikes = (KhaUltimateAbility)controller.CachingInit!;
        Assert.True(strikes.readyAttack2);
        // The animator is fetched while she still stands, so its state can be read after her
        // death.
        var body = kha.Controller!.CharAnimator!.targetAnimator!;

        kha.ImDead();
        // Health is noted after the first strike and her death, so any drop must come later.
        var hp = foes.Select(foe => foe.CurrentHp).ToList();
        Host.StepUntil(() => strikes.IsCompleted(), strikes.delayBeforeAnim2 + strikes.delayBeforeApplyAttack2 + 1f);
        // The condition is never true, so this steps the full time and gives a late animation the
        // chance to replace the death pose before it is checked.
        Host.StepUntil(() => false, 2f);

        Assert.True(strikes.IsCompleted());
        Assert.False(strikes.readyAttack2, "the second blow was never wound up");
        Assert.All(foes.Zip(hp), pair => Assert.True(pair.First.CurrentHp < pair.Second, "the second blow missed"));
        Assert.Equal("Dead", body.StateName);
    }
}
