/*
 * Keeps the state and life cycle of an idle fighter and decides on each tick which combat step
 * runs. OnStart takes the hold position and the list of foes, OnEnable hooks DoUpdate to the
 * shared timer, and OnDisable unhooks it and clears up the shots. DoUpdate sends the hero to seek,
 * strike or chase, depending on whether its target lives and is in range. Until Character has
 * data, the attack clock runs on default speed and strike point.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// A hero of the idle battle on the campaign map: it walks, picks the nearest foe and swings on its own clock. Nothing
/// it does reaches the player's data; a foe has a small pool of hit points, and the player's heroes never fall.
/// </summary>
public partial class IdleHeroBehaviour : Component
{
    public const string dummyName = "spine";
    const string DefaultProjectile = "CrystalMaidenProjectile";
    const string DefaultHit = "CrystalMaiden_Hit";
    /// <summary>
    /// Turns the attack range of the attributes into distance on the map: a range of 1.5 reaches 6
    /// units.
    /// </summary>
    const float RangeScale = 4f;
    const float CloseEnough = 0.25f;
    const string PlayerTag = "Player";

    /// <summary>Ranged heroes fire projectiles.</summary>
    public static bool IsSHoot = true;

    /// <summary>
    /// Filled by the properties below on first use. A lookup that finds nothing is not remembered
    /// and runs again at the next read.
    /// </summary>
    BaseCharacter? m_Character;
    CharacterAnimatorController? m_AnimController;
    ChessPrefabTransformInformation? _chessPrefabTransformInformation;
    NavigationAgent? _navMesh;
    CharacterMaterialComp? _characterMaterialComp;

    public int idxFormation;
    public IdleHeroBehaviour? target;

    /// <summary>Where the hero goes back to when it has no foe.</summary>
    public Vector3 holdPosition;

    /// <summary>
    /// When false, DoUpdate stays hooked to the timer but does nothing.
    /// </summary>
    public bool RunUpdate = true;
    public string projectileName = "";
    public float projectileSpeed;
    public string hitFxName = "";
    public bool isHitFxRotate;
    public int currentHP;
    /// <summary>
    /// The three times are points on Timer.Time, not durations: start, strike and end of the
    /// current swing.
    /// </summary>
    public float TimeAttackStart;
    public float TimeAttackPoint;
    public float TimeAttackEnd;
    public int IndexAnimAttackUsed = 1;
    public int PrevIndexAnim = 1;
    public bool isCrit;
    public List<IdleHeroBehaviour>? refListTarget;
    public List<BaseProjectile> _CachingProjectile = [];
    public bool IsMercenary;

    /// <summary>
    /// Adds the component if the object has none, so callers need no null check, unlike for the
    /// animator and the model.
    /// </summary>
    public BaseCharacter Character =>
        m_Character ??= GetComponent<BaseCharacter>() ?? SceneObject.AddComponent<BaseCharacter>();

    public CharacterAnimatorController? AnimController =>
        m_AnimController ??= GetComponentInChildren<CharacterAnimatorController>();

    public ChessPrefabTransformInformation? ChessPrefabTransformInformation =>
        _chessPrefabTransformInformation ??= GetComponentInChildren<ChessPrefabTransformInformation>();

    /// <summary>
    /// Reading this creates the agent if there is none. StopNavMesh and ResetNavMeshVelocity use
    /// the field instead, so that stopping a hero does not give it one.
    /// </summary>
    public NavigationAgent NavMesh => _navMesh ??= SceneObject.GetOrAddComponent<NavigationAgent>();

    public CharacterMaterialComp? CharacterMaterialComp =>
        _characterMaterialComp ??= GetComponentInChildren<CharacterMaterialComp>();

    /// <summary>
    /// A missing or dead target counts as out of range, and that test comes first because the
    /// distance needs a target. The limit itself is still in range.
    /// </summary>
    public bool IsTargetInRange =>
        target.IsAlive()
        && Vector3.Distance(Transform.Position, target!.Transform.Position) <= RangeScale * Character.charAttr.atkRange;

    bool IsDead => Character.IsDied;

    bool IsPlayerHero => SceneObject.Tag == PlayerTag;

    public virtual void SetUp(CharacterData data)
    {
        Character.InitAttribute(data);
        // Hit points come from a roll and not from the hero's data.
        currentHP = RandomStream.Looks.Range(10, 20);
        InitFx();
    }

    /// <summary>The projectile and hit effect of the hero's basic attack.</summary>
    public void InitFx()
    {
        if (GameConfigManager.configEffect.GetConfigById(Character.Id) is { } row)
        {
            // Both "0" and an empty name lead to the default, the latter through the checks at the
            // end. A speed below 1, such as 0.5, becomes 10.
            projectileName = row.projectile == "0" ? DefaultProjectile : row.projectile;
            projectileSpeed = row.projectileSpeed >= 1 ? row.projectileSpeed : 10f;
            hitFxName = row.hitFx == "0" ? DefaultHit : row.hitFx;
            isHitFxRotate = row.isRotateForward;
        }
        else
            (projectileName, hitFxName, projectileSpeed, isHitFxRotate) = (DefaultProjectile, DefaultHit, 10f, true);
        if (projectileName.Length == 0)
            projectileName = DefaultProjectile;
        if (hitFxName.Length == 0)
            hitFxName = DefaultHit;
    }

    protected override void OnStart()
    {
        holdPosition = Transform.Position;
        // The tag decides the side, and the foes are the other side's list. Without a manager the
        // list is not set here, and a hero without one just keeps to its hold position.
        if (IdleBattleManager.instance.OrNull() is { } manager)
            refListTarget = IsPlayerHero ? manager.listEnemy : manager.listPlayer;
        OnHeroStarted();
    }

    protected override void OnEnable()
    {
        ResetTime();
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction += DoUpdate;
        OnHeroEnabled();
    }

    protected override void OnDisable()
    {
        // The timer can be gone before the hero, for instance on shutdown. While it lives, the
        // hook must come off, or a disabled hero would go on being called.
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= DoUpdate;
        target = null;
        foreach (var shot in _CachingProjectile)
            shot.OrNull()?.DoDestroy();
        _CachingProjectile.Clear();
        StopNavMesh();
        ResetNavMeshVelocity();
        OnHeroDisabled();
    }

    /// <summary>
    /// The three hooks are for subclasses and run last, after the base class has finished its own
    /// step.
    /// </summary>
    protected virtual void OnHeroStarted() { }

    protected virtual void OnHeroEnabled() { }

    protected virtual void OnHeroDisabled() { }

    /// <summary>One tick of the idle fight.</summary>
    public void DoUpdate(float tick)
    {
        // The tick length is not used; the fight reads Timer.Time instead.
        if (IsDead || !RunUpdate || !Enabled)
            return;
        // Life is tested before range, because a dead target also counts as out of range and would
        // otherwise be chased.
        if (!target.IsAlive())
            DoUpdateOnNonTarget();
        else if (IsTargetInRange)
            DoAttackTarget();
        else
            MoveToTarget();
    }

    /// <summary>The nearest living foe of the list, or none.</summary>
    public IdleHeroBehaviour? FindNearestTarget(List<IdleHeroBehaviour>? list)
    {
        if (list is not { Count: > 0 })
            return null;
        var (best, nearest) = (list[0], 99999f);
        foreach (var hero in list)
        {
            // The list may still hold heroes that are destroyed or sinking, so both are passed
            // over.
            if (hero.OrNull() is null || hero.IsDead)
                continue;
            var distance = Vector3.Distance(Transform.Position, hero.Transform.Position);
            // Strictly nearer, so of two foes at the same distance the earlier in the list is
            // kept.
            if (distance < nearest)
                (best, nearest) = (hero, distance);
        }
        return best.OrNull();
    }

    public void StopNavMesh()
    {
        // Puts the hero on the ground whether or not it has an agent.
        Transform.Position = Transform.Position with { Y = 0f };
        if (_navMesh.OrNull() is { Enabled: true } agent)
        {
            agent.IsStopped = true;
            agent.ResetPath();
        }
    }

    public void ResetNavMeshVelocity()
    {
        if (_navMesh.OrNull() is { } agent)
            agent.Velocity = Vector3.Zero;
    }

    public void RotateToTargetPos(Vector3 direction)
    {
        var flat = direction with { Y = 0f };
        // A foe straight above or on the same spot leaves no heading once the height is dropped,
        // so the hero keeps its rotation.
        if (flat.Length > Vector3.Tiny)
            Transform.Rotation = Quaternion.LookRotation(flat);
    }

    /// <summary>Starts the attack clock anew, from now.</summary>
    public void ResetTime()
    {
        if (Character.Data is null)
            return;
        // The end is set to now, so a hero already attacking can begin a new swing on its next
        // tick.
        var now = Timer.Time;
        (TimeAttackStart, TimeAttackEnd) = (now, now);
        TimeAttackPoint = now + AttackDuration * AttackPoint;
    }

    /// <summary>Walks to a point after a delay, and calls back once it stands near it.</summary>
    public void MoveToPosition(Vector3 point, float clipSpeed, float delay, Action? arrived)
    {
        // DoUpdate knows nothing of this walk: while RunUpdate is on, it can pick a new foe or
        // head for holdPosition in the meantime.
        target = null;
        NavMesh.ResetPath();
        NavMesh.Velocity = Vector3.Zero;
        AnimController?.OnResetAnim(Character);
        After(
            delay,
            () =>
            {
                AnimController?.OnStartMove(clipSpeed);
                NavMesh.Enabled = true;
                NavMesh.IsStopped = false;
                NavMesh.SetDestination(point);
                StartRoutine(WaitToArrive(point, arrived));
            }
        );
    }

    IEnumerable<Wait> WaitToArrive(Vector3 point, Action? arrived)
    {
        // Polled once a frame with no time limit, so the callback waits as long as the hero stays
        // more than 2 units away.
        while (Vector3.Distance(Transform.Position, point) > 2f)
            yield return Wait.Frame;
        arrived?.Invoke();
    }

    /// <summary>
    /// Inversely proportional to attack speed: speed 2 takes half as long as speed 1. Anything
    /// under MinAttackSpeed counts as that minimum, and missing data counts as 1.
    /// </summary>
    float AttackDuration =>
        Timer.FixedTimeSecond
        / Math.Max(Character.Data?.charAttr.baseAttr.baseAtkSpeed ?? 1f, CharacterAttribute.MinAttackSpeed);

    /// <summary>
    /// A share of the swing and not seconds, so the strike moves with attack speed; 0.5 lands it
    /// halfway.
    /// </summary>
    float AttackPoint => Character.Data?.charAttr.atkPoint ?? 0.5f;
}
