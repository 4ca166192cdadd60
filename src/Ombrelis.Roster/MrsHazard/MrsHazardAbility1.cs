namespace Ombrelis.Roster;

/// <summary>
/// Mrs Hazard's first skill: an orb flies to her target and bounces on to the units standing behind the one it hit,
/// preferring those it has not hit yet, up to a set number of hits; at level 3 every bounce may strike critically.
/// </summary>
public class MrsHazardAbility1 : BaseAbility
{
    [Authored]
    public int Bounce;

    public int _AmountBounce;

    [Authored]
    public float RadiusCollision;

    [Authored]
    public float SpeedOrb;

    [Authored]
    public AOETerm? Finder;

    [Authored]
    public float AngleBounce = 60f;

    [Authored]
    public DamagedAction? Damaged;

    /// <summary>The units this cast has hit, each with its own copy of the slow timer.</summary>
    public Dictionary<ICharacter, SoftCCValueTimer> _Caching = new(ReferenceEqualityComparer.Instance);

    [Authored]
    public SoftCCValueTimer Slow = new();

    public FollowTrajectory? Trajectory;
    public ICharacter? Target;

    [Authored]
    public VFXSettings? VFX;

    public SceneObject? _VFXInGame;

    [Authored]
    public bool IsLevel3;

    [Authored]
    public CCritical PercentIngame = new();

    public Vector3 currentPosition;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (MrsHazardAbility1)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as DamagedAction;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        (_IsCompleted, _AmountBounce, Trajectory) = (false, 0, null);
        _Caching = new(ReferenceEqualityComparer.Instance);
        if (controller.Caster is not BaseCharacter hazard)
        {
            _IsCompleted = true;
            return;
        }
        Target = FirstTarget(hazard);
        if (Target is not BaseCharacter target || target.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        currentPosition = hazard.Position;
        if (!_VFXInGame.IsAlive())
            _VFXInGame = VFX?.Spawn(hazard.Position, false);
        hazard.Transform.LookAt(target.Position);
        _VFXInGame?.SetActive(true);
        Trajectory = new FollowTrajectory(hazard.Position, target.Transform, SpeedOrb, RadiusCollision, 1f);
    }

    static ICharacter? FirstTarget(BaseCharacter hazard)
    {
        if (hazard.IsAlive() && BaseController.UnitOf(hazard.Controller?.target) is { } aimed)
            return aimed;
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            hazard,
            hazard.Position,
            hazard.AttackRange,
            RelationShip.Enemies,
            1
        );
        return FinderCharacter.FindNearestCharacter(hazard, near, hazard.AttackRange);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || controller is null || Trajectory is null)
            return;
        // The orb flies whether or not its look could be shown: without it the cast would wait for ever.
        currentPosition = Trajectory.Calculate(deltaTime);
        if (_VFXInGame.IsAlive())
        {
            _VFXInGame.Transform.Position = currentPosition + Vector3.Up;
            if (Target is BaseCharacter aimed && aimed.IsAlive())
                _VFXInGame.Transform.LookAt(aimed.Position + Vector3.Up);
        }
        if (!Trajectory.IsCompleted())
            return;
        DoActions(controller, deltaTime);
        _AmountBounce++;
        // A count below one is never reached: such an orb bounces on for as long as it finds a unit.
        if (_AmountBounce != Bounce && FindNext(controller) is BaseCharacter next)
        {
            Target = next;
            Trajectory = new FollowTrajectory(currentPosition, next.Transform, SpeedOrb, RadiusCollision, 1f);
            return;
        }
        _IsCompleted = true;
    }

    /// <summary>One hit on the current target.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        var extra = controller.GetAllModifier();
        if (IsLevel3 && _AmountBounce > 0)
        {
            PercentIngame.normalizeTime = 1f;
            extra.Add(PercentIngame);
        }
        if (Target is not BaseCharacter { IsDestroyed: false } target || controller.Caster is not { } caster)
            return;
        Damaged?.Act(caster, [target], extra);
        if (!_Caching.TryGetValue(target, out var held))
        {
            _Caching[target] = (SoftCCValueTimer)Slow.Clone();
            return;
        }
        held.ResetTimer();
        target.OnResetSoft?.Invoke(held, this, target);
    }

    /// <summary>The next unit behind the one just hit, one not hit yet when there is one, never the one just hit.</summary>
    public ICharacter? FindNext(AbilityController controller)
    {
        if (Finder is null || controller.Caster is not { } caster)
            return null;
        var candidates = Finder.Func(caster, currentPosition);
        if (Target is BaseCharacter hit && hit.IsAlive())
        {
            var facing = hit.Transform.Forward;
            candidates.RemoveAll(unit =>
                MathF.Abs(Vector3.SignedAngle(facing, hit.Position - unit.Position, Vector3.Up)) > AngleBounce
            );
        }
        if (candidates.Count == 0)
            return null;
        if (candidates.FirstOrDefault(unit => !_Caching.ContainsKey(unit)) is { } fresh)
            return fresh;
        return Target is null ? candidates[0] : candidates.FirstOrDefault(unit => !unit.Equals(Target));
    }

    public override void Exit(AbilityController controller)
    {
        VFX?.RemoveAll();
        _Caching = new(ReferenceEqualityComparer.Instance);
        _VFXInGame = null;
    }

    public override void TurnOffVFX() => VFX?.RemoveAll();
}
