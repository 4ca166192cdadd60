namespace KSkill;

/// <summary>One wandering hazard: it searches at an interval and reports everyone inside, for as long as it lasts.</summary>
public class LingeringProjectile : Projectile
{
    public float duration;
    public float findTargetsToHitInterval;
    public VFXSettings? doneVFX;
    public float intervalToDoSomeActionForTargetsInRadius;
    public Action<List<ICharacter>>? intervalAction;
    public Action<List<ICharacter>, List<ICharacter>>? detectNewTargetsAction;
    public OrderedDictionary<ICharacter, float> currentTargetsInRadiusAndTheirTimeIn = [];
    public float currentDuration;
    public float currentfindTargetsToHitInterval;

    /// <summary>Further updates do nothing.</summary>
    public bool isCompleted;

    /// <summary>The units inside at the start of this update.</summary>
    public List<ICharacter> currentKeys = [];

    /// <summary>The path only carries the hazard; the hazard does not hear it complete.</summary>
    public override void SetPath(KTrajectory path) => KeepPath(path);

    public override bool IsCompleted() => currentDuration >= duration;

    public override void Update(float deltaTime)
    {
        if (isCompleted)
            return;
        timeStamp += deltaTime;
        currentDuration += deltaTime;
        currentfindTargetsToHitInterval += deltaTime;
        if (IsCompleted())
        {
            End();
            return;
        }
        Wander(deltaTime);
        Dwell.Pass(
            currentTargetsInRadiusAndTheirTimeIn,
            currentKeys,
            intervalToDoSomeActionForTargetsInRadius,
            deltaTime,
            intervalAction
        );
        // Its clock grows before the test, so the first search waits for the interval unless no time passed.
        if (currentfindTargetsToHitInterval <= 0f || currentfindTargetsToHitInterval >= findTargetsToHitInterval)
            Search();
    }

    /// <summary>The hazard wanders along the paths its kind gives it.</summary>
    void Wander(float deltaTime)
    {
        if (path is null)
            return;
        var next = path.Calculate(deltaTime);
        _DistanceTraveled += Vector3.Distance(CurrentPosition, next);
        CurrentPosition = next;
        if (!beAdd.IsAlive())
            return;
        if (isLookAt)
            beAdd.Transform.LookAt(path.PointLookAt(deltaTime) + Offset);
        beAdd.Transform.Position = CurrentPosition + Offset;
    }

    void End()
    {
        BeHitted.Clear();
        DespawnEffect();
        OnCompleted?.Invoke();
        isCompleted = true;
        doneVFX?.Spawn(CurrentPosition);
    }

    /// <summary>A barricade inside also resets the search clock, so that the hazard does not hit every tick.</summary>
    void Search()
    {
        BeHitted.Clear();
        ProjectileOwner?.except.Clear();
        // Its listeners are handed the list even when empty: it is theirs.
        var found = CollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except)
            is { Count: > 0 } hits
            ? hits
            : [];
        detectNewTargetsAction?.Invoke(currentKeys, found);
        if (found.Count == 0)
            currentTargetsInRadiusAndTheirTimeIn.Clear();
        else
        {
            Dwell.Refresh(currentTargetsInRadiusAndTheirTimeIn, found, intervalToDoSomeActionForTargetsInRadius);
            ReportHits(found);
            if (IsCompletedWhenHit || Dwell.HasBarricade(found))
                path?.ForceCompleted();
        }
        currentfindTargetsToHitInterval = 0f;
    }
}
