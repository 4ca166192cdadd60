/*
 * Checks shields that actions put on units: what they absorb, how they end, how they refill and
 * how they heal. Act creates the shield, and the tests then call its damage callback, raise a kill
 * or advance time. A shield's remaining value is kept per unit in CacheShieldWithObject, which the
 * tests read and, for the refill, overwrite.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HeroShieldActionTests : IDisposable
{
    const float Tick = 1f / 60f;

    readonly Squad squad = new();
    readonly ShieldManager manager = new SceneObject("shields").AddComponent<ShieldManager>();
    readonly BaseCharacter caster = Armed.Unit("caster", attack: 100);
    readonly BaseCharacter ally = Armed.Unit("ally");

    public void Dispose()
    {
        manager.Clear();
        squad.Dispose();
    }

    /// <summary>
    /// The returned number is the damage the shield takes away. A physical 50 uses up the whole 30,
    /// and a physical 20 leaves 10. A magical 50 is cancelled in full without costing the shield
    /// anything.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Physical, 50f, 30, 0f)]
    [InlineData(DamageType.Physical, 20f, 20, 10f)]
    [InlineData(DamageType.Magical, 50f, 50, 30f)]
    public void AKindBoundShieldTakesOnlyItsKindFromItsValue(DamageType kind, float hit, int taken, float left)
    {
        TimbleShieldByAttackOrDefense shield = new()
        {
            cancelAllDmgTypeButThisDmgType = true,
            damageType = DamageType.Physical,
            flatDamage = 30f,
            EffectOnTarget = new("", 1f),
            TimeExsist = 5f,
        };
        shield.Act(caster, [ally], null);

        var answer = shield.OnCharacterReceiveDamage(hit, kind, false, null, ally);

        Assert.Equal(taken, answer);
        Assert.Equal(left, shield.CacheShieldWithObject[ally]);
    }

    [Fact]
    public void AClearedKindBoundShieldTakesNothingMoreAndSaysItEnded()
    {
        TimbleShieldByAttackOrDefense shield = new()
        {
            damageType = DamageType.All,
            flatDamage = 30f,
            EffectOnTarget = new("", 1f),
            TimeExsist = 5f,
        };
        var ended = 0;
        shield.OnShieldEnded += _ => ended++;
        shield.Act(caster, [ally], null);

        shield.ClearAllTimberShield();

        Assert.Equal(1, ended);
        Assert.Equal(0, shield.OnCharacterReceiveDamage(10f, DamageType.Physical, false, null, ally));
    }

    [Fact]
    public void AKillRefillsTheCastersOwnShieldInPlace()
    {
        caster.AttributeRef.baseAttr.maxHP = 1000;
        GolemusShieldMaxHp shield = new()
        {
            damageType = DamageType.All,
            PercentBasedOnMaxHP = 0.2f,
            TimeExsist = 5f,
        };
        var resets = 0;
        shield.OnShieldReset += _ => resets++;
        shield.Act(caster, [caster], null);
        // The remaining value is held in two places, so both are drained to 10 and both must come
        // back to 20 percent of 1000, which is 200. The single entry in _AllShieldCreated shows
        // that no second shield was made.
        shield.CacheShieldWithObject[caster] = 10f;
        shield.casterShieldCache!.Shield.Amount = 10f;

        caster.OnKill!(caster, ally);

        Assert.Equal(200f, shield.CacheShieldWithObject[caster], 3);
        Assert.Equal(200f, shield.casterShieldCache!.Shield.Amount, 3);
        Assert.Equal(1, resets);
        Assert.Single(shield._AllShieldCreated);
    }

    [Fact]
    public void TheHealingShieldHealsItsUnitsEachSecondOfItsLife()
    {
        ally.AttributeRef.currentHP = 500;
        DiggyShield shield = new()
        {
            damageType = DamageType.All,
            PercentBasedOnOriginAttack = 1f,
            PercentHealingPerTick = 0.1f,
            EffectOnTarget = new("", 1f),
            TimeExsist = 3f,
        };
        shield.Act(caster, [ally], null);

        // 170 ticks are about 2.83 seconds, just short of the shield's 3. Three heals fit in only
        // because the first does not wait a full second. Each gives 10, a tenth of the 100 that
        // the caster's attack yields, so 500 becomes 530.
        for (var i = 0; i < 170; i++)
        {
            manager.ShieldSystem.DoUpdate(Tick);
            shield.DoUpdate(caster, [ally], Tick, null);
        }

        Assert.Equal(3, shield._Amount);
        Assert.Equal(530f, ally.CurrentHp);
    }
}
