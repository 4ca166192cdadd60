/*
 * Checks passives that hook into a unit's events or watch another unit's HP. Act attaches the
 * passive, the tests then raise the event or change the HP, and DoUpdate lets a lasting passive
 * look again. Bonuses on attacks are read through Swing, and follow-up actions are counted with
 * Tally. The order matters: HP set before Act decides the starting bonus, while HP set afterwards
 * shows only once DoUpdate runs.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HeroPassiveActionTests : IDisposable
{
    const float Tick = 1f / 60f;

    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster");
    readonly BaseCharacter watched = Armed.Unit("watched");
    readonly BaseCharacter victim = Armed.Unit("victim", team: 1);

    public HeroPassiveActionTests() => new SceneObject("shields").AddComponent<ShieldManager>();

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// Raises the caster's attack event with a fresh 100 damage and returns what the handlers left
    /// in the shared data object. With no handler attached the answer stays 100.
    /// </summary>
    float Swing()
    {
        BasicAttackData data = new()
        {
            attacker = caster,
            victim = victim,
            dmgDealt = 100f,
        };
        caster.OnNormalAttackWhenDo?.Invoke(caster, victim, data);
        return data.dmgDealt;
    }

    static ElisaPassive1Level1 Elisa() =>
        new()
        {
            MinpercentHp = 20f,
            MaxPercentHp = 50f,
            MinPercentIncrease = 0.1f,
            MaxPercentIncrease = 0.5f,
        };

    /// <summary>
    /// The bonus runs in a straight line from 0.1 at 50 percent HP to 0.5 at 20 percent. The
    /// figures fit 1000 maximum HP: 350 is halfway, so 0.1 + 0.4 / 2 = 0.3 and 100 becomes 130. At
    /// exactly 50 percent there is no bonus yet, and below 20 percent it stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(600, 100f)]
    [InlineData(500, 100f)]
    [InlineData(350, 130f)]
    [InlineData(200, 150f)]
    [InlineData(100, 150f)]
    public void AttacksGrowAsTheWatchedUnitsHpFalls(long hp, float dealt)
    {
        watched.AttributeRef.currentHP = hp;
        Elisa().Act(caster, [watched], null);

        Assert.Equal(dealt, Swing(), 3);
    }

    [Fact]
    public void TheBonusGoesOffWhenTheWatchedUnitRecovers()
    {
        watched.AttributeRef.currentHP = 350;
        var elisa = Elisa();
        elisa.Act(caster, [watched], null);
        watched.AttributeRef.currentHP = 900;

        elisa.DoUpdate(caster, [watched], Tick, null);

        Assert.False(elisa.IsBonused);
        Assert.Equal(100f, Swing());
    }

    [Fact]
    public void TheHigherLevelAlsoRaisesSkillsByTheLastAttacksBonus()
    {
        watched.AttributeRef.currentHP = 350;
        ElisaPassive1Level3 elisa = new()
        {
            MinpercentHp = 20f,
            MaxPercentHp = 50f,
            MinPercentIncrease = 0.1f,
            MaxPercentIncrease = 0.5f,
        };
        elisa.Act(caster, [watched], null);
        // The skill factor follows the last attack's bonus, so an attack has to happen before
        // there is anything to read.
        Swing();
        // Copied out now, because the update below puts the same modifier back to 1.
        var raised = elisa._upgrades.Single().modifierDamaged.factor;
        watched.AttributeRef.currentHP = 900;

        elisa.DoUpdate(caster, [watched], Tick, null);

        Assert.Equal(1.3f, raised, 3);
        Assert.Equal(1f, elisa._upgrades.Single().modifierDamaged.factor);
    }

    /// <summary>
    /// Two bonuses with separate thresholds: 600 HP earns only the level 3 one (0.2), 400 earns
    /// both (0.3 in total), and 900 neither. The lower threshold therefore lies between 400 and
    /// 600, and the level 3 one between 600 and 900.
    /// </summary>
    [Theory]
    [InlineData(600, false, true)]
    [InlineData(400, true, true)]
    [InlineData(900, false, false)]
    public void EachLevelOfTheAttackSpeedBonusHasItsOwnThreshold(long hp, bool lower, bool level3)
    {
        watched.AttributeRef.currentHP = hp;
        LioniasPassive1Level3 lionias = new()
        {
            percentAttackSpeedBonus = new(9999f, 0f, 0.1f),
            BonusWhenTrigger = new(9999f, 0f, 0.2f),
        };
        // Read before Act, since Act already applies the bonuses.
        var before = caster.AttackSpeed;

        lionias.Act(caster, [watched], null);

        Assert.Equal(lower, lionias.IsBonused);
        Assert.Equal(level3, lionias.IsLevel3Bonused);
        Assert.Equal(before + (lower ? 0.1f : 0f) + (level3 ? 0.2f : 0f), caster.AttackSpeed, 3);
    }

    /// <summary>
    /// Rates of 0 and 100 take chance out of the roll, so ten casts must agree with one another.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void TheHawksStrikeCritsByItsOwnRateAndGivesNoMana(int rate, bool critical)
    {
        List<BasicAttackData> taken = [];
        victim.OnTakeNormalAttackData += (_, _, hit) => taken.Add(hit);
        MadhawkPassive hawk = new() { criticalRate = rate, PercentBasedOnCasterAttribute = 1f };

        for (var i = 0; i < 10; i++)
            hawk.Act(caster, [victim], null);

        Assert.Equal(10, taken.Count);
        Assert.All(taken, hit => Assert.Equal(critical, hit.isCritDmg));
        Assert.All(taken, hit => Assert.Equal(0f, hit.ManaReceivePercent));
        Assert.All(taken, hit => Assert.Equal(DamageType.Physical, hit.dmgType));
    }

    // The hawk values its damage with the visitors before each cast, as a skill does; a visitor that rolls takes its
    // draw there. It used to skip the valuing, and the rolls of every later draw shifted.
    [Fact]
    public void TheHawkValuesItsDamageWithTheVisitorsOnceACast()
    {
        CountingNormalize counter = new();
        MadhawkPassive hawk = new() { PercentBasedOnCasterAttribute = 1f };

        hawk.Act(caster, [victim], [counter]);
        // A cast without targets still values the damage, which is why the count reaches two.
        hawk.Act(caster, [], [counter]);

        Assert.Equal(2, counter.Read);
    }

    /// <summary>
    /// Counts how often the damage is valued. It returns 0, so the damage itself is unchanged.
    /// </summary>
    sealed class CountingNormalize : ExtraNormalize
    {
        public int Read;

        public override float CalculateExtra(FlatValue value)
        {
            Read++;
            return 0f;
        }
    }

    /// <summary>
    /// Duration serves here as a hit count, not as seconds. With a limit of 3 the action completes
    /// on the fourth hit, the first to pass it. A zero interval hits on each of the 300 updates and
    /// does not complete, so the loop's own bound ends that case.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 4, true)]
    [InlineData(0f, 3f, 300, false)]
    public void DarknessHitsOnceAnIntervalUntilItsHitCountPasses(float interval, float hits, int made, bool completes)
    {
        DarknessArise darkness = new()
        {
            Interval = interval,
            Duration = hits,
            flatDamage = 1f,
        };
        darkness.Act(caster, [victim], null);

        for (var i = 0; i < 300 && !darkness.IsCompleted; i++)
            darkness.DoUpdate(caster, [victim], Tick, null);

        Assert.Equal(made, darkness.amount);
        Assert.Equal(completes, darkness.IsCompleted);
    }

    /// <summary>
    /// Being revived twice must not attach the follow-up twice. Of the three HP changes, 1000 to
    /// 400 leaves the unit alive, 400 to 0 runs the follow-up, and 0 to -5 must not run it again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRevivedUnitsFollowUpRunsOnceWhenItFallsAgain(int revivals)
    {
        Tally tally = new();
        LeoricPassive1Level3 leoric = new() { ActWhenDead = [tally] };
        leoric.Act(caster, [], null);
        for (var i = 0; i < revivals; i++)
            leoric.AfterResurrection(watched);

        watched.OnNotifyHpChanged(1000, 400f);
        watched.OnNotifyHpChanged(400, 0f);
        watched.OnNotifyHpChanged(0, -5f);

        Assert.Equal([watched], tally.Acted);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void EachLivingUnitGetsTheFollowUpWhenItsReductionIsTakenBack(bool oneDead, int followUps)
    {
        Tally followUp = new();
        LionaPassive1 liona = new()
        {
            PercentDecrease = 10f,
            subActWhenCompleted = new ActionSubAbility
            {
                FindCharacter = new Fixed(victim),
                subActionsBasedOnTargetBeaviour = [followUp],
            },
        };
        var units = new[] { watched, Armed.Unit("b"), Armed.Unit("c") };
        liona.Act(caster, [.. units], null);
        // Marked dead only after Act, so the reduction was given to three units and the dead one
        // is passed over just for the follow-up. Its damage hook is still taken off with the
        // others.
        units[1].IsDied = oneDead;

        liona.Remove(caster, [.. units], null);

        Assert.Equal(followUps, followUp.Acted.Count);
        Assert.All(units, unit => Assert.Null(unit.OnRecalculateDamaged));
    }
}
