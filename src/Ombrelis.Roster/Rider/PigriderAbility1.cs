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

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        (effectOnNormalAttack, actionFromAnotherAbility) = HandOut(
            _Owner,
            effectOnNormalAttackConfig,
            actionFromAnotherAbilityConfig
        );
    }

    /// <summary>The steps the awakened Rider's first skill shares: copy both effects and put them on the hero.</summary>
    internal static (EffectOnNormalAttack?, ActionReceiveFromAnotherAbility?) HandOut(
        BaseCharacter? owner,
        EffectOnNormalAttack? onAttackConfig,
        ActionReceiveFromAnotherAbility? fromAnotherConfig
    )
    {
        var onAttack = onAttackConfig?.DeepCopy() as EffectOnNormalAttack;
        var fromAnother = fromAnotherConfig?.DeepCopy() as ActionReceiveFromAnotherAbility;
        if (owner is null)
            return (onAttack, fromAnother);
        onAttack?.Act(owner, [owner], null);
        fromAnother?.Act(owner, [owner], null);
        return (onAttack, fromAnother);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
