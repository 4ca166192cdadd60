namespace Ombrelis.Client.Tests;

public sealed class SpellPowerTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter mage;

    public SpellPowerTests()
    {
        (caster, mage) = (Hero("11"), Hero("21"));
        mage.AttributeRef.baseAttr.criticalRate = 35f;
        mage.InitOriginAttribute(mage.AttributeRef);
        mage.CreateModifierSets();
    }

    static SpellPower Power(float criticalFactor, bool removeAtEnd = false) =>
        new()
        {
            IsRemoveWhenEndSkill = removeAtEnd,
            upgradePowerSpell = new()
            {
                modifierDamaged = new() { factor = 1.5f },
                canCritical = new() { factor = criticalFactor },
            },
        };

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1.2f, 1)]
    public void AnUpgradeWithoutACriticalFactorIsNotGivenByACaster(float criticalFactor, int registered)
    {
        var power = Power(criticalFactor);

        power.Act(caster, [mage], null);

        Assert.Equal(registered, mage.MappingUpgradePowerSpell.Count);
        if (registered == 0)
            return;
        var upgrade = mage.MappingUpgradePowerSpell[caster];
        Assert.Equal(35f, upgrade.canCritical.PercentCrit);
        Assert.Equal(1f, upgrade.modifierDamaged.normalizeTime);
        Assert.Equal(150f, new DamagedHasVistior(100f).Accept(upgrade.Modifier.GetRange(0, 1)), 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AResetTakesTheUpgradesBackOnlyWhenAsked(bool removeAtEnd, int left)
    {
        var power = Power(1.2f, removeAtEnd);
        power.Act(caster, [mage], null);

        power.Reset();

        Assert.Equal(left, mage.MappingUpgradePowerSpell.Count);
    }

    [Fact]
    public void RemovingTakesOffOnlyTheCastersOwnUpgrade()
    {
        var power = Power(1.2f);
        power.Act(caster, [mage], null);

        power.Remove(mage, [mage], null);
        Assert.Single(mage.MappingUpgradePowerSpell);
        power.Act(caster, [mage], null);
        power.Remove(caster, [mage], null);

        Assert.Empty(mage.MappingUpgradePowerSpell);
    }
}
