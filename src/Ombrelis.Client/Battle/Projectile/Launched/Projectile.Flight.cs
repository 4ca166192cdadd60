/*
 * Moves a flying projectile and decides what it touches. On each flying tick Step calls Fly, which
 * moves by move type, and then Contact, which tests the new position. Data.IsHittingWhenFlying
 * picks one of two ways: HitOnTheWay strikes units along the line of flight up to MaxCollide,
 * while otherwise TryCollide waits for the target or the end of life and Arrive deals with it.
 * Both ways write collisionInfo, and both end a flight by setting status to End.
 */
namespace Ombrelis.Battle.Launched;

public partial class Projectile
{
    void Fly(float dt)
    {
        // Distance for this tick: a StartingSpeed of 10 over 0.02 seconds gives 0.2.
        var step = Data.StartingSpeed * dt;
        switch (moveType)
        {
            case ProjectileMoveType.StraightThrough:
                Transform.Position += flyThroughDirection * step;
                break;
            case ProjectileMoveType.Chasing:
                Chase(step);
                break;
            case ProjectileMoveType.MoveToPoint:
                Transform.Position = Vector3.MoveTowards(Transform.Position, targetPosition, step);
                break;
            case ProjectileMoveType.Linked:
                StayLinked();
                break;
            // Once the target is gone no case matches, and the projectile stands still for the
            // tick.
            case ProjectileMoveType.RollBack when targetGameObject.IsAlive():
                Transform.Position = Vector3.MoveTowards(Transform.Position, targetGameObject.Transform.Position, step);
                break;
        }
        if (objEff.IsAlive())
            (objEff.Transform.Position, objEff.Transform.Rotation) = (Transform.Position, Transform.Rotation);
    }

    void Chase(float step)
    {
        if (!targetGameObject.IsAlive())
        {
            GoIdle();
            return;
        }
        // Measures the straight distance from the launch point, not the length of the path flown.
        // Without "max_distance_can_fly" the limit is float.MaxValue, so it is not reached in
        // practice.
        if (Vector3.Distance(launchingPosition, Transform.Position) >= DistanceFromLaunchingToTarget)
        {
            GoIdle();
            return;
        }
        Transform.Position = Vector3.MoveTowards(Transform.Position, targetGameObject.Transform.Position, step);
        if (isLookAt)
            Transform.LookAt(targetGameObject.Transform.Position);
    }

    /// <summary>Breaks off when the target has moved more than "radius" cells away in column or row.</summary>
    void StayLinked()
    {
        if (!targetGameObject.IsAlive())
            return;
        var reach = Data.IntAttribute("radius", 1);
        var (mine, theirs) = (
            BoardGeometryHexagon.GridFromPoint(Transform.Position),
            BoardGeometryHexagon.GridFromPoint(targetGameObject.Transform.Position)
        );
        // With a reach of 1, cells (3, 4) and (4, 5) stay linked, while (3, 4) and (5, 4) break
        // because the columns differ by 2.
        if (Math.Abs(mine.x - theirs.x) > reach || Math.Abs(mine.y - theirs.y) > reach)
        {
            GoIdle();
            return;
        }
        if (isLookAt)
            Transform.LookAt(targetGameObject.Transform.Position);
    }

    void Contact()
    {
        if (Data.IsHittingWhenFlying)
            HitOnTheWay();
        else if (TryCollide())
            Arrive();
    }

    void HitOnTheWay()
    {
        // Running out of life on this way ends the flight without calling OnHitAction.
        if (IsLifeOver)
        {
            status = ProjectileStatus.End;
            return;
        }
        // Candidates and Passes use launcherCharacter without a null check of their own and rely
        // on this one.
        if (launcherCharacter is null || amountCollided >= MaxCollide)
            return;
        // Passes on only the hits still allowed: with MaxCollide 3 and one unit already hit, at
        // most 2 more are struck this tick.
        amountCollided += TryCollideAndHit(Candidates(), MaxCollide - amountCollided);
        if (amountCollided < MaxCollide)
            return;
        status = ProjectileStatus.End;
        StopFlightEffect();
    }

    /// <summary>A rolling-back projectile turns home at its first contact; others end, or fly on when told to.</summary>
    void Arrive()
    {
        if (
            moveType == ProjectileMoveType.RollBack
            && launcherCharacter is { } launcher
            && targetGameObject != launcher.SceneObject
        )
        {
            targetGameObject = launcher.SceneObject;
            // collisionInfo was filled before the target changed, so the callback gets the contact
            // just made and not the launcher. Status stays Flying for the way back.
            OnHitAction?.Invoke(collisionInfo.ContactObject);
            return;
        }
        // Returns before the callback, so no hit is reported and contact is tested again on the
        // next tick.
        if (Data.BoolAttribute("DontDestroyWhenHitTarget"))
            return;
        Hit();
        status = ProjectileStatus.End;
        // Hit has already put the projectile in the pool, where it no longer ticks, so the effect
        // is stopped here and not left to Finish.
        StopFlightEffect();
    }

    /// <summary>The launcher's battle's units on the board, not yet hit, active, and of the sides the data aims at.</summary>
    List<AIController> Candidates()
    {
        List<AIController> found = [];
        if (launcherCharacter!.gameManager.OrNull()?.heroesManager is not { } board)
            return found;
        foreach (var controller in board.listUnitOnBoard)
            if (
                controller.OrNull() is { SceneObject.ActiveInHierarchy: true } unit
                && !contacts.Contains(unit)
                && unit.Character is { } body
                && Passes(body)
            )
                found.Add(unit);
        return found;
    }

    bool Passes(BaseCharacter unit) =>
        Data.TargetFilter switch
        {
            TargetFilter.Enemy => unit.IdTeam != launcherCharacter!.IdTeam,
            TargetFilter.Ally => unit.IdTeam == launcherCharacter!.IdTeam,
            _ => true,
        };

    /// <summary>
    /// Reports a contact either when life runs out, with no contact object, or when the goal is
    /// within collision size. Straight flight has no goal to reach, so here only its lifetime can
    /// end it.
    /// </summary>
    bool TryCollide()
    {
        if (IsLifeOver)
        {
            collisionInfo = new(Transform.Position, (launchingPosition - Transform.Position).Normalized, null);
            return true;
        }
        if (moveType == ProjectileMoveType.StraightThrough)
            return false;
        var goal = targetGameObject.IsAlive() ? targetGameObject.Transform.Position : targetPosition;
        // Height is left out because MoveToPoint aims one unit above its target.
        var gap = (goal - Transform.Position).Flat;
        collisionCurrentTest = gap.LengthSquared;
        // Compares squares, which saves a root: a CollisionSize of 0.5 is kept as 0.25, so a gap
        // of 0.4 (0.16) counts and one of 0.6 (0.36) does not.
        if (collisionCurrentTest > collisionTestSqrDistance)
            return false;
        var normal = (Transform.Position - goal).Normalized;
        // The normal points from the goal to the projectile, so subtracting it puts the contact
        // point one collision size nearer the goal.
        collisionInfo = new(Transform.Position - normal * Data.CollisionSize, normal, targetGameObject);
        return true;
    }

    int TryCollideAndHit(List<AIController> candidates, int limit)
    {
        var hits = 0;
        foreach (var unit in candidates)
        {
            if (hits >= limit)
                break;
            if (!IsHit(unit.SceneObject, out collisionInfo))
                continue;
            // Candidates leaves out units in contacts, so this keeps a unit from being hit again
            // in the same flight.
            contacts.Add(unit);
            OnHitAction?.Invoke(unit.SceneObject);
            hits++;
        }
        return hits;
    }

    /// <summary>Whether an object ahead of the projectile lies within its collision size of its line of flight.</summary>
    public bool IsHit(SceneObject? obj, out CollisionInfo info)
    {
        info = default;
        if (obj is null)
            return false;
        var v = obj.Transform.Position - Transform.Position.Flat;
        var f = Transform.Forward;
        var lengths = v.Length * f.Length;
        // A zero-length vector has no angle, so it counts as a miss; an angle of 90 degrees or
        // more means the object is beside or behind.
        if (lengths < 1e-15f || Vector3.Angle(v, f) >= 90f)
            return false;
        // With a forward of length 1, the cross product's length is the sideways distance from the
        // line of flight. An object 4 ahead and 3 to the side gives 3; how far ahead it is plays
        // no part.
        if (Vector3.Cross(v, f).Length > Data.CollisionSize)
            return false;
        var normal = (Transform.Position - targetPosition).Normalized;
        info = new(Transform.Position - normal * Data.CollisionSize, normal, obj);
        return true;
    }

    /// <summary>
    /// The callback runs first, while the projectile is still active and in place; pooling then
    /// hides it.
    /// </summary>
    void Hit()
    {
        OnHitAction?.Invoke(collisionInfo.ContactObject);
        ProjectileManager.PushToPool(this);
    }
}
