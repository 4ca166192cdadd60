namespace Ombrelis.Client.Tests.Battle;

public sealed class ShieldActionTests : IDisposable
{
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

        Assert.Equal(-0.7f, Hit(ally, 10.3f), 1e-4f);

        Assert.Equal(89f, manager.ShieldSystem._AllShields.Single().Shield.Amount);
        Assert.Equal(89.7f, shield.CacheShieldWithObject[ally], 1e-4f);
    }

    [Fact]
    public void AnActionLetsGoOfAShieldThatWentBackToThePool()
    {
        var first = Shield(50f);
        first.Act(caster, [ally], null);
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

        shield.Break(ally);
        Assert.Equal(1, broken);
        manager.DoUpdate(1f / 60f);

        Assert.Equal(2, broken);
        Assert.Empty(manager.ShieldSystem._AllShields);
        Assert.Equal(40f, Hit(ally, 40f));
    }
}
