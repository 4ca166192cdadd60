/*
 * Translates a unit's battle events into flags, triggers and cross-fades on its pet's animator.
 * Subscribe hooks the handlers to a unit, after which they mostly work in pairs: a start raises a
 * flag, often with a fade into a state, and the matching end lowers it. Casts and attacks also
 * start a short routine, because the speed can be set only once the animator has moved on to the
 * new clip. OnReplayDeserialize drives the same animator from recorded actions instead of live
 * events.
 */
namespace Ombrelis.Battle;

/// <summary>
/// Drives a battle pet's animator under the same names as a hero's. A pet has no death pose, records nothing of its
/// own, and plays back recorded actions by number.
/// </summary>
public sealed class PetAnimatorController : Component, IUnitMotions
{
    const float Fade = 0.15f;
    const float CastFade = 0.1f;
    const string Combo = "isCombo";
    const string SpeedBonus = "AttackSpeedBonus";

    static readonly int IsStun = Animator.Hash("IsStun");
    static readonly int IsAttacking = Animator.Hash("IsAttacking");
    static readonly int IsCastingSkill = Animator.Hash("IsCastingSkill");
    static readonly int IsPerformingSkill = Animator.Hash("IsPerformingSkill");
    static readonly int IsMoving = Animator.Hash("IsMoving");
    static readonly int IsDead = Animator.Hash("IsDead");
    static readonly int IsChanneling = Animator.Hash("IsChanneling");
    static readonly int[] Triggers =
    [
        Animator.Hash("StartIdle"),
        Animator.Hash("StartCastSkill"),
        Animator.Hash("StartDie"),
        Animator.Hash("StartVictory"),
        Animator.Hash("StartStun"),
        Animator.Hash("StartMove"),
    ];

    public Animator? targetAnimator;
    /// <summary>
    /// Lower-cased name of the clip found at creation, empty if there was none. Lower case lets the
    /// ordinal search for "idle" also match "Idle_01".
    /// </summary>
    public string idleName = "";
    /// <summary>
    /// Starts at 1, so a first attack with index 1 does not count as a change.
    /// </summary>
    public float PreviousAttackIndex = 1f;
    public bool IsChannelingPerform;

    protected override void OnCreate()
    {
        // An animator set beforehand wins, then one on this object, then one on a child, even an
        // inactive one.
        targetAnimator ??= GetComponent<Animator>() ?? GetComponentInChildren<Animator>(true);
        idleName = targetAnimator?.Clip?.Name.ToLowerInvariant() ?? "";
    }

    /// <summary>
    /// The timer actually subscribed to, kept so that OnDisable unhooks from that one even if
    /// Timer.Instance has changed since.
    /// </summary>
    Timer? subscribedTimer;

    // A pet's step changes nothing, but it keeps the hero's place on the battle timer.
    protected override void OnEnable()
    {
        if (!Timer.IsInstanceValid)
            return;
        subscribedTimer = Timer.Instance;
        // Removing before adding leaves a single registration however often this runs.
        subscribedTimer.UpdateAction -= DoUpdate;
        subscribedTimer.UpdateAction += DoUpdate;
    }

    protected override void OnDisable()
    {
        if (subscribedTimer.IsAlive())
            subscribedTimer.UpdateAction -= DoUpdate;
    }

    static void DoUpdate(float deltaTime) { }

    public bool IsPlayingMovingState => targetAnimator?.GetBool(IsMoving) ?? false;

    public float GetNormalizeCurrentAnimStateInfo() => targetAnimator?.NormalizedTime ?? 0f;

    /// <summary>
    /// Needs a clip to be present now, but the name it tests is the one stored in OnCreate.
    /// </summary>
    public bool CheckCurrentClipIsIdle() =>
        targetAnimator?.Clip is not null && idleName.Contains("idle", StringComparison.Ordinal);

    public void ConfigVictoryEffect(bool active) { }

    public void Subscribe(BaseCharacter? unit)
    {
        if (unit is null)
            return;
        // Unhooking first means that a second call for the same unit does not make each event fire
        // twice.
        Unsubscribe(unit);
        UnitMotions.Listen(unit, this, true);
        UnitMotions.Set(ref unit.OnInitCharacter, OnResetAnim, true);
    }

    public void Unsubscribe(BaseCharacter? unit)
    {
        if (unit is null)
            return;
        UnitMotions.Listen(unit, this, false);
        UnitMotions.Set(ref unit.OnInitCharacter, OnResetAnim, false);
    }

    /// <summary>A unit set up again starts from a standing pose.</summary>
    public void OnResetAnim(BaseCharacter unit)
    {
        // Triggers and flags are cleared before the fade, so that a leftover one cannot pull the
        // animator straight out of Idle again.
        ResetTrigger();
        ResetBool();
        if (SceneObject.ActiveSelf)
            targetAnimator?.CrossFade("Idle", Fade);
    }

    public void ResetTrigger()
    {
        foreach (var trigger in Triggers)
            targetAnimator?.ResetTrigger(trigger);
    }

    /// <summary>
    /// Lowers IsDead as well, which is also how the flag that OnVictory raises gets cleared.
    /// </summary>
    public void ResetBool()
    {
        if (targetAnimator is not { } animator)
            return;
        animator.SetBool(Combo, false);
        foreach (var flag in (int[])[IsStun, IsAttacking, IsCastingSkill, IsPerformingSkill, IsMoving, IsDead])
            animator.SetBool(flag, false);
    }

    /// <summary>
    /// Clears triggers and flags even when no fade follows; the fade needs an enabled animator and
    /// a model that is not already idle.
    /// </summary>
    public void OnForceIdle()
    {
        ResetTrigger();
        ResetBool();
        if (!CheckCurrentClipIsIdle() && targetAnimator is { IsActiveAndEnabled: true })
            targetAnimator.CrossFade("Idle", Fade);
    }

    public void OnStartIdle()
    {
        targetAnimator?.SetBool(Combo, false);
        // The fade shrinks with the battle second: at a FixedTimeSecond of 0.5 it is 0.075 instead
        // of 0.15. Unlike OnForceIdle, this leaves the other flags and triggers alone.
        if (!CheckCurrentClipIsIdle())
            targetAnimator?.CrossFade("Idle", Fade * Timer.FixedTimeSecond);
    }

    public void OnVictory()
    {
        targetAnimator?.SetBool(IsDead, true);
        if (SceneObject.ActiveSelf)
            targetAnimator?.CrossFade("Victory", Fade);
    }

    /// <summary>
    /// Without forceAnimIdle only the combo flag is lowered, and the current state plays on.
    /// </summary>
    public void OnResurrect(BaseCharacter unit, bool forceAnimIdle)
    {
        targetAnimator?.SetBool(Combo, false);
        if (forceAnimIdle)
            OnForceIdle();
    }

    /// <summary>
    /// The duration is not used: the stun lasts until OnEndStun lowers the flag.
    /// </summary>
    public void OnStartStun(float duration) => StartStun();

    /// <summary>Unlike a hero's, at once, whatever still holds the owner.</summary>
    public void OnEndStun() => targetAnimator?.SetBool(IsStun, false);

    public void OnStartCastSkill(float duration)
    {
        if (targetAnimator is not { } animator)
            return;
        animator.SetBool(Combo, false);
        animator.CrossFade("Cast", CastFade);
        animator.SetBool(IsCastingSkill, true);
        StartRoutine(ScaleCast(duration));
    }

    IEnumerable<Wait> ScaleCast(float duration)
    {
        // CrossFade does not finish at once, so the clip is read only after this wait; earlier it
        // could still be the one being left.
        yield return Wait.Seconds(CharacterAnimatorController.waitCrossfade);
        targetAnimator?.SetBool(Combo, false);
        targetAnimator?.SetFloat("CastSpeed", duration / (targetAnimator.Clip?.Length ?? 1f));
    }

    public void OnEndCastSkill() => targetAnimator?.SetBool(IsCastingSkill, false);

    public void OnStartPerformSkill(float duration)
    {
        if (targetAnimator is not { } animator)
            return;
        // Written on every call, true or false, so a value left from an earlier skill cannot
        // linger. The same field picks the state to fade to, so it must be set before this call.
        animator.SetBool(IsChanneling, IsChannelingPerform);
        animator.SetBool(Combo, false);
        animator.CrossFade(IsChannelingPerform ? "ChannelingPerform" : "Perform", Fade);
        animator.SetBool(IsPerformingSkill, true);
    }

    public void OnEndPerformSkill()
    {
        if (targetAnimator?.Clip is null)
            return;
        // Performing has a closing state of its own, so the end fades into it as well as lowering
        // the flag; a cast only lowers its flag.
        targetAnimator.CrossFade("PerformEnd", Fade);
        targetAnimator.SetBool(IsPerformingSkill, false);
    }

    public void OnStartAttack(int attackIndex, SceneObject? victim)
    {
        if (targetAnimator is { } animator)
        {
            // The combo flag goes up only when the index changes: 1 then 1 leaves it alone, 1 then
            // 2 raises it.
            if (attackIndex != PreviousAttackIndex)
            {
                animator.SetBool(Combo, true);
                PreviousAttackIndex = attackIndex;
            }
            animator.SetFloat("AttackIndex", attackIndex);
            animator.SetBool(IsAttacking, true);
            animator.SetTrigger("StartAttack");
            animator.SetFloat(SpeedBonus, 1f);
        }
        StartRoutine(FollowUp());
    }

    IEnumerable<Wait> FollowUp()
    {
        // The wait scales with the battle second, so it keeps step with a faster or slower battle.
        yield return Wait.Seconds(CharacterAnimatorController.waitCrossfade * Timer.FixedTimeSecond);
        UpdateSpeedAnimWhenAttack();
    }

    public void UpdateSpeedAnimWhenAttack()
    {
        if (targetAnimator?.Clip is not { } clip)
            return;
        // By now the swing may have been cut off by another state. Then the attack speed is left
        // as it was and only the combo flag is lowered.
        if (targetAnimator.IsIn("Attack") || targetAnimator.IsIn("Attack 2"))
            UpdateAnimAttack(clip.Length);
        else
            targetAnimator.SetBool(Combo, false);
    }

    /// <summary>The clip's own length plays no part: a pet swings once a battle second.</summary>
    public float UpdateAnimAttack(float clipLength)
    {
        // A battle second of 0.5 gives a speed of 2, one of 1 gives 1.
        var speed = 1f / Timer.FixedTimeSecond;
        targetAnimator?.SetFloat("AttackSpeed", speed);
        return speed;
    }

    /// <summary>
    /// Raises the attack flag with index 0 but fires no trigger; OnStartAttack does that.
    /// </summary>
    public void OnPrepareAttack()
    {
        targetAnimator?.SetFloat("AttackIndex", 0f);
        targetAnimator?.SetBool(IsAttacking, true);
    }

    public void OnEndAttack()
    {
        targetAnimator?.SetBool(IsAttacking, false);
        targetAnimator?.SetBool(Combo, false);
    }

    public void OnStartMove(float clipSpeed)
    {
        targetAnimator?.SetBool(Combo, false);
        // The trigger begins the move and the flag holds it until OnEndMove.
        targetAnimator?.SetTrigger("StartMove");
        targetAnimator?.SetBool(IsMoving, true);
        targetAnimator?.SetFloat("MoveSpeed", clipSpeed);
    }

    public void OnEndMove()
    {
        targetAnimator?.SetBool(Combo, false);
        targetAnimator?.SetBool(IsMoving, false);
    }

    /// <summary>Plays one recorded action.</summary>
    public void OnReplayDeserialize(AnimStateCurrentFrame action, float value)
    {
        switch (action)
        {
            case AnimStateCurrentFrame.OnVictory:
                OnVictory();
                break;
            case AnimStateCurrentFrame.OnStartIdle:
                OnStartIdle();
                break;
            case AnimStateCurrentFrame.OnStartStun:
                StartStun();
                break;
            case AnimStateCurrentFrame.OnEndStun:
                targetAnimator?.SetBool(IsStun, false);
                break;
            case AnimStateCurrentFrame.OnStartCastSkill:
                OnStartCastSkill(value);
                break;
            case AnimStateCurrentFrame.OnEndCastSkill:
                targetAnimator?.SetBool(IsCastingSkill, false);
                break;
            case AnimStateCurrentFrame.OnStartPerformSkill:
                OnStartPerformSkill(value);
                break;
            case AnimStateCurrentFrame.OnEndPerformSkill:
                OnEndPerformSkill();
                break;
            case AnimStateCurrentFrame.OnStartAttack:
                // Sets the attack speed only; no flag is raised and no trigger fired.
                UpdateAnimAttack(value);
                break;
            case AnimStateCurrentFrame.OnEndAttack:
                OnEndAttack();
                break;
            case AnimStateCurrentFrame.OnStartMove:
                // Replayed moves run at clip speed 1, whatever value was recorded.
                OnStartMove(1f);
                break;
            case AnimStateCurrentFrame.OnEndMove:
                OnEndMove();
                break;
            case AnimStateCurrentFrame.OnForceIdle:
                OnForceIdle();
                break;
            case AnimStateCurrentFrame.OnPrepareAttack:
                OnPrepareAttack();
                break;
            case AnimStateCurrentFrame.OnSetSkillIndex:
                // The cast drops any fraction, so 2.9 selects skill 2.
                targetAnimator?.SetFloat("SkillIndex", (int)value);
                break;
        }
    }

    /// <summary>
    /// Shared by the live event and the replay, neither of which needs a duration here.
    /// </summary>
    public void StartStun()
    {
        if (targetAnimator is not { } animator)
            return;
        animator.SetBool(Combo, false);
        animator.CrossFade("Stun", Fade);
        animator.SetBool(IsStun, true);
    }
}
