/*
 * Checks that skill actions written as YAML load into working battle actions. The text is mounted
 * as Abilities/Tests.yaml, Use loads one entry by its key and copies it, and each test lets the
 * copy act on units made by Squad. Disposing unmounts the text and releases the squad.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ActionContentTests : IDisposable
{
    const string Skills = """
        Weaken: !ModifierAttribute
          TypeBuff: DEBUFF
          IsResetWhenEndSkill: true
          SoftProperties:
            - PropertiesName: ModifyAttackDamage
              valueModify: { TotalTime: 5, flatValue: -40 }
        Strike: !CreateDamage
          PercentBasedOnCasterAttribute: { _Value: 150 }
          damageType: Physical
        Empower: !EffectOnNormalAttack
          type: All
          effect:
            stack: 2
            AmountExecuteEffect: 1
            _Acts:
              - !use Weaken
        """;

    readonly Squad squad = new();
    readonly IDisposable content = Resources.Mount([ContentFile.FromText("Abilities/Tests.yaml", Skills)]);

    /// <summary>
    /// Field initialisers run first, so the text is already mounted here; the action types must be
    /// registered before Use loads an entry.
    /// </summary>
    public ActionContentTests() => AssetTypes.Add(typeof(CreateDamage).Assembly);

    public void Dispose()
    {
        content.Dispose();
        squad.Dispose();
    }

    /// <summary>
    /// Tests act on a deep copy, so what an action stores while running stays out of the loaded
    /// asset.
    /// </summary>
    static T Use<T>(string name)
        where T : KSkill.Action => (T)Resources.Load<T>("Abilities/Tests/" + name)!.DeepCopy();

    [Fact]
    public void AnAuthoredModifierActsAndIsUndoneAtTheEndOfItsSkill()
    {
        var (caster, target) = (Squad.Unit("caster"), Squad.Unit("target", team: 1));
        var weaken = Use<ModifierAttribute>("Weaken");

        weaken.Act(caster, [target], null);
        // 100 - 40 = 60. The five seconds have not run out, so it is Reset that restores 100.
        Assert.Equal(60f, target.AttackDamage);
        weaken.Reset();

        Assert.Equal(100f, target.AttackDamage);
    }

    [Fact]
    public void AnAuthoredDamageValuesItsHitFromTheCastersAttack()
    {
        var (caster, target) = (Squad.Unit("caster"), Squad.Unit("target", team: 1));
        var strike = Use<CreateDamage>("Strike");
        float? hit = null;
        strike.OnCreatingDamage += (_, _, record) => hit = record._Value;

        strike.Act(caster, [target], null);

        // 150 percent of the caster's attack of 100. It stays null if the event is never raised.
        Assert.Equal(150f, hit);
        Assert.Equal(DamageType.Physical, strike.damageType);
    }

    [Fact]
    public void AnAuthoredEffectCarriesItsOwnCopiesOfItsActions()
    {
        var empower = Use<EffectOnNormalAttack>("Empower");
        var unit = Squad.Unit("unit");

        empower.Act(unit, [unit], null);

        var given = Assert.Single(unit.EffectOnCasterWhenAttack);
        // Both lists hold the same effect object, not two copies.
        Assert.Same(given, Assert.Single(unit.EffectOnNormalAttack));
        Assert.Equal(2, given.stack);
        var weaken = Assert.IsType<ModifierAttribute>(Assert.Single(given.Acts));
        Assert.NotSame(empower.effect!._Acts[0], weaken);
    }
}
