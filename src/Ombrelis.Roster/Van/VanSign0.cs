/*
 * Counts Van's basic attacks and, once enough have landed, takes him through a timed shot.
 * OnReachPointAttack arms the shot by setting readyToShoot. DoUpdate then waits out a first delay,
 * picks the target, starts the animation and buffs, waits out a second delay, and launches a copy
 * of the bullet that it updates until it completes. OnBulletHitTargets wounds the target, takes
 * the buffs off and reports a basic attack. VanAbility1 must be present, since it supplies the
 * target and tells whether Van is teleporting.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Van's signature: every few basic attacks he stops to fire a bullet at his victim, steeled while it flies; the
/// bullet wounds the victim and lands as a basic attack.
/// </summary>
public class VanSign0 : BaseSignature
{
    [Authored]
    public int shootingAnimIndex;

    [Authored]
    public int attackStackToShoot;

    [Authored]
    public float shootingAnimTime;

    /// <summary>
    /// Runs from the attack that arms the shot to the choice of target and the start of the
    /// animation.
    /// </summary>
    [Authored]
    public float delayBeforeStartShooting;

    /// <summary>
    /// Runs from the start of the animation to the launch of the bullet.
    /// </summary>
    [Authored]
    public float delayBeforeShooting;

    [Authored]
    public TargetBehaviour? shotTargetFinder;

    [Authored]
    public LinearProjectile? bullet;

    [Authored]
    public List<KSkill.Action?> shootBuffForVan = [];

    [Authored]
    public List<KSkill.Action?> shootDebuff = [];

    public bool readyToShoot;
    public bool startShooting;
    /// <summary>
    /// Returns to zero only when a shot really starts, so a blocked or cancelled one is tried again
    /// at the next attack. With attackStackToShoot at 4, a fourth attack blocked by a teleport lets
    /// the fifth arm the shot.
    /// </summary>
    public int currentAttackStack;
    public float currentDelayBeforeStartShooting;
    public float currentDelayBeforeShooting;
    public LinearProjectile? currentBullet;
    public BaseCharacter? van;
    public ICharacter? target;
    public VanAbility1? vanAbility1;

    // This copy's own actions: an action remembers who cast it last, so two Vans sharing the designer's would take
    // each other's steadiness off in place of their own.
    List<KSkill.Action?> buffsUsed = [];
    List<KSkill.Action?> debuffsUsed = [];

    Action<CCharacter>? onReachPointAttack;
    Action<ICharacter, List<ICharacter>, Projectile>? onBulletHitTargets;

    Action<CCharacter> OnReachPointAttackHandler => onReachPointAttack ??= OnReachPointAttack;
    Action<ICharacter, List<ICharacter>, Projectile> OnBulletHitTargetsHandler =>
        onBulletHitTargets ??= OnBulletHitTargets;

    public override void Initialize(AbilityController controller)
    {
        van = controller._CharacterOwner as BaseCharacter;
        buffsUsed = HeroActions.Own(buffsUsed, shootBuffForVan);
        debuffsUsed = HeroActions.Own(debuffsUsed, shootDebuff);
        if (van is null)
            return;
        van.OnReachPointAttack -= OnReachPointAttackHandler;
        van.OnReachPointAttack += OnReachPointAttackHandler;
        vanAbility1 = van.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as VanAbility1;
    }

    void OnReachPointAttack(CCharacter unit)
    {
        currentAttackStack++;
        if (currentAttackStack < attackStackToShoot || van is null)
            return;
        // The pattern also fails on null, so a Van with no ultimate skill never arms a shot; the
        // same goes for a missing VanAbility1 below. A missing animator does not block him.
        if (van.skillController?.FindUltimateSkill() is not { _isUsing: false })
            return;
        if (vanAbility1 is not { IsTeleporting: false })
            return;
        if (van.Controller.OrNull()?.CharAnimator.OrNull() is { WaitForAnimCou: not null })
            return;
        readyToShoot = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || van is null)
            return;
        var power = van.GetPowerSpellFactor();
        if (readyToShoot)
        {
            currentDelayBeforeStartShooting += deltaTime;
            if (currentDelayBeforeStartShooting >= delayBeforeStartShooting)
            {
                target = BaseController.UnitOf(van.Controller.OrNull()?.target);
                // The unit Van last struck replaces his controller's target, even when it is null.
                if (vanAbility1 is not null)
                    target = vanAbility1.currentTarget;
                // If the target is gone or dead the shot is dropped, but the attack count is kept.
                if (bullet is not null && target is { IsDied: false })
                {
                    currentAttackStack = 0;
                    startShooting = true;
                    if (van.Controller.OrNull()?.CharAnimator.OrNull() is { } animator)
                    {
                        animator.OnSetSkillIndex(shootingAnimIndex);
                        animator.OnStartPerformSkill(shootingAnimTime);
                    }
                    // The buffs go on with the animation, before the bullet exists, and come off
                    // in OnBulletHitTargets.
                    HeroActions.Apply(buffsUsed, van, [van]);
                }
                readyToShoot = false;
                currentDelayBeforeStartShooting = 0f;
            }
        }
        // This is no else branch: the update that ends the first delay already counts its
        // deltaTime towards the second.
        if (startShooting)
        {
            currentDelayBeforeShooting += deltaTime;
            if (currentDelayBeforeShooting >= delayBeforeShooting && bullet is not null && target is not null)
            {
                // A bullet still flying is left where it is; its own lifetime ends its look.
                currentBullet = (LinearProjectile)bullet.DeepCopy();
                // The copy's own hit actions are emptied, which leaves the effects of a hit to
                // OnBulletHitTargets and this copy's debuffsUsed.
                currentBullet.actionWhenHitEnemies = [];
                currentBullet.OnHitTargets -= OnBulletHitTargetsHandler;
                currentBullet.OnHitTargets += OnBulletHitTargetsHandler;
                currentBullet.Act(van, [target], power);
                startShooting = false;
                currentDelayBeforeShooting = 0f;
            }
        }
        // A bullet launched just above also gets its first update in this call.
        if (currentBullet is not { } flying)
            return;
        if (!flying.IsCompleted && target is not null)
            flying.DoUpdate(van, [target], deltaTime, power);
        else
            EndBullet(flying);
    }

    /// <summary>
    /// Clearing currentBullet makes later updates return early, so a finished bullet is ended once.
    /// </summary>
    void EndBullet(LinearProjectile flying)
    {
        flying.OnHitTargets -= OnBulletHitTargetsHandler;
        flying.rocket.vfx?.RemoveAll();
        currentBullet = null;
    }

    public void OnBulletHitTargets(ICharacter caster, List<ICharacter> touched, Projectile projectile)
    {
        // The bullet may touch other units; only a hit that includes the chosen target has any
        // effect here.
        if (van is null || target is null || !touched.Contains(target))
            return;
        HeroActions.Apply(debuffsUsed, van, [target]);
        HeroActions.Remove(buffsUsed, van, [van]);
        // Raising the victim's own event makes its listeners, such as VanRuneSkill, treat the
        // bullet as Van's basic attack. With no listeners the pattern fails and nothing is called.
        if (target is CCharacter { OnReceiveNormalAttack: { } received } body)
            received(body, van);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
