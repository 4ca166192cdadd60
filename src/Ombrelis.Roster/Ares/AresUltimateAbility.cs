/*
 * Runs the cast as a state machine that DoUpdate advances by one step a tick. Initialize copies
 * the designer's timers and damage, picks the target and hooks Ares's death; Step then leads
 * through leaving, throwing, hovering, dropping, striking, dashing on and finishing, each handler
 * setting the next EFlow value itself. The handlers share _CurrentTime, which restarts at the
 * throw and again at the dash on, and Trajectory, which holds first the drop and then the dash.
 * Initialize has to run before DoUpdate, and Exit has to follow, since it takes the held states
 * off Ares and unhooks his death.
 */
using static Ombrelis.Roster.AresCharge;

namespace Ombrelis.Roster;

/// <summary>
/// Ares's ultimate: he leaves the fight untouchable, throws spears that stun his target, drops behind it taunting and
/// striking the enemies around, dashes to his cell, and lets the units around him heal over time.
/// </summary>
public class AresUltimateAbility : BaseAbility
{
    /// <summary>
    /// Completed still has work to do, as Finish runs in it. When _IsCompleted is set along with
    /// it, as in Aim and ExitSkill, DoUpdate returns before Step and Finish is skipped.
    /// </summary>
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
    /// Compared with _CurrentTime, which restarts at the throw and at the dash on, so it limits
    /// each phase and not the cast as a whole.
    /// </summary>
    const float BuffWindow = 2.5f;
    /// <summary>
    /// The highest _Amount that still applies the buffs; counted from 0, that makes three
    /// applications.
    /// </summary>
    const int MostBuffs = 2;
    const float HealInterval = 1f;
    /// <summary>
    /// Used twice: Land looks for contact only from this time on, and DashedOn makes the dash last
    /// at least this long, even over no distance.
    /// </summary>
    const float LandingContactAfter = 0.1f;
    const int FarthestRing = 7;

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

    /// <summary>
    /// Counted from the start of the cast, while TimeDelayToAppear and TimeDelayToDash both count
    /// from the throw. With 0.5, 0.8 and 1.2 the spears leave at about 0.5 s, the shield shows at
    /// 1.3 s and the drop begins at 1.7 s.
    /// </summary>
    [Authored]
    public float TimeDelayToFlyToTheSky;

    [Authored]
    public float TimeDelayToAppear;

    /// <summary>
    /// Hover ends once this has passed, so a value below TimeDelayToAppear can start the drop
    /// before the shield has shown.
    /// </summary>
    [Authored]
    public float TimeDelayToDash;

    [Authored]
    public float DashSpeed;

    public bool _IsAppeared;

    /// <summary>
    /// Seconds in the current phase. SubDash and Dash do not advance it, so Land still sees the
    /// value Hover left.
    /// </summary>
    public float _CurrentTime;

    [Authored]
    public DamagedAction? Damaged;

    public DamagedAction? DamagedUsed;

    [Authored]
    public VFXSettings? VFX_DisAppear;

    [Authored]
    public VFXOnRig? VFX_Shield;

    [Authored]
    public VFXSettings? VFX_Trail;

    [Authored]
    public VFXSettings? VFX_Explosion;

    [Authored]
    public VFXSettings? VFX_Marker;

    public SceneObject? _SpearsInGame;

    // The designer's states Ares holds while away; each cast holds fresh copies of them, since a state stretches the
    // timer it is given.
    [Authored]
    public __CCConst ForceCantBeChosen = new(0f);

    [Authored]
    public __CCConst IgnoreAllDamaged = new(0f);

    [Authored]
    public __CCConst ImmuneAres = new(0f);

    [Authored]
    public __CCConst IgnoredAres = new(0f);

    [Authored]
    public float TauntDuration;

    /// <summary>
    /// Units already touched in this cast: AllEnemies adds to it and skips whoever is in it, and
    /// Aim starts a new list for the next cast.
    /// </summary>
    public List<ICharacter> BeHitted = [];

    [Authored]
    public float RangeCollision;

    public KTrajectory? Trajectory;

    [Authored]
    public CCValueTimer StunTarget = new();

    [Authored]
    public TargetBehaviour? AOERange;

    [Authored]
    public TargetBehaviour? AOEHeal;

    public event System.Action? OnAfterDash;

    [Authored]
    public int RangeBack;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public AresBurned? Ignite;

    /// <summary>
    /// Worked out once, in Aim; while it is true DoHit leaves out the burn.
    /// </summary>
    public bool isFightingBoss;

    public EFlow _State = EFlow.Init;

    [Authored]
    public string CameraShakeWhenFly = "";

    [Authored]
    public string CameraShakeWhenSpearHit = "";

    [Authored]
    public string CameraShakeGrounded = "";

    public float CurrentTimeRegen;

    [Authored]
    public List<KSkill.Action?> Buffs = [];
    public List<KSkill.Action?> BuffsUsed = [];

    public int _Amount;

    [Authored]
    public int healDuration;

    [Authored]
    public int healAmount;

    __CCConst cantBeChosenHeld = new(0f);
    __CCConst ignoreAllDamageHeld = new(0f);
    __CCConst immuneHeld = new(0f);
    __CCConst ignoredHeld = new(0f);
    CCValueTimer stunHeld = new();

    /// <summary>
    /// Kept because Hover is not handed the controller, yet needs it for FindPositionAfterDash.
    /// </summary>
    AbilityController? running;
    Action<CCharacter>? onDeath;

    Action<CCharacter> OnDeath => onDeath ??= ExitSkill;

    public override void Initialize(AbilityController controller)
    {
        running = controller;
        (_CurrentTime, _IsCompleted, _IsAppeared) = (0f, false, false);
        (cantBeChosenHeld, ignoreAllDamageHeld, immuneHeld, ignoredHeld) = (
            Fresh(ForceCantBeChosen),
            Fresh(IgnoreAllDamaged),
            Fresh(ImmuneAres),
            Fresh(IgnoredAres)
        );
        stunHeld = new CCValueTimer(StunTarget.TotalTime, StunTarget.IsForce);
        DamagedUsed = Damaged?.DeepCopy() as DamagedAction;
        var candidates = FindTargets(controller);
        Ares = controller._CharacterOwner as BaseCharacter;
        if (Ares is not null)
            Ares.OnRealDead += OnDeath;
        // Has to come after Ares is set, because Aim passes him to GuardedBoss.
        Aim(candidates);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_CurrentTime < BuffWindow)
            CurrentTimeRegen += deltaTime;
        // At count 0 the first tick applies the buffs at once; counts 1 and 2 wait until
        // CurrentTimeRegen reaches 1 and 2 seconds, and at 3 the buffs stop.
        if (_Amount <= MostBuffs && CurrentTimeRegen >= _Amount)
        {
            DoActions(controller, deltaTime);
            _Amount++;
        }
        // Every later step needs both units, so losing either ends the cast. The buffs above have
        // already had their turn this tick.
        if (Ares.OrNull() is not { } ares || _TargetFound.OrNull() is not { } target)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        Step(controller, ares, target, deltaTime);
    }

    /// <summary>The units the finder finds from the cast's marker, or from where the caster stands.</summary>
    List<ICharacter> FindTargets(AbilityController controller)
    {
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        return TargetFinder?.Func(controller.Caster, from) ?? [];
    }

    /// <summary>
    /// The first unit found is the target, and the cast begins; with none the cast is over at once. Either way it knows
    /// whether Ares faces a guarded boss.
    /// </summary>
    void Aim(List<ICharacter> found)
    {
        BeHitted = [];
        // Looks at the first entry alone: if that is not a BaseCharacter the cast ends, even when
        // a later one is.
        if (found is [BaseCharacter target, ..])
            (_State, _TargetFound) = (EFlow.Init, target);
        else
            (_State, _IsCompleted) = (EFlow.Completed, true);
        isFightingBoss = GuardedBoss.Faces(Ares);
    }

    /// <summary>
    /// One tick of the cast: he leaves the fight, throws his spears when due, hovers while they fly, comes down, lands and
    /// dashes on, and then does what follows the dash.
    /// </summary>
    void Step(AbilityController controller, BaseCharacter ares, BaseCharacter target, float deltaTime)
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
            // The state changes on the tick that completes the drop, so the strike comes one tick
            // later.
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

    /// <summary>
    /// Puts the held states on Ares, passing this ability along. TakeOffStates hands over the same
    /// objects, so a state added here needs its removal there.
    /// </summary>
    void Leave(BaseCharacter ares, BaseCharacter target)
    {
        Face(ares, target.Position);
        VFX_DisAppear?.Spawn(ares.Transform, true, ares.skinId);
        ares.RemoveCC();
        ares.DoCantBeChosen(cantBeChosenHeld, this);
        ares.DoIgnoreAllDamage(ignoreAllDamageHeld, this);
        ares.DoIgnored(ignoredHeld, this);
        // Skipped when he is immune already, so that no second immunity goes on top of the one he
        // has.
        if (!ares.IsImmuned)
            ares.DoImmune(immuneHeld, this);
        _State = EFlow.Mark;
        if (VFX_Trail?.Spawn(Torso(ares), false, ares.skinId) is { } trail)
            trail.Transform.ResetLocal();
        Shake(CameraShakeWhenFly);
        ares.Controller?.hudController.OrNull()?.Hide();
    }

    /// <summary>
    /// The stun starts as the spears leave, not when they land. ThrowSpears moves the state on to
    /// Marked, so the throw happens once a cast.
    /// </summary>
    void ThrowWhenDue(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < TimeDelayToFlyToTheSky)
            return;
        ThrowSpears(ares, target);
        target.DoStun(stunHeld, ares);
    }

    void Hover(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        Face(ares, target.Position);
        // Worked out anew each tick, so he keeps up with a target that moves.
        ares.Transform.Position = FindPositionAfterDash(running!);
        _CurrentTime += deltaTime;
        FlySpears(deltaTime);
        // The clock stays past the delay on later ticks, so the flag is what makes this happen
        // once.
        if (_CurrentTime >= TimeDelayToAppear && !_IsAppeared)
        {
            _IsAppeared = true;
            ares.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
            // The pose below is set only if SpecialSpawn also answers true through onRig;
            // otherwise the shield keeps the pose it spawned with.
            if (VFX_Shield?.SpecialSpawn(ares.Transform, false, ares.skinId, out var onRig) is { } shield && onRig)
            {
                shield.Transform.LocalPosition = Vector3.Zero;
                shield.Transform.LocalRotation = Quaternion.Euler(-70f, -60f, 145f);
            }
        }
        if (_CurrentTime < TimeDelayToDash)
            return;
        var at = ares.Position;
        // X and Z stay and the height goes to 0, so the drop is vertical: from (4, 6, 2) to (4, 0,
        // 2), at twice the dash speed.
        Trajectory = new LinearTrajectory(at, new(at.X, 0f, at.Z), 2f * DashSpeed);
        _State = EFlow.SubDash;
    }

    /// <summary>
    /// Touching an enemy triggers the strike, but AOERange, centred on the first one touched and
    /// not on Ares, decides who is taunted and hit.
    /// </summary>
    void Land(AbilityController controller, BaseCharacter ares, float deltaTime)
    {
        ares.Transform.Position = Trajectory!.Calculate(deltaTime);
        // The time is checked first because AllEnemies has a side effect: it records the units it
        // returns in BeHitted.
        if (
            _CurrentTime >= LandingContactAfter
            && AllEnemies(CCharacterManager.Instance.OrNull()?.AllCharacter ?? []) is [var first, ..]
        )
        {
            List<ICharacter> struck = [.. AOERange?.Func(controller.Caster, first.Position) ?? []];
            foreach (var unit in struck)
            {
                if (unit is not BaseCharacter enemy)
                    continue;
                (enemy.Controller as AIController)?.aIBehavior?.SwitchTarget(ares);
                // Each enemy gets a timer of its own, since a shared one would carry one unit's
                // stretching over to the next.
                enemy.DoTaunt(new CCValueTimer(TauntDuration), ares);
            }
            DoHit(controller.Caster!, struck, controller.GetAllModifier());
        }
        if (!Trajectory.IsCompleted())
            return;
        Shake(CameraShakeGrounded);
        // Brings back the HUD that Leave hid.
        ares.Controller?.hudController.OrNull()?.Show();
        DashOn(ares, FindPositionAfterDash(controller));
    }

    /// <summary>Back on his cell, he turns on his target again and the units around him may heal.</summary>
    void AfterDash(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        if (!DashedOn(ares, deltaTime))
            return;
        SetBoard(ares, Trajectory.m_End, Trajectory.m_End);
        (ares.Controller as AIController)?.aIBehavior?.SwitchTarget(target);
        CurrentTimeRegen = 0f;
        // Listeners run a tick before Finish, so the heal is not yet set up when they are called.
        OnAfterDash?.Invoke();
        _State = EFlow.Completed;
    }

    /// <summary>The units around him heal over time.</summary>
    void Finish(BaseCharacter ares)
    {
        // No HP is restored here: each unit is given the heal's length, interval and amount, and
        // its HealTime and _Amount go back to 0, so progress from an earlier heal does not count.
        foreach (var unit in AOEHeal?.Func(ares, ares.Position) ?? [])
        {
            if (unit is not BaseCharacter healed)
                continue;
            (healed.isHeal, healed.HealDuration, healed.HealInterval) = (true, healDuration, HealInterval);
            (healed.HealAmount, healed.HealTime, healed._Amount) = (healAmount, 0f, 0);
        }
        VFX_Shield?.RemoveAll();
        VFX_Trail?.RemoveAll();
        ares.Controller?.CharAnimator.OrNull()?.OnForceIdle();
        _IsCompleted = true;
    }

    /// <summary>
    /// AOEHeal searches around Ares's present position at each call, so the units buffed can differ
    /// from one application to the next.
    /// </summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Ares is null)
            return;
        HeroActions.Apply(
            HeroActions.Own(BuffsUsed, Buffs),
            Ares,
            [.. AOEHeal?.Func(controller.Caster, Ares.Position) ?? []]
        );
    }

    /// <summary>
    /// Called when the spears' trajectory completes. He has to face the target before stepping
    /// back, as the step follows his facing: at z 20, facing up the Z axis, a BackDistance of 10
    /// puts him at z 10. Hover sets his position afresh on its next tick, so the step holds until
    /// then.
    /// </summary>
    void OnSpearsLanded()
    {
        if (Ares is null || SpearsTrajectory is null)
            return;
        SpearsImpact?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        VFX_Marker?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        VFX_Trail?.RemoveAll();
        if (_TargetFound is not null)
            Face(Ares, _TargetFound.Position);
        Ares.Transform.Position -= Ares.Transform.Forward * BackDistance;
        Shake(CameraShakeWhenSpearHit);
    }

    /// <summary>
    /// Returns enemies touching Ares that this cast has not touched before; a second call leaves
    /// out those already returned.
    /// </summary>
    List<ICharacter> AllEnemies(List<ICharacter> units)
    {
        List<ICharacter> touched = [];
        if (Ares is null)
            return touched;
        foreach (var unit in units)
        {
            if (
                unit is not CCharacter other
                || other.IdTeam == Ares.IdTeam
                || other.OrNull() is null
                || other.IsIgnored
            )
                continue;
            // RangeCollision scales Ares's radius alone: with radii 0.5 and 0.4 and a factor of 2
            // the reach is 1.4. A unit at exactly that distance counts as touching.
            if (Vector3.Distance(Ares.Position, other.Position) > Ares.radius * RangeCollision + other.radius)
                continue;
            if (BeHitted.Contains(other))
                continue;
            BeHitted.Add(other);
            touched.Add(other);
        }
        return touched;
    }

    /// <summary>
    /// The burn goes out before the damage, as a fresh copy of Ignite each time. Level and boss
    /// decide only the burn; the damage is dealt either way.
    /// </summary>
    void DoHit(IAbilityExecuter caster, List<ICharacter> enemies, List<IVisitor>? extra)
    {
        if (IsLevel2 && !isFightingBoss && Ignite is not null)
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(caster, enemies, (AresBurned)Ignite.DeepCopy());
        DamagedUsed?.Act(caster, enemies, extra);
    }

    /// <summary>
    /// Because _IsCompleted is set, DoUpdate no longer reaches Finish, so his death also cancels
    /// the heal.
    /// </summary>
    void ExitSkill(CCharacter dead)
    {
        _IsAppeared = false;
        TakeOffStates();
        (_State, _IsCompleted) = (EFlow.Completed, true);
    }

    /// <summary>
    /// Undoes the hook made in Initialize. After a death ExitSkill has taken the states off
    /// already, so TakeOffStates can run twice for one cast.
    /// </summary>
    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        if (Ares.OrNull() is { } ares)
        {
            TakeOffStates();
            ares.OnRealDead -= OnDeath;
        }
        if (_TargetFound.OrNull() is not null)
            _IsAppeared = false;
    }

    /// <summary>
    /// A cast that ended before Leave also comes through here, with states that were never put on.
    /// </summary>
    void TakeOffStates()
    {
        if (Ares.OrNull() is not { } ares)
            return;
        ares.RemoveCantBeChosen(cantBeChosenHeld, this);
        ares.RemoveIgnoreAllDamage(ignoreAllDamageHeld, this);
        ares.RemoveImmune(immuneHeld, this);
        ares.RemoveIgnored(ignoredHeld, this);
        ares.Controller?.characterModel?.SetActive(true);
    }

    /// <summary>The thrown spears fly on toward where they land.</summary>
    void FlySpears(float deltaTime)
    {
        // The trajectory moves on only while a spear object exists, so the landing in
        // OnSpearsLanded depends on VFXSpears having spawned one.
        if (SpearsTrajectory is { } spears && !spears.IsCompleted() && _SpearsInGame is not null)
        {
            _SpearsInGame.Transform.Position = spears.Calculate(deltaTime);
            _SpearsInGame.Transform.LookAt(spears.m_End);
        }
    }

    /// <summary>Landed, Ares dashes on toward the point: his spears are put away and the ground bursts where he landed.</summary>
    void DashOn(BaseCharacter ares, Vector3 to)
    {
        // Replaces the finished drop; from here on m_End is the point that DashedOn faces and
        // AfterDash settles him on.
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
    bool DashedOn(BaseCharacter ares, float deltaTime)
    {
        // Completion is tested before he is moved, so the tick that brings him to the end still
        // answers false and the next one answers true.
        _CurrentTime += deltaTime;
        if (_CurrentTime < LandingContactAfter || !Trajectory!.IsCompleted())
        {
            ares.Transform.Position = Trajectory!.Calculate(deltaTime);
            return false;
        }
        Face(ares, Trajectory.m_End);
        return true;
    }

    /// <summary>The spears leave his torso for the target.</summary>
    void ThrowSpears(BaseCharacter ares, BaseCharacter target)
    {
        (_CurrentTime, _State) = (0f, EFlow.Marked);
        // From his torso as it stands unshaken, so that a hit's shake never moves the spears' landing.
        var torso = ares.Unshaken(Torso(ares));
        // The end point is fixed at the throw, so the spears fly to where the target stood then.
        // Each throw makes a new trajectory, which is why the handler added to it is not removed.
        SpearsTrajectory = new LinearTrajectory(torso, target.Position, SpeedSpears);
        SpearsTrajectory.ActionCompleted += OnSpearsLanded;
        _SpearsInGame = VFXSpears?.SpawnWithYPos(torso, ares.skinId);
        if (_SpearsInGame is not null)
            _SpearsInGame.Transform.LookAt(target.Position);
    }

    /// <summary>The point most directly behind the target, searching ever wider rings, or Ares's own cell.</summary>
    protected virtual Vector3 FindPositionAfterDash(AbilityController controller) =>
        AresCharge.Behind(Ares, _TargetFound, RangeBack, FarthestRing);

    protected virtual void SetBoard(IAbilityExecuter caster, Vector3 Position, Vector3 PositionLookAt) =>
        AresCharge.Settle(caster, Position);

    public override void TurnOffVFX() => VFXSpears?.RemoveAll();

    /// <summary>
    /// Carries over the length and the force flag, so the copy starts without any stretching.
    /// </summary>
    static __CCConst Fresh(__CCConst designed) => new(designed.TotalTime, designed.IsForce);

    static void Shake(string preset)
    {
        if (preset.Length > 0)
            Shaker.Shake(preset);
    }
}
