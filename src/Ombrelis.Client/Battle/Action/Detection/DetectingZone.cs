/*
 * A zone is given an owner and a centre, armed by InitZone and then driven by DoUpdate, which
 * ignores it until it is armed. Each update advances the clocks, moves the zone and spawns the
 * lasting effect when due; once the detection delay is over, it also counts how long units have
 * stayed and searches for units at intervals. Results leave through the three callbacks, so
 * listeners must be attached before the updates they want to hear. CompleteZone ends the zone, and
 * Reset clears its clocks and its units.
 */
namespace KSkill;

/// <summary>A round zone on the board that reports the units that come in, stay and leave, for a set time.</summary>
public class DetectingZone : ActionOverTime
{
    const float AtOrigin = 9.9999994e-11f;

    [Authored]
    public bool useYAxisToCalc;

    [Authored]
    public bool followATarget;

    /// <summary>
    /// Takes effect only while followATarget is off. Both on, like both off, keeps the zone where
    /// it was set up.
    /// </summary>
    [Authored]
    public bool followAPath;

    [Authored]
    public float existingTime;

    [Authored]
    public float detectInterval;

    /// <summary>A unit inside is reported again each time it has stayed this long.</summary>
    [Authored]
    public float intervalToDoSomeActionForTargetsInRadius;

    [Authored]
    public float delayToSpawnZoneExistingVFX;

    /// <summary>
    /// Measured on totalTime, which runs from the first update after InitZone.
    /// </summary>
    [Authored]
    public float delayToStartDetecting;

    /// <summary>0 or less counts every unit found as inside.</summary>
    [Authored]
    public float radius;

    [Authored]
    public TargetBehaviour? detectingTargetsFinder;

    [Authored]
    public VFXSettings? zoneInitVfx;

    [Authored]
    public VFXSettings? zoneExistingVfx;

    [Authored]
    public VFXSettings? zoneDisappearVfx;

    /// <summary>The zone, the units inside before this search and those inside now.</summary>
    public System.Action<DetectingZone, List<ICharacter>, List<ICharacter>>? detectedUnitsAction;

    public System.Action<DetectingZone, List<ICharacter>>? intervalAction;
    public System.Action<DetectingZone, List<ICharacter>>? onCompleteZoneAction;

    public ICharacter? cachedZoneOwner;
    public ICharacter? cachedTarget;
    public KTrajectory? path;
    public Vector3 currentDetectingCenterPosition;
    public float totalTime;
    public float currentExistingTime;
    public float currentDetectInterval;
    public List<ICharacter> currentInZoneUnits = [];
    /// <summary>
    /// Holds the time since each unit was last reported, not its whole stay.
    /// </summary>
    public OrderedDictionary<ICharacter, float> currentTargetsInRadiusAndTheirTimeIn = [];
    public List<ICharacter> currentKeys = [];
    public bool zoneInited;
    public bool zoneExistingVfxSpawned;
    public bool detectingStarted;
    public SceneObject? zoneExistingVfxObject;

    public virtual void InitZone()
    {
        // A centre still at the origin counts as not set, and the zone then stays unarmed. The
        // limit is compared with a squared length, so it means a distance of about 0.00001.
        if (cachedZoneOwner is null || currentDetectingCenterPosition.LengthSquared < AtOrigin)
            return;
        // Kept by the setting, so that the zone's end takes it away with the lasting effect.
        zoneInitVfx?.Spawn(currentDetectingCenterPosition, useYPos: false);
        zoneInited = true;
        // Starting with a full interval lets the first detecting update search at once instead of
        // waiting.
        currentDetectInterval = detectInterval;
    }

    public virtual void SetUpZone(ICharacter owner, Vector3 center)
    {
        SetZoneOwner(owner);
        SetDetectingCenterPosition(center);
    }

    public virtual void SetUpZone(ICharacter owner, Vector3 center, KTrajectory? path)
    {
        SetUpZone(owner, center);
        SetPath(path);
    }

    public virtual void SetUpZone(ICharacter owner, Vector3 center, ICharacter? target)
    {
        SetUpZone(owner, center);
        SetTarget(target);
    }

    public void SetPath(KTrajectory? path) => this.path = path;

    public void SetZoneOwner(ICharacter? owner) => cachedZoneOwner = owner;

    public void SetTarget(ICharacter? target) => cachedTarget = target;

    /// <summary>
    /// The centre is laid on height 0, so with useYAxisToCalc a unit's height is measured from
    /// there and not from the target's own height.
    /// </summary>
    public void SetDetectingCenterPosition(Vector3 center) => currentDetectingCenterPosition = center with { Y = 0f };

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is ICharacter owner && targets is { Count: > 0 })
        {
            var first = targets[0];
            // Equal flags mean a zone that stands still on the first target. With followAPath
            // alone nothing is set up here: owner, centre and path must have come from SetUpZone
            // before, or InitZone returns without arming the zone.
            if (followATarget == followAPath)
                SetUpZone(owner, first.Position);
            else if (followATarget)
                SetUpZone(owner, first.Position, first);
        }
        InitZone();
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted || !zoneInited)
            return;
        if (currentExistingTime >= existingTime)
            CompleteZone();
        totalTime += deltaTime;
        // The lifetime starts with detection, not with the zone: a delay of 2 and an existingTime
        // of 5 keep it for about 7.
        if (detectingStarted)
            currentExistingTime += deltaTime;
        Follow(deltaTime);
        if (!zoneExistingVfxSpawned && totalTime >= delayToSpawnZoneExistingVFX)
        {
            // Kept by its settings, so that the zone's end takes it off the ground.
            zoneExistingVfxObject = zoneExistingVfx?.Spawn(currentDetectingCenterPosition, useYPos: false);
            zoneExistingVfxSpawned = true;
        }
        // The update that ends the delay only sets the flag; staying times and searches begin with
        // the next one.
        if (!detectingStarted)
        {
            detectingStarted = totalTime >= delayToStartDetecting;
            return;
        }
        // Runs before the search, so a unit found in this update is first reported as staying in
        // the next.
        Dwell(deltaTime);
        if (currentDetectInterval >= detectInterval)
            Search();
        // Added after the search has set it to 0, so the searching update counts towards the next
        // interval: with an interval of 0.5 and steps of 0.25, every second update searches.
        currentDetectInterval += deltaTime;
    }

    void Follow(float deltaTime)
    {
        // The centre moves only while the lasting effect stands, and the effect is moved along
        // with it.
        if (followATarget == followAPath || zoneExistingVfxObject.OrNull() is not { } lasting)
            return;
        // When the followed unit dies or loses its transform, or the path is completed, the zone
        // stays at its last centre.
        if (followATarget && cachedTarget is { IsDied: false } followed && followed._Transform is not null)
            SetDetectingCenterPosition(followed.Position);
        else if (followAPath && path is not null && !path.IsCompleted())
            SetDetectingCenterPosition(path.Calculate(deltaTime));
        lasting.Transform.Position = currentDetectingCenterPosition;
    }

    void Dwell(float deltaTime)
    {
        List<ICharacter> due = [];
        currentKeys.Clear();
        // The keys are copied so that the loop can write new times without disturbing its own
        // walk.
        currentKeys.AddRange(currentTargetsInRadiusAndTheirTimeIn.Keys);
        foreach (var unit in currentKeys)
        {
            var stayed = currentTargetsInRadiusAndTheirTimeIn[unit] + deltaTime;
            if (stayed >= intervalToDoSomeActionForTargetsInRadius)
            {
                // The excess is dropped: with an interval of 1, a stay of 0.9 plus a step of 0.3
                // starts again at 0, not at 0.2.
                stayed = 0f;
                due.Add(unit);
            }
            currentTargetsInRadiusAndTheirTimeIn[unit] = stayed;
        }
        if (due.Count > 0)
            intervalAction?.Invoke(this, due);
    }

    void Search()
    {
        currentDetectInterval = 0f;
        // Without a finder or an owner nothing is found, and the units that were inside are
        // reported as gone.
        var found =
            detectingTargetsFinder is not null && cachedZoneOwner is not null
                ? detectingTargetsFinder.Func(cachedZoneOwner, currentDetectingCenterPosition)
                : [];
        List<ICharacter> inside = [];
        foreach (var unit in found)
        {
            if (InZoneRadius(unit.Position, (unit as CCharacter)?.radius ?? 0f))
                inside.Add(unit);
        }
        // Must come before the list is replaced, since listeners compare the two: from A, B to B,
        // C means that A left, B stayed and C came in. The old list is passed as a copy, the new
        // one is the list the zone keeps.
        detectedUnitsAction?.Invoke(this, [.. currentInZoneUnits], inside);
        currentInZoneUnits = inside;
        // TryAdd leaves the time of units already inside alone. A newcomer starts with a full
        // interval, so the next Dwell reports it at once.
        foreach (var unit in inside)
            currentTargetsInRadiusAndTheirTimeIn.TryAdd(unit, intervalToDoSomeActionForTargetsInRadius);
        currentKeys.Clear();
        currentKeys.AddRange(currentTargetsInRadiusAndTheirTimeIn.Keys);
        // Walking the copied keys allows removal from the dictionary. A unit that leaves loses its
        // time and counts as a newcomer when it returns.
        foreach (var unit in currentKeys)
        {
            if (!inside.Contains(unit))
                currentTargetsInRadiusAndTheirTimeIn.Remove(unit);
        }
    }

    public bool InZoneRadius(Vector3 position, float unitRadius)
    {
        if (radius <= 0f)
            return true;
        var offset = position - currentDetectingCenterPosition;
        if (!useYAxisToCalc)
            offset.Y = 0f;
        // The unit's own radius counts, so touching the edge is enough: at radius 3 a unit of
        // radius 0.5 is inside up to a distance of 3.5.
        return offset.Length <= radius + unitRadius;
    }

    /// <summary>
    /// The start and lasting effects go before the end effect appears. Units still inside are
    /// handed to onCompleteZoneAction and are not reported as leaving through detectedUnitsAction.
    /// </summary>
    public void CompleteZone()
    {
        RemoveVFX(includeEnd: false);
        zoneDisappearVfx?.Spawn(currentDetectingCenterPosition, useYPos: true);
        onCompleteZoneAction?.Invoke(this, currentInZoneUnits);
        Completed();
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        CompleteZone();

    public override void Reset()
    {
        (totalTime, currentExistingTime) = (0f, 0f);
        // A new list rather than Clear, because listeners were handed the old one and may still
        // hold it.
        currentInZoneUnits = [];
        currentTargetsInRadiusAndTheirTimeIn.Clear();
        currentDetectInterval = detectInterval;
        detectedUnitsAction = null;
        (zoneInited, zoneExistingVfxSpawned, IsCompleted) = (false, false, false);
    }

    public void RemoveVFX() => RemoveVFX(includeEnd: true);

    void RemoveVFX(bool includeEnd)
    {
        zoneInitVfx?.RemoveAll();
        zoneExistingVfx?.RemoveAll();
        if (includeEnd)
            zoneDisappearVfx?.RemoveAll();
    }
}
