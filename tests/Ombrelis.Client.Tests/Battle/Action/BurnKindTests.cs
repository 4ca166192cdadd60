/*
 * Checks the burn kinds from cast to last tick. A cast action puts its burn into the shared
 * BurnedDamagedManager, which the Burn helper advances in fixed steps, and damage is read from the
 * foe's health. Only the manager is stepped, so a test that needs the foe's own attribute update
 * calls it separately. Expectations depend on casting order, since burns of one kind compete for
 * the same victim while different kinds run side by side.
 */
namespace Ombrelis.Client.Tests;

public sealed class BurnKindTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter foe;

    public BurnKindTests() => (caster, foe) = (Hero("11"), Hero("14", team: 1));

    BurnedDamagedManager Burns => Abilities.BurnedDamaged;

    /// <summary>
    /// Turns seconds into whole fixed steps, so a burn gets the same step size whatever length is
    /// asked for.
    /// </summary>
    void Burn(float seconds)
    {
        for (var step = 0; step < Time.StepsIn(seconds); step++)
            Burns.DoUpate(Timer.FixedDeltaTime);
    }

    /// <summary>
    /// Gives each burn the same 3 s duration, 1 s interval and Pure damage, so the expected totals
    /// differ only by kind. It changes and returns the instance passed in, and the type parameter
    /// keeps the concrete type for the initializers that use it.
    /// </summary>
    static T Timed<T>(T burn)
        where T : BaseBurned
    {
        (burn._Duration, burn._Interval, burn.damageType) = (3f, 1f, DamageType.Pure);
        return burn;
    }

    /// <summary>
    /// Builds a fresh action per call. A name that matches no case falls through to the poison
    /// cask, so a misspelt kind would not fail here.
    /// </summary>
    static KSkill.Action Cast(string kind) =>
        kind switch
        {
            "ardent" => new ArdentBurn
            {
                ardentBurned = Timed(new ArdentBurned { flatDamaged = 10f, PercentBasedOnTarget = 0.1f }),
            },
            "ardent on lost hp" => new ArdentBurn
            {
                ardentBurned = Timed(new ArdentBurned { PercentBasedOnTarget = 0.5f, hpType = EHPType.Lost }),
            },
            "bleed" => new BleedBurn { ardentBurned = Timed(new BleedBurned { PercentAttack = 0.5f }) },
            "ignite" => new IgniteBurn { IgniteBurned = Timed(new IgniteBurned { PercentBasedOnAttack = 0.4f }) },
            "poison" => new PoisonBurn { IgniteBurned = Timed(new IgniteBurned { PercentBasedOnAttack = 0.3f }) },
            _ => new PoisonCaskBurn { IgniteBurned = Timed(new PoisonCaskBurnd { PercentBasedOnAttack = 0.2f }) },
        };

    /// <summary>Three ticks, at about 0.1, 1.1 and 2.1 s; the caster's attack doubles between the second and third.</summary>
    [Theory]
    [InlineData("ardent", typeof(ArdentBurned), 330f, 0)]
    [InlineData("ardent on lost hp", typeof(ArdentBurned), 0f, 0)]
    [InlineData("bleed", typeof(BleedBurned), 200f, 0)]
    [InlineData("ignite", typeof(IgniteBurned), 120f, 1)]
    [InlineData("poison", typeof(IgniteBurned), 90f, 0)]
    [InlineData("poison cask", typeof(PoisonCaskBurnd), 60f, 0)]
    public void EachBurnTicksItsOwnDamageOnItsIntervalForItsDuration(
        string kind,
        Type burned,
        float taken,
        int skillDamageCalls
    )
    {
        var calls = 0;
        caster.OnCreateSkillDamage += _ => calls++;

        Cast(kind).Act(caster, [foe], null);

        var burn = Assert.IsAssignableFrom<BaseBurned>(Assert.Single(Burns.AllBurnDamaged));
        Assert.Equal(burned, burn.GetType());
        Assert.Same(foe, burn.victim);
        Burn(1.5f);
        // Separates burns that read attack at each tick from those that fix it at the cast. Bleed
        // does 50 + 50 + 100 = 200, while ignite stays at 3 × 40 = 120. Ardent ignores attack: 10
        // plus a tenth of 1000 health is 110 a tick, and its lost-health form does nothing to a
        // foe at full health.
        caster.DoModifyAttackDamage(new __BuffConst(99f, 0f, 100f), this);
        // Brings the total to 3.2 s, just past the duration, so the burn must also have left the
        // manager.
        Burn(1.7f);
        Assert.Equal(1000f - taken, foe.CurrentHp);
        Assert.Equal(3, burn.amount);
        Assert.Empty(Burns.AllBurnDamaged);
        Assert.Equal(skillDamageCalls, calls);
    }

    [Fact]
    public void AStrongerBurnOfTheKindReplacesTheWeakerAndAnEqualOneRestartsIt()
    {
        IgniteBurn weak = new() { IgniteBurned = Timed(new IgniteBurned { PercentBasedOnAttack = 0.4f }) };
        IgniteBurn strong = new() { IgniteBurned = Timed(new IgniteBurned { PercentBasedOnAttack = 0.6f }) };
        weak.Act(caster, [foe], null);
        // The bleed is another kind, so the ignites must not displace it; it runs its full three
        // ticks of 10.
        new BleedBurn { ardentBurned = Timed(new BleedBurned { PercentAttack = 0.1f }) }.Act(caster, [foe], null);

        strong.Act(caster, [foe], null);
        Burn(2f);
        // At 2 s the strong ignite has ticked twice. The weak cast changes nothing, and the equal
        // one restarts the burn for three more ticks, giving five of 60.
        weak.Act(caster, [foe], null);
        strong.Act(caster, [foe], null);
        Burn(3.2f);

        Assert.Equal(1000f - 60f * 5 - 10f * 3, foe.CurrentHp);
    }

    [Fact]
    public void AnIgniteThatWoundsHalvesTheHealsOfItsVictimWhileItBurns()
    {
        foe.CurrentHp = 500f;
        new IgniteBurn
        {
            IgniteBurned = Timed(new IgniteBurned { PercentBasedOnAttack = 0.05f, IsGrievousWounds = true }),
        }.Act(caster, [foe], null);
        // One tick of 5 lands, leaving 495, and the heal of 100 counts as 50, which gives 545. Two
        // more ticks bring 535 before the second heal counts in full.
        Burn(0.5f);

        HealingSystem.Instance.Heal(caster, [foe], new(100f), null, 0f);
        Assert.Equal(545f, foe.CurrentHp);
        Burn(3f);
        HealingSystem.Instance.Heal(caster, [foe], new(100f), null, 0f);

        Assert.Equal(635f, foe.CurrentHp);
    }

    [Fact]
    public void APoisonCaskWeakensItsVictimsAttackUntilItEnds()
    {
        var cask = Timed(
            new PoisonCaskBurnd
            {
                PercentBasedOnAttack = 0.2f,
                PercentDecreaseAttackDamaged = new(0f, 0f, -30f),
                PercentDecreaseManaRengen = new(0f, -50f, 0f),
            }
        );
        new PoisonCaskBurn { IgniteBurned = cask }.Act(caster, [foe], null);

        Burn(1f);
        Assert.Equal(70f, foe.AttackDamage);
        Burn(2.5f);
        // Burn does not update the foe itself, so its attributes are refreshed by hand, with zero
        // time so that nothing else runs down.
        foe.DoUpdateExtraAttribute(0f);

        Assert.Equal(100f, foe.AttackDamage);
    }

    [Fact]
    public void TheCasterHearsOfAPoisonCaskOnceAndBeforeItWeakensTheVictim()
    {
        var cask = Timed(new PoisonCaskBurnd { PercentDecreaseAttackDamaged = new(0f, 0f, -30f) });
        List<float> heard = [];
        // Records the foe's attack at the moment of the event. A value of 100 shows that the
        // reduction of 30 had not been applied yet, and the single entry shows that the second
        // cast was not announced.
        caster.OnApplyBurnToVictim += _ => heard.Add(foe.AttackDamage);
        var cast = new PoisonCaskBurn { IgniteBurned = cask };

        cast.Act(caster, [foe], null);
        cast.Act(caster, [foe], null);

        Assert.Equal([100f], heard);
    }

    [Fact]
    public void NoArdentBurnLandsWhileTheUnburnableBossFightsOnTheOtherSide()
    {
        var boss = new SceneObject("boss").AddComponent(new BossCharacter { Id = 35 });
        boss.IdTeam = 1;
        // The boss has to be registered before the cast, as its presence on the foe's team is what
        // blocks the burn, though it is not the target.
        CCharacterManager.Instance.Add(boss);

        Cast("ardent").Act(caster, [foe], null);

        Assert.Empty(Burns.AllBurnDamaged);
    }
}
