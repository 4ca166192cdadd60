/*
 * Runs a beam on its own Update, which keeps three kinds of clock: total life, time since the last
 * search, and the time each found unit has been inside. Each tick checks for the end first, then
 * holds the effect in place, passes time for the units already found, and searches again once the
 * interval is up. A search calls the CollisionFunc picked by SetupFuncCollision; the three filters
 * differ only in the relation they hand to Collect, which does the shared tests.
 * LaserProjectileKType supplies the settings and the path.
 */
namespace KSkill;

/// <summary>One beam: it searches at an interval and reports everyone it touches, for as long as it lasts.</summary>
public class LaserProjectile : Projectile
{
    public float duration;
    public float findTargetsToHitInterval;
    public VFXSettings? doneVFX;

    /// <summary>Further updates do nothing.</summary>
    public bool isCompleted;

    public float currentDuration;
    /// <summary>
    /// LaserProjectileKType starts this at the full interval, so the first update already searches
    /// unless it ends the beam.
    /// </summary>
    public float currentfindTargetsToHitInterval;
    public float intervalToDoSomeActionForTargetsInRadius;
    public Action<List<ICharacter>>? intervalAction;
    public OrderedDictionary<ICharacter, float> currentTargetsInRadiusAndTheirTimeIn = [];

    /// <summary>Scratch copy of the units inside.</summary>
    public List<ICharacter> currentKeys = [];

    /// <summary>The path only records where the beam points; the beam does not hear it complete.</summary>
    public override void SetPath(KTrajectory path) => KeepPath(path);

    /// <summary>
    /// Only the clock decides this; the path that Search may force to complete has no part in it.
    /// </summary>
    public override bool IsCompleted() => currentDuration >= duration;

    public override void SetupFuncCollision(CollisionType typeOfCollision) =>
        CollisionFunc = typeOfCollision switch
        {
            CollisionType.AllEnemies => AllEnemiesCollidedWith,
            CollisionType.AllTeamate => AllTeamatesCollidedWith,
            _ => AllCollidedWith,
        };

    public List<ICharacter> AllCollidedWith(List<ICharacter> all, List<ICharacter>? except) =>
        Collect(all, except, unit => !IsOwnedBy(unit));

    /// <summary>
    /// Unlike the other two filters, this one also leaves out units for which IsIgnored holds.
    /// </summary>
    public List<ICharacter> AllEnemiesCollidedWith(List<ICharacter> all, List<ICharacter>? except) =>
        Collect(all, except, unit => unit.IdTeam != IdTeamOwner && !IsIgnored(unit));

    public List<ICharacter> AllTeamatesCollidedWith(List<ICharacter> all, List<ICharacter>? except) =>
        Collect(all, except, unit => !IsOwnedBy(unit) && unit.IdTeam == IdTeamOwner);

    public override void Update(float deltaTime)
    {
        if (isCompleted)
            return;
        timeStamp += deltaTime;
        currentDuration += deltaTime;
        currentfindTargetsToHitInterval += deltaTime;
        // Tested before the search, so the tick that reaches the duration hits nobody: with a
        // duration of 1 and ticks of 0.5, the second tick only ends the beam.
        if (IsCompleted())
        {
            End();
            return;
        }
        Hold();
        // Runs ahead of the search, so it works on the units the previous search left in the
        // table.
        Dwell.Pass(
            currentTargetsInRadiusAndTheirTimeIn,
            currentKeys,
            intervalToDoSomeActionForTargetsInRadius,
            deltaTime,
            intervalAction
        );
        if (currentfindTargetsToHitInterval >= findTargetsToHitInterval)
            Search();
    }

    public bool CollidedWithLaser(Vector3 entityPos, float entityRadius) =>
        CollisionCalculator.BeamTouches(m_Begin + Offset, m_End + Offset, radius, entityPos, entityRadius, IsUseYAxis);

    /// <summary>The beam stays where it was cast from.</summary>
    void Hold()
    {
        if (!beAdd.IsAlive())
            return;
        if (isLookAt)
            beAdd.Transform.LookAt(m_End + Offset);
        CurrentPosition = m_Begin + Offset;
        beAdd.Transform.LocalPosition = CurrentPosition;
    }

    void End()
    {
        BeHitted.Clear();
        DespawnEffect();
        // Listeners run while isCompleted is still false, although IsCompleted() already returns
        // true.
        OnCompleted?.Invoke();
        isCompleted = true;
        doneVFX?.Spawn(CurrentPosition);
    }

    /// <summary>A barricade inside also resets the search clock, so that the beam does not hit every tick.</summary>
    void Search()
    {
        // Collect skips units in BeHitted and in the except list, so both are emptied to let the
        // same units be found again by each search.
        BeHitted.Clear();
        ProjectileOwner?.except.Clear();
        var found = CollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except) ?? [];
        if (found.Count == 0)
            currentTargetsInRadiusAndTheirTimeIn.Clear();
        else
        {
            Dwell.Refresh(currentTargetsInRadiusAndTheirTimeIn, found, intervalToDoSomeActionForTargetsInRadius);
            ReportHits(found);
            if (IsCompletedWhenHit || Dwell.HasBarricade(found))
                path?.ForceCompleted();
        }
        // Time beyond the interval is dropped: with an interval of 0.25 and ticks of 0.1, searches
        // come 0.3 apart.
        currentfindTargetsToHitInterval = 0f;
    }

    bool IsOwnedBy(ICharacter unit) => Owner is not null && ReferenceEquals(unit, Owner);

    /// <summary>
    /// The life test comes first, so relation and position are read only from living units. A unit
    /// that is no IEntityWorld counts as a point of radius 0.
    /// </summary>
    List<ICharacter> Collect(List<ICharacter> all, List<ICharacter>? except, Func<ICharacter, bool> relation)
    {
        List<ICharacter> result = [];
        foreach (var unit in all)
            if (
                unit.IsAlive()
                && relation(unit)
                && !(except?.Contains(unit) ?? false)
                && !BeHitted.Contains(unit)
                && CollidedWithLaser(unit.Position, (unit as IEntityWorld)?.radius ?? 0f)
            )
                result.Add(unit);
        return result;
    }
}
