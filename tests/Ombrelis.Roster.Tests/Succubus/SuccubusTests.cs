/*
 * Checks Succubus's charm, her rune and her empowered basic attack in started battles. The first
 * test lets her fight and counts what her skills do; most of the others build an action or ability
 * by hand, or start her rune at a chosen count, and drive it directly so that durations and
 * amounts can be compared exactly. Where an effect runs out with time, the host is stepped until
 * it ends. The closing tests cover the attack's sounds and an ability that stays unfinished.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SuccubusTests : HeroBattleTest
{
    const int Succubus = 27;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// The list is built anew from the board on each call, so a test that compares the same foes
    /// over time must keep the result.
    /// </summary>
    List<BaseCharacter> Foes() =>
        Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerKissDrainsAndHerUltimateCharmsAndSilencesTheFiercest(int skillLevel)
    {
        Start([Succubus, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var succubus = Hero("Succubus");
        var foes = Foes();
        var kissed = false;
        // The hooks are set before the battle is stepped, and the flag stays true once any skill
        // has hit a foe.
        succubus.skillController!.OnAnotherAbility += (_, hit) => kissed |= hit.Any(foes.Contains);
        var (charmed, silenced) = (0, 0);
        foreach (var foe in foes)
        {
            foe.OnMesmerize += () => charmed++;
            foe.OnSilent += () => silenced++;
        }
        // The counters add up over the three foes, so it does not matter whom the ultimate picks.
        UntilUltimates(succubus, 2);
        Assert.True(kissed, "her skills hit nobody");
        Assert.True(charmed > 0, "her ultimate charmed nobody");
        Assert.True(silenced > 0, "her ultimate silenced nobody");
    }

    [Fact]
    public void CharmingTheSameFoeAgainLastsLessTheSecondAndLessStillTheThirdTime()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var foe = Hero("Tusker", "Enemy");
        var charm = new SuccubusUltimateAction
        {
            BaseDuration = 2f,
            SeconndTimeReducePercent = 25f,
            ThirdTimeReducePercent = 50f,
        };
        // Her lure announces itself on every blow she takes, so the charm is looked for among the announcements.
        List<KSkill.Action> announced = [];
        succubus.OnSpecialTriggerCallback += announced.Add;
        var used = new List<float>();
        for (var cast = 0; cast < 4; cast++)
        {
            // The reductions are percentages of the base 2 seconds: the first charm lasts 2, the
            // second 2 less 25 per cent, which is 1.5, and the third 2 less 50 per cent, which is
            // 1. The fourth stays at 1.
            charm.Act(succubus, [foe], null);
            used.Add(charm.FinalUsedDuration);
            Assert.True(foe.IsMesmerized && foe.Silent.IsTrue());
            // The charm must have ended before the next cast, so that each IsMesmerized check
            // speaks for its own cast.
            Host.StepUntil(() => !foe.IsMesmerized, 5f);
        }
        Assert.Equal([2f, 1.5f, 1f, 1f], used);
        Assert.Equal(4, announced.Count(action => ReferenceEquals(action, charm)));
        Assert.Equal(4, succubus.battleDetail.CountCC);

        // A cleanse forgets her earlier charms.
        foe.Mesmerize.ClearCurrentStats();
        charm.Act(succubus, [foe], null);
        Assert.Equal(2f, charm.FinalUsedDuration);

        // A dispel drops her charm's timer but keeps her entry, and an entry that holds no timer counts as a repeat.
        foe.Mesmerize.RemovePositive();
        Assert.Empty(foe.Mesmerize.Effected[succubus]);
        charm.Act(succubus, [foe], null);
        Assert.Equal(1f, charm.FinalUsedDuration);
    }

    /// <summary>
    /// The argument is the health she has left, not what she lost. Losing 65 per cent gives a cut
    /// of 30 and losing 95 gives 40, so the cut does not grow in proportion.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(35f, -30f)]
    [InlineData(5f, -40f)]
    public void HerRuneCutGrowsWithTheHPSheLost(float hpPercent, float cut)
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var rune = StartRune<SuccubusRuneSkill>(succubus, "SuccubusRuneSkill", 3);
        succubus.CurrentHp = succubus.MaxHP * hpPercent / 100f;
        Assert.Equal(cut, rune.CalculatePercentMagicResist(), 3);
    }

    [Fact]
    public void HerHitsCutEveryVictimsMagicResistanceForTheFullTimeAndOnlyFromThreeRunes()
    {
        Start([Succubus, Tusker], [Tusker, Tusker, Capling], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var weak = StartRune<SuccubusRuneSkill>(succubus, "SuccubusRuneSkill", 2);
        // With two runes the resistance modifier is never created.
        Assert.Null(weak.magicResistSotfCCNormalAttack);

        var rune = StartRune<SuccubusRuneSkill>(succubus, "SuccubusRuneSkill", 3);
        // At full health the cut is 0, so she is brought down to half for the hits to have an
        // effect that can be seen.
        succubus.CurrentHp = succubus.MaxHP * 0.5f;
        var foes = Foes().Take(2).ToList();
        // Resistances are stored before the first hit, in the order of the foes, because the later
        // checks match them by index.
        var before = foes.Select(foe => foe.MagicResist).ToList();
        foreach (var foe in foes)
            rune.WhenNormalAttackHit(succubus, foe);
        for (var i = 0; i < foes.Count; i++)
            Assert.True(foes[i].MagicResist < before[i], $"foe {i} kept its magic resistance");

        // Each victim holds its own copy, so two holders do not wear it down twice as fast.
        var time = rune.currentMagicResistModifyTime;
        // A single timer worn down by two holders would be spent after half its time. Checking at
        // three quarters therefore tells a shared timer from separate ones, while still lying
        // within the full time.
        Host.StepUntil(() => Battle.gamePhase == GamePhase.END, time * 0.75f);
        Assert.All(foes, foe => Assert.True(foe.IsDied || foe.MagicResist < before[foes.IndexOf(foe)]));

        // Healed back to full, a new hit lifts the cut instead of keeping the old value.
        succubus.CurrentHp = succubus.MaxHP;
        rune.WhenNormalAttackHit(succubus, foes[0]);
        // At full health the cut is 0, so the new hit must bring the resistance back to its first
        // value.
        Assert.Equal(before[0], foes[0].MagicResist, 3);
    }

    [Fact]
    public void AtNineTheUnitsHerSkillsHitHitHarderWhileCharmedUntilTheCharmEnds()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var rune = StartRune<SuccubusRuneSkill>(succubus, "SuccubusRuneSkill", 9);
        var foe = Hero("Tusker", "Enemy");
        var speed = foe.AttackSpeed;

        // The event is raised by hand, which stands for one of her skills hitting the foe without
        // waiting for a cast.
        succubus.skillController!.OnAnotherAbility?.Invoke(succubus, [foe]);
        Assert.Equal(rune.mesmerisedTargetsAtkDmgPercentCap, foe.attackDamageFactorWhenBeingMesmerised);
        Assert.True(foe.AttackSpeed > speed, "the charmed buffs were not given");
        // Never charmed yet: the factor and buffs wait for a charm of it to end.
        Host.Step(30);
        Assert.Equal(rune.mesmerisedTargetsAtkDmgPercentCap, foe.attackDamageFactorWhenBeingMesmerised);

        // A short charm is given and allowed to run out. Its end is what must put the factor back
        // to 1.5 and the attack speed back to the value stored at the start.
        foe.DoMesmerize(new CCValueTimer(0.5f), succubus);
        Host.StepUntil(() => !foe.IsMesmerized, 2f);
        Assert.Equal(1.5f, foe.attackDamageFactorWhenBeingMesmerised);
        Assert.Equal(speed, foe.AttackSpeed, 3);
    }

    [Fact]
    public void TheBossKissWoundsAndCharmsAroundItsMarker()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var foe = Hero("Tusker", "Enemy");
        var kiss = new KissofDeathAbility
        {
            Finder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies },
            TimeMesmerize = 1f,
            _Damaged = new CreateDamage { PercentBasedOnCasterAttribute = new() { _Value = 100f } },
        };
        var controller = AbilityManager.AddExtraAbility(succubus, kiss)!;
        var hp = foe.CurrentHp;
        controller.StartAbility();
        // The running instance is taken from the controller after the start, and its completion
        // tells when damage and charm can be checked.
        var running = (KissofDeathAbility)controller.CachingInit!;
        Host.StepUntil(() => running.IsCompleted(), 1f);
        Assert.True(foe.CurrentHp < hp, "the kiss did no damage");
        Assert.True(foe.IsMesmerized, "the kiss charmed nobody");
    }

    [Fact]
    public void AnEmpoweredBasicAttackStrikesEveryUnitItsFinderPicksUntilRemoved()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var empowered = new EmpoweredBasicttack
        {
            Finder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies },
            EffectHitname = "FxSuccubusKiss",
        };
        empowered.Act(succubus, [succubus], null);
        var controller = succubus.Controller!;
        // Act also hands the hit effect's name to her attack controller.
        Assert.Equal("FxSuccubusKiss", controller._RangerTypeData.hitFx);
        var hit = new List<CCharacter>();
        // Each foe reports the normal attacks it receives, so one swing must add as many entries
        // as there are foes.
        foreach (var foe in Foes())
            foe.OnReceiveNormalAttack += (victim, _) => hit.Add(victim);
        controller.DoBasicAttack(new BasicAttackData { attacker = succubus, dmgDealt = 10f });
        Assert.Equal(Foes().Count, hit.Count);

        empowered.Remove(succubus, [succubus], null);
        // The list is emptied so that the next swing is counted alone. After Remove it must reach
        // fewer foes than stand on the board.
        hit.Clear();
        controller.DoBasicAttack(new BasicAttackData { attacker = succubus, dmgDealt = 10f });
        Assert.True(hit.Count < Foes().Count, "her basic attack still struck everyone");
        // With nobody in reach it still swings without a fault.
        empowered.Finder = new AOETerm { Range = 0.01f, relationShip = RelationShip.Enemies };
        empowered.Act(succubus, [succubus], null);
        controller.DoBasicAttack(new BasicAttackData { attacker = succubus, dmgDealt = 10f });
        // Act has just run again without a Remove, so Reset has to clear the cached entries by
        // itself.
        empowered.Reset();
        Assert.Empty(empowered._Caching);
    }

    [Fact]
    public void TheEmpoweredAttacksSoundsWaitTheirTurnOnTheInterfaceBus()
    {
        const string tap = "SFX_Menu_Btn_Tap";
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var empowered = new EmpoweredBasicttack
        {
            Finder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies },
            SfxAttack = tap,
            SfxHit = tap,
        };
        empowered.Act(succubus, [succubus], null);
        var sfx = SfxManager.Instance;
        // Plays the tap until the manager returns null, meaning it takes no more for now. The
        // limit of 40 keeps the loop from running on if that never happens.
        for (var i = 0; i < 40 && sfx.Play(tap, "", Vector3.Zero, isLoop: false, delayTime: 0f) is not null; i++) { }
        var taps = Taps();

        succubus.Controller!.DoBasicAttack(new BasicAttackData { attacker = succubus, dmgDealt = 10f });

        // With the bus full, the attack's own sounds must not start over the ones playing, so the
        // count is unchanged.
        Assert.Equal(taps, Taps());

        // Counts the pooled audio objects that are playing the tap clip; those spawned but silent,
        // or playing another clip, are left out.
        static int Taps() =>
            Pool.Named(POOL.POOL_AUDIO)
                .Spawned.Select(spawned => spawned.GetComponent<SoundComponent>())
                .Count(sound => sound is { IsPlaying: true } && sound.Clip == AudioManager.Instance[tap]);
    }

    [Fact]
    public void AStasisBombStateChangesNothingAndHoldsItsSkill()
    {
        Start([Succubus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var succubus = Hero("Succubus");
        var controller = AbilityManager.AddExtraAbility(succubus, new StasisbombAbility())!;
        controller.StartAbility();
        // Twenty steps give the state time to finish. Neither the ability nor its controller may
        // report completion, which is how the skill stays held.
        Host.Step(20);
        Assert.False(controller.CachingInit!.IsCompleted());
        Assert.False(controller.IsCompeleted());
    }
}
