/*
 * Runs a skill as two phases chained by their exit handlers: leaving the cast starts the perform,
 * and leaving the perform completes the skill. InitDataSkill must come before Init, because it
 * replaces both phase objects and Init then wires handlers onto them. DoUseSkill starts the chain,
 * Interrupt cuts it short according to the phase it finds, and Exit unhooks it, so the skill needs
 * Init again before another use.
 */
namespace KSkill;

/// <summary>A skill that waits in its unit's queue, then plays a cast and a perform.</summary>
public class ActiveSkill : Skill
{
    public CastSkill Casting = new();
    public bool IsPerformWhenInterrupt;
    public bool CanLaunchWhenPerform;
    public PerformSkill Perform = new();

    public override void InitDataSkill(DataSkill data, int level)
    {
        ReadCommon(data, level);
        // Set after ReadCommon, which replaces Perform and would discard a flag written earlier.
        Perform.IsJustFindLookAtOnce = data.perform.IsJustFindLookAtOnce;
        NumberOfUses = data.NumberOfUses;
        IsInterup = false;
    }

    public override void Init()
    {
        BindControllerToOwner();
        WirePhases();
        if (owner.OrNull() is { } unit)
            Perform.onCharacter = unit;
        InitTrigger();
    }

    public override void DoUseSkill()
    {
        amountCurrent++;
        _isUsing = true;
        _isCompleted = false;
        // Clears the mark of an earlier interruption; left set, it would keep VisualWhenEndPerform
        // from ending the animation of this use.
        IsInterup = false;
        if (CameraShakeWhenInit.Length > 0)
            Shaker.Shake(CameraShakeWhenInit);
        // A cast time of zero skips the cast phase and its animation, and the perform starts at
        // once.
        if (Casting.TotalTime > 0f)
        {
            TransitionToBehaviour(Casting);
            return;
        }
        Perform.CameraShakeWhenLaunch = CameraWhenLaunchAbility;
        TransitionToBehaviour(Perform);
    }

    public override void Interrupt()
    {
        Casting.TurnOffVFX();
        Perform.TurnOffVFX();
        // Set before the skill completes, so that a perform ending from here on leaves the
        // animator alone.
        IsInterup = true;
        if (currentBehaviour == Casting)
        {
            // An interrupted cast ends the whole skill unless the data lets it go on; then the
            // cast is forced through and the perform follows.
            if (!IsPerformWhenInterrupt)
            {
                SkillComplete();
                return;
            }
            Casting.Force(_AbilityController);
            TransitionToBehaviour(Perform);
        }
        else if (currentBehaviour == Perform)
        {
            if (CanLaunchWhenPerform)
                Perform.Force(_AbilityController);
            SkillComplete();
        }
    }

    public override void SkillComplete()
    {
        base.SkillComplete();
        Perform._IsFinded = false;
        if (owner.OrNull() is not null)
            CharacterAnimator()?.SetPerforming(false);
    }

    public override void DoReset()
    {
        base.DoReset();
        IsInterup = false;
        Casting.Reset();
        Perform.Reset();
        foreach (var trigger in Triggers)
            trigger.Reset();
    }

    public override void Exit()
    {
        base.Exit();
        IsInterup = false;
        // With the exit handlers gone, a phase left after this point can neither start the perform
        // nor complete the skill.
        Casting.DoExit = null;
        Perform.DoExit = null;
        foreach (var trigger in Triggers)
            trigger.Exit(this);
    }

    public virtual void VisualWhenPerformCast()
    {
        if (CAnimator is null || Perform.TotalTime <= 0f)
            return;
        CAnimator.IsChannelingPerform = Perform.IsChannellingWhenPerform;
        CAnimator.OnSetSkillIndex(SkillIndex);
        CAnimator.OnStartPerformSkill(Perform.TotalTime);
    }

    public virtual void VisualWhenEndPerform()
    {
        if (!IsInterup)
            CAnimator?.OnEndPerformSkill();
    }

    public virtual PerformSkill Performing => Perform;

    public virtual void ChangeToPerform() => TransitionToBehaviour(Perform);

    public virtual void VisualWhenCasting()
    {
        if (CAnimator is null)
            return;
        CAnimator.OnSetSkillIndex(SkillIndex);
        CAnimator.OnStartCastSkill(Casting.TotalTime);
    }

    public virtual void VisualWhenEndCast() => CAnimator?.OnEndCastSkill();

    /// <summary>Reads what every active kind shares; the kinds differ in uses, the look-at flag and interruption.</summary>
    protected void ReadCommon(DataSkill data, int level)
    {
        AbilityName = data.AbilityName.Replace("[DataSkill]", "");
        // The level becomes part of the name before the ability is looked up by it below, so each
        // level can have its own ability asset.
        if (!data.IgnoreLevelSkill)
            AbilityName = LevelledName(AbilityName, level);
        SkillIndex = data.Index;
        skillLevel = level;
        CameraShakeWhenInit = data.CameraShakeWhenInit;
        CameraWhenLaunchAbility = data.ShakeWhenLaunch;
        ability = AbilityManager.GetAbility(AbilityName);
        _Triggers = data.TriggersPassToAbility(level);
        IsMultiAbility = data.isMultiAbility;
        // Each skill works on its own copies, since the handlers and flags set on a phase belong
        // to one skill and not to the data it was read from.
        Casting = (CastSkill)data.casting.DeepCopy();
        Perform = (PerformSkill)data.perform.DeepCopy();
        IsRemovePreviousCastSkill = data.IsRemovePreviousCastSkill;
        IsPerformWhenInterrupt = data.IsPerformWhenInterrupt;
        CanLaunchWhenPerform = data.CanLaunchWhenPerform;
    }

    // Each action is emptied first, so that setting a skill up again does not stack handlers.
    void WirePhases()
    {
        Casting.DoEnter = VisualWhenCasting;
        Casting.DoExit = VisualWhenEndCast;
        // Handlers run in the order added, so the cast animation is ended before the perform
        // starts its own.
        Casting.DoExit += ChangeToPerform;
        Perform.DoEnter = VisualWhenPerformCast;
        Perform.DoEndPerfom = VisualWhenEndPerform;
        Perform.DoExit = SkillComplete;
    }

    CharacterAnimatorController? CharacterAnimator() => (owner as BaseCharacter)?.Controller?.CharAnimator;
}
