namespace Ombrelis.Roster;

/// <summary>
/// Turk's ultimate: he slips out of sight, taking no fury and picking no target, and walks to the nearest free corner
/// of the first or last row. There he shows himself again with a long reach, a new bolt, a quicker draw and an eye for
/// the furthest foe, for a while; then all of it is put back.
/// </summary>
public class TurkUltimateAbility : BaseAbility, IAbilityTag
{
    const string ForceEndLine = "Force End!";

    // A second ultimate ends the one still running, which a fight with Turk meets in ordinary play.
    static TurkUltimateAbility() => Log.AllowOnOrdinaryPaths(ForceEndLine);

    public enum TurkStateUtimate
    {
        None = 0,
        Moving = 1,
        Attack = 2,
        Completed = 3,
    }

    const int RangeBonus = 7;
    const float BoltSpeed = 20f;
    const float ArrivedSquared = 1f;

    // He stays out of sight at least this long, even when the corner is close.
    const float LeastHidden = 1f;
    const float TurnShare = 0.1f;

    static readonly Vector2Int[] Corners = [new(1, 0), new(1, 6), new(4, 0), new(4, 6)];

    // Where he heads when no way leads to his corner.
    static readonly Vector2Int NoPathCell = new(0, 0);

    [Authored]
    public float TimeInvisible = 2f;

    [Authored]
    public float TimeIncreaseAttackRange = 5f;

    [Authored]
    public bool IsThroughPass;

    [Authored]
    public VFXSettings EffectAppear = new();

    [Authored]
    public ChangeMaterials? Change;

    [Authored]
    public string newProjectileName = "";

    [Authored]
    public SoftCCValueTimer _AttackSpeed = new();

    public float _currentInvisible;
    public Vector2Int GridFinded = BoardGeometryHexagon.EMPTY_GRID;
    public float _CurrentTimeIncreaseAttackRange;
    public TurkStateUtimate _CurrentState;
    public BaseCharacter? _Owner;
    public CharacterMovement? TurkMovement;
    public event Action<TurkStateUtimate>? OnStateChanged;
    public CCValueTimer? _InvisibleTime;
    public ChangeMaterials? _ChangeInGame;
    public string _OldProjectileName = "";
    public bool _IsCanMove;
    public bool isReachPoint;
    public bool IsUsed;

    /// <summary>The reach this copy has lent and not yet taken back, so that no path takes it back twice.</summary>
    public bool IsRangeLent;

    Action<CCharacter>? onDead;
    Func<int, int>? dontReceiveMana;
    Func<IDamagedAble?>? dontFindTarget;
    Action<BaseProjectile>? modifyProjectile;

    Action<CCharacter> OnDeadHandler => onDead ??= OnDead;
    Func<int, int> DontReceiveManaHandler => dontReceiveMana ??= DontReceiveMana;
    Func<IDamagedAble?> DontFindTargetHandler => dontFindTarget ??= DontFindTarget;
    Action<BaseProjectile> ModifyProjectileHandler => modifyProjectile ??= ModifyProjectile;

    public int A_Tag => (int)AbilityTag.TurkUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _Owner = controller.Caster as BaseCharacter;
        EndEarlierCasts();
        if (_IsCompleted || _Owner is not { } turk || turk.Controller is not { } ai)
        {
            _IsCompleted = true;
            return;
        }
        if (ai._AttackType is not RangerAttack)
            ai._AttackType = new RangerAttack();
        isReachPoint = false;
        _currentInvisible = 0f;
        _CurrentTimeIncreaseAttackRange = 0f;
        if (Change is not null)
            _ChangeInGame = (ChangeMaterials)Change.DeepCopy();
        TurkMovement = turk.Movement;
        turk.OnRealDead -= OnDeadHandler;
        turk.OnRealDead += OnDeadHandler;
        turk.AttackRange += RangeBonus;
        IsRangeLent = true;
        if (ai.aIBehavior is { } behaviour)
            behaviour.FindTarget = DontFindTargetHandler;
        turk.PrevExecuteManaChange -= DontReceiveManaHandler;
        turk.PrevExecuteManaChange += DontReceiveManaHandler;
        ChangeTuskUltimateState(TurkStateUtimate.None);
        FindPoint();
    }

    // A new cast takes over from one still running on the same unit. That is ordinary play: the ultimate only shuts
    // his fury off once he is on his way, so hits taken while he draws it can fill his bar again and queue a second
    // cast, which then lands while the first is still shooting from its corner.
    void EndEarlierCasts()
    {
        if (AbilityManager.Instance.OrNull() is not { } manager)
            return;
        foreach (var asset in manager.AllScriptableObjectBeCreatedInRuntime)
        {
            if (asset == this || asset is not TurkUltimateAbility other)
                continue;
            if (other._Owner != _Owner || other._IsCompleted || other._Owner is null)
                continue;
            Log.Error(ForceEndLine);
            other.EndAbility();
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is not { } turk || turk.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        switch (_CurrentState)
        {
            case TurkStateUtimate.None:
                ChangeTuskUltimateState(TurkStateUtimate.Moving);
                break;
            case TurkStateUtimate.Moving:
                UpdateMoving(turk, deltaTime);
                break;
            case TurkStateUtimate.Attack:
                _CurrentTimeIncreaseAttackRange += deltaTime;
                if (_CurrentTimeIncreaseAttackRange < TimeIncreaseAttackRange)
                    break;
                UnSet(turk);
                ChangeTuskUltimateState(TurkStateUtimate.Completed);
                if (_CurrentState == TurkStateUtimate.Completed)
                    Finish(turk);
                break;
            case TurkStateUtimate.Completed:
                Finish(turk);
                break;
        }
    }

    void UpdateMoving(BaseCharacter turk, float deltaTime)
    {
        _currentInvisible += deltaTime;
        var destination = TurkMovement?.desPos ?? turk.Position;
        if (!isReachPoint && _currentInvisible < TimeInvisible)
        {
            if ((turk.Position - destination).LengthSquared > ArrivedSquared)
                return;
            isReachPoint = true;
            if (_currentInvisible <= LeastHidden)
                turk.ForceIdle();
            return;
        }
        if ((isReachPoint && _currentInvisible > LeastHidden) || _currentInvisible > TimeInvisible)
            Appear(turk);
        var facing = (destination - turk.Position).Flat;
        if (facing != Vector3.Zero)
        {
            var wanted = Quaternion.LookRotation(facing);
            turk.Transform.Rotation = Quaternion.Slerp(turk.Transform.Rotation, wanted, TurnShare);
        }
    }

    void Appear(BaseCharacter turk)
    {
        turk.Controller?.aIBehavior?.SwitchFindTargetBehaviour(FindTargetType.Farthest);
        Setup(turk);
        UnInvisible(turk);
        EffectAppear.Spawn(turk._Transform, false);
        _CurrentTimeIncreaseAttackRange = 0f;
        ChangeTuskUltimateState(TurkStateUtimate.Attack);
    }

    void Finish(BaseCharacter turk)
    {
        if (turk.SceneObject.Name == "Hy" && turk.Controller is { } ai)
            ai._AttackType = new MeleeAttack();
        IsUsed = false;
        _IsCompleted = true;
    }

    // The watch on his death stays: a copy that has ended still puts its changes back should he fall.
    public override void Exit(AbilityController controller) => EffectAppear.RemoveAll();

    public override void TurnOffVFX() { }

    /// <summary>The nearest corner that is free or held by the player's side; else a free cell beside him, or his own.</summary>
    public Vector2Int FindEdgeBoard()
    {
        if (_Owner is not { } turk || BoardSet.Current is not { } board)
            return _Owner?.GridPoint ?? BoardGeometryHexagon.EMPTY_GRID;
        var here = turk.GridPoint;
        // Equal distances keep the corners' own order.
        var byDistance = Corners.OrderBy(corner => KMathf.HexRange(here, corner));
        foreach (var corner in byDistance)
        {
            if (board.IsFreeGrid(corner) || board.IsPiecePlayerOwned(corner, GameTag.Player))
                return corner;
        }
        return board.FindEmptySquaresSurround(here.x, here.y, 1) is [var free, ..] ? free.GridPoint : here;
    }

    public void FindPoint()
    {
        if (_Owner is not { } turk || BoardSet.Current is not { } board)
            return;
        var here = turk.GridPoint;
        GridFinded = FindEdgeBoard();
        var destination = NoPathCell;
        var pathFound = false;
        try
        {
            var path = ChessFindPath.FindPath(board.map, here, GridFinded, 1);
            if (path.Count > 0)
                (destination, pathFound) = (path[^1], true);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
        _IsCanMove = pathFound && (destination.x, destination.y) != (here.x, here.y);
        // A way that ends on someone else's cell, or the far corner taken when there is no way: he sets out from where
        // he stands, since putting him there would leave two units on one cell.
        if ((destination.x, destination.y) != (here.x, here.y) && !board.IsFreeGrid(destination))
            destination = here;
        Invisible(turk);
        if (!_IsCanMove && _currentInvisible > TimeInvisible)
        {
            Appear(turk);
            return;
        }
        GridFinded = destination;
        board.ReleasePiece(turk, here);
        board.SetPiece(turk.SceneObject, destination);
        MessageBus.Send(MessageType.OnHeroMoveTo, this, new HeroMoveToInfo(turk.SceneObject, here, destination));
        turk.nextMovePos = destination;
        TurkMovement?.isMoving = true;
        turk.Transform.LookAt(BoardGeometryHexagon.PointFromGrid(destination, board.Transform.Position));
        _currentInvisible = 0f;
        (turk.PosX, turk.PosY) = (destination.x, destination.y);
        ChangeTuskUltimateState(TurkStateUtimate.Moving);
    }

    public void Invisible(BaseCharacter unit)
    {
        _InvisibleTime = new CCValueTimer(TimeInvisible);
        unit.DoCantBeChosen(_InvisibleTime, this);
        if (_ChangeInGame is not { } change)
            return;
        change.TimeExists = TimeInvisible;
        change.Act(unit, [unit], null);
    }

    public void UnInvisible(BaseCharacter unit)
    {
        if (_InvisibleTime is { } timer)
            unit.RemoveCantBeChosen(timer, this);
        _ChangeInGame?.Reset();
    }

    public void Setup(BaseCharacter unit)
    {
        if (IsUsed)
        {
            _AttackSpeed.ResetTimer();
            unit.OnResetSoft?.Invoke(_AttackSpeed, this, unit);
            return;
        }
        IsUsed = true;
        if (newProjectileName.Length > 0 && unit.Controller is { } ai)
        {
            _OldProjectileName = ai._RangerTypeData.projectileName;
            ai._RangerTypeData = ai._RangerTypeData with { projectileName = newProjectileName, Speed = BoltSpeed };
            if (IsThroughPass)
            {
                ai.ModifyProjectile -= ModifyProjectileHandler;
                ai.ModifyProjectile += ModifyProjectileHandler;
            }
        }
        if (_AttackSpeed.TotalTime > 0f)
            unit.DoModifyAttackSpeed(_AttackSpeed, this);
    }

    public void ModifyProjectile(BaseProjectile projectile)
    {
        if (projectile is BallistaProjectile bolt)
            bolt.IsDestroyWhenHit = false;
    }

    public void UnSet(BaseCharacter? unit)
    {
        if (unit is null)
        {
            Log.Error("UnSet _Turk null");
            return;
        }
        if (IsRangeLent)
        {
            unit.AttackRange -= RangeBonus;
            IsRangeLent = false;
        }
        IsUsed = false;
        if (_Owner is { } turk)
        {
            turk.PrevExecuteManaChange -= DontReceiveManaHandler;
            turk.Controller?.aIBehavior?.SwitchFindTargetBehaviour(FindTargetType.Default);
        }
        else
            Log.Error("UnSet Turk null");
        if (newProjectileName.Length == 0 || _OldProjectileName.Length == 0)
            return;
        if (unit.Controller is not { } ai)
        {
            Log.Error("UnSet _Turk.Controller null");
            return;
        }
        ai._RangerTypeData = ai._RangerTypeData with { projectileName = _OldProjectileName };
        ai.ModifyProjectile -= ModifyProjectileHandler;
    }

    public void ChangeTuskUltimateState(TurkStateUtimate state)
    {
        _CurrentState = state;
        OnStateChanged?.Invoke(state);
    }

    public void EndAbility()
    {
        _IsCompleted = true;
        if (_Owner is not { } turk)
            return;
        ChangeTuskUltimateState(TurkStateUtimate.Completed);
        UnInvisible(turk);
        UnSet(turk);
    }

    public IDamagedAble? DontFindTarget() => null;

    public int DontReceiveMana(int mana) => 0;

    public void OnDead(CCharacter unit) => EndAbility();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A battle cleared away takes Turk's scene object first: there is no Turk left to restore.
        if (_Owner is { } turk && turk.IsAlive() && turk.SceneObject.IsAlive())
        {
            UnInvisible(turk);
            UnSet(turk);
        }
    }
}
