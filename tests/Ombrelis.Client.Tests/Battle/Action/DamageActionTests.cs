namespace Ombrelis.Client.Tests.Battle;

public sealed class DamageActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster", attack: 200f);
    readonly BaseCharacter first = Squad.Unit("first", team: 1);
    readonly BaseCharacter second = Squad.Unit("second", team: 1);

    public void Dispose() => squad.Dispose();

    [Fact]
    public void EachTargetsHitIsTheBaseWithItsOwnExtras()
    {
        CreateDamage damage = new() { PercentBasedOnCasterAttribute = 50f };
        Dictionary<BaseCharacter, float> hits = [];
        damage.OnCreatingDamage += (_, victim, record) => hits[victim] = record._Value;

        damage.Act(caster, [first, second], [new DamageBonus(25f, onlyFor: second)]);

        Assert.Equal(100f, hits[first]);
        Assert.Equal(125f, hits[second]);
    }

    [Fact]
    public void ADeadTargetGetsNoHit()
    {
        CreateDamage damage = new() { PercentBasedOnCasterAttribute = 50f };
        List<BaseCharacter> hit = [];
        damage.OnCreatingDamage += (_, victim, _) => hit.Add(victim);
        first.IsDied = true;

        damage.Act(caster, [first, second], null);

        Assert.Equal([second], hit);
    }

    [Theory]
    [InlineData(100f, 0f, 1f, true)]
    [InlineData(100f, 1f, 1f, false)]
    [InlineData(100f, 0f, 0f, false)]
    public void AnOwnCriticalRollNeverBeatsAnEqualBlock(float rate, float block, float casterRate, bool critical)
    {
        CreateDamageHasCriticalPercent damage = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            PercentCriticalRate = rate,
        };
        caster.OriginCirticalRate = casterRate;
        caster.CreateModifierSets();
        first.OriginCriticalBlockRate = block;
        first.CreateModifierSets();
        DamagedHasVistior? seen = null;
        damage.OnSkillDamage += (_, record) => seen = record;

        damage.Act(caster, [first], null);

        Assert.Equal(critical, seen!.IsCritical);
        Assert.Equal(critical ? 200f : 100f, seen._Value);
    }

    [Fact]
    public void ATimedDamageTicksOnItsIntervalAndEndsAfterItsDuration()
    {
        DoCreateDamage burn = new()
        {
            Interval = 0.5f,
            Duration = 2f,
            flatDamage = 10f,
        };
        var ticks = 0;
        burn.OnBeforeCreateDamage += (_, _) => ticks++;
        burn.Act(caster, [first], null);

        var updates = 0;
        while (!burn.IsCompleted)
        {
            burn.DoUpdate(caster, [first], 0.25f, null);
            updates++;
        }

        Assert.Equal(5, ticks);
        Assert.Equal(10, updates);
        Assert.Equal(5, burn.amount);
    }

    [Fact]
    public void ATimedDamageOnlyOfTheDeadJustRunsOut()
    {
        DoCreateDamage burn = new() { Interval = 0.5f, Duration = 1f };
        burn.Act(caster, [first], null);
        first.IsDied = true;

        for (var i = 0; i < 6; i++)
            burn.DoUpdate(caster, [first], 0.25f, null);

        Assert.Equal(0, burn.amount);
        Assert.True(burn.IsCompleted);
    }

    [Theory]
    [InlineData(EBuffHPType.Maximum, 1000f)]
    [InlineData(EBuffHPType.CurrentHP, 400f)]
    [InlineData(EBuffHPType.Lost, 600f)]
    [InlineData(EBuffHPType.CurrentHPPercent, 40f)]
    public void AHitPointBonusFollowsItsKind(EBuffHPType kind, float amount)
    {
        first.AttributeRef.currentHP = 400;
        CreateDamageBasedOnHp damage = new() { _Type = kind, PercentFactor = 0.5f };

        var record = damage.CalculateFlatValueFromAttribute(first, null);

        Assert.Equal(amount * 0.5f, record._Value, 1e-3f);
    }

    [Theory]
    [InlineData(3f, 5f, 0f, 3f)]
    [InlineData(8f, 5f, 3f, 5f)]
    public void AFullCasterStealsFuryButNeverPastAHundred(float targetFury, float steal, float left, float gained)
    {
        (first.AttributeRef.mana, caster.AttributeRef.mana) = (100, 200);
        (first.Fury, caster.Fury) = (targetFury, 98f);
        CreateDamageStealHPAndStealMP thief = new() { PercentManaSteal = steal };

        thief.StealMana(first, caster);

        Assert.Equal(left, first.Fury);
        Assert.Equal(MathF.Min(98f + gained, 100f), caster.Fury);
    }

    [Theory]
    [InlineData(250, false, true)]
    [InlineData(251, false, false)]
    [InlineData(250, true, false)]
    public void AnExecutionKillsAWeakenedTargetThatIsNoBoss(long hp, bool isBoss, bool dies)
    {
        first.AttributeRef.currentHP = hp;
        first.SceneObject.AddComponent<AIController>().IsBoss = isBoss;
        CreateDamageBasedOnTargetCurrentHP blow = new() { IsLevel3 = true, PercentHPTriggerDead = 25f };

        blow.CheckingHealth(first, caster);

        Assert.Equal(dies, first.IsDied);
    }

    [Theory]
    [InlineData(0f, 80f)]
    [InlineData(100f, 120f)]
    public void AHitWorkedOutByItsAbilityKeepsAFactorBelowTwo(float rate, float hit)
    {
        caster.OriginCirticalRate = 50f;
        caster.CreateModifierSets();
        CreateDamageViaCode damage = new()
        {
            damageIn = 80f,
            PercentCriticalRate = rate,
            FactorDamageCritical = 1.5f,
        };
        float? dealt = null;
        damage.OnCreatingDamage += (_, _, record) => dealt = record._Value;

        damage.Act(caster, [first], null);

        Assert.Equal(hit, dealt);
    }
}
