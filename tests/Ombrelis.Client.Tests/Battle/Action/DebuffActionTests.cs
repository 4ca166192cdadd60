/*
 * Checks effects that change what a unit receives, such as heals, mana and attack speed, and one
 * buff that heals. The debuffs hook into the target's PreReceiveHp or PrevExecuteManaChange
 * delegates or alter its attributes in Act, and Remove, Reset or the victim's death must undo
 * that. A null delegate afterwards proves that no handler was left behind.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class DebuffActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster");
    readonly BaseCharacter target = Squad.Unit("target", team: 1);

    public void Dispose() => squad.Dispose();

    [Fact]
    public void AWoundHalvesHealsUntilItIsTakenBack()
    {
        target.AttributeRef.currentHP = 100;
        DebuffHealing wound = new();
        wound.Act(caster, [target], null);

        target.ReceiveBuffHP(301, 0f);
        // Half of 301 is 150.5 and the fraction is dropped, so 100 becomes 250. Once the wound is
        // gone, the full 301 arrives and makes 551.
        Assert.Equal(250f, target.CurrentHp);

        wound.Remove(caster, [target], null);
        target.ReceiveBuffHP(301, 0f);
        Assert.Equal(551f, target.CurrentHp);
    }

    [Fact]
    public void AWoundEndsWithItsVictimsDeath()
    {
        DebuffHealing wound = new();
        wound.Act(caster, [target], null);

        target.OnRealDead!(target);

        Assert.Null(target.PreReceiveHp);
        Assert.Null(target.OnRealDead);
    }

    [Fact]
    public void NoManaComesWhileAnyBlockRemains()
    {
        DebuffDontReceiveMana first = new(),
            second = new();
        first.Act(caster, [target], null);
        first.Act(caster, [target], null);
        second.Act(caster, [target], null);

        // The first action was applied twice and is removed once. The block that remains belongs
        // to the second action, since resetting that one then leaves no handler.
        first.Remove(caster, [target], null);
        Assert.Equal(0, target.PrevExecuteManaChange!(10));

        second.Reset();
        Assert.Null(target.PrevExecuteManaChange);
    }

    [Fact]
    public void ASlowComesOffUnderTheCasterThatGaveIt()
    {
        DebuffDecreaseAttackSpeed slow = new() { Percent = 40f, Duration = 3f };
        slow.Act(caster, [target], null);
        Assert.Equal(0.6f, target.AttackSpeed, 1e-5f);

        // Reset gets no caster or target, so the action must remember from Act whom it slowed and
        // for whom.
        slow.Reset();

        Assert.Equal(1f, target.AttackSpeed, 1e-5f);
    }

    [Fact]
    public void AnHpBuffHealsByAShareOfTheCastersAttackAndHitPoints()
    {
        var ally = Squad.Unit("ally");
        ally.AttributeRef.currentHP = 100;
        var told = 0;
        caster.OnBuffHP += _ => told++;
        BuffHpBasedOnOwnerHp buff = new()
        {
            PercentHPBasedOnCaserAttackDamage = 50f,
            HPPercent = 10f,
            _Type = EBuffHPType.Maximum,
        };

        buff.Act(caster, [ally], null);
        // An empty target list heals nobody and must not raise the event again.
        buff.Act(caster, [], null);

        // The ally starts at 100 and gains half of the caster's 100 attack and a tenth of 1000 hit
        // points.
        Assert.Equal(100f + 50f + 100f, ally.CurrentHp);
        Assert.Equal(1, told);
    }
}
