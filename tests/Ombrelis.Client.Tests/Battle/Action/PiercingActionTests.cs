namespace Ombrelis.Client.Tests.Battle;

public sealed class PiercingActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster", attack: 200);

    public PiercingActionTests() => new SceneObject("shields").AddComponent<ShieldManager>();

    public void Dispose() => squad.Dispose();

    [Theory]
    [InlineData(IgnoreResistant.None, -1f)]
    [InlineData(IgnoreResistant.Defense, 50f)]
    [InlineData(IgnoreResistant.Defense, 100f)]
    public void IgnoringMoreDefenseLandsMore(IgnoreResistant ignore, float amount)
    {
        var guarded = Armed.Unit("guarded", team: 1, defense: 100);
        var plain = Armed.Unit("plain", team: 1, defense: 100);
        new CreateDamageReduceResistance { PercentBasedOnCasterAttribute = 50f }.Act(caster, [plain], null);

        new CreateDamageReduceResistance
        {
            PercentBasedOnCasterAttribute = 50f,
            ignore = ignore,
            IgnoreAmount = amount,
        }.Act(caster, [guarded], null);

        var lostPlain = plain.MaxHP - plain.CurrentHp;
        var lostGuarded = guarded.MaxHP - guarded.CurrentHp;
        Assert.Equal(ignore == IgnoreResistant.None, lostGuarded == lostPlain);
        Assert.True(lostGuarded >= lostPlain);
    }

    [Fact]
    public void EachTargetIsHitFromTheValueThePreviousOneLeft()
    {
        var first = Armed.Unit("first", team: 1);
        var second = Armed.Unit("second", team: 1);
        CreateDamageReduceResistance damage = new() { PercentBasedOnCasterAttribute = 50f };
        List<float> hits = [];
        damage.OnCreatingDamage += (_, _, record) => hits.Add(record._Value);

        damage.Act(caster, [first, second], [new DamageBonus(10f)]);

        // The bonus also raises the base percent: 200 x (0.5 + 10).
        Assert.Equal([2110f, 2120f], hits);
    }

    [Fact]
    public void AnOwnRateNeverCritsWhenTheCastersRateDoesNotBeatTheBlock()
    {
        var target = Armed.Unit("target", team: 1, maxHp: 1_000_000);
        CreateDamageReduceResWithCrit damage = new() { PercentBasedOnCasterAttribute = 10f, PercentCriticalRate = 50f };
        var crits = 0;
        damage.OnSkillDamageCrit += _ => crits++;

        for (var i = 0; i < 40; i++)
            damage.Act(caster, [target], null);

        Assert.Equal(0, crits);
    }

    [Fact]
    public void ACriticalHitMultipliesByTheFactorAndTheCriticalDamageLead()
    {
        var target = Armed.Unit("target", team: 1);
        caster.OriginCirticalRate = 100f;
        caster.OriginCritDamage = 50f;
        caster.CreateModifierSets();
        target.OriginCriticalDamageResist = 20f;
        target.CreateModifierSets();
        CreateDamageReduceResWithCrit damage = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            PercentCriticalRate = 100f,
        };

        var record = damage.CalculateFlatValueFromAttributeWithTarget(caster, null, target);

        Assert.True(record.IsCritical);
        Assert.Equal(230f, record._Value, 3);
    }

    [Theory]
    [InlineData(100f, DamageType.Magical)]
    [InlineData(-1f, DamageType.Physical)]
    public void AHazardHitChangesKindByChanceAndKeepsItForTheRest(float chance, DamageType last)
    {
        var first = Armed.Unit("first", team: 1);
        var second = Armed.Unit("second", team: 1);
        MrsHazardCreateDamage damage = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Physical,
            PercentChangeDamageType = chance,
            DamageTypeChangeTo = DamageType.Magical,
        };
        List<DamageType> kinds = [];
        damage.OnCreatingDamage += (_, _, record) => kinds.Add(record.TypeOfDamaged);

        damage.Act(caster, [first, second], null);

        Assert.Equal([last, last], kinds);
    }
}
