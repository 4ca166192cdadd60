namespace KSkill;

/// <summary>Every unit its owner hits with a basic attack takes a stack of the effect.</summary>
public class EffectStackable : BaseAbility
{
    [Authored]
    public DecreaseDefenseStackable _Decrease = new();

    public DecreaseDefenseStackable? _DecreaseIngame;

    public override void Initialize(AbilityController controller)
    {
        if (controller.Caster is not BaseCharacter caster)
            return;
        caster.OnNormalAttackHitted += AttackHit;
        caster.OnRealDead += Death;
        _DecreaseIngame = (DecreaseDefenseStackable)_Decrease.DeepCopy();
    }

    /// <summary>One record serves every hit, so hits on one unit renew it and stack.</summary>
    public void AttackHit(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit, float damage)
    {
        if (_DecreaseIngame is { } stacks && EffectStackableMananger.Instance.OrNull() is { } manager)
            manager.Apply(attacker, defender, stacks);
    }

    public void Death(CCharacter unit)
    {
        _IsCompleted = true;
        if (unit is not BaseCharacter dead)
            return;
        dead.OnNormalAttackHitted -= AttackHit;
        dead.OnRealDead -= Death;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
