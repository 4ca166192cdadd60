/*
 * Checks shield effects with a ShieldManager and two bare characters, without a battle around
 * them. A test gives a shield to its targets with Act, then sends damage through the manager's
 * ShieldSystem with Hit or moves time on with DoUpdate. It reads the result from the system's live
 * shields, from the effect's own record or from the characters. Act is not handed the manager, yet
 * its shields appear there, so the manager has to exist first.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ShieldActionTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor's body, so the host is there when the first
    /// scene object is made.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly ShieldManager manager;
    readonly BaseCharacter caster;
    readonly BaseCharacter ally;

    public ShieldActionTests()
    {
        manager = new SceneObject("Shields").AddComponent<ShieldManager>();
        caster = Unit("Caster");
        ally = Unit("Ally");
    }

    public void Dispose()
    {
        // The shields are cleared while the host still exists.
        manager.Clear();
        host.Dispose();
    }

    static BaseCharacter Unit(string name)
    {
        var unit = new SceneObject(name).AddComponent<BaseCharacter>();
        unit.CreateModifierSets();
        return unit;
    }

    static BuffShield Shield(float amount) =>
        new()
        {
            damageType = DamageType.All,
            flatDamage = amount,
            EffectOnTarget = new("", 1f),
            TimeExsist = 5f,
        };

    /// <summary>
    /// Gives the damage left after the victim's shields: all of it without a shield, 0 when it is
    /// absorbed, and slightly below 0 when a shield rounds a fraction up.
    /// </summary>
    float Hit(BaseCharacter victim, float damage)
    {
        var hit = new DamagedHasVistior(damage, DamageType.Physical);
        return manager.ShieldSystem.Calculated(null, victim, ref hit)._Value;
    }

    [Fact]
    public void AFractionalHitIsTakenWholeAndTheActionCountsTheRest()
    {
        var shield = Shield(100f);
        shield.Act(caster, [ally], null);

        // The shield takes 11 for a hit of 10.3, which leaves -0.7. Its amount drops to 89, while
        // the effect's own count drops by the exact 10.3 to 89.7.
        Assert.Equal(-0.7f, Hit(ally, 10.3f), 1e-4f);

        Assert.Equal(89f, manager.ShieldSystem._AllShields.Single().Shield.Amount);
        Assert.Equal(89.7f, shield.CacheShieldWithObject[ally], 1e-4f);
    }

    [Fact]
    public void AnActionLetsGoOfAShieldThatWentBackToThePool()
    {
        var first = Shield(50f);
        first.Act(caster, [ally], null);
        // 60 against 50 uses the first shield up before the second is made, so the second may get
        // the same pooled object. The late calls on the first must then leave the 80 alone.
        Hit(ally, 60f);
        var second = Shield(80f);
        second.Act(caster, [caster], null);

        first.Break(caster);
        first.IncreaseValueToShield(1f);

        Assert.Empty(first._AllShieldCreated);
        Assert.Equal(80f, manager.ShieldSystem._AllShields.Single().Shield.Amount);
    }

    [Fact]
    public void BreakingAShieldFromOutsideEndsItAtTheNextTick()
    {
        var shield = Shield(50f);
        var broken = 0;
        shield.OnShieldBroken += (_, _) => broken++;
        shield.Act(caster, [ally], null);

        // Break raises the event at once, but the shield leaves the system at the next tick, which
        // raises it again; hence the count of 2.
        shield.Break(ally);
        Assert.Equal(1, broken);
        manager.DoUpdate(1f / 60f);

        Assert.Equal(2, broken);
        Assert.Empty(manager.ShieldSystem._AllShields);
        Assert.Equal(40f, Hit(ally, 40f));
    }

    /// <summary>
    /// Half of the measure, with a maximum of 1000: at 400 health, 600 is lost and gives 300; at
    /// full health nothing is lost and the shield is 0.
    /// </summary>
    [Theory]
    [InlineData(EBuffHPType.Lost, 400L, 300f)]
    [InlineData(EBuffHPType.Lost, 1000L, 0f)]
    [InlineData(EBuffHPType.Maximum, 400L, 500f)]
    [InlineData(EBuffHPType.CurrentHP, 400L, 200f)]
    public void AHealthShieldIsAShareOfTheCastersMeasure(EBuffHPType type, long hp, float value)
    {
        caster.AttributeRef.baseAttr.maxHP = 1000;
        caster.AttributeRef.currentHP = hp;
        var shield = new ShieldBasedOnHealth { _Type = type, PercentBased = 0.5f };

        Assert.Equal(value, shield.CalculateFlatValueFromAttribute(caster, null));
    }

    [Fact]
    public void AShieldBrokenByDamageComesBackAfterItsCooldown()
    {
        caster.OriginAttackDamge = 100f;
        // Unit built the modifier sets before the attack was given, so they are built again.
        caster.CreateModifierSets();
        var shield = new ShieldWithinCooldown
        {
            damageType = DamageType.All,
            EffectOnTarget = new("", 1f),
            TimeExsist = 30f,
            PercentBasedOnCasterAttackDamage = 1f,
        };
        shield.Act(caster, [ally, caster], null);
        var seconds = 0f;
        var back = -1f;
        while (seconds < 12f)
        {
            if (seconds is >= 1f and < 1.01f)
                Hit(ally, 200f);
            manager.DoUpdate(0.01f);
            shield.DoUpdate(caster, [ally, caster], 0.01f, null);
            seconds += 0.01f;
            // The shield is also present before the hit at one second, so the search starts after
            // two. It returns near second 9, about eight seconds after it broke.
            if (back < 0f && seconds > 2f && shield.IsContains(ally))
                back = seconds;
        }

        Assert.InRange(back, 8.95f, 9.1f);
    }

    [Fact]
    public void AHealingShieldHealsByAShareOfWhatItTakesInTheCastersName()
    {
        caster.OriginAttackDamge = 100f;
        caster.CreateModifierSets();
        (ally.AttributeRef.baseAttr.maxHP, ally.AttributeRef.currentHP) = (1000, 500);
        var shield = new ShieldHealByDame
        {
            damageType = DamageType.All,
            EffectOnTarget = new("", 1f),
            percentBasedOnCasterAttackDamage = 100f,
            percentHealFromDame = 50f,
        };
        shield.Act(caster, [ally], null);

        // The shield is 100 percent of an attack of 100, so it absorbs all 40; half of that, 20,
        // lifts the ally from 500 to 520.
        Assert.Equal(0f, Hit(ally, 40f));

        Assert.Equal(520f, ally.CurrentHp);
        Assert.Equal(1, caster.battleDetail.TotalHealCount);
    }
}
