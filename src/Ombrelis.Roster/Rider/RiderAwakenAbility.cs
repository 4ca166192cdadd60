namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's first skill: the pig's ram and the mallet's mark as before, and a frost the kit keeps for his
/// rune skill to hand out.
/// </summary>
public class RiderAwakenAbility : BaseAbility
{
    [Authored]
    public EffectOnNormalAttack? effectOnNormalAttackConfig;

    [Authored]
    public ActionReceiveFromAnotherAbility? actionFromAnotherAbilityConfig;

    /// <summary>The frost of his kit; his awakened rune skill puts its own in its place.</summary>
    [Authored]
    public FrostAction? frostActionConfig;

    public BaseCharacter? _Owner;
    public EffectOnNormalAttack? effectOnNormalAttack;
    public ActionReceiveFromAnotherAbility? actionFromAnotherAbility;
    public FrostAction? frostAction;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        frostAction = frostActionConfig?.DeepCopy() as FrostAction;
        (effectOnNormalAttack, actionFromAnotherAbility) = PigriderAbility1.HandOut(
            _Owner,
            effectOnNormalAttackConfig,
            actionFromAnotherAbilityConfig
        );
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
