namespace Ombrelis.Roster;

/// <summary>
/// Haze's ultimate: a mist orb flies from her to an enemy, hurts it and slows its attacks, then bounces on to the
/// nearest enemy it has not yet touched, up to a number of hits; at its third level each hit hurts more than the last.
/// </summary>
public class HazeUltimateAbility : BaseAbility, IAbilityTag
{
    [Authored]
    public int Bounce = 1;

    public int _AmountBounce;

    [Authored]
    public float RadiusCollision = 0.5f;

    [Authored]
    public float SpeedOrb = 10f;

    [Authored]
    public AOETerm? Finder;

    [Authored]
    public DamagedAction? Damaged;

    public Dictionary<ICharacter, SoftCCValueTimer> _Caching = [];

    [Authored]
    public SoftCCValueTimer Slow = new();

    public FollowTrajectory? Trajectory;
    public ICharacter? Target;

    [Authored]
    public VFXSettings? VFX;

    public SceneObject? _VFXInGame;

    [Authored]
    public bool IsLevel3;

    /// <summary>Share of the damage added for each earlier hit of the cast.</summary>
    [Authored]
    public float PercentIncrease;

    public DamageNormalize PercentIngame = new();
    public Vector3 currentPosition;

    public int A_Tag => (int)AbilityTag.HazeUltimate;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (HazeUltimateAbility)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as DamagedAction;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _AmountBounce = 0;
        currentPosition = controller.Caster?.Position ?? Vector3.Zero;
        _Caching = [];
        Target = null;
        Trajectory = null;
        Target = FindNext(controller);
        if (Target is null || controller.owner?._Transform is not { } body)
        {
            _IsCompleted = true;
            return;
        }
        if (!_VFXInGame.IsAlive())
            _VFXInGame = VFX?.Spawn(body.Position);
        HeroLooks.Face(body, Target.Position);
        _VFXInGame.OrNull()?.SetActive(true);
        Trajectory = new FollowTrajectory(body.Position, Target._Transform, SpeedOrb, RadiusCollision, 1f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_VFXInGame.OrNull() is { } orb && Trajectory is not null)
        {
            currentPosition = Trajectory.Calculate(deltaTime);
            orb.Transform.Position = currentPosition + new Vector3(0f, 1f, 0f);
            if (Target.OrNull() is { } aim)
            {
                var offset = aim.Position - orb.Transform.Position;
                if (offset.LengthSquared > float.Epsilon)
                    orb.Transform.Rotation = Quaternion.LookRotation(offset.Normalized);
            }
        }
        else if (Trajectory is not null)
            currentPosition = Trajectory.Calculate(deltaTime);
        if (Trajectory is { } flight && !flight.IsCompleted())
            return;
        if (Trajectory is not null)
        {
            DoActions(controller, deltaTime);
            _AmountBounce++;
            // A count of nothing or less is never met: the orb bounces on while it finds someone to bounce to.
            if (_AmountBounce != Bounce)
            {
                Target = FindNext(controller);
                if (Target.OrNull() is { } next)
                {
                    Trajectory = new FollowTrajectory(currentPosition, next._Transform, SpeedOrb, RadiusCollision, 1f);
                    return;
                }
            }
        }
        _IsCompleted = true;
    }

    /// <summary>One hit on the orb's target: damage, growing with the hits before it, and the slow.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        var extra = controller.GetAllModifier();
        if (IsLevel3)
        {
            PercentIngame.normalizeTime = 1f;
            PercentIngame.factor = 1f + PercentIncrease * _AmountBounce;
            extra.Add(PercentIngame);
        }
        if (Target.OrNull() is not { } target || controller.Caster is not { } caster)
            return;
        Damaged?.Act(caster, [target], extra);
        if (!_Caching.TryGetValue(target, out var slowed))
        {
            var slow = new SoftCCValueTimer(Slow);
            ViewUltimate.Add(caster as BaseCharacter, this, target);
            _Caching[target] = slow;
            (target as CCharacter)?.DoModifyAttackSpeed(slow, controller.owner);
        }
        else
        {
            slowed.ResetTimer();
            if (target is CCharacter { OnResetSoft: { } listeners } unit && controller.owner is { } owner)
                listeners.Invoke(slowed, owner, unit);
        }
    }

    /// <summary>The nearest unit in range not hit yet; else the first that is not the current target.</summary>
    public ICharacter? FindNext(AbilityController controller)
    {
        if (controller.Caster is not { } caster || Finder is null)
            return null;
        var found = Finder.Func(caster, currentPosition);
        if (found.Count == 0)
            return null;
        ICharacter? nearest = null;
        var best = float.MaxValue;
        foreach (var unit in found)
        {
            if (_Caching.ContainsKey(unit))
                continue;
            var distance = Vector3.Distance(unit.Position, currentPosition);
            if (distance < best)
                (nearest, best) = (unit, distance);
        }
        if (nearest is not null)
            return nearest;
        foreach (var unit in found)
        {
            if (unit != Target)
                return unit;
        }
        return null;
    }

    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        _Caching = [];
        _VFXInGame = null;
    }

    public override void TurnOffVFX() => VFX?.RemoveAll();
}
