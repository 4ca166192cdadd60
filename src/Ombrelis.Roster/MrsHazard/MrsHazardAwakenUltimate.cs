namespace Ombrelis.Roster;

/// <summary>
/// Awakened Mrs Hazard's ultimate: she picks her mark, leaps to a quiet corner when foes crowd her, and then blasts the
/// ground around her on a beat, harder on the mark and harder still when few foes are left; a kill may heal her.
/// </summary>
public class MrsHazardAwakenUltimate : BaseAbility
{
    /// <summary>The corners in the order that breaks ties once the list is reversed.</summary>
    static readonly Vector2Int[] Corners =
    [
        BoardGeometryHexagon.TOP_LEFT,
        BoardGeometryHexagon.TOP_RIGHT,
        BoardGeometryHexagon.LOW_RIGHT,
        BoardGeometryHexagon.LOW_LEFT,
    ];

    public delegate void ChangeState(AbilityController controller);

    public BaseCharacter? _Owner;

    [Authored]
    public VFXSettings? VFXStartTeleport;

    [Authored]
    public VFXSettings? VFXEndTeleport;

    [Authored]
    public UnitTerm? targetFound;

    [Authored]
    public float RangeCheck;

    [Authored]
    public int AmountEnemyTriggerJump;

    [Authored]
    public float DurationJump;

    public List<ICharacter> cachLowestHPEnemy = [];

    [Authored]
    public float Duration;

    [Authored]
    public float Interval;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    public float _CurrentTime;
    public float _AmountTick;

    [Authored]
    public AOETerm? Range;

    /// <summary>-1 never uses the stronger blasts.</summary>
    [Authored]
    public float EnemyCountTriggerAdditionalDamage = -1f;

    public bool isUsingExtraDamage;

    [Authored]
    public CreateDamageHasCriticalPercent? NormalDamage;

    [Authored]
    public CreateDamageHasCriticalPercent? DamageForTarget;

    [Authored]
    public CreateDamageHasCriticalPercent? AdditionaNormalDamage;

    [Authored]
    public CreateDamageHasCriticalPercent? AdditionaDamageForTarget;

    [Authored]
    public List<TransitionTrigger> TriggerTransitions = [];

    [Authored]
    public bool isHealWhenKill;

    [Authored]
    public float HealIfKillAmount;

    /// <summary>Raised with the units of every blast that hits somebody.</summary>
    public System.Action<List<ICharacter>>? OnHitTargets;

    Action<CCharacter>? onEnemyDied;
    Action<CCharacter> EnemyDied => onEnemyDied ??= OnEnemyDied;

    /// <summary>
    /// Each running copy owns its blasts, so that whoever listens to their critical hits hears this cast only, and
    /// never another battle's or the other side's Mrs Hazard.
    /// </summary>
    public override object DeepCopy()
    {
        var copy = (MrsHazardAwakenUltimate)base.DeepCopy();
        copy.NormalDamage = NormalDamage?.DeepCopy() as CreateDamageHasCriticalPercent;
        copy.DamageForTarget = DamageForTarget?.DeepCopy() as CreateDamageHasCriticalPercent;
        copy.AdditionaNormalDamage = AdditionaNormalDamage?.DeepCopy() as CreateDamageHasCriticalPercent;
        copy.AdditionaDamageForTarget = AdditionaDamageForTarget?.DeepCopy() as CreateDamageHasCriticalPercent;
        copy.BuffList = CopyAll(BuffList);
        copy.cachLowestHPEnemy = [];
        copy.OnHitTargets = null;
        return copy;
    }

    /// <summary>The blasts of this cast, with critical settings, that are set.</summary>
    public IEnumerable<CreateDamageHasCriticalPercent> Blasts()
    {
        foreach (
            var blast in (CreateDamageHasCriticalPercent?[])
                [NormalDamage, DamageForTarget, AdditionaNormalDamage, AdditionaDamageForTarget]
        )
            if (blast is not null)
                yield return blast;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        foreach (var transition in TriggerTransitions)
            transition.Init(controller);
        // The beat is not started again here: each cast runs on a fresh copy, which starts it at 0.
        isUsingExtraDamage = false;
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
        {
            _IsCompleted = true;
            return;
        }
        cachLowestHPEnemy = targetFound?.Func(_Owner, _Owner.Position) ?? [];
        HeroActions.Apply(BuffList, _Owner, [_Owner]);
        var enemies = Enemies();
        if (EnemyCountTriggerAdditionalDamage >= enemies.Count && EnemyCountTriggerAdditionalDamage != -1f)
            isUsingExtraDamage = true;
        if (isHealWhenKill)
        {
            foreach (var enemy in enemies.OfType<CCharacter>())
            {
                enemy.OnRealDead -= EnemyDied;
                enemy.OnRealDead += EnemyDied;
            }
        }
        Leap(_Owner);
    }

    List<ICharacter> Enemies() => _Owner is null ? [] : FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0);

    void Leap(BaseCharacter hazard)
    {
        var near = FinderCharacter.FindAOECharacter(hazard, hazard.Position, RangeCheck, RelationShip.Enemies);
        if (near.Count <= AmountEnemyTriggerJump)
            return;
        VFXStartTeleport?.Spawn(hazard.Position);
        var cell = FindEdgeBoard();
        if (!cell.GridValid())
            return;
        BoardSet.Release(hazard.GridPoint);
        if (!BoardSet.IsFree(cell))
        {
            var alternative = FindBoard.FindEmptyNearby(cell);
            if ((alternative.x, alternative.y) == (cell.x, cell.y))
                alternative = FindBoard.FindEmptyNearby(new Vector2Int(cell.x + 1, cell.y + 1));
            cell = alternative;
        }
        var point = BoardGeometryHexagon.PointFromGrid(cell);
        BoardSet.Set(hazard, BoardGeometryHexagon.GridFromPoint(point));
        // With no mark found she faces where she lands.
        var facing = cachLowestHPEnemy.Count > 0 ? cachLowestHPEnemy[0].Position : point;
        AbilityManager.Run(AbilityManager.JumpTo(hazard, hazard.Position, point, 0.1f, DurationJump, facing, null));
        VFXEndTeleport?.Spawn(hazard.Transform, false, -1f);
    }

    /// <summary>
    /// The farthest corner that is free (or holds a player's piece) with no foe near it; from the lower right she always
    /// goes to the upper left. Failing that a free cell beside her, else her own.
    /// </summary>
    public Vector2Int FindEdgeBoard()
    {
        if (_Owner is null)
            return BoardGeometryHexagon.EMPTY_GRID;
        var from = _Owner.GridPoint;
        if ((from.x, from.y) == (BoardGeometryHexagon.LOW_RIGHT.x, BoardGeometryHexagon.LOW_RIGHT.y))
            return BoardGeometryHexagon.TOP_LEFT;
        List<Vector2Int> corners = [.. Corners.OrderBy(corner => KMathf.RangeHexOdd_R(from, corner))];
        corners.Reverse();
        var board = BoardSet._Board;
        foreach (var corner in corners)
        {
            if (!board.IsFreeGrid(corner) && !board.IsPiecePlayerOwned(corner, GameTag.Player))
                continue;
            var point = BoardGeometryHexagon.PointFromGrid(corner);
            if (FinderCharacter.FindAOECharacter(_Owner, point, RangeCheck, RelationShip.Enemies).Count == 0)
                return corner;
        }
        var empty = board.FindEmptySquaresSurround(from.x, from.y, 1);
        return empty.Count > 0 ? empty[0].GridPoint : from;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } hazard)
            return;
        if (_CurrentTime > Duration || hazard.IsVictory)
        {
            _IsCompleted = true;
            Exit(controller);
        }
        // A fallen Mrs Hazard blasts no more: the ability runs on its own clock, past the skill her death cuts short.
        if (hazard.IsDied)
        {
            if (!_IsCompleted)
            {
                _IsCompleted = true;
                Exit(controller);
            }
            return;
        }
        if (cachLowestHPEnemy.Count > 0 && cachLowestHPEnemy[0] is { IsDied: false } mark)
            LookAt(controller, deltaTime, mark.Position, Duration);
        if (_CurrentTime > Interval * _AmountTick)
        {
            _AmountTick += 1f;
            var struck = Range?.Func(hazard, hazard.Position) ?? [];
            if (struck.Count > 0)
            {
                OnHitTargets?.Invoke(struck);
                var main = cachLowestHPEnemy.Count > 0 ? cachLowestHPEnemy[0] : null;
                foreach (var unit in struck)
                {
                    var damage = ReferenceEquals(unit, main)
                        ? (isUsingExtraDamage ? AdditionaDamageForTarget : DamageForTarget)
                        : (isUsingExtraDamage ? AdditionaNormalDamage : NormalDamage);
                    if (damage is null)
                        continue;
                    OnHeroCreatingDamage?.Invoke(damage);
                    damage.Act(hazard, [unit], null);
                }
            }
        }
        _CurrentTime += deltaTime;
    }

    public void LookAt(AbilityController controller, float deltaTime, Vector3 position, float factor)
    {
        if (_Owner is null)
            return;
        var direction = new Vector3(position.X - _Owner.Position.X, 0f, position.Z - _Owner.Position.Z);
        if (direction.LengthSquared <= float.Epsilon)
            return;
        var body = _Owner.Transform;
        body.Rotation = Quaternion.Slerp(body.Rotation, Quaternion.LookRotation(direction), Math.Clamp(factor, 0f, 1f));
    }

    public void OnEnemyDied(CCharacter unit)
    {
        if (_Owner is null)
            return;
        var value = new HealingValue(HealIfKillAmount);
        OnHeroHeal?.Invoke(value);
        HealingSystem.Instance._HealBasedOnAnotherHp(
            _Owner,
            [_Owner],
            value,
            EBuffHPType.Maximum,
            true,
            _Owner.GetPowerSpellFactor(),
            0f
        );
    }

    /// <summary>A timed-out cast is left here twice, by its own update and by the framework: both runs end the same.</summary>
    public override void Exit(AbilityController controller)
    {
        foreach (var transition in TriggerTransitions)
            transition.Exit(controller);
        if (!isHealWhenKill)
            return;
        foreach (var enemy in Enemies().OfType<CCharacter>())
            enemy.OnRealDead -= EnemyDied;
    }

    public override void TurnOffVFX() { }
}
