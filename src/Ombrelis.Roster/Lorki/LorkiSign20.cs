using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Lorki's signature at level 20: he shoots farther, hunts by a rule of his own and picks his prey again after every
/// shot, and each of his hits wears the prey's defense down a stack more.
/// </summary>
public sealed class LorkiSign20 : BaseSignature
{
    [Authored]
    public int ATR;

    [Authored]
    public FindTargetType type;

    [Authored]
    public int MaxStack;

    [Authored]
    public float PercentDecreaseDefense;

    [Authored]
    public float Lingering;

    public BaseCharacter? _Owner;
    public DecreaseDefenseOnHit? _Effect;

    Action? onEndAttack;

    Action ReChecking => onEndAttack ??= ReCheck;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.AttackRange += ATR;
        Behaviour()?.SwitchFindTargetBehaviour(type);
        _Owner.OnEndAttack += ReChecking;
        SetEffect();
    }

    public void SetEffect()
    {
        if (PercentDecreaseDefense <= 0f || _Owner is null)
            return;
        _Effect ??= new DecreaseDefenseOnHit();
        _Effect.Init();
        _Effect._Owner = _Owner;
        _Effect._PercentApplyEffect = 100f;
        _Effect.type = EEffectOnNormalAttack.OnTarget;
        _Effect.stack = 1;
        _Effect.MaxStack = MaxStack;
        _Effect.Duration = Lingering;
        _Effect.Percent = PercentDecreaseDefense;
        _Owner.AddEffectOnNormalAttack(_Effect);
    }

    public void ReCheck()
    {
        if (Behaviour() is { } behaviour)
            behaviour.Recheck = true;
    }

    BaseAIBehavior? Behaviour() => (_Owner.OrNull()?.Controller as AIController)?.aIBehavior.OrNull();

    // The battle's clean-up runs both Exit and Clear: the range setter holds the second take-back at the unit's own.
    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (_Owner.OrNull() is not { } lorki)
            return;
        lorki.AttackRange -= ATR;
        Behaviour()?.SwitchFindTargetBehaviour(FindTargetType.Default);
        if (_Effect is not null)
            lorki.RemoveEffect(_Effect);
    }

    public override void Clear()
    {
        if (_Owner.OrNull() is not { } lorki)
            return;
        lorki.AttackRange -= ATR;
        lorki.OnEndAttack -= ReChecking;
        Behaviour()?.SwitchFindTargetBehaviour(FindTargetType.Default);
        if (_Effect is not null)
            lorki.RemoveEffect(_Effect);
    }
}
