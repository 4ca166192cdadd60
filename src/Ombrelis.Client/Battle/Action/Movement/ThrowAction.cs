/*
 * Sends each living target along a jump tween to a landing point and runs a fresh copy of
 * SubAction on it when it comes down. Act finds the point, ThrowTo records it, and Teleport gives
 * the unit its new cell before the flight begins, so board and body disagree until the tween ends.
 * Because cells change hands between one target and the next, units aimed at the same point are
 * spread over free cells when they land on the board. Land runs as the tween's callback, or at
 * once for a target that may not be moved.
 */
namespace KSkill;

/// <summary>Throws units in a high arc to a landing point, moving their cell, and acts on them where they land.</summary>
public class ThrowAction : TeleportAction
{
    [Authored]
    public bool findRandomEmptyGridIfNoTargetFound;

    [Authored]
    public bool useCustomLandingPosition;

    /// <summary>Gives the thrown unit a cell where it lands; without, it lands off the board.</summary>
    [Authored]
    public bool landingOnTheBoard = true;

    [Authored]
    public VFXSettings? throwLandingVFX;

    [Authored]
    public ActionSubAbility? SubAction;

    [Authored]
    public float Height = 10f;

    [Authored]
    public Vector3 customLandingPosition;

    public List<ActionSubAbility> SubActionInGame = [];
    public List<IVisitor> ExtraCaching = [];
    public List<Routine> cacheRoutines = [];

    /// <summary>
    /// Each copy gets its own lists, so flights and landed actions recorded by one are not stopped
    /// or cleared through another.
    /// </summary>
    public override KScriptableObject DeepCopy()
    {
        var copy = (ThrowAction)base.DeepCopy();
        (copy.SubActionInGame, copy.ExtraCaching, copy.cacheRoutines) = ([], [], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsTeleported = false;
        SubActionInGame.Clear();
        // Keeps the caller's list itself, because Land needs it later, when the flight ends.
        ExtraCaching = extra ?? [];
        if (caster is not null && useCustomLandingPosition)
        {
            StartCarried(caster, targets, extra);
            foreach (var target in targets ?? [])
                ThrowTo(caster, target, customLandingPosition);
        }
        else if (caster is not null && targets is { Count: > 0 })
        {
            StartCarried(caster, targets, extra);
            foreach (var target in targets)
            {
                // Asked anew for every target, since an earlier throw may have changed the board;
                // a target without a point is not thrown.
                if (LandingFor(caster) is { } point)
                    ThrowTo(caster, target, point);
            }
        }
        // Set even when nobody was thrown, so that DoUpdate can still complete the action.
        IsTeleported = true;
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (_IsCompleted)
            return;
        foreach (var carried in ActionOTOnTeleporter)
            carried.DoUpdate(caster, targets, deltaTime, extra);
        currentOverTime += deltaTime;
        // Time alone is not enough: the carried actions' check must pass too. With a Duration of
        // 0.5 and updates of 0.2, the third, at 0.6, is the first that can complete.
        if (currentOverTime >= Duration && IsTeleported && CheckCompletedSubActionOverTime())
            Completed();
    }

    /// <summary>Stops this copy's flights; the units keep the cells they were given.</summary>
    public override void Reset()
    {
        foreach (var landed in SubActionInGame)
            landed.Reset();
        foreach (var flight in cacheRoutines)
            ThrowSystem.Instance.StopPull(flight);
        SubActionInGame.Clear();
        // Replaced rather than cleared, because the old list may belong to the caller of Act.
        ExtraCaching = [];
        base.Reset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (cacheRoutines.Count == 0 || AbilityManager.Instance is null)
            return;
        foreach (var flight in cacheRoutines)
            AbilityManager.StopRoutine(flight);
    }

    public override void Teleport(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        if (caster is CCharacter thrower)
            thrower.DoCantBeChosen(new __CCConst(Duration), new object());
        // A target that is neither unstable nor the caster stays where it is, yet still receives
        // the landing action and effect.
        if (!KRules.IsUnStable(target) && target != caster)
        {
            Land(caster, target);
            return;
        }
        if (!Landing.HasBattle || target._Transform is not { } body)
            return;
        var landing = Position;
        // The cell given may differ from the one aimed at, so the tween must use the returned
        // point.
        if (target is BaseCharacter unit)
            landing = GiveLandingCell(unit, Position);
        var tween = AbilityManager.IEJumpTo(
            body,
            target.Position,
            landing,
            Height,
            Duration,
            landing,
            () => Land(caster, target),
            isTeleport: true
        );
        if (ThrowSystem.Instance.Throw(new ThrowData(caster as ICharacter, target, tween, null)) is { } flight)
            cacheRoutines.Add(flight);
    }

    void StartCarried(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var carried in BuffTeleporter)
            carried.Act(caster, targets, extra);
        foreach (var carried in ActionOTOnTeleporter)
            carried.Act(caster, targets, extra);
    }

    /// <summary>Next to the unit that the finders pick, or on a random empty cell when asked and nobody is found.</summary>
    Vector3? LandingFor(IAbilityExecuter caster)
    {
        var found = targetMoveTo?.Func(caster, caster.Position) ?? [];
        if (found.Count > 0)
        {
            _TargetMoveTo = found;
            // The found unit's own position is the fallback; if its cell is taken, GiveLandingCell
            // moves the landing to a nearby one.
            return poitionToTeleport?.Func(caster, found[0]) ?? found[0].Position;
        }
        if (!findRandomEmptyGridIfNoTargetFound)
            return null;
        return BoardSet._Board.FindARandomEmptySquare()?.Position;
    }

    void ThrowTo(IAbilityExecuter caster, ICharacter target, Vector3 point)
    {
        // A unit felled earlier in the same skill stays where it fell: it takes no cell and frees none of another's.
        if (!target.IsAlive())
            return;
        // Shown at the point aimed for, before Teleport may shift the landing to another cell.
        EffectAtPositionAppear?.Spawn(point);
        // A target listed twice keeps its first point here, though it is thrown again.
        caching.TryAdd(target, point);
        Teleport(caster, target, point, point);
    }

    Vector3 GiveLandingCell(BaseCharacter unit, Vector3 point)
    {
        // Released first: GridPoint still names the old cell here, and the unit may then land on
        // that same cell again.
        BoardSet.Release(unit.GridPoint);
        if (!landingOnTheBoard)
        {
            unit.GridPoint = BoardGeometryHexagon.EMPTY_GRID;
            return point;
        }
        var cell = Landing.FreeCellAt(point);
        BoardSet.Set(unit, cell);
        return BoardGeometryHexagon.PointFromGrid(cell);
    }

    void Land(IAbilityExecuter? caster, ICharacter target)
    {
        // A copy for each landing keeps the units' states apart; SubActionInGame holds them so
        // that Reset reaches them all.
        if (caster is not null && SubAction?.DeepCopy() is ActionSubAbility landed)
        {
            landed.Act(caster, [target], ExtraCaching);
            SubActionInGame.Add(landed);
        }
        throwLandingVFX?.Spawn(target.Position);
        actionWhenReach?.Invoke();
    }
}
