/*
 * Plays the ultimate as a state machine in which DoUpdate runs one EFlow step a tick and a new
 * state acts from the next tick. Leave, ThrowWhenDue and Hover cover the opening, the spears and
 * the wait; SubDash brings Ares to the ground, Land starts the dash and AfterDash strikes.
 * _CurrentTime is shared by the timed steps, so each one that ends must leave it right for the
 * next. While Trajectory is unfinished, ActionWhileCharging also hits the units he passes.
 * Initialize must run before each cast, and Exit undoes its death subscription.
 */
using static Ombrelis.Roster.AresCharge;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Ares's ultimate: he shakes off crowd control and weakens the foes around him, throws his spears and
/// leaps back, then charges through to behind his target, setting on fire and weakening every other enemy he passes,
/// and ends by stunning and striking the target and blasting the units around it.
/// </summary>
public class AresAwakenUltimate : BaseAbility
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

    /// <summary>
    /// Shortest time between the start of the dash and the strike, even when the path is shorter.
    /// </summary>
    const float LandingContactAfter = 0.1f;
    const int FarthestRing = 7;

    [Authored]
    public UnitTerm? TargetFinder;

    public List<ICharacter> Targets = [];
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
    public float TimeDelayToThrowSpear;

    [Authored]
    public float DashSpeed;

    public bool _IsAppeared;
    public float _CurrentTime;
    public float _currentInterval;

    [Authored]
    public CreateDamage? AOEDamaged;

    [Authored]
    public CreateDamage? DamageForTarget;

    [Authored]
    public VFXSettings? VFX_DisAppear;

    [Authored]
    public VFXSettings? VFX_Trail;

    [Authored]
    public VFXSettings? VFX_Explosion;

    [Authored]
    public VFXSettings? VFX_Marker;

    public SceneObject? _SpearsInGame;

    [Authored]
    public AOETerm? FindTargetGetDebuff;

    [Authored]
    public List<KSkill.Action?> DebuffWhileStaying = [];

    public List<ActionOverTime?> _DebufAOEWhileStaying = [];

    [Authored]
    public List<KSkill.Action?> DebuffWhileDash = [];

    [Authored]
    public List<ActionOverTime?> DebuffOverTimeWhileDash = [];

    public List<ActionOverTime?> _DebuffOverTimeWhileDash = [];

    [Authored]
    public List<KSkill.Action?> DebufAOEAfterDash = [];

    [Authored]
    public List<ActionOverTime?> DebufAOEOverTimeAfterDash = [];

    public List<ActionOverTime?> _DebufAOEOverTimeAfterDash = [];
    /// <summary>
    /// Units already struck in this cast. It both bars a second hit and serves as the target list
    /// for updating the charge's over-time debuffs.
    /// </summary>
    public List<ICharacter> targetsHit = [];
    public List<ICharacter> BeHitted = [];
    /// <summary>
    /// Path of Ares himself, first down to the ground and then on to behind the target;
    /// SpearsTrajectory is the spears' own.
    /// </summary>
    public KTrajectory? Trajectory;

    [Authored]
    public CCValueTimer StunTarget = new();

    [Authored]
    public TargetBehaviour? AOERange;

    [Authored]
    public int RangeBack;

    [Authored]
    public AresBurned? Ignite;

    /// <summary>
    /// Read once a cast; against such a boss DoHit sets nobody on fire.
    /// </summary>
    public bool isFightingBoss;
    public EFlow _State = EFlow.Init;

    // The designer's actions are shared by every battle, and a modifier keeps each unit it touched: this copy acts
    // through its own copies of them, which go with the battle.
    readonly List<KSkill.Action?> debuffWhileStayingUsed = [];
    readonly List<KSkill.Action?> debuffWhileDashUsed = [];
    readonly List<ActionOverTime?> debuffOverTimeWhileDashUsed = [];
    readonly List<KSkill.Action?> debufAOEAfterDashUsed = [];

    // The stun put on the target runs a clock of its own, so that the next cast starts from the designer's length.
    CCValueTimer stun = new();

    Action<CCharacter>? onDeath;

    Action<CCharacter> OnDeath => onDeath ??= ExitSkill;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AresAwakenUltimate)base.DeepCopy();
        copy.AOEDamaged = AOEDamaged?.DeepCopy() as CreateDamage;
        copy.DamageForTarget = DamageForTarget?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        (_CurrentTime, _IsCompleted, _IsAppeared) = (0f, false, false);
        Ares = controller._CharacterOwner as BaseCharacter;
        // The burn must name Ares as its owner, because his relic changes only burns whose owner
        // is its own.
        Ignite?.owner = Ares;
        stun = new CCValueTimer(StunTarget.TotalTime, StunTarget._IsForce);
        targetsHit.Clear();
        _DebuffOverTimeWhileDash.Clear();
        // The search starts from the marker if there is one, else from the caster, else from the
        // world's origin.
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        Targets = TargetFinder?.Func(controller.Caster, from) ?? [];
        if (Ares is not null)
        {
            Ares.OnRealDead -= OnDeath;
            Ares.OnRealDead += OnDeath;
        }
        BeHitted = [];
        // Only the first unit found matters, and it must be a BaseCharacter; otherwise the cast is
        // complete before its first step.
        if (Targets is [BaseCharacter target, ..])
            (_State, _TargetFound) = (EFlow.Init, target);
        else
            (_State, _IsCompleted) = (EFlow.Completed, true);
        isFightingBoss = GuardedBoss.Faces(Ares);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // A target or an Ares that no longer exists ends the cast at once, as each step below
        // needs both.
        if (Ares.OrNull() is not { } ares || _TargetFound.OrNull() is not { } target)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        foreach (var debuff in _DebuffOverTimeWhileDash)
            debuff?.DoUpdate(ares, targetsHit, deltaTime, null);
        // Runs before the switch, so units are sought around where the last tick left Ares. The
        // descent counts as charging too, since Hover already sets Trajectory.
        if (Trajectory is { } path && !path.IsCompleted())
            ActionWhileCharging(ares, controller);
        switch (_State)
        {
            case EFlow.Init:
                Leave(ares, target);
                break;
            case EFlow.Mark:
                ThrowWhenDue(ares, target, deltaTime);
                break;
            case EFlow.Marked:
                Hover(ares, deltaTime);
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
            // Reached one tick after the strike, and removes the trail before the skill reports
            // its end.
            case EFlow.Completed:
                _IsCompleted = true;
                VFX_Trail?.RemoveAll();
                break;
        }
    }

    void Leave(BaseCharacter ares, BaseCharacter target)
    {
        ares.Transform.LookAt(target.Position);
        VFX_DisAppear?.Spawn(ares.Transform, true, ares.skinId);
        ares.RemoveCC();
        // These debuffs go once to the units in range now; one that walks in later is not touched.
        List<ICharacter> around = [.. AOERange?.Func(ares, ares.Position) ?? []];
        foreach (var debuff in HeroActions.Own(debuffWhileStayingUsed, DebuffWhileStaying))
            debuff?.Act(ares, around, null);
        _State = EFlow.Mark;
        if (VFX_Trail?.Spawn(Torso(ares), false, ares.skinId) is { } trail)
            trail.Transform.ResetLocal();
    }

    void ThrowWhenDue(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < TimeDelayToThrowSpear)
            return;
        (_CurrentTime, _State) = (0f, EFlow.Marked);
        // From his torso as it stands unshaken, so that a hit's shake never moves the spears' landing.
        var torso = ares.Unshaken(Torso(ares));
        // The end point is fixed here; a target that moves afterwards is not followed.
        SpearsTrajectory = new LinearTrajectory(torso, target.Position, SpeedSpears);
        // The leap back hangs on this event, raised as Hover advances the path.
        SpearsTrajectory.ActionCompleted += OnSpearsLanded;
        _SpearsInGame = VFXSpears?.SpawnWithYPos(torso, ares.skinId);
        _SpearsInGame?.Transform.LookAt(target.Position);
    }

    void Hover(BaseCharacter ares, float deltaTime)
    {
        _CurrentTime += deltaTime;
        // The spears advance only here and only while their scene object exists, so the landing
        // and the leap back need both that object and a TimeDelayToDash long enough for the
        // flight.
        if (SpearsTrajectory is { } spears && !spears.IsCompleted() && _SpearsInGame is not null)
        {
            _SpearsInGame.Transform.Position = spears.Calculate(deltaTime);
            _SpearsInGame.Transform.LookAt(spears.m_End);
        }
        _IsAppeared = true;
        if (_CurrentTime < TimeDelayToDash)
            return;
        // Read after the spears have moved, because their landing can shift Ares back within this
        // same call.
        var at = ares.Position;
        // Straight down to height 0 at twice the dash speed: from (3, 4, 5) he goes to (3, 0, 5).
        Trajectory = new LinearTrajectory(at, new(at.X, 0f, at.Z), 2f * DashSpeed);
        ares.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
        _State = EFlow.SubDash;
    }

    // Down on the ground he claims his cell behind the target as the dash on toward it starts.
    void Land(AbilityController controller, BaseCharacter ares, float deltaTime)
    {
        ares.Transform.Position = Trajectory!.Calculate(deltaTime);
        if (!Trajectory.IsCompleted())
            return;
        // Both searches come before SetBoard changes his place, so the end of the path and the
        // claimed cell are looked for under the same conditions.
        Trajectory = new LinearTrajectory(ares.Position, FindPositionAfterDash(controller), DashSpeed);
        var behind = FindPositionAfterDash(controller);
        SetBoard(ares, behind, behind);
        // Restarted for AfterDash, which measures its contact time from here.
        _CurrentTime = 0f;
        _SpearsInGame?.SetActive(false);
        VFX_Explosion?.SpawnWithYPos(ares.Position, ares.skinId);
        _State = EFlow.ExecuteAfterDash;
    }

    /// <summary>Behind the target, he stuns and strikes it and blasts the units around it.</summary>
    void AfterDash(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        _CurrentTime += deltaTime;
        // Both conditions must be met: a dash finished after 0.04 still waits until 0.1, and one
        // that takes 0.6 strikes only when it arrives.
        if (_CurrentTime < LandingContactAfter || !Trajectory!.IsCompleted())
        {
            ares.Transform.Position = Trajectory!.Calculate(deltaTime);
            return;
        }
        Face(ares, Trajectory.m_End);
        (ares.Controller as AIController)?.aIBehavior?.SwitchTarget(target);
        // Uses this cast's own clock, made in Initialize from StunTarget.
        target.DoStun(stun, ares);
        // The blast is centred on Ares where he landed, not on the target.
        List<ICharacter> around = [.. AOERange?.Func(ares, ares.Position) ?? []];
        // The target has a strike of its own, so it is taken out to keep the blast and its debuffs
        // off it.
        around.Remove(target);
        DamageForTarget?.Act(ares, [target], null);
        if (around.Count > 0)
        {
            AOEDamaged?.Act(ares, around, null);
            foreach (var debuff in HeroActions.Own(debufAOEAfterDashUsed, DebufAOEAfterDash))
                debuff?.Act(ares, around, null);
        }
        _State = EFlow.Completed;
    }

    // Every enemy that comes near Ares on his way, but his target, is hit once a cast.
    void ActionWhileCharging(BaseCharacter ares, AbilityController controller)
    {
        foreach (var unit in FindTargetGetDebuff?.Func(ares, ares.Position) ?? [])
        {
            // The main target is skipped because AfterDash deals with it.
            if (targetsHit.Contains(unit) || (Targets.Count > 0 && ReferenceEquals(unit, Targets[0])))
                continue;
            // Noted before the hit, so the unit is already barred on the next tick and included in
            // the over-time updates.
            targetsHit.Add(unit);
            List<ICharacter> struck = [unit];
            DoHit(ares, struck, null);
            foreach (var debuff in HeroActions.Own(debuffWhileDashUsed, DebuffWhileDash))
                debuff?.Act(ares, struck, null);
            foreach (var debuff in HeroActions.Own(debuffOverTimeWhileDashUsed, DebuffOverTimeWhileDash))
            {
                debuff?.Reset();
                // The same copies serve every unit struck; adding one twice would make DoUpdate
                // advance it twice a tick.
                if (!_DebuffOverTimeWhileDash.Contains(debuff))
                    _DebuffOverTimeWhileDash.Add(debuff);
            }
            foreach (var debuff in _DebuffOverTimeWhileDash)
                debuff?.Act(ares, struck, null);
        }
    }

    void DoHit(IAbilityExecuter caster, List<ICharacter> enemies, List<IVisitor>? extra)
    {
        if (isFightingBoss || Ignite is null || Ares is null)
            return;
        // Raised before the burn is applied, so that a listener such as the relic can still set
        // its share of maximum health.
        Ares.OnCreateBurnDamage?.Invoke(Ignite);
        AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(caster, enemies, Ignite);
    }

    /// <summary>True once every over-time debuff of the charge has run its course.</summary>
    public virtual bool IsAOTCompleted()
    {
        // With nothing started the answer is false, not true, so a charge that struck nobody never
        // counts as run out.
        if (_DebuffOverTimeWhileDash.Count == 0)
            return false;
        foreach (var debuff in _DebuffOverTimeWhileDash)
        {
            // A null entry does not match this pattern and so counts as finished.
            if (debuff is { IsCompleted: false })
                return false;
        }
        return true;
    }

    void OnSpearsLanded()
    {
        if (Ares is null || SpearsTrajectory is null)
            return;
        SpearsImpact?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        VFX_Marker?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        // He must face the target before the step back, which runs against his forward direction:
        // facing +Z at z = 0 with a BackDistance of 10, he ends at z = -10.
        if (_TargetFound is not null)
            Ares.Transform.LookAt(_TargetFound.Position);
        Ares.Transform.Position -= Ares.Transform.Forward * BackDistance;
    }

    /// <summary>The point most directly behind the target, searching ever wider rings, or Ares's own cell.</summary>
    protected virtual Vector3 FindPositionAfterDash(AbilityController controller) =>
        Behind(Ares, _TargetFound, RangeBack, FarthestRing);

    /// <summary>
    /// PositionLookAt is not used here; it is there for overrides.
    /// </summary>
    protected virtual void SetBoard(IAbilityExecuter caster, Vector3 Position, Vector3 PositionLookAt) =>
        Settle(caster, Position);

    /// <summary>
    /// Called on Ares's own death. It ends the cast from any state, and the model is shown again in
    /// case he died while it was hidden.
    /// </summary>
    void ExitSkill(CCharacter dead)
    {
        _IsAppeared = false;
        Ares?.Controller?.characterModel?.SetActive(true);
        (_State, _IsCompleted) = (EFlow.Completed, true);
    }

    /// <summary>
    /// Also covers a cast cut short: the model is shown and the death handler removed whatever
    /// state was reached.
    /// </summary>
    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        if (Ares.OrNull() is { } ares)
        {
            ares.Controller?.characterModel?.SetActive(true);
            ares.OnRealDead -= OnDeath;
        }
        if (_TargetFound.OrNull() is not null)
            _IsAppeared = false;
    }

    public override void TurnOffVFX() => VFXSpears?.RemoveAll();
}
