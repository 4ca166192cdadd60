namespace Ombrelis.Roster;

/// <summary>
/// Golemus's ultimate: he turns toward a unit, picks a landing cell beside another, hurls the first there in a high
/// arc, and the landing hurts and stuns everyone around it, longer the more he has been hurt.
/// </summary>
public class GolemusUltimateAbility : BaseAbility, IAbilityTag
{
    public enum StateTransform
    {
        Init = 0,
        LookAt = 1,
        Reached = 2,
        Throw = 3,
        Throwing = 4,
        Grounded = 5,
    }

    [Authored]
    public TargetBehaviour? Find;

    [Authored]
    public TargetBehaviour? SubFind;

    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public FindPointToMove? poitionToTeleport;

    [Authored]
    public float Height;

    [Authored]
    public float Duration;

    [Authored]
    public float DelayTimeToReach;

    [Authored]
    public float TimeVisualLookAt;

    [Authored]
    public TargetBehaviour? _Grounded;

    [Authored]
    public float Stun;

    [Authored]
    public VFXSettings? EffectAtTarget;

    /// <summary>Share of missing HP, in percent, that adds one step of stun.</summary>
    [Authored]
    public float PercentHpAsUnit;

    [Authored]
    public float ExtraPerUnit;

    [Authored]
    public float MaxExtra;

    [Authored]
    public string CameraShake = "";

    public BaseCharacter? _TargetBeThrowed;
    public BaseCharacter? _SubTarget;
    public BaseCharacter? _Owner;
    public Vector2Int _Grid;
    public float _CurrentTimeLookAt;
    public List<IVisitor> ExtraCaching = [];
    public List<Routine> cacheCoroutine = [];
    public StateTransform _State;

    public int A_Tag => (int)AbilityTag.GolemusUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (GolemusUltimateAbility)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _State = StateTransform.Init;
        var caster = controller.Caster;
        var found = caster is not null && Find is not null ? Find.Func(caster, caster.Position) : [];
        _Owner = caster as BaseCharacter;
        ExtraCaching = controller.GetAllModifier();
        cacheCoroutine = [];
        _CurrentTimeLookAt = 0f;
        _SubTarget = null;
        if (found is [BaseCharacter first, ..])
        {
            _TargetBeThrowed = first;
            _Grid = first.GridPoint;
        }
        else
        {
            _TargetBeThrowed = null;
            _IsCompleted = true;
        }
        _State = StateTransform.LookAt;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        switch (_State)
        {
            case StateTransform.LookAt:
                if (_CurrentTimeLookAt <= DelayTimeToReach && _TargetBeThrowed.OrNull() is { } thrown)
                    LookAt(controller, deltaTime, thrown.Position, DelayTimeToReach);
                else
                {
                    ChooseLanding();
                    _State = StateTransform.Reached;
                }
                break;
            case StateTransform.Reached:
                if (_CurrentTimeLookAt > DelayTimeToReach + TimeVisualLookAt || _TargetBeThrowed.OrNull() is null)
                    _State = StateTransform.Throw;
                else
                    LookAt(controller, deltaTime, BoardGeometryHexagon.PointFromGrid(_Grid), TimeVisualLookAt);
                break;
            case StateTransform.Throw:
                _State = StateTransform.Throwing;
                // A unit that cannot be moved is never thrown and never lands: the cast ends instead of waiting.
                if (!Throw(_Owner, _TargetBeThrowed, _Grid, BoardGeometryHexagon.PointFromGrid(_Grid), ExtraCaching))
                    _State = StateTransform.Grounded;
                break;
            case StateTransform.Throwing:
                // Another throw or pull of the same unit stops his flight before it lands: with no landing to wait
                // for, the cast ends.
                if (cacheCoroutine is not [.., { IsRunning: true }])
                    _State = StateTransform.Grounded;
                break;
            case StateTransform.Grounded:
                _IsCompleted = true;
                break;
        }
        _CurrentTimeLookAt += deltaTime;
    }

    void ChooseLanding()
    {
        if (_Owner is null)
            return;
        var sub = SubFind?.Func(_Owner, _Owner.Position) ?? [];
        _SubTarget = sub is [BaseCharacter first, ..] ? first : _TargetBeThrowed;
        if (_SubTarget.OrNull() is not { } beside)
            return;
        var point = poitionToTeleport?.Func(_Owner, beside) ?? beside.Position;
        _Grid = BoardGeometryHexagon.GridFromPoint(point);
        // A landing on a taken cell would put two units on it; the free cells around the sub-target are used instead.
        if (
            (_Grid.x, _Grid.y) == (_Owner.GridPoint.x, _Owner.GridPoint.y)
            || (_Grid.x, _Grid.y) == (beside.GridPoint.x, beside.GridPoint.y)
            || !BoardSet.IsFree(_Grid)
        )
            _Grid = BoardSet.FreeSurround(beside.GridPoint, new Sort_SonataUltimate(beside.GridPoint, beside.IdTeam));
    }

    public void LookAt(AbilityController controller, float deltaTime, Vector3 position, float factor) =>
        HeroLooks.Face(controller.owner?._Transform, position, factor);

    /// <summary>Answers whether the unit was thrown.</summary>
    public bool Throw(
        BaseCharacter? caster,
        ICharacter? target,
        Vector2Int cell,
        Vector3 lookAt,
        List<IVisitor> visitors
    )
    {
        if (caster is null || target.OrNull() is not BaseCharacter thrown)
            return false;
        ViewUltimate.Add(caster, this, thrown);
        // A unit that fell while he turned is not thrown: its body would be set down on the landing and hold it.
        if (
            thrown.IsDied
            || (!KRules.IsUnStable(thrown) && thrown != caster)
            || thrown.IsAirBoned
            || thrown._Transform is not { } body
        )
            return false;
        thrown.DoAirBone(new CCValueTimer(Duration + 0.1f), caster);
        BoardSet.Release(thrown);
        cell = FreeLanding(cell);
        BoardSet.Set(thrown, cell);
        var tween = AbilityManager.IEJumpTo(
            body,
            thrown.Position,
            BoardGeometryHexagon.PointFromGrid(cell),
            Height,
            Duration,
            caster.Position,
            () => Grounded(caster, thrown, cell, ExtraCaching),
            isTeleport: true
        );
        if (ThrowSystem.Instance.Throw(new ThrowData(caster, thrown, tween, null)) is { } flight)
            cacheCoroutine.Add(flight);
        return true;
    }

    // The landing was picked as he turned; a unit that has walked or leapt onto it since keeps it, and the thrown one
    // comes down on the free cell nearest the one he aimed at.
    Vector2Int FreeLanding(Vector2Int cell)
    {
        if (BoardSet.IsFree(cell))
            return cell;
        var team = _SubTarget.OrNull()?.IdTeam ?? 0;
        return _Grid = BoardSet.FreeSurround(cell, new Sort_SonataUltimate(cell, team));
    }

    public void Grounded(BaseCharacter caster, ICharacter target, Vector2Int cell, List<IVisitor> visitors)
    {
        // A unit that fell in flight still lands: only one that is gone altogether leaves the cell's centre to aim at.
        var landed = target.OrNull();
        var ground = landed?.Position ?? BoardGeometryHexagon.PointFromGrid(cell);
        ground.Y = 0f;
        if (landed is not null)
            EffectAtTarget?.Spawn(ground);
        if (_Grounded is not null)
        {
            if (CameraShake.Length > 0)
                SkillHits.Shake(CameraShake);
            var hit = _Grounded.Func(caster, ground);
            var stun = LandingStun(caster);
            foreach (var unit in hit)
            {
                _Damaged?.Act(caster, [unit], visitors);
                var timer = new CCValueTimer(stun);
                __CC.Stun(caster, unit, ref timer, this);
            }
        }
        _State = StateTransform.Grounded;
    }

    /// <summary>The base stun and a step for each started share of missing HP, never past the cap.</summary>
    public float LandingStun(BaseCharacter caster)
    {
        var missing = 100f - caster.CurrentHpPercent;
        var steps = PercentHpAsUnit > 0f ? MathF.Ceiling(missing / PercentHpAsUnit) : 0f;
        return MathF.Min(MaxExtra, Stun + ExtraPerUnit * steps);
    }

    /// <summary>Turns Golemus toward the landing cell.</summary>
    public void LookAtPositionThrow() =>
        HeroLooks.Face(_Owner?._Transform, BoardGeometryHexagon.PointFromGrid(_Grid), DelayTimeToReach);

    public override void Exit(AbilityController controller) => ViewUltimate.Remove(this);

    public override void TurnOffVFX() { }
}
