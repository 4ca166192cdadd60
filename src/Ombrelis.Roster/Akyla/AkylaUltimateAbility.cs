/*
 * Runs the ultimate as a state machine: Initialize picks a target and hooks Akyla's kills and
 * death, then DoUpdate performs one state per call, from facing the target through the wait, the
 * dash and the flip back to the delayed burst. One clock, _CurrentTime, runs through all states.
 * The timers made in Initialize are the ones put on units and later removed, so they must not
 * change during a cast. Exit undoes the hooks and states even when the cast is cut short.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Akyla's ultimate: she marks an enemy, dashes to it silencing everyone she brushes, punches it, flips back to a free
/// cell, and a delayed burst then hits the target. Each kill during it lends her part of the victim's attack.
/// </summary>
public class AkylaUltimateAbility : BaseAbility
{
    /// <summary>
    /// Completed is not the end of the skill: in that state DoUpdate still waits for the burst. The
    /// end is _IsCompleted.
    /// </summary>
    public enum EFlow
    {
        Init = 1,
        Mark = 2,
        Marked = 3,
        Dash = 4,
        ExecuteAfterDash = 5,
        Completed = 6,
    }

    const int UltimateSkillIndex = 0;
    const float DashReach = 0.5f;
    const float DashTurn = 1f;

    [Authored]
    public UnitTerm? TargetFinder;

    [Authored]
    public FindPointToMove? poitionToTeleport;

    public BaseCharacter? _TargetFound;
    public BaseCharacter? Akyla;
    public __BuffTimer selfAttackBonusTimer = new(0f, 0f, 0f, false);
    /// <summary>
    /// Enemies already silenced by the dash in this cast, so that passing one over several updates
    /// silences it once. Exit and ExitSkill empty it.
    /// </summary>
    public List<ICharacter> targetsHit = [];

    [Authored]
    public float MarkedDuration;

    [Authored]
    public float SpeedMarkSuriken;

    [Authored]
    public float TimeDelayToDash;

    [Authored]
    public float ExplosveTime;

    [Authored]
    public float DashSpeed;

    /// <summary>
    /// Seconds since Initialize, not restarted between states. TimeDelayToDash, MarkedDuration and
    /// ExplosveTime are all measured from the start of the cast.
    /// </summary>
    public float _CurrentTime;

    [Authored]
    public CCValueTimer AmeMark = new();

    [Authored]
    public DamagedAction? Damaged;

    [Authored]
    public VFXOnRig? _VfxTrail;

    [Authored]
    public VFXSettings? VFXMark;

    [Authored]
    public VFXSettings? VFXSuriken;

    [Authored]
    public SceneObject? _SurikenInGame;

    public FollowTrajectory? Trajectory;

    [Authored]
    public string CameraShakeSurikenHit = "";

    [Authored]
    public string CameraShakeAkylaPunch = "";

    public EFlow _State = EFlow.Init;

    [Authored]
    public CCValueTimer ForceCantBeChosen = new();

    [Authored]
    public CCValueTimer Silent = new();

    [Authored]
    public float DashCollisionRadius;

    [Authored]
    public bool IsLevel3;

    [Authored]
    public AOETerm? AOEExplosion;

    [Authored]
    public DamagedAction? ExplosionDamaged;

    [Authored]
    public VFXSettings? VFxExplosion;

    [Authored]
    public int RangeTrigger;

    public int RangeDistance;

    [Authored]
    public float PercentDamageSteal;

    [Authored]
    public float ManaRecover;

    // The states put on units run clocks of their own, so that the next cast starts from the designer's lengths.
    CCValueTimer mark = new();
    /// <summary>
    /// The instance given to DoCantBeChosen is the one that Explode, ExitSkill and Exit hand back
    /// for removal.
    /// </summary>
    CCValueTimer unchosen = new();
    CCValueTimer silence = new();

    Action<CCharacter, CCharacter>? onKill;
    Action<CCharacter>? onDeath;

    Action<CCharacter, CCharacter> OnKillHook => onKill ??= OnKill;

    Action<CCharacter> OnDeathHook => onDeath ??= ExitSkill;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AkylaUltimateAbility)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as DamagedAction;
        copy.ExplosionDamaged = ExplosionDamaged?.DeepCopy() as DamagedAction;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _CurrentTime = 0f;
        (mark, unchosen, silence) = (Clock(AmeMark), Clock(ForceCantBeChosen), Clock(Silent));
        _IsCompleted = false;
        Animator(controller.Caster)?.OnSetSkillIndex(UltimateSkillIndex);
        // The search starts from the marker, or else from the caster, or else from the world's
        // origin.
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        var candidates = TargetFinder?.Func(controller.Caster, from) ?? [];
        Akyla = controller._CharacterOwner as BaseCharacter;
        selfAttackBonusTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f, false);
        if (Akyla is not null)
        {
            // Detaching before attaching keeps one subscription if a cast begins without an Exit
            // before it.
            Akyla.OnKill -= OnKillHook;
            Akyla.OnKill += OnKillHook;
            Akyla.OnRealDead -= OnDeathHook;
            Akyla.OnRealDead += OnDeathHook;
        }
        // Only the first candidate is considered, and it must be a BaseCharacter; a suitable one
        // further down the list is not tried. Without a match the skill completes at once.
        if (candidates is [BaseCharacter target, ..])
        {
            _State = EFlow.Init;
            _TargetFound = target;
            // Exit ends this with SkillRemove on the same target.
            Akyla?.SkillTarget(target);
            return;
        }
        _State = EFlow.Completed;
        _IsCompleted = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || Akyla is null || _TargetFound is null)
            return;
        _CurrentTime += deltaTime;
        // One state runs per update. Even with a TimeDelayToDash of 0, Init, Mark and Marked take
        // an update each, so the dash first moves her on the fourth.
        switch (_State)
        {
            case EFlow.Init:
                Akyla.Transform.LookAt(_TargetFound.Position);
                Akyla.DoCantBeChosen(unchosen, this);
                _State = EFlow.Mark;
                break;
            case EFlow.Mark:
                Shake(CameraShakeSurikenHit);
                _State = EFlow.Marked;
                break;
            case EFlow.Marked:
                WaitForDash(controller);
                break;
            case EFlow.Dash:
                Dash(controller, deltaTime);
                break;
            case EFlow.ExecuteAfterDash:
                FlipBack(Akyla, FindPositionAfterDash(controller), _TargetFound.Position);
                (Akyla.Controller as AIController)?.aIBehavior?.SwitchTarget(_TargetFound);
                _State = EFlow.Completed;
                break;
            case EFlow.Completed:
                Explode(controller);
                break;
        }
    }

    void WaitForDash(AbilityController controller)
    {
        _VfxTrail?.Spawn(controller.Caster is Component { Transform: var rig } ? rig : null, false, -1f);
        // MarkedDuration matters only while the delay is still running. With a delay of 1 and a
        // duration of 0.6, the dash and its punch are skipped soon after 0.6 seconds and only the
        // burst follows; with a delay of 0.5 and a duration of 2, the dash comes first.
        if (_CurrentTime >= TimeDelayToDash)
        {
            // Past the delay she waits in this state for as long as she cannot move, and dashes on
            // the first update that lets her.
            if (!Akyla!.IsCanMove())
                return;
            // Given the target's Transform, not a copied position, so the path can follow a target
            // that moves.
            Trajectory = new(Akyla.Position, _TargetFound!.Transform, DashSpeed, DashReach, DashTurn);
            _SurikenInGame?.SetActive(false);
            _State = EFlow.Dash;
        }
        else if (_CurrentTime > MarkedDuration)
            _State = EFlow.Completed;
    }

    void Dash(AbilityController controller, float deltaTime)
    {
        // Tested before the move, so the spot reached now is tested on the next update. The last
        // spot has no such update, which is why the target is checked by itself below.
        CheckCollide();
        Akyla!.Transform.Position = Trajectory!.Calculate(deltaTime);
        if (!Trajectory.IsCompleted())
            return;
        // Silences the target at the end of the dash unless brushing it has already done so.
        if (!targetsHit.Contains(_TargetFound!))
            _TargetFound!.DoSilent(silence, Akyla);
        Shake(CameraShakeAkylaPunch);
        _TargetFound!.DoAmeMark(mark, Akyla);
        Damaged?.Act(controller.Caster!, [_TargetFound], controller.GetAllModifier());
        _State = EFlow.ExecuteAfterDash;
    }

    void Explode(AbilityController controller)
    {
        // Comes before the time check, so she can be chosen again on the first update after the
        // flip back, not only when the burst goes off.
        Akyla!.RemoveCantBeChosen(unchosen, this);
        // The time spent waiting and dashing counts. If the cast began 2 seconds ago and
        // ExplosveTime is 1.5, the burst follows without further delay.
        if (_CurrentTime < ExplosveTime)
            return;
        Shake(CameraShakeAkylaPunch);
        ExplosionDamaged?.Act(controller.Caster!, [_TargetFound!], controller.GetAllModifier());
        _TargetFound!.RemoveAmeMark(mark, Akyla);
        _IsCompleted = true;
    }

    /// <summary>Lands the caster on a free cell near the point, with a short hop.</summary>
    protected virtual void FlipBack(IAbilityExecuter caster, Vector3 Position, Vector3 PositionLookAt)
    {
        if (caster is not BaseCharacter unit)
            return;
        // Her old cell is given up before the search for a free one, so it is no longer held in
        // her name when FreeCellAt looks.
        BoardSet.Release(unit.GridPoint);
        HeroHop.Onto(unit, KSkill.Landing.FreeCellAt(Position), PositionLookAt);
    }

    /// <summary>
    /// Without a poitionToTeleport she lands near where the dash left her.
    /// </summary>
    protected virtual Vector3 FindPositionAfterDash(AbilityController controller) =>
        poitionToTeleport?.Func(controller.Caster!, _TargetFound!) ?? Akyla!.Position;

    void CheckCollide()
    {
        if (GameManager.instance?.heroesManager.listUnitOnBoard is not { } units)
            return;
        foreach (var unit in units)
        {
            if (unit.OrNull()?.Character is not { } other || Akyla.OrNull() is not { } akyla)
                continue;
            // The dead, the ignored and Akyla herself are left out before any distance is worked
            // out.
            if (!other.IsAlive() || other.IsIgnored || other == akyla)
                continue;
            if (CalculateCollision(akyla, other) && other.IdTeam != akyla.IdTeam && !targetsHit.Contains(other))
            {
                targetsHit.Add(other);
                other.DoSilent(silence, akyla);
            }
        }
    }

    bool CalculateCollision(IEntityWorld? a, IEntityWorld? b)
    {
        if (a is null || b is null)
            return false;
        var (dx, dz) = (a.Position.X - b.Position.X, a.Position.Z - b.Position.Z);
        // Distance on the ground, with height left out. Only the other unit's radius is added:
        // with a DashCollisionRadius of 0.5 and a radius of 0.4 the reach is 0.9, so offsets of
        // 0.6 and 0.6 (about 0.85) touch, while 0.9 and 0.3 (about 0.95) do not.
        return MathF.Sqrt(dx * dx + dz * dz) <= DashCollisionRadius + b.radius;
    }

    void OnKill(CCharacter killer, CCharacter victim)
    {
        if (Akyla is null)
            return;
        // Set, not added to: at 25 percent a victim with 400 attack gives 100, and a following one
        // with 200 brings the value to 50. ManaRecover, by contrast, is added for each kill.
        selfAttackBonusTimer.flatValue = victim.AttackDamage * PercentDamageSteal / 100f;
        Akyla.DoModifyAttackDamage(selfAttackBonusTimer, Akyla);
        Akyla.Fury += ManaRecover;
    }

    /// <summary>
    /// Ends the cast when Akyla dies. Unlike Exit it also takes the attack bonus off her, and it
    /// sets _IsCompleted so that DoUpdate does nothing more.
    /// </summary>
    void ExitSkill(CCharacter dead)
    {
        Akyla?.RemoveCantBeChosen(unchosen, this);
        targetsHit.Clear();
        if (Akyla is not null)
        {
            Akyla.OnKill -= OnKillHook;
            Akyla.RemoveModifyAttackDamage(selfAttackBonusTimer, Akyla);
        }
        VFXMark?.RemoveAll();
        _State = EFlow.Completed;
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        // Explode has normally done this already; here it covers a cast that stops before reaching
        // that state.
        Akyla?.RemoveCantBeChosen(unchosen, this);
        targetsHit.Clear();
        if (Akyla is not null)
            Akyla.OnKill -= OnKillHook;
        VFXMark?.RemoveAll();
        if (Akyla.OrNull() is { } akyla)
            akyla.OnRealDead -= OnDeathHook;
        if (_TargetFound.OrNull() is { } target)
            Akyla?.SkillRemove(target);
    }

    public override void TurnOffVFX()
    {
        VFXMark?.RemoveAll();
        VFXSuriken?.RemoveAll();
        VFxExplosion?.RemoveAll();
    }

    /// <summary>
    /// Copies the designed length and force flag into a new timer, so time running on a unit leaves
    /// the authored one untouched.
    /// </summary>
    static CCValueTimer Clock(CCValueTimer designed) => new(designed.TotalTime, designed._IsForce);

    static CharacterAnimatorController? Animator(IAbilityExecuter? caster) =>
        (caster as BaseCharacter)?.Controller?.CharAnimator.OrNull();

    static void Shake(string preset)
    {
        // An empty preset means no shake, which is the default of both authored names.
        if (preset.Length > 0)
            Shaker.Shake(preset);
    }
}
