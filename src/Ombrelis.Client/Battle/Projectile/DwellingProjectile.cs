namespace KSkill;

/// <summary>
/// A projectile that lasts: it searches at an interval and reports everyone it touches, keeps how long each has been in
/// it, and ends when its time is up. Each kind says how it moves and when its search is due.
/// </summary>
public abstract class _DwellingProjectile : Projectile
{
    public float duration;
    public float findTargetsToHitInterval;
    public VFXSettings? doneVFX;

    /// <summary>Further updates do nothing.</summary>
    public bool isCompleted;

    public float currentDuration;
    public float currentfindTargetsToHitInterval;
    public float intervalToDoSomeActionForTargetsInRadius;
    public Action<List<ICharacter>>? intervalAction;
    public OrderedDictionary<ICharacter, float> currentTargetsInRadiusAndTheirTimeIn = [];

    /// <summary>The units inside at the start of this update.</summary>
    public List<ICharacter> currentKeys = [];

    /// <summary>The path only records where it goes; the projectile does not hear it complete.</summary>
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
        Move(deltaTime);
        Dwell.Pass(
            currentTargetsInRadiusAndTheirTimeIn,
            currentKeys,
            intervalToDoSomeActionForTargetsInRadius,
            deltaTime,
            intervalAction
        );
        if (IsSearchDue())
            Search();
    }

    protected abstract void Move(float deltaTime);

    protected virtual bool IsSearchDue() => currentfindTargetsToHitInterval >= findTargetsToHitInterval;

    /// <summary>Everyone the search touches.</summary>
    protected virtual List<ICharacter> Found() =>
        CollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except) ?? [];

    void End()
    {
        BeHitted.Clear();
        DespawnEffect();
        OnCompleted?.Invoke();
        isCompleted = true;
        doneVFX?.Spawn(CurrentPosition);
    }

    /// <summary>A barricade inside also resets the search clock, so that the projectile does not hit every tick.</summary>
    void Search()
    {
        BeHitted.Clear();
        ProjectileOwner?.except.Clear();
        var found = Found();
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
