namespace Ombrelis.Roster;

/// <summary>
/// The naga queen's basic attack: her ordinary shot vanishes as it leaves, and a moment after each attack she hurls a
/// javelin of coral at her victim instead, whatever it does on a hit.
/// </summary>
public class NagaQueenAttackAction : KSkill.Action
{
    /// <summary>The pool of the shot that leaves her hand and vanishes at once.</summary>
    const string VanishingShot = "MedusaProjectile";

    public BaseCharacter? _Owner;
    public string oldProjectileName = "";

    [Authored]
    public DarkJavelinProjectile? projectileActionConfig;

    public DarkJavelinProjectile? projectileAction;

    /// <summary>The javelin is moved only once more than this has passed since its last step.</summary>
    public float updateInterval = 0.01f;

    public float currentInterval;
    public bool isInit;

    [Authored]
    public float attackDelay;

    [Authored]
    public float offsetFromStart;

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    Action<BaseProjectile>? onProjectile;
    Action<float>? onTick;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnNormalAttackWhenDo;
    Action<BaseProjectile> Projectile => onProjectile ??= ModifyProjectile;
    Action<float> Tick => onTick ??= UpdateProjectile;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not BaseCharacter owner)
            return;
        _Owner = owner;
        projectileAction = projectileActionConfig?.DeepCopy() as DarkJavelinProjectile;
        if (owner.Controller is { } controller)
        {
            oldProjectileName = controller._RangerTypeData.projectileName;
            controller._RangerTypeData.projectileName = VanishingShot;
            controller.ModifyProjectile -= Projectile;
            controller.ModifyProjectile += Projectile;
        }
        owner.OnNormalAttackWhenDo -= Attack;
        owner.OnNormalAttackWhenDo += Attack;
        if (Timer.Instance.OrNull() is { } timer)
        {
            timer.UpdateAction -= Tick;
            timer.UpdateAction += Tick;
        }
        currentInterval = 0f;
        isInit = true;
    }

    public void ModifyProjectile(BaseProjectile projectile) => projectile.timeDestroy = 0f;

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) =>
        AbilityManager.Run(DelayToFireProjectile(attacker, victim, attackDelay));

    /// <summary>Each attack waits for its own throw; several may wait at once.</summary>
    public IEnumerable<Wait> DelayToFireProjectile(BaseCharacter attacker, BaseCharacter victim, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        if (victim.IsDied)
            yield break;
        projectileAction?.SetOffsetFromStart(offsetFromStart);
        projectileAction?.Act(_Owner!, [victim], null);
    }

    public void UpdateProjectile(float deltaTime)
    {
        currentInterval += deltaTime;
        if (currentInterval <= updateInterval || _Owner is null)
            return;
        currentInterval = 0f;
        projectileAction?.DoUpdate(_Owner, [], deltaTime, null);
    }

    /// <summary>She throws no more: her shot comes back and every hook she put on is taken off.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (_Owner is null || _Owner.IsDestroyed || string.IsNullOrEmpty(oldProjectileName))
            return;
        if (_Owner.Controller is { } controller)
        {
            controller._RangerTypeData.projectileName = oldProjectileName;
            controller.ModifyProjectile -= Projectile;
        }
        _Owner.OnNormalAttackWhenDo -= Attack;
        Timer.Instance.OrNull()?.UpdateAction -= Tick;
    }

    public override void Reset()
    {
        if (isInit)
            Timer.Instance.OrNull()?.UpdateAction -= Tick;
    }
}
