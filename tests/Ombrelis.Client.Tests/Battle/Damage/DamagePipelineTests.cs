/*
 * Checks what happens to a hit between its raw damage and the health it costs: shields, the
 * attacker's damage percentage, the victim's hooks, life leech and the listeners told afterwards.
 * Most tests price a hit through Take, which returns the damage without going through
 * OnTakeDamage; the leech test uses OnTakeDamage because it needs health to move. The shield
 * manager and the NotifyDamage singleton hold registrations made by the tests, so Dispose clears
 * both before it ends the host.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class DamagePipelineTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly ShieldManager manager;
    readonly BaseCharacter attacker;
    readonly BaseCharacter victim;

    public DamagePipelineTests()
    {
        manager = new SceneObject("Shields").AddComponent<ShieldManager>();
        attacker = Unit("Attacker");
        victim = Unit("Victim");
    }

    public void Dispose()
    {
        manager.Clear();
        NotifyDamage.Instance.Clear();
        host.Dispose();
    }

    static BaseCharacter Unit(string name)
    {
        // A damage percentage of 100 is neutral, so a unit's hits keep their size until a test
        // modifies it.
        var unit = new SceneObject(name).AddComponent(new BaseCharacter { OriginPercentDamageDeal = 100f });
        unit.CreateModifierSets();
        return unit;
    }

    /// <summary>
    /// Prices a pure hit on the victim, with no attacker unless one is given, so that the result
    /// shows only the step under test.
    /// </summary>
    int Take(float damage, BaseCharacter? from = null)
    {
        var hit = new DamagedHasVistior(damage, DamageType.Pure);
        return KDamagedCalculated.CalculateDamaged(from, victim, ref hit, IgnoreResistant.None, 0f);
    }

    [Theory]
    [InlineData(69.5f, 30)]
    [InlineData(68.5f, 32)]
    [InlineData(100f, 0)]
    public void WhatTheShieldsTakeIsRoundedHalfToEvenBeforeResistance(float shielded, int taken)
    {
        // The second callback fixes what the shield takes from the hit. Of 100 damage, 69.5 rounds
        // to 70 and leaves 30, while 68.5 rounds to 68 and leaves 32; the 200 points of shield are
        // enough for every case.
        var shield = ShieldCreator.Instance.Create(
            null,
            (_, _, _) => shielded,
            null,
            null,
            victim,
            200f,
            10f,
            DamageType.All,
            null
        );
        manager.ShieldSystem.Listen(victim, shield);

        Assert.Equal(taken, Take(100f));
    }

    [Fact]
    public void TheAttackersDamagePercentScalesTheHitAndAResurrectingVictimTakesNothing()
    {
        // The modifier lifts the attacker's percentage from 100 to 150, so 200 becomes 300; the
        // same hit without an attacker stays at 200.
        attacker.DoModifyPercentDamageDeal(new(10f, 0f, 50f), this);
        Assert.Equal(300, Take(200f, attacker));
        Assert.Equal(200, Take(200f));

        var asked = 0;
        // The hook counts its own calls, which shows that a resurrecting victim is skipped before
        // the hook runs and not merely given a result of 0.
        victim.OnAfterCalculateTakeDamge += (_, _, _) => ++asked;
        victim.IsResurrectting = true;
        Assert.Equal(0, Take(200f, attacker));
        Assert.Equal(0, asked);
    }

    [Fact]
    public void EachHitsLeechIsMeasuredOnThatHitAlone()
    {
        (attacker.OriginLifeLeech, attacker.AttributeRef.baseAttr.maxHP, attacker.AttributeRef.currentHP) = (
            50f,
            1000,
            500
        );
        // The modifier sets are built again because the leech origin changed after Unit had built
        // them.
        attacker.CreateModifierSets();
        (victim.AttributeRef.baseAttr.maxHP, victim.AttributeRef.currentHP) = (100000, 100000);
        List<float> asked = [];
        attacker.OnAbsorbHP += (_, amount, _) => asked.Add(amount);

        List<float> lost = [];
        // The sizes go up and down so that a leech measured on a running total would show. Half of
        // each hit is asked for, cut to whole points: 5 gives 2.5 and so 2. The sum of 302 fits in
        // the attacker's 500 missing health, so nothing is lost to the cap.
        foreach (var damage in new[] { 300f, 100f, 5f, 200f })
        {
            var before = victim.CurrentHp;
            victim.OnTakeDamage(
                damage,
                damage,
                DamageType.Pure,
                false,
                attacker.SceneObject,
                0f,
                false,
                IgnoreResistant.None,
                0f
            );
            lost.Add(before - victim.CurrentHp);
        }

        Assert.Equal([300f, 100f, 5f, 200f], lost);
        Assert.Equal([150f, 50f, 2f, 100f], asked);
        Assert.Equal(500f + asked.Sum(), attacker.CurrentHp);
    }

    [Fact]
    public void AHitBelowOnePointLeavesShieldsAloneAndStillAsksTheLastHook()
    {
        var shield = ShieldCreator.Instance.Create(
            null,
            (_, _, hit) => hit._Value,
            null,
            null,
            victim,
            50f,
            10f,
            DamageType.All,
            null
        );
        manager.ShieldSystem.Listen(victim, shield);
        // Both hooks get the same 0 and return 5 and 7. A multicast delegate yields its last
        // handler's result, so the answer is 7 and not a chained 12.
        victim.OnAfterCalculateTakeDamge += (_, _, r) => (int)r + 5;
        victim.OnAfterCalculateTakeDamge += (_, _, r) => (int)r + 7;

        Assert.Equal(7, Take(0f));
        Assert.Equal(50f, shield.Shield.Amount);
    }

    [Fact]
    public void TheVictimsListenersHearFirstAndATwiceRegisteredOneTwice()
    {
        var heard = new List<string>();
        var onVictim = new Listener("victim", heard);
        NotifyDamage.Instance.AddAttackNotify(attacker, new Listener("attacker", heard));
        NotifyDamage.Instance.AddVictimNotify(victim, onVictim);
        NotifyDamage.Instance.AddVictimNotify(victim, onVictim);

        NotifyDamage.Instance.NotifyApplyDamaged(attacker, victim, new(10f));
        // One removal drops both registrations of the same listener, so the second notice reaches
        // only the attacker's listener.
        NotifyDamage.Instance.RemoveVictim(victim, onVictim);
        NotifyDamage.Instance.NotifyApplyDamaged(attacker, victim, new(10f));

        Assert.Equal(["victim", "victim", "attacker", "attacker"], heard);
    }

    sealed class Listener(string name, List<string> heard) : IHurt
    {
        public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data) => heard.Add(name);
    }
}
