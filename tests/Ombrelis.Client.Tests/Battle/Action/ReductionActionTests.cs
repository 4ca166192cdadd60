/*
 * Checks the actions that cut, absorb or redirect damage, and those that turn absorbed damage into
 * health. Each action is applied by a guard, usually to an ally, and leaves handlers on unit
 * delegates. Recalculated and Absorbed call those handlers directly and sum their answers, so a
 * test can read a change without dealing a hit. Only the last test sends a real hit through
 * CreateDamage and reads the health left on both units.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ReductionActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter guard = Squad.Unit("guard");
    readonly BaseCharacter ally = Squad.Unit("ally");
    readonly BaseCharacter attacker = Squad.Unit("attacker", team: 1);

    public void Dispose() => squad.Dispose();

    /// <summary>What the hooks of a unit add to a hit, each given the hit as it arrived.</summary>
    int Recalculated(BaseCharacter unit, float hit) =>
        unit.OnRecalculateDamaged?.GetInvocationList()
            .Cast<Func<float, DamageType, bool, SceneObject, int>>()
            .Sum(hook => hook(hit, DamageType.Physical, false, attacker.SceneObject))
        ?? 0;

    /// <summary>
    /// Calling the handlers also triggers their side effects, such as healing or adding to a stored
    /// total, so each call counts as one hit received. A unit without handlers absorbs 0.
    /// </summary>
    int Absorbed(BaseCharacter unit, float hit, BaseCharacter from) =>
        unit.OnCharacterReceiveDamage?.GetInvocationList()
            .Cast<Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>>()
            .Sum(hook => hook(hit, DamageType.Physical, false, from, unit))
        ?? 0;

    /// <summary>
    /// Two reducers of 10% take 10 each from the same 100, giving -20; taking the second from the
    /// remaining 90 would give -19. With a hit of 95 the share of 9.5 becomes 10.
    /// </summary>
    [Theory]
    [InlineData(1, 100f, -10)]
    [InlineData(2, 100f, -20)]
    [InlineData(1, 95f, -10)]
    public void ReducersEachTakeTheirShareOfTheHitAsItArrived(int reducers, float hit, int change)
    {
        for (var i = 0; i < reducers; i++)
            new DecreaseDamaged { PercentDecrease = 10f }.Act(guard, [ally], null);

        Assert.Equal(change, Recalculated(ally, hit));
    }

    /// <summary>
    /// Reset removes the reduction only when IsResetWhenEndSkill is set; otherwise the handler
    /// stays on the ally and still takes 10 off 100.
    /// </summary>
    [Theory]
    [InlineData(false, -10)]
    [InlineData(true, 0)]
    public void AReducerStaysAfterItsSkillUnlessItSaysOtherwise(bool isResetWhenEndSkill, int change)
    {
        DecreaseDamaged reducer = new() { PercentDecrease = 10f, IsResetWhenEndSkill = isResetWhenEndSkill };
        reducer.Act(guard, [ally], null);

        reducer.Reset();

        Assert.Equal(change, Recalculated(ally, 100f));
    }

    /// <summary>
    /// The hit asked about is physical, yet a guard set to magical damage still cuts it by 30.
    /// </summary>
    [Theory]
    [InlineData(DamageType.All)]
    [InlineData(DamageType.Magical)]
    public void AGuardCutsItsAlliesHitsWhateverTheirType(DamageType types)
    {
        new AbsorbDamageTeamate { PercentDecrease = 30f, type = types }.Act(guard, [ally], null);

        Assert.Equal(-30, Recalculated(ally, 100f));
    }

    [Fact]
    public void AnExclusiveReducerSparesNoneButTheListedAttackers()
    {
        var spared = Squad.Unit("spared", team: 1);
        attacker.SceneObject.AddComponent<AIController>();
        spared.SceneObject.AddComponent<AIController>();
        // The reducer protects its caster, the guard, and the target list names the attackers that
        // are exempt. A hit of 100 is halved when the attacker deals it and left alone when the
        // listed unit does.
        new DecreaseDamageExclusive { PercentDecrease = 50f }.Act(guard, [spared], null);

        var hooks = guard.OnRecalculateDamaged!;

        Assert.Equal(-50, hooks(100f, DamageType.Physical, false, attacker.SceneObject));
        Assert.Equal(0, hooks(100f, DamageType.Physical, false, spared.SceneObject));
    }

    /// <summary>
    /// Of a hit of 100, 30 is absorbed and half of that heals, so 900 becomes 915. The attacker
    /// with id 48 stops the heal but not the absorption, which stays at 30 in both rows.
    /// </summary>
    [Theory]
    [InlineData(1, 915f)]
    [InlineData(48, 900f)]
    public void AbsorbedDamageHealsTheVictimUnlessTheHealProofBossStrikes(int attackerId, float hpAfter)
    {
        var boss = new SceneObject("boss").AddComponent(new BossCharacter { Id = attackerId });
        ally.AttributeRef.currentHP = 900;
        new ConvertDamagedToHp { PercentDecrease = 30f, PercentConvert = 0.5f }.Act(guard, [ally], null);

        Assert.Equal(30, Absorbed(ally, 100f, boss));
        Assert.Equal(hpAfter, ally.CurrentHp);
    }

    [Fact]
    public void AbsorbedDamageHealsEveryCoveredUnitByTheWholeTotalOnceItsDelayIsOver()
    {
        guard.AttributeRef.currentHP = 500;
        ally.AttributeRef.currentHP = 500;
        ConvertDamagedToHpAfterSomeTime delayed = new()
        {
            PercentDecrease = 20f,
            PercentConvert = 1f,
            delayToHeal = 1f,
        };
        // Absorbing 20% of 100 and 20% of 50 stores 20 + 10 = 30. The store is shared, so each of
        // the two units gets the full 30 and goes from 500 to 530. The first half second must
        // leave health untouched; the second completes the one-second delay.
        delayed.Act(guard, [guard, ally], null);
        Absorbed(guard, 100f, attacker);
        Absorbed(ally, 50f, attacker);

        delayed.DoUpdate(guard, [], 0.5f, null);
        Assert.Equal(500f, ally.CurrentHp);
        delayed.DoUpdate(guard, [], 0.5f, null);

        Assert.True(delayed.IsCompleted);
        Assert.Equal([530f, 530f], [guard.CurrentHp, ally.CurrentHp]);
    }

    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(60f, 80f)]
    [InlineData(180f, 100f)]
    public void AHitFromTheFrontOrTheSideIsCutByItsPercent(float degrees, float dealt)
    {
        DecreaseDamagedBasedOnAngle shield = new()
        {
            Angle = 90f,
            AngleSide = 120f,
            PercentDecrease = 50f,
            SideDecrease = 20f,
        };
        shield.Act(guard, [ally], null);
        var radians = degrees * MathF.PI / 180f;
        // Zero degrees places the attacker on the positive Z axis, five units away. At 60 degrees
        // it is past the 45 degrees that a 90-degree front spans on either side, so the side cut
        // of 20% applies and 80 remains. From behind, the full 100 stays.
        attacker.Transform.Position = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * 5f;
        BasicAttackData data = new() { dmgDealt = 100f, dmgType = DamageType.Physical };

        // The handler rewrites dmgDealt in the data object it receives, so the same instance must
        // be read afterwards.
        ally.OnTakeNormalAttackData!(attacker, ally, data);

        Assert.Equal(dealt, data.dmgDealt, 1e-3f);
    }

    /// <summary>
    /// The pure hit of 100 costs the ally 70 in both rows. The guard takes the absorbed 30 only
    /// when its type is All; with Magical the ally's hit is still cut but the guard loses nothing.
    /// </summary>
    [Theory]
    [InlineData(DamageType.All, 930f, 970f)]
    [InlineData(DamageType.Magical, 930f, 1000f)]
    public void AGuardTakesOnItselfWhatItAbsorbsOfItsAlliesHits(DamageType types, float allyLeft, float guardLeft)
    {
        attacker.OriginPercentDamageDeal = 100f;
        new AbsorbDamageTeamate { PercentDecrease = 30f, type = types }.Act(guard, [ally], null);
        CreateDamage hit = new() { PercentBasedOnCasterAttribute = 100f, damageType = DamageType.Pure };

        hit.Act(attacker, [ally], null);

        Assert.Equal([allyLeft, guardLeft], [ally.CurrentHp, guard.CurrentHp]);
    }
}
