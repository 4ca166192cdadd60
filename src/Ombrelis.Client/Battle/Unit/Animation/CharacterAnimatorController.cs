/*
 * Translates a unit's events into parameters, triggers and cross-fades on the model's animator,
 * and answers queries by reading the parameters back. OnCreate finds the animator and notes its
 * first clip, Subscribe binds the handlers to a unit, and OnEnable hooks DoUpdate to the shared
 * Timer. OnDisable undoes both hooks, while OnEnable renews only the timer's; the unit's events
 * return with the next Subscribe. A model may lack an animator, so methods test for one before
 * they touch the pose.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Mirrors a unit's battle events in its model's animator. It decides nothing: the attack timer, the skills and the
/// death flow do. Skills read back whether a cast or perform is still showing.
/// </summary>
public sealed partial class CharacterAnimatorController : Component, IUnitMotions
{
    const float Fade = 0.15f;
    const float CastFade = 0.1f;
    /// <summary>
    /// Caps the divisor in SwingSpeed: an attack speed of 6 over a base of 5 gives 6 / 4 = 1.5, not
    /// 1.2.
    /// </summary>
    const float MaxBaseAttackSpeed = 4f;
    /// <summary>
    /// Lower case, because idleName is lowered before the ordinal search for this word.
    /// </summary>
    const string IdleWord = "idle";

    /// <summary>
    /// A little over Fade, 0.16 against 0.15 seconds, so a wait of this length outlasts such a
    /// cross-fade.
    /// </summary>
    public static readonly float waitCrossfade = 0.16f;

    /// <summary>
    /// Parameter names, hashed once per instance. Each string must match the parameter in the
    /// model's graph; note the small first letter of isCombo.
    /// </summary>
    public readonly int IsStunHash = Animator.Hash("IsStun");
    public readonly int IsAttackingHash = Animator.Hash("IsAttacking");
    public readonly int IsCastingSkillHash = Animator.Hash("IsCastingSkill");
    public readonly int IsPerformingSkillHash = Animator.Hash("IsPerformingSkill");
    public readonly int IsMovingHash = Animator.Hash("IsMoving");
    public readonly int IsDeadHash = Animator.Hash("IsDead");
    public readonly int IsChanneling = Animator.Hash("IsChanneling");
    public readonly int IsCombo = Animator.Hash("isCombo");
    public readonly int StartIdleHash = Animator.Hash("StartIdle");
    public readonly int StartCastSkillHash = Animator.Hash("StartCastSkill");
    public readonly int StartAttackHash = Animator.Hash("StartAttack");
    public readonly int StartDieHash = Animator.Hash("StartDie");
    public readonly int StartVictoryHash = Animator.Hash("StartVictory");
    public readonly int StartStunHash = Animator.Hash("StartStun");
    public readonly int StartMoveHash = Animator.Hash("StartMove");
    public readonly int AttackIndexHash = Animator.Hash("AttackIndex");
    public readonly int AttackSpeedHash = Animator.Hash("AttackSpeed");
    public readonly int AttackSpeedBonusHash = Animator.Hash("AttackSpeedBonus");
    public readonly int CastSpeedHash = Animator.Hash("CastSpeed");
    public readonly int MoveSpeedHash = Animator.Hash("MoveSpeed");
    public readonly int DeadSpeedHash = Animator.Hash("DeadSpeed");
    public readonly int SkillIndexHash = Animator.Hash("SkillIndex");

    /// <summary>
    /// State names, not parameters: they serve Play, CrossFade and IsIn. Replay packets carry state
    /// hashes and are compared with these, so a changed string would no longer match packets
    /// already stored.
    /// </summary>
    public readonly int AttackStateHash = Animator.Hash("Attack");
    public readonly int Attack2StateHash = Animator.Hash("Attack 2");
    public readonly int VictoryStateHash = Animator.Hash("Victory");
    public readonly int StunStateHash = Animator.Hash("Stun");
    public readonly int DeadStateHash = Animator.Hash("Dead");
    public readonly int IdleStateHash = Animator.Hash("Idle");
    public readonly int CastStateHash = Animator.Hash("Cast");
    public readonly int MoveStateHash = Animator.Hash("Move");
    public readonly int CastEndStateHash = Animator.Hash("CastEnd");
    public readonly int ChannelingCastStateHash = Animator.Hash("ChannelingCast");
    public readonly int PerformStateHash = Animator.Hash("Perform");
    public readonly int PerformEndStateHash = Animator.Hash("PerformEnd");
    public readonly int ChannelingPerformStateHash = Animator.Hash("ChannelingPerform");

    /// <summary>Found on the object or below it when the model does not name it.</summary>
    public Animator? targetAnimator;
    BaseCharacter? _targetCharacter;
    public CharacterAnimationContainer? charAnimContainer;
    public string idleName = "";
    public float PreviousAttackIndex = 1f;
    /// <summary>
    /// While true, DoUpdate does not lower the casting and performing parameters.
    /// </summary>
    public bool isPerformingSkill;

    /// <summary>Written by skills before a perform: it plays ChannelingPerform in place of Perform.</summary>
    public bool IsChannelingPerform;

    /// <summary>Called when the cast's animation is over, for skills that wait for it.</summary>
    public Action? DoneAnimSkillAction;
    /// <summary>
    /// The pending wait for the end of a cast's animation; null again once it has run.
    /// </summary>
    public Routine? WaitForAnimCou;
    /// <summary>
    /// Kept so that OnResurrect can stop a death that still waits for the ghost state to end.
    /// </summary>
    public Routine? DeathTween;
    /// <summary>
    /// The timer that was actually hooked, so that OnDisable unhooks from that one and need not ask
    /// for the singleton again.
    /// </summary>
    Timer? subscribedTimer;

    /// <summary>
    /// Until Subscribe names a unit, this falls back to the one on the same object and remembers
    /// it.
    /// </summary>
    public BaseCharacter? targetCharacter => _targetCharacter ??= GetComponent<BaseCharacter>();

    bool HasGraph => targetAnimator.OrNull() is { Graph: not null };

    /// <summary>
    /// True also proves that the animator is not null, which is why callers may write
    /// targetAnimator! after it.
    /// </summary>
    bool IsRunning => targetAnimator.OrNull() is { IsActiveAndEnabled: true, Graph: not null };

    protected override void OnCreate()
    {
        targetAnimator ??= GetComponent<Animator>() ?? GetComponentInChildren<Animator>(true);
        idleName = targetAnimator?.Clip?.Name.ToLowerInvariant() ?? "";
        charAnimContainer = GetComponentInChildren<CharacterAnimationContainer>(true);
    }

    protected override void OnEnable()
    {
        // Turns off a victory effect that earlier use may have left showing.
        ConfigVictoryEffect(false);
        if (!Timer.IsInstanceValid)
            return;
        subscribedTimer = Timer.Instance;
        // Removing first keeps DoUpdate hooked once even if this runs twice; removing a handler
        // that is absent does nothing.
        subscribedTimer.UpdateAction -= DoUpdate;
        subscribedTimer.UpdateAction += DoUpdate;
    }

    protected override void OnDisable()
    {
        Unsubscribe(targetCharacter);
        if (subscribedTimer.IsAlive())
            subscribedTimer.UpdateAction -= DoUpdate;
    }

    /// <summary>
    /// Reads the flag that this class sets, not the state on screen, so the answer changes at once
    /// while the pose may still be fading. Without an animator it is false.
    /// </summary>
    public bool IsPlayingPerformState => targetAnimator?.GetBool(IsPerformingSkillHash) ?? false;

    public bool IsPlayingMovingState => targetAnimator?.GetBool(IsMovingHash) ?? false;

    public bool IsPlayingAttackState => targetAnimator?.GetBool(IsAttackingHash) ?? false;

    public bool IsPlayingDiedState => targetAnimator?.GetBool(IsDeadHash) ?? false;

    public float GetNormalizeCurrentAnimStateInfo() => targetAnimator?.NormalizedTime ?? 0f;

    /// <summary>Tests the clip that played when the model woke, not the current one.</summary>
    public bool CheckCurrentClipIsIdle() =>
        targetAnimator?.Clip is not null && idleName.Contains(IdleWord, StringComparison.Ordinal);

    public void ConfigVictoryEffect(bool active) => charAnimContainer.OrNull()?.ActiveVfxVictory(active);

    public void Subscribe(BaseCharacter? unit)
    {
        if (unit is null)
            return;
        // Drops this unit's earlier hooks, so that subscribing it twice does not run each handler
        // twice.
        Unsubscribe(unit);
        _targetCharacter = unit;
        Listen(unit, true);
    }

    public void Unsubscribe(BaseCharacter? unit)
    {
        if (unit is not null)
            Listen(unit, false);
    }

    /// <summary>
    /// Hooks and unhooks through one path, so an event added here is also released by Unsubscribe.
    /// </summary>
    void Listen(BaseCharacter unit, bool on)
    {
        UnitMotions.Listen(unit, this, on);
        UnitMotions.Set(ref unit.OnEndedStun, OnEndStun, on);
        UnitMotions.Set(ref unit.OnInitCharacter, OnResetAnim, on);
        UnitMotions.Set(ref unit.OnRealDead, OnDead, on);
    }

    /// <summary>
    /// A trigger stays set until a transition uses it, so one left waiting could still fire after a
    /// reset.
    /// </summary>
    public void ResetTrigger()
    {
        if (targetAnimator is not { } animator)
            return;
        animator.ResetTrigger(StartIdleHash);
        animator.ResetTrigger(StartCastSkillHash);
        animator.ResetTrigger(StartDieHash);
        animator.ResetTrigger(StartVictoryHash);
        animator.ResetTrigger(StartStunHash);
        animator.ResetTrigger(StartMoveHash);
    }

    public void ResetBool()
    {
        if (targetAnimator is not { } animator)
            return;
        animator.SetBool(IsStunHash, false);
        animator.SetBool(IsAttackingHash, false);
        animator.SetBool(IsCastingSkillHash, false);
        animator.SetBool(IsPerformingSkillHash, false);
        animator.SetBool(IsMovingHash, false);
        animator.SetBool(IsDeadHash, false);
        SetOptional(IsCombo, false);
    }

    public void OnResetAnim(BaseCharacter unit)
    {
        ResetTrigger();
        ResetBool();
        // An inactive object only has its parameters cleared; no fade is started on it.
        if (SceneObject.ActiveSelf)
            targetAnimator?.CrossFade(IdleStateHash, Fade);
    }

    public void OnForceIdle()
    {
        ResetTrigger();
        ResetBool();
        // For a model that woke in an idle clip only the resets above are done, with no fade.
        if (!CheckCurrentClipIsIdle() && IsRunning)
            targetAnimator!.CrossFade(IdleStateHash, Fade);
    }

    /// <summary>
    /// Fades whatever clip the model woke in, unlike OnForceIdle and OnStartIdle, and leaves the
    /// flags other than the combo alone.
    /// </summary>
    public void Idle()
    {
        if (!IsRunning)
            return;
        SetOptional(IsCombo, false);
        targetAnimator!.SetTrigger(StartIdleHash);
        targetAnimator.CrossFade(IdleStateHash, Fade);
    }

    public void OnStartIdle()
    {
        SetOptional(IsCombo, false);
        if (!CheckCurrentClipIsIdle())
            targetAnimator?.CrossFade(IdleStateHash, Fade * Timer.FixedTimeSecond);
    }

    /// <summary>
    /// The fade starts a frame later; until then the caller can stop it through the returned
    /// routine.
    /// </summary>
    public Routine WaitNextFrame() => StartRoutine(FadeToIdleNextFrame());

    IEnumerable<Wait> FadeToIdleNextFrame()
    {
        yield return Wait.Frame;
        targetAnimator?.CrossFade(IdleStateHash, Fade);
    }

    public void OnVictory()
    {
        ConfigVictoryEffect(true);
        targetCharacter?.IsVictory = true;
        // The dead flag is raised for a winner too, so IsPlayingDiedState is also true after a
        // victory, until ResetBool.
        targetAnimator?.SetBool(IsDeadHash, true);
        if (SceneObject.ActiveSelf)
            targetAnimator?.CrossFade(VictoryStateHash, Fade);
    }

    public void OnDead(CCharacter unit)
    {
        // The routine is started only while the object is active in the hierarchy; otherwise no
        // death is shown from here.
        if (SceneObject.ActiveInHierarchy)
            DeathTween = StartRoutine(GoToHaven());
    }

    /// <summary>
    /// Shows the death at once, without the wait for the ghost state that OnDead goes through.
    /// </summary>
    public void ForceAnimDead() => ShowDead();

    public void OnResurrect(CCharacter unit, bool forceAnimIdle)
    {
        targetAnimator?.SetBool(IsCombo, false);
        // A death routine still waiting would otherwise play the death after the unit has risen.
        DeathTween?.Stop();
        // OnForceIdle lowers the dead flag through ResetBool; without it the flag stays as it was.
        if (forceAnimIdle)
            OnForceIdle();
    }

    /// <summary>
    /// The duration is not used: the pose holds until OnEndStun lowers the flag.
    /// </summary>
    public void OnStartStun(float duration) => StartStun();

    public void OnEndStun()
    {
        // Being stunned and being airborne can overlap. If one ends while the other lasts, the
        // flag stays up and a later call lowers it.
        if (targetCharacter is { IsAirBoned: true } or { IsStunned: true })
            return;
        targetAnimator?.SetBool(IsStunHash, false);
    }

    public void OnSetSkillIndex(int index) => targetAnimator?.SetFloat(SkillIndexHash, index);

    public void StartStun()
    {
        if (targetAnimator is not { } animator)
            return;
        SetOptional(IsCombo, false);
        animator.CrossFade(StunStateHash, Fade);
        // Only the animator's casting flag falls here; isPerformingSkill is left to the skill's
        // own end calls.
        animator.SetBool(IsCastingSkillHash, false);
        animator.SetBool(IsStunHash, true);
    }

    // A ghost keeps its pose until the ghost state ends.
    IEnumerable<Wait> GoToHaven()
    {
        // The test also fails when the unit is gone, so the routine cannot wait forever on a
        // missing one.
        while (targetCharacter.OrNull() is { IsGhosted: true })
            yield return Wait.Frame;
        ShowDead();
    }

    void ShowDead()
    {
        if (targetAnimator is not { } animator)
            return;
        // A disabled animator would not play the death.
        animator.Enabled = true;
        // The resets must come before the death values, because ResetTrigger clears StartDie and
        // ResetBool lowers IsDead.
        ResetTrigger();
        ResetBool();
        animator.SetTrigger(StartDieHash);
        animator.SetFloat(DeadSpeedHash, 1f);
        animator.SetBool(IsDeadHash, true);
    }

    /// <summary>
    /// Skips a parameter that the model's graph does not have, so one set of handlers serves models
    /// with different graphs.
    /// </summary>
    void SetOptional(int parameter, bool value)
    {
        if (targetAnimator is { } animator && animator.HasParameter(parameter))
            animator.SetBool(parameter, value);
    }

    void SetOptional(int parameter, float value)
    {
        if (targetAnimator is { } animator && animator.HasParameter(parameter))
            animator.SetFloat(parameter, value);
    }
}
