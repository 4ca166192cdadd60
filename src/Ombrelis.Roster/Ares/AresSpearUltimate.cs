using static Ombrelis.Roster.AresCharge;

namespace Ombrelis.Roster;

/// <summary>
/// The flow of Ares's spear ultimate: the target, the spears he throws at it before he leaves, his dash down and on
/// to behind the target, and the states of the cast.
/// </summary>
public abstract class AresSpearUltimate : BaseAbility
{
    public enum EFlow
    {
        Init = 1,
        Mark = 2,
        Marked = 3,
        SubDash = 4,
        Dash = 5,
        ExecuteAfterDash = 6,
        Completed = 7,
    }

    protected const float LandingContactAfter = 0.1f;
    protected const int FarthestRing = 7;

    [Authored]
    public UnitTerm? TargetFinder;

    public BaseCharacter? _TargetFound;

    public BaseCharacter? Ares;

    [Authored]
    public float BackDistance = 10f;

    [Authored]
    public VFXSettings? VFXSpears;

    [Authored]
    public float SpeedSpears;

    [Authored]
    public VFXSettings? SpearsImpact;

    public KTrajectory? SpearsTrajectory;

    [Authored]
    public float TimeDelayToDash;

    [Authored]
    public float DashSpeed;

    public bool _IsAppeared;

    public float _CurrentTime;

    [Authored]
    public VFXSettings? VFX_DisAppear;

    [Authored]
    public VFXSettings? VFX_Trail;

    [Authored]
    public VFXSettings? VFX_Explosion;

    [Authored]
    public VFXSettings? VFX_Marker;

    public SceneObject? _SpearsInGame;

    public List<ICharacter> BeHitted = [];

    public KTrajectory? Trajectory;

    [Authored]
    public TargetBehaviour? AOERange;

    [Authored]
    public int RangeBack;

    [Authored]
    public AresBurned? Ignite;

    public bool isFightingBoss;

    public EFlow _State = EFlow.Init;

    /// <summary>The units the finder finds from the cast's marker, or from where the caster stands.</summary>
    protected List<ICharacter> FindTargets(AbilityController controller)
    {
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        return TargetFinder?.Func(controller.Caster, from) ?? [];
    }

    /// <summary>
    /// The first unit found is the target, and the cast begins; with none the cast is over at once. Either way it knows
    /// whether Ares faces a guarded boss.
    /// </summary>
    protected void Aim(List<ICharacter> found)
    {
        BeHitted = [];
        if (found is [BaseCharacter target, ..])
            (_State, _TargetFound) = (EFlow.Init, target);
        else
            (_State, _IsCompleted) = (EFlow.Completed, true);
        isFightingBoss = GuardedBoss.Faces(Ares);
    }

    /// <summary>
    /// One tick of the cast: he leaves the fight, throws his spears when due, hovers while they fly, comes down, lands and
    /// dashes on, and then does what follows the dash. Each step but the way down is the form's own.
    /// </summary>
    protected void Step(AbilityController controller, BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        switch (_State)
        {
            case EFlow.Init:
                Leave(ares, target);
                break;
            case EFlow.Mark:
                ThrowWhenDue(ares, target, deltaTime);
                break;
            case EFlow.Marked:
                Hover(ares, target, deltaTime);
                break;
            case EFlow.SubDash:
                ares.Transform.Position = Trajectory!.Calculate(deltaTime);
                if (Trajectory.IsCompleted())
                    _State = EFlow.Dash;
                break;
            case EFlow.Dash:
                Land(controller, ares, deltaTime);
                break;
            case EFlow.ExecuteAfterDash:
                AfterDash(ares, target, deltaTime);
                break;
            case EFlow.Completed:
                Finish(ares);
                break;
        }
    }

    protected abstract void Leave(BaseCharacter ares, BaseCharacter target);

    protected abstract void ThrowWhenDue(BaseCharacter ares, BaseCharacter target, float deltaTime);

    protected abstract void Hover(BaseCharacter ares, BaseCharacter target, float deltaTime);

    protected abstract void Land(AbilityController controller, BaseCharacter ares, float deltaTime);

    protected abstract void AfterDash(BaseCharacter ares, BaseCharacter target, float deltaTime);

    protected abstract void Finish(BaseCharacter ares);

    /// <summary>The thrown spears fly on toward where they land.</summary>
    protected void FlySpears(float deltaTime)
    {
        if (SpearsTrajectory is { } spears && !spears.IsCompleted() && _SpearsInGame is not null)
        {
            _SpearsInGame.Transform.Position = spears.Calculate(deltaTime);
            Face(_SpearsInGame.Transform, spears.m_End);
        }
    }

    /// <summary>Landed, Ares dashes on toward the point: his spears are put away and the ground bursts where he landed.</summary>
    protected void DashOn(BaseCharacter ares, Vector3 to)
    {
        Trajectory = new LinearTrajectory(ares.Position, to, DashSpeed);
        _CurrentTime = 0f;
        _SpearsInGame?.SetActive(false);
        VFX_Explosion?.SpawnWithYPos(ares.Position, ares.skinId);
        _State = EFlow.ExecuteAfterDash;
    }

    /// <summary>
    /// Ares dashes on after landing until he has reached his point and a moment has passed; then he faces on along his
    /// way and the step after the dash may act.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Trajectory))]
    protected bool DashedOn(BaseCharacter ares, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < LandingContactAfter || !Trajectory!.IsCompleted())
        {
            ares.Transform.Position = Trajectory!.Calculate(deltaTime);
            return false;
        }
        Face(ares, Trajectory.m_End);
        return true;
    }

    /// <summary>The spears leave his torso for the target; their landing is the form's own.</summary>
    protected void ThrowSpears(BaseCharacter ares, BaseCharacter target)
    {
        (_CurrentTime, _State) = (0f, EFlow.Marked);
        // From his torso as it stands unshaken, so that a hit's shake never moves the spears' landing.
        var torso = ares.Unshaken(Torso(ares));
        SpearsTrajectory = new LinearTrajectory(torso, target.Position, SpeedSpears);
        SpearsTrajectory.ActionCompleted += OnSpearsLanded;
        _SpearsInGame = VFXSpears?.SpawnWithYPos(torso, ares.skinId);
        if (_SpearsInGame is not null)
            Face(_SpearsInGame.Transform, target.Position);
    }

    /// <summary>What the spears' landing does.</summary>
    protected abstract void OnSpearsLanded();

    /// <summary>The point most directly behind the target, searching ever wider rings, or Ares's own cell.</summary>
    protected virtual Vector3 FindPositionAfterDash(AbilityController controller) =>
        AresCharge.Behind(Ares, _TargetFound, RangeBack, FarthestRing);

    protected virtual void SetBoard(IAbilityExecuter caster, Vector3 Position, Vector3 PositionLookAt) =>
        AresCharge.Settle(caster, Position);

    public override void TurnOffVFX() => VFXSpears?.RemoveAll();
}
