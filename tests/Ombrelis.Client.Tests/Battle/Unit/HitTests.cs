/*
 * Checks how a basic attack is resolved between two fighters on opposing teams: the hit roll, the
 * dodge path, the order of hooks on a hit and a projectile that outlives its attacker. Record
 * builds the attack data that each test passes to the victim's controller, which does the
 * resolving. The tests call the roll, the miss and the damage step separately, so each can be
 * checked without the others.
 */
namespace Ombrelis.Client.Tests;

public sealed class HitTests : UnitTest
{
    /// <summary>
    /// At 200 rolls the standard deviation of a 0.5 share is about 0.035, so the 0.08 tolerance
    /// leaves a little over two deviations. Fewer rolls would need a wider tolerance.
    /// </summary>
    const int Rolls = 200;

    readonly AIController attacker;
    readonly AIController victim;

    public HitTests()
    {
        attacker = Fighter("22");
        victim = Fighter("23", team: 1);
    }

    /// <summary>
    /// Accuracy takes away a percentage of the evasion: 30 evasion against 20 accuracy leaves 30 ×
    /// 0.8 = 24 percent dodges, a share of 0.76. Negative accuracy misses by itself, even against
    /// no evasion, so -50 gives 0.5 and -100 gives 0. Evasion and accuracy are in percent, while
    /// the ignore value is a fraction where 1 cancels all dodging.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0f, -50f, 0f, 0.5f)]
    [InlineData(30f, 20f, 0f, 0.76f)]
    [InlineData(50f, 100f, 0f, 1f)]
    [InlineData(99f, 0f, 1f, 1f)]
    [InlineData(0f, -100f, 0f, 0f)]
    public void EvasionAgainstAccuracyGivesTheShareOfHits(float evasion, float accuracy, float ignore, float share)
    {
        victim.LiveCharacter.OriginEvasion = evasion;
        victim.LiveCharacter.CreateModifierSets();
        attacker.LiveCharacter.OriginAccuracy = accuracy;
        attacker.LiveCharacter.CreateModifierSets();

        var hits = Enumerable.Range(0, Rolls).Count(_ => victim.AccuracyCalculate(Record(ignore)));

        Assert.Equal(share, hits / (float)Rolls, 0.08f);
    }

    /// <summary>
    /// The record ignores dodging completely, so the roll alone would give a hit; the victim's
    /// callback is asked as well and overrules it.
    /// </summary>
    [Fact]
    public void TheVictimsLastWordCanStillTurnAHitIntoADodge()
    {
        victim.LiveCharacter.FDodgeNormalAttack = (_, _) => true;
        Assert.False(victim.AccuracyCalculate(Record(1f)));
    }

    /// <summary>
    /// Calls the miss step directly, so no roll is involved. The victim must announce one dodge and
    /// keep both its health and its mana.
    /// </summary>
    [Fact]
    public void ADodgedAttackDealsNothingAndOnlyAdvancesTheAttackersCounters()
    {
        var (dodges, fury) = (0, victim.LiveCharacter.charAttr.currentMana);
        victim.LiveCharacter.NotifyDodge += (_, _, _) => dodges++;
        victim.MissedExecute(Record(0f));

        Assert.Equal(1, dodges);
        Assert.Equal(1000f, victim.LiveCharacter.CurrentHp);
        Assert.Equal(fury, victim.LiveCharacter.charAttr.currentMana);
    }

    /// <summary>
    /// Handlers on both units write to one list, which fixes the order across attacker and victim,
    /// not just within each. Effects hooked to these events can depend on that order.
    /// </summary>
    [Fact]
    public void AHitRaisesItsHooksInOrderAndHurts()
    {
        List<string> heard = [];
        attacker.LiveCharacter.OnCreatedNormalAttackData += (_, _) => heard.Add("created");
        attacker.LiveCharacter.WhenAttackHit += (_, _) => heard.Add("hit");
        victim.LiveCharacter.OnReceiveNormalAttack += (_, _) => heard.Add("received");
        victim.LiveCharacter.OnTakeNormalAttackData += (_, _, _) => heard.Add("taken");
        attacker.LiveCharacter.OnNormalAttackWhenHit += (_, _, _) => heard.Add("when hit");
        attacker.LiveCharacter.OnNormalAttackHitted += (_, _, _, _) => heard.Add("hitted");
        attacker.LiveCharacter.DamageDealOnViaNormalAttack += (_, _) => heard.Add("dealt");

        victim._TakeDamgedBasicAttack(Record(0f));

        Assert.Equal(["created", "hit", "received", "taken", "when hit", "hitted", "dealt"], heard);
        Assert.True(victim.LiveCharacter.CurrentHp < 1000f);
    }

    /// <summary>
    /// The record has to be made before the attacker is destroyed, because Record reads the
    /// attacker's character and scene object. It then plays the projectile still in flight, and the
    /// victim must lose no health.
    /// </summary>
    [Fact]
    public void AProjectileWhoseAttackerIsGoneIsDroppedUnrolled()
    {
        var record = Record(0f);
        attacker.SceneObject.DestroyNow();
        victim.TakeDamagedFromProjectile(record);

        Assert.Equal(1000f, victim.LiveCharacter.CurrentHp);
    }

    /// <summary>
    /// Creates 100 physical damage aimed at the victim, then fills in the attacker, the launcher
    /// and the share of dodging to ignore, which are not passed to Create. The ignore share runs
    /// from 0 to 1.
    /// </summary>
    BasicAttackData Record(float ignoreDodge)
    {
        var record = BasicAttackCreater.Instance.Create(
            100f,
            100f,
            DamageType.Physical,
            false,
            null,
            victim.LiveCharacter,
            IgnoreResistant.None,
            0f
        );
        (record.attacker, record.Launcher, record.PercentIgnoreDodge) = (
            attacker.LiveCharacter,
            attacker.SceneObject,
            ignoreDodge
        );
        return record;
    }
}
