namespace KSkill;

/// <summary>The phase a jump is in.</summary>
public enum StateTransform
{
    Init = 0,
    Transforming = 1,
    Reached = 2,
    DoSomething = 3,
    Completed = 4,
}

/// <summary>
/// Jumps units across the board: finds a unit to jump to, lands beside it after a delay (or on the nearest free cell),
/// acts on it when the jump has landed, keeps a follow-up group going, and may jump again a set number of times.
/// </summary>
public partial class TeleportAction : ActionOverTime
{
    /// <summary>Run from the caster's position; the first unit it finds is the one jumped to.</summary>
    [Authored]
    public TargetBehaviour? targetMoveTo;

    [Authored]
    public FindPointToMove? poitionToTeleport;

    [Authored]
    public float DelayToMove;

    /// <summary>From the jump to the moment it counts as landed.</summary>
    [Authored]
    public float Duration = 1f;

    public float currentOverTime;

    [Authored]
    public VFXSettings? EffectAtTarget;

    [Authored]
    public VFXSettings? EffectOnTarget;

    [Authored]
    public VFXSettings? EffectAtPositionAppear;

    [Authored]
    public VFXSettings? EffectAtPositionStart;

    [Authored]
    public VFXSettings? EffectOnCaster;

    /// <summary>Run on the jumping units when a jump starts.</summary>
    [Authored]
    public List<Action> BuffTeleporter = [];

    /// <summary>Started on the jumping units when a jump starts, and kept going while they are in the air.</summary>
    [Authored]
    public List<ActionOverTime> ActionOTOnTeleporter = [];

    /// <summary>Run on the units found when a jump starts.</summary>
    [Authored]
    public List<Action> ActionInTargetFinded = [];

    [Authored]
    public SubActionOTBasedOnTargets? SubWhenReach;

    /// <summary>Run on the unit jumped to, once landed.</summary>
    [Authored]
    public SubAction? SubAct;

    /// <summary>Run on the caster, once landed.</summary>
    [Authored]
    public SubAction? SubActOnTeleporterWhenReach;

    public SubAction? _SubActIngame;
    public SubAction? _SubActOnTeleporterIngame;
    public SubActionOTBasedOnTargets? _SubInGame;

    /// <summary>Freezes the jump where it is; owners set it to call the jump off.</summary>
    public bool _IsCompleted;

    public System.Action<ICharacter>? OnDoingSubActOnTarget;
    public System.Action? actionWhenReach;

    [Authored]
    public float AmountDoingTeleport;

    public float currentAmountDoingTeleport;
    public StateTransform State;
    public Dictionary<ICharacter, Vector3> caching = [];
    public List<ICharacter> _TargetMoveTo = [];
    public bool IsTeleported;

    ICharacter? FirstFound => _TargetMoveTo.Count > 0 ? _TargetMoveTo[0] : null;

    /// <summary>The units that the arrival's actions are handed: the first unit found.</summary>
    List<ICharacter> Reached => FirstFound is { } first ? [first] : [];

    /// <summary>Every unit found is reached and the jumps are used up, so the action is done before its step.</summary>
    bool IsUsedUp => _TargetMoveTo is { Count: 0 } && currentAmountDoingTeleport >= AmountDoingTeleport;

    public override object DeepCopy()
    {
        var copy = (TeleportAction)base.DeepCopy();
        if (poitionToTeleport is ITargetBehaviourUpdage)
            copy.poitionToTeleport = poitionToTeleport.DeepCopy() as FindPointToMove;
        copy.BuffTeleporter = BuffTeleporter.ConvertAll(action => (Action)action.DeepCopy());
        copy.ActionOTOnTeleporter = ActionOTOnTeleporter.ConvertAll(action => (ActionOverTime)action.DeepCopy());
        copy.ActionInTargetFinded = ActionInTargetFinded.ConvertAll(action => (Action)action.DeepCopy());
        copy.SubAct = SubAct?.DeepCopy();
        copy.SubActOnTeleporterWhenReach = SubActOnTeleporterWhenReach?.DeepCopy();
        copy.actionWhenReach = actionWhenReach;
        State = StateTransform.Init;
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsTeleported = false;
        _TargetMoveTo = [];
        DoInit(caster, targets, extra);
    }

    /// <summary>Sets up one jump.</summary>
    public virtual bool DoInit(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is null || targets is not { Count: > 0 })
            return true;
        StartOnJumpers(caster, targets, extra);
        _TargetMoveTo = [.. targetMoveTo?.Func(caster, caster.Position) ?? []];
        if (_TargetMoveTo.Count == 0)
            return true;
        ActOnFound(caster, extra);
        var first = _TargetMoveTo[0];
        foreach (var jumper in targets)
        {
            caching.TryAdd(jumper, LandingNear(caster, first));
            EffectAtPositionStart?.Spawn(caster.Position);
            EffectOnTarget?.Spawn(first._Transform, false, -1f);
            EffectAtTarget?.Spawn(first.Position);
        }
        return true;
    }

    /// <summary>Sets up the next jump of a repeated one.</summary>
    public virtual bool ReInit(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is null || targets is not { Count: > 0 })
            return true;
        StartOnJumpers(caster, targets, extra);
        if (_TargetMoveTo.Count == 0)
            return true;
        ActOnFound(caster, extra);
        var first = _TargetMoveTo[0];
        foreach (var jumper in targets)
        {
            var point = LandingNear(caster, first);
            caching.Clear();
            caching[jumper] = point;
            EffectOnTarget?.Spawn(first._Transform, false, -1f);
        }
        return true;
    }

    void StartOnJumpers(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var action in BuffTeleporter)
            action.Act(caster, targets, extra);
        foreach (var action in ActionOTOnTeleporter)
            action.Act(caster, targets, extra);
    }

    /// <summary>
    /// Each action acts once a search on the whole found list: acting again for every further unit found would hit
    /// each of them as many times as were found.
    /// </summary>
    void ActOnFound(IAbilityExecuter caster, List<IVisitor>? extra)
    {
        foreach (var action in ActionInTargetFinded)
            action.Act(caster, _TargetMoveTo, extra);
    }

    Vector3 LandingNear(IEntity caster, ICharacter target) =>
        poitionToTeleport?.Func(caster, target) ?? target.Position;

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (_IsCompleted)
            return;
        if (IsUsedUp)
            IsCompleted = true;
        switch (State)
        {
            case StateTransform.Init:
                State = StateTransform.Transforming;
                break;
            case StateTransform.Transforming:
                if (DoTransforming(caster, targets, delaTime, extra))
                    State = StateTransform.Reached;
                break;
            case StateTransform.Reached:
                // A jump whose search found nobody has nobody to reach: it ends without the arrival's work.
                if (FirstFound is null)
                    State = StateTransform.Completed;
                else if (DoReached(caster, Reached, delaTime, extra))
                    Land(caster);
                break;
            case StateTransform.DoSomething:
                if (DoAfterReached(caster, Reached, delaTime, extra))
                {
                    State = StateTransform.Completed;
                    if (_TargetMoveTo.Count > 0)
                        _TargetMoveTo.RemoveAt(0);
                }
                break;
            case StateTransform.Completed:
                DoCompleted(caster, targets, delaTime, extra);
                if (ConditionCompleted(caster, targets, delaTime, extra))
                    IsCompleted = true;
                break;
        }
        currentOverTime += delaTime;
    }

    void Land(IAbilityExecuter caster)
    {
        if (caster._Transform is { } body)
            EffectOnCaster?.Spawn(body, false, -1f)?.Transform.Rotation = body.Rotation;
        if (caster is BaseCharacter unit && unit.GetComponent<CharacterMovement>().OrNull() is { } movement)
            movement.isMoving = true;
        State = StateTransform.DoSomething;
    }

    /// <summary>
    /// Steps the teleporter's lasting actions; then the answer of a jump that is still waiting for its delay or is
    /// done, or null when it is time to jump.
    /// </summary>
    protected bool? BeforeJump(IAbilityExecuter caster, List<ICharacter> targets, float deltaTime)
    {
        foreach (var action in ActionOTOnTeleporter)
            action.DoUpdate(caster, targets, deltaTime, null);
        if (currentOverTime < DelayToMove)
            return IsTeleported;
        return IsTeleported ? true : null;
    }

    /// <summary>The jump itself, once the delay has passed; true from then on.</summary>
    public virtual bool DoTransforming(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (BeforeJump(caster, targets, deltaTime) is { } answer)
            return answer;
        foreach (var (jumper, recorded) in caching)
        {
            var point = recorded;
            var lookAt = point;
            if (caster is not null && FirstFound is { } first)
            {
                if (first.IsDied)
                    Refind(caster, jumper, ref point, ref lookAt);
                else
                {
                    lookAt = first.Position;
                    Aim(jumper, first);
                }
            }
            Teleport(caster!, jumper, point, lookAt);
        }
        IsTeleported = true;
        return true;
    }

    /// <summary>The unit jumped to died during the delay: jump to whoever the finder picks now, if anyone.</summary>
    void Refind(IAbilityExecuter caster, ICharacter jumper, ref Vector3 point, ref Vector3 lookAt)
    {
        var found = targetMoveTo?.Func(caster, caster.Position) ?? [];
        if (found.Count == 0)
            return;
        _TargetMoveTo = [.. found];
        var first = _TargetMoveTo[0];
        point = LandingNear(caster, first);
        if (point.X <= 0f)
            point.X = 1f;
        lookAt = first.Position;
        Aim(jumper, first);
    }

    static void Aim(ICharacter jumper, ICharacter target)
    {
        if (jumper is BaseCharacter unit && target is IDamagedAble victim)
            unit.Controller?.aIBehavior.OrNull()?.SwitchTarget(victim);
    }

    /// <summary>Puts one unit on the cell under the point, or on the nearest free one.</summary>
    public virtual void Teleport(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        if (BoardSet.Current is { } board && target is BaseCharacter unit && unit.SceneObject.IsAlive())
        {
            board.ReleasePiece(unit.GridPoint);
            var cell = BoardGeometryHexagon.KGridFromPoint(Position);
            if (!board.IsFreeGrid(cell))
            {
                cell = FindBoard.FindEmptyNearby(cell);
                Position = BoardGeometryHexagon.KPointFromGrid(cell);
                EffectAtPositionAppear?.RemoveAll();
                EffectAtPositionAppear?.Spawn(Position);
            }
            board.SetPiece(unit.SceneObject, cell);
            unit.nextMovePos = cell;
        }
        if (caster is BaseCharacter mover && mover.GetComponent<CharacterMovement>().OrNull() is { } movement)
            movement.desPos = Position;
        if (target._Transform is { } body)
        {
            body.Position = Position;
            if (PositionLookAt != Position)
                body.LookAt(PositionLookAt);
        }
        EffectAtPositionAppear?.Spawn(target.Position);
    }

    /// <summary>The work of a landed jump, once its time has come.</summary>
    public virtual bool DoReached(
        IAbilityExecuter caster,
        List<ICharacter> reached,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (currentOverTime < DelayToMove + Duration)
            return false;
        if (SubWhenReach is not null)
            _SubInGame = SubWhenReach.DeepCopy();
        if (SubAct is not null && reached.Count > 0)
        {
            OnDoingSubActOnTarget?.Invoke(reached[0]);
            SubAct.DoSubAct(caster, reached, extra);
        }
        if (SubActOnTeleporterWhenReach is not null && caster is CCharacter self)
            SubActOnTeleporterWhenReach.DoSubAct(caster, [self], self.GetPowerSpellFactor());
        actionWhenReach?.Invoke();
        return true;
    }

    public virtual bool DoAfterReached(
        IAbilityExecuter caster,
        List<ICharacter> reached,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (_SubInGame is not { subActionsBasedOnTargetBeaviour.Count: > 0 })
            return true;
        _SubInGame.DoSubUpdate(caster, reached, deltaTime, extra);
        return _SubInGame.IsCompleted();
    }

    public virtual void DoCompleted(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    /// <summary>Counts a finished jump; true when it was the last, otherwise starts the next.</summary>
    public virtual bool ConditionCompleted(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (_TargetMoveTo.Count > 0)
            return false;
        currentAmountDoingTeleport++;
        if (AmountDoingTeleport <= currentAmountDoingTeleport)
            return true;
        Act(caster, targets, null);
        ReInit(caster, targets, extra);
        ResetElement();
        State = StateTransform.Init;
        return false;
    }

    /// <summary>False while a unit's lasting action or the follow-up group still runs.</summary>
    public bool CheckCompletedSubActionOverTime()
    {
        foreach (var action in ActionOTOnTeleporter)
        {
            if (!action.IsCompleted)
                return false;
        }
        return _SubInGame is not { subActionsBasedOnTargetBeaviour.Count: > 0 } || _SubInGame.IsCompleted();
    }

    /// <summary>Restarts the jump's clock.</summary>
    public void ResetElement()
    {
        currentOverTime = 0f;
        IsTeleported = false;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var action in BuffTeleporter)
            action.Remove(caster, targets, extra);
        foreach (var action in ActionInTargetFinded)
            action.Remove(caster, targets, extra);
        foreach (var action in ActionOTOnTeleporter)
            action.Remove(caster, targets, extra);
    }

    /// <summary>Ready for another use; the phase and the count of jumps stay.</summary>
    public override void Reset()
    {
        foreach (var action in BuffTeleporter)
            action.Reset();
        foreach (var action in ActionInTargetFinded)
            action.Reset();
        foreach (var action in ActionOTOnTeleporter)
            action.Reset();
        _SubActIngame?.ResetSubAct();
        _SubActOnTeleporterIngame?.ResetSubAct();
        _SubInGame?.ResetSubAct();
        caching.Clear();
        currentOverTime = 0f;
        _IsCompleted = false;
        IsTeleported = false;
    }
}
