/*
 * Runs a skill as one perform phase, with no cast before it. InitDataSkill fills Perform from the
 * data, DoUseSkill enters it, and the base class then updates it until no phase is left.
 */
namespace KSkill;

/// <summary>A skill that performs without a cast and without counting its uses; no data creates one.</summary>
public class InnateActiveSkill : Skill
{
    public PerformSkill Perform = new();
    public bool CanLaunchWhenPerform;

    public override void InitDataSkill(DataSkill data, int level)
    {
        AbilityName = LevelledName(data.AbilityName, level);
        SkillIndex = data.Index;
        CameraShakeWhenInit = data.CameraShakeWhenInit;
        CameraWhenLaunchAbility = data.ShakeWhenLaunch;
        ability = AbilityManager.GetAbility(AbilityName);
        NumberOfUses = data.NumberOfUses;
        IsMultiAbility = data.isMultiAbility;
        _Triggers = data.TriggersPassToAbility(level);
        // Entering a phase hands it one skill, so each skill needs a phase object apart from the
        // data that several units may share.
        Perform = (PerformSkill)data.perform.DeepCopy();
        CanLaunchWhenPerform = data.CanLaunchWhenPerform;
    }

    public override void DoUseSkill()
    {
        // The flags must be set before the transition, because it updates the phase at once and an
        // update does nothing while _isCompleted is still true from an earlier use.
        _isUsing = true;
        _isCompleted = false;
        TransitionToBehaviour(Perform);
    }

    public virtual void VisualWhenPerformCast()
    {
        if (CAnimator is null)
            return;
        CAnimator.IsChannelingPerform = Perform.IsChannellingWhenPerform;
        CAnimator.OnStartPerformSkill(Perform.TotalTime);
    }

    public virtual void VisualWhenEndPerform() => CAnimator?.OnEndPerformSkill();

    public virtual PerformSkill Performing => Perform;

    public virtual void ChangeToPerform() => TransitionToBehaviour(Perform);
}
