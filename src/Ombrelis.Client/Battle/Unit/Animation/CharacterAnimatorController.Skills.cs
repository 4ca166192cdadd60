/*
 * Turns attack, move, cast and perform events into animator triggers, flags, speeds and
 * cross-fades. A cast waits out the cross-fade, then starts a second routine that calls
 * DoneAnimSkillAction at the cast's end. Starting a cast or perform raises isPerformingSkill and
 * the matching end call lowers it. DoUpdate reads that field to close a perform whose clip is
 * over, then lets the replay record the state.
 */
namespace Ombrelis.Battle;

// Attacks, casts and performs. The attack timer decides the hit; the pose only follows it.
public sealed partial class CharacterAnimatorController
{
    const float FollowUpSeconds = 0.16f;

    public void OnStartAttack(int attackIndex, SceneObject? victim)
    {
        if (targetAnimator is { } animator)
        {
            // Only a change of index raises the combo flag. PreviousAttackIndex starts at 1, so a
            // first attack with index 0 already counts as a change.
            if (attackIndex != PreviousAttackIndex)
            {
                SetOptional(IsCombo, true);
                PreviousAttackIndex = attackIndex;
            }
            animator.SetFloat(AttackIndexHash, attackIndex);
            animator.SetBool(IsAttackingHash, true);
            animator.SetTrigger(StartAttackHash);
            if (animator.HasParameter(AttackSpeedBonusHash) && targetCharacter is { } unit)
                animator.SetFloat(AttackSpeedBonusHash, SwingSpeed(unit));
        }
        // Looks again after a short delay: if the animator is in neither attack state by then, the
        // callback lowers the combo flag.
        RunRoutine(Wait.Seconds(FollowUpSeconds * Timer.FixedTimeSecond), followUp ??= UpdateSpeedAnimWhenAttack);
    }

    // Made once: every swing follows up.
    Action? followUp;

    /// <summary>How much faster than its base the unit swings. A base above 4 counts as 4.</summary>
    public static float SwingSpeed(BaseCharacter unit) =>
        unit.AttackSpeed / MathF.Min(unit.AttributeRef.baseAttr.baseAtkSpeed, MaxBaseAttackSpeed);

    public void UpdateSpeedAnimWhenAttack()
    {
        if (targetAnimator?.Clip is null)
            return;
        if (!targetAnimator.IsIn(AttackStateHash) && !targetAnimator.IsIn(Attack2StateHash))
            SetOptional(IsCombo, false);
    }

    /// <summary>
    /// Raises the attacking flag but leaves the StartAttack trigger to OnStartAttack.
    /// </summary>
    public void OnPrepareAttack()
    {
        targetAnimator?.SetFloat(AttackIndexHash, 0f);
        targetAnimator?.SetBool(IsAttackingHash, true);
    }

    public void OnEndAttack()
    {
        targetAnimator?.SetBool(IsAttackingHash, false);
        SetOptional(IsCombo, false);
    }

    public void OnStartMove(float clipSpeed)
    {
        SetOptional(IsCombo, false);
        targetAnimator?.SetTrigger(StartMoveHash);
        targetAnimator?.SetBool(IsMovingHash, true);
        targetAnimator?.SetFloat(MoveSpeedHash, clipSpeed);
    }

    public void OnEndMove()
    {
        SetOptional(IsCombo, false);
        targetAnimator?.SetBool(IsMovingHash, false);
    }

    /// <param name="duration">The whole cast, in seconds.</param>
    public void OnStartCastSkill(float duration)
    {
        // Raised first, so that DoUpdate does not lower the casting flag while the cast runs.
        isPerformingSkill = true;
        if (targetAnimator is { } animator)
        {
            animator.SetTrigger(StartCastSkillHash);
            animator.SetBool(IsCombo, false);
            animator.SetBool(IsCastingSkillHash, true);
        }
        StartRoutine(RoutineStartCastSkill(duration));
    }

    IEnumerable<Wait> RoutineStartCastSkill(float duration)
    {
        // Gives the animator time to enter the cast, since Clip is read right after this wait.
        yield return Wait.Seconds(waitCrossfade);
        if (targetAnimator is not { } animator)
            yield break;
        animator.SetBool(IsCombo, false);
        // Without a clip the routine ends here and schedules no DoneAnimSkillAction.
        if (animator.Clip is not { } clip)
            yield break;
        animator.SetFloat(CastSpeedHash, duration / clip.Length);
        // The wait already spent is taken off: for a 2 second cast, 0.16 has passed and 1.84
        // remain, so the call comes 2 seconds after the start.
        WaitForAnimCou = StartRoutine(RoutineWaitForAnimSkillDone(duration - waitCrossfade));
    }

    IEnumerable<Wait> RoutineWaitForAnimSkillDone(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Cleared before the call, so the handler finds no wait pending.
        WaitForAnimCou = null;
        DoneAnimSkillAction?.Invoke();
    }

    public void OnEndCastSkill()
    {
        isPerformingSkill = false;
        targetAnimator?.SetBool(IsCastingSkillHash, false);
    }

    /// <summary>
    /// Unlike OnEndCastSkill, this leaves isPerformingSkill as it is, so DoUpdate still takes the
    /// skill as running.
    /// </summary>
    public void OnEndCastSkillAnim()
    {
        targetAnimator?.SetBool(IsCastingSkillHash, false);
        targetAnimator?.CrossFade(CastStateHash, CastFade);
    }

    public void OnStartPerformSkill(float duration)
    {
        isPerformingSkill = true;
        // Stands before the animator test, so the unit stops attacking even when it has no
        // animator.
        targetCharacter?.IsAttacking = false;
        if (targetAnimator is not { } animator)
            return;
        animator.SetBool(IsChanneling, IsChannelingPerform);
        animator.SetBool(IsAttackingHash, false);
        SetOptional(IsCombo, false);
        animator.CrossFade(IsChannelingPerform ? ChannelingPerformStateHash : PerformStateHash, Fade);
        animator.SetBool(IsPerformingSkillHash, true);
    }

    /// <summary>
    /// Replays the perform pose inside a skill. It changes neither isPerformingSkill nor the
    /// performing parameter, and the duration is not read.
    /// </summary>
    public void OnStartPerformAdditionalSkill(float duration)
    {
        if (targetAnimator is not { } animator)
            return;
        animator.SetBool(IsChanneling, IsChannelingPerform);
        animator.SetBool(IsCombo, false);
        animator.CrossFade(IsChannelingPerform ? ChannelingPerformStateHash : PerformStateHash, Fade);
    }

    /// <summary>
    /// The performing parameter stays raised here. DoUpdate lowers it once the clip has played out
    /// and the unit neither performs nor attacks.
    /// </summary>
    public void OnEndPerformSkill()
    {
        isPerformingSkill = false;
        if (targetAnimator?.Clip is not null)
            targetAnimator.CrossFade(PerformEndStateHash, Fade);
    }

    /// <summary>
    /// Sets the animator's parameter only; isPerformingSkill keeps its value, unlike in
    /// SetPerformingAndCasting.
    /// </summary>
    public void SetPerforming(bool performing)
    {
        SetOptional(IsCombo, false);
        targetAnimator?.SetBool(IsPerformingSkillHash, performing);
    }

    public void SetPerformingAndCasting(bool flag)
    {
        isPerformingSkill = flag;
        if (targetAnimator is not { } animator)
            return;
        SetOptional(IsCombo, false);
        animator.SetBool(IsCastingSkillHash, flag);
        animator.SetBool(IsPerformingSkillHash, flag);
    }

    // A perform whose clip has played through while no skill runs ends by itself.
    void DoUpdate(float deltaTime)
    {
        // A normalized time of 1 is one full pass of the clip. Which clip plays is not asked, so a
        // looping idle also gets here and has the flags written false again.
        if (
            isPerformingSkill
            && targetCharacter is { IsPerformming: false, IsAttacking: false }
            && targetAnimator is { Clip: not null, NormalizedTime: >= 1f }
        )
            SetPerformingAndCasting(false);
        RecordState();
    }
}
