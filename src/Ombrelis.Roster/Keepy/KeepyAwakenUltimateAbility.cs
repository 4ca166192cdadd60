/*
 * Runs one cast as a state machine: Initialize picks the target, makes Keepy unselectable and
 * hooks her death, then DoUpdate moves _State from Init through Marked, Dash and ExecuteAfterDash
 * to Completed. Dash and AfterDash share Pass, which strikes enemies through KeepyMoves and
 * Strike, while BeHitted keeps an enemy from being struck twice. Completed is still a working
 * state in which the area of damage lingers; the cast is over only when _IsCompleted is set, which
 * CheckEnd does in an undisturbed cast. Exit must follow to release the death hook, the target and
 * the protection.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's ultimate: her dash as before, harder on the wounded and with a one-time debuff by how often she
/// has cast it, stat debuffs on everyone she strikes, and a lingering area of damage around her where she lands. Crowd
/// control on her ends it.
/// </summary>
public class KeepyAwakenUltimateAbility : BaseAbility, IAbilityTag
{
    const float PassInterval = 1f / 6f;
    const float UntouchableTime = 2f;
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

    /// <summary>Never called; kept for the designers' transitions.</summary>
    public delegate void ChangeState(AbilityController controller);

    [Authored]
    public AbilityTag Tag = AbilityTag.KeppyUltimate;

    [Authored]
    public UnitTerm? TargetFinder;

    public BaseCharacter? _TargetFound;
    public BaseCharacter? Keepy;

    [Authored]
    public float MarkedDuration;

    [Authored]
    public float TimeDelayToDash;

    [Authored]
    public float DashSpeed;

    /// <summary>
    /// Two clocks in turn: first the wait before the dash, then, from zero again, the time since
    /// the dash began, which paces the passes and the area. It stands still once _State is
    /// Completed.
    /// </summary>
    public float _CurrentTime;

    [Authored]
    public float StunTime;

    /// <summary>
    /// Percent of her attack damage: KeepyMoves.Pass divides it by 100, so 250 makes the blow 2.5
    /// times her attack before modifiers.
    /// </summary>
    [Authored]
    public float Damaged;

    /// <summary>The cast on which the debuffs are laid; -1 never.</summary>
    [Authored]
    public int AmountSkillUsedToTriggerManaDebuff = -1;

    /// <summary>
    /// A fraction, not a percent: 0.5 drains 30 of an enemy's 60 fury.
    /// </summary>
    [Authored]
    public float PercetManaDecrease;

    /// <summary>
    /// Share of the blow added for each point of fury drained and, in WoundedAndDebuffed, for each
    /// percent of health the enemy is missing.
    /// </summary>
    [Authored]
    public float PercentConvert;

    [Authored]
    public float DebuffDuration;

    [Authored]
    public List<KSkill.Action?> Level2Debuff = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> level2DebuffUsed = [];

    public float currentLevel2DebuffTime;

    public FollowTrajectory? Trajectory;

    [Authored]
    public int Range = 1;

    [Authored]
    public float RadiusCollision = 1f;

    /// <summary>
    /// Passes made this cast; the next is due when _CurrentTime reaches this count times
    /// PassInterval, so the first comes on the dash's first tick.
    /// </summary>
    public int __Amount;

    [Authored]
    public float timeToDealAOEDamage;

    [Authored]
    public VFXSettings? _VfxItSelf;

    [Authored]
    public VFXOnRig? _VfxTrail;

    [Authored]
    public VFXSettings? _VfxHit;

    [Authored]
    public VFXSettings? VFXWhenDoAOEDamage;

    [Authored]
    public ActionOverTime? AOEDamageOverTime;

    public ActionOverTime? AOEDamageOverTimeIngame;

    [Authored]
    public float AOERange;

    /// <summary>The cast from which the wounded take more; -1 never.</summary>
    [Authored]
    public int AmountSkillUsedToTriggerDamage = -1;

    public int currentAmountUsed;

    [Authored]
    public List<ModifierAttribute?> BuffList = [];

    /// <summary>This copy's own modifiers, for the same reason as its debuffs.</summary>
    List<ModifierAttribute?> buffsUsed = [];

    public EFlow _State = EFlow.Init;
    public List<ICharacter> BeHitted = [];
    /// <summary>
    /// Kept so that the paths ending the protection early can hand back the very object it was set
    /// with.
    /// </summary>
    public CCValueTimer? ForceCantBeChosen;

    [Authored]
    public List<TransitionTrigger> TriggerTransitions = [];

    System.Action<CCharacter>? onDeath;

    System.Action<CCharacter> Death => onDeath ??= ExitSkill;

    public int A_Tag => (int)Tag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        foreach (var transition in TriggerTransitions)
            transition.Init(controller);
        currentLevel2DebuffTime = 0f;
        level2DebuffUsed = HeroActions.Own(level2DebuffUsed, Level2Debuff);
        buffsUsed = HeroActions.Own(buffsUsed, BuffList);
        // Exit does not destroy the area, so one left from an earlier cast is ended here before a
        // fresh copy takes its place.
        AOEDamageOverTimeIngame?.DestroyNow();
        AOEDamageOverTimeIngame = AOEDamageOverTime?.DeepCopy() as ActionOverTime;
        // Read once for the whole cast and compared with both AmountSkillUsed fields; without a
        // current skill it counts as the first cast.
        currentAmountUsed = (controller.owner as CCharacter)?.skillController?.CurrentSkill?.amountCurrent ?? 1;
        (_CurrentTime, _IsCompleted, __Amount, BeHitted, Trajectory) = (0f, false, 0, [], null);
        var from = controller.Marker?.Position ?? controller.Caster?.Position ?? Vector3.Zero;
        var found = TargetFinder?.Func(controller.Caster, from) ?? [];
        Keepy = controller.Caster as BaseCharacter;
        if (Keepy is null)
        {
            (_State, _IsCompleted) = (EFlow.Completed, true);
            return;
        }
        // Taken off before it is added, so starting again without an Exit still leaves one hook.
        Keepy.OnRealDead -= Death;
        Keepy.OnRealDead += Death;
        ForceCantBeChosen = new __CCConst(UntouchableTime);
        Keepy.DoCantBeChosen(ForceCantBeChosen, this);
        // Only the first unit found is used; without one the cast ends at once and the protection
        // just given is taken back.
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
            _IsCompleted = true;
        // Tested before the state's step, so no pass or landing happens on the tick she is
        // interrupted.
        if (Keepy is not null && KRules.IsInterup(Keepy))
        {
            Keepy.Controller?.CharAnimator.OrNull()?.OnForceIdle();
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted || Keepy is null || _TargetFound is null)
            return;
        // Runs before the state's own step, so a cast it ends still takes that step in this tick.
        CheckEnd();
        switch (_State)
        {
            case EFlow.Init:
                _VfxItSelf?.Spawn(Keepy.Transform, false, -1f);
                Face(Keepy, _TargetFound.Position);
                _State = EFlow.Marked;
                break;
            case EFlow.Mark:
            case EFlow.Marked:
                WaitForDash(deltaTime);
                break;
            case EFlow.Dash:
                Dash(controller, deltaTime);
                break;
            case EFlow.ExecuteAfterDash:
                AfterDash(controller, deltaTime);
                break;
            case EFlow.Completed:
                Linger(deltaTime);
                break;
        }
    }

    /// <summary>
    /// With debuffs authored, the cast ends when their time is up, the area time is reached and the
    /// area is finished or absent; without them, reaching the area time is enough. A DebuffDuration
    /// of 4 and a timeToDealAOEDamage of 1 thus hold the cast until the debuff clock passes 4.
    /// </summary>
    void CheckEnd()
    {
        var areaDue = _CurrentTime >= timeToDealAOEDamage;
        if (currentLevel2DebuffTime > DebuffDuration && Level2Debuff.Count > 0)
        {
            HeroActions.Remove(level2DebuffUsed, Keepy, BeHitted);
            if (areaDue && AOEDamageOverTimeIngame is not { IsCompleted: false })
                _IsCompleted = true;
        }
        else if (areaDue && Level2Debuff.Count == 0)
            _IsCompleted = true;
    }

    /// <summary>
    /// Keeps striking from where she landed until the area time, then reports the hits, opens the
    /// area and hands over to Linger. Pass is also what advances _CurrentTime here; without it the
    /// area would never come due.
    /// </summary>
    void AfterDash(AbilityController controller, float deltaTime)
    {
        currentLevel2DebuffTime += deltaTime;
        Face(Keepy!, _TargetFound!.Position);
        Pass(controller, deltaTime);
        if (_CurrentTime < timeToDealAOEDamage)
            return;
        // KeepyMarkSign listens to this and marks each unit in the list. No pass runs after this
        // tick, so the list is complete.
        Keepy!.skillController?.OnAnotherAbility?.Invoke(Keepy, BeHitted);
        var inside = Inside();
        AOEDamageOverTimeIngame?.Act(Keepy, inside, null);
        AOEDamageOverTimeIngame?.DoUpdate(Keepy, Inside(), deltaTime, null);
        ViewUltimate.Add(Keepy, this, BeHitted);
        _State = EFlow.Completed;
    }

    /// <summary>
    /// Keeps the area running until the cast ends, and drops the protection on its first tick even
    /// if UntouchableTime is not yet over.
    /// </summary>
    void Linger(float deltaTime)
    {
        AOEDamageOverTimeIngame?.DoUpdate(Keepy!, Inside(), deltaTime, null);
        currentLevel2DebuffTime += deltaTime;
        if (ForceCantBeChosen is not null)
            Keepy!.RemoveCantBeChosen(ForceCantBeChosen, this);
    }

    /// <summary>
    /// Centred on where she stands at each call, so the area moves with her.
    /// </summary>
    List<ICharacter> Inside() =>
        Keepy is { } keepy
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                keepy,
                keepy.Position,
                AOERange,
                RelationShip.Enemies,
                1
            )
            : [];

    /// <summary>From its cast on the wounded take more; on its own cast the debuffs are laid before the blow.</summary>
    public float WoundedAndDebuffed(BaseCharacter enemy, float damage)
    {
        // With PercentConvert at 0.01, a blow of 260 on an enemy at 40 percent health gains 260 *
        // 60 * 0.01 = 156 and becomes 416.
        if (AmountSkillUsedToTriggerDamage != -1 && currentAmountUsed >= AmountSkillUsedToTriggerDamage)
            damage += damage * (100f - enemy.CurrentHpPercent) * PercentConvert;
        if (
            AmountSkillUsedToTriggerManaDebuff != -1
            && AmountSkillUsedToTriggerManaDebuff == currentAmountUsed
            && Level2Debuff.Count > 0
        )
        {
            foreach (var debuff in HeroActions.Own(level2DebuffUsed, Level2Debuff))
                debuff?.Act(Keepy!, [enemy], null);
        }
        return damage;
    }

    static void Face(BaseCharacter unit, Vector3 point) => KeepyMoves.Face(unit, point);

    /// <summary>
    /// MarkedDuration matters only when shorter than TimeDelayToDash: a delay of 0.5 with a mark of
    /// 2 dashes at 0.5, while a delay of 2 with a mark of 1 gives up the dash and goes to
    /// Completed.
    /// </summary>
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
            // The passes and the area are timed from the dash; keeping the wait on the clock would
            // make passes fall on consecutive ticks and bring the area early.
            _CurrentTime = 0f;
            _State = EFlow.Dash;
        }
        else if (_CurrentTime > MarkedDuration)
            _State = EFlow.Completed;
    }

    /// <summary>
    /// Strikes from where she stands before moving her along the trajectory, which was given the
    /// target's transform to follow.
    /// </summary>
    void Dash(AbilityController controller, float deltaTime)
    {
        // A tick with a pass counts toward the debuffs' time as well.
        if (Pass(controller, deltaTime))
            currentLevel2DebuffTime += deltaTime;
        if (Keepy!.IsDied || Trajectory is null)
            return;
        Keepy.Transform.Position = Trajectory.Calculate(deltaTime);
        if (!Trajectory.IsCompleted())
            return;
        _State = EFlow.ExecuteAfterDash;
        Keepy.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
        // Tries one to FarthestBehind steps behind the target, nearest first, and falls back to
        // her own cell; FlipBack then settles on a free cell.
        FlipBack(Keepy, FindPositionAfterDash(controller), _TargetFound!.Position);
        (Keepy.Controller as AIController)?.aIBehavior?.SwitchTarget(_TargetFound);
        VFXWhenDoAOEDamage?.Spawn(Keepy.Transform, false, -1f);
    }

    /// <summary>At most one pass a tick, on a clock that runs on from the dash's start.</summary>
    bool Pass(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        // With ticks of 0.1, passes fall at 0.1, 0.2 and 0.4, as they are due at 0, 0.167 and
        // 0.333. A long tick still gives one pass, and the following ticks catch up.
        if (_CurrentTime < __Amount * PassInterval)
            return false;
        KeppyDamaged(controller);
        __Amount++;
        return true;
    }

    public void KeppyDamaged(AbilityController controller) =>
        KeepyMoves.Pass(Keepy, controller, Damaged, Range, RadiusCollision, BeHitted, Strike);

    /// <summary>
    /// Called by KeepyMoves.Pass for an enemy she touches that is not yet in BeHitted. The order
    /// matters: the fury is drained first because the amount feeds the damage, and BuffList comes
    /// after the blow, so its modifiers do not alter it.
    /// </summary>
    void Strike(BaseCharacter enemy, DamagedHasVistior value)
    {
        BeHitted.Add(enemy);
        var drained = KeepyMoves.Drain(enemy, PercetManaDecrease);
        var based = value._Value * RaceCounter.CalculateFactor(Keepy, enemy);
        // A base of 200 with 30 fury drained and PercentConvert at 0.01 enters as 200 + 200 * 30 *
        // 0.01 = 260.
        var damage = WoundedAndDebuffed(enemy, based + based * drained * PercentConvert);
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
        foreach (var modifier in HeroActions.Own(buffsUsed, BuffList))
            modifier?.Act(Keepy!, [enemy], null);
        KeepyMoves.ShowHit(Keepy, enemy, _VfxHit, HitEffectReach, result);
    }

    public static bool Collided(BaseCharacter A, BaseCharacter B, float percentARadius, float percentBRadius) =>
        KeepyMoves.Collided(A, B, percentARadius, percentBRadius);

    public Vector3 FindPositionAfterDash(AbilityController controller) =>
        KeepyMoves.PositionAfterDash(Keepy, _TargetFound, FarthestBehind);

    public void FlipBack(IAbilityExecuter caster, Vector3 position, Vector3 positionLookAt) =>
        KeepyMoves.FlipBack(caster, position, positionLookAt);

    /// <summary>
    /// Handles her own death, so the unit is Keepy; the effects, the transitions and the target are
    /// left to Exit.
    /// </summary>
    public void ExitSkill(CCharacter unit)
    {
        unit.OnRealDead -= Death;
        if (ForceCantBeChosen is not null)
            unit.RemoveCantBeChosen(ForceCantBeChosen, this);
        (_State, _IsCompleted) = (EFlow.Completed, true);
    }

    /// <summary>A cast cut short before its debuffs' time leaves them to run out on their own clocks.</summary>
    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        TurnOffVFX();
        ViewUltimate.Remove(this);
        foreach (var transition in TriggerTransitions)
            transition.Exit(controller);
        // Initialize can end without a Keepy, so the clean-up that needs her comes last.
        if (Keepy.OrNull() is not { } keepy)
            return;
        keepy.OnRealDead -= Death;
        if (_TargetFound is not null)
            keepy.SkillRemove(_TargetFound);
        if (ForceCantBeChosen is not null)
            keepy.RemoveCantBeChosen(ForceCantBeChosen, this);
    }

    public override void TurnOffVFX()
    {
        _VfxItSelf?.RemoveAll();
        _VfxTrail?.RemoveAll();
        VFXWhenDoAOEDamage?.RemoveAll();
    }
}
