namespace KSkill;

/// <summary>
/// A hazard that wanders the battlefield for a while: first toward its target, then on from each arrival, preferably
/// to a unit found from its previous target, hitting whoever it passes over at an interval.
/// </summary>
public class LingeringProjectileKType : KProjectileType
{
    /// <summary>Range of the fallback search for the next unit to wander to, in board cells.</summary>
    const float WanderRange = 7f;

    /// <summary>Finds the next destinations, searched as if cast by the previous target.</summary>
    [Authored]
    public TargetBehaviour? findNextHeroBasedOnPreviousTarget;

    /// <summary>Turns the chosen unit into the point to go to.</summary>
    [Authored]
    public FindPointToMove? findNextPos;

    [Authored]
    public VFXSettings? vfx;

    [Authored]
    public VFXSettings? doneVfx;

    [Authored]
    public float Speed = 5f;

    [Authored]
    public float duration;

    [Authored]
    public float findTargetsToHitInterval;

    /// <summary>How often hazards that have arrived are given somewhere new to go.</summary>
    [Authored]
    public float findNewPathToTravelInterval;

    [Authored]
    public float intervalDoSomeActionToTargetsInRadius;

    /// <summary>Set by abilities: hears the units that stay inside, each at its own pace.</summary>
    public Action<List<ICharacter>>? intervalAction;

    /// <summary>Set by abilities: hears the units inside before each search and those found by it.</summary>
    public Action<List<ICharacter>, List<ICharacter>>? detectNewTargetsAction;

    /// <summary>Shared by every hazard of the kind.</summary>
    public float currentfindNewPathToTravelInterval;

    /// <summary>Where the last new path set out, on the ground.</summary>
    public Vector3 previousPos;

    public override Projectile CreateNewProjectile() =>
        new LingeringProjectile
        {
            duration = duration,
            findTargetsToHitInterval = findTargetsToHitInterval,
            Owner = Owner,
            From = EntityMarked,
            radius = Radius,
            doneVFX = doneVfx,
            intervalToDoSomeActionForTargetsInRadius = intervalDoSomeActionToTargetsInRadius,
            intervalAction = intervalAction,
            detectNewTargetsAction = detectNewTargetsAction,
        };

    public override void InitTrajectory(List<Projectile> projectiles)
    {
        var source = EntityMarked.IsAlive() && EntityMarked._Transform is not null ? EntityMarked : null;
        foreach (var hazard in projectiles)
        {
            hazard.BeHitted = [];
            var start = source?.Position ?? Vector3.Zero;
            var end = Vector3.Zero;
            if (hazard.Target?._Transform is not null)
            {
                end = hazard.Target.Position.Flat;
                // Without a start of its own it would set out from the origin; it goes a step past the target.
                if (source is null)
                    end += end.Normalized;
            }
            hazard.SetPath(new LinearTrajectory(start, end, Speed));
            if (vfx is not null)
                (hazard.Offset, hazard.beAdd) = (Offset, vfx.Spawn());
        }
    }

    public override void InitTrajectoryByPosition(List<Projectile> projectiles, Vector3 endPoint) { }

    /// <summary>Every hazard of the kind shares one clock for choosing new paths.</summary>
    public override void DoUpdate(float deltaTime)
    {
        currentfindNewPathToTravelInterval += deltaTime;
        if (Projectiles is { Count: > 0 } && currentfindNewPathToTravelInterval >= findNewPathToTravelInterval)
        {
            currentfindNewPathToTravelInterval = 0f;
            foreach (var hazard in Projectiles)
                if (hazard.Path is null || hazard.Path.IsCompleted())
                    FindNextPathToTravel(hazard);
        }
        base.DoUpdate(deltaTime);
    }

    /// <summary>To a unit found from the previous target when one qualifies, else to a random free cell.</summary>
    public void FindNextPathToTravel(Projectile hazard)
    {
        var destination = RandomFreeCell(hazard.CurrentPosition);
        if (findNextHeroBasedOnPreviousTarget is not null && hazard.Target is { } previous)
            if (NextUnit(hazard, previous) is { } next)
            {
                var point = findNextPos?.Func(previous, next) ?? next.Position;
                destination = point.Flat;
                hazard.Target = next;
            }
        previousPos = hazard.CurrentPosition.Flat;
        hazard.SetPath(new LinearTrajectory(hazard.CurrentPosition, destination, Speed));
    }

    /// <summary>The first candidate that has moved away from where the last path set out.</summary>
    ICharacter? NextUnit(Projectile hazard, ICharacter previous)
    {
        var candidates = findNextHeroBasedOnPreviousTarget!.Func(previous, hazard.CurrentPosition);
        if (candidates.Count == 0)
        {
            candidates =
            [
                .. FinderCharacter.FindAllCharacsterDontCareIgnore(
                    previous,
                    hazard.CurrentPosition,
                    WanderRange,
                    RelationShip.All
                ),
            ];
            FinderCharacter.Shuffle(candidates);
        }
        foreach (var unit in candidates)
        {
            var (dx, dz) = (unit.Position.X - previousPos.X, unit.Position.Z - previousPos.Z);
            if (MathF.Sqrt(dx * dx + dz * dz) >= 0.01f)
                return unit;
        }
        return null;
    }

    static Vector3 RandomFreeCell(Vector3 fallback) =>
        BoardSet.Current?.FindARandomEmptySquare() is { } cell
            ? BoardGeometryHexagon.KPointFromGrid(cell.GridPoint)
            : fallback;
}
