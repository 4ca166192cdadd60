namespace Ombrelis.Battle;

// What the unit's states ask of its controller, its behaviour and its model.
public partial class CCharacter
{
    BaseController? OwnController => IsDestroyed ? null : GetComponent<BaseController>().OrNull();

    BaseAIBehavior? OwnBehaviour => (OwnController as AIController)?.aIBehavior.OrNull();

    private protected void SetAnimationSpeed(float speed)
    {
        if (GetComponent<CharacterAnimatorController>().OrNull()?.targetAnimator.OrNull() is { } animator)
            animator.Speed = speed;
    }

    private protected void ResetTexture() => OwnController?.ChessPrefabTransformInformation.OrNull()?.ResetTexture();

    private protected void RemoveTrail() => OwnController?._Trail?.RemoveAll();

    private protected bool IsTargetInRange() => OwnBehaviour?.IsTargetInRange() ?? false;

    private protected void SwitchTarget(BaseCharacter target) => OwnBehaviour?.SwitchTarget(target);

    private protected BaseCharacter? CurrentTargetUnit() => BaseController.UnitOf(OwnController?.target);

    private protected void SetAttackState(bool isAttack) => OwnController?.SetAttackState(isAttack);

    /// <summary>A shield against every kind of damage, held and owned by the unit itself.</summary>
    void ShieldTheUnit(long amount)
    {
        var shield = ShieldCreator.Instance.Create(this, amount, DamageType.All, this);
        ShieldManager.Instance.OrNull()?.ShieldSystem.Listen(this, shield);
    }
}
