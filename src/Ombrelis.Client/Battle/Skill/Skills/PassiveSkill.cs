/*
 * Starts an ability straight from a trigger's request, without entering the controller's queue.
 * Init fetches the ability controller and arms the triggers; RequestUseSkill then starts the
 * ability and, unless the data ties completion to the ability's end, completes the skill in the
 * same call. Completing resets the triggers, which lets the chain fire again.
 */
namespace KSkill;

/// <summary>A skill that skips the queue and starts its ability the moment its chain decides.</summary>
public class PassiveSkill : Skill
{
    public bool IsResetTriggerWhenAbilityCompleted;
    public bool IsJustOne;

    /// <summary>Uses so far.</summary>
    public int count;

    System.Action? completeOnAbilityEnd;

    System.Action CompleteOnAbilityEnd => completeOnAbilityEnd ??= SkillComplete;

    public override void InitDataSkill(DataSkill data, int level)
    {
        AbilityName = data.IgnoreLevelSkill ? data.AbilityName : LevelledName(data.AbilityName, level);
        SkillIndex = data.Index;
        skillLevel = level;
        CameraShakeWhenInit = data.CameraShakeWhenInit;
        CameraWhenLaunchAbility = data.ShakeWhenLaunch;
        IsMultiAbility = data.isMultiAbility;
        NumberOfUses = data.NumberOfUses;
        _Triggers = data.TriggersPassToAbility(level);
        ability = AbilityManager.GetAbility(AbilityName);
        IsRemovePreviousCastSkill = data.IsRemovePreviousCastSkill;
        IsJustOne = data.IsJustOne;
        IsResetTriggerWhenAbilityCompleted = data.IsCompletedWhenAbilityCompleted;
    }

    public override void Init()
    {
        // The controller must be there before base.Init, which binds it to the owner and, for a
        // skill without triggers, starts the ability right away.
        _AbilityController = AbilityManager.Instance.OrNull()?.GetAbilityController(this, ability);
        base.Init();
        if (IsResetTriggerWhenAbilityCompleted && _AbilityController is not null)
        {
            // Removing first keeps a single subscription when Init runs again on the same
            // controller.
            _AbilityController.OnCompleted -= CompleteOnAbilityEnd;
            _AbilityController.OnCompleted += CompleteOnAbilityEnd;
        }
    }

    public override void RequestUseSkill(SkillController? controller)
    {
        // The count rises after the use, so the first request sees 0 and passes, and the second
        // sees 1 and stops here.
        if (IsJustOne && count > 0)
            return;
        UseSkill();
        count++;
        if (!IsResetTriggerWhenAbilityCompleted)
            SkillComplete();
    }

    public override void Exit()
    {
        // Lets go of the ability controller first, so that an ability ending later does not
        // complete a skill that has already exited.
        if (_AbilityController is not null)
            _AbilityController.OnCompleted -= CompleteOnAbilityEnd;
        base.Exit();
    }
}

/// <summary>A passive skill by another name; no data creates one.</summary>
public class InnateSkill : PassiveSkill;
