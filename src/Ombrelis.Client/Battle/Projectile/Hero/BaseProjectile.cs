namespace Ombrelis.Battle;

/// <summary>
/// The pooled shot of a ranged basic attack: it flies on the battle's ticks from the shooter to the target and hands
/// the attack's record to whom it touches. The record carries the damage, so the shot is a rule, not only a look.
/// </summary>
public partial class BaseProjectile : Component, IEntityWorld, IReplayProjectile
{
    /// <summary>Set by the shooter once it is initialised.</summary>
    public BasicAttackData? hitInfo;

    /// <summary>Seconds before the shot goes back to its pool, whether it hit or not. It must outlast the flight.</summary>
    [Authored]
    public float timeDestroy = 1f;

    [Authored]
    public float speed = 1f;
    public float curTimeDestroy;

    // Shots of a basic attack hit by their own reach and make no sound; these are kept for the kinds that may want them.
    public KSkill.Projectile.FuncCollision? CollisionFunc;
    public AudioClip? hitSoundClip;
    protected SceneObject? owner;
    protected SceneObject? target;
    float _radius = 0.5f;
    public Vector3 targetDirection;
    public bool isCollidedTarget;

    /// <summary>The template's speed, which <see cref="Init"/> puts back.</summary>
    public float originalSpeed;

    public BaseCharacter? targetCharacter;
    public BaseCharacter? selfCharacter;
    public string hitFxName = "";
    public bool isHitFxRotate;
    public string dummyName = "";

    /// <summary>Hears every hit that the shot delivers.</summary>
    public Action<BaseProjectile, BaseCharacter?, BasicAttackData?>? OnHit;

    /// <summary>Kept, so that the same handler leaves the clock that it joined.</summary>
    Action<float>? tick;
    bool ticking;

    public SceneObject? Owner
    {
        get => owner;
        set => owner = value;
    }

    public SceneObject? Target
    {
        get => target;
        set => target = value;
    }

    public virtual Vector3 Position => Transform.Position;

    public virtual float radius
    {
        get => _radius;
        set => _radius = value;
    }

    public virtual float Speed => speed;

    protected override void OnCreate() => originalSpeed = speed;

    protected override void OnEnable()
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction += tick ??= Tick;
    }

    // A shot that lands goes back to the pool before it reports its hit, so it forgets its units only after the tick.
    void Tick(float dt)
    {
        ticking = true;
        DoUpdate(dt);
        ticking = false;
        if (!SceneObject.ActiveInHierarchy)
            Forget();
    }

    // Back in the pool, a shot would otherwise keep the units of its last battle, and all that they hold, alive.
    void Forget() => (owner, target, targetCharacter, selfCharacter, hitInfo) = (null, null, null, null, null);

    protected override void OnDisable()
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= tick;
        if (!ticking)
            Forget();
        if (!ReplayManager.IsInstanceValid || !ReplayManager.Instance.IsRecording)
            return;
        if (GetComponent<ReplayTransformBehaviour>() is { } replayed)
            ReplayManager.Instance.DespawnObject(replayed.ReplayObjectId);
    }

    /// <summary>Aims at the target from the shooter; the shooter then sets the record and the looks.</summary>
    public virtual void Init(SceneObject Controller, SceneObject? Target)
    {
        (owner, speed, target) = (Controller, originalSpeed, Target);
        SceneObject.Tag = Controller.Tag;
        targetDirection = Target is null
            ? Vector3.Zero
            : (Target.Transform.Position - Controller.Transform.Position).Normalized;
        targetCharacter = Target?.GetComponent<BaseCharacter>();
        selfCharacter = Controller.GetComponent<BaseCharacter>();
        (hitInfo, isCollidedTarget, curTimeDestroy) = (null, false, 0f);
    }

    public virtual void ReInitSpeed() => originalSpeed = speed;

    /// <summary>The living, not ignored enemies of the shooter that the shot touches, also through their extra circles.</summary>
    public List<ICharacter> AllEnemies(List<ICharacter>? AllCharacter, List<ICharacter>? Except)
    {
        List<ICharacter> result = [];
        if (!IsBattlePhase())
            return result;
        if (AllCharacter is not { Count: > 0 })
        {
            Log.Error("AllCharacter null");
            return result;
        }
        if (selfCharacter is null)
        {
            Log.Error("selfCharacter null");
            return result;
        }
        foreach (var unit in AllCharacter)
            if (IsTouchedEnemy(unit, Except))
                result.Add(unit);
        return result;
    }

    /// <summary>Hands the record over: to an idle hero on the campaign map, or to the unit's controller in battle.</summary>
    public void SendMessagesAttackInfo(SceneObject? Owner, SceneObject? target, BasicAttackData? hitInfo)
    {
        if (target is null)
        {
            Log.Error("Target null on BaseProjectile.SendMessagesAttackInfo");
            return;
        }
        if (!IsBattlePhase())
        {
            if (hitInfo is not null && target.GetComponent<IdleHeroBehaviour>() is { } idle)
                idle.OnTakeDamage((int)MathF.Ceiling(hitInfo.dmgDealt), hitInfo.isCritDmg);
            BasicAttackCreater.Instance.Free(hitInfo);
            return;
        }
        if (hitInfo is not null && target.GetComponent<BaseController>() is { } controller)
            controller.TakeDamagedFromProjectile(hitInfo);
    }

    protected static bool IsBattlePhase() => GameManager.instance?.IsBattlePhase ?? false;

    protected static bool IsReplaying() => ReplayManager.IsInstanceValid && ReplayManager.Instance.IsPlayBack;

    /// <summary>A living enemy of the shooter that the shot touches, by its own circle or by one of its extra ones.</summary>
    protected bool IsTouchedEnemy(ICharacter unit, List<ICharacter>? except)
    {
        if (!unit.IsAlive() || unit.IdTeam == selfCharacter!.IdTeam || (except?.Contains(unit) ?? false))
            return false;
        if (unit is CCharacter { IsIgnored: false } body && unit._Transform is not null)
            if (CollisionCalculator.CircleCollision(this, body, false))
                return true;
        if (unit is not BaseCharacter { ExtraColliderList.Count: > 0 } large)
            return false;
        foreach (var circle in large.ExtraColliderList)
            if (CollisionCalculator.CircleCollision(this, circle, false))
                return true;
        return false;
    }
}
