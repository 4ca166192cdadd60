using QUV.Rune;

namespace Ombrelis.Client.Tests.Battle;

/// <summary>Mode runes on units of a battle: each rune's stated effect, as a stat, a hit or a death.</summary>
public sealed class ModeRuneTests : BattleFlowTest
{
    static BaseCharacter Fighter(string tag, int hp = 1000)
    {
        var unit = NewUnit(tag).LiveCharacter;
        (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.baseAttr.atkDamage) = (hp, 100);
        unit.InitOriginAttribute(unit.AttributeRef);
        unit.CurrentHp = hp;
        return unit;
    }

    static T Give<T>(BaseCharacter unit, RuneAttributeKey key, float value, float duration = 0f)
        where T : RuneBehaviour
    {
        var rune = Assert.IsAssignableFrom<T>(RuneBehaviour.Create(key));
        (rune.Target, rune.value, rune.duration) = (unit, value, duration);
        unit.listRunesActive.Add(rune);
        rune.OnInit();
        return rune;
    }

    static void Hit(BaseCharacter victim, BaseCharacter from, float damage) =>
        victim.OnTakeDamage(
            damage,
            damage,
            DamageType.Pure,
            false,
            from.SceneObject,
            0f,
            false,
            IgnoreResistant.None,
            0f
        );

    public static TheoryData<RuneAttributeKey, float, string, float> StatRunes =>
        new()
        {
            { RuneAttributeKey.Raise_Max_HP, 10f, "max hp", 1100f },
            { RuneAttributeKey.Raise_Max_HP, 10f, "hp", 1100f },
            { RuneAttributeKey.Crit_Rate_Percent, 15f, "crit rate", 15f },
            { RuneAttributeKey.Evasion_Percent, 20f, "evasion", 20f },
        };

    [Theory]
    [MemberData(nameof(StatRunes))]
    public void AStatRuneRaisesItsStatAtTheStart(RuneAttributeKey key, float value, string stat, float expected)
    {
        var unit = Fighter("Player");

        Give<RuneBehaviour>(unit, key, value);

        Assert.Equal(
            expected,
            stat switch
            {
                "max hp" => unit.AttributeRef.baseAttr.maxHP,
                "hp" => unit.CurrentHp,
                "crit rate" => unit.CriticalRate,
                _ => unit.Evasion,
            },
            precision: 2
        );
    }

    [Fact]
    public void AReflectionIsDamageThatFellsTheAttackerThroughTheDeathPathAndIsNeverReflectedAgain()
    {
        var (guard, striker) = (Fighter("Player", hp: 5000), Fighter("Enemy"));
        List<string> heard = [];
        striker.OnPrevDead += _ => heard.Add("dying");
        striker.OnHPChange += (_, _, _) => heard.Add("hp");
        striker.OnChangeHPPercent += (_, _, _) => heard.Add("percent");
        Give<ReflectDamagePercent>(guard, RuneAttributeKey.ReflectDamagePercent, 50f);
        Give<ReflectDamagePercent>(striker, RuneAttributeKey.ReflectDamagePercent, 50f);

        Hit(guard, striker, 400f);

        Assert.Equal((4600f, 800f), (guard.CurrentHp, striker.CurrentHp));
        Hit(guard, striker, 1600f);
        Host.Step();

        Assert.Equal((3000f, 0f), (guard.CurrentHp, striker.CurrentHp));
        Assert.True(striker.IsDied);
        Assert.Equal(["dying"], heard);
    }

    // A blow from behind that lands after its striker fell still fires the rune; a burst onto the defender's
    // neighbours needs its unit standing.
    [Theory]
    [InlineData(RuneAttributeKey.Increase_DmgBackward_And_Freeze, true)]
    [InlineData(RuneAttributeKey.On_Deal_Dmg_Kaboom_Near, false)]
    public void AHitLandingAfterItsStrikerFellFiresOnlyTheBlowFromBehind(RuneAttributeKey key, bool fires)
    {
        var (striker, defender, neighbour) = (Fighter("Player"), Fighter("Enemy"), Fighter("Enemy"));
        defender.Transform.Position = Vector3.Zero;
        neighbour.Transform.Position = new(0.5f, 0f, 0f);
        striker.Transform.Position = -defender.Transform.Forward * 2f;
        var rune = Give<OnHitCooldown>(striker, key, 10f, duration: 5f);
        striker.IsDied = true;

        striker.OnNormalAttackHitted?.Invoke(striker, defender, new BasicAttackData(), 10f);

        Assert.Equal(fires ? OnHitCooldown.EFlow.OnCooldown : OnHitCooldown.EFlow.Buff, rune._State);
    }

    [Fact]
    public void AReflectionIsWrittenOntoTheAttackersHealthPastWhatGuardsItFromDamage()
    {
        var (guard, striker) = (Fighter("Player", hp: 5000), Fighter("Enemy"));
        Give<Immune_Dmg_At_Time>(striker, RuneAttributeKey.Immune_Dmg_At_Time, 0f, duration: 30f);
        Give<ReflectDamagePercent>(guard, RuneAttributeKey.ReflectDamagePercent, 25f);

        Hit(guard, striker, 400f);
        Hit(striker, guard, 400f);

        Assert.Equal((4600f, 900f), (guard.CurrentHp, striker.CurrentHp));
    }

    [Fact]
    public void AttackGrowsWithHealthLostUpToItsCapEachChangeTakingBackTheLast()
    {
        var unit = Fighter("Player");
        var (foe, attack) = (Fighter("Enemy"), unit.AttackDamage);
        var rune = Give<Increase_Atk_Percent_Per_Hp_Lost>(
            unit,
            RuneAttributeKey.Increase_Atk_Percent_Per_Hp_Lost,
            1f,
            duration: 30f
        );

        for (var i = 0; i < 4; i++)
            Hit(unit, foe, 50f);
        Assert.Equal(20f, rune.lastBonus, precision: 2);
        Hit(unit, foe, 300f);

        Assert.Equal(30f, rune.lastBonus, precision: 2);
        var records = unit.ExtraAttackDamge!.Effected.Values.SelectMany(timers => timers).ToList();
        Assert.Equal(10, records.Count);
        Assert.Equal(30f, records.Sum(record => record.percent), precision: 2);
    }

    // A restore is written straight onto the unit: a healing bonus does not grow it, no heal is counted, and it stops
    // at the base maximum even when a modifier lifts the unit's maximum above it.
    [Theory]
    [InlineData(500, 10f, 600)]
    [InlineData(950, 10f, 1000)]
    public void AHealthRestoreIsNoHealAndStopsAtTheBaseMaximum(int health, float percent, int expected)
    {
        var unit = Fighter("Player");
        unit.DoModifyPercentHealingIsAmplified(new SoftCCValueTimer(99f, 0f, 50f, false), unit);
        unit.DoModifyExtraMaxHp(new SoftCCValueTimer(99f, 0f, 500f, false), unit);
        unit.AttributeRef.currentHP = health;
        var heal = unit.totalHeal;
        var rune = Give<Recovery_Percent_HP_At_Start_Battle>(
            unit,
            RuneAttributeKey.Recovery_Percent_HP_At_Start_Battle,
            percent
        );

        rune.OnBattlePhase();

        Assert.Equal(expected, unit.AttributeRef.currentHP);
        Assert.Equal(heal, unit.totalHeal);
    }

    // The runes that write HP straight onto their unit raise no HP hook: what listens for changes of health (thresholds,
    // passives, other runes) does not hear them.
    [Theory]
    [InlineData(RuneAttributeKey.Recovery_Percent_HP_At_Start_Battle, 600)]
    [InlineData(RuneAttributeKey.Raise_Max_HP, 600)]
    public void AHealthWrittenByARuneIsHeardByNoHealthHook(RuneAttributeKey key, int expected)
    {
        var unit = Fighter("Player");
        unit.AttributeRef.currentHP = 500;
        List<string> heard = [];
        unit.OnHPChange += (_, _, _) => heard.Add("hp");
        unit.OnChangeHPPercent += (_, _, _) => heard.Add("percent");

        Give<RuneBehaviour>(unit, key, 10f).OnBattlePhase();

        Assert.Equal(expected, unit.AttributeRef.currentHP);
        Assert.Empty(heard);
    }

    // A mana restore is written straight onto the unit, up to its row's cap, and tells no change of fury: the triggers
    // that wait on fury read it at the unit's next change.
    [Theory]
    [InlineData(RuneAttributeKey.Mana_Recovery_At_Start_Battle, 80f, 100)]
    [InlineData(RuneAttributeKey.Recovery_Point_Mana_Per_Times, 30.5f, 90)]
    [InlineData(RuneAttributeKey.Recovery_Point_Mana_End_Battle, 180f, 200)]
    public void AManaRestoreIsWrittenUpToItsCapAndToldToNoFuryHook(RuneAttributeKey key, float value, int expected)
    {
        var unit = Fighter("Player");
        unit.AttributeRef.currentMana = 60;
        var heard = 0;
        unit.OnFuryChange += () => heard++;

        var rune = Give<RuneBehaviour>(unit, key, value, duration: 1f);
        rune.OnUpdate(1f, 80);
        rune.OnEndBattle();

        Assert.Equal(expected, unit.AttributeRef.currentMana);
        Assert.Equal(0, heard);
    }

    // The runes that empty their unit's mana once it has cast enough ultimates write it straight to nothing: no change
    // of fury is told, as a cast or a fury-fed buff would hear it.
    [Theory]
    [InlineData(RuneAttributeKey.Silent_After_Used_Ulti_Times, 0f, 2, 70)]
    [InlineData(RuneAttributeKey.Silent_After_Used_Ulti_Times, 0f, 3, 0)]
    [InlineData(RuneAttributeKey.Block_Ultimate_After_Used_Times, 2f, 1, 70)]
    [InlineData(RuneAttributeKey.Block_Ultimate_After_Used_Times, 2f, 2, 0)]
    public void ARuneThatEmptiesManaAfterUltimatesWritesItStraight(
        RuneAttributeKey key,
        float value,
        int ultimates,
        int expected
    )
    {
        var unit = Fighter("Player");
        var rune = Give<RuneBehaviour>(unit, key, value);
        for (var i = 0; i < ultimates; i++)
            unit.OnUseSkill?.Invoke(unit, new UltimateSkill());
        unit.AttributeRef.currentMana = 70;
        var heard = 0;
        unit.OnFuryChange += () => heard++;

        rune.OnUpdate(1f, 80);

        Assert.Equal(expected, unit.AttributeRef.currentMana);
        Assert.Equal(0, heard);
    }
}
