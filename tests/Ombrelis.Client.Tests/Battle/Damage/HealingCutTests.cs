/*
 * Checks how grievous wounds reduce healing, and that an ignite brings such a wound with it and
 * takes it away again. Wounds act through the victim's PreReceiveHp hook, so the tests push 1000
 * health through that hook and read what arrives. Time moves only when a test calls DoUpdate.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HealingCutTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly GrievousWoundsManager wounds;
    readonly BaseCharacter victim;

    public HealingCutTests()
    {
        wounds = new SceneObject("Wounds").AddComponent<GrievousWoundsManager>();
        victim = new SceneObject("Victim").AddComponent<BaseCharacter>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Runs the hook as a heal would; with no hook set the full amount arrives, which is how an
    /// unwounded victim reads.
    /// </summary>
    long Heal(long hp) => victim.PreReceiveHp is { } hook ? hook(victim, hp) : hp;

    static GrievousWounds Wound(float cut, float seconds) => new() { PercentDecreaseHealing = cut, Duration = seconds };

    [Theory]
    [InlineData(0.4f, 600L)]
    [InlineData(0.9f, 250L)]
    public void AWoundCutsAHealButNeverByMoreThanThreeQuarters(float cut, long arrives)
    {
        // A cut of 0.4 lets 600 of 1000 through; 0.9 is held at 0.75, so 250 still arrive.
        wounds.Apply(null, victim, Wound(cut, 5f));

        Assert.Equal(arrives, Heal(1000));
    }

    [Fact]
    public void AWoundThatGivesWayToAStrongerOneStopsCutting()
    {
        wounds.Apply(null, victim, Wound(0.3f, 5f));
        wounds.Apply(null, victim, Wound(0.5f, 5f));
        // This wound lasts longer but is weaker, and strength decides, so the 0.5 cut stays.
        wounds.Apply(null, victim, Wound(0.3f, 9f));

        Assert.Equal(500L, Heal(1000));
        Assert.Single(wounds.AllGriewounds);
    }

    [Fact]
    public void ReapplyingAnEqualWoundRestartsItAndItsTimeThenRunsOut()
    {
        wounds.Apply(null, victim, Wound(0.5f, 1f));
        wounds.DoUpdate(0.8f);
        // The new wound lasts only about 0.2 seconds, yet the cut still holds 0.5 seconds later:
        // the restart keeps the first wound's full second. It ends once 0.5 + 0.6 passes 1, and
        // the finished wound is still listed.
        wounds.Apply(null, victim, Wound(0.5f, 1f - 0.8f + 0.0f));

        wounds.DoUpdate(0.5f);
        Assert.Equal(500L, Heal(1000));
        wounds.DoUpdate(0.6f);
        Assert.Equal(1000L, Heal(1000));
        Assert.True(wounds.AllGriewounds.Single().IsCompleted());
    }

    [Fact]
    public void AnIgniteReplacedByAStrongerOneTakesItsHealingCutAlong()
    {
        var burns = new BurnedDamagedManager();
        var caster = new SceneObject("Caster").AddComponent<BaseCharacter>();
        caster.CreateModifierSets();
        burns.Apply(caster, victim, Ignite(caster, 1f));
        burns.Apply(caster, victim, Ignite(caster, 2f));

        Assert.Equal(500L, Heal(1000));
        // Had the replaced ignite left its wound behind, healing would still be cut after this
        // removal.
        burns.Remove(victim);
        Assert.Equal(1000L, Heal(1000));
    }

    IgniteBurned Ignite(BaseCharacter caster, float share)
    {
        var burn = new IgniteBurned
        {
            IsGrievousWounds = true,
            PercentBasedOnAttack = share,
            _Duration = 5f,
            _Interval = 1f,
        };
        caster.OriginAttackDamge = 100f;
        // The damage is worked out before the burn goes to Apply; the two ignites differ only in
        // their share of attack.
        burn.CalculateDamagedValue(caster, victim, null);
        return burn;
    }
}
