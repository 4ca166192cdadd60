namespace KSkill;

// Scripted movements. Each step moves the unit by the change from the previous step's computed place, so that other
// moves in between add up, and no step takes a unit below the floor.
public sealed partial class AbilityManager
{
    const float Near = 0.25f;
    const float TinyDirection = 0.00001f;
    const float TopTolerance = 0.01f;
    const float TurnShare = 0.1f;

    static KeyframeCurve KnockupCurve =>
        Instance.OrNull() is { IsUseKnockUpEditor: true, KnockupEditor: { } edited } ? edited : KnockupHeightCurve;

    static float Floor => BoardSet.Position.Y;

    public static IEnumerable<Wait> RoutineKnockupModel(SceneObject targetGO, float duration, float height, int turn)
    {
        var curve = KnockupCurve;
        float elapsed = 0f,
            previous = 0f;
        while (elapsed <= duration && targetGO.IsAlive())
        {
            elapsed += __DELTATIME;
            var now = curve.Evaluate(elapsed / duration) * height;
            Raise(targetGO.Transform, now - previous, Floor);
            previous = now;
            yield return Wait.Frame;
        }
    }

    public static IEnumerable<Wait> IEKnockUp(SceneObject targetGO, float duration, float height, int turn)
    {
        var curve = KnockupCurve;
        var unit = targetGO.GetComponent<CCharacter>();
        float elapsed = 0f,
            previous = 0f;
        while (elapsed <= duration && targetGO.IsAlive())
        {
            if (unit is { IsAirBoned: false })
            {
                EndStun(unit);
                elapsed = duration;
            }
            var step = __DELTATIME;
            elapsed += step;
            var now = curve.Evaluate(elapsed / duration) * height;
            if (step != 0f)
                Raise(targetGO.Transform, now - previous, Floor);
            previous = now;
            if (elapsed > duration)
                break;
            yield return Wait.FixedStep;
        }
        EndStun(unit);
    }

    public static IEnumerable<Wait> IEKnockUpAndHold(
        SceneObject targetGO,
        float duration,
        float height,
        float holdDuration,
        float fallDownSpeed
    )
    {
        var curve = KnockupCurve;
        var unit = targetGO.GetComponent<CCharacter>();
        var startHeight = targetGO.Transform.Position.Y;
        var total = duration + holdDuration;
        float elapsed = 0f,
            previous = 0f,
            held = 0f;
        var rising = true;
        while (elapsed <= total && targetGO.IsAlive())
        {
            if (unit is not null && (!unit.IsStunned || unit.IsDied))
            {
                EndStun(unit);
                elapsed = total;
                var position = targetGO.Transform.Position;
                targetGO.Transform.Position = position with { Y = startHeight };
            }
            // A unit let go still takes this step, which carries the clock past its end, so the routine always ends.
            var step = __DELTATIME;
            if (step > 0f)
            {
                if (previous >= height - TopTolerance && held <= holdDuration)
                {
                    rising = false;
                    held += step;
                    rising = held > holdDuration;
                }
                else if (rising)
                {
                    elapsed += step;
                    var now = curve.Evaluate(elapsed / duration) * height;
                    var change = now - previous;
                    if (held > 0f)
                        change *= fallDownSpeed;
                    Raise(targetGO.Transform, change, Floor);
                    previous = now;
                }
            }
            if (elapsed > total)
                break;
            yield return Wait.FixedStep;
        }
        EndStun(unit);
    }

    /// <summary>Jumps a unit along an arc; other code may end it early by clearing the unit's jumping flag.</summary>
    public static IEnumerable<Wait> JumpTo(
        IAbilityExecuter jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt,
        System.Action? callback
    )
    {
        var unit = jumper as CCharacter;
        unit?.IsJumping = true;
        var previous = startPos;
        var time = 0f;
        while (time <= jumpDuration && jumper._Transform is { } transform)
        {
            time += __DELTATIME;
            previous = ArcStep(transform, startPos, endPos, height, time / jumpDuration, previous, Floor);
            Face(transform, positionLookAt, keepHeight: false);
            if (time >= jumpDuration || unit is { IsJumping: false })
                break;
            yield return Wait.FixedStep;
        }
        callback?.Invoke();
    }

    /// <summary>A mech's merging jump: its callback runs once near the end, and the jump goes on to its end.</summary>
    public static IEnumerable<Wait> ITinyMechJump(
        Transform jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt,
        float minH,
        System.Action? callback
    )
    {
        var previous = startPos;
        var time = 0f;
        var called = false;
        while (time <= jumpDuration && jumper.SceneObject.IsAlive())
        {
            time += __DELTATIME;
            var t = Math.Clamp(time / jumpDuration, 0f, 1f);
            previous = ArcStep(jumper, startPos, endPos, height, t, previous, minH);
            if (!called && (t > 0.95f || Vector3.Distance(jumper.Position, endPos) <= Near))
            {
                called = true;
                callback?.Invoke();
            }
            Face(jumper, positionLookAt, keepHeight: true);
            if (time >= jumpDuration)
                break;
            yield return Wait.FixedStep;
        }
    }

    /// <summary>A throw's or flight's jump: a unit that is neither terrified nor hexed lands at once unless teleported.</summary>
    public static IEnumerable<Wait> IEJumpTo(
        Transform jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt,
        System.Action? callback,
        bool isTeleport
    )
    {
        var unit = jumper.SceneObject.GetComponent<CCharacter>();
        var arc = Arc(
            jumper,
            startPos,
            endPos,
            height,
            jumpDuration,
            positionLookAt,
            landsNow: () =>
                !((isTeleport || unit is { IsTerrify: true } or { IsHexed: true }) && unit is not { IsDied: true })
        );
        foreach (var wait in arc)
            yield return wait;
        callback?.Invoke();
    }

    public static IEnumerable<Wait> IEJumpTo(
        Transform jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt
    ) => Arc(jumper, startPos, endPos, height, jumpDuration, positionLookAt, landsNow: null);

    /// <summary>A jump along an arc, facing its point, that lands at once on a step where <paramref name="landsNow"/> says so.</summary>
    static IEnumerable<Wait> Arc(
        Transform jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt,
        Func<bool>? landsNow
    )
    {
        var previous = startPos;
        var time = 0f;
        while (time <= jumpDuration && jumper.SceneObject.IsAlive())
        {
            if (landsNow?.Invoke() == true)
                time = jumpDuration;
            time += __DELTATIME;
            previous = ArcStep(jumper, startPos, endPos, height, time / jumpDuration, previous, Floor);
            Face(jumper, positionLookAt, keepHeight: false);
            if (time >= jumpDuration)
                break;
            yield return Wait.FixedStep;
        }
    }

    public static IEnumerable<Wait> IEKnockAsideModel(
        ICharacter caster,
        ICharacter target,
        float duration,
        float knockDistance,
        float knockDelay
    )
    {
        for (var waited = 0f; waited <= knockDelay; waited += __DELTATIME)
            yield return Wait.FixedStep;
        var (start, end) = KnockAsidePath(caster, target, knockDistance, throughBoard: false);
        foreach (var wait in Slide(target, start, end, duration, stopsNear: true, Wait.FixedStep))
            yield return wait;
    }

    public static IEnumerable<Wait> RoutineKnockAsideModel(
        ICharacter caster,
        ICharacter target,
        float duration,
        float knockDistance,
        float knockDelay
    )
    {
        yield return Wait.Seconds(knockDelay);
        var (start, end) = KnockAsidePath(caster, target, knockDistance, throughBoard: true);
        foreach (var wait in Slide(target, start, end, duration, stopsNear: false, Wait.Frame))
            yield return wait;
    }

    public static IEnumerable<Wait> IERushToTarget(
        ICharacter _caster,
        ICharacter _target,
        float chargeSpeed,
        System.Action<ICharacter, ICharacter>? ActionWhileCharging,
        System.Action<ICharacter, ICharacter>? actionEnd,
        Func<ICharacter, ICharacter, bool>? isCancelling
    ) => Rush(_caster, _target, chargeSpeed, ActionWhileCharging, actionEnd, isCancelling, Wait.FixedStep);

    public static IEnumerable<Wait> RoutineRushToTarget(
        ICharacter _caster,
        ICharacter _target,
        float chargeSpeed,
        System.Action<ICharacter, ICharacter>? ActionWhileCharging,
        System.Action<ICharacter, ICharacter>? actionEnd,
        Func<ICharacter, ICharacter, bool>? isCancelling
    ) => Rush(_caster, _target, chargeSpeed, ActionWhileCharging, actionEnd, isCancelling, Wait.Frame);

    public static Routine? CastKnockAside(
        ICharacter caster,
        ICharacter target,
        float duration,
        float knockDistance,
        float knockDelay
    ) => Run(IEKnockAsideModel(caster, target, duration, knockDistance, knockDelay));

    public static Routine? CastRushToTarget(
        ICharacter caster,
        ICharacter target,
        float chargeSpeed,
        System.Action<ICharacter, ICharacter>? ActionWhileCharging,
        System.Action<ICharacter, ICharacter>? actionEnd,
        Func<ICharacter, ICharacter, bool>? cancelPredict
    ) => Run(IERushToTarget(caster, target, chargeSpeed, ActionWhileCharging, actionEnd, cancelPredict));

    static IEnumerable<Wait> Rush(
        ICharacter caster,
        ICharacter target,
        float chargeSpeed,
        System.Action<ICharacter, ICharacter>? whileCharging,
        System.Action<ICharacter, ICharacter>? actionEnd,
        Func<ICharacter, ICharacter, bool>? isCancelling,
        Wait pace
    )
    {
        while (true)
        {
            var from = KRulesFind.CellOf(caster);
            var to = KRulesFind.CellOf(target);
            if ((from.x, from.y) == (to.x, to.y))
            {
                actionEnd?.Invoke(caster, target);
                yield break;
            }
            if (caster._Transform is { } transform)
                transform.Position += Direction(transform.Position, target.Position) * (chargeSpeed * __DELTATIME);
            whileCharging?.Invoke(caster, target);
            if (isCancelling?.Invoke(caster, target) == true)
                yield break;
            yield return pace;
        }
    }

    /// <summary>Slides a unit from start to end over the duration; one that stops near ends on reaching its end.</summary>
    static IEnumerable<Wait> Slide(
        ICharacter target,
        Vector3 start,
        Vector3 end,
        float duration,
        bool stopsNear,
        Wait pace
    )
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += __DELTATIME;
            if (target._Transform is not { } transform)
                yield break;
            transform.Position = Vector3.Lerp(start, end, Math.Clamp(elapsed / duration, 0f, 1f));
            if (stopsNear && (elapsed > duration || Vector3.Distance(transform.Position, end) <= Near))
                yield break;
            yield return pace;
        }
    }

    /// <summary>Where a knock aside starts and lands: away from the caster's line of facing, onto a free cell.</summary>
    static (Vector3 Start, Vector3 End) KnockAsidePath(
        ICharacter caster,
        ICharacter target,
        float distance,
        bool throughBoard
    )
    {
        var start = target.Position;
        var forward = caster._Transform?.Forward ?? Vector3.Forward;
        var onLine = caster.Position + Vector3.Project(start - caster.Position, forward);
        var end = start + Direction(onLine, start) * distance;
        var cell = BoardGeometryHexagon.KGridFromPoint(end);
        if (!cell.GridValid())
            cell = KRulesFind.CellOf(target);
        var board = BoardSet._Board;
        board.ReleasePiece(KRulesFind.CellOf(target));
        if (!board.IsFreeGrid(cell) && board.GetFreeGridAroundTarget(cell, 1) is { Count: > 0 } free)
            cell = free[RandomStream.Rules.Range(0, free.Count)];
        if (throughBoard && target is CCharacter unit)
            board.SetPiece(unit.SceneObject, cell);
        else
            BoardSet.Set(target, cell);
        return (start, BoardGeometryHexagon.KPointFromGrid(cell));
    }

    static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) <= TinyDirection ? Vector3.Zero : (to - from).Normalized;

    static Vector3 ArcStep(
        Transform jumper,
        Vector3 start,
        Vector3 end,
        float height,
        float t,
        Vector3 previous,
        float floor
    )
    {
        t = Math.Clamp(t, 0f, 1f);
        var point = new Vector3(
            start.X + (end.X - start.X) * t,
            height * movingCurve.Evaluate(t),
            start.Z + (end.Z - start.Z) * t
        );
        var position = jumper.Position;
        jumper.Position = new(position.X + point.X - previous.X, position.Y, position.Z + point.Z - previous.Z);
        Raise(jumper, point.Y - previous.Y, floor);
        return point;
    }

    static void Raise(Transform transform, float change, float floor)
    {
        var position = transform.Position;
        var height = position.Y + change;
        transform.Position = position with { Y = change < 0f && height <= floor ? floor : height };
    }

    static void Face(Transform transform, Vector3 point, bool keepHeight)
    {
        var direction = point - transform.Position;
        if (!keepHeight)
            direction.Y = 0f;
        if (direction.LengthSquared > float.Epsilon)
            transform.Rotation = Quaternion.Lerp(transform.Rotation, Quaternion.LookRotation(direction), TurnShare);
    }

    static void EndStun(CCharacter? unit) => (unit as BaseCharacter)?.Controller?.CharAnimator?.OnEndStun();
}
