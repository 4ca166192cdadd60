/*
 * Runs one cast as a small state machine: Initialize picks the target and shields Keepy from being
 * chosen, then DoUpdate advances _State at most one step per tick, from facing the target through
 * the wait and the dash to Complete. Initialize must come first, since it resets the clock, the
 * pass count and the hit list that the later steps share. _CurrentTime serves two phases, first
 * the wait and then, restarted at zero, the dash and its aftermath. Strike fills BeHitted during
 * the passes, and Complete hands that list on. Death or a missing target ends the cast early
 * without going through Complete.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Keepy's ultimate: she marks an enemy, dashes through it and every enemy in her way, draining their fury into extra
/// magical damage, and flips to the cell behind it.
/// </summary>
public class KeepyUltimateAbility : BaseAbility, IAbilityTag
{
    const float PassInterval = 1f / 6f;
    const float UntouchableTime = 2f;
    const float AfterDashTime = 1f;
    const int FarthestBehind = 6;
    const float HitEffectReach = 1.5f;

    public enum EFlow
    {
        Init = 1,
        Mark = 2,
        Marked = 3,
        Dash = 4,
        ExecuteAfterDash = 5,
        Completed = 6,
    }

    [Authored]
    public AbilityTag Tag;

    [Authored]
    public UnitTerm? TargetFinder;

    public BaseCharacter? _TargetFound;
    public BaseCharacter? Keepy;

    /// <summary>
    /// Only matters when shorter than TimeDelayToDash, because WaitForDash tests the delay first.
    /// With 0.3 here and a delay of 0.5, the cast ends without a dash once the clock passes 0.3.
    /// </summary>
    [Authored]
    public float MarkedDuration;

    [Authored]
    public float TimeDelayToDash;

    [Authored]
    public float DashSpeed;

    public float _CurrentTime;

    /// <summary>
    /// Zero or less means no stun.
    /// </summary>
    [Authored]
    public float StunTime;

    /// <summary>Percent of her attack; the relic may overwrite it at each use.</summary>
    [Authored]
    public float Damaged;

    [Authored]
    public float PercetManaDecrease;

    /// <summary>
    /// A plain factor on the drained amount, not divided by 100.
    /// </summary>
    [Authored]
    public float PercentConvert;

    public FollowTrajectory? Trajectory;

    [Authored]
    public int Range = 1;

    [Authored]
    public float RadiusCollision = 1f;

    /// <summary>
    /// Passes made so far in this cast; times PassInterval it gives the clock value at which the
    /// next pass is due.
    /// </summary>
    public int __Amount;

    [Authored]
    public VFXSettings? _VfxItSelf;

    [Authored]
    public VFXOnRig? _VfxTrail;

    [Authored]
    public VFXSettings? _VfxHit;

    public EFlow _State = EFlow.Init;
    public List<ICharacter> BeHitted = [];
    public CCValueTimer? ForceCantBeChosen;

    System.Action<CCharacter>? onDeath;

    System.Action<CCharacter> Death => onDeath ??= ExitSkill;

    public int A_Tag => (int)Tag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        (_CurrentTime, _IsCompleted, __Amount, BeHitted, Trajectory) = (0f, false, 0, [], null);
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        var found = TargetFinder?.Func(controller.Caster, from) ?? [];
        Keepy = controller.Caster as BaseCharacter;
        if (Keepy is null)
        {
            (_State, _IsCompleted) = (EFlow.Completed, true);
            return;
        }
        // Removing before adding keeps a single subscription when the skill is initialized again
        // without an Exit in between.
        Keepy.OnRealDead -= Death;
        Keepy.OnRealDead += Death;
        ForceCantBeChosen = new __CCConst(UntouchableTime);
        Keepy.DoCantBeChosen(ForceCantBeChosen, this);
        // Only the first unit found counts; an empty result, or a first entry that is not a
        // BaseCharacter, ends the cast at once and lifts the protection just given.
        if (found is [BaseCharacter target, ..])
        {
            (_State, _TargetFound) = (EFlow.Init, target);
            Keepy.SkillTarget(target);
            return;
        }
        (_State, _IsCompleted) = (EFlow.Completed, true);
        Keepy.RemoveCantBeChosen(ForceCantBeChosen, this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Keepy is null || Keepy.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted || _TargetFound is null)
            return;
        switch (_State)
        {
            case EFlow.Init:
                _VfxItSelf?.Spawn(Keepy.Transform, false, -1f);
                Face(Keepy, _TargetFound.Position);
                _State = EFlow.Mark;
                break;
            case EFlow.Mark:
                _State = EFlow.Marked;
                break;
            case EFlow.Marked:
                WaitForDash(deltaTime);
                break;
            case EFlow.Dash:
                Dash(controller, deltaTime);
                break;
            case EFlow.ExecuteAfterDash:
                Pass(controller, deltaTime);
                // The flight counts towards this second: a dash of 0.4 leaves about 0.6 for
                // further passes, and one longer than a second leaves a single tick.
                if (_CurrentTime >= AfterDashTime)
                    _State = EFlow.Completed;
                break;
            case EFlow.Completed:
                Complete();
                break;
        }
    }

    static void Face(BaseCharacter unit, Vector3 point) => KeepyMoves.Face(unit, point);

    void WaitForDash(float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime >= TimeDelayToDash)
        {
            // A rooted Keepy keeps her mark and tries again at the next tick.
            if (!Keepy!.IsCanMove())
                return;
            _VfxTrail?.Spawn(Keepy.Transform, false, -1f);
            Trajectory = new FollowTrajectory(Keepy.Position, _TargetFound!.Transform, DashSpeed, 0.5f, 1f);
            // The clock restarts here, so passes and AfterDashTime are both measured from the
            // start of the dash.
            _CurrentTime = 0f;
            _State = EFlow.Dash;
        }
        else if (_CurrentTime > MarkedDuration)
            _State = EFlow.Completed;
    }

    void Dash(AbilityController controller, float deltaTime)
    {
        Pass(controller, deltaTime);
        // Checked again because the strikes in Pass run other code, and a Keepy who died there
        // must not be moved.
        if (Keepy!.IsDied || Trajectory is null)
            return;
        Keepy.Transform.Position = Trajectory.Calculate(deltaTime);
        if (!Trajectory.IsCompleted())
            return;
        _State = EFlow.ExecuteAfterDash;
        Keepy.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
        // Worked out only after the trajectory has finished, so she flips from where the dash left
        // her and turns back to the target.
        FlipBack(Keepy, FindPositionAfterDash(controller), _TargetFound!.Position);
        (Keepy.Controller as AIController)?.aIBehavior?.SwitchTarget(_TargetFound);
    }

    /// <summary>At most one pass a tick, on a clock that runs on from the dash's start.</summary>
    void Pass(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        // The first pass comes on the first dash tick, as zero passes make the threshold 0. After
        // a long tick of 0.5 the missed passes follow one per tick, until the fourth sets the next
        // threshold at about 0.67.
        if (_CurrentTime < __Amount * PassInterval)
            return;
        KeppyDamaged(controller);
        __Amount++;
    }

    public void KeppyDamaged(AbilityController controller) =>
        KeepyMoves.Pass(Keepy, controller, Damaged, Range, RadiusCollision, BeHitted, Strike);

    void Strike(BaseCharacter enemy, DamagedHasVistior value)
    {
        BeHitted.Add(enemy);
        var drained = KeepyMoves.Drain(enemy, PercetManaDecrease);
        var based = value._Value * RaceCounter.CalculateFactor(Keepy, enemy);
        // The race factor is already in based, so it scales the drain bonus too. With based 200,
        // drained 30 and PercentConvert 0.01 the hit is 200 + 60 = 260.
        var damage = based + based * drained * PercentConvert;
        var result = enemy.TakeKeppyDamaged(
            damage,
            damage,
            DamageType.Magical,
            value.IsCritical,
            Keepy!.SceneObject,
            false,
            true
        );
        if (StunTime > 0f)
            enemy.DoStun(new CCValueTimer(StunTime, false), Keepy);
        KeepyMoves.ShowHit(Keepy, enemy, _VfxHit, HitEffectReach, result);
    }

    public static bool Collided(BaseCharacter A, BaseCharacter B, float percentARadius, float percentBRadius) =>
        KeepyMoves.Collided(A, B, percentARadius, percentBRadius);

    public Vector3 FindPositionAfterDash(AbilityController controller) =>
        KeepyMoves.PositionAfterDash(Keepy, _TargetFound, FarthestBehind);

    public void FlipBack(IAbilityExecuter caster, Vector3 position, Vector3 positionLookAt) =>
        KeepyMoves.FlipBack(caster, position, positionLookAt);

    /// <summary>
    /// Reached one tick after _State becomes Completed, also when the mark ran out before a dash,
    /// in which case BeHitted is empty.
    /// </summary>
    void Complete()
    {
        if (Keepy is not null && ForceCantBeChosen is not null)
            Keepy.RemoveCantBeChosen(ForceCantBeChosen, this);
        ViewUltimate.Add(Keepy, this, BeHitted);
        Keepy?.skillController?.OnAnotherAbility?.Invoke(Keepy, BeHitted);
        _IsCompleted = true;
    }

    /// <summary>
    /// Setting _IsCompleted here makes DoUpdate return before Complete, so a cast cut short by her
    /// death is not added to ViewUltimate and does not raise OnAnotherAbility.
    /// </summary>
    public void ExitSkill(CCharacter unit)
    {
        unit.OnRealDead -= Death;
        if (ForceCantBeChosen is not null)
            unit.RemoveCantBeChosen(ForceCantBeChosen, this);
        (_State, _IsCompleted) = (EFlow.Completed, true);
    }

    /// <summary>
    /// Repeats the release done in Complete and ExitSkill, because a cast can be left in any state.
    /// The ViewUltimate entry goes first, so it is removed even when Keepy no longer exists.
    /// </summary>
    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        ViewUltimate.Remove(this);
        if (Keepy.OrNull() is not { } keepy)
            return;
        keepy.OnRealDead -= Death;
        if (_TargetFound is not null)
            keepy.SkillRemove(_TargetFound);
        if (ForceCantBeChosen is not null)
            keepy.RemoveCantBeChosen(ForceCantBeChosen, this);
    }

    public override void TurnOffVFX() { }
}
