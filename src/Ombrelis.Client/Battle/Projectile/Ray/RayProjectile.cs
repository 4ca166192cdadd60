/*
 * Runs a ray in two phases from Update. While the path flies, Sweep moves the ray's end and the
 * inherited CollisionFunc tests that end; once the path has completed, RunMark waits out a delay
 * and then tests the whole swept line at intervals with rayMarkCollisionFunc. SetPath has to come
 * first, since without a path Update neither moves the ray nor completes it. Both phases use
 * BeHitted: the sweep's rules record units there, and the mark empties it before each pass. When
 * the mark's time is up, DoComplete stops the effects and raises OnCompleted.
 */
namespace KSkill;

/// <summary>One ray: its end sweeps to a point, then the swept line stays as a mark for a while.</summary>
public class RayProjectile : Projectile
{
    public float rayMarkRadius;
    public float rayMarkExistingTime;
    public float delayBeforeApplyRayMark;
    public float rayMarkIntervalToDoSomeAction;
    public List<LineRenderer> rayLines = [];
    public List<LineRenderer> rayMarkLines = [];
    public Transform? rayStartPointTransform;
    public Vector3 rayStartPoint;

    /// <summary>The effect at the emitter.</summary>
    public SceneObject? rayStartPointVfx;

    public Action<List<ICharacter>>? onRayHit;
    public Action<List<ICharacter>>? onRayMarkHit;
    /// <summary>
    /// Time since the last mark pass. The kind starts it at the full interval, so the first pass
    /// comes on the first tick after the delay.
    /// </summary>
    public float currentRayMarkActionInterval;
    public EffectBehaviour? rayLineEffect;
    public EffectBehaviour? rayMarkLineEffect;
    public bool _isCompleted;
    public float currentRayMarkExistingTime;
    public float currentDelayBeforeApplyRayMark;

    /// <summary>Absent for a rule with no mark: its passes find nobody.</summary>
    public FuncCollision? rayMarkCollisionFunc;

    /// <summary>The path carries the sweeping end; the ray does not hear it complete.</summary>
    public override void SetPath(KTrajectory path) => KeepPath(path);

    /// <summary>
    /// Unlike the base rule, a missing path counts as not completed. With a mark time of 0 the ray
    /// completes on the tick its end arrives, even if a delay is set.
    /// </summary>
    public override bool IsCompleted() =>
        path is not null && path.IsCompleted() && currentRayMarkExistingTime >= rayMarkExistingTime;

    public override void SetupFuncCollision(CollisionType typeOfCollision)
    {
        base.SetupFuncCollision(typeOfCollision);
        // The mark can reach further than the sweep: under Target the end looks for the target,
        // while the mark finds each living unit except the owner and the excepted ones.
        rayMarkCollisionFunc = typeOfCollision switch
        {
            CollisionType.Owner or CollisionType.IgnoreOwner or CollisionType.All => AllCollidedWithRayMark,
            CollisionType.Target or CollisionType.TargetAndOwner => AllCollidedWithRayMark,
            CollisionType.AllEnemies or CollisionType.OwnerAndAllEnemies => AllEnemiesCollidedWithRayMark,
            CollisionType.AllTeamate => AllTeamatesCollidedWithRayMark,
            _ => null,
        };
    }

    public override void Update(float deltaTime)
    {
        if (_isCompleted)
            return;
        timeStamp += deltaTime;
        // Follows a moving emitter; once the emitter is gone, the last known point stays in use.
        if (rayStartPointTransform.IsAlive())
            rayStartPoint = rayStartPointTransform.Position;
        if (path is not null)
            Sweep(deltaTime);
        if (IsCompleted())
        {
            BeHitted.Clear();
            DoComplete();
            return;
        }
        Draw(deltaTime);
        // The end is tested only in flight, so the tick on which it arrives reports no sweep hits.
        if (path is null || path.IsCompleted())
            return;
        var found = CollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except);
        if (found is null || found.Count == 0)
            return;
        ReportHits(found);
        // Cuts short only the sweep; the mark's delay and time still have to run before the ray
        // completes.
        if (IsCompletedWhenHit || Dwell.HasBarricade(found))
            path.ForceCompleted();
    }

    public void DoComplete()
    {
        // Set before the listeners run, so an Update called from one of them returns at once.
        _isCompleted = true;
        DespawnEffect();
        rayLineEffect.OrNull()?.StopEffect();
        rayMarkLineEffect.OrNull()?.StopEffect();
        // Raised here because KeepPath never hooks OnCompleted to the path.
        OnCompleted?.Invoke();
    }

    public List<ICharacter> AllCollidedWithRayMark(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter> result = [];
        foreach (var unit in all)
            if (!IsOwnedBy(unit) && OnMark(unit, except))
                result.Add(unit);
        return result;
    }

    public List<ICharacter> AllEnemiesCollidedWithRayMark(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter> result = [];
        foreach (var unit in all)
            if (unit.IdTeam != IdTeamOwner && !IsIgnored(unit) && OnMark(unit, except))
                result.Add(unit);
        return result;
    }

    public List<ICharacter> AllTeamatesCollidedWithRayMark(List<ICharacter> all, List<ICharacter>? except)
    {
        List<ICharacter> result = [];
        foreach (var unit in all)
            if (!IsOwnedBy(unit) && unit.IdTeam == IdTeamOwner && OnMark(unit, except))
                result.Add(unit);
        return result;
    }

    public bool CollidedWithLine(
        Vector3 startLinePoint,
        Vector3 endLinePoint,
        float lineRadius,
        Vector3 entityPos,
        float entityRadius
    ) => CollisionCalculator.BeamTouches(startLinePoint, endLinePoint, lineRadius, entityPos, entityRadius, IsUseYAxis);

    internal static void SetPoint(LineRenderer line, int index, Vector3 point)
    {
        // Pads a short line with the same point: index 1 on an empty line adds it twice, leaving
        // both ends there until index 0 is set.
        while (line.Points.Count <= index)
            line.Points.Add(point);
        line.Points[index] = point;
    }

    void Sweep(float deltaTime)
    {
        var next = path!.Calculate(deltaTime);
        _DistanceTraveled += Vector3.Distance(CurrentPosition, next);
        CurrentPosition = next;
        if (!path.IsCompleted())
        {
            if (rayLineEffect.IsAlive() && !rayLineEffect.SceneObject.ActiveSelf)
                rayLineEffect.SceneObject.SetActive(true);
            return;
        }
        HideRay();
        RunMark(deltaTime);
    }

    /// <summary>Once the end has arrived, the ray line goes and the emitter and end effects stop.</summary>
    void HideRay()
    {
        if (rayLineEffect.IsAlive() && rayLineEffect.SceneObject.ActiveSelf)
        {
            rayLineEffect.StopEffect();
            rayLineEffect.SceneObject.SetActive(false);
        }
        Stop(ref rayStartPointVfx);
        Stop(ref beAdd);
    }

    void RunMark(float deltaTime)
    {
        // With a delay of 0.5 and ticks of 0.2, the third tick reaches 0.6 and already counts
        // toward the mark's time.
        if (currentDelayBeforeApplyRayMark < delayBeforeApplyRayMark)
            currentDelayBeforeApplyRayMark += deltaTime;
        if (delayBeforeApplyRayMark > currentDelayBeforeApplyRayMark)
            return;
        currentRayMarkActionInterval += deltaTime;
        currentRayMarkExistingTime += deltaTime;
        if (
            rayMarkIntervalToDoSomeAction > currentRayMarkActionInterval
            || currentRayMarkExistingTime > rayMarkExistingTime
        )
            return;
        // Lets each pass find units hit by the sweep; the mark's rules add nothing to this list,
        // so a unit standing there is found again next pass.
        BeHitted.Clear();
        var found = rayMarkCollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except);
        if (found is { Count: > 0 })
            onRayMarkHit?.Invoke(found);
        // Drops any overshoot: an interval of 0.5 with ticks of 0.2 gives a pass every 0.6.
        currentRayMarkActionInterval = 0f;
    }

    void Draw(float deltaTime)
    {
        if (rayStartPointVfx.IsAlive())
            rayStartPointVfx.Transform.Position = rayStartPoint;
        foreach (var line in rayLines)
        {
            SetPoint(line, 0, rayStartPoint);
            SetPoint(line, 1, CurrentPosition);
        }
        // Only the far point moves; point 0 was set to the sweep's start when the line was
        // spawned.
        foreach (var line in rayMarkLines)
            SetPoint(line, 1, CurrentPosition);
        if (!beAdd.IsAlive())
            return;
        if (isLookAt && path is not null)
            beAdd.Transform.LookAt(path.PointLookAt(deltaTime) + Offset);
        beAdd.Transform.Position = CurrentPosition + Offset;
    }

    static void Stop(ref SceneObject? fx)
    {
        if (fx.IsAlive())
            fx.GetComponent<EffectBehaviour>()?.StopEffect();
        // Forgetting the effect makes the repeated HideRay calls harmless and keeps Draw from
        // moving it.
        fx = null;
    }

    bool IsOwnedBy(ICharacter unit) => Owner is not null && ReferenceEquals(unit, Owner);

    /// <summary>
    /// Tests the path's recorded begin and end, shifted by Offset, rather than the end's current
    /// position; a unit without a radius counts as a point.
    /// </summary>
    bool OnMark(ICharacter unit, List<ICharacter>? except) =>
        unit.IsAlive()
        && !(except?.Contains(unit) ?? false)
        && !BeHitted.Contains(unit)
        && CollidedWithLine(
            m_Begin + Offset,
            m_End + Offset,
            rayMarkRadius,
            unit.Position,
            (unit as IEntityWorld)?.radius ?? 0f
        );
}
