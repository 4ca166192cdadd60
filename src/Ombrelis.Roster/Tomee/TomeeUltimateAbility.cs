namespace Ombrelis.Roster;

/// <summary>
/// Tomee's ultimate: she sights her target with a glowing lock, fires one straight shot at it, and tells whoever
/// listens when that shot finishes a target that was still standing.
/// </summary>
public class TomeeUltimateAbility : BaseAbility
{
    [Authored]
    public LinearProjectile? tomeeProjectileActionConfig;

    [Authored]
    public UnitTerm? projectileTargetFinder;

    [Authored]
    public VFXSettings? lockTargetVfxSettings;

    public LinearProjectile? tomeeProjectileAction;
    public EffectBehaviour? lockTargetVfx;
    public BaseCharacter? _Owner;
    public bool isTargetAliveBeforeUltDame;

    /// <summary>Raised with a target the shot killed.</summary>
    public System.Action<ICharacter>? OnUltKillTarget;

    Action<ICharacter, List<ICharacter>, Projectile>? onHit;
    Action<ICharacter, List<ICharacter>, Projectile>? onAfterHit;
    Action<CCharacter>? onDied;

    Action<ICharacter, List<ICharacter>, Projectile> Hit => onHit ??= OnProjectileHitTarget;
    Action<ICharacter, List<ICharacter>, Projectile> AfterHit => onAfterHit ??= OnProjectileAfterHitTarget;
    Action<CCharacter> Died => onDied ??= OnOwnerOrTargetDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _Owner = controller._CharacterOwner as BaseCharacter;
        tomeeProjectileAction?.DestroyNow();
        tomeeProjectileAction = (LinearProjectile?)tomeeProjectileActionConfig?.DeepCopy();
        var targets = _Owner is null ? [] : projectileTargetFinder?.Func(_Owner, _Owner.Position) ?? [];
        if (_Owner is not { } tomee || targets is not [var first, ..] || tomeeProjectileAction is not { } shot)
        {
            _IsCompleted = true;
            return;
        }
        StopLock();
        if (first._Transform is { } body)
            lockTargetVfx = HeroLooks.Keep(
                this,
                lockTargetVfxSettings?.Spawn(body, true, -1)?.GetComponent<EffectBehaviour>()
            );
        isTargetAliveBeforeUltDame = false;
        shot.Act(tomee, targets, null);
        shot.OnHitTargets -= Hit;
        shot.OnHitTargets += Hit;
        shot.OnAfterHitTargets -= AfterHit;
        shot.OnAfterHitTargets += AfterHit;
        foreach (var unit in (List<CCharacter?>)[first as CCharacter, tomee])
        {
            if (unit is null)
                continue;
            unit.OnRealDead -= Died;
            unit.OnRealDead += Died;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } tomee || tomeeProjectileAction is not { } shot)
            return;
        shot.DoUpdate(tomee, [], deltaTime, null);
        // A shot that flies out without striking anyone ends the cast all the same.
        if (shot.IsCompleted)
            _IsCompleted = true;
    }

    /// <summary>Before the shot's hit is applied.</summary>
    public void OnProjectileHitTarget(ICharacter owner, List<ICharacter> units, Projectile projectile) =>
        isTargetAliveBeforeUltDame = units is [var first, ..] && first.IsAlive();

    /// <summary>After the shot's hit: the cast is done, and a kill is told.</summary>
    public void OnProjectileAfterHitTarget(ICharacter owner, List<ICharacter> units, Projectile projectile)
    {
        _IsCompleted = true;
        if (units is [var first, ..] && !first.IsAlive() && isTargetAliveBeforeUltDame)
            OnUltKillTarget?.Invoke(first);
    }

    public void OnOwnerOrTargetDied(CCharacter unit) => StopLock();

    // Only her own outing of the look: the settings are shared with every other Tomee, and the pool may since have
    // given the object to another effect.
    void StopLock()
    {
        if (HeroLooks.Holds(this, lockTargetVfx))
            lockTargetVfxSettings?.Despawn(lockTargetVfx!.SceneObject);
        lockTargetVfx = null;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
