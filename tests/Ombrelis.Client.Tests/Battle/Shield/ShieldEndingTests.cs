namespace Ombrelis.Client.Tests.Battle;

/// <summary>How a shield ends: broken, run out, or with the unit it covers gone from the board.</summary>
public sealed class ShieldEndingTests : BattleViewTest
{
    readonly ShieldManager manager;
    readonly BaseCharacter summon;

    public ShieldEndingTests()
    {
        manager = new SceneObject("Shields").AddComponent<ShieldManager>();
        Unit.CreateModifierSets();
        summon = new SceneObject("Summon").AddComponent<BaseCharacter>();
        summon.CreateModifierSets();
    }

    public override void Dispose()
    {
        manager.Clear();
        base.Dispose();
    }

    // A summon goes for good when the ability that brought it ends, while an ally's shield may still cover it.
    [Fact]
    public void ASummonTakenAwayLeavesNoShieldBehindToBeTakenOffItLater()
    {
        var shield = ShieldOnSummon(seconds: 2f);

        new SummonUnit { _Summon = summon }.Reset();
        RunOut(shield, ticks: 180);

        Assert.Empty(Host.TakeErrors());
        Assert.Empty(manager.ShieldSystem._AllShields);
        Assert.False(shield.IsContains(summon));
    }

    // The shield's bubble hangs under the unit it covers rather than following it: a blow that breaks the shield early
    // leaves it to run out its own time, or to go with the rest of the battle's effects when the battle is left.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShieldBrokenEarlyLeavesItsBubbleToRunOut(bool leaveTheBattle)
    {
        var shield = new BuffShield
        {
            damageType = DamageType.All,
            flatDamage = 50f,
            EffectOnTarget = new("FxHit", 1f),
            TimeExsist = 10f,
        };
        shield.Act(Unit, [Unit], null);
        Host.Step();
        var bubble = Assert.Single(shield.EffectOnTarget.VFXs);
        Assert.True(IsOut(bubble));

        shield.Break(Unit);
        Host.Step();
        Assert.True(IsOut(bubble));

        if (leaveTheBattle)
            MessageBus.Send(MessageType.OnRetryGame);
        else
            Host.Wait(11f);

        Assert.False(IsOut(bubble));
        Assert.Empty(Host.TakeErrors());
    }

    // The board is cleared of a battle's enemies at its end, while a shield on one of them may still be counting down.
    [Fact]
    public void AShieldOnAUnitClearedOffTheBoardRunsOutWithoutReachingForIt()
    {
        var shield = ShieldOnSummon(seconds: 1f);

        summon.SceneObject.DestroyNow();
        RunOut(shield, ticks: 120);

        Assert.Empty(Host.TakeErrors());
        Assert.False(shield.IsContains(summon));
    }

    BuffShield ShieldOnSummon(float seconds)
    {
        var shield = new BuffShield
        {
            damageType = DamageType.All,
            flatDamage = 50f,
            EffectOnTarget = new("FxHit", 1f),
            BreakEffectOnTarget = new("FxHit", 1f),
            TimeExsist = seconds,
        };
        shield.Act(Unit, [summon], null);
        Host.Step();
        return shield;
    }

    void RunOut(BuffShield shield, int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            manager.DoUpdate(1f / 60f);
            shield.DoUpdate(Unit, [summon], 1f / 60f, null);
            Host.Step();
        }
    }
}
