/*
 * Answers an enemy's skill with one delayed shot. Initialize listens to the living units of the
 * other team; OnEnemyUseSkill, heard while Idle, stores the target, prepares a fresh projectile
 * and moves to CanUseSkill. DoUpdate then runs the delay, calls Shoot, counts the cooldown and
 * returns to Idle. Hits come back through OnProjectileHitTarget, which reports the units around
 * the impact to OnSkillHit listeners such as DingerSign0.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Dinger's heckle: when an enemy starts a skill while he is idle, he takes it as his mark, waits a moment, fires his
/// horn's shot at it and then cools down.
/// </summary>
public class DingerAbility1 : BaseAbility
{
    public enum EFlow
    {
        Idle = 0,
        CanUseSkill = 1,
        OnCooldown = 2,
    }

    public BaseCharacter? _Owner;

    [Authored]
    public LinearProjectile? PiperProjectileConfig;

    public LinearProjectile? PiperProjectile;
    public AbilityController? controller;

    /// <summary>Raised right after each new shot is made.</summary>
    public System.Action? OnInitProjectile;

    /// <summary>
    /// Grows while a mark waits and the owner has no skill usable or queued. When he is busy it
    /// pauses and keeps its value instead of starting over.
    /// </summary>
    public float currentDelayShoot;
    public BaseCharacter? target;
    public EFlow _State;

    [Authored]
    public float delayShoot;

    [Authored]
    public float Cooldown;

    /// <summary>The enemies around the first unit a shot hits.</summary>
    public event System.Action<List<ICharacter>>? OnSkillHit;

    [Authored]
    public int SignatureRange;

    public float currentDuration;

    System.Action<CCharacter, Skill>? onEnemySkill;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onShotHit;

    /// <summary>
    /// The delegate is built once and reused, so the repeated unsubscribe and subscribe pairs don't
    /// allocate a new one.
    /// </summary>
    System.Action<CCharacter, Skill> OnEnemySkill => onEnemySkill ??= OnEnemyUseSkill;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnShotHit => onShotHit ??= OnProjectileHitTarget;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        this.controller = controller;
        _State = EFlow.Idle;
        if (_Owner is null)
            return;
        var otherSide = _Owner.IdTeam == 0 ? 1 : 0;
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(otherSide))
        {
            if (unit is not CCharacter { IsDied: false } enemy)
                continue;
            // Removing before adding keeps a single subscription per enemy when Initialize runs
            // again; a doubled handler would be called twice for one skill.
            enemy.OnUseSkill -= OnEnemySkill;
            enemy.OnUseSkill += OnEnemySkill;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        if (_Owner.IsDied)
            _IsCompleted = true;
        var free = !_Owner.IsHaveSkillCanUseOrInQueue;
        // The test comes before this update's time is added, so the shot leaves one update after
        // the delay is passed. With delayShoot 0.5 and steps of 0.2, the count reaches 0.6 in the
        // third update and the fourth one shoots.
        if (currentDelayShoot > delayShoot && free && target is not null)
            Shoot(controller);
        if (_State == EFlow.OnCooldown)
        {
            currentDuration += deltaTime;
            if (currentDuration >= Cooldown)
                (_State, currentDuration) = (EFlow.Idle, 0f);
        }
        else if (_State == EFlow.CanUseSkill && free && target is not null)
        {
            // Zero means the wait has not begun, so the cast animation is ended once per mark, on
            // the first update that counts.
            if (currentDelayShoot == 0f)
                _Owner.Controller?.CharAnimator?.OnEndCastSkillAnim();
            currentDelayShoot += deltaTime;
        }
        PiperProjectile?.DoUpdate(_Owner, [], deltaTime, _Owner.GetPowerSpellFactor());
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public void OnEnemyUseSkill(CCharacter hero, Skill skill)
    {
        // Skills used while a mark is waiting or the cooldown runs are ignored, so the first enemy
        // to act keeps the mark.
        if (_State != EFlow.Idle || PiperProjectileConfig is null)
            return;
        target = hero as BaseCharacter;
        PiperProjectile = (LinearProjectile)PiperProjectileConfig.DeepCopy();
        // Raised while the copy is still unlaunched: listeners can add hit actions to this shot
        // without changing PiperProjectileConfig.
        OnInitProjectile?.Invoke();
        PiperProjectile.OnHitTargets -= OnShotHit;
        PiperProjectile.OnHitTargets += OnShotHit;
        currentDelayShoot = 0f;
        _State = EFlow.CanUseSkill;
    }

    public void OnProjectileHitTarget(ICharacter owner, List<ICharacter> targets, Projectile projectile)
    {
        if (targets.Count == 0 || OnSkillHit is null || _Owner is null)
            return;
        OnSkillHit(FinderCharacter.FindAOECharacter(_Owner, targets[0].Position, SignatureRange, RelationShip.Enemies));
    }

    public void LookAt(AbilityController controller, Vector3 position) =>
        HeroLooks.Face((controller.owner as Component)?.Transform, position);

    void Shoot(AbilityController controller)
    {
        LookAt(controller, target!.Position);
        PiperProjectile?.Act(_Owner!, [target], null);
        currentDelayShoot = 0f;
        _State = EFlow.OnCooldown;
        target = null;
    }
}
