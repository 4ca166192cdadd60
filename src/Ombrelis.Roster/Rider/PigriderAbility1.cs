namespace Ombrelis.Roster;

/// <summary>
/// The Rider's first skill: once the battle starts his basic attacks carry an effect, and, where the designer gives one,
/// another ability's hits carry a second.
/// </summary>
public class PigriderAbility1 : BaseAbility
{
    [Authored]
    public EffectOnNormalAttack? effectOnNormalAttackConfig;

    [Authored]
    public ActionReceiveFromAnotherAbility? actionFromAnotherAbilityConfig;

    /// <summary>The frost of his kit, which his signature puts on those who strike him.</summary>
    [Authored]
    public FrostAction? frostActionConfig;

    public BaseCharacter? _Owner;
    public EffectOnNormalAttack? effectOnNormalAttack;
    public ActionReceiveFromAnotherAbility? actionFromAnotherAbility;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) => HandOut(this, controller);

    /// <summary>The steps the awakened Rider's first skill shares: copy both effects and put them on the hero.</summary>
    internal static void HandOut(PigriderAbility1 ability, AbilityController controller)
    {
        ability._Owner = controller.owner as BaseCharacter;
        if (ability._Owner is not { } owner)
            return;
        ability.effectOnNormalAttack = ability.effectOnNormalAttackConfig?.DeepCopy() as EffectOnNormalAttack;
        ability.actionFromAnotherAbility =
            ability.actionFromAnotherAbilityConfig?.DeepCopy() as ActionReceiveFromAnotherAbility;
        ability.effectOnNormalAttack?.Act(owner, [owner], null);
        ability.actionFromAnotherAbility?.Act(owner, [owner], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
